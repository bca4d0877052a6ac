/*
 * Holds the unfinished tasks and gives them turns in starting order. Start runs the first step
 * before queueing, so a task that ends at once is not stored.
 */
namespace Quillmora.Engine;

internal static class TaskQueue
{
    private static readonly List<FrameTask> Waiting = [];

    public static FrameTask Start(Node owner, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(owner, steps);
        task.Step(Wait.Frame);
        if (!task.IsDone)
        {
            Waiting.Add(task);
        }

        return task;
    }

    /// <summary>Gives each task one turn; one started meanwhile has had its turn already.</summary>
    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].Resume(atEndOfFrame);
        }

        Waiting.RemoveAll(static task => task.IsDone);
    }

    public static void DropOrphans()
    {
        // FindAll copies the matches, so a finally block run by Stop can start tasks without
        // breaking this loop.
        Waiting.FindAll(task => task.Owner.IsDestroyed).ForEach(task => task.Stop());
        Waiting.RemoveAll(task => task.IsDone);
    }
}
