namespace Quillmora.Engine;

/// <summary>Turns pointer events, which come when they like, into at most one phase per finger and frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> _events = [];

    public List<Touch> Touches { get; } = [];

    public void Report(Touch change) => _events.Add(change);

    public void CancelAll()
    {
        _events.Clear();
        _events.AddRange(Touches.Select(touch => touch with { Phase = TouchPhase.Cancelled }));
    }

    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        }

        var taken = 0;
        while (taken < _events.Count && TryApply(_events[taken]))
        {
            taken++;
        }

        _events.RemoveRange(0, taken);
    }

    /// <summary>False when the event would overwrite a phase that this frame has yet to show, and must wait for the next.</summary>
    private bool TryApply(Touch change)
    {
        var index = IndexOf(change.Id);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
            {
                Touches.Add(change);
            }

            return true;
        }

        var shown = Touches[index];
        if (shown.Phase == TouchPhase.Began || shown.IsOver || (shown.Phase == TouchPhase.Moved && change.IsOver))
        {
            return false;
        }

        if (change.IsOver || (change.Phase == TouchPhase.Moved && change.Position != shown.Position))
        {
            Touches[index] = change;
        }

        return true;
    }

    private int IndexOf(long id)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != id)
        {
            index--;
        }

        return index;
    }
}
