namespace Quillmora.App.UI;

/// <summary>The dark bar along the top of a page, with the page's title.</summary>
public sealed class TitleInfo : Image
{
    public const float Height = Style.ButtonSize + 2 * Style.Padding;

    public TitleInfo(string name, Node parent, string title)
        : base(name, parent)
    {
        Color = ButtonColors.GetImageColor_Title();
        this.AlongTop(Height);
        Title = Make.Title($"{name}_text", this, title).Fill(90, 0, 90, 0);
    }

    public Label Title { get; }
}
