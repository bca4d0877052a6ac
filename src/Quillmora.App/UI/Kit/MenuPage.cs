namespace Quillmora.App.UI;

/// <summary>A menu that fills the window: a title bar with the way back, and the room below it. It starts hidden.</summary>
public class MenuPage : Widget
{
    private const float BackWidth = 72;
    private const float Margin = 2 * Style.Padding;

    public MenuPage(string name, Node parent, string title, Action back)
        : base(name, parent)
    {
        SetActive(false);
        TitleBar = new TitleInfo($"{name}_title", this, title);
        Back = Make.Button($"{name}_back", TitleBar, "Back", Icons.Back, back);
        Back.At(Anchor.Left, Style.Padding, 0, BackWidth, Style.ButtonSize);
        Body = new Widget($"{name}_body", this).Fill(Margin, TitleInfo.Height + Margin, Margin, Margin);
    }

    public TitleInfo TitleBar { get; }

    public ButtonNormal Back { get; }

    public Widget Body { get; }
}
