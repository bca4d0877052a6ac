namespace Quillmora.App.Menu;

public sealed class MenuWhatsNew : ArticlePage
{
    public MenuWhatsNew(Node parent, Action back)
        : base("pnl_MenuWhatsNew", parent, "What's New", back)
    {
        foreach (var update in AppData.appData.app.WhatsNew)
        {
            AddSection(update.Title, string.Join("\n\n", update.Lines), update.Date);
        }
    }
}
