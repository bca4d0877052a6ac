using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Beasts
{
    /// <summary>
    /// It coils: the body drawn back on its hind legs, the neck raised and bent back over the shoulders with the jaws shut, the head
    /// cocked down at the target. Then it strikes: the head and neck shoot out forwards and down past the forefeet with the jaws
    /// gaping, the forequarters dropping and the whole body thrown on after them, the near forefoot stepping out ahead; at the full
    /// reach the jaws snap shut with the muzzle driven down on to the target, and it tugs back a little with them still clamped.
    /// The muzzle never tips up and the body never stays where it stood, which would read as a roar.
    /// </summary>
    public static Move Bite => (pose, m) =>
    {
        // Only a beast standing on four feet drops its forequarters into the strike; one that swims or stands on two drives its
        // head out level, or it would dive rather than reach. A long neck reaches the ground by itself, and drops less.
        var fours = Quadruped(m) ? 1 : 0;
        var drop = fours * (m.Figure.Neck.Count > 4 ? 0.4f : 1);
        return Gesture(
            p => p.Hips(0, -4, -26).Low(6 * fours, 4 * fours).Neck(-36).Head(20).Jaw(0).EarsBack(50).Tail(24),
            p => p.Hips(0, -10, 52).Low(0, 16 * drop).NeckLevel(96).Head(-4, 0, 6).Jaw(54).EarsBack(55)
                .Tail(30, -14).LeftPaw(2 * fours, 16 * fours, 26 * fours, 30 * fours),
            p => p.Hips(0, -10, 58).Low(0, 20 * drop).NeckLevel(100).NeckDown(6 * drop).Head(12, 6, 12).Jaw(-4).EarsBack(55)
                .Tail(20, 18).LeftPaw(2 * fours, 0, 34 * fours),
            p => p.Hips(0, -8, 42).Low(0, 14 * drop).NeckLevel(88).NeckDown(4 * drop).Head(10, -6, 8).Jaw(-4).EarsBack(45)
                .Tail(14, 10).LeftPaw(2 * fours, 0, 34 * fours))(pose, m);
    };

    public static Move Roar => Gesture(
        p => p.Hips(0, 0, -5).Neck(-18).Head(14).Jaw(6),
        p => p.Hips(0, -5, 7).NeckLevel(45).Head(-24, -14, -8).Jaw(46).EarsBack(35).Tail(25, 15).Trunk(150).Wings(38, 10, 8),
        p => p.Hips(0, -5, 8).NeckLevel(45).Neck(0, 14).Head(-26, 10, 8).Jaw(50).EarsBack(35).Tail(28, -15).Trunk(170).Wings(44, 10, 4));

    /// <summary>
    /// The blow drives the whole body away from it: sideways from a side, back from the front, and on from behind, with the hind
    /// end buckling. From a side the head is jerked away and ducked; from the front the forequarters are knocked back while the
    /// head is snapped in with the chin tucked down, never tossed up nor the forefeet lifted, which would read as looking up or
    /// rearing to hiss. A blow that names no side lands on the near flank, the one seen, unless it comes in mid-stride, and also
    /// drives it back. The eyes are squeezed shut and the mouth clamped, for a mouth jolted open reads as a hiss or a roar. Standing, it snatches up the near forefoot and plants the far one wide to catch the weight,
    /// and eases back into its stance with no shake of the head, which would read as a bite.
    /// </summary>
    public static Move Flinch => (pose, m) =>
        m.Cue.Side == 0 && !m.HasGait && !m.Cue.Says("front|head") ? Mirrored(Jerked)(pose, m) : Jerked(pose, m);

    private static Move Jerked => Blow((pose, m) =>
    {
        // A blow that names no side, landing mid-stride, mostly drives the forequarters back, for the head jerked far aside on the
        // far flank reads as a look round at the viewer. A low sprawling body is knocked bodily sideways along the ground by any
        // blow, its head and tail swung out away from it and its legs splayed to brace, the head kept level: ducked down at the
        // ground, it reads as eating or drinking, and driven straight back as a pause in its crawl.
        var sprawls = m.Is(Style.Sprawling) ? 1 : 0;
        var side = m.Cue.Side != 0 ? 1 : m.Cue.Says("front|head") ? 0.2f : m.HasGait ? 0.35f : sprawls == 1 ? 1 : 0.7f;
        // It rolls off a blow that names its side; one that does not only sways it, or the near shoulder dips into the ground.
        var lean = m.Cue.Side != 0 ? 1 : 0.2f;
        var force = m.Cue.Says("big") ? 1.3f : m.Cue.Says("light") ? 0.8f : 1;
        // Short splayed legs, or feet that a gait holds to their steps, let the body go, bend and swing its tail only half as far aside.
        var give = m.HasGait || m.Is(Style.Sprawling) ? 0.5f : 1;
        var shove = 30 * side * force * (sprawls == 1 && !m.HasGait ? 1.4f : give);
        var (front, rear) = m.Cue.Says("back|pelvis|behind") ? (-force, force) : (force, 0);
        var head = m.Cue.Says("head|front") ? 1.3f : 1;
        // A low sprawling body standing still, struck from no side, has its forequarters jolted up off the blow and is shoved
        // bodily away from it, bent only a little, the near forefoot snatched up and stepped back, the neck hunched and the head
        // jolted back nearly on its line with the chin kept level: flung up it reads as a hiss, swung aside with the long jaws as
        // a snap to the side, and flinched down flat with its head by the ground as eating. Its head is twisted over, as is any
        // head struck from no side on the ground.
        var flinches = sprawls == 1 && !m.HasGait ? 1 : 0;
        // On the move the recoil is thrown harder, or it is lost in the stride.
        var toss = (1 - side) * MathF.Max(0, front) * head * (1 - 0.75f * flinches) * (m.HasGait ? 1.6f : 1);
        var twist = m.Cue.Side == 0 && !m.Cue.Says(Flight) ? 1 - 0.7f * flinches : 0;
        var (rise, bend) = (16 * flinches, give);
        var (nod, swing, tail) = (1 - sprawls, 1 - 0.75f * flinches, flinches == 1 ? -0.8f : give);
        // On two legs the arms are flung out and back from the blow, for a hand snatched up before the chest reads as a strike.
        var fours = Quadruped(m);
        return Gesture(
            p => p.Hips(-shove, -3 - 6 * rear, -34 * front).Low(30 * rear, -rise)
                .Tilt(-4 * toss, 12 * rear * side, -16 * lean * force).Spine(4 - 6 * flinches, -26 * side * front * bend)
                .Neck(6 * toss - 10 * flinches, -40 * side * head * swing, -14 * side)
                .Head((6 + 4 * side) * nod + 14 * toss + 8 * flinches, -12 * side, -10 * side - 30 * twist)
                .EarsBack(70).Shrug(10 * flinches)
                .EyesShut().Tail(-4 * toss, 30 * side * tail)
                .Staggering(!m.HasGait, k => sprawls == 1 ? k.RightPaw(10, 22, -10, 40).LeftPaw(38, 0, -10).LeftFoot(34, 0, -4)
                    : fours ? k.RightPaw(-4, 22, 0, 40).LeftPaw(14 * side, 0, 2) : k.Paws(24, 18, -26)),
            p => p.Hips(-1.1f * shove, -4 - 4 * rear, -36 * front).Low(20 * rear, -0.5f * rise)
                .Tilt(-8 * toss, 6 * rear * side, -8 * lean * force).Spine(2 - 3 * flinches, -10 * side * front * bend)
                .Neck(2 * nod + 4 * toss - 4 * flinches, -22 * side * swing, -8 * side)
                .Head(6 * nod + 8 * toss + 4 * flinches, -6 * side, -8 * side - 12 * twist).EarsBack(60).EyesShut()
                .Tail(-2 * toss, 14 * side * tail * (1 + flinches))
                .Staggering(!m.HasGait, k => (sprawls == 1 ? k.RightPaw(14, 0, -10).LeftPaw(38, 0, -10).LeftFoot(34, 0, -4)
                    : fours ? k.LeftPaw(20 * side, 0, 2).RightPaw(2, 0, -4) : k.Paws(14, 10, -14))
                    .RightFoot(-2, 14 * nod, -4, 30 * nod)),
            p => p.Hips(-8 * side, -3, -6 * front).Staggering(!m.HasGait, k => k.LeftPaw(6 * side, 0, 0)).Neck(6, 4).Head(4).EarsBack(30))
            (pose, m);
    });

    private static Moves Mishaps() => new()
    {
        { $"({Flight}).*(faint|fall)", 1.6f, Plummet, Whole },
        {
            // On the ground a fall is a slip: the feet go out from under it, one flung forward and the forefeet splayed, it lurches
            // over and goes down on its side. Only what flies falls through the air.
            "^fall(ing)?( down)?$", 1.8f,
            (p, m) =>
            {
                Key slip = k => k.Hips(10, -3, 10).Tilt(6, 0, 14).RightPaw(16, 0, 34).LeftPaw(-4, 22, 14, 60).RightFoot(14, 10, 24, -10)
                    .Look(-20, -16, -14).Jaw(20).EarsBack(40).Tail(20, 30);
                // A lizard's feet skid out and it tips right over on to its side, its legs flung up and thrashing, before it flops
                // back down flat on its belly, where it lies sprawled with its chin on the ground; a roll only half over would read
                // as a leap.
                return (m.Is(Style.Airborne) || m.Is(Style.Wheeling) ? Plummet
                    : m.Is(Style.Sprawling) ? Once(k => slip(k).Tilt(-10).Hips(0, 3),
                        k => k.Aloft().Tumble(0, 0, 48).Settle().Feet(30, 34, 10).Paws(30, 44, 20).Look(-20, 0, -20).Jaw(24).Tail(30, 30),
                        k => OnSide(k).Feet(20, 40, 10, 30).Paws(24, 46, 20, 40).Look(-10, 0, -20).Jaw(24).Tail(10, 30),
                        k => Prone(k).Feet(30, 0, -30).Paws(34, 0, 14).Look(-14, 20).Jaw(6).Tail(0, 16))
                    : Collapsing(slip))(p, m);
            },
            Whole
        },
        {
            "(swim|water).*(faint|death)|faint in water|drown", 2.5f,
            (p, m) => Once(k => k.Neck(-25).Jaw(25), k => OnBack(k).Rise(12))(p, m), Whole
        },
        { "faint|death|die|collapse|fall", 2.2f, Collapse, Whole },
        { "hit", 0.8f, Flinch },
        {
            // Stunned, it wobbles: the body reels round in a wide circle over its feet, a foot steps out sideways to catch it as it
            // lurches that way, and the head hangs, drooping lower as it sways and rolling round slowly with the eyes half shut and
            // the jaws slack; a quick shake of the head, or jaws opening and shutting, would read as a bite.
            "dazed|stunned|stumble", 2.4f,
            (p, m) =>
            {
                var (sway, round, step) = (m.Sway(), m.Sway(1, 0.25f), MathF.Max(0, m.Sway(1, -0.05f)));
                var (lift, droop) = (18 * MathF.Max(0, m.Sway(2, -0.1f)) * step, m.Pulse(2));
                p.Hips(18 * sway, -10, 10 * round).Tilt(6 * round, 0, 14 * sway).Low(10, 16).NeckLevel(30).Neck(16 + 12 * droop)
                    .Look(10, 24 * sway, 26 * sway).Head(10 + 8 * droop, 0, 8 * round).Jaw(5)
                    .RightFoot(24 * step, lift, 0, lift).Tail(-10, 24 * sway);
                p = Dizzy(p.Lidded(55), m.Time, 1, 12);
                return Quadruped(m) ? p.RightPaw(24 * step, lift, 0, lift) : p;
            }
        },
        {
            "startle", 0.9f,
            Gesture(
                p => p.Low(25, 30),
                p => p.Hips(0, 0, -22).Spine(16).Tilt(-14).Neck(-16).Rise(10).EarsBack(40).Tail(45),
                p => p.Low(30, 10).Hips(0, 0, -12))
        },
        { "dodge", 1, Dodge },
        {
            // Pulling up out of a run, it comes in at full stride and then brakes hard: the leading foot is thrust far out ahead and
            // dug in, the body thrown back and sunk over the trailing leg, the head flung up against the check and the tail
            // braced out low behind, and it settles square. Sinking where it stood, it read as a step.
            "stop", 1.2f, (p, m) => Gesture(
                k => Run(k, m with { Time = 0.5f }, 1),
                k => k.Low(40, 8).Tilt(-7).Hips(0, 0, -14).LeftFoot(4, 0, 40).RightFoot(4, 0, -18).Paws(4, 12, 30).Neck(-6)
                    .Head(10).Jaw(8).Tail(-18),
                k => k.Low(30, 10).Tilt(-3).Paws(2, 0, 16).Tail(-4))(p, m), Whole
        },
    };

    /// <summary>
    /// It crouches, springs clear to the right with its eyes still on the threat, lands wide with its legs braced, and steps back.
    /// Dodging back, it springs straight back away from the threat in front, the head drawn back and low, lands well behind where
    /// it stood and gathers itself.
    /// </summary>
    private static Pose Dodge(Pose pose, Moment m)
    {
        var fours = Quadruped(m);
        if (m.Cue.Says("back"))
        {
            return Gesture(
                p => Set(p.Low(30, 40).Hips(0, 0, -14).Neck(6).Head(16).EarsBack(40).Tail(10), 0, -10, 0),
                p => Set(p.Aloft().Rise(36).Hips(0, -4, -96).Tilt(-12).Neck(10).Head(20).Jaw(6).EarsBack(60).Tail(30), 0, -90, 30),
                p => Set(p.Low(36, 40).Hips(0, -6, -116).Tilt(-4).Neck(8).Head(18).EarsBack(50).Tail(20), 0, -120, 0),
                p => Set(p.Low(14, 16).Hips(0, -3, -70).Neck(4).Head(10).EarsBack(30).Tail(8), 0, -70, 16))(pose, m);
        }

        // It springs clear to the side, ducking its head low and away from the blow as it goes, the middle of the body snatched
        // aside first so that it bows away from the blow with head and tail left behind, and lands crouched before it straightens:
        // a hop with the head held up reads as a skip on the spot, and one with the body straight as a step.
        return Gesture(
            p => p.Low(34, 40).Look(10, -24).Tail(10, 10),
            p => Set(p.Aloft().Rise(55).Hips(80, -4).Tilt(0, 0, 22).Look(22, -30, 14).Tail(4, -56), 20, 0, 30),
            p => Set(p.Low(40, 44).Hips(96, -6).Tilt(0, 0, 10).Look(18, -28, 10).Tail(0, -40), 96, 0, 0),
            p => Set(p.Low(14, 16).Hips(48, -3).Tilt(0, 0, 3).Look(4, -14).Tail(4, -14), 52, 0, 18))(pose, m);

        // The feet stand so far to the right or forward, lifted so high, the left ones a little short of the right, so that the
        // legs stand wide.
        Pose Set(Pose p, float right, float forward, float lift)
        {
            var (near, far) = (right + 4, 4 - 0.7f * right);
            p.RightFoot(near, lift, forward, 2 * lift).LeftFoot(far, lift, forward, 2 * lift);
            return fours ? p.RightPaw(near, lift, forward, 2 * lift).LeftPaw(far, lift, forward, 2 * lift) : p;
        }
    }

    private static Pose Plummet(Pose p, Moment m) =>
        Airborne(p, m).Tumble(22 + 8 * m.Sway(), 0, 28).NeckUp(50).Neck(-14, 18 * m.Sway()).Jaw(4)
        .Wings(62 + 10 * m.Sway(2), -10, 30).Feet(8, 20 + 10 * m.Sway(), 10, 30).Paws(8, 25, 25 - 12 * m.Sway(), 40)
        .Tail(40, 15 * m.Sway());

    private static Move Collapse => Collapsing(p => p.Neck(-20, -12).Head(-14).Jaw(26).EarsBack(40));

    /// <summary>The legs give under it, and it slumps over on to its side.</summary>
    private static Move Collapsing(Key first) => Once(
        first,
        p => p.Low(60, 62).LeftPaw(6, 0, 34).RightPaw(-4, 0, 22).Tilt(0, 0, 16).Neck(-4, -22).Jaw(14).EarsBack(30),
        p => OnSide(p).Neck(0, -30).Jaw(12).Tail(0, -30),
        p => OnSide(p).Neck(-12).Jaw(10));

    private static Moves Attacks() => new()
    {
        {
            "slam tail|wind up tail", 1.5f,
            Gesture(
                p => p.Low(0, 20).Tail(55, 15).TailTip(40),
                p => p.Low(0, 24).Tail(70).TailTip(20).Look(0, 35),
                p => p.Low(20, 0).Tail(-25))
        },
        {
            // It winds the tail far round on its far side and lashes it back round through the near side, where the blow shows: swung
            // away on the far side, the tail is lost behind the body and only the turn of the head is left to see.
            "tail attack|attack tail|swing tail|whip|attack back$", 1.4f,
            Gesture(p => TailSwing(p, 0.7f), p => TailSwing(p, -0.5f), p => TailSwing(p, -1))
        },
        {
            // In the air it rears far less, or its tail and wingtips would swing down through the ground, and the hind claws are
            // swung further forwards and up to strike out ahead of its chest.
            "strike|claw kick", 1.2f,
            (p, m) =>
            {
                var aloft = m.Cue.Says(Flight) ? 1 : 0;
                var rear = 1 - 0.55f * aloft;
                return Gesture(k => k.Tilt(-22 * rear).Feet(6, 35 + 10 * aloft, 5, 40),
                    k => k.Tilt(-44 * rear).Feet(8, 30 + 24 * aloft, 40 + 36 * aloft, -20).Neck(30).Head(24).Jaw(24))(p, m);
            }
        },
        {
            "double|two paw|combo|attack claws|claw down|trap|catch$", 1.2f,
            Gesture(
                p => p.Low(28, 14),
                p => Rearing(p).Paws(24, 52, 42, 20).Jaw(34),
                p => p.Tilt(-12).Hips(0, -10, 12).PawsFree().Paws(-6, 26, 52, 30).Jaw(24),
                p => p.Low(10, 26))
        },
        {
            "(head|horn) (swipe|swing)|swing head", 1.2f,
            Gesture(
                p => p.NeckLevel(80).Look(14, -45, -15).Spine(0, -10),
                p => p.Hips(5, -5, 8).Look(-18, 55, 28).Spine(0, 14).Tail(10, 25))
        },
        { "claw|swipe|paw(?<!lick.*)|attack (left |right )?leg|play|toy", 1, Swipe },
        { "horn|ram|butt|spear|head attack|attack (with )?head", 1.2f, Gore },
        {
            // It draws its head back, lunges forward and down and seizes the foe at the height of its chest with the jaws wide,
            // clamps them shut on it, then heaves the head and neck up and round to one side, the body twisting after them, and
            // flings it away there with the jaws opening only at the last to let go. Bitten at the ground and tossed up, it reads
            // as feeding, and a head swung round with the jaws wide as a roar.
            "bite throw", 1.6f,
            Gesture(
                p => p.Hips(0, -2, -12).NeckLevel(40).Neck(-12).Head(12).Jaw(-4).EarsBack(40),
                p => p.Hips(0, -6, 34).Low(0, 8).NeckLevel(75).Head(-6).Jaw(52).EarsBack(55).Tail(-14),
                p => p.Hips(-2, -6, 30).Low(0, 10).NeckLevel(80).Head(2, -8).Jaw(-6).Tail(-12),
                p => p.Hips(6, -2, 8).Tilt(-4).NeckLevel(30).Spine(0, 6).Look(-30, 66, 34).Jaw(-4).Tail(4, 6),
                p => p.Hips(4, -2, 4).NeckLevel(30).Spine(0, 4).Look(-20, 76, 30).Jaw(10).Tail(2, 2))
        },
        {
            "shake$(?<!head shake)|throw|lacerate|toss|sideways bite", 1.6f,
            Gesture(
                p => p.NeckDown(45).Jaw(42),
                p => p.NeckDown(45).Look(0, 40, 25).Low(15, 20),
                p => p.NeckDown(35).Look(0, -45, -25).Low(15, 20),
                p => p.Look(-35, 40, 15).Jaw(30))
        },
        { "bit|jaw(?<!(open|close) jaw)|ambush|pounce", 1, Bite },
        { "attack|fight(?!y? (ready|idle|mode))", 1.1f, (p, m) => Assault(m)(p, m) },
        { "kick (up )?d|scratch ground|stamp", 0.9f, PawGround },
        { "roar|trumpet|scream|taunt|warning", 2.4f, Roar },
    };

    private static Move Swipe => Gesture(
        p => p.Hips(-3, -4, -6).Tilt(-9).Spine(0, 8, -8).RightPaw(26, 62, 22, 70).Look(6, -10).Jaw(16).EarsBack(35).Tail(10, 20),
        p => p.Hips(0, -6, 10).Tilt(-6).Spine(0, -10, -4).RightPaw(2, 58, 72, 10).Jaw(30).EarsBack(45).Tail(18, -20),
        p => p.Hips(0, -8, 8).Spine(0, -14, 5).RightPaw(-20, 18, 42, 50).Look(8, 12).Jaw(12).EarsBack(30).Tail(10, -28));

    /// <summary>
    /// It draws back with the head lowered to aim, drives it straight out forwards at the foe with all its weight on a levelled neck,
    /// as a head dipped on towards the ground would read as grazing, and hooks it up and aside.
    /// </summary>
    private static Move Gore => Gesture(
        p => p.Hips(0, -5, -16).Tilt(3).NeckDown(24).Head(16).EarsBack(35).Tail(-6),
        p => p.Hips(0, -6, 40).NeckLevel(60).Head(12, -6).EarsBack(45).Tail(30),
        p => p.Hips(0, -2, 26).Tilt(-5).Neck(-12, 12).Head(-18, 8, 20).Tail(20).Trunk(70));

    /// <summary>
    /// An attack that names no weapon uses those the animal has, in turn. A crawler rears with its forelegs raised and strikes down
    /// on the foe; attacking low, it crouches back and then shoots its body forwards flat along the ground with the forelegs reaching
    /// out low before it, for forelegs thrown up high would read as a threat.
    /// </summary>
    private static Move Assault(Moment m) =>
        m.Figure.Plan == BodyPlan.Arthropod && m.Cue.Climb < 0
            ? Gesture(p => p.Hips(0, 0, -20).Low(30, 20).Tilt(6).Paws(14, 12, -8),
                p => p.Hips(0, 0, 60).Low(20, 34).Tilt(10).Paws(-6, 8, 56), p => p.Hips(0, 0, 50).Low(16, 30).Tilt(8).Paws(-10, 4, 46))
        : m.Figure.Plan == BodyPlan.Arthropod ? Gesture(p => p.Tilt(-24).PawsFree().Paws(0, 70, 10), p => p.Hips(0, 0, 30).Paws(-10, 15, 30))
        : m.Is(Style.Heavy) && Quadruped(m) && !m.Is(Style.Sprawling) ? Gore
        : Quadruped(m) && !m.Is(Style.Sprawling) ? Variants(Bite, Swipe, Both(Bite, Swipe))
        : Variants(Bite, Both(Bite, Gesture(p => p.Look(-4, -30), p => p.Look(-18, 30, 6))), Both(Bite, Gore));

    private static Pose TailSwing(Pose p, float right) =>
        p.Hips(0, -6).Tilt(3, -20 * right).Spine(0, 30 * right).Look(0, 40 * right).Tail(16, 70 * right).TailTip(0, 30 * right).Jaw(12);

    private static Pose Rearing(Pose p) =>
        p.Tilt(-38).Hips(0, -10).Feet(4, 0, 12).PawsFree().Paws(2, 44, 10, 100).Neck(14).Head(16).Tail(28).EarsBack(35);

    private static Pose PawGround(Pose p, Moment m)
    {
        var (up, forward) = (MathF.Max(0, 26 * m.Sway()), 8 + 24 * m.Sway(1, 0.25f));
        p.NeckDown(35).Tail(18, 10 * m.Sway());
        return Quadruped(m) ? p.RightPaw(0, up, forward, up * 3) : p.RightFoot(0, up, forward - 15, up * 2);
    }
}
