/*
 * Adds two folders to the inherited list and gives a capture taken with savingThumbnail set its
 * own ending, which returns to the edit buttons instead of the draw scene.
 */
namespace Quillmora.App.Scene;

/// <summary>The capture variant of the authoring tools, which also takes the thumbnails of figures and skins.</summary>
public sealed class ScreenshotPC(ScreenshotTaker taker, GUIManager gui) : FolderScreenshot(taker, gui)
{
    public bool savingThumbnail;

    /// <summary>
    /// Read when the page first builds its buttons; a later change does not reach the list.
    /// </summary>
    public string RendersFolder { get; set; } = Path.Join(OwnFolder, "Renders");

    public string ThumbnailsFolder { get; set; } = Path.Join(OwnFolder, "Thumbs");

    protected override (Node Page, Node List, Label Location, Label Size, Label Transparency) Panel =>
        (Gui.pnl_ssPC, Gui.pnl_ssPC_location_buttons, Gui.lbl_ssPC_location, Gui.lbl_ssPC_size, Gui.lbl_ssPC_transparency_toggle);

    /// <summary>
    /// Only the label of entry 0 differs, so indexes 0 to 6 name the same folders as in the base
    /// list.
    /// </summary>
    protected override (string Label, string Folder)[] Locations =>
        [(GlobalInfo.app_save_folder, OwnFolder), .. base.Locations[1..], ("/MyRenders", RendersFolder), ("/Thumbs", ThumbnailsFolder)];

    protected override void Finish(bool saved)
    {
        if (!savingThumbnail)
        {
            base.Finish(saved);
            return;
        }

        // Cleared here so that the next capture ends normally.
        savingThumbnail = false;
        Loop.ActivateEditModeButtons();
        Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_NOTHING);
        Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_SKIN1);
        Loop.skinThumbnailCount += saved ? 1 : 0;
        Report(saved, "Thumbnail Saved!");
    }
}
