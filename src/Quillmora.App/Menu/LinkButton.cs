namespace Quillmora.App.Menu;

public static class LinkButton
{
    private const float Width = 84;

    /// <summary>A button that opens a web page, and is disabled when there is none to open.</summary>
    public static ButtonNormal Create(string name, Node parent, string caption, string link) =>
        new ButtonNormal(name, parent)
        {
            Clicked = () => Shell.OpenLink(link),
            Interactable = Shell.IsLink(link),
        }.WithCaption(caption, Width);
}
