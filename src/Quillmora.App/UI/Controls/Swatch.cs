namespace Quillmora.App.UI;

/// <summary>A patch of colour set into a button, with a caption on it.</summary>
public sealed class Swatch : Image
{
    public Swatch(string name, string caption)
        : base(name)
    {
        CornerRadius = Style.CornerRadius - 2;
        this.Fill(3);
        Label = Make.Label($"{name}_text", this, caption, Style.SmallText).Fill(2, 0, 2, 0);
        Label.Color = Color.Black;
    }

    public Label Label { get; }
}
