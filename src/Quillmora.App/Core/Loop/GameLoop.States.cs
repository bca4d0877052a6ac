/*
 * Defines the codes held in currentGameState and the rules about them. StateNames is built once by
 * reflection over the constants, so ShowGameState can log a new state without further work. The
 * two Outlasts methods list the codes that a release leaves in place, one for posing and one for
 * drawing, and ButtonOf finds the button to draw as pressed, with horizontal moves sharing the
 * button of STATE_ADJUSTSELECTED_UNIVERSAL.
 */
using System.Reflection;

namespace Quillmora.App.Core;

public sealed partial class GameLoop
{
    // What a drag does. A drag button, slider or scroll area sets its code when it is pressed; the release clears it.
    public const int STATE_NOTHING_SELECTED = 0;
    /// <summary>
    /// The resting state of posing, set by EnterIdlePosing and on closing a menu. PickUnderPress
    /// lets a finger pick only in this state.
    /// </summary>
    public const int STATE_ADJUSTING_MODEL = 1;
    public const int STATE_IN_MENUS = 2;
    public const int STATE_ADJUSTSELECTED_UNIVERSAL = 3;
    public const int STATE_ADJUSTSELECTED_ALIGNED_AXIS = 4;
    public const int STATE_ADJUSTSELECTED_HORIZONTAL_AXIS = 5;
    public const int STATE_ADJUSTSELECTED_VERTICAL_AXIS = 6;
    /// <summary>
    /// No state has the value 7, so the codes are not a continuous range to loop over.
    /// </summary>
    public const int STATE_ADJUSTSELECTED_SCALE = 8;
    public const int STATE_ADJUSTSELECTED_MOVE_VERTICAL = 9;
    public const int STATE_ADJUSTSELECTED_MOVE_HORIZONTAL = 10;
    public const int STATE_ADJUSTSELECTED_MOVE_BONE_HORIZONTAL = 11;
    public const int STATE_ADJUSTSELECTED_MOVE_BONE_ALIGNED = 12;
    public const int STATE_ADJUSTSELECTED_MOVE_BONE_VERTICAL = 13;
    public const int STATE_CAMERA_PAN = 14;
    public const int STATE_CAMERA_MOVEAROUND = 15;
    public const int STATE_CAMERA_ZOOM = 16;
    public const int STATE_CAMERA_ANGLE = 17;
    public const int STATE_CAMERA_ROLL = 18;
    public const int STATE_CAMERA_DISTANCE = 19;
    public const int STATE_SCREENMOVE_POSITION = 20;
    public const int STATE_SCREENMOVE_SCALE = 21;
    public const int STATE_SCREENMOVE_ROTATE = 22;
    public const int STATE_SCREENMOVE_STRETCH = 23;
    public const int STATE_SPEED_CONTROL = 24;
    public const int STATE_SCROLLING = 25;
    public const int STATE_CHANGE_COLORS = 26;
    public const int STATE_SAVING_SCENE = 27;
    public const int STATE_SAVING_SCREENSHOT = 28;
    public const int STATE_ADJUSTING_FEATURES = 29;
    /// <summary>
    /// The resting state of drawing, as it survives a release in either mode.
    /// </summary>
    public const int STATE_DRAWING = 30;
    public const int STATE_EXITING_TO_MAIN_MENU = 31;
    public const int STATE_MOUSEHELPER_MOUSE = 32;
    public const int STATE_GUISETTINGS_BONECONTROLLERSIZE = 33;
    public const int STATE_GUISETTINGS_BONECONTROLLERPOSITION = 34;
    public const int STATE_GUISETTINGS_GUISIZE = 35;
    public const int STATE_GUISETTINGS_SWIPESENSITIVITY = 36;
    public const int STATE_GUISETTINGS_MOUSESENSITIVITY = 37;
    public const int STATE_TUTORIALSWIPE = 38;
    public const int STATE_ADJUSTSELECTED_SPHERE = 39;
    public const int STATE_ADJUSTSELECTED_CYLINDER = 40;
    public const int STATE_GRID_POSITION = 41;
    public const int STATE_GRID_SCALE = 42;
    public const int STATE_ADDMANNEQUIN_POSITION = 43;
    public const int STATE_ADDMANNEQUIN_ROTATION = 44;
    public const int STATE_ADDMANNEQUIN_VERTICAL = 45;

    /// <summary>
    /// Takes in public constants of the whole class whose names begin with STATE_. Their values
    /// must be distinct, since ToDictionary throws on a repeated key, and they must be const
    /// integers for GetRawConstantValue and the cast to work. Two move states are logged under a
    /// longer name than their constant has.
    /// </summary>
    private static readonly Dictionary<int, string> StateNames = typeof(GameLoop).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(constant => constant.Name.StartsWith("STATE_", StringComparison.Ordinal))
        .ToDictionary(constant => (int)constant.GetRawConstantValue()!, constant => constant.Name switch
        {
            nameof(STATE_ADJUSTSELECTED_MOVE_VERTICAL) => "STATE_ADJUSTSELECTED_MOVE_MODEL_VERTICAL",
            nameof(STATE_ADJUSTSELECTED_MOVE_HORIZONTAL) => "STATE_ADJUSTSELECTED_MOVE_MODEL_HORIZONTAL",
            var name => name,
        });

    public void ShowGameState()
    {
        // A code without a constant, such as 7, is logged as an error and otherwise ignored; the
        // state itself is not changed.
        if (StateNames.TryGetValue(currentGameState, out var name))
        {
            Log.Info(name);
        }
        else
        {
            Log.Error("Unidentified State in Mouse Pressed");
        }
    }

    /// <summary>
    /// These are modes rather than drags, so lifting the finger must not end them.
    /// STATE_ADJUSTING_MODEL is not among them, though it does outlast a release while drawing.
    /// </summary>
    private static bool OutlastsReleaseWhileEditing(int state) =>
        state is STATE_IN_MENUS or STATE_SAVING_SCENE or STATE_SAVING_SCREENSHOT or STATE_DRAWING or STATE_EXITING_TO_MAIN_MENU;

    /// <summary>
    /// Extends the posing list, so a state added there holds here too. Only some drags are
    /// included: STATE_CAMERA_ROLL outlasts the release, while STATE_CAMERA_PAN and
    /// STATE_CAMERA_ZOOM do not.
    /// </summary>
    private static bool OutlastsReleaseWhileDrawing(int state) => OutlastsReleaseWhileEditing(state)
        || state is STATE_ADJUSTING_MODEL or STATE_ADJUSTSELECTED_ALIGNED_AXIS or STATE_ADJUSTSELECTED_VERTICAL_AXIS
            or STATE_CAMERA_MOVEAROUND or STATE_CAMERA_ROLL or STATE_CAMERA_DISTANCE or STATE_SPEED_CONTROL or STATE_CHANGE_COLORS
            or STATE_ADJUSTING_FEATURES or STATE_ADJUSTSELECTED_SPHERE or STATE_ADJUSTSELECTED_CYLINDER;

    /// <summary>The drag button that shows as pressed in a state.</summary>
    private ButtonSwipe? ButtonOf(int state) =>
        guiManager.DragButtonOf(state == STATE_ADJUSTSELECTED_MOVE_HORIZONTAL ? STATE_ADJUSTSELECTED_UNIVERSAL : state);
}
