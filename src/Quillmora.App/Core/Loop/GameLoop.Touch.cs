/*
 * Turns the press, release and long hold that HandleTouch reports into changes of currentGameState
 * and of the drag buttons' swipe state. A press settles in InputControl.pressHoldEventPossible
 * whether a hold may follow, and PressHoldEvent reads that answer later. A release falls back to
 * STATE_ADJUSTING_MODEL while a model is edited and to STATE_DRAWING otherwise, unless the current
 * state outlasts a release.
 */
namespace Quillmora.App.Core;

public sealed partial class GameLoop
{
    public bool CheckIfHoldEventPossible() =>
        currentMenuState == Constants.MENU_STATE_NONE && InputControl.pressHoldEventPossible && modelEditMode;

    public void SwipeReleaseReturnToAdjustingModel()
    {
        if (GetIsAbleToUseOnScreenMouse())
        {
            ShowMouseIfUsing();
        }

        // Has to come before the state is overwritten below, or the feature's button would not be
        // released.
        if (currentGameState == STATE_ADJUSTING_FEATURES)
        {
            SelectedFigure?.modelAdjFeat.ReleaseButton();
        }

        ReleaseDragButtons();
        currentGameState = STATE_ADJUSTING_MODEL;
    }

    public void SwipeReleaseReturnToDrawState()
    {
        ReleaseDragButtons();
        currentGameState = STATE_DRAWING;
    }

    private void MouseEventPressed()
    {
        ableToSelectWithMouse = true;
        RestartHold();
        InputControl.pressHoldEventPossible = !InputControl.usertappedabutton;
        InputControl.mouseHoldCountDown = 0;
        if (GUISettings.usingOnScreenMouse)
        {
            Log.Info("Mouse Helper Initial Press");
            InputControl.mouseHelperIsDown = true;
            DrawMouseDown(true);
        }

        if (InputControl.usertappedabutton)
        {
            Log.Info("Touch Hold not possible.");
        }
        else
        {
            PickUnderPress();

            // A handle of the bone controller may just have taken the touch, and holding it must not deselect its joint.
            InputControl.pressHoldEventPossible = !InputControl.usertappedabutton;
        }

        ShowGameState();
        // The state is read after the picking above, and a state without a button gives null and
        // is passed over.
        ButtonOf(currentGameState)?.SwipeState(true);
        if (buttonsAreHidden)
        {
            ActivateDrawModeButtons();
            buttonsAreHidden = false;
        }
    }

    /// <summary>Runs on every frame from a release until the next touch, so each step must bear repeating.</summary>
    private void MouseEventReleased()
    {
        // Without this test the message would be logged on idle frames too.
        if (Input.TouchCount > 0)
        {
            Log.Info($"MOUSE RELEASED. Current Game State: {currentGameState}");
        }

        if (currentGameState == STATE_MOUSEHELPER_MOUSE)
        {
            ReleasePointer();
        }

        if (SelectedFigure is { } figure && (GetIsAbleToSelectBone() || currentSelection == Constants.SELECTEDTOADJUST_BODY))
        {
            figure.modelMove.ReleaseTouch();
        }

        camControl.MouseReleased();
        // A press reads this flag to rule out a hold, so one left set would rule it out for the
        // next press as well.
        InputControl.usertappedabutton = false;
        if (modelEditMode)
        {
            ReleaseWhileEditing();
        }
        else if (!OutlastsReleaseWhileDrawing(currentGameState))
        {
            SwipeReleaseReturnToDrawState();
        }

        if (Tutorial.tutorial_is_on && currentGameState != STATE_IN_MENUS)
        {
            tutorial.TutorialChangeOnMouseRelease();
        }
    }

    private void ReleaseWhileEditing()
    {
        // Tested first because the return to adjusting below replaces the state it looks at.
        if (currentGameState is STATE_GUISETTINGS_BONECONTROLLERSIZE or STATE_GUISETTINGS_BONECONTROLLERPOSITION)
        {
            Settings.ReleasedBoneControllerAdjustPosition();
        }

        if (!OutlastsReleaseWhileEditing(currentGameState))
        {
            SwipeReleaseReturnToAdjustingModel();
        }

        if (guiSettingsIsOpen)
        {
            Settings.SaveMenu();
        }
    }

    private void ReleaseDragButtons()
    {
        // Walks the state numbers from first to last, both included, so a drag state numbered
        // outside this range would keep its button swiped.
        for (var state = STATE_NOTHING_SELECTED; state <= STATE_ADDMANNEQUIN_VERTICAL; state++)
        {
            ButtonOf(state)?.SwipeState(false);
        }
    }

    private void PressHoldEvent()
    {
        if (CheckIfHoldEventPossible())
        {
            if (GUISettings.usingOnScreenMouse)
            {
                Log.Info("Onscreen Mouse PressHold Event!");
                TrySelectingCollider(usedTouch: false);
                // Clearing the permission makes CheckIfHoldEventPossible refuse another hold until
                // a new press grants it.
                InputControl.mouseHelperIsDown = InputControl.pressHoldEventPossible = false;
                DrawMouseDown(false);
            }
            else
            {
                Log.Info("Touch PressHold Event!");
                if (GetIsAbleToSelectBone())
                {
                    TrySelectingCollider(usedTouch: true);
                }
            }
        }

        // Ends the hold even when nothing was selected; RestartHold sets it again at the next
        // press.
        InputControl.pressHolding = false;
    }

    private static void RestartHold() => (InputControl.pressHolding, InputControl.pressHoldCount) = (true, 0);
}
