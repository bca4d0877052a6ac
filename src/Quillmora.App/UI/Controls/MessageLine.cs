namespace Quillmora.App.UI;

/// <summary>A dark plate that hugs its text. Its colour tints the plate, so white at any alpha leaves it dark.</summary>
public sealed class MessageLine : Image
{
    /// <summary>The breadth of the longest line, plate included.</summary>
    public const float WidestLine = WidestText + 2 * Style.Padding;

    private const float WidestText = 264;
    private static readonly Vector2 Margin = new(Style.Padding, 5);

    public MessageLine(string name)
        : base(name)
    {
        CornerRadius = Style.CornerRadius;
        Label = Make.Paragraph($"{name}_text", this, size: Style.SmallText).Sized(WidestText, 0);
        Label.Alignment = Anchor.Center;
    }

    public Label Label { get; }

    protected override Color DrawnColor => Color * Style.Surface;

    protected override void Fit() => SizeDelta = Label.TextSize + 2 * Margin;
}
