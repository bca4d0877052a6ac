/*
 * Keeps the interface settings in static fields that other classes read directly, and carries them
 * to and from Prefs and the panel's widgets. LoadValues fills the fields from Prefs, places the
 * controller and pointer, and refreshes the panel; SaveMenu writes most of them back.
 * UpdateGUISettingsMenu takes the open state from GameLoop.guiSettingsIsOpen, and each refresh
 * with the panel open lets SaveMenu write once more, through _isStored. Scale and position exist
 * once per orientation, chosen by Screen.IsWide at each access.
 */
namespace Quillmora.App.UI;

/// <summary>The user's interface settings and their panel. The bone controller has a size and a place for each orientation.</summary>
public sealed partial class GUISettings
{
    private const float StandardWidth = 800;

    /// <summary>The layout needs this much height for its width; a flatter window gets smaller buttons.</summary>
    private const float FlattestShape = 0.55f;

    /// <summary>
    /// These serve both as the first values of the position fields and as the fallback when Prefs
    /// holds no position.
    /// </summary>
    private static readonly Vector2 InitialPositionWide = new(-147, 181);
    private static readonly Vector2 InitialPositionTall = new(-140.6f, 211);

    public static bool usingOnScreenMouse;
    public static bool usingBoneController;
    public static bool usingBoneAxis;
    public static bool showAdvancedLimbOptions;
    public static bool showSelectedJoints;
    public static bool showUnselectedJoints;
    public static bool showMultiSelectionJoints;
    public static bool leverJointsLocked;
    public static float boneControllerScaleWide = 1;
    public static float boneControllerScaleTall = 1;
    public static float swipeSensitivity = 1;
    public static float mouseSensitivity = 1;

    private Vector2 _positionWide = InitialPositionWide;
    private Vector2 _positionTall = InitialPositionTall;
    /// <summary>
    /// True once SaveMenu has written since the last refresh with the panel open. It starts false,
    /// so the first SaveMenu writes even before any refresh.
    /// </summary>
    private bool _isStored;

    private static GameLoop Loop => GameLoop.persistant;

    private static string Orientation => Screen.IsWide ? "Landscape" : "Portrait";

    /// <summary>
    /// Returns a reference to the field itself, so assigning through it changes the current
    /// orientation only. Read it anew after the screen turns, as a kept reference still points at
    /// the old orientation's field.
    /// </summary>
    private static ref float ControllerScale => ref Screen.IsWide ? ref boneControllerScaleWide : ref boneControllerScaleTall;

    private ref Vector2 ControllerPosition => ref Screen.IsWide ? ref _positionWide : ref _positionTall;

    /// <summary>
    /// Inverse of the reference width, because a wider canvas makes everything on it smaller: a
    /// width of 1000 gives 0.8, shown as 80%, and 640 gives 125%.
    /// </summary>
    private float LayoutSize => StandardWidth / _gui.canvas.ReferenceWidth;

    /// <summary>Puts everything back as it is at launch.</summary>
    public static void Reset()
    {
        // The positions are instance fields and are not touched here. Clearing usingOnScreenMouse
        // matters because LoadValues can turn it on but not off.
        usingOnScreenMouse = usingBoneController = usingBoneAxis = showAdvancedLimbOptions = leverJointsLocked = false;
        showSelectedJoints = showUnselectedJoints = showMultiSelectionJoints = false;
        boneControllerScaleWide = boneControllerScaleTall = swipeSensitivity = mouseSensitivity = 1;
    }

    public void LoadValues()
    {
        // The stored size is the canvas width, not the percentage shown, so the fallback of 800
        // means 100%.
        SetReferenceWidth(Prefs.GetFloat(Constants.PPID_GuiSize, StandardWidth));
        boneControllerScaleWide = Prefs.GetFloat(Constants.PPID_boneControllerScaleWide, 1);
        boneControllerScaleTall = Prefs.GetFloat(Constants.PPID_boneControllerScaleTall, 1);
        _positionWide.X = Prefs.GetFloat(Constants.PPID_boneControllerPositionXWide, InitialPositionWide.X);
        _positionWide.Y = Prefs.GetFloat(Constants.PPID_boneControllerPositionYWide, InitialPositionWide.Y);
        _positionTall.X = Prefs.GetFloat(Constants.PPID_boneControllerPositionXTall, InitialPositionTall.X);
        _positionTall.Y = Prefs.GetFloat(Constants.PPID_boneControllerPositionYTall, InitialPositionTall.Y);
        // Needs the positions read above, as it takes the one for the current orientation.
        rt_BoneAdjustAnchor.AnchoredPosition = ControllerPosition;
        mouseSensitivity = Prefs.GetFloat(Constants.PPID_mouseSensitivity, 1);
        swipeSensitivity = Prefs.GetFloat(Constants.PPID_swipeSensitivity, 1);
        // The lock is not read from Prefs, so each load starts with lever joints locked.
        leverJointsLocked = true;
        showUnselectedJoints = Prefs.GetBool(Constants.PPID_showUnselectedJoints, true);
        showMultiSelectionJoints = Prefs.GetBool(Constants.PPID_showMultiSelectionJoints, true);
        showSelectedJoints = Prefs.GetBool(Constants.PPID_showSelectedJoints, true);
        // Combined with the present value, so a pointer that was switched on before loading stays
        // on whatever is stored.
        usingOnScreenMouse |= Prefs.GetInt(Constants.PPID_usingMouse) == 1;
        // Must follow the line that settles usingOnScreenMouse, which decides where the pointer
        // goes.
        PlacePointer();
        usingBoneController = Prefs.GetBool(Constants.PPID_usingBoneController);
        usingBoneAxis = Prefs.GetBool(Constants.PPID_usingBoneAxis, true);
        UpdateGUISettingsMenu();
        UpdateLeverLockButton();
    }

    /// <summary>Called on every frame after a release while the panel is open, so it stores once for each refresh of the panel.</summary>
    public void SaveMenu()
    {
        if (_isStored)
        {
            return;
        }

        // Later calls return early until UpdateGUISettingsMenu runs with the panel open. Code that
        // changes a setting must therefore refresh the panel afterwards, or the new value is not
        // written.
        _isStored = true;
        Prefs.SetFloat(Constants.PPID_boneControllerScaleWide, boneControllerScaleWide);
        Prefs.SetFloat(Constants.PPID_boneControllerScaleTall, boneControllerScaleTall);
        Prefs.SetFloat(Constants.PPID_boneControllerPositionXWide, _positionWide.X);
        Prefs.SetFloat(Constants.PPID_boneControllerPositionYWide, _positionWide.Y);
        Prefs.SetFloat(Constants.PPID_boneControllerPositionXTall, _positionTall.X);
        Prefs.SetFloat(Constants.PPID_boneControllerPositionYTall, _positionTall.Y);
        Prefs.SetFloat(Constants.PPID_mouseSensitivity, mouseSensitivity);
        Prefs.SetFloat(Constants.PPID_swipeSensitivity, swipeSensitivity);
        Prefs.SetFloat(Constants.PPID_GuiSize, _gui.canvas.ReferenceWidth);
        Prefs.SetBool(Constants.PPID_showUnselectedJoints, showUnselectedJoints);
        Prefs.SetBool(Constants.PPID_showSelectedJoints, showSelectedJoints);
        Prefs.SetBool(Constants.PPID_showMultiSelectionJoints, showMultiSelectionJoints);
        Prefs.Save();
    }

    public void CloseMenu()
    {
        // The flag goes first, since the refresh reads it to decide whether to hide the panel.
        GameLoop.guiSettingsIsOpen = false;
        UpdateGUISettingsMenu();
    }

    public void UpdateGUISettingsMenu()
    {
        var isOpen = GameLoop.guiSettingsIsOpen;
        // Compared before SetActive below; afterwards the panel would already count as active and
        // an opening could not be told from a refresh.
        var opens = isOpen && !pnl_GUISettings.Active;
        ButtonColors.SetSelected(_gui.btn_GUISettings, isOpen);
        pnl_GUISettings.SetActive(isOpen);
        _gui.pnl_Pickers.SetActive(!isOpen);
        if (!isOpen)
        {
            return;
        }

        // A refresh follows a possible change, so the next SaveMenu has to write again.
        _isStored = false;
        if (opens)
        {
            // Set only on opening, so a refresh after a changed setting keeps the user's place in
            // the list.
            _scroll.ScrollPosition = 1;
        }

        ShowValues();
        // The grid menu is brought in line with the grid on each refresh while the panel is open,
        // not only when it opens.
        if (Loop.gridControl.gridIsOn)
        {
            _gui.OpenGridMenu();
        }
        else
        {
            _gui.CloseGridMenu();
        }
    }

    /// <summary>
    /// Call this once Screen.IsWide has its new value; the label, scale and position are all looked
    /// up through it, and neither orientation's stored values are altered.
    /// </summary>
    public void UpdateBoneControllerPositionWhenSwitchingScreenSize()
    {
        ShowValues();
        PlaceController();
    }

    public void UpdateLeverLockButton()
    {
        ButtonColors.SetSelected(_gui.btn_AdjustSelectedLeverLock, leverJointsLocked);
        _gui.img_AdjustSelectedLeverLock.SetActive(leverJointsLocked);
        _gui.img_AdjustSelectedLeverLockOpen.SetActive(!leverJointsLocked);
    }

    /// <summary>
    /// Rounds to whole percents, so 1.256 reads as 126%.
    /// </summary>
    private static string Percent(float factor) => $"{factor * 100:F0}%";

    /// <summary>
    /// Copies one way, from fields to widgets, so it can run at any time without changing a
    /// setting. The two mouse checks are opposites, and exactly one is switched on.
    /// </summary>
    private void ShowValues()
    {
        lbl_BoneAdjusterWideTall.Text = $"({Orientation})";
        lbl_BoneAdjusterSizeInfo.Text = Percent(ControllerScale);
        lbl_GUISizeInfo.Text = Percent(LayoutSize);
        lbl_SwipeSensitivityInfo.Text = Percent(swipeSensitivity);
        lbl_MouseSensitivityInfo.Text = Percent(mouseSensitivity);
        btn_SelectedJoint.Check.SetActive(showSelectedJoints);
        btn_UnselectedJoint.Check.SetActive(showUnselectedJoints);
        btn_MultiSelectionJoint.Check.SetActive(showMultiSelectionJoints);
        btn_BoneControllerToggle.Check.SetActive(usingBoneController);
        btn_BoneAxisToggle.Check.SetActive(usingBoneAxis);
        img_MouseToggleCheck.SetActive(usingOnScreenMouse);
        img_MouseToggleHandCheck.SetActive(!usingOnScreenMouse);
    }

    /// <summary>
    /// Width and minimum height are set together, because the height depends on the width: 800 asks
    /// for 440. The lower bound of 1 keeps the height above zero for a tiny or zero width.
    /// </summary>
    private void SetReferenceWidth(float width) =>
        (_gui.canvas.ReferenceWidth, _gui.canvas.MinimumSize) = (width, new Vector2(1, MathF.Max(width * FlattestShape, 1)));

    private void PlaceController()
    {
        rt_BoneAdjustAnchor.AnchoredPosition = ControllerPosition;
        Loop.boneController.ReplicateUpdate(false);
    }

    /// <summary>Even a hidden pointer pushes the camera round when it is near an edge, so it waits in the middle.</summary>
    private void PlacePointer() => _gui.img_MousePointer.ScreenPosition = Screen.Size * (usingOnScreenMouse ? 0.6f : 0.5f);
}
