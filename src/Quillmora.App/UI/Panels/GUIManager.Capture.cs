/*
 * Creates three capture pages under one panel and passes on their labels and folder grids through
 * properties. LayOutCapturePanel attaches all three without choosing between them, so the page to
 * show has to be picked elsewhere.
 */
namespace Quillmora.App.UI;

// The picture-capture panel, with a page for each way of saving.
public sealed partial class GUIManager
{
    public readonly Widget pnl_SaveScreenshot = new(nameof(pnl_SaveScreenshot));
    public readonly CapturePage pnl_ssAndroid = new(nameof(pnl_ssAndroid), offersFolders: true);
    /// <summary>
    /// Built without folders: its size and folder widgets exist but are hidden, so only its
    /// transparency label is passed on below.
    /// </summary>
    public readonly CapturePage pnl_ssIOS = new(nameof(pnl_ssIOS), offersFolders: false);
    public readonly CapturePage pnl_ssPC = new(nameof(pnl_ssPC), offersFolders: true);

    public Widget pnl_ssAndroid_location_buttons => pnl_ssAndroid.Locations;

    public Label lbl_ssAndroid_location => pnl_ssAndroid.Location;

    public Label lbl_ssAndroid_size => pnl_ssAndroid.PictureSize;

    public Label lbl_ssAndroid_transparency_toggle => pnl_ssAndroid.Transparency;

    public Widget pnl_ssPC_location_buttons => pnl_ssPC.Locations;

    public Label lbl_ssPC_location => pnl_ssPC.Location;

    public Label lbl_ssPC_size => pnl_ssPC.PictureSize;

    public Label lbl_ssPC_transparency_toggle => pnl_ssPC.Transparency;

    public Label lbl_ssIOS_transparency_toggle => pnl_ssIOS.Transparency;

    /// <summary>
    /// Returns a button that reports its press but has no parent, no text and no click action; the
    /// caller has to add these.
    /// </summary>
    public ButtonNormal prefabSaveLocationButton()
    {
        var button = Make.Button("btn_savelocation", null, "");
        (button.Pressed, button.BackColor, button.Caption.FontSize) = (AdjustSceneButtons.PostEvent, Color.Grey, Style.SmallText);
        return button;
    }

    private void LayOutCapturePanel() => pnl_Workspace.Holding(pnl_SaveScreenshot.Holding(pnl_ssAndroid, pnl_ssIOS, pnl_ssPC));
}
