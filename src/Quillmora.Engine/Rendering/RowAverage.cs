namespace Quillmora.Engine;

/// <summary>
/// Shrinks a picture that comes a row at a time, top to bottom or the other way, by averaging each block of its pixels into one.
/// It holds one row of sums besides the picture it makes. Averaging premultiplied colour keeps invisible pixels from tinting their
/// neighbours.
/// </summary>
internal sealed class RowAverage
{
    private readonly int _sourceWidth, _sourceHeight;
    private readonly int[] _columnOf, _columnCounts;
    private readonly ulong[] _sums;
    private readonly Texture _picture;
    private int _sumRow = -1, _rowsInSum;

    public RowAverage(int sourceWidth, int sourceHeight, int width, int height)
    {
        (_sourceWidth, _sourceHeight, _picture) = (sourceWidth, sourceHeight, new Texture(width, height));
        (_columnOf, _columnCounts, _sums) = (new int[sourceWidth], new int[width], new ulong[width * 4]);
        for (var x = 0; x < sourceWidth; x++)
        {
            _columnCounts[_columnOf[x] = (int)((long)x * width / sourceWidth)]++;
        }
    }

    /// <param name="row">Premultiplied RGBA, one byte a channel.</param>
    /// <param name="y">Where the row lies in the picture, counted from the top.</param>
    public void Add(ReadOnlySpan<byte> row, int y)
    {
        var target = (int)((long)y * _picture.Height / _sourceHeight);
        if (target != _sumRow)
        {
            Flush();
            (_sumRow, _rowsInSum) = (target, 0);
        }

        for (var x = 0; x < _sourceWidth; x++)
        {
            var sum = _columnOf[x] * 4;
            for (var channel = 0; channel < 4; channel++)
            {
                _sums[sum + channel] += row[x * 4 + channel];
            }
        }

        _rowsInSum++;
    }

    public Texture Finish()
    {
        Flush();
        return _picture;
    }

    private void Flush()
    {
        if (_sumRow < 0)
        {
            return;
        }

        var width = _picture.Width;
        var pixels = _picture.Pixels.AsSpan(_sumRow * width * 4, width * 4);
        for (var x = 0; x < width; x++)
        {
            var count = (float)_columnCounts[x] * _rowsInSum;
            var alpha = _sums[x * 4 + 3] / count;
            pixels[x * 4 + 3] = (byte)MathF.Round(alpha);
            for (var channel = 0; channel < 3; channel++)
            {
                var straight = alpha <= 0 ? 0 : MathF.Round(_sums[x * 4 + channel] / count * 255 / alpha);
                pixels[x * 4 + channel] = (byte)Math.Min(255, straight);
            }
        }

        Array.Clear(_sums);
    }
}
