using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Sky, light and water.
internal sealed partial class Painting
{
    public void Sky(float horizon, params uint[] stops) => Shade(0, Height, 4, (_, y) => Ramp(y / horizon, stops));

    public void Glow(float x, float y, float radius, uint color, float strength = 0.8f) =>
        Shade(y - radius * 2.5f, y + radius * 2.5f, 4, (px, py) =>
            Wash(color, strength * MathF.Exp(-Vector2.DistanceSquared(new(px, py), new(x, y)) / (radius * radius))));

    public void Sun(float x, float y, float radius, uint glow)
    {
        Glow(x, y, radius * 9, glow, 0.7f);
        Dab(x, y, radius, radius, Color.Hex(0xFFF6DC));
        Glow(x, y, radius * 2, 0xFFF6DC);
    }

    /// <summary>A deck of cloud that recedes to the horizon, shaded where more cloud lies above.</summary>
    public void Clouds(float horizon, float cover, uint lit = 0xFFFFFF, uint shade = 0xB4C2D4, float stretch = 1)
    {
        var noise = NextSeed();
        Shade(0, horizon, 3, (x, y) =>
        {
            var distance = 1 / (1.35f - y / horizon);
            var (u, v) = ((x - Width / 2) / 330 * distance / stretch, MathF.Log(distance) * 7);
            var density = Fractal(u, v, 6, noise);
            var alpha = Step(0.72f - cover * 0.4f, 0.86f - cover * 0.4f, density) * Step(horizon, horizon * 0.8f, y);
            return alpha == 0
                ? Wash(lit, 0)
                : Mix(lit, shade, 0.35f + (Fractal(u - 0.08f, v - 0.2f, 4, noise) - density) * 4).WithAlpha(alpha);
        });
    }

    /// <summary>Fair-weather clouds that shrink and pale towards the horizon.</summary>
    public void Cumulus(float horizon, int count, float size, uint air)
    {
        var start = Any();
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden ratio spread them without a pattern.
            var nearness = MathF.Pow((i + 0.5f) / count, 1.8f);
            var radius = size * (0.3f + nearness * 0.8f) * Any(0.65f, 1.2f);
            Cloud((start + i * 0.618f) % 1 * Width, horizon * (0.92f - nearness * 0.72f), radius, Color.Hex(air), 0.6f * (1 - nearness));
        }
    }

    /// <summary>A heap of cloud on a flat base, darker by as much cloud as lies between each point and the sun.</summary>
    public void Cloud(float centre, float level, float radius, Color air, float haze)
    {
        var noise = (int)(centre * 7 + level);
        Shade(new SKRect(centre - radius * 1.6f, level - radius * 1.2f, centre + radius * 1.6f, level + radius * 0.3f), 1, (x, y) =>
        {
            var (u, v) = ((x - centre) / radius, (level - y) / radius);
            var density = Density(u, v);
            if (density <= 0)
            {
                return Color.Clear;
            }

            var depth = 0f;
            for (var reach = 0.03f; reach < 0.5f; reach *= 2.2f)
            {
                depth += MathF.Max(Density(u - reach * 0.6f, v + reach), 0);
            }

            var shadow = depth * 0.3f + (Density(u - 0.03f, v + 0.05f) - density) * 1.3f + Step(0.2f, -0.1f, v) * 0.3f;
            var color = Color.Lerp(Ramp(shadow, 0xFFFEFA, 0xE4E8F0, 0xB0BED4), air, haze);
            return color.WithAlpha(Step(0, 0.1f + 0.3f * Step(0.25f, -0.05f, v), density));
        });

        float Density(float u, float v)
        {
            var (billows, weight) = (0f, 0.62f);
            for (var scale = 1.7f; scale < 40; scale *= 2.15f)
            {
                billows += weight * (MathF.Abs(Swell(u * scale, v * scale * 1.2f, noise + (int)scale)) - 0.2f);
                weight *= 0.52f;
            }

            var crown = 0.58f + 0.45f * Swell(u * 1.3f, 0.5f, noise);
            return 1 - float.Hypot(u / 1.15f, v > 0 ? v / crown : v / 0.15f) + billows;
        }
    }

    /// <summary>A drifting band of mist, thickest at <paramref name="level"/>.</summary>
    public void Haze(float level, float depth, uint color, float strength = 0.6f)
    {
        var noise = NextSeed();
        Shade(level - depth, level + depth, 4, (x, y) =>
            Wash(color, strength * Band(y - level, depth) * (0.5f + Fractal(x / 420, y / 90, 4, noise))));
    }

    /// <summary>Shafts of light that fan out from a point above the picture.</summary>
    public void Rays(float sourceX, uint color, float strength) =>
        Shade(0, Height, 4, (x, y) =>
            Wash(color, strength * Step(0.4f, 0.8f, Fractal(MathF.Atan2(y + 400, x - sourceX) * 14, 0, 3, 5)) * Step(Height, 0, y)));

    /// <summary>Still water that mirrors what is painted above it.</summary>
    public void Lake(float shore, uint tint, float murk = 0.35f)
    {
        using var above = _surface.Snapshot();
        for (var y = shore; y < Height; y++)
        {
            var depth = y - shore;
            var ripple = (Fractal(0, MathF.Sqrt(depth) * 5, 2, 3) - 0.5f) * (4 + depth * 0.09f);
            var row = MathF.Floor(Math.Clamp(shore - 1 - depth + ripple, 0, shore - 1));
            Canvas.DrawImage(above, SKRect.Create(0, row, Width, 1), SKRect.Create(ripple - 30, y, Width + 60, 1), Smooth);
        }

        Shade(shore, Height, 2, (x, y) =>
            Wash(tint, murk + (y - shore) / 1500 + (Receding(x * 0.6f, y, shore, 4, 8) - 0.5f) * 0.45f));
    }

    /// <summary>Open water, coloured from the horizon to the viewer; <paramref name="chop"/> raises waves and their white caps.</summary>
    public void Sea(float horizon, float chop, params uint[] stops) =>
        Shade(horizon, Height, 1, (x, y) =>
        {
            var nearness = y - horizon + 30;
            var (east, north) = ((x - Width / 2) / nearness * 1.5f, MathF.Log(nearness) * 9);
            var wave = Ridges(east, north, 6, 11);
            var facing = (wave - Ridges(east, north + 0.06f, 6, 11)) * 3.2f;
            var water = Ramp((y - horizon) / (Height - horizon), stops) * (1 + (MathF.Min(facing, 0) * 0.5f + wave * 0.3f - 0.1f) * chop);
            var foam = Step(0.74f, 0.9f, wave + Swell(east * 0.4f, north * 0.4f, 2) * 0.25f - 0.04f);
            return Mix(Mix(water, 0xBCD8E8, facing * 0.45f * chop), 0xF4FAFA, foam * chop * 0.8f);
        });

    /// <summary>A beach below a slanting waterline, with foam and a band of wet sand.</summary>
    public void Shore(float left, float right, uint sand) =>
        Shade(MathF.Min(left, right) - 130, Height, 2, (x, y) =>
        {
            var inland = y - float.Lerp(left, right, x / Width) + (Fractal(x / 210, y / 60, 4, 2) - 0.5f) * 60;
            var lace = Step(0.8f, 1, Crease(Fractal(x / 70, y / 11, 3, 7))) * Step(-100, 0, inland);
            var beach = Color.Hex(sand) * (0.76f + 0.18f * Step(10, 70, inland) + 0.12f * Fractal(x / 40, y / 7, 4));
            return inland > 0 ? Mix(beach, 0xFFFFFF, Step(5, 0, inland)) : Wash(0xFFFFFF, lace * 0.6f + Step(-20, 0, inland) * 0.85f);
        });

    /// <summary>Noise lying on a plain, so that its features shrink and flatten towards the horizon.</summary>
    private float Receding(float x, float y, float horizon, int octaves, int noise)
    {
        var nearness = y - horizon + 45;
        return Fractal((x - Width / 2) / nearness * 2.4f, MathF.Log(nearness) * 17, octaves, noise);
    }
}
