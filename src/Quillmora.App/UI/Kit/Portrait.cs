namespace Quillmora.App.UI;

/// <summary>A figure's thumbnail before a plain studio wall, against which both pale and dark figures stand out.</summary>
public sealed class Portrait : Image
{
    public Portrait(string name, Node parent)
        : base(name, parent) => (BackColor, CornerRadius) = (Color.Hex(0x8993A3), Style.CornerRadius - 2);

    protected override Color DrawnColor => Picture is null ? Color.Clear : Color;
}
