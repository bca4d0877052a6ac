/*
 * Carries out the clicks and drags of the settings panel. A command changes its field first, then
 * tells the user through Loop and redraws what depends on the value. Toggle also writes the
 * setting to Prefs, whereas ToggleMarkers and the Change methods make no Prefs call themselves.
 * The Change methods read the current drag from InputControl and are meant to be called repeatedly
 * while a drag lasts.
 */
namespace Quillmora.App.UI;

// What the panel's buttons do. Drag values are negative to the right and upwards.
public sealed partial class GUISettings
{
    /// <summary>
    /// Used as a step, not as the distance from where the drag began: the Change methods add it to
    /// the present value on each call.
    /// </summary>
    private static float DragX => InputControl.touchXChangePara;

    public void ToggleMouse()
    {
        // Comes first because the message and the Loop calls below depend on the new value.
        Toggle(ref usingOnScreenMouse, Constants.PPID_usingMouse);
        PlacePointer();
        Loop.ShowMessage(usingOnScreenMouse
            ? "On-Screen Mouse: On\nSelect body parts with mouse,\nDouble Click or Hold body parts for multiple selections."
            : "Touch to Select: On\nTap to select body parts directly.\nDouble tap or hold for multiple selections.");
        Loop.ShowMouseIfUsing();
        Loop.TutorialStateUpdate(Tutorial.TutorialState_OnScreenMouse_Toggle);
    }

    public void ToggleBoneController()
    {
        Toggle(ref usingBoneController, Constants.PPID_usingBoneController);
        Loop.ShowMessage($"3D Bone Controller: {OnOrOff(usingBoneController)}");
        Loop.ShowBoneControllerIfUsing();
    }

    public void ToggleBoneAxis()
    {
        Toggle(ref usingBoneAxis, Constants.PPID_usingBoneAxis);
        Loop.ShowMessage($"Joint Axis Visual: {OnOrOff(usingBoneAxis)}\nHelps you determine which way to adjust.");
        Loop.ShowBoneAxisIfUsing();
    }

    public void Button_Toggle_UnselectedJoints()
    {
        ToggleMarkers(ref showUnselectedJoints, "All Unselected Joints");
        // Unselected markers can be on any joint, so all are refreshed; the two commands below
        // need only the selected ones.
        Loop.UpdateAllJoints();
    }

    public void Button_Toggle_SelectedJoints()
    {
        ToggleMarkers(ref showSelectedJoints, "Selected Joints");
        Loop.UpdateSelectedMannequinJoints();
    }

    public void Button_Toggle_MultiSelectionJoints()
    {
        ToggleMarkers(ref showMultiSelectionJoints, "Multiple Selection Joints");
        Loop.UpdateSelectedMannequinJoints();
    }

    public void ToggleAdvancedLimbOptions()
    {
        showAdvancedLimbOptions = !showAdvancedLimbOptions;
        // Only opening is announced; closing goes without a message.
        if (showAdvancedLimbOptions)
        {
            Loop.ShowMessage("Advanced Adjustment - Scale and Position.");
        }

        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_CloseAdvancedOptions);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_OpenAdvancedOptions);
        _gui.UpdateAdvancedLimbOptions();
    }

    public void Button_AdjustSelectedLeverLock()
    {
        leverJointsLocked = !leverJointsLocked;
        UpdateLeverLockButton();
        Prefs.Save();
    }

    public void ChangeMouseSensitivity()
    {
        // Subtracting makes a drag to the right raise the value. With DragX at -100, a sensitivity
        // of 1 becomes 1.5; the limits are 0.5 and 3.
        mouseSensitivity = Math.Clamp(mouseSensitivity - 0.005f * DragX, 0.5f, 3);
        ReportDrag($"Mouse Sensitivity: {Percent(mouseSensitivity)}\nMake on-screen mouse faster or slower.");
    }

    public void ChangeSwipeSensitivity()
    {
        swipeSensitivity = Math.Clamp(swipeSensitivity - 0.005f * DragX, 0.2f, 3);
        ReportDrag($"Swipe Sensitivity: {Percent(swipeSensitivity)}\nMake adjusting limbs, camera, etc. faster or slower.");
    }

    public void ChangeGUISize()
    {
        // Adds where the other drags subtract, because a smaller reference width means larger
        // buttons. Dragging right by 100 takes a width of 1000 to 900.
        SetReferenceWidth(Math.Clamp(_gui.canvas.ReferenceWidth + DragX, 400, 4000));
        // The new size moves the rows, so the list is scrolled to keep the dragged button in view.
        _scroll.Reveal(btn_GUISize);
        PlaceController();
        ReportDrag($"Button Layout Size: {Percent(LayoutSize)}");
        _gui.tutorial.TutorialStateUpdate(Tutorial.TutorialState_show_AdjustButtonLayoutSize);
    }

    public void ChangeBoneControllerSize()
    {
        ControllerScale = Math.Clamp(ControllerScale - 0.003f * DragX, 0.2f, 3);
        PreviewController($"3D Controller Size for {Orientation} View: {Percent(ControllerScale)}\nSwipe left or right.");
        _gui.tutorial.TutorialStateUpdate(Tutorial.TutorialState_show_AdjustBoneControllerSize);
    }

    public void ChangeBoneControllerPosition()
    {
        // Both parts are negated at once: a drag of 10 to the right and 10 upwards arrives as
        // (-10, -10) and moves the controller by (3, 3).
        ControllerPosition -= 0.3f * new Vector2(DragX, InputControl.touchYChangePara);
        PreviewController($"3D Controller Position for {Orientation} View:\nSwipe any direction.");
        _gui.tutorial.TutorialStateUpdate(Tutorial.TutorialState_show_AdjustBoneControllerPosition);
    }

    public void ReleasedBoneControllerAdjustPosition() => ShowControllerPreview(false);

    public void Button_Reset_MouseSensitivity()
    {
        mouseSensitivity = 1;
        UpdateGUISettingsMenu();
    }

    public void Button_Reset_SwipeSensitivity()
    {
        swipeSensitivity = 1;
        UpdateGUISettingsMenu();
    }

    public void Button_Reset_GUISize()
    {
        SetReferenceWidth(StandardWidth);
        PlaceController();
        UpdateGUISettingsMenu();
    }

    public void ButtonResetBoneControllerSizePosition()
    {
        ControllerScale = 1;
        // The starting position depends on the shape of the screen at the time of the reset.
        ControllerPosition = Screen.IsWide ? InitialPositionWide : InitialPositionTall;
        Loop.ShowMessage($"Reset Settings for {Orientation} View.");
        PlaceController();
        UpdateGUISettingsMenu();
    }

    private static string OnOrOff(bool setting) => setting ? "On" : "Off";

    private static void ShowControllerPreview(bool shown)
    {
        Loop.boneController.TempShow(shown);
        Loop.boneController.ShowBubble(shown);
    }

    /// <summary>Flips a setting that is stored at once.</summary>
    private void Toggle(ref bool setting, string key)
    {
        setting = !setting;
        Prefs.SetBool(key, setting);
        Prefs.Save();
        ShowValues();
    }

    /// <summary>
    /// Leaves the joints themselves to the caller, since the set that needs refreshing differs.
    /// </summary>
    private void ToggleMarkers(ref bool setting, string markers)
    {
        setting = !setting;
        Loop.ShowMessage($"{(setting ? "Showing" : "Hiding")} {markers}.");
        UpdateGUISettingsMenu();
    }

    private void ReportDrag(string message)
    {
        Loop.ShowHint(message);
        UpdateGUISettingsMenu();
    }

    private void PreviewController(string message)
    {
        // Shows the preview only while the press lasts. Without this check, a change that comes in
        // after ReleasedBoneControllerAdjustPosition would bring the preview back.
        if (InputControl.INPUT_PRESSED)
        {
            ShowControllerPreview(true);
        }

        PlaceController();
        ReportDrag(message);
    }
}
