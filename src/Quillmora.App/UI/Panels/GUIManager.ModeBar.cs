/*
 * Creates the buttons of the top bar, the camera column and the draw commands, and gives them
 * their places. LayOutModeBar sets the captions, pins the two bars to the top corners and adds
 * both columns to the workspace; LayOutCameraButtons fills the camera column, which is a field so
 * that the two methods can share it. The bars have fixed places worked out once by Pin, while the
 * columns are left to SideColumn.
 */
namespace Quillmora.App.UI;

// The bar along the top, the camera buttons down the left, and the draw scene's commands.
public sealed partial class GUIManager
{
    public readonly ButtonNormal btn_Options = Make.Button(nameof(btn_Options), null, "Options");
    public readonly ButtonNormal btn_GUISettings = Make.Button(nameof(btn_GUISettings), null, "Settings");
    public readonly ButtonNormal btn_AddMannequin = Make.Button(nameof(btn_AddMannequin), null, "Add");
    public readonly ButtonSelectable btn_AdjustableFeatures = new(nameof(btn_AdjustableFeatures));
    public readonly ButtonSelectable btn_Animate = new(nameof(btn_Animate));
    public readonly ButtonNormal btn_DrawEdit = Make.Button(nameof(btn_DrawEdit), null, "Draw");

    /// <summary>
    /// Each swipe button carries the loop state for its own camera move, so the state and the icon
    /// have to be kept matched.
    /// </summary>
    public readonly ButtonSwipe btn_CameraMoveAround = new(nameof(btn_CameraMoveAround), GameLoop.STATE_CAMERA_MOVEAROUND, Icons.Orbit);
    public readonly ButtonSwipe btn_CameraPan = new(nameof(btn_CameraPan), GameLoop.STATE_CAMERA_PAN, Icons.Pan);
    public readonly ButtonSwipe btn_CameraDistance = new(nameof(btn_CameraDistance), GameLoop.STATE_CAMERA_DISTANCE, Icons.Dolly);
    public readonly ButtonSwipe btn_CameraZoom = new(nameof(btn_CameraZoom), GameLoop.STATE_CAMERA_ZOOM, Icons.Zoom);
    public readonly ButtonSwipe btn_CameraRoll = new(nameof(btn_CameraRoll), GameLoop.STATE_CAMERA_ROLL, Icons.Roll);
    public readonly ButtonNormal btn_CameraSnapTo = Make.Button(nameof(btn_CameraSnapTo), null, Icons.SnapTo);
    public readonly ButtonNormal btn_TempHideColliders = Make.Button(nameof(btn_TempHideColliders), null, Icons.HideJoints);
    public readonly ButtonMouse img_MousePointer = new(nameof(img_MousePointer));

    public readonly ButtonNormal btn_SaveScreenshot = Make.Button(nameof(btn_SaveScreenshot), null, "Screenshot", Icons.Camera);
    public readonly ButtonNormal btn_HideButtons = Make.Button(nameof(btn_HideButtons), null, "Hide Buttons", Icons.HideJoints);
    public readonly ButtonNormal btn_SaveScene = Make.Button(nameof(btn_SaveScene), null, "Save Scene", Icons.Save);
    public readonly ButtonNormal btn_ShowCredits = Make.Button(nameof(btn_ShowCredits), null, "Credits", Icons.Info);

    private readonly Widget _leftBar = new("pnl_TopLeftBar");
    private readonly Widget _rightBar = new("pnl_TopRightBar");
    private readonly SideColumn _cameraColumn = new("pnl_CameraButtons", Anchor.TopLeft) { Footroom = Style.ButtonSize };

    public Label lbl_DrawEdit => btn_DrawEdit.Caption;

    public Label lbl_Animate => btn_Animate.Caption;

    public Label lbl_AdjustableFeatures => btn_AdjustableFeatures.Caption;

    /// <summary>
    /// The same widget as img_MousePointer under a plainer type, so moving one moves the other.
    /// </summary>
    public Widget rt_mousePointer => img_MousePointer;

    private void LayOutModeBar()
    {
        const float drawCommandWidth = 112;
        // Captions come before Pin, which reads each button's width once and doesn't follow later
        // changes.
        btn_Animate.WithCaption("Animate");
        btn_AdjustableFeatures.WithCaption("Adjustable Features", 68).Caption.FontSize = Style.SmallText;

        // These keep their places when a neighbour is hidden, so that the button that opened a panel is where it was to close it.
        Pin(_leftBar, Anchor.TopLeft, btn_Options, btn_GUISettings, btn_AddMannequin);
        // The order runs from the corner inwards, so btn_DrawEdit is the one furthest right.
        Pin(_rightBar, Anchor.TopRight, btn_DrawEdit, btn_Animate, btn_AdjustableFeatures);

        var commands = new SideColumn("pnl_DrawCommands", Anchor.TopRight);
        pnl_Workspace.Holding(commands, _cameraColumn);
        // The commands share one width, and their order here is the order in which the column
        // receives them.
        foreach (var button in (ButtonNormal[])[btn_SaveScreenshot, btn_HideButtons, btn_SaveScene, btn_ShowCredits])
        {
            commands.Holding(button.Sized(drawCommandWidth, Style.ButtonSize));
        }
    }

    private void LayOutCameraButtons() =>
        _cameraColumn
            .Holding(btn_CameraMoveAround, btn_CameraPan, btn_CameraDistance, btn_CameraZoom, btn_CameraRoll)
            .Holding(btn_CameraSnapTo, btn_TempHideColliders);

    /// <summary>Lines buttons up from a top corner inwards.</summary>
    private void Pin(Widget bar, Vector2 corner, params ReadOnlySpan<Widget> buttons)
    {
        var distance = 0f;
        foreach (var button in buttons)
        {
            // The width has to be set already: a button still at 0 would leave only a gap before
            // the next one.
            var width = button.SizeDelta.X;
            // At a left corner X is 0 and the offsets grow to the right; at a right corner they
            // are negated and run to the left. With widths of 60 and 80 and a gap of 4, say, the
            // offsets are 0 and 64, or 0 and -64.
            bar.Holding(button.At(corner, corner.X == 0 ? distance : -distance, 0, width, Style.ButtonSize));
            distance += width + Style.Gap;
        }

        // The total counts a gap after the last button too: in the same example the bar is 60 + 4
        // + 80 + 4 = 148 wide.
        pnl_MinimizeMainScreenButtons.Holding(bar.At(corner, 0, 0, distance, Style.ButtonSize));
    }
}
