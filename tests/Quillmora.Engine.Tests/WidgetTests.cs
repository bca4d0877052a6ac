/*
 * Drives widgets with simulated presses, drags and wheel turns, and checks what they call and
 * where layouts put them. Buttons from MakeButton write their events to _calls, so a test compares
 * the whole sequence and also notices surplus events. Layout is read after _host.Run, which gives
 * it a frame to settle. The canvas is 640 units wide and comes out at two pixels to a unit, so
 * distances given to the host in pixels are twice those in the layouts.
 */
using Quillmora.Engine.Widgets;
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Canvas _canvas = new("canvas") { ReferenceWidth = 640 };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_stops_at_the_nearest_handler_above_the_topmost_hit_and_still_reaches_the_scene()
    {
        MakeButton("covered", _canvas);
        var outer = new Widget("outer", _canvas) { Pressed = () => _calls.Add("outer") };
        var inner = new Widget("inner", outer) { Pressed = () => _calls.Add("inner") };
        // The picture takes the hit but has no handler, so the press climbs to inner and stops
        // there, short of outer.
        _ = new Image("picture", inner) { IsHitTarget = true };
        // This label lies on top of all the others, and as it is no hit target it must not swallow
        // the press.
        _ = new Label("lets presses through", _canvas, "text");

        _host.Press(Screen.Size / 2);

        Assert.Equal(["inner"], _calls);
        Assert.Equal(1, Input.TouchCount);
    }

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_enabled_button()
    {
        var left = MakeButton("left", _canvas).AlongLeft(100);
        MakeButton("right", _canvas).AlongRight(100);

        // 1080 pixels are 540 units, from the middle of the left button at 50 to the middle of the
        // right one at 590. Released there, the press is a click for neither.
        _host.Drag(left, new Vector2(1080, 0));
        _host.Tap(left);
        left.Interactable = false;
        _host.Tap(left);

        // The drag gives one press, the tap a press and a click, and the tap on the disabled
        // button a press only.
        Assert.Equal(["left press", "left press", "left click", "left press"], _calls);
    }

    [Fact]
    public void Dragging_an_entry_scrolls_its_list_cancels_the_click_and_coasts()
    {
        var (list, entries) = MakeList(30);

        _host.Drag(entries[1], new Vector2(0, 30), frames: 3);
        var released = list.ScrollPosition;
        _host.Run(5);

        Assert.Equal(["entry 1 press"], _calls);
        // Position 1 is the top. The content is 30 × 20 + 29 × 2 = 658 units in a view of 100, so
        // a drag of 15 units moves it by 15 / 558, to about 0.97.
        Assert.InRange(released, 0.8f, 0.99f);
        Assert.True(list.ScrollPosition < released);
    }

    [Fact]
    public void The_wheel_belongs_to_the_list_under_it_and_clipped_entries_are_not_hit()
    {
        var (list, entries) = MakeList(30);
        _host.Run();
        // Entry 6 starts 6 × 22 = 132 units down, outside the view of 100.
        Assert.Null(WidgetRouter.HitTest(entries[6].ScreenRect.Center));

        _host.Wheel(list.ScreenRect.Center, -100);
        // The list stops at its end, 0, and uses up the turn, so the scene sees a wheel of 0.
        Assert.Equal((0, 0), (Input.Wheel, list.ScrollPosition));

        _host.Wheel(Vector2.One, 1);
        Assert.Equal((1, 0), (Input.Wheel, list.ScrollPosition));
    }

    [Fact]
    public void Lists_and_grids_close_up_over_hidden_entries()
    {
        var (list, entries) = MakeList(5);
        _host.Run();
        var second = entries[1].ScreenRect;

        entries[1].SetActive(false);
        _host.Run();
        Assert.Equal(second, entries[2].ScreenRect);
        // Four entries and the three gaps between them; the hidden one leaves no gap of its own.
        Assert.Equal(4 * 20 + 3 * 2, list.Content.Size.Y);

        // Three cells of 30 with two gaps of 5 just fill the width of 100. Entry 3 is the third
        // one visible, 2 × 35 units or 140 pixels along, and entry 4 starts the next row, 15 units
        // or 30 pixels down.
        list.Content.Layout = new GridLayout(30, 10) { Gap = 5 };
        _host.Run();
        Near.Equal(entries[0].ScreenRect.Min + new Vector2(140, 0), entries[3].ScreenRect.Min);
        Near.Equal(entries[0].ScreenRect.Min - new Vector2(0, 30), entries[4].ScreenRect.Min);
    }

    [Fact]
    public void A_slider_runs_its_listeners_whether_set_or_dragged()
    {
        var values = new List<float>();
        var slider = new Slider("slider", _canvas) { Max = 10, WholeNumbers = true, Changed = values.Add }.Sized(200, 20);

        slider.Value = 3;
        // Pressing at 7 sets 7 at once, and the long drag is then held at the maximum of 10.
        _host.Drag(slider.HandleOnScreen(7), new Vector2(2000, 0), frames: 1);

        Assert.Equal([3, 7, 10], values);
    }

    [Fact]
    public void A_label_wraps_then_shrinks_and_admits_when_it_cannot_fit()
    {
        var label = new Label("label", _canvas, "one two three four five six") { FontSize = 20 }.Sized(120, 200);
        Assert.True(label.TextSize is { X: <= 120, Y: >= 50 });

        // At 30 units high the wrapped text of 50 or more no longer fits, so it has to shrink. In
        // the next line's 10 by 10 box even that is not enough.
        Assert.False(label.Sized(120, 30).Overflows);
        Assert.True(label.Sized(10, 10).Overflows);
    }

    private Button MakeButton(string name, Widget parent) =>
        new(name, parent) { Pressed = () => _calls.Add($"{name} press"), Clicked = () => _calls.Add($"{name} click") };

    private (ScrollView List, Button[] Entries) MakeList(int count)
    {
        var list = new ScrollView("list", _canvas).Sized(100, 100);
        list.Content.Layout = new ListLayout { Gap = 2 };
        return (list, [.. Enumerable.Range(0, count).Select(index => MakeButton($"entry {index}", list.Content).Sized(0, 20))]);
    }
}
