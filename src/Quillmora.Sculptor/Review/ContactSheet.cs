/*
 * Places pictures in rows as they are added and draws them with their captions into one PNG. Add
 * fixes each picture's corner at once, from the running position and height, so the order of calls
 * is the order on the sheet; Save only draws what was placed.
 */
using Quillmora.Engine;
using SkiaSharp;

namespace Quillmora.Sculptor.Review;

/// <summary>Captioned pictures laid out in rows, left to right.</summary>
public sealed class ContactSheet
{
    public const int FullWidth = 1800;

    private readonly List<(Texture Picture, string Caption, SKPointI Corner)> _cells = [];
    private SKPointI _next;
    /// <summary>
    /// The bottom of the lowest picture so far, which is where the next row starts.
    /// </summary>
    private int _height;

    public bool IsEmpty => _cells.Count == 0;

    public void Add(Texture picture, string caption)
    {
        // A row may fill the width exactly: 680 + 440 + 680 = 1800 stays in one row, and the next
        // picture wraps.
        if (_next.X + picture.Width > FullWidth)
        {
            _next = new SKPointI(0, _height);
        }

        _cells.Add((picture, caption, _next));
        _next.X += picture.Width;
        _height = Math.Max(_height, _next.Y + picture.Height);
    }

    public void Save(string path)
    {
        // Max throws on a sheet without pictures, so check IsEmpty first.
        using var surface = SKSurface.Create(new SKImageInfo(_cells.Max(cell => cell.Corner.X + cell.Picture.Width), _height));
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var frame = new SKPaint { Color = new SKColor(0xFF30353C), IsStroke = true };
        surface.Canvas.Clear(frame.Color);
        foreach (var (picture, caption, corner) in _cells)
        {
            var area = SKRect.Create(corner.X, corner.Y, picture.Width, picture.Height);
            surface.Canvas.DrawImage(picture.Image, area, SKSamplingOptions.Default);
            surface.Canvas.DrawRect(area, frame);
            // The y given is the text's baseline, so the caption lies over the picture's top edge
            // and rows need no space for it.
            surface.Canvas.DrawText(caption, corner.X + 6, corner.Y + 17, SKTextAlign.Left, font, ink);
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
