/*
 * Grows boxes from points or other boxes, starting from an inverted Empty that any ordinary point
 * or box replaces.
 */
namespace Quillmora.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// Checking one axis is enough for Empty, which is inverted on all three.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// No points at all give Empty.
    /// </summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = Empty;
        foreach (var point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return new Bounds(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        // Empty's size overflows to infinity, which would spoil the arithmetic below.
        if (IsEmpty)
        {
            return this;
        }

        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Each half side spreads over the axes its matrix row points along: a 4 by 2 by 2 box
        // turned 90° about z reaches (1, 2, 1).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
