using System.Text.RegularExpressions;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of those who stand upright. This file has their stances and gaits.</summary>
internal static partial class People
{
    public static Repertoire Repertoire =>
        field ??= new(Bearing, Stances(), Gaits(), new() { Faints(), Falls(), Athletics(), Fights(), Dances(), Gestures() })
        {
            Idioms =
            [
                ("(fall|stand) to roll", "roll forward"),
                ("run to flip", "flip"),
                ("hang to feet up", "climb finish"),
                ("go to sleep", "fall asleep"),
                ("stand to lay down", "lie down"),
                ("^(crouch|kneel) down", "stand to $1"),
                ("kneel stand", "kneel to stand"),
                ("^stand up", "crouch to stand"),
                .. Routine.StartsAndEnds,
            ],
            // A turn on the spot is led by the head, the shoulders after it, and squares up again as it ends; a turn on the way
            // leans into it, the more the faster, with the shoulders and the head leading, and a run banks hard over into it. A swimmer
            // stays stretched out face down, banked a little and bending into the turn with the head and shoulders leading, and its
            // heading swings well across the clip, for a body bent and rolled hard over, or swung round end on, reads as a tumble.
            Steering = (p, m) => m.Cue.Side != 0 && m.Cue.Says("turn|pivot") && !m.Cue.Says("walk|run")
                ? Turning(p, Ease.Step(0, 0.12f, m.Time) * Ease.Step(1, 0.8f, m.Time))
                : m.Cue.Side != 0 && m.Cue.Says("turn|pivot|(walk|run|walking|running) (left|right)") && !m.Cue.Says("magic walk")
                ? m.Cue.Says("run")
                    ? p.Tilt(0, 16, 20).Spine(0, 26, 6).Look(0, 44).Heading(Gait.Rounding(m))
                    : p.Tilt(0, 12, 8).Spine(0, 22, 4).Look(0, 44).Heading(Gait.Rounding(m))
                : m.Cue.Side != 0 && m.Cue.Says("fly") ? Banking(p, m)
                : m.Cue.Side != 0 && m.Cue.Says("swim") ? p.Tilt(0, 8, 14).Spine(0, 14, 12).Look(0, 46, 10).Heading(Gait.Swung(m, 46) - 32) : p,
        };

    /// <summary>
    /// Flying round a curve, the body banks hard into it and swings round a quarter turn through the clip, the head looking well
    /// into it and the leading fist thrust out that way, the other arm held in to the side.
    /// </summary>
    private static Pose Banking(Pose p, Moment m) =>
        p.Tumble(0, 0, 34).Tilt(0, 14, 18).Spine(0, 18, 26).Look(0, 52, 16).RightHand(40, 80, 30).Heading(Gait.Swung(m, 100));

    private static Pose Turning(Pose p, float turn) => p.Tilt(0, 10 * turn, 3 * turn).Spine(0, 26 * turn).Look(-4 * turn, 56 * turn);

    private static bool Apes(Moment m) => m.Cue.Says("gorilla") || (m.Is(Style.Hunched) && m.Figure.Tail.Count == 0);

    private static Pose Bearing(Pose p, Moment m)
    {
        p.Fingers(29).LeftHand(14, -96, 10).RightHand(16, -96, 4).Feet(2, 0, 0).Hips(0, -0.5f);
        if (Apes(m))
        {
            return Knuckles(p);
        }

        if (m.Cue.Says("zombie"))
        {
            return p.Hips(2, -5).Tilt(6, 8, -4).Spine(14, -6, 12).Look(-8, 0, 22).RightHand(6, -12, 88, 80, 0, 40)
                .LeftHand(10, -70, 55, 60, 0, 35)
                .Fingers(36, 6).LeftFoot(5, 0, -8, 12, -18).Jaw(20);
        }

        if (m.Is(Style.Hunched))
        {
            // Legs that end in hocks are bent as they are sculpted, and need no crouch.
            return p.Hips(0, -4, -4).Tilt(13, 6).Spine(15, -10).Neck(-8).Head(-18, 8).Jaw(26).Fingers(40, 10).Tail(-14, 16)
                .LeftHand(44, -62, 40, 20, 20).RightHand(48, -70, 24, 10, 20).LeftFoot(17, 0, 13, 0, 20).RightFoot(17, 0, -11, 0, 24);
        }

        if (m.Cue.Says("monster|creature"))
        {
            return p.Hips(0, -11, -5).Tilt(14).Spine(18).Look(-30).Hands(36, -68, 36, 30, 20).Fingers(42, 8).LeftFoot(11, 0, 9, 0, 16)
                .RightFoot(11, 0, -9, 0, 20);
        }

        // At ease the weight is on one leg, whose hip rides up, and the shoulders tilt the other way. The arm on the free side
        // hangs a little forwards with its elbow softened; the other falls straight by the thigh. One who stands square shifts
        // less weight and sets the free foot barely forward.
        var ease = m.Is(Style.Square) ? 0.2f : 1;
        return m.IsStanding && Repertoire.Actions.For(m.Cue) is not { Whole: true }
            ? p.Hips(6 * ease, 0).Tilt(0, -3 * ease, -6 * ease).Spine(0, 5 * ease, 10 * ease).Look(1, -4, -4).RightFoot(-1, 0, 0)
                .LeftFoot(9 * ease, 0, 8 * ease, 8 * ease, 22 * ease)
                .LeftHand(17, -88, 1, 20).RightHand(20, -91, 1, 18).Fingers(33)
            : p;
    }

    private static Pose Knuckles(Pose p) => p.Hips(0, -18, -14).Tilt(52).Spine(10).Neck(-26).Head(-30).Hands(22, -46, 88, 80).Fingers(85)
        .Feet(9, 0, 0, 0, 18);

    private static Moves Stances() => new()
    {
        { "sleep|lie|lay|lying|rest", Asleep },
        { "sit|seat", 3, (p, m) => Apes(m) ? Seated(p.Tilt(-50).Look(42).Hips(0, 18, 14)) : Seated(p) },
        { "kneel", p => Kneeling(p) },
        { "crouch|under obstacle", p => Crouched(p) },
        { "sneak", p => p.Hips(0, -19, -6).Tilt(16).Spine(18).Look(-28, 18).Shrug(8).Hands(12, -52, 34, 80, 15, 70).Fingers(22, 7) },
        { "fight|punch|kick|knife|axe(?<!swing axe)", p => Guard(p) },
        { "magic", p => Lunge(p, 8).RightHand(30, -38, 42, -60, 0, -20).LeftHand(6, -22, 72, 70, 0, -45).Fingers(30, 9) },
    };

    private static Pose Lunge(Pose p, float depth) =>
        p.Hips(0, -depth).Tilt(4, 22).Spine(4, -6).Look(-4, -16).LeftFoot(5, 0, 12 + depth).RightFoot(8, 0, -12 - depth, 16, 30);

    private static Pose Guard(Pose p) => Lunge(p, 8).Spine(6).Fists().LeftHand(-8, 4, 58, 10, -15).RightHand(-16, 10, 42, 0, -5);

    private static Pose Crouched(Pose p) =>
        p.Hips(0, -36, -12).Tilt(30).Spine(16).Look(-36).LeftFoot(6, 0, 10, 0, 12).RightFoot(6, 0, -10, 28, 14)
        .LeftHand(20, -30, 74, 40).RightHand(28, -48, 56, 40);

    private static Pose Kneeling(Pose p) => p.Hips(0, -44).Spine(6).LeftFoot(3, 0, 42).RightFoot(0, 0, -56, 75).LeftHand(-4, -66, 52, 70);

    private static Pose Seated(Pose p) =>
        p.Hips(0, -84, -20).Tilt(-16).Spine(30).Look(-10).LeftFoot(5, 0, 38, 0, 14).RightFoot(10, 0, 58, -20, 25)
        .LeftHand(8, -18, 78, 70, 15, 35).RightHand(12, -46, 66, 70, 10, 20).Settle();

    /// <summary>On the back, with whatever stoop the figure stands in let go, so that back and head lie along the ground.</summary>
    private static Pose Lying(Pose p) =>
        Unbent(p).FeetFree().Tumble(-90).Settle().Feet(5, 1, -3, 30, 18).Hands(34, -90, 4, -30).Look(20);

    private static Pose Unbent(Pose p)
    {
        foreach (var channel in (Channel[])[Channel.Tilt, Channel.Spine, Channel.Neck, Channel.Head])
        {
            p[channel] = default;
        }

        return p;
    }

    private static Pose Asleep(Pose p) => Lying(p).Look(10, 35).RightHand(-30, -32, 30, 0, 50).RightFoot(4, 22, 4, 40, 25).EyesShut();

    private static Pose Squatting(Pose p) =>
        p.Hips(0, -60, -16).Tilt(14).Spine(28, 10).Look(-14).Feet(6, 0, 12, 8, 16).LeftHand(18, -8, 82, 60).RightHand(38, -84, 18, 70);

    private static Pose Propped(Pose p) =>
        p.Hips(0, -86, -10).Tilt(-62).Spine(26).Look(26).LeftFoot(5, 0, 74, -30, 14).RightFoot(6, 0, 44).Hands(22, -66, -8, 60).Settle();

    private static Pose Prone(Pose p) => Unbent(p).FeetFree().Tumble(90).Settle().LeftFoot(4, 0, 2, 70).RightFoot(16, 16, 0, 70, 70)
        .RightHand(48, 46, 10, 60, 30).LeftHand(30, -88, 8, 90).Look(-8, 65);

    private static Moves Gaits() => new()
    {
        { "crawl", 1.4f, Crawl },
        { "run|sprint", 0.7f, Run },
        { "sneak", 1.8f, Walk },
        { "turn|pivot", 2.2f, TurnOnTheSpot },
        // Backing, a person takes four steps in the clip, so that it is seen to give ground by more than its own height.
        { "walk back|retreat", 2.2f, Gait.Twice(Walk) },
        { "walk|strafe|step|retreat|push object", 1.1f, Walk },
    };

    /// <summary>
    /// On hands and knees, each hand goes forwards with the knee on the other side, so that one diagonal pair swings while the other
    /// bears the weight: the hand is lifted clear and set down well ahead, the knee slid up under the hip, and the body rolls a
    /// little over the pair that holds it.
    /// </summary>
    private static Pose Crawl(Pose p, Moment m)
    {
        const float duty = 0.6f;
        p.Hips(0, -48, -14).Tilt(78, 0, 4 * m.Sway()).Spine(0, 0, -8 * m.Sway()).Look(-52, 6 * m.Sway()).Fingers(0, 4)
            .Feet(2, 3, -80, 140);
        new Gait([0, 0.5f, 0, 0], duty, 34, 6).Step(p, m, 0);
        for (var side = 0; side < 2; side++)
        {
            var phase = (m.Time + 0.5f * (1 - side)) % 1;
            var swing = MathF.Max(0, (phase - duty) / (1 - duty));
            var reach = phase < duty ? 0.5f - phase / duty : Ease.Step(0, 1, swing) - 0.5f;
            Grip(p, side, new(4, -16 + 44 * reach, 90 - 18 * MathF.Sin(MathF.PI * swing)), new(-70, 85, 0));
        }

        return p;
    }

    /// <summary>Sets a hand where it is placed on something, the arm reaching out just that far, and the wrist turned to it.</summary>
    private static void Grip(Pose p, int side, Vector3 hand, Vector3 wrist)
    {
        p[Channel.Hand, side] = hand;
        p[Channel.Reach, side].X = hand.Length();
        p[Channel.Wrist, side] = wrist;
    }

    private static readonly Gait Striding = new([0, 0.5f, 0, 0], 0.6f, 66, 8);

    private static readonly Gait Running = new([0, 0.5f, 0, 0], 0.32f, 74, 30);

    private static Pose Walk(Pose p, Moment m)
    {
        if (m.Cue.Says("back|retreat"))
        {
            // Backing, the steps are a walk run in reverse: each foot reaches out behind and is set down toe first, and the body is
            // carried back over the planted one. The heel of the front foot peels up before it leaves, so that the toe is the last
            // to go and the weight stays over it. The steps are set back under the body, so that the front leg stands straight
            // under the hips and the other reaches far out behind on its toe, where a walk on reaches out in front on its heel; the
            // body leans forwards against the way it goes, the weight over the front foot, for a body held up or leant back reads
            // as a walk on. The feet skim low, and the arms swing less and come forward a little. The head is turned a little
            // back over the left shoulder; the second of two walks turns the head and shoulders right round once in each cycle to
            // glance back that way.
            var forwards = m with { Time = 1 - m.Time, Cue = m.Cue.As(Regex.Replace(m.Cue.Words, "back|retreat", "")) };
            var hands = (p[Channel.Hand], p[Channel.Hand, 1]);
            Walk(p, forwards);
            for (var foot = 0; foot < 2; foot++)
            {
                var phase = (forwards.Time + foot * 0.5f) % 1;
                p[Channel.Ankle, foot].X += 46 * (phase < 0.1f ? 1 - phase / 0.1f : Ease.Step(0.8f, 1, phase));
                p[Channel.Foot, foot] = p[Channel.Foot, foot] with { Y = 0.7f * p[Channel.Foot, foot].Y, Z = p[Channel.Foot, foot].Z - 12 };
            }

            p[Channel.Hand] = Vector3.Lerp(hands.Item1, p[Channel.Hand], 0.6f) + new Vector3(0, 0, 12);
            p[Channel.Hand, 1] = Vector3.Lerp(hands.Item2, p[Channel.Hand, 1], 0.6f) + new Vector3(0, 0, 12);
            var glance = (m.Cue.Variant % 2 == 0 ? -1 : 0) * MathF.Sin(MathF.PI * Ease.Step(0.4f, 0.9f, m.Time));
            return p.Travel(0, -StrideSize(forwards) * Striding.Carried(m.Time)).Hips(0, -3, 2).Tilt(10)
                .Spine(3, -6 + 16 * glance).Look(-10, -18 + 40 * glance);
        }

        if (m.Cue.Says("magic") && m.Cue.Side != 0 && !m.Cue.Says("strafe|side ?step"))
        {
            // A caster walking to a side keeps the spell and the face to the front and steps sideways, square, the way it goes.
            SideStep(p, m with { Cue = m.Cue.As(m.Cue.Words + " strafe") }, 95, 10, 3);
            return Spellbound(p.Tilt(-4, -22).Spine(-4, 6).Look(-4, 16));
        }

        if (m.Cue.Says("strafe|side ?step") && m.Cue.Variant % 2 == 0)
        {
            // The second way to strafe crosses over: the leading foot steps out and the other crosses in front of it, the hips
            // turning a little with each cross while the chest and the eyes stay to the front and the arms hang loose.
            Gait.SideSteps(Level(p), m, reach: 78, spread: 7, lift: 16, legs: 2, behind: -1.6f);
            var cross = m.Sway(2, 0.1f);
            return p.Hips(0, -3 - 2 * cross).Tilt(2, 8 * cross, 3).Spine(0, -8 * cross, 2).Hands(22, -84, 10, 10, 0, 12)
                .Fingers(30, 6);
        }

        if (m.Cue.Says("strafe|side ?step"))
        {
            // An ape rises half out of its stoop to shuffle sideways, the chest and face turned to the front and the arms held
            // out from its sides, for bent right over with the arms hanging it reads as sneaking.
            if (Apes(m))
            {
                p.Hips(0, 10, 10).Tilt(-30).Look(22).Hands(26, 14, -30);
            }

            return SideStep(p, m, 95, 10, 3);
        }

        var size = StrideSize(m);
        var swing = m.Sway(1, 0.75f) * size;
        Level(p);
        // A sneak creeps on deeply bent knees: long, slow, reaching steps with the foot carried low and close over the ground, each
        // held long on it, so that the weight rolls over and the legs never pump up and down as in a run on the spot.
        var sneak = m.Cue.Says("sneak");
        (sneak ? new Gait([0, 0.5f, 0, 0], 0.74f, 74 * size, 11) : Striding with { Stride = Striding.Stride * size }).Step(p, m, sneak ? 24 : 0);
        for (var foot = 0; foot < 2; foot++)
        {
            // The heel strikes, the sole lies flat, and the heel peels off before the toe leaves; creeping, the heel is set down
            // gently and the toe peels off late.
            var phase = (m.Time + foot * 0.5f) % 1;
            p[Channel.Ankle, foot].X += (sneak ? 0.6f : size) * (phase < 0.1f ? -16 + 160 * phase : phase < 0.32f ? 0
                : phase < 0.64f ? 52 * MathF.Pow((phase - 0.32f) / 0.32f, 2) : 52 - 68 * Ease.Step(0.64f, 1, phase));
        }

        if (sneak)
        {
            // The hips sink lower over the bent knees and dip as the weight passes over each foot, and the head turns slowly from
            // side to side, looking round as it goes.
            p.Hips(0, -10 - 2 * MathF.Abs(m.Sway(2, 0.3f))).Look(0, 16 * m.Sway(1, 0.2f));
        }

        p.Hips(-2 * m.Sway(1, 0.03f), -1.6f + 1.3f * m.Sway(2, 0.3f)).Tilt(2, 7 * swing, 3.5f * m.Sway())
            .Spine(1, -14 * swing, -5 * m.Sway())
            .Head(0, 6 * swing).Tail(10, 12 * swing);
        if (Apes(m) && !sneak)
        {
            // An ape walks on its knuckles, the arms its forelegs: each fist is planted on the ground ahead of the shoulder with the
            // foot on the other side, and swung on, lifted clear, as that foot is; the back is bowed further over to let them reach.
            p.Hips(0, -8).Tilt(20).Look(-16).Fists();
            for (var side = 0; side < 2; side++)
            {
                var phase = (m.Time + 0.5f * (1 - side)) % 1;
                var lifted = MathF.Max(0, (phase - 0.6f) / 0.4f);
                var reach = phase < 0.6f ? 0.5f - phase / 0.6f : Ease.Step(0, 1, lifted) - 0.5f;
                Grip(p, side, new(18, -34 + 40 * reach, 94 - 14 * MathF.Sin(MathF.PI * lifted)), new(-40, 80, 0));
            }

            return p;
        }

        if (!sneak && m.Cue.Says("magic|creature|monster"))
        {
            // A styled walk goes somewhere, carried on over its planted feet, for on the spot and bent at the knee it reads as a
            // sneak.
            p.Travel(0, size * Striding.Carried(m.Time));
            if (m.Cue.Says("magic"))
            {
                // With a spell held ready the body rises out of the casting crouch and squares up to the way it goes, the gaze
                // fixed ahead.
                Spellbound(p.Hips(0, 6).Tilt(-4, -22).Spine(-6, 6).Look(-2, 16));
            }
            else if (m.Cue.Says("huge"))
            {
                // A huge one stomps: the legs set wide, each foot hauled up high and slammed down flat, the weight rolling over on
                // to it with the shoulders, and the arms held well out from the body by its bulk.
                for (var foot = 0; foot < 2; foot++)
                {
                    p[Channel.Foot, foot] += new Vector3(10, 1.2f * p[Channel.Foot, foot].Y, 0);
                    p[Channel.Ankle, foot].Y += 30 * p[Channel.Foot, foot].Y / Striding.Lift;
                }

                var roll = m.Sway(1, 0.1f);
                p.Hips(0, 6 - 3 * MathF.Abs(m.Sway(2, 0.3f))).Tilt(-6, 0, 10 * roll).Spine(-4, 8 * swing, 8 * roll).Look(0, 0, -12 * roll)
                    .LeftHand(72, -40, 8, 20, 30).RightHand(72, -40, 8, 20, 30).Fingers(60, 10);
            }
            else
            {
                // A creature lopes bent right over, the head thrust up to see ahead, rolling from side to side over each step, and
                // the long arms hang low before it and swing wide.
                var roll = m.Sway(1, 0.1f);
                p.Hips(0, 4).Tilt(16, 0, 8 * roll).Spine(8, 0, 6 * roll).Look(-22).LeftHand(24, -84, 30, 40, 10).RightHand(24, -84, 30, 40, 10)
                    .Fingers(50, 12);
                p[Channel.Hand] += new Vector3(0, 0, -40 * swing);
                p[Channel.Hand, 1] += new Vector3(0, 0, 40 * swing);
                return p;
            }
        }

        var arms = m.Cue.Says("zombie|magic|strafe|sneak") ? 8 : 32;
        p[Channel.Hand] += new Vector3(0, Apes(m) ? -arms * swing : 0, -arms * swing);
        p[Channel.Hand, 1] += new Vector3(0, Apes(m) ? arms * swing : 0, arms * swing);
        p[Channel.Reach].X -= 4 * MathF.Max(0, -swing);
        p[Channel.Reach, 1].X -= 4 * MathF.Max(0, swing);
        return p;
    }

    /// <summary>
    /// A spell held ready: the hands up before the chest, cupped one over the other about the power between them, the fingers spread
    /// and curled.
    /// </summary>
    private static Pose Spellbound(Pose p) =>
        p.RightHand(-12, -6, 46, 80, 30, -10).LeftHand(-12, -26, 40, -80, 30, -10).Fingers(48, 24);

    /// <summary>
    /// Steps sideways, square to the front: the leading foot reaches out, the other closes up to it without crossing, and the hips
    /// ride over whichever foot bears the weight.
    /// </summary>
    private static Pose SideStep(Pose p, Moment m, float stride, float lift, float crouch)
    {
        new Gait([0, 0.5f, 0, 0], 0.6f, stride, lift).Step(Level(p), m, 0);
        var between = (p[Channel.Foot, 1].X - p[Channel.Foot].X) / 2;
        var swing = m.Sway(1, 0.75f);
        // The arms hang loose and swing out a little as the legs part, and further the lower it crouches, to balance.
        var spread = MathF.Abs(between) / stride * 4;
        p.Hips(0.8f * between, -crouch - 2 * MathF.Abs(m.Sway(2, 0.3f))).Tilt(2 + crouch / 4, 0, 4 - 0.5f * between)
            .Spine(0, 0, 2 + 0.6f * between).Look(0, 0, -0.2f * between).Fingers(30, 6);
        if (crouch > 4)
        {
            PumpLow(p.Tilt(0, 0, 8).Spine(0, 0, 6), spread, swing);
        }
        else
        {
            p.LeftHand(21 + crouch + 10 * spread - 4 * swing, -86, 10, 10, 0, 12)
                .RightHand(21 + crouch + 10 * spread + 4 * swing, -86, 10, 10, 0, 12);
        }

        for (var foot = 0; foot < 2; foot++)
        {
            // The feet stand apart, and a lifted leg swings out from the hip, not up in front. The trailing foot is drawn in low
            // beside the ground, for a knee raised high as it closes up would read from the front quarter as a step forwards.
            p[Channel.Foot, foot].X += 8;
            p[Channel.Foot, foot].Y *= foot == 0 ? 0.45f : 1;
            p[Channel.Ankle, foot] += new Vector3(0.6f, 2, 0) * p[Channel.Foot, foot].Y;
        }

        return p;
    }

    /// <summary>
    /// At a run the elbows are bent and the hands pump low before the hips, one forwards as the other goes back, held out by so much
    /// clear of the thighs as they swing out.
    /// </summary>
    private static Pose PumpLow(Pose p, float spread, float swing) =>
        p.LeftHand(26 + 6 * spread, -50 - 10 * swing, 34 - 24 * swing, 30, 10, 20)
            .RightHand(26 + 6 * spread, -50 + 10 * swing, 34 + 24 * swing, 30, 10, 20);

    /// <summary>
    /// Turning on the spot, it steps round in place, a quarter turn in two steps or a half turn in three, each foot lifted and set
    /// down further round, while the body swings steadily round over them.
    /// </summary>
    private static Pose TurnOnTheSpot(Pose p, Moment m)
    {
        var (degrees, steps) = m.Cue.Says("around") ? (180f, 3) : (90f, 2);
        var step = m with { Time = m.Time * steps % 1 };
        (Striding with { Stride = 10, Lift = 14, Pivot = degrees / steps }).Step(Level(p.Heading(degrees * m.Time)), step, 20);
        return p.Hips(0, -2 + 1.2f * step.Sway(2, 0.3f)).Tilt(0, 0, 2 * step.Sway());
    }

    private static float StrideSize(Moment m) => m.Cue.Says("zombie|step") ? 0.6f : m.Cue.Says("huge") ? 1.15f : 1;

    private static Pose Run(Pose p, Moment m)
    {
        var swing = m.Sway(1, 0.68f);
        if (m.Cue.Says("strafe|side ?step"))
        {
            // Running sideways, square to the front: the leading foot reaches out and the other crosses over in front of it, as
            // the body springs along upright over them, rising off each push, leaning a little the way it goes, and the bent arms
            // pump low by the hips. It is carried along sideways over the planted foot, for on the spot it reads as a jog.
            Gait.SideSteps(Level(p), m, reach: 84, spread: 12, lift: 26, legs: 2, behind: -1.8f);
            var (spring, pump) = (m.Sway(2, 0.1f), m.Sway(1, 0.1f));
            return PumpLow(p.Hips(0, -7 + 4 * spring).Tilt(6, 0, 9).Spine(1, 0, 4).Look(-2, 20), 0.5f, pump).Fingers(50);
        }

        Running.Step(Level(p).Feet(-2, 0, -14, 14), m, 135);
        p.Hips(0, -4 - 3 * m.Sway(2, 0.05f)).Tilt(10, 9 * swing, 3 * m.Sway()).Spine(4, -26 * swing).Look(-10, 16 * swing)
            .Tail(30, 12 * swing);
        if (Apes(m))
        {
            // Upright enough that the knees come up clear of the chest.
            return p.Tilt(-14).LeftHand(24, -36 + 42 * m.Sway(1, 0.2f), 78, 80).RightHand(24, -36 + 42 * m.Sway(1, 0.32f), 78, 80);
        }

        return m.Cue.Says("zombie") ? p : Pumping(p, swing).Fingers(72);
    }

    /// <summary>The bent arms of a runner, each swinging forwards as its other leg does.</summary>
    private static Pose Pumping(Pose p, float swing)
    {
        return Pump(Pump(p.Mirror(), -swing).Mirror(), swing);

        static Pose Pump(Pose p, float swing) => p.RightHand(6 - 12 * swing, -48 + 22 * swing + 8 * swing * swing, 20 + 38 * swing, 0, -12);
    }

    /// <summary>Sets the feet side by side, a little apart, with the weight on both.</summary>
    private static Pose Squared(Pose p)
    {
        for (var foot = 0; foot < 2; foot++)
        {
            p[Channel.Foot, foot] = new(6, 0, 0);
            p[Channel.Ankle, foot] = new(0, 14, 0);
        }

        return p;
    }

    /// <summary>Brings the feet side by side, for a gait to move them from.</summary>
    private static Pose Level(Pose p)
    {
        for (var foot = 0; foot < 2; foot++)
        {
            p[Channel.Foot, foot] *= new Vector3(0.7f, 0, 0);
            p[Channel.Ankle, foot] *= new Vector3(0, 0.5f, 1);
        }

        return p;
    }
}
