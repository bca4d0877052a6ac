/*
 * Checks the lists through taps and drags: animation clips sorted into folders, and the sliders
 * for adjustable features. Both tests read the state of the figure around a gesture and compare it
 * with what the entries show. Shown turns a list into its active entries, so an index skips the
 * hidden ones.
 */
namespace Quillmora.App.Tests.UI;

public sealed class ListTests
{
    [Fact]
    public void AClipPlaysFromItsFolderAndRevertBringsThePoseBack()
    {
        using var app = new InterfaceHost();
        var (gui, player) = (app.Gui, app.Figure.modelAnim);
        var before = Pose.InWorld(app.Figure);
        app.Tap(gui.btn_Animate);
        app.Tap(Shown<ButtonFolder>(gui.grid_AnimationsFolder).Single(folder => folder.lbl_folder.Text == "Walking"));
        var clips = Shown<SelectAnimation>(gui.grid_animations_list);
        // At least two clips are needed for the Next button below, and fewer than the player holds
        // proves that the folder filters.
        Assert.InRange(clips.Count, 2, player.GetNumberOfAnimations() - 1);

        app.Tap(clips[0]);
        app.RunFor(0.3f);
        Assert.Equal(clips[0].lbl_anim.Text, player.GetAnimationName());
        Assert.True(gui.img_AnimationMenu_Pause.Active);

        app.Tap(gui.btn_AnimationMenu_PlayPause);
        var paused = Pose.InWorld(app.Figure);
        app.RunFor(0.3f);
        Assert.True(paused.Matches(Pose.InWorld(app.Figure)));
        // While paused, time alone leaves the pose as it is, but dragging the speed control still
        // moves it.
        app.Drag(gui.btn_AnimationMenu_SpeedControl, new Vector2(-120, 0));
        Assert.False(paused.Matches(Pose.InWorld(app.Figure)));
        app.Tap(gui.btn_AnimationMenu_Next);
        Assert.Equal(clips[1].animationID, player.animationCurrentClip);

        app.Tap(gui.btn_AnimationMenu_Cancel);
        app.Pause();
        Assert.True(before.Matches(Pose.InWorld(app.Figure)));
    }

    [Fact]
    public void ASliderEntryFollowsASidewaysDragAndAnUprightOneOnlyScrolls()
    {
        using var app = new InterfaceHost();
        var (gui, features) = (app.Gui, app.Figure.modelAdjFeat);
        app.Tap(gui.btn_AdjustableFeatures);
        // Entry 4 of the shown list and element 4 of AdjFeat_Save have to be the same feature.
        var entry = Shown<SwipeAdjustableFeature>(gui.grid_AdjustableFeature_list)[4];
        app.Drag(entry, new Vector2(900, 0));
        Assert.Equal((100, "100%"), (features.AdjFeat_Save()[4], entry.lbl_adjf_value.Text));
        Assert.Equal(ButtonColors.cb_SwipeUp, entry.Colors);

        var values = features.AdjFeat_Save();
        app.Drag(entry, new Vector2(0, 150));
        // The list must come to rest first, because this position is compared to three decimals
        // after the panel is reopened.
        app.RunFor(3);
        var position = gui.pnl_AdjustableFeatures_Grid.ScrollPosition;
        Assert.Equal(values, features.AdjFeat_Save());
        Assert.True(position < 1);

        app.Tap(gui.btn_AdjustableFeatures_Done);
        app.Tap(gui.btn_AdjustableFeatures);
        Assert.Equal(position, gui.pnl_AdjustableFeatures_Grid.ScrollPosition, 3);
        app.Tap(gui.btn_AdjustableFeatures_ResetAll);
        Assert.All(features.AdjFeat_Save(), value => Assert.Equal(0, value));
    }

    private static List<T> Shown<T>(Widget list) => [.. list.Children.Where(entry => entry.Active).OfType<T>()];
}
