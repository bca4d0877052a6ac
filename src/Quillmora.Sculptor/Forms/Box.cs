/*
 * Describes a region by its lowest and highest corners, and gives a new box for each change. Min
 * must not exceed Max on any axis, as nothing here puts them in order.
 */
namespace Quillmora.Sculptor.Forms;

/// <summary>A box square to the sculpting axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>The eight corners.</summary>
    public IEnumerable<Vector3> Corners
    {
        get
        {
            // Copied because a lambda in a struct cannot capture this. The bits of i choose the
            // sides: 5 takes the greatest x and z and the least y.
            var (min, max) = (Min, Max);
            return Enumerable.Range(0, 8).Select(i =>
                new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z));
        }
    }

    public static Box Around(Vector3 centre, float radius) => new Box(centre, centre).Grown(radius);

    public static Box Around(IEnumerable<Vector3> points) => Around(points.Select(point => new Box(point, point)));

    /// <summary>
    /// Throws on an empty sequence, since there is no box to start from.
    /// </summary>
    public static Box Around(IEnumerable<Box> boxes) => boxes.Aggregate((all, box) => all.With(box));

    public Box With(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>
    /// The x limits swap as well as change sign, so 1 to 3 becomes -3 to -1 and Min stays the
    /// lower.
    /// </summary>
    public Box Mirrored() => new(Min with { X = -Max.X }, Max with { X = -Min.X });

    /// <summary>
    /// A point inside is its own nearest point, so its distance is 0.
    /// </summary>
    public float Distance(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
