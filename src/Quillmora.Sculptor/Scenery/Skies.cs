using Quillmora.Engine;
using static Quillmora.Sculptor.Scenery.Grain;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Equirectangular panoramas: the zenith is the top row and the horizon the middle one.</summary>
internal static class Skies
{
    public static void OverWater(Painting p) => Panorama(p, 0x3C78C4, 0xD4E4F0, 0x5C94B8, 0x1C4C78, 0.56f);

    public static void OverGrass(Painting p) => Panorama(p, 0x508CD0, 0xE0ECEC, 0x94AC6C, 0x4C7434, 0.5f);

    public static void OverSand(Painting p) => Panorama(p, 0x5890C8, 0xF0E4CC, 0xE0C898, 0xBC9860, 0.66f);

    private static void Panorama(Painting p, uint zenith, uint horizon, uint far, uint near, float clearness) =>
        p.Shade(0, p.Height, 2, (x, y) =>
        {
            var (bearing, elevation) = (x / p.Width * MathF.Tau, (0.5f - y / p.Height) * MathF.PI);
            var steepness = MathF.Abs(MathF.Sin(elevation));
            // Cloud and ground are level planes, so their noise has no seam and no pinch at the poles.
            var distance = MathF.Cos(elevation) / (steepness + 0.12f);
            var (east, north) = (MathF.Cos(bearing) * distance, MathF.Sin(bearing) * distance);
            if (elevation < 0)
            {
                var ground = Mix(far, near, MathF.Sqrt(steepness)) * (0.9f + 0.2f * Fractal(east * 5, north * 5, 4));
                return Mix(ground, horizon, Step(0.06f, -0.02f, steepness));
            }

            var cloud = Step(clearness, clearness + 0.22f, Fractal(east * 1.6f, north * 1.6f, 6, (int)zenith)) * Step(0, 0.15f, steepness);
            return Mix(Mix(horizon, zenith, MathF.Pow(steepness, 0.55f)), 0xFAFBFC, cloud * 0.9f);
        });
}
