/*
 * Carries colours through construction, conversion and mixing, with no clamping of stored
 * components, so a product or a brightening factor can leave them outside 0 to 1. FromHsv and
 * ToHsv are inverses for ordinary colours, while greys lose their hue and black its saturation
 * too.
 */
namespace Quillmora.Engine;

/// <summary>An sRGB colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Hue wraps, so 1.25 and -0.75 both act as 0.25.
        var sector = (hue - MathF.Floor(hue)) * 6;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Each channel is the same trapezoid shifted by its offset. At hue 0, red has k = 5
            // and keeps the full value, while green (3) and blue (1) drop to value * (1 -
            // saturation).
            var k = (offset + sector) % 6;
            return value * (1 - saturation * Math.Clamp(MathF.Min(k, 4 - k), 0, 1));
        }
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and returning here avoids dividing by zero.
        if (chroma <= 0 || value <= 0)
        {
            return (0, 0, value);
        }

        var sector = value == R ? (G - B) / chroma : value == G ? 2 + (B - R) / chroma : 4 + (R - G) / chroma;
        // Adding 6 lifts the negative sectors between magenta and red: (1, 0, 0.5) gives -0.5,
        // then 5.5, then hue 0.917.
        return ((sector + 6) % 6 / 6, chroma / value, value);
    }
}
