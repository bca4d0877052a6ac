namespace Quillmora.App.UI;

/// <summary>
/// The panel that adds figures from the catalogue, and copies and removes those in the scene. Its list lives while it is open.
/// </summary>
public sealed partial class AddMannequinMenu
{
    public readonly List<FigureTile> addMannequinList = [];

    private readonly Downloader _downloader;

    /// <summary>The catalogue outlives the list, so that a download started before closing still shows after reopening.</summary>
    private List<CatalogueFigure>? _catalogue;

    private CatalogueFigure? _chosen;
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

        Loop.TutorialStateUpdate(menuIsOpen ? Tutorial.TutorialState_AddMannequinsOpen : Tutorial.TutorialState_AddMannequinsClose);
    }

    public void DeactivateAllButtons() => SetActive(false);

    /// <summary>Turns to the options of the selected figure, after selecting the newest one if <paramref name="foremost"/>.</summary>
    public void SelectedCurrentMannequin(bool foremost)
    {
        if (foremost && Loop.modelData.Count > 0)
        {
            Loop.SetSelectedMannequin(Loop.modelData[^1]);
        }

        _clickedRemove = false;
        Choose(null);
        Loop.modelData.ForEach(figure => figure.modelMove.HideAllColliders());
        if (!Scene.isCopying)
        {
            Scene.MannequinSpawnSet();
        }
    }

    public void SortPackagesByTag(string filter)
    {
        ShowFolders(false);
        addMannequinList.ForEach(tile => tile.SetActive(tile.Figure.Passes(filter)));
        pnl_AddMannequin_grid.ScrollPosition = 1;
    }

    private void Open()
    {
        if (Loop.animationMenuIsOpen)
        {
            Loop.AnimationDisable();
        }

        if (Loop.adjustableFeatureMenuIsOpen)
        {
            Loop.ClickedAdjustableFeatures();
        }

        menuIsOpen = true;
        Loop.guiManager.DeactivateAllButtons();
        SetActive(true);
        Loop.guiManager.btn_AddMannequin.SetActive(true);
        ButtonColors.SetSelected(Loop.guiManager.btn_AddMannequin, true);
        CreateEntries();
        pnl_AddMannequinSuperQuote.Show(false);
        ShowFolders(false);
        SelectedCurrentMannequin(false);
        Loop.ShowMessage("Add, Copy, or Remove Mannequins.");
    }

    private void Close()
    {
        menuIsOpen = false;
        pnl_AddMannequin_grid.Content.DestroyChildren();
        pnl_AddMannequin_folderview.Content.DestroyChildren();
        addMannequinList.Clear();
        ButtonColors.SetSelected(Loop.guiManager.btn_AddMannequin, false);
        Loop.guiManager.ActivateEditModeButtons();
        Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_NOTHING);
    }

    private void CreateEntries()
    {
        var app = AppData.appData;
        foreach (var (index, (slug, name)) in app.tagSlugs.Zip(app.tagNames).Index())
        {
            var folder = new ButtonFolder { Name = $"btn_folder_{index}" };
            folder.SetFolderTag(slug);
            folder.SetParent(pnl_AddMannequin_folderview.Content);
            (folder.lbl_folder.Name, folder.lbl_folder.Text) = ($"lbl_folder_{index}", name);
        }

        foreach (var figure in _catalogue ??= app.app.CreateMannequinList())
        {
            addMannequinList.Add(new FigureTile(pnl_AddMannequin_grid.Content, addMannequinList.Count, figure)
            {
                Pressed = AdjustSceneButtons.PostEvent,
                Clicked = () => SelectedAddMannequin(figure),
            });
        }

        btn_AddMannequinSort.SetActive(app.appContainsTags);
    }

    private void SelectedAddMannequin(CatalogueFigure figure)
    {
        if (currentlyDownloading)
        {
            Loop.ShowMessage("Please Wait for Download...");
        }
        else
        {
            Choose(figure);
        }
    }

    private void ShowFolders(bool show)
    {
        Choose(null);
        pnl_AddMannequin_folderview.SetActive(show);
        pnl_AddMannequin_grid.SetActive(!show);
        ButtonColors.SetSelected(btn_AddMannequinSort, show);
    }

    private void Choose(CatalogueFigure? figure)
    {
        _chosen = figure;
        addMannequinList.ForEach(tile => tile.SetSelectedStatus(tile.Figure == figure));
        ShowOptions();
    }

    /// <summary>Either what can be done with the chosen entry or, without one, what can be done with the selected figure.</summary>
    private void ShowOptions()
    {
        _addOptions.SetActive(_chosen is not null);
        _currentOptions.SetActive(_chosen is null && Loop.SelectedFigure is not null);
        btn_RemoveMannequinRemove.SetActive(!_clickedRemove && Loop.modelData.Count > 1);
        btn_RemoveMannequinRemoveConfirm.SetActive(_clickedRemove);
        if (_chosen is not null)
        {
            (lbl_AddMannequinSelection.Text, img_AddMannequinSelection.Picture) = (_chosen.mannequinName, _chosen.Thumbnail);
            btn_AddMannequinAdd.Interactable = _chosen.CheckIsReadyToGo();
            btn_AddMannequinDownload.Interactable = !btn_AddMannequinAdd.Interactable;
            btn_AddMannequinDownload.Caption.Text = _chosen.DownloadLabel;
        }
    }

    private void DownloadFinished()
    {
        addMannequinList.ForEach(tile => tile.ShowPackageState());
        ShowOptions();
    }
}
