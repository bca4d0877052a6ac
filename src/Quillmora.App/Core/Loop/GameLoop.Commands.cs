/*
 * Passes button presses and requests from other code on to the object that does the work: the
 * selected figure's move, skin, feature or animation part, or the platform, grid, background,
 * screenshot and tutorial managers. Calls on SelectedFigure use the null-conditional operator, so
 * with no figure selected they do nothing. Some methods add a second step, such as a message, a
 * tutorial update or a spawn point update. Tutorial state changes go through TutorialStateUpdate,
 * which adds the current drag movement.
 */
namespace Quillmora.App.Core;

// Button commands that go to the selected figure or to one of the scene's managers.
public sealed partial class GameLoop
{
    public void UndoBackwards()
    {
        SelectedFigure?.modelMove.UndoStateBack();
        // Undo can move the figure, so the spawn point is brought along afterwards. This runs even
        // with nothing selected, because the null check covers the undo call alone.
        gameManager.KeepSpawnUnderFigure();
    }

    public void UndoForwards()
    {
        SelectedFigure?.modelMove.UndoStateForward();
        gameManager.KeepSpawnUnderFigure();
    }

    public void UserHit_AdjustSelectedFlip() => SelectedFigure?.modelMove.FlipModel();

    public void ClickedResetAllAdjustableFeatures() => SelectedFigure?.modelAdjFeat.AdjustableFeatures_ResetAll();

    public void AnimationButtonPlayPause() => SelectedFigure?.modelAnim.ButtonPlayPause();

    public void AnimationButtonNext() => SelectedFigure?.modelAnim.ButtonNext();

    public void AnimationButtonPrevious() => SelectedFigure?.modelAnim.ButtonPrevious();

    public void AnimationButtonLoop() => SelectedFigure?.modelAnim.ButtonLoop();

    public void AnimationButtonPause() => SelectedFigure?.modelAnim.PauseAnimationForMenus();

    /// <param name="option">0, 1 or 2 for the three skin options.</param>
    public void UserClickedSkinButton(int option, int skinIndex, bool userPressed)
    {
        // Options outside 0 to 2 are ignored. The figure's skin code is given numbers from 1, so
        // 0, 1 and 2 are passed as 1, 2 and 3.
        if (option is >= 0 and <= 2)
        {
            SelectedFigure?.modelSkins.AttemptToChangeSkin(option + 1, skinIndex, userPressed);
        }
    }

    public void ShowBoneControllerIfUsing()
    {
        // The adjust buttons depend on the selected joints, so they are refreshed only while a
        // limb is the current selection.
        if (currentSelection == Constants.SELECTEDTOADJUST_LIMB)
        {
            SelectedFigure?.modelMove.UpdateAdjustButtonsBasedOnJointTypesSelected();
        }
    }

    public void ShowBoneAxisIfUsing() => ShowBoneControllerIfUsing();

    /// <summary>
    /// Goes through the figures in modelData, not just the selected one. There is no null check, so
    /// an entry must not be null.
    /// </summary>
    public void UpdateAllJoints() => modelData.ForEach(figure => figure.modelMove.MarkSelectedLimb());

    public void UpdateSelectedMannequinJoints() => SelectedFigure?.modelMove.MarkSelectedLimb();

    public void ClickedTempHideColliders()
    {
        SelectedFigure?.modelMove.HideAllColliders();
        guiManager.btn_TempHideColliders.SetActive(false);
        ShowMessage("Temporarily Hide Joints");
    }

    public void ClickedLinkModelToPlatform() => platformControl.ToggleLinkModelToPlatform();

    public void SetPlatform(int typeID, int indexID, int nameID, bool userClicked) =>
        platformControl.UserHit_Platform(typeID, indexID, nameID, userClicked);

    public void ActivatePlatformAdjustButtons() => platformControl.ActivatePlatformAdjustButtons();

    public void GridButton()
    {
        gridControl.GridButton();
        TutorialStateUpdate(Tutorial.TutorialState_appearance_grid);
    }

    public void GridReset()
    {
        gridControl.GridReset();
        ShowMessage("Grid Reset to Default.");
    }

    public void UpdateGridGUI() => gridControl.UpdateGridState();

    public void UpdateGridScreenSize() => gridControl.UpdateGridSizeBasedOnScreenDimensions();

    public void ScreenMovePickImage() => backgroundControl.PickImage();

    public void ResetBackground() => backgroundControl.BackgroundSetToScreenSize();

    public void ScreenMoveReset()
    {
        if (currentSelection == Constants.SELECTEDTOADJUST_BACKGROUND)
        {
            backgroundControl.BackgroundReset();
        }

        ShowMessage("Reset to Screen Size");
    }

    public void ScreenMoveRotate90()
    {
        backgroundControl.BackgroundRotate90();
        ShowMessage("Rotated 90 Degrees");
    }

    public void OpenScreenshotPanel() => screenshotTaker.OpenScreenshotPanel();

    /// <summary>
    /// DragX and DragY are read at the moment of the call, so a state change from a plain button
    /// press also carries whatever movement the input code then holds.
    /// </summary>
    public void TutorialStateUpdate(int state) => tutorial.TutorialStateUpdate(state, DragX, DragY);

    public void Tutorial_NutShellPress() => TutorialStateUpdate(Tutorial.TutorialState_NutShellPress);

    public void TutorialMissionSuccess() => tutorial.TutorialMissionSuccess();

    public void TutorialButtonClose() => tutorial.TutorialButtonClose();

    public void TutorialPosition(int place) => tutorial.TutorialPosition(place);

    public void TutorialStateUpdateCurrent() => tutorial.TutorialStateUpdateCurrent();

    public void TutorialStateChangeOnMouseRelease() => tutorial.TutorialChangeOnMouseRelease();

    public void UpdateTutorialButtonLabel() =>
        guiManager.Menu_Options.lbl_OptionsTutorial.Text = Tutorial.tutorial_is_on ? "Tutorial: On" : "Tutorial: Off";

    private void ShowTutorialIfOn()
    {
        // The panel is switched on before its current step is refreshed; with the tutorial off,
        // neither happens.
        if (Tutorial.tutorial_is_on)
        {
            guiManager.pnl_Tutorial.SetActive(true);
            tutorial.TutorialStateUpdateCurrent();
        }
    }
}
