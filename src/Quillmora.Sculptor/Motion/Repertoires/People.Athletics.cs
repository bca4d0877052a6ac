using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class People
{
    private static Move FallBack => Once(
        Reel,
        p => Reel(p).Hips(0, -42, -22).Tilt(-22).Spine(34).Feet(4, 0, 20),
        p => Lying(p).Tumble(12).Feet(6, 24, 26, 30).Hands(60, 10, 50),
        Sprawled);

    private static Move FallForward => Once(
        p => p.Spine(24).Look(20).Hips(0, -8).Hands(-14, -38, 36),
        p => Knees(p).Spine(26).Look(20),
        p => Knees(p).Tumble(42).Settle().Hands(22, 0, 75, 80, 0, -50),
        Prone);

    private static Moves Falls() => new()
    {
        { "sit down", 1.8f, Once(Crouched, Squatting, Seated), Whole },
        {
            // Going to sleep, it yawns behind its hand with the eyes falling shut, sits down, leans back on its hands and lies back,
            // asleep.
            "fall asleep", 3.4f,
            Once(p => p.Spine(-8).Look(-22, 0, 6).Jaw(50).RightHand(-22, 22, 40, -30, 30, 20).Fingers(30).EyesShut(),
                p => Squatting(p).EyesShut(), p => Seated(p).Look(20, 0, 16).EyesShut(), p => Propped(p).EyesShut(),
                p => Asleep(p).EyesShut()), Whole
        },
        { "lie down", 3, Once(Squatting, p => Seated(p).RightHand(4, 8, 0), Propped, Asleep), Whole },
        {
            // Waking, it opens its eyes where it lies and rubs them, stretches its arms out over its head with a yawn, and only then
            // props itself up and sits, stretching once more: one that sits straight up reads as getting up.
            "wake up", 3.4f,
            Through(Asleep, p => Lying(p).Look(-4, 24).RightHand(-20, 28, 38, -30, 30, 20).Fingers(30),
                p => Lying(p).Look(-14).Hands(30, 84, 2).Fists().Jaw(45).Lidded(70), Propped,
                p => Seated(p).Spine(-14).Look(-16).Hands(44, 58, 6).Fists().Jaw(40), Seated),
            Whole
        },
        { "standing up|get up", 3, Through(Lying, Propped, Seated, Squatting, Crouched, p => p), Whole },
        {
            // Shoved in the back, the hips and the small of the back are driven forward first, the shoulders and head left behind
            // and the arms flung back; then the body pitches forward over the feet, the arms thrown out ahead, and it stumbles on
            // three steps, right, left and right again, each foot set down well ahead and left where it lands, until it catches its
            // balance and straightens up a couple of strides on from where it stood.
            "pushed forward", 1.8f,
            Once(
                p => p.Hips(0, -3, 24).Tilt(-12).Spine(-18).Look(16).Shrug(12).Hands(30, -56, -56).Fingers(10, 16).EyesShut()
                    .RightFoot(0, 0, 0, 30),
                p => Shoved(p, 0).Hips(0, 2, 26).RightFoot(6, 16, 24, 30, 10).LeftFoot(4, 0, 0, 40),
                p => Shoved(p, 0).Hips(0, 4, 42).RightFoot(6, 0, 56).LeftFoot(4, 14, -16, 70),
                p => Shoved(p, 56).Hips(0, 2, 12).LeftFoot(6, 16, 24, 30, 10).RightFoot(6, 0, 0, 30),
                p => Shoved(p, 56).Tilt(-8).Hips(0, 4, 28).LeftFoot(6, 0, 52).RightFoot(6, 14, -16, 70),
                p => Shoved(p, 108).Tilt(-14).Spine(-4).Hips(0, -3, 6).RightFoot(6, 12, 18, 20, 10).LeftFoot(6, 0, 0, 30)
                    .Hands(34, -50, 36),
                p => p.Travel(0, 108).Hips(0, -4, 4).Tilt(4).Spine(2).RightFoot(8, 0, 28).Hands(26, -76, 14)), Whole
        },
        {
            // Shoved on the right shoulder, the shoulders and chest are jerked over to the left before the feet move, the hips
            // left behind, while the head and the loose arms lag, flung back the other way towards the shove; then the hips
            // follow, and the left foot and then the right step out twice to the left to catch the weight, the arms swinging out
            // for balance, until it rights itself two steps on and turns to face where the shove came from. Both arms flung up
            // and out from the first read as losing a footing.
            "pushed (left|right)", 1.8f,
            Stagger(-1, 0, 0,
                p => p.Hips(12, -3).Tilt(0, 4, -22).Spine(4, 6, -24).Look(8, 12, 34).Shrug(12).RightHand(30, -76, -12, 0, 20)
                    .LeftHand(-14, -54, 40, 0, 30).Fingers(10, 18).LeftFoot(4, 6, 0, 20).EyesShut(),
                p => p.Hips(-12, -3).Tilt(0, 6, -12).Spine(0, 8, -14).Look(-4, 20, 10).LeftHand(70, -16, 14, 0, 20)
                    .RightHand(50, -30, 30, 0, 30).Fingers(10, 16)), Whole
        },
        // A faint that names no forward fall is a swoon, caught first among the faints.
        { "(faint|death).*(forward|crouch)", 2.2f, FallForward, Whole },
        // Falling back with a gun, the arms keep it aimed ahead, down between the feet, all the way to the ground.
        { "fall.*aim", 1.8f, Both(FallBack, (p, _) => AimedAhead(Aim(p))), Whole },
        { "fall back|knocked|slip|lose balance", 1.8f, FallBack, Whole },
        { "death", 2.2f, Variants(FallBack, FallForward), Whole },
        {
            // A shove in the chest knocks the chest and the shoulders back first, the back arched and the hips left behind, while
            // the head whips forward and the arms are flung out, the right ahead and the left wide to the side, the fingers spread; then
            // the right foot and the left step back, and the right again, to catch the weight, the arms still thrown out for
            // balance, and it comes upright again two steps back from where it stood. Knees bent under the body read as landing
            // from a jump, the chest caved in round the shove as a punch in the stomach, and both hands held together ahead at one
            // height, or drawn back in to the chest, as hauling on a rope or shrinking back from a fright.
            "pushed$", 1.8f,
            Stagger(0, -1, 1,
                p => p.Hips(0, -2, 12).Tilt(-22).Spine(-22).Neck(40).Head(24).Shrug(12).RightHand(58, -34, 76, -20, 10)
                    .LeftHand(86, -16, -10, -20, 10).Fingers(0, 30).EyesShut().Jaw(30).RightFoot(4, 0, 0, 20),
                p => p.Hips(0, -3, -8).Tilt(-16).Spine(-14).Neck(24).Head(12).RightHand(60, -34, 74, -20, 20)
                    .LeftHand(84, -24, -6, -20, 20).Fingers(0, 26).Jaw(20)), Whole
        },
        {
            // Struck in the chest, or across the face; the body gives way backwards and doubles over where it was hit.
            "pushed|hit|crash", 1,
            Blow(Variants(
                Gesture(Recoil, Staggered, p => p.Hips(0, -4).Spine(8)),
                // Struck on the jaw from the right: the head snaps back and over to the left and the chest bends away after it,
                // a foot steps out to the left to catch the weight, a hand goes to the face, and it rights itself.
                Gesture(
                    p => Recoil(p).Hips(-12, 0, 0).Tilt(0, 0, 12).Spine(-10, 8, 22).Look(-20, 10, 40).LeftFoot(22, 8, -10, 20)
                        .RightHand(40, -50, -24, 0, 30),
                    p => Staggered(p).Hips(-16, 0, 0).Tilt(0, 0, 8).Spine(0, 6, 12).Look(0, 8, 24).LeftFoot(26, 0, -16)
                        .RightHand(-16, 22, 48, 0, 40),
                    p => p.Hips(-4, -4).Spine(6).Look(0, -4))))
        },
        {
            // Dropping through the air on its back: the body tipped far back with the hips lowest, the head craned forward to see
            // the ground coming, the mouth open, and the arms and legs flung up above it, windmilling and kicking out of step, as
            // the air rushing past drags them upwards.
            "fall", 1.4f,
            Cycle(
                p => Falling(p).RightHand(40, 96, -10, 0, 20).LeftHand(64, 60, 30, 0, 30).RightFoot(10, 74, 44, 30, 30)
                    .LeftFoot(14, 46, 22, 50),
                p => Falling(p).RightHand(86, 40, 10, 0, 40).LeftHand(36, 94, 0, 0, 20).RightFoot(12, 50, 30, 50)
                    .LeftFoot(10, 76, 40, 30, 30),
                p => Falling(p).RightHand(70, 50, 40, 0, 30).LeftHand(48, 86, -18, 0, 20).RightFoot(14, 44, 22, 50)
                    .LeftFoot(12, 70, 36, 30, 30),
                p => Falling(p).RightHand(44, 90, 16, 0, 20).LeftHand(88, 36, 20, 0, 40).RightFoot(10, 70, 42, 30, 30)
                    .LeftFoot(16, 52, 28, 40)), Whole
        },
        {
            "fly", 2.4f,
            (p, m) => p.FeetFree().Tumble(72, 0, 6 * m.Sway()).Rise(12 + 3 * m.Sway()).Spine(-16).Look(-44).RightHand(6, 96, 22)
                .LeftHand(22, -88, -12).Fists().RightFoot(-2, 0, -6, 70).LeftFoot(0, 30, -8, 80), Whole
        },
    };

    /// <summary>
    /// Knocked back from the blow with the eyes screwed shut: head jerked aside with the chin tucked, for a face thrown up with
    /// the body arched back reads as a howl or a stretch, arms flung out wide and back for balance, a foot back to catch the weight.
    /// </summary>
    private static Pose Recoil(Pose p) =>
        p.Hips(0, -6, -18).Tilt(-18).Spine(-26, 8, -8).Look(22, 40, -26).RightHand(52, -30, -30, 0, 30).LeftHand(56, -36, -34, 0, 30)
            .Fingers(12, 10).RightFoot(5, 0, -30, 10).EyesShut();

    /// <summary>
    /// A step further back, bent over the blow with a hand clutched in to it: a hand held out ahead of the body, with the back
    /// hunched, reads as a claw at the foe.
    /// </summary>
    private static Pose Staggered(Pose p) =>
        p.Hips(0, -12, -22).Tilt(-6).Spine(14, 8).Look(18, 10).RightHand(-22, -22, 22, 0, 40).LeftHand(26, -66, -10).Fingers(40, 6)
            .RightFoot(5, 0, -34, 20).EyesShut();

    private static Pose Reel(Pose p) =>
        p.Hips(0, -5, -6).Tilt(-10).Spine(-16, 10).Look(-18, 12).RightHand(52, 8, 55).LeftHand(62, -30, 44).Fingers(14, 8)
            .RightFoot(5, 0, -24, 10);

    /// <summary>
    /// Caught off balance by a shove, it is driven over by the impact first, and then the foot on the side it goes steps out that
    /// way, the other after it, and the first again to close up beside it, each set down and left there while the body is carried
    /// on over it, until it stands upright again two steps on, looking back at where the shove came from. The way is given to the
    /// figure's right and forward, and the lead is the foot that steps first, 0 for the left.
    /// </summary>
    private static Move Stagger(float right, float forward, int lead, Key impact, Key off)
    {
        const float step = 38;
        return Once(
            impact,
            p => Step(off(p), lead, 0.5f, 16, 0).Hips(8 * right, 0, 8 * forward),
            p => Step(off(p), lead, 1, 0, 0).Hips(14 * right, 0, 14 * forward),
            p => Step(Step(off(p), lead, 0, 0, 1), 1 - lead, 0.5f, 14, 0).Hips(-6 * right, 0, -6 * forward),
            p => Step(Step(off(p), lead, 0, 0, 1), 1 - lead, 0.9f, 0, 0).Hips(6 * right, 2, 6 * forward),
            p => Step(p.Hips(0, -3).Hands(30, -66, 14), lead, -0.3f, 10, 1.9f).Tilt(2, -12 * right).Spine(2, -10 * right)
                .Look(0, -24 * right),
            p => p.Travel(step * 1.9f * right, step * 1.9f * forward).Hips(0, -1).Tilt(0, -16 * right).Spine(0, -14 * right)
                .Hands(20, -84, 6).Look(0, -30 * right));

        // Sets one foot so far along the way, and lifted so high, with the body carried on by so many steps.
        Pose Step(Pose p, int foot, float along, float lift, float on)
        {
            var outward = foot == 0 ? -right : right;
            p[Channel.Foot, foot] = new(4 + step * along * outward, lift, step * along * forward);
            p[Channel.Ankle, foot] = new(lift > 0 ? 20 : 0, lift > 0 ? 10 : 0, 0);
            return on > 0 ? p.Travel(step * on * right, step * on * forward) : p;
        }
    }

    /// <summary>Pitched forward over the feet with the arms thrown out ahead, carried on by so much.</summary>
    private static Pose Shoved(Pose p, float on) =>
        p.Travel(0, on).Tilt(34).Spine(6).Look(-30).Hands(62, 24, 64, 40, 0, -10).LeftHand(72, 30, 50, 40).Fingers(10, 18);

    private static Pose Stumbling(Pose p) =>
        p.Hips(0, -14, 16).Tilt(28).Spine(14).Look(-34).LeftFoot(2, 0, 38).RightFoot(2, 10, -36, 70).Hands(40, 6, 80, 70, 0, -35);

    private static Pose Falling(Pose p) =>
        p.FeetFree().Rise(64).Tumble(-62).Spine(18).Look(30).Jaw(34).Fingers(10, 14);

    private static Pose Knees(Pose p) => p.Hips(0, -46).Feet(4, 2, -60, 130);

    private static Pose Sprawled(Pose p) =>
        Lying(p).RightHand(76, 34, 4, -40).LeftHand(58, -72, 4, -50).LeftFoot(10, 16, -4, 40, 60).Look(0, 45);

    private static Pose Tucked(Pose p) => p.FeetFree().Spine(48).Look(28).Feet(3, 64, 16, 50).Hands(4, -38, 60);

    private static Pose Wound(Pose p) => p.Hips(0, -30, -14).Tilt(36).Spine(12).Look(-30).Hands(18, -74, -55);

    private static Pose Landed(Pose p) => p.Hips(0, -34, -12).Tilt(30).Spine(14).Look(-24).Hands(30, -24, 76, 60).Feet(6, 0, 0, 0, 12);

    /// <summary>Turns the hands' aim against most of the body's lean, so that what they hold stays aimed ahead as it goes over.</summary>
    private static Pose AimedAhead(Pose p)
    {
        var lean = float.DegreesToRadians(0.8f * (p[Channel.Tumble].X + p[Channel.Tilt].X + p[Channel.Spine].X));
        for (var hand = 0; hand < 2; hand++)
        {
            var (up, forward) = (p[Channel.Hand, hand].Y, p[Channel.Hand, hand].Z);
            p[Channel.Hand, hand] = p[Channel.Hand, hand] with
            {
                Y = up * MathF.Cos(lean) + forward * MathF.Sin(lean),
                Z = forward * MathF.Cos(lean) - up * MathF.Sin(lean),
            };
        }

        return p;
    }

    /// <summary>Half risen from a crouch, the hands coming off the knees.</summary>
    private static Pose Rising(Pose p) => p.Hips(0, -14, -4).Tilt(12).Spine(6).Look(-10).Hands(22, -64, 30);

    /// <summary>On guard against something coming at the head: the open hands held up before the face, a little apart.</summary>
    private static Pose Guarded(Pose p) => p.RightHand(12, 14, 66, 0, 40).LeftHand(14, 18, 68, 0, 40).Fingers(24, 8);

    /// <summary>Ducking out of the way, the open hands drawn in close, the far one lower across the body.</summary>
    private static Pose Ducking(Pose p) => p.RightHand(18, -2, 62, 0, 50).LeftHand(24, -26, 56, 0, 30).Fingers(24, 8);

    private static Pose Stretched(Pose p) => p.Hips(0, 8).Spine(-10).Look(-12).Hands(22, 90, 30).Feet(0, 0, -4, 48);

    private static Moves Athletics() => new()
    {
        {
            "jumping jack", 0.9f,
            Cycle(
                p => p.Hips(0, -5),
                p => p.Rise(8).Feet(12, 0, 0, 30).Hands(97, 0, 8, 30),
                p => p.Hips(0, -8).Feet(26, 0, 0, 0, 18).Hands(16, 92, 8, 0, 50),
                p => p.Rise(8).Feet(12, 0, 0, 30).Hands(97, 0, 8, 30)), Whole
        },
        {
            "push ups", 1.6f,
            Cycle(p => Plank(p, 71).Hands(14, -30, 94, 85, 10, -75), p => Plank(p, 79).Look(-34).Hands(30, -26, 32, 60, 30, -70)), Whole
        },
        { "backflip", 1.4f, Somersault(-1), Whole },
        { "flip", 1.4f, Somersault(1), Whole },
        { "roll (left|right)", 1.4f, SideRoll, Whole },
        {
            "roll back", 1.4f,
            Once(
                p => Landed(p).Settle(),
                p => Balled(p).Tumble(-50),
                p => Balled(p).Tumble(-150).Hands(14, 46, -30, -60),
                p => Planted(p).Tumble(-325),
                p => Landed(p).Tumble(-360).Settle(),
                p => Rising(p).Tumble(-360),
                p => p.Tumble(-360)), Whole
        },
        { "roll", 1.4f, Roll(0), Whole },
        {
            "jump down|hang drop", 1.2f,
            Through(p => Stretched(p).Rise(60), p => p.Rise(34).Feet(5, 20, 6, 35).Hands(70, 40, 20).Look(22), Landed, p => p), Whole
        },
        { "walking jump", 1.3f, Hop, Whole },
        { "(running|run) jump|jump(?<=creature jump)", 1.1f, Variants(Leap, Hurdle), Whole },
        {
            "jump.*bite", 1.3f,
            Gesture(
                Wound,
                p => p.Rise(18).Tilt(18).Look(-20).Feet(4, 8, -34, 60).Hands(50, -30, -40).Jaw(14),
                p => p.Aloft().Rise(36).Tilt(42).Spine(-16).Look(-30).Feet(6, 26, -20, 70).Hands(34, 34, 78, 60).Fingers(45, 10).Jaw(26),
                p => Landed(p).Hands(-6, -20, 60).Look(6, 14, 16).Jaw(-24)), Whole
        },
        {
            // Crouched low with the arms swung back, it springs forward off both feet, flies on with the knees tucked up and the
            // clawed hands raised high over the head, and lands a long way on, crouched over its prey as both hands rake down
            // before it; then it rises there. A leap straight up in place reads as a plain jump.
            "jump.*(attack|claw)", 1.5f,
            Once(
                Wound,
                p => p.Travel(0, 18).Rise(14).Tilt(26).Spine(-8).Look(-26).Feet(4, 0, -24, 70).Hands(36, 40, 40, 60).Fingers(45, 10)
                    .Jaw(30),
                p => p.Aloft().Travel(0, 50).Rise(40).Tilt(12).Spine(-16).Look(-24).Feet(8, 44, 14, 60).Hands(34, 80, 24, 60)
                    .Fingers(55, 12).Jaw(50),
                p => Landed(p).Travel(0, 84).Hips(0, -6, 6).Tilt(12).Look(-10).Hands(10, -40, 86, 70).Fingers(75, 10).Jaw(40),
                p => p.Travel(0, 84).Hips(0, -8, 2).Tilt(8).Look(-8).Hands(30, -64, 30, 30, 20).Fingers(50, 8)), Whole
        },
        {
            "jump", 1.3f,
            Gesture(
                Wound,
                Stretched,
                p => p.Rise(38).Spine(8).Feet(3, 34, 0, 50).Hands(52, 42, 44),
                p => p.Rise(14).Feet(3, 6, 4, 30).Hands(58, -16, 44),
                Landed), Whole
        },
        {
            "dodge(?! stab)", 0.9f,
            // Seeing something come at its head, it sinks a little with the open hands coming up before the chest, then whips the
            // shoulders and head out of its line to the right, the right foot stepping out wide and the left left planted, the
            // body leaning and ducking over the wide foot with the hands kept in close, while the face stays turned on what came
            // at it; then it comes back to that guard and stands. A knee lifted off the ground reads as a strike, and an arm flung
            // out as a stumble.
            Gesture(
                p => Guarded(p).Hips(-4, -8).Tilt(4).Look(4),
                p => Ducking(p).Hips(34, -20).Tilt(0, 0, 22).Spine(0, 0, 26).Look(-14, 0, -26).RightFoot(56, 0, 0, 0, 20)
                    .LeftFoot(-4, 0, 0, 20),
                p => Ducking(p).Hips(40, -26).Tilt(2, 0, 26).Spine(0, 0, 30).Look(-14, 0, -30).RightFoot(56, 0, 0, 0, 24)
                    .LeftFoot(-4, 0, 0, 30),
                p => Guarded(p).Hips(-2, -8).Tilt(4).Look(4))
        },
        // Running in, it drops into a slide on its seat under the bar, the leading leg stretched out ahead, the other folded under
        // it, the body laid back flat with the chin tucked and a hand trailing on the ground, and springs up into its stride again.
        { "under obstacle", 1.6f, Slide, Whole },
        {
            // Running along a wall at its right, the body is held out far over from it, its feet striding on the wall and its head
            // held upright, looking ahead along it.
            "wall run", 0.7f,
            (p, m) => Run(p, m).Tumble(m.Cue.Says("diagonal") ? -28 : -8, 0, 52).Rise(34).Look(0, 0, -34), Whole
        },
        {
            "wall swing", 1.8f,
            Cycle(p => Hanging(p).Tumble(24).Feet(2, 20, -34, 60), p => Hanging(p).Tumble(-30).Feet(2, 44, 62, 10)), Whole
        },
        { "stairs", 1.1f, Stairs, Whole },
        {
            // Off the top of a short ladder, one key to each sixth of the clip: it climbs the last rung, the right hand reaching high
            // over the head and the left gripping a rung before the chest; both hands take the top edge above the head as the right
            // knee comes up to the next rung; it pulls up until the hands are before the chest with the elbows drawn back; it presses
            // down on them with the arms straight and the chest right over them, the head up, as the right knee comes up on to the
            // top beside the hands and the other leg hangs; it rolls forwards on to that foot, crouched, drawing the trailing leg up
            // after it, and straightens to stand there, close to the edge. It ends on the top it took hold of, about as high as its
            // head was at the start. The hands keep to the one height on the edge as the body rises past them, for hands that
            // rise with it read as a tuck jump.
            "ladder.*finish", 2.8f,
            Through(
                p => p.FeetFree().Rise(6).Hips(0, 0, 10).Tilt(4).Look(-22).RightHand(14, 64, 40, 80, 10).LeftHand(14, 6, 58, 80, 10)
                    .Fingers(76).RightFoot(3, 14, 24, 0).LeftFoot(3, 2, 22, 0),
                p => p.FeetFree().Rise(14).Hips(0, 0, 10).Tilt(6).Look(-32).Hands(16, 62, 40, 80, 10, -30).Fingers(76)
                    .RightFoot(3, 34, 26, -10, 10).LeftFoot(3, 2, 22, 0),
                p => p.FeetFree().Rise(30).Hips(0, 0, 12).Tilt(18).Spine(6).Look(-26).Hands(18, 0, 44, 80, 30, -60).Fingers(60)
                    .RightFoot(4, 24, 24, 0, 10).LeftFoot(2, 0, 4, 40),
                p => p.FeetFree().Rise(46).Hips(0, 0, 10).Tilt(36).Spine(10).Look(-30).Hands(16, -62, 60, 80, 0, -80).Fingers(6)
                    .RightFoot(8, 76, 46, 10, 20).LeftFoot(2, 0, -8, 40),
                p => p.FeetFree().Rise(104).Hips(0, -14, 8).Tilt(30).Spine(8).Look(-12).Hands(18, -70, 30, 80, 0, -40).Fingers(30)
                    .RightFoot(4, 30, 22, 0, 10).LeftFoot(2, 22, -2, 30),
                p => p.Rise(126).Hips(0, -2).Look(-2).RightFoot(4, 0, 6).LeftFoot(2, 4, -2, 20)), Whole
        },
        {
            // Over the top: it pulls itself up until the hands are planted on the top at chest height, presses down on them with the
            // chest over them as one knee comes up on to the top and the other leg hangs, steps up on to that foot and rises over it
            // as the trailing leg is drawn in, and straightens to stand there, so that the body rises all through the clip.
            "climb.*finish", 2.4f,
            Through(
                Hanging,
                p => Climbing(p).Rise(44).Spine(10).Hands(22, 30, 40, 80, 30).RightFoot(4, 14, 10, 30).LeftFoot(0, 4, -4, 50),
                p => p.FeetFree().Rise(72).Spine(34).Look(12).Hands(18, -26, 46, 80, 0, -60).RightFoot(6, 62, 40, 20, 50)
                    .LeftFoot(0, 6, -14, 50),
                p => p.FeetFree().Rise(84).Hips(0, 0, 8).Tilt(24).Spine(14).Look(-10).RightHand(6, -56, 40, 80, 0, -40)
                    .LeftHand(14, -50, 46, 80, 0, -40).RightFoot(6, 36, 30, 0, 12).LeftFoot(2, 0, -18, 40),
                p => p.Rise(90).Hips(0, -8).Tilt(8).Look(-4).RightFoot(4, 0, 10).LeftFoot(2, 6, -6, 30),
                p => p.Rise(90)), Whole
        },
        {
            // Hanging by the hands, it draws the knees up and pulls on the arms, then lets go with both hands together and flies up
            // with the arms reaching and the fingers open, catches a hold higher and hangs there at full stretch, and lets go
            // again to drop back to the first. Rising and sinking with the hands held fast reads as hanging; the grip must be seen
            // to jump. It hangs high, well clear of the floor with the legs dangling long and the toes pointed, for a body hung low
            // with its feet near the ground reads as one jumping up with the arms raised.
            "hang hop", 2,
            Cycle(
                Hung,
                p => Hopping(Hung(p)).Hips(0, 0, -6).Spine(-6),
                p => Hung(p).Rise(34).Hands(20, 106, 22, 60).Fingers(8, 20).Feet(2, 0, -4, 60),
                p => Hung(p).Rise(30).Shrug(10),
                p => Hung(p).Rise(30).Shrug(10).Feet(2, 20, 16, 30),
                p => Hung(p).Rise(8).Hands(20, 106, 22, 60).Fingers(8, 20).Feet(2, 0, -4, 60)), Whole
        },
        { "shimmy", 2.4f, Shimmy, Whole },
        // Hanging at arm's length, the shoulders drawn up by the weight, the body swings a little under the hands, the legs trailing.
        {
            "hang", 2.6f,
            (p, m) => Hanging(p).Tumble(7 * m.Sway()).Shrug(12).Look(-8).RightFoot(0, 4 + 6 * m.Pulse(), 2 - 8 * m.Sway(1, 0.1f), 45)
                .LeftFoot(0, 12 - 6 * m.Pulse(), -8 - 8 * m.Sway(1, 0.1f), 55), Whole
        },
        { "rope", 1.6f, RopeClimb, Whole },
        { "climb (left|right)", 1.8f, ClimbAcross, Whole },
        { "ladder down", 2.4f, Climb, Whole },
        { "climb", 1.5f, Climb, Whole },
        {
            // Treading water: upright and sunk to the shoulders, the chin lifted clear, it sculls with the elbows bent and the
            // forearms low before the chest, the flat hands sweeping out wide and back in, tipped against the water; below, the
            // legs hang and kick slowly in turn, bobbing the body on each.
            "swim idle", 2,
            (p, m) => p.FeetFree().Rise(8 + 6 * m.Sway(2)).Tilt(4 + 3 * m.Sway(2, 0.2f)).Spine(-4).Shrug(12 - 4 * m.Sway(2))
                .Look(-24 - 4 * m.Sway(2, 0.1f))
                .Hands(50 + 30 * m.Sway(2), -36 + 4 * m.Sway(2, 0.25f), 56 - 16 * m.Sway(2), 90 + 40 * m.Sway(2, 0.25f), 50, 10)
                .Fingers(10, 4)
                .RightFoot(14, 20 + 16 * m.Sway(), 12 * m.Sway(1, 0.25f), 50, 30)
                .LeftFoot(14, 20 - 16 * m.Sway(), -12 * m.Sway(1, 0.25f), 50, 30), Whole
        },
        {
            "breaststroke", 1.7f,
            Cycle(
                p => Afloat(p).Hands(-18, 96, 14, 80),
                p => Afloat(p).Hands(62, 52, 34, 110, 30).Spine(-12),
                p => Afloat(p).Hands(-16, 0, 40).Spine(-22).Feet(12, 44, -24, 10, 35),
                p => Afloat(p).Hands(-20, 70, 26, 60).Feet(34, 12, -6, 40, 20)), Whole
        },
        {
            "swim back", 1.7f,
            Alternate(
                p => Backstroke(p, 1).RightHand(10, 98, 4).LeftHand(16, -96, 4),
                p => Backstroke(p, -1).RightHand(72, 0, -22).LeftHand(8, 0, 99)), Whole
        },
        {
            "swim", 1.6f,
            Alternate(
                p => Flutter(p, 1).Spine(0, -18).RightHand(-4, 97, 12, 80).LeftHand(20, -92, 6),
                p => Flutter(p, -1).Spine(0, -24).Look(0, -40).RightHand(-4, 4, 82, 80, 35).LeftHand(62, 10, -22, 90, 90)), Whole
        },
    };

    private static Move Leap => Through(
        p => p.Hips(0, -14).Tilt(16).LeftFoot(0, 0, 16).RightFoot(0, 14, -48, 70).RightHand(8, -34, 52).LeftHand(16, -60, -40),
        p => p.Rise(10).Tilt(8).LeftFoot(0, 4, -36, 60).RightFoot(0, 52, 26, 35).LeftHand(0, 20, 58).RightHand(24, -62, -48),
        p => p.Rise(36).Tilt(10).Spine(-8, 16).Look(0, -14).LeftFoot(0, 48, -76, 125).RightFoot(0, 48, 68, 5).LeftHand(14, 26, 86)
            .RightHand(56, -24, -66),
        p => p.Hips(0, -20).Tilt(22).Look(-16).RightFoot(0, 0, 20).LeftFoot(0, 26, -44, 90).Hands(46, -42, 44));

    /// <summary>
    /// A jump taken out of a walk, carried forward all the while: a walking step through on to the left foot, which pushes off from
    /// its toe as the right knee drives up and both arms swing up before the body; high in the air with both knees tucked up
    /// under it and the arms raised, it lands on both feet together a long way on, sinking deep into the knees with the arms
    /// thrown forward, and stands up there. Each foot is left where it is set down. The legs split in the air, or kept low,
    /// read as a running stride.
    /// </summary>
    private static Move Hop => Once(
        p => p.Travel(0, 24).Hips(0, -3).Tilt(4).LeftFoot(0, 16, 14, 0, 30).RightFoot(0, 0, -24, 30).RightHand(14, -70, 36)
            .LeftHand(16, -72, -30),
        p => p.Travel(0, 60).Hips(0, -2, 4).Rise(4).Tilt(8).Spine(-6).Look(-14).LeftFoot(0, 2, -12, 80).RightFoot(2, 44, 40, 10, 40)
            .Hands(26, 40, 64).Fingers(10, 12),
        p => p.Aloft().Travel(0, 104).Rise(46).Tilt(10).Spine(6).Look(-10).RightFoot(3, 52, 24, 30).LeftFoot(3, 46, 10, 50)
            .Hands(36, 82, 24).Fingers(10, 14),
        p => Landed(p).Travel(0, 140).Hips(0, -6).Hands(30, -10, 80, 60),
        p => p.Travel(0, 140).Hips(0, -2).Hands(16, -84, 8));

    /// <summary>The leading leg is thrown out straight, and the other trails out to the side.</summary>
    private static Move Hurdle => Through(
        p => p.Hips(0, -10).Tilt(14).LeftFoot(0, 0, 10).RightFoot(0, 30, -40, 90).RightHand(8, -30, 54).LeftHand(16, -56, -40),
        p => p.Rise(12).Tilt(16).Look(-14).LeftFoot(0, 4, -40, 65).RightFoot(0, 60, 40, 10).LeftHand(0, 14, 76).RightHand(24, -54, -40),
        p => p.Rise(30).Tilt(26).Spine(20, 14).Look(-40, -12).LeftFoot(34, 72, -44, 90, 70).RightFoot(0, 84, 90, -40)
            .LeftHand(-12, 44, 86, 70).RightHand(40, -50, -40),
        p => p.Hips(0, -8).Tilt(18).Look(-16).RightFoot(0, 0, 10, 20).LeftFoot(16, 52, -14, 60, 40).RightHand(10, -20, 56)
            .LeftHand(44, -56, -34));

    /// <summary>A whole turn, forwards or backwards, in the air or along the ground.</summary>
    private static Move Somersault(int way) => Once(
        Wound,
        p => Stretched(p).Tumble(30 * way).Rise(20),
        p => Tucked(p).Tumble(125 * way).Settle().Rise(87),
        p => Tucked(p).Tumble(245 * way).Settle().Rise(74),
        p => Landed(p).Tumble(360 * way),
        p => Rising(p).Tumble(360 * way),
        p => p.Tumble(360 * way));

    /// <summary>Turns to the heading, goes down on the hands, over the rounded back and up on the feet.</summary>
    private static Move Roll(float heading) => Once(
        p => Landed(p).Tumble(0, 0.7f * heading).Settle(),
        p => Planted(p).Tumble(35, heading),
        p => Balled(p).Tumble(170, heading),
        p => Balled(p).Tumble(295, heading),
        p => Landed(p).Tumble(360, 0.7f * heading).Settle(),
        p => Rising(p).Tumble(360),
        p => p.Tumble(360));

    private static Pose Slide(Pose pose, Moment m)
    {
        Key sliding = k => k.FeetFree().Hips(0, -95).Tilt(-50).Spine(-6).Look(26).RightFoot(0, 20, 60, -20).LeftFoot(20, 66, -30, 40)
            .LeftHand(30, -40, -10, 0, 10).RightHand(14, -6, 46, 60, 30).Fingers(30).Settle();
        return Through(
            k => Run(k, m with { Time = 0 }),
            k => Run(k, m with { Time = 0.5f }).Travel(0, 40),
            k => sliding(k).Travel(0, 90),
            k => sliding(k).Travel(0, 130),
            k => Run(k, m with { Time = 0 }).Travel(0, 170))(pose, m);
    }

    /// <summary>
    /// A shoulder roll to the right: from a crouch it drops on to its right shoulder with the body lying across its way, rolls
    /// over the rounded back on to its left side, and comes up crouched again further over, so that all the travel is sideways.
    /// </summary>
    private static Pose SideRoll(Pose pose, Moment m) => Once(
        p => Landed(p).Tumble(0, 0, 24).Hips(8, 0).Settle(),
        p => Balled(p).Tumble(-40, 0, 95).Rise(5).Travel(22, 0),
        p => Balled(p).Tumble(-80, 0, 185).Rise(5).Travel(44, 0),
        p => Balled(p).Tumble(-40, 0, 275).Rise(5).Travel(64, 0),
        p => Landed(p).Tumble(0, 0, 350).Travel(80, 0).Settle(),
        p => Rising(p).Tumble(0, 0, 360).Travel(84, 0),
        p => p.Tumble(0, 0, 360).Travel(84, 0))(pose, m);

    private static Pose Balled(Pose p) => Tucked(p).Spine(14).Look(26).Settle();

    private static Pose Planted(Pose p) =>
        p.FeetFree().Tilt(45).Spine(42).Look(36).Feet(5, 26, 16, 10).Hands(16, -14, 74, 85, 10, -60).Fingers(4, 5).Settle();

    private static Pose Plank(Pose p, float pitch) => p.FeetFree().Tumble(pitch).Settle().Look(-22).Fingers(4, 5).Feet(1, 0, 0, 10);

    /// <summary>Hung high from a hold, the legs dangling long below with the toes pointed.</summary>
    private static Pose Hung(Pose p) => Hanging(p).Rise(36).RightFoot(0, 0, 2, 70).LeftFoot(0, 6, -8, 70);

    /// <summary>Gathered to hop along a hold: the knees drawn up and the arms bent to pull the body up under the hands.</summary>
    private static Pose Hopping(Pose p) => p.Rise(10).Hands(26, 60, 24, 80).Feet(4, 40, 22, 30);

    private static Pose Hanging(Pose p) => Climbing(p).Hands(14, 96, 16, 70).RightFoot(0, 4, 2, 45).LeftFoot(0, 12, -8, 55);

    private static Pose Climbing(Pose p) => p.FeetFree().Rise(18).Look(-24).Fingers(72);

    private static Pose Climb(Pose p, Moment m) => Clamber(p, m, across: 0);

    /// <summary>
    /// Hand over hand up a rope hanging before the face: the fists grip the one line one above the other, and each holds still
    /// while the body is pulled up past it, sinking from over the head to before the chest, then lets go and reaches up over the
    /// other for a fresh grip. Once in each cycle the knees are drawn up high towards the chest and the crossed feet clamp the
    /// rope there, holding still as the body rises over them until the legs are straight again. It hangs well clear of the floor
    /// from the first frame, for feet that touch it read as a dance with the arms thrown up.
    /// </summary>
    private static Pose RopeClimb(Pose p, Moment m)
    {
        const float rung = 26, reach = 0.35f, draw = 0.3f;
        Climbing(p).Fingers(84, 2);
        for (var side = 0; side < 2; side++)
        {
            var (reaching, height) = Holds(m.Time, side, reach);
            var up = Gripped(rung, reach, height) / ArmPerLeg;
            Grip(p, 1 - side, new(-24 + 4 * reaching, 28 + up + 6 * reaching, 30 + 4 * (1 - height) + 10 * reaching), new(10, 80, 20));
        }

        var (drawing, clamped) = Holds(m.Time, 0, draw);
        var knees = Gripped(rung, draw, clamped);
        p[Channel.Travel] += new Vector3(0, 2 * rung * m.Time, 0);
        return p.Rise(24).Tilt(-4).Spine(4).Look(-30).Feet(-6, 10 + 1.5f * knees + 12 * drawing, 14 + 0.7f * knees, 30, 30);
    }

    /// <summary>
    /// Hand over hand along a ledge to the right, hanging from it at arm's length well clear of the floor: the right hand lets go and
    /// is slid out along the edge to a fresh grip, then the left is brought across past the middle to it, the hooked hands always
    /// at the one height over the head, while the body is carried steadily sideways under them. The legs hang long together with
    /// the toes pointed, swinging a little against the way it goes, and the head looks along the ledge. Feet near the floor under
    /// fists held apart over the head read as a cheer.
    /// </summary>
    private static Pose Shimmy(Pose p, Moment m)
    {
        const float stride = 16, reach = 0.4f;
        Hanging(p).Rise(36).Fingers(64);
        for (var side = 0; side < 2; side++)
        {
            var (reaching, height) = Holds(m.Time, side, reach);
            var along = (side == 0 ? 1 : -1) * (Gripped(stride, reach, height) - stride * (1 - reach)) / ArmPerLeg;
            Grip(p, 1 - side, new(4 + 1.6f * along, 96 + 8 * reaching, 14 + 10 * reaching), new(0, 70, 0));
        }

        var swing = 5 * m.Sway(2, 0.2f);
        p[Channel.Travel] += new Vector3(2 * stride * m.Time, 0, 0);
        return p.Shrug(10).Spine(0, 0, 2 + swing / 2).Look(-10, 34).RightFoot(-swing, 0, 2, 70).LeftFoot(swing, 4, -4, 70);
    }

    /// <summary>
    /// Across a wall to the right, climbed as the wall is climbed straight up but slanting well over to the right and rising only a
    /// little: a hand and the foot on the other side reach out together for the next holds while the other two hold still, and
    /// then the others go. Each hand takes its hold out to the right and high over the head and holds still while the body is
    /// carried past it, sinking to the height of the head and sliding in and over to the left, so that the hands are spread wide
    /// and high, one above the other, with the elbows bent, and the knees are turned out wide with one foot high on its hold. The
    /// head is turned to look along the wall at the next hold. Kept at the one height, the hands go level, and one leg hangs
    /// straight below the other's lifted knee as though standing on the floor, which reads as a dance, and with the head thrown
    /// back and a hand crossing over it, as a cheer.
    /// </summary>
    private static Pose ClimbAcross(Pose p, Moment m)
    {
        const float rung = 16, stride = 36, reach = 0.4f;
        Climbing(p).Fingers(40, 8);
        for (var side = 0; side < 2; side++)
        {
            var (reaching, height) = Holds(m.Time, side, reach);
            var (hand, foot) = (side == 0 ? 1 : -1, side == 0 ? -1 : 1);
            var sideways = Gripped(stride, reach, height) - stride * (1 - reach);
            var up = Gripped(rung, reach, height);
            Grip(p, 1 - side, new(36 + hand * sideways / ArmPerLeg + 6 * reaching, 40 + up / ArmPerLeg + 8 * reaching,
                40 - 0.4f * up - 12 * reaching), new(20, 85, 10));
            p[Channel.Foot, side] = new(18 + foot * sideways + 6 * reaching, 6 + up + 10 * reaching, 30 - 10 * reaching);
            p[Channel.Ankle, side] = p[Channel.Ankle, side] with { X = 0, Y = 46 };
        }

        p[Channel.Travel] += new Vector3(2 * stride * m.Time, 2 * rung * m.Time, 0);
        return p.Rise(24).Tilt(14).Spine(4).Look(-14, 50);
    }

    /// <summary>
    /// Hand over hand and foot over foot up a wall that the body hugs: a hand and the foot on the other side reach up a hold
    /// together while the other two hold still, and then the others go, so that the body rises steadily past the holding hand and
    /// foot, two holds a cycle, and across as far as it is asked. The hands are spread wide and high, one above the other, and
    /// the knees come up high and wide to the next hold. Going down, slowly, the head is bowed to watch the feet and each free foot
    /// points its toe to feel for the hold below. It is clear of the floor all the while, with the hands well above the
    /// shoulders, for a body with its feet on the floor and its arms reaching up before it reads as dancing.
    /// </summary>
    private static Pose Clamber(Pose p, Moment m, float across)
    {
        const float rung = 30, stride = 20, reach = 0.4f;
        var down = m.Cue.Climb < 0;
        var time = down ? 1 - m.Time : m.Time;
        if (m.Cue.Says("ladder"))
        {
            return Ladder(p, time, down);
        }

        Climbing(p).Fingers(40, 8);
        // Going across, the body keeps to the one height and travels only sideways, twice as far, for a climb that rose as it went
        // would read as one straight up the wall.
        var (climbed, spread) = across == 0 ? (rung, stride) : (0f, 2 * stride);
        for (var side = 0; side < 2; side++)
        {
            var (reaching, height) = Holds(time, side, reach);

            // Going to the right, a right hand or foot reaches further out, a left one comes in, and either slides back as it holds.
            var (hand, foot) = (side == 0 ? 1 : -1, side == 0 ? -1 : 1);
            var sideways = Gripped(across * spread, reach, height) - across * spread * (1 - reach) / 2;
            // Across, the holds are taken at the height of the middle of a climb's reach, the hands high over the head.
            var up = across == 0 ? Gripped(climbed, reach, height) : 20 + 14 * reaching;
            Grip(p, 1 - side, new(22 + hand * sideways / ArmPerLeg + 6 * reaching, 30 + up / ArmPerLeg + 8 * reaching,
                40 - 0.2f * up - 12 * reaching), new(20, 85, 10));
            p[Channel.Foot, side] = new(16 + foot * sideways + 6 * reaching, 6 + up + 10 * reaching, 30 - 10 * reaching);
            p[Channel.Ankle, side] = p[Channel.Ankle, side] with { X = down ? 50 * reaching : 0, Y = 46 };
        }

        p[Channel.Travel] += new Vector3(2 * spread * across * time, 2 * climbed * time, 0);
        return p.Rise(across == 0 ? 24 : 44).Tilt(14).Spine(4).Look(down ? 60 : -36).Spine(down ? 8 : 0);
    }

    /// <summary>
    /// For part of the cycle a limb is lifted clear and reaches up, by default half of it; the rest of the cycle it holds, sinking
    /// past the body as it climbs: how far it is through its reach, and how high it is, from 0 at the bottom of its hold to 1 at
    /// the top.
    /// </summary>
    private static (float Reaching, float Height) Holds(float time, int side, float reach = 0.5f)
    {
        var phase = (time + 0.5f * side) % 1;
        return phase < reach ? (MathF.Sin(phase / reach * MathF.PI), Ease.Step(0, reach, phase)) : (0, 1 - (phase - reach) / (1 - reach));
    }

    /// <summary>
    /// How far above the bottom of its hold a gripping limb is, where the body climbs two rungs a cycle: it sinks against the body by
    /// as much as the body rises while it holds, so that it stays where it grips.
    /// </summary>
    private static float Gripped(float rung, float reach, float height) => 2 * rung * (1 - reach) * height;

    /// <summary>
    /// A person's arm, shoulder to wrist, is about this share of the leg, hip to toe: a hand is placed in the one and the body
    /// climbs in the other.
    /// </summary>
    private const float ArmPerLeg = 0.58f;

    /// <summary>
    /// Up or down a ladder just before the body, which is held upright and close in: the hands grip the rungs one above the other
    /// about as wide as the shoulders, the upper high over the head and the lower a little above the shoulder, the elbows kept
    /// down, and each holds still while the body rises past it, then lets go and takes the rung above, quickly, so that the hands
    /// are seldom caught level. Seen from behind, a hand lowered before the chest is hidden by the body, leaving the other raised
    /// alone as in a cheer, and two fists held up level with the elbows out read as one too. The hands are held well out before
    /// the body all the while, for a fist drawn in before the face reads as one raised in a cheer. The feet stand on the rungs in
    /// the same plane below, and each knee lifts high before the body to the next with the foot held flat. Climbing, the head is
    /// tipped back a little to look up the ladder; going down, bowed to look past the feet. The body rises or sinks a rung with
    /// every hold, all through the clip.
    /// </summary>
    private static Pose Ladder(Pose p, float time, bool down)
    {
        const float rung = 30, reach = 0.25f;
        Climbing(p).Fingers(64, 4);
        for (var side = 0; side < 2; side++)
        {
            var (reaching, height) = Holds(time, side, reach);
            var up = Gripped(rung, reach, height);
            Grip(p, 1 - side, new(6 + 8 * reaching, 8 + up / ArmPerLeg + 8 * reaching, 44 - 0.35f * up - 4 * reaching),
                new(10, 80, -40));
            // Going down, the free foot is let down below the one that holds, its toe feeling for the rung, where climbing it is
            // lifted over it with the knee coming up.
            p[Channel.Foot, side] = new(3, 3 + up + (down ? -14 : 12) * reaching, 28 - (down ? 14 : 8) * reaching);
            p[Channel.Ankle, side] = p[Channel.Ankle, side] with { X = (down ? 60 : 10) * reaching - 10, Y = 0 };
        }

        p[Channel.Travel] += new Vector3(0, 2 * rung * time, 0);
        return p.Rise(-16).Hips(0, 0, 12).Tilt(4).Spine(4).Look(down ? 56 : -22).Spine(down ? 10 : -4);
    }

    /// <summary>
    /// Each foot is set down a step above or below the other, so the leading foot stands a step higher going up and a step lower
    /// going down, and the body is carried over the planted one, a step with every stride; going down, the eyes are on the next
    /// step. The flight is climbed in place, as on a moving stair, so that the lower foot always stands on the ground and the other
    /// on the step above it, and neither is left hanging over a flight that is not there.
    /// </summary>
    private static Pose Stairs(Pose p, Moment m)
    {
        const float rise = 0.9f, tread = 0.8f;
        var run = m.Cue.Says("run");
        (run ? Run(p, m) : Walk(p, m)).Tilt(7 * m.Cue.Climb).Look(m.Cue.Climb < 0 ? 26 : -6).Hips(0, 9);
        var (gait, climb) = (run ? Running : Striding, m.Cue.Climb);
        for (var foot = 0; foot < 2; foot++)
        {
            ref var place = ref p[Channel.Foot, foot];
            // Going down, the step below is reached for ahead while the foot left behind stays near its own step, so it is never
            // raised up behind the body like a kick.
            var slope = climb < 0 && place.Z < 0 ? 0.3f : 1;
            place = place with { Y = place.Y + 18 + rise * climb * slope * place.Z, Z = place.Z * tread };
        }

        var lowest = MathF.Min(p[Channel.Foot].Y, p[Channel.Foot, 1].Y);
        p[Channel.Travel] += new Vector3(0, -lowest, tread * gait.Carried(m.Time));
        return climb < 0 ? Descending(p, lowest) : p;
    }

    /// <summary>
    /// Going down, the body hangs back a little over the higher foot, so that the other leg reaches long, forward and down to the
    /// step below with the toe pointed at it, and the foot behind leaves its step low, its heel never flicked up.
    /// </summary>
    private static Pose Descending(Pose p, float lowest)
    {
        for (var foot = 0; foot < 2; foot++)
        {
            var (place, heel) = (p[Channel.Foot, foot], p[Channel.Ankle, foot].X);
            p[Channel.Ankle, foot].X = place.Z < 0 ? MathF.Min(heel, 10) : heel + 2 * place.Z;
            p[Channel.Foot, foot].Y = place.Z < 0 ? MathF.Max(lowest, 0.5f * (place.Y + lowest)) : place.Y;
        }

        return p.Hips(0, -6, -10).Tilt(4);
    }

    private static Pose Afloat(Pose p) => p.FeetFree().Tumble(80).Look(-34).Fingers(8).Feet(0, 0, -4, 70);

    /// <summary>Flat on the back along the water, the face to the sky and the straight legs kicking either side of the body's line.</summary>
    private static Pose Backstroke(Pose p, float kick) =>
        Afloat(p).Tumble(-172, 0, 12 * kick).Look(14).RightFoot(0, 5, -8 * kick, 75).LeftFoot(0, 5, 8 * kick, 75);

    private static Pose Flutter(Pose p, float kick) => Afloat(p).RightFoot(0, 5, -4 - 16 * kick, 75).LeftFoot(0, 5, -4 + 16 * kick, 75);
}
