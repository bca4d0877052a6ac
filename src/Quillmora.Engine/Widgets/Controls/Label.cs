using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>Text that wraps at blanks and shrinks to fit its rectangle.</summary>
public class Label(string name, Node? parent = null, string text = "") : Widget(name, parent)
{
    private TextBlock? _block;

    public string Text { get; set; } = text;

    public Color Color { get; set; } = Color.White;

    /// <summary>The size it is set in when there is room.</summary>
    public float FontSize { get; set; } = 12;

    public float MinFontSize { get; set; } = 6;

    public bool IsBold { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the label takes the height of its text instead of shrinking it.</summary>
    public bool FitsText { get; set; }

    /// <summary>The extent of the text as it is set.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Whether the text spills over even at its smallest.</summary>
    public bool Overflows => !Block.Fits;

    private TextBlock Block
    {
        get
        {
            var size = Size;
            var room = new Vector2(MathF.Round(size.X, 1), FitsText ? float.MaxValue : MathF.Round(size.Y, 1));
            var request = new TextRequest(Text, IsBold, FontSize, MinFontSize, room);
            return _block?.Request == request ? _block : _block = new TextBlock(request);
        }
    }

    protected override void Fit()
    {
        if (FitsText)
        {
            this.Resize(Size with { Y = TextSize.Y });
        }
    }

    protected internal override void Paint(SKCanvas canvas, Vector2 size) => Block.Paint(canvas, size, Alignment, Color);

    protected internal override void Describe(ref HashCode look) => look.Add(HashCode.Combine(Text, Color, FontSize, IsBold, Alignment));
}
