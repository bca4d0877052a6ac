/*
 * Gives the selected figure a state that differs from a fresh one in pose, bone scale, sliders,
 * turn, size and handedness, so that tests of copying and saving have something to lose. It works
 * mostly through the real buttons and ends with nothing selected.
 */
namespace Quillmora.App.Tests.Core;

internal static class Posing
{
    /// <summary>Freezes the figure in mid-clip, bends and scales a joint, moves a slider, and turns, scales and flips the whole.</summary>
    public static void Rework(AppHost app)
    {
        var (gui, figure) = (app.Gui, app.Figure);
        var before = Pose.InFigure(figure);
        app.Tap(gui.btn_Animate);
        app.Tap(gui.btn_AnimationMenu_Next);
        app.Drag(gui.btn_AnimationMenu_SpeedControl, new Vector2(-150, 0));
        app.Tap(gui.btn_Animate);

        app.TapJoint(info => info.jointType == Constants.JointType_Free);
        app.Drag(gui.btn_AdjustSelectedAlignedAxis, new Vector2(-60, 0));
        app.Tap(gui.btn_Deselect);
        figure.modelMove.bone[^1].LocalScale *= 1.3f;
        figure.modelAdjFeat.AdjustableFeatures_Load([30, 70]);

        app.Tap(gui.btn_ModelSelect);
        app.Drag(gui.btn_AdjustSelectedVerticalAxis, new Vector2(-60, 0));
        app.Drag(gui.btn_AdjustSelectedScale, new Vector2(-30, 0));
        app.Tap(gui.btn_AdjustSelectedFlip);
        app.Tap(gui.btn_Deselect);
        app.Pause();
        Assert.False(before.Matches(Pose.InFigure(figure)));
        // Mirroring makes the determinant negative and scaling moves it off -1: a flipped figure
        // at 0.9 gives -0.729.
        Assert.True(figure.modelObject.WorldMatrix.GetDeterminant() is < 0 and not -1);
    }
}
