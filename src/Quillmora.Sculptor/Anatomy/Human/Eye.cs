using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>
/// The right eye in the head's frame. The lids lie on a ball around the eyeball, and are measured in angles about its level axis.
/// </summary>
internal static class Eye
{
    public const float Radius = 1.42f;

    private const float Inner = -1.32f, Outer = 1.36f;

    public static Vector3 Centre { get; } = new(3.12f, 0, 7.05f);

    /// <summary>The radians above the gaze at which the upper lid's edge lies, <paramref name="x"/> outwards from the pupil.</summary>
    public static float Upper(float x, Physique build) => Corners(x) + build.Of(0.34f, 0.39f) * Arch(x, -0.15f);

    public static float Lower(float x) => Corners(x) - 0.29f * Arch(x, 0.25f);

    /// <summary>Sets the mound of the lids into its socket and opens it as far as the fold of the upper lid.</summary>
    public static void Set(Clay clay, Physique build)
    {
        var opening = new Custom(Box.Around(Centre, 2.2f), point =>
        {
            var p = point - Centre;
            var (angle, reach) = (MathF.Atan2(p.Y, p.Z), MathF.Sqrt(p.Y * p.Y + p.Z * p.Z));
            var fold = Upper(p.X, build) + 0.2f * Arch(p.X * 0.9f, 0);
            var slot = MathF.Max(MathF.Max(angle - fold, Lower(p.X) - angle) * reach, MathF.Max(p.X - Outer - 0.05f, Inner - 0.05f - p.X));
            return MathF.Max(slot, MathF.Max(Girth(p.X, -0.2f) - reach, reach - 2.2f));
        });
        clay.Add(new Ovoid(Centre, new Vector3(Radius + 0.36f, Radius + 0.08f, Radius + 0.1f)), 0.8f).Carve(opening, 0.1f);
    }

    public static Piece Ball(Color iris) => Piece.Eye(Centre, Radius, Vector3.UnitZ, iris, pupilAngle: 10, irisAngle: 26);

    /// <summary>The upper lid is meshed on its own, so that it has a clean edge and enough of itself to close with.</summary>
    public static Piece Lid(Physique build)
    {
        (float Angle, float Lift)[] profile =
        [
            (0.02f, -0.08f), (0, 0.1f), (0.04f, 0.16f), (0.2f, 0.15f), (0.45f, 0.11f), (0.7f, 0.09f), (0.95f, 0.08f), (1.25f, 0.05f),
            (1.3f, -0.4f),
        ];
        return new Piece([.. Spans(15)
            .Select(x => Array.ConvertAll(profile, point => OnLid(x, Upper(x, build) + point.Angle, point.Lift)))])
        { Tag = "lid" };
    }

    public static Piece Lashes(Physique build) => new([.. Spans(13).Select(x =>
    {
        var (angle, length) = (Upper(x, build), build.Of(0.1f, 0.3f) * Arch(x, 0.45f));
        return new[] { OnLid(x, angle - 0.012f, 0.07f), OnLid(x, angle + 0.03f + 0.12f * length, 0.15f + length),
            OnLid(x, angle + 0.055f, 0.13f) };
    })])
    { Tag = "lashes", Tint = _ => Color.Hex(0x241A16), Shade = _ => 0.12f };

    /// <summary>About how far a point stands off the lids' ball.</summary>
    public static float Lift(Vector3 point) => ((point - Centre) with { X = 0 }).Length() - Girth(point.X - Centre.X, 0);

    private static IEnumerable<float> Spans(int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(Inner - 0.1f, Outer + 0.1f, i / (count - 1f)));

    private static Vector3 OnLid(float x, float angle, float lift) =>
        Centre + new Vector3(x, MathF.Sin(angle) * Girth(x, lift), MathF.Cos(angle) * Girth(x, lift));

    /// <summary>
    /// How far the lids are from the eye's level axis. Their ball is wider than the eyeball, so the corners stay shallow.
    /// </summary>
    private static float Girth(float x, float lift) =>
        (Radius + lift) * MathF.Sqrt(MathF.Max(1 - x * x / MathF.Pow(Radius + 0.28f + lift, 2), 0.02f));

    private static float Corners(float x) => -0.05f + 0.06f * x;

    /// <summary>1 at its peak between the corners of the eye and 0 at both.</summary>
    private static float Arch(float x, float peak)
    {
        var t = (x - peak) / (x < peak ? Inner - peak : Outer - peak);
        return MathF.Max(1 - t * t * (0.55f + 0.45f * t * t), 0);
    }
}
