using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>Points, polylines and the smooth curves through them.</summary>
public static class Curves
{
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    /// <summary>The point folded onto the right side, for whatever is the same on both.</summary>
    public static Vector3 Folded(this Vector3 point) => point with { X = MathF.Abs(point.X) };

    public static Vector3 Towards(this Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);

    /// <summary>The unit vector square to <paramref name="axis"/> that is nearest to <paramref name="hint"/>.</summary>
    public static Vector3 SquareTo(this Vector3 hint, Vector3 axis)
    {
        var square = (hint - axis * Vector3.Dot(hint, axis)).Normalized();
        return square != Vector3.Zero ? square : Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
    }

    /// <summary>How far along a segment its nearest point lies, from 0 to 1.</summary>
    public static float Nearest(Vector3 from, Vector3 to, Vector3 point) =>
        Math.Clamp(Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f), 0, 1);

    /// <summary>
    /// A point of the smooth curve through <paramref name="points"/>, which are evenly spaced in <paramref name="t"/> from 0 to 1.
    /// </summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (points.Count - 1);
        var i = Math.Min((int)place, points.Count - 2);
        var (from, to) = (points[i], points[i + 1]);
        var span = Vector3.Distance(from, to);
        return Hermite(from, Tangent(i), to, Tangent(i + 1), place - i);

        // Tangents as long as the span keep unevenly spaced points from throwing loops.
        Vector3 Tangent(int k) =>
            ((points[k] - points[Math.Max(k - 1, 0)]).Normalized() + (points[Math.Min(k + 1, points.Count - 1)] - points[k]).Normalized())
            .Normalized() * span;
    }

    /// <summary>The value at <paramref name="x"/> of a smooth curve through ascending knots that never overshoots them.</summary>
    public static float Profile(ReadOnlySpan<float> knots, ReadOnlySpan<float> values, float x)
    {
        var i = 0;
        while (i < knots.Length - 2 && x > knots[i + 1])
        {
            i++;
        }

        var span = knots[i + 1] - knots[i];
        var slope = (values[i + 1] - values[i]) / span;
        var before = i > 0 ? Mean((values[i] - values[i - 1]) / (knots[i] - knots[i - 1]), slope) : slope;
        var after = i + 2 < knots.Length ? Mean(slope, (values[i + 2] - values[i + 1]) / (knots[i + 2] - knots[i + 1])) : slope;
        return Hermite(
            new(values[i]), new(before * span), new(values[i + 1]), new(after * span), Math.Clamp((x - knots[i]) / span, 0, 1)).X;

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    /// <summary>A profile through values spaced evenly from 0 to 1.</summary>
    public static float Profile(float t, params ReadOnlySpan<float> values)
    {
        Span<float> knots = stackalloc float[values.Length];
        for (var i = 1; i < knots.Length; i++)
        {
            knots[i] = i / (knots.Length - 1f);
        }

        return values.Length == 1 ? values[0] : Profile(knots, values, t);
    }

    private static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
}
