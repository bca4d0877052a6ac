/*
 * Writes a file of 20,000 saved scenes, then measures the memory that reading it takes and the
 * time that the main menu needs to open the list. Reading works on the bytes in memory, while
 * OpenList goes through the stored file and restarts the app before each run, so the file has to
 * outlast a restart of the host.
 */
using Quillmora.App;
using Quillmora.App.Core;
using Quillmora.App.Menu;
using Quillmora.App.UI;
using Quillmora.Engine;
using Quillmora.Testing;

namespace Quillmora.Bench;

/// <summary>A very long list of saved scenes, read and shown by the main menu.</summary>
internal static class SavedScenes
{
    private const int Stored = 20_000;

    public static void Measure()
    {
        using var host = new TestHost();
        Start(host);
        var games = Enumerable.Range(0, Stored).Select(index => Game.Of("humanmaleqy")).ToList();
        foreach (var (index, game) in games.Index())
        {
            game.saveTimeStamp = $"Save_2026-03-05_03-07-09-{index}";
        }

        using var file = new MemoryStream();
        NrbfWriter.Write(file, games);
        var bytes = file.ToArray();
        Runtime.Files.WriteWhole(SaveLoad.SavedStatesPath, bytes);

        var size = bytes.Length / 1048576.0;
        var (held, peak) = Reading(bytes);
        var opening = Report.Median(3, () => OpenList(host));
        Report.Row($"the list of {Stored} saved scenes, {size:0.#} MB, opened from a fresh main menu", opening, "ms", 1000);
        Report.Row("  memory that reading them takes at its peak, garbage included, per byte of the file", peak / bytes.Length, "times");
        Report.Row("  memory that the scenes read take, per byte of the file", held / bytes.Length, "times");
    }

    /// <summary>
    /// The restart comes before the clock starts, so only the menu call and the host's run after it
    /// are timed.
    /// </summary>
    private static double OpenList(TestHost host)
    {
        Start(host);
        return Report.Milliseconds(() =>
        {
            MainMenuManager.mmManager.mmGuiManager.OpenLoadSavedMenu();
            host.Run();
        });
    }

    /// <summary>Samples the heap while the file is read on another thread.</summary>
    private static (double Held, double Peak) Reading(byte[] bytes)
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var peak = before;
        var read = Task.Run(() => NrbfReader.Read<List<Game>>(bytes));
        while (!read.IsCompleted)
        {
            // Samples about once a millisecond without forcing a collection, so garbage counts and
            // a shorter spike can be missed.
            peak = Math.Max(peak, GC.GetTotalMemory(forceFullCollection: false));
            Thread.Sleep(1);
        }

        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        // Keeps the list reachable past the forced collection above; without it the list could be
        // collected first and the held figure would come out too low.
        GC.KeepAlive(read.Result);
        // The last sample gives a peak even when the read ends before the loop takes one.
        return (held, Math.Max(peak, GC.GetTotalMemory(forceFullCollection: false)) - before);
    }

    private static void Start(TestHost host)
    {
        host.Restart();
        QuillmoraApp.Start(new AppSettings());
        Prefs.SetInt(Constants.PPID_tutorial_is_on, Tutorial.TUTORIAL_VERSION_OFF);
        host.Run(2);
        GC.Collect();
    }
}
