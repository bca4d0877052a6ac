/*
 * Shrinks a PNG in one pass: Chunks gathers the header, palette, transparency and joined image
 * data, then Shrink inflates each row, undoes its filter, premultiplies it and adds it to the
 * average. Two rows are enough to hold, since a filter looks back no further than the row above.
 * Texture.Decode comes here for a large PNG that the codec would not give in rows; null sends it
 * on to decoding at once, while an exception ends the attempt.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmora.Engine;

/// <summary>
/// Reads a PNG picture a row at a time, for a picture too large to be held whole, which the picture decoder would only read whole.
/// Its rows go to a <see cref="RowAverage"/> as premultiplied RGBA. Interlaced pictures, whose rows come in seven passes, are left
/// to the picture decoder. Colour profiles and gamma are ignored, as they are for every picture here.
/// </summary>
internal static class PngRows
{
    private const int Grey = 0, Colour = 2, Palette = 3, GreyAlpha = 4, ColourAlpha = 6;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Null when the bytes are no PNG that can be read in rows.</summary>
    /// <exception cref="InvalidDataException">The picture is damaged.</exception>
    public static Texture? Shrink(byte[] png, int width, int height)
    {
        if (!png.AsSpan().StartsWith(Signature))
        {
            return null;
        }

        var (header, palette, transparency, compressed) = Chunks(png);
        // Byte 12 is the interlace method, 0 for plain rows. A file without a header chunk leaves
        // the array empty and stops here too.
        if (header.Length < 13 || header[12] != 0)
        {
            return null;
        }

        var sourceWidth = BinaryPrimitives.ReadInt32BigEndian(header);
        var sourceHeight = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        var (depth, kind) = (header[8], header[9]);
        var channels = kind switch { Grey or Palette => 1, GreyAlpha => 2, Colour => 3, ColourAlpha => 4, _ => 0 };
        if (channels == 0 || sourceWidth <= 0 || sourceHeight <= 0 || depth is not (1 or 2 or 4 or 8 or 16))
        {
            return null;
        }

        // Rows are padded to whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2 bytes.
        var rowLength = checked((int)(((long)sourceWidth * channels * depth + 7) / 8));
        // Filters work on bytes, so this is how far back the matching byte of the pixel to the
        // left lies: 6 for 16-bit colour, and 1 where pixels share a byte.
        var step = Math.Max(1, channels * depth / 8);
        // The previous row starts as zeros, which is what the filters expect above the first row.
        var (row, previous, pixels) = (new byte[rowLength], new byte[rowLength], new byte[sourceWidth * 4]);
        var average = new RowAverage(sourceWidth, sourceHeight, width, height);
        using var inflated = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        try
        {
            for (var y = 0; y < sourceHeight; y++)
            {
                // At the end of the data this is -1, but ReadExactly then throws before the filter
                // is looked at.
                var filter = inflated.ReadByte();
                inflated.ReadExactly(row);
                // The row is restored in place before the swap below, because the next row's
                // filter needs these bytes unfiltered.
                Unfilter(filter, row, previous, step);
                ToPremultiplied(row, pixels, kind, depth, palette, transparency);
                average.Add(pixels, y);
                (row, previous) = (previous, row);
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        return average.Finish();
    }

    private static (byte[] Header, byte[] Palette, byte[] Transparency, byte[] Compressed) Chunks(byte[] png)
    {
        var (header, palette, transparency) = (Array.Empty<byte>(), Array.Empty<byte>(), Array.Empty<byte>());
        var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            // A chunk has 12 bytes around its data: length, name and checksum. Subtracting them
            // from what is left avoids the overflow that adding to a huge length would risk.
            if (length < 0 || length > png.Length - at - 12)
            {
                throw new InvalidDataException("The picture is damaged.");
            }

            var data = png.AsSpan(at + 8, length);
            switch (System.Text.Encoding.ASCII.GetString(png, at + 4, 4))
            {
                case "IHDR":
                    header = data.ToArray();
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    transparency = data.ToArray();
                    break;
                case "IDAT":
                    // Image data may be split between chunks at any byte, so the pieces are joined
                    // into one zlib stream before inflating.
                    compressed.Write(data);
                    break;
                case "IEND":
                    return (header, palette, transparency, compressed.ToArray());
            }

            at += length + 12;
        }

        // Without an end chunk, what was found is still used; missing image data shows later, when
        // the inflated stream ends early.
        return (header, palette, transparency, compressed.ToArray());
    }

    /// <summary>
    /// Goes from left to right, so that the byte one step back is already restored. Sums must wrap
    /// at 256: 200 plus 100 gives 44.
    /// </summary>
    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> previous, int step)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= step ? row[i - step] : 0, up = previous[i], upperLeft = i >= step ? previous[i - step] : 0;
            row[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, upperLeft),
                _ => throw new InvalidDataException("The picture is damaged."),
            };
        }
    }

    private static int Paeth(int left, int up, int upperLeft)
    {
        var estimate = left + up - upperLeft;
        var (toLeft, toUp, toUpperLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upperLeft));
        // Ties go to left, then up, the order PNG lays down. With left 10, up 20 and upperLeft 12
        // the estimate is 18, the distances are 8, 2 and 6, and up is taken.
        return toLeft <= toUp && toLeft <= toUpperLeft ? left : toUp <= toUpperLeft ? up : upperLeft;
    }

    private static void ToPremultiplied(
        ReadOnlySpan<byte> row, Span<byte> pixels, byte kind, byte depth, ReadOnlySpan<byte> palette, ReadOnlySpan<byte> transparency)
    {
        var samples = kind switch { Grey or Palette => 1, GreyAlpha => 2, Colour => 3, _ => 4 };
        for (var x = 0; x < pixels.Length / 4; x++)
        {
            int red, green, blue, alpha = 255;
            if (kind == Palette)
            {
                var index = Sample(row, x, depth);
                (red, green, blue) = 3 * index + 2 < palette.Length
                    ? (palette[3 * index], palette[3 * index + 1], palette[3 * index + 2])
                    : (0, 0, 0);
                // The transparency list may be shorter than the palette; colours past its end are
                // opaque.
                alpha = index < transparency.Length ? transparency[index] : 255;
            }
            else
            {
                var first = x * samples;
                red = Scaled(row, first, depth);
                (green, blue) = samples >= 3 ? (Scaled(row, first + 1, depth), Scaled(row, first + 2, depth)) : (red, red);
                alpha = samples is 2 or 4 ? Scaled(row, first + samples - 1, depth)
                    : IsKeyed(row, first, samples, depth, transparency) ? 0
                    : 255;
            }

            // Adding 127 rounds to the nearest: 100 at alpha 129 gives 13027 / 255 = 51, where
            // plain division would give 50.
            pixels[x * 4] = (byte)((red * alpha + 127) / 255);
            pixels[x * 4 + 1] = (byte)((green * alpha + 127) / 255);
            pixels[x * 4 + 2] = (byte)((blue * alpha + 127) / 255);
            pixels[x * 4 + 3] = (byte)alpha;
        }
    }

    /// <summary>The sample as it is stored: the nth, of <paramref name="depth"/> bits.</summary>
    private static int Sample(ReadOnlySpan<byte> row, int n, byte depth) => depth switch
    {
        16 => (row[2 * n] << 8) | row[2 * n + 1],
        8 => row[n],
        _ => (row[n * depth / 8] >> (8 - depth - (n * depth % 8))) & ((1 << depth) - 1),
    };

    /// <summary>The sample as a byte.</summary>
    private static int Scaled(ReadOnlySpan<byte> row, int n, byte depth) =>
        depth == 16 ? row[2 * n] : depth == 8 ? row[n] : Sample(row, n, depth) * 255 / ((1 << depth) - 1);

    /// <summary>Whether a pixel without alpha has the one colour that the file calls transparent.</summary>
    private static bool IsKeyed(ReadOnlySpan<byte> row, int first, int samples, byte depth, ReadOnlySpan<byte> key)
    {
        if (key.Length < 2 * samples)
        {
            return false;
        }

        for (var i = 0; i < samples; i++)
        {
            // Compares samples as stored, since the key is not scaled to bytes. At 16 bits both
            // bytes must match, though the picture keeps only the high one.
            if (Sample(row, first + i, depth) != BinaryPrimitives.ReadUInt16BigEndian(key[(2 * i)..]))
            {
                return false;
            }
        }

        return true;
    }
}
