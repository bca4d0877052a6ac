namespace Quillmora.App.UI;

/// <summary>The command set of the posing scene: which button runs what.</summary>
public static class AdjustSceneButtons
{
    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>Marks the touch as the interface's, so that the scene neither picks a joint nor turns the camera with it.</summary>
    public static void PostEvent() => InputControl.usertappedabutton = true;

    /// <summary>The same for a list or one of its entries, which is named in the log.</summary>
    public static void PostEvent(Widget pressed)
    {
        PostEvent();
        Log.Info($"{pressed.Name} Was Clicked.");
    }

    public static void Wire(GUIManager gui)
    {
        WireModes(gui);
        WireSelections(gui);
        WireEditing(gui);
        WireAnimation(gui);
        WireSettings(gui, gui.Menu_GuiSettings);
        WireTutorial(gui.tutorial);
        foreach (var widget in gui.canvas.Descendants(includeInactive: true).OfType<Widget>().Where(widget => widget is Control or Card))
        {
            widget.Pressed ??= PostEvent;
        }
    }

    private static void WireModes(GUIManager gui)
    {
        gui.btn_Options.Clicked = () => Loop.UserHit_Options();
        gui.btn_GUISettings.Clicked = () => Loop.ClickedGUISettings();
        gui.btn_AddMannequin.Clicked = gui.pnl_AddMannequinMenu.OpenOrCloseAddMannequinMenu;
        gui.btn_AdjustableFeatures.Clicked = gui.btn_AdjustableFeatures_Done.Clicked = () => Loop.ClickedAdjustableFeatures();
        gui.btn_AdjustableFeatures_ResetAll.Clicked = () => Loop.ClickedResetAllAdjustableFeatures();
        gui.btn_DrawEdit.Clicked = () => Loop.UserHit_DrawEdit(true);
        gui.btn_SaveScreenshot.Clicked = () => Loop.OpenScreenshotPanel();
        gui.btn_HideButtons.Clicked = () => Loop.HideButtons();
        gui.btn_SaveScene.Clicked = () => Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDCONTINUE);
        gui.btn_ShowCredits.Clicked = () => Loop.UserHit_Credits();
    }

    private static void WireSelections(GUIManager gui)
    {
        gui.btn_light_0.Clicked = Select(Constants.SELECTEDTOADJUST_LIGHT0);
        gui.btn_light_1.Clicked = Select(Constants.SELECTEDTOADJUST_LIGHT1);
        gui.btn_light_2.Clicked = Select(Constants.SELECTEDTOADJUST_LIGHT2);
        gui.btn_light_3.Clicked = Select(Constants.SELECTEDTOADJUST_LIGHT3);
        gui.btn_ModelSelect.Clicked = Select(Constants.SELECTEDTOADJUST_BODY);
        gui.btn_platform.Clicked = Select(Constants.SELECTEDTOADJUST_PLATFORM);
        gui.btn_background.Clicked = Select(Constants.SELECTEDTOADJUST_BACKGROUND);
        gui.btn_ModelItems.Clicked = Select(Constants.SELECTEDTOADJUST_ITEMS);
        gui.btn_skin_option_1.Clicked = () => Loop.UserHit_OpenSkinMenu(Constants.SELECTEDTOADJUST_SKIN1);
        gui.btn_skin_option_2.Clicked = () => Loop.UserHit_OpenSkinMenu(Constants.SELECTEDTOADJUST_SKIN2);
        gui.btn_skin_option_3.Clicked = () => Loop.UserHit_OpenSkinMenu(Constants.SELECTEDTOADJUST_SKIN3);
        gui.btn_Deselect.Clicked = () => Loop.Deselect();

        static Action Select(int selection) => () => Loop.UpdateCurrentSelectionTo(selection);
    }

    private static void WireEditing(GUIManager gui)
    {
        gui.btn_UndoBackwards.Clicked = () => Loop.UndoBackwards();
        gui.btn_UndoForwards.Clicked = () => Loop.UndoForwards();
        gui.btn_CameraSnapTo.Clicked = () => Loop.camControl.Clicked_CameraSnapTo();
        gui.btn_TempHideColliders.Clicked = () => Loop.ClickedTempHideColliders();
        gui.btn_AdjustSelectedFlip.Clicked = () => Loop.UserHit_AdjustSelectedFlip();
        gui.btn_link_model_to_platform_on_off.Clicked = () => Loop.ClickedLinkModelToPlatform();
        gui.btn_color_change.Clicked = () => Loop.OpenLightColorChangeSliders();
        gui.pnl_ColorPicker.btn_Revert.Clicked = () => Loop.SwitchToPreviousColor();
        gui.btn_ScreenMoveReset.Clicked = () => Loop.ScreenMoveReset();
        gui.btn_ScreenMoveRotate90.Clicked = () => Loop.ScreenMoveRotate90();
        gui.btn_ScreenMovePickImage.Clicked = () => Loop.ScreenMovePickImage();
        gui.btn_grid.Clicked = () => Loop.GridButton();
        gui.btn_GridReset.Clicked = () => Loop.GridReset();
    }

    private static void WireAnimation(GUIManager gui)
    {
        gui.btn_Animate.Clicked = gui.btn_AnimationMenu_OK.Clicked = () => Loop.UserHit_Animation();
        gui.btn_AnimationMenu_Cancel.Clicked = () => Loop.AnimationCancel();
        gui.btn_AnimationMenu_Previous.Clicked = () => Loop.AnimationButtonPrevious();
        gui.btn_AnimationMenu_Next.Clicked = () => Loop.AnimationButtonNext();
        gui.btn_AnimationMenu_LoopOnOff.Clicked = () => Loop.AnimationButtonLoop();
        gui.btn_AnimationMenu_PlayPause.Clicked = () => Loop.AnimationButtonPlayPause();
    }

    private static void WireSettings(GUIManager gui, GUISettings settings)
    {
        gui.btn_AdjustSelectedAdvancedOptions.Clicked = settings.ToggleAdvancedLimbOptions;
        gui.btn_AdjustSelectedLeverLock.Clicked = settings.Button_AdjustSelectedLeverLock;
        settings.btn_GUISizeReset.Clicked = settings.Button_Reset_GUISize;
        settings.btn_SwipeSensitivityReset.Clicked = settings.Button_Reset_SwipeSensitivity;
        settings.btn_MouseSensitivityReset.Clicked = settings.Button_Reset_MouseSensitivity;
        settings.btn_BoneControllerReset.Clicked = settings.ButtonResetBoneControllerSizePosition;
        settings.btn_UnselectedJoint.Clicked = settings.Button_Toggle_UnselectedJoints;
        settings.btn_SelectedJoint.Clicked = settings.Button_Toggle_SelectedJoints;
        settings.btn_MultiSelectionJoint.Clicked = settings.Button_Toggle_MultiSelectionJoints;
        settings.btn_MouseToggle.Clicked = settings.ToggleMouse;
        settings.btn_BoneControllerToggle.Clicked = settings.ToggleBoneController;
        settings.btn_BoneAxisToggle.Clicked = settings.ToggleBoneAxis;
    }

    private static void WireTutorial(Tutorial tutorial)
    {
        var (box, introduction) = (tutorial.LessonBox, tutorial.Introduction);
        box.btn_tutorial_next.Clicked = introduction.btn_NutShell_Next.Clicked = () => Loop.TutorialMissionSuccess();
        box.btn_tutorial_close.Clicked = introduction.btn_NutShell_Close.Clicked = () => Loop.TutorialButtonClose();
        introduction.btn_NutShell_Press.Clicked = () => Loop.Tutorial_NutShellPress();
    }
}
