using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// Flame-shaped locks that overlap like thatch, alike on both sides of the figure. They are a relief on the skin, without undercuts, so
/// they read as one soft mass however coarsely it is meshed. <see cref="Fur"/> grows them.
/// </summary>
public sealed class Locks : IRelief
{
    private readonly Knot[][] _locks;
    private readonly float _width;
    private readonly Part[] _parts;
    private readonly Dictionary<(int, int, int), Knot[][]> _near = [];
    private (Vector3 Point, Sample Sample) _last = (new(float.NaN), default);

    internal Locks(Knot[][] locks, float width, Part[] parts)
    {
        (_locks, _width, _parts) = (locks, width, parts);
        Tallest = locks.Max(knots => knots.Max(knot => knot.Height));
        var right = Box.Around(locks.SelectMany(knots => knots, (_, knot) => Box.Around(knot.At, width + Tallest)));
        Bounds = right.With(right.Mirrored());
    }

    public Box Bounds { get; }

    public float Tallest { get; }

    /// <summary>1 where a spot of the skin lies on a lock.</summary>
    public float Cover(Spot spot) => spot.Place.Piece is null && Array.Exists(_parts, part => part.Name == spot.Place.Part.Name)
        ? Ease.Step(1.9f, 1.3f, At(spot.Position).Gap) : 0;

    /// <summary>A brightness about 1 that draws single hairs along each lock, and lightens it from root to tip.</summary>
    public float Strands(Spot spot)
    {
        if (Cover(spot) is not (> 0 and var cover))
        {
            return 1;
        }

        var top = At(spot.Position).Top;
        var hairs = Grain.Smooth(new Vector3(3.5f * top.Across, 1.5f * top.Along, top.Seed));
        return 1 + cover * MathF.Min(1.5f * top.Crest / Tallest, 1) * (0.16f * hairs + 0.25f * (top.Along - 0.55f));
    }

    public float Height(Vector3 point) => At(point).Height;

    public float Shade(Vector3 point)
    {
        var (height, gap, top) = At(point);
        var sunk = 1 - MathF.Min(height / MathF.Max(top.Crest, 0.3f * Tallest), 1);
        return 1 - Ease.Step(2, 1.1f, gap) * MathF.Min(1.5f * top.Crest / Tallest, 1)
            * (0.16f * sunk + 0.34f * Ease.Step(0.15f, 0.7f, top.Gap) - 0.25f);
    }

    private Sample At(Vector3 point)
    {
        // Every part that the locks lie on asks about the same point in turn.
        point = point.Folded();
        if (point == _last.Point)
        {
            return _last.Sample;
        }

        var (height, gap, top) = (0f, Stroke.Far, new Crossing { Height = -1 });
        foreach (var knots in Near(point))
        {
            var crossing = Cross(knots, point);
            height = Ease.Max(height, crossing.Height, MathF.Min(0.1f * Tallest, height + crossing.Height));
            gap = MathF.Min(gap, crossing.Gap);
            top = crossing.Height > top.Height || (top.Height == 0 && crossing.Gap < top.Gap) ? crossing : top;
        }

        _last = (point, new Sample(height, gap, top));
        return _last.Sample;
    }

    private Crossing Cross(Knot[] knots, Vector3 point)
    {
        var (nearest, place) = (float.MaxValue, 0f);
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var t = Curves.Nearest(knots[i].At, knots[i + 1].At, point);
            var squared = Vector3.DistanceSquared(point, knots[i].At.Towards(knots[i + 1].At, t));
            (nearest, place) = squared < nearest ? (squared, i + MathF.Min(t, 0.9999f)) : (nearest, place);
        }

        var (from, to, share) = (knots[(int)place], knots[(int)place + 1], place % 1);
        var (away, up) = (point - from.At.Towards(to.At, share), from.Up.Towards(to.Up, share).Normalized());
        var (radius, above) = (float.Lerp(from.Radius, to.Radius, share), Vector3.Dot(away, up));

        // Only the distance along the skin counts, unless the point is so far above or below as to be on other skin altogether.
        var stray = MathF.Max(MathF.Abs(above) - Tallest - 0.25f * _width, 0);
        var squaredGap = (MathF.Max(nearest - above * above, 0) + stray * stray) / (radius * radius);
        var section = MathF.Max(1.18f - MathF.Sqrt(squaredGap + 0.0324f), 0);
        var across = Vector3.Dot(away, Vector3.Cross(up, to.At - from.At).Normalized()) / radius;
        return new Crossing(float.Lerp(from.Height, to.Height, share) * section, MathF.Sqrt(squaredGap), knots[5].Height,
            place / (knots.Length - 1), across, 311 * knots[0].At.Y);
    }

    private Knot[][] Near(Vector3 point)
    {
        if (Bounds.Distance(point) > 0)
        {
            return [];
        }

        var size = 0.5f * _width;
        var place = Vector3.Round(point / size);
        var key = ((int)place.X, (int)place.Y, (int)place.Z);
        if (!_near.TryGetValue(key, out var near))
        {
            _near[key] = near = Array.FindAll(_locks, Reaches);
        }

        return near;

        bool Reaches(Knot[] knots)
        {
            var (centre, step) = (place * size, Vector3.Distance(knots[0].At, knots[1].At));
            var margin = size + 0.3f * step + 0.5f * Tallest;
            return Vector3.Distance(centre, knots[4].At) < 5 * step + 2 * _width
                && Array.Exists(knots, knot => Vector3.Distance(knot.At, centre) < 1.9f * knot.Radius + margin);
        }
    }

    /// <summary>A point on a lock's middle line, with the direction away from the skin, half its width, and its height.</summary>
    internal readonly record struct Knot(Vector3 At, Vector3 Up, float Radius, float Height);

    /// <summary>
    /// One lock at a point: its height there and at its crest, and where on it the point lies, in lengths and half-widths.
    /// </summary>
    private readonly record struct Crossing(float Height, float Gap, float Crest, float Along, float Across, float Seed);

    /// <summary>All the locks at a point: their height, the least gap from any, and the one that lies uppermost.</summary>
    private readonly record struct Sample(float Height, float Gap, Crossing Top);
}
