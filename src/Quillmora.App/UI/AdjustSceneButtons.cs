/*
 * Connects the GUI's buttons to their commands and marks touches that belong to the interface.
 * Wire is the entry point: its helpers set Clicked for one group of buttons each, and a last loop
 * gives controls and cards a press handler. Press and click thus do separate work: Pressed
 * normally runs PostEvent, which sets a flag in InputControl, and Clicked runs the command. The
 * whole widget tree has to exist before Wire is called, but the targets of the commands need not.
 */
namespace Quillmora.App.UI;

/// <summary>The command set of the posing scene: which button runs what.</summary>
public static partial class AdjustSceneButtons
{
    /// <summary>
    /// Read on each use, so the handlers can be wired before the loop's other objects are in place.
    /// </summary>
    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>Marks the touch as the interface's, so that the scene neither picks a joint nor turns the camera with it.</summary>
    public static void PostEvent() => InputControl.usertappedabutton = true;

    /// <summary>The same for a list or one of its entries, which is named in the log.</summary>
    public static void PostEvent(Widget pressed)
    {
        // Sets the flag through the plain overload, so both kinds of press claim the touch in the
        // same way.
        PostEvent();
        Log.Info($"{pressed.Name} Was Clicked.");
    }

    /// <summary>A widget with a press handler of its own keeps it.</summary>
    public static void AddOnPointerDownTo(Widget widget) => widget.Pressed ??= PostEvent;

    /// <summary>
    /// The settings panel, the add menu and the tutorial must already be built, since their buttons
    /// are reached directly here. No button is set by two helpers, so the order of the helpers is
    /// free.
    /// </summary>
    public static void Wire(GUIManager gui)
    {
        WireModes(gui);
        WireSelections(gui);
        WireEditing(gui);
        WireAnimation(gui);
        WireSettings(gui, gui.Menu_GuiSettings);
        WireAddMenu(gui.pnl_AddMannequinMenu);
        WireTutorial(gui.tutorial);
        // Inactive widgets are included because panels such as the add menu start hidden and would
        // otherwise get no press handler. Widgets that already have one, as those in the add menu
        // do, keep it, so passing over them twice changes nothing.
        foreach (var widget in gui.canvas.Descendants(includeInactive: true).OfType<Widget>().Where(widget => widget is Control or Card))
        {
            AddOnPointerDownTo(widget);
        }
    }

    private static void WireModes(GUIManager gui)
    {
        // Clicked is assigned and not added to, so a button has one command and a later assignment
        // replaces it.
        gui.btn_Options.Clicked = Clicked_Options;
        gui.btn_GUISettings.Clicked = Clicked_GUISettings;
        gui.btn_AddMannequin.Clicked = Clicked_AddMannequin;
        // The chained assignment gives both buttons the same command.
        gui.btn_AdjustableFeatures.Clicked = gui.btn_AdjustableFeatures_Done.Clicked = Clicked_Adjustable_Features;
        gui.btn_AdjustableFeatures_ResetAll.Clicked = Clicked_Reset_All_Adjustable_Features;
        gui.btn_DrawEdit.Clicked = ToggleDrawEdit;
        gui.btn_SaveScreenshot.Clicked = Clicked_Save_Screenshot;
        gui.btn_HideButtons.Clicked = Clicked_btn_HideButtons;
        gui.btn_SaveScene.Clicked = Clicked_btn_SaveScene;
        gui.btn_ShowCredits.Clicked = Clicked_btn_ShowCredits;
    }

    private static void WireSelections(GUIManager gui)
    {
        // The lambda supplies the constant, as Clicked passes no selection. Following the images
        // used in Stage.Build, buttons 0 and 1 stand for the directional lights, 2 for the lamp
        // and 3 for the ambient light.
        gui.btn_light_0.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_LIGHT0);
        gui.btn_light_1.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_LIGHT1);
        gui.btn_light_2.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_LIGHT2);
        gui.btn_light_3.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_LIGHT3);
        gui.btn_ModelSelect.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_BODY);
        gui.btn_platform.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_PLATFORM);
        gui.btn_background.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_BACKGROUND);
        gui.btn_ModelItems.Clicked = () => Clicked_AdjustSelected(Constants.SELECTEDTOADJUST_ITEMS);
        // Skin buttons count from 1, unlike the light buttons, and lead to the skin menu.
        gui.btn_skin_option_1.Clicked = () => Clicked_SkinButton(Constants.SELECTEDTOADJUST_SKIN1);
        gui.btn_skin_option_2.Clicked = () => Clicked_SkinButton(Constants.SELECTEDTOADJUST_SKIN2);
        gui.btn_skin_option_3.Clicked = () => Clicked_SkinButton(Constants.SELECTEDTOADJUST_SKIN3);
        gui.btn_Deselect.Clicked = Clicked_Deselect;
    }

    private static void WireEditing(GUIManager gui)
    {
        // The lambda matters: writing Loop.UndoBackwards as a method group would read Loop during
        // wiring and bind the button to what it found then, while this reads it at each click.
        gui.btn_UndoBackwards.Clicked = () => Loop.UndoBackwards();
        gui.btn_UndoForwards.Clicked = () => Loop.UndoForwards();
        // camControl is also looked up at the click, so the camera control may be created after
        // the wiring.
        gui.btn_CameraSnapTo.Clicked = () => Loop.camControl.Clicked_CameraSnapTo();
        gui.btn_TempHideColliders.Clicked = Clicked_TempHideColliders;
        gui.btn_AdjustSelectedFlip.Clicked = Button_AdjustSelectedFlip;
        gui.btn_link_model_to_platform_on_off.Clicked = () => Loop.ClickedLinkModelToPlatform();
        gui.btn_color_change.Clicked = Clicked_ColorChange;
        // The button sits in the colour picker's panel, but the loop carries out the command, as
        // it does for btn_color_change.
        gui.pnl_ColorPicker.btn_Revert.Clicked = Clicked_ColorRevert;
        gui.btn_ScreenMoveReset.Clicked = () => Loop.ScreenMoveReset();
        gui.btn_ScreenMoveRotate90.Clicked = () => Loop.ScreenMoveRotate90();
        gui.btn_ScreenMovePickImage.Clicked = () => Loop.ScreenMovePickImage();
        gui.btn_grid.Clicked = GridToggle;
        gui.btn_GridReset.Clicked = () => Loop.GridReset();
    }

    private static void WireAnimation(GUIManager gui)
    {
        // OK ends in the same UserHit_Animation call as the button outside the menu.
        gui.btn_Animate.Clicked = gui.btn_AnimationMenu_OK.Clicked = Clicked_Animation;
        gui.btn_AnimationMenu_Cancel.Clicked = Clicked_Animation_Cancel;
        gui.btn_AnimationMenu_Previous.Clicked = Clicked_Animation_Previous;
        gui.btn_AnimationMenu_Next.Clicked = Clicked_Animation_Next;
        gui.btn_AnimationMenu_LoopOnOff.Clicked = Clicked_Animation_Loop;
        gui.btn_AnimationMenu_PlayPause.Clicked = Clicked_Animation_PlayPause;
    }

    private static void WireSettings(GUIManager gui, GUISettings settings)
    {
        // These two buttons belong to the main GUI and the rest to the settings panel, hence the
        // two parameters.
        gui.btn_AdjustSelectedAdvancedOptions.Clicked = Button_AdjustSelectedAdvancedOptions;
        gui.btn_AdjustSelectedLeverLock.Clicked = Clicked_AdjustSelectedUnlockLever;
        settings.btn_GUISizeReset.Clicked = Clicked_GUISizeReset;
        settings.btn_SwipeSensitivityReset.Clicked = Clicked_SwipeSensitivityReset;
        settings.btn_MouseSensitivityReset.Clicked = Clicked_MouseSensitivityReset;
        settings.btn_BoneControllerReset.Clicked = Clicked_BoneControllerReset;
        settings.btn_UnselectedJoint.Clicked = Clicked_UnselectedJoint;
        settings.btn_SelectedJoint.Clicked = Clicked_SelectedJoint;
        settings.btn_MultiSelectionJoint.Clicked = Clicked_MultiSelectionJoint;
        settings.btn_MouseToggle.Clicked = Button_ToggleMouse;
        settings.btn_BoneControllerToggle.Clicked = Button_ToggleBoneController;
        settings.btn_BoneAxisToggle.Clicked = Button_ToggleBoneAxis;
    }

    /// <summary>
    /// Covers only the buttons made in the menu's constructor. The tiles come and go with the menu,
    /// and MannequinAdd sets its own handlers.
    /// </summary>
    private static void WireAddMenu(AddMannequinMenu menu)
    {
        menu.btn_AddMannequinSort.Clicked = Clicked_AddMannequinSort;
        menu.btn_AddMannequinDownload.Clicked = Clicked_AddMannequinDownload;
        menu.btn_AddMannequinAdd.Clicked = Clicked_AddMannequinAdd;
        // The RemoveMannequin prefix marks the whole card of the selected figure; this button
        // copies and the next one adds.
        menu.btn_RemoveMannequinCopy.Clicked = Clicked_AddMannequinCopy;
        menu.btn_RemoveMannequinAddNew.Clicked = Clicked_AddMannequinAddNew;
        // Remove only asks for confirmation; the deletion hangs on the button wired next.
        menu.btn_RemoveMannequinRemove.Clicked = Clicked_AddMannequinRemove;
        menu.btn_RemoveMannequinRemoveConfirm.Clicked = Clicked_AddMannequinRemoveConfirm;
    }

    private static void WireTutorial(Tutorial tutorial)
    {
        // The lesson box and the introduction each have a Next and a Close button with shared
        // commands; the Press button exists in the introduction alone.
        var (box, introduction) = (tutorial.LessonBox, tutorial.Introduction);
        box.btn_tutorial_next.Clicked = introduction.btn_NutShell_Next.Clicked = Clicked_Tutorial_Next;
        box.btn_tutorial_close.Clicked = introduction.btn_NutShell_Close.Clicked = Clicked_Tutorial_Close;
        introduction.btn_NutShell_Press.Clicked = Clicked_Tutorial_NutShell_Press;
    }
}
