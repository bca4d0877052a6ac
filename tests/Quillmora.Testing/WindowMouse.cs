using Quillmora.Engine;
using Quillmora.Platform;

namespace Quillmora.Testing;

/// <summary>Works the real pointer of a screen that a window fills, and waits until the window has passed each step on.</summary>
public sealed class WindowMouse(VirtualScreen screen, DesktopWindow window) : TestMouse
{
    public override void MoveTo(Vector2 point)
    {
        screen.Do($"mousemove {point.X:0} {window.Height - point.Y:0}");
        PumpUntil(() => Vector2.Distance(Input.MousePosition, point) < 1.5f);
    }

    public override void SetButton(bool isDown)
    {
        screen.Do(isDown ? "mousedown 1" : "mouseup 1");
        PumpUntil(() => Input.Feed.IsDown(Key.MouseLeft) == isDown);
    }

    private void PumpUntil(Func<bool> hasArrived)
    {
        var arrived = SpinWait.SpinUntil(
            () =>
            {
                window.PumpEvents();
                return hasArrived();
            },
            TimeSpan.FromSeconds(10));
        if (!arrived)
        {
            throw new TimeoutException("The window did not report the mouse.");
        }
    }
}
