using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A shark or a whale: one streamlined hull with a mouth cut into it. It is 100 long, with the snout at z = 100, and heights are
/// measured from its axis.
/// </summary>
public sealed class SwimmerBody
{
    private const float Axis = 22, Rim = 0.2f;

    private readonly Maquette _figure;
    private readonly List<Part> _flippers = [];

    /// <param name="figure">The figure.</param>
    /// <param name="shoulders">The z from which the head bends forwards and the spine backwards.</param>
    /// <param name="isFluked">Whether it beats its tail up and down.</param>
    /// <param name="slices">From the tail to the snout.</param>
    public SwimmerBody(Maquette figure, float shoulders, bool isFluked, params (float Z, float Top, float Bottom, float Width)[] slices)
    {
        _figure = figure;
        (figure.Cell, figure.Emphasis) = (0.25f, 1.6f);
        Head = figure.Part("head", null, 0, At(0, 0, shoulders), At(0, 0, shoulders + 7), At(0, 0, shoulders + 13), At(0, 0, 100));
        Hull = figure.Part("hull", Head, 0, [.. Enumerable.Range(0, 9).Select(i => At(0, 0, float.Lerp(shoulders, slices[0].Z, i / 8f)))]);
        Hull.Rooted = true;
        Hull.Add(new Loft([.. slices.Select(s => Section.Slice(s.Z, Axis + s.Top, Axis + s.Bottom, s.Width, -0.06f))], Vector3.UnitZ));
        figure.Roles = skeleton => new Roles(BodyPlan.Swimmer, skeleton.Joints)
        {
            Style = isFluked ? Style.Fluked : Style.None,
            Neck = skeleton.Of(Head, 0.5f, 2),
            Head = skeleton.Of(Head, 2)[0],
            Jaw = skeleton.First(Jaw),
            Tail = skeleton.Of(Hull),
            Limbs = [.. _flippers.SelectMany(fin => skeleton.Limbs(LimbKind.Fin, fin))],
        };
    }

    /// <summary>Without clay of its own. Stations: 0 shoulders, 1 neck, 2 skull, 3 snout.</summary>
    public Part Head { get; }

    /// <summary>"hull". Stations 0 to 8, from the shoulders to the tail.</summary>
    public Part Hull { get; }

    public Part? Jaw { get; private set; }

    /// <summary>The skin rows of the upper and lower teeth, if they have their own.</summary>
    public int[]? TeethRows { get; init; }

    public static Vector3 At(float x, float y, float z) => new(x, Axis + y, z);

    /// <summary>A spot in the body's measures, folded onto the right side.</summary>
    public static Vector3 Local(Spot spot) => spot.Folded - Vector3.UnitY * Axis;

    public Vector3 Flank(float y, float z) => Hull.Surface(At(0, y, z), Vector3.UnitX);

    /// <summary>A fin with stations 0 to 3. It is one of a pair unless it stands straight up or down.</summary>
    public Part AddFin(string name, Vector3 root, float roll, float thickness, (float, float)[] leading, (float, float)[] trailing)
    {
        var fin = new Fin(root, roll, thickness, Rim, leading, trailing);
        Vector3[] stations = [fin.At(0.1f, 0.45f), fin.At(0.4f, 0.45f), fin.At(0.7f, 0.5f), fin.At(1, 0)];
        var isSingle = MathF.Abs(roll) == 90;
        var part = isSingle ? _figure.Part(name, Hull, 1.3f * thickness, stations) : _figure.Pair(name, Hull, 1.3f * thickness, stations);
        (part.Rooted, part.Hinge) = (true, Vector3.UnitZ);
        if (name == "pectoral")
        {
            _flippers.Add(part);
        }

        return part.Add(fin);
    }

    public Part AddEyes(Vector3 onSkin, float radius, uint iris = 0x14161A)
    {
        var centre = onSkin - Vector3.UnitX * 0.5f * radius;
        var gaze = new Vector3(1, 0, 0.25f);
        Hull.Add(new Ovoid(centre, new Vector3(0.7f, 1.3f, 1.6f) * radius).BothSides(), 0.7f * radius)
            .Carve(new Ovoid(centre + gaze * 0.4f * radius, 0.85f * radius).BothSides(), 0.3f * radius);
        _figure.Refine(Box.Around(centre, 1.6f * radius).With(Box.Around(centre.Mirrored(), 1.6f * radius)), 0.12f);
        return _figure.Pair("eye", Head, 0, centre, centre + gaze * 2 * radius)
            .Add(Piece.Eye(centre, radius, gaze, Color.Hex(iris), 35, 100));
    }

    /// <summary>Five slits, from <paramref name="front"/> backwards: the skin slopes down into each from behind, under the flap before it.</summary>
    public void AddGills(float front, float spacing, float top, float bottom)
    {
        var (skin, middle, reach) = (Hull.Strokes[0].Form, (top + bottom) / 2, (top - bottom) / 2);
        var region = new Box(At(-12, bottom - 1, front - 5.5f * spacing), At(12, top + 1, front + 1.5f));
        Hull.Carve(new Custom(region, point => MathF.Max(region.Distance(point) - 0.3f, 0) - skin.Distance(point) - 0.4f * Sunk(point) + 0.05f));
        _figure.Stain(new Custom(region, point => region.Distance(point) + 0.8f - Sunk(point)), 0x24262A, 0.15f, 0.6f);
        _figure.Refine(region, 0.12f);

        float Sunk(Vector3 point)
        {
            var up = (point.Y - Axis - middle) / reach;
            var place = (front + (0.16f * up * up - 0.07f * up) * reach - 0.5f - point.Z) / spacing;
            var behind = place % 1;
            return place is < 0 or > 5
                ? 0
                : MathF.Min(behind / 0.14f, MathF.Pow((1 - behind) / 0.86f, 2)) * Ease.Step(1.15f - 0.03f * place, 0.6f, MathF.Abs(up));
        }
    }

    /// <summary>Cuts the mouth from its corner to its front, and rings it with teeth; flat ones are a shark's.</summary>
    public Part AddMouth((float Z, float Y) corner, (float Z, float Y) front, float gap, (int Count, float Length, float Flat) teeth)
    {
        var (back, forwards) = (At(0, corner.Y, corner.Z), Vector3.Normalize(new Vector3(0, front.Y - corner.Y, front.Z - corner.Z)));
        var (up, length, width) = (Vector3.Cross(forwards, Vector3.UnitX), front.Z - corner.Z, Flank(corner.Y, corner.Z).X);
        var jaw = Jaw = _figure.Part("jaw", Head, 0, back - forwards * 0.25f * length, back + forwards * length - up * gap);
        var bounds = Box.Around(back + forwards * length / 2, MathF.Max(length, width + 2));
        var slit = new Custom(bounds, point => Vector3.Dot(point - back, forwards) is var along
            ? MathF.Max(MathF.Abs(Height(point)) - 0.11f - gap * Ease.Step(0, 0.6f * length, along), MathF.Max(-along, along - length - 0.6f))
            : 0);
        var hollow = new Ovoid(back - forwards * 0.1f * length, new Vector3(0.7f * width, 0.24f * width, 0.85f * length),
            Rotations.Looking(forwards, up));
        for (var i = 0; i < teeth.Count; i++)
        {
            Head.AddBoth(Tooth((i + 0.5f) / teeth.Count, -1, 0.89f));
            jaw.AddBoth(Tooth((i + 0.3f) / teeth.Count, 1, 0.8f));
        }

        _figure.Carve(slit, 0.25f);
        _figure.Carve(hollow, 0.4f);
        _figure.Stain(slit.Within(Hull.Strokes[0].Form.Grown(-0.3f)).Grown(0.2f), 0xB87478, 0.12f, 0.8f);
        _figure.Stain(hollow.Grown(0.2f), 0x7A3C42, 0.3f, 0.6f);
        _figure.Refine(new Box(At(-width - 2, corner.Y - 3, corner.Z - 2), At(width + 2, front.Y + 3, front.Z + 1)), 0.15f);
        HangJaw(jaw, corner, front);
        return jaw;

        float Height(Vector3 point) => Vector3.Dot(point - back, up);

        Piece Tooth(float round, int way, float within)
        {
            var (sin, cos) = MathF.SinCos(1.42f * round);
            var outwards = Vector3.Normalize(Vector3.UnitX * sin * width + forwards * cos * length);
            var gum = back - up * way * (gap + 0.2f);
            var rim = Hull.Surface(gum, outwards);
            var (root, size) = (gum + outwards * within * MathF.Min(Vector3.Distance(gum, rim), 1.03f * length), teeth.Length * (1 - 0.5f * round * round));
            var girth = size * (teeth.Flat < 1 ? 0.42f : 0.26f);
            return Piece.Strand([new(root - up * way * 0.1f, girth, teeth.Flat * girth), new(root + up * way * size, 0)],
                Vector3.Cross(up, outwards), 6, 3).Coloured(0xF4F0E4) with
            { Tag = "tooth", Row = TeethRows?[way < 0 ? 0 : 1] };
        }
    }

    /// <summary>Gives the jaw the skin under the line of the mouth: sharply between the lips, and ever more softly behind them.</summary>
    private void HangJaw(Part jaw, (float Z, float Y) corner, (float Z, float Y) front)
    {
        var length = front.Z - corner.Z;
        _figure.Sway(jaw, 0, spot =>
        {
            var at = Local(spot);
            var (along, behind) = ((at.Z - corner.Z) / length, MathF.Max(corner.Z + 0.8f - at.Z, 0));
            var soft = 0.03f + 0.7f * behind;
            return spot.Place.Piece is not null || spot.Place.Part != Hull || at.Z > front.Z + 0.6f
                ? 0
                : Ease.Step(soft, -soft, at.Y - float.Lerp(corner.Y, front.Y, MathF.Max(along, 0))) * Ease.Step(-0.9f, 0.05f, along);
        });
    }
}
