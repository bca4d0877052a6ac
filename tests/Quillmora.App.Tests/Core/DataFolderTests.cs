/*
 * Puts cut-off drafts, named pipes or a folder into the app's data folder, then starts the app and
 * checks the disk, the log and the menu. Files have to be laid out before Launch, because the
 * start itself does the clearing and reading. xUnit makes a new instance for each test, so the
 * host and its folder serve one test and go in Dispose.
 */
using System.Diagnostics;

namespace Quillmora.App.Tests.Core;

/// <summary>Whatever the data folder holds, the app starts, draws its menu and keeps what the user has.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>Above the largest process number that the system hands out, so no such process runs.</summary>
    private const int Ended = 4_194_305;

    private readonly AppHost _app = new();

    /// <summary>
    /// Neither mkfifo nor WriteAllText creates a parent folder, so Thumbnails has to exist first.
    /// </summary>
    public DataFolderTests() => Directory.CreateDirectory(Path.Join(Data, "Thumbnails"));

    private string Data => _app.Folders.Data;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void At_a_start_the_drafts_of_writes_that_were_cut_off_go_and_nothing_else_does()
    {
        // A draft is named after a data file, then a process number and .tmp; here the number is
        // of no running process or of this one.
        string[] drafts =
        [
            $"preferences.json.{Ended}.tmp", $"SavedStates.gd.{Environment.ProcessId}.tmp", $"Thumbnails/Save_1.jpg.{Ended}.tmp",
            $"Packages/{Menu.MenuHost.Kitten}@0123.{Ended}.tmp",
        ];
        // Process 1 is alive, so its draft stays; the other names do not fit the pattern.
        string[] others = ["SavedStateRecent.gd.1.tmp", "notes.tmp", "notes.7.tmp.txt", "Thumbnails/holiday.jpg", "Packages/readme"];
        foreach (var name in drafts.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Data, name))!);
            File.WriteAllText(Path.Join(Data, name), name);
        }

        _app.Launch();

        Assert.All(drafts, name => Assert.False(File.Exists(Path.Join(Data, name)), name));
        Assert.All(others, name => Assert.Equal(name, File.ReadAllText(Path.Join(Data, name))));
    }

    [Fact]
    public async Task A_pipe_or_a_folder_in_the_place_of_a_data_file_counts_as_damaged_and_the_menu_is_drawn()
    {
        string[] pipes = ["preferences.json", "SavedStates.gd", "Thumbnails/SavedRecentThumb.jpg"];
        foreach (var pipe in pipes)
        {
            Process.Start("mkfifo", Path.Join(Data, pipe)).WaitForExit();
        }

        Directory.CreateDirectory(Path.Join(Data, "SavedStateRecent.gd"));

        // Opening a pipe blocks until a writer comes, so the launch runs as a task and 30 seconds
        // without an end count as a hang.
        var start = Task.Run(() => _app.Launch().Run(2));
        if (await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(30))) != start)
        {
            // A reader that waits for a writer is let go by one.
            _ = Task.Run(() => Array.ForEach(pipes, pipe => File.OpenWrite(Path.Join(Data, pipe)).Dispose()));
            Assert.Fail("The start waited on a pipe.");
        }

        Assert.Contains(_app.Logger.Problems, line => line.Contains($"{Path.Join(Data, "preferences.json")}.damaged-1"));
        _app.Tap("btn_StartMenu_LoadSaved");
        _app.RunFor(2 * Constants.TimeTransition);
        Assert.Contains("damaged", MainMenuManager.mmManager.mmGuiManager.pnl_LoadSavedMenu.Notice.Text);
    }
}
