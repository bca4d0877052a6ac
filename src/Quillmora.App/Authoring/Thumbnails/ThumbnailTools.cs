/*
 * Turns a key press into a transparent screenshot of the selected figure. OnUpdate filters out
 * presses without a configured folder or during a running capture, SaveAskedThumbnail checks the
 * scene's state and picks the kind of picture, and Capture fills in the fields of the given
 * ScreenshotPC before starting it. Those fields describe a single job, so a second one must not
 * begin while IsCapturing is true.
 */
namespace Quillmora.App.Authoring;

/// <summary>
/// Transparent pictures of the posing scene's selected figure: F9 for the catalogue, F10 for the skin that it wears.
/// The keys work only when the authoring folder is configured.
/// </summary>
public sealed class ThumbnailTools(ScreenshotPC capture) : Component
{
    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>
    /// Public, so a direct caller bypasses the checks of OnUpdate and has to make sure that the
    /// folder is configured and no capture is running.
    /// </summary>
    public void SaveMannequinThumbnail(ModelData figure)
    {
        Log.Info("SaveMannequinThumbnail()");
        var folder = Path.Join(AuthoringFolder.Root, "ModelThumbs");
        AuthoringFolder.CreateIfMissing(Path.Join(folder, "Final", $"{figure.GetFinalMannequinThumbnailName()}.png"));
        Capture(figure, folder, figure.GetMannequinThumbnailName());
    }

    public void SaveSkinThumbnail(ModelData figure)
    {
        Log.Info("SaveSkinThumbnail()");
        var folder = Path.Join(AuthoringFolder.Root, "SkinThumbs");
        Runtime.Files.CreateFolder(Path.Join(folder, "Resized"));
        Capture(figure, folder, figure.GetSkinThumbName());
    }

    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.F9) || Input.WasPressed(Key.F10)) && AuthoringFolder.IsConfigured && !capture.IsCapturing)
        {
            AuthoringFolder.Guard(SaveAskedThumbnail);
        }
    }

    private void SaveAskedThumbnail()
    {
        if (GameLoop.currentGameState == GameLoop.STATE_ADJUSTING_MODEL
            && Loop is { gameManager.IsBusy: false, SelectedFigure: { } figure })
        {
            // F9 wins when both keys go down in the same frame.
            Action<ModelData> save = Input.WasPressed(Key.F9) ? SaveMannequinThumbnail : SaveSkinThumbnail;
            save(figure);
        }
    }

    private void Capture(ModelData figure, string folder, string name)
    {
        (capture.screenshot_source_save_path, capture.screenshot_save_location) = (Runtime.Folders.Data, folder);
        (capture.screenshot_filename, capture.savingThumbnail) = (name, true);
        capture.screenshotTaker.screenshot_transparency_toggle = true;
        figure.modelMove.HideAllColliders();
        // Comes last, since the paths, the name and the transparency have to be set by then.
        capture.StartSaveScreenshot();
    }
}
