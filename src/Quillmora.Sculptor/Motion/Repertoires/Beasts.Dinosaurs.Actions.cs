using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// How dinosaurs fall, fight and feed.
internal static partial class Beasts
{
    private static Moves DinosaurMishaps() => new()
    {
        { "faint(?! in water)", 2.8f, Swooning, Whole },
        { "death|side collapse", 2.4f, Falling(Felled), Whole },
        // A fall is a slip, not a death: a foot shoots out ahead, the arms are flung wide and the tail up, the legs buckle, and it
        // lands on its side with the head still up and the jaws shut.
        {
            "^fall( down)?$", 2,
            (pose, m) => Once(p => p.Hips(0, -4, 10).Tilt(-12, 0, 10).RightFoot(4, 24, 40, -10).Paws(30, 20, 20).Look(-16, 0, -12).Jaw(18)
                    .Tail(30, 20), Buckling, p => Felled(p, m).Neck(-20, -10), p => Felled(p, m).NeckLevel(40).Neck(-16, 12).Jaw(-14))
                (pose, m),
            Whole
        },
        { "forward collapse", 2.2f, Falling(Prostrate), Whole },
        // A blow of no side throws the face round towards the eye in every variant, for the head twisted away from it hides the
        // wince and leaves only a crouch.
        { "hit(?! fall)", 1, (p, m) => m.Cue.Side == 0 && m.Cue.Variant % 2 == 0 ? Mirrored(Jolted)(p, m) : Jolted(p, m) },
    };

    private static Moves DinosaurAttacks() => new()
    {
        {
            // Braced on spread legs, it turns its shoulders to its left and swings the club far round to its right, cocked a little
            // above its back, and holds it there quivering, the head raised and watching ahead. Swung out on its left side, where
            // the figure is first seen from, the club would point at the onlooker and read as the tail carried straight behind.
            "wind up tail", 2,
            (p, m) => Gesture(
                k => k.Low(4, 10).Tilt(0, -10).Spine(0, 14).Look(-10, 8).Tail(10, 70).TailTip(10, 44),
                k => WoundUp(k).Tail(0, 4 * m.Sway(6)),
                k => WoundUp(k).Tail(0, -4 * m.Sway(6)),
                WoundUp)(p, m)
        },
        {
            "tail attack|attack tail", 1.5f,
            Gesture(p => TailSwing(p, -0.8f).Tail(25), p => TailSwing(p, 0.6f).Tail(30), p => TailSwing(p, 1.2f).Tail(20).TailTip(30, 50))
        },
        {
            // Striking at prey on the ground, it rears back with the clawed foot raised high to stamp and the jaws opening, then
            // springs forward and low off the other leg, the body stretched out level and thrown well on, the foot stamped out
            // ahead to pin the prey and the head thrust in at the height of its legs with the jaws gaping and the snout held out
            // level ahead, clamps them shut and wrenches it up and aside. A head pointed down at the ground, or a slow dip of it
            // with the body left where it stood, reads as a peck.
            "ground attack", 1.2f,
            Gesture(
                p => p.Tilt(-16).Hips(0, 0, -12).RightFoot(2, 50, 34, -10).Neck(-10).Head(-8).Jaw(30).Paws(30, 20, 10).Tail(-14),
                p => p.Tilt(6).Low(24, 24).Hips(0, -4, 50).Spine(2).NeckLevel(90).Neck(-2).Head(-42).Jaw(62).RightFoot(2, 0, 60, -20)
                    .LeftFoot(0, 10, -20, 50).Paws(24, 0, 40).Tail(34).TailTip(10, 30),
                p => p.Tilt(6).Low(24, 24).Hips(0, -4, 46).Spine(2, 10).NeckLevel(90).Neck(-2, 10).Head(-36, 8, 24).Jaw(-4)
                    .RightFoot(2, 0, 60, -20).Paws(24, 0, 40).Tail(30, -20),
                p => p.Tilt(-2).Low(10, 12).Hips(0, -2, 18).Spine(0, -10).NeckLevel(60).Neck(-12, -16).Head(-16, -12, -22).Jaw(-4)
                    .RightFoot(2, 0, 50, -10).Paws(20, 10, 24).Tail(16, 24))
        },
        {
            // It sinks back, then charges a stride head first with the dome leading, the neck held straight out in line with the
            // back and the head at the height of the foe's, drives the whole body in behind it at the impact and rebounds from it
            // with the head jarred up and aside. A neck that droops with the back tipped forward lowers the head to the ground, and
            // reads as grazing.
            "head butt", 1.3f,
            Gesture(
                p => p.Hips(0, -3, -12).Low(10, 0).Tilt(-10).Neck(-6).Head(20),
                p => Outstretched(p, 100).Low(4, 10).Hips(0, -4, 24).Tilt(-3).Neck(-16).Head(58).RightFoot(0, 18, 30, 30).Tail(8),
                p => Outstretched(p, 100).Low(6, 14).Hips(0, -6, 50).Tilt(-3).Neck(-18).Head(64).RightFoot(0, 0, 40).LeftFoot(0, 0, -10)
                    .Tail(12),
                p => Outstretched(p, 70).Hips(0, -2, 14).Tilt(-12).Neck(-10).Head(18, 10, 12).RightFoot(0, 0, 30))
        },
        {
            // A head swipe clubs sideways with the jaws shut: the body winds round away with the neck swung far out to one side, then
            // turns into the blow as the neck leads the head round through a wide level arc in front and on past the other flank,
            // the side of the head leading; a head thrust straight out ahead, or gaping, reads as a bite.
            "head swipe", 1.4f,
            Gesture(
                p => Outstretched(p, 50).Hips(4, -2, -6).Tilt(0, 14).Spine(0, 24).Neck(0, 60, 10).Head(0, 30, 14).Jaw(-6).Tail(0, -36),
                p => Outstretched(p, 80).Hips(-2, -6, 28).Tilt(0, -4).Spine(0, -12).Neck(0, -64, -14).Head(0, -26, -24).Jaw(-6)
                    .Tail(0, 20),
                p => Outstretched(p, 70).Hips(-5, -4, 18).Tilt(0, -10).Spine(0, -20).Neck(0, -84, -18).Head(0, -40, -22).Jaw(-6)
                    .Tail(10, 50))
        },
        {
            // A low-headed one on four legs sinks back on its haunches with the head drawn in and cocked aside at the height of its
            // back, then springs off them and drives the head out ahead and up at the foe, the forefeet stepping on under the chest so
            // that the shoulders ride high, and carries the blow on up and over. With the forefeet left where they stood the body
            // thrown on over them sinks the chest, and the head dips with it, which reads as grazing.
            "head attack", 1.2f,
            (p, m) => Quadruped(m)
                ? Gesture(
                    k => k.Hips(0, 0, -20).Tilt(-4).Low(18, 0).Spine(0, 10).Neck(-20, 24, 8).Head(10, 10, 6).Tail(-6, -20),
                    k => Outstretched(k, 100).Hips(0, 0, 36).Tilt(-6).Low(4, -12).NeckUp(10).Neck(-8, -6).Head(4, -4, -8).Jaw(20)
                        .LeftPaw(0, 0, 44).RightPaw(0, 0, 24).Tail(10, 20),
                    k => Outstretched(k, 80).Hips(0, 0, 26).Tilt(-8).Low(0, -10).NeckUp(20).Neck(-14, -18).Head(-2, -8, -14).Jaw(6)
                        .LeftPaw(0, 0, 44).RightPaw(0, 0, 24).Tail(10, 30))
                    (p, m)
                : Snap(m)(p, m)
        },
        { "front legs|stomp|slam ground", 1.5f, (p, m) => Trample(m)(p, m) },
        {
            // A four-legged one raises its head out of the way, lifts a foreleg high and stamps it down ahead.
            "attack (left |right )?leg", 1.2f,
            (p, m) => Quadruped(m)
                ? Gesture(
                    k => k.Hips(0, -3, -8).NeckLevel(-30).Head(-10).RightPaw(14, 34, 16, 60),
                    k => k.Hips(0, -7, 24).RightPaw(4, 0, 44).Jaw(24).Tail(14, -20),
                    k => k.Hips(0, -4, 8).NeckLevel(-10))(p, m)
                : Snap(m)(p, m)
        },
        {
            "(jump|descending) attack|pounce", 1.3f,
            (p, m) => Quadruped(m) || m.Cue.Says("descen|in air") ? p.Jaw(42 * m.Pulse()).Hips(0, 0, 30 * m.Pulse()) : p
        },
        {
            "(?<!head )attack(?!.* legs?)", 1.2f,
            (p, m) => (!Quadruped(m) ? Snap(m) : m.Cue.Says("run|charge") ? Charging(m) : Hook)(p, m)
        },
        {
            "roar", 2.6f,
            (p, m) => Gesture(k => k.Hips(0, 0, -5).Neck(-14).Head(16).Jaw(6), k => Bellow(k, m, -1), k => Bellow(k, m, 1))(p, m)
        },
        {
            // On two legs it puts on a display and never strikes: it rears up tall on its heels and turns its flank half towards
            // the foe to look big, the arms spread with the claws hooked, the head held high and swung from side to side with the
            // jaws gaping, the tail lashing, and it stamps a foot where it stands and holds its ground. Stepping in with the head
            // thrust out level and the jaws wide reads as a bite. On four it drops its forehand and lowers its head at the threat
            // with the face tipped down to present the horns or the armoured brow, shaking it at the foe from side to side, three
            // times to the clip, while a forefoot paws the ground and the tail lashes; the jaws stay all but shut, for a head
            // swung with them open reads as a roar.
            "threat|warning", 2.4f,
            (p, m) => Quadruped(m)
                ? Outstretched(p, 70).Low(10, 26).NeckDown(20).Look(0, 22 * m.Sway(3, 0.25f)).Head(30, 0, 12 * m.Sway(3, 0.25f)).Jaw(4)
                    .Tail(10, 30 * m.Sway()).TailTip(30, -50 * m.Sway(1, 0.2f))
                    .LeftPaw(2, MathF.Max(0, 24 * m.Sway(2)), 8 + 22 * m.Sway(2, 0.25f), MathF.Max(0, 72 * m.Sway(2)))
                : Displaying(p, m)
        },
        {
            // A growl is a burst in the middle of the clip, never a held gape: the head draws back and up, then thrusts forward and a
            // little down on a stretched neck as the jaws open wide, shakes once, and the jaws close again, so that the clip begins
            // and ends with the mouth shut. Jaws held open all through a walk read as panting at a run, and a head hung low while
            // it growls as feeding.
            // On the move the growl is thrown out over the stride; a long-necked one, whose little head would show nothing of
            // that, tips its nose up to the sky and calls with its mouth wide.
            // Standing or sitting it puts on a display in one burst: the head comes up and out at the threat, a long neck lifting
            // it well above the shoulders, the weight drawn back on planted legs, and the jaws open wide, shake once and shut
            // again. A head carried low with the jaws working reads as feeding.
            // Crouched, it growls from the crouch with the head kept up at the height of its back.
            "growl", 2.2f,
            (p, m) => m.HasGait || m.Cue.Says("crouch") ? Growling(p, m) : GrowlingStill(p, m)
        },
    };

    /// <summary>
    /// A growl from where it stands or sits: over the first third the head is raised and thrust forward, the weight drawn back
    /// onto the haunches with the forelegs braced, then the jaws open wide with a single shake of the head and close, and the head
    /// settles back, so that the clip begins and ends calm with the mouth shut. A sauropod lifts its neck until its head stands well
    /// above its shoulders; sitting up, it swings the neck forward as it lifts, for a head left straight up reads as a call.
    /// </summary>
    private static Pose GrowlingStill(Pose p, Moment m)
    {
        var t = m.Time;
        var rise = Ease.Step(0.04f, 0.3f, t) * Ease.Step(0.94f, 0.7f, t);
        var gape = Ease.Step(0.14f, 0.3f, t) * Ease.Step(0.8f, 0.62f, t);
        var shake = MathF.Sin(MathF.Tau * Math.Clamp((t - 0.32f) / 0.3f, 0, 1)) * gape;
        var (four, sits) = (Quadruped(m) ? 1 : 0, m.Cue.Says("sit"));
        if (IsSauropod(m))
        {
            return (sits ? p.NeckLevel(40 * rise).Neck(6 * rise) : p.NeckUp(45 * rise).Neck(6 * rise))
                .Neck(0, 8 * shake).Head(-22 * rise, 10 * shake, 6 * shake).Hips(0, 0, -4 * rise).Jaw(60 * gape)
                .Tail(6 * rise, 10 * shake);
        }

        // A low head on four legs is lifted at least to the height of its back; a biped's, already high, is thrust forward.
        var lift = four * MathF.Max(0, 60 - p[Channel.Carriage].Z);
        return p.NeckUp((10 + lift) * rise).NeckLevel(20 * rise).Low(sits ? 0 : 10 * four * rise, 0).Hips(0, 0, -6 * rise)
            .Neck(4 * rise, 12 * shake).Head((sits ? 0 : -12) * rise, 10 * shake, 8 * shake).Jaw(56 * gape).EarsBack(40 * rise).Tail(8 * rise, 16 * shake);
    }

    /// <summary>
    /// A growl thrown out in one burst: it draws the head back and up, thrusts it out ahead and a little down on a stretched neck
    /// with the jaws wide and a single shake, and shuts them again, the clip's first and last frames calm with the mouth closed.
    /// Crouched, it does so from the crouch with the head held up at the height of its back.
    /// </summary>
    private static Pose Growling(Pose p, Moment m)
    {
        var t = m.Time;
        var draw = Ease.Step(0.03f, 0.14f, t) * Ease.Step(0.28f, 0.2f, t);
        var thrust = Ease.Step(0.2f, 0.32f, t) * Ease.Step(0.74f, 0.6f, t);
        var shake = MathF.Sin(MathF.Tau * Math.Clamp((t - 0.3f) / 0.36f, 0, 1));
        if (m.Cue.Says("crouch"))
        {
            p = m.HasGait ? p.NeckUp(30) : Crouched(p, m, 1);
        }

        if (m.HasGait && IsSauropod(m))
        {
            return p.NeckUp(10 * draw).Neck(-8 * draw - 6 * thrust, 6 * thrust * shake).Head(-10 * draw - 26 * thrust)
                .Jaw(50 * thrust).Tail(4 * thrust, 8 * thrust * shake);
        }

        // A low head on four legs is lifted to the height of the shoulders for the whole burst and thrust out level from there,
        // for one thrust down from the height the walk carries it reads as grazing.
        var four = Quadruped(m) ? 1 : 0;
        var lift = four * MathF.Max(0, 50 - p[Channel.Carriage].Z) * MathF.Max(draw, thrust);
        return p.NeckUp(10 * draw + lift).Neck(-10 * draw + (10 - 12 * four) * thrust, 12 * thrust * shake)
            .Head(-4 * draw + (4 - 8 * four) * thrust, 10 * thrust * shake, 8 * thrust * shake).Hips(0, 0, -4 * draw + 6 * thrust)
            .Jaw(56 * thrust).EarsBack(40 * thrust).Tail(6 * thrust, 16 * thrust * shake);
    }

    /// <summary>
    /// Sunk low on two legs by <paramref name="depth"/>: the hips and chest drop over deeply bent knees and the tail comes down,
    /// while the neck is drawn up and in so that the head stays at the height of the back, looking ahead. On four legs it sinks
    /// as every beast does, with the head kept up.
    /// </summary>
    private static Pose Crouched(Pose p, Moment m, float depth) => Quadruped(m)
        ? p.Low(70 * depth, 66 * depth).NeckUp(60).Head(-18).EarsBack(30).Tail(-16)
        : p.Low(36 * depth, 34 * depth).Tilt(-4).NeckUp(46).Neck(-14).Head(10).Paws(10, 26, -16).EarsBack(30).Tail(-14).TailTip(6);

    private static Moves DinosaurHabits() => new()
    {
        {
            // Crouched on two legs, it sinks low on deeply bent knees with the tail let down behind, but keeps its head up at the
            // height of its back, the neck drawn in and the eyes ahead: a head let down with the sinking chest puts the snout to
            // the ground and reads as feeding.
            "^crouch(ing| down)?$", 2.5f,
            (p, m) => Quadruped(m) ? Crouching(p, m)
                : Gesture(k => Crouched(m.InStance(k), m, 1).Look(4, -6), k => Crouched(m.InStance(k), m, 1.06f).Look(2, 6))(p, m),
            Whole
        },
        { "bed down", 3.6f, BeddingDown, Whole },
        { "^waking", 3.6f, Waking, Whole },
        {
            // Sitting down, the hindquarters go first: the hips sink with the tail lowered behind while the chest stays up, and
            // only then does the rest of it settle. On four legs the root of the tail is lifted as the hips go down, or the tail
            // would prop the rump up off the ground, and the head comes up. A squat one drops its hips right down to the
            // ground first, and ends with its chest tipped up high over straight forelegs, its hips held a little up so that the
            // root of its tail stays out of the ground, and its head level: sunk only part of the way, with the head raised, it
            // reads as a look up.
            "^settle$", 2.4f,
            (p, m) =>
            {
                var squat = IsSquat(m) && !IsSauropod(m);
                return Once(
                    k => k.Low(squat ? 90 : Quadruped(m) ? 56 : 48, 4).Feet(14, 0, 14, 0, 10).Tail(Quadruped(m) ? 14 : -16, -10)
                        .Look(squat ? 14 : Quadruped(m) ? -10 : 6, -6),
                    k => squat ? Sat(k, m).Hips(0, 22).Tilt(-12).Look(50) : Sat(k, m))(p, m);
            },
            Whole
        },
        {
            // On its back it wriggles: the body rocks from side to side, the legs pedal in the air and the head and tail thrash.
            "on back", 2.4f,
            (p, m) => p.Tumble(0, 0, 10 * m.Sway()).Spine(0, 12 * m.Sway(1, 0.1f)).Look(0, 18 * m.Sway(1, 0.2f)).Jaw(10 * m.Pulse(2))
                .RightFoot(16, 30 + 16 * m.Sway(2), 6 + 20 * m.Sway(2, 0.25f), 30, 25)
                .LeftFoot(14, 22 - 16 * m.Sway(2), -12 - 20 * m.Sway(2, 0.25f), 30, 25)
                .RightPaw(4, 44 + 12 * m.Sway(2, 0.5f), 16, 100).LeftPaw(4, 36 - 12 * m.Sway(2, 0.5f), 4, 110).Tail(0, 24 * m.Sway())
        },
        // Reared up to browse, it reaches up to the leaves with the jaws open, bites, and tears the mouthful down with a twist; one
        // that stays on all four feeds as it always does.
        {
            "standing eat", 2.4f,
            (p, m) => RearsToStand(m)
                ? p.Look(-14 - 22 * m.Pulse(3), 14 * (1 - m.Pulse(3)) * m.Sway(), 22 * (1 - m.Pulse(3))).Jaw(2 + 16 * m.Pulse(3))
                : Feed(p, m)
        },
        { "eat", 2.6f, Feed },
        { "taunt", 1.2f, (p, m) => PawGround(p, m).NeckDown(-35).Look(12, 16 * m.Sway(), 14 * m.Sway()).Jaw(18) },
        // Smelling its way, it carries the snout low with the jaws shut and sweeps it wide from side to side, skimming over the
        // ground with the nose tipped up a little, not down into it: a snout pointed at the ground reads as grazing on the move.
        {
            "smell", 2.4f,
            (p, m) => Outstretched(p, 100).Neck(32, 30 * m.Sway(), -6 * m.Sway()).Head(-16 + 4 * m.Sway(4), 16 * m.Sway(1, 0.08f))
                .ShutJaw()
        },
        {
            // A glance at the ground is the head's, not the neck's: it is turned aside and tipped to bring one eye to bear, the jaws shut.
            "look at ground", 2.4f,
            (p, m) => Gesture(k => Peering(k, 1), k => Peering(k, 1).Head(6), k => Peering(k, -1), k => Peering(k, -1).Head(6))(p, m)
        },
        {
            // Sniffing, the nose is carried low over the ground with the jaws shut and works along it in short quick dabs from side
            // to side, then lifts a little, tipped up and held still to take the scent, and goes down again; a snout pressed to the
            // ground reads as tearing at food.
            "^sniff|at ground", 2.4f,
            (p, m) => Cycle(
                    k => Sniffing(k, 0, -16, 6), k => Sniffing(k, 0, -6, 12), k => Sniffing(k, 0, 4, 6), k => Sniffing(k, 0, 14, 12),
                    k => Sniffing(k, 1, 8, -14), k => Sniffing(k, 1, 4, -18), k => Sniffing(k, 0.4f, -8, 0))(p, m)
                .Head(2 * m.Sway(12)).ShutJaw()
        },
        {
            "call", 2.2f,
            Gesture(p => p.Look(8), p => p.Tilt(-3).Neck(-14).Head(-34).Jaw(32), p => p.Tilt(-3).Neck(-12).Head(-28, 10).Jaw(24))
        },
        // Praying, it rears well upright on its haunches and holds its hands pressed together raised before its chest, the head
        // bowed deep over them and clear of them, and bows the whole body slowly forward over them twice, the tail lifted clear
        // of the ground as the body rears. A head bowed down into the arms reads as preening.
        {
            "pray", 3.2f,
            (p, m) => p.Tilt(-28 + 12 * m.Pulse(2)).Low(30, 0).Neck(34 + 10 * m.Pulse(2)).Head(52 + 10 * m.Pulse(2)).Paws(-30, 44, 64)
                .Tail(16 - 8 * m.Pulse(2)).EyesShut()
        },
        {
            // A biped's hands are too short to reach its neck, so it balances on one leg, as a bird does, and brings the other foot
            // up and forward to rake the side of its neck in quick strokes, the neck bent round to meet it with the head held up
            // and tipped over on to its cheek, the jaws shut and the eyes screwed shut, for a head bent down with the jaws apart
            // reads as feeding; one on four legs does the same from all fours. The foot is brought far forward of the hip to the
            // base of the neck, on the near side, with the head lifted clear above it: raised at the hip, it is hidden behind the
            // thigh, and under a long snout bent down to it, behind the head.
            "scratch", 1.4f,
            (p, m) => !Quadruped(m)
                ? p.Hips(6, -6, -2).Tilt(-4, 0, -8).Spine(4, -26).Neck(26, -52).Head(-6, -14, -34).RightFoot(-4, 0, 4)
                    .LeftFoot(60, 112 + 12 * m.Sway(4), 66 + 8 * m.Sway(4, 0.1f), -20, 40).Paws(30, 10, 10)
                    .EyesShut()
                    .Tail(-6, 30)
                : Outstretched(p, 100).Hips(7, -4).Tilt(6, 0, 8).Spine(8, -28).Neck(24, -52).Head(-6, 0, -30)
                .RightFoot(0, 0, 10).LeftFoot(22, 52 + 7 * m.Sway(4), 74 + 6 * m.Sway(4), -20, 20).Tail(-14, -40)
        },
        {
            "idle(?! (look|head|s[hn]))|^stand$", 4,
            (p, m) => (m.IsStanding ? Poised(p, m) : p).Look(2 * m.Sway(2), 9 * m.Sway()).Wave(Channel.SideWave, 10, m.Time)
        },
    };

    /// <summary>
    /// Charging in, it runs several strides with its head down and horns levelled at the target before it tosses them up through it,
    /// or, the second time, hooks them round to the side.
    /// </summary>
    private static Move Charging(Moment m)
    {
        var hook = m.Cue.Variant == 1 ? 0 : 1;
        Key levelled = p => p.Low(0, 14).NeckDown(32).Head(26).Tail(-6);
        return Gesture(
            p => p.Low(0, 10).NeckDown(26).Head(22).Tail(-6),
            levelled,
            levelled,
            p => p.Hips(0, -4, 22).Tilt(-6).Spine(0, 12 * hook).Neck(-20 + 10 * hook, 20 * hook).Head(-24 + 14 * hook, 24 * hook, 10 + 20 * hook)
                .Tail(16, -20 * hook));
    }

    /// <summary>
    /// It draws back low with the head tipped down to level the horns at the foe, charges the whole body in behind them a long way with
    /// a forefoot striding out and the hind legs driving, and hooks them up and forward through it with the jaws shut before it backs
    /// off; every other one steps in on the other forefoot and hooks the horns up and round to the side at the end of the drive, for a
    /// head swung aside where the body stands, or a forefoot lifted high, reads as a blow taken. The head is never thrown up high,
    /// which reads as a call, nor does the beak point down at the ground, which reads as grazing.
    /// </summary>
    private static Move Hook => Variants(
        Gesture(
            p => p.Hips(0, -6, -28).Low(12, 16).Tilt(4).Neck(10).Head(22).Jaw(-4).Tail(6),
            p => p.Hips(0, -8, 66).Low(0, 20).Tilt(6).Neck(8).Head(20).Jaw(-4).RightPaw(0, 0, 32).Feet(0, 0, -10).Tail(16),
            p => p.Hips(0, -4, 52).Low(0, 6).Tilt(-8).Neck(-18).Head(-22, 0, 10).Jaw(-4).RightPaw(0, 0, 24).Tail(22),
            p => p.Hips(0, -3, 12).Low(0, 6).Neck(2).Head(6).Jaw(-4).Tail(8)),
        Gesture(
            p => p.Hips(0, -5, -28).Low(12, 18).Tilt(4).Neck(10).Head(24).Jaw(-4).Tail(6),
            p => p.Hips(0, -8, 60).Low(0, 18).Tilt(6).Neck(8).Head(20).Jaw(-4).LeftPaw(0, 0, 30).Feet(0, 0, -10).Tail(16),
            p => p.Hips(-2, -4, 50).Low(0, 8).Spine(0, -6).Neck(2, -16).Head(10, -20, -16).Jaw(-4).LeftPaw(0, 0, 24)
                .Tail(22, -12),
            p => p.Hips(-1, -3, 12).Low(0, 6).Neck(2).Head(6).Jaw(-4).Tail(8)));

    private static Pose Feed(Pose p, Moment m) => (IsSauropod(m) ? Browse : Quadruped(m) ? Crop : Devour)(p, m)
        .Jaw((IsSauropod(m) ? 10 : 4) * m.Pulse(8));

    /// <summary>It rears with its forelegs hanging clear of its chest, and brings its whole weight down on them.</summary>
    private static Move Trample(Moment m) => Gesture(
        p => p.Low(16, 8),
        p => Reared(p, m).Jaw(12),
        p => Reared(p, m).Paws(0, 4, 24, -30).Jaw(30),
        p => p.Low(0, 18).Paws(6, 0, 14).Look(10).Tail(24));

    /// <summary>
    /// Every feed keeps the head down at the food: it bites, works the jaws, braces and tugs a mouthful back with a twist of the
    /// head, and goes down again, so that the head is low in most of the clip and the tug reads as tearing, not as a call.
    /// A beast whose shoulders sink to bring its mouth to the ground lets its neck up by <paramref name="lift"/> in the tug, so
    /// that the shoulders rise with the head on straight forelegs instead of dropping the chest into a bow.
    /// </summary>
    internal static Move Foraging(Key down, float tug, float side, float gape = 20, float lift = 0) => Cycle(
        p => down(p).Neck(6, side).Jaw(gape),
        p => down(p).Neck(8, side).Head(4, 0, 8).Jaw(gape / 5),
        p => down(p).NeckDown(-lift).Hips(0, 2, -8).Tilt(-4).Neck(-tug, side - 10).Head(-tug / 2, -8, -26).Jaw(gape / 2),
        p => down(p).Neck(2, side).Head(0, 6, -10).Jaw(gape * 0.8f));

    /// <summary>A long neck sweeps down to the ground, straight ahead, round to the side, or to a low branch it strips.</summary>
    private static Move Browse => Variants(
        Foraging(p => p.Low(0, 12).NeckLevel(100).Neck(62).Head(-22).Paws(9, 0, 6).Tail(-14), 18, 0),
        Foraging(p => p.Low(0, 12).NeckLevel(100).Neck(54, 36).Head(-18, 12).Spine(0, 10).Paws(9, 0, 6).Tail(0, 30), 18, 8),
        Foraging(p => p.Low(0, 8).NeckLevel(100).Neck(40).Head(-10).Paws(6, 0, 4).Tail(-10), 22, 0));

    /// <summary>
    /// The forehand drops so that a short neck can bring the beak right down to the plants, which it crops: it nods forward to bite
    /// with the mouth at the ground, pulls back to tear the stems with the head turning on the neck, and chews them with the head
    /// still low before it nods down again; a wide beak agape reads as a roar, and a head that comes up high as a look round. A
    /// second feeds round to one side, and the third steps a forefoot on between mouthfuls.
    /// </summary>
    private static Move Crop => Variants(
        Cropping(p => p.Low(0, 44).NeckLevel(100).Neck(58).Head(24).LeftPaw(2, 0, 8).Tail(-14), 0),
        Cropping(p => p.Low(0, 40).Spine(0, 12).NeckLevel(100).Neck(52, 26).Head(22, 10, 10).Tail(-14, 26), 6),
        Gait.Laps(2, Cropping(p => p.Low(0, 44).NeckLevel(100).Neck(60).Head(24).Tail(0, 10), 0, 14)));

    /// <summary>
    /// Cropping in six beats, each a frame of the clip: the bite with the mouth at the ground, the jaws shut on it, the pull back that
    /// tears the mouthful away, two chews with the head held low, and the nod down to the next. A <paramref name="step"/> carries a
    /// forefoot on and the chest after it while the head is up from the ground.
    /// </summary>
    private static Move Cropping(Key down, float side, float step = 0) => Cycle(
        p => down(p).Neck(10, side).Head(12).Jaw(14),
        p => down(p).Hips(0, -1, 3).Neck(14, side).Head(16, 0, 4).Jaw(-2),
        p => down(p).NeckDown(-26).Hips(0, 1, -10).Tilt(-4).Neck(-26, side - 8).Head(-16, -6, -16).Jaw(-2).RightPaw(2, step, 2 * step),
        p => down(p).NeckDown(-18).Hips(0, 1, -4 + step / 2).Neck(-18, side - 4).Head(-8, 0, -6).Jaw(7).RightPaw(0, 0, 3 * step),
        p => down(p).NeckDown(-10).Hips(0, 0, step / 2).Neck(-12, side).Head(-4).Jaw(0).RightPaw(0, 0, 3 * step),
        p => down(p).Neck(4, side).Head(6).Jaw(10).RightPaw(0, 0, 2 * step));

    /// <summary>
    /// It stoops over a kill on the ground, the tail raised behind to balance the head, and tears at it: a second pulls round to one
    /// side, and the third crouches lower over it with a foot set forward.
    /// </summary>
    private static Move Devour => Variants(
        Tearing(p => Stooped(p).Neck(18).Head(8), 0),
        Tearing(p => Stooped(p).Neck(16, 16).Head(8, 8).Spine(0, 8), 8),
        Tearing(p => Stooped(p).Low(10, 10).Neck(24).Head(10).RightFoot(2, 0, 10), 0));

    /// <summary>
    /// Tearing in six beats, each a frame of the clip: the jaws open at the kill with the mouth at the ground, bite down with the legs
    /// braced, wrench the mouthful back with a pull of the neck and a twist of the head, lift it with the jaws working and gulp it
    /// down with the snout tipped up, and go down again. The head lifts no higher than the back, for one thrown up high reads as a
    /// call, and one thrust out level as a snap.
    /// </summary>
    private static Move Tearing(Key down, float side) => Cycle(
        p => down(p).Neck(12, side).Head(16).Jaw(32),
        p => down(p).Hips(0, -3, 4).Neck(16, side).Head(18, 0, 6).Jaw(-4).Tail(6),
        p => down(p).Hips(0, 2, -18).Tilt(-8).Neck(-36, side - 18).Head(12, -20, -40).Jaw(-4).Tail(14, -10),
        p => down(p).Hips(0, 2, -12).Tilt(-10).Neck(-40, side - 4).Head(-56, -4, -8).Jaw(4).Tail(10),
        p => down(p).Hips(0, 1, -6).Tilt(-10).Neck(-36, side).Head(-72).Jaw(-4).Tail(8),
        p => down(p).Neck(4, side).Head(8).Jaw(16));

    /// <summary>
    /// Bites come from ahead, from the side and from above, all at head height; those with a third attack have claws to use in it.
    /// </summary>
    private static Move Snap(Moment m)
    {
        var aim = -12 * m.Cue.Climb;

        // It winds up with the head drawn back and cocked down at the prey and the jaws shut, so that the gape shows only in the strike.
        Key coiled = p => p.Hips(0, -2, -16).Tilt(-10).Neck(-20).Head(22).Jaw(-2).Tail(18);
        // The body is thrown on after the head with a step of the right foot, the jaws gape wide as they reach, and they are
        // snapped shut at the end of the lunge, never held open as in a roar.
        Key lunging = p => Grasping(Outstretched(p, 70)).Hips(0, -4, 34).Tilt(5 + aim / 2).RightFoot(0, 0, 30).Tail(-aim, -20);
        var ahead = Gesture(coiled, p => lunging(p).Head(-16, 0, 10).Jaw(56).RightFoot(0, 20, -10, 30), p => lunging(p).Head(10, 6, 16).Jaw(-4));
        if (m.Cue.Climb < 0)
        {
            return m.HasGait ? LowLunge(coiled, lunging, 0) : Variants(LowLunge(coiled, lunging, 0), LowLunge(coiled, lunging, 20));
        }

        // On the run every bite is thrust straight out ahead and snapped shut: any other, swung aside or low on top of the stride,
        // is lost in the run or reads as a roar.
        return m.HasGait ? ahead : Variants(
            ahead,
            // A bite ahead and a little aside is thrust out level at the prey's neck, at the height of the head, with the chest
            // following behind it: never reared with the head swung round and up, which would read as a roar at the onlooker, nor
            // driven down, which would read as a bite at the ground.
            Gesture(
                p => coiled(p).Look(-4, -14).Tail(0, -24),
                p => lunging(p).Spine(0, 8).Look(-18, 16).Head(-14, 0, 10).Jaw(56).RightFoot(0, 20, -10, 30).Tail(6, 26),
                p => lunging(p).Tilt(-2).Spine(0, 10).Look(-14, 18).Head(2, 0, 8).Jaw(-4).Tail(8, 32)),
            Pounce,
            Gesture(
                p => coiled(p).Tilt(-18).Look(16).Paws(42, 0, 80).Tail(40),
                p => p.Tilt(-16).Hips(0, -3, 10).Look(20).Jaw(36).LeftPaw(30, 0, 85).RightPaw(-8, 20, 60).Tail(44),
                p => lunging(p).Paws(-10, 50, 10)),
            Gesture(
                p => coiled(p).RightFoot(2, 40, 6, 50),
                p => Grasping(p).Tilt(-20).Hips(-5, 0, -6).Look(26).Jaw(34).RightFoot(4, 44, 84, -30).Tail(50, 25),
                p => lunging(p).RightFoot(2, 0, 40)));
    }

    /// <summary>
    /// A low bite sinks on bent legs and springs off them, driving the head out ahead at the height of the foe's legs, the body
    /// stretched out flat behind it with the tail raised and the back foot kicking off the ground, the snout held level and the
    /// jaws gaping widest at the end of the reach before they snap shut: a snout pointed at the ground, or a body that stays
    /// where it stood while the head goes down, reads as feeding. A second aims it a little aside, the chest turning in behind
    /// the head.
    /// </summary>
    private static Move LowLunge(Key coiled, Key lunging, float yaw) => Gesture(
        p => coiled(p).Low(24, 18).Hips(0, -2, -24).Head(-30).Jaw(-2).Look(0, -0.6f * yaw).Tail(10, 0.8f * yaw),
        p => lunging(p).Low(20, 14).Tilt(-9).Hips(0, -4, 50).Spine(0, 0.3f * yaw).Look(0, 0.8f * yaw).Neck(-14).Head(-70, 0, 6).Jaw(26)
            .RightFoot(0, 24, 20, 30).LeftFoot(0, 10, -24, 60).Tail(30, -10),
        p => lunging(p).Low(22, 14).Tilt(-9).Hips(0, -4, 80).Spine(0, 0.4f * yaw).Look(0, yaw).Neck(-16).Head(-74, 0, 8).Jaw(66)
            .RightFoot(0, 0, 56).LeftFoot(0, 8, -20, 50).Tail(34, 10),
        p => lunging(p).Low(20, 14).Tilt(-10).Hips(0, -4, 76).Spine(0, 0.4f * yaw).Look(0, yaw).Neck(-14).Head(-66, 6, 14).Jaw(-4)
            .RightFoot(0, 0, 56).Tail(28, 18),
        p => lunging(p).Low(10, 8).Tilt(-4).Hips(0, -2, 36).Spine(0, 0.2f * yaw).Look(0, 0.5f * yaw).Neck(-8).Head(-40, 2, 6).Jaw(-2)
            .RightFoot(0, 0, 30).Tail(16, 8));

    /// <summary>
    /// Reared tall and turned half side-on, with the head held high and swung from side to side over gaping jaws, and a stamp of
    /// the near foot as the head goes over to its first side.
    /// </summary>
    private static Pose Displaying(Pose p, Moment m)
    {
        var (held, swing) = (m.Held, m.Sway(2));
        var stamp = MathF.Sin(MathF.PI * Math.Clamp((m.Time - 0.28f) / 0.24f, 0, 1));
        return Grasping(p.Tilt(-16 * held, 22 * held).Hips(0, 2 * held, -8 * held))
            .Neck(-18 * held, 24 * held * swing).Head(-12 * held, 18 * held * swing, 14 * held * swing)
            .Jaw(held * (44 + 10 * m.Pulse(4))).Tail(-4 * held, 26 * held * swing).TailTip(30 * held, -40 * held * swing)
            .RightFoot(2, 30 * stamp, 10 * stamp, 20 * stamp, 30 * stamp);
    }

    private static Pose Bellow(Pose p, Moment m, float side) => Quadruped(m) || m.Cue.Says("long") || m.Cue.Variant > 1
        ? p.Tilt(Quadruped(m) ? -3 : -14).Neck(-12, 10 * side).Head(Quadruped(m) ? -8 : -26, 8 * side).Jaw(50)
            .Tail(24, 20 * side)
        // On two legs it rears back on its heels with the claws spread, never thrust out over its feet, which reads as a bite.
        : Grasping(p).Tilt(-16).Hips(0, 2, -6).Neck(-18, 12 * side).Head(-30, 8 * side, 8 * side).Jaw(55).Tail(-6, 26 * side)
            .TailTip(40, -50 * side);

    /// <summary>Twisted round to the left with the tail swung far out that way, ready to lash it back across.</summary>
    private static Pose WoundUp(Pose p) =>
        p.Low(10, 18).Tilt(0, -24).Spine(0, 28).NeckUp(30).Look(-16, 18, 6).Feet(16, 0, 0).Paws(14, 0, 0).Tail(18, 124).TailTip(14, 76);

    private static Pose Peering(Pose p, int side) => p.Tilt(6).Neck(22, 18 * side).Head(30, 14 * side, 16 * side).Jaw(-4);

    /// <summary>Levels the neck at least so far, whatever the gait has done to it already.</summary>
    private static Pose Outstretched(Pose p, float share) => p.NeckLevel(MathF.Max(0, share - p[Channel.Carriage].X));

    private static Pose Grasping(Pose p) => p.LeftPaw(22, -10, 34).RightPaw(26, 10, 48);

    private static Pose Slashing(Pose p) =>
        p.Aloft().Tilt(-30).LeftFoot(6, 50, 18, 10).RightFoot(6, 36, 48, -30).Neck(24).Head(14).Tail(80).Paws(44, -10, 60);

    /// <summary>Stooped to the scent with the neck lifted further by <paramref name="lift"/>, the nose cast aside and tipped.</summary>
    private static Pose Sniffing(Pose p, float lift, float yaw, float nose) =>
        Stooped(p).Neck(-26 - 14 * lift, yaw).Head(nose, yaw / 2);

    private static Pose Stooped(Pose p) => p.Tilt(15).Low(24, 24).Spine(8).NeckLevel(80).Neck(22).Head(-4).Tail(-34).TailTip(10, 30)
        .RightFoot(4, 0, 30).LeftFoot(4, 0, -8).Paws(14, 30, 0);

    private static Move Falling(Move fallen) =>
        (pose, m) => Once(Reeling, Buckling, p => fallen(p, m).Neck(-12, -24), p => fallen(p, m))(pose, m);

    /// <summary>
    /// The blow knocks the body back and away from it and bends it round the place it struck; the head is jerked away from the blow
    /// and ducked with the eyes shut and the mouth clamped. One on four legs cowers; on two, the arms are flung loose and a foot
    /// staggers out to catch the weight. It gathers itself again without a shake of the head, which would read as a bite.
    /// </summary>
    private static Pose Jolted(Pose pose, Moment m)
    {
        // A blow from a named side knocks it sideways and turns it away. One in front or of no side knocks a body on two legs back
        // and as far aside, for one thrown straight back reads as rearing up to look, but turns the head only half as far, so that
        // it is twisted over instead of swung round to look; one from behind still sways it a little to one side.
        var force = m.Cue.Says("big|heavy|shot") ? 1.3f : m.Cue.Says("light") ? 0.75f : 1;
        var front = m.Cue.Says("back|behind") ? -0.8f * force : force;
        var (rear, four) = Quadruped(m) ? (0.45f, 1f) : (1f, 0f);
        var named = m.Cue.Side != 0 ? 1 : front > 0 ? 0.5f : 0;
        var side = m.Cue.Side != 0 || (front > 0 && four == 0) ? 1 : 0.25f;
        var twist = m.Cue.Side != 0 ? 0 : 1;
        var head = m.Cue.Says("head|front|face") ? 1.3f : 1;

        // On four legs it cowers, and only a blow from in front drives its shoulders far down too. Every blow jerks the neck up:
        // one from the side whips the head up and away from it, one from in front or behind with the chin tucked in, for a muzzle
        // tipped up with the mouth wide would read as a roar, and a head ducked or shoulders sunk low as sniffing or grazing.
        var cower = front > 0 ? (m.Cue.Side != 0 ? 0.3f : 1) * four : 0;
        var (duck, whip) = m.Cue.Side != 0 ? (-1.4f, 1) : (-0.9f, 0);

        // Struck in front on two legs, it is knocked back: the knees give a little, the chest is rocked back from the blow, the
        // arms fly out and back, never forward, which with a deep crouch reads as a strike, and a foot steps back under it to catch
        // the weight. The neck is hunched down into the shoulders and the head jolted back and turned off the line of the blow,
        // the chin kept no higher than level, the eyes squeezed shut and the teeth clenched: a head flung up with the mouth open
        // reads as a roar. It never doubles over with the head dropped, which reads as a bite, nor stands up tall, which would
        // read as rearing to stand alert.
        var chest = m.Cue.Side == 0 && front > 0 ? 1 - four : 0;
        // From behind, four legs are shoved on over planted forefeet: the haunches buckle under the blow, the tail is flung up and
        // the head jerks up. A forefoot that stumbles out ahead reads as a step of a walk.
        var shoved = front < 0 ? four : 0;
        Pose Kicked(Pose k, float share) =>
            shoved > 0 ? k.Low(20 * share, 0).Neck(-16 * share).Head(-4 * share).Tilt(-4 * share).Tail(40 * share) : k;
        // Struck in the face on four legs, it is knocked back and up away from the blow: the forehand is thrown up and back and
        // the weight on to the hind legs, which sink under it, the forefeet skid back after the shoulders, the near one snatched up
        // and set down again behind, a hind foot stepping back to catch the weight, and the tail pressed down behind. The neck is
        // snapped up and back square over the shoulders, the head jerked back with the chin tucked in, the eyes squeezed shut and
        // the jaw clamped: a mouth open on a raised head reads as a call or a roar. A head tipped over or turned aside, even a
        // little, reads as a look round at the viewer, one that sinks as the shoulders cower as grazing, and a tail swung aside as
        // a tail attack. A dragon's long body whips round after the blow instead.
        if (four > 0 && m.Cue.Side == 0 && front > 0 && m.Figure.Plan != BodyPlan.Dragon)
        {
            // A squat armoured body rocked back as far would sit up and read as rearing.
            var rock = IsSquat(m) ? 0.5f : 1;
            return Blow(Gesture(
                p => p.Hips(-6, 12, -60 * force).Tilt(-20 * force * rock, 0, 6).Low(18 * rock, 0).Spine(-6)
                    .Neck(-28 * head).Head(40 * head).ShutJaw().Shrug(10).EyesShut().EarsBack(60).Tail(-16)
                    .Staggering(!m.HasGait, k => k.LeftPaw(-2, 16, -34, 30).RightPaw(4, 0, -24).RightFoot(2, 12, -26, 24)),
                p => p.Hips(-4, 10, -50 * force).Tilt(-14 * force * rock, 0, 4).Low(14 * rock, 0).Spine(-4)
                    .Neck(-20 * head).Head(32 * head).ShutJaw().Shrug(8).EyesShut().EarsBack(50).Tail(-12)
                    .Staggering(!m.HasGait, k => k.LeftPaw(-2, 0, -36).RightPaw(4, 0, -26).RightFoot(2, 0, -28)),
                p => p.Hips(0, 0, -14).Tilt(-3).Neck(-4).Head(4).ShutJaw()
                    .Staggering(!m.HasGait, k => k.LeftPaw(0, 0, -10).RightPaw(0, 0, -8).RightFoot(0, 0, -8))))
                (pose, m);
        }

        // On four legs a blow from one side shoves the whole body bodily across over its planted feet, for one that only leans over
        // them shows no side to the blow; the tail is swung round less, or the shove would drive it into the hind leg.
        var across = m.Cue.Side != 0 ? 32 * four * force * (IsSquat(m) ? 0.75f : 1) : 0;
        return Blow(Gesture(
            p => Kicked(p.Hips(-26 * side * force * (0.4f + 0.6f * rear) - across, -6, -26 * front - 10 * chest)
                .Tilt((-6 - 6 * chest) * front * rear, -10 * rear * named, -14 * force * rear * side)
                .Low(24 * four + 12 * chest, 22 * cower + 6 * chest).Spine(4 * front - 8 * chest, -22 * rear * named)
                .Neck(18 * head * duck + 18 * chest, -40 * head * named, -10 * named)
                .Head(8 + 12 * head * named - 24 * whip + 10 * chest, -16 * named - 4 * chest, -20 * named + 14 * whip - 26 * twist)
                .EyesShut().Jaw(10 * whip).Shrug(14 * chest)
                .Paws(24 * (1 - four) + 16 * chest, 26 * (1 - four) + 24 * chest, -10 * (1 - four) - 26 * chest)
                .LeftFoot(12 * side + 0.6f * across, 18 * (1 - four), -16 * chest, 30 * (1 - four)).Tail(-6 + 10 * chest + 24 * shoved, 30 * named - 0.6f * across)
                .Staggering(four > 0 && m.Cue.Side != 0 && !m.HasGait, k => k.RightPaw(-4, 18, 0, 36).RightFoot(-2, 12, 0, 24).LeftPaw(16, 0, 0)),
                1),
            p => Kicked(p.Hips(-24 * side * force * rear - 0.9f * across, -10, -22 * front - 16 * chest)
                .Tilt((-4 - 4 * chest) * front * rear, -6 * named, -10 * named).Low(16 * four + 18 * chest, 16 * cower + 4 * chest)
                .Spine(4 - 8 * chest, -12 * named).Neck(20 * duck + 18 * chest, -28 * named)
                .Head(6 + 10 * named - 16 * whip + 8 * chest, -6 * named - 2 * chest, -14 * named - 14 * twist)
                .EyesShut().Jaw(6 * whip).Shrug(10 * chest)
                .LeftFoot(18 * side + 0.6f * across, 0, -4 - 26 * chest).RightFoot(-2, 16 * (1 - four), -6, 30 * (1 - four))
                .Paws(30 * chest, 16 * chest, 0).Tail(-6 + 12 * shoved, 16 * named - 0.4f * across).Hips(0, 0, 8 * shoved), 0.7f),
            p => p.Hips(-6 * named - 0.3f * across, -4, -6 * front - 8 * chest).LeftFoot(0, 0, -20 * chest).Neck(6, -4 * named).Head(4)))(pose, m);
    }

    /// <summary>
    /// A faint goes limp: the eyes grow heavy and the body sways over to one side with the head rolling round and hanging, sways back
    /// and over again as the knees give, one before the other, and drops. On four legs it drops on to its chest and rolls on over
    /// on to its side, where it lies breathing slowly; one whose armour rides too wide to roll slumps flat on its belly instead,
    /// its legs splayed out from under it and its chin and tail on the ground. On two legs it cannot sink on to its belly without
    /// seeming to lie down to rest, so once it has swayed its legs give way together and it drops and topples over on to its side,
    /// the neck and head flopping down flat after it, the tail slack and the legs loosely bent, the upper one fallen out across the
    /// lower. It never throws its head back or stiffens, as a dead one does.
    /// </summary>
    private static Pose Swooning(Pose pose, Moment m)
    {
        var (four, squat) = (Quadruped(m) ? 1 : 0, IsSquat(m));

        // A low-slung body sways less, or its feet would pass into its tail.
        var reel = squat ? 0 : 1;

        // On two legs one knee gives before the other, so that it comes down slumped over to that side, the neck flopped round.
        Key down = p => four == 0 ? Couched(p, m).Low(6, 8).Tilt(0, 0, 16).RightFoot(20, 0, 30, 0, 10).Neck(-18, 30).Paws(42, 26, -10).Tail(0, 30)
            : squat ? Couched(p, m).Feet(26, 0, 20, 0, 30).Paws(30, 0, 36, -20).Tilt(0, 0, 6).Tail(-16)
            // The long hind legs of a giant splay out to the sides as it sinks, clear of the root of its tail.
            : Couched(p, m).Paws(12, 0, 40, -20).Tilt(0, 0, 10).Feet(IsSauropod(m) ? 20 : 0, 0, IsSauropod(m) ? 10 : 0);
        // Sunk on its belly, the body slumped a little to one side and the head laid down last beside the forefeet on its cheek.
        var biped = 1 - four;
        Key lying = p => Lolling(down(p).Tilt(0, 0, -6 * biped), m).Neck(6, 16, 10).Head(0, 8, 26).Tail(0, squat ? 16 : 0);
        Key reeling = p => Drowsy(p.Hips(10 + 8 * reel, -4, -3).Tilt(0, 0, 12 + 12 * reel + 6 * biped).Spine(0, -8 - 6 * reel, 12)
            .Neck(20, -24, -24).Head(20, -16, -34).Jaw(6).Paws(6, 0, -10).LeftFoot(-6, 0, 4, 0, 20).Tail(-8, -16 - 8 * reel));
        // It sways over, staggers back the other way with a foot stepping out to catch it, and sways over again on knees that
        // already sag and wobble, for half the clip, before the legs give: a body that drops at once reads as lying down. One
        // too squat to sway far goes down after the first stagger, or its feet would be swung into its tail.
        Key staggering = p => (four == 1 ? p.Low(20, 26).Hips(-8 - 8 * reel, 0).Tilt(4, 0, -14 - 8 * reel).RightPaw(10, 0, 16)
                : p.Low(18, 22).Hips(-14, 0).Tilt(8, 0, -10).LeftFoot(14, 0, 16, 0, 30).RightFoot(2, 0, -10))
            .Spine(0, 12 * reel, -10).Neck(20, 26, 24).Head(22, 14, 30).Jaw(6).Paws(4, 0, 20).Tail(-14, 24 * reel).EyesShut();
        Key[] swaying = squat ? [reeling, staggering] : [reeling, staggering, p => reeling(p).Low(24, 28).Hips(0, -4).Neck(10).Head(10).EyesShut()];
        if (biped == 1)
        {
            Once([.. swaying, p => Toppling(p).EyesShut(), p => Swooned(p).Neck(-14, 0, -10).Head(-12).EyesShut(), p => Swooned(p).EyesShut()])(pose, m);
            return Dizzy(pose.Spine(-1.5f * m.Pulse(2) * Ease.Step(0.85f, 1, m.Time)), m.Time, 0.5f, 18);
        }

        Key dropped = p => down(p).NeckLevel(30).Neck(10, 10).Head(20, 0, 14).Jaw(4).EyesShut();
        Key[] falling = four == 0 ? [.. swaying, dropped, p => lying(p).Neck(-6).Head(-10).EyesShut(), p => lying(p).EyesShut()]
            // On four legs it reels and staggers, then drops all at once on to its chest and rolls on over on to its side, limp:
            // one that stayed up on its belly with its legs folded under it would only have lain down to rest. One whose armour
            // rides too wide to roll slumps flat where it dropped instead. The near foreleg, folded under the chest as it dropped, is
            // carried over still folded as the body rolls on to it, and only slides out along the ground as the body settles.
            : IsBroadBacked(m) ? [reeling, staggering, dropped, p => Sprawling(lying(p)).Neck(-6).Head(-10).EyesShut(), p => Sprawling(lying(p)).EyesShut()]
            : [reeling, staggering, dropped, p => Flopped(p, m).RightPaw(15, 60, 36, 20), p => Flopped(p, m)];
        Once(falling)(pose, m);
        return Dizzy(pose.Spine(-2 * m.Pulse(2) * Ease.Step(0.8f, 1, m.Time)), m.Time, squat ? 0.4f : 0.55f, 18);

        // Its legs slide out from under it to the sides, and the head and tail lie flat along the ground.
        static Pose Sprawling(Pose p) => p.Feet(70, 0, -16, 0, 20).Paws(70, 0, 16, -20).NeckDown(60).Head(10).Tail(-10).TailTip(-10);

        // The knees fold together and the body drops, already tipping over, with the head hanging limp: one flung up by the fall
        // reads as alert.
        static Pose Toppling(Pose p) => p.Low(70, 76).Tilt(4, 0, 40).Spine(0, 0, 10).Neck(14, 24, 24).Head(12, 10, 24).Jaw(4)
            .Feet(10, 0, 10, 0, 30).Paws(44, 36, 24).Tail(10, 20);

        static Pose Swooned(Pose p) => OnSide(p).Tumble(0, 0, 4).Spine(4).Neck(16).Head(6, 0, 10).Jaw(4)
            .RightFoot(-9, 4, -20, 20, -14).LeftFoot(8, 2, 26, 10, 10).RightPaw(-12, 30, 20).Tail(20).TailTip(10).Rise(3);

        static Pose Drowsy(Pose p) => p.Lidded(60);
    }

    /// <summary>
    /// Rolled over limp on to its right side: the neck flopped down along the ground with the side of the head on it, the upper
    /// legs fallen slack across the lower ones, loosely bent, and the tail lying where it fell.
    /// </summary>
    private static Pose Flopped(Pose p, Moment m) => OnSide(p).Tumble(0, 0, 2).Spine(4).NeckLevel(IsSauropod(m) ? 20 : 0)
        .Neck(8, IsSauropod(m) ? 30 : -20).Head(6, -10, -40).Jaw(6).EyesShut().Tail(0, -20).TailTip(0, -10)
        .LeftFoot(-14, 18, 8, 30, 20).LeftPaw(-12, 14, 12, 20);

    /// <summary>
    /// Going to sleep it settles deliberately: it folds its legs under it with the head still held up and looking about, lies down
    /// on its belly and glances round once more with heavy eyes, and only then, slowly, lowers its head and lays it down with the
    /// eyes shut, as a collapse would drop it first. Starting into a sleep that goes on, it ends as that sleep begins.
    /// </summary>
    private static Pose BeddingDown(Pose pose, Moment m) => Once(
        p => p.Low(Quadruped(m) ? 50 : 56, Quadruped(m) ? 40 : 44).Feet(11, 0, 24, 0, 10).Tilt(-6).Neck(-12).Head(4).Look(0, 18).Tail(-8)
            .Lidded(30),
        p => Couched(p, m).Neck(-18, -26).Head(6, -10).Lidded(55),
        p => Couched(p, m).Neck(-8, -36).Head(10, -16).Lidded(80),
        p => Slumber(p, m).EyesShut(),
        p => m.Cue.Says("sleep") ? m.InStance(p) : Curled(p, m))(pose, m);

    /// <summary>
    /// Waking, it lifts its head where it lies and opens its eyes, yawns with its jaws wide and its head thrown up, looks about
    /// from its belly, and only then gets its legs under it and stands: one that only rises reads as getting up.
    /// </summary>
    private static Pose Waking(Pose pose, Moment m) => Through(
        p => m.InStance(p),
        p => Awake(m.InStance(p.Copy()).Blend(Couched(p, m).Neck(-26, -24).Head(-6, -12), 0.8f)),
        p => Couched(p, m).Neck(-34, -6).Head(-36).Jaw(50).Lidded(75),
        p => Couched(p, m).Neck(-16, 24).Head(-4, 16),
        p => p.Low(Quadruped(m) ? 50 : 56, Quadruped(m) ? 40 : 44).Feet(11, 0, 24, 0, 10).Tilt(-6).Neck(-12).Head(4).Tail(-8),
        p => p)(pose, m);

    private static Pose Awake(Pose p)
    {
        p[Channel.Eyelids].X = 0;
        return p;
    }

    /// <summary>
    /// Settled to sleep, it curls round: the head laid back along the flank, the tail drawn round to meet it, and a biped's near
    /// arm tucked back out of the neck's way. A biped that cannot shut its eyes already sleeps curled, its head tucked in, and
    /// settles straight into that.
    /// </summary>
    private static Pose Curled(Pose p, Moment m) => m.Figure.Eyelids.Count == 0 && !Quadruped(m)
        ? Slumber(p, m)
        : (Quadruped(m) ? Slumber(p, m) : Slumber(p, m).LeftPaw(16, 0, -24))
            .Spine(0, -12).Neck(0, -30).Head(0, -30).Tail(0, -40).TailTip(0, -50).EyesShut();

    /// <summary>The head laid down beside the forefeet, which a heavy head lets fall less far.</summary>
    private static Pose Lolling(Pose p, Moment m) => IsSauropod(m) ? p.NeckLevel(100).NeckDown(50).Neck(8, 34)
        : Quadruped(m) ? p.NeckLevel(50).Neck(0, 10).Head(16)
        : p.NeckLevel(100).Neck(26, 10);

    private static Pose Reeling(Pose p) => p.Hips(0, 0, -6).Neck(-18, -12).Head(-16).Jaw(30).Tail(14, -20);

    private static Pose Buckling(Pose p) => p.Low(55, 66).Tilt(0, 0, 14).Neck(-4, -22).Jaw(16).Paws(8, 0, 26).Tail(-14, -20);

    /// <summary>
    /// On its side, with neck and tail drawn back and the upper leg drawn up clear of the lower and the lower arm reaching out along the ground; the third and fourth way to fall are on
    /// the belly.
    /// </summary>
    private static Pose Felled(Pose p, Moment m) => IsSquat(m) || m.Cue.Variant > 2
        ? Prostrate(p, m)
        : OnSide(p).Tumble(0, 0, 4).Spine(-12).NeckLevel(-30).Neck(-10, IsSauropod(m) ? 42 : 8).Head(-12).Jaw(16)
            .RightFoot(-9, 4, -20, 20, -14).LeftFoot(Quadruped(m) ? 0 : 18, Quadruped(m) ? 0 : 8, Quadruped(m) ? 0 : 14)
            .RightPaw(Quadruped(m) ? 0 : -12, Quadruped(m) ? 0 : 30, Quadruped(m) ? 0 : 20).Tail(50, 10).TailTip(50).Rise(3);

    private static Pose Prostrate(Pose p, Moment m) => p.Low(125, 125).Tilt(0, 0, 9).NeckLevel(100).Neck(30, 20).Head(-22, 0, 28).Jaw(12)
        .LeftFoot(26, 0, -48, 60, 30).RightFoot(30, 0, 26, 0, 35).Paws(42, Quadruped(m) ? 0 : 20, 34).Tail(Quadruped(m) ? -45 : -20, -30).TailTip(0, 60);
}
