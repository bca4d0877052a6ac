/*
 * Carries out the add menu's commands on the chosen catalogue entry or on the scene's selected
 * figure. Adding runs as a task over several frames: AddFigure starts the load, waits for
 * Scene.loadedMannequin and then selects the result. Removing takes two clicks, one that swaps in
 * the confirm button and one that deletes. Scene.IsBusy keeps adding, copying and removing from
 * starting while the scene is at work.
 */
namespace Quillmora.App.UI;

public sealed partial class AddMannequinMenu
{
    public void Clicked_Sort() => ShowFolders(!pnl_AddMannequin_folderview.Active);

    public void Clicked_Download()
    {
        if (_chosen is not null && !_downloader.DownloadPackage(_chosen))
        {
            btn_AddMannequinDownload.Caption.Text = Downloader.Busy;
        }
    }

    public void ClickedAddMannequinAdd()
    {
        // Comparing with true also covers the case of no chosen entry, where the call yields null.
        if (_chosen?.CheckIsReadyToGo() == true)
        {
            Scene.StartTask(AddFigure(_chosen.mannequinSlug, null));
        }
    }

    public void Clicked_AddNew()
    {
        if (Loop.SelectedFigure is { } figure)
        {
            // Only the slug of the selected figure is used, as in an add from the catalogue,
            // whereas Clicked_Copy hands the scene the figure's index.
            Scene.StartTask(AddFigure(figure.mannequinSlug, $"Added New {figure.mannequinName}."));
        }
    }

    public void Clicked_Copy()
    {
        if (Loop.SelectedFigure is not null && !Scene.IsBusy)
        {
            Scene.MakeSureNoMannequinSpawnsInSamePlace();
            Scene.StartTask(Scene.CopyMannequin(Loop.selectedMannequin));
            Loop.TutorialStateUpdate(Tutorial.TutorialState_AddMannequinsCopy);
        }
    }

    public void Clicked_Remove()
    {
        _clickedRemove = true;
        ShowCurrentMannequinOptions(true);
    }

    public void Clicked_RemoveConfirm()
    {
        // One figure has to stay in the scene, so a count of 1 ends here.
        if (Loop.modelData.Count < 2 || Scene.IsBusy || Loop.SelectedFigure is not { } figure)
        {
            return;
        }

        // The figure leaves the list before the reselection below, which takes the last entry that
        // remains.
        Loop.modelData.Remove(figure);
        figure.DeleteMannequin();

        // The last figure may have taken the removed one's place in the list, and must still count as newly selected.
        Loop.selectedMannequin = -1;
        SelectedCurrentMannequin(true);
        Loop.ShowMessage($"Removed {figure.mannequinName}.");
    }

    /// <summary>The new figure is selected once it is there, which takes some frames if its package has to be opened.</summary>
    private IEnumerable<Wait> AddFigure(string slug, string? message)
    {
        // An iterator's body runs only once it is stepped, so this tests the scene when the task
        // starts, not when AddFigure is called.
        if (Scene.IsBusy)
        {
            yield break;
        }

        Scene.MakeSureNoMannequinSpawnsInSamePlace();
        Scene.AddNewMannequin(slug, Scene.GetDefaultPosition(0), Scene.GetDefaultRotation());
        while (!Scene.loadedMannequin)
        {
            yield return Wait.Frame;
        }

        // The menu may have been closed during the wait; the new figure then stays, but the
        // selection is left alone and no message appears.
        if (Scene.loadSuccess && menuIsOpen)
        {
            SelectedCurrentMannequin(true);
            if (message is not null)
            {
                Loop.ShowMessage(message);
            }
        }
    }
}
