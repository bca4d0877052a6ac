using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// How dinosaurs stand, rest and travel: with a level back, and a tail that is a beam and not a plume.
internal static partial class Beasts
{
    public static Repertoire Dinosaurs => field ??= Repertoire with
    {
        Idioms =
        [
            ("^stand up$", "stand to rear"), ("^(run(ning)? )?jump start$|^start jump$", "springing off"), ("^go to sleep$", "bed down"), ("^start sleep(ing)?$", "bed down sleep"),
            ("^wake up$", "waking sleep"),
            ("^sit(ting)? down$", "settle"), ("charge hit", "charge attack"),
            .. Idioms,
        ],
        Bearing = (p, m) => m.IsStanding && !m.Cue.Says("straight") ? Astride(p, m).Hips(0, -0.6f * m.Pulse()) : p,
        Stances = new()
        {
            // A long neck growls from all four feet, lifting its head high; reared up, the growl would read as the rearing.
            {
                "^idle stand$|^stand(ing)? (idle|growl|eat|walk)|rear|backwards standing", 2.5f,
                (p, m) => RearsToStand(m) && !(IsSauropod(m) && m.Cue.Says("growl")) ? Reared(p, m) : p
            },
            { "sleep", 4, (p, m) => Slumber(p, m).EyesShut() },
            { "sit", 3, Sat },
            { "lie", 3, (p, m) => Couched(p, m).Look(-10, -12) },
            { "hide", p => p.Low(72, 78).NeckLevel(85).Head(-10).Paws(38, 30, -15).Feet(3, 0, 10).Tail(-22, 30).TailTip(20, 30) },
            Repertoire.Stances,
        },
        Gaits = new()
        {
            { "springing off", 1.4f, (p, m) => Quadruped(m) ? Vault(p, m) : SpringOff(p, m) },
            { "jump|pounce|in air|descen", 1.3f, (p, m) => Quadruped(m) ? Vault(p, m) : Leap(p, m) },
            {
                // A charge gallops flat out with the head held low, horns first.
                "charge$", 0.55f,
                (p, m) => Quadruped(m) ? Gallop(p, m, 0.7f).Low(0, 16).NeckDown(30).Head(24).Tail(-10)
                    : Stride(p, m, Gait.Trot with { Duty = 0.3f, Stride = 118, Lift = 46 }).Hips(0, -3).Tilt(5).NeckLevel(55)
                        .Paws(12, 12, 36).Jaw(34).Tail(-8)
            },
            {
                "run|charge", 0.7f,
                (p, m) => !m.Is(Style.Heavy) || !Quadruped(m) ? Dash(p, m)
                    : IsSauropod(m) || m.Cue.Says("charge") ? Run(p, m, 1.1f).Tail(-14) : Lumber(p, m)
            },
            { "climb", 1.2f, Clamber },
            {
                // Four short legs paddle wide of the tail that hangs between them.
                "swim", 1.4f,
                (p, m) =>
                {
                    Swim(p, m);
                    if (Quadruped(m))
                    {
                        p[Channel.Foot, Pose.LeftHind].X += 14;
                        p[Channel.Foot, Pose.RightHind].X += 14;
                    }

                    return p;
                }
            },
            // Roaring on the move, it walks on through three strides while the head rears and the jaws open, so that the legs are
            // seen reaching out in every moment of the roar and not standing under it.
            { "walk(ing)? roar", 3.6f, Gait.Laps(3, (p, m) => Walk(p, m, 1)) },
            // Backing, a long heavy body takes seven careful strides in the clip, for two carry it back so little of its length that
            // it reads as standing still.
            { "walk back(wards)?( standing)?$", 7, Gait.Laps(7, (p, m) => Walk(p, m, 0.9f)) },
            // A step with no side named is one step to the side, the odd ones to the right and the even ones to the left.
            { "(left|right) step|^step$", 1.6f, StepAside },
            { "strafe", 2.4f, Gait.Twice(SideStep) },
            // Round a bend it takes two strides in the clip, so that it is seen to go some way along the curve and not to swing round
            // where it stands.
            { "^walk (left|right)$", 2.4f, Gait.Twice((p, m) => Walk(p, m, 1)) },
            Repertoire.Gaits,
        },
        Actions = new() { DinosaurMishaps(), DinosaurAttacks(), DinosaurHabits(), Repertoire.Actions },
        Steering = Glancing,
    };

    /// <summary>
    /// A heavy four-legged dinosaur runs at a fast, stiff trot, its back level and its tail held out straight behind as a beam, for
    /// a heavy tail that swung up and down with the stride would read as a blow of it. Each diagonal pair swings far out before
    /// and behind it, the hind foot flung back off its push, so that in nearly every frame one foreleg reaches out ahead under the
    /// head and a hind foot trails far behind, and the body heaves and rocks over them with the head carried out ahead, lifted
    /// clear of the ground at the height of the shoulders and the horns levelled forwards, for a nose held down by the feet reads
    /// as grazing on the move, and a head hung low before them as a walk. An armoured one, long over short legs, gallops instead,
    /// reaching less far, for its short legs would meet its armour.
    /// </summary>
    private static Pose Lumber(Pose p, Moment m)
    {
        var stumpy = Gait.Length(m.Figure) > 1.3f;
        var gait = stumpy ? Gait.RotaryGallop with { Stride = 72, Lift = 17, Trail = 10 }
            : Gait.Trot with { Duty = 0.42f, Stride = 104, Lift = 22, Trail = 30 };
        gait.Step(p, m, stumpy ? 105 : 70).Hips(0, -4 + 5 * m.Sway(1, 0.5f)).Tilt(4 * m.Sway(1, 0.4f)).Low(4, 6)
            .NeckLevel(stumpy ? 30 : 80).NeckUp(stumpy ? 0 : 20).Neck((stumpy ? 0 : -12) + 4 * m.Sway(1, 0.35f)).Head(stumpy ? 0 : 4)
            .Jaw(6)
            .Tail(-2 + 2 * m.Sway(1, 0.6f));
        return Gait.HindFeetWide(p, 8, 0.4f);
    }

    /// <summary>
    /// Side steps with the body square to the front. On two legs each leading leg swings far out from the hip with the knee turned
    /// out and the trailing one crosses in under the body, a hind foot passing in front of its fellow, clear of the tail, where a
    /// foot crossing behind was hidden by the other and the step read as a run; the body rides over whichever foot bears it,
    /// leaning the way it goes, and the head turns that way itself, for it is not steered after, while the tail swings against it.
    /// On four legs the heavy body is carried level and square to the front, neither rolled over the leading feet nor sunk
    /// between them, for rolled it is seen from the front quarter swinging round into a turn, and sunk over legs splayed in a
    /// split it reads as a run.
    /// </summary>
    private static Pose SideStep(Pose p, Moment m)
    {
        var four = Quadruped(m);
        // On four legs the leading feet step out by about a third of the hips' height, lifted clear so that the step shows, and
        // the trailing ones close in to cross only a little under the body: splayed far apart they are seen from the side as
        // reaching fore and aft in a stride, or from the front as a split. A squat, armoured body over short legs lifts its feet
        // less high, or they would rise into the tail's root; one long over them steps out further, the longer the further, for
        // steps a third of the hips' height carry so long a body too little of its own length to be seen to go anywhere.
        var squat = IsSquat(m);
        var (reach, spread) = !four ? (92f, 28f) : squat ? (38f * Math.Clamp(Gait.Length(m.Figure) / 1.1f, 1, 1.6f), 20f) : (36f, 10f);
        Gait.SideSteps(p, m, reach, spread, lift: !four ? 44 : squat ? 30 : 44, legs: four ? 4 : 2,
            behind: four ? -1.5f : -1.4f);
        var step = m.Sway(2, 0.1f);
        if (!four)
        {
            KneesOut(p);
            p.Low(3 + 3 * step, 3 + 3 * m.Sway(2, 0.18f)).Hips(10 + 10 * step, -4).Tilt(0, 0, 20 + 5 * step)
                .Spine(0, 6, 4).Tail(0, -30 + 6 * m.Sway());
            return p.Look(-4, 56, 10);
        }

        // The weight shifts a little over the feet that bear it, and the tail swings out against the way it goes, less for a squat
        // body, or it would meet the crossing hind foot. The head turns a little the way it goes, but the horns and beak stay
        // mostly to the front, lifted well clear of the ground, for the long head swung far round, or hung low, would lead the body
        // off along a walk; carried up with the nose raised, the horns are not levelled as for a charge.
        return p.Hips(4 + 3 * step, 0).Tail(0, (squat ? -10 : -20) + 6 * m.Sway()).NeckLevel(40).Look(-30, 16, 4);
    }

    /// <summary>
    /// A single step to the right: the weight shifts onto the right leg as it lands out wide, the head glancing that way, and
    /// comes back as the left foot closes up. On two legs the body leans over the landing foot; on four it stays level and square
    /// to the front, the feet stepping out by about a third of the hips' height, for rolled over a wide step it reads as a turn.
    /// </summary>
    private static Pose StepAside(Pose p, Moment m)
    {
        var four = Quadruped(m);
        var over = MathF.Sin(MathF.PI * m.Time);
        Gait.StepAside(p, m, reach: four ? 44 : 76, lift: four ? 34 : 40, legs: four ? 4 : 2);
        if (!four)
        {
            KneesOut(p);
            return p.Hips(16 * over, -3 * over).Tilt(0, 0, 14 * over).Spine(0, 4 * over, 3 * over).Look(-2 * over, 30 * over, 6 * over)
                .Tail(0, -18 * over);
        }

        return p.Hips(6 * over, 0).Look(-2 * over, 16 * over, 3 * over).Tail(0, -14 * over);
    }

    /// <summary>A two-legged beast stepping sideways turns the knee of a lifted leg out, the higher the foot the further.</summary>
    private static void KneesOut(Pose p)
    {
        for (var foot = 0; foot < 2; foot++)
        {
            p[Channel.Ankle, foot] += new Vector3(0.5f, 1.2f, 0) * p[Channel.Foot, foot].Y;
        }
    }

    /// <summary>
    /// A look to one side turns head and neck round to it by most of a quarter turn, holds there while the eyes search,
    /// and comes back; any other direction steers as it does for every beast.
    /// </summary>
    private static Pose Glancing(Pose pose, Moment m)
    {
        if (m.Cue.Side != 0 && m.HasGait && !m.Cue.Says("look|strafe|step|hit|faint|death|dodge|tail|roll|swim|fly|glid")
            || m.Cue.Says("turn|corner"))
        {
            return Curving(pose, m);
        }

        if (m.Cue.Side == 0 || !m.Cue.Says("look"))
        {
            // A two-legged side step has set its own lean, and keeps its head facing ahead.
            return !Quadruped(m) && m.Cue.Says("strafe|(left|right) step") && m.HasGait ? pose : Steer(pose, m);
        }

        // The neck does most of the turning and the body stays square over its planted feet: with the hips and tail swung round
        // after the head, it reads as turning on the spot. The head leads, the snout well out at what it has seen but not square
        // on, for a head turned right round to its left looks straight at the onlooker; the neck curves after it and the
        // shoulders follow a little, so that the look is the body's and not a sway of the neck alone. It holds there, still and
        // fixed on it, the head raised to its alert carriage with the jaws shut: on four legs the low head is lifted at least to
        // the height of the shoulders, for one swung round at the height the gait carries it reads as grazing on the move.
        var (turn, lead) = (m.Following, m.Peering);
        // A raised neck turns the head less for the same bend, so a low-headed one lifting it, and more so at a run, bends it
        // further round.
        var four = Quadruped(m) && !IsSauropod(m);
        var (up, chin) = four ? (60, 10) : (IsSauropod(m) ? 16 : 24, -6);
        var reach = (four ? 1.3f : 1) * (m.HasGait && m.Cue.Says("run|gallop|charge|trot") ? 1.3f : 1);
        return pose.NeckUp(MathF.Max(0, up - pose[Channel.Carriage].Z) * lead).Neck(-4 * turn, 40 * reach * turn, 4 * turn)
            .Head(chin * lead, 26 * reach * lead, 8 * lead)
            .Spine(0, 6 * turn, 3 * turn).Tail(0, -4 * turn).ShutJaw();
    }

    /// <summary>
    /// On a curve the whole beast bends round it like a bow: the head leads, looking well into the turn, the chest and the tail
    /// follow it, and the body leans in, the more the faster it goes. Each step the head swings a little further in and back.
    /// </summary>
    private static Pose Curving(Pose pose, Moment m)
    {
        if (m.Cue.Says(@"^turn\b|rotate"))
        {
            // Turning on the spot, the whole body goes round, the head leading it by a little. On four legs the head and neck go
            // round to the new heading first, well ahead of the shoulders, and straighten as the body comes round after them,
            // while the tail only trails after the hips, held in close: swung out wide, a spiked or clubbed tail reads as a swipe.
            // Folded wings keep the body bent as one, or the tail would swing in against them.
            if (Quadruped(m) && !Winged(m))
            {
                var lead = Ease.Step(0, 0.25f, m.Time) * (1 - 0.7f * Ease.Step(0.7f, 1, m.Time));
                var trail = Ease.Step(0.1f, 0.6f, m.Time);
                return pose.Spine(0, 12 * lead, 2 * lead).Neck(-4 * lead, 26 * lead).Head(-6 * lead, 16 * lead, -4 * lead)
                    .Tail(0, 20 * trail).TailTip(0, 8 * trail);
            }

            return pose.Spine(0, 10, 2).Neck(0, 14).Head(0, 10).Tail(0, 24).TailTip(0, 12);
        }

        // At a run the body stays nearly straight and banks into the curve, for a body bent hard round would read as a walk
        // that turns.
        var fast = m.Cue.Says("run|sprint|charge");
        var sharp = (m.Cue.Says("sharp|quick|around|^turn|corner") ? 1.35f : 1) * (fast ? 0.5f : 1);
        var lean = (fast ? 18 : 6) * (Quadruped(m) ? 0.3f : 1);
        var swing = 6 * m.Sway(2, 0.2f);
        if (Quadruped(m))
        {
            // The forefeet step round with the chest, so that they stay under the shoulders.
            pose[Channel.Foot, Pose.RightFore].X += 12 * sharp;
            pose[Channel.Foot, Pose.LeftFore].X -= 12 * sharp;
        }

        var (yaw, bend) = Quadruped(m) ? (0, 17) : (10, 26);
        if (!Quadruped(m))
        {
            // Two feet are set down along the arc, turned with the hips, and the further ahead a foot lands the further round.
            for (var foot = 0; foot < 2; foot++)
            {
                var round = sharp * (yaw + 0.2f * pose[Channel.Foot, foot].Z);
                pose[Channel.Orbit, foot].X += foot == Pose.LeftHind ? -round : round;
            }
        }

        // Walking round a gentle curve that names no turn, it bends round it by less than half as far, the head leading only a
        // little, so that it reads as a walk on a curve and not as a turn towards or away from the onlooker.
        // Running round on two legs, the body and the head swing round by half as far again, and the head is held up level with
        // the back, for bent round towards the onlooker the long body hides its legs behind its chest and the head drops out of
        // sight below it, and it reads as a stalk.
        // Walking a stretch of a bend centred on the clip, which swings the body round by less, it bends round it as far as round
        // a turn, and the head leads it by a little less, for turned further it looks out at the onlooker.
        var bends = Gait.OnABend(m);
        var gentle = fast ? 0.55f : sharp * (m.Cue.Says("turn|corner") || bends ? 1 : 0.6f);
        var leads = bends ? 0.75f : gentle;
        if (bends)
        {
            StridingRound(pose, m);
        }

        pose.Neck(fast && !Quadruped(m) ? -13 : 0);
        return pose.Heading(Gait.Rounding(m)).Tilt(0, yaw * sharp, lean).Spine(0, bend * gentle, 2).Neck(-4, (30 + swing) * leads)
            .Head(0, (22 + swing) * leads, -8).Tail(0, 38 * gentle).TailTip(0, 20 * gentle);
    }

    private static bool IsSauropod(Moment m) =>
        Quadruped(m) && m.Figure.Neck.Sum(joint => joint.Length) > 1.6f * m.Figure.Joints[0].Position.Y;

    /// <summary>
    /// Whether its body, armour and all, is wider than its hips are high, so that it cannot roll on to its side. Spikes on the tail
    /// or a frill on the head do not keep it up.
    /// </summary>
    private static bool IsBroadBacked(Moment m) => Quadruped(m) && m.Figure.Surface.Select(point => point.Position - m.Figure.Joints[0].Position)
        .Any(point => point.Z > -m.Figure.Joints[0].Position.Y && point.Z < 1.5f * m.Figure.Joints[0].Position.Y
            && point.X > m.Figure.Joints[0].Position.Y);

    /// <summary>Whether it is too wide, spikes and all, to come to rest on its side.</summary>
    private static bool IsSquat(Moment m) => Quadruped(m) && m.Figure.Surface.Select(point => point.Position - m.Figure.Joints[0].Position)
        .Any(point => point.X / m.Figure.Joints[0].Position.Y > (point.Z < -1.3f * m.Figure.Joints[0].Position.Y ? 0.25f : 0.62f));

    private static Pose Astride(Pose p, Moment m) => Quadruped(m)
        ? p.LeftFoot(0, 0, -11).RightFoot(1, 0, 13).LeftPaw(0, 0, 11).RightPaw(0, 0, -10)
        : p.LeftFoot(3, 0, -20).RightFoot(2, 0, 22).LeftPaw(4, 0, -8).RightPaw(4, 10, 8);

    /// <summary>At ease its head is turned one way and its tail the other.</summary>
    private static Pose Poised(Pose p, Moment m) => Quadruped(m)
        ? p.Look(-10, -10).Tail(-6, 22).TailTip(30, -60)
        : p.Tilt(-4).Tail(-8, 24).TailTip(44, -64).Neck(-4, -6).Head(7, -8).Jaw(7 + 3 * m.Sway());

    /// <summary>
    /// Whether standing means rearing onto its hind legs, as it does for a biped, a duckbill or a long-necked browser; a heavy
    /// four-legged one stands on all four unless the label says it rears.
    /// </summary>
    private static bool RearsToStand(Moment m) => !Quadruped(m) || !m.Is(Style.Heavy) || IsSauropod(m) || m.Cue.Says("rear");

    /// <summary>A heavy one props itself on its tail; a duckbill only has to lift its hands.</summary>
    private static Pose Reared(Pose p, Moment m)
    {
        var pitch = m.Is(Style.Heavy) ? IsSauropod(m) ? 34 : 42 : 27;
        return p.Tilt(-pitch).Hips(0, -3, 3).LeftFoot(5, 0, 6).RightFoot(5, 0, 20).Neck(pitch * 0.4f).Head(pitch * 0.35f)
            .Tail(pitch * 1.5f).PawsFree().LeftPaw(0, 16, -30, 50).RightPaw(0, 26, -8, 70);
    }

    /// <summary>It rests on its belly like a camel, for its tail leaves it no room to sit.</summary>
    private static Pose Couched(Pose p, Moment m) => (Quadruped(m)
        ? p.Low(122, 104).Spine(0, -10).Feet(13, 0, 24, 0, 18).LeftPaw(3, 0, 46, -30).RightPaw(6, 0, 38, -30)
        : p.Low(98, 94).Feet(11, 0, 30, 0, 10).Paws(24, 30, 10)).Tail(Quadruped(m) ? -34 : -22, -30).TailTip(0, -60);

    /// <summary>
    /// Sitting, it glances aside; on four legs with the head carried level, as one tipped up would seem to bellow. A long neck
    /// swung aside carries the whole forehand round with it and reads as a turn, so a sauropod keeps its neck straight up.
    /// </summary>
    private static Pose Sat(Pose p, Moment m) =>
        (Quadruped(m) ? Haunched(p, m) : Couched(p, m)).Look(Quadruped(m) ? 6 : -10, IsSauropod(m) ? 0 : -12);

    /// <summary>
    /// On four legs it sits as a dog does: the hips sink on to the ground with the hind feet drawn up beside them and the tail laid
    /// out behind, lifted at its root and arching down to the ground, for one pressed down from the hips would prop the rump up
    /// off the ground, while the forelegs stay straight and hold the chest up. One whose armour rides low tips its chest up higher, or
    /// its short legs would hardly show the change.
    /// </summary>
    private static Pose Haunched(Pose p, Moment m)
    {
        // Any but a squat one tips its chest up over straight forelegs, or it reads as lying.
        // A squat one's short hind legs fold right down, so that its haunches and belly rest on the ground.
        // A long-tailed giant sits back on its haunches and the root of its tail, its hips kept a little higher so that the root of
        // the tail is not driven into the ground, and tips its chest up only a little over lowered shoulders: its long forelegs are
        // already raised, and tipped up further they would be lifted off the ground and it would seem to rear or turn.
        var (squat, giant) = (IsSquat(m), IsSauropod(m));
        var lift = squat ? 0 : giant ? 10 : 16;
        return p.Low(squat ? 116 : giant ? 100 : 110, squat ? 14 : giant ? 16 : 6).Tilt(squat ? -6 : -lift).Feet(20, 0, 28, 0, 20)
            .Paws(4, 0, 8 + lift * 0.4f).Hips(0, giant ? 24 : 0).Tail(24, -24).TailTip(-24, -50).Look(squat ? -20 : -8 + lift * 0.8f);
    }

    /// <summary>
    /// Asleep it lays its head beside the hand it has put out of the way, and its flanks rise and fall. A short neck that already
    /// hangs low is swung aside to lay the head down beside the forefeet, not bent on down under the chest. On two legs it rests
    /// upright on its belly and lays the neck along the ground round beside its flank, the head held level on it: a neck bent down
    /// folds the head under the chest as a dead one does.
    /// </summary>
    private static Pose Slumber(Pose p, Moment m)
    {
        if (m.Figure.Eyelids.Count == 0 && !Quadruped(m))
        {
            return Curling(p, m);
        }

        var (sauropod, low) = (IsSauropod(m), Quadruped(m) && !IsSauropod(m));
        return (Quadruped(m) ? Couched(p, m).LeftPaw(8, 0, 10, -30) : Couched(p, m).Low(2, 24).Paws(20, 30, -10))
            .Spine(-2 * m.Pulse(2))
            .Spine(0, -8).NeckLevel(sauropod ? 35 : low ? 40 : 100).NeckDown(sauropod ? 65 : 0)
            .Neck(sauropod ? 0 : low ? 4 : 0, low ? -40 : -50).Head(low ? -10 : -22, -10).Tail(Quadruped(m) ? -8 : 2, -10)
            .Look(1.5f * m.Sway());
    }

    /// <summary>
    /// One that cannot shut its eyes sleeps as a bird does, with its head tucked in: the neck bent round so that the head lies
    /// against its flank with the muzzle towards its tail and the crown of the head to the onlooker, the open eyes turned in
    /// and down, and the tail drawn round the same way; laid out before it on the ground, the head reads as dead.
    /// </summary>
    private static Pose Curling(Pose p, Moment m) => Couched(p, m).Low(2, 24).Paws(20, 30, -10).LeftPaw(16, 0, -24).Spine(-2 * m.Pulse(2))
        .NeckLevel(100).Neck(12, -110).Head(46, -60, 30).Tail(2, -60).TailTip(0, -60).Look(1.5f * m.Sway());

    /// <summary>A duckbill tucks up its forelegs and runs on two, as the hunters do.</summary>
    private static Pose Dash(Pose p, Moment m)
    {
        if (Quadruped(m))
        {
            p.Tilt(-16).Neck(10).Tail(24).PawsFree().Paws(0, 34, -12);
            return Stride(p, m, Gait.Trot with { Duty = 0.38f, Stride = 88, Lift = 38 }).Hips(0, -1);
        }

        // On two legs it runs pitched forward over its hips, head stretched out and tail held level behind as a beam, in long
        // bounding strides that leave both feet off the ground between them: the knee of the swinging leg is driven up high,
        // the foot that has pushed off is flung out behind, and the body sinks over each landing and rises off it.
        // Between the strides the body is thrown up high off the foot that pushed, so that the float shows even in a heavy body
        // whose long stride would otherwise read as a walk; the clip begins in the middle of a float, so that its halves do too and
        // an even strip of frames catches the body aloft and not only as the feet meet the ground.
        // A big hunter, long in the body over its legs, runs pitched a little further forward, with a longer stride and a deeper
        // bound, for seen from the front quarter its heavy body over legs kept as upright as a slender runner's reads as a walk;
        // but it stays up on its legs with the tail held out level, for hips sunk low over bent knees and a tail raised behind
        // them read as a stalk. A slender one, whose long shins fold up close under a short belly, keeps the upright carriage.
        // A big one's foot that has pushed off stays flung out far behind it until the knee is driven through, so that its legs
        // are seen split far apart fore and aft in nearly every frame and not passing under the body as in a walk. Its body rides
        // lower than a slender runner's as the feet strike and is thrown up further off them, pitched forward with the head thrust
        // out low and the jaws parted, and the tail held out straight behind, for a head carried high over a level body, with the
        // tail swept up behind it, reads as a walk from the front quarter. Stretched further still, its legs would pull the hips
        // down over bent knees into a stalk.
        var floating = m with { Time = (m.Time + 11 / 12f) % 1 };
        var big = Math.Clamp((Gait.Length(m.Figure) - 0.64f) / 0.07f, 0, 1);
        p.Tilt(5 + 9 * big).NeckLevel(60).Neck(-12 * big).Head(-6 - 4 * big).Paws(14 + 2 * big, 36 + 22 * big, -8 + 20 * big)
            .Tail(-24 - 18 * big).Jaw(8 * big);
        var gait = Gait.Trot with { Duty = 0.3f, Stride = 118 + 30 * big, Lift = 38 - 2 * big, Trail = 24 + 30 * big };
        Stride(p, floating, gait).Hips(0, -2 + 2 * big + (12 + 12 * big) * MathF.Max(0, floating.Sway(2, 0.55f)));

        // Round a curve to one side, the body is carried along the arc by the clip's own clock, as its heading comes round: by the
        // stride's, which the float sets later, it would start out at the far end of the arc and leap back to its start.
        if (m.Cue.Side != 0 && Gait.Sweep(m) != 0)
        {
            p[Channel.Travel] += gait.Step(new Pose(), m, 0)[Channel.Travel] - gait.Step(new Pose(), floating, 0)[Channel.Travel];
        }

        return p;
    }

    /// <summary>
    /// Reared up against the face it climbs, the hands clawing at it one above the other, the feet kicking up it in turn and the
    /// tail braced out below, and it rises all through the clip clear of the floor, for a body that stays on its feet reads as
    /// one dancing on them.
    /// </summary>
    private static Pose Clamber(Pose p, Moment m) => Stride(p, m, Gait.Trot with { Duty = 0.55f, Stride = 30, Lift = 52 })
        .Tilt(-48).Hips(0, 0, -8).Neck(26).Head(4).Tail(110).LeftPaw(16, 24 + 20 * m.Sway(), 55 + 35 * m.Sway())
        .RightPaw(16, 24 - 20 * m.Sway(), 55 - 35 * m.Sway()).Rise(18 + 36 * m.Time);

    private static Pose Vault(Pose p, Moment m) => Gesture(
        k => k.Low(30, 20),
        k => Rearing(k).Tilt(14).Feet(0, 0, -16, 30),
        k => k.Aloft().Rise(24).Tilt(-4).Feet(2, 14, -34, 45).LeftPaw(0, 30, 34, 30).RightPaw(0, 36, 22, 60).Tail(20),
        k => k.FeetFree().Tilt(9).Hips(0, 8).Feet(2, 16, -16, 35).Paws(2, 0, 24).Neck(-16),
        k => k.Low(24, 30))(p, m);

    /// <summary>
    /// Two legs leave the ground one after the other, and swing forward to land or to strike. Out of a run it sails far higher than
    /// any stride carries it, the legs split wide fore and aft, for a leap no higher than a stride's float reads as running on.
    /// </summary>
    private static Pose Leap(Pose p, Moment m)
    {
        var strikes = m.Cue.Says("attack|pounce");
        Key gather = k => k.Low(45, 55).NeckLevel(45).Feet(2, 0, 8).Paws(6, 20, -25);
        Key spring = k => k.Tilt(-22).Hips(0, 4, 16).LeftFoot(0, 0, -34, 45).RightFoot(0, 36, 22, 50).Look(20).Tail(30).Paws(20, 0, 20);
        Key soar = strikes
            ? k => Slashing(k).Rise(44)
            : k => k.Aloft().Rise(40).Tilt(-8).LeftFoot(2, 34, -46, 80).RightFoot(2, 48, 26, 45).NeckLevel(30).Tail(30).Paws(28, 10, 10);
        Key drop = k => k.Aloft().Rise(18).Tilt(-12).LeftFoot(3, 22, 2, 25).RightFoot(3, 8, 16).Look(22).Tail(60).Paws(34, 0, 30);
        var move = m.Cue.Says("in air") ? Cycle(Tucked, Flung, Reaching)
            : m.Cue.Climb > 0 ? Once(gather, spring, k => soar(k).Tilt(-22).Rise(25))
            : m.Cue.Says("descen") ? Through(soar, drop, gather, k => k)
            : m.Cue.Says("run")
                ? Cycle(k => Dash(k, m with { Time = 0 }), spring, k => soar(k).Rise(12).Feet(0, 30, -64, 80).RightFoot(0, 46, 60), drop)
            : strikes ? Pounce
            : Gesture(gather, spring, soar, drop, gather);
        return move(p, m);
    }

    /// <summary>
    /// A leaping strike flies at the prey: it sinks back low, springs off both feet with the body level and the jaws opening,
    /// and crosses the ground with the clawed feet thrown out ahead of it, the arms flung wide for balance and the jaws gaping,
    /// then lands well forward of where it stood in a crouch over the kill. Reared upright over its own feet it reads as a hop.
    /// </summary>
    private static Move Pounce => Once(
        k => k.Low(50, 56).Hips(0, 0, -10).Tilt(6).NeckLevel(60).Head(-8).Paws(8, 24, -20).Tail(-12).Jaw(6),
        k => k.FeetFree().Rise(10).Tilt(-6).Hips(0, 4, 20).LeftFoot(0, 6, -40, 50).RightFoot(0, 30, -20, 40).NeckLevel(80)
            .Head(-10).Jaw(34).Paws(40, 16, 10).Tail(14).Travel(0, 30),
        k => k.Aloft().Rise(36).Tilt(-18).Feet(8, 46, 64, -30, 10).NeckLevel(70).Head(-14).Jaw(58).Paws(60, 24, 6).Tail(30)
            .TailTip(20).Travel(0, 80),
        k => k.Aloft().Rise(14).Tilt(-8).Feet(6, 20, 40, -20).NeckLevel(80).Head(-18).Jaw(44).Paws(54, 10, 20).Tail(20)
            .Travel(0, 110),
        k => k.Low(30, 34).Tilt(4).NeckLevel(80).Head(-8).Jaw(-4).Paws(30, 10, 20).RightFoot(2, 0, 20).Tail(-6).Travel(0, 120));

    /// <summary>
    /// Taking off from a run, it plants its last stride long and sinks deep into it, the body pitched forward over bent knees,
    /// the tail low behind and the arms drawn in, and holds that crouch a moment; then it drives off the back foot, the leg
    /// straightening out behind, the other knee flung up, the body pitched up and the arms thrown forward, and it rises into the
    /// air with the legs drawn up under it. The crouch and the push take most of the clip, for a run that only rises reads as
    /// another stride.
    /// </summary>
    private static Pose SpringOff(Pose p, Moment m) => Once(
        k => k.Low(40, 44).Tilt(4).NeckLevel(40).Head(-10).LeftFoot(2, 0, -20, 20).RightFoot(2, 0, 20).Paws(6, 20, -20).Tail(-14),
        k => k.Low(62, 64).Tilt(4).Hips(0, 0, 6).NeckLevel(45).Neck(-6).Head(-14).LeftFoot(2, 0, -24, 30).RightFoot(2, 0, 18)
            .Paws(4, 26, -28, 40).Tail(-24).TailTip(10),
        k => k.Tilt(-24).Hips(0, 6, 20).LeftFoot(0, 0, -40, 50).RightFoot(0, 44, 30, 50).Look(18).Paws(22, 10, 34).Tail(24),
        k => k.Aloft().Rise(44).Tilt(-12).LeftFoot(4, 50, -10, 70, 20).RightFoot(4, 58, 24, 60, 20).NeckLevel(35).Look(4)
            .Paws(24, 20, 26).Tail(28).TailTip(20))(p, m);

    // Held in the air it bobs up and down: it draws both feet up under its belly as it rises, flings its legs apart with the arms
    // and tail thrown wide for balance at the top, and reaches both feet down and forward as it sinks, as if to land.
    private static Pose Tucked(Pose k) => k.Aloft().Rise(42).Tilt(-10).LeftFoot(6, 70, 30, 80, 20).RightFoot(6, 64, 20, 70, 20)
        .NeckLevel(20).Neck(-6).Head(-6).Paws(10, 40, 10, 40).Tail(34).TailTip(30);

    private static Pose Flung(Pose k) => k.Aloft().Rise(58).Tilt(-2).LeftFoot(10, 36, -62, 90).RightFoot(10, 52, 46, 30)
        .NeckLevel(40).Look(-8).Paws(46, 40, 24).Jaw(22).Tail(6, 24).TailTip(-20, -30);

    private static Pose Reaching(Pose k) => k.Aloft().Rise(34).Tilt(-24).Feet(8, 30, 62, 10).NeckLevel(10).Head(14)
        .Paws(40, 16, 36).Jaw(10).Tail(52, -16).TailTip(40);
}
