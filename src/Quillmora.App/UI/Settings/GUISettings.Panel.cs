/*
 * Declares the widgets of the settings panel and stacks them as rows in a scrolling list. The
 * constructor hangs the panel and the controller's anchor in the GUIManager's tree, creates the
 * list, then adds rows from top to bottom through AddValue and AddRow. AddValue builds on AddRow
 * and returns the label that shows the value, which the constructor keeps in a readonly field. The
 * drawing aid row borrows buttons owned by the GUIManager.
 */
namespace Quillmora.App.UI;

// The panel's widgets and their layout.
public sealed partial class GUISettings
{
    private const float InnerWidth = GUIManager.PanelWidth - 2 * Style.Padding;
    private const float CellGap = Style.Gap / 2;
    /// <summary>
    /// Width left for a wide button with one square button beside it. If InnerWidth were 240,
    /// RowHeight 32 and CellGap 4, it would be 204, and 204 + 4 + 32 fills the row again.
    /// </summary>
    private const float BesideReset = InnerWidth - Style.RowHeight - CellGap;

    public readonly Card pnl_GUISettings = new(nameof(pnl_GUISettings), null);

    /// <summary>Where the bone controller is drawn, measured from the bottom right corner.</summary>
    public readonly Widget rt_BoneAdjustAnchor = new(nameof(rt_BoneAdjustAnchor));

    /// <summary>
    /// This and the next three drag buttons get no icon because AddValue gives them a caption and a
    /// value. The position button has one because it is placed as a square.
    /// </summary>
    public readonly ButtonSwipe btn_GUISize = new(nameof(btn_GUISize), GameLoop.STATE_GUISETTINGS_GUISIZE);
    public readonly ButtonSwipe btn_SwipeSensitivity = new(nameof(btn_SwipeSensitivity), GameLoop.STATE_GUISETTINGS_SWIPESENSITIVITY);
    public readonly ButtonSwipe btn_MouseSensitivity = new(nameof(btn_MouseSensitivity), GameLoop.STATE_GUISETTINGS_MOUSESENSITIVITY);
    public readonly ButtonSwipe btn_BoneAdjusterSize = new(nameof(btn_BoneAdjusterSize), GameLoop.STATE_GUISETTINGS_BONECONTROLLERSIZE);
    public readonly ButtonSwipe btn_BoneAdjusterPosition =
        new(nameof(btn_BoneAdjusterPosition), GameLoop.STATE_GUISETTINGS_BONECONTROLLERPOSITION, Icons.Position);

    public readonly ButtonNormal btn_GUISizeReset = Make.Button(nameof(btn_GUISizeReset), null, Icons.Reset);
    public readonly ButtonNormal btn_SwipeSensitivityReset = Make.Button(nameof(btn_SwipeSensitivityReset), null, Icons.Reset);
    public readonly ButtonNormal btn_MouseSensitivityReset = Make.Button(nameof(btn_MouseSensitivityReset), null, Icons.Reset);
    public readonly ButtonNormal btn_BoneControllerReset = Make.Button(nameof(btn_BoneControllerReset), null, Icons.Reset);

    /// <summary>
    /// A plain button and not a CheckButton, as it holds two boxes for one choice between touch and
    /// mouse.
    /// </summary>
    public readonly ButtonNormal btn_MouseToggle = new(nameof(btn_MouseToggle));
    public readonly CheckButton btn_BoneControllerToggle = new(nameof(btn_BoneControllerToggle), "Pose with the controller");
    public readonly CheckButton btn_UnselectedJoint = new(nameof(btn_UnselectedJoint), "Unselected");
    public readonly CheckButton btn_SelectedJoint = new(nameof(btn_SelectedJoint), "Selected");
    public readonly CheckButton btn_MultiSelectionJoint = new(nameof(btn_MultiSelectionJoint), "Multiple");
    public readonly CheckButton btn_BoneAxisToggle = new(nameof(btn_BoneAxisToggle), "Axes");

    public readonly Label lbl_GUISizeInfo;
    public readonly Label lbl_SwipeSensitivityInfo;
    public readonly Label lbl_MouseSensitivityInfo;
    public readonly Label lbl_BoneAdjusterSizeInfo;
    public readonly Label lbl_BoneAdjusterWideTall;
    public readonly Image img_MouseToggleHandCheck;
    public readonly Image img_MouseToggleCheck;

    private readonly GUIManager _gui;

    /// <summary>Scrolls the rows when large buttons leave the panel too little height.</summary>
    private readonly ScrollList _scroll;
    private readonly Widget _rows;

    /// <summary>
    /// Uses the canvas, pnl_BetweenColumns and the grid buttons of gui at once, so these must exist
    /// before the settings are constructed.
    /// </summary>
    public GUISettings(GUIManager gui)
    {
        _gui = gui;
        // Hung in the canvas and not in the panel, so the controller's place does not depend on
        // the panel. It marks a point and needs no size.
        gui.canvas.Holding(rt_BoneAdjustAnchor.At(Anchor.BottomRight, 0, 0, 0, 0));
        gui.pnl_BetweenColumns.Holding(pnl_GUISettings.At(Anchor.TopLeft, 0, 0, GUIManager.PanelWidth, 0));
        _scroll = new ScrollList("pnl_GUISettings_rows", pnl_GUISettings, new ListLayout { Gap = Style.Gap });
        // Must be set before the first AddValue, AddRow or heading, which all add to _rows.
        _rows = _scroll.Content;
        // The value labels are still null at this point, so SetReferenceWidth must not touch them.
        SetReferenceWidth(StandardWidth);

        lbl_GUISizeInfo = AddValue(btn_GUISize, "Button layout", BesideReset, btn_GUISizeReset);
        lbl_SwipeSensitivityInfo = AddValue(btn_SwipeSensitivity, "Swipe speed", BesideReset, btn_SwipeSensitivityReset);
        lbl_MouseSensitivityInfo = AddValue(btn_MouseSensitivity, "Mouse speed", BesideReset, btn_MouseSensitivityReset);

        _rows.Holding(btn_MouseToggle.Sized(0, Style.RowHeight));
        // Touch takes the left part, as wide as a caption, and the mouse box fills the rest. Both
        // lie in btn_MouseToggle, so a click on either half flips the same setting.
        img_MouseToggleHandCheck = CheckButton.AddBox(new Widget("pnl_Touch", btn_MouseToggle).AlongLeft(Make.CaptionWidth), "Touch");
        var mouseHalf = new Widget("pnl_Mouse", btn_MouseToggle).Fill(Make.CaptionWidth, 0, 0, 0);
        img_MouseToggleCheck = CheckButton.AddBox(mouseHalf, "On-screen mouse");

        lbl_BoneAdjusterWideTall = Make.Label(nameof(lbl_BoneAdjusterWideTall), Make.Heading(_rows, "3D Bone Controller"));
        lbl_BoneAdjusterWideTall.AlongRight(Make.CaptionWidth + Style.Gap).Alignment = Anchor.Right;
        (lbl_BoneAdjusterWideTall.FontSize, lbl_BoneAdjusterWideTall.Color) = (Style.SmallText, Style.MutedText);
        _rows.Holding(btn_BoneControllerToggle);
        // Makes room for a second square button. In the example of 240, 204 - 32 - 4 gives 168;
        // the grid row below takes off another 36 for its third square.
        var besideTwo = BesideReset - Style.RowHeight - CellGap;
        lbl_BoneAdjusterSizeInfo = AddValue(btn_BoneAdjusterSize, "Size", besideTwo, btn_BoneAdjusterPosition, btn_BoneControllerReset);

        Make.Heading(_rows, "Show joints");
        Make.Grid("pnl_Joints", _rows, Make.Cells(80, Style.RowHeight))
            .Holding(btn_UnselectedJoint, btn_SelectedJoint, btn_MultiSelectionJoint, btn_BoneAxisToggle);

        Make.Heading(_rows, "Drawing aid");
        // These buttons are fields of the GUIManager and get their parent here, so they must not
        // be laid out there as well.
        AddRow(gui.btn_grid, besideTwo - Style.RowHeight - CellGap, gui.btn_GridPosition, gui.btn_GridScale, gui.btn_GridReset);
        gui.btn_grid.Caption.FontSize = Style.SmallText;
    }

    /// <summary>A row whose drag button names a value and shows it; returns the label of the value.</summary>
    private Label AddValue(ButtonSwipe button, string caption, float width, params ReadOnlySpan<Widget> beside)
    {
        // The caption stops where the value begins. On a button 204 wide it runs from 14 to 156,
        // the value from 156 to 190, and 14 units stay free at either side for the chevrons.
        const float valueWidth = 34;
        const float inset = 14;
        AddRow(button, width, beside);
        button.AddSideChevrons();
        (button.Caption.Text, button.Caption.FontSize) = (caption, Style.SmallText);
        button.Caption.Fill(inset, 0, inset + valueWidth, 0).Alignment = Anchor.Left;
        var value = Make.Label($"{button.Name}_value", button, size: Style.SmallText).AlongRight(valueWidth, inset);
        (value.Alignment, value.IsBold) = (Anchor.Right, true);
        return value;
    }

    /// <summary>A wide button, followed by square ones.</summary>
    private void AddRow(Widget first, float width, params ReadOnlySpan<Widget> squares)
    {
        const float iconSize = 22;
        var row = new Widget($"{first.Name}_row", _rows).Sized(0, Style.RowHeight).Holding(first.AlongLeft(width));
        // The parameter width is reused as the right edge of what has been placed. Starting at
        // 168, the first square goes to 172 and the edge moves to 204; the second goes to 208 and
        // ends at 240. With no squares the row holds the wide button alone.
        foreach (var square in squares)
        {
            row.Holding(square.AlongLeft(Style.RowHeight, width + CellGap));
            ((Widget)square.Children[0]).Sized(iconSize, iconSize);
            width += Style.RowHeight + CellGap;
        }
    }
}
