/*
 * Wraps a text at a given width and shrinks its font until the block fits the room, then draws it.
 * The constructor does the fitting; Paint reuses the stored lines and widths without measuring
 * again. Blocks share two static fonts, so the Font property sets the size again at each use.
 */
using SkiaSharp;

namespace Quillmora.Engine.Widgets;

internal readonly record struct TextRequest(string Text, bool IsBold, float FontSize, float MinFontSize, Vector2 Room);

/// <summary>A text broken into lines at the largest size that fits its room.</summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.25f;
    private const float CapHeight = 0.72f;
    private const float SizeStep = 0.5f;

    private static readonly SKFont Regular = Load(SKFontStyleWeight.Medium);
    private static readonly SKFont Bold = Load(SKFontStyleWeight.Bold);

    private readonly List<(string Text, float Width)> _lines = [];
    private readonly float _fontSize;

    public TextBlock(TextRequest request)
    {
        Request = request;
        for (_fontSize = request.FontSize; ; _fontSize -= SizeStep)
        {
            Wrap();
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * _fontSize * LineSpacing);
            // The first size is tried whatever the minimum. From 12 with a minimum of 11, the loop
            // tries 12, 11.5 and 11, then ends even if the text is still too large, leaving Fits
            // false.
            if (Fits || _fontSize - SizeStep < request.MinFontSize)
            {
                break;
            }
        }
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public bool Fits => Size.X <= Request.Room.X && Size.Y <= Request.Room.Y;

    private SKFont Font
    {
        get
        {
            var font = Request.IsBold ? Bold : Regular;
            font.Size = _fontSize;
            return font;
        }
    }

    public void Paint(SKCanvas canvas, Vector2 room, Vector2 alignment, Color color)
    {
        // Alignment counts y upwards and the canvas downwards, so 1 puts the block at the top.
        // Capitals are centred in the line's height: at size 20 the first baseline lies 19.7 below
        // the block's top.
        var baseline = (room.Y - Size.Y) * (1 - alignment.Y) + _fontSize * (LineSpacing + CapHeight) / 2;
        foreach (var (text, width) in _lines)
        {
            canvas.DrawText(text, (room.X - width) * alignment.X, baseline, SKTextAlign.Left, Font, Brush.Of(color));
            baseline += _fontSize * LineSpacing;
        }
    }

    private static SKFont Load(SKFontStyleWeight weight)
    {
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        string[] families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "sans-serif"];
        var typeface = families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(match => match is not null);

        // Unhinted, linear metrics keep a line's width in proportion at every canvas scale.
        return new SKFont(typeface ?? SKTypeface.Default) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    private void Wrap()
    {
        var font = Font;
        _lines.Clear();
        foreach (var paragraph in Request.Text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                // A word wider than the room still gets a line of its own, which makes the block
                // too wide and calls for a smaller size.
                if (line.Length > 0 && font.MeasureText(longer) > Request.Room.X)
                {
                    _lines.Add((line, font.MeasureText(line)));
                    longer = word;
                }

                line = longer;
            }

            // An empty paragraph adds an empty line, so blank lines keep their height and the
            // constructor's Max has at least one line.
            _lines.Add((line, font.MeasureText(line)));
        }
    }
}
