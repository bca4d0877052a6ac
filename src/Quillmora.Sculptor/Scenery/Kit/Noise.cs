using static Quillmora.Sculptor.Forms.Ease;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Repeatable noise from 0 to 1. The tiling forms take coordinates in tiles and repeat exactly from one to the next.</summary>
internal static class Noise
{
    private const int Endless = 4096;

    private static readonly Vector2[] Headings =
        [.. Enumerable.Range(0, 32).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 32), MathF.Sin(i * MathF.Tau / 32)))];

    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8F1B_3C57u ^ (uint)y * 0x5D2A_96E3u ^ (uint)seed * 0x2C9F_7A4Du;
        bits = (bits ^ bits >> 15) * 0x6B43_A9B5u;
        bits = (bits ^ bits >> 13) * 0xD35A_2D97u;
        return (bits >> 8) / 16_777_216f;
    }

    /// <summary>Folds noise about its middle, which turns its contour there into a sharp crest.</summary>
    public static float Crease(float noise) => 1 - MathF.Abs(2 * noise - 1);

    public static float Fractal(float x, float y, int octaves, int seed = 0) => Sum(x, y, Endless, Endless, octaves, seed);

    public static float Tiled(float u, float v, int across, int down, int octaves, int seed = 0) =>
        Sum(u * across, v * down, across, down, octaves, seed);

    /// <summary>Smooth noise about 0, within ±0.7, made of random slopes and so free of the grid that shows in the others.</summary>
    public static float Swell(float x, float y, int seed)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Fade(x - left);
        return float.Lerp(
            float.Lerp(Slope(left, top), Slope(left + 1, top), across),
            float.Lerp(Slope(left, top + 1), Slope(left + 1, top + 1), across),
            Fade(y - top));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
        float Slope(int column, int row) =>
            Vector2.Dot(Headings[(int)(Hash(column, row, seed) * Headings.Length)], new(x - column, y - row));
    }

    /// <summary>Branching crests: each finer octave is folded, and counts for most where the coarser ones stand high.</summary>
    public static float Ridges(float x, float y, int octaves, int seed)
    {
        var (sum, weight, height) = (0f, 0.52f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var crest = MathF.Max(1 - 1.7f * MathF.Abs(Swell(x, y, seed + octave)), 0);
            sum += weight * height * crest * crest;
            (weight, height) = (weight * 0.46f, Math.Clamp(height * crest * 1.3f, 0.35f, 1));
            (x, y) = (x * 1.7f - y * 1.1f + 3.3f, x * 1.1f + y * 1.7f + 7.1f);
        }

        return sum;
    }

    /// <summary>The distance to the nearest of a jittered grid of points, the gap to the next nearest, and a value for that cell.</summary>
    public static (float Distance, float Edge, float Tone) Cells(float u, float v, int count, int seed = 0)
    {
        var point = new Vector2(u, v) * count;
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + neighbour % 3 - 1, (int)MathF.Floor(point.Y) + neighbour / 3 - 1);
            var (column, row) = (Wrap(x, count), Wrap(y, count));
            var site = new Vector2(x + 0.1f + 0.8f * Hash(column, row, seed), y + 0.1f + 0.8f * Hash(column, row, seed + 1));
            var distance = Vector2.Distance(point, site);
            if (distance < nearest)
            {
                (second, nearest, tone) = (nearest, distance, Hash(column, row, seed + 2));
            }
            else
            {
                second = MathF.Min(second, distance);
            }
        }

        return (nearest, second - nearest, tone);
    }

    public static int Wrap(int index, int period) => (index % period + period) % period;

    private static float Sum(float x, float y, int periodX, int periodY, int octaves, int seed)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += weight * Lattice(
                x * scale + 0.37f * octave, y * scale + 0.61f * octave, periodX * scale, periodY * scale, seed + octave);
            total += weight;
            weight *= 0.52f;
        }

        return sum / total;
    }

    private static float Lattice(float x, float y, int periodX, int periodY, int seed)
    {
        var (floorX, floorY) = (MathF.Floor(x), MathF.Floor(y));
        var (left, top) = (Wrap((int)floorX, periodX), Wrap((int)floorY, periodY));
        var (right, bottom) = (left + 1 == periodX ? 0 : left + 1, top + 1 == periodY ? 0 : top + 1);
        var across = Step(0, 1, x - floorX);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            Step(0, 1, y - floorY));
    }
}
