using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Beasts
{
    private static Moves Gaits() => new()
    {
        { "jump", 1.3f, Jump },
        { "swim|water(?! off)(?<!with water)|float(?!ing down)|drown", 1.4f, Swim },
        { "soar|glid", 3, Glide },
        { "hover|stationary", 0.9f, Hover },
        { "fly|flight", 1, Fly },
        { "sprint|run(ning)? fast", 0.5f, (p, m) => Run(p, m, 1.15f) },
        { "gallop|run|charge", 0.65f, (p, m) => Run(p, m, 1) },
        { "trot", 0.75f, Trot },
        { @"^turn\b|rotate", 2.4f, TurnOnTheSpot },
        { "crouch.*(walk|step)|(walk|step).*crouch", 2.6f, Stalk },
        // Backing, it goes slowly and with care, a foot at a time, and takes two strides in the clip, so that the body is seen to
        // give ground tail first and not to tread on the spot.
        { "walk back(wards)?( left| right| standing)?$", 3.6f, Gait.Twice((p, m) => Walk(p, m, 0.9f)) },
        { "sneak|creep", 2.2f, Creep },
        { "slow|corner", 1.7f, (p, m) => Walk(p, m, 0.78f) },
        { "strafe|side ?step|(left|right) step", 2.4f, Gait.Twice(SideStep) },
        { "walk|crawl|step|move|track|climb", 1.2f, (p, m) => Walk(p, m, 1) },
    };

    /// <summary>A quarter turn to the right, or a half one, the whole body turning on feet that step round it.</summary>
    private static Pose TurnOnTheSpot(Pose p, Moment m)
    {
        var (degrees, cycles) = m.Cue.Says("around") ? (180f, 3) : (90f, 2);
        return Walk(p.Heading(degrees * m.Time), m with { Time = m.Time * cycles % 1 }, 0.78f, degrees / cycles);
    }

    private static Pose Walk(Pose p, Moment m, float size, float pivot = 0)
    {
        var backing = m.Cue.Says("(?<!hit )back|retreat");
        if (m.Is(Style.Sprawling) || m.Figure.Plan == BodyPlan.Arthropod)
        {
            // A long, low body backs in long, high steps, each hind foot lifting and reaching back a little before its diagonal
            // forefoot, so that the steps read from afar over legs set out at its sides; its shoulders are pushed up by the forelegs,
            // clear of the hands that reach back under its neck, and its head held out level before them. Struck or biting as it
            // backs, it keeps its stride, or its legs would fold into its flanks.
            var careful = backing && !m.Cue.Says("hit|bit|attack");
            var gait = careful ? Gait.Trot with { Touchdowns = [0, 0.5f, 0.58f, 0.08f], Duty = 0.66f, Lift = 26 }
                : Gait.Trot with { Duty = 0.62f, Lift = 16 };
            // Claws that bear no weight are carried still before it as it backs away, nearly as they were: swung out in turn with
            // each step, they read as jabs at a foe.
            var (left, right) = (p[Channel.Foot, Pose.LeftFore], p[Channel.Foot, Pose.RightFore]);
            Scuttle(p, m, (gait with { Pivot = pivot }).Scaled(careful && m.Is(Style.Sprawling) ? size * 1.35f : size));
            if (careful && m.Figure.Plan == BodyPlan.Arthropod && m.Figure.Limbs.Any(limb => limb.Kind == LimbKind.Arm))
            {
                p[Channel.Foot, Pose.LeftFore] = Vector3.Lerp(left, p[Channel.Foot, Pose.LeftFore], 0.15f);
                p[Channel.Foot, Pose.RightFore] = Vector3.Lerp(right, p[Channel.Foot, Pose.RightFore], 0.15f);
            }

            return careful && m.Is(Style.Sprawling) ? p.Low(0, -8).Tilt(-3).Look(-6).Tail(6) : p;
        }

        // An armoured back that cannot rear walks back on all fours, standing or not.
        if (!Quadruped(m) || (m.Cue.Says("standing") && !backing))
        {
            Stride(p, m, (Gait.Trot with { Duty = 0.6f, Lift = 17, Pivot = pivot }).Scaled(Quadruped(m) ? size * 0.6f : size));
            return backing ? BackingUp(p) : p;
        }

        // A long body over short legs, whose steps hide under it, shows them in the whole body: it rolls further onto the feet that
        // bear it, its shoulders and hips swing harder against each other, and its head and tail swing wider with them.
        var (fold, waddle) = (backing ? 24 : m.Is(Style.Heavy) ? 40 : 62, Math.Clamp(1.6f * Gait.Length(m.Figure) - 0.8f, 1, 2.5f));
        (Gait.Walk with { Duty = backing ? 0.8f : Gait.Walk.Duty, Pivot = pivot }).Scaled(m.Is(Style.Heavy) ? size * 1.15f : size).Reaching(m.Figure, 1.3f).Step(p, m, fold)
            .Hips(waddle * m.Sway(1, 0.6f), -2 + m.Sway(2, 0.45f)).Tilt(0, 3 * waddle * m.Sway(1, 0.75f), 2.5f * waddle * m.Sway(1, 0.05f))
            .Spine(0, -6 * waddle * m.Sway(1, 0.75f), -4 * m.Sway(1, 0.05f)).NeckLevel(22).Neck(3 * waddle * m.Sway(2, 0.4f))
            .Head(0, 3 * waddle * m.Sway(1, 0.8f)).Wave(Channel.SideWave, 9, m.Time).Tail(4, 9 * waddle * m.Sway())
            .Trunk(8 * m.Sway(2), 14 * m.Sway());
        return backing ? BackingUp(p) : p;
    }

    /// <summary>
    /// Slow, deliberate steps on deeply bent legs, the body held low and level: each foot stays long on the ground, and is lifted
    /// high and set down softly a short way ahead, while the head is stretched out low before the chest and the tail held level.
    /// </summary>
    private static Pose Stalk(Pose p, Moment m)
    {
        if (m.Is(Style.Sprawling) || m.Figure.Plan == BodyPlan.Arthropod)
        {
            return Walk(p, m, 0.6f).Low(12, 12).Look(-6);
        }

        if (Quadruped(m))
        {
            Walk(p, m, 0.7f);
            for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
            {
                p[Channel.Foot, leg].Y *= 2.2f;
            }

            return p.Low(16, 20).NeckLevel(85).Look(-8).Tail(-6);
        }

        // On two legs the swinging knee is drawn right up before the foot reaches out, and the hips sink over each foot as it
        // takes the weight.
        var sink = MathF.Max(0, m.Sway(2, 0.1f));
        Stride(p, m, Gait.Trot with { Duty = 0.7f, Stride = 64, Lift = 26 });
        return p.Low(4 + 6 * sink, -2 + 6 * sink).Tilt(-5).Neck(-2).Head(-8).Paws(6, 10, 8).Tail(-6);
    }

    /// <summary>
    /// A spider creeps sunk down between its legs, lifting each one high and setting it down slowly and with care a long way ahead,
    /// so that the steps show: in a slow walk's short, low steps it reads as waiting where it stands. The rest walk slowly.
    /// </summary>
    private static Pose Creep(Pose p, Moment m) => m.Figure.Plan == BodyPlan.Arthropod
        ? Scuttle(p.Low(20, 24), m, Gait.Trot with { Duty = 0.72f, Stride = 66, Lift = 34 })
        : Walk(p, m, 0.78f);

    /// <summary>
    /// Backing, the weight sits back over haunches lowered a little while the hind feet lead the way back, the neck is raised and
    /// the head held up, watching what it backs away from, and the tail is lifted clear of the ground behind. With the shoulders
    /// and head sunk low before it, it would read as a walk on.
    /// </summary>
    private static Pose BackingUp(Pose p) => p.Low(6, 0).Hips(0, 0, -4).Tilt(-3).NeckUp(25).Look(-6).Tail(30);

    private static Pose Trot(Pose p, Moment m) => !Quadruped(m) || m.Is(Style.Sprawling)
        ? Run(p, m, 0.8f)
        : Gait.Trot.Step(p, m, 85).Hips(0, -5 - 2 * m.Sway(2, 0.2f)).Tilt(0, 0, 2 * m.Sway())
            .NeckLevel(12).Neck(2 * m.Sway(2, 0.3f)).Tail(22 + 5 * m.Sway(2), 8 * m.Sway());

    private static Pose Run(Pose p, Moment m, float size)
    {
        if (m.Figure.Plan == BodyPlan.Arthropod)
        {
            return Scuttle(p, m, Gait.Trot.Scaled(size * 1.15f));
        }

        if (m.Is(Style.Sprawling))
        {
            // At a run a lizard rises high on its legs and flings its feet far forward and back, its whole body thrown from side to
            // side in a deep S that swings the shoulders and hips against each other, with its head and tail lifted clear.
            // Its feet are drawn in under it, so that its legs hold the belly well up off the ground, the chest higher than the hips.
            var gait = (Gait.Trot with { Duty = 0.4f, Stride = 112, Lift = 36 }).Scaled(size * 1.15f);
            return Scuttle(p.Feet(-14, 0, 0).Paws(-14, 0, 0), m, gait, 2.4f).Low(-26, -30).Tilt(-6).Look(-18).Tail(26);
        }

        if (!Quadruped(m))
        {
            var gait = Gait.Trot with { Duty = 0.36f, Stride = 80, Lift = 36 };
            return Stride(p, m, gait.Scaled(size)).Tilt(6).NeckLevel(45).Hips(0, -5);
        }

        if (m.Is(Style.Heavy))
        {
            return (Gait.Walk with { Duty = 0.52f, Stride = 66, Lift = 20 }).Scaled(size).Step(p, m, 62)
                .Hips(0, -5 + 1.5f * m.Sway(2)).Tilt(0, 0, 3 * m.Sway()).Neck(4 * m.Sway(2)).Tail(22, 12 * m.Sway())
                .Trunk(35 + 14 * m.Sway(2));
        }

        return Gallop(p, m, size);
    }

    private static Pose Gallop(Pose p, Moment m, float effort)
    {
        var gait = Gait.RotaryGallop.Scaled(effort);
        var arch = 26 * effort * m.Sway(1, 0.62f);
        var rock = 6 * m.Sway(1, 0.4f);
        return gait.Step(p, m, 105).Hips(0, -3 * effort + 2.5f * m.Sway(1, 0.5f)).Tilt(rock - arch * 0.6f).Spine(arch)
            .NeckLevel(52 * effort).Neck(-arch * 0.4f + 4 * m.Sway(1, 0.35f)).Head(-rock).EarsBack(22).Jaw(6 * effort)
            .Tail(38 * effort + arch * 0.4f).Wave(Channel.UpWave, 12, m.Time);
    }

    /// <summary>On two legs the hips roll over the standing foot, and head and tail swing against them.</summary>
    private static Pose Stride(Pose p, Moment m, Gait gait)
    {
        var swing = m.Sway(1, 0.75f);
        var (left, right) = (p[Channel.Foot, Pose.LeftFore], p[Channel.Foot, Pose.RightFore]);
        gait.Step(p, m, 60);
        p[Channel.Foot, Pose.LeftFore] = left - 10 * swing * Vector3.UnitZ;
        p[Channel.Foot, Pose.RightFore] = right + 10 * swing * Vector3.UnitZ;
        return p.Hips(-3 * m.Sway(1, 0.05f), -4 + 2 * m.Sway(2, gait.Duty > 0.5f ? 0.3f : 0.65f)).Tilt(0, 6 * swing, 3 * m.Sway())
            .Spine(0, -9 * swing, -3 * m.Sway()).Neck(5 * m.Sway(2, 0.1f), 3 * swing).Head(-5 * m.Sway(2, 0.1f))
            .Tail(5, 10 * swing).Wave(Channel.SideWave, 10, m.Time);
    }

    private static Pose Scuttle(Pose p, Moment m, Gait gait, float bend = 1)
    {
        // Backing up, the feet run through their cycle the other way, and the body bends to them the other way too.
        var rigid = m.Figure.Plan == BodyPlan.Arthropod;
        var swing = m.Sway(1, 0.75f) * (rigid ? 2 : 16 * bend) * (m.Cue.Says("(?<!hit )back|retreat") ? -1 : 1);

        // A body that cannot bend shows a bend by its feet: each planted foot swings round the body's middle as it travels back, so
        // that its track curves into the turn.
        if (rigid && m.Cue.Side != 0 && gait.Pivot == 0 && !m.Cue.Says("strafe|step|back|look"))
        {
            var round = (gait with { Pivot = 24 }).Step(new Pose(), m, 0);
            for (var slot = 0; slot < 6; slot++)
            {
                p[Channel.Orbit, slot] += round[Channel.Orbit, slot];
            }
        }

        return gait.Scaled(rigid ? 0.85f : 1).Step(p, m, 30).Tilt(0, swing).Spine(0, -2 * swing).Look(0, swing)
            .Tail(0, swing).Wave(Channel.SideWave, rigid ? 5 : 22 * bend, m.Time);
    }

    private static Pose Jump(Pose p, Moment m)
    {
        Key gather = k => k.Low(42, 30).Spine(10).NeckLevel(50).Feet(0, 0, 8);
        Key spring = k => k.Tilt(-32).Hips(0, 0, 14).Feet(0, 0, -34, 45).PawsFree().Paws(0, 48, 14, 110).Neck(22).Tail(15).Wings(50, 0, 20);
        Key soar = k => k.Aloft().Rise(48).Tilt(-3).Spine(-8).Feet(0, 30, -62, 80).LeftPaw(0, 50, 52, 35).RightPaw(0, 54, 38, 70)
            .NeckLevel(55).Tail(30).Wings(-10, 0, 5);
        Key drop = k => k.Aloft().Rise(26).Tilt(26).Feet(0, 36, -30, 60).LeftPaw(0, 14, 48).RightPaw(0, 20, 32, 30).Neck(-22).Tail(30)
            .Wings(45, 0, 15);
        Key land = k => k.Low(22, 34).Spine(14).Feet(0, 0, 16).Neck(-8).Tail(25);
        return m.Cue.Says("run")
            ? Cycle(k => Run(k, m with { Time = 0 }, 1), spring, soar, drop)(p, m).NeckLevel(25)
            : Gesture(gather, spring, soar, drop, land)(p, m);
    }

    private static Pose Swim(Pose p, Moment m)
    {
        (Gait.Trot with { Duty = 0.5f }).Step(p.Aloft().Rise(14).Feet(3, 16, -18, 30).Paws(0, 26, 12, 40), m, 70);
        return p.Tilt(-10).NeckLevel(35).Head(-6).EarsBack(20).Tail(20).Wave(Channel.SideWave, 14, m.Time);
    }

    private static Pose Airborne(Pose p, Moment m) => m.Is(Style.Perching)
        ? Perch(p, -1).Aloft().Rise(75).Feet(-3, 72, -88, 120).NeckLevel(75).Tail(4)
        : m.Is(Style.Wheeling) ? p.Aloft().Rise(75).Feet(12, 78, -104, 130).NeckLevel(45).Tail(8)
        : p.Aloft().Rise(75).Feet(0, 36, -58, 110).Paws(0, 44, -22, 100).NeckLevel(75).Tail(8);

    // The wrist trails the shoulder, and the wing half folds on its way up.
    private static Pose Flap(Pose p, Moment m, float forward) =>
        p.Wings(12 + 44 * m.Sway(1, 0.75f), forward + 10 * m.Sway(1, 0.1f), 26 * MathF.Pow(MathF.Max(0, -m.Sway()), 2))
            .WingTips(34 * m.Sway(1, 0.92f), 0, 8 * m.Sway());

    private static Pose Fly(Pose p, Moment m) =>
        Flap(Airborne(p, m), m, 0).Rise(6 * m.Sway(1, 0.3f)).Tilt(2 * m.Sway()).Neck(5 * m.Sway(1, 0.3f)).Wave(Channel.UpWave, 10, m.Time);

    private static Pose Hover(Pose p, Moment m) => Flap(Airborne(p, m), m, 12).Rise(12 + 7 * m.Sway(1, 0.3f)).Tilt(-38).Neck(12).Head(30)
        .Feet(4, 20, -22, 60).Tail(-8).Wave(Channel.UpWave, 12, m.Time);

    private static Pose Glide(Pose p, Moment m) =>
        Airborne(p, m).Wings(7 + 2 * m.Sway(), 4, m.Cue.Climb < 0 ? 30 : 0)
        .WingTips(9 + 4 * m.Sway(1, 0.2f)).Tumble(0, 0, 4 * m.Sway()).Wave(Channel.SideWave, 6, m.Time);
}
