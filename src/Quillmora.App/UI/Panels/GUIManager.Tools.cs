/*
 * Builds the column of tool rows in the bottom right corner of pnl_Workspace. The fields create
 * buttons and images without a parent, and LayOutTools joins them: AddToolIcons puts alternative
 * images inside their drag button and records them in _toolIcons, TagAxis adds coloured dots, and
 * each ToolRow takes its buttons. A ButtonSwipe is given the GameLoop state that its drag stands
 * for, while a ButtonNormal is given none. The layout relies on the fields alone, so it can run as
 * soon as they exist.
 */
namespace Quillmora.App.UI;

// The tools of the selection, at the bottom right. A drag button holds an icon for each thing it can act on.
public sealed partial class GUIManager
{
    /// <summary>
    /// Gets no icon here, like the three axis buttons and the scale button below, since LayOutTools
    /// gives it several. A new image for one of these five belongs in an AddToolIcons call, or it
    /// stays without a parent and out of _toolIcons.
    /// </summary>
    public readonly ButtonSwipe btn_AdjustSelectedUniversal =
        new(nameof(btn_AdjustSelectedUniversal), GameLoop.STATE_ADJUSTSELECTED_UNIVERSAL);
    public readonly ButtonSwipe btn_AdjustSelectedAlignedAxis =
        new(nameof(btn_AdjustSelectedAlignedAxis), GameLoop.STATE_ADJUSTSELECTED_ALIGNED_AXIS);
    public readonly ButtonSwipe btn_AdjustSelectedHorizontalAxis =
        new(nameof(btn_AdjustSelectedHorizontalAxis), GameLoop.STATE_ADJUSTSELECTED_HORIZONTAL_AXIS);
    public readonly ButtonSwipe btn_AdjustSelectedVerticalAxis =
        new(nameof(btn_AdjustSelectedVerticalAxis), GameLoop.STATE_ADJUSTSELECTED_VERTICAL_AXIS);
    public readonly ButtonSwipe btn_AdjustSelectedScale = new(nameof(btn_AdjustSelectedScale), GameLoop.STATE_ADJUSTSELECTED_SCALE);
    /// <summary>
    /// Has one meaning only, so its icon goes straight to the constructor and is not listed in
    /// _toolIcons.
    /// </summary>
    public readonly ButtonSwipe btn_AdjustSelectedMoveVertical =
        new(nameof(btn_AdjustSelectedMoveVertical), GameLoop.STATE_ADJUSTSELECTED_MOVE_VERTICAL, Icons.Height);
    public readonly ButtonSwipe btn_AdjustSelectedMoveBoneAligned =
        new(nameof(btn_AdjustSelectedMoveBoneAligned), GameLoop.STATE_ADJUSTSELECTED_MOVE_BONE_ALIGNED, Icons.SlideAlong);
    public readonly ButtonSwipe btn_AdjustSelectedMoveBoneHorizontal =
        new(nameof(btn_AdjustSelectedMoveBoneHorizontal), GameLoop.STATE_ADJUSTSELECTED_MOVE_BONE_HORIZONTAL, Icons.SlideAcross);
    public readonly ButtonSwipe btn_AdjustSelectedMoveBoneVertical =
        new(nameof(btn_AdjustSelectedMoveBoneVertical), GameLoop.STATE_ADJUSTSELECTED_MOVE_BONE_VERTICAL, Icons.SlideUp);
    /// <summary>
    /// A plain button: it takes no drag state, as flipping needs no distance.
    /// </summary>
    public readonly ButtonNormal btn_AdjustSelectedFlip = Make.Button(nameof(btn_AdjustSelectedFlip), null, Icons.Flip);
    public readonly ButtonNormal btn_AdjustSelectedAdvancedOptions =
        Make.Button(nameof(btn_AdjustSelectedAdvancedOptions), null, Icons.More);
    /// <summary>
    /// This button and the link button below start empty because both hold a pair of images, one
    /// for each state, which LayOutTools adds.
    /// </summary>
    public readonly ButtonNormal btn_AdjustSelectedLeverLock = new(nameof(btn_AdjustSelectedLeverLock));
    public readonly ButtonNormal btn_link_model_to_platform_on_off = new(nameof(btn_link_model_to_platform_on_off));

    /// <summary>
    /// The first of ten images that share btn_AdjustSelectedUniversal. They lie in the same button,
    /// so whoever shows one has to hide the others.
    /// </summary>
    public readonly Image img_AdjustSelectedUniversal = Make.Icon(nameof(img_AdjustSelectedUniversal), null, Icons.BallJoint);
    public readonly Image img_AdjustSelectedUniversal_Lever = Make.Icon(nameof(img_AdjustSelectedUniversal_Lever), null, Icons.Hinge);
    public readonly Image img_AdjustSelectedUniversal_Distance =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Distance), null, Icons.SlideJoint);
    public readonly Image img_AdjustSelectedUniversal_Small =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Small), null, Icons.SmallBallJoint);
    public readonly Image img_AdjustSelectedUniversal_Lever_Small =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Lever_Small), null, Icons.SmallHinge);
    public readonly Image img_AdjustSelectedUniversal_Distance_Small =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Distance_Small), null, Icons.SmallSlideJoint);
    public readonly Image img_AdjustSelectedUniversal_Model = Make.Icon(nameof(img_AdjustSelectedUniversal_Model), null, Icons.FigureAngle);
    public readonly Image img_AdjustSelectedUniversal_Water = Make.Icon(nameof(img_AdjustSelectedUniversal_Water), null, Icons.Water);
    public readonly Image img_AdjustSelectedUniversal_Platform =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Platform), null, Icons.PlatformAngle);
    public readonly Image img_AdjustSelectedUniversal_Position =
        Make.Icon(nameof(img_AdjustSelectedUniversal_Position), null, Icons.Position);
    /// <summary>
    /// The plain image gets an axis dot in LayOutTools, while the brightness image on the same
    /// button does not, as brightness has no axis.
    /// </summary>
    public readonly Image img_AdjustSelectedAlignedAxis = Make.Icon(nameof(img_AdjustSelectedAlignedAxis), null, Icons.Twist);
    public readonly Image img_AdjustSelectedAlignedAxis_LightBrightness =
        Make.Icon(nameof(img_AdjustSelectedAlignedAxis_LightBrightness), null, Icons.Brightness);
    public readonly Image img_AdjustSelectedHorizontalAxis = Make.Icon(nameof(img_AdjustSelectedHorizontalAxis), null, Icons.Tilt);
    public readonly Image img_AdjustSelectedHorizontalAxis_Platform =
        Make.Icon(nameof(img_AdjustSelectedHorizontalAxis_Platform), null, Icons.PlatformHeight);
    /// <summary>
    /// Three images share this button. The plain one and the model's carry the blue dot, the
    /// platform's does not.
    /// </summary>
    public readonly Image img_AdjustSelectedVerticalAxis = Make.Icon(nameof(img_AdjustSelectedVerticalAxis), null, Icons.Turn);
    public readonly Image img_AdjustSelectedVerticalAxis_Model =
        Make.Icon(nameof(img_AdjustSelectedVerticalAxis_Model), null, Icons.FigureTurn);
    public readonly Image img_AdjustSelectedVerticalAxis_Platform =
        Make.Icon(nameof(img_AdjustSelectedVerticalAxis_Platform), null, Icons.PlatformTurn);
    public readonly Image img_AdjustSelectedScale_Bone = Make.Icon(nameof(img_AdjustSelectedScale_Bone), null, Icons.Scale);
    public readonly Image img_AdjustSelectedScale_Model = Make.Icon(nameof(img_AdjustSelectedScale_Model), null, Icons.FigureScale);
    /// <summary>
    /// The lock and link pairs show the state of a switch, not the kind of thing selected, so they
    /// are kept out of _toolIcons.
    /// </summary>
    public readonly Image img_AdjustSelectedLeverLock = Make.Icon(nameof(img_AdjustSelectedLeverLock), null, Icons.Locked);
    public readonly Image img_AdjustSelectedLeverLockOpen = Make.Icon(nameof(img_AdjustSelectedLeverLockOpen), null, Icons.Unlocked);
    public readonly Image img_link_link_on = Make.Icon(nameof(img_link_link_on), null, Icons.Linked);
    public readonly Image img_link_link_off = Make.Icon(nameof(img_link_link_off), null, Icons.Unlinked);

    /// <summary>
    /// The four picture drags have a single icon each, so they need no AddToolIcons call.
    /// </summary>
    public readonly ButtonSwipe btn_ScreenMovePosition =
        new(nameof(btn_ScreenMovePosition), GameLoop.STATE_SCREENMOVE_POSITION, Icons.PictureMove);
    public readonly ButtonSwipe btn_ScreenMoveScale = new(nameof(btn_ScreenMoveScale), GameLoop.STATE_SCREENMOVE_SCALE, Icons.Scale);
    public readonly ButtonSwipe btn_ScreenMoveRotate =
        new(nameof(btn_ScreenMoveRotate), GameLoop.STATE_SCREENMOVE_ROTATE, Icons.PictureTurn);
    public readonly ButtonSwipe btn_ScreenMoveStretch =
        new(nameof(btn_ScreenMoveStretch), GameLoop.STATE_SCREENMOVE_STRETCH, Icons.PictureStretch);
    public readonly ButtonNormal btn_ScreenMovePickImage = Make.Button(nameof(btn_ScreenMovePickImage), null, Icons.Folder);
    public readonly ButtonNormal btn_ScreenMoveRotate90 = Make.Button(nameof(btn_ScreenMoveRotate90), null, Icons.QuarterTurn);
    public readonly ButtonNormal btn_ScreenMoveReset = Make.Button(nameof(btn_ScreenMoveReset), null, Icons.Reset);

    /// <summary>
    /// The alternative images of the five drag buttons, 19 in all once LayOutTools has run, kept
    /// flat so that they can be gone through without knowing which button holds which.
    /// </summary>
    private readonly List<Widget> _toolIcons = [];
    private readonly Widget _tools = Make.Column("pnl_Tools", null, Anchor.BottomRight);

    /// <summary>
    /// Meant to run once. A second run would append the same 19 images to _toolIcons again and
    /// build another set of rows and axis dots.
    /// </summary>
    private void LayOutTools()
    {
        AddToolIcons(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Lever);
        AddToolIcons(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Small, img_AdjustSelectedUniversal_Lever_Small);
        AddToolIcons(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Distance_Small, img_AdjustSelectedUniversal_Model);
        AddToolIcons(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Water, img_AdjustSelectedUniversal_Platform);
        AddToolIcons(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Position, img_AdjustSelectedUniversal_Distance);
        AddToolIcons(btn_AdjustSelectedAlignedAxis, img_AdjustSelectedAlignedAxis, img_AdjustSelectedAlignedAxis_LightBrightness);
        AddToolIcons(btn_AdjustSelectedHorizontalAxis, img_AdjustSelectedHorizontalAxis, img_AdjustSelectedHorizontalAxis_Platform);
        AddToolIcons(btn_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis_Model);
        AddToolIcons(btn_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis_Platform);
        AddToolIcons(btn_AdjustSelectedScale, img_AdjustSelectedScale_Bone, img_AdjustSelectedScale_Model);
        // A turning icon and the move button of the same axis get the same colour: red for
        // aligned, green for horizontal, blue for vertical. A colour changed here must also be
        // changed wherever the axis arrows are drawn, or the dots no longer match them.
        TagAxis(Color.Hex(0xE5383B), img_AdjustSelectedAlignedAxis, btn_AdjustSelectedMoveBoneAligned);
        TagAxis(Color.Hex(0x2FBF4F), img_AdjustSelectedHorizontalAxis, btn_AdjustSelectedMoveBoneHorizontal);
        TagAxis(Color.Hex(0x2F6FF0), img_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis_Model,
            btn_AdjustSelectedMoveBoneVertical);
        btn_AdjustSelectedLeverLock.Holding(img_AdjustSelectedLeverLock, img_AdjustSelectedLeverLockOpen);
        btn_link_model_to_platform_on_off.Holding(img_link_link_on, img_link_link_off);
        // Both link images fill the same button, so one has to start hidden; the button therefore
        // opens with the linked icon.
        Hide(img_link_link_off);

        pnl_Workspace.Holding(_tools.At(Anchor.BottomRight, 0, 0, 0, 0));
        // The constructor attaches the row to _tools, so the new object need not be kept. The
        // order of these statements is the order in which the rows join the column.
        new ToolRow("pnl_Turning", _tools)
            .Holding(btn_AdjustSelectedUniversal, btn_AdjustSelectedAlignedAxis)
            .Holding(btn_AdjustSelectedHorizontalAxis, btn_AdjustSelectedVerticalAxis);
        new ToolRow("pnl_Shaping", _tools)
            .Holding(btn_AdjustSelectedScale, btn_AdjustSelectedMoveBoneAligned, btn_AdjustSelectedMoveBoneHorizontal)
            .Holding(btn_AdjustSelectedMoveBoneVertical, btn_AdjustSelectedMoveVertical, btn_AdjustSelectedFlip)
            .Holding(btn_link_model_to_platform_on_off, btn_AdjustSelectedLeverLock, btn_AdjustSelectedAdvancedOptions);
        // The picture and background rows share the column with the tools above, so which of them
        // can be seen together is a matter of visibility, not of this layout.
        new ToolRow("pnl_PictureDrags", _tools)
            .Holding(btn_ScreenMovePosition, btn_ScreenMoveScale, btn_ScreenMoveRotate, btn_ScreenMoveStretch);
        new ToolRow("pnl_PictureCommands", _tools).Holding(btn_ScreenMovePickImage, btn_ScreenMoveRotate90, btn_ScreenMoveReset);
        new ToolRow("pnl_BackgroundColors", _tools).Holding(btn_backgroundColor, btn_BackgroundSkyColor, btn_BackgroundGroundColor);
    }

    /// <summary>Marks icons with the colour of their axis's arrow.</summary>
    private static void TagAxis(Color color, params ReadOnlySpan<Widget> icons)
    {
        const float size = 8;
        // Offset from the icon's centre to the dot's centre. Half the button less half the dot
        // less 2 leaves a margin of 2 to the button's edge: with a ButtonSize of 48 it is 24 - 4 -
        // 2 = 18, and the dot reaches 22 of 24. It counts on the icon being centred in its button.
        const float offset = Style.ButtonSize / 2 - size / 2 - 2;
        foreach (var icon in icons)
        {
            // The rim is a child of the icon, so the dot belongs to that image and not to the
            // button it shares with others. A corner radius of half the size makes it round.
            var rim = new Image($"{icon.Name}_axis", icon) { CornerRadius = size / 2 }.At(Anchor.Center, -offset, offset, size, size);
            new Image($"{icon.Name}_axis_color", rim) { Color = color, CornerRadius = size / 2 }.Fill(0.8f);
        }
    }

    /// <summary>
    /// Both steps belong together: an image only held by the button would be missing from
    /// _toolIcons, and one only listed would never be drawn. Images given directly to Holding, as
    /// for the lock and the link, skip the list on purpose.
    /// </summary>
    private void AddToolIcons(Widget button, params ReadOnlySpan<Widget> icons)
    {
        button.Holding(icons);
        // Copies the entries into the list, which is needed because a span cannot be kept after
        // the call.
        _toolIcons.AddRange(icons);
    }
}
