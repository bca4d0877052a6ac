namespace Quillmora.App.UI;

/// <summary>A caption beside a box; whoever owns the setting shows or hides the mark in it.</summary>
public sealed class CheckButton : ButtonNormal
{
    private const float BoxSize = 13;

    public CheckButton(string name, string caption)
        : base(name)
    {
        this.Sized(0, Style.RowHeight);
        Check = AddBox(this, caption);
    }

    public Image Check { get; }

    /// <summary>Puts a box and its caption in a widget, and returns the mark.</summary>
    public static Image AddBox(Widget parent, string caption)
    {
        var box = new Image($"{parent.Name}_box", parent) { Color = Color.Black.WithAlpha(0.35f), CornerRadius = 3 };
        box.At(Anchor.Left, Style.Gap, 0, BoxSize, BoxSize);
        Make.Label($"{parent.Name}_text", parent, caption, Style.SmallText).Fill(BoxSize + Style.Gap + 4, 0, 2, 0).Alignment = Anchor.Left;
        return Make.Icon($"{parent.Name}_check", box, Icons.Tick, BoxSize);
    }
}
