namespace Quillmora.Engine;

/// <summary>Decides what an exception from a component, a task or a widget's handler does to the frame.</summary>
internal static class Faults
{
    public static bool AreFatal { get; set; } = true;

    /// <summary>An exception filter: logs the fault and lets the frame go on, unless faults are fatal.</summary>
    public static bool Survive(Exception fault)
    {
        if (!AreFatal)
        {
            Log.Error(fault.ToString());
        }

        return !AreFatal;
    }
}
