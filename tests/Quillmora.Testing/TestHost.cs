using Quillmora.Engine;
using Quillmora.Engine.Widgets;

namespace Quillmora.Testing;

/// <summary>
/// Runs the engine with no window, on a fixed clock, in a folder of its own. Input goes in where a window's would,
/// so a tap on a widget that is hidden or covered fails as it would for a user.
/// </summary>
public class TestHost : IDisposable
{
    public const float FrameTime = 1 / 30f;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quillmora-test-");

    /// <param name="display">By default nothing is drawn; pass a real display to look at pixels. The host disposes of it.</param>
    public TestHost(IDisplay? display = null)
    {
        Display = display ?? new BlankDisplay();
        Folders = Folders.Below(_root.FullName, Repository.Content);
        StartEngine();
    }

    public IDisplay Display { get; }

    public Folders Folders { get; }

    public TestMouse Mouse { get; init; } = new();

    public FlakyFileSystem Files { get; } = new();

    public RecordingShell Shell { get; } = new();

    public RecordingLogger Logger { get; } = new();

    /// <summary>The one active widget of that name.</summary>
    public static T Find<T>(string name)
        where T : Widget => World.AllNodes().OfType<T>().Where(widget => widget.Name == name && widget.ActiveInHierarchy).ToList() switch
        {
            [var only] => only,
            var found => throw new InvalidOperationException($"{found.Count} active widgets are named \"{name}\"."),
        };

    /// <summary>Stops the engine and starts it afresh on the same folders.</summary>
    public virtual void Restart()
    {
        Runtime.Stop();
        StartEngine();
    }

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(FrameTime);
        }
    }

    public void RunFor(float seconds) => Run((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs frames until something holds, leaving time for work on other threads once it is slow to come.</summary>
    public void RunUntil(Func<bool> condition, int mostFrames = 20_000)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == mostFrames)
            {
                throw new TimeoutException($"Still waiting after {mostFrames} frames.");
            }

            Thread.Sleep(frame < 30 ? 0 : 1);
            Run();
        }
    }

    /// <summary>Where a user would aim to hit a widget, after scrolling it into view.</summary>
    public Vector2 Aim(Widget widget)
    {
        Run();
        for (var ancestor = widget.ParentWidget; ancestor is not null; ancestor = ancestor.ParentWidget)
        {
            (ancestor as ScrollView)?.Reveal(widget);
        }

        var point = widget.VisibleRect.Center;
        var hit = WidgetRouter.HitTest(point);
        return hit is not null && widget.Descendants().Contains(hit)
            ? point
            : throw new InvalidOperationException($"A press on \"{widget}\" would land on {hit?.Name ?? "nothing"}.");
    }

    public void Press(Vector2 point)
    {
        Mouse.MoveTo(point);
        Mouse.SetButton(true);
        Run();
    }

    /// <summary>Moves the mouse in even steps, one a frame.</summary>
    public void Move(Vector2 offset, int frames = 10)
    {
        var start = Input.MousePosition;
        for (var step = 1; step <= frames; step++)
        {
            Mouse.MoveTo(start + offset * step / frames);
            Run();
        }
    }

    public void Release()
    {
        Mouse.SetButton(false);
        Run(2);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(Widget widget) => Tap(Aim(widget));

    public void Tap(string widgetName) => Tap(Find<Widget>(widgetName));

    /// <summary>Taps the widget that a component sits on.</summary>
    public void Tap(Component component) => Tap((Widget)component.Node);

    public void Drag(Vector2 from, Vector2 offset, int frames = 10)
    {
        Press(from);
        Move(offset, frames);
        Release();
    }

    public void Drag(Widget widget, Vector2 offset, int frames = 10) => Drag(Aim(widget), offset, frames);

    public void Drag(Component component, Vector2 offset, int frames = 10) => Drag((Widget)component.Node, offset, frames);

    public void Wheel(Vector2 point, float notches)
    {
        Mouse.MoveTo(point);
        Input.Feed.WheelTurned(notches);
        Run();
    }

    public void Type(Key key)
    {
        Input.Feed.KeyChanged(key, true);
        Input.Feed.KeyChanged(key, false);
        Run(2);
    }

    public void Dispose()
    {
        Runtime.Stop();
        (Display as IDisposable)?.Dispose();
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    private void StartEngine()
    {
        Log.Logger = Logger;
        Runtime.Start(new Host(Display, Shell, Folders) { Files = Files, Calendar = new FrameCalendar() });
    }

    /// <summary>Starts at the same afternoon in every test and moves only with the frames.</summary>
    private sealed class FrameCalendar : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2026, 3, 5, 15, 7, 9, TimeSpan.Zero).AddSeconds(Clock.Time);
    }
}
