/*
 * Checks that the settings and options panels change values, keep them within limits and hold them
 * across a reopened scene. The tests work the controls as a user would, then read static fields,
 * labels or the layout itself. Reopening the scene plays the part of a restart, after which the
 * values are read again.
 */
namespace Quillmora.App.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void EverySettingSurvivesARestart()
    {
        using var app = new InterfaceHost();
        var settings = app.SettingsPanel;
        var defaults = Snapshot(app);
        app.Tap(app.Gui.btn_GUISettings);
        Widget[] dragged =
            [settings.btn_SwipeSensitivity, settings.btn_MouseSensitivity, settings.btn_BoneAdjusterSize,
                settings.btn_BoneAdjusterPosition];
        // The layout size is dragged last, so the other drags run at the unchanged scale. The
        // offset has a sideways and an upright part, so it moves controls that follow either
        // direction.
        foreach (var button in dragged.Append(settings.btn_GUISize))
        {
            app.Drag(button, new Vector2(-30, 20));
        }

        Widget[] toggles =
            [settings.btn_UnselectedJoint, settings.btn_SelectedJoint, settings.btn_MultiSelectionJoint, settings.btn_BoneAxisToggle];
        Array.ForEach([.. toggles, settings.btn_BoneControllerToggle, settings.btn_MouseToggle], app.Tap);
        var changed = Snapshot(app);
        // Each of the eleven snapshot values has to differ from its default: five drags and six
        // taps account for one each. A setting added to Snapshot needs a gesture here too.
        Assert.All(defaults.Zip(changed), pair => Assert.NotEqual(pair.First, pair.Second));

        app.Reopen();
        Assert.Equal(changed, Snapshot(app));
    }

    [Theory]
    [InlineData("btn_GUISize", "200%", "20%")]
    [InlineData("btn_SwipeSensitivity", "300%", "20%")]
    [InlineData("btn_MouseSensitivity", "300%", "50%")]
    [InlineData("btn_BoneAdjusterSize", "300%", "20%")]
    public void AValueStopsAtItsLimitsAndResets(string name, string highest, string lowest)
    {
        using var app = new InterfaceHost();
        app.Tap(app.Gui.btn_GUISettings);
        var button = InterfaceHost.Find<ButtonSwipe>(name);
        var value = InterfaceHost.Find<Label>($"{name}_value");

        // A drag of 20,000 pixels goes far beyond the range, so the value has to rest at its
        // limit.
        app.Drag(button, new Vector2(20_000, 0), frames: 60);
        Assert.Equal(highest, value.Text);
        app.Drag(button, new Vector2(-20_000, 0), frames: 60);
        Assert.Equal(lowest, value.Text);
        // The reset control has to be the last child of the button's parent.
        app.Tap((Widget)button.Parent!.Children[^1]);
        Assert.Equal("100%", value.Text);
    }

    [Fact]
    public void EachOrientationKeepsItsOwnController()
    {
        using var app = new InterfaceHost();
        var (settings, anchor) = (app.SettingsPanel, app.SettingsPanel.rt_BoneAdjustAnchor);
        app.Tap(app.Gui.btn_GUISettings);
        app.Drag(settings.btn_BoneAdjusterPosition, new Vector2(-60, 40));
        var wide = anchor.AnchoredPosition;
        Assert.True(wide is { X: < -147, Y: > 181 });

        // A square screen counts as portrait, which has its own position. The reset that follows
        // must touch that one only, so the wide position is found unchanged at 1280 by 720.
        app.Resize(900, 900);
        Assert.Equal(("(Portrait)", new Vector2(-140.6f, 211)), (settings.lbl_BoneAdjusterWideTall.Text, anchor.AnchoredPosition));
        app.Tap(settings.btn_BoneControllerReset);

        app.Resize(1280, 720);
        Assert.Equal(wide, anchor.AnchoredPosition);
    }

    [Fact]
    public void TheBatterySaverAndTheTutorialSwitchAreStored()
    {
        using var app = new InterfaceHost();
        var (options, saver) = (app.Gui.Menu_Options, app.Gui.pnl_BatterySaver);
        app.Tap(app.Gui.btn_Options);
        app.Tap(options.btn_Tutorial);
        app.Tap(options.btn_BatterySaver);
        app.Tap(saver.Touching.Slider.HandleOnScreen(0.8f));
        app.Tap(saver.Idle.Slider.HandleOnScreen(0));
        app.Tap(saver.Back);
        Assert.Equal(("24,1", "Tutorial: On"), (options.lbl_OptionsBatterySaverStats.Text, options.lbl_OptionsTutorial.Text));

        app.Reopen();
        app.RunFor(3);
        // Three seconds without a touch bring the frame rate down from the touching 24 to the idle
        // 1.
        Assert.Equal((24, 1, true), (app.Loop.touchingFPS, Clock.TargetFrameRate, Tutorial.tutorial_is_on));
    }

    private static object[] Snapshot(InterfaceHost app) =>
    [
        app.Gui.canvas.ReferenceWidth, app.SettingsPanel.rt_BoneAdjustAnchor.AnchoredPosition, GUISettings.boneControllerScaleWide,
        GUISettings.swipeSensitivity, GUISettings.mouseSensitivity, GUISettings.usingOnScreenMouse, GUISettings.usingBoneController,
        GUISettings.usingBoneAxis, GUISettings.showUnselectedJoints, GUISettings.showSelectedJoints, GUISettings.showMultiSelectionJoints,
    ];
}
