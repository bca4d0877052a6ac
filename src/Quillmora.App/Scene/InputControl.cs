namespace Quillmora.App.Scene;

/// <summary>
/// The frame's input as the posing scene reads it. Reference units make the longer side of the screen 800 long. Every change is
/// the previous position less the current one, so a drag to the right or upwards is negative.
/// </summary>
public static partial class InputControl
{
    public const int INPUTEVENT_PRESSED = 1;
    public const int INPUTEVENT_MOVE = 2;
    public const int INPUTEVENT_RELEASED = 3;
    public const int INPUTEVENT_PRESSHOLD = 4;
    public const int INPUTEVENT_PINCH = 5;
    public const int INPUTEVENT_NOTHING = 6;
    public const int INPUTEVENT_BACK = 7;
    public const int INPUTEVENT_DOUBLECLICK = 8;
    public const float doubleClickTimeLimit = 0.5f;

    /// <summary>The last event raised. It and its flag stay as they are on a frame without touches.</summary>
    public static int inputState;
    public static bool INPUT_PRESSED, INPUT_MOVED, INPUT_RELEASED, INPUT_PRESSHOLD;

    /// <summary>The touch belongs to a control, so it picks nothing in the scene.</summary>
    public static bool usertappedabutton;
    public static bool pressHolding, pressHoldEventPossible, mouseHelperIsDown, touchTwoDown;
    public static bool mouseReleased = true;

    // Seconds.
    public static float pressHoldCount, mouseHoldCountDown, doubleClickCountDown;
    public static float timeSinceLastClick, timeSinceClick, timeSinceLastContact;

    // Pixels.
    public static float touchX, touchY, touchTwoX, touchTwoY;
    public static float touchXChangePixel, touchYChangePixel;

    // Reference units.
    public static float touchXChangeRaw, touchYChangeRaw, touchXDistance, touchYDistance, touchTravel;
    public static float touchXBorder, touchYBorder;
    public static float touchTwoXChange, touchTwoYChange, touchTwoDistance, touchTwoDistanceChange;

    /// <summary>The drag that operations consume: weighted by speed, pushed by the margins and scaled by the sensitivity.</summary>
    public static float touchXChangePara, touchYChangePara;

    /// <summary>From pixels to reference units, and back. Zero until the first press.</summary>
    public static float touchScaleRatio, resolutionMultiplierRatio;

    /// <summary>The pinch that this frame's turn of the wheel stands in for, as a change of the distance between two fingers.</summary>
    public static float WheelPinch { get; private set; }

    public static void Reset()
    {
        SetState(0);
        INPUT_PRESSHOLD = usertappedabutton = pressHolding = pressHoldEventPossible = mouseHelperIsDown = touchTwoDown = false;
        mouseReleased = true;
        pressHoldCount = mouseHoldCountDown = doubleClickCountDown = timeSinceLastClick = timeSinceClick = timeSinceLastContact = 0;
        touchScaleRatio = resolutionMultiplierRatio = WheelPinch = 0;
        BeginDrag(Vector2.Zero);
        BeginSecondFinger(Vector2.Zero);
        touchTwoDown = false;
    }

    public static void HandleUserInput()
    {
        doubleClickCountDown += Clock.DeltaTime;
        timeSinceClick += Clock.DeltaTime;
        timeSinceLastContact += Clock.DeltaTime;
        GetTwoTouchInput();
        SampleWheel();
    }

    /// <summary>Samples as <see cref="HandleUserInput"/> does, and raises the back key as an event too.</summary>
    public static int GetInputEvents()
    {
        HandleUserInput();
        if (Input.WasPressed(Key.Escape))
        {
            BackButton();
        }

        return inputState;
    }

    /// <summary>The press-hold flag is apart from the others: only the frame loop clears it.</summary>
    public static void SetState(int state)
    {
        inputState = state;
        INPUT_PRESSED = state == INPUTEVENT_PRESSED;
        INPUT_MOVED = state == INPUTEVENT_MOVE;
        INPUT_RELEASED = state == INPUTEVENT_RELEASED;
    }

    public static void MouseEventPressed()
    {
        Log.Info("Input Pressed!");
        (timeSinceLastClick, timeSinceClick) = (timeSinceClick, 0);
        SetState(INPUTEVENT_PRESSED);
    }

    public static void MouseEventMoved() => SetState(INPUTEVENT_MOVE);

    public static void MouseEventReleased()
    {
        Log.Info("Input Released!");
        SetState(INPUTEVENT_RELEASED);
    }

    public static void MouseEventNothing() => SetState(INPUTEVENT_NOTHING);

    public static void MouseEventDoubleClick()
    {
        Log.Info("Input DoubleClick!");
        SetState(INPUTEVENT_DOUBLECLICK);
    }

    public static void BackButton() => SetState(INPUTEVENT_BACK);

    public static void PressHoldEvent()
    {
        Log.Info("Input PressHold!");
        (INPUT_PRESSHOLD, pressHolding) = (true, false);
    }
}
