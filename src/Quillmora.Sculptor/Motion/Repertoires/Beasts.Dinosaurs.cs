namespace Quillmora.Sculptor.Motion;

internal static partial class Beasts
{
    /// <summary>For a four-legged dinosaur, to stand is to rear.</summary>
    private static bool StandsTall(Moment m) => m.Is(Style.Counterpoised) && Quadruped(m) && m.Cue.Says("^idle stand$|^standing growl$");

    /// <summary>The deep tail of a duckbill leaves it no room to sit, so it couches as a biped does.</summary>
    private static bool CanSit(Moment m) => Quadruped(m) && m.Figure.Style != Style.Counterpoised;

    /// <summary>At ease it stands in mid-stride, its head turned one way and its tail the other.</summary>
    private static Pose Poised(Pose p, Moment m) => Quadruped(m)
        ? p.LeftFoot(0, 0, -9).RightFoot(1, 0, 11).LeftPaw(0, 0, 9).RightPaw(0, 0, -8).Look(-8, -8).Tail(-6, 18).TailTip(20, -44)
        : p.LeftFoot(2, 0, -14).RightFoot(1, 0, 18).Tail(-15, 20).TailTip(30, -50).Neck(-4).Head(2, -6).Jaw(6 + 3 * m.Sway());

    /// <summary>It sleeps on its belly, with chin and tail on the ground.</summary>
    private static Pose Slumber(Pose p, Moment m) => (Quadruped(m) ? Lie(p, m) : Lie(p, m).Low(14, 14).Paws(22, 30, 35))
        .NeckDown(70).Neck(0, 22).Head(-16, 8).Tail(-42, 10).TailTip(30).Look(1.5f * m.Sway());

    private static Pose Wheel(Pose p, Moment m) =>
        p.Wings(17 + 2 * m.Sway(), 4).WingTips(-15 + 4 * m.Sway(1, 0.2f)).Tumble(0, 0, -19).Head(0, 0, 14).Rise(30);
}
