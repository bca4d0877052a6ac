/*
 * Feeds raw mouse events to Input and checks the touches they become, frame by frame. Events queue
 * up in the feed, and Frames runs the host once per entry to see what each frame reports.
 */
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both clicks arrive before any frame has run, yet press and release take a frame each and
    /// keep their own positions.
    /// </summary>
    [Fact]
    public void Clicks_shorter_than_a_frame_arrive_on_consecutive_frames_where_they_happened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.Feed.MouseMoved(new Vector2(x, 0));
            Input.Feed.KeyChanged(Key.MouseLeft, true);
            Input.Feed.KeyChanged(Key.MouseLeft, false);
        }

        Assert.Equal(["Began 10", "Ended 10", "Began 20", "Ended 20", "none"], Frames(5));
    }

    /// <summary>
    /// Two moves within one frame merge into the last. After the loss of focus, the late release
    /// adds no second ending.
    /// </summary>
    [Fact]
    public void A_held_button_is_a_finger_until_focus_is_lost()
    {
        _host.Press(new Vector2(5, 5));
        Input.Feed.MouseMoved(new Vector2(-30, 5));
        Input.Feed.MouseMoved(new Vector2(-40, 5));
        Assert.Equal(["Moved -40", "Stationary -40"], Frames(2));

        Input.Feed.FocusLost();
        Input.Feed.KeyChanged(Key.MouseLeft, false);

        Assert.Equal(["Cancelled -40", "none"], Frames(2));
    }

    private List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _host.Run();
        return Input.TouchCount == 0 ? "none" : $"{Input.GetTouch(0).Phase} {Input.GetTouch(0).Position.X}";
    })];
}
