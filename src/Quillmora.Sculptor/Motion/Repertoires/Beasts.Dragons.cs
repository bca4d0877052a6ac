using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// What dragons do differently from other beasts.
internal static partial class Beasts
{
    public static Repertoire Dragons => field ??= Repertoire with
    {
        Bearing = Haughty,
        Idioms = [("^stationary to fall$", "stall in hover"), ("^(start fly|take flight)$", "launch"), .. Idioms],
        Stances = new() { { "sleep", 4, Coiled }, Repertoire.Stances },
        Gaits = new()
        {
            { "fly|glid|hover", 1.4f, DragonFlight },
            { "run|gallop|charge", 0.65f, Bounding },
            // Round a bend its long body takes four strides in the clip, so that it is seen to go some way along the curve and not
            // to swing round where it stands.
            { "^walk (left|right)$", 4.8f, Gait.Laps(4, Prowl) },
            { "^walk$", 1.2f, Prowl },
            Repertoire.Gaits,
        },
        Actions = new()
        {
            {
                // Fainting aloft, it first goes woozy on the wing: the beat slows and falters with the eyes closing and the head
                // rolling round, before the wings give and it sinks down soft into a curled heap, never dropping nose first on
                // to its belly, which reads as shot down.
                "(fall|fly).*faint", 2.6f,
                (p, m) => Dizzy(Through(k => DragonFlight(k, m with { Time = 0 }),
                    k => DragonFlight(k, m with { Time = 0.3f }).Rise(-6).Tilt(0, 0, 6).Neck(10, 20, 20).Head(14, 10, 24).EyesShut(),
                    k => DragonFlight(k, m with { Time = 0.6f }).Rise(-14).Tilt(0, 0, -6).Neck(14, -20, -20).Head(16, -10, -24)
                        .EyesShut(),
                    k => Swooning(k, 0).Tumble(-10, 0, 0).Jaw(-8), Heaped, Heaped)(p, m), m.Time, 0.4f, 16), Whole
            },
            {
                // Struck, it is thrown back and over, the flight broken, and it tumbles down rolling on to its side to land in a
                // heap: dropped level and laid out flat it reads as coming down to land.
                "hit fall", 1.6f,
                (p, m) => Through(k => DragonFlight(k, m),
                    k => Flinch(DragonFlight(k, m), m with { Time = 1 / 3f }).Hips(0, 8, -30).Tumble(-20, 0, 20),
                    k => Plummeting(k, m).Rise(-10).Tumble(-10, 20, 40), k => Plummeting(k, m).Rise(-40).Tumble(10, 40, 70).Spine(0, -20),
                    k => Limp(Keeled(k)))(p, m), Whole
            },
            {
                // Hovering, it swings the tail back and away, then whips it round forwards past its flank in a wide arc.
                $"({Flight}).*tail attack", 1.6f,
                Gesture(p => TailSwing(p, -0.9f).Tail(14), p => TailSwing(p, 0.9f).TailTip(0, 30), p => TailSwing(p, 1.5f).TailTip(0, 50))
            },
            { "^launch$", 2.2f, Launching, Whole },
            { "stall", 1.8f, Stalling, Whole },
            // Falling, it drops further with every moment, tumbling over on to its side with the wings flung up and flailing,
            // the legs loose and the head and tail trailing above it, the jaws shut: held at one height with the jaws open it
            // reads as a roar.
            { "fall", 1.6f, Falling, Whole },
            { "hit", 1, (p, m) => m.Cue.Says(Flight) ? Buffeted(Flinch(p, m), m) : Whiplashed(Flared(p), m) },
            // A faint reels one way and back with the head rolling and the eyes shut while the legs wobble and splay, sags, and
            // only then goes down soft into a curled heap; a stricken one throws its head back with its jaws agape and lies flat.
            // The wings sag from the first moment and droop lower as it sways, for wings held high over a lowered head read as a
            // threat.
            {
                "faint", 2.8f,
                (p, m) => Dizzy(Once(
                    k => k.Hips(14, -6).Tilt(0, 0, 18).Spine(0, 6).Neck(18, 24, 26).Head(18, 14, 30).Jaw(2).EyesShut()
                        .LeftPaw(-12, 0, 10).RightPaw(16, 0, -6).Wings(6, -4, 62).WingTips(20),
                    k => k.Low(24, 30).Hips(-14, -8).Tilt(0, 0, -18).Spine(0, -6).Neck(24, -26, -26).Head(22, -14, -30).Jaw(3)
                        .EyesShut().Paws(22, 0, 4).Wings(-10, -6, 70).WingTips(26),
                    k => k.Low(60, 70).Paws(30, 0, 8).NeckLevel(50).Look(20, 20, 20).Jaw(3).EyesShut().Wings(-16, -6, 74).WingTips(28),
                    Heaped, Heaped)(p, m), m.Time, 0.45f, 14),
                Whole
            },
            {
                // It tears at what lies before it with its chin tipped up, so that the open jaw clears the ground.
                "eat", 2.4f, (p, m) => Feeding(p, m).NeckLevel(-14).Neck(-8 * m.Pulse(), 8 * m.Sway()).Head(8 + 7 * m.Sway(2)).Jaw(20 * m.Pulse(4))
            },
            { "dodge", 1, (p, m) => m.Cue.Side != 0 ? Shying(p, m) : Dodge(p, m) },
            { "^threaten$", 1.4f, Once(Inhaling, p => Menacing(p, 0)) },
            { "threaten", 2, Cycle(p => Menacing(p, -20), p => Menacing(p, 0).Jaw(10), p => Menacing(p, 20), p => Menacing(p, 0)) },
            // A fire ball is loosed from a brace: the legs are set wide with the body sat back on them, and the neck is driven out
            // level along the line of the shot with the jaws held wide while the blast pushes the body further back, for a head
            // reared back to draw breath, or lifted as the jaws open, reads as a roar.
            {
                "fire ball|spit", 1.6f,
                (p, m) => (m.Cue.Says(Flight)
                    ? AirBlast
                    : Gesture(0.25f, q => Braced(q, 0), q => Blasting(q, 0), q => Blasting(q, 1), q => Blasting(q, 1.4f)))(p, m)
            },
            { "spread fire", 2.6f, Gesture(Inhaling, p => Breathing(p, -34), p => Breathing(p, 0), p => Breathing(p, 34)) },
            // A breath of fire is aimed from the same brace as a fire ball: the neck drives out level with the head on the line of
            // the blast and the jaws held wide, sweeping it across the target. A head drawn back and up to take a breath, or lifted
            // as it opens its jaws, reads as a roar. On the wing it brakes and aims down instead.
            {
                "fire", 2.6f,
                (p, m) => m.Cue.Says(Flight)
                    ? AirBlast(p, m)
                    : Gesture(q => Braced(q, 0), q => Blasting(q, 0.4f, -10), q => Blasting(q, 0.8f, 10), q => Blasting(q, 1, 26))(p, m)
            },
            { "^roar", 2.6f, Gesture(p => p.Low(14, 26).NeckLevel(40).Jaw(8), p => Rampant(p, -12), p => Rampant(p, 14)) },
            {
                "sniff scratch roar", 5,
                Gesture(p => p.NeckDown(55).Low(0, 25), p => p.NeckDown(35).RightPaw(0, 26, 34, 60),
                    p => p.NeckDown(35).RightPaw(0, 0, -14), p => Rampant(p, -12), p => Rampant(p, 14))
            },
            // A claw attack lifts the forequarters a little off the ground with one foreleg cocked up beside the head and its talons
            // spread, the head drawn back and away from it, then lunges after the foreleg as it reaches far out ahead and rakes down
            // through the foe, and sets it down there. The wings stay raised half open as it stands, for wings spread wide over a
            // reared body read as a roar, and flat over a lowered one as a landing; the jaws stay shut, for jaws wide under raised
            // wings read as a roar too.
            {
                "claw attack", 1.4f,
                Gesture(0.3f,
                    p => p.Tilt(-18).Hips(0, -6, -10).Low(16, 0).Spine(0, -8).PawsFree().LeftPaw(6, 10, 10, 40)
                        .RightPaw(40, 100, 40, 20).Neck(-14, -10).Head(10, -8).Jaw(-8).Tail(20, 10),
                    p => p.Tilt(-10).Low(10, 0).Hips(0, -2, 24).Spine(0, 8).PawsFree().RightPaw(-6, 60, 160, -10).LeftPaw(0, 0, 14)
                        .NeckLevel(20).Neck(-12, -10).Head(8, -8).Jaw(-6).Tail(10, -6),
                    p => p.Low(10, 26).Hips(0, -2, 20).Spine(0, 10).RightPaw(-10, 0, 100, 10).NeckLevel(30).Neck(-6, -18)
                        .Head(6, -10).Jaw(-6).Tail(16, -12))
            },
            Repertoire.Actions,
        },
        Steering = Veering,
    };

    /// <summary>
    /// Turning, it lowers its tail out of the way of its wings: on the spot the tail sweeps round with the body, and on a curve the
    /// long body bends round less than a lizard's, but the neck and head swing well round into it. Running a curve, the neck is
    /// carried a little higher, clear of the reaching forefeet, and the head turns only a little, for a face turned to the onlooker
    /// on a lifted neck reads as a roar. Walking a stretch of a bend, the tail follows the curve round behind it, where on a walk
    /// that comes round further it is held back straighter.
    /// </summary>
    private static Pose Veering(Pose p, Moment m) => m.Cue.Says("turn|corner")
        ? Glancing(p, m).Tail(-26, m.Cue.Says(@"^turn\b|rotate") ? 20 : -26)
            .Wings(p[Channel.Wing].X + 16, p[Channel.Wing].Y, p[Channel.Wing].Z)
        : m.Cue.Side != 0 && m.Cue.Says("run") ? Glancing(p, m).Spine(0, -6).Tail(-8, -14).NeckLevel(-20).Neck(-8, 4).Head(10, 6)
        : Gait.OnABend(m) ? StridingRound(Glancing(p, m), m).Tail(-8, 14).Neck(0, 14).Head(0, 20)
        : m.Cue.Side != 0 && m.Cue.Says("walk") ? Glancing(p, m).Spine(0, -6).Tail(-8, -14).Neck(0, 12).Head(0, 24) : Glancing(p, m);

    /// <summary>
    /// A long-bodied walk: each forefoot is drawn up high while the hind feet are carried low, so that
    /// the shins swing clear of the belly, and the raised wings rock against the shoulders.
    /// </summary>
    private static Pose Prowl(Pose p, Moment m)
    {
        Gait.Walk.Scaled(0.85f).Step(p, m, 10);
        for (var leg = Pose.LeftFore; leg <= Pose.RightFore; leg++)
        {
            p[Channel.Foot, leg].Y *= 1.8f;
        }

        p.Hips(m.Sway(1, 0.6f), -2 + m.Sway(2, 0.45f)).Tilt(0, 3 * m.Sway(1, 0.75f), 2.5f * m.Sway(1, 0.05f))
            .Spine(0, -6 * m.Sway(1, 0.75f), -4 * m.Sway(1, 0.05f)).NeckLevel(22).Neck(3 * m.Sway(2, 0.4f)).Head(0, 3 * m.Sway(1, 0.8f))
            .Wave(Channel.SideWave, 9, m.Time).Tail(4, 9 * m.Sway());
        return Winged(m) ? p.Wings(64 + 6 * m.Sway(1, 0.3f), -6, 38) : p;
    }

    /// <summary>
    /// A run is a bound: the body is stretched out low and pitched forward with the head and tail held out level and the jaws shut,
    /// for jaws open on a running dragon read as a roar. The back arches as the feet gather under it and stretches out flat as
    /// they reach apart, and the wings stay folded close along the back, for wings spread over it hide the legs and the bend of
    /// the body, and a back bent further would swing them up and open with the chest. A body without wings heaves through a great
    /// rolling wave from the head back, and its legs reach and gather with it.
    /// </summary>
    private static Pose Bounding(Pose p, Moment m)
    {
        var winged = Winged(m);
        var gait = (winged ? Gait.RotaryGallop : Gait.Bound) with { Duty = 0.3f, Stride = winged ? 112 : 100, Lift = 30 };
        var spring = MathF.Max(0, m.Sway(2, 0.5f));
        var flex = 16 * m.Sway(1, 0.62f);
        gait.Step(p, m, winged ? 80 : 30).Low(14, winged ? 20 : 16).Hips(0, (winged ? 12 : 8) * spring - 2)
            .Tilt((winged ? 8 : -4) - 10 * m.Sway(1, 0.62f)).Spine(flex).NeckLevel(winged ? 40 : 70).Neck(-6 * m.Sway(1, 0.35f))
            .Head(winged ? -4 : 6).Jaw(-4).Tail(-20 + 8 * m.Sway(1, 0.5f));
        return winged
            ? Gait.HindFeetWide(p, 6, 0.3f).Wave(Channel.UpWave, 10, m.Time).Wings(-4 + 4 * m.Sway(1, 0.3f), -8, 70).WingTips(16)
            : p.Wave(Channel.UpWave, 14, m.Time).Wave(Channel.SideWave, 24, m.Time + 0.25f);
    }

    /// <summary>
    /// A dragon's long neck and body take a blow further than a dinosaur's: the neck is whipped up, back and aside with the eyes
    /// screwed shut and the chin tucked in over clamped jaws, never gaping as in a roar, the body bowed away from it and thrown
    /// back on its haunches, the wings jerked open, and it gathers itself straight again over the rest. A blow from in front, or
    /// from no side, snaps the neck straight up and back over the shoulders, only a little aside, for a long neck swung right round
    /// reads as a look about.
    /// </summary>
    private static Pose Whiplashed(Pose pose, Moment m)
    {
        if (m.Cue.Side == 0)
        {
            return Blow(Gesture(
                p => p.Hips(-6, 8, -44).Low(30, 6).Tilt(-14, 0, 6).Spine(-8, -10).Neck(-32, -16, -26).Head(36, -10, -24).EyesShut()
                    .Jaw(-6).Shrug(10).Tail(-10, 14).Wings(72, 0, 12).Staggering(!m.HasGait,
                        k => k.LeftPaw(-2, 18, -30, 34).RightPaw(4, 0, -20).RightFoot(2, 10, -22, 20)),
                p => p.Hips(-4, 4, -30).Low(18, 4).Tilt(-8, 0, 3).Spine(-4, -3).Neck(-18, -4, -6).Head(14, -2, -4).EyesShut()
                    .Jaw(-6).Tail(-4, 6).Staggering(!m.HasGait, k => k.LeftPaw(-2, 0, -30).RightPaw(4, 0, -22).RightFoot(2, 0, -24)),
                p => p.Hips(0, 0, -10).Tilt(-2).Neck(-4).Head(4)))(pose, m);
        }

        // From one side it takes the dinosaur's flinch first, and its own whip on top.
        var side = m.Cue.Side;
        return Blow(Gesture(
            p => p.Hips(0, 4, -24).Low(0, 6).Spine(0, -12 * side).Neck(-24, -44 * side, -24 * side).Head(12, -20 * side, -24 * side)
                .EyesShut().Tail(12, 34 * side).Wings(72, 0, 12),
            p => p.Hips(0, 2, -14).Low(0, 4).Spine(0, -6 * side).Neck(-6, -16 * side, -10 * side).Head(8, -8 * side).Tail(6, 18 * side)))
            (Jolted(pose, m), m);
    }

    /// <summary>
    /// Dodging aside it gathers low, bowed towards the blow, and springs off all four feet at once: the body is flung clear sideways
    /// and rolled away, bent round away from the blow with the head ducked and swung after it, the legs left stretched out behind
    /// from the push and the wings half open to balance it, and it lands crouched well to the side of where it stood. Legs gathered
    /// under a body thrown clear of the ground read as a bound in a run.
    /// </summary>
    private static Pose Shying(Pose pose, Moment m) => Once(
        p => Planted(Poised(p).Low(30, 36).Spine(0, 14).Look(8, 18).Tail(8, 18), 0, 0),
        p => Planted(Poised(p).Aloft().Rise(40).Hips(70, -4).Tilt(0, 0, 40).Spine(0, -36).Look(26, -36, 24).Tail(4, -54), -14, 10),
        p => Planted(Poised(p).Low(36, 40).Hips(104, -6).Tilt(0, 0, 16).Spine(0, -24).Look(18, -32, 14).Tail(0, -36), 110, 0),
        p => Planted(Poised(p).Low(18, 20).Hips(96, -3).Tilt(0, 0, 4).Spine(0, -10).Look(4, -14).Tail(2, -16), 98, 0))(pose, m);

    /// <summary>Sets all four feet so far to the right, lifted so high, the left ones a little in so that the legs stand wide.</summary>
    private static Pose Planted(Pose p, float right, float lift)
    {
        var (near, far) = (right + 6, 6 - 0.8f * right);
        return p.RightFoot(near, lift, 0, lift).LeftFoot(far, lift, 0, lift).RightPaw(near, lift, 0, lift).LeftPaw(far, lift, 0, lift);
    }

    private static bool Winged(Moment m) => m.Figure.Limbs.Any(limb => limb.Kind == LimbKind.Wing);

    /// <summary>The wrists are carried high with the fingers trailing down from them, and the tail winds.</summary>
    private static Pose Haughty(Pose p, Moment m)
    {
        p.Wings(64 + 2 * m.Sway(), -6, 38).WingTips(-34, 0, -30).Hips(0, -0.6f * m.Pulse());
        var prowls = m.Cue.Says("walk|run");
        return m.Cue.Says(Flight + "|faint|sleep")
            ? p : p.Wave(Channel.SideWave, Winged(m) ? 14 : 20, prowls ? m.Time : 0.1f).TailTip(24, 20).Jaw(m.Cue.Says("walk") ? 13 : 0);
    }

    private static Pose DragonFlight(Pose p, Moment m)
    {
        if (!Winged(m) || m.Cue.Says("glid"))
        {
            return Winged(m) ? Glide(p, m) : Winding(p, m);
        }

        // Wings this long beat shallowly and from high up, or their tips would strike the ground.
        if (m.Cue.Says("stationary|hover"))
        {
            Hover(p, m).Rise(55);
        }
        else
        {
            Cruising(p, m);
        }

        var (wing, tip) = (p[Channel.Wing], p[Channel.WingTip]);
        return p.Wings(0.78f * wing.X + 8, wing.Y, wing.Z).WingTips(0.75f * tip.X, tip.Y, tip.Z);
    }

    /// <summary>
    /// Flying on, it is stretched out long and a little nose down, the neck and head reaching out ahead, the legs drawn back
    /// along the belly and the tail held straight out behind, and it flies higher, so that the downstroke reaches well below the
    /// body: with the legs hanging and the neck raised over its wings, it reads as hovering on the spot.
    /// </summary>
    private static Pose Cruising(Pose p, Moment m) =>
        Fly(p, m).Rise(75).Tilt(10).NeckLevel(-55).Neck(12).Head(-4).Feet(0, 30, -50, 50).Paws(0, 20, -36, 50)
            .Tail(-14);

    /// <summary>
    /// A take-off starts on the ground: it crouches with the wings raised high, springs off its hind legs with the forelegs drawn
    /// up, and the first great downstrokes lift it clear while the hind legs trail below. A body without wings winds up into the air.
    /// </summary>
    private static Pose Launching(Pose pose, Moment m) => Winged(m)
        ? Once(
            p => p.Low(34, 40).Tilt(4).NeckLevel(10).Neck(-8).Head(-6).Wings(72, -4, 28).WingTips(20).Tail(-8),
            p => p.Low(20, 10).Tilt(-20).Hips(0, 10, 12).Feet(0, 0, -6, 30).PawsFree().Paws(10, 40, 14, 70).Wings(90, 0, 6).WingTips(30)
                .Neck(-14).Head(-10),
            p => DragonFlight(p, m with { Time = 0.45f }).Rise(-42).Tilt(-16).Feet(0, 4, -36, 50),
            p => DragonFlight(p, m with { Time = 0.95f }).Rise(-22).Tilt(-8).Feet(0, 16, -48, 70),
            p => DragonFlight(p, m with { Time = 0.45f }).Rise(-6).Feet(0, 24, -56, 80))(pose, m)
        : Once(p => p.Low(20, 24), p => Winding(p, m with { Time = 0 }).Rise(-30), p => Winding(p, m with { Time = 0.5f }))(pose, m);

    /// <summary>
    /// Struck on the wing it stays banked into its turn, and the blow throws it over further, dips its head and knocks the beat
    /// out of its wings.
    /// </summary>
    private static Pose Buffeted(Pose p, Moment m)
    {
        // Struck from the side, it is also knocked bodily over that way and slewed round away from the blow, so that the jolt
        // shows even when the blow lands on the far side.
        var (jolt, side) = (MathF.Sin(MathF.PI * Ease.Step(0, 0.7f, m.Time)), m.Cue.Side != 0 ? 1 : 0);
        if (Winged(m))
        {
            // The wings lose their beat: they buckle up and half fold at the wrists, the tips flung up, and it drops before they
            // catch the air again, so that it cannot be taken for a stroke of a strike.
            var (wing, tip) = (p[Channel.Wing], p[Channel.WingTip]);
            p.Wings(
                    wing.X + (56 - 30 * (1 - side) - wing.X) * jolt, wing.Y * (1 - jolt) + 30 * (1 - side) * jolt,
                    wing.Z + (64 - wing.Z) * jolt)
                .WingTips(tip.X + (30 - 40 * (1 - side) - tip.X) * jolt, tip.Y * (1 - jolt), tip.Z);
            // A blow from in front throws it back, rearing up with the head snapped back, and pushes it backwards as it drops.
            var back = (1 - side) * jolt;
            return p.Rise(30 - 22 * jolt - 10 * back).Tumble(10 * jolt - 34 * back, -24 * side * jolt, 22 * side + (14 + 16 * side) * jolt)
                .Hips(-30 * side * jolt, 6 * side * jolt, -40 * back).Neck(-26 * back).Head(-14 * back).Jaw(-8 * back);
        }

        // A long wingless body slewed round from a blow on the far side turns its face to the viewer, which reads as a strike at
        // them: it is thrown bodily aside instead, rolled away and dropped out of its line with the neck twisted over rather than
        // round and the jaws clamped, and its legs are flung back limp rather than drawn up under it, claws out. It is knocked
        // nose up and rolled over by any blow, the head jerked back against the flinch that ducks it, for a head flung down with
        // the body dropping reads as a dive on to prey.
        var thrown = (1 - side) * jolt;
        return p.Rise(30 - 24 * jolt).Tumble(-12 * side * jolt - 20 * thrown, 0, -(16 * side + 30 * (1 - side)) * jolt)
            .Hips(-30 * side * jolt, -6 * jolt, -30 * thrown).Spine(0, 12 * side * jolt)
            .Neck(-10 * side * jolt - 24 * thrown, 30 * side * jolt, -20 * side * jolt).Head(-10 * side * jolt - 20 * thrown).Jaw(-8)
            .Feet(6, 10 + 10 * jolt, -40 - 20 * jolt, 40).Paws(8, 14 * jolt, -30 * jolt, 30);
    }

    /// <summary>
    /// Asleep it lies curled round on itself: the neck bent back along the flank with the chin laid on the ground by the forepaws,
    /// the eyes shut, and the tail drawn round on the ground to meet the head, while the flanks rise and fall slowly. A head held
    /// up or a tail lifted off the ground reads as lying there awake.
    /// </summary>
    private static Pose Coiled(Pose p, Moment m) => p.Low(110, 100).Spine(0, -60).NeckDown(74).Neck(0, -64).Head(12 + m.Sway(), -22, 10)
        .EyesShut().Jaw(0).Hips(0, 1.5f * m.Pulse(), 0).Feet(12, 0, 8, 0, 20).LeftPaw(46, 0, 16, -20).RightPaw(4, 0, 40, -20)
        .Tail(-16, -130).TailTip(-30, -80);

    /// <summary>
    /// Flat on its belly with its legs splayed and its wings half spread beside it: on its side it would lie on one of them. The neck
    /// lies along the ground and the head has dropped limp on to its cheek with the eyes shut, so that it cannot be taken for a landing.
    /// </summary>
    private static Pose Slain(Pose p) => p.Aloft().Low(100, 100).Settle().Spine(0, -14).NeckDown(12).Neck(36, -30)
        .Head(-6, -10, 30).EyesShut().Jaw(10).Feet(76, 80, -24, 30, 80).LeftPaw(76, 74, 30, -20).RightPaw(76, 74, 14, -10).Tail(-6, -30).TailTip(-10, 40)
        .Wings(14, -10, 56).WingTips(-10);

    /// <summary>
    /// Come down out of the air, it slumps in a heap: the body and tail curl round to one side and the neck sags round after them
    /// with the head lolled over on its cheek, where a body laid out straight and flat reads as shot down.
    /// </summary>
    /// <summary>Fainted on the ground, it lies curled as if come down from the air, the tail swung less far round into the wings.</summary>
    private static Pose Heaped(Pose p) => Limp(Keeled(p)).Tail(0, 40);

    private static Pose Keeled(Pose p) => Slain(p).Spine(0, -16).Neck(10, -30)
        .Head(6, -16, 34).Tail(-6, -40).TailTip(-10, 50);

    /// <summary>
    /// Fainting aloft, the wing beat stops at once: the wings sag and half fold, trailing loose as the body drops, the legs hang
    /// and the head lolls over with the eyes shut. Flung up and flailing, the wings would read as hovering on.
    /// </summary>
    private static Pose Swooning(Pose p, float sunk) => p.Aloft().Rise(60 - 40 * sunk).Tumble(10 + 14 * sunk, 0, 10 + 16 * sunk)
        .Spine(0, -8 * sunk).NeckDown(20 + 20 * sunk).Neck(20, -16 - 10 * sunk, 18).Head(18, -8, 26).EyesShut().Jaw(10)
        .Feet(10, 30, -10, 40).Paws(10, 20, 10, 20).Tail(-10, -14 * sunk).Wings(-30 - 6 * sunk, -20, 16 + 6 * sunk)
        .WingTips(20 + 10 * sunk);

    /// <summary>The wingtips lie slack, and the lolled head rests on the ground, lifted clear of it.</summary>
    private static Pose Limp(Pose p) => p.WingTips(-8).Neck(-10).Head(-8);

    /// <summary>
    /// Crouched forward over braced forelegs with the back hunched and the wings spread high, it thrusts its head out low at the
    /// foe with the jaws open, and the tail lashes from side to side.
    /// </summary>
    private static Pose Menacing(Pose p, float yaw) =>
        Flared(p).Low(4, 30).Hips(0, -2, 10).Arch(-10).NeckLevel(70).Neck(4, yaw).Head(-4, -0.5f * yaw).Jaw(40)
            .LeftPaw(18, 0, 22).RightPaw(18, 0, -4).Tail(36, 3 * yaw).TailTip(30, 2 * yaw);

    /// <summary>Swims through the air, with the head held steady and the claws paddling.</summary>
    private static Pose Winding(Pose p, Moment m) =>
        p.Aloft().Rise(100 + 8 * m.Sway()).NeckLevel(35).Neck(10 * m.Sway(1, 0.1f)).Head(-10 * m.Sway(1, 0.1f)).Jaw(8)
            .Wave(Channel.UpWave, 34, m.Time).Wave(Channel.SideWave, 22, m.Time + 0.25f)
            .Feet(6, 26, -52 + 10 * m.Sway(), 90).LeftPaw(8, 38, 24 + 18 * m.Sway(), 50).RightPaw(8, 38, 24 - 18 * m.Sway(), 50);

    /// <summary>
    /// Hovering, the wing beat stops: the wings are flung up and flail, and the body drops further with every moment, sinking
    /// tail first and rolling over on to its side with the legs pedalling at the air and nothing reaching down to land; tipped
    /// nose down instead, it reads as diving on purpose.
    /// </summary>
    private static Pose Stalling(Pose pose, Moment m) => Through(
        p => DragonFlight(p, m with { Time = 0 }),
        p => Plummeting(p, m).Rise(-24).Tumble(-12, 0, 4),
        p => Plummeting(p, m).Rise(-44).Tumble(-24, 0, 14).Feet(0, 10 + 10 * m.Sway(3), -20, 20),
        p => Plummeting(p, m).Rise(-62).Tumble(-32, 0, 26).Feet(0, 16 - 10 * m.Sway(3), -34, 30),
        p => Plummeting(p, m).Rise(-74).Tumble(-36, 0, 36).Feet(0, 20 + 10 * m.Sway(3), -44, 40))(pose, m);

    private static Pose Falling(Pose pose, Moment m) => Through(
        p => Plummeting(p, m),
        p => Plummeting(p, m).Rise(-16).Tumble(-8, 0, 16),
        p => Plummeting(p, m).Rise(-32).Tumble(-14, 0, 32).Feet(0, 14 + 10 * m.Sway(3), -30, 30),
        p => Plummeting(p, m).Rise(-48).Tumble(-20, 0, 48).Feet(0, 18 - 10 * m.Sway(3), -40, 40))(pose, m);

    private static Pose Plummeting(Pose p, Moment m) =>
        Plummet(p, m).WingTips(20 + 12 * m.Sway(2, 0.2f)).Wave(Channel.SideWave, 18, m.Time);

    /// <summary>Spreads the wings, unless they are beating.</summary>
    private static Pose Flared(Pose p) => IsAloft(p) ? p : p.Wings(48, 6, 6).WingTips(-12, 0, -38);

    /// <summary>Half opens the wings to balance a blow, raised but not spread wide.</summary>
    private static Pose Poised(Pose p) => IsAloft(p) ? p : p.Wings(-6, 0, 70).WingTips(16);

    private static bool IsAloft(Pose p) => p[Channel.Ankle].Z > 0;

    private static Pose Inhaling(Pose p) => p.NeckLevel(IsAloft(p) ? -45 : 0).Neck(-22).Head(40).Tilt(-7).Hips(0, 0, -8).Jaw(6).Tail(-6);

    private static Pose Breathing(Pose p, float yaw) =>
        (IsAloft(p) ? p.Neck(18).Head(-14) : Flared(p).Low(6, 22).NeckLevel(76).Head(-40).Tilt(6).Hips(0, 0, 10))
        .Hips(0, 0, 8).Look(0, yaw).Spine(0, 0.3f * yaw).Jaw(54).Tail(20, yaw);

    /// <summary>Set for a shot: the forelegs planted wide and ahead, the haunches dropped and the body drawn back, the jaws shut.</summary>
    private static Pose Braced(Pose p, float recoil) => p.Low(22 + 4 * recoil, 2).Hips(0, -2, -10 - 14 * recoil).Tilt(-6 - 3 * recoil)
        .Paws(24, 0, 36).Feet(10, 0, -6).NeckLevel(80).Neck(-4).Head(-4).Jaw(-4).Tail(8 + 6 * recoil);

    /// <summary>
    /// The neck thrust out level with the head on its line and the jaws wide; the shot lunges the body forward on its braced legs,
    /// and its kick drives it back again.
    /// </summary>
    private static Pose Blasting(Pose p, float recoil, float yaw = 0) =>
        Braced(p, recoil).Hips(0, 0, 16 - 16 * recoil).NeckLevel(10).Neck(-2, 0.6f * yaw).Head(2, 0.4f * yaw).Spine(0, 0.3f * yaw).Jaw(52)
            .Tail(-6 * recoil, 0.5f * yaw);

    private static Move AirBlast =>
        Gesture(0.25f, p => Braking(p, 0), p => Braking(p, 1), p => Braking(p, 1).Look(4, 6), p => Braking(p, 1).Look(-2, -6));

    /// <summary>
    /// Breathing fire on the wing it hangs level in the air on wings held spread and still, the legs drawn back under the belly,
    /// while the neck is stretched out forwards and down and the head aimed steadily at the target below with the jaws held wide.
    /// Pitched up with the wings raised and the legs thrust out below, it reads as climbing away in a take-off.
    /// </summary>
    private static Pose Braking(Pose p, float open)
    {
        p.Rise(10 * open).Tumble(4 + 4 * open).NeckDown(14 + 12 * open).Neck(4 * open).Head(-16 * open).Jaw(-4 + 60 * open)
            .Feet(0, 30, -46, 50).Paws(0, 24, -30, 50).Tail(-12 - 4 * open);
        return IsAloft(p) && p[Channel.Wing].X != 0 ? p.Wings(8, 4, 0).WingTips(10) : p;
    }

    private static Pose Rampant(Pose p, float yaw) => Flared(p).Tilt(-30).Hips(0, -8).Feet(4, 0, 8).Tail(30, yaw).TailTip(30)
        .PawsFree().LeftPaw(8, 40, 8, 90).RightPaw(10, 54, 36, 50).Neck(12, yaw).Head(-4, yaw).Jaw(48);
}
