/*
 * Runs the menu's state: whether it is open, which entry is chosen and whether a removal awaits
 * its confirmation. OpenOrCloseAddMannequinMenu leads to Open, which builds folders and tiles and
 * turns to the selected figure, or to Close, which destroys them. Choose is the one place that
 * sets _chosen, and it renews the tiles' highlights and the options card along with it. Together,
 * _chosen and _clickedRemove determine which cards and buttons are shown.
 */
namespace Quillmora.App.UI;

/// <summary>
/// The panel that adds figures from the catalogue, and copies and removes those in the scene. Its list lives while it is open.
/// </summary>
public sealed partial class AddMannequinMenu
{
    /// <summary>
    /// Filled by CreateMannequinAdd and emptied by DeleteAddMannequinList; its count serves as the
    /// id of the next tile, so ids start at 0.
    /// </summary>
    public readonly List<MannequinAdd> addMannequinList = [];

    private readonly Downloader _downloader;

    /// <summary>
    /// Null while nothing is chosen. Set it through Choose, or the highlights and the options card
    /// fall out of step.
    /// </summary>
    private CatalogueFigure? _chosen;
    /// <summary>
    /// Set by the first click on Remove and cleared by SelectedCurrentMannequin, so selecting a
    /// figure withdraws a pending removal.
    /// </summary>
    private bool _clickedRemove;

    public bool menuIsOpen { get; private set; }

    public bool currentlyDownloading => _downloader.currentlyDownloading;

    private static GameLoop Loop => GameLoop.persistant;

    private static Gameplay Scene => Loop.gameManager;

    public void OpenOrCloseAddMannequinMenu()
    {
        if (menuIsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }

        if (Tutorial.tutorial_is_on)
        {
            Loop.guiManager.pnl_Tutorial.SetActive(true);
            Loop.tutorial.TutorialStateUpdateCurrent();
        }

        // Open or Close has already changed menuIsOpen, so this reports the step that was just
        // taken.
        Loop.TutorialStateUpdate(menuIsOpen ? Tutorial.TutorialState_AddMannequinsOpen : Tutorial.TutorialState_AddMannequinsClose);
    }

    public void DeactivateAllButtons() => SetActive(false);

    /// <summary>Turns to the options of the selected figure, after selecting the newest one if <paramref name="foremost"/>.</summary>
    public void SelectedCurrentMannequin(bool foremost)
    {
        // Without the count test, indexing from the end would throw on an empty list.
        if (foremost && Loop.modelData.Count > 0)
        {
            Loop.SetSelectedMannequin(Loop.modelData[^1]);
        }

        // Has to be cleared before ShowCurrentMannequinOptions reads it, or the confirm button
        // would stay.
        _clickedRemove = false;
        DeselectAllPackages();
        ShowCurrentMannequinOptions(true);
        Loop.modelData.ForEach(figure => figure.modelMove.HideAllColliders());
        if (!Scene.isCopying)
        {
            Scene.MannequinSpawnSet();
        }
    }

    public void SortPackagesByTag(string filter)
    {
        DeselectAllPackages();
        ShowFolders(false);
        // Tiles are shown or hidden, not rebuilt, so each filter is applied to the whole list and
        // not to what the last one left.
        addMannequinList.ForEach(tile => tile.ShowPackage(tile.Figure.Passes(filter)));
        pnl_AddMannequin_grid.ScrollPosition = 1;
    }

    /// <summary>Makes the list's entry for the figure that was looked up last.</summary>
    public void CreateMannequinAdd() => addMannequinList.Add(new MannequinAdd(pnl_AddMannequin_grid.Content, addMannequinList.Count, this));

    public void SelectedAddMannequin(CatalogueFigure figure)
    {
        // While a download runs, a click on a tile leaves the chosen entry as it is.
        if (currentlyDownloading)
        {
            Loop.ShowMessage("Please Wait for Download...");
        }
        else
        {
            Choose(figure);
            ShowCurrentMannequinOptions(false);
        }
    }

    private void Open()
    {
        // Each of the two other menus is asked to close only if its flag says that it is open.
        if (Loop.animationMenuIsOpen)
        {
            Loop.AnimationDisable();
        }

        if (Loop.adjustableFeatureMenuIsOpen)
        {
            Loop.ClickedAdjustableFeatures();
        }

        menuIsOpen = true;
        // Everything is switched off first, and then the panel and its own button are switched on
        // again; in the reverse order this call could hide them.
        Loop.guiManager.DeactivateAllButtons();
        SetActive(true);
        Loop.guiManager.btn_AddMannequin.SetActive(true);
        ButtonColors.SetSelected(Loop.guiManager.btn_AddMannequin, true);
        // The tiles must exist before the calls below, which reach Choose and set the highlight of
        // each one.
        CreateEntries();
        pnl_AddMannequinSuperQuote.Show(false);
        ShowFolders(false);
        // False keeps the figure that is selected now instead of jumping to the newest.
        SelectedCurrentMannequin(false);
        Loop.ShowMessage("Add, Copy, or Remove Mannequins.");
    }

    private void Close()
    {
        // Cleared first, so that an AddFigure task still waiting for its load finds the menu
        // closed.
        menuIsOpen = false;
        DeleteAddMannequinList();
        ButtonColors.SetSelected(Loop.guiManager.btn_AddMannequin, false);
        Loop.guiManager.ActivateEditModeButtons();
        Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_NOTHING);
    }

    private void CreateEntries()
    {
        var app = AppData.appData;
        // Zip pairs by position and stops at the shorter sequence, so a slug without a name gets
        // no folder.
        foreach (var (slug, name) in app.tagSlugs.Zip(app.tagNames))
        {
            CreateMannequinAddFolder(slug, name);
        }

        app.app.CreateMannequinList();
        btn_AddMannequinSort.SetActive(app.appContainsTags);
    }

    private void CreateMannequinAddFolder(string slug, string name)
    {
        // Counted before the new folder is attached: with two folders present, the third is named
        // btn_folder_2.
        var index = pnl_AddMannequin_folderview.Content.Children.Count;
        var folder = new ButtonFolder { Name = $"btn_folder_{index}" };
        folder.SetFolderTag(slug);
        folder.SetParent(pnl_AddMannequin_folderview.Content);
        (folder.lbl_folder.Name, folder.lbl_folder.Text) = ($"lbl_folder_{index}", name);
    }

    /// <summary>
    /// The tiles are held both as nodes and in addMannequinList. Clearing only the nodes would
    /// leave Choose and SortPackagesByTag working on destroyed tiles.
    /// </summary>
    private void DeleteAddMannequinList()
    {
        pnl_AddMannequin_grid.Content.DestroyChildren();
        pnl_AddMannequin_folderview.Content.DestroyChildren();
        addMannequinList.Clear();
    }

    /// <summary>Turning away from a chosen entry shows neither set of options.</summary>
    private void ShowFolders(bool show)
    {
        // Has to come before DeselectAllPackages, which sets _chosen to null and would make this
        // argument always true.
        ShowCurrentMannequinOptions(_chosen is null);
        DeselectAllPackages();
        pnl_AddMannequin_folderview.SetActive(show);
        // The folder view and the grid exclude each other; Clicked_Sort reads the folder view's
        // state to tell which comes next.
        pnl_AddMannequin_grid.SetActive(!show);
        ButtonColors.SetSelected(btn_AddMannequinSort, show);
    }

    private void DeselectAllPackages() => Choose(null);

    private void Choose(CatalogueFigure? figure)
    {
        _chosen = figure;
        addMannequinList.ForEach(tile => tile.SetSelectedStatus(tile.Figure == figure));
        ShowAddMannequinOptions();
    }

    private void ShowCurrentMannequinOptions(bool show)
    {
        _currentOptions.SetActive(show && Loop.SelectedFigure is not null);
        // With two figures, the first click on Remove sets _clickedRemove, so this button goes and
        // the confirm button comes. With one figure, Remove stays hidden.
        btn_RemoveMannequinRemove.SetActive(!_clickedRemove && Loop.modelData.Count > 1);
        btn_RemoveMannequinRemoveConfirm.SetActive(_clickedRemove);
    }

    /// <summary>What can be done with the chosen entry; hidden without one.</summary>
    private void ShowAddMannequinOptions()
    {
        _addOptions.SetActive(_chosen is not null);
        if (_chosen is not null)
        {
            lbl_AddMannequinSelection.Text = _chosen.mannequinName;
            img_AddMannequinSelection.Picture = _chosen.GetMannequinThumbSprite();
            btn_AddMannequinAdd.Interactable = _chosen.CheckIsReadyToGo();
            // Exactly one of Add and Download can be pressed, depending on whether the entry is
            // ready.
            btn_AddMannequinDownload.Interactable = !btn_AddMannequinAdd.Interactable;
            btn_AddMannequinDownload.Caption.Text = _chosen.DownloadLabel;
        }
    }

    private void DownloadFinished()
    {
        addMannequinList.ForEach(tile => tile.UpdateMannequinPackageStatus());
        // Readiness is tested again here, so Add becomes available without choosing the entry
        // anew.
        ShowAddMannequinOptions();
    }
}
