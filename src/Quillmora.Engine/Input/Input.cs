namespace Quillmora.Engine;

/// <summary>The input of the current frame. Positions are screen pixels from the bottom left.</summary>
public static partial class Input
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> PressedSinceFrame = [];
    private static TouchTracker _tracker = new();
    private static float _wheelSinceFrame;

    /// <summary>The left mouse button counts as a finger.</summary>
    public static int TouchCount => _tracker.Touches.Count;

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user; zero when a list under the pointer took them.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>Fingers in the order they landed.</summary>
    public static Touch GetTouch(int index) => _tracker.Touches[index];

    public static bool IsHeld(Key key) => Held.Contains(key) || Pressed.Contains(key);

    /// <summary>Whether the key went down since the previous frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void Reset()
    {
        (_tracker, _wheelSinceFrame, Wheel, MousePosition) = (new TouchTracker(), 0, 0, Vector2.Zero);
        Held.Clear();
        Pressed.Clear();
        PressedSinceFrame.Clear();
    }

    internal static void BeginFrame()
    {
        _tracker.BeginFrame();
        (Wheel, _wheelSinceFrame) = (_wheelSinceFrame, 0);
        Pressed.Clear();
        foreach (var key in PressedSinceFrame)
        {
            Pressed.Add(key);
        }

        PressedSinceFrame.Clear();
    }
}
