namespace Quillmora.App.Menu;

// The selected entry of the catalogue, the filters, and the selected figure's package.
public sealed partial class MainMenuManager
{
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>The entry that was selected last. A filter can drop the selection, but the panel goes on showing it.</summary>
    private FigureTile? _shown;

    private bool _hasASelection;
    private float _doubleClickTimer = DoubleClickSeconds;

    public CatalogueFigure? Selection => _hasASelection ? _shown?.Figure : null;

    public void SelectPackage(FigureTile tile)
    {
        var isDoubleClick = _doubleClickTimer < DoubleClickSeconds && tile == _shown;
        _doubleClickTimer = isDoubleClick ? 2 * DoubleClickSeconds : _doubleClickTimer >= DoubleClickSeconds ? 0 : _doubleClickTimer;
        Select(tile);
        if (isDoubleClick)
        {
            AddMannequin();
        }
    }

    /// <summary>A selection that the previous filter had already hidden is dropped.</summary>
    public void SortPackagesByTag(string filter)
    {
        _hasASelection &= _shown?.Active == true;
        foreach (var tile in modelPackage)
        {
            tile.SetSelectedStatus(false);
            tile.SetActive(tile.Figure.Passes(filter));
        }
    }

    public void BtnPackageMenu_Download()
    {
        if (_shown?.Figure is { mannequinUsesAssetBundle: true } figure && !_downloader.DownloadPackage(figure))
        {
            pnl_PackageMenu.btn_PackageMenu_Download.Caption.Text = Downloader.Busy;
        }
    }

    /// <summary>The download of earlier versions: it trusts a package file of theirs, and looks at its progress twice a second.</summary>
    public IEnumerable<Wait> CoSequenceDownload(int packageID)
    {
        var figure = modelPackage[packageID].Figure;
        if (Runtime.Files.Exists(figure.mannequinAssetBundleSavePath))
        {
            UpdateAllPackageStatus();
            yield break;
        }

        Log.Info($"Downloading Model! {AppData.appData.packages.Server.AddressOf(figure.mannequinAssetBundleSlug)}");
        foreach (var wait in _downloader.DownloadAssetBundle(figure.Fetch(RefreshPanel, Wait.Seconds(0.5f))))
        {
            yield return wait;
        }

        if (!figure.CheckIsDownloaded())
        {
            pnl_PackageMenu.btn_PackageMenu_Download.Caption.Text = "Download Failed.";
        }
    }

    public void BtnPackageMenu_Delete()
    {
        if (_shown?.Figure is { mannequinUsesAssetBundle: true } figure)
        {
            mmGuiManager.OpenMenu(Constants.IDMenuConfirmDelete);
            mmGuiManager.pnl_MenuConfirmDelete.UpdateConfirmDeleteMenu(figure);
        }
    }

    public void Button_ConfirmDelete(CatalogueFigure figure)
    {
        figure.DeleteAssetBundle();
        mmGuiManager.OpenMenu(Constants.IDMenuPackage);
        UpdateAllPackageStatus();
    }

    /// <summary>A package that several figures share counts once for each of them.</summary>
    public void UpdateAllPackageStatus()
    {
        modelPackage.ForEach(tile => tile.ShowPackageState());
        var total = modelPackage.Where(tile => tile.Figure.CheckIsDownloaded()).Sum(tile => tile.Figure.assetBundleSize);
        pnl_PackageMenu.lbl_DownloadedTotal.Text = $"Downloaded Total: {total:0.0}MB";
        pnl_PackageMenu.ShowFigure(_shown?.Figure);
    }

    private void Select(FigureTile selected)
    {
        (_shown, _hasASelection) = (selected, true);
        modelPackage.ForEach(tile => tile.SetSelectedStatus(tile == selected));
        pnl_PackageMenu.ShowFigure(selected.Figure);
    }

    /// <summary>A download in the background leaves the panel of another figure, and any refusal on it, alone.</summary>
    private void RefreshPanel()
    {
        if (_shown?.Figure is { currentlyDownloading: true } figure)
        {
            pnl_PackageMenu.FigurePanel.Show(figure);
        }
    }
}
