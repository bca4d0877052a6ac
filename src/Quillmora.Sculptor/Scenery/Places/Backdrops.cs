/*
 * Paints three scenes without ground: a clouded sky, a starfield with a lit disc, and a stage
 * light on a dark wall. Each method works from back to front, so later calls lie over earlier
 * ones. The shading lambdas are given pixel positions and work out each colour from distances and
 * noise.
 */
using static Quillmora.Sculptor.Forms.Ease;
using static Quillmora.Sculptor.Scenery.Noise;
using static Quillmora.Sculptor.Scenery.Pigment;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Pictures with no land in them.</summary>
internal static class Backdrops
{
    public static void CloudySky(Painting p)
    {
        p.Sky(1000, 0x4880C4, 0x8CB8E0, 0xDCE8F0);
        p.Clouds(1050, 0.3f, 0xE8F0F8, 0xC4D4E8, stretch: 4);
        p.Cumulus(1080, 13, 340, 0xCCDCEC);
    }

    public static void Space(Painting p)
    {
        p.Shade(0, p.Height, 4, (x, y) =>
        {
            var dust = Fractal(x / 260, y / 260, 6, 4);
            return Ramp(Band(y - 850 + x * 0.45f, 520) * dust * dust * 2, 0x060814, 0x242450, 0x68487C, 0xC498A4);
        });
        p.Scatter(1500, 0, 0, (x, _, _) =>
        {
            // The ninth power keeps nearly all stars close to 0.5 pixels: a draw of 0.5 adds only
            // about 0.004.
            var size = 0.5f + MathF.Pow(p.Any(), 9) * 1.8f;
            p.Dab(x, p.Any(0, p.Height), size, size, Mix(0xB4CCFF, 0xFFECD0, p.Any()).WithAlpha(p.Any(0.3f)));
        });
        p.Glow(1310, 780, 170, 0x4C84D0, 0.6f);
        // The light centres up and left of the disc's middle, so the factor drops from 1.06 there
        // to 0.06 at 290 pixels, leaving the far rim almost black.
        p.Shade(Painting.Trace(120, t => Painting.Toward(new(1330, 800), t * MathF.Tau, 170)), (x, y) =>
            Ramp(Fractal(x / 200, (y + x * 0.3f) / 22, 4), 0x28508C, 0x6C9CC4, 0xE0E8EC)
                * (0.06f + Step(290, 30, float.Hypot(x - 1230, y - 700))));
    }

    public static void Spotlight(Painting p) =>
        p.Shade(0, p.Height, 1, (x, y) =>
        {
            var across = MathF.Abs(x - 800) / (150 + y * 0.52f);
            // The first noise depends on x and y only through a ratio that is constant along lines
            // from (800, -290), about where the beam's edges also meet, so its streaks follow the
            // light.
            var dust = 0.88f + 0.12f * Fractal((x - 800) / (290 + y) * 22, 0, 2) + 0.12f * Fractal(x / 190, y / 150, 5, 3);
            var beam = Step(1.25f, 0.35f, across) * Step(980, 620, y) * (0.4f - y / 4600) * dust;
            var pool = Step(1.35f, 0.1f, float.Hypot((x - 800) / 620, (y - 800) / 170));
            var spill = Step(1100, 0, float.Hypot(x - 800, y - 520));
            // A little noise keeps so slow a gradient from banding.
            return Mix(0x14161C, 0xECE4D4, beam + pool * 0.26f + spill * 0.18f + (Hash((int)x, (int)y) - 0.5f) * 0.012f);
        });
}
