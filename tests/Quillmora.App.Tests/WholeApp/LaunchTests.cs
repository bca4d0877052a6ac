/*
 * Starts the built executable as a separate process and judges it from outside, by its output,
 * exit code and files. Launch gives it a data folder that belongs to the one test, and ErrorLines
 * waits for its end before reading what is left of standard error. Tests that need a window pass
 * the name of a VirtualScreen; the others pass an empty display.
 */
using System.Diagnostics;

namespace Quillmora.App.Tests.WholeApp;

/// <summary>The executable itself.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quillmora-launch-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--edition Other", "Vestrali, Brellic, BrellicIOS, Farrowick, Quintabel")]
    [InlineData("--scene Other", "TestMannequinScene")]
    [InlineData("--colour", "--colour")]
    [InlineData("", "display")]
    public void What_stops_the_launch_is_said_in_one_line(string arguments, string mentions)
    {
        using var app = Launch(arguments, display: "");

        // Assert.Single both demands exactly one line and hands it on to be searched.
        Assert.Contains(mentions, Assert.Single(ErrorLines(app)));
        Assert.NotEqual(0, app.ExitCode);
    }

    [Fact]
    public void The_help_lists_the_options()
    {
        using var app = Launch("--help", display: "");
        var help = app.StandardOutput.ReadToEnd();

        Assert.All(["--data-dir", "--size", "--edition", "--scene", "--verbose"], option => Assert.Contains(option, help));
    }

    [Fact]
    public void With_damaged_settings_the_window_still_opens_and_closes_cleanly_and_the_file_is_kept_aside()
    {
        // The broken JSON holds a token, so the test can tell whether the complaint quotes the
        // file's contents.
        const string damaged = "{ \"ContentToken\": \"secret\" oops";
        var settings = Path.Join(_data.FullName, "settings.json");
        File.WriteAllText(settings, damaged);
        using var screen = new VirtualScreen(800, 600);
        using var app = Launch("--size 800x600", screen.Name);

        // Escape is sent again every half second, for up to 30 seconds, because the window may not
        // be open yet when the first one goes out.
        for (var tries = 0; tries < 60 && !app.WaitForExit(500); tries++)
        {
            screen.Do("search --name ^Quillmora$ windowfocus key Escape");
        }

        var problem = Assert.Single(ErrorLines(app));
        Assert.DoesNotContain("secret", problem);
        Assert.Contains($"{settings}.damaged-1", problem);
        Assert.Equal(damaged, File.ReadAllText($"{settings}.damaged-1"));
        Assert.Equal(0, app.ExitCode);
    }

    [Fact]
    public void A_termination_signal_closes_the_window_in_good_order()
    {
        using var screen = new VirtualScreen(800, 600);
        using var app = Launch("--size 800x600 --verbose", screen.Name);

        // The signal must not arrive before the menu is up. A null line means that the app closed
        // its error stream early, which ends the wait too.
        while (app.StandardError.ReadLine() is { } line && !line.Contains("Main menu drawn"))
        {
        }

        Process.Start("sh", ["-c", $"kill -TERM {app.Id}"]).WaitForExit();

        // Called for its time limit: ExitCode can be read only after the process has ended.
        ErrorLines(app);
        Assert.Equal(0, app.ExitCode);
    }

    private static string[] ErrorLines(Process app)
    {
        if (!app.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            app.Kill();
            Assert.Fail("The app did not end.");
        }

        return app.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// The arguments are pasted in unquoted, so one with spaces needs its own quotes. Blanking
    /// WAYLAND_DISPLAY keeps the tester's own session out of the app's environment.
    /// </summary>
    private Process Launch(string arguments, string display) =>
        Process.Start(new ProcessStartInfo("dotnet", $"\"{Repository.Executable}\" --data-dir \"{_data.FullName}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" },
        })!;
}
