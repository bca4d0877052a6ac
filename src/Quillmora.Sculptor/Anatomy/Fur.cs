using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>How long fur grows and lies. Locks read best five to ten mesh cells wide, and six times as long.</summary>
/// <param name="Length">Of a full-grown lock.</param>
/// <param name="Width">Across a lock at its widest.</param>
/// <param name="Flow">The way it is combed at a point on the right side of the figure.</param>
public sealed record Fur(float Length, float Width, Func<Vector3, Vector3> Flow)
{
    /// <summary>How fully it grows at a point on the right side, from 0 for bare to 1; beyond that the locks only grow thicker.</summary>
    public Func<Vector3, float> Growth { get; init; } = _ => 1;

    /// <summary>How far the locks rise towards their tips, as a share of the length: 0.05 is sleek, 0.3 bushy.</summary>
    public float Lift { get; init; } = 0.12f;

    /// <summary>How far the locks swing from side to side together.</summary>
    public float Wave { get; init; } = 0.35f;

    /// <summary>How readily a lock follows the skin round an overhang: at 0 it hangs free, as a beard does.</summary>
    public float Cling { get; init; } = 0.7f;

    /// <summary>How far a lock stands proud of the skin: 1 in a mane, 0.4 where a thick coat merely parts into clumps.</summary>
    public float Relief { get; init; } = 1;

    /// <summary>Grows it on the clay that a part has so far, lying over that of any others.</summary>
    public Locks GrowOn(Part part, params Part[] over) => Grow([part], [part, .. over]);

    /// <summary>Grows it as one coat on several parts.</summary>
    public Locks GrowOver(params Part[] parts) => Grow(parts, parts);

    private Locks Grow(Part[] rooted, Part[] covered)
    {
        var skin = Skin(covered);
        var roots = Scatter(Skin(rooted)).Where(root => skin.Distance(root) > -0.3f * Width);
        var locks = new Locks([.. roots.Select((root, i) => Comb(skin, root, i))], Width, covered);
        foreach (var part in covered)
        {
            part.Raise(locks);
        }

        return locks;
    }

    private static Custom Skin(Part[] parts) => new(
        Stroke.Around(parts.SelectMany(part => part.Strokes)),
        point => parts.Aggregate(Stroke.Far, (least, part) => Ease.Min(least, part.Distance(point), 0.6f * part.Blend)));

    private static Vector3 Outwards(Form form, Vector3 point, float step) => Form.Slope(form.Distance, point, step);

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
            var slack = 1 - MathF.Min(0.8f * Width / (0.6f * Length * float.Lerp(0.5f, 1, MathF.Min(Growth(point), 1))), 1);
            if (roots.TrueForAll(root => (root - point - way * Vector3.Dot(root - point, way) * slack).Length() > 0.72f * Width))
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
        var size = 0.75f + 0.6f * Grain.Chance(seed, 1);
        var length = Length * float.Lerp(0.5f, 1, growth) * size;
        var radius = Width / 2 * float.Lerp(0.75f, 1, growth) * size;
        var height = (0.42f * Relief * Width + 0.3f * Lift * Length) * (0.75f + 0.4f * Grain.Chance(seed, 3));
        var phase = 3 * Grain.Smooth(root / Length) + 1.5f * Grain.Chance(seed, 4);
        var point = root;
        for (var i = 0; i < knots.Length; i++)
        {
            // The root is level with the skin, the belly rides over the roots of the next locks, and the tip settles among them.
            var t = i / (knots.Length - 1f);
            var (up, gap) = (Outwards(skin, point, 0.4f * Width), skin.Distance(point));
            point -= up * gap * (gap < 0 || i == 0 ? 1 : Cling);
            var flow = Flow(point).Normalized();
            var way = Vector3.Dot(flow, up) < 0 ? flow.SquareTo(up) : flow.Towards(flow.SquareTo(up), Cling).Normalized();
            knots[i] = new Locks.Knot(point, up.SquareTo(way), radius * Curves.Profile(t, 0.8f, 1.1f, 1.1f, 0.85f, 0.42f),
                height * MathF.Min(Growth(root), 0.15f + Growth(point)) * Curves.Profile(t, 0.1f, 0.65f, 1, 0.95f, 0.4f));
            point += (way + Vector3.Cross(way, up) * Wave * MathF.Sin(phase + 5.5f * t)).Normalized() * length / (knots.Length - 1);
        }

        return knots;
    }
}
