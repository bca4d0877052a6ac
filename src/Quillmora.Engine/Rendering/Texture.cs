using SkiaSharp;

namespace Quillmora.Engine;

/// <summary>A picture: sRGB bytes in RGBA order with straight alpha, top row first.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The most pixels that a picture file may declare.</summary>
    private const long MostPixels = 128L << 20;

    /// <summary>A picture of up to this many pixels is decoded whole before it is shrunk, as it always was: 16 MB.</summary>
    private const long MostWhole = 4L << 20;

    /// <summary>The most pixels that are decoded at once, from a format that cannot be read a row at a time: 64 MB.</summary>
    private const long MostAtOnce = 16L << 20;

    /// <summary>How many of a file's pixels may go into each pixel that is kept, beyond <see cref="MostWhole"/>.</summary>
    private const long MostWorkPerPixel = 256;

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

    /// <summary>
    /// Reads a picture file, shrinking it so that its longer side is at most <paramref name="maxSize"/>. Its size is taken from its
    /// header first: a large one is decoded at a smaller size where its format allows, or a row at a time into the smaller picture,
    /// so that none takes much more memory or work than it shows.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are no picture, or one that would take far more work than it can show.
    /// </exception>
    public static Texture Decode(byte[] bytes, int maxSize = 4096)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var (fullWidth, fullHeight) = (codec.Info.Width, codec.Info.Height);
        var scale = Math.Min(1, maxSize / (float)Math.Max(Math.Max(fullWidth, fullHeight), 1));
        var (width, height) = scale >= 1 ? (fullWidth, fullHeight) : (Shrink(fullWidth), Shrink(fullHeight));

        // Some formats can give a smaller picture directly, at little more than the cost of what they give.
        var direct = codec.GetScaledDimensions(scale);
        direct = direct.Width >= width && direct.Height >= height ? direct : codec.Info.Size;
        if ((long)fullWidth * fullHeight > MostPixels
            || (long)direct.Width * direct.Height > Math.Max(MostWhole, MostWorkPerPixel * width * height))
        {
            throw new InvalidDataException($"The picture is too large: {fullWidth} × {fullHeight}.");
        }

        var picture = scale >= 1 || (long)fullWidth * fullHeight <= MostWhole ? Whole(codec, fullWidth, fullHeight, width, height)
            : InRows(codec, direct, width, height)
                ?? (codec.EncodedFormat == SKEncodedImageFormat.Png ? PngRows.Shrink(bytes, width, height) : null)
                ?? Shrunk(codec, direct, width, height);
        return picture.Upright(codec.EncodedOrigin);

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
        return Resized(premultiplied, newWidth, newHeight);
    }

    private static Texture Resized(SKBitmap premultiplied, int newWidth, int newHeight)
    {
        using var source = SKImage.FromBitmap(premultiplied);
        using var target = new SKBitmap(premultiplied.Info.WithSize(newWidth, newHeight));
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

    private static Texture Whole(SKCodec codec, int fullWidth, int fullHeight, int width, int height)
    {
        var picture = new Texture(fullWidth, fullHeight);
        if (codec.GetPixels(picture.Info, picture.Pixels) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        return (width, height) == (fullWidth, fullHeight) ? picture : picture.Resize(width, height);
    }

    /// <summary>Decodes at the size that the format gives directly, which may not be much more than is kept.</summary>
    private static Texture Shrunk(SKCodec codec, SKSizeI direct, int width, int height)
    {
        if ((long)direct.Width * direct.Height > MostAtOnce)
        {
            throw new InvalidDataException($"The picture is too large to be read at once: {direct.Width} × {direct.Height}.");
        }

        using var premultiplied = new SKBitmap(new SKImageInfo(direct.Width, direct.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(premultiplied.Info, premultiplied.GetPixels()) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        return Resized(premultiplied, width, height);
    }

    /// <summary>
    /// Decodes a row at a time, at the smallest size that the format can give directly, and averages the rows into the smaller
    /// picture; null for a format that cannot be read so.
    /// </summary>
    private static Texture? InRows(SKCodec codec, SKSizeI direct, int width, int height)
    {
        var info = new SKImageInfo(direct.Width, direct.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
        {
            return null;
        }

        var average = new RowAverage(direct.Width, direct.Height, width, height);
        using var line = new SKBitmap(info.WithSize(direct.Width, 1));
        for (var y = 0; y < direct.Height; y++)
        {
            // A row that the file cuts short comes back filled, so a damaged picture still shows what it has.
            codec.GetScanlines(line.GetPixels(), 1, line.RowBytes);
            average.Add(line.GetPixelSpan(), codec.GetOutputScanline(y));
        }

        return average.Finish();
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
