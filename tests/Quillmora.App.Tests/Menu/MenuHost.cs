/*
 * Adds the steps of the main menu to AppHost, so that tests read as a user's actions.
 * OpenCatalogue launches the app and has to come before the steps that use tiles. The shortcuts
 * look up the current menu manager on each use, so they stay valid after another launch.
 */
namespace Quillmora.App.Tests.Menu;

/// <summary>The app in its main menu.</summary>
public sealed class MenuHost(IDisplay? display = null) : AppHost(display)
{
    /// <summary>A small figure that has a package to itself.</summary>
    public const string Kitten = "kittenzk";

    public MainMenuManager Menu => MainMenuManager.mmManager;

    public MainMenuGUIManager Pages => Menu.mmGuiManager;

    public MenuPackage Catalogue => Pages.pnl_PackageMenu;

    public string GoLabel => Catalogue.btn_PackageMenu_Go.Caption.Text;

    public string DownloadLabel => Catalogue.btn_PackageMenu_Download.Caption.Text;

    public IEnumerable<string> Shown => Menu.modelPackage.Where(tile => tile.Active).Select(tile => tile.Figure.mannequinSlug);

    public MenuHost OpenCatalogue()
    {
        Launch();
        Prefs.SetInt(Constants.PPID_updateMessage, 1);
        TapAndSlide(Pages.pnl_StartMenu.btn_StartMenu_New);
        return this;
    }

    public void TapAndSlide(Widget button)
    {
        Tap(button);
        // Waits for the slide to end, so that the next tap meets a page at rest.
        RunUntil(() => Pages.IsAtRest);
    }

    /// <summary>
    /// Throws if no tile or more than one has the slug.
    /// </summary>
    public PackageTemplate Tile(string slug) => Menu.modelPackage.Single(tile => tile.Figure.mannequinSlug == slug);

    public CatalogueFigure Select(string slug)
    {
        Tap(Tile(slug));
        // Two quick selections of a tile act as a double click, so the pause keeps this one apart
        // from the next.
        Pause();
        return Tile(slug).Figure;
    }

    public CatalogueFigure Download(string slug)
    {
        var figure = Select(slug);
        Tap(Catalogue.btn_PackageMenu_Download);
        // Ends on failure as well as success. Callers check the returned figure.
        RunUntil(() => !Menu.currentlyDownloading);
        return figure;
    }

    /// <summary>Downloads the figure if need be, and puts it on the strip.</summary>
    public void Choose(string slug)
    {
        Download(slug);
        Tap(Catalogue.FigurePanel.btn_PackageMenu_AddMannequin);
    }

    public void Go()
    {
        Tap(Catalogue.btn_PackageMenu_Go);
        WaitForScene();
    }

    public void Filter(string key)
    {
        // The filter buttons sit on this panel, so it is opened first unless it already shows.
        if (!Catalogue.pnl_Sort_Layout.Active)
        {
            Tap(Catalogue.btn_Sort);
        }

        Tap($"btn_Sort_{key}");
    }

    public void ExitToMenu()
    {
        TapOption(options => options.btn_ExitToMainMenu);
        RunUntil(() => World.SceneName == Constants.SCENE_MAIN);
    }
}
