/*
 * Moves a pointer by the change in touch position and picks a joint when the touch ends, not when
 * it lands. UseOnScreenMouse, run per frame of a drag, keeps the pointer on screen and turns the
 * camera with any movement that is left over. Once the camera has turned, ableToSelectWithMouse is
 * false and ReleasePointer picks nothing.
 */
namespace Quillmora.App.Core;

// The on-screen pointer: moved by drags anywhere, as on a touchpad, it picks the joints under itself.
public sealed partial class GameLoop
{
    /// <summary>Pixels of the pointer that stay in view at the right and bottom edges.</summary>
    private const float PointerInset = 8;

    private static readonly Color PointerTurningCamera = new(0.23f, 0.38f, 0.61f, 0.5f);

    /// <summary>False once the pointer has turned the camera at an edge during this touch.</summary>
    public bool ableToSelectWithMouse;

    /// <summary>
    /// The two selections form one pattern, so both are subject to the checks before it.
    /// </summary>
    public bool GetIsAbleToUseOnScreenMouse() => GUISettings.usingOnScreenMouse && !MenuCoversJoints
        && currentSelection is Constants.SELECTEDTOADJUST_NOTHING or Constants.SELECTEDTOADJUST_LIMB;

    public void ShowMouseIfUsing() => guiManager.rt_mousePointer.SetActive(GUISettings.usingOnScreenMouse);

    public void CloseMouse() => guiManager.rt_mousePointer.SetActive(false);

    public void DrawMouseDown(bool isDown)
    {
        guiManager.rt_mousePointer.LocalScale = new Vector3(isDown ? 0.9f : 1);
        // Release restores plain white, which also removes the tint SetableToSelectWithMouse gave.
        if (!isDown || currentSelection == Constants.SELECTEDTOADJUST_LIMB)
        {
            guiManager.img_MousePointer.Color = Color.White.WithAlpha(isDown ? 0.75f : 1);
        }
    }

    public void SetableToSelectWithMouse(bool able)
    {
        ableToSelectWithMouse = able;
        if (!able)
        {
            guiManager.img_MousePointer.Color = PointerTurningCamera;
        }
    }

    public void UseOnScreenMouse()
    {
        var pointer = guiManager.rt_mousePointer;
        pointer.SetActive(true);
        InputControl.mouseHoldCountDown += Clock.DeltaTime;
        // The larger of the two distances counts, so a long move along either axis rules out a
        // press-hold.
        if (MathF.Max(MathF.Abs(InputControl.touchXDistance), MathF.Abs(InputControl.touchYDistance)) > Constants.MouseDragLimit)
        {
            InputControl.pressHoldEventPossible = false;
        }

        var wanted = pointer.ScreenPosition - new Vector2(InputControl.touchXChangePixel, InputControl.touchYChangePixel);
        var reached = Vector2.Clamp(wanted, new Vector2(0, PointerInset), Screen.Size - new Vector2(PointerInset, 0));
        pointer.ScreenPosition = reached;
        TurnCameraAtEdge(-new Vector2(InputControl.touchXBorder, InputControl.touchYBorder));
        // What the clamp cut off drives the camera, doubled. On a screen 1000 wide, a wanted x of
        // 1000 stops at 992 and pushes by 16.
        TurnCameraAtEdge((wanted - reached) * 2);
        // Consumed here, so the same border movement does not turn the camera again next frame.
        InputControl.touchXBorder = InputControl.touchYBorder = 0;
        TutorialStateUpdate(Tutorial.TutorialState_OnScreenMouse_Move);
    }

    private void TurnCameraAtEdge(Vector2 push)
    {
        // A zero push must do nothing, or each ordinary move would disable picking.
        if (push != Vector2.Zero)
        {
            ShowMessage("Camera Angle\nTouch near screen edge to adjust.");
            camControl.CameraAngle(push.X, push.Y, userInput: true);
            SetableToSelectWithMouse(false);
        }
    }

    private void ReleasePointer()
    {
        Log.Info("MOUSE Helper RELEASED");
        if (InputControl.mouseHelperIsDown && GetIsAbleToSelectBone())
        {
            TrySelectingCollider(usedTouch: false);
            InputControl.mouseHelperIsDown = false;
        }

        DrawMouseDown(false);
    }
}
