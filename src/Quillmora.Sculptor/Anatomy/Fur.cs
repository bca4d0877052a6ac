using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>How long fur grows and lies. Locks need to be at least five mesh cells wide.</summary>
/// <param name="Length">Of a full-grown lock.</param>
/// <param name="Width">Across a lock at its widest.</param>
/// <param name="Flow">The way it is combed at a point on the right side of the figure.</param>
public sealed record Fur(float Length, float Width, Func<Vector3, Vector3> Flow)
{
    /// <summary>How fully it grows at a point on the right side, from 0 for bare to 1.</summary>
    public Func<Vector3, float> Growth { get; init; } = _ => 1;

    /// <summary>How far the tips stand off the skin, as a share of the length: 0.05 is sleek, 0.3 bushy.</summary>
    public float Lift { get; init; } = 0.12f;

    /// <summary>How far the locks swing from side to side together.</summary>
    public float Wave { get; init; } = 0.35f;

    /// <summary>How readily a lock follows the skin round an overhang: at 0 it hangs free, as a beard does.</summary>
    public float Cling { get; init; } = 0.7f;

    /// <summary>How far a lock stands proud of the skin: 1 in a mane, 0.4 where a thick coat merely parts into clumps.</summary>
    public float Relief { get; init; } = 1;

    /// <summary>Grows it on the clay that a part has so far, lying over that of any others.</summary>
    public Locks GrowOn(Part part, params Part[] over)
    {
        var bounds = Box.Around(part.Strokes.Where(stroke => !stroke.Carves).Select(stroke => stroke.Form.Bounds));
        var skin = new Custom(bounds,
            point => over.Aggregate(part.Distance(point), (least, other) => MathF.Min(least, other.Distance(point))));
        var roots = Scatter(new Custom(bounds, part.Distance)).Where(root => skin.Distance(root) > -0.3f * Width);
        var locks = new Locks([.. roots.Select((root, i) => Comb(skin, root, i))], 0.14f * Width);
        part.Add(locks, 0.25f * Width * Relief);
        return locks;
    }

    private static Vector3 Outwards(Form form, Vector3 point, float step)
    {
        return new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY), Rise(Vector3.UnitZ)).Normalized();

        float Rise(Vector3 axis) => (form.Distance(point + axis * step) - form.Distance(point - axis * step)) / step;
    }

    /// <summary>
    /// Roots on the right half of a surface, evenly but irregularly spread, and further apart along the flow than across it.
    /// </summary>
    private List<Vector3> Scatter(Form surface)
    {
        var (step, bounds) = (0.5f * Width, surface.Bounds);
        var corner = bounds.Min with { X = MathF.Max(bounds.Min.X, 0) };
        var counts = (bounds.Max - corner) / step;
        var candidates =
            from x in Enumerable.Range(0, (int)counts.X + 1)
            from y in Enumerable.Range(0, (int)counts.Y + 1)
            from z in Enumerable.Range(0, (int)counts.Z + 1)
            let point = corner + new Vector3(x + 0.3f, y, z) * step
            where Growth(point) > 0.15f
            let distance = surface.Distance(point)
            where MathF.Abs(distance) < 0.6f * step
            orderby Grain.Chance(x, y, z)
            select point - Outwards(surface, point, 0.2f * step) * distance;
        List<Vector3> roots = [];
        foreach (var point in candidates)
        {
            var way = Flow(point).SquareTo(Outwards(surface, point, step));
            var slack = 1 - MathF.Min(0.7f * Width / (0.42f * Length * Growth(point)), 1);
            if (roots.TrueForAll(root => (root - point - way * Vector3.Dot(root - point, way) * slack).Length() > 0.62f * Width))
            {
                roots.Add(point);
            }
        }

        return roots;
    }

    private Locks.Knot[] Comb(Form skin, Vector3 root, int seed)
    {
        var knots = new Locks.Knot[8];
        var growth = MathF.Min(Growth(root), 1);
        var length = Length * growth * (0.8f + 0.45f * Grain.Chance(seed, 1));
        var radius = Width / 2 * float.Lerp(0.6f, 1, growth) * (0.8f + 0.4f * Grain.Chance(seed, 2));
        var (lift, phase) = (Lift * length * (0.6f + 0.8f * Grain.Chance(seed, 3)),
            4 * Grain.Smooth(root / Length) + Grain.Chance(seed, 4));
        var point = root;
        for (var i = 0; i < knots.Length; i++)
        {
            // The root is buried, the belly rides over the roots of the next locks, and the tip stands a little further off.
            var t = i / (knots.Length - 1f);
            var up = Outwards(skin, point, 0.4f * Width);
            var girth = radius * Curves.Profile(t, 0.7f, 1, 0.88f, 0.55f, 0.16f);
            var sunk = (1 - Relief * growth) * Locks.Flatness * girth;
            var gap = radius * float.Lerp(-0.45f, 0.2f * Relief, Ease.Step(0, 0.55f, t)) + lift * t * t - sunk - skin.Distance(point);
            point += up * gap * (gap > 0 || i == 0 ? 1 : Cling);
            var flow = Flow(point).Normalized();
            var way = Vector3.Dot(flow, up) < 0 ? flow.SquareTo(up) : flow.Towards(flow.SquareTo(up), Cling).Normalized();
            knots[i] = new Locks.Knot(point, up.SquareTo(way), girth);
            point += (way + Vector3.Cross(way, up) * Wave * MathF.Sin(phase + 5.5f * t)).Normalized() * length / (knots.Length - 1);
        }

        return knots;
    }
}
