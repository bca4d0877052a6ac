namespace Quillmora.App.Menu;

/// <summary>An entry of the main menu's catalogue, for the figure that was looked up last.</summary>
public sealed class PackageTemplate : FigureTile
{
    private readonly MainMenuManager _menu;

    public PackageTemplate(Node parent, int id, MainMenuManager menu)
        : base(parent, id, CatalogueFigure.CaptureMainInfo()) => (_menu, Clicked) = (menu, ButtonSelect);

    public void DeselectPackage() => SetSelectedStatus(false);

    private void ButtonSelect() => _menu.SelectPackage(this);
}
