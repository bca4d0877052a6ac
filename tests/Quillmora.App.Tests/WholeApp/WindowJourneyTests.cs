/*
 * Drives one long visit through a DesktopWindow on a VirtualScreen, with WindowMouse supplying the
 * pointer. The steps build on each other: the pose and light recorded before saving are compared
 * with what a second launch loads from the same host's saved state. The constructor opens the
 * window before the host that uses it, and Dispose takes the host down before the screen.
 */
using Quillmora.App.Tests.Menu;
using Quillmora.Platform;

namespace Quillmora.App.Tests.WholeApp;

/// <summary>A user's whole visit in a real window, with a real pointer.</summary>
public sealed class WindowJourneyTests : IDisposable
{
    private readonly VirtualScreen _screen = new(960, 540);
    private readonly DesktopWindow _window;
    private readonly MenuHost _app;

    public WindowJourneyTests()
    {
        _window = _screen.Open(() => DesktopWindow.Open(QuillmoraApp.Title, 960, 540));
        _app = new MenuHost(_window) { Mouse = new WindowMouse(_screen, _window) };
    }

    public void Dispose()
    {
        _app.Dispose();
        _screen.Dispose();
    }

    [Fact]
    public void A_figure_is_downloaded_posed_lit_captured_saved_and_found_again_after_a_restart()
    {
        _app.OpenCatalogue().Choose(MenuHost.Kitten);
        _app.Go();
        var (gui, atStart) = (_app.Gui, Pose.InWorld(_app.Figure));
        _app.TapJoint(joint => joint.jointType == ModelData.Free);
        _app.Drag(gui.btn_AdjustSelectedUniversal, new Vector2(-30, 30));
        _app.Tap(gui.btn_Deselect);
        _app.Tap(gui.btn_light_0);
        _app.Drag(gui.btn_AdjustSelectedUniversal, new Vector2(-60, 20));
        var (posed, light) = (Pose.InWorld(_app.Figure), _app.Loop.light0Control.Node.Rotation);
        // Without this check, drags that moved nothing would let the comparison after the restart
        // pass.
        Assert.False(posed.Matches(atStart));

        _app.Tap(gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(gui.btn_SaveScreenshot);
        _app.Tap("pnl_ssAndroid_transparency");
        _app.Tap("pnl_ssAndroid_confirm");
        _app.Pause();
        var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Join(_app.Folders.Pictures, "Quillmora")))));
        // The corner pixel must be fully transparent and the one at (480, 400), on the figure,
        // fully opaque, which shows that the transparency option took effect.
        Assert.Equal((960, 0, 1), (picture.Width, picture[20, 20].A, picture[480, 400].A));

        _app.TapOption(options => options.btn_SaveAndExit);
        _app.RunUntil(() => World.SceneName == Constants.SCENE_MAIN);
        _app.Type(Key.Escape);
        Assert.True(Runtime.IsQuitting);

        // The app has quit, so what the figure shows from here on has to come from the saved
        // state.
        _app.Launch();
        _app.TapAndSlide(_app.Pages.pnl_StartMenu.btn_StartMenu_LoadSaved);
        _app.Tap(Assert.Single(_app.Pages.pnl_LoadSavedMenu.savedState));
        _app.Tap(_app.Pages.pnl_LoadSavedMenu.LoadButton);
        _app.WaitForScene();

        Assert.True(posed.Matches(Pose.InWorld(_app.Figure)));
        Near.Equal(light, _app.Loop.light0Control.Node.Rotation);
        Assert.Empty(_app.Logger.Problems);
    }
}
