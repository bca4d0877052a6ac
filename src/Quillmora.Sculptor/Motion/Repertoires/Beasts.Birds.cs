using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// What birds do differently from other beasts.
internal static partial class Beasts
{
    public static Repertoire Birds => field ??= Repertoire with
    {
        Idioms = [],
        Stances = new() { { "on eggs", 3, (p, _) => p.Low(110, 110).Feet(8, 0, 4).Neck(-8).Head(8) }, Repertoire.Stances },
        Gaits = new() { { "floating down", 3, Parachute }, { "walk", 1.1f, Strut }, { "^run", 0.6f, Scurry }, Repertoire.Gaits },
        Actions = new()
        {
            { "takeoff", 1.8f, TakeOff, Whole },
            { "landing", 2, Alight, Whole },
            {
                "jump", 1.2f,
                Gesture(p => Gathered(p).Wings(10, 0, 70), p => Raised(p).Aloft().Rise(22).Feet(0, 0, 10, 30),
                    p => p.Aloft().Rise(38).Feet(2, 24, 6, 10).Wings(8, 10, 14).WingTips(-14), p => Raised(Gathered(p))), Whole
            },
            {
                "strike", 1.4f,
                Gesture(p => p.Tilt(-14).Feet(6, 30, -10, 40), Taloned, p => Taloned(p).Feet(4, 26, 6, 50).Wings(4, 18, 10))
            },
            {
                "eat", 2,
                (p, m) => Cycle(k => k.NeckDown(35).Jaw(24), k => k.NeckDown(45), k => k.Tilt(-24).Neck(-20, -14).Head(26, 0, 20).Jaw(6))(
                    Perch(p, -1).Tilt(12).Low(30, 30).NeckDown(40).LeftFoot(4, 0, 26).Wings(-42, 6, 66), m)
            },
            { "peck", 1.2f, (p, m) => p.Tilt(32 + 12 * m.Pulse(2)).Low(24, 24).NeckDown(42 + 36 * m.Pulse(2)).Jaw(14 * m.Pulse(2)) },
            {
                // Perched, it digs its beak deep into the breast feathers and then round under the wing, which it lifts a little
                // clear of its side for the beak to reach in, on the side that is seen.
                "groom on", 2.4f,
                (p, m) => Cycle(k => k.Tilt(8).Neck(56, -34).Head(52, -18), k => k.Tilt(8).Neck(40, -26).Head(30, -10),
                    k => k.Tilt(10).Spine(0, 10).Neck(18, 96).Head(26, 46).RightWing(14, 22, 42),
                    k => k.Tilt(10).Spine(0, 10).Neck(8, 110).Head(6, 52).RightWing(14, 22, 42))(p, m).Jaw(12 * m.Pulse(4))
                    .Mirror()
            },
            {
                // The wing is lifted half open and the head reaches round into it, the beak drawing each feather through from the
                // shoulder out towards the tip and back, in strokes big enough to see.
                "groom wing", 2.4f,
                (p, m) => p.Tilt(14).Spine(0, 16).Neck(16 + 10 * m.Sway(3), 124 + 26 * m.Sway()).Head(22 + 18 * m.Sway(3), 56)
                    .Jaw(14 * m.Pulse(3)).RightWing(32, 22, 30).Mirror()
            },
            {
                "groom tail", 2.4f,
                (p, m) => Perch(p, -0.7f).Low(20, 20).Tilt(0, -20).Spine(0, 56).Neck(-10 + 8 * m.Sway(3), 118 + 10 * m.Sway())
                    .Head(14 + 16 * m.Sway(3), 14).Jaw(12 * m.Pulse(3)).Tail(24, 96).Wings(-60, 0, 92).Mirror()
            },
            { "sleep", 4, Roost, Whole },
            { "faint", 2.4f, SinkOnBreast, Whole },
            { "bite", 1, Jab },
            { "hit", 0.9f, Knocked },
            {
                "call", 2,
                (p, m) => Gesture(k => k.Look(8), k => Crying(k, m), k => Crying(k, m).Look(14).Jaw(-20), k => Crying(k, m).Look(-8))(p, m)
            },
            Repertoire.Actions,
        },
    };

    /// <summary>
    /// The head is thrust forward with each step, and held still while the body catches up. A bird of prey lifts each foot well
    /// clear and sets it down ahead, so that its short legs under a deep breast still show that it walks.
    /// </summary>
    private static Pose Strut(Pose p, Moment m)
    {
        var perching = m.Is(Style.Perching);
        var thrust = (perching ? 5 : 16) * (m.Sway(2, 0.6f) + 0.3f * m.Sway(4, 0.2f));
        var gait = Gait.Trot with { Duty = 0.6f, Stride = perching ? 64 : 56, Lift = perching ? 26 : 17 };
        return Stride(p, m, gait).Neck(thrust).Head(-thrust);
    }

    /// <summary>
    /// Running, it leans forward over quick, long strides that skim the ground and leave both feet off it between them: it bounces
    /// up off each push and sinks on each landing, with the neck stretched out level ahead and the wings held a little out from the
    /// flanks.
    /// </summary>
    private static Pose Scurry(Pose p, Moment m) =>
        Stride(p, m, Gait.Trot with { Duty = 0.3f, Stride = 90, Lift = 12 }).Tilt(14).Hips(0, -2 + 7 * MathF.Max(0, m.Sway(2, 0.55f)))
            .NeckLevel(80).Neck(-18).Head(-4).Wings(14, 4, -20).WingTips(6 * m.Sway(2, 0.5f));

    /// <summary>
    /// It sinks on to its heels, turns its head right round over its shoulder and lays it along its back with the beak tucked into
    /// the feathers there and the eyes shut, and breathes slowly, the body rising and falling: a beak turned down into the
    /// feathers of the breast or shoulder reads as preening.
    /// </summary>
    private static Pose Roost(Pose p, Moment m) =>
        p.Tilt(10).Low(34 + 3 * m.Pulse(2), 34 + 3 * m.Pulse(2)).Neck(-24, 150, 10).Head(-6, 30, 10).Shrug(10)
            .Tail(-8).EyesShut().Mirror();

    /// <summary>
    /// A faint staggers with the wings coming loose and the eyes closing, reels back the other way as a leg gives, and then both
    /// legs go at once: it drops and keels over on to its side, the near wing fallen open and the neck flopped out along the ground
    /// with the head on its cheek and the beak a little open, the legs limp. Sunk on to the breast with the legs folded under it,
    /// it reads as settling down to brood.
    /// </summary>
    private static Pose SinkOnBreast(Pose pose, Moment m) => Once(
        p => p.Tilt(-6, 0, 10).Hips(6, -2).Neck(-10, 16, 10).Head(-8, 10, 24).Wings(-40, 0, 50).Lidded(50),
        p => p.Tilt(8, 0, -10).Low(30, 30).Hips(-8, -4).LeftFoot(10, 0, 6).Neck(18, -14, -10).Head(14, -8, -10).Wings(-20, 8, 30)
            .WingTips(-10).EyesShut(),
        p => p.Low(50, 50).Tilt(4, 0, 40).Neck(16, 16, 16).Head(10, 8, 16).Feet(6, 0, 8).Wings(10, 20, 30).Jaw(10).EyesShut(),
        p => KeeledOver(p).Neck(-10).Head(-8).EyesShut(),
        p => KeeledOver(p).EyesShut())(pose, m);

    private static Pose KeeledOver(Pose p) => OnSide(p).Tumble(0, 0, 2).NeckLevel(40).Neck(10, 10).Head(6, 0, 20).Jaw(10)
        .RightFoot(-4, 4, -4, 40, 50).LeftFoot(22, 14, -10, 50, 80).Tail(10).Rise(2);

    /// <summary>
    /// The head is drawn back with the beak shut and thrown out, the beak opening as it goes and widest at the full reach with the
    /// head held level at the foe, then snapped shut there with a wrench of the head before it draws back. On the ground it steps
    /// in, with its wings half open. A beak already open in the wind-up, or a head that ends pointed down at the ground, reads as
    /// feeding.
    /// </summary>
    private static Pose Jab(Pose pose, Moment m)
    {
        var stands = !m.Cue.Says(Flight);
        return Gesture(p => Leaning(p, -8).Neck(-38).Head(30).Jaw(0), p => Leaning(p, 20).Neck(24).Head(-34).Jaw(30),
            p => Leaning(p, 30).Neck(36).Head(-40).Jaw(50), p => Leaning(p, 32).Neck(40).Head(-28, 0, 20).Jaw(0),
            p => Leaning(p, 8).Neck(10, 24).Head(10, 14, 20))(pose, m);

        Pose Leaning(Pose p, float pitch) => stands
            ? p.Tilt(pitch).Hips(0, 0, 0.6f * pitch).RightFoot(2, pitch < 0 ? 14 : 0, 16 + 0.5f * pitch).Wings(34, 6, 60)
            : p.Tilt(0.4f * pitch).Hips(0, 0, 1.1f * pitch);
    }

    /// <summary>
    /// The blow knocks it back and away on to its heels with its wings flung loose, the head jerked away and ducked and the eyes shut;
    /// it hops back a step to catch itself, and settles its feathers.
    /// </summary>
    private static Pose Knocked(Pose pose, Moment m)
    {
        var side = m.Cue.Side != 0 ? 1 : 0.6f;
        return Blow(Gesture(
            p => p.Hips(-30 * side, -8, -28).Tilt(-16, 0, -22 * side).Neck(14, -34 * side - 10).Head(18, -14, -22).Jaw(4).EyesShut()
                .Tail(-16, 30 * side).Wings(34, 30, 30).RightFoot(8, 18, 12, 30),
            p => p.Aloft().Rise(14).Hips(-30 * side, 0, -24).Tilt(-6, 0, -8 * side).Feet(6, 20, 22, 20).Neck(16, -20 * side - 8)
                .Head(14, -6, -14).Jaw(4).EyesShut().Wings(-6, 20, 34),
            p => p.Tilt(10).Low(24, 24).Hips(-8 * side, 0, -8).Neck(8).Wings(-40, 0, 80)))(pose, m);
    }

    private static Pose Gathered(Pose p) => p.Tilt(24).Low(34, 34).Neck(-14).Head(-8);

    private static Pose Raised(Pose p) => p.Wings(58, 4, 8).WingTips(14);

    /// <summary>It springs with its wings up, and the first downstroke takes over from its legs.</summary>
    private static Pose TakeOff(Pose pose, Moment m)
    {
        var (runs, dives) = (m.Cue.Says("running"), m.Cue.Says("tree"));
        Move flight = m.Cue.Says("hover") ? Hover : Fly;
        return Once(
            p => runs ? Run(p, m with { Time = 0.2f }, 1).Tilt(14).Wings(30, 0, 55) : Gathered(p).Wings(15, 0, 55),
            p => Raised(runs ? Run(p, m with { Time = 0.7f }, 1) : p.Tilt(dives ? 26 : 16).Hips(0, 14, 18).Feet(0, 0, -6, 35).Head(-20)),
            p => flight(p, m with { Time = 0.42f }).Rise(dives ? -12 : -22).Tilt(dives ? 8 : -16).Feet(0, 10, -44, 70),
            p => flight(p, m with { Time = 0.78f }).Feet(0, 40, -60, 90),
            p => flight(p, m with { Time = 1 }))(pose, m);
    }

    /// <summary>It brakes with its breast up and its feet out in front, and folds its wings only once it is down.</summary>
    private static Pose Alight(Pose pose, Moment m) => Through(
        p => Glide(p, m with { Time = 0 }).Rise(m.Cue.Says("tree") ? -35 : 20),
        p => Taloned(Airborne(p, m)).Wings(8, 24, 6).WingTips(-16, 12),
        p => Taloned(Airborne(p, m)).Rise(-52).Feet(4, 8, -16, -10),
        p => Raised(Gathered(p)).Tilt(-24),
        p => p.Wings(-6, 0, 72),
        p => p)(pose, m);

    private static Pose Taloned(Pose p)
    {
        var pitch = 48 + p[Channel.Tilt].X;
        return p.Tilt(-pitch).Neck(0.7f * pitch).Head(0.4f * pitch + 14).Jaw(22).Tail(-14).Feet(8, 14, 20, -30).Wings(50, 0, 10)
            .WingTips(16);
    }

    private static Pose Parachute(Pose p, Moment m) => Airborne(p, m).Tilt(-22).Neck(26).Head(16).Tail(-12).Feet(4, 6, -14, 20)
        .Wings(34 + 3 * m.Sway(), 10, 12).WingTips(16 + 4 * m.Sway(1, 0.2f)).Tumble(0, 0, 4 * m.Sway());

    private static Pose Crying(Pose p, Moment m) =>
        (m.Cue.Says("tree") ? p.Neck(-16).Head(-46) : p.Tilt(14).Head(-42).Wings(-24, 0, 84)).Jaw(36);
}
