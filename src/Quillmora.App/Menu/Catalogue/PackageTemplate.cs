namespace Quillmora.App.Menu;

/// <summary>An entry of the main menu's catalogue, for the figure that was looked up last.</summary>
public sealed class PackageTemplate : FigureTile
{
    public PackageTemplate(Node parent, int id, MainMenuManager menu)
        : base(parent, id, CatalogueFigure.CaptureMainInfo()) => Clicked = () => menu.SelectPackage(this);
}
