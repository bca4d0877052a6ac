namespace Quillmora.Engine;

/// <summary>Time as the frame loop counts it.</summary>
public static class Clock
{
    /// <summary>The slowest frame rate on offer is one a second; anything longer is a stall and must not fling things about.</summary>
    private const float LongestFrame = 1.1f;

    private static TimeProvider _calendar = TimeProvider.System;

    /// <summary>Seconds between the previous frame and this one.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of frame time since the start.</summary>
    public static double Time { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => _calendar.GetLocalNow().DateTime;

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Reset(TimeProvider calendar) => (_calendar, DeltaTime, Time, Frame, TargetFrameRate) = (calendar, 0, 0, 0, 60);

    internal static void Advance(float seconds)
    {
        DeltaTime = Math.Min(seconds, LongestFrame);
        Time += DeltaTime;
        Frame++;
    }
}
