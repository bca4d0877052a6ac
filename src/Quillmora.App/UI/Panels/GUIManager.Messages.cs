/*
 * Places and styles the texts that lie over the scene. LayOutMessages puts the watermark in the
 * workspace and the rest on the canvas, so hiding the workspace takes the watermark with it but
 * not the messages. The two message lines start hidden; the loading label isn't hidden here.
 */
namespace Quillmora.App.UI;

// What the scene says: the two message lines, the loading label and the watermark. None of them takes a press.
public sealed partial class GUIManager
{
    public readonly MessageLine img_selection_info = new(nameof(img_selection_info));
    public readonly MessageLine img_information_notification = new(nameof(img_information_notification));
    public readonly Label lbl_LoadingMannequins = Make.Title(nameof(lbl_LoadingMannequins), null, "Loading...");
    public readonly Label lbl_quillmoraWM = Make.Label(nameof(lbl_quillmoraWM), null, "Quillmora");

    public Label lbl_selection_info => img_selection_info.Label;

    public Label lbl_information_notification => img_information_notification.Label;

    private void LayOutMessages()
    {
        // White lettering over its own shadow reads on any background.
        var lettering = Make.Label("lbl_quillmoraWM_face", lbl_quillmoraWM, lbl_quillmoraWM.Text).Fill(-0.6f, -0.6f, 0.6f, 0.6f);
        (lettering.IsBold, lettering.Alignment, lettering.Color) = (true, Anchor.Left, Color.White.WithAlpha(0.85f));
        (lbl_quillmoraWM.IsBold, lbl_quillmoraWM.Alignment, lbl_quillmoraWM.Color) = (true, Anchor.Left, Color.Black.WithAlpha(0.4f));
        lbl_LoadingMannequins.Color = Style.DarkText;
        // The watermark is 16 high and moved down by 16, so it sits just under the workspace's
        // bottom edge.
        pnl_Workspace.Holding(lbl_quillmoraWM.At(Anchor.BottomLeft, 0, -16, 100, 16));
        // The upper message line is moved down by the safe area's margin to keep it clear of the
        // screen's reserved top.
        canvas.Holding(
            lbl_LoadingMannequins.Sized(360, 80),
            img_selection_info.At(Anchor.Top, 0, -SafeArea.TopMargin, 0, 0),
            img_information_notification.At(Anchor.Bottom, 0, 4, 0, 0));
        Hide(img_selection_info, img_information_notification);
    }
}
