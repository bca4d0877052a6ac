/*
 * Sends real mouse and key input to a desktop window on a virtual screen and checks that it
 * arrives as one click on a button. RunUntil pumps window events and runs frames until a condition
 * holds. The screen, window and host each need the one before, and using disposes them in reverse.
 */
using System.Diagnostics;
using Quillmora.Engine;
using Quillmora.Engine.Widgets;
using Quillmora.Testing;

namespace Quillmora.Platform.Tests;

public sealed class WindowTests
{
    [Fact]
    public void AClickInARealWindowReachesTheButtonUnderIt()
    {
        using var screen = new VirtualScreen(400, 400);
        using var window = screen.Open(() => DesktopWindow.Open("Test", 400, 400));
        using var host = new TestHost(window);
        var clicks = 0;
        var button = new Button("Button", new Canvas("Canvas")) { AnchorMin = new Vector2(0.5f) };
        button.Clicked += () => clicks++;
        RunUntil(() => Clock.Frame > 3);

        // These positions count down from the top. The button fills the upper right quarter, so
        // the click at 300 misses and the one at 100 hits; counted from the bottom the pointer
        // ends at 400 − 100 = 300.
        screen.Do("mousemove 300 300 click 1 mousemove 300 100 click 1 key Escape");
        var escaped = false;
        // The key press is remembered in escaped because it may be over before the click is
        // counted.
        RunUntil(() => (escaped |= Input.WasPressed(Key.Escape)) && clicks > 0);
        // Extra frames give a wrong second click time to show up.
        host.Run(10);
        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(300, 300), Input.MousePosition);

        void RunUntil(Func<bool> condition)
        {
            for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            {
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The input never arrived.");
                window.PumpEvents();
                host.Run();
            }
        }
    }
}
