/*
 * Places the buttons that choose what to edit and the bar with undo, deselect and redo. The fields
 * make buttons and images without a parent, and LayOutSelectionButtons later hangs them in
 * _selectionColumn and _selectionBar, which both belong to pnl_Workspace. Captions of the skin,
 * items and deselect buttons are exposed as labels, so their text can change without touching the
 * layout.
 */
namespace Quillmora.App.UI;

// The column at the right that chooses what is edited, and the bar at the bottom that lets go of it.
public sealed partial class GUIManager
{
    public readonly ButtonNormal btn_ModelSelect = Make.Button(nameof(btn_ModelSelect), null, Icons.Figure);
    /// <summary>
    /// Made bare, unlike its neighbours, because the icon is a field of its own that
    /// LayOutSelectionButtons puts inside the button.
    /// </summary>
    public readonly ButtonNormal btn_light_0 = new(nameof(btn_light_0));
    public readonly ButtonNormal btn_light_1 = new(nameof(btn_light_1));
    public readonly ButtonNormal btn_light_2 = new(nameof(btn_light_2));
    public readonly ButtonNormal btn_light_3 = new(nameof(btn_light_3));
    public readonly Image img_light_0 = Make.Icon(nameof(img_light_0), null, Icons.Sun, Style.ButtonSize);
    public readonly Image img_light_1 = Make.Icon(nameof(img_light_1), null, Icons.SecondSun, Style.ButtonSize);
    public readonly Image img_light_2 = Make.Icon(nameof(img_light_2), null, Icons.Lamp, Style.ButtonSize);
    public readonly Image img_light_3 = Make.Icon(nameof(img_light_3), null, Icons.Globe, Style.ButtonSize);
    public readonly ButtonNormal btn_platform = Make.Button(nameof(btn_platform), null, Icons.Platform);
    public readonly ButtonNormal btn_background = Make.Button(nameof(btn_background), null, Icons.Landscape);
    public readonly ButtonNormal btn_skin_option_1 = Make.Button(nameof(btn_skin_option_1), null, "Skin");
    public readonly ButtonNormal btn_skin_option_2 = Make.Button(nameof(btn_skin_option_2), null, "Skin");
    public readonly ButtonNormal btn_skin_option_3 = Make.Button(nameof(btn_skin_option_3), null, "Skin");
    public readonly ButtonNormal btn_ModelItems = Make.Button(nameof(btn_ModelItems), null, "Items");

    public readonly ButtonNormal btn_UndoBackwards = Make.Button(nameof(btn_UndoBackwards), null, Icons.Undo);
    public readonly ButtonNormal btn_UndoForwards = Make.Button(nameof(btn_UndoForwards), null, Icons.Redo);
    public readonly ButtonNormal btn_Deselect = new(nameof(btn_Deselect));

    private readonly SideColumn _selectionColumn = new("pnl_TopRightButtons", Anchor.TopRight);
    private readonly Widget _selectionBar = new("pnl_SelectionBar");

    /// <summary>
    /// Looks the caption up through the button at each read, so there is no second label to keep in
    /// step.
    /// </summary>
    public Label lbl_skin_option_1 => btn_skin_option_1.Caption;

    public Label lbl_skin_option_2 => btn_skin_option_2.Caption;

    public Label lbl_skin_option_3 => btn_skin_option_3.Caption;

    public Label lbl_ModelItems => btn_ModelItems.Caption;

    /// <summary>Names what is selected, under the word "Deselect".</summary>
    public Label lbl_Deselect => btn_Deselect.Caption;

    private void LayOutSelectionButtons()
    {
        const float deselectWidth = 124;
        pnl_Workspace.Holding(_selectionColumn);
        // Holding hands back the widget it is called on, so a light button can take its image and
        // be passed on to the column in one expression.
        _selectionColumn
            .Holding(btn_ModelSelect, btn_light_0.Holding(img_light_0), btn_light_1.Holding(img_light_1))
            .Holding(btn_light_2.Holding(img_light_2), btn_light_3.Holding(img_light_3), btn_platform, btn_background)
            .Holding(btn_skin_option_1, btn_skin_option_2, btn_skin_option_3, btn_ModelItems);

        Make.Label("lbl_Deselect_action", btn_Deselect, "Deselect").AlongTop(15, 3);
        // The caption takes the lower strip because the fixed word above it is a separate label;
        // setting lbl_Deselect.Text leaves that word alone.
        lbl_Deselect.AlongBottom(14, 3, 4);
        (lbl_Deselect.FontSize, lbl_Deselect.Color) = (Style.SmallText, Color.White.WithAlpha(0.8f));
        // Distance from the bar's centre to the centre of either arrow button: half of each width
        // plus one gap. With a ButtonSize of 48 and a Gap of 6 it is 86 + 6 = 92, and the bar
        // becomes 2 * 92 + 48 = 232, just 124 + 2 * 48 + 2 * 6.
        var beside = (deselectWidth + Style.ButtonSize) / 2 + Style.Gap;
        pnl_Workspace.Holding(_selectionBar.At(Anchor.Bottom, 0, 0, 2 * beside + Style.ButtonSize, Style.ButtonSize));
        _selectionBar.Holding(
            btn_UndoBackwards.At(Anchor.Bottom, -beside, 0, Style.ButtonSize, Style.ButtonSize),
            btn_Deselect.At(Anchor.Bottom, 0, 0, deselectWidth, Style.ButtonSize),
            btn_UndoForwards.At(Anchor.Bottom, beside, 0, Style.ButtonSize, Style.ButtonSize));
    }
}
