using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Scenery.Grain;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Mountains, plains and what lies on them. The light comes from the upper left.
internal sealed partial class Painting
{
    /// <summary>A range of peaks with lit and shaded faces that fades into the air at its foot.</summary>
    public void Mountains(float foot, float rise, float span, uint rock, uint air, float snow = 0)
    {
        var noise = NextSeed();
        Shade(Skyline(x => foot - rise * Crest(x), foot + 120), (x, y) =>
        {
            var altitude = (foot - y) / rise;
            var drift = x + (Fractal(x / 110, y / 110, 6, noise) - 0.5f) * 75;
            var slope = Relief(drift + 4, y) - Relief(drift - 4, y);
            var cover = snow == 0 ? 0 : Step(0.97f, 1.03f, altitude + snow + (Fractal(drift / 22, y / 40, 3, noise) - 0.5f) * 0.6f);
            var face = Mix(rock, 0xF4F5F8, cover);
            return Mix(Color.Lerp(face * new Color(0.62f, 0.69f, 0.82f), face, Step(-0.03f, 0.03f, slope)), air, 0.75f - altitude * 0.85f);
        });

        float Crest(float x) => 0.1f + 0.7f * MathF.Pow(Crease(Fractal(x / span, 0, 2, noise)), 2) + 0.25f * Fractal(x / 90, 0, 5, noise);
        float Relief(float x, float y) => Crest(x) + 0.25f * Crease(Fractal(x / 90, y / 110, 5, noise + 9));
    }

    /// <summary>A rolling ridge, wooded along its top when <paramref name="firs"/> gives the trees a height.</summary>
    public void Hills(float foot, float rise, uint color, uint air, float firs = 0)
    {
        var noise = NextSeed();
        for (var x = 0f; firs > 0 && x < Width; x += Any(0.08f, 0.3f) * firs)
        {
            Fir(x, Crest(x) + firs * 0.25f, firs * Any(0.6f, 1.2f), color);
        }

        Shade(Skyline(Crest, foot + 200), (x, y) =>
            Mix(Color.Hex(color) * (0.86f + 0.28f * Fractal(x / 40, y / 16, 3, noise)), air, (y - Crest(x)) / (rise + 120)));

        float Crest(float x) => foot - rise * Step(0.1f, 0.9f, Fractal(x / 520, 0, 3, noise));
    }

    public void Plain(float horizon, uint far, uint near, uint patches)
    {
        var noise = NextSeed();
        Shade(Skyline(x => horizon + 10 * Fractal(x / 300, 0, 3, noise), Height), (x, y) =>
        {
            var nearness = (y - horizon) / (Height - horizon);
            var patch = Step(0.4f, 0.75f, Receding(x, y, horizon, 5, noise)) * (0.3f + nearness * 0.4f);
            return Mix(Mix(far, near, nearness), patches, patch) * (0.96f + 0.08f * Fractal(x / 4, y / 3, 1));
        });
    }

    /// <summary>A row of dunes, each with a lit flank and a shaded slip face behind a winding crest.</summary>
    public void Dunes(float foot, float rise, uint lit, uint shade)
    {
        var (phase, span) = (Any(), rise * Any(7, 10));
        Shade(Skyline(Crest, foot + 260), (x, y) =>
        {
            var drop = y - Crest(x);
            var along = Cycle(x - MathF.Sin(drop / rise * 3) * rise * 0.7f);
            var shadow = Step(0.495f, 0.505f, along) * Step(1, 0.6f, along) * Step(rise * 2, 0, drop);
            return Mix(lit, shade, shadow * 0.85f + drop / 700 + 0.04f * MathF.Sin(y * 0.7f + Fractal(x / 60, y / 30, 2) * 16));
        });

        float Cycle(float x) => (x / span + phase + 9) % 1;
        float Crest(float x) => foot - rise * MathF.Pow(Crease(Cycle(x)), 1.5f) * (0.5f + Fractal(x / 500, foot, 1));
    }

    /// <summary>A flat-topped tower of layered rock on a skirt of scree.</summary>
    public void Butte(float centre, float foot, float halfWidth, float rise, uint rock, uint air)
    {
        var outline = Trace(160, t =>
        {
            var offset = (t * 2 - 1) * (halfWidth + rise);
            var beyond = MathF.Abs(offset) - halfWidth;
            var cliff = Step(10, -10, beyond) * (0.42f + 0.2f * Fractal((centre + offset) / 40, foot, 3));
            return new(centre + offset, foot - rise * (cliff + 0.45f * MathF.Pow(Math.Clamp(1 - beyond / rise, 0, 1), 1.6f)));
        });
        Shade(outline, (x, y) =>
        {
            var altitude = (foot - y) / rise;
            var relief = float.Lerp(Fractal(x / 160, y / 7, 3), Fractal(x / 14, y / 150, 3), Step(0.38f, 0.5f, altitude));
            var light = 0.8f + relief * 0.45f - 0.25f * Step(0.2f, 0.7f, (x - centre) / halfWidth + relief - 0.5f);
            return Mix(Color.Hex(rock) * light, air, 0.45f - altitude * 0.5f);
        });
    }

    /// <summary>A ravine's wall, leaning in from one edge of the picture.</summary>
    public void Wall(float edge, float reach, uint dark, uint light)
    {
        var noise = NextSeed();
        var face = Trace(120, t => new(edge + reach * (0.45f + 0.35f * t + 0.45f * Fractal(t * 6, 0, 5, noise)), t * Height));
        Shade([new(edge, 0), .. face, new(edge, Height)], (x, y) =>
        {
            var ledge = Fractal(x / 130, y / 60, 5, noise) - Fractal(x / 130, (y - 7) / 60, 5, noise);
            return Mix(Mix(dark, light, 0.1f + (x - edge) / reach * 0.5f + ledge * 3), 0x4C6A38, Step(0.02f, 0.1f, ledge) * 0.5f);
        });
    }

    /// <summary>A path or stream that winds from the horizon to the viewer.</summary>
    public void Way(float startX, float horizon, float halfWidth, uint dark, uint light)
    {
        Shade([.. Trace(90, t => Bank(t, -1)), .. Trace(90, t => Bank(1 - t, 1))], (x, y) =>
            Mix(dark, light, Step(0.3f, 0.75f, Receding(x * 2, y, horizon, 4, 6))));

        SKPoint Bank(float t, int side) => new(
            startX + MathF.Sin(t * 6) * 110 * (t + 0.2f) + side * (10 + halfWidth * t * t * (0.85f + 0.3f * Fractal(t * 24, side, 3))),
            float.Lerp(horizon, Height, t * t));
    }

    public void Boulder(float x, float y, float size, uint color)
    {
        var noise = NextSeed();
        var outline = Trace(18, t => Toward(default, t * MathF.Tau, size * (0.7f + 0.5f * Tiled(t, 0, 6, 1, 2, noise))));
        Dab(x + size * 0.15f, y + size * 0.25f, size * 1.15f, size * 0.2f, Wash(0x101818, 0.3f));
        Shade([.. outline.Select(point => new SKPoint(x + point.X, y + MathF.Min(point.Y * 0.7f, size * 0.3f)))], (px, py) =>
            Color.Hex(
                color) * (0.55f + 0.5f * Fractal(px / size * 2, py / size * 3, 4, noise) - ((px - x) * 0.15f + (py - y) * 0.5f) / size));
    }

    /// <summary>Places things at random on a plain, farthest first, passing each its position and its nearness from 0 to 1.</summary>
    public void Scatter(int count, float far, float near, Action<float, float, float> place)
    {
        for (var i = 0; i < count; i++)
        {
            var nearness = MathF.Pow((i + 0.5f) / count, 1.6f);
            place(Any(-20, Width + 20), float.Lerp(far, near, nearness), nearness);
        }
    }

    /// <summary>Scatters along both sides, leaving the middle clear for the figure.</summary>
    public void Flank(int count, float far, float near, Action<float, float, float> place) =>
        Scatter(count, far, near, (_, y, nearness) =>
            place(Width / 2 + (Any() < 0.5f ? -1 : 1) * Any(90 + 420 * nearness, Width / 2), y, nearness));

    private SKPoint[] Skyline(Func<float, float> crest, float bottom) =>
        [new(0, bottom), .. Trace(Width / 3, t => new(t * Width, crest(t * Width))), new(Width, bottom)];
}
