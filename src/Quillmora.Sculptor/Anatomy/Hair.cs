using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Long hair as overlapping locks: manes, forelocks, tails, ruffs and feathering.</summary>
public static class Hair
{
    /// <summary>A lock that leaves its root one way, then bends towards <paramref name="fall"/>, lying over some parts' clay.</summary>
    public static Piece Lock(Vector3 root, Vector3 leaving, Vector3 fall, float length, float width, int seed, params Part[] over)
    {
        const int steps = 6;
        var (way, lift) = (leaving.Normalized(), width * (0.12f + 0.3f * Grain.Chance(seed, 1)));
        var wander = new Vector3(Grain.Chance(seed, 2), Grain.Chance(seed, 3), Grain.Chance(seed, 4)) - new Vector3(0.5f);
        List<Vector3> path = [root];
        for (var i = 1; i <= steps; i++)
        {
            var next = path[^1] + way * length / steps;
            path.Add(next + Outwards(next) * MathF.Max(lift - Clearance(next), 0));
            way = (0.5f * (path[^1] - path[^2]).Normalized() + 0.5f * fall.Normalized() + 0.22f * wander * MathF.Cos(i * 0.9f))
                .Normalized();
        }

        var across = Vector3.Cross(path[4] - path[1], Outwards(path[3])).Normalized();
        var tone = 0.72f + 0.28f * Grain.Chance(seed, 5);
        across = across == Vector3.Zero ? Vector3.UnitX : across;
        return Piece.Blade(path, across, 0.22f * width, 0.35f * width, width / 2, 0.48f * width, 0.33f * width, 0) with
        {
            Tag = "hair",
            Shade = t => tone * (0.8f + 0.2f * t),
        };

        float Clearance(Vector3 point) => over.Select(part => part.Distance(point)).Append(Stroke.Far).Min();

        Vector3 Outwards(Vector3 point)
        {
            var (here, step) = (Clearance(point), 0.05f * width);
            return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ)).Normalized();

            float Along(Vector3 axis) => (Clearance(point + axis * step) - here) / step;
        }
    }

    /// <summary>Sets a wave in a lock, which grows towards its tip.</summary>
    public static Piece Waved(this Piece hair, float phase, float depth = 0.065f)
    {
        const int rings = 12;
        var (middle, length) = (hair.Rings[3], Vector3.Distance(hair.Rings[0][0], hair.Rings[^1][0]));
        var sway = (middle[0] - middle[2]).Normalized() * depth * length;
        var edges = Enumerable.Range(0, middle.Length).Select(side => Array.ConvertAll(hair.Rings, ring => ring[side])).ToArray();
        return hair with
        {
            Rings = [.. Enumerable.Range(0, rings).Select(i => i / (rings - 1f)).Select(t =>
                Array.ConvertAll(edges, edge => Curves.Through(edge, t) + sway * t * MathF.Sin(MathF.Tau * (1.5f * t + phase))))],
        };
    }

    /// <summary>
    /// A soft, full hank of hair along a path: flat, fluted from end to end, and blunt at its tip. It lies with its
    /// breadth along <paramref name="across"/>. A <paramref name="taper"/> towards 1 draws its last quarter in to a narrow,
    /// rounded tip instead, as the strands of a long lock thin out.
    /// </summary>
    public static Piece Hank(IReadOnlyList<Vector3> path, Vector3 across, float width, int seed, float wave = 0, float taper = 0)
    {
        const int sides = 18;
        var rings = wave > 0.1f ? 16 : 10;
        var stack = new Vector3[rings][];
        for (var i = 0; i < rings; i++)
        {
            var t = MathF.Sin(1.2f * i / (rings - 1)) / MathF.Sin(1.2f);
            var axis = (Curves.Through(path, t + 0.03f) - Curves.Through(path, t - 0.03f)).Normalized();
            across = across.SquareTo(axis);
            var (broad, deep) = (Ease.Step(1.23f, 0.76f, t), Ease.Step(1.25f, 0.8f, t));
            var rounding = MathF.Sqrt(1 - 0.85f * MathF.Pow(Math.Clamp((t - 0.76f) / 0.24f, 0, 1), 2));
            (broad, deep) = (float.Lerp(broad, rounding, taper), float.Lerp(deep, rounding, taper));
            var (up, half) = (Vector3.Cross(axis, across), width / 2 * Curves.Profile(t, 0.45f, 0.85f, 1, 1.05f, 1) * broad);
            var sway = (across + 0.5f * up) * wave * width * t * MathF.Sin(11 * t + 3 * Grain.Chance(seed));
            stack[i] = [.. Enumerable.Range(0, sides).Select(side =>
            {
                // Every other line of vertices lies in a flute, and ends short of its neighbours.
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var reach = 1 - float.Lerp(0.012f * (side % 2) + 0.03f * cos * cos, 0.045f * cos * cos, taper);
                var thickness = 0.5f * half * (side % 2 == 0 ? 0.85f : 0.62f) * deep;
                return Curves.Through(path, t * reach) + sway + across * cos * half + up * sin * thickness;
            })];
        }

        return new Piece(stack) { Tag = "hank", Streaks = side => (side % 2 == 0 ? 1.14f : 0.8f) - 0.16f * Grain.Chance(seed, side, 1) };
    }

    /// <summary>Locks that spring from all round a stretch of a part and fall one way: a horse's tail, a lion's mane, a tuft.</summary>
    public static IEnumerable<Piece> Around(
        Part part, float from, float to, int count, Vector3 fall, float length, float width, params Part[] over) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var (skin, outwards) = Root(part, float.Lerp(from, to, (i + 0.5f) / count), i);
            var root = skin - outwards * 0.15f * width;
            return Lock(root, fall.Normalized() + 0.7f * outwards, fall, length * (0.75f + 0.4f * Grain.Chance(i, 6)),
                width, i, [part, .. over]);
        });

    /// <summary>Where a lock springs from a part. Successive ones are a golden angle apart, which spreads any number evenly.</summary>
    public static (Vector3 At, Vector3 Outwards) Root(Part part, float station, int index)
    {
        var axis = part.Tangent(station, 0.1f);
        var outwards = Rotations.About(axis, 137.5f * index).Rotate(Vector3.UnitX.SquareTo(axis));
        return (part.Surface(part.At(station), outwards), outwards);
    }
}
