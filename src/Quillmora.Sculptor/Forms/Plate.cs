/*
 * Measures distance to a thickened polygon by taking the height over its plane when the point
 * projects inside the outline, else the distance to the nearest edge.
 */
namespace Quillmora.Sculptor.Forms;

/// <summary>A flat polygon with a rounded rim, <paramref name="thickness"/> to either side: fins, frills, the cut of a mouth.</summary>
public sealed class Plate(IReadOnlyList<Vector3> outline, float thickness) : Form
{
    private readonly Vector3[] _corners = [.. outline];
    /// <summary>
    /// Summing the cross products of a fan from the first corner weights each triangle by signed
    /// area, so a concave outline still works.
    /// </summary>
    private readonly Vector3 _normal = Vector3.Normalize(
        outline.Select((corner, i) => Vector3.Cross(corner - outline[0], outline[(i + 1) % outline.Count] - outline[0]))
            .Aggregate(Vector3.Add));

    public override Box Bounds { get; } = Box.Around(outline).Grown(thickness);

    public override float Distance(Vector3 point)
    {
        var (rim, inside, from) = (float.MaxValue, false, _corners[^1]);
        var ray = Vector3.UnitY.SquareTo(_normal);
        var side = Vector3.Cross(_normal, ray);
        foreach (var to in _corners)
        {
            rim = MathF.Min(rim, Vector3.DistanceSquared(point, from.Towards(to, Curves.Nearest(from, to, point))));
            var (a, b) = (Vector3.Dot(from - point, side), Vector3.Dot(to - point, side));
            // Opposite signs keep a - b from being zero: a = 1, b = -3 puts the crossing 0.25
            // along the edge.
            inside ^= a > 0 != b > 0 && Vector3.Dot(from.Towards(to, a / (a - b)) - point, ray) > 0;
            from = to;
        }

        return (inside ? MathF.Abs(Vector3.Dot(point - _corners[0], _normal)) : MathF.Sqrt(rim)) - thickness;
    }
}
