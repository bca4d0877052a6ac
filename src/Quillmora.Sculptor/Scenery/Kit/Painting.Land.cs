/*
 * Paints ground by building an outline and passing it to Shade, whose callback mixes the colours
 * from noise and position. Scatter and Flank paint nothing themselves: they hand positions to a
 * callback, and Flank replaces the x that Scatter gives it. NextSeed and Any draw on one random
 * sequence, so adding, removing or reordering a draw changes what is painted after it. Later
 * strokes cover earlier ones, so far things must be painted before near ones.
 */
using Quillmora.Engine;
using SkiaSharp;
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

// Hills, plains and what lies on them. The light comes from the upper left.
internal sealed partial class Painting
{
    /// <summary>A rolling ridge, wooded along its top when <paramref name="firs"/> gives the trees a height.</summary>
    public void Hills(float foot, float rise, uint color, uint air, float firs = 0)
    {
        var noise = NextSeed();
        // The check on firs also keeps the loop from running forever, since a height of 0 would
        // make the step 0. Trees come before the slope and stand a quarter of firs below the
        // crest, so the slope hides their feet.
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

    /// <summary>A ravine's wall, leaning in from one edge of the picture.</summary>
    public void Wall(float edge, float reach, uint dark, uint light)
    {
        var noise = NextSeed();
        var face = Trace(120, t => new(edge + reach * (0.45f + 0.35f * t + 0.45f * Fractal(t * 6, 0, 5, noise)), t * Height));
        Shade([new(edge, 0), .. face, new(edge, Height)], (x, y) =>
        {
            // An edge of 0 gives a sign of -1 and one at Width gives 1, so the second sample lies
            // 2 pixels towards the open picture and 3 up. Rock that stands higher than that sample
            // gains light and moss.
            var (here, ledge) = (Crag(x, y), Crag(x, y) - Crag(x - MathF.Sign(edge - 1) * 2, y - 3));
            var moss = Step(0.5f, 0.62f, Fractal(x / 110, y / 80, 6, noise) + ledge * 2.5f);
            var rock = Mix(Mix(dark, light, 0.2f + (x - edge) / reach * 0.45f), 0x587838, moss * 0.7f);
            return rock * (0.7f + here * 0.55f + Math.Clamp(ledge * 7, -0.35f, 0.45f));
        });

        float Crag(float x, float y) => Ridges(x / 260, (y + x * 0.35f) / 330, 7, noise);
    }

    /// <summary>A path or stream that winds from the horizon to the viewer.</summary>
    public void Way(float startX, float horizon, float halfWidth, uint dark, uint light)
    {
        Shade([.. Trace(90, t => Bank(t, -1)), .. Trace(90, t => Bank(1 - t, 1))], (x, y) =>
            Mix(dark, light, Step(0.3f, 0.8f, Receding(x * 0.8f, y, horizon, 7, 6)) * 0.8f + 0.3f * Step(160, 0, y - horizon)));

        // Both banks share the sine, so the way keeps its width as it winds. Squaring t bunches
        // the points at the horizon: t = 0.5 lies a quarter of the way down.
        SKPoint Bank(float t, int side) => new(
            startX + MathF.Sin(t * 6) * 110 * (t + 0.2f) + side * (10 + halfWidth * t * t * (0.85f + 0.3f * Fractal(t * 24, side, 3))),
            float.Lerp(horizon, Height, t * t));
    }

    public void Boulder(float x, float y, float size, uint color)
    {
        var noise = NextSeed();
        var outline = Trace(11, t => Toward(default, t * MathF.Tau, size * (0.7f + 0.5f * Tiled(t, 0, 6, 1, 2, noise))));
        Dab(x + size * 0.15f, y + size * 0.25f, size * 1.15f, size * 0.2f, Wash(0x101818, 0.3f));
        // Capping the offset flattens the underside: at size 100, a point 80 below the centre
        // moves to min(56, 30) = 30.
        Shade([.. outline.Select(point => new SKPoint(x + point.X, y + MathF.Min(point.Y * 0.7f, size * 0.3f)))], (px, py) =>
        {
            var (u, v) = ((px - x) / size, (py - y) / size);
            var facet = Cells((u + 0.2f * Swell(u * 2, v * 2, noise)) / 6, v / 5, 8, noise).Tone;
            return Color.Hex(color) * (0.5f + 0.26f * facet + 0.26f * Fractal(u * 5, v * 6, 4, noise) - u * 0.17f - v * 0.42f);
        });
    }

    /// <summary>Places things at random on a plain, farthest first, passing each its position and its nearness from 0 to 1.</summary>
    public void Scatter(int count, float far, float near, Action<float, float, float> place)
    {
        for (var i = 0; i < count; i++)
        {
            // With count 4 this gives about 0.04 first and 0.81 last, so nearness rises from thing
            // to thing and the power crowds them towards far.
            var nearness = MathF.Pow((i + 0.5f) / count, 1.6f);
            place(Any(-20, Width + 20), float.Lerp(far, near, nearness), nearness);
        }
    }

    /// <summary>Scatters along both sides, leaving the middle clear for the figure.</summary>
    public void Flank(int count, float far, float near, Action<float, float, float> place) =>
        Scatter(count, far, near, (_, y, nearness) =>
            place(Width / 2 + (Any() < 0.5f ? -1 : 1) * Any(90 + 420 * nearness, Width / 2), y, nearness));

    /// <summary>
    /// The two corners at bottom close the shape under the crest, which gets a point about every 3
    /// pixels.
    /// </summary>
    private SKPoint[] Skyline(Func<float, float> crest, float bottom) =>
        [new(0, bottom), .. Trace(Width / 3, t => new(t * Width, crest(t * Width))), new(Width, bottom)];
}
