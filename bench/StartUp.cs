/*
 * Times a launch from process start until the app logs that the menu is drawn, then kills the app.
 * Each call uses a new, empty data folder, so no launch builds on an earlier one.
 */
using System.Diagnostics;
using Quillmora.App.Menu;
using Quillmora.Testing;

namespace Quillmora.Bench;

internal static class StartUp
{
    /// <summary>Launches the real executable in a real window.</summary>
    public static double MillisecondsToMenu()
    {
        using var screen = new VirtualScreen(1280, 720);
        var data = Directory.CreateTempSubdirectory("quillmora-bench-");
        var clock = Stopwatch.StartNew();
        using var app = Process.Start(new ProcessStartInfo("dotnet", [Repository.Executable, "--verbose", "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Name },
        })!;
        // ReadLine blocks until a line comes and gives null once the stream ends, so an early exit
        // throws instead of looping forever.
        while ((app.StandardError.ReadLine()
            ?? throw new InvalidOperationException("The app ended early.")) != MainMenuManager.DrawnLogLine)
        {
        }

        clock.Stop();
        app.Kill();
        app.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }
}
