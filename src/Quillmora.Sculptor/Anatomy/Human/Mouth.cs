using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The lips and what lies behind them, in the head's frame.</summary>
internal static class Mouth
{
    public const float Level = -6.7f, HalfWidth = 2.35f;

    /// <summary>Half the gap left between the lips, so that they are meshed apart.</summary>
    public const float Gap = 0.05f;

    /// <summary>The joint of the jaw.</summary>
    public static Vector3 Hinge { get; } = new(0, -2.6f, 0.8f);

    /// <summary>The height of the line between the lips.</summary>
    public static float Line(float x) => Level + Curves.Profile(MathF.Abs(x) / HalfWidth, -0.03f, 0.02f, 0.01f, -0.02f, 0.06f);

    /// <summary>How far the red of the lip reaches above the line, with the dip and peaks of the bow.</summary>
    public static float UpperLip(float x, Physique build) =>
        build.Of(0.75f, 0.85f) * Curves.Profile(MathF.Abs(x) / HalfWidth, 0.9f, 1, 0.86f, 0.62f, 0.36f, 0.08f);

    public static float LowerLip(float x, Physique build) =>
        build.Of(0.95f, 1.08f) * Curves.Profile(MathF.Abs(x) / HalfWidth, 1, 0.99f, 0.92f, 0.74f, 0.44f, 0.08f);

    /// <summary>How much a spot goes with the lower jaw. The share jumps across the parted lips, and eases across the cheek.</summary>
    public static float JawShare(Spot spot)
    {
        if (spot.A.Piece is { } piece)
        {
            return piece.Tag is "lower teeth" or "tongue" ? 1 : 0;
        }

        var p = spot.Folded;
        var below = Line(p.X) + 0.7f * MathF.Max(p.X - 3, 0) - p.Y;
        var parted = Ease.Step(5.5f, 7, p.Z) * MathF.Pow(MathF.Max(1 - MathF.Pow(p.X / (HalfWidth - 0.1f), 2), 0), 0.65f);
        var share = 0.5f + 0.5f * MathF.Sign(below + 0.06f * parted * spot.Normal.Y)
            * float.Lerp(parted, 1, MathF.Tanh(MathF.Abs(below) / (0.6f + Ease.Step(2.2f, 4, p.X))));
        return share * Ease.Step(-1.5f, 4, p.Z) * Ease.Step(-15, -11.5f, p.Y - 0.5f * MathF.Max(7 - p.Z, 0)) * Ease.Step(-1, -4.5f, p.Y);
    }

    public static void Lips(Clay clay, Physique build)
    {
        clay.Emboss(new Box(new(-4, -10.5f, 6), new(4, -4, 12)), point =>
            {
                var rise = point.Y - Line(point.X);
                var across = Ease.Step(HalfWidth + 0.8f, 0, point.X) * 0.6f + 0.4f * Ease.Step(HalfWidth + 0.5f, 1.1f, point.X);
                var (upper, lower) = (UpperLip(point.X, build), LowerLip(point.X, build));
                var height = rise > 0
                    ? Curves.Profile([0, 0.35f * upper, 0.85f * upper, upper + 0.5f, 2.6f], [0.55f, 0.9f, 1.08f, 0.66f, 0], rise)
                    : Curves.Profile([0, 0.2f * lower, 0.55f * lower, lower + 0.2f, lower + 1.2f], [0.55f, 0.85f, 1, 0.42f, 0], -rise);
                return 0.7f * across * height * Ease.Step(6, 7.5f, point.Z);
            })
            .Furrow(View.Front, 0.09f, 0.65f, (0, -4.8f), (0, -5.6f), (0, -6.4f))
            .Swell(View.Front, -0.1f, 1.1f, (HalfWidth + 0.05f, Level))
            .Swell(View.Front, -0.1f, 1.1f, (0, -8.35f), (1, -8.4f), (2.2f, -8.9f))
            .Furrow(View.Front, build.Of(0.1f, 0.03f), 1.1f, (1.5f, -3), (2.6f, -4.9f), (3.4f, -7.4f))
            .Carve(Inside(), 0.08f);
    }

    /// <summary>The parting of the lips and the hollow behind them.</summary>
    public static Form Inside()
    {
        var hollow = Mass(new(0, Level - 0.05f, 5.8f), new(2.6f, 1.6f, 3.25f), square: 0.45f);
        return new Custom(new Box(new(-3.2f, -9, 2), new(3.2f, -4.8f, 11.5f)), point =>
        {
            var parting = MathF.Max(MathF.Abs(point.Y - Line(point.X)) - Gap,
                MathF.Max(MathF.Abs(point.X) - HalfWidth + 0.1f, 6 - point.Z));
            return MathF.Min(parting, hollow.Distance(point));
        });
    }

    /// <summary>The teeth on the right of one jaw, from the middle back. Each runs from its root to its edge.</summary>
    public static IEnumerable<Piece> Teeth(bool upper)
    {
        var (sign, arch) = upper ? (1, 1f) : (-1, 0.88f);
        for (var i = 0; i < 6; i++)
        {
            var angle = 0.17f + 0.3f * i - 0.006f * i * i;
            var at = new Vector3(2.3f * arch * MathF.Sin(angle), Level - (upper ? 0.22f : -0.05f), 5.7f + 2.95f * arch * MathF.Cos(angle));
            var along = new Vector3(2.3f * MathF.Cos(angle), 0, -2.95f * MathF.Sin(angle)).Normalized();
            var (width, depth) = (0.39f * arch, i < 3 ? 0.15f : 0.3f);
            (float Height, float Width, float Depth)[] rings = [(1.5f, 0.8f, 1.2f), (0.6f, 1, 1.3f), (0.12f, 1, 0.9f), (0, 0.8f, 0.4f)];
            yield return new Piece([.. rings.Select(ring => Piece.Ring(
                at + Vector3.UnitY * sign * ring.Height, along * width * ring.Width,
                    Vector3.Cross(along, Vector3.UnitY) * depth * ring.Depth, 6))])
            {
                Tag = upper ? "upper teeth" : "lower teeth",
                Tint = t => Color.Hex(t < 0.1f ? 0xC98A84u : 0xF1EBDCu),
            };
        }
    }

    public static Piece Tongue() => Piece.Strand(
        [new(new(0, -8, 3), 1.3f, 0.6f), new(new(0, -7.65f, 5), 1.6f, 0.55f), new(new(0, -7.35f, 6.9f), 1.35f, 0.42f),
        new(new(0, -7.35f, 7.6f), 0.85f, 0.3f), new(new(0, -7.35f, 7.9f), 0.2f, 0.08f)],
        sides: 12,
        rings: 13).Coloured(0xB85F60) with
    { Tag = "tongue", Shade = _ => 0.7f };
}
