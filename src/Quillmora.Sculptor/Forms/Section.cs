namespace Quillmora.Sculptor.Forms;

/// <summary>A cross-section of a loft, tube or strand.</summary>
/// <param name="At">Its centre.</param>
/// <param name="Width">Half its extent across: from side to side, unless the form is told otherwise.</param>
/// <param name="Depth">Half its extent the other way: top to bottom on a body, front to back on a leg.</param>
/// <param name="Egg">From -0.6 to 0.6: wider (or narrower) at the top of a body or the front of a leg.</param>
/// <param name="Square">From 0, an ellipse, to 1, a rounded box; below 0 it tends to a diamond.</param>
public readonly record struct Section(Vector3 At, float Width, float Depth, float Egg = 0, float Square = 0)
{
    public Section(Vector3 at, float radius)
        : this(at, radius, radius)
    {
    }

    /// <summary>A slice of a body at <paramref name="z"/>, as read off a side view.</summary>
    public static Section Slice(float z, float top, float bottom, float width, float egg = 0, float square = 0) =>
        new(new Vector3(0, (top + bottom) / 2, z), width, (top - bottom) / 2, egg, square);

    /// <summary>The section at <paramref name="t"/>, from 0 to 1, of the smooth sweep through some sections.</summary>
    public static Section Through(IReadOnlyList<Section> sections, float t)
    {
        return new(Curves.Through([.. sections.Select(s => s.At)], t), Of(s => s.Width), Of(s =>
            s.Depth), Of(s => s.Egg), Of(s => s.Square));

        float Of(Func<Section, float> measure) => Curves.Profile(t, [.. sections.Select(measure)]);
    }

    /// <summary>The distance of a point from a solid of this shape, given the point across, up and beyond it.</summary>
    /// <param name="shape">Width, depth, egg and square.</param>
    /// <param name="offset">The point.</param>
    /// <param name="cap">How far the solid bulges beyond the section.</param>
    /// <param name="normal">The direction away from the surface.</param>
    internal static float Distance(Vector4 shape, Vector3 offset, float cap, out Vector3 normal)
    {
        var rise = offset.Y / shape.Y;
        var radii = new Vector3(shape.X * (1 + shape.Z * rise / MathF.Sqrt(1 + 0.5f * rise * rise)), shape.Y, cap);
        var unit = offset / radii;
        var squared = unit * unit;
        var round = squared.X + squared.Y;
        if (shape.W != 0)
        {
            round = float.Lerp(round, MathF.Sqrt(squared.X * squared.X + squared.Y * squared.Y), shape.W);
        }

        // The level of the implicit function over the length of its gradient is the distance, to first order.
        var gradient = unit / radii;
        var steepness = gradient.Length();
        if (steepness < 1e-6f)
        {
            normal = Vector3.UnitX;
            return -MathF.Min(radii.X, radii.Y);
        }

        normal = gradient / steepness;
        return (MathF.Sqrt(round + squared.Z) - 1) * unit.Length() / steepness;
    }

    internal Vector4 Shape => new(MathF.Max(Width, 1e-4f), MathF.Max(Depth, 1e-4f), Egg, Square);

    internal Box Bounds => Box.Around(At, MathF.Max(Width * (1 + MathF.Abs(Egg)), Depth));

    /// <summary>The direction of a section's depth: up for a form that runs level, forwards for one that runs up or down.</summary>
    internal static Vector3 DepthAxis(Vector3 axis, Vector3 across)
    {
        var depth = Vector3.Cross(axis, across);
        return (MathF.Abs(depth.Y) > 0.35f ? depth.Y : depth.Z) < 0 ? -depth : depth;
    }
}
