/*
 * Measures loading, dragging, idle allocation, memory and saving in the running app, and prints a
 * row for each. Measure sets up the host on an off-screen display, and Run goes through the steps
 * in an order that matters, since they share one app: BareFrame strips the scene and puts nothing
 * back, so the figures for the whole scene are taken before it. Open and OpenList start afresh
 * each time, outside the timed part.
 */
using Quillmora.App;
using Quillmora.App.Core;
using Quillmora.App.Menu;
using Quillmora.App.UI;
using Quillmora.Engine;
using Quillmora.Platform;
using Quillmora.Testing;

namespace Quillmora.Bench;

/// <summary>Loading and frame times with the real renderer, off screen.</summary>
internal sealed class Scenes(TestHost host, OffscreenDisplay display)
{
    /// <summary>
    /// An odd count has a true middle: the median takes index 61 / 2 = 30, with 30 samples on
    /// either side.
    /// </summary>
    private const int Frames = 61;

    private static readonly string[] Mannequin = ["humanmaleqy"];
    /// <summary>
    /// Takes the slugs at index 0, 5, 10 and so on.
    /// </summary>
    private static readonly string[] Crowd = [.. Vestrali.Slugs.Where((_, index) => index % 5 == 0)];

    private static GameLoop Loop => GameLoop.persistant;

    public static void Measure()
    {
        var display = new OffscreenDisplay(1280, 720) { DrawsEveryFrame = true };
        using var host = new TestHost(display);
        new Scenes(host, display).Run();
    }

    private void Run()
    {
        // Has to come before the other opens, as the first one also pays for work that later ones
        // find done, such as JIT compilation.
        Report.Row("Go to a posable mannequin, the first time (one run)", Open(Mannequin), "ms", 1000);
        Report.Row("Go to a posable mannequin", Report.Median(5, () => Open(Mannequin)), "ms", 1000);
        Report.Row("a frame while dragging a joint, one mannequin", DragFrame(), "ms", 33);

        Open(Crowd);
        var whole = DragFrame();
        // Repeats the drag with this flag off, to tell the app's own work from the drawing, and
        // sets it back before the frames that follow.
        display.DrawsEveryFrame = false;
        var own = DragFrame();
        display.DrawsEveryFrame = true;
        // Both values are read here, though printed later, because BareFrame changes the scene in
        // between.
        var (idle, resident) = (IdleBytes(), Environment.WorkingSet);
        Report.Row($"a frame while dragging a joint, {Loop.modelData.Count} figures", whole, "ms");
        Report.Row("  against their triangles alone, flat and shadowless", whole / BareFrame(), "times", 2);
        Report.Row("  the app's own work in it", own, "ms", 2);
        Report.Row("allocation in an idle frame", idle, "bytes", 0);
        Report.Row($"resident memory with {Loop.modelData.Count} figures", resident / 1048576.0, "MB", 600);

        MeasureSavedScenes();
    }

    private void MeasureSavedScenes()
    {
        const int stored = 200;
        var thumbnail = SceneThumbnails.From(Screen.Capture());
        var games = Enumerable.Range(0, stored).Select(_ => SceneRecorder.SaveAllGameData(Loop)).ToList();
        foreach (var (index, game) in games.Index())
        {
            // The assignment inside the call gives a scene and its thumbnail the same key, Save0
            // to Save199; one captured image serves for all of them.
            SceneThumbnails.Store(game.saveTimeStamp = $"Save{index}", thumbnail);
        }

        using var file = new MemoryStream();
        NrbfWriter.Write(file, games);
        Runtime.Files.WriteWhole(SaveLoad.SavedStatesPath, file.ToArray());
        // Comes after the file is written, and replaces the scene that BareFrame stripped with a
        // newly loaded crowd.
        Open(Crowd);
        Report.Row($"a save among {stored} scenes of them, the first after a start (one run)", Save(), "ms", 300);
        Report.Row($"a save among {stored} scenes of them", Report.Median(5, Save), "ms", 300);
        Report.Row("their list opened from a fresh main menu", Report.Median(5, OpenList), "ms", 500);

        double Save()
        {
            // Only SaveScene is timed; the two calls after it bring the game back to a running
            // state for the next save.
            var time = Report.Milliseconds(() => Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDCONTINUE));
            Loop.CloseMenusAndResumeGame();
            host.RunFor(1);
            return time;
        }

        double OpenList()
        {
            StartAfresh();
            return Report.Milliseconds(() =>
            {
                MainMenuManager.mmManager.mmGuiManager.OpenLoadSavedMenu();
                host.Run();
            });
        }
    }

    private void StartAfresh()
    {
        host.Restart();
        QuillmoraApp.Start(new AppSettings());
        Prefs.SetInt(Constants.PPID_tutorial_is_on, Tutorial.TUTORIAL_VERSION_OFF);
        host.Run(2);
        GC.Collect();
    }

    /// <summary>From the main menu of a fresh start, with nothing left of earlier loads.</summary>
    private double Open(string[] slugs)
    {
        StartAfresh();
        return Report.Milliseconds(() =>
        {
            Game.current = Game.Of(slugs);
            World.LoadScene(Constants.SCENE_ADJUST);
            // The scene's name alone is not enough: the time also covers the wait until the game
            // is loaded and its manager is no longer busy.
            host.RunUntil(() => World.SceneName == Constants.SCENE_ADJUST && Loop.gameLoaded && !Loop.gameManager.IsBusy);
        });
    }

    private double DragFrame()
    {
        var bones = Loop.SelectedFigure!.modelMove;
        host.RunFor(1);
        if (!bones.hasSelectedBone)
        {
            bones.HitColliderOnThisMannequin(bones.GetOrigin());
        }

        host.Press(host.Aim(Loop.guiManager.btn_AdjustSelectedUniversal));
        // The press is held through all 61 samples, so each one times a single small move and its
        // frame, without the press or the release.
        var median = Report.Median(Frames, () => Report.Milliseconds(() => host.Move(new Vector2(-2, 1), frames: 1)));
        host.Release();
        return median;
    }

    private double IdleBytes()
    {
        host.RunFor(5);
        return Report.Median(Frames, () =>
        {
            // Counts what this thread allocates; allocations on other threads are not seen.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Run();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }

    /// <summary>Takes everything else out of the scene, and nudges the camera so that every frame is drawn.</summary>
    private double BareFrame()
    {
        Loop.canvas.SetActive(false);
        foreach (var renderer in World.FindAll<MeshRenderer>())
        {
            (renderer.Enabled, renderer.CastShadows) = (renderer is SkinnedMeshRenderer, false);
            // One new material for each old one keeps the number of slots as it was.
            renderer.Materials = [.. renderer.Materials.Select(_ => new Material { Shading = Shading.Silhouette })];
        }

        return Report.Median(Frames, () =>
        {
            Loop.mainCamera.Node.Translate(new Vector3(0.001f));
            return Report.Milliseconds(() => host.Run());
        });
    }
}
