/*
 * Picks the tools and icons that fit what is selected: joints, a body, the platform or a light.
 * The sets share buttons such as btn_AdjustSelectedUniversal and differ in the icon they show on
 * them, so CloseAllAdjustSelectedButtons has to run before a new set. The joint set calls it
 * itself; the others leave that to their caller. The light sets go through ShowLightSet, which
 * also moves the highlight and the caption.
 */
namespace Quillmora.App.UI;

// The button sets of the things that can be selected.
public sealed partial class GUIManager
{
    /// <summary>
    /// Set by DisplayAdjustButtonsForLimbs and not reset by CloseAllAdjustSelectedButtons, so it
    /// describes the joint set shown last, even after something else is selected.
    /// </summary>
    public bool jointsHaveMultipleTypes { get; private set; }

    public void CloseAllAdjustSelectedButtons()
    {
        Log.Info("CloseAllAdjustSelectedButtons");
        Loop.boneController.ShowBoneController(false);
        Loop.boneController.cameraAxis.boneAxis.SetActive(false);
        Hide(btn_AdjustSelectedUniversal, btn_AdjustSelectedAlignedAxis, btn_AdjustSelectedHorizontalAxis, btn_AdjustSelectedVerticalAxis);
        Hide(btn_AdjustSelectedMoveBoneAligned, btn_AdjustSelectedMoveBoneHorizontal, btn_AdjustSelectedMoveBoneVertical);
        Hide(btn_AdjustSelectedScale, btn_AdjustSelectedMoveVertical, btn_AdjustSelectedAdvancedOptions, btn_AdjustSelectedFlip);
        Hide(btn_link_model_to_platform_on_off, btn_AdjustSelectedLeverLock, btn_UndoBackwards, btn_UndoForwards);
        // The sets show their own icon without hiding the others, so an icon left active here
        // would turn up beside the next one on a shared button.
        Hide([.. _toolIcons]);
    }

    /// <summary>The joint set, for a selection that holds ball joints, hinges or slide joints as the flags say.</summary>
    public void DisplayAdjustButtonsForLimbs(bool free, bool lever, bool distance)
    {
        Log.Info("DisplayAdjustButtonsForLimbs");
        CloseAllAdjustSelectedButtons();
        Loop.boneController.ShowBoneController(GUISettings.usingBoneController);
        Loop.boneController.cameraAxis.boneAxis.SetActive(GUISettings.usingBoneAxis);
        // The bone controller takes the place of these four buttons, so the same setting that
        // shows it hides them.
        SetShown(!GUISettings.usingBoneController, btn_AdjustSelectedUniversal, btn_AdjustSelectedAlignedAxis);
        SetShown(!GUISettings.usingBoneController, btn_AdjustSelectedHorizontalAxis, btn_AdjustSelectedVerticalAxis);
        Hide(btn_light_0);
        Show(img_AdjustSelectedAlignedAxis, img_AdjustSelectedHorizontalAxis, img_AdjustSelectedVerticalAxis);

        // Mixed means any count but one. A hinge alone counts 1 and gets the full-size lever icon;
        // ball and slide joints together count 2 and get the two small ones. With no flag set the
        // count is 0, which also reads as mixed, but then no icon is switched on.
        var mixed = jointsHaveMultipleTypes = ((ReadOnlySpan<bool>)[free, lever, distance]).Count(true) != 1;
        (mixed ? img_AdjustSelectedUniversal_Small : img_AdjustSelectedUniversal).SetActive(free);
        (mixed ? img_AdjustSelectedUniversal_Lever_Small : img_AdjustSelectedUniversal_Lever).SetActive(lever);
        (mixed ? img_AdjustSelectedUniversal_Distance_Small : img_AdjustSelectedUniversal_Distance).SetActive(distance);
        btn_AdjustSelectedLeverLock.SetActive(lever || distance);
        Show(btn_AdjustSelectedAdvancedOptions);
        // The clearing above hid the scale and bone-moving buttons, so the setting has to be
        // applied again to bring them back.
        UpdateAdvancedLimbOptions();
    }

    /// <summary>
    /// Meant for a joint selection: btn_AdjustSelectedScale is shared with the body set, so with
    /// the option off this would hide the body's scale button as well.
    /// </summary>
    public void UpdateAdvancedLimbOptions()
    {
        var shown = GUISettings.showAdvancedLimbOptions;
        SelectButton(btn_AdjustSelectedAdvancedOptions, shown);
        SetShown(shown, btn_AdjustSelectedScale, img_AdjustSelectedScale_Bone);
        SetShown(shown, btn_AdjustSelectedMoveBoneAligned, btn_AdjustSelectedMoveBoneHorizontal, btn_AdjustSelectedMoveBoneVertical);
    }

    public void ActivateBodyAdjustButtons()
    {
        Show(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Position);
        Show(btn_AdjustSelectedAlignedAxis, img_AdjustSelectedAlignedAxis);
        Show(btn_AdjustSelectedHorizontalAxis, img_AdjustSelectedHorizontalAxis);
        Show(btn_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis_Model);
        Show(btn_AdjustSelectedScale, img_AdjustSelectedScale_Model, btn_AdjustSelectedMoveVertical, btn_AdjustSelectedFlip);
        lbl_Deselect.Text = "Body";
        SelectButton(btn_ModelSelect, true);
    }

    /// <summary>
    /// Changes the caption but, unlike the body set, not the highlight of the selected thing's
    /// button.
    /// </summary>
    public void ActivatePlatformAdjustButtons()
    {
        Show(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Platform);
        Show(btn_AdjustSelectedHorizontalAxis, img_AdjustSelectedHorizontalAxis_Platform);
        Show(btn_AdjustSelectedVerticalAxis, img_AdjustSelectedVerticalAxis_Platform, btn_link_model_to_platform_on_off);
        lbl_Deselect.Text = "Platform";
    }

    public void DisplayAllDirectionalLightButtons(int currentSelection)
    {
        Log.Info("DisplayAllLightButtons");
        ShowLightSet(currentSelection);
        Show(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal);
        Show(btn_AdjustSelectedAlignedAxis, img_AdjustSelectedAlignedAxis_LightBrightness);
    }

    /// <summary>
    /// Logs the same text as the directional set, so the log does not tell the two apart.
    /// </summary>
    public void DisplayAllPointLightButtons(int currentSelection)
    {
        Log.Info("DisplayAllLightButtons");
        ShowLightSet(currentSelection);
        Show(btn_AdjustSelectedUniversal, img_AdjustSelectedUniversal_Position, btn_AdjustSelectedMoveVertical);
        Show(btn_AdjustSelectedAlignedAxis, img_AdjustSelectedAlignedAxis_LightBrightness);
    }

    public void DisplayGlobalLightButtons(int currentSelection)
    {
        Log.Info("DisplayGlobalLightButtons");
        ShowLightSet(currentSelection);
    }

    /// <summary>
    /// Takes off the highlight and leaves visibility alone. ShowLightSet relies on it to have just
    /// one of these buttons highlighted at a time.
    /// </summary>
    public void DeselectAllSelectableButtons()
    {
        Log.Info("deselect_all_selectable_buttons");
        ReadOnlySpan<Button> buttons =
        [
            btn_light_0, btn_light_1, btn_light_2, btn_light_3, btn_ModelSelect, btn_platform, btn_background,
            btn_skin_option_1, btn_skin_option_2, btn_skin_option_3, btn_ModelItems,
        ];
        foreach (var button in buttons)
        {
            SelectButton(button, false);
        }
    }

    /// <summary>
    /// btn_light_0 and btn_ModelSelect are left as they are. ShowLightSet brings back the other
    /// three lights and btn_platform, but not btn_light_0.
    /// </summary>
    public void MinimizeAllSelectableButtonsAndPanels()
    {
        Log.Info("MinimizeAllSelectableButtonsAndPanels");
        Hide(btn_skin_option_1, pnl_skin_option_1, btn_skin_option_2, pnl_skin_option_2, btn_skin_option_3, pnl_skin_option_3);
        Hide(btn_ModelItems, pnl_ModelItems, btn_platform, pnl_platform);
        Hide(btn_background, btn_backgroundColor, btn_BackgroundSkyColor, btn_BackgroundGroundColor, pnl_background, pnl_ColorPicker);
        Hide(btn_TempHideColliders, btn_light_1, btn_light_2, btn_light_3);
    }

    private void ShowLightSet(int selection)
    {
        DeselectAllSelectableButtons();
        Show(btn_light_1, btn_light_2, btn_light_3, btn_platform, btn_color_change);
        var (button, label) = selection switch
        {
            Constants.SELECTEDTOADJUST_LIGHT0 => (btn_light_0, "Directional Light 1"),
            Constants.SELECTEDTOADJUST_LIGHT1 => (btn_light_1, "Directional Light 2"),
            Constants.SELECTEDTOADJUST_LIGHT2 => (btn_light_2, "Lamp Light"),
            Constants.SELECTEDTOADJUST_LIGHT3 => (btn_light_3, "Global Light"),
            _ => (null, ""),
        };
        // An unknown selection gives no button: the old highlight is already gone, and the caption
        // keeps its previous text.
        if (button is not null)
        {
            lbl_Deselect.Text = label;
            SelectButton(button, true);
        }
    }
}
