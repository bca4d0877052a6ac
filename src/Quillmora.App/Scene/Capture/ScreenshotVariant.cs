namespace Quillmora.App.Scene;

/// <summary>
/// The capture sequence that every platform shares. The picture is written whole into a working folder and then moved to the chosen
/// one, so that it survives a folder that refuses it. No step waits on anything but the next frame, so a capture cannot hang.
/// </summary>
public abstract class ScreenshotVariant(ScreenshotTaker taker, GUIManager gui) : Component
{
    public readonly ScreenshotTaker screenshotTaker = taker;

    /// <summary>Without its extension.</summary>
    public string screenshot_filename = "";

    public string screenshot_save_location = Runtime.Folders.Data;

    /// <summary>The working folder.</summary>
    public string screenshot_source_save_path = Runtime.Folders.Data;

    public bool IsCapturing { get; private set; }

    protected static GameLoop Loop => GameLoop.persistant;

    protected GUIManager Gui => gui;

    protected string TransparencyText => screenshotTaker.screenshot_transparency_toggle ? "On" : "Off";

    private string FinalPath => Path.GetFullPath(Path.Join(screenshot_save_location, screenshot_filename + ".png"));

    /// <summary>Shows this platform's page of the capture panel.</summary>
    public abstract void UpdateOpenScreenshotMenu();

    public abstract void UpdateScreenshotTransparencyGUI();

    /// <summary>Only a page that offers a choice of size states one.</summary>
    public virtual void UpdateScreenshotSizeGUI()
    {
    }

    /// <summary>Starts a capture, unless it would replace a picture.</summary>
    public void CheckScreenshotFileExists(string fileName)
    {
        screenshot_filename = fileName;
        if (!Runtime.Files.Exists(FinalPath))
        {
            StartSaveScreenshot();
        }
    }

    public void StartSaveScreenshot()
    {
        if (!IsCapturing)
        {
            StartTask(RunScreenshotSequence(screenshotTaker.screenshot_size_multiplier, screenshotTaker.screenshot_transparency_toggle));
        }
    }

    protected static void Report(bool saved, string success) =>
        Loop.InformationNotificationMessageDisplay(saved ? success : "Screenshot Location Failed...");

    /// <summary>Returns to the draw scene, which freezes the view afresh and then brings its buttons back.</summary>
    protected virtual void Finish(bool saved)
    {
        ClearView();
        Loop.gridControl.InitializeDrawScene();
        Loop.gridControl.DisableGridAndScreenshotForScreenshot();
        Report(saved, "Screenshot Saved!");
    }

    /// <summary>Leaves nothing on the screen but the live scene.</summary>
    private static void ClearView()
    {
        Loop.DeactivateAllButtons();
        GameLoop.takingScreenshot = true;
        Loop.EnableOrDisableModelRenderers();
    }

    private static Texture CaptureOver(Color color, int scale)
    {
        Loop.backgroundControl.SetBackgroundColorForScreenshot(color);
        try
        {
            return Screen.Capture(scale);
        }
        finally
        {
            Loop.backgroundControl.ApplyBackgroundSettings();
        }
    }

    private IEnumerable<Wait> RunScreenshotSequence(int scale, bool isTransparent)
    {
        var saved = false;
        IsCapturing = true;
        gui.pnl_SaveScreenshot.SetActive(false);
        Loop.gridControl.InitializeEditScene();
        ClearView();
        try
        {
            yield return Wait.EndOfFrame;

            // Both passes are drawn from one frame, so they agree even while a figure is animating.
            var picture = isTransparent ? CaptureOver(Color.Black, scale) : Screen.Capture(scale);
            if (isTransparent)
            {
                var overWhite = CaptureOver(Color.White, scale);
                GameLoop.takingScreenshot = false;
                Loop.InformationNotificationMessageDisplay("Rendering Image...");
                yield return Wait.Frame;
                yield return Wait.Frame;
                picture = Matting.Combine(picture, overWhite);
            }

            saved = Save(picture);
        }
        finally
        {
            (IsCapturing, GameLoop.takingScreenshot) = (false, false);
            if (!Node.IsDestroyed)
            {
                Finish(saved);
            }
        }
    }

    private bool Save(Texture picture)
    {
        var workingPath = Path.GetFullPath(Path.Join(screenshot_source_save_path, screenshot_filename + ".png"));
        try
        {
            Runtime.Files.WriteWhole(workingPath, picture.EncodePng());
            if (workingPath != FinalPath)
            {
                Runtime.Files.Move(workingPath, FinalPath, overwrite: false);
            }

            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"Could not save {FinalPath}: {fault.Message}");
            return false;
        }
    }
}
