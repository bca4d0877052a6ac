/*
 * Paints full-turn panoramas of water, grass and sand. Each public method lays down the sky, then
 * clouds where it has them, then far land, and last the ground, and each layer runs a few rows
 * past the horizon so the next can cover its edge. Sky and ground find their colours by projecting
 * a pixel onto a plane and reading noise there. Far land uses noise over the share of a turn
 * instead, with the one air colour blended in near the horizon to tie the layers together.
 */
using Quillmora.Engine;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Equirectangular panoramas: the zenith is the top row and the horizon the middle one.</summary>
internal static class Skies
{
    public static void OverWater(Painting p)
    {
        const uint Air = 0xD8E8F0;
        Dome(p, 0x2C6CC0, Air, cirrus: 0.25f);
        CloudBanks(p, 46, 120, 60, Air);
        // Only noise above 0.62 lifts the land, so the shore breaks into separate islands of at
        // most 34 pixels with open horizon between them.
        Skyline(p, 0x8CA8BC, Air, turn => Step(0.62f, 0.9f, Tiled(turn, 0, 14, 1, 5, 3)) * 34);
        Floor(p, Air, 0.012f, (east, north, steepness) =>
        {
            // The second sample lies 1.2% farther out along the same line of sight, so the
            // difference between the two is the slope of the wave facing the viewer.
            var (wave, ahead) = (Waves(east, north), Waves(east * 1.012f, north * 1.012f));
            // The slope is faded out towards the horizon, where waves would be smaller than a
            // pixel and turn to speckle.
            var glance = (ahead - wave) * 0.9f * Step(0, 0.12f, steepness) + wave * 0.12f + Swell(east * 0.5f, north * 0.5f, 8) * 0.1f;
            // Without waves the ramp goes from 0.72 at the horizon, pale like the sky, to 0.02
            // straight down, nearly the darkest stop.
            return Ramp(0.72f - MathF.Sqrt(steepness) * 0.7f + glance, 0x0C4468, 0x1C6890, 0x4490B8, 0xB4D8EC);
        });

        static float Waves(float east, float north) => Ridges(east * 2.6f, north * 3.4f, 4, 5) - 0.45f;
    }

    public static void OverGrass(Painting p)
    {
        const uint Air = 0xDCE8E8;
        Dome(p, 0x4888D4, Air, cirrus: 0);
        CloudBanks(p, 64, 105, 300, Air);
        // Taking 12 off pushes the low parts below the horizon, so the hills come and go instead
        // of forming an unbroken wall.
        Skyline(p, 0x94B0BC, Air, turn => Tiled(turn, 0, 16, 1, 5, 1) * 70 - 12);
        Skyline(p, 0x7CA080, 0xB4C8A0, turn => Tiled(turn, 0, 22, 1, 3, 7) * 40 - 6);
        Floor(p, 0xB4C8A0, 0.05f, (east, north, steepness) =>
        {
            var sward = Fractal(east * 0.9f, north * 0.9f, 5, 2) * 0.75f + (Fractal(east * 60, north * 60, 3) - 0.5f) * 0.45f;
            return Ramp(sward + 0.3f - steepness * 0.4f, 0x345C28, 0x5C8838, 0x8CA850, 0xB8BC6C);
        });
        for (var copse = 0; copse < 260; copse++)
        {
            // The fourth power holds most copses at the horizon: halfway through the loop nearness
            // is only 0.06. As it rises with the loop, nearer and larger copses are painted over
            // farther ones. The margin of 40 keeps them off the seam at the sides.
            var (x, nearness) = (p.Any(40, p.Width - 40), MathF.Pow(copse / 260f, 4));
            var (size, y) = (p.Any(3, 6) + nearness * 9, p.Height / 2 + 2 + nearness * 16);
            // Copses grow only where the noise is high, which gathers them into groups with
            // clearings between.
            if (Tiled(x / p.Width, 0, 30, 1, 2) > 0.45f)
            {
                p.Foliage(x, y - size * 0.6f, size * p.Any(1, 2.2f), size * 0.8f, 0x4C7050, 0x8CA870);
            }
        }
    }

    public static void OverSand(Painting p)
    {
        const uint Air = 0xF2E2C8;
        Dome(p, 0x4488D4, Air, cirrus: 0.7f);
        Skyline(p, 0xC4A8A0, Air, turn =>
        {
            var land = Tiled(turn, 0, 26, 1, 5, 4);
            // The two narrow steps raise sudden cliffs, like flat-topped rocks, while the last
            // term keeps a gentle slope. Together they reach at most 44 pixels.
            return Step(0.56f, 0.59f, land) * 20 + Step(0.35f, 0.6f, land) * 16 + land * 8;
        });
        Floor(p, Air, 0.05f, (east, north, steepness) =>
        {
            var phase = east * 0.9f + north * 0.5f + Swell(east * 0.5f, north * 0.5f, 2) * 1.3f;
            // Only the fraction is kept, so each dune runs from 0 to 1, with its crest near 0.62
            // and its steep side after it.
            phase -= MathF.Floor(phase);
            // The crest's edge is about 0.01 wide underfoot but 0.21 at the horizon, where a sharp
            // one would flicker between pixels.
            var brink = Step(0.62f, 0.63f + 0.002f / (steepness + 0.01f), phase);
            var slipFace = brink * Step(1.05f, 0.65f, phase) * Step(-0.4f, 0.2f, Swell(east * 0.6f, north * 0.6f, 6));
            // Fine ripples appear only where the view is steep enough to resolve them, fading in
            // from a steepness of 0.12.
            var ripple = MathF.Sin(east * 90 + north * 60 + Fractal(east * 5, north * 5, 2) * 22) * Step(0.12f, 0.45f, steepness);
            return Mix(Mix(0xDCB47C, 0xF0D4A0, Crease(phase * 0.8f)), 0xA87C58, slipFace * 0.75f) * (1 + ripple * 0.035f);
        });
    }

    private static void Dome(Painting p, uint zenith, uint horizon, float cirrus) =>
        p.Shade(0, p.Height / 2 + 4, 2, (x, y) =>
        {
            var (east, north, steepness) = OnPlane(p, x, y, 0.1f);
            var wisps = Fractal(east * 0.7f + Swell(east * 0.6f, north * 0.6f, 3) * 0.7f, north * 2.6f + Swell(east, north, 4), 6, 9);
            // The blue gathers quickly above the horizon: at a steepness of 0.5 the zenith's share
            // is already about 0.89.
            var sky = Mix(horizon, zenith, 1 - MathF.Exp(-steepness * 4.5f));
            return Mix(sky, 0xFAFBFC, Step(0.48f, 0.85f, wisps) * Step(0, 0.12f, steepness) * cirrus);
        });

    /// <summary>Heaped clouds all round the horizon, higher and larger as they come nearer.</summary>
    private static void CloudBanks(Painting p, int count, float size, float highest, uint air)
    {
        for (var i = 0; i < count; i++)
        {
            // The power keeps most clouds far off, low and small. Because nearness grows with i,
            // the near ones are painted last and overlap the others.
            var nearness = MathF.Pow((i + 0.5f) / count, 2.2f);
            // Steps of 0.618 of a turn, with whole turns dropped, spread any number of clouds
            // evenly: 0, 0.618, 0.236, 0.854. The small random part hides the regularity.
            var place = new SkiaSharp.SKPoint((i * 0.618f + p.Any(0, 0.03f)) % 1 * p.Width, p.Height / 2 - 16 - nearness * highest);
            var radius = size * (0.4f + nearness) * p.Any(0.6f, 1.2f);
            p.Wrapped(place, radius * 2, () => p.Cloud(place.X, place.Y, radius, Color.Hex(air), 0.5f * (1 - nearness)));
        }
    }

    /// <summary>Far land, whose height in pixels is a function of the share of a full turn.</summary>
    private static void Skyline(Painting p, uint land, uint air, Func<float, float> rise) =>
        p.Shade(p.Height / 2 - 80, p.Height / 2 + 2, 1, (x, y) =>
        {
            var (height, crest) = (p.Height / 2 - y, rise(x / p.Width));
            var folds = 0.94f + 0.12f * Tiled(x / p.Width, y / 80, 300, 9, 3);
            // Air makes up 55% of the colour at the horizon and none from about 28 pixels up. The
            // alpha fades over 1.4 pixels below the crest, which smooths the outline and leaves
            // the sky untouched above it.
            return Mix(Color.Hex(land) * folds, air, 0.55f - height / 50).WithAlpha(Step(0.2f, 1.6f, crest - height));
        });

    private static void Floor(Painting p, uint air, float hazeDepth, Func<float, float, float, Color> surface) =>
        p.Shade(p.Height / 2, p.Height, 1, (x, y) =>
        {
            var (east, north, steepness) = OnPlane(p, x, y, 0.025f);
            // The haze covers 80% at the horizon and falls to about 29% where the steepness equals
            // hazeDepth, so a small depth keeps it in a thin band.
            return Mix(surface(east, north, steepness), air, 0.8f * MathF.Exp(-steepness / hazeDepth));
        });

    /// <summary>Where a pixel's ray meets a slightly domed plane, on which noise has no seam and no pinch at the poles.</summary>
    private static (float East, float North, float Steepness) OnPlane(Painting p, float x, float y, float curvature)
    {
        // The top row looks straight up, the middle one level and the bottom one straight down.
        var (bearing, elevation) = (x / p.Width * MathF.Tau, (0.5f - y / p.Height) * MathF.PI);
        var steepness = MathF.Abs(MathF.Sin(elevation));
        // The curvature keeps the divisor above zero at the horizon and so limits the distance
        // there: 1 / 0.1 = 10 for the sky and 1 / 0.025 = 40 for the ground. Raising it brings the
        // horizon closer and makes the noise there coarser.
        var distance = MathF.Cos(elevation) / (steepness + curvature);
        return (MathF.Cos(bearing) * distance, MathF.Sin(bearing) * distance, steepness);
    }
}
