namespace Quillmora.App.Scene;

/// <summary>The capture variant with no choice of size or folder: it saves into the app's data folder.</summary>
public sealed class ScreenshotIOS(ScreenshotTaker taker, GUIManager gui) : ScreenshotVariant(taker, gui)
{
    public override void UpdateOpenScreenshotMenu()
    {
        Gui.pnl_ssIOS.SetActive(true);
        UpdateScreenshotTransparencyGUI();
    }

    public override void UpdateScreenshotTransparencyGUI() => Gui.lbl_ssIOS_transparency_toggle.Text = TransparencyText;
}
