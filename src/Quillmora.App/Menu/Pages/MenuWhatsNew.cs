namespace Quillmora.App.Menu;

/// <summary>The edition's updates, newest first.</summary>
/// <param name="opener">The start page's button, which stays hidden until there is an update to name on it.</param>
public sealed class MenuWhatsNew(Node parent, ButtonNormal opener, Action back)
    : ArticlePage("pnl_MenuWhatsNew", parent, "What's New", back)
{
    public void AddUpdate(string title, string date, string body)
    {
        if (!opener.Active)
        {
            opener.Caption.Text = $"What's new in {title}";
            opener.SetActive(true);
        }

        AddSection(title, body, date);
    }
}
