namespace Quillmora.App.Scene;

/// <summary>Recovers transparency from one view drawn over black and over white.</summary>
public static class Matting
{
    /// <summary>
    /// A colour c of opacity a shows as a·c over black and a·c + 1 − a over white, so a = black + 1 − white and c = black / a.
    /// </summary>
    public static Texture Combine(Texture overBlack, Texture overWhite)
    {
        var result = new Texture(overWhite.Width, overWhite.Height);
        var (black, white, pixels) = (overBlack.Pixels, overWhite.Pixels, result.Pixels);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = Math.Min(black[i] + 255 - white[i], 255);
            for (var channel = i; alpha > 0 && channel < i + 3; channel++)
            {
                pixels[channel] = (byte)Math.Min((black[channel] * 255 + alpha / 2) / alpha, 255);
            }

            pixels[i + 3] = (byte)alpha;
        }

        return result;
    }
}
