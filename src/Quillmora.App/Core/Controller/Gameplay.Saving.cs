namespace Quillmora.App.Core;

// Saving, and the two ways of leaving, both of which keep the scene as the recent one.
public sealed partial class Gameplay
{
    private int _saveStateCounter;

    /// <summary>Once the user knows that the scene cannot be stored, Exit leaves all the same.</summary>
    private bool _hasWarnedOfFailure;

    /// <param name="saveType">Whether to show the success panel afterwards or to leave, as a SAVE_THUMB_FOR_ code.</param>
    public void SaveScene(int saveType)
    {
        if (RefuseWhileBusy())
        {
            return;
        }

        var game = RecordScene();
        if (!SaveLoad.Save())
        {
            ReportFailure("The scene could not be saved.\nCheck that the disk has room and can be written to.");
            return;
        }

        loop.savedNewState = true;
        var thumbnail = CaptureThumbnailAtEndOfFrame();
        var hasPicture = SceneThumbnails.Store(game.saveTimeStamp, thumbnail);
        if (!SaveLoad.SaveRecentAdd())
        {
            ReportFailure("The scene is saved, but could not be stored as the recent scene.");
        }
        else if (!SceneThumbnails.StoreRecent(thumbnail) || !hasPicture)
        {
            ReportFailure("The scene is saved, but its picture could not be stored.");
        }
        else if (saveType == Constants.SAVE_THUMB_FOR_SAVEANDEXIT)
        {
            LeaveForMainMenu();
        }
        else
        {
            _hasWarnedOfFailure = false;
            loop.OpenSaveSuccessMenu(thumbnail);
        }
    }

    public void GoBackToMainMenu()
    {
        if (RefuseWhileBusy())
        {
            return;
        }

        if (SaveRecent() || _hasWarnedOfFailure)
        {
            LeaveForMainMenu();
        }
        else
        {
            ReportFailure("The scene could not be stored as the recent scene.\nExit again to leave without it.");
        }
    }

    private bool SaveRecent()
    {
        RecordScene();
        var isStored = SaveLoad.SaveRecentAdd();
        if (isStored)
        {
            SceneThumbnails.StoreRecent(CaptureThumbnailAtEndOfFrame());
        }

        return isStored;
    }

    /// <summary>A scene that is still loading has nothing of the user's in it yet, and must not replace the recent one.</summary>
    private void CloseWindow()
    {
        if (!_isLoadingScene)
        {
            SaveRecent();
        }

        Runtime.Quit();
    }

    private void LeaveForMainMenu()
    {
        loop.gameLoaded = false;
        loop.ChangeCurrentGameState(GameLoop.STATE_ADJUSTING_MODEL);
        World.LoadScene(Constants.SCENE_MAIN);
    }

    private bool RefuseWhileBusy()
    {
        if (IsBusy)
        {
            loop.CloseMenusAndResumeGame();
            loop.ShowMessage(StillLoading);
        }

        return IsBusy;
    }

    private void ReportFailure(string message)
    {
        _hasWarnedOfFailure = true;
        loop.CloseMenusAndResumeGame();
        loop.ShowMessage(message);
    }

    /// <summary>Draws a frame of its own: the figures in their surroundings and nothing else. The buttons are left hidden.</summary>
    private Texture CaptureThumbnailAtEndOfFrame()
    {
        Log.Info("Capturing thumbnail");
        loop.gridControl.DisableGridAndScreenshotForScreenshot();
        loop.DeactivateAllButtons();
        ShowMannequinSpawn(false);
        loop.ModelRenderersTurnOn(true);
        loop.modelData.ForEach(figure => figure.modelMove.HideJointsForScreenShot());

        var screen = Screen.Capture();
        Log.Info($"ScreenWidth: {screen.Width}ScreenHeight: {screen.Height}");

        ResumeAfterThumbnailCaptured();
        return SceneThumbnails.From(screen);
    }

    private void ResumeAfterThumbnailCaptured()
    {
        loop.EnableOrDisableModelRenderers();
        loop.UpdateAllJoints();
        loop.gridControl.EnableGridOrScreenshotAfterThumbnail();
    }

    /// <summary>Makes a new record current, so that one which is already stored is never changed.</summary>
    private Game RecordScene()
    {
        var game = Game.current = SceneRecorder.SaveAllGameData(loop);
        SaveNameAndVersionNumber(game);
        return game;
    }

    private void SaveNameAndVersionNumber(Game game)
    {
        game.versionNumber = GlobalInfo.appVersionNumber;
        var now = Clock.Now;
        game.saveName = FormattableString.Invariant($"{game.models.FirstOrDefault()?.mannequinSlug ?? "empty"} {now:MM/dd/yy}");
        game.saveTimeStamp = FormattableString.Invariant($"Save{now:_yyyy-MM-dd_hh-mm-ss}-{_saveStateCounter}");
        _saveStateCounter = (_saveStateCounter + 1) % 10;
    }
}
