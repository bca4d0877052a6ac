namespace Quillmora.Engine;

/// <summary>What a multi-frame task yields to give the frame back.</summary>
public readonly record struct Wait(Func<bool>? Condition, float Delay, bool AtEndOfFrame)
{
    public static Wait Frame => default;

    /// <summary>Resumes once the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new(null, 0, true);

    public static Wait Seconds(float seconds) => new(null, seconds, false);

    /// <summary>Tests once a frame, starting with the next one.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, 0, false);

    public static Wait For(FrameTask task) => Until(() => task.IsDone);

    /// <summary>Waits for work on another thread, however it ends.</summary>
    public static Wait For(Task work) => Until(() => work.IsCompleted);
}
