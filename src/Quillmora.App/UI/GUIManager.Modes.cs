/*
 * Shows and hides the widgets that belong to each mode and to the panels opened within it. The
 * edit set, the animation panel and the features panel build on ShowModeBar, while the draw set
 * names its buttons itself. ActivateEditModeButtons and OpenAdjustableFeaturesMenu do their own
 * clearing; the draw set and AnimationMenuOpen just add to what shows. Several buttons belong to
 * more than one set, so closing has to come before showing.
 */
namespace Quillmora.App.UI;

// The button sets of the modes. A set leaves alone what it does not name, so callers hide everything first.
public sealed partial class GUIManager
{
    /// <summary>
    /// Closes the sets one by one, then hides further widgets by name. The sets overlap and
    /// Menu_GuiSettings is closed twice on the way, so each closing step must bear being repeated
    /// on something already hidden.
    /// </summary>
    public void DeactivateAllButtons()
    {
        Log.Info("DeactivateAllButtons()");
        CloseDrawMenu();
        CloseEditMenu();
        CloseScreenMoveMenu();
        CloseAllMenus();
        CloseAllAdjustSelectedButtons();
        tutorial.CloseTutorial();
        pnl_AddMannequinMenu.DeactivateAllButtons();
        Loop.CloseSelectionInfo();
        Hide(btn_CameraSnapTo, lbl_quillmoraWM, pnl_Tutorial, pnl_SaveScreenshot, pnl_ssIOS, pnl_ssAndroid, pnl_ssPC);
        Hide(img_information_notification, btn_Deselect, btn_color_change, btn_background);
        Hide(btn_backgroundColor, btn_BackgroundSkyColor, btn_BackgroundGroundColor);
        Hide(btn_skin_option_1, btn_skin_option_2, btn_skin_option_3, btn_ModelItems);
        Hide(pnl_AnimationMenu, btn_AnimationMenu_Cancel, pnl_AdjustableFeaturesMenu, lbl_LoadingMannequins);

        // The pickers go away with their buttons.
        Hide(pnl_skin_option_1, pnl_skin_option_2, pnl_skin_option_3, pnl_ModelItems, pnl_platform);
    }

    public void ActivateEditModeButtons()
    {
        Log.Info("ActivateEditModeButtons");
        // Clearing goes through the loop rather than straight to this class, and comes first so
        // that it cannot undo the showing below.
        Loop.DeactivateAllButtons();
        ShowModeBar();
        Loop.ShowMouseIfUsing();
        Show(lbl_quillmoraWM, btn_DrawEdit, btn_light_0, btn_light_1, btn_light_2, btn_light_3, btn_ModelSelect, btn_platform);
    }

    /// <summary>
    /// Hides nothing itself. CloseEditMenu hides btn_DrawEdit, btn_Options and btn_CameraZoom too,
    /// so calling it after this method would take those three away again.
    /// </summary>
    public void ActivateDrawModeButtons()
    {
        Log.Info("ActivateDrawModeButtons");
        lbl_DrawEdit.Text = "Edit";
        Show(btn_DrawEdit, btn_SaveScreenshot, btn_HideButtons, btn_SaveScene, btn_ShowCredits, btn_Options, btn_CameraZoom);
    }

    /// <summary>
    /// Unlike the edit and features sets, this one does not show btn_DrawEdit, so after a clear
    /// that button stays hidden.
    /// </summary>
    public void AnimationMenuOpen()
    {
        Log.Info("OpenAnimationMenu");
        ShowModeBar();
        Show(pnl_AnimationMenu, btn_AnimationMenu_Cancel);

        // The tutorial's lesson knows this button by another name than the hint of the Back key does.
        btn_AnimationMenu_Cancel.Caption.Text = Tutorial.tutorial_is_on ? "Revert" : "Cancel";
    }

    /// <summary>The transport's buttons show what a tap would do: pause a playing clip, stop a looping one from looping.</summary>
    public void AnimationMenuUpdate(bool isPlaying, bool isLooping, float scrollPosition)
    {
        img_AnimationMenu_Play.SetActive(!isPlaying);
        img_AnimationMenu_Pause.SetActive(isPlaying);
        img_AnimationMenu_LoopOn.SetActive(!isLooping);
        img_AnimationMenu_LoopOff.SetActive(isLooping);
        lbl_AnimationMenu_SpeedControl.Text = isPlaying ? "Speed Control" : "Frame Control";
        ScrollTo(pnl_AnimationMenu_Grid, scrollPosition);
    }

    public void OpenAdjustableFeaturesMenu(float scrollPosition)
    {
        Log.Info("OpenAdjustableFeaturesMenu");
        // This hides the features panel too if it was open, so the showing has to follow. The
        // scroll position goes last, when the panel is active and can be laid out.
        DeactivateAllButtons();
        ShowModeBar();
        Show(btn_AdjustableFeatures, pnl_AdjustableFeaturesMenu, btn_DrawEdit);
        ScrollTo(pnl_AdjustableFeatures_Grid, scrollPosition);
    }

    public void CloseEditMenu()
    {
        Hide(btn_Options, btn_DrawEdit, btn_Animate, btn_AdjustableFeatures, btn_grid, btn_AddMannequin);
        Loop.CloseMouse();
        Menu_GuiSettings.CloseMenu();
        CameraButtonsOn(false);
        Hide(btn_GUISettings, btn_TempHideColliders, btn_light_0, btn_light_1, btn_light_2, btn_light_3, btn_ModelSelect, btn_platform);
    }

    public void CloseDrawMenu() =>
        Hide(btn_HideButtons, btn_SaveScene, btn_ShowCredits, btn_DrawEdit, btn_SaveScreenshot, btn_Options, btn_grid, btn_CameraZoom);

    public void CloseAllMenus()
    {
        Hide(img_DeskBackgroundScene, Menu_Options, pnl_LoadState, pnl_BatterySaver, pnl_SaveSuccess, pnl_AddMannequinMenu, pnl_Credits);
        Hide(pnl_background, pnl_ColorPicker);
        Menu_GuiSettings.CloseMenu();
    }

    public void CameraButtonsOn(bool on) =>
        SetShown(on, btn_CameraZoom, btn_CameraMoveAround, btn_CameraRoll, btn_CameraDistance, btn_CameraPan);

    public void OpenGridMenu() => ShowGridMenu(true);

    public void CloseGridMenu() => ShowGridMenu(false);

    public void OpenBackgroundSizeMenu() => ShowPictureTools(true);

    /// <summary>
    /// Also takes the highlight off btn_grid, so a caller that wants the grid menu open must call
    /// this before OpenGridMenu, not after.
    /// </summary>
    public void CloseScreenMoveMenu()
    {
        ShowPictureTools(false);
        Hide(btn_ScreenMovePickImage);
        SelectButton(btn_grid, false);
    }

    /// <summary>A list's range depends on its card, which may just have been shown.</summary>
    private void ScrollTo(ScrollView list, float position)
    {
        canvas.Arrange();
        canvas.Arrange();
        list.ScrollPosition = position;
    }

    /// <summary>What the edit scene and its two panels have in common.</summary>
    private void ShowModeBar()
    {
        lbl_DrawEdit.Text = Constants.DrawEditDraw;
        Show(btn_Options, btn_GUISettings, btn_AddMannequin, btn_Animate, btn_grid);
        CameraButtonsOn(true);
    }

    private void ShowGridMenu(bool shown)
    {
        SetShown(shown, btn_GridPosition, btn_GridScale, btn_GridReset);
        SelectButton(btn_grid, shown);
    }

    /// <summary>
    /// Leaves btn_ScreenMovePickImage and the highlight on btn_grid alone: CloseScreenMoveMenu
    /// deals with both, and OpenBackgroundSizeMenu does not touch them.
    /// </summary>
    private void ShowPictureTools(bool shown)
    {
        SetShown(shown, btn_ScreenMovePosition, btn_ScreenMoveScale, btn_ScreenMoveRotate, btn_ScreenMoveStretch);
        SetShown(shown, btn_ScreenMoveReset, btn_ScreenMoveRotate90);
    }
}
