using SkiaSharp;

namespace Quillmora.Engine;

/// <summary>A picture: sRGB bytes in RGBA order with straight alpha, top row first.</summary>
public sealed class Texture(int width, int height)
{
    private const long MostPixels = 128L << 20;

    private SKImage? _image;

    public string Name { get; set; } = "";

    public int Width => width;

    public int Height => height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to a picture that has already been drawn.</summary>
    public byte[] Pixels { get; } = new byte[checked(width * height * 4)];

    public int Version { get; private set; }

    /// <summary>The picture in the form that a canvas draws.</summary>
    public SKImage Image => _image ??= SKImage.FromPixelCopy(Info, Pixels);

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The pixel at a column and a row, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }

        set
        {
            var scaled = Vector4.Round(Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255);
            for (var channel = 0; channel < 4; channel++)
            {
                Pixels[(y * width + x) * 4 + channel] = (byte)scaled[channel];
            }

            MarkChanged();
        }
    }

    /// <summary>Reads a picture file, shrinking it so that its longer side is at most <paramref name="maxSize"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or an absurdly large one.</exception>
    public static Texture Decode(byte[] bytes, int maxSize = 4096)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        if ((long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            throw new InvalidDataException("The picture is too large.");
        }

        var picture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(picture.Info, picture.Pixels) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        var scale = maxSize / (float)Math.Max(picture.Width, picture.Height);
        return (scale >= 1 ? picture : picture.Resize(Shrink(picture.Width), Shrink(picture.Height))).Upright(codec.EncodedOrigin);

        int Shrink(int side) => Math.Max(1, (int)(side * scale + 0.5f));
    }

    public void MarkChanged()
    {
        Version++;
        _image = null;
    }

    /// <summary>Compresses lightly: the user waits for this when a large picture is captured.</summary>
    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return data.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public Texture Resize(int newWidth, int newHeight)
    {
        // Filtering straight alpha would mix in the colour of invisible pixels.
        using var premultiplied = new SKBitmap(Info.WithAlphaType(SKAlphaType.Premul));
        using var original = SKImage.FromPixelCopy(Info, Pixels);
        original.ReadPixels(premultiplied.Info, premultiplied.GetPixels());
        using var source = SKImage.FromBitmap(premultiplied);
        using var target = new SKBitmap(Info.WithSize(newWidth, newHeight).WithAlphaType(SKAlphaType.Premul));
        using (var canvas = new SKCanvas(target))
        {
            canvas.Clear();
            canvas.DrawImage(
                source, new SKRect(0, 0, newWidth, newHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        var resized = new Texture(newWidth, newHeight);
        using var straight = new SKBitmap(resized.Info);
        using var pixels = target.PeekPixels();
        pixels.ReadPixels(resized.Info, straight.GetPixels(), straight.RowBytes);
        straight.GetPixelSpan().CopyTo(resized.Pixels);
        return resized;
    }

    public Texture Crop(int left, int top, int newWidth, int newHeight)
    {
        var cropped = new Texture(newWidth, newHeight);
        for (var row = 0; row < newHeight; row++)
        {
            var source = Pixels.AsSpan((top + row) * width * 4, width * 4).Slice(left * 4, newWidth * 4);
            source.CopyTo(cropped.Pixels.AsSpan(row * newWidth * 4));
        }

        return cropped;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>A camera stores its pixels as the sensor lay, and notes on which sides their first row and column belong.</summary>
    private Texture Upright(SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft)
        {
            return this;
        }

        var (transposed, fromRight, fromBottom) = origin switch
        {
            SKEncodedOrigin.TopRight => (false, true, false),
            SKEncodedOrigin.BottomRight => (false, true, true),
            SKEncodedOrigin.BottomLeft => (false, false, true),
            SKEncodedOrigin.LeftTop => (true, false, false),
            SKEncodedOrigin.RightTop => (true, true, false),
            SKEncodedOrigin.RightBottom => (true, true, true),
            _ => (true, false, true),
        };
        var upright = transposed ? new Texture(height, width) : new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var (x, y) = transposed ? (i / width, i % width) : (i % width, i / width);
            var place = (fromBottom ? upright.Height - 1 - y : y) * upright.Width + (fromRight ? upright.Width - 1 - x : x);
            Pixels.AsSpan(i * 4, 4).CopyTo(upright.Pixels.AsSpan(place * 4));
        }

        return upright;
    }
}
