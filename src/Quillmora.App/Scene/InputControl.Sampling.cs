/*
 * Turns raw touches, the mouse button and the wheel into the fields and events that the scene
 * reads from InputControl. A contact begins with Press, which refreshes the screen ratios, clears
 * the old drag and raises the pressed event. It goes on through Drag, which works out the change
 * since the last sample, adds the push from the screen's margins, weights the result by speed and
 * raises the moved event, until a release is raised. A second finger keeps its own position,
 * changes and distance from the first, and the wheel is expressed as an equivalent pinch.
 */
namespace Quillmora.App.Scene;

public static partial class InputControl
{
    private const float ReferenceLength = 800;

    /// <summary>What one notch inwards leaves of the field of view; a notch back restores it exactly.</summary>
    private const float ZoomPerNotch = 14f / 15;

    /// <summary>The pinch that would double the field of view.</summary>
    private const float PinchToDouble = 30 / Constants.Sensitivity_CameraZoom;

    /// <summary>
    /// Caps a burst of wheel movement, so that a single frame cannot zoom further than six notches.
    /// </summary>
    private const float MostNotchesPerFrame = 6;

    public static void GetTwoTouchInput()
    {
        // The first finger is sampled before the second, because the distance between them is
        // measured from the position just stored for the first.
        if (Input.TouchCount > 0)
        {
            SampleFirstFinger(Input.GetTouch(0));
        }

        if (Input.TouchCount > 1)
        {
            SampleSecondFinger(Input.GetTouch(1));
        }
    }

    /// <summary>Samples the left mouse button alone, as one finger.</summary>
    public static void GetMouseInput()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            mouseReleased = false;
            Press(Input.MousePosition);
        }
        else if (Input.IsHeld(Key.MouseLeft))
        {
            mouseReleased = false;
            Drag(Input.MousePosition);
        }
        else if (mouseReleased)
        {
            MouseEventNothing();
        }
        else
        {
            // The release is raised once; from the next sample on, the mouse reports nothing.
            mouseReleased = true;
            MouseEventReleased();
        }
    }

    public static void GetScreenResolutionRatios()
    {
        // On a screen 1600 by 1200, the ratios are 0.5 and 2. Using the longer side keeps them the
        // same in portrait and landscape.
        var longerSide = Math.Max(Screen.Width, Screen.Height);
        (touchScaleRatio, resolutionMultiplierRatio) = (ReferenceLength / longerSide, longerSide / ReferenceLength);
    }

    /// <summary>
    /// Takes pixels and returns reference units, so the ratios must have been set by a press first.
    /// </summary>
    public static float GetDistance(float x, float y, float xx, float yy) => float.Hypot(x - xx, y - yy) * touchScaleRatio;

    public static void ApplyCloseToBorderMovement() =>
        (touchXBorder, touchYBorder) = (BorderPush(touchX, Screen.Width) ?? 0, BorderPush(touchY, Screen.Height) ?? 0);

    /// <summary>
    /// Runs after the finger's own margins have been applied. The on-screen pointer replaces the
    /// push on an axis where it lies in a margin itself; elsewhere the finger's push stands.
    /// </summary>
    public static void ApplyMouseCloseToBorderMovement()
    {
        var pointer = GameLoop.persistant.guiManager.rt_mousePointer.ScreenPosition;
        touchXBorder = BorderPush(pointer.X, Screen.Width) ?? touchXBorder;
        touchYBorder = BorderPush(pointer.Y, Screen.Height) ?? touchYBorder;
    }

    public static void ApplyTwoTouchCloseToBorderMovement()
    {
        touchTwoXChange += (BorderPush(touchTwoX, Screen.Width) ?? 0) * GUISettings.swipeSensitivity;
        touchTwoYChange += (BorderPush(touchTwoY, Screen.Height) ?? 0) * GUISettings.swipeSensitivity;
    }

    /// <summary>Slow drags are linear; faster ones gain with the square of their speed, up to about double.</summary>
    public static void ApplyParabolicSpeedToMouseMovement()
    {
        var speed = GetDistance(0, 0, touchXChangeRaw, touchYChangeRaw);
        var excess = MathF.Max(MathF.Min(speed, 30) - 60 * Clock.DeltaTime, 0);
        // Speed is capped at 30 units a sample, and the allowance of 60 units a second is taken
        // off as the linear part. At 60 frames a second that allowance is 1: a speed of 1 or less
        // gives a gain of 0.5, and 30 gives 0.5 + 29 * 29 / 1600, about 1.03.
        var gain = 0.5f + excess * excess / 1600;
        var sensitivity = GUISettings.swipeSensitivity * 5;
        touchXChangePara = (gain * touchXChangeRaw + 0.125f * touchXBorder) * sensitivity;
        touchYChangePara = (gain * touchYChangeRaw + 0.125f * touchYBorder) * sensitivity;
        touchXChangePixel *= GUISettings.mouseSensitivity;
        touchYChangePixel *= GUISettings.mouseSensitivity;
    }

    public static void PressHolding()
    {
        if (!pressHolding)
        {
            return;
        }

        if (MathF.Abs(touchXDistance) > Constants.MouseDragLimit && MathF.Abs(touchYDistance) > Constants.MouseDragLimit)
        {
            pressHolding = false;
            return;
        }

        pressHoldCount += Clock.DeltaTime;
        // PressHoldEvent clears pressHolding, so a hold is reported once and later samples return
        // at the top.
        if (pressHoldCount > Constants.MOUSEHOLDTIME)
        {
            PressHoldEvent();
        }
    }

    private static void SampleWheel()
    {
        var notches = Math.Clamp(Input.Wheel, -MostNotchesPerFrame, MostNotchesPerFrame);
        // One notch in gives 14/15 - 1, or -1/15, and with the factor -2 / Sensitivity_CameraZoom.
        // The sign matches fingers moving apart, whose change of distance is negative too.
        WheelPinch = (MathF.Pow(ZoomPerNotch, notches) - 1) * PinchToDouble;
        if (WheelPinch != 0)
        {
            timeSinceLastContact = 0;
        }
    }

    private static void SampleFirstFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Log.Info("Android: 1st touch press event");
            Press(touch.Position);
            // The first finger has just been placed anew, so a second one already down is
            // restarted from here; its old distance would otherwise show up as a sudden pinch.
            if (Input.TouchCount > 1)
            {
                BeginSecondFinger(Input.GetTouch(1).Position);
            }
        }
        else if (touch.IsOver)
        {
            Log.Info("1st touch release event");
            if (Input.TouchCount > 1)
            {
                // The finger that stays carries on as the first, without a jump.
                MoveTo(Input.GetTouch(1).Position);
            }

            touchTwoDown = false;
            MouseEventReleased();
        }
        else
        {
            Drag(touch.Position);
        }
    }

    private static void SampleSecondFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Log.Info("2nd touch press event");
            BeginSecondFinger(touch.Position);
        }
        else if (touch.IsOver)
        {
            Log.Info("2nd touch release event");
            touchTwoDown = false;
            // This reports a release although the first finger may still be down; if it is, its
            // next sample raises the moved event again.
            MouseEventReleased();
        }
        else
        {
            touchTwoXChange = (touchTwoX - touch.Position.X) * touchScaleRatio;
            touchTwoYChange = (touchTwoY - touch.Position.Y) * touchScaleRatio;
            (touchTwoX, touchTwoY) = (touch.Position.X, touch.Position.Y);
            ApplyTwoTouchCloseToBorderMovement();
            // The change is the old distance less the new one, so closing the fingers is positive:
            // from 200 to 180 gives 20.
            var distance = GetDistance(touchX, touchY, touchTwoX, touchTwoY);
            (touchTwoDistanceChange, touchTwoDistance) = (touchTwoDistance - distance, distance);
        }
    }

    private static void Press(Vector2 position)
    {
        // Measuring the screen on each press lets a resized or rotated screen take effect with the
        // next drag, and sets the ratios before anything is scaled by them.
        GetScreenResolutionRatios();
        BeginDrag(position);
        MouseEventPressed();
    }

    private static void BeginDrag(Vector2 position)
    {
        MoveTo(position);
        touchXChangePara = touchYChangePara = touchXDistance = touchYDistance = touchTravel = 0;
        touchXBorder = touchYBorder = timeSinceLastContact = 0;
    }

    /// <summary>
    /// Places the finger without counting the move as a drag: the changes are zeroed, while the
    /// distances and the travel collected so far are kept.
    /// </summary>
    private static void MoveTo(Vector2 position)
    {
        (touchX, touchY) = (position.X, position.Y);
        touchXChangeRaw = touchYChangeRaw = touchXChangePixel = touchYChangePixel = 0;
    }

    private static void BeginSecondFinger(Vector2 position)
    {
        (touchTwoX, touchTwoY) = (position.X, position.Y);
        touchTwoXChange = touchTwoYChange = touchTwoDistanceChange = 0;
        touchTwoDistance = GetDistance(touchX, touchY, touchTwoX, touchTwoY);
        touchTwoDown = true;
    }

    /// <summary>
    /// The order matters: the changes need the old position before it is overwritten, and the speed
    /// weighting needs the margins' push. The moved event is raised once the values are complete.
    /// </summary>
    private static void Drag(Vector2 position)
    {
        (touchXChangePixel, touchYChangePixel) = (touchX - position.X, touchY - position.Y);
        (touchXChangeRaw, touchYChangeRaw) = (touchXChangePixel * touchScaleRatio, touchYChangePixel * touchScaleRatio);
        (touchX, touchY) = (position.X, position.Y);
        touchXDistance += touchXChangeRaw;
        touchYDistance += touchYChangeRaw;
        // Travel adds up without sign, unlike the distances: 10 units right and 10 back leave a
        // distance of 0 but a travel of 20.
        touchTravel += MathF.Abs(touchXChangeRaw) + MathF.Abs(touchYChangeRaw);
        ApplyCloseToBorderMovement();
        ApplyMouseCloseToBorderMovement();
        ApplyParabolicSpeedToMouseMovement();
        timeSinceLastContact = 0;
        PressHolding();
        MouseEventMoved();
    }

    /// <summary>How deep a coordinate lies in the screen's margin, signed like a drag towards that edge; null outside the margin.</summary>
    private static float? BorderPush(float pixel, int length)
    {
        const float strongest = Constants.BorderTouchDistance / 2;
        var margin = Constants.BorderTouchDistance * resolutionMultiplierRatio;
        // Near the far edge the depth is negative and near the zero edge positive, like a drag
        // that way. The clamp is reached halfway into the margin: with a ratio of 2 the margin is
        // twice BorderTouchDistance in pixels, and half of that scales back to half of
        // BorderTouchDistance.
        var depth = pixel > length - margin ? length - margin - pixel : MathF.Max(margin - pixel, 0);
        return depth == 0 ? null : Math.Clamp(depth * touchScaleRatio, -strongest, strongest);
    }
}
