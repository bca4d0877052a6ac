using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The stiff tubes and bristles of an arthropod's limbs. Each tube moves as a whole with the bone at its middle.</summary>
public static class Chitin
{
    /// <summary>
    /// A tube between two stations, domed at both ends so that no bend opens a gap. Its girths are spaced evenly along it, and
    /// <paramref name="keel"/> raises ridges down its length.
    /// </summary>
    public static Part AddSegment(this Part part, float from, float to, float[] girths, float flat = 1, float keel = 0)
    {
        var (start, end) = (part.At(from), part.At(to));
        var axis = (end - start).Normalized();
        var across = part.Hinge.SquareTo(axis);
        Vector3[][] rings =
        [
            Ring(start - axis * 0.7f * girths[0], 0.35f * girths[0]),
            .. new[] { 0, 0.1f, 0.28f, 0.5f, 0.72f, 0.9f, 1 }.Select(t => Ring(start.Towards(end, t), Curves.Profile(t, girths))),
            Ring(end + axis * 0.7f * girths[^1], 0.35f * girths[^1]),
        ];
        return part.Add(new Piece(rings)
        {
            Tag = "segment",
            Anchor = start.Towards(end, 0.5f),
            Shade = t => 0.6f + 0.4f * Ease.Step(0.45f, 0.25f, MathF.Abs(t - 0.5f)),
        });

        Vector3[] Ring(Vector3 centre, float girth) =>
            [.. Piece.Ring(default, across * girth * flat, Vector3.Cross(axis, across) * girth, keel > 0 ? 16 : 10)
                .Select((spoke, i) => centre + spoke * (1 + keel * (i % 2)))];
    }

    /// <summary>Hairs that stand off a segment of this girth and lean towards its tip.</summary>
    public static Part AddBristles(this Part part, float from, float to, float girth, int count, float length)
    {
        var axis = (part.At(to) - part.At(from)).Normalized();
        for (var i = 0; i < count; i++)
        {
            var outwards = Rotations.About(axis, 137.5f * i).Rotate(part.Hinge.SquareTo(axis));
            var root = part.At(float.Lerp(from, to, (i + 0.5f) / count)) + outwards * 0.7f * girth;
            var reach = (outwards + 1.1f * axis).Normalized() * length * (0.7f + 0.6f * Grain.Chance(i, count));
            part.Add(Bristle(root, reach) with { Anchor = part.At((from + to) / 2) });
        }

        return part;
    }

    public static Piece Bristle(Vector3 root, Vector3 reach) =>
        Piece.Strand([new(root, 0.06f * reach.Length()), new(root + reach, 0)], sides: 3, rings: 2) with { Tag = "bristle" };

    /// <summary>The stations of a leg that lies in one upright plane, each given by its distance from the hip and its height.</summary>
    public static Vector3[] Splayed(Vector3 hip, float bearing, float size, params (float Out, float Y)[] joints) =>
        [hip, .. joints.Select(joint => (hip + Heading(bearing) * joint.Out * size) with { Y = joint.Y })];

    /// <summary>The hinge of a leg with that bearing.</summary>
    public static Vector3 HingeOf(float bearing) => Heading(bearing + 90);

    private static Vector3 Heading(float degreesFromAhead) => Rotations.About(Vector3.UnitY, degreesFromAhead).Rotate(Vector3.UnitZ);
}
