namespace Quillmora.App.Scene;

/// <summary>The capture variant that the app uses: it saves into the user's picture and document folders.</summary>
public sealed class ScreenshotAndroid(ScreenshotTaker taker, GUIManager gui) : FolderScreenshot(taker, gui)
{
    protected override (Node Page, Node List, Label Location, Label Size, Label Transparency) Panel =>
        (Gui.pnl_ssAndroid, Gui.pnl_ssAndroid_location_buttons, Gui.lbl_ssAndroid_location, Gui.lbl_ssAndroid_size,
            Gui.lbl_ssAndroid_transparency_toggle);
}
