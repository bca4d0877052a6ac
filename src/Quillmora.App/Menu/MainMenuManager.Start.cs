namespace Quillmora.App.Menu;

// The figures chosen for a new scene, and the way into it. Every refusal is written on the Go button.
public sealed partial class MainMenuManager
{
    public const int MostFigures = 15;

    private ChosenStrip Strip => pnl_PackageMenu.pnl_PackageMenu_SelectionGrid;

    private CatalogueFigure? FirstUnready => Strip.addedMannequins.FirstOrDefault(figure => !figure.CheckIsReadyToGo());

    /// <summary>Adds the figure on the panel if it is ready, and otherwise fetches its package.</summary>
    public void AddMannequin()
    {
        if (Strip.addedMannequins.Count >= MostFigures)
        {
            pnl_PackageMenu.SetPlayButton("Maximum Mannequins Reached!");
        }
        else if (_shown?.Figure is { } figure && figure.CheckIsReadyToGo())
        {
            Strip.AddSelectionToList(figure);
            pnl_PackageMenu.Update_PackageMenuButtons_DownloadDelete(figure);
        }
        else if (_shown?.Figure.currentlyDownloading == false)
        {
            BtnPackageMenu_Download();
        }
    }

    /// <summary>Takes off the figure that was chosen last, whichever is selected.</summary>
    public void RemoveMannequin()
    {
        if (Strip.addedMannequins.Count > 0)
        {
            Log.Info($"Now selected: {modelPackage.IndexOf(_shown!)}");
            Strip.RemoveSelectionFromList();
            Select(_shown!);
        }
    }

    public void BtnPackageMenu_Go()
    {
        if (currentlyDownloading)
        {
            pnl_PackageMenu.SetPlayButton("Wait for download to complete...");
        }
        else if (TryToStartGiveReasonIfFailed())
        {
            mmGuiManager.pnl_SuperQuote.Show(true);
            pnl_PackageMenu.SetPlayButton("Loading...");
            Game.current = Game.Of(Strip.addedMannequins.Select(figure => figure.mannequinSlug));
            Log.Info($"Starting Game With: \n{string.Join('\n', Game.current.models.Select(figure => figure.mannequinSlug))}");
            World.LoadScene(Constants.SCENE_ADJUST);
        }
    }

    /// <summary>Why a stored scene cannot be opened, or null. The first figure that fails decides.</summary>
    /// <param name="notReady">The words for a figure whose package is missing or out of date.</param>
    public string? ObstacleTo(Game scene, string notReady) => scene.models
        .Select(figure => figure.mannequinSlug)
        .Select(slug => !MannequinSlugIsInList(slug) ? Game.Discontinued : MannequinPackageIsReadyToGo(slug) ? null : notReady)
        .FirstOrDefault(obstacle => obstacle is not null);

    public bool MannequinSlugIsInList(string slug) => modelPackage.Exists(tile => tile.Figure.mannequinSlug == slug);

    public bool MannequinPackageIsReadyToGo(string slug) =>
        modelPackage.Exists(tile => tile.Figure.mannequinSlug == slug && tile.Figure.CheckIsReadyToGo());

    /// <summary>Whether a figure is selected and all the chosen ones are ready. Unlike Go, it adds and downloads nothing.</summary>
    public bool ReadyToGo()
    {
        if (Selection is not null && FirstUnready is { } unready)
        {
            pnl_PackageMenu.SetPlayButton($"{unready.mannequinName} not downloaded");
        }

        return Selection is not null && FirstUnready is null;
    }

    private bool TryToStartGiveReasonIfFailed()
    {
        if (Selection is null)
        {
            pnl_PackageMenu.SetPlayButton("Choose Mannequin");
        }
        else if (Strip.addedMannequins.Count == 0)
        {
            AddMannequin();
        }
        else if (FirstUnready is { } unready)
        {
            var remedy = unready.CheckIsUpdateAvailable() ? Constants.UPDATE : Constants.DOWNLOAD;
            pnl_PackageMenu.SetPlayButton($"{remedy} {unready.mannequinName} Required");
        }
        else
        {
            return true;
        }

        return false;
    }
}
