using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Lays feathers over a bird's clay, so that they follow its curves and overlap like tiles.</summary>
public sealed class Feathers(float blend, params Part[] parts)
{
    /// <summary>A number from 0 to 1 that is the same all over one feather.</summary>
    public static float ChanceOf(Spot spot) => spot.Place.Piece?.Rings[0][0] * 3000 is { } root
        ? Grain.Chance((int)root.X, (int)root.Y, (int)root.Z)
        : 0.5f;

    /// <summary>
    /// Staggered rows round a part, each feather pointing the way the stations run from <paramref name="from"/> to
    /// <paramref name="to"/>. A part on the middle line gets <paramref name="around"/> of them on each side.
    /// </summary>
    public void Clothe(Part part, float from, float to, int rows, int around, Vane vane, float length, float width, int? row = null)
    {
        var (step, arc) = ((to - from) / (rows - 1), part.Twin is null ? MathF.PI : MathF.Tau);
        for (var i = 0; i < rows * around; i++)
        {
            var station = from + step * (i / around + 0.5f * Grain.Chance(i, rows) - 0.25f);
            var flow = part.Tangent(station, step);
            var (sin, cos) = MathF.SinCos(arc * (i % around + 0.25f + 0.5f * (i / around % 2)) / around);
            var side = Vector3.UnitX.SquareTo(flow);
            var root = part.Surface(part.At(station), side * sin + Vector3.Cross(side, flow) * cos);
            var feather = Lay(root, flow, vane, length * (0.85f + 0.3f * Grain.Chance(i, around, 1)), width, -0.1f * width, 0.15f * width)
                with
            { Row = row };
            _ = part.Twin is null ? part.AddBoth(feather) : part.Add(feather);
        }
    }

    /// <summary>One feather from the skin nearest a point, with its root and its tip at these heights above the skin.</summary>
    public Piece Lay(Vector3 near, Vector3 flow, Vane vane, float length, float width, float rootLift, float tipLift)
    {
        var (path, point, face) = (new Vector3[4], OnSkin(near), Vector3.Zero);
        for (var i = 0; i < path.Length; i++)
        {
            var normal = Normal(point);
            (path[i], face) = (point + normal * float.Lerp(rootLift, tipLift, MathF.Sqrt(i / 3f)), face + normal);
            point = OnSkin(point + flow.SquareTo(normal) * length / 3);
        }

        return vane.Along(path, face, width) with { Anchor = path[1], Bloom = Normal };
    }

    private Vector3 OnSkin(Vector3 point)
    {
        for (var i = 0; i < 5; i++)
        {
            point -= Normal(point) * Distance(point);
        }

        return point;
    }

    private Vector3 Normal(Vector3 point) => Form.Slope(Distance, point, 0.003f);

    private float Distance(Vector3 point) => parts.Aggregate(Stroke.Far, (nearest, part) => Ease.Min(nearest, part.Distance(point), blend));
}
