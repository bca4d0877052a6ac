namespace Quillmora.Sculptor.Forms;

/// <summary>Repeatable noise in space, for relief and for coats. Features are about one unit across.</summary>
public static class Grain
{
    /// <summary>A number from 0 to 1 that depends on its arguments alone.</summary>
    public static float Chance(int x, int y = 0, int z = 0) => (Hash(x, y, z) >> 8) / 16777216f;

    /// <summary>Smooth noise from -1 to 1.</summary>
    public static float Smooth(Vector3 point)
    {
        var floor = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - floor;
        t = t * t * (new Vector3(3) - 2 * t);
        var (x, y, z) = ((int)floor.X, (int)floor.Y, (int)floor.Z);
        var mixed = Vector4.Lerp(Layer(z), Layer(z + 1), t.Z);
        return 2 * float.Lerp(float.Lerp(mixed.X, mixed.Y, t.X), float.Lerp(mixed.Z, mixed.W, t.X), t.Y) - 1;

        Vector4 Layer(int k) => new(Chance(x, y, k), Chance(x + 1, y, k), Chance(x, y + 1, k), Chance(x + 1, y + 1, k));
    }

    /// <summary>Noise with a ragged edge, from about -1 to 1.</summary>
    public static float Rough(Vector3 point) =>
        0.7f * Smooth(point) + 0.3f * Smooth(new Vector3(point.Y, point.Z, point.X) * 2.3f) + 0.15f * Smooth(point * 5.1f);

    /// <summary>The distances to the nearest and next nearest of some scattered seeds, and a chance that belongs to the nearest.</summary>
    public static (float Nearest, float Next, float Chance) Cells(Vector3 point)
    {
        var floor = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var (nearest, next, chosen) = (9f, 9f, 0u);
        for (var i = 0; i < 27; i++)
        {
            var cell = floor + new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var hash = Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
            var distance = Vector3.DistanceSquared(
                point, cell + new Vector3(hash & 255, (hash >> 8) & 255, (hash >> 16) & 255) / 320 + new Vector3(0.1f));
            (nearest, next, chosen) = distance < nearest ? (distance, nearest, hash) : (nearest, MathF.Min(next, distance), chosen);
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(next), (chosen >> 24) / 255f);
    }

    /// <summary>Rounded lumps with creases between them, from -1 to 1: wool, scutes and, when stretched, clumps of fur.</summary>
    public static float Lumps(Vector3 point) => 1 - 2.2f * MathF.Min(MathF.Pow(Cells(point).Nearest, 2), 0.9f);

    /// <summary>Rounded folds from about -1 to 1, with a crease at each whole phase.</summary>
    public static float Pleat(float phase) => 2 * MathF.Abs(MathF.Sin(MathF.PI * phase)) - 1.2f;

    private static uint Hash(int x, int y, int z)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return hash ^ (hash >> 15);
    }
}
