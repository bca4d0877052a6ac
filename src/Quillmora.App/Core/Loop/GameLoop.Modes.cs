/*
 * Moves the interface from one mode to another by changing shared flags, such as modelEditMode and
 * animationMenuIsOpen, together with currentGameState and the visible buttons.
 * DeactivateAllButtons clears the screen for a new set, while closing a menu goes through
 * ActivateEditModeButtons, which ends by reopening the buttons of the current selection. The
 * picking code reads the same menu flags to decide whether a tap may reach a joint, so a flag must
 * change along with what is on screen.
 */
namespace Quillmora.App.Core;

// The button sets: posing, drawing, the animation menu and the slider menu.
public sealed partial class GameLoop
{
    /// <param name="initializedScene">True toggles between posing and drawing; false goes to posing.</param>
    public void UserHit_DrawEdit(bool initializedScene)
    {
        MarkFeaturesMenu(isOpen: false);
        modelEditMode = !initializedScene || !modelEditMode;
        if (modelEditMode)
        {
            currentGameState = STATE_ADJUSTING_MODEL;
            // Has to be cleared before ActivateEditModeButtons, which would otherwise reopen the
            // panels of the old selection.
            currentSelection = Constants.SELECTEDTOADJUST_NOTHING;
            ActivateEditModeButtons();
            gridControl.InitializeEditScene();
        }
        else
        {
            currentGameState = STATE_DRAWING;
            gridControl.InitializeDrawScene();
            UpdateAllJoints();
            gameManager.ShowMannequinSpawn(false);
            gridControl.DisableGridAndScreenshotForScreenshot();
            DeactivateAllButtons();
        }

        TutorialStateUpdate(Tutorial.TutorialState_drawedit);
        TutorialStateUpdate(Tutorial.TutorialState_gobacktoeditscene);
    }

    public void ScreenshotCapturedReactivateButtons()
    {
        ActivateDrawModeButtons();
        gridControl.EnableAfterScreenshot();
        takingScreenshot = false;
        // ActivateDrawModeButtons has already refreshed the renderers, but while takingScreenshot
        // was still set; this second pass sees it cleared.
        EnableOrDisableModelRenderers();
    }

    public void ActivateDrawModeButtons()
    {
        currentGameState = STATE_DRAWING;
        // PickUnderPress gives up while this flag is set, so it is cleared for the new buttons.
        InputControl.usertappedabutton = false;
        DeactivateAllButtons();
        EnableOrDisableModelRenderers();
        guiManager.ActivateDrawModeButtons();
        ShowTutorialIfOn();
    }

    public void ActivateEditModeButtons()
    {
        EnableOrDisableModelRenderers();
        UpdateSelectedMannequinJoints();
        guiManager.ActivateEditModeButtons();
        ShowTutorialIfOn();
        // Passing SameSelection keeps currentSelection and rebuilds its buttons on top of the
        // general posing set.
        UpdateCurrentSelectionTo(SameSelection);
    }

    public void DeactivateAllButtons()
    {
        ColorPickerMinimize();
        guiSettingsIsOpen = false;
        guiManager.DeactivateAllButtons();
        DeactivateAllBackgroundAndSkinPanels();
        HideLightGizmos();
    }

    /// <summary>
    /// Hides less than DeactivateAllButtons: the colour picker, skin panels and light gizmos are
    /// not touched, and buttonsAreHidden records the state.
    /// </summary>
    public void HideButtons()
    {
        guiManager.DeactivateAllButtons();
        buttonsAreHidden = true;
        TutorialStateUpdate(Tutorial.TutorialState_hidebuttons);
    }

    /// <summary>Opens the animation menu or, when it is open, accepts its pose.</summary>
    public void UserHit_Animation()
    {
        if (animationMenuIsOpen)
        {
            // Accepting goes over every figure, not just the selected one, because the selection
            // may have moved between figures while the menu was open.
            modelData.ForEach(figure => figure.AdjustedMannequin());
            AnimationDisable();
        }
        else if (SelectedFigure is { } figure)
        {
            guiManager.btn_Animate.SelectButton(true);
            // Runs before AnimationButtonsActivate because it opens the base buttons, which
            // DeactivateAllButtons then hides again.
            UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_NOTHING);
            MarkFeaturesMenu(isOpen: false);
            figure.SaveOriginalPosition();
            AnimationButtonsActivate();
            ShowMessage("Animation Menu");
            currentGameState = STATE_ADJUSTING_MODEL;
        }

        tutorial.TutorialStateUpdate(Tutorial.TutorialState_animation_menu);
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_animation_ok);
    }

    public void AnimationButtonsActivate()
    {
        DeactivateAllButtons();
        SelectedFigure?.modelAnim.OpenAnimationMenu();
        ShowTutorialIfOn();
    }

    /// <summary>
    /// Called once SelectedFigure is already the new figure: playback stops on all figures, then
    /// the new one's position is saved before its menu is refreshed.
    /// </summary>
    public void AnimationNewSelection()
    {
        modelData.ForEach(each => each.modelAnim.AnimatingMannequin(false));
        if (SelectedFigure is { } figure)
        {
            figure.SaveOriginalPosition();
            figure.modelAnim.SetAllAnimationButtonsActive(true);
            figure.modelAnim.AnimationMenuUpdate();
        }
    }

    /// <summary>
    /// Closes the menu without accepting or reverting a pose; UserHit_Animation accepts the poses
    /// first.
    /// </summary>
    public void AnimationDisable()
    {
        guiManager.btn_Animate.SelectButton(false);
        animationMenuIsOpen = false;
        ActivateEditModeButtons();
        currentGameState = STATE_ADJUSTING_MODEL;
        SelectedFigure?.modelAnim.AnimatingMannequin(false);
    }

    public void AnimationCancel()
    {
        // The revert runs as a task on the figure, and the menu stays open. With no figure
        // selected, the argument is not evaluated either.
        SelectedFigure?.StartTask(SelectedFigure.ModelStateRevertToPrevious());
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_animation_revert);
    }

    public void ClickedAdjustableFeatures()
    {
        if (adjustableFeatureMenuIsOpen)
        {
            MarkFeaturesMenu(isOpen: false);
            ActivateEditModeButtons();
        }
        else
        {
            // Closing the animation menu brings back the posing buttons, so it must come before the sliders are shown.
            if (animationMenuIsOpen)
            {
                AnimationDisable();
            }

            ActivateAdjustableFeaturesMenu();
            ShowMessage("Adjustable Features Menu\nSlide Buttons Left or Right to adjust");
            MarkFeaturesMenu(isOpen: true);
        }

        currentGameState = STATE_ADJUSTING_MODEL;
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_adjustable_features);
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_adjustable_features_done);
    }

    public void ActivateAdjustableFeaturesMenu()
    {
        guiManager.OpenAdjustableFeaturesMenu(adjustable_features_scroll_position);
        SelectedFigure?.modelMove.HideAllColliders();
        ShowTutorialIfOn();
    }

    /// <summary>
    /// Keeps the flag and the button's highlight in step, but neither opens nor closes the sliders.
    /// While the flag is set, MenuCoversJoints blocks joint picking.
    /// </summary>
    public void MarkFeaturesMenu(bool isOpen)
    {
        adjustableFeatureMenuIsOpen = isOpen;
        guiManager.btn_AdjustableFeatures.SelectButton(isOpen);
    }

    public void ClickedGUISettings()
    {
        // The flag flips first, so the branches below act on the new state: opening announces the
        // menu, closing saves it.
        guiSettingsIsOpen = !guiSettingsIsOpen;
        if (guiSettingsIsOpen)
        {
            ShowMessage("GUI Settings");
        }
        else
        {
            Settings.SaveMenu();
        }

        Settings.UpdateGUISettingsMenu();
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_show_OpenGUISettings);
    }

    public void CloseGUISettings() => Settings.CloseMenu();
}
