/*
 * Stores two corners and derives the rest from them. Nothing orders the corners, so an inverted
 * rectangle is legal and counts as empty.
 */
namespace Quillmora.Engine;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The upper edges are excluded, so a point on an edge shared by two neighbours belongs to just
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give Max below Min, which IsEmpty detects and Overlaps relies on;
    /// merely touching is no overlap.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Transform(Matrix3x2 matrix)
    {
        // The bounds of the turned rectangle: each half side spreads over both axes.
        var half = Size / 2;
        // A 2 by 2 square turned by 45° reaches 0.707 + 0.707 = 1.414 each way.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var center = Vector2.Transform(Center, matrix);
        return new Rect(center - reach, center + reach);
    }
}
