/*
 * Checks what InputControl reports for a drag and for Escape. The state is static and changes from
 * frame to frame, so a Sampler component reads the input once per update and records the result.
 * Sample has to be called before the simulated input.
 */
using static Quillmora.App.Scene.InputControl;

namespace Quillmora.App.Tests.Scene;

public sealed class InputControlTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheMouseVariantReportsAPressADragOneReleaseAndThenNothing()
    {
        var states = Sample(GetMouseInput);

        _app.Drag(_app.Nowhere, new Vector2(80, 0));
        _app.Run(3);

        // Distinct keeps the order of first appearance and folds repeated frames together.
        Assert.Equal([INPUTEVENT_PRESSED, INPUTEVENT_MOVE, INPUTEVENT_RELEASED, INPUTEVENT_NOTHING], states.Distinct());
        Assert.Single(states, INPUTEVENT_RELEASED);
        // A drag to the right counts as negative, scaled to a screen 800 wide.
        Assert.Equal(-80f * 800 / Screen.Width, touchXDistance, 0.01f);
    }

    [Fact]
    public void TheEventVariantReportsEscapeAsBack()
    {
        var states = Sample(() => GetInputEvents());

        _app.Type(Key.Escape);

        Assert.Contains(INPUTEVENT_BACK, states);
    }

    /// <summary>Samples the input in place of the scene's loop, and collects the state after each frame.</summary>
    private List<int> Sample(Action sample)
    {
        // The scene's loop is switched off so that the sampler alone reads the input.
        _app.Loop.Enabled = false;
        return new Node("Sampler").Add(new Sampler(sample)).States;
    }

    private sealed class Sampler(Action sample) : Component
    {
        public List<int> States { get; } = [];

        protected override void OnUpdate()
        {
            sample();
            States.Add(inputState);
        }
    }
}
