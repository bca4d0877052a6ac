/*
 * Turns packed hex numbers into engine colours, blends them, and converts the results to Skia's
 * byte colours.
 */
using Quillmora.Engine;
using SkiaSharp;

namespace Quillmora.Sculptor.Scenery;

/// <summary>Mixes colours written as <c>0xRRGGBB</c>.</summary>
internal static class Pigment
{
    public static Color Mix(uint from, uint to, float amount) => Color.Lerp(Color.Hex(from), Color.Hex(to), amount);

    public static Color Mix(Color from, uint to, float amount) => Color.Lerp(from, Color.Hex(to), amount);

    public static Color Wash(uint rgb, float alpha) => Color.Hex(rgb).WithAlpha(alpha);

    /// <summary>The colour part of the way along evenly spaced stops.</summary>
    public static Color Ramp(float amount, params ReadOnlySpan<uint> stops)
    {
        var place = Math.Clamp(amount, 0, 1) * (stops.Length - 1);
        // The cap keeps an amount of 1 on the last pair, fully blended, instead of reading past
        // the end. With four stops, 0.5 gives place 1.5: halfway from stop 1 to stop 2. At least
        // two stops are needed.
        var index = Math.Min((int)place, stops.Length - 2);
        return Mix(stops[index], stops[index + 1], place - index);
    }

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding a half before the cast rounds to nearest, so 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
