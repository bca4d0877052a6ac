using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// A pterosaur's wings are its forelegs for as long as its "paws" are planted, and spread as they are freed.
internal static partial class Beasts
{
    public static Repertoire Pterosaurs => field ??= Repertoire with
    {
        Idioms = [("^take off$", "launch"), ("^landing$", "alight"), .. Idioms],
        Bearing = (p, m) => m.Cue.Says("straight") ? p.PawsFree() : m.Cue.Says(Flight + "|fall") ? p : Propped(p, 1),
        Stances = new()
        {
            // Asleep it lies flat on its folded wings with the neck bent down and round, the long beak laid along the ground beside
            // its flank: a head held up on the neck reads as a creature at rest and awake.
            {
                "sleep", 4,
                (p, m) => Propped(p, -0.6f).Low(120, 120).Tilt(0, 0, 6).Feet(16, 0, 0, 0, 30).NeckDown(50).Neck(-10, 40)
                    .Head(20 + m.Sway(), 20, 30).EyesShut()
            },
        },
        Gaits = new()
        {
            {
                "jump", 1.4f,
                Gesture(
                    p => Propped(p, -0.45f).Low(40, 40),
                    p => p.FeetFree().Hips(0, 26, 24).Feet(4, 20, -50, 60),
                    p => p.Aloft().Rise(60).Tilt(14).Feet(8, 30, -50, 70).Wings(34, 4, 12).WingTips(-30),
                    p => p.Aloft().Rise(20).Feet(6, 10, -24, 20).Wings(48, 10, 20).WingTips(-10))
            },
            { "glid", 3, Wheel },
            { "hover|stationary|fly", 1.1f, (p, m) => m.Cue.Says("hover|stationary") ? Hover(p, m) : Fly(p, m) },
            { "run", 0.7f, Vaulting },
            { "strafe", 2.4f, Gait.Twice(SideStep) },
            { "walk", 1.4f, (p, m) => Gait.Walk.Step(p, m, 24).Hips(0, -4).Tilt(0, 4 * m.Sway(), 3 * m.Sway()).Neck(4 * m.Sway(2)) },
        },
        Actions = new()
        {
            { "launch", 2, Launch, Whole },
            { "alight", 2, TouchDown, Whole },
            { "faint", 2.8f, Fainting, Whole },
            // It thrusts its head out level before it and holds the beak gaping wide, the throat shuddering, before drawing it back.
            {
                "growl", 2.2f,
                (p, m) => p.Hips(0, 0, 10 * m.Held).NeckLevel(80 * m.Held).Neck(-10 * m.Held).Head(-20 * m.Held, 6 * m.Sway())
                    .Jaw(6 + 60 * m.Held + 5 * m.Held * m.Sway(6))
            },
            {
                "attack", 1.1f,
                Gesture(p => p.Hips(0, 0, -10).Neck(-20).Head(26).Jaw(10), p => p.Hips(0, -4, 32).NeckLevel(60).Neck(24).Head(4).Jaw(36),
                    p => p.Hips(0, -2, 14).Neck(28).Head(12))
            },
            // Feeding, it jabs its beak down into the ground and picks there, the neck driving each jab and the chest leaning in
            // behind it, then draws the beak up with the morsel and tips the head back to swallow it with the beak shut, for a head
            // held up with the beak agape reads as a call. A second picks to one side and then the other; a third jabs once deep
            // and gulps a larger catch down with the head tipped further back.
            {
                "eat", 2.4f,
                Variants(
                    Picking(0, 0),
                    Picking(24, -18),
                    Cycle(p => Propped(p, -0.7f).Neck(54).Head(14).Jaw(16), p => Propped(p, -1).Hips(0, 0, 8).Neck(72).Head(32).Jaw(-4),
                        p => Propped(p, -0.2f).Neck(18).Head(-10).Jaw(-4), p => p.Neck(-6).Head(-40).Jaw(-4),
                        p => p.Neck(-8).Head(-50).Jaw(2), p => Propped(p, -0.3f).Neck(24).Head(2).Jaw(6)))
            },
            // It twists round and rakes its beak up and down its flank in quick strokes, the body leaning into them.
            {
                "scratch", 1.6f,
                (p, m) => p.Spine(0, 22, 10).Tilt(0, 0, 8).Neck(-10 + 10 * m.Sway(3, 0.2f), 70).Head(52 + 18 * m.Sway(3), 44, 14)
                    .Jaw(6 * m.Pulse(3)).RightPaw(26, 0, 8).EyesShut()
            },
            Repertoire.Actions,
        },
    };

    /// <summary>
    /// Six beats of picking at the ground, each a frame of the clip: the beak opened at one spot, jabbed into it, drawn up with the
    /// morsel, swallowed with the head tipped up, then opened at a second spot and jabbed again.
    /// </summary>
    private static Move Picking(float first, float second) => Cycle(
        p => Propped(p, -0.7f).Neck(52, first).Head(14).Jaw(14),
        p => Propped(p, -1).Hips(0, 0, 8).Neck(70, first).Head(30).Jaw(-4),
        p => Propped(p, -0.2f).Neck(16, first / 2).Head(-14).Jaw(-4),
        p => Propped(p, 0).Neck(-4).Head(-36).Jaw(-2),
        p => Propped(p, -0.7f).Neck(52, second).Head(14).Jaw(14),
        p => Propped(p, -1).Hips(0, 0, 8).Neck(70, second).Head(30).Jaw(-4));

    /// <summary>The chest is raised on the long arms and the gaze kept level; a share below 0 undoes it.</summary>
    private static Pose Propped(Pose p, float share) =>
        p.Tilt(-40 * share).Hips(0, -4 * share).Neck(14 * share).Head(28 * share).Tail(20 * share);

    /// <summary>
    /// At a run it bounds: the long arms reach far ahead and vault the body over them, the hind feet land just behind the hands,
    /// and between strides it sails clear with its neck stretched out level before it.
    /// </summary>
    private static Pose Vaulting(Pose p, Moment m) =>
        (Gait.Bound with { Duty = 0.3f, Stride = 84, Lift = 30 }).Step(Propped(p, -0.45f), m, 50)
        .Hips(0, -8 + 12 * MathF.Max(0, m.Sway(2, 0.5f))).Tilt(10 * m.Sway(1, 0.4f)).Neck(-6 * m.Sway(1, 0.3f)).Head(-6);

    /// <summary>It vaults over its arms, and opens its wings only once it is clear of the ground.</summary>
    private static Pose Launch(Pose pose, Moment m) => Through(
        p => p,
        p => Propped(p, -0.5f).Low(40, 40),
        p => p.FeetFree().Hips(0, 30, 26).Feet(4, 20, -50, 60),
        p => Propped(p, -0.3f).Aloft().Rise(70).Feet(8, 30, -50, 70).Wings(30, 0, 30).WingTips(-30),
        p => Fly(Propped(p, -0.5f), m with { Time = 0 }).Rise(15),
        p => Fly(Propped(p, -0.7f), m with { Time = 0.42f }).Rise(25),
        p => Fly(Propped(p, -1), m with { Time = 0.78f }).Rise(15),
        p => Fly(Propped(p, -1), m with { Time = 1 }))(pose, m);

    /// <summary>It stalls with its breast up, lands on its feet and only then drops onto its hands.</summary>
    private static Pose TouchDown(Pose pose, Moment m) => Through(
        p => Airborne(Propped(p, -1), m).Wings(10, 4),
        p => p.Aloft().Rise(60).Feet(8, 24, -10, 40).Wings(46, 6, 6).WingTips(10),
        p => p.Aloft().Rise(26).Tilt(-12).Feet(6, 10, 10).Wings(4, 22).WingTips(-10, 10),
        p => p.PawsFree().Low(14, 14).Wings(40, 6, 20).WingTips(-16),
        p => Propped(p, -0.3f).Low(24, 24),
        p => p)(pose, m);

    /// <summary>
    /// A faint sways it over on its arms with the eyes closing and the head lolling round, back the other way as its legs give, and
    /// down in place on to its chest with the wings still folded under it and the beak shut, never sprawled as a dead one is.
    /// </summary>
    private static Pose Fainting(Pose pose, Moment m)
    {
        Once(
            p => p.Hips(6, -2).Tilt(0, 0, 12).Neck(20, -14, -16).Head(24, -10, -26).EyesShut(),
            p => Propped(p, -0.3f).Low(30, 30).Tilt(0, 0, -10).Neck(24, 12, 14).Head(22, 8, 20).EyesShut(),
            p => Propped(p, -0.6f).Low(70, 70).Tilt(0, 0, 8).Neck(10, 10).Head(24, 0, 14).EyesShut(),
            Slumped,
            Slumped)(pose, m);
        return Dizzy(pose, m.Time, 0.45f, 16);

        static Pose Slumped(Pose p) =>
            Propped(p, -0.6f).Low(120, 120).Tilt(0, 0, 10).Feet(16, 0, 0, 0, 30).Neck(-20, 20).Head(40, 10, 30).EyesShut();
    }

    /// <summary>It soars with its legs spread apart behind it, stretching the skin of its wings out to its ankles.</summary>
    private static Pose Wheel(Pose p, Moment m) => Airborne(p, m).Wings(11 + 2 * m.Sway(), 6).WingTips(-3 + 4 * m.Sway(1, 0.2f))
        .Tumble(0, 0, -27).Head(0, 0, 20).Feet(64, 80, -112, 130).Rise(62);
}
