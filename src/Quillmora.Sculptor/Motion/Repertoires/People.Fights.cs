using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class People
{
    private static Move Chop => Gesture(Raised, p => p.Hips(0, -6, 6).Spine(8, -6).Hands(-30, 22, 86).Fists(), Hewn);

    /// <summary>
    /// Two blows with a two-handed axe, both hands together on the haft: it is raised high over the right shoulder with the body
    /// coiled away behind it, chopped down and across to the left as the lead foot steps in and the weight drives on to it, swung
    /// back up over the left shoulder with the shoulders turning after it, and chopped down again the other way, across to the
    /// right, the weight still forward.
    /// </summary>
    private static Move Hacking => Gesture(
        p => Shaft(p.Hips(0, -4, -10).Tilt(-8, 18).Spine(-14, 30, -6).Look(6, -26), new(24, 76, 8), new(-0.35f, -0.9f, 0.2f), 20, 16)
            .Jaw(10),
        p => Shaft(p.Hips(0, -12, 10).Tilt(22, -14).Spine(20, -26, 4).Look(-30, 20), new(-18, -30, 80), new(0.3f, 0.35f, -0.9f), 60, 16)
            .Jaw(24),
        p => Shaft(p.Hips(0, -8, 6).Tilt(4, -20).Spine(-10, -30).Look(4, 24), new(-4, 74, 24), new(0.2f, -0.95f, 0.15f), 20, 16),
        p => Shaft(p.Hips(0, -14, 12).Tilt(24, 14).Spine(22, 26, -4).Look(-30, -20), new(16, -34, 80), new(-0.3f, 0.35f, -0.9f), 60, 16)
            .Jaw(24));

    /// <summary>Both hands drawn up over the right shoulder for a downward blow.</summary>
    private static Pose Raised(Pose p) => p.Spine(-16, 24).Look(8, -20).Hands(-12, 72, 8, 0, 10).LeftHand(-46, 58, 22).Fists();

    /// <summary>Bent down after the blow, the hands low before the body.</summary>
    private static Pose Hewn(Pose p) => p.Hips(0, -16, 6).Tilt(16).Spine(28, -20).Look(-26, 12).Hands(-26, -6, 97).Fists();

    /// <summary>Braced back on bent knees with the hands held across before the face, to take a blow on what they hold.</summary>
    private static Pose Blocking(Pose p) =>
        p.Hips(0, -7, -6).Spine(12, -14).Look(12).RightHand(-28, 42, 42, 60, 45).LeftHand(-22, 18, 38);

    /// <summary>The right forearm thrown up beside the head to take a blow there, the body turned into it.</summary>
    private static Pose Parrying(Pose p) =>
        p.Hips(4, -12, -4).Tilt(0, -18, -4).Spine(6, -24, -6).Look(14, 10, -14).RightHand(8, 36, 22, 0, 70).LeftHand(-12, 16, 48, 0, 30)
            .Fists();

    private static Move Slash => Gesture(
        p => p.Spine(-6, 38, -6).Look(0, -30).RightHand(72, 42, -4, 60, 20).Jaw(20),
        p => p.Hips(0, -6, 10).Spine(10, -14).RightHand(8, 4, 97, 70).LeftHand(42, -58, -18).Jaw(36),
        p => p.Hips(0, -9, 10).Spine(20, -46, 6).Look(-10, 34).RightHand(-48, -10, 70, 70, 30).LeftHand(46, -52, -34));

    /// <summary>
    /// A heavy clawing blow struck from where it stands, the feet planted wide and the knees bent: the right arm is drawn far back
    /// and up behind the shoulder with the body coiled away over the rear foot, then raked round in a wide arc across in front of
    /// the chest with the claws spread, the torso twisting hard into it and the weight driving on to the front foot while the left
    /// arm is flung back to balance; it carries on through low to the left, and the body gathers itself again.
    /// </summary>
    private static Move Swipe => Gesture(
        p => Clawing(p).Hips(-4, -2, -8).Tilt(-4, 30).Spine(-8, 36, -10).Look(10, -28).RightHand(66, 14, -74, 0, 40)
            .LeftHand(-14, -6, 62, 30, 20).Fingers(30, 30).Jaw(30),
        p => Clawing(p).Hips(0, -4, 6).Tilt(10, 8).Spine(10, 10).Look(-16, -8).RightHand(50, 20, 88, 80, 10)
            .LeftHand(30, -30, -10).Fingers(30, 30).Jaw(56),
        p => Clawing(p).Hips(4, -6, 14).Tilt(12, -26).Spine(10, -40, 6).Look(-20, 24).RightHand(-52, -8, 74, 80, 20)
            .LeftHand(50, -84, -6).Fingers(34, 30).Jaw(48),
        p => Clawing(p).Hips(4, -6, 12).Tilt(14, -30).Spine(14, -44, 8).Look(-16, 30).RightHand(-60, -40, 48, 70, 20)
            .LeftHand(50, -84, -4).Fingers(40, 24).Jaw(30));

    /// <summary>Feet set wide apart, the left ahead and the right back, on bent knees, to deliver a heavy blow from.</summary>
    private static Pose Clawing(Pose p) => p.Hips(0, -10).LeftFoot(18, 0, 20, 0, 24).RightFoot(18, 0, -20, 10, 26);

    /// <summary>
    /// It stands its ground over the victim it holds: both hands seize it and clutch it in before the chest, the head plunges
    /// forward and down into it with the jaws wide, clamps shut and tears with a shake from side to side, lifts clear with the
    /// mouth agape, and plunges in again. The feet stay where they are, so that the lunge is all in the back and the neck.
    /// </summary>
    private static Move Feeding => Gesture(
        p => Feeder(p).Spine(2).Look(-14).Hands(20, 4, 90, 70).Fingers(40, 14).Jaw(30),
        p => Feeder(p).Tilt(10).Spine(20).Neck(24).Look(24).Hands(12, 6, 70, 80, 20).Fingers(75, 10).Jaw(58),
        p => Feeder(p).Tilt(10).Spine(22, 10).Neck(26).Look(26, 24, 14).Hands(10, 4, 68, 80, 20).Fingers(75, 10).Jaw(8),
        p => Feeder(p).Tilt(10).Spine(22, -10).Neck(26).Look(26, -24, -14).Hands(10, 4, 68, 80, 20).Fingers(75, 10).Jaw(10),
        p => Feeder(p).Tilt(4).Spine(2).Look(-20).Hands(12, 8, 72, 80, 20).Fingers(75, 10).Jaw(46),
        p => Feeder(p).Tilt(12).Spine(22).Neck(26).Look(26, 10, 8).Hands(12, 4, 68, 80, 20).Fingers(75, 10).Jaw(60),
        p => Feeder(p).Tilt(10).Spine(22, -12).Neck(26).Look(26, -26, -14).Hands(10, 4, 68, 80, 20).Fingers(75, 10).Jaw(6));

    /// <summary>Set square on slightly bent knees, to hold a victim before it.</summary>
    private static Pose Feeder(Pose p) => p.Hips(0, -6, -2).LeftFoot(10, 0, 8, 0, 14).RightFoot(10, 0, -8, 0, 14);

    private static Move Rake => Gesture(
        p => p.Spine(-20).Hands(56, 62, 10, 70, 20).Fingers(45, 10).Jaw(30),
        p => p.Hips(0, -8, 12).Spine(16).Look(-14).Hands(6, 6, 94, 80).Fingers(45, 10).Jaw(45),
        p => p.Hips(0, -12, 8).Spine(26).Look(-20).Hands(-16, -26, 70, 60, 30).Fingers(60));

    private static Move Spell => Variants(
        // One-handed, the power is gathered the same way and flung out by the right hand alone on a lunge, the left drawn back
        // beside the ribs, for a left hand set on the hip reads as a dancer's.
        Gesture(
            p => Charging(p).Fingers(50, 8),
            p => Flung(Lunged(p)).LeftHand(16, -44, -6, -40, 50, 10).Fingers(-12, 34).Jaw(20),
            p => Flung(Lunged(p)).Hips(0, 1, -3).LeftHand(16, -46, -8, -40, 50, 10).Fingers(-6, 30).Jaw(12)),
        // The power is gathered between the cupped hands at the chest, coiled back over the rear foot with the shoulders turned,
        // held a beat as it builds, and then flung out at the target: the weight lurches on to the front foot, the shoulders
        // square up behind the throw and both arms shoot out with the fingers spread wide, the right hand leading.
        Gesture(
            p => Charging(p).Fingers(46, 8),
            p => Charging(p).Hips(0, -2, -4).Spine(4, 8).Fingers(62, 4).Jaw(8),
            p => Flung(p).Fingers(-12, 34).Jaw(24),
            p => Flung(p).Hips(0, 1, -3).Spine(-2, 4).Fingers(-6, 30).Jaw(16)),
        // Both hands are drawn back to the chest on a step back, and driven straight out together at its height, palms first, as
        // the weight lunges in behind them.
        Gesture(
            p => p.Hips(0, -8, -10).Tilt(-8).Spine(-6).Look(6).Hands(-24, -18, 26, 20, 40).Fingers(60),
            p => p.Hips(0, -14, 24).Tilt(16).Spine(10).Look(-16).Hands(-12, 2, 98, 80, 0, -70).Fingers(0, 16).Jaw(16),
            p => p.Hips(0, -12, 20).Tilt(12).Spine(8).Look(-12).Hands(-12, 0, 94, 80, 0, -60).Fingers(4, 14)));

    /// <summary>Dropped into a wide stance on braced legs, bent over from the hips with the head up, looking out ahead.</summary>
    private static Pose Braced(Pose p) =>
        p.Hips(0, -16, 2).LeftFoot(34, 0, 18, 0, 34).RightFoot(34, 0, -14, 10, 34).Tilt(30).Spine(12).Look(-50);

    private static Pose Charging(Pose p) => p.Hips(0, -8, -12).Tilt(-6, 26).Spine(10, 22).Look(6, -22)
        .RightHand(-34, -18, 30, 80, 40, -20).LeftHand(-34, -8, 26, -80, 40, -20);

    private static Pose Flung(Pose p) => p.Hips(0, -12, 30).Tilt(16, -20).Spine(6, -16).Look(-12, 14)
        .RightHand(-10, 14, 99, 60, 0, -75).LeftHand(-4, 4, 88, 60, 0, -70);

    /// <summary>
    /// A heavy two-handed blow from planted feet: both clawed hands are raised high and back over the head with the body reared up
    /// and arched behind them and the mouth agape, then brought down hard together in front as the body drops and bends into the
    /// blow, the weight driving on to the front foot, and raked on down and back past the knees before it rears up again.
    /// </summary>
    private static Move Maul => Gesture(
        p => Clawing(p).Hips(0, 4, -8).Tilt(-10).Spine(-14).Look(-20).Hands(34, 88, -20, 60, 40).Fingers(30, 30).Jaw(40),
        p => Clawing(p).Hips(0, -2, 6).Tilt(10).Spine(6).Look(-22).Hands(26, 40, 90, 80, 10).Fingers(30, 30).Jaw(60),
        p => Clawing(p).Hips(0, -8, 14).Tilt(24).Spine(22).Look(-30).Hands(22, -30, 82, 80, 10).Fingers(40, 26).Jaw(50),
        p => Clawing(p).Hips(0, -8, 12).Tilt(26).Spine(22).Look(-28).Hands(26, -60, 40, 70, 10).Fingers(56, 16).Jaw(24));

    /// <summary>
    /// A heavy haymaker: the right fist is cocked back up by the ear on a high elbow, the shoulders wound away over the rear foot and
    /// the left fist held out ahead to sight along, then it is driven out straight at the height of the face as the torso twists
    /// into it, the body leans in over the front foot and the left fist is pulled back to the ribs; it is held there a beat, the
    /// head still on the target, and drawn back. The jaw is set, for a mouth agape over a body wound away reads as fright, and the
    /// fist does not sweep on low across the body, which reads as the arms pumping in flight.
    /// </summary>
    private static Move Haymaker => Gesture(
        p => Clawing(p).Hips(-2, 4, -6).Tilt(-4, 12).Spine(-4, 10, -4).Look(-6, -18).RightHand(20, 30, -30, 0, 80, 10)
            .LeftHand(-6, 16, 80, 0, 10).Fists().Jaw(8),
        p => Clawing(p).Hips(-3, 3, -8).Tilt(-6, 16).Spine(-6, 14, -6).Look(-6, -24).RightHand(24, 34, -36, 0, 85, 10)
            .LeftHand(-8, 18, 84, 0, 10).Fists().Jaw(10),
        p => Clawing(p).Hips(2, 2, 14).Tilt(6, -14).Spine(2, -14).Look(-4, 24).RightHand(-10, 62, 80, 80, 0, 0)
            .LeftHand(-20, -20, 34, 0, 40).Fists().Jaw(14),
        p => Clawing(p).Hips(2, 2, 15).Tilt(7, -15).Spine(2, -15).Look(-4, 25).RightHand(-10, 61, 80, 80, 0, 0)
            .LeftHand(-20, -22, 32, 0, 40).Fists().Jaw(12),
        p => Clawing(p).Hips(2, 2, 15).Tilt(7, -15).Spine(2, -15).Look(-4, 25).RightHand(-10, 60, 80, 80, 0, 0)
            .LeftHand(-20, -22, 32, 0, 40).Fists().Jaw(12),
        p => Clawing(p).Hips(0, 4, 6).Tilt(4, -4).Spine(2, -4).Look(-6, 6).RightHand(-10, 16, 60, 40, 20, 0)
            .LeftHand(-10, 12, 58, 0, 20).Fists().Jaw(6));

    private static Moves Fights() => new()
    {
        {
            // The lead foot reaches out and takes the weight, and the rear foot is drawn after it into the same guard, a stride on.
            "step forward", 1.1f,
            Through(
                Guard,
                p => Guard(p).Hips(0, -6, 8).LeftFoot(5, 14, 42, 10),
                p => Guard(p).Hips(0, -10, 26).LeftFoot(5, 0, 58),
                p => Guard(p).Hips(0, -7, 34).LeftFoot(5, 0, 58).RightFoot(8, 12, 10, 20, 30),
                p => Guard(p).Hips(0, -8, 38).LeftFoot(5, 0, 58).RightFoot(8, 0, 18, 16, 30)), Whole
        },
        { "jab", 1, Gesture(p => p.Spine(4, 16).Look(0, -14).LeftHand(-4, 14, 98, 85), p => p, Cross) },
        {
            "hook", 0.9f,
            Gesture(
                p => p.Spine(4, 20).RightHand(48, -4, 38, 40, 55),
                p => Thrust(p).Spine(0, -16).RightHand(-18, 12, 62, 30, 70),
                p => Thrust(p).RightHand(-36, 6, 42, 30, 60))
        },
        {
            // The right elbow is cocked high out to the side with the fist at the ear and the shoulders wound back, then the
            // shoulders whip round and drive the bent elbow across at the height of the face, the fist kept tucked in at the left
            // shoulder all the way, for a fist that swings out ahead of the elbow reads as a hook.
            "elbow", 1,
            Gesture(
                p => p.Hips(0, -4, -6).Tilt(0, 24).Spine(0, 34).Look(0, -26).RightHand(30, 22, -4, 0, 90, 10).LeftHand(-8, 4, 58, 10, -15)
                    .Fists(),
                p => Thrust(p).Hips(0, -6, 16).Tilt(14, -20).Spine(6, -50).Look(-8, 24).RightHand(-34, 26, 26, 70, 95, 10)
                    .LeftHand(-6, 10, 36, 10, -15).Fists().Jaw(10),
                p => Thrust(p).Hips(0, -6, 14).Tilt(14, -22).Spine(6, -54).Look(-8, 26).RightHand(-36, 24, 22, 70, 95, 10)
                    .LeftHand(-6, 8, 34, 10, -15).Fists())
        },
        {
            "knee(?!l)", 1,
            Gesture(p => p.Hands(-10, 28, 80), p => p.Hips(0, 6, 16).Tilt(-14, -28).Spine(24).RightFoot(0, 62, 30, 70).Hands(-12, -6, 66))
        },
        { "kick", 1.2f, Kick },
        { "monster.*punch", 1.3f, Haymaker },
        { "punch|box", 0.9f, Gesture(p => p.Spine(0, 20).RightHand(6, -14, 26), Cross, p => Cross(p).RightHand(-10, 6, 70, 60)) },
        {
            // The weapon is thrown up across the body to take the blow, the weight rocked back by it, and then the arms go up and
            // round over the shoulder and hew down at the attacker.
            "block counter", 1.6f,
            Gesture(Blocking, p => Blocking(p).Hips(0, -2, -4).Spine(-4, -4), Raised, Hewn)
        },
        {
            // Bare-handed, a blow from the right is taken on the right forearm: it is thrown up upright beside the head with the
            // elbow out and the fist by the temple, the body turning into it and sinking on the knees, the head tucked in behind it
            // and the other fist at the chin; the blow rocks it over to the left with the eyes shut, and it comes back to its guard.
            // The forearms kept before the face in the guard read as waiting to box.
            "fight.*block", 1,
            Gesture(
                p => Parrying(p),
                p => Parrying(p).Hips(-6, -2, -4).Tilt(0, 0, 6).Spine(0, 0, 6).Look(0, 0, 8).EyesShut(),
                p => Parrying(p).Hips(-2, 0, -2))
        },
        { "block", 1, Gesture(Blocking, p => Blocking(p).Hips(0, -2, -3).Spine(-4, -4).RightHand(4, 4, -4)) },
        {
            // The blade is drawn back to the hip with the right shoulder turned away, then driven straight out at arm's length and
            // the height of the chest as the shoulder comes through and the weight goes on to the front foot, the chest squared to
            // it so that the arm points ahead and not off to the side, and held there a moment; the arm swings out wide to the right
            // and slashes back across the chest to the left, the body turning with it. The feet stay planted, and the free hand
            // guards the chest.
            // Ducking and stepping out to the left under the blow, it holds the haft in both hands across the body, then steps in
            // and drives the head of the axe straight forward at the chest.
            "dodge stab", 1.5f,
            Gesture(
                p => p.Hips(-38, -22, -4).Tilt(18, 0, -20).Spine(14, 0, -12).Look(-14, 0, 14).LeftFoot(48, 0, 0, 0, 26)
                    .RightFoot(4, 0, -6, 20, 10).RightHand(16, -46, 34, 0, 20).LeftHand(-20, 4, 50, 0, 20).Fists(),
                p => p.Hips(-34, -24, -2).Tilt(20, 0, -22).Spine(16, 0, -12).Look(-16, 0, 16).LeftFoot(50, 0, 0, 0, 26)
                    .RightFoot(4, 0, -6, 20, 10).RightHand(18, -50, 30, 0, 20).LeftHand(-18, 0, 46, 0, 20).Fists(),
                p => p.Hips(-16, -12, 26).Tilt(14, -8).Spine(8).Look(-14).LeftFoot(30, 0, 46, 0, 14).RightFoot(8, 0, -22, 30, 10)
                    .RightHand(-10, -4, 97, 0, 10).LeftHand(-30, -2, 74, 0, 10).Fists(),
                p => p.Hips(-12, -10, 22).Tilt(12, -6).Spine(6).Look(-12).LeftFoot(30, 0, 46, 0, 14).RightFoot(8, 0, -22, 30, 10)
                    .RightHand(-10, -6, 92, 0, 10).LeftHand(-30, -4, 68, 0, 10).Fists())
        },
        {
            "stab|thrust", 1.5f,
            Gesture(
                p => p.Hips(0, -6, -8).Tilt(-2, -16).Spine(-4, -16).Look(0, 28).RightHand(30, -46, -14, 0, 30).LeftHand(-14, 6, 52)
                    .Fists(),
                p => Lunged(p).Hips(0, -14, 26).Tilt(14, -12).Spine(8, -6).Look(-8, 14).RightHand(-12, 8, 99, 80, 0, -20)
                    .LeftHand(-20, -8, 40, 0, 30).Fists(),
                p => Lunged(p).Hips(0, -15, 28).Tilt(16, -12).Spine(9, -6).Look(-9, 14).RightHand(-12, 6, 99, 80, 0, -20)
                    .LeftHand(-20, -10, 38, 0, 30).Fists(),
                p => Lunged(p).Hips(0, -12, 22).Tilt(10, -20).Spine(4, -20).Look(-6, 34).RightHand(84, 18, 50, 80, 0, -10)
                    .LeftHand(-16, -6, 42, 0, 30).Fists(),
                p => Lunged(p).Hips(0, -12, 22).Tilt(12, 14).Spine(6, 24).Look(-8, -34).RightHand(-76, 4, 62, 80, 0, -20)
                    .LeftHand(-10, -8, 40, 0, 30).Fists())
        },
        { "sheathe", 1.8f, Gesture(p => p.RightHand(16, -72, -4).Look(16, 14), Aim, Aim) },
        { "shoot", 0.6f, Cycle(Aim, p => Aim(p).Spine(-5).Hands(-30, 24, 80, 0, 0, -10), Aim) },
        { "aim", 2.4f, (p, m) => Aim(p).Spine(0, 10 * m.Sway()) },
        {
            // The power is gathered with the hands drawn together and up over the head and the body rising on to its toes, then
            // both hands are driven down to the ground in front as the body drops into a wide, braced stance, the head up and
            // looking out at what it strikes, held, and it straightens again. Legs folded under the body read as landing a jump.
            "area attack", 1.9f,
            Gesture(
                p => p.Hips(0, 4, -4).Feet(8, 0, 0, 24).Spine(-12).Look(-22).Hands(-18, 70, 36, 80, 20).Fingers(40, 10),
                p => p.Hips(0, 7, -6).Feet(8, 0, 0, 34).Spine(-16).Look(-30).Hands(-22, 94, 20, 80, 10).Fingers(50, 12).Jaw(10),
                p => Braced(p).Hands(6, -24, 100, 80, 0, -80).Fingers(0, 30).Jaw(30),
                p => Braced(p).Hips(0, -1).Hands(8, -26, 98, 80, 0, -80).Fingers(4, 28).Jaw(20))
        },
        {
            // It gathers its power first, coiled back over the rear foot with the hands cupped together at the hip, then lunges
            // into the cast and thrusts both arms out ahead with the palms open.
            "prepare.*attack", 2.2f,
            Gesture(
                p => p.Hips(0, -8, -8).Tilt(-4, 24).Spine(10, 20).Look(14, -30).RightHand(16, -46, 22, 80, 40).LeftHand(-34, -40, 34, -80, 40)
                    .Fingers(40),
                p => p.Hips(0, -14, -14).Tilt(-6, 34).Spine(14, 30).Look(16, -40).RightHand(20, -50, 16, 80, 50)
                    .LeftHand(-30, -46, 30, -80, 50).Fingers(50).Jaw(10),
                p => Lunge(p, 14).Hips(0, 0, 14).Spine(4, -10).Look(-6, 0).Hands(-18, 8, 96, 40, 0, -70).Fingers(0, 20).Jaw(20),
                p => Lunge(p, 12).Hips(0, 0, 12).Spine(4, -8).Look(-4, 0).Hands(-16, 6, 92, 40, 0, -60).Fingers(4, 16))
        },
        { "cast|magic.*attack", 1.6f, Spell },
        { "forward double claw", 1.4f, Both(Pounce, Rake) },
        { "claw forward", 1.2f, Both(Pounce, Slash) },
        { "axe double", 1.6f, Both(Pounce, Hacking) },
        { "double claw", 1.4f, Rake },
        {
            // A two-handed axe, the hands together at the end of the haft: it is raised high over the right shoulder with the body
            // drawn up and back behind it, swung down hard in front to chop at the height of the waist with the back bent over
            // into the blow, and drawn back up over the shoulder for the next.
            "swing axe", 1.4f,
            Cycle(
                p => Shaft(Digging(p).Hips(0, 2, -6).Tilt(0, 24).Spine(-4, 30).Look(4, -20), new(42, 64, 18), new(-0.5f, -0.6f, 0.6f),
                    20, 16),
                p => Shaft(Digging(p).Hips(0, -2, -4).Tilt(0, 26).Spine(-6, 32).Look(2, -20), new(42, 68, 12),
                    new(-0.5f, -0.6f, 0.6f), 20, 16),
                p => Shaft(Digging(p).Hips(0, -10, 8).Tilt(22, 2).Spine(20, -4).Look(12), new(4, 10, 78), new(-0.2f, 0.3f, -0.93f), 40, 16)
                    .Jaw(16),
                p => Shaft(Digging(p).Hips(0, -14, 10).Tilt(26).Spine(20, -6).Look(20), new(-2, 12, 84), new(-0.1f, 0.5f, -0.86f),
                    50, 16).Jaw(20),
                p => Shaft(Digging(p).Hips(0, -12, 8).Tilt(24).Spine(18, -4).Look(20), new(0, 16, 82), new(-0.1f, 0.5f, -0.86f), 50, 16),
                p => Shaft(Digging(p).Hips(0, -4, -2).Tilt(6, 12).Spine(-2, 14).Look(0, -8), new(20, 50, 24), new(-0.3f, -0.8f, 0.5f), 30, 16))
        },
        { "axe|smash", 1.4f, Chop },
        { "bite neck|bit", 1.8f, Feeding },
        { "monster.*swip", 1.3f, Swipe },
        { "monster.*idle", 3.6f, Brooding },
        { "swipe|claw", 1.1f, Slash },
        { "monster attack", 1.3f, Maul },
        {
            // Lurching in, it reaches out with both hands to seize its prey, and drags it in to bite.
            "zombie attack", 1.4f,
            Both(Pounce, Gesture(
                p => p.Spine(4).Look(-10).Hands(20, 10, 90, 60).Fingers(20, 14).Jaw(30),
                p => p.Hips(0, -8, 14).Tilt(12).Spine(12).Look(-14).Hands(14, 8, 98, 70).Fingers(60, 10).Jaw(50),
                p => p.Hips(0, -8, 10).Tilt(10).Spine(18).Look(-4).Hands(-10, -4, 52, 40, 20).Fingers(90).Jaw(44)))
        },
        { "attack", 1.3f, Variants(Both(Pounce, Rake), Slash, Chop) },
        {
            "beat chest", 1,
            // Squatting wide on bent knees with the chest puffed up and the head thrown back, it drums on the chest with the
            // cupped hands in turn, fast, each drawn back out to the side on a high elbow between blows.
            Alternate(
                p => Drumming(p).RightHand(-24, -18, 20, 0, 80).LeftHand(22, -2, 30, 0, 90),
                p => Drumming(p).RightHand(22, -2, 30, 0, 90).LeftHand(-24, -18, 20, 0, 80),
                p => Drumming(p).RightHand(-24, -18, 20, 0, 80).LeftHand(22, -2, 30, 0, 90))
        },
        {
            "flex", 2.2f,
            Gesture(
                p => p.Spine(-16).Hands(52, 42, 6, -60, 10, 30).Fists(),
                p => p.Spine(-18).Look(-10, 35).Hands(44, 40, 6, -60, 10, 40).Fists(),
                p => p.Spine(20).Look(-20).Hands(-12, -60, 42, 0, 55).Fists())
        },
        { "howl", 3, Gesture(p => p.Spine(12).Look(14).Jaw(-20), p => Howling(p), p => Howling(p).Look(-8).Jaw(8)) },
        {
            "roar|scream|aggress|threat|taunt|growl", 2.2f,
            Gesture(p => p.Spine(14).Hands(-10, -36, 38).Fists(), p => Bellow(p, -12), p => Bellow(p, 14))
        },
        { "fight", 1, (p, m) => p.Hips(m.Sway(), -2.5f * m.Pulse(2), 2 * m.Sway()).Spine(0, 4 * m.Sway()) },
    };

    private static Move Kick => Variants(
        Gesture(
            p => Poised(p).RightFoot(0, 52, 22, 50),
            p => Poised(p).Tilt(-14).RightFoot(0, 108, 104, -60),
            p => Poised(p).RightFoot(0, 46, 26, 50)),
        Gesture(
            p => Poised(p).RightFoot(18, 52, 10, 50, 40),
            p => Poised(p).Tilt(0, -20, -34).Look(0, 40, 20).RightFoot(84, 100, 28, 40, 20),
            p => Poised(p).Tilt(0, 0, -12).RightFoot(26, 48, 12, 50, 40)));

    private static Pose Poised(Pose p) => p.Hips(-8, 5, 16).Tilt(-12, -26).Spine(12, 20).RightHand(36, -62, -18);

    /// <summary>
    /// Lunged in on the blow: the front foot planted well out ahead on a bent knee and the rear leg braced straight behind, both
    /// soles flat, for a heel lifted behind a bent front knee reads as a stride at a run.
    /// </summary>
    private static Pose Lunged(Pose p) => p.LeftFoot(9, 0, 56, 0, 30).RightFoot(10, 0, -40, 0, 0);

    private static Pose Thrust(Pose p) => p.Hips(0, -3, 11).Tilt(4, -28).Spine(8, -20).Look(-6, 44).RightFoot(8, 0, -20, 42);

    private static Pose Cross(Pose p) => Thrust(p).RightHand(26, 38, 88, 85).LeftHand(-12, 8, 32);

    private static Pose Aim(Pose p) =>
        p.Spine(3).Look(4, 0, 6).RightHand(-28, 12, 93).LeftHand(-32, 6, 88).Fingers(80).RightFingers(85, 25, 55);

    /// <summary>Straightens up from whatever stoop the figure has, chest out.</summary>
    private static Pose Risen(Pose p)
    {
        var stoop = p[Channel.Tilt].X;
        return p.Tilt(-stoop * 0.8f).Hips(0, stoop * 0.16f, stoop * 0.2f).Spine(-12).Look(stoop * 0.8f).Jaw(26).Fists();
    }

    private static Pose Drumming(Pose p) => Risen(p).Hips(0, -14).Feet(18, 0, 0, 0, 30).Spine(-10).Look(-24).Fingers(45, 4);

    /// <summary>A long step that carries the weight into a blow.</summary>
    private static Move Pounce => Gesture(
        p => p.Hips(0, 0, 6).LeftFoot(14, 16, 26, 20), p => p.Hips(0, -9, 22).LeftFoot(14, 0, 54, 0, 14),
        p => p.Hips(0, -9, 22).LeftFoot(14, 0, 54, 0, 14), p => p.Hips(0, -2, 9).LeftFoot(14, 12, 30, 20));

    private static Pose Howling(Pose p) => Risen(p).Spine(-12).Look(-34).Jaw(-10).Hands(56, -62, -22, -30, 10).Fingers(45, 12);

    private static Pose Bellow(Pose p, float yaw) =>
        Risen(p).Spine(-8).Look(-14, yaw).Hands(72, -36, -6, -30, 10).Fingers(52, 10).Jaw(24).Tail(30);

    /// <summary>
    /// A monster at rest broods, hunched and heavy: the shoulders rolled forward and heaving up with each deep breath through the
    /// open jaws, the head thrust out on the neck and swung slowly about, the arms hanging low and wide, the weight rolling from
    /// one foot to the other.
    /// </summary>
    private static Pose Brooding(Pose p, Moment m)
    {
        var (breath, rock) = (m.Pulse(2), m.Sway());
        return p.Hips(4 * rock, -4 - 2 * breath, 2).Tilt(6 + 3 * breath, 0, 3 * rock).Spine(10 - 6 * breath, 6 * rock, -4 * rock)
            .Shrug(6 + 14 * breath).Neck(20).Head(-34 + 6 * breath, 24 * m.Sway(1, 0.2f)).Jaw(8 + 16 * breath)
            .Hands(48 + 6 * breath, -74, 30 - 4 * rock, 30, 20).Fingers(55, 10);
    }
}
