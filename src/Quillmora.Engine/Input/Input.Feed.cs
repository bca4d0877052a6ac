namespace Quillmora.Engine;

public static partial class Input
{
    /// <summary>How a window, or a test, tells the engine what the user did. It takes effect from the next frame.</summary>
    public static class Feed
    {
        private const long MouseId = -1;

        /// <summary>As last reported, whether or not a frame has seen it yet.</summary>
        public static bool IsDown(Key key) => Held.Contains(key);

        public static void MouseMoved(Vector2 position)
        {
            MousePosition = position;
            if (Held.Contains(Key.MouseLeft))
            {
                Finger(MouseId, TouchPhase.Moved, position);
            }
        }

        public static void KeyChanged(Key key, bool isDown)
        {
            if (!(isDown ? Held.Add(key) : Held.Remove(key)))
            {
                return;
            }

            if (isDown)
            {
                PressedSinceFrame.Add(key);
            }

            if (key == Key.MouseLeft)
            {
                Finger(MouseId, isDown ? TouchPhase.Began : TouchPhase.Ended, MousePosition);
            }
        }

        public static void WheelTurned(float notches) => _wheelSinceFrame += notches;

        public static void Finger(long id, TouchPhase phase, Vector2 position) => _tracker.Report(new Touch(id, phase, position));

        public static void FocusLost()
        {
            Held.Clear();
            _tracker.CancelAll();
        }
    }
}
