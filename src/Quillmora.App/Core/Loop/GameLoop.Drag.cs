/*
 * Applies one frame of finger, mouse or wheel movement to whatever currentGameState names.
 * MouseEventMoved first lets an idle drag pinch, turn the camera or start the on-screen mouse,
 * then runs or closes that mouse, and finally calls the five Drag methods, whose switches do
 * nothing for a state they do not list. HandleWheel is a separate entry for the scroll wheel.
 * Movement comes from static InputControl members, so those must hold the current frame's values
 * before either entry is called.
 */
using static System.FormattableString;
using static Quillmora.App.Core.Constants;

namespace Quillmora.App.Core;

// Hands each frame of a drag to the operation that the state names.
public sealed partial class GameLoop
{
    /// <summary>Reference units that an idle drag travels before it turns the camera, so that a tap does not.</summary>
    private const float IdleDragSlack = 32;

    private static float DragX => InputControl.touchXChangePara;

    private static float DragY => InputControl.touchYChangePara;

    /// <summary>
    /// The mean movement of the two fingers. Shifts of 10 and 6 give 8, while 10 and -10 give 0, so
    /// an even pinch zooms without also turning the camera.
    /// </summary>
    private static Vector2 TwoFingerDrag => new Vector2(DragX + InputControl.touchTwoXChange, DragY + InputControl.touchTwoYChange) / 2;

    /// <summary>
    /// Invariant formatting keeps a point as the decimal mark in any system language, so 60 reads
    /// 60.00.
    /// </summary>
    private string FieldOfViewText => Invariant($"{mainCamera.FieldOfView:0.00}");

    private void MouseEventMoved()
    {
        // This must come before the mouse check below: DragIdly may switch the state to
        // STATE_MOUSEHELPER_MOUSE, and the same frame then already goes on to UseOnScreenMouse.
        if (currentGameState == STATE_ADJUSTING_MODEL && modelEditMode && !InputControl.usertappedabutton)
        {
            DragIdly();
        }

        if (currentGameState != STATE_MOUSEHELPER_MOUSE)
        {
            CloseMouse();
        }
        else if (InputControl.touchTwoDown)
        {
            PinchCamera();
        }
        else
        {
            UseOnScreenMouse();
        }

        // No state belongs to more than one of these.
        DragSelection();
        DragCamera();
        DragFigure();
        DragOverlay();
        DragSetting();
    }

    private void HandleWheel()
    {
        if (InputControl.WheelPinch == 0)
        {
            return;
        }

        if (currentGameState == STATE_DRAWING)
        {
            gridControl.ChangeDrawsceneZoom(InputControl.WheelPinch);
        }
        else if (modelEditMode && currentGameState is STATE_ADJUSTING_MODEL or STATE_MOUSEHELPER_MOUSE)
        {
            // Both states need modelEditMode, since the "or" joins the two patterns and not the
            // whole condition. The message is built after the zoom call, so it reads the field of
            // view as that call left it.
            camControl.CameraZoom(InputControl.WheelPinch, userInput: true);
            camControl.StopGliding();
            ShowMessage(PinchHint());
        }
    }

    private void DragIdly()
    {
        // Two fingers are tested first, so a pinch neither starts the on-screen mouse nor waits
        // for the slack distance.
        if (InputControl.touchTwoDown)
        {
            PinchCamera();
        }
        else if (GetIsAbleToUseOnScreenMouse())
        {
            currentGameState = STATE_MOUSEHELPER_MOUSE;
        }
        else if (InputControl.touchTravel > IdleDragSlack)
        {
            // Slow movement still turns the camera but does not bring up the message: 3 and -2 add
            // up to 5 and show it, 2 and 2 do not.
            if (MathF.Abs(DragX) + MathF.Abs(DragY) >= 5)
            {
                ShowMessage(camera_angle);
            }

            camControl.CameraAngle(DragX, DragY, userInput: true);
        }
    }

    private string PinchHint() => $"{camera_zoom_two_finger}\nField of View: {FieldOfViewText}";

    private void PinchCamera()
    {
        ShowHint(PinchHint());
        camControl.CameraZoom(InputControl.touchTwoDistanceChange, userInput: true);
        camControl.CameraAngle(TwoFingerDrag.X, TwoFingerDrag.Y, userInput: true);
    }

    private void DragCamera()
    {
        switch (currentGameState)
        {
            case STATE_CAMERA_PAN:
                ShowHint(camera_pan);
                camControl.CameraPan(DragX, DragY, userInput: true);
                break;
            case STATE_CAMERA_MOVEAROUND:
                ShowHint(camera_movearound);
                camControl.CameraMoveAround(DragX, DragY, userInput: true, InputControl.INPUT_PRESSED);
                break;
            // The guarded case has to stand before the plain one; outside edit mode the same state
            // zooms the draw scene instead.
            case STATE_CAMERA_ZOOM when modelEditMode:
                ShowHint(camera_zoom + FieldOfViewText);
                camControl.CameraZoom(DragX, userInput: true);
                break;
            case STATE_CAMERA_ZOOM:
                gridControl.ChangeDrawsceneZoom(DragX);
                break;
            case STATE_CAMERA_ANGLE:
                ShowHint(camera_angle);
                camControl.CameraAngle(DragX, DragY, userInput: true);
                guiManager.rt_mousePointer.AnchoredPosition = Vector2.Zero;
                break;
            case STATE_CAMERA_ROLL:
                var roll = mainCamera.Node.Euler.Z;
                // Angles above 180 are shown as negative, so 350 reads -10.00, while 180 itself
                // stays 180.00.
                ShowHint(camera_roll + Invariant($"{(roll > 180 ? roll - 360 : roll):0.00}"));
                camControl.CameraRoll(DragY, userInput: true);
                break;
            case STATE_CAMERA_DISTANCE:
                ShowHint(camera_distance);
                camControl.CameraDistance(DragY, userInput: true);
                break;
        }
    }

    private void DragFigure()
    {
        // The figure patterns fail on null, so with no figure selected no case matches and the
        // drag is dropped.
        switch (currentGameState, SelectedFigure)
        {
            case (STATE_ADJUSTSELECTED_MOVE_BONE_HORIZONTAL, { } figure):
                figure.modelMove.BoneMoveHorizontal(DragX);
                break;
            case (STATE_ADJUSTSELECTED_MOVE_BONE_ALIGNED, { } figure):
                figure.modelMove.BoneMoveAligned(DragX);
                break;
            case (STATE_ADJUSTSELECTED_MOVE_BONE_VERTICAL, { } figure):
                figure.modelMove.BoneMoveVertical(DragY);
                break;
            // Speed control has two meanings. With a running animation this case matches and the
            // swipe changes the speed; otherwise the next case takes it and the swipe moves
            // through the frames. The next pattern also covers a running animation, so this one
            // must stay first.
            case (STATE_SPEED_CONTROL, { modelAnim: { animationIsRunning: true } player }):
                // A speed of 1.25 gives 125. A half goes to the even neighbour, so 12.5 gives 12.
                var percent = MathF.Round(animationSpeed * 100, MidpointRounding.ToEven);
                ShowHint(Invariant($"Speed of: {player.GetAnimationName()}: {percent:0}%{animation_speed}"));
                player.SwipeAnimationSpeed(DragX);
                break;
            case (STATE_SPEED_CONTROL, { modelAnim: var player }):
                ShowHint($"Frame of: {player.GetAnimationName()}{animation_frame}");
                player.SwipeAnimationFrame(DragX);
                break;
            case (STATE_ADJUSTING_FEATURES, { } figure):
                figure.modelAdjFeat.AdjustableFeatures_Change(currently_adjusting_feature);
                break;
        }
    }

    private void DragOverlay()
    {
        switch (currentGameState)
        {
            // While usertappedabutton is set, neither drawing case matches. The two-finger case
            // comes first because the one below would match two fingers as well.
            case STATE_DRAWING when !InputControl.usertappedabutton && InputControl.touchTwoDown:
                gridControl.ChangeDrawsceneZoom(InputControl.touchTwoDistanceChange);
                gridControl.ChangeDrawscenePan(TwoFingerDrag.X, TwoFingerDrag.Y);
                break;
            case STATE_DRAWING when !InputControl.usertappedabutton:
                gridControl.ChangeDrawscenePan(DragX, DragY);
                break;
            case STATE_GRID_POSITION:
                ShowHint(SwipeGridPosition);
                gridControl.GridPosition(DragX, DragY);
                break;
            case STATE_GRID_SCALE:
                ShowHint(SwipeGridScale);
                gridControl.GridScale(DragX);
                break;
            case STATE_ADDMANNEQUIN_POSITION:
                ShowHint("Mannequin Spawn Position.");
                gameManager.MannequinSpawnPosition();
                break;
            case STATE_ADDMANNEQUIN_ROTATION:
                ShowHint("Mannequin Spawn Rotation.");
                gameManager.MannequinSpawnRotation();
                break;
            case STATE_ADDMANNEQUIN_VERTICAL:
                ShowHint("Mannequin Spawn Vertical.");
                gameManager.MannequinSpawnVertical();
                break;
            case STATE_TUTORIALSWIPE:
                TutorialStateUpdate(Tutorial.TutorialState_NutShellSwipe);
                break;
        }
    }

    private void DragSetting()
    {
        // The Settings methods get no arguments, so any movement they use they must read for
        // themselves.
        switch (currentGameState)
        {
            case STATE_GUISETTINGS_BONECONTROLLERSIZE:
                Settings.ChangeBoneControllerSize();
                break;
            case STATE_GUISETTINGS_BONECONTROLLERPOSITION:
                Settings.ChangeBoneControllerPosition();
                break;
            case STATE_GUISETTINGS_GUISIZE:
                Settings.ChangeGUISize();
                break;
            case STATE_GUISETTINGS_SWIPESENSITIVITY:
                Settings.ChangeSwipeSensitivity();
                break;
            case STATE_GUISETTINGS_MOUSESENSITIVITY:
                Settings.ChangeMouseSensitivity();
                break;
        }
    }
}
