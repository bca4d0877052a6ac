/*
 * Holds the settings of the next picture and forwards the panel's buttons to the variant that
 * currentPlatform selects. Opening the panel resets the settings and lets the variant fill its
 * page; the size and transparency buttons go through Choose, which refreshes the labels.
 * Confirming hands over the file name, and the variant reads size and transparency back from here
 * when it starts the capture. TakeThumbnailatendofframe stands apart: it only has a frame drawn
 * without buttons and saves nothing itself.
 */
namespace Quillmora.App.Scene;

/// <summary>The capture panel: a picture's size, transparency and name, and the variant that takes it.</summary>
public sealed class ScreenshotTaker : Component
{
    public readonly ScreenshotAndroid screenshotAndroid;
    public readonly ScreenshotIOS screenshotIOS;
    public readonly ScreenshotPC screenshotPC;

    public int currentPlatform = Constants.PlatformAndroid;
    public string screenshot_filename = "";
    public bool screenshot_transparency_toggle;
    public int screenshot_size_multiplier = 1;

    private readonly GUIManager _gui;

    private ScreenshotTaker(Node node, GUIManager gui)
    {
        _gui = gui;
        // All three are built whatever the platform, so currentPlatform may change later and
        // ThumbnailTools has its ScreenshotPC in any case.
        screenshotAndroid = node.Add(new ScreenshotAndroid(this, gui));
        screenshotIOS = node.Add(new ScreenshotIOS(this, gui));
        screenshotPC = node.Add(new ScreenshotPC(this, gui));
        node.Add(new ThumbnailTools(screenshotPC));
    }

    public string screenshot_size_text => $"Size: {screenshot_size_multiplier * Screen.Width}x{screenshot_size_multiplier * Screen.Height}";

    /// <summary>
    /// Any value other than the iOS and PC ones selects the Android variant.
    /// </summary>
    private ScreenshotVariant Variant => currentPlatform switch
    {
        Constants.PlatformIOS => screenshotIOS,
        Constants.PlatformPC => screenshotPC,
        _ => screenshotAndroid,
    };

    public static ScreenshotTaker Create(GUIManager gui)
    {
        var node = new Node("Screenshot Taker");
        return node.Add(new ScreenshotTaker(node, gui));
    }

    public void OpenScreenshotPanel()
    {
        GameLoop.persistant.DeactivateAllButtons();
        GameLoop.persistant.ChangeCurrentGameState(GameLoop.STATE_SAVING_SCREENSHOT);
        // The invariant culture keeps the device's calendar and number style out of the file name.
        // The settings below are reset before the variant's page opens, because its labels read
        // them.
        screenshot_filename = FormattableString.Invariant($"{GlobalInfo.mannequinSlug}{Clock.Now:_yyyy-MM-dd_hh-mm-ss}");
        (screenshot_transparency_toggle, screenshot_size_multiplier) = (false, 1);
        _gui.pnl_SaveScreenshot.SetActive(true);
        Variant.UpdateOpenScreenshotMenu();
    }

    /// <summary>The stated size follows the window's.</summary>
    public void UpdateScreenshotSizeGUI() => Variant.UpdateScreenshotSizeGUI();

    public void ButtonScreenshotSizeMore() => Choose(2, screenshot_transparency_toggle);

    public void ButtonScreenshotSizeLess() => Choose(1, screenshot_transparency_toggle);

    public void ButtonTransparencyToggle() => Choose(screenshot_size_multiplier, !screenshot_transparency_toggle);

    /// <summary>
    /// ScreenshotIOS has no folder list, so the cast gives null and the call does nothing.
    /// </summary>
    public void ButtonScreenshotSaveLocation(int index) => (Variant as FolderScreenshot)?.UpdateScreenshotLocationSelection(index);

    public void ButtonScreenshotConfirm() => Variant.CheckScreenshotFileExists(screenshot_filename);

    public void ButtonScreenshotBack() => GameLoop.persistant.ActivateDrawModeButtons();

    /// <summary>Draws one frame without buttons or messages, and then goes back to posing.</summary>
    public IEnumerable<Wait> TakeThumbnailatendofframe()
    {
        GameLoop.persistant.DeactivateAllButtons();
        GameLoop.takingScreenshot = true;
        // The flag has to stay set until the frame is drawn, so it is cleared only after this
        // wait.
        yield return Wait.EndOfFrame;
        GameLoop.takingScreenshot = false;
        GameLoop.persistant.ActivateEditModeButtons();
    }

    private void Choose(int multiplier, bool isTransparent)
    {
        (screenshot_size_multiplier, screenshot_transparency_toggle) = (multiplier, isTransparent);
        Variant.UpdateScreenshotSizeGUI();
        Variant.UpdateScreenshotTransparencyGUI();
    }
}
