/*
 * Builds the help texts for the gestures that adjust the camera, joints, lights, body, platform,
 * background, grid and animation. Most join a title to one of the three private gesture sentences
 * at the end of the class, so a change there reaches every hint that uses it. The joining is done
 * at compile time, which is why the parts have to stay const as well.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    /// <summary>
    /// Comes out as three lines: "Camera Roll", "Hold and Drag Up or Down." and "Current Angle: ".
    /// The last is left open, so the angle has to be appended.
    /// </summary>
    public const string camera_roll = "Camera Roll" + DragUpOrDown + "\nCurrent Angle: ";
    public const string camera_movearound = "Camera Move Around" + DragAnyWay;
    public const string camera_pan = "Camera Pan" + DragAnyWay;
    public const string camera_angle = "Camera Angle" + DragAnyWay;
    public const string camera_distance = "Camera Distance" + DragUpOrDown;
    /// <summary>
    /// Left open like camera_roll, here for the field of view.
    /// </summary>
    public const string camera_zoom = "Camera Zoom" + DragLeftOrRight + "\nField of View: ";
    /// <summary>
    /// A title alone: unlike camera_zoom it has no open last line to take a value.
    /// </summary>
    public const string camera_zoom_two_finger = "Camera Zoom";
    public const string camera_MouseScroll = "Mouse Scroll\nTip - Hold and drag the mouse icon\nto quickly rotate camera around.";

    // These follow the name of a joint.
    public const string selected_Free = " Angle" + DragAnyWay;
    /// <summary>
    /// Brings its own gesture sentence and no title, so the joint's name stands alone on the first
    /// line.
    /// </summary>
    public const string selected_limb_lever = "\nHold and Drag perpendicular to lever bar.";
    /// <summary>
    /// The leading space parts the title from the joint's name: "Knee" becomes "Knee Distance",
    /// with the gesture below it.
    /// </summary>
    public const string selected_limb_distance = " Distance" + DragUpOrDown;
    public const string selected_AlignedAxis = " Rotation on Aligned Axis" + DragLeftOrRight;
    public const string selected_VerticalAxis = " Rotation on Vertical Axis" + DragLeftOrRight;
    public const string selected_HorizontalAxis = " Rotation on Horizontal Axis" + DragUpOrDown;
    public const string selected_bone_Scale = " Scale" + DragLeftOrRight;
    public const string selected_bone_position_AlignedAxis = " Aligned Position" + DragLeftOrRight;
    public const string selected_bone_position_HorizontalAxis = " Horizontal Position" + DragLeftOrRight;
    public const string selected_bone_position_VerticalAxis = " Vertical Position" + DragUpOrDown;

    // These follow the name of a light.
    public const string selected_light_angle = " Angle" + DragAnyWay;
    public const string selected_light_brightness = " Brightness" + DragLeftOrRight;
    public const string selected_light_position = " Horizontal Position" + DragAnyWay;
    public const string selected_light_vertical = " Vertical Position" + DragUpOrDown;

    /// <summary>
    /// From here to HitGridReset the titles have no leading space, since they begin the text
    /// instead of following a name.
    /// </summary>
    public const string selected_body_Height = "Body Height" + DragUpOrDown;
    public const string selected_body_Move = "Move Body Around" + DragAnyWay;
    public const string selected_body_Angle = "Body Angle" + DragAnyWay;
    public const string selected_body_Scale = "Scale Body Size" + DragLeftOrRight;
    public const string selected_body_AlignedAxis = "Do a Barrel Roll" + DragLeftOrRight;
    public const string selected_body_HorizontalAxis = "Roll Forwards or Backwards" + DragUpOrDown;
    public const string selected_body_OnPlatform = "Turn Body On Platform" + DragLeftOrRight;

    public const string selected_platform_angle = "Plaform Angle" + DragAnyWay;
    public const string selected_platform_angle_with_model = "Platform + Body Angle" + DragAnyWay;
    public const string selected_platform_height = "Platform Height" + DragUpOrDown;
    public const string selected_platform_height_with_model = "Platform + Body Height" + DragUpOrDown;
    public const string selected_platform_rotate = "Platform Roll" + DragAnyWay;
    /// <summary>
    /// The same text as without the model, unlike the angle and height pairs, so the hint does not
    /// show which of the two was chosen.
    /// </summary>
    public const string selected_platform_rotate_with_model = "Platform Roll" + DragAnyWay;
    public const string selected_platform_water_depth = "Water Depth" + DragUpOrDown;
    public const string selected_platform_water_body_height = "Water + Body Height" + DragUpOrDown;

    public const string SwipeBackgroundScale = "Background Size" + DragLeftOrRight;
    public const string SwipeBackgroundPosition = "Background Position" + DragAnyWay;
    public const string SwipeBackgroundRotate = "Background Rotate" + DragLeftOrRight;
    public const string SwipeBackgroundStretch = "Background Stretch" + DragUpOrDown;
    public const string HitBackgroundReset = "Reset Background.";
    public const string SwipeGridPosition = "Grid Position" + DragAnyWay;
    public const string SwipeGridScale = "Grid Size" + DragLeftOrRight;
    public const string HitGridReset = "Reset Grid.";

    // These follow a line that names the animation or the feature.
    public const string animation_speed = DragLeftOrRight;
    /// <summary>
    /// The gesture sentence alone; its line break ends the line that the caller has written before
    /// it.
    /// </summary>
    public const string animation_frame = DragLeftOrRight;
    public const string adjustable_features_info = DragLeftOrRight;

    /// <summary>
    /// The line break belongs to the sentence. Without it a title would run straight on, as in
    /// "Camera PanHold and Drag".
    /// </summary>
    private const string DragAnyWay = "\nHold and Drag in any Direction.";
    private const string DragUpOrDown = "\nHold and Drag Up or Down.";
    private const string DragLeftOrRight = "\nHold and Drag Left or Right.";
}
