/*
 * Steps an iterator across frames: TaskQueue calls Step once at the start and Resume on later
 * turns, and the last yielded Wait decides whether it advances. Stop, the iterator's end or a
 * survived fault sets IsDone and leads to its disposal.
 */
namespace Quillmora.Engine;

/// <summary>Work spread over frames, written as an iterator. Its <c>finally</c> blocks run however it ends.</summary>
public sealed class FrameTask
{
    private readonly IEnumerator<Wait> _steps;
    private long _waitingSinceFrame;
    private double _waitingSinceTime;
    private bool _isStepping;

    internal FrameTask(Node owner, IEnumerable<Wait> steps) => (Owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    internal Node Owner { get; }

    public void Stop()
    {
        // Called from within the task's own steps, this only marks it; Step disposes the iterator
        // once MoveNext has returned.
        IsDone = true;
        if (!_isStepping)
        {
            _steps.Dispose();
        }
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (Owner.IsDestroyed)
        {
            Stop();
        }
        else if (!IsDone && _steps.Current.AtEndOfFrame == atEndOfFrame && (atEndOfFrame || Clock.Frame > _waitingSinceFrame))
        {
            Step(_steps.Current);
        }
    }

    internal void Step(Wait wait)
    {
        _isStepping = true;
        try
        {
            // A null condition passes, since null != false; a condition is not tested until the
            // delay is over.
            if (Clock.Time - _waitingSinceTime >= wait.Delay && wait.Condition?.Invoke() != false)
            {
                var hasMore = _steps.MoveNext();
                IsDone |= !hasMore;
                (_waitingSinceFrame, _waitingSinceTime) = (Clock.Frame, Clock.Time);
            }
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
            IsDone = true;
        }
        finally
        {
            _isStepping = false;
        }

        if (IsDone)
        {
            Stop();
        }
    }
}
