/*
 * Times work, reduces repeated runs to a median and prints aligned rows for the benchmarks.
 */
using System.Diagnostics;

namespace Quillmora.Bench;

internal static class Report
{
    public static void Row(string what, double value, string unit, double? atMost = null) =>
        Console.WriteLine(
            $"{what,-68}{value,9:0.##} {unit,-6}{(atMost is null ? "" : $"at most {atMost}")}{(value > atMost ? "  MISSED" : "")}");

    /// <summary>
    /// Sorts the results and takes index runs / 2: the third smallest of 5, the upper middle one of
    /// an even count.
    /// </summary>
    public static double Median(int runs, Func<double> measure) =>
        Enumerable.Range(0, runs).Select(_ => measure()).Order().ElementAt(runs / 2);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
