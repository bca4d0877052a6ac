using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Mammals
{
    private static Moves Gaits() => new()
    {
        { "cannonball", 1.6f, Cannonball },
        { "pounce|^trap|jump trap", 1.5f, Pounce },
        { "jump|in air", 1.3f, Jump },
        { "swim|in water|float", 1.4f, Swim },
        // Running on its hind legs, it leans well forwards into long, quick steps.
        { "two legs?.*run", 0.6f, (p, m) => Toddle(p, m, 1.8f).Tilt(16).Head(-10) },
        // Walking on them, each foot is lifted high and carried well forwards, for short legs under a deep, upright body hide
        // a shuffle and it reads as standing still.
        { "two legs?", 1.1f, (p, m) => Toddle(p, m, 1, lift: 2.6f, reach: 1.5f) },
        { "halt", 1.8f, Halt },
        { "sprint|run(ning)? fast|charge", 0.5f, (p, m) => Run(p, m, 1.12f) },
        { "canter", 0.75f, Canter },
        { "run slow", 0.75f, (p, m) => Gallop(p, m, Gait.Canter with { Stride = 80 }, 0.65f) },
        { "gallop|run", 0.65f, (p, m) => Run(p, m, 1) },
        { "trot", 0.75f, (p, m) => Trot(p, m, 1) },
        { "crawl", 1.7f, (p, m) => Walk(p, m, 0.45f) },
        { @"^turn\b|rotate", 2.4f, TurnOnTheSpot },
        // Backing crouched, its short steps take seven strides in the clip, or it would give too little ground to be seen to go.
        { "crouch.*walk back", 9, Gait.Laps(7, Sneak) },
        { "sneak|creep|crouch.*(walk|step)", 2.6f, Sneak },
        { "tired", 2, Trudge },
        // Backing, it takes slow, full strides, a foot at a time with the other three planted, for quicker steps in pairs read as
        // a trot. It takes two in the clip, so that the body is seen to give ground, rump first, and not to tread on the spot.
        { "back(wards)?$(?<=walk.*)", 4, Gait.Twice((p, m) => Walk(p, m, 1.1f, duty: 0.8f)) },
        { "walk.*(downhill|decline)", 1.8f, Descend },
        { "slow", 1.7f, (p, m) => Walk(p, m, 0.8f) },
        { "strafe|side ?step", 2.4f, Gait.Twice(Strafe) },
        { "walk|track|turning", 1.2f, (p, m) => Walk(p, m, 1) },
    };

    // Hips and shoulders each vault over their own standing leg, so they rise and fall in turn and the head nods with the shoulders.
    private static Pose Walk(Pose p, Moment m, float size, float pivot = 0, float duty = 0.67f)
    {
        var lag = m.Is(Style.Pacing) ? 0.12f : m.Is(Style.Hoofed) || m.Is(Style.Heavy) ? 0.25f : 0.2f;
        var gait = new Gait([0, 0.5f, lag, lag + 0.5f], duty, m.Is(Style.Heavy) || m.Is(Style.Hunched) ? 60 : 74, 12);
        var (hips, shoulders) = (m.Sway(2, 0.92f), m.Sway(2, 0.92f + 2 * lag));

        // Backing, each foot is reached out behind with the toe pointing, not drawn up under the body.
        var backing = m.Cue.Says("(?<!hit )back|retreat");
        var fold = backing ? 24 : m.Is(Style.Heavy) ? 52 : 76;
        gait = gait.Scaled(size).Reaching(m.Figure, m.Is(Style.Heavy) ? 1.5f : 1) with { Pivot = pivot };
        Step(p, m, gait, fold).Low(2 + 2 * size * hips, 2 + 2 * size * shoulders)
            .Hips(m.Sway(1, 0.6f), 0).Tilt(0, 0, 2.5f * m.Sway(1, 0.05f)).Spine(0, 0, -4 * m.Sway(1, 0.05f))
            .Neck(3 * shoulders, 3 * m.Sway(1, 0.8f)).Head(-2 * shoulders).Wave(Channel.SideWave, 9, m.Time).Tail(4, 9 * m.Sway())
            .Trunk(8 * m.Sway(2), 14 * m.Sway());
        if (backing)
        {
            // The weight sits back over haunches lowered a little while the hind feet lead the way back, reaching far out behind
            // the rump, and the neck is raised and the head held up and drawn back, watching what it backs away from. With the rump
            // high and the head carried low before the shoulders it reads as a walk on, nose first.
            p.Low(7, -2).Hips(0, 0, -4).Tilt(-3).NeckUp(IsLongNecked(m) ? 10 : 22).Neck(-4).Head(-4).EarsBack(20).Tail(-4);
            // A hoofed or heavy beast's legs are lost under its bulk, so its hind feet reach further back and are lifted higher.
            var heavy = m.Is(Style.Heavy) || m.Is(Style.Hoofed);
            for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
            {
                p[Channel.Foot, leg].Z += leg < Pose.LeftFore ? heavy ? -32 : -22 : 2;
                p[Channel.Foot, leg].Y *= heavy ? 1.5f : 1;
            }
        }

        return p.NeckLevel(IsLow(p) || backing ? 0 : 20);
    }

    /// <summary>
    /// Worn out, it plods in short steps with its feet barely lifted, scuffing along the ground; the back sags, and the head
    /// hangs low and nods heavily with every step, the ears and tail drooping.
    /// </summary>
    private static Pose Trudge(Pose p, Moment m)
    {
        Walk(p, m, 0.7f);
        for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
        {
            p[Channel.Foot, leg].Y *= 0.45f;
            p[Channel.Ankle, leg].X *= 0.5f;
        }

        return p.Low(6, 10).Arch(-8).NeckLevel(0).NeckDown(45).Look(18 + 6 * m.Sway(2, 0.1f)).EarsBack(35).TailOut(-55);
    }

    /// <summary>
    /// Picking its way down a slope in short, slow steps, three feet down at every moment: the body is pitched forwards and down,
    /// the hindquarters held high on straight hind legs that reach in under the belly, the forelegs braced out ahead and stepping
    /// short, and the head raised for balance.
    /// </summary>
    private static Pose Descend(Pose p, Moment m)
    {
        Walk(p, m, 0.55f, duty: 0.82f);
        for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
        {
            var fore = leg >= Pose.LeftFore;
            p[Channel.Foot, leg] += new Vector3(0, fore ? -0.3f * p[Channel.Foot, leg].Y : 0, fore ? 10 : 16);
        }

        return p.Low(-6, 14).Tilt(10).NeckUp(25).Look(-12).Tail(-10);
    }

    /// <summary>
    /// Slow, deliberate steps on deeply bent legs, each foot held long on the ground and lifted high before it is set down, the
    /// forefeet highest: the belly skims the ground, and the head is stretched out low and level before the shoulders, the ears pricked
    /// at the quarry and the tail held low behind.
    /// </summary>
    private static Pose Sneak(Pose p, Moment m)
    {
        // Short steps, each foot held long on the ground, so that the legs stay folded under the body and never stretch out fore
        // and aft as in a run.
        Walk(p, m, 0.5f, duty: 0.8f);
        for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
        {
            // A forefoot is lifted high with the paw hanging folded from the wrist, and not reached out straight.
            var fore = leg >= Pose.LeftFore;
            p[Channel.Ankle, leg].X += fore ? 2.5f * p[Channel.Foot, leg].Y : 0;
            p[Channel.Foot, leg].Y *= fore ? 3 : 1.8f;
        }

        // A cat already crouches lowest in its stance. The neck is held level with the back and the head raised on it, the nose
        // pointing ahead at the quarry: a hoofed or heavy beast's head dipped any lower hangs at the ground as though it grazed.
        var big = m.Is(Style.Hoofed) || m.Is(Style.Heavy);
        var (haunches, shoulders) = m.Is(Style.Feline) ? (2, 8) : big ? (36, 30) : (28, 32);
        return p.Low(haunches, shoulders).NeckLevel(90).NeckDown(big ? 0 : 4).Neck(-6).Look(big ? -16 : -10).EarsBack(-20)
            .TailOut(-30, 60);
    }

    /// <summary>
    /// Most of a stride at a run, and then the skid: the forefeet are thrown out ahead, the haunches drop and the weight is flung
    /// back over them, and it comes up standing. The skid sets off from four fifths of the way through a stride.
    /// </summary>
    private static Pose Halt(Pose p, Moment m)
    {
        const float running = 0.4f;
        return m.Time < running
            ? Run(p, m with { Time = 0.8f * m.Time / running }, 1)
            : m.Repertoire.Actions.For(m.Cue.As("skid"))!.Move(p, m with { Time = (m.Time - running) / (1 - running) });
    }

    /// <summary>
    /// Steps to the right with the body square to the front, the feet reaching out and crossing under it, crouched a little lower
    /// than at a walk, carried over the leading feet and rolled towards them, but not so far over that it reads as one going round
    /// a bend. The head and neck turn that way, looking where it goes, so that going left it looks out at the onlooker, and the tail
    /// swings well out the other way for balance.
    /// </summary>
    private static Pose Strafe(Pose p, Moment m)
    {
        // The feet step out by about a third of the legs' length and no more, and are lifted high so that each step shows from the
        // front or the side: splayed far apart, the legs would be seen from the side as reaching fore and aft in a gallop. A heavy
        // beast's pillars of legs splay less, or the body would sink between them, and so do a hoofed beast's long ones; the rest
        // stand a little wider, so that the crossing hind foot passes clear of its fellow.
        // The lighter ones lift each leading leg a little higher, out from the shoulder or hip, but not so high that the leg folds
        // up and is seen from the front quarter kicking back. The fore and hind feet on a side step out all but
        // together, so that the two pairs stay parallel and the weight is seen to shift from side to side. A crossing foot passes
        // its fellow close by, the forefoot just in front and the hind foot just in front too, so that the crossed legs gather under
        // the belly: a forefoot set well ahead and a hind foot well behind would spread the legs fore and aft like a stride.
        // A heavy or hoofed beast steps out by about a third of the height of its hips and is carried level and at its full
        // height, square to the front: rolled over its leading feet or sunk between them, the big body is seen from the front
        // quarter swinging round into a walk, and its head turns only a little the way it goes.
        var heavy = m.Is(Style.Heavy);
        var light = heavy || m.Is(Style.Hoofed) ? 0 : 1;
        var spread = heavy ? 12 : m.Is(Style.Hoofed) ? 12 : 22;
        Gait.SideSteps(p, m, reach: light == 0 ? 38 : 70, spread, lift: heavy ? 36 : 42 + 8 * light, legs: 4,
            behind: -0.4f, lag: 0.03f, ahead: 0.4f);
        var step = m.Sway(2, 0.1f);
        if (light == 0)
        {
            return p.Low(2 + step, 2 + m.Sway(2, 0.18f)).Hips(5 + 3 * step, 0).Tilt(0, 0, 1 + step).NeckLevel(IsLow(p) ? 0 : 20)
                .Look(-4, 16, 4).EarsBack(-10).Tail(4, -40 + 6 * m.Sway());
        }

        return p.Low(10 + 4 * step, 10 + 4 * m.Sway(2, 0.18f)).Hips(16 + 12 * step, 0)
            .Tilt(0, 0, 19 + 6 * step).NeckLevel(IsLow(p) ? 0 : 20).Look(-4, 34, 10).EarsBack(-10).Tail(4, -50 + 6 * m.Sway());
    }

    /// <summary>The outer forefoot crosses before the inner one, and the inner hind foot before the outer.</summary>
    private static Pose TurnOnTheSpot(Pose p, Moment m)
    {
        var (degrees, cycles) = m.Cue.Says("around") ? (180f, 3) : (90f, 2);
        p.LeftPaw(7, 0, 12).RightPaw(7, 0, -4).LeftFoot(8, 0, -4).RightFoot(8, 0, 10).Heading(degrees * m.Time);
        return Walk(p, m with { Time = m.Time * cycles % 1 }, 0.8f, degrees / cycles);
    }

    /// <summary>A forefoot travels further behind its shoulder than before it, and a hind foot likewise.</summary>
    private static Pose Step(Pose p, Moment m, Gait gait, float fold)
    {
        for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
        {
            p[Channel.Foot, leg].Z -= (leg < Pose.LeftFore ? 0.03f : 0.08f) * gait.Stride;
        }

        return gait.Step(p, m, fold);
    }

    private static bool IsLow(Pose p) => p[Channel.Carriage].X > 0;

    /// <summary>
    /// A two-beat gait on the diagonals: each fore lands with the hind on the other side, and the pair swings through together,
    /// folded high under the body, while the other pair stands. Between the pairs the whole body springs clear, high enough that
    /// the ground shows under every foot, the back level through it and the head steady before it, for legs spread far fore and
    /// aft would make it a gallop. The float falls at the middle and the end of the clip, so that of six evenly spaced frames two
    /// show every foot off the ground with the legs in clean Vs, and the rest one pair planted and slanting while the other
    /// swings. A bear's and a heavy beast's hind feet are drawn up less, or they would rise into the deep flanks, and a heavy
    /// beast's pillars of legs keep a shorter stride, or a hind knee swings up into its belly.
    /// </summary>
    private static Pose Trot(Pose p, Moment m, float size)
    {
        const float duty = 0.34f;
        var bear = m.Is(Style.Lumbering);
        var (stride, lift, rise) = bear ? (76, 30, 16) : m.Is(Style.Heavy) ? (70, 28, 12) : (84, 44, 26);
        var gait = (m.Is(Style.Pacing) ? Gait.Pace : Gait.Trot) with { Duty = duty, Stride = stride, Lift = lift };
        var landing = 1 + 1 / 4f - duty / 2;
        var floating = (2 * (m.Time - landing - duty) + 4 - (0.5f - duty)) % 1;
        var flight = MathF.Max(0, 1 - MathF.Pow(MathF.Min(floating, 1 - floating) / (0.5f - duty), 2));
        // A body long over short legs reaches further in its legs' lengths, or its trot carries it too little of its own length to
        // be seen as faster than a walk.
        Step(p, m, gait.Delayed(landing % 1).Scaled(size).Reaching(m.Figure, 1.4f), bear ? 90 : 130);

        // The swinging forefoot is picked up higher than the hind, folded at the wrist, so that the pair is seen to swing together
        // even under a bear's shaggy chest.
        for (var leg = Pose.LeftFore; leg <= Pose.RightFore; leg++)
        {
            p[Channel.Foot, leg].Y *= bear ? 1.8f : 1.2f;
            p[Channel.Ankle, leg].X += (bear ? 1.6f : 0.8f) * p[Channel.Foot, leg].Y;
        }

        // The swinging hind foot is drawn up high under the belly on a flexed hock, so that it shows below the body even on the far
        // side and the lifted pair is seen as a pair, not as one foot stepping alone as in a walk.
        for (var leg = Pose.LeftHind; leg < Pose.LeftFore; leg++)
        {
            p[Channel.Foot, leg].Y *= bear || m.Is(Style.Heavy) ? 1.2f : 1.5f;
        }

        // The head is carried out before the withers on a neck stretched nearly level with the back, and the tail streams out
        // straight behind: held up, with the tail hanging, it reads as a walk however the legs move.
        return p.Rise(rise * flight * size)
            .Hips(0, -1.5f * (1 + m.Sway(2, 1 / 12f))).Tilt(0, 0, (m.Is(Style.Pacing) ? 4 : 1.5f) * m.Sway()).NeckLevel(50)
            .Look(-4).Neck(1.5f * m.Sway(2, 0.3f)).Tail(0, 8 * m.Sway()).TailOut(-4 + 4 * m.Sway(2), 80);
    }

    private const float BearFloat = 22;

    private static Pose Run(Pose p, Moment m, float size)
    {
        // A running camel gallops, in long reaching strides with its body lowered and its neck stretched out before it, for a
        // pace, however fast, reads as a walk; a hippopotamus trots, and an elephant only ambles faster.
        if (m.Is(Style.Pacing) && !IsLongNecked(m))
        {
            return Gallop(p, m, (Gait.RotaryGallop with { Duty = 0.27f, Stride = 90, Lift = 30 }).Scaled(size), size).Low(6, 10)
                .NeckLevel(45).Head(-8);
        }

        if (m.Is(Style.Heavy))
        {
            return HasTrunk(m)
                ? (Gait.Walk with { Duty = 0.5f, Stride = 72, Lift = 19 }).Scaled(size).Step(p, m, 66).Hips(0, -5 + 1.5f * m.Sway(2))
                    .Tilt(0, 0, 3 * m.Sway()).Look(-8 + 4 * m.Sway(2)).EarsBack(-25).Tail(45, 12 * m.Sway()).Trunk(35 + 14 * m.Sway(2))
                : Trot(p, m, size);
        }

        var isStiff = m.Is(Style.Hoofed) || m.Is(Style.Lumbering) || m.Is(Style.Hunched);
        // An ape runs in bounds, both arms reaching far ahead nearly together and the feet landing behind them, for a gallop's
        // one hand after the other reads as its knuckle walk.
        var footfall = m.Is(Style.Bounding) || m.Is(Style.Hunched) ? Gait.Bound
            : isStiff && !m.Is(Style.Pacing) ? Gait.TransverseGallop : Gait.RotaryGallop;
        var lift = m.Is(Style.Hoofed) ? 32 : isStiff || m.Is(Style.Dextrous) ? 23 : 36;

        // Only the long, lithe legs of cats and dogs are flung out behind; a deep flank over short legs would tear.
        // A hoof is flung out behind a little, so that the stretched-out frame of a gallop shows between the gathered ones, and a
        // bear's hind paw well out past its stumpy tail, or its short legs, hidden under the fur, are seen only stepping.
        var flung = m.Is(Style.Hoofed) ? 26 : m.Is(Style.Lumbering) ? 36 : isStiff || m.Is(Style.Dextrous) || m.Is(Style.Bounding) ? 0 : 32;
        // A long back reaches further at every bound than a short one, whose hind feet would otherwise strike its forelegs.
        var reach = Math.Clamp(38 + 44 * Length(m), 78, m.Is(Style.Bounding) ? 140 : 122);
        var gait = footfall with
        {
            Duty = isStiff ? 0.26f : 0.21f,
            Stride = m.Is(Style.Lumbering) ? 104 : m.Is(Style.Hunched) ? 124 : m.Is(Style.Hoofed) ? 132 : isStiff ? 104 : reach,
            Lift = lift,
            Trail = flung,
        };
        if (m.Is(Style.Hunched))
        {
            // An ape's hands land wide of its feet, which swing through between them.
            p[Channel.Foot, Pose.LeftFore].X += 20;
            p[Channel.Foot, Pose.RightFore].X += 20;
        }

        Gallop(p, m, gait.Scaled(size), size);
        // A bear springs clear of the ground after its forepaws push off, its paws gathered under it, for a heavy body that only
        // rocks over its feet reads as a walk.
        if (m.Is(Style.Lumbering))
        {
            p.Rise(BearFloat * size * gait.Floating(m.Time));
        }

        if (m.Is(Style.Hoofed))
        {
            // A horse's forelegs fold up in two planes side by side; drawn under the chest together, one would pass into the other.
            for (var leg = Pose.LeftFore; leg <= Pose.RightFore; leg++)
            {
                p[Channel.Foot, leg].X += 4 + 0.3f * MathF.Max(0, p[Channel.Foot, leg].Y);
            }
        }

        // An ape pitches its body well forward over its reaching arms.
        // A bear's hind paws, swung far forwards, pass wide of its deep chest and forepaws.
        var bear = m.Is(Style.Lumbering);
        return m.Is(Style.Hunched) ? p.Tilt(10) : Gait.HindFeetWide(p, bear ? 20 : 10, bear ? 0.6f : 0.4f);
    }

    /// <summary>
    /// A canter in three beats, the outside hind, then the inside hind with the outside fore, then the leading inside fore reaching
    /// far ahead, and a moment of suspension after it with every foot off the ground. The body rocks: the forehand rises as the hind
    /// feet land and drive, and dips as the leading foreleg takes the weight. Going round a curve it leans into it.
    /// </summary>
    private static Pose Canter(Pose p, Moment m)
    {
        // The float falls at the end of the clip, after the leading foreleg has lifted.
        var gait = Gait.Canter with { Duty = 0.32f, Stride = 104, Lift = 36 };
        Gallop(p, m, gait.Delayed(0.92f), 0.8f);
        var time = (m.Time + 0.08f) % 1;
        // The forehand is highest just after the hind feet have landed, lowest on the leading foreleg before the float.
        var rock = MathF.Cos(MathF.Tau * (time - 0.3f));
        var floating = MathF.Max(0, 1 - MathF.Pow((time - 0.91f) / 0.09f, 2));
        // The neck is carried higher than in a gallop, arched up over the rising forehand, for stretched out low before the
        // shoulders it reads as a horse walking on with its head down.
        // It dips less on the leading leg than it rises off the hind ones, or it is seen stumbling on to its nose.
        var pitch = rock > 0 ? rock : 0.6f * rock;
        p.Tilt(-13 * pitch).Low(-4 * pitch, -14 * pitch).Rise(12 * floating).NeckLevel(-32).Neck(-8 * rock).Head(6);

        // The leading foreleg is swung far ahead, straight and high, before it strikes the ground.
        var lead = (time - 0.5f - gait.Duty + 1) % 1 / (1 - gait.Duty);
        if (lead is > 0 and < 1)
        {
            p[Channel.Foot, Pose.RightFore] += new Vector3(0, 6, 22) * MathF.Sin(MathF.PI * lead);
        }

        var turning = m.Cue.Side != 0 ? 1 : 0;
        return p.Tilt(0, 0, 8 * turning).Curve(10 * turning);
    }

    // The back is longest as the hind feet push off and roundest as they swing under the belly; the body rocks a quarter turn apart.
    private static Pose Gallop(Pose p, Moment m, Gait gait, float effort)
    {
        // A short back bunches less, or its hind legs would swing up into its forelegs.
        var spring = m.Is(Style.Hoofed) ? 12 : m.Is(Style.Feline) || m.Is(Style.Bounding) ? 38 : m.Is(Style.Hunched) ? 22
            : 28 * Math.Clamp(2.5f * Length(m) - 1.5f, 0.5f, 1);
        var (arch, rock) = (spring * effort * (0.3f + m.Sway(1, 0.62f)), m.Sway(1, 0.42f));

        // With both pairs of feet off the ground, it floats.
        // A cat's is the longest of the paws' floats, after the spring of its back.
        var flight = MathF.Max(0, m.Sway(2, 0.5f)) * (m.Is(Style.Hoofed) ? 8 : m.Is(Style.Bounding) ? 18 : m.Is(Style.Lumbering) ? 24
            : m.Is(Style.Feline) || m.Is(Style.Hunched) ? 14 : 6);

        // A bear's short legs show little of its stride, so its body heaves the more, rearing its shoulders as its forefeet push
        // off, though not so far that its head dips low between, as in a plod.
        // A bounding body, long over short legs, rocks from forefeet to hind feet like a see-saw, which shows each bound.
        // A horse's frame stays flat at full stretch, with the neck reaching out low before it, for one that rocks up at the
        // shoulders reads as a canter.
        var heave = m.Is(Style.Lumbering) ? 1.3f : m.Is(Style.Bounding) ? 2 : m.Is(Style.Hoofed) ? 0.5f : 1;
        // A hoof is swung through on a long, stiff cannon, and folded less than a paw; an ape swings its long arm through nearly
        // straight, on to its knuckles.
        return Step(p, m, gait, m.Is(Style.Hoofed) ? 100 : m.Is(Style.Hunched) ? 64 : 128).Hips(0, flight - 3 * effort)
            .Low(-7 * heave * rock, 8 * heave * rock).Arch(arch)
            .NeckLevel(IsLongNecked(m) ? 15 : (m.Is(Style.Hoofed) ? 80 : 55) * effort).Neck((m.Is(Style.Hoofed) ? 9 : 4) * rock)
            .Head(-8 - 4 * rock).EarsBack(22)
            .Jaw(6 * effort)
            .TailOut(m.Is(Style.Hoofed) ? -4 : 6, 75 * effort).Tail(-0.4f * arch).Wave(Channel.UpWave, 12, m.Time);
    }

    /// <summary>Short, rolling steps on the hind legs.</summary>
    private static Pose Toddle(Pose p, Moment m, float size, float lift = 1, float reach = 1)
    {
        var (left, right) = (p[Channel.Foot, Pose.LeftFore], p[Channel.Foot, Pose.RightFore]);
        (Gait.Trot with { Duty = 0.62f / size, Stride = 40 * size * reach, Lift = 12 * size * lift }).Step(p, m, 40 * lift);
        var swing = 8 * size * m.Sway(1, 0.75f);
        return p.LeftPaw(6, left.Y - swing, left.Z, 70).RightPaw(6, right.Y + swing, right.Z, 70)
            .Hips(-3 * m.Sway(1, 0.05f), 1.5f * m.Sway(2, 0.3f)).Tilt(12 * (size - 1), swing).Head(0, -swing).Tail(20, swing);
    }

    private static Pose Jump(Pose p, Moment m)
    {
        // Hoofed animals clear a jump with their knees folded; the others reach for the far side.
        var folds = m.Is(Style.Hoofed);
        Key gather = k => k.Low(folds ? 24 : 46, folds ? 8 : 34).Arch(folds ? 10 : 24).NeckLevel(40).Feet(2, 0, 14);

        // Short forelegs under a deep chest would be lost in it, so they are held out before it.
        var (lift, ahead, fold) = m.Figure.CarriesHeadLow ? (-20, 28, -40) : (0, 0, 0);
        Key reaching = k => folds ? k.Paws(0, 46 + lift, 6 + ahead, 115 + fold) : k.LeftPaw(2, 24, 20, 65).RightPaw(2, 20, 4, 85);
        Key spring = k => reaching(k.Tilt(-32).Hips(0, 0, 14).Feet(0, 0, -30).PawsFree()).NeckLevel(30).TailOut(-16, 60);
        Key soar = k => k.Aloft().Rise(48).Tilt(-4).Arch(folds ? 8 : -8).Feet(0, 34, -72, 70).NeckLevel(60).Head(-10).TailOut(0)
            .LeftPaw(0, 54 + lift, folds ? 12 + ahead : 72, folds ? 130 + fold : 20)
            .RightPaw(0, 56 + lift, folds ? 18 + ahead : 58, folds ? 120 + fold : 50);
        Key drop = k => folds
            ? k.Aloft().Rise(10).Low(-52, 0).Arch(8).Feet(0, 36, -14, 70).LeftPaw(0, 10, 50).RightPaw(0, 24, 66, 12).Neck(-14).TailOut(10)
            : k.Aloft().Rise(12).Low(-30, 0).Tilt(10).Feet(0, 36, 6, 70).LeftPaw(0, 12, 52).RightPaw(0, 20, 36, 25).Neck(-14).TailOut(20);
        Key land = k => k.Low(18, folds ? 10 : 30).Arch(folds ? 12 : 26).Feet(0, 0, 18).Tail(25);
        var move = m.Cue.Says("in air") ? Cycle(soar, k => soar(k).Arch(14).Feet(0, 38, -50, 60))
            : m.Cue.Says("startle") ? Gesture(k => k.Low(22, 22), k => Startled(k).Rise(42), k => Startled(k).Rise(20), land)
            : m.Cue.Says("catch") && !folds ? Catch(land)
            : m.Cue.Says("high") ? Once(gather, spring, k => soar(k).Tilt(-62).Rise(50).Feet(6, 30, 10))
            : m.Cue.Climb > 0 ? Once(gather, spring, k => reaching(soar(k)).Tilt(-34).Rise(25).Feet(0, 20, -66, 70))
            : m.Cue.Says("touching") ? Through(soar, drop, land, k => k)
            : m.Cue.Climb < 0 ? Through(k => Peering(k).Rise(70), k => drop(k).Tilt(16).Rise(48), drop, land, k => k)
            // Out of a trot it gathers over its hind legs and drives off them low and forward, not reared up, sails level with the
            // forelegs reaching out ahead, comes down forefeet first and trots on; sprung steeply it reads as rearing in place.
            : m.Cue.Says("trot") ? Cycle(k => Trot(k, m with { Time = 0 }, 1), k => gather(k).Low(-14, 0),
                k => spring(k).Tilt(22).Hips(0, 0, 6), k => Sailing(soar(k).Rise(14).Tilt(2).Hips(0, 0, 12), folds),
                k => drop(k).Rise(10), land)
            // Landing out of a gallop, the forefeet are carried a little apart, or swapping over into the stride they swing
            // through each other.
            : m.Cue.Says("run|gallop|sprint")
                ? Cycle(k => Run(k, m with { Time = 0 }, 1).Paws(6, 0, 0), k => gather(k).Low(-14, 0), spring,
                    k => soar(k).Rise(m.Cue.Says("sprint") ? 22 : 10), k => drop(k).Rise(8).Paws(8, 0, 0), land)
            : Gesture(gather, spring, soar, drop, land);
        return move(p, m);
    }

    /// <summary>In the air out of a trot, the forelegs reach straight out ahead, unless they fold to clear it as a grazer's do.</summary>
    private static Pose Sailing(Pose p, bool folds) => folds ? p : p.LeftPaw(0, 36, 84, 0).RightPaw(0, 42, 72, 10);

    /// <summary>
    /// A leap for something thrown: it crouches with its head up watching it, springs straight up off the hind legs with the body
    /// reared near upright and the neck stretched up to snap at it at the top, and drops back on to its forefeet where it stood.
    /// </summary>
    private static Move Catch(Key land) => Gesture(
        k => k.Low(40, 30).Arch(10).Feet(2, 0, 8).Neck(-26).Head(-14).TailOut(-10),
        k => k.Tilt(-44).Hips(0, 0, 4).Feet(0, 0, -8).PawsFree().LeftPaw(2, 30, 10, 80).RightPaw(2, 26, 6, 90).Neck(-34).Head(-18),
        k => k.Aloft().Rise(56).Tilt(-52).Feet(0, 20, -16, 40).Paws(0, 44, 20, 70).Neck(-44).Head(-26).TailOut(-20),
        k => k.Aloft().Rise(22).Tilt(-18).Feet(0, 14, 0, 40).Paws(0, 10, 18, 20).Neck(-16).Head(-4).TailOut(10),
        land);

    /// <summary>From a crouch or a run it leaps with its eyes on its prey, and pins it to the ground with both forepaws.</summary>
    private static Pose Pounce(Pose p, Moment m)
    {
        var start = m with { Time = 0 };
        Key approach = k => m.Cue.Says("trot") ? Trot(k, start, 1) : m.Cue.Says("run") ? Run(k, start, 1) : Coiled(k);
        Key gather = k => k.Low(58, 50).Arch(34).NeckLevel(60).Head(-8).Feet(4, 0, 22).TailOut(-24).TailTip(40);
        Key spring = k => k.Tilt(-26).Hips(0, 0, 16).Feet(0, 0, -34).PawsFree().Paws(2, 52, 40, 70).NeckLevel(50).TailOut(-16);
        Key dive = k => k.Aloft().Rise(30).Tilt(12).Arch(24).Feet(4, 26, -56, 60).Paws(8, 36, 66, 10).NeckLevel(60).Head(18).TailOut(10)
            .TailTip(40);
        Key pin = k => k.Low(24, 86).Arch(26).Feet(8, 0, 12).ElbowsDown().Paws(-5, 0, 6).NeckLevel(20).Head(30).TailOut(14).TailTip(70, 40);
        return Through(approach, gather, spring, dive, k => pin(k).Low(-16, 0), pin)(p, m);
    }

    private static Pose Peering(Pose p) => p.Aloft().Tilt(24).Arch(30).Feet(4, 40, 14).Paws(0, 10, 20).NeckDown(30);

    private static Pose Startled(Pose p) => Bristling(p).Aloft().Feet(12, 6, -38).Paws(12, 6, 36);

    /// <summary>
    /// A leap tucked into a ball: it crouches, springs up and draws its legs in under a rounded back at the height of the leap,
    /// drops still tucked, and lands on all four feet, so that the rise and the fall both show against the ground.
    /// </summary>
    private static Pose Cannonball(Pose p, Moment m)
    {
        // A bear's thick legs would meet under a back curled right round, so it curls less, hugs its forelegs up to its chest and
        // draws its knees up under them. Each one tucks as it springs and stays tucked as it drops, so that the ball is seen all
        // the way through the air and not in a single moment at the top, where it reads as any leap; a small bounding animal,
        // whose short legs would sweep through each other drawn in from a stretch, is balled up lower still as it leaves the
        // ground and comes down.
        var bear = m.Is(Style.Lumbering);
        Key ball = k => bear ? Balled(k).Arch(-34).Feet(-4, 22, 34, 20).Paws(8, 40, 16, 80) : Balled(k);
        var small = m.Is(Style.Bounding);
        Key spring = k => small ? ball(k).Rise(-20) : ball(k).Rise(-18).Tilt(-10);
        Key drop = k => small ? ball(k).Rise(-20) : ball(k).Rise(-16).Tilt(10);
        return Gesture(
            k => k.Low(50, 40).Arch(26).NeckLevel(40).Head(-10).Feet(2, 0, 2).TailOut(-10), spring, k => ball(k).Rise(36),
            k => ball(k).Rise(34).Tilt(-6), drop, k => k.Low(40, 34).Arch(22).Feet(0, 0, 2).Tail(20))(p, m);
    }

    private static Pose Balled(Pose p) => p.Aloft().Rise(40).Tilt(-26).Arch(84).Neck(26).Head(24).EarsBack(40).EyesShut()
        .Tail(24).TailTip(40).Feet(14, 28, 14, 20, 12).Paws(8, 26, -28, 80);

    private static Pose Swim(Pose p, Moment m)
    {
        p.Aloft().EarsBack(20);

        // An otter lies low and level with its head held up, chin raised. Its forepaws paddle in turn, each reaching forwards and
        // down and pulling back under the chest, the wrist folding as it comes forwards again; its hind feet kick back and out
        // behind the rump, never under it, for legs hanging down and swinging under a level body read as a run on air. The body
        // waves from side to side and the tail sculls level behind it.
        if (m.Is(Style.Bounding))
        {
            for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
            {
                var fore = leg >= Pose.LeftFore;
                var stroke = MathF.Tau * (m.Time + (leg % 2 == 1 ? 0.5f : 0) + (fore ? 0 : 0.25f));
                var (ahead, up) = (MathF.Cos(stroke), -MathF.Sin(stroke));
                p[Channel.Foot, leg] += fore
                    ? new Vector3(8, 46 + 14 * up, 24 + 34 * ahead)
                    : new Vector3(18 + 6 * up, 86 + 8 * up, -140 + 18 * ahead);
                p[Channel.Ankle, leg].X += fore ? 40 + 70 * MathF.Max(0, up) : 80 + 30 * MathF.Max(0, up);
            }

            return p.Rise(14).Arch(-4 + 6 * m.Sway()).NeckLevel(80).Look(-30).TailOut(-4).TailTip(0)
                .Wave(Channel.SideWave, 20, m.Time).Wave(Channel.UpWave, 6, m.Time);
        }

        // A dog paddle: each forefoot is lifted high before the chest, bent at the wrist, pushed down and swept back, in turn with
        // the other, as if climbing stairs, while the hind legs kick down and back below the sunken rump. No leg stands straight
        // under the body, for that reads as a gait. The body is pitched steeply up at the chest, the back sloping down to the
        // hindquarters as if they hung in the water, for a body carried level over swinging legs reads as a run, and the head is
        // stretched up with the chin high, holding the nose clear of the water. It is lifted so that the low hind feet stay clear
        // of the floor.
        var effort = m.Cue.Says("idle|in water|wait") ? 0.5f : 0.85f + 0.15f * m.Cue.Variant;
        var backing = m.Cue.Says("(?<!hit )back|retreat");
        var hoofed = m.Is(Style.Hoofed);
        var hoofedSwim = hoofed && !m.Cue.Says("idle|in water|wait");
        // An elephant sinks deep, its legs folded under it, and holds its trunk straight up out of the water to breathe.
        var snorkels = m.Figure.Trunk.Count > 0 && !hoofed;
        // A bear's thick forearm would fold into its wrist, so its forefeet paddle further ahead, and its thick calf, bent under
        // its short rump, would fold into the pelvis, so it trails its hind legs as a hoofed beast does. It floats high and level
        // with its head up, and strokes the biggest of all, or its thick legs barely seem to move and it reads as lying on the
        // floor. A hoofed beast's long
        // legs would fold into its neck if drawn right up and read as a gallop if they reached out, so its forelegs tread half
        // drawn up under the chest. A short-legged heavy beast would fold its knees into its belly if it sank any lower, so it
        // paddles high and reaching, as it always has.
        var stout = m.Is(Style.Heavy) && !hoofed && !snorkels;
        var bear = m.Is(Style.Lumbering);
        var paddles = !hoofed && !stout && !bear;
        p.Rise((hoofedSwim ? -50 : snorkels ? -38 : stout ? -20 : paddles || bear ? -4 : -42) + 1.5f * m.Sway(2));
        var (tread, behind) = bear ? (54f, -110f) : hoofed ? (56f, -84f) : stout ? (62f, -76f)
            : snorkels ? (48f, -36f) : (36f, -110f);
        var trailing = hoofed || bear;
        var (lift, reach) = bear ? (52f, 40f) : hoofed ? (62f, 4f) : stout ? (92f, 10f)
            : snorkels ? (40f, -20f) : m.Is(Style.Feline) ? (84f, -10f) : (88f, -6f);
        // Its long legs under it paddle in strokes big enough to show below the water line, each knee folding up as the hoof
        // comes forward and opening as it pushes back, so that no foreleg seems held up in a paw at the ground.
        var (sweep, fold) = hoofed ? (1.3f, 40f) : (1f, 80f);
        var stroked = (bear ? 1.8f : 1) * sweep * effort;
        for (var leg = Pose.LeftHind; leg <= Pose.RightFore; leg++)
        {
            var fore = leg >= Pose.LeftFore;
            // A hoofed beast strokes with its forelegs a half stroke apart like the rest, but its hind legs kick together, for
            // in a trot's diagonal pairs it would read as trotting on the spot.
            var lag = leg switch
            {
                Pose.RightFore => 0.5f,
                Pose.RightHind => hoofed ? 0.1f : 0.5f,
                _ => 0,
            };
            // Each foot goes round with its lowest point moving back: the push is below, the recovery above.
            // Backing, the strokes go round the other way, the push below sweeping forwards.
            var stroke = 2 * MathF.PI * (m.Time + lag);
            var (ahead, up) = ((backing ? -1 : 1) * MathF.Cos(stroke), -MathF.Sin(stroke));
            p[Channel.Foot, leg] += fore
                ? new Vector3(2, lift + (up > 0 ? 8 : 18) * stroked * up, reach + (paddles ? 18 : 26) * stroked * ahead)
                : new Vector3(6, tread + 8 * effort * up, behind + (trailing ? 18 : 26) * effort * ahead);
            var (hock, flex) = trailing ? (20, 20) : (40, 30);
            p[Channel.Ankle, leg].X += fore ? fold + (110 - fold) * MathF.Max(0, up) : hock + flex * MathF.Max(0, up);
        }

        // Afloat, the chest rides a little higher than the rump; a hoofed beast lies flatter, its long neck stretched out along the
        // water, and an elephant lies level with its head low behind its raised trunk. The tail trails straight back.
        var (tilt, neck, look) = hoofed ? (-6, 80, hoofedSwim ? -12 : -24)
            : snorkels ? (-2, 40, -16) : paddles ? (-28, 40, -36) : bear ? (-6, 70, -34) : (-8, 60, -24);
        // Kicking with the hind legs alone, the forelegs are held still, drawn up high before the chest, and a pitched body's tail
        // trails out behind and down.
        var held = m.Cue.Says("hind") ? p.Paws(0, paddles ? lift + 6 : 46, paddles ? reach - 4 : 4, 110) : p;
        if (backing)
        {
            // Backing, it lies flatter with the hind feet reaching out behind the rump, where it goes, and drifts back across the
            // water, the head turned to look back over the near shoulder; pitched up and paddling on the spot with the head to the
            // front, it reads as pawing at the air.
            for (var leg = Pose.LeftHind; leg < Pose.LeftFore; leg++)
            {
                p[Channel.Foot, leg] += new Vector3(0, 0, -24);
            }

            held.Tilt(paddles ? 10 : 4).Neck(0, -56, -8).Head(10, -40, -14).Spine(0, -14).Tail(0, 20).Travel(0, -120 * (m.Time - 0.5f));
        }

        return held.Tilt(tilt).NeckLevel(neck).Look(look).EarsBack(25).TailOut(paddles ? -14 : -2).TailTip(0)
            .Trunk(snorkels ? 140 : 150).Wave(Channel.SideWave, 8 * effort, m.Time);
    }
}
