using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SwimmerBody
{
    /// <summary>Cuts the mouth and rings it with teeth; flat ones are a shark's.</summary>
    /// <param name="gap">Half the opening of the lips at rest.</param>
    /// <param name="teeth">Those of one side of either jaw.</param>
    /// <param name="lips">Their line, from the corner forwards until it has left the hull.</param>
    public Part AddMouth(float gap, (int Count, float Length, float Flat) teeth, params (float Z, float Y)[] lips)
    {
        var line = new LipLine([.. lips.Select(point => point.Z)], [.. lips.Select(point => Axis + point.Y)]);
        var (corner, width) = (line.At(0, lips[0].Z), Flank(lips[0].Y, lips[0].Z).X);
        var chin = JawRim(line, gap, Vector3.UnitZ);
        var length = chin.Z - corner.Z;
        var jaw = Jaw = _figure.Part("jaw", Head, 0, corner - Vector3.UnitZ * 0.25f * length, chin);
        var region = Box.Around(lips.Select(point => At(width + 1, point.Y, point.Z)).Append(corner with { X = -width - 1 })).Grown(1.5f);
        var slit = new Custom(region, point => MathF.Max(
            MathF.Abs(line.Height(point)) - 0.1f - gap * Ease.Step(0, 0.6f * length, point.Z - corner.Z),
            MathF.Max(corner.Z - point.Z, point.Z - lips[^1].Z)));
        var cavity = new Ovoid(new(0, 0, corner.Z - 0.1f * length), new Vector3(0.68f * width, 0.22f * width, 0.88f * length));
        var hollow = new Custom(Box.Around(corner, length + width), point => cavity.Distance(point with { Y = line.Height(point) }));
        for (var i = 0; i < teeth.Count; i++)
        {
            Head.AddBoth(Tooth((i + 0.5f) / teeth.Count, -1, teeth.Flat < 1 ? 0.96f : 0.88f));
            jaw.AddBoth(Tooth((i + 0.3f) / teeth.Count, 1, 0.86f));
        }

        _figure.Carve(slit, 0.25f);
        _figure.Carve(hollow, 0.4f);
        _figure.Stain(slit.Within(_skin.Grown(-0.35f)).Grown(0.2f), 0xB87478, 0.12f, 0.8f);
        _figure.Stain(hollow.Grown(0.2f), 0x7A3C42, 0.3f, 0.6f);
        _figure.Refine(region, 0.14f);
        HangJaw(jaw, line, length);
        return jaw;

        Piece Tooth(float round, int way, float within)
        {
            var (sin, cos) = MathF.SinCos(1.4f * round);
            var outwards = Vector3.Normalize(new Vector3(sin * width, 0, cos * length));
            var place = corner.Towards(JawRim(line, gap, outwards), within);
            var root = line.At(place.X, place.Z) - Vector3.UnitY * way * (gap + 0.3f);
            var size = teeth.Length * (1 - 0.45f * round * round);
            var (girth, tip) = (size * (teeth.Flat < 1 ? 0.38f : 0.25f), root + (Vector3.UnitY * way - 0.2f * outwards) * size);
            Section[] crown =
                [new(root, girth, teeth.Flat * girth), new(root.Towards(tip, 0.5f), 0.7f * girth, 0.7f * teeth.Flat * girth), new(tip, 0)];
            var tooth = Piece.Strand(crown, Vector3.Cross(Vector3.UnitY, outwards), 6, 3).Coloured(0xF4F0E4);
            return tooth with { Tag = "tooth", Row = TeethRows?[way < 0 ? 0 : 1], Anchor = root };
        }
    }

    /// <summary>The edge of the lower jaw in a level direction from between the corners of the mouth.</summary>
    private Vector3 JawRim(LipLine line, float gap, Vector3 way) => Enumerable.Range(0, 400)
        .Select(i => line.At(0.05f * i * way.X, line.Places[0] + 0.05f * i * way.Z) - Vector3.UnitY * (gap + 0.25f))
        .First(point => _skin.Distance(point) > 0);

    /// <summary>Gives the jaw the skin under the line of the mouth: sharply between the lips, and ever more softly behind them.</summary>
    private void HangJaw(Part jaw, LipLine line, float length) => _figure.Sway(jaw, 0, spot =>
    {
        var ahead = spot.Position.Z - line.Places[0];
        var soft = 0.03f + 0.7f * MathF.Max(0.8f - ahead, 0);
        return spot.Place.Piece is not null || spot.Place.Part != Hull || spot.Position.Z > line.Places[^1]
            ? 0
            : Ease.Step(soft, -soft, line.Height(spot.Position)) * Ease.Step(-0.9f, 0.05f, ahead / length);
    });

    private sealed record LipLine(float[] Places, float[] Heights)
    {
        public Vector3 At(float x, float z) => new(x, Curves.Profile(Places, Heights, z), z);

        public float Height(Vector3 point) => point.Y - At(0, point.Z).Y;
    }
}
