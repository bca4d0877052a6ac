using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class People
{
    private static Move Talk => Variants(
        Gesture(
            p => p.RightHand(20, -46, 56, -60).Look(-4, 8),
            p => p.Hands(30, -48, 52, -70).Look(4, -6, 6).Jaw(14),
            p => p.LeftHand(14, -36, 62, -40).Spine(3, 8)),
        Gesture(
            p => Akimbo(p).RightHand(4, -20, 52, -20).Jaw(12),
            p => Akimbo(p).RightHand(46, -34, 54, -75).Look(-6, 14, 6),
            p => Akimbo(p).RightHand(-20, -26, 30).Look(8)),
        Gesture(
            p => p.Hands(-10, -36, 56).Spine(6),
            p => p.Hands(42, -26, 58, -30).Spine(-5).Jaw(14),
            p => p.RightHand(8, -4, 62).RightFingers(80, 0, 50).Look(4, 0, 8)));

    private static Moves Gestures() => new()
    {
        {
            "cheer", 2,
            Gesture(
                p => p.Hips(0, -5).Spine(7).Fingers(40),
                p => p.Spine(-14).Look(-22).Hands(36, 90, 14).Fists().Jaw(25),
                p => p.Spine(-6).Look(-10).Hands(40, 50, 20).Fists(),
                p => p.Spine(-12, 0, -6).Look(-20).RightHand(20, 96, 12).LeftHand(22, 6, 34).Fists())
        },
        { "wave", 2, Gesture(p => Waving(p, 30), p => Waving(p, 62), p => Waving(p, 26), p => Waving(p, 62)) },
        {
            // The fingertips are pressed to the pursed lips, the head tipped to one side and the left hand laid on the chest; the
            // hand leaves the lips forwards, turning palm up, and sweeps on out towards the onlooker, opening, as the head lifts to
            // watch the kiss go. It goes out forwards and down from the mouth, never up past the face, for a hand raised open by the
            // brow reads as a salute.
            "kiss", 2.2f,
            Gesture(
                p => Kissing(p).Look(6, 0, 10).RightHand(-26, 24, 40, -40, 10, 30).RightFingers(30, 20, 30).EyesShut(),
                p => Kissing(p).Spine(4).Look(2, 0, 10).RightHand(-8, -14, 84, -90, 0, -20).RightFingers(24, 16, 24),
                p => Kissing(p).Hips(0, -1, 4).Spine(8).Look(-6, 6, 8).RightHand(20, 22, 88, -90, 0, -20).RightFingers(4, 4, 10),
                p => Kissing(p).Hips(0, -2, 6).Spine(8).Look(-10, 12, 12).RightHand(42, 28, 82, -90, 0, -14).RightFingers(0, 0, 6))
        },
        {
            "phone", 3, (p, m) => Akimbo(p).RightHand(-12, 18, 20, -20, -10).RightFingers(55, 40, 30).Look(4 * m.Sway(2), 10 * m.Sway(), 12)
        },
        {
            "salute", 2,
            // The second is the parade salute: the flat hand, palm down, is snapped up to the brow over the right eye with the
            // elbow out level with the shoulder, held there stock still a long beat at attention, and cut away down to the side.
            RightHanded(Variants(Held(p => Saluting(p).Hips(0, 1).Spine(-5).Feet(0, 0, 0).LeftHand(10, -96, 2, 20)),
                Keys.Gesture(0.35f, Hailing, p => Hailing(p).Look(1), p => Hailing(p).Look(1), p => Hailing(p).Look(1), Hailing)))
        },
        { "bow", 2.4f, Held(p => p.Hips(0, -2, -12).Tilt(34).Spine(22).Look(10).RightHand(-30, -40, 36, 0, 50).LeftHand(44, -72, -40)) },
        {
            "explain|meeting", 3,
            Gesture(
                p => Plate(p).Look(14).RightHand(-24, -30, 48, 60, 20, 25).RightFingers(90, 0, 70),
                p => p.Spine(-4, 20).Look(-4, 24).RightHand(78, 4, 46, -70).LeftHand(-22, -34, 54, -70).Fingers(12, 5),
                p => Finger(Plate(p), 16).Spine(5, -10).Look(-6))
        },
        {
            // It steps in with a little bow and holds the hand out at waist height, edge up, and pumps it up and down three times
            // with the head nodding along, then lets go.
            "shake hands", 2.2f,
            Gesture(
                p => Offer(p, -20), p => Offer(p, 2).Look(4), p => Offer(p, -36).Look(-2), p => Offer(p, 2).Look(4),
                p => Offer(p, -36).Look(-2), p => Offer(p, 0).Look(4), p => Offer(p, -20))
        },
        {
            // Sitting back with the left hand propped on the ground beside the hip, it talks with the right.
            "sit.*talk", 3,
            (p, m) => Gesture(
                k => k.RightHand(22, 2, 60, -60).Look(-4, 12),
                k => k.Spine(-8).RightHand(42, -8, 54, -70).Look(4, -6, 6).Jaw(14),
                k => k.RightHand(-6, 6, 56, -30).Look(2, 16, -6))(Propping(p), m)
        },
        {
            // An ape at ease reaches out a hand, or leans in and begs with both held out together, palms up and cupped, its head
            // tipped to one side and then the other as it looks up at whoever it asks.
            "gorilla interact", 3,
            // It rises half out of its stoop to do it, for bent over with a hand hanging low before the knees it reads as catching
            // its breath.
            Variants(
                Gesture(p => Reared(p).RightHand(24, 14, 84, -70).Fingers(20).Look(-6, 14),
                    p => Reared(p).RightHand(30, 24, 90, -80).Fingers(30).Look(-2, -10).Jaw(14),
                    p => Reared(p).RightHand(22, 18, 80, -70).RightFingers(80, 60, 40).Look(-6, 12)),
                Gesture(p => Reared(p).Spine(4).Hands(4, 16, 84, -90).Fingers(30).Look(-14, 8, 18),
                    p => Reared(p).Spine(8).Hands(2, 22, 90, -90).Fingers(40).Look(-18, -6, -16)))
        },
        { "talk|interact$", 3, Talk },
        {
            // The chest fills and the head tips back as the mouth opens, wide and held with the eyes screwed shut, while the left
            // arm stretches out at the side at shoulder height and the right hand comes up to cover the mouth; then the head comes
            // down, the mouth closes and the arms drop. Both fists raised overhead would read as a cheer.
            "yawn", 3,
            Gesture(
                p => p.Spine(-4).Look(-14, 0, 4).Jaw(24).Shrug(6).LeftHand(40, -30, 30, 0, 20).RightHand(-10, -10, 50, -20, 30)
                    .Fingers(30),
                p => p.Spine(-12, 0, -4).Look(-34, -6, 10).Jaw(60).Shrug(10).LeftHand(96, 14, 10, 0, 10).Fingers(40)
                    .RightHand(-26, 12, 44, -50, 30, 30).RightFingers(20, 10, 20).EyesShut(),
                p => p.Spine(-14, 0, -6).Look(-36, -8, 12).Jaw(62).Shrug(12).LeftHand(98, 18, 0, 0, 10).Fingers(50)
                    .RightHand(-26, 14, 42, -50, 30, 30).RightFingers(20, 10, 20).EyesShut(),
                p => p.Spine(-2).Look(-4).Jaw(8).Hands(18, -70, 8))
        },
        { "neck stretch", 3, Alternate(p => Akimbo(p).Look(0, 0, 36), p => Akimbo(p).Look(34)) },
        {
            // With the fingers laced, the palms are pushed out in front and then up overhead as the back arches and the eyes close;
            // it bends slowly over to one side and back with the hands still locked, and lets the arms fall wide.
            "stretch", 3.4f,
            Gesture(
                p => p.Spine(4).Hands(-14, 8, 46, 90, 0).Fingers(30),
                p => p.Spine(-20).Look(-24).Hands(-14, 98, 4, 90, 0).Fingers(30).EyesShut().Jaw(10),
                p => p.Spine(-10, 0, 34).Look(-10, 0, 20).Hands(-14, 96, 6, 90, 0).Fingers(30).EyesShut(),
                p => p.Spine(-12, 0, 8).Look(-14).Hands(-14, 97, 4, 90, 0).Fingers(30),
                p => p.Spine(-8).Hands(88, 26, -14))
        },
        {
            // It shrinks from the thing with a step back, leaning away with the head turned aside and the eyes shut, and pushes
            // both flat palms out at it, fingers up, to keep it off.
            "reject", 1.8f,
            Gesture(
                p => Refusing(p, 0.6f).Hands(-4, -14, 66, 80, 10, -60),
                p => Refusing(p, 1).EyesShut().Hands(-6, -8, 94, 80, 10, -75),
                p => Refusing(p, 1).EyesShut().Look(4, 6).Hands(-6, -12, 90, 80, 10, -70))
        },
        {
            // Anger is in the whole body: the shoulders hunch up high and the head juts forward and down in a glare, the chest
            // heaving, as both fists clench tight at its sides; then they are driven down rigid at the sides as the right foot
            // stamps, and the right fist is swept down and across the body in a cutting slash. The fists stay below the
            // shoulders all through, for a fist held or shaken forwards at shoulder height reads as knocking or throwing, and the
            // stamping foot barely lifts, for a knee raised high reads as a march.
            "anger|angry", 1.8f,
            (p, m) =>
            {
                var heave = 3 * m.Sway(6);
                Pose Seething(Pose k) => Fuming(k).Head(20).Shrug(30 + heave).Spine(heave).Fists();
                return Gesture(
                    k => Seething(k).Spine(-4).Hands(36, -76, 4, 0, 20).Jaw(8),
                    k => Seething(k).Tilt(6).Hands(42, -86, -16, 0, 10).Jaw(20).RightFoot(8, 10, 2, 10, 20),
                    k => Seething(k).Tilt(8).Hands(44, -88, -18, 0, 10).Jaw(24).RightFoot(6, 0, 2),
                    k => Seething(k).Spine(6, -26).Tilt(10, -8).RightHand(-62, -70, 34, 40, 10).LeftHand(42, -86, -16, 0, 10).Jaw(12)
                        .RightFoot(6, 0, 2))(p, m);
            }
        },
        {
            // The forefinger is raised upright before the shoulder, palm out, and wagged hard from side to side from the elbow as
            // the head shakes against it, three times over, before the hand drops. A finger held still reads as asking for a moment.
            "say no", 1.8f,
            (p, m) =>
            {
                var wag = Ease.Step(0.04f, 0.12f, m.Time) * Ease.Step(0.9f, 0.82f, m.Time) * MathF.Cos(5 * MathF.PI * m.Time);
                Key raised = k => k.RightHand(-4, 22, 64, 80, 10).RightFingers(95, 0, 75).Spine(4).Look(4).Jaw(6);
                Keys.Gesture(0.17f, raised, raised, raised, raised, raised)(p, m)[Channel.Hand, 1].X += 40 * wag;
                return p.Look(0, -50 * wag, 12 * wag).Spine(0, -12 * wag);
            }
        },
        {
            // Stepping in at someone before it with the head thrust forwards, a glare and the other hand planted on the hip, it
            // points the forefinger straight at their face and shakes it at them, jabbing up and down, the head nodding with each
            // shake: a finger raised high above the head reads as pointing up, and with the other hand held out before it too, the
            // warning read as talk.
            "warn", 1.8f,
            (p, m) =>
            {
                var jab = Ease.Step(0.1f, 0.25f, m.Time) * Ease.Step(0.9f, 0.8f, m.Time) * MathF.Cos(5 * MathF.PI * m.Time);
                Key warning = k => Glaring(k).RightHand(-8, 22, 62, 30, 30).RightFingers(95, 0, 75).LeftHand(6, -70, 6, 40, 65, -35)
                    .Hips(0, -2, 6).Tilt(6).Spine(8).Neck(16).Head(-20).LeftFoot(5, 0, 18).Jaw(12);
                Gesture(warning, warning, warning)(p, m)[Channel.Hand, 1] += new Vector3(0, 16 * jab, -6 * MathF.Abs(jab));
                return p.Look(8 * jab);
            }
        },
        {
            "agree", 1.6f,
            Gesture(
                p => p.Look(20),
                p => p.Look(-6).RightHand(8, -26, 64).RightFingers(100, 100, -20),
                p => p.Look(18).RightHand(8, -30, 66).RightFingers(100, 100, -20))
        },
        {
            "think", 3.4f,
            // The hand goes straight up to the chin, the knuckles under it and the elbow held out, with the other arm folded
            // across the body under that elbow, the head bowed a little to the hand and tipped to one side, and the weight sunk on
            // one leg. As it ponders it stays there, shifting only a little: the head lifts and tips the other way and back, and
            // the fingers tap at the chin. An elbow let fall in front of the chest would push the hand out to the side.
            (p, m) =>
            {
                Pose Pondering(Pose k) => k.Hips(5, -2).Spine(5, 0, 6).Look(10, -14, -14).RightHand(-26, 14, 44, -30, 30, 20)
                    .RightFingers(80, 40 + 16 * m.Pulse(4), 20).LeftHand(-56, -52, 32, 60, 40).LeftFoot(9, 0, 8, 8, 22);
                return Gesture(Pondering, k => Pondering(k).Spine(2).Look(-4, 6, -12), Pondering)(p, m);
            }
        },
        {
            // Both shoulders rise high to the ears with the head sunk and tipped between them, the elbows stay tucked at the sides
            // and both forearms turn out at the waist, palms up; then it all drops again.
            "shrug", 1.6f,
            Gesture(
                p => p.Shrug(50).Spine(-6).Look(10, 0, 24).Hands(50, -62, 22, -90, 24, -30).Fingers(6, 16).Jaw(8),
                p => p.Shrug(54).Spine(-7).Look(12, 0, 26).Hands(52, -62, 24, -90, 24, -32).Fingers(6, 16).Jaw(8),
                p => p.Shrug(8).Hands(12, -74, 6))
        },
        {
            // A backhanded brush-off, given once: the hand is drawn in across the chest with its back outwards and then flicked out
            // and away to the side at the height of the waist, the wrist snapping and the fingers flying open, as the shoulders turn
            // it off and the head turns aside with the chin lifted and the eyes shut; it is held a beat and let fall. Flicked up to
            // shoulder height, or twice, the hand reads as a wave; flung down past the hip, as showing the way.
            "dismiss", 1.6f,
            Gesture(
                p => p.Spine(0, -8).RightHand(-30, -14, 34, 70, 30, 55).Fingers(60).Look(2, -12),
                p => Dismissing(p),
                p => Dismissing(p).Look(-2, 6),
                p => p.Spine(-2, 6).RightHand(30, -80, 12, 0, 10).Look(-8, 40, -6))
        },
        {
            // The prayer is held from the first frame to the last, standing or kneeling, so that it loops still with no hands
            // coming and going; only the bowed head sinks a little lower and lifts.
            "pray", 3.4f,
            Variants(Cycle(Praying, p => Praying(p).Spine(3).Look(5)),
                Cycle(p => Praying(Knees(p)).Spine(10), p => Praying(Knees(p)).Spine(14).Look(6)))
        },
        {
            // Despair: both hands clutch the head as the face turns up with the mouth open, the knees give and it sinks on to them
            // with the head thrown back, the arms fall open at its sides with the palms up, and it slumps there, rocking slowly to
            // and fro with the fists clutched to the chest and the head hung.
            "desper|defeat", 3.2f,
            (p, m) =>
            {
                var rock = Ease.Step(0.6f, 0.72f, m.Time) * Ease.Step(0.95f, 0.85f, m.Time) * m.Sway(2, 0.25f);
                return Gesture(
                    k => Clutching(k).Spine(-10).Look(-30).Jaw(30),
                    k => Clutching(Knees(k)).Spine(-8).Look(-36).Jaw(36),
                    k => Knees(k).Spine(4).Look(-20).Hands(36, -40, 30, -90, 10).Fingers(20).Jaw(20),
                    k => Knees(k).Hips(0, -6).Spine(30).Look(40).Hands(-30, -6, 30, 0, 40).Fists())(p, m).Spine(10 * rock);
            }
        },
        {
            // Disappointment deflates: a sigh lifts the shoulders and the arms a little out from the sides, then it all sags, the
            // head dropping and the hands slapping down on the thighs as the weight sinks back on to one leg, and the hung head
            // shakes slowly. A hand brought up to the mouth reads as a cough.
            "disappoint", 2.8f,
            Gesture(
                p => p.Spine(-6).Look(-14).Shrug(18).Hands(26, -52, 34, 80, 10).Fingers(20).Jaw(10).EyesShut(),
                p => Deflated(p).Look(34),
                p => Deflated(p).Look(36, 20, 4),
                p => Deflated(p).Look(36, -20, -4))
        },
        { "fear", 2, Held(p => Risen(p).Hips(0, -14, -8).Spine(24, 20).Look(14, 28).Shrug(10).Hands(-16, 34, 40, 80, 30).Fingers(24, 8)) },
        {
            "bashful", 3,
            (p, m) => p.Spine(5, 14 * m.Sway()).Look(20, -12 * m.Sway(), 14).Hands(-24, -84, -26, 60, 30).LeftFoot(-6, 0, -16, 50, -10)
        },
        {
            "bored", 3.6f,
            Cycle(
                p => Waiting(p).Spine(-8).Look(-26, 20, 14).Shrug(-5),
                p => Waiting(p).Spine(9).Look(26, -12).LeftHand(-22, -26, 52, 85, 45, 25).LeftFoot(8, 0, 16, -18, 18),
                p => Waiting(p).Spine(14).Look(20, 10, -18).Shrug(-8))
        },
        { "cross arms", 3.6f, (p, m) => Folded(p).Spine(-3 + m.Sway()).Look(0, 8 * m.Sway()) },
        { "on hip", 3.6f, (p, m) => Akimbo(p).Spine(-4 + m.Sway()).Look(0, 12 * m.Sway()) },
        {
            // A sentry stands square and still with the feet set well apart, the chest out, the chin up and the hands clasped behind
            // the back, and only the eyes and head move, a little one way and the other, watching.
            "guard", 3.6f,
            (p, m) =>
            {
                var watch = 44 * m.Sway() * Ease.Step(0, 0.12f, m.Time) * Ease.Step(1, 0.88f, m.Time);
                return Squared(p).Feet(18, 0, 0).Spine(-8, 0.2f * watch).Shrug(-6).Look(-12, watch)
                    .RightHand(-34, -84, -30, 0, -20).LeftHand(-38, -84, -30, 0, -20).Fingers(50);
            }
        },
        {
            // Gathering itself, it sinks into a wide stance on bent knees, presses the palms together before the chest with the
            // elbows out and bows its head over them with the eyes shut; it draws a slow breath, the chest lifting, and presses the
            // joined hands down to the belly as it lets it out. So big and still a pose is not taken for hands idly clasped.
            "focus", 3.6f,
            Gesture(
                p => p.Hips(0, -8).Feet(16, 0, 0).Look(10).Hands(-20, -30, 46, 80, 30).Fingers(10),
                p => p.Hips(0, -20).Feet(28, 0, 2, 0, 10).Spine(-6).Look(26).EyesShut().Hands(-24, -16, 40, 90, 50).Fingers(4),
                p => p.Hips(0, -18).Feet(28, 0, 2, 0, 10).Spine(-12).Shrug(6).Look(24).EyesShut().Hands(-24, -12, 40, 90, 55)
                    .Fingers(4),
                p => p.Hips(0, -22).Feet(28, 0, 2, 0, 10).Spine(2).Shrug(-4).Look(24).EyesShut().Hands(-22, -44, 40, 90, 30)
                    .Fingers(4))
        },
        { "together", 3.6f, (p, m) => p.Spine(2).Hands(-30, -52, 52, 20, 20).Fingers(70).Look(10, 8 * m.Sway()) },
        { "torch", p => p.RightHand(22, 14, 62).RightFingers(85, 85, 80).Look(-4, 8) },
        { "point", 2.2f, Held(p => p.Spine(2, -10).Look(-4, 22).RightHand(42, 16, 89, 60).RightFingers(95, 0, 70)) },
        {
            // The hand, curled round a cup, brings it from the chest up to the lips; the elbow rises out to the side to tip it, high
            // at the last, and the head tips back with it as it drinks, and the cup comes down to the chest again. A loose hand
            // under the chin with the face turned up reads as thinking.
            "drink", 2.8f,
            Gesture(
                p => Cup(p).Look(16).RightHand(-14, -22, 62),
                p => Cup(p).Spine(-2).Look(-4).RightHand(-26, 17, 44, 0, 45, -10),
                p => Cup(p).Spine(-5).Look(-16).RightHand(-28, 24, 38, 0, 65, -20),
                p => Cup(p).Spine(-8).Look(-28).RightHand(-28, 30, 34, 0, 85, -28))
        },
        {
            // Holding the plate at the chest, it takes a piece from it and lifts it right up to the mouth, the head dipping a little
            // to meet it and the jaw opening to bite; the hand comes down again as it chews, and it takes a second bite the same way.
            // A hand raised past the mouth to the temple or the cheek reads as puzzlement, and one that stays low as a look at the palm.
            "eat|chew", 2.6f,
            Both(
                Gesture(
                    p => Plate(p).Spine(4).Look(18).RightHand(-18, -36, 50, 40).RightFingers(60, 50, 40),
                    p => Plate(p).Spine(6).Look(10).RightHand(-18, 24, 30, -10, 20, 20).RightFingers(60, 50, 40).Jaw(18),
                    p => Plate(p).Spine(2).Look(8).RightHand(-20, -32, 48, 30).RightFingers(60, 50, 40),
                    p => Plate(p).Spine(6).Look(10).RightHand(-18, 24, 30, -10, 20, 20).RightFingers(60, 50, 40).Jaw(18),
                    p => Plate(p).Spine(2).Look(6).RightHand(-20, -32, 48, 30).RightFingers(60, 50, 40)),
                (p, m) => p.Jaw(9 * Ease.Step(0.3f, 0.4f, m.Time) * Ease.Step(0.95f, 0.85f, m.Time) * m.Pulse(9)))
        },
        {
            // Leaning its whole weight into the load, with the arms out straight and level with the shoulders and the palms flat on
            // it, the head up to see past it.
            "push object", p => p.Tilt(50).Hips(0, -16, 24).Spine(6).Look(-50).Hands(10, 56, 80, 80, 10, -75).Fingers(6, 7)
        },
        {
            // Both hands on the one unseen shaft the whole time, a long handle's length apart: the back hand at the grip by the
            // belly and the front hand far down it, reaching to the ground ahead of the front foot, with the eyes on the ground
            // where the blade goes in. It leans its weight down along the shaft to drive the blade in, pushes the grip back and
            // down past the hip to lever it under the load, straightens to lift it level at the waist, and turns from the hips to
            // throw it out to the left, where the front hand rolls over to tip it off. A level shaft with the eyes ahead reads as
            // a fighting stance, and hands held close before the chest as dancing or boxing.
            "shovel", 3,
            Cycle(
                p => Shaft(Digging(p).Tilt(26).Spine(16).Look(34), new(22, -46, 24), new(-0.3f, -0.45f, 0.84f), 60, 72),
                p => Shaft(Digging(p).Hips(0, -6, 8).Tilt(32).Spine(16).Look(30).LeftFoot(30, 8, 24, 0, 34), new(22, -40, 30),
                    new(-0.3f, -0.55f, 0.78f), 60, 72),
                p => Shaft(Digging(p).Hips(0, -8, -6).Tilt(26).Spine(12).Look(30), new(24, -70, -6), new(-0.3f, -0.2f, 0.93f)),
                p => Shaft(Digging(p).Hips(0, -6).Tilt(14).Spine(6).Look(26), new(22, -60, 16), new(-0.5f, 0.2f, 0.84f)),
                p => Shaft(
                    Digging(p).Hips(0, -6).Tilt(12, -36).Spine(6, -42, 4).Look(14, -24), new(16, -56, 26), new(-0.75f, -0.2f, 0.63f)),
                p => Shaft(
                    Digging(p).Hips(0, -6).Tilt(14, -40).Spine(8, -46, 8).Look(20, -28), new(14, -56, 26), new(-0.75f, -0.32f, 0.58f),
                    -40)),
            Whole
        },
        {
            // Something on the floor just ahead: it looks down at it, bends at the knees and the hips right down with the left hand
            // out beside the knee and the right reaching to the floor beside the front foot, closes the hand on it there, and rises
            // with it held up before the chest to look at. A hand lifted with the body upright reads as talking.
            "pick item", 2.4f,
            Gesture(
                p => p.Spine(10).Look(30).RightHand(6, -80, 24, 60),
                p => Stooping(p).RightHand(4, -80, 56, 80, 0, 10).Fingers(10, 8),
                p => Stooping(p).Hips(0, -2).RightHand(4, -82, 54, 80, 0, 10).Fingers(10, 8).RightFingers(80, 60, 60),
                p => p.Spine(6).Look(30).RightHand(-12, -30, 62, -60, 10).Fingers(30).RightFingers(80, 60, 60),
                p => p.Spine(4).Look(32).RightHand(-14, -28, 60, -60, 10).Fingers(30).RightFingers(80, 60, 60))
        },
        {
            "pick up", 2.2f,
            Gesture(
                p => p.Spine(14).Look(24),
                p => Crouched(p).Hips(0, -16).Spine(18).Look(34).RightHand(-4, -38, 92, 50).LeftHand(12, 4, 0),
                p => p.Look(24).RightHand(-10, -40, 52, -60).Fingers(60))
        },
        {
            // Leaning in, it reaches out and plucks the thing between finger and thumb, and brings it up before the eyes to look at.
            "pick", 2,
            Gesture(
                p => p.Hips(0, -2, 6).Spine(10, -14).Look(10, 10).RightHand(14, -22, 94, 50).Fingers(12, 6).RightFingers(30, 10, 10),
                p => p.Hips(0, -2, 6).Spine(10, -14).RightHand(14, -24, 92, 50).Fingers(40).RightFingers(70, 60, 60),
                p => p.Spine(-2).Look(14, 6).RightHand(-16, 4, 44, -70, 10, 20).Fingers(40).RightFingers(70, 60, 60))
        },
        {
            "using", 2.2f,
            (p, m) => Plate(p).Spine(6).Look(28).RightHand(-18 + 7 * m.Sway(2), -32, 54 + 5 * m.Sway(3), 70).RightFingers(70, 10, 50)
        },
        {
            "rec[ei]+ve", 2.2f,
            // Leaning in, both hands reach out together, palms up, close round what they are given, and draw it back in to the
            // chest as the body straightens and the head bows to look at it.
            Gesture(
                p => p.Hips(0, -2, 8).Spine(18).Look(-6).LeftFoot(5, 0, 16).Hands(-12, -4, 96, -85).Fingers(10, 8),
                p => p.Hips(0, -2, 8).Spine(16).Look(4).LeftFoot(5, 0, 16).Hands(-14, -8, 94, -85).Fingers(46),
                p => p.Spine(-4).Look(30).Hands(-34, -26, 30, -60, 30).Fingers(50),
                p => p.Spine(-4).Look(32).Hands(-34, -24, 28, -60, 30).Fingers(54))
        },
        {
            // Standing up, it steps out to the left and turns the chest and head that way to peer down at the floor there, the
            // left hand reaching out low at its side to take hold of something and lift it up and aside to look under it; then it
            // turns on round to look behind it over the left shoulder, and last searches the right side the same way with the
            // right hand. The body stays upright and the hands stay low and out at the sides, never near the face nor on the
            // knees, which read as catching breath.
            "looking for", 3.6f,
            Gesture(
                p => Hunting(p, 1).LeftHand(56, -44, 50, 80, 0, 20).Fingers(30),
                p => Hunting(p, 1).Look(10, 8).LeftHand(80, 36, 34, 70, 10, 10).Fingers(70),
                p => p.Hips(8, -2).Tilt(0, 44).Spine(-4, 48).Look(-2, 90, 4).LeftFoot(26, 0, -10, 10, 10)
                    .LeftHand(30, -50, 30, 40, 10).RightHand(18, -80, -4, 0, 10).Fingers(20),
                p => Hunting(p, -1).RightHand(56, -44, 50, 80, 0, 20).Fingers(30),
                p => Hunting(p, -1).Look(10, -8).RightHand(80, 36, 34, 70, 10, 10).Fingers(70))
        },
        {
            // Side-on to the mark, the weight back on the rear foot, the hand cocked by the ear and the other arm pointing at the
            // mark; the front foot strides out while the hand is still back, then hips and shoulders whip round square to the mark
            // as the arm snaps through high and straight at it, the hand open on the release, and it follows down across the body,
            // bowed over the front knee with the rear heel kicked up. The mark lies off to the right, where the pointing arm
            // aims, so that the arm is seen at full stretch and not end on.
            "throw", 1.6f,
            Gesture(
                p => p.Hips(0, -4, -10).Tilt(-8, 30, 8).Spine(-6, 40, 6).Look(4, -50).LeftFoot(4, 22, 8, 20, 50).RightFoot(8, 0, -14, 0, 22)
                    .RightHand(26, 38, -40, 0, -40, 20).LeftHand(20, 14, 94, 40).Fingers(6).RightFingers(70, 70, 40),
                p => p.Hips(0, -12, 6).Tilt(-4, 28, 4).Spine(-8, 38, 4).Look(4, -46).LeftFoot(2, 0, 40, 0, 20).RightFoot(8, 0, -24, 20, 34)
                    .RightHand(30, 34, -54, 0, -40, 20).LeftHand(24, 10, 92, 40).Fingers(6).RightFingers(70, 70, 40),
                p => p.Hips(0, -10, 14).Tilt(14, 20).Spine(12, 16).Look(-10, -12).LeftFoot(2, 0, 34, 0, 22).RightFoot(8, 2, -24, 50, 28)
                    .RightHand(4, 74, 84, 20).LeftHand(40, -40, -10, 0, 20).Fingers(4, 14),
                p => p.Hips(0, -14, 18).Tilt(26, -10).Spine(22, -18).Look(-20, 14).LeftFoot(2, 0, 34, 0, 26).RightFoot(6, 10, -22, 80, 40)
                    .RightHand(-38, -44, 60, 50).LeftHand(34, -56, -20).Fingers(16, 6))
        },
        {
            // The head turns and the chest after it, first to the left and then past the middle to the right, each time holding to
            // peer into the distance, while the hips and the feet stay put: the stance is not mirrored with the turn, or the feet
            // would change places and the look read as a turn of the whole body.
            "look", 4,
            Gesture(p => Peering(p, -1), p => Peering(p, -1).Look(4, -6), p => Peering(p, 1), p => Peering(p, 1).Look(4, 6))
        },
        {
            "idle|stand|still|breath|straight|static|default|take\\b", 4,
            // The weight rocks from one foot to the other, the shoulders leaning against it, while the head looks about.
            (p, m) => p.Spine(m.Sway(2), 0, -3 * m.Sway()).Shrug(m.Sway(2)).Hips(2.4f * m.Sway(), 0).Tilt(0, 0, 2 * m.Sway())
                .Look(2 * m.Sway(2), 16 * m.Sway(1, 0.15f)).Tail(0, 14 * m.Sway())
        },
    };

    /// <summary>
    /// A person's gesture takes nearly a third of its clip to settle back into the stance, so that the hands are seen coming down and do not
    /// jump home at the very end.
    /// </summary>
    private static Move Gesture(params Key[] keys) => Keys.Gesture(0.3f, keys);

    /// <summary>Takes up a pose, stays in it for a breath, and lets it go.</summary>
    private static Move Held(Key key) => Gesture(key, p => key(p).Spine(2).Look(3), key);

    /// <summary>An ape risen half out of its stoop, the chest lifted and the face up to whoever it faces.</summary>
    private static Pose Reared(Pose p) => p.Hips(0, 10, 10).Tilt(-30).Look(22);

    /// <summary>The palms pressed to the sides of the head, the elbows out.</summary>
    private static Pose Clutching(Pose p) => p.Hands(2, 38, 14, 80, 80, 10).Fingers(50);

    /// <summary>The left palm laid flat on the chest, the lips pursed.</summary>
    private static Pose Kissing(Pose p) => p.LeftHand(-46, -22, 30, 0, 40).Fingers(10).Jaw(-6);

    /// <summary>Sagged, the shoulders dropped and the back rounded, the hands on the thighs and the weight sunk back on the left leg.</summary>
    private static Pose Deflated(Pose p) => p.Hips(5, -4, -4).Tilt(-4).Spine(18, 0, 6).Shrug(-12).Hands(16, -88, 22, 70, 0)
        .Fingers(16).LeftFoot(9, 0, 12, 8, 24);

    private static Pose Fuming(Pose p) => Glaring(p).Hips(0, -4, 4).Tilt(4).Spine(-8).Neck(24).Head(-30).Shrug(10).Jaw(12);

    /// <summary>The eyes narrowed to a glare under lowered lids.</summary>
    private static Pose Glaring(Pose p) => p.Lidded(40);

    private static Pose Dismissing(Pose p) =>
        p.Spine(-6, 22).Shrug(14).RightHand(70, -48, 30, -60, 10, -70).Fingers(4, 14).Look(-24, 64, -10).EyesShut();

    /// <summary>The right hand curled round a cup, the thumb over its rim.</summary>
    private static Pose Cup(Pose p) => p.RightFingers(65, 60, 35);

    private static Pose Akimbo(Pose p) => p.Hands(6, -70, 6, 40, 65, -35).Fingers(16);

    private static Pose Folded(Pose p) => p.RightHand(-48, -34, 32, 0, 45).LeftHand(-48, -44, 28, 0, 45).Fingers(35);

    private static Pose Waiting(Pose p) => Akimbo(p).LeftHand(9, -96, 12).LeftFoot(8, 0, 16, 0, 18);

    private static Pose Waving(Pose p, float outward) =>
        p.Spine(0, 0, -4).Look(-3, 6, 6).RightHand(outward, 54, 28, 70).RightFingers(4, 0, 0);

    private static Pose Finger(Pose p, float outward) => p.RightHand(outward, 8, 50, 50).RightFingers(95, 0, 75);

    private static Pose Offer(Pose p, float up) =>
        p.Hips(0, -2, 6).Spine(12, -12).Look(-4, 10).LeftFoot(5, 0, 14).RightHand(-8, up, 94, 0, -10).RightFingers(40, 34, 20);

    /// <summary>Palm pressed to palm before the chest, the fingers up and the elbows out, with the head bowed over them.</summary>
    private static Pose Praying(Pose p) => p.Spine(8).Look(32).Hands(-30, -12, 32, 0, 40, -70).Fingers(0);

    /// <summary>
    /// Standing straight, with none of the lean of standing at ease, the elbow out at the shoulder's height and the flat hand's
    /// fingertips to the brow, edge on.
    /// </summary>
    private static Pose Saluting(Pose p) => Unbent(p).Look(-6).RightHand(0, 30, 34, 80, 70, -25).RightFingers(0, 0, 0);

    /// <summary>Standing to attention, heels together, chin up and chest out, the left arm held straight down at the side.</summary>
    private static Pose Attention(Pose p) => Unbent(p).Hips(0, 1).Spine(-6).Look(-8).Feet(0, 0, 0).LeftHand(8, -98, 0, 20);

    /// <summary>At attention, the flat hand laid palm down to the brow over the right eye, the elbow out level with the shoulder.</summary>
    private static Pose Hailing(Pose p) => Attention(p).RightHand(-8, 38, 18, 0, 90, 0).RightFingers(0, 0, 0);

    /// <summary>Turned round to the right (or the left, if negative) from the waist up, the head further, the arms hanging easy.</summary>
    private static Pose Peering(Pose p, float side) => p.Spine(-2, -4 * side).Look(-6, -36 * side, -4 * side).Hands(14, -94, 6, 20);

    /// <summary>Shrinking away on a step back, leaning back from the waist with the head turned aside.</summary>
    private static Pose Refusing(Pose p, float share) => p.Hips(0, -4 * share, -12 * share).Tilt(-6 * share, 8 * share)
        .Spine(-12 * share, 10 * share).Look(-8 * share, 46 * share, 10 * share).RightFoot(8, 0, -30 * share, 10 * share)
        .Fingers(4, 10);

    /// <summary>
    /// A move made with the right hand whatever its number: an even-numbered one is mirrored as a whole, and so it is mirrored
    /// once more underneath, to bring the hand back while the stance stays mirrored.
    /// </summary>
    private static Move RightHanded(Move move) =>
        (p, m) => m.Cue.Side == 0 && m.Cue.Variant % 2 == 0 ? move(p.Mirror(), m).Mirror() : move(p, m);

    /// <summary>
    /// Upright, stepped out to the left and turned from the hips, chest and head that way (or to the right, if negative), peering
    /// down at the floor there, the other hand hanging easy.
    /// </summary>
    private static Pose Hunting(Pose p, float side)
    {
        var turned = p.Hips(8 * side, -2).Tilt(6, 24 * side).Spine(8, 24 * side).Look(40, 44 * side);
        return side > 0
            ? turned.LeftFoot(26, 0, 6, 10, 10).RightHand(14, -86, 8)
            : turned.RightFoot(26, 0, 6, 10, 10).LeftHand(14, -86, 8);
    }

    /// <summary>Down on bent knees, the left foot ahead, bowed from the hips over the floor, the left hand out by the knee.</summary>
    private static Pose Stooping(Pose p) =>
        p.Hips(0, -40, -10).Tilt(40).Spine(20).Look(20).LeftFoot(6, 0, 16, 0, 14).RightFoot(6, 0, -12, 30, 14)
            .LeftHand(26, -56, 64, 70, 10).Fingers(20);

    private static Pose Propping(Pose p) => p.Spine(-10).LeftHand(30, -86, -14, 70, 0, -50).Fingers(20);

    private static Pose Plate(Pose p) => p.LeftHand(-16, -46, 50, -85).Fingers(34);

    /// <summary>
    /// Feet planted wide, the left well ahead and the right braced behind, the knees bent out over the toes, for feet set close
    /// under a body that bends and turns read as dancing.
    /// </summary>
    private static Pose Digging(Pose p) => p.Hips(0, -12).LeftFoot(30, 0, 22, 0, 24).RightFoot(30, 0, -18, 10, 26);

    /// <summary>
    /// The upper hand holds the grip end and the lower the shaft a fixed span further along it, both placed in the chest's frame from
    /// the middle of the chest, so that the two stay on one line whatever way the shaft points. The lower hand's palm rolls as it tips.
    /// A shovel's hands are far apart; an axe's are close together near the end of the haft.
    /// </summary>
    private static Pose Shaft(Pose p, Vector3 grip, Vector3 along, float roll = 60, float span = 80)
    {
        const float shoulder = 28;
        var low = grip + span * Vector3.Normalize(along);
        return p.RightHand(grip.X - shoulder, grip.Y, grip.Z, 40, 30).LeftHand(-shoulder - low.X, low.Y, low.Z, roll, 10).Fingers(85);
    }
}
