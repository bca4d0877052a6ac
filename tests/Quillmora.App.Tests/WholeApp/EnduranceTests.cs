/*
 * Runs the whole app for thousands of frames to catch what a short test misses. One test lets a
 * seeded Monkey act at random, then has LeaveByTheFrontDoor show that the app can still be ended,
 * and relaunches it in the same host until the frame budget is spent. The other travels from menu
 * to scene and back, and compares components, device objects and managed memory after 5 and after
 * 50 trips.
 */
using Quillmora.App.Tests.Menu;
using Quillmora.Platform;

namespace Quillmora.App.Tests.WholeApp;

public sealed class EnduranceTests
{
    /// <summary>For each seed. Set QUILLMORA_SOAK_FRAMES for a longer run.</summary>
    private static readonly int Frames = int.TryParse(Environment.GetEnvironmentVariable("QUILLMORA_SOAK_FRAMES"), out var frames)
        ? frames
        : 4000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_input_throws_nothing_and_always_leaves_a_way_back(int seed)
    {
        using var app = new MenuHost { ShowsTutorial = seed % 2 == 0 };
        var monkey = new Monkey(app, seed);
        // A round adds its frames once it is over, so the last may overshoot the budget. The sum
        // relies on a launch starting Clock.Frame afresh.
        for (var (round, played) = (0, 0L); played < Frames; round++, played += Clock.Frame)
        {
            // Two rounds in three start while a scene is still loading.
            app.Launch(round % 3 == 0 ? Constants.SCENE_MAIN : Constants.SCENE_ADJUST, Game.Of(AppHost.Man, MenuHost.Kitten));
            while (Clock.Frame < 1000 && !Runtime.IsQuitting)
            {
                monkey.Act();
            }

            LeaveByTheFrontDoor(app);
        }
    }

    [Fact]
    public void Fifty_trips_between_the_menu_and_the_scene_leak_nothing()
    {
        var display = new OffscreenDisplay(480, 320);
        using var app = new MenuHost(display);
        app.OpenCatalogue().Choose(MenuHost.Kitten);
        app.Go();
        app.ExitToMenu();

        // The trip above and these five let one-time loading happen before the baseline is taken.
        var early = MakeTrips(5);
        var late = MakeTrips(45);

        Assert.Equal(early.Components, late.Components);
        Assert.InRange(late.OnDevice, 0, early.OnDevice);
        // Managed memory may drift by 8 << 20 bytes, or 8 MiB; the other two figures get no such
        // slack.
        Assert.InRange(late.Bytes, 0, early.Bytes + (8 << 20));

        (int Components, int OnDevice, long Bytes) MakeTrips(int count)
        {
            for (var trip = 0; trip < count; trip++)
            {
                app.Tap(app.Pages.pnl_StartMenu.btn_StartMenu_LoadRecent);
                app.WaitForScene();
                app.ExitToMenu();
            }

            // Collecting first keeps garbage out of the figure, and measuring before the capture
            // keeps out what that allocates.
            var bytes = GC.GetTotalMemory(forceFullCollection: true);
            Screen.Capture();
            return (World.Components.Count, display.ResidentObjects, bytes);
        }
    }

    /// <summary>Escape, the animation menu's OK and the options menu's Exit must be enough to end the app from anywhere.</summary>
    private static void LeaveByTheFrontDoor(MenuHost app)
    {
        for (var tries = 0; tries < 20 && !Runtime.IsQuitting; tries++)
        {
            if (World.SceneName == Constants.SCENE_ADJUST)
            {
                // Input waits until the manager is idle or the scene has changed, so that a try
                // isn't spent on a busy scene.
                app.RunUntil(() => World.SceneName != Constants.SCENE_ADJUST || !app.Loop.gameManager.IsBusy);
            }

            app.Run(3);
            if (World.SceneName == Constants.SCENE_ADJUST && app.Gui.Menu_Options.Active)
            {
                app.Tap(app.Gui.Menu_Options.btn_ExitToMainMenu);
            }
            else if (World.SceneName == Constants.SCENE_ADJUST && app.Loop is { animationMenuIsOpen: true, menuIsSetUp: false })
            {
                app.Tap(app.Gui.btn_Animate);
            }
            else
            {
                app.Type(Key.Escape);
            }
        }

        Assert.True(Runtime.IsQuitting, $"Stuck in state {GameLoop.currentGameState} of {World.SceneName}.");
    }
}
