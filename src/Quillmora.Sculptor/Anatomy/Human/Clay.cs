using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>
/// The side from which relief is drawn. Its points are (x, y) from front and back, and (z, y) from the outer and inner side.
/// </summary>
public enum View
{
    Front,
    Back,
    Outer,
    Inner,
}

/// <summary>
/// A form built up from masses and then worked in low relief. Muscles drawn onto one continuous surface flow into each other,
/// where the same muscles added as separate lumps would look stuck on.
/// </summary>
/// <param name="symmetric">Whether all that is done on the right shows on the left too.</param>
public sealed class Clay(Form core, bool symmetric = false) : Form
{
    private const int Steps = 14;

    private readonly List<(Box Reach, Func<float, Vector3, float> Apply)> _steps = [];
    private Box _bounds = core.Bounds;

    public override Box Bounds => (symmetric ? _bounds.With(_bounds.Mirrored()) : _bounds).Grown(1);

    public override float Distance(Vector3 point)
    {
        point = symmetric ? point.Folded() : point;
        var distance = core.Distance(point);
        foreach (var (reach, apply) in _steps)
        {
            if (reach.Distance(point) <= MathF.Abs(distance))
            {
                distance = apply(distance, point);
            }
        }

        return distance;
    }

    public Clay Add(Form form, float blend)
    {
        _bounds = _bounds.With(form.Bounds);
        return Step(form.Bounds.Grown(blend), (distance, point) => Ease.Min(distance, form.Distance(point), blend));
    }

    public Clay Carve(Form form, float blend) =>
        Step(form.Bounds.Grown(blend), (distance, point) => Ease.Max(distance, -form.Distance(point), blend));

    /// <summary>Raises the surface by any height that falls to nothing at the sides of a box.</summary>
    public Clay Emboss(Box reach, Func<Vector3, float> height) =>
        Step(reach, (distance, point) => reach.Distance(point) > 0 ? distance : distance - height(point));

    /// <summary>A spindle-shaped swelling along a line, or a hollow if the height is negative. One point gives a round one.</summary>
    public Clay Swell(View view, float height, float width, params (float U, float V)[] line) =>
        Mark(view, height, width, line, reach => (1 - reach * reach) * (1 - reach * reach) * (1 - reach * reach));

    /// <summary>The valley where two rounded forms meet.</summary>
    public Clay Furrow(View view, float depth, float width, params (float U, float V)[] line) =>
        Mark(view, -depth, width, line, reach => MathF.Pow(MathF.Max(1.02f - MathF.Sqrt(reach * reach + 0.04f), 0) / 0.82f, 2));

    /// <summary>A sheet of muscle within a convex outline. Each corner says over what distance the edge that follows it rises.</summary>
    public Clay Pad(View view, float height, params (float U, float V, float Rise)[] outline)
    {
        var towards = Towards(view);
        var corners = Array.ConvertAll(outline, corner => Surface(view, corner.U, corner.V));
        var centre = corners.Aggregate(Vector3.Add) / corners.Length;
        var deepest = corners.Min(corner => Vector3.Dot(corner, towards));
        var edges = corners.Select((corner, i) =>
        {
            var inwards = Vector3.Cross(corners[(i + 1) % corners.Length] - corner, towards).Normalized();
            inwards *= MathF.Sign(Vector3.Dot(centre - corner, inwards)) / outline[i].Rise;
            return new Plane(inwards, -Vector3.Dot(inwards, corner));
        }).ToArray();
        return Step(Box.Around(corners).Grown(6), (distance, point) =>
        {
            var share = Ease.Step(deepest - 3, deepest, Vector3.Dot(point, towards));
            foreach (var edge in edges)
            {
                var t = Math.Clamp(Plane.DotCoordinate(edge, point), 0, 1);
                share *= t * (2 - t) * t * (2 - t);
            }

            return distance - height * share;
        });
    }

    /// <summary>The point of the surface seen at (u, v), or the nearest miss.</summary>
    public Vector3 Surface(View view, float u, float v)
    {
        var towards = Towards(view);
        return Surface((view is View.Front or View.Back ? new Vector3(u, v, 0) : new Vector3(0, v, u)) + 40 * towards, -towards);
    }

    /// <summary>Where a ray from outside meets the surface, or comes nearest to it.</summary>
    public Vector3 Surface(Vector3 from, Vector3 direction)
    {
        var (best, least) = (from, float.MaxValue);
        for (var i = 0; i < 200 && least > 0.004f; i++)
        {
            var distance = Distance(from);
            (best, least) = distance < least ? (from, distance) : (best, least);
            from += direction * Math.Clamp(distance * 0.7f, 0.003f, 2);
        }

        return best;
    }

    /// <summary>The way the surface faces, averaged over <paramref name="span"/> to each side.</summary>
    public Vector3 Normal(Vector3 point, float span) => Slope(Distance, point, span);

    private static Vector3 Towards(View view) => view switch
    {
        View.Front => Vector3.UnitZ,
        View.Back => -Vector3.UnitZ,
        View.Outer => Vector3.UnitX,
        _ => -Vector3.UnitX,
    };

    private Clay Mark(View view, float height, float width, (float U, float V)[] line, Func<float, float> profile)
    {
        // A line that starts on the middle carries on into its mirror image, so it must not fade there.
        var halved = symmetric && view is View.Front or View.Back && line[0].U == 0 && line[^1].U != 0;
        var drawn = Array.ConvertAll(line, point => new Vector3(point.U, point.V, 0));
        var count = line.Length == 1 ? 1 : Steps;
        var points = Enumerable.Range(0, count + 1).Select(i => line.Length == 1 ? drawn[0] : Curves.Through(drawn, i / (float)count))
            .Select(point => Surface(view, point.X, point.Y)).ToArray();
        var normals = Array.ConvertAll(points, point => Normal(point, 0.5f));
        var along = new float[count + 1];
        for (var i = 0; i < count; i++)
        {
            along[i + 1] = along[i] + Vector3.Distance(points[i], points[i + 1]);
        }

        var reach = Box.Around(points).Grown(width + MathF.Abs(height));
        return Step(reach, (distance, point) =>
        {
            if (reach.Distance(point) > 0)
            {
                return distance;
            }

            // Averaging over the nearer segments keeps the place along the line continuous on the inside of a bend.
            var (nearest, place, total) = (width, 0f, 1e-20f);
            for (var i = 0; i < count; i++)
            {
                var t = Curves.Nearest(points[i], points[i + 1], point);
                var away = point - Vector3.Lerp(points[i], points[i + 1], t);
                var normal = Vector3.Lerp(normals[i], normals[i + 1], t);
                var gap = (away - normal * Math.Clamp(Vector3.Dot(away, normal), -MathF.Abs(height), MathF.Abs(height))).Length();
                var weight = gap < width ? MathF.Pow(1 - gap / width, 3) : 0;
                (nearest, place, total) = (MathF.Min(nearest, gap), place + weight * float.Lerp(along[i], along[i + 1], t), total + weight);
            }

            var share = count == 1 ? 0.5f : place / total / along[^1];
            var taper = halved ? MathF.Cos(share * MathF.PI / 2) : MathF.Sin(share * MathF.PI);
            return distance - height * taper * MathF.Sqrt(MathF.Abs(taper)) * profile(nearest / width);
        });
    }

    private Clay Step(Box reach, Func<float, Vector3, float> apply)
    {
        _steps.Add((reach, apply));
        return this;
    }
}
