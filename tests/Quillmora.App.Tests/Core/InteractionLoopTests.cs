/*
 * Drives one open scene by taps, keys, drags and the wheel, and checks which menu is active, which
 * message shows and how fast frames are asked for. Every test starts from a scene with one man,
 * opened in the field initializer; some open another scene over it to test remembered settings or
 * an empty scene. Time passes just through the host's Run calls, so the seconds in a test add up
 * from one call to the next.
 */
namespace Quillmora.App.Tests.Core;

public sealed class InteractionLoopTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    private GUIManager Gui => _app.Gui;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void BackClosesTheSelectionThenOpensOptionsAndEachMenuLeadsBackThere()
    {
        _app.Tap(Gui.btn_light_0);
        // The first Back is used up by the selected light; with nothing selected, the next one
        // opens the options.
        _app.Type(Key.Escape);
        Assert.Equal(Constants.SELECTEDTOADJUST_NOTHING, _app.Loop.currentSelection);
        Assert.False(Gui.Menu_Options.Active);

        _app.Type(Key.Escape);
        var options = Gui.Menu_Options;
        (Widget, Widget)[] menus =
        [
            (options.btn_LoadSavedState, Gui.pnl_LoadState), (options.btn_Credits, Gui.pnl_Credits),
            (options.btn_BatterySaver, Gui.pnl_BatterySaver), (options.btn_SaveState, Gui.pnl_SaveSuccess),
        ];
        foreach (var (button, page) in menus)
        {
            _app.Tap(button);
            Assert.True(page.Active && !options.Active, page.Name);
            _app.Type(Key.Escape);
            Assert.True(options.Active && !page.Active, page.Name);
        }

        _app.Tap(options.Back);
        // A joint can be picked again, which shows that no closed menu still takes the input.
        _app.TapJoint();
        Assert.True(_app.Figure.modelMove.hasSelectedBone);
    }

    [Fact]
    public void TheAnimationMenuWantsAnAnswerAndSurvivesAVisitToOptions()
    {
        _app.Tap(Gui.btn_Animate);
        _app.Type(Key.Escape);
        Assert.Equal("Please choose OK or Cancel.", _app.Message);

        _app.TapOption(options => options.Back);
        Assert.True(Gui.pnl_AnimationMenu.Active);
    }

    [Fact]
    public void BackFromOptionsReturnsToTheDrawScene()
    {
        _app.Tap(Gui.btn_DrawEdit);
        _app.RunUntil(() => Gui.btn_SaveScene.Active);
        _app.Type(Key.Escape);
        Assert.True(Gui.Menu_Options.Active);

        _app.Type(Key.Escape);
        Assert.True(Gui.btn_SaveScene.Active && !Gui.btn_light_0.Active);
    }

    [Fact]
    public void TheBatterySaverSlowsAnIdleSceneAndIsRemembered()
    {
        _app.TapOption(options => options.btn_BatterySaver);
        _app.Tap(Gui.sli_notouching_fps_slider.HandleOnScreen(0));
        _app.Tap(Gui.sli_touching_fps_slider.HandleOnScreen(0.5f));
        _app.Tap(Gui.pnl_BatterySaver.Back);
        // The label gives the touching rate first: the handle at 0.5 means 15 frames a second, the
        // one at 0 means 1.
        Assert.Equal("15,1", Gui.Menu_Options.lbl_OptionsBatterySaverStats.Text);

        // Opening the scene anew shows that the rates were kept; two seconds without input bring
        // the idle rate, and one wheel step brings back 15.
        _app.OpenScene(AppHost.Man).RunFor(2);
        Assert.Equal(1, Clock.TargetFrameRate);
        _app.Wheel(_app.Nowhere, 1);
        Assert.Equal(15, Clock.TargetFrameRate);
    }

    [Fact]
    public void MessagesStayForTheirTimeAndNotificationsFade()
    {
        _app.Loop.ShowMessage("Hello");
        _app.Loop.InformationNotificationMessageDisplay("Done");
        // Checks fall at 1.75, 2.85 and 3.15 seconds: the notification is half faded at the first
        // and gone at the second, and the message goes between the last two.
        _app.RunFor(1.75f);
        Assert.InRange(Gui.lbl_information_notification.Color.A, 0.4f, 0.6f);
        _app.RunFor(1.1f);
        Assert.False(Gui.img_information_notification.Active);
        Assert.Equal("Hello", _app.Message);
        _app.RunFor(0.3f);
        Assert.Null(_app.Message);

        _app.Drag(Gui.btn_CameraPan, new Vector2(50, 0), frames: 120);
        // The pan hint is still up 0.8 seconds after the drag and gone at 1.1.
        _app.RunFor(0.8f);
        Assert.Equal(Constants.camera_pan, _app.Message);
        _app.RunFor(0.3f);
        Assert.Null(_app.Message);
    }

    [Fact]
    public void AFrameAfterTheLastReleaseAllocatesNothing()
    {
        _app.TapJoint();
        _app.Drag(Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-40, 0));
        // Four seconds outlast the messages and fades that the input started, which would
        // otherwise still be at work in the measured frames.
        _app.RunFor(4);

        // The counter covers the calling thread alone, so the frames have to run on this one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnEmptySceneSkipsWhatNeedsAFigureAndCanStillBeSaved()
    {
        _app.OpenScene();
        _app.Tap(_app.Nowhere);
        _app.Drag(Gui.btn_CameraMoveAround, new Vector2(50, 0));
        _app.Drag(Gui.btn_CameraPan, new Vector2(50, 0));
        Widget[] buttons = [Gui.btn_Animate, Gui.btn_TempHideColliders, Gui.btn_ModelSelect, Gui.btn_Deselect, Gui.btn_light_0];
        // Nothing is asserted for each button: the test fails if a tap throws for want of a
        // figure.
        foreach (var button in buttons)
        {
            _app.Tap(button);
        }

        _app.TapOption(options => options.btn_SaveState);

        Assert.True(Gui.pnl_SaveSuccess.Active);
        Assert.Empty(Assert.Single(SaveLoad.savedGames).models);
    }
}
