using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of those that swim by a wave travelling down the body.</summary>
internal static class Swimmers
{
    public static Repertoire Repertoire { get; } = new(
        Undulate,
        new()
        {
            { "vertical turn", p => p },
            { "vertical", p => p.Tumble(-78).Spine(10).Head(12) },
            { "on back", p => p.Tumble(0, 0, 172) },
        },
        new()
        {
            {
                // It slips sideways far across its own line in the clip, surging with each sweep, held nearly level and broadside
                // to the way it goes and bent like a bow away from it, the head held on its line; the tail is swept out to the side
                // it leaves and sculls back in long strokes, and the fins sweep broadly to and fro across the way it goes, while the
                // wave of a swim forwards all but dies away. Banked over hard, it would read as a swim round a bend.
                "strafe", 1.6f,
                (p, m) =>
                {
                    p[Channel.SideWave] *= 0.3f;
                    p[Channel.UpWave] *= 0.3f;
                    return p.Travel(260 * (m.Time - 0.5f), 0).Hips(20 * m.Sway(2), 0).Tumble(0, 0, 10).Spine(0, -30).Look(0, -16)
                        .Tail(0, -52 + 34 * m.Sway(2, 0.25f)).TailTip(0, 28 * m.Sway(2))
                        .Paws(16 * m.Sway(2, 0.25f), 26 * m.Sway(2, 0.25f), 44 * m.Sway(2));
                }
            },
            { "backwards", 1.6f, (p, m) => p.Tumble(-24).Tail(-26 + 10 * m.Sway()) },
            { "fast", 0.8f, (p, m) => p.Tumble(0, 0, 8 * m.Sway()) },
            { "swim|turn|ris(e|ing)|diving|walk", 1.6f, Hold(p => p) },
        },
        new()
        {
            { "vertical turn", 1.4f, SweepRound },
            {
                // Fainting on the ground, it lifts its head a little and wobbles one way and the other, the eyes falling shut, then
                // the head sinks to rest on the ground and the body rolls over limp well on to its side, the flippers falling slack
                // along it, for flippers left spread prop the rolled body up off the ground as if it banked. Jaws opened wide over a
                // raised head would read as a roar.
                "faint on ground", 3,
                Once(p => Stranded(p).Neck(-10).Head(-4, 8, 16).Spine(0, 14).Jaw(2).Tail(0, 16),
                    p => Stranded(p).Neck(-6).Head(2, -10, -20).Spine(0, -12).Jaw(3).Tail(0, -14).EyesShut(),
                    p => Stranded(p).Tumble(0, 0, 24).Neck(20).Head(12, 0, 20).Spine(0, 6).Jaw(2).Tail(-6, 8).EyesShut(),
                    p => Stranded(p).Tumble(0, 0, 44).Neck(22).Head(14, 4, 26).Spine(0, 10).Jaw(3).Tail(-10, 12).TailTip(-6)
                        .Paws(0, -40, -30).EyesShut())
            },
            {
                // Fainting, it wobbles one way and the other with the head drooping and the jaw slack, then goes limp and drifts
                // slowly down with no stroke of the tail, still nearly level, head and tail hanging, and only at the last does it roll
                // over belly up; dead, it jerks with the jaws agape and rolls stiffly belly up at once. Nose down, it would read as a dive.
                "faint", 3,
                Once(p => p.Tumble(4, 0, -16).Spine(6, 12).Head(10).Jaw(4).Tail(-4, 14),
                    p => p.Tumble(6, 0, 18).Spine(10, -10).Head(14).Jaw(6).Tail(-8, -12).Rise(-8),
                    p => p.Tumble(2, 0, 44).Spine(6, 4).Head(12).Jaw(6).Tail(-6, 6).TailTip(-6).Rise(-16),
                    // Belly up, the head and tail still hang down towards the bottom, which is now towards its back.
                    p => p.Tumble(0, 0, 160).Spine(-6).Head(-8).Jaw(4).Tail(6).TailTip(6).Rise(-22))
            },
            {
                // Brought back from death, it lies belly up and limp where it died, then a jolt runs through it: the body arches,
                // the fins flare and the jaws gasp open. It rolls over with the eyes open, drives itself up nose first with strong
                // strokes of the tail and swims on level. Only rolling upright, it reads as righting itself.
                "revive", 3.4f,
                Through(p => p.Tumble(8, 0, 170).Jaw(12).Tail(14).Rise(-22).EyesShut(),
                    p => p.Tumble(8, 0, 170).Jaw(12).Tail(14).Rise(-22).EyesShut(),
                    p => p.Tumble(0, 0, 160).Spine(-20).Head(-16).Jaw(40).Tail(28).TailTip(20).Paws(30, 36, 10).Feet(20, 30, 0).Rise(-18),
                    p => p.Tumble(-14, 0, 80).Spine(10, 14).Head(-10).Jaw(30).Tail(-10, -20).Paws(24, 26, 0).Rise(-6),
                    p => p.Tumble(-26).Spine(-6).Head(-10).Jaw(10).Tail(18).TailTip(10).Paws(10, 10, 0).Rise(16),
                    p => p.Rise(10))
            },
            {
                "death", 3,
                Once(p => p.Spine(-14, 18).Jaw(30).Tail(15, 30), p => p.Tumble(5, 0, 95).Jaw(18), p => p.Tumble(8, 0, 170).Jaw(14).Tail(14))
            },
            {
                "back flip", 2.2f,
                (p, m) => p.Tumble(-360 * Ease.Step(0, 1, m.Time)).Rise(60 * m.Pulse()).Spine(-22 * m.Pulse()).Tail(35 * m.Pulse())
            },
            {
                "flip", 2.2f,
                (p, m) => p.Tumble(360 * Ease.Step(0, 1, m.Time)).Rise(60 * m.Pulse()).Spine(22 * m.Pulse()).Tail(-35 * m.Pulse())
            },
            { "jump", 2.2f, (p, m) => p.Tumble(-48 * m.Sway()).Rise(80 * m.Pulse()).Spine(20 * m.Pulse()).Tail(-32 * m.Pulse()) },
            { "twist", 1.6f, Both(Bite, (p, m) => p.Tumble(0, 0, 110 * m.Pulse())) },
            { "roll|spin", 2, (p, m) => p.Tumble(0, 0, 360 * Ease.Step(0, 1, m.Time)) },
            { "dodge", 1.2f, Dodge },
            { "hit", 0.9f, Blow(Buffeted) },
            { "attack|bite", 1.2f, Bite },
            { "growl|roar|threat", 2.2f, Beasts.Roar },
            { "eat|chew", 2, Tear },
            {
                "idle|float|stand|look|still|straight|static|default|pose|glide|sleep|rest|take\\b", 3.5f,
                (p, m) => IsSeaLizard(m) && m.Cue.Says("idle") ? Prowl(p, m).Jaw(m.Cue.Says("fight") ? 22 : 0)
                    : m.Cue.Says("fight") ? Bristle(p, m) : Hang(p, m)
            },
        })
    {
        Idioms = [(".*rebirth.*", "revive"), .. Beasts.Idioms],
        Steering = Steer,
    };

    /// <summary>
    /// Fish and whales, with their one pair of limbs, have no neck to speak of, and look aside with the whole forebody, the tail
    /// held back on its line. A turn curls the body into a C about the way it goes and swings its heading a third of the way round.
    /// </summary>
    private static Pose Steer(Pose p, Moment m)
    {
        var suppleness = m.Figure.Limbs.Count > 2 ? 1 : 0.55f;
        var looks = m.Cue.Side != 0 && m.Cue.Says("look");
        // Looking aside, the forebody swings round as far as it can, so that the look reads from any side.
        var forebody = looks ? MathF.Max(suppleness, 1.25f) : suppleness;
        Beasts.Steer(p, m)[Channel.Neck] *= forebody;
        p[Channel.Head] *= forebody;
        if (looks)
        {
            // It rolls a little to bring the eye on that side to bear, as a whale does, and holds itself level while it looks, for
            // a body that pitches as the forebody swings back at the end reads as tilting up to rise.
            var turn = m.Peering;
            p.Spine(0, 90 * (1.2f - suppleness) * turn).Tail(0, -10 * turn).Tumble(0, 0, 10 * turn);
        }
        else if (m.Cue.Side != 0 && m.Cue.Says(@"turn\b") && !m.Cue.Says("vertical"))
        {
            var curl = m.Held;
            p.Spine(0, 22 * curl).Tail(0, 26 * curl).TailTip(0, 14 * curl).Heading(120 * Ease.Step(0, 1, m.Time));
        }
        else if (m.Cue.Side != 0 && !m.HasGait && m.Cue.Says("idle|float|still"))
        {
            // Idling turned to one side, it bends slowly into a deep curve that way with the tail following round, and holds it.
            var curl = Ease.Step(0, 0.3f, m.Time) * Ease.Step(1, 0.75f, m.Time);
            p.Spine(0, 20 * curl).Tail(0, 24 * curl).TailTip(0, 12 * curl);
        }

        // Diving nose down, it is held up clear of the bottom, the higher as it lunges down to bite.
        p.Rise(IsSeaLizard(m) && m.Cue.Climb < 0 ? m.Cue.Says("attack|bite") ? 120 : 45 : 0);
        return m.Is(Style.Fluked) && m.Cue.Says("idle|float") && !looks ? p.Tail(4, -14).TailTip(-14).Tumble(0, 0, -7) : p;
    }

    /// <summary>
    /// It bites twice into what it holds, hanging nearly still in the water: the jaws gape with the head drawn back, clamp shut, and
    /// the head and forebody wrench it hard from side to side and tug it back, tearing. Snapped at without the wrench, it reads as
    /// a swim with jaw snaps.
    /// </summary>
    private static Move Tear => Gesture(
        p => p.Hips(0, 0, -6).Neck(-8).Head(-10).Jaw(42),
        p => Wrenched(p, 1),
        p => Wrenched(p, -1),
        p => p.Hips(0, 0, -8).Neck(-6, 6).Head(-12, 4).Jaw(38),
        p => Wrenched(p, 1));

    private static Pose Wrenched(Pose p, float right) =>
        p.Hips(0, 0, -10).Spine(0, 12 * right).Neck(6, 26 * right, 20 * right).Head(8, 18 * right, 26 * right).Jaw(-2).Tail(0, -10 * right);

    private static Pose Undulate(Pose p, Moment m)
    {
        var effort = m.Cue.Says("faint|death")
            ? 1 - m.Time
            : m.Cue.Says("revive") ? Ease.Step(0.45f, 0.8f, m.Time)
            : m.Cue.Says("hit") ? 0.04f
            : m.Cue.Says("fight|eat|chew") ? 0.15f
            : m.Cue.Says("float") || (IsSeaLizard(m) && m.Cue.Says("idle") && !m.Cue.Says("fight")) ? 0.03f
            : m.Cue.Says("idle|still|straight") ? 0.08f : m.Cue.Says("glide") ? 0.45f : m.Cue.Says("fast") ? 1.35f : 1;
        var paddles = m.Figure.Limbs.Any(limb => limb.Kind == LimbKind.Fin && limb.Joints.Count > 2) ? 2.5f : 1;
        return p.Wave(m.Is(Style.Fluked) ? Channel.UpWave : Channel.SideWave, 24 * effort, m.Time)
            .Paws(0, 10 * effort * paddles * m.Sway(), 6 * effort * paddles * m.Sway(1, 0.25f))
            .Feet(0, 8 * effort * paddles * m.Sway(1, 0.3f), 5 * effort * paddles * m.Sway(1, 0.55f));
    }

    /// <summary>
    /// The water gives under the blow and it is knocked bodily away from it. Struck in front, or where no side is named, it is
    /// driven straight back with the head jolted back a little, the back bowed back from the blow, the fins flung stiffly out and
    /// the tail trailing limp and low behind. Struck on a flank, it is shoved sideways through the water and rolled off the blow,
    /// the body bent round the struck flank in one kink with the head flung away from the blow, the fins flung out and the tail left
    /// trailing. Struck from below, the body is knocked up and bowed over the blow, head and tail sagging either side of it,
    /// never pitched up on its tail, which reads as a leap for the surface. The eyes are squeezed shut and the jaws all but
    /// clamped, for a mouth that opens reads as a bite or a roar, and a head thrown up as a roar. It hangs there a moment, then straightens and rights itself. A tail
    /// curled up over the back reads as a tail slap, a kink that travels along the body or swings from side to side as swimming,
    /// and a head and tail curled round together with the body left where it was as a turn; so the stroke of the tail all but
    /// stops while it is struck.
    /// </summary>
    private static Pose Buffeted(Pose pose, Moment m)
    {
        // A blow from in front still catches it a little off the line, so that it is rolled and bent, not only pushed back.
        var (side, tip) = (m.Cue.Side != 0 ? 1 : 0.3f, m.Cue.Climb);
        var front = m.Cue.Side != 0 ? 0 : 1;
        var below = MathF.Max(0, tip);
        var (pitch, snap) = (front * (1 - below), 1 - 0.6f * below);
        // A whale struck in front is rolled well over off the blow as it is driven back, for held level it is only seen to stop.
        var roll = m.Is(Style.Fluked) ? front * (1 - below) : 0;
        Key Thrown(float share) => p => p.Travel(0, -36 * roll * share)
            .Hips(-64 * side * share, (14 * tip + 2) * share, -(24 + 46 * front * snap) * share)
            .Tumble((-10 * MathF.Min(0, tip) - 8 * pitch) * share, -12 * side * share, (-14 * side - 26 * roll) * share)
            .Spine((-10 + 22 * below) * share, -30 * side * share)
            .Neck((-6 * snap + 6 * below) * share, -10 * side * share).Head((4 + 6 * below) * share).Jaw(-4 * share)
            .Tail((-12 - 16 * below) * share, -20 * side * share).TailTip(-6 * share, -8 * side * share)
            .Paws(48 * share, 40 * share, 30 * share).Feet(28 * share, 26 * share, 10 * share).EyesShut();
        // The tail shudders in short quick jerks while the blow is felt, too small and quick to be taken for a stroke.
        var shudder = Ease.Step(0.3f, 0.38f, m.Time) * Ease.Step(0.8f, 0.6f, m.Time) * m.Sway(7);
        return Gesture(Thrown(1), Thrown(0.8f), p => p.Hips(-8 * side, 0, -8 * front).Tumble(0, 0, -6 * side))(pose, m)
            .TailTip(0, 7 * shudder);
    }

    /// <summary>
    /// It jinks aside all at once: the body snaps into a C towards the way it goes, head and tail curled round together, banks into
    /// it with the fins flared stiff and is thrown well over, holds there, and only then eases back. The tail never beats, as it
    /// would in swimming.
    /// </summary>
    private static Pose Dodge(Pose p, Moment m)
    {
        var jink = Ease.Step(0.08f, 0.3f, m.Time) * Ease.Step(1, 0.6f, m.Time);
        return p.Hips(60 * jink, 4 * jink).Tumble(0, 16 * jink, 34 * jink).Spine(0, 30 * jink).Look(0, 16 * jink).Tail(0, 44 * jink)
            .TailTip(0, 24 * jink).Paws(20 * jink, 20 * jink, 0);
    }

    /// <summary>It darts at its prey, jaws wide, with a thrust of the whole body.</summary>
    private static Move Bite => Both(Beasts.Bite, Gesture(p => p.Hips(0, 0, -12), p => p.Hips(0, 0, 45).Spine(-6), p => p.Hips(0, 0, 24)));

    private static Pose Stranded(Pose p) => p.Paws(0, 42, -10).Feet(0, 40, -10).Tumble(0, 0, 10).Neck(14).Tail(12).Settle();

    private static bool IsSeaLizard(Moment m) =>
        m.Figure.Neck.Count > 0 && m.Figure.Limbs.Count(limb => limb.Kind == LimbKind.Fin && limb.Joints.Count > 2) == 4;

    /// <summary>
    /// A sea lizard idles calmly in a slack curve with its jaws all but shut, the head drifting only a little from side to side, for
    /// jaws held open on a sweeping head read as a bite.
    /// </summary>
    private static Pose Prowl(Pose p, Moment m) =>
        Drift(p, m).Spine(2, -8).Look(-2, -4 + m.Sway(1, 0.2f)).Jaw(2).Tail(-2, 14).TailTip(4, -30);

    /// <summary>
    /// Squared up to a foe it hangs tense and nearly still, the body arched and twitching, the jaws snapping and the tail slapping
    /// hard twice in the clip: the easy sweep of the swim is gone.
    /// </summary>
    private static Pose Bristle(Pose p, Moment m)
    {
        var slap = 36 * MathF.Pow(m.Pulse(2), 3);
        var tail = m.Is(Style.Fluked) ? p.Tail(-12 + slap).TailTip(-10 + slap / 2) : p.Tail(0, -12 + slap).TailTip(0, -10 + slap / 2);
        return tail.Spine(14 + 3 * m.Sway(5)).Look(-6, 8 * m.Sway(3), 4 * m.Sway(5)).Jaw(30 * MathF.Pow(m.Pulse(3), 2))
            .Tumble(3 * m.Sway(5));
    }

    /// <summary>
    /// Hanging all but still in the water, it rises and settles a little with each breath, rocks, and trims itself with the fins
    /// turning slowly against each other, the tail only sculling: a full stroke of it would read as a swim. While it looks, or
    /// idles turned to one side, it holds the tail almost still, or it would read as swimming round a bend.
    /// </summary>
    private static Pose Hang(Pose p, Moment m)
    {
        if (m.Cue.Says("float"))
        {
            return Drift(p, m);
        }

        // The fins scull in small slow turns held out from the flanks; swung through a wide arc they read as strokes. A sea lizard
        // at rest hangs stiller still, its long body and four flippers all but unmoving, for any sway along that length reads as
        // the wave of a swim.
        var lizard = IsSeaLizard(m) && m.Cue.Says("idle") && !m.Cue.Says("fight");
        var still = m.Is(Style.Fluked) || m.Cue.Says("look") || m.Cue.Side != 0 || lizard ? 0.3f : 1;
        var scull = lizard ? 0.35f : 1;
        return p.Rise(5 * m.Sway()).Tumble(3 * still * m.Sway(1, 0.2f), 0, 5 * still * m.Sway(1, 0.5f))
            .Look(0, 6 * still * m.Sway(1, 0.3f))
            .Tail(0, 6 * still * m.Sway()).LeftPaw(8, 12 * scull * m.Sway(1, 0.15f), 6 * scull * m.Sway(1, 0.4f))
            .RightPaw(8, -12 * scull * m.Sway(1, 0.15f), -6 * scull * m.Sway(1, 0.4f));
    }

    /// <summary>
    /// Floating at rest it lies all but still, the head a little raised as at the surface and rising and settling only with its
    /// breath, the tail hanging down slack and the fins held out flat to the sides; any sweep of the tail reads as a swim.
    /// </summary>
    private static Pose Drift(Pose p, Moment m)
    {
        // A long tail that bends from side to side droops only a little, or it would hang straight down from the hips.
        // Looking about as it floats, it lies level, for the head raised reads as rising once the look swings back.
        // A whale's flukes hang only a little below its back, for a tail let droop far tips the body nose up, as if it rose. A
        // sea lizard holds its flippers spread out wide and a little forward, sculling only just, and its tail straight out behind,
        // so that it hangs on the spot: with the flippers swept back along its flanks it reads as gliding on.
        var lizard = IsSeaLizard(m) ? 1 : 0;
        var droop = m.Is(Style.Fluked) ? 0.45f : 0.4f - 0.3f * lizard;
        // Looking at something, it all but stops rocking, so that the head holds still on it.
        var (raised, rocks) = m.Cue.Says("look") ? (0, 0.25f) : (8 - 6 * lizard, 1);
        return p.Rise(4 * m.Sway()).Tumble(-raised + 1.5f * rocks * m.Sway(1, 0.2f), 0, 3 * rocks * m.Sway(1, 0.5f))
            .Tail(droop * (-18 + 2 * m.Sway(1, 0.3f))).TailTip(-14 * droop)
            .Paws(30 + 14 * lizard, 26 + 16 * lizard + 3 * m.Sway(1, 0.15f), 40 * lizard).Feet(16 + 14 * lizard, 20 * lizard, 20 * lizard);
    }

    /// <summary>
    /// A sharp turn: it banks towards the turn and sweeps round, curled nose to tail, with its tail driving hard, then levels
    /// out.
    /// </summary>
    private static Move SweepRound => (pose, m) =>
    {
        var fast = m.Cue.Says("fast") ? 1.3f : 1;
        return Gesture(
            p => p.Tumble(0, 10 * fast, 8 * fast).Spine(0, 16 * fast).Look(0, 20).Tail(0, 20),
            p => p.Tumble(0, 24 * fast, 18 * fast).Spine(0, 34 * fast).Look(0, 34).Tail(0, 44 * fast).TailTip(0, 20),
            p => p.Tumble(0, 34 * fast, 12 * fast).Spine(0, 26 * fast).Look(0, 26).Tail(0, -8),
            p => p.Tumble(0, 14 * fast, 4).Spine(0, 8).Tail(0, 14))(pose, m);
    };
}
