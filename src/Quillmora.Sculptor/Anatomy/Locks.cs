using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Tapering locks of clay melted into one mass, alike on both sides of the figure. <see cref="Fur"/> grows them.</summary>
public sealed class Locks : Form
{
    internal const float Flatness = 0.62f;

    private readonly Knot[][] _locks;
    private readonly float _blend;
    private readonly Dictionary<(int, int, int), Knot[][]> _near = [];

    internal Locks(Knot[][] locks, float blend)
    {
        (_locks, _blend) = (locks, blend);
        var right = Box.Around(locks.SelectMany(knots => knots, (_, knot) => Box.Around(knot.At, knot.Radius)));
        Bounds = right.With(right.Mirrored());
    }

    public override Box Bounds { get; }

    private float BucketSize => 5 * _blend;

    public override float Distance(Vector3 point)
    {
        var distance = Stroke.Far;
        point.X = MathF.Abs(point.X);
        foreach (var knots in Near(point))
        {
            distance = Ease.Min(distance, Measure(knots, point).Distance, _blend);
        }

        return distance;
    }

    /// <summary>1 where a spot of the skin lies on a lock.</summary>
    public float Cover(Spot spot) => spot.Place.Piece is null ? spot.In(Grown(1.5f * _blend), _blend) : 0;

    /// <summary>A brightness about 1 that draws single hairs along each lock, and lightens it from root to tip.</summary>
    public float Strands(Spot spot)
    {
        var (point, cover) = (spot.Folded, Cover(spot));
        if (cover <= 0)
        {
            return 1;
        }

        var knots = Near(point).MinBy(knots => Measure(knots, point).Distance)!;
        var (_, along, across) = Measure(knots, point);
        var hairs = Grain.Smooth(new Vector3(4 * across, 1.5f * along, 311 * knots[0].At.Y));
        return 1 + cover * (0.2f * hairs + 0.35f * (along - 0.55f));
    }

    private static (float Distance, float Along, float Across) Measure(Knot[] knots, Vector3 point)
    {
        var (nearest, place) = (float.MaxValue, 0f);
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var t = Curves.Nearest(knots[i].At, knots[i + 1].At, point);
            var squared = Vector3.DistanceSquared(point, knots[i].At.Towards(knots[i + 1].At, t));
            (nearest, place) = squared < nearest ? (squared, i + MathF.Min(t, 0.9999f)) : (nearest, place);
        }

        var (from, to, share) = (knots[(int)place], knots[(int)place + 1], place % 1);
        var (away, up) = (point - from.At.Towards(to.At, share), from.Up.Towards(to.Up, share));
        var (radius, height) = (float.Lerp(from.Radius, to.Radius, share), Vector3.Dot(away, up));
        var across = Vector3.Dot(away, Vector3.Cross(up, to.At - from.At).Normalized()) / radius;

        // The section is an ellipse, which rounds out towards the tip so that the mesh does not lose it.
        var along = place / (knots.Length - 1);
        var flat = float.Lerp(Flatness, 1, along * along * along);
        var stretched = MathF.Sqrt(nearest + height * height * (1 / (flat * flat) - 1)) + 1e-9f;
        return ((stretched - radius) * MathF.Max(MathF.Sqrt(nearest) / stretched, flat), along, across);
    }

    private Knot[][] Near(Vector3 point)
    {
        // Far from the locks only a rough distance matters, and much larger buckets will do.
        var size = Bounds.Distance(point) > 2 * BucketSize ? 6 : 1;
        var place = Vector3.Round(point / (size * BucketSize)) * size;
        var key = ((int)place.X, (int)place.Y, (int)place.Z);
        if (!_near.TryGetValue(key, out var near))
        {
            var distances = Array.ConvertAll(_locks, knots => Measure(knots, place * BucketSize).Distance);
            var least = distances.Min();
            var reach = least > 2 * BucketSize ? least : MathF.Max(least, 0) + 1.2f * BucketSize + _blend;
            _near[key] = near = [.. _locks.Where((_, i) => distances[i] <= reach)];
        }

        return near;
    }

    /// <summary>A point on a lock's middle line, with the direction away from the skin and half its width.</summary>
    internal readonly record struct Knot(Vector3 At, Vector3 Up, float Radius);
}
