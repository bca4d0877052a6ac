/*
 * Forwards the button commands of the posing scene to the objects that carry them out: the game
 * loop, its scene manager, the settings panel or the add menu. The methods keep no state and test
 * no conditions; the wiring methods of this class assign them to the buttons' Clicked handlers.
 * Each reaches its target through GameLoop.persistant at the time of the click. The two that take
 * a selection number get it from a lambda that fixes it for each button.
 */
namespace Quillmora.App.UI;

// The buttons are wired before the rest of the scene exists, so each command looks its target up when it runs.
public static partial class AdjustSceneButtons
{
    /// <summary>
    /// A property, so the chain is followed on each access; a static field would keep whatever it
    /// found when the class was initialised.
    /// </summary>
    private static GUISettings Settings => Loop.guiManager.Menu_GuiSettings;

    private static AddMannequinMenu AddMenu => Loop.guiManager.pnl_AddMannequinMenu;

    private static void Clicked_Options() => Loop.UserHit_Options();

    private static void Clicked_GUISettings() => Loop.ClickedGUISettings();

    /// <summary>
    /// The same button opens and closes the menu, which decides by its own menuIsOpen.
    /// </summary>
    private static void Clicked_AddMannequin() => AddMenu.OpenOrCloseAddMannequinMenu();

    /// <summary>
    /// Runs for the mode button and for the Done button alike, and AddMannequinMenu.Open calls the
    /// same loop method to close that menu.
    /// </summary>
    private static void Clicked_Adjustable_Features() => Loop.ClickedAdjustableFeatures();

    private static void Clicked_Reset_All_Adjustable_Features() => Loop.ClickedResetAllAdjustableFeatures();

    /// <summary>
    /// The argument is a fixed true, whatever mode the scene is in.
    /// </summary>
    private static void ToggleDrawEdit() => Loop.UserHit_DrawEdit(true);

    private static void Clicked_Save_Screenshot() => Loop.OpenScreenshotPanel();

    private static void Clicked_btn_HideButtons() => Loop.HideButtons();

    /// <summary>
    /// Goes to the scene manager instead of the loop, with the constant for the save-and-continue
    /// case.
    /// </summary>
    private static void Clicked_btn_SaveScene() => Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDCONTINUE);

    private static void Clicked_btn_ShowCredits() => Loop.UserHit_Credits();

    private static void Clicked_Deselect() => Loop.Deselect();

    private static void Clicked_TempHideColliders() => Loop.ClickedTempHideColliders();

    private static void Button_AdjustSelectedFlip() => Loop.UserHit_AdjustSelectedFlip();

    private static void Clicked_ColorChange() => Loop.OpenLightColorChangeSliders();

    private static void Clicked_ColorRevert() => Loop.SwitchToPreviousColor();

    private static void GridToggle() => Loop.GridButton();

    /// <summary>
    /// Shared by the Animate button and the menu's OK button, whereas Cancel has a command of its
    /// own.
    /// </summary>
    private static void Clicked_Animation() => Loop.UserHit_Animation();

    private static void Clicked_Animation_Cancel() => Loop.AnimationCancel();

    private static void Clicked_Animation_Previous() => Loop.AnimationButtonPrevious();

    private static void Clicked_Animation_Next() => Loop.AnimationButtonNext();

    private static void Clicked_Animation_Loop() => Loop.AnimationButtonLoop();

    private static void Clicked_Animation_PlayPause() => Loop.AnimationButtonPlayPause();

    /// <summary>
    /// This button and the lever lock sit on the main GUI, but the settings panel carries out both
    /// commands.
    /// </summary>
    private static void Button_AdjustSelectedAdvancedOptions() => Settings.ToggleAdvancedLimbOptions();

    private static void Clicked_AdjustSelectedUnlockLever() => Settings.Button_AdjustSelectedLeverLock();

    private static void Clicked_GUISizeReset() => Settings.Button_Reset_GUISize();

    private static void Clicked_SwipeSensitivityReset() => Settings.Button_Reset_SwipeSensitivity();

    private static void Clicked_MouseSensitivityReset() => Settings.Button_Reset_MouseSensitivity();

    private static void Clicked_BoneControllerReset() => Settings.ButtonResetBoneControllerSizePosition();

    private static void Clicked_UnselectedJoint() => Settings.Button_Toggle_UnselectedJoints();

    private static void Clicked_SelectedJoint() => Settings.Button_Toggle_SelectedJoints();

    private static void Clicked_MultiSelectionJoint() => Settings.Button_Toggle_MultiSelectionJoints();

    private static void Button_ToggleMouse() => Settings.ToggleMouse();

    private static void Button_ToggleBoneController() => Settings.ToggleBoneController();

    private static void Button_ToggleBoneAxis() => Settings.ToggleBoneAxis();

    /// <summary>
    /// Next reports the current mission as a success, both in the lesson box and in the
    /// introduction.
    /// </summary>
    private static void Clicked_Tutorial_Next() => Loop.TutorialMissionSuccess();

    private static void Clicked_Tutorial_Close() => Loop.TutorialButtonClose();

    private static void Clicked_Tutorial_NutShell_Press() => Loop.Tutorial_NutShellPress();

    /// <summary>
    /// Eight buttons share this command and differ only in the constant passed.
    /// AddMannequinMenu.Close uses the same loop method with SELECTEDTOADJUST_NOTHING.
    /// </summary>
    private static void Clicked_AdjustSelected(int selection) => Loop.UpdateCurrentSelectionTo(selection);

    /// <summary>
    /// Takes constants of the same SELECTEDTOADJUST family, but opens the skin menu with them.
    /// </summary>
    private static void Clicked_SkinButton(int selection) => Loop.UserHit_OpenSkinMenu(selection);

    /// <summary>
    /// This and the commands below only pass the click on; whether an entry is chosen or the scene
    /// is busy is tested in the menu.
    /// </summary>
    private static void Clicked_AddMannequinSort() => AddMenu.Clicked_Sort();

    private static void Clicked_AddMannequinDownload() => AddMenu.Clicked_Download();

    private static void Clicked_AddMannequinAdd() => AddMenu.ClickedAddMannequinAdd();

    private static void Clicked_AddMannequinCopy() => AddMenu.Clicked_Copy();

    private static void Clicked_AddMannequinAddNew() => AddMenu.Clicked_AddNew();

    private static void Clicked_AddMannequinRemove() => AddMenu.Clicked_Remove();

    /// <summary>
    /// Clicked_RemoveConfirm does not look at _clickedRemove. The order of the two clicks rests on
    /// the confirm button staying hidden until the first.
    /// </summary>
    private static void Clicked_AddMannequinRemoveConfirm() => AddMenu.Clicked_RemoveConfirm();
}
