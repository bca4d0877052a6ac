using Quillmora.Engine;
using SkiaSharp;

namespace Quillmora.Sculptor.Scenery;

/// <summary>
/// A picture being painted back to front. Positions are pixels from the top left; the same strokes give the same picture.
/// </summary>
internal sealed partial class Painting(int width, int height, int seed) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly SKPaint _brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly Random _random = new(seed);

    public int Width => width;

    public int Height => height;

    private SKCanvas Canvas => _surface.Canvas;

    public float Any(float from = 0, float to = 1) => float.Lerp(from, to, _random.NextSingle());

    /// <summary>Paints a band from a function of position. Soft things are sampled every few pixels and stretched.</summary>
    public void Shade(float top, float bottom, int step, Func<float, float, Color> shader) =>
        Shade(new SKRect(0, top, width, bottom), step, shader);

    public void Shade(SKRect area, int step, Func<float, float, Color> shader)
    {
        var (left, top) = (MathF.Floor(area.Left), MathF.Floor(MathF.Max(area.Top, 0)));
        var columns = (int)MathF.Ceiling((area.Right - left) / step);
        var rows = (int)MathF.Ceiling((MathF.Min(area.Bottom, height) - top) / step);
        if (rows <= 0)
        {
            return;
        }

        var pixels = new SKColor[columns * rows];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = shader(left + (i % columns + 0.5f) * step, top + (i / columns + 0.5f) * step).ToSkia();
        }

        Stretch(pixels, columns, SKRect.Create(left, top, columns * step, rows * step));
    }

    /// <summary>Paints the inside of an outline from a function of position.</summary>
    public void Shade(SKPoint[] outline, Func<float, float, Color> shader)
    {
        using var path = Outline(outline);
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        Shade(path.Bounds, 1, shader);
        Canvas.Restore();
    }

    public void Fill(Color color, params SKPoint[] outline)
    {
        using var path = Outline(outline);
        Canvas.DrawPath(path, Brush(color));
    }

    public void Box(float left, float top, float right, float bottom, Color color) =>
        Canvas.DrawRect(new SKRect(left, top, right, bottom), Brush(color));

    public void Dab(float x, float y, float radiusX, float radiusY, Color color) => Canvas.DrawOval(x, y, radiusX, radiusY, Brush(color));

    public void Line(SKPoint from, SKPoint to, float thickness, Color color)
    {
        _brush.StrokeWidth = thickness;
        Canvas.DrawLine(from, to, Brush(color));
    }

    /// <summary>A pointed leaf with a lit and a shaded half, growing from its stalk. Angles are radians clockwise from the right.</summary>
    public void Leaf(SKPoint stalk, float angle, float length, float breadth, Color color)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = Trace(8, t => Toward(Toward(stalk, angle, t * length), angle + side * MathF.PI / 2, Girth(t)));
            Fill(color * (1 + 0.07f * side), edge);
        }

        Line(stalk, Toward(stalk, angle, length * 0.9f), length / 50, color * 1.2f);

        float Girth(float t) => MathF.Sin(MathF.Pow(t, 0.75f) * MathF.PI) * length * breadth;
    }

    /// <summary>Puts everything painted so far out of focus.</summary>
    public void Soften(float radius)
    {
        using var image = _surface.Snapshot();
        using var blur = SKImageFilter.CreateBlur(radius, radius);
        using var paint = new SKPaint { ImageFilter = blur };
        Canvas.DrawImage(image, SKRect.Create(width, height), Smooth, paint);
    }

    /// <summary>Makes a mark and its copies across the edges that it reaches, so that the picture still tiles.</summary>
    public void Wrapped(SKPoint centre, float reach, Action mark)
    {
        var bounds = SKRect.Inflate(SKRect.Create(width, height), reach, reach);
        for (var copy = 0; copy < 9; copy++)
        {
            var shift = new SKPoint((copy % 3 - 1) * width, (copy / 3 - 1) * height);
            if (bounds.Contains(centre + shift))
            {
                Canvas.Save();
                Canvas.Translate(shift);
                mark();
                Canvas.Restore();
            }
        }
    }

    public byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = _surface.Snapshot();
        using var data = image.Encode(format, 92);
        return data.ToArray();
    }

    /// <summary>A square from the middle of the picture, spanning a share of its height, as a small PNG.</summary>
    public byte[] Thumbnail(int size, float share)
    {
        var side = height * share;
        using var image = _surface.Snapshot();
        using var small = new Painting(size, size, 0);
        small.Canvas.DrawImage(
            image, SKRect.Create((width - side) / 2, (height - side) / 2, side, side), SKRect.Create(size, size), Smooth);
        return small.Encode(SKEncodedImageFormat.Png);
    }

    public void Dispose()
    {
        _brush.Dispose();
        _surface.Dispose();
    }

    public static SKPoint Toward(SKPoint from, float angle, float distance) =>
        new(from.X + MathF.Cos(angle) * distance, from.Y + MathF.Sin(angle) * distance);

    /// <summary>Points along a curve whose parameter runs from 0 to 1.</summary>
    public static SKPoint[] Trace(int segments, Func<float, SKPoint> curve) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => curve((float)i / segments))];

    private static SKPath Outline(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, true);
        return builder.Detach();
    }

    private void Stretch(SKColor[] pixels, int columns, SKRect area)
    {
        using var bitmap = new SKBitmap(columns, pixels.Length / columns) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        Canvas.DrawImage(image, area, Smooth);
    }

    private SKPaint Brush(Color color)
    {
        _brush.Color = color.ToSkia();
        return _brush;
    }

    private int NextSeed() => _random.Next(10_000);
}
