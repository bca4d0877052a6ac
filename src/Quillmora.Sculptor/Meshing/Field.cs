/*
 * Answers how far a point lies from a set of parts, easing each part into its parent and applying
 * the cuts last. The constructor flattens the strokes into one ordered list; a query picks the
 * bucket of its point, fills it on first use with the strokes near it, and folds those in list
 * order. Queries share one scratch array and fill buckets as they go, so calls on one Field must
 * not overlap.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Meshing;

/// <summary>The clay of some parts as one distance field. Space is cut into buckets that know the few strokes near them.</summary>
internal sealed class Field
{
    private const int Buckets = 56;

    private readonly Entry[] _all;
    private readonly Entry[]?[] _buckets = new Entry[]?[Buckets * Buckets * Buckets];
    private readonly float _bucketSize;
    private readonly float[] _distances;
    private readonly int[] _parents;

    public Field(IReadOnlyList<Part> parts, IEnumerable<Stroke> cuts)
    {
        Parts = parts;
        _distances = new float[parts.Count];
        // Between queries each slot holds Far, so a parent with no stroke in a bucket has no pull
        // on its children there.
        Array.Fill(_distances, Stroke.Far);
        // A parent outside this list gives -1, as no parent does, and the part then joins the rest
        // by a plain minimum, without a fillet.
        _parents = [.. parts.Select(part => parts.ToList().IndexOf(part.Parent!))];
        _all =
        [
            .. parts.SelectMany((part, i) => part.Strokes.Select(stroke => new Entry(stroke, i, Reach(part)))),
            .. cuts.Select(cut => new Entry(cut, -1, cut.Blend)),
        ];
        Bounds = Box.Around(_all.Where(entry => !entry.Stroke.Carves).Select(entry => entry.Stroke.Form.Bounds.Grown(entry.Reach / 3)));
        _bucketSize = MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z)) / Buckets;

        // How far a stroke's blending can be felt. With stroke blends up to 0.2, an own blend of
        // 0.3 and a child's of 0.5, it is 0.7.
        float Reach(Part part) =>
            part.Strokes.Max(stroke => stroke.Blend) + parts.Where(other => other == part || other.Parent == part)
                .Max(other => other.Blend);
    }

    public IReadOnlyList<Part> Parts { get; }

    public Box Bounds { get; }

    public float Distance(Vector3 point) => Distance(point, Near(point), []);

    /// <summary>The distance from each of <see cref="Parts"/> alone; far parts read <see cref="Stroke.Far"/>.</summary>
    public void Distances(Vector3 point, Span<float> distances) => Distance(point, Near(point), distances);

    /// <summary>The distance and its gradient, from the corners of a tetrahedron.</summary>
    public (float Distance, Vector3 Gradient) Probe(Vector3 point, float step)
    {
        var near = Near(point);
        var (sum, gradient) = (0f, Vector3.Zero);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            // The corners sum to zero, so the mean is the distance at the centre. All four read
            // the centre's bucket, lest a change of strokes between buckets show up as a slope.
            var distance = Distance(point + corner * step, near, []);
            (sum, gradient) = (sum + distance, gradient + corner * distance);
        }

        return (sum / 4, gradient / (4 * step));
    }

    private float Distance(Vector3 point, Entry[] entries, Span<float> ofParts)
    {
        var (distance, i) = (Stroke.Far, 0);

        // Parents come before their children, so a parent's distance is ready when a child melts into it.
        while (i < entries.Length && entries[i].Part is >= 0 and var part)
        {
            var own = Stroke.Far;
            for (; i < entries.Length && entries[i].Part == part; i++)
            {
                own = entries[i].Stroke.Apply(own, point);
            }

            _distances[part] = own;
            distance = MathF.Min(distance, _parents[part] < 0 ? own : Ease.Min(own, _distances[_parents[part]], Parts[part].Blend));
        }

        // Copied before the cuts apply, so these distances know nothing of them. An empty span
        // copies nothing.
        _distances.AsSpan(0, ofParts.Length).CopyTo(ofParts);
        for (var k = 0; k < i; k++)
        {
            // Clears just the slots this query wrote, which costs less than refilling the array
            // for all parts.
            _distances[entries[k].Part] = Stroke.Far;
        }

        for (; i < entries.Length; i++)
        {
            distance = entries[i].Stroke.Apply(distance, point);
        }

        return distance;
    }

    private Entry[] Near(Vector3 point)
    {
        // A point outside the bounds uses the nearest border bucket.
        var place = Vector3.Clamp((point - Bounds.Min) / _bucketSize, Vector3.Zero, new Vector3(Buckets - 1));
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        return _buckets[(z * Buckets + y) * Buckets + x] ??= Gather(Bounds.Min + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * _bucketSize);
    }

    private Entry[] Gather(Vector3 centre)
    {
        var distances = Array.ConvertAll(_all, entry => entry.Stroke.Form.Distance(centre));
        var nearest = distances.Where((_, i) => !_all[i].Stroke.Carves).Min();
        // A negative nearest counts as 0, or a centre deep in clay would shrink the margin.
        // Filtering keeps the order of _all, on which Distance relies: parts in sequence, cuts
        // last.
        return [.. _all.Where((entry, i) => distances[i] < MathF.Max(nearest, 0) + 1.6f * _bucketSize + entry.Reach)];
    }

    private readonly record struct Entry(Stroke Stroke, int Part, float Reach);
}
