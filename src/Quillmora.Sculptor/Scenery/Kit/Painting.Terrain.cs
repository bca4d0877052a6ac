using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Landforms that are modelled as heights over a map and then lit, so that they cast their own shadows.
internal sealed partial class Painting
{
    private static readonly Vector3 Sunward = Vector3.Normalize(new(-1, 0.6f, -0.22f));
    private static readonly Color Skylight = new(0.5f, 0.57f, 0.72f);
    private static readonly Color Sunlight = new(1.16f, 1.1f, 1);

    /// <summary>A range of ridged peaks, green at the foot and snowy above, that fades into the air.</summary>
    public void Mountains(float foot, float rise, float span, uint rock, uint air, float snow = 0, uint turf = 0x5C7450)
    {
        var (noise, depth) = (NextSeed(), rise * 3.2f);
        Terrain(foot + 30, depth, 0.1f, Elevation, spot =>
        {
            var (altitude, mottle) = (spot.Height / rise, Fractal(spot.X / 16, spot.Z / 16, 4, noise) - 0.5f);
            var stone = Color.Hex(rock) * (0.8f + 0.34f * Fractal(spot.X / 50, (spot.Height + spot.X * 0.3f) / 16, 4, noise));
            var green = Step(0.42f, 0.26f, altitude + mottle * 0.35f + (0.7f - spot.Level) * 0.5f);
            var white = snow == 0 ? 0 : Step(0.96f, 1.02f, altitude + snow + mottle * 0.3f + (spot.Level - 0.62f) * 0.55f);
            var face = Mix(Color.Lerp(stone, Color.Hex(turf) * (1 + mottle * 0.7f), green), 0xF0F3F8, white);
            return Mix(face * spot.Light, air, 0.14f + 0.38f * spot.Z / depth + 0.36f * Step(0.6f, 0, altitude));
        });

        float Elevation(float x, float z) =>
            rise * Step(-0.08f, 0.62f, z / depth) * Step(1.05f, 0.75f, z / depth) * (0.12f + Ridges(x / span, z / span, 8, noise));
    }

    /// <summary>A lone cone with gullied flanks and a cap of snow.</summary>
    public void Volcano(float centre, float foot, float rise, uint rock, uint air)
    {
        var (noise, radius) = (NextSeed(), rise * 3);
        Terrain(foot + 10, radius * 1.2f, 0.02f, Elevation, spot =>
        {
            var altitude = spot.Height / rise;
            var white = Step(0.8f, 0.84f, altitude + 0.3f * (0.5f - Gullies(spot.X, spot.Z)));
            return Mix(Mix(rock, 0xF4F5F8, white) * spot.Light, air, 0.85f - altitude * 0.6f);
        });

        float Elevation(float x, float z)
        {
            var cone = MathF.Pow(MathF.Max(1 - float.Hypot(x - centre, z - radius) / radius, 0), 1.9f) * 1.2f;
            return rise * (MathF.Min(cone, 0.93f) + 0.11f * MathF.Sqrt(cone) * Gullies(x, z));
        }

        float Gullies(float x, float z) =>
            Ridges(MathF.Atan2(x - centre, radius - z) * 3, float.Hypot(x - centre, z - radius) / 260, 5, noise);
    }

    /// <summary>A flat-topped tower of layered rock on a skirt of scree.</summary>
    public void Butte(float centre, float foot, float halfWidth, float rise, uint rock, uint air, float scree = 0.42f)
    {
        var (noise, skirt) = (NextSeed(), rise * scree * 2.6f);
        var radius = halfWidth * 1.3f + skirt;
        Terrain(foot + radius * 0.05f, radius * 2, 0.05f, Elevation, spot =>
        {
            var strata = Fractal(spot.X / 400, spot.Height / 6, 4, noise) * 0.45f + Fractal(spot.X / 7, spot.Height / 60, 3, noise) * 0.2f;
            var color = Color.Hex(rock) * spot.Light * (0.85f + strata);
            return Mix(color, air, 0.1f + 0.5f * Step(0.3f, 0, spot.Height / rise)).WithAlpha(Step(0, 4, spot.Height));
        });

        float Elevation(float x, float z)
        {
            var crag = Ridges(x / halfWidth * 0.9f, z / halfWidth * 0.9f, 6, noise) - 0.45f;
            var beyond = float.Hypot(x - centre, z - radius) - halfWidth * (1 + crag * 0.5f);
            var cliff = 0.7f * Step(7, -5, beyond) + 0.18f * Step(-9, -14, beyond) + 0.12f * Step(-20, -26, beyond + crag * 60);
            return rise * float.Lerp(scree * MathF.Pow(Math.Clamp(1 - beyond / skirt, 0, 1), 1.5f), 1, cliff);
        }
    }

    /// <summary>A field of dunes, each with a long lit flank and a steep slip face behind a winding crest.</summary>
    public void Dunes(float foot, float rise, uint lit, uint shade)
    {
        var (noise, span) = (NextSeed(), rise * 6.5f);
        Terrain(foot + rise * 1.5f, span * 1.6f, 0.17f, Elevation, spot =>
        {
            var ripple = MathF.Sin((spot.X * 0.5f + spot.Z * 0.3f) * 70 / rise + Fractal(spot.X / 50, spot.Z / 90, 2) * 18);
            return Mix(shade, lit, Step(0.55f, 1.12f, spot.Light.R)) * (0.99f + 0.012f * ripple + 0.06f * spot.Height / rise);
        });

        float Elevation(float x, float z)
        {
            var (u, v) = (x / span, z / span);
            var phase = u + v * 0.45f + 0.55f * Swell(u * 0.7f, v * 1.5f, noise);
            phase -= MathF.Floor(phase);
            var profile = MathF.Min(phase / 0.68f, (1 - phase) / 0.32f);
            return rise * MathF.Pow(profile, 1.6f) * (0.85f + 0.8f * Swell(u * 0.8f, v * 1.1f, noise + 1)) * Step(0, 0.4f, v);
        }
    }

    /// <summary>
    /// Draws a map from its near edge, at <paramref name="foot"/>, to <paramref name="depth"/> pixels away, each of which lifts it by
    /// <paramref name="tilt"/>. Going up a column of the picture, only ground that tops all that is nearer can be seen.
    /// </summary>
    private void Terrain(float foot, float depth, float tilt, Func<float, float, float> elevation, Func<Spot, Color> surface)
    {
        const int Margin = 200;
        const int Samples = 2;
        var (columns, rows) = (Width + Margin + 1, (int)depth);
        var (heights, shadows) = (new float[columns, rows + 1], new float[columns, rows + 1]);
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z <= rows; z++)
            {
                // The top of the shadow sinks steadily on its way from the sun until the ground lifts it again.
                var upwind = x == 0 ? 0 : float.Lerp(shadows[x - 1, z], shadows[x - 1, Math.Max(z - 1, 0)], Sunward.Z / Sunward.X);
                heights[x, z] = elevation(x - Margin, z);
                shadows[x, z] = MathF.Max(heights[x, z], upwind + Sunward.Y / Sunward.X);
            }
        }

        var pixels = new SKColor[Width * Height * Samples];
        for (var x = Margin; x < Margin + Width; x++)
        {
            var row = Math.Min((int)(foot * Samples), Height * Samples - 1);
            for (var z = 1; z < rows; z++)
            {
                for (; row >= 0 && row >= (foot - z * tilt - heights[x, z]) * Samples; row--)
                {
                    var normal = Vector3.Normalize(new(heights[x - 1, z] - heights[x + 1, z], 2, heights[x, z - 1] - heights[x, z + 1]));
                    var height = foot - z * tilt - (float)row / Samples;
                    var sun = Step(-0.25f, 0.95f, Vector3.Dot(normal, Sunward)) * (1 - 0.85f * Step(0, 9, shadows[x, z] - heights[x, z]));
                    var light = Color.Lerp(Skylight * (0.85f + 0.25f * normal.Y), Sunlight, sun);
                    pixels[row * Width + x - Margin] = surface(new Spot(x - Margin, z, height, normal.Y, light)).ToSkia();
                }
            }
        }

        Stretch(pixels, Width, SKRect.Create(Width, Height));
    }

    /// <summary>A point of a landform. <see cref="Level"/> is 1 on flat ground and 0 on a sheer face.</summary>
    private readonly record struct Spot(float X, float Z, float Height, float Level, Color Light);
}
