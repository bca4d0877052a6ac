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
        (lbl_quillmoraWM.IsBold, lbl_quillmoraWM.Alignment, lbl_quillmoraWM.Color) = (true, Anchor.Left, new Color(0.35f, 0.4f, 0.5f, 0.8f));
        lbl_LoadingMannequins.Color = Style.DarkText;
        pnl_Workspace.Holding(lbl_quillmoraWM.At(Anchor.BottomLeft, 0, -24, 100, 18));
        canvas.Holding(
            lbl_LoadingMannequins.Sized(360, 80),
            img_selection_info.At(Anchor.Top, 0, -SafeArea.TopMargin, 0, 0),
            img_information_notification.At(Anchor.Bottom, 0, 4, 0, 0));
        Hide(img_selection_info, img_information_notification);
    }
}
