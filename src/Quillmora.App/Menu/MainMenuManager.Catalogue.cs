namespace Quillmora.App.Menu;

// The selected entry of the catalogue, the filters, and the selected figure's package.
public sealed partial class MainMenuManager
{
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>The entry that was selected last. A filter can drop the selection, but the panel goes on showing it.</summary>
    private PackageTemplate? _shown;

    private bool _hasASelection;
    private float _doubleClickTimer = DoubleClickSeconds;

    public CatalogueFigure? Selection => _hasASelection ? _shown?.Figure : null;

    public void SelectPackage(PackageTemplate tile)
    {
        var isDoubleClick = _doubleClickTimer < DoubleClickSeconds && tile == _shown;
        _doubleClickTimer = isDoubleClick ? 2 * DoubleClickSeconds : _doubleClickTimer >= DoubleClickSeconds ? 0 : _doubleClickTimer;
        Select(tile);
        if (isDoubleClick)
        {
            DoubleClickPackage(tile.Figure);
        }
    }

    public void SortPackagesByTag(string filter)
    {
        DeselectAllPackages();
        modelPackage.ForEach(tile => tile.ShowPackage(tile.Figure.Passes(filter)));
    }

    public void BtnPackageMenu_Download()
    {
        if (Selection is { mannequinUsesAssetBundle: true } figure && !_downloader.DownloadPackage(figure))
        {
            pnl_PackageMenu.FigurePanel.SetDownloadButton(Downloader.Busy, interactable: true);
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

        foreach (var wait in _downloader.DownloadAssetBundle(figure.Fetch(UpdatePackageButtonsIfSelected, Wait.Seconds(0.5f))))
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
        if (Selection is { mannequinUsesAssetBundle: true } figure)
        {
            mmGuiManager.OpenConfirmDeleteMenu();
            mmGuiManager.pnl_MenuConfirmDelete.UpdateConfirmDeleteMenu(figure);
        }
    }

    public void Button_ConfirmDelete(CatalogueFigure figure)
    {
        figure.DeleteAssetBundle();
        mmGuiManager.OpenPackageMenu();
        UpdateAllPackageStatus();
    }

    /// <summary>A package that several figures share counts once for each of them.</summary>
    public void UpdateAllPackageStatus()
    {
        modelPackage.ForEach(tile => tile.UpdateMannequinPackageStatus());
        var total = modelPackage.Where(tile => tile.Figure.CheckIsDownloaded()).Sum(tile => tile.Figure.assetBundleSize);
        pnl_PackageMenu.lbl_DownloadedTotal.Text = $"Downloaded Total: {total:0.0}MB";
        pnl_PackageMenu.Update_PackageMenuButtons_DownloadDelete(_shown?.Figure);
    }

    private void DoubleClickPackage(CatalogueFigure figure)
    {
        if (figure.CheckIsReadyToGo())
        {
            AddMannequin();
        }
        else if (!figure.currentlyDownloading)
        {
            BtnPackageMenu_Download();
        }
    }

    /// <summary>Hides the frames. The selection itself is dropped only if the previous filter had already hidden it.</summary>
    private void DeselectAllPackages()
    {
        _hasASelection &= _shown?.Active == true;
        DeselectAllOtherPackages();
    }

    private void DeselectAllOtherPackages() => modelPackage.ForEach(tile => tile.DeselectPackage());

    private void Select(PackageTemplate selected)
    {
        (_shown, _hasASelection) = (selected, true);
        DeselectAllOtherPackages();
        selected.SetSelectedStatus(true);
        pnl_PackageMenu.Update_PackageMenuButtons_DownloadDelete(selected.Figure);
    }

    /// <summary>A download in the background leaves the panel of another figure, and any refusal on it, alone.</summary>
    private void UpdatePackageButtonsIfSelected()
    {
        if (_shown?.Figure is { currentlyDownloading: true } figure)
        {
            pnl_PackageMenu.FigurePanel.Show(figure);
        }
    }
}
