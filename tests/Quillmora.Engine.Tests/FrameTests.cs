/*
 * Pins down the order in which the engine does its work within a frame, and what happens to nodes,
 * tasks and faults around a scene change. Probe writes each of its callbacks to a list, and Steps
 * and Hold write the progress of a task to the shared _calls, so a test can compare the whole
 * sequence. Probes whose callbacks don't matter get a list of their own.
 */
using Quillmora.Engine.Widgets;
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_runs_in_order()
    {
        var button = new Button("button", new Canvas("canvas")) { Pressed = () => _calls.Add("press") };
        var probe = button.Add(new Probe("a", _calls));
        probe.StartTask(Steps(Wait.Frame, Wait.EndOfFrame));
        ((BlankDisplay)_host.Display).Drawn = () => _calls.Add("draw");
        World.AddScene("next", () => _calls.Add("build"));
        World.LoadScene("next");

        _host.Press(Screen.Size / 2);

        // A task runs up to its first wait as soon as it is started, so step 0 precedes the press.
        // Wait.Frame resumes between update and animate, Wait.EndOfFrame after drawing, and the
        // requested scene replaces the old one last.
        Assert.Equal(
            ["a create", "step 0", "press", "a start", "a update", "step 1", "a animate", "draw", "step 2", "a destroy", "build"], _calls);
    }

    [Fact]
    public void Creation_waits_for_activation_and_for_the_whole_scene()
    {
        Node hidden = null!;
        World.AddScene("scene", () =>
        {
            new Node("first").Add(new Probe("first", _calls));
            hidden = new Node("hidden", active: false);
            new Node("child", hidden).Add(new Probe("hidden", _calls));
            new Node("second").Add(new Probe("second", _calls));
            _calls.Add("built");
        });
        World.LoadScene("scene");
        _host.Run(2);
        Assert.Equal(["built", "first create", "second create", "first start", "second start"], _calls.Take(5));
        Assert.DoesNotContain("hidden create", _calls);

        hidden.SetActive(true);

        Assert.Equal("hidden create", _calls[^1]);
    }

    /// <summary>
    /// The task starts within the first update, giving count 1. The fulfilled condition and the
    /// wait of zero seconds still take a frame each, giving 2 and 3, and two and a half frames
    /// round up to three, so 4 comes on the sixth.
    /// </summary>
    [Fact]
    public void Every_wait_costs_a_frame_even_when_the_task_starts_within_one()
    {
        var probe = new Node("node").Add(new Probe("a", []));
        probe.OnNextUpdate = () => probe.StartTask(Steps(Wait.Until(() => true), Wait.Seconds(0), Wait.Seconds(2.5f * TestHost.FrameTime)));

        // Select is lazy: the frames run while the assertion reads the counts.
        var stepsDone = Enumerable.Range(0, 6).Select(_ =>
        {
            _host.Run();
            return _calls.Count;
        });

        Assert.Equal([1, 2, 3, 3, 3, 4], stepsDone);
    }

    [Fact]
    public void Tasks_end_with_their_scene_and_release_what_they_hold()
    {
        new Node("doomed").Add(new Probe("a", [])).StartTask(Hold("doomed"));
        var kept = new Node("kept") { OutlivesScene = true };
        var keptTask = kept.Add(new Probe("b", [])).StartTask(Hold("kept"));
        World.AddScene("next", () => { });

        World.LoadScene("next");
        _host.Run();

        Assert.Equal(["doomed released"], _calls);
        Assert.Equal([kept], World.Roots);
        Assert.False(keptTask.IsDone);
    }

    [Fact]
    public void A_fault_fails_a_test_but_is_only_logged_in_a_window()
    {
        static Probe Faulty() => new("faulty", []) { OnNextUpdate = () => throw new InvalidOperationException("broken") };
        new Node("faulty").Add(Faulty());
        Assert.Throws<InvalidOperationException>(() => _host.Run());

        // Nodes are made anew after the restart. "sound" is added after the faulty one, so its
        // update shows that the frame went on past the fault.
        Runtime.Start(Runtime.Host with { SurvivesFaults = true });
        new Node("faulty").Add(Faulty());
        new Node("sound").Add(new Probe("sound", _calls));
        _host.Run();

        Assert.Contains("sound update", _calls);
        Assert.Contains("broken", Assert.Single(_host.Logger.Problems));
    }

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        _calls.Add("step 0");
        foreach (var (index, wait) in waits.Index())
        {
            yield return wait;
            _calls.Add($"step {index + 1}");
        }
    }

    /// <summary>
    /// The condition is never met, so the finally block can run only when the engine disposes of
    /// the task.
    /// </summary>
    private IEnumerable<Wait> Hold(string name)
    {
        try
        {
            yield return Wait.Until(() => false);
        }
        finally
        {
            _calls.Add($"{name} released");
        }
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? OnNextUpdate { get; set; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate()
        {
            calls.Add($"{name} update");
            (var action, OnNextUpdate) = (OnNextUpdate, null);
            // The action was cleared before it runs, so it isn't repeated if it throws.
            action?.Invoke();
        }

        protected override void OnAnimate() => calls.Add($"{name} animate");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
