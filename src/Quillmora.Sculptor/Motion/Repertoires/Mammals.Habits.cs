using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;
using static Quillmora.Sculptor.Motion.Pose;

namespace Quillmora.Sculptor.Motion;

internal static partial class Mammals
{
    private static Moves Habits() => new()
    {
        { "howl", 3, (p, m) => p.NeckUp(55).Head(-62 - 6 * m.Pulse()).Jaw(10 + 14 * m.Pulse()).EarsBack(35).EyesShut() },
        {
            "bark", 1,
            (p, m) => (IsSeated(p) ? p : p.Low(6, 4 + 8 * m.Pulse(2)).LeftPaw(5, 0, 12).RightPaw(5, 0, 4).LeftFoot(3, 0, -10).Tail(50))
                .Hips(0, 0, 3 * m.Pulse(2)).Neck(10 * m.Pulse(2)).Head(-6 - 26 * m.Pulse(2)).Jaw(38 * m.Pulse(2)).Tail(0, 14 * m.Sway(2))
        },
        // A dog swings its whole tail; a cat holds hers up and swishes it from side to side in slow, wide sweeps, the tip curling
        // after it, with the paws kept on the ground.
        {
            "tail wag", 2.4f,
            (p, m) => m.Is(Style.Feline)
                ? p.Look(-6, 10 * m.Sway()).TailOut(40, 50).Tail(0, 40 * m.Sway(2)).TailTip(20 + 12 * m.Pulse(2), 60 * m.Sway(2, 0.15f))
                : p.Look(-6, 10 * m.Sway()).Tail(20, 55 * m.Sway(2)).TailTip(0, 60 * m.Sway(2, 0.2f))
        },
        // The muzzle stays down at the water, tipped down to it, and the tongue laps in quick beats; each lap dips the head and
        // lifts it only a little to swallow, never so far that it reads as a look up, and the weight rocks between the forelegs.
        // With the muzzle held level the opening jaws read as a snarl.
        {
            "drink", 2,
            (p, m) => Feeding(p, m).Hips(2 * m.Sway(), 0).NeckDown(-14 * m.Pulse(4)).Neck(0, 4 * m.Sway()).Head(14 + 10 * m.Sway(4))
                .Jaw(6 * m.Pulse(4)).Tongue(90 * m.Pulse(4)).EarsBack(10 * m.Sway(2)).Tail(0, 14 * m.Sway())
        },
        { "eat shake", 1.6f, EatShake },
        { "chew|ruminat", 2, Chew },
        { "look straight", 3, LookStraight },
        // Lying at rest, it turns its head one way and the other, and flicks its ears and tail; one resting with its jaws open
        // gapes instead.
        {
            "rest(?!.*open jaw)", 3,
            (p, m) => p.Look(-8 * m.Pulse(), 30 * m.Sway(), 10 * m.Sway()).EarsBack(16 * m.Sway(2))
                .Tail(0, 16 * m.Sway(1, 0.2f)).Trunk(20 * m.Pulse())
        },
        { "eat|graz", 2.4f, Eat },
        { "playing catch", 1.4f, Catching },
        { "sniff air|^stand sniff", 2.4f, (p, m) => p.Neck(-16).Head(-30 + 4 * m.Sway(4), 22 * m.Sway()) },
        { "sniff|smell|track", 2.4f, Sniff },
        { "beat chest", 1, BeatChest },
        { "taunt", 2.6f, Taunt, Whole },
        // Stretched up tall against the post on the hind feet, it reaches both forelegs high up it and rakes them down together in
        // long strokes, the back arching into each pull, then reaches up again.
        {
            "pole", 1,
            (p, m) => p.Tilt(26 - 8 * m.Pulse(3)).Hips(0, 0, 8).Arch(12 * m.Pulse(3)).RightPaw(0, 90 - 84 * m.Pulse(3), 86 - 44 * m.Pulse(3), 10)
                .LeftPaw(0, 84 - 84 * m.Pulse(3), 86 - 44 * m.Pulse(3), 10).Neck(10).Head(-14 + 14 * m.Pulse(3)).EarsBack(30)
        },
        { "lick back", 2.4f, (p, m) => Licking(Stooped(p).Neck(30, 40).Head(-10, 10), m).ToMouth(RightHind).RightFoot(6, 8, 12, 0, 10) },
        { "clean", 1.8f, (p, m) => Nibble(p, m).Head(14).EyesShut().Paws(24, 22 + 14 * m.Sway(2, 0.1f), 10, 20) },
        {
            "hind scratch", 1.8f,
            (p, m) => p.Spine(6, 12, 10).Look(30, 34, 14).RightPaw(12, 58, -70 + 12 * m.Sway(2, 0.1f), 60).EyesShut()
        },
        { "lick", 1.8f, (p, m) => Licking(p.Neck(34).Head(-8, 8, 8), m).ToMouth(RightFore).RightPaw(0, -14 - 4 * m.Sway(3), 10, 75) },
        { "scratch", 1.2f, Scratch },
        { "lay stretch", 3, Gesture(p => p.Paws(2, 0, 14), p => p.Arch(-22).Paws(4, 0, 26).Feet(10, 0, -30).Look(-30).Jaw(34).EyesShut()) },
        {
            "stretch", 3,
            Gesture(p => Bow(p).Low(0, -30), p => Bow(p).Paws(2, 0, 22).Head(-20).Jaw(30).EyesShut(),
                p => p.Hips(0, -5, 16).Arch(-16).Neck(-14).RightFoot(0, 12, -52, 70))
        },
        {
            "^play$", 1.4f,
            (p, m) => Bow(p).Paws(10, 0, 4).Head(-8, 10 * m.Sway(), 18 * m.Sway()).Jaw(20).Tongue(50).Tail(0, 30 * m.Sway(3))
        },
        // Done, it rises out of the squat and scrapes the ground behind it, kicking back hard with each hind foot in turn, the
        // forefeet planted and the head low, before it stands: risen from the squat alone, it reads as getting up out of a sit.
        {
            "kicking", 2.8f,
            (p, m) => Through(k => Squat(k, m), k => k.Low(24, 16).Arch(20).Feet(6, 0, 20), Scrape, k => Scrape(k.Mirror()).Mirror(),
                Scrape, k => k)(p, m), Whole
        },
        { "poop", 2.5f, Squat },
        {
            // It rises on to its hind legs in the first beats and is dancing before it is fully up, bobbing through two bars.
            "rising danc", 2.4f,
            (p, m) => p.Blend(Jig(Upright(p.Copy(), m), m with { Time = 2 * m.Time % 1 }), Ease.Step(0, 0.3f, m.Time)), Whole
        },
        { "danc", 1.6f, Jig },
        {
            "plead", 1.4f,
            (p, m) => p.Hips(3 * m.Sway(), 0).Spine(0, 10 * m.Sway()).Paws(-4, 52 + 8 * m.Sway(2), -14 + 10 * m.Sway(2), 90)
                .Head(-14, 0, 12 * m.Sway())
        },
        {
            "affection", 2.4f,
            // Sitting, it rubs with its head and shoulders alone, or its forelegs would swing into its haunches.
            // Standing, it leans its weight into what it rubs against beside its head and draws its cheek and then its flank along
            // it, the tail held straight up with the tip curled over, and back again. The head stays turned to that side and
            // tilted only a little, as a head rolled far over to a face held straight ahead reads as a shake or a groom.
            (p, m) => (IsSeated(p) ? p.Spine(0, 8 + 6 * m.Sway()) : (IsDown(p) ? p : p.TailOut(80).TailTip(70).Arch(10 * m.Pulse())
                    .Hips(8 + 6 * m.Sway(), 0, 10 * m.Sway()).Tilt(0, 0, 14 + 6 * m.Sway()))
                .Curve(16 + 12 * m.Sway())).Look(-18, 36 + 14 * m.Sway(), 14 + 6 * m.Sway()).Jaw(0).EyesShut()
        },
        {
            "trumpet", 2.4f,
            Gesture(p => p.Look(-10).Trunk(70), p => Trumpeting(p).Look(0, -10), p => Trumpeting(p).Look(-4, 12).Trunk(15))
        },
        {
            // It draws water up from the ground, curls the trunk in to the mouth, and then swings it up over its head and sprays its
            // back, sweeping it from side to side.
            "dous", 3,
            Gesture(
                p => p.Low(0, 14).Look(30).Trunk(10),
                p => p.Look(-6).Trunk(115).Jaw(22),
                p => p.Look(-16).Trunk(270, 50).Jaw(10).EarsBack(-30),
                p => p.Look(-14, 12).Trunk(280, -50).Jaw(10).EarsBack(-30))
        },
        { "raise trunk", 2.5f, (p, m) => p.Look(-26).Trunk(175 + 14 * m.Sway(), 20 * m.Sway(1, 0.25f)).Jaw(12) },
        {
            // It swings the trunk out to that side, raised clear of the ground with the head turned after it, holds it there and
            // brings it back; hung low before the chest, or curled across in front of the mouth, it reads as feeding.
            "trunk (left|right)", 1.6f,
            Gesture(p => p.Look(-4, -10).Trunk(25, -20), p => p.Look(-16, 10, -8).Trunk(150, 90).EarsBack(-25),
                p => p.Look(-18, 12, -8).Trunk(160, 96).EarsBack(-25))
        },
        {
            "trunk down", 1.6f,
            Gesture(p => p.Look(-18).Trunk(150).EarsBack(-25), p => p.Low(0, 12).Look(16).Trunk(20), p => p.Look(-6).Trunk(25))
        },
        { "trunk forward", 1.6f, Gesture(p => p.Look(8).Trunk(-220), p => p.Hips(0, 0, 8).Look(-16).Trunk(75).EarsBack(-25)) },
        { "open jaw", 2, (p, m) => Gaping(p).Jaw(-8 * m.Pulse()) },
        { "special", 2.4f, Special },
        { "hear noise", 3, (p, m) => p.NeckUp(55).EarsBack(-20).Look(0, 48 * m.Pulse()) },
        { "t pose", 2.5f, (p, m) => m.Is(Style.Hunched) ? p.Tilt(-58).Feet(6, 0, 4).PawsFree().Paws(112, 96, -14) : p, Whole },
        { "^((stand|sit|lay|lying|laying) )?idle$|^stand(ing)? (incline|decline|breath)", 4, Idle },
        Beasts.Repertoire.Actions,
    };

    /// <summary>At ease, it shifts its weight, glances one way and then the other, flicks its ears and swings its tail.</summary>
    private static Pose Idle(Pose p, Moment m)
    {
        // Standing easy, no two feet are level, and the back turns a little with the head.
        if (m.IsStanding)
        {
            p.LeftFoot(0, 0, 6).RightFoot(1, 0, -9).LeftPaw(0, 0, -3).RightPaw(0, 0, 4).Hips(2 * m.Sway(), -1 - 0.8f * m.Pulse(2))
                .Spine(0, 5 * m.Sway());
        }

        // The glances are slight, so that it is not taken to be looking round at something.
        return p.Look(-6 * m.Pulse(2), 14 * m.Sway(), 5 * m.Sway()).EarsBack(14 * m.Sway(3))
            .Tail(0, 18 * m.Sway(1, 0.15f)).Wave(Channel.SideWave, 10, m.Time).Trunk(10, 12 * m.Sway());
    }

    /// <summary>
    /// The nose is held low just over the ground with the jaws shut, and works along it in short quick dabs from one side to the
    /// other; then the head lifts a little with the nose tipped up, held still as it takes the scent, and goes down again, while
    /// the forepaws edge it along in short steps. A nose pressed into the ground, or a head jerking up and down, reads as eating.
    /// </summary>
    private static Pose Sniff(Pose p, Moment m)
    {
        Key Casting(float down, float yaw, float nose) => k => k.NeckDown(down).Neck(0, yaw).Head(nose, yaw / 2);
        Cycle(
            Casting(80, -14, 4), Casting(84, -6, 10), Casting(82, 4, 4), Casting(84, 12, 10), Casting(58, 8, -16),
            Casting(56, 4, -20), Casting(72, -8, 0))(p, m);
        p.Head(2 * m.Sway(12)).ShutJaw().EarsBack(-20).Tail(14);
        if (IsDown(p) || IsSeated(p))
        {
            return p;
        }

        return p.Hips(0, 0, 4 + 3 * m.Sway(2)).LeftPaw(3, 10 * MathF.Max(0, m.Sway(2)), 10 + 10 * m.Sway(2, 0.25f))
            .RightPaw(3, 10 * MathF.Max(0, -m.Sway(2)), 10 - 10 * m.Sway(2, 0.25f)).LeftFoot(2, 0, 4 * m.Sway(2, 0.25f))
            .RightFoot(2, 0, -4 * m.Sway(2, 0.25f));
    }

    /// <summary>
    /// The head comes up high, the ears prick and the eyes fix on something straight ahead; it is held there, the weight set forward,
    /// and let down only at the end.
    /// </summary>
    private static Pose LookStraight(Pose p, Moment m)
    {
        // Alert, it lifts its head a little and holds it still, the muzzle level and pointed straight ahead, the ears pricked
        // forwards and the jaws shut, and the chest lifts after it. A neck stretched up with the muzzle raised reads as sniffing
        // the air, or with the mouth open as a call.
        var up = Ease.Step(0.05f, 0.3f, m.Time) * Ease.Step(1, 0.85f, m.Time);
        return p.Hips(0, 2 * up, 4 * up).Tilt(-5 * up).NeckUp(36 * up).Look(-4 * up).EarsBack(-55 * up).Tail(14 * up)
            .ShutJaw();
    }

    /// <summary>
    /// The rump hangs low but never sits: the hind feet are drawn far forward under the belly, the back hooped up hard over them,
    /// the head held low and forward and the tail raised clear, and the strain runs through the body as a quick tremble.
    /// </summary>
    private static Pose Squat(Pose p, Moment m) => p.Low(90, 34).Arch(96).Feet(12, 0, 72, 0, 24).PawsUnder().NeckLevel(30).Head(8)
        .Hips(0.8f * m.Sway(14), 0.5f * m.Sway(14, 0.25f)).Tail(84 + 5 * m.Sway(2)).TailTip(20).EarsBack(25);

    /// <summary>A hind foot kicked back and up off the ground behind, the weight thrown on to the forelegs.</summary>
    private static Pose Scrape(Pose p) =>
        p.Low(0, 22).Hips(0, 0, 6).RightFoot(2, 28, -72, 50).LeftFoot(0, 0, 8).NeckLevel(50).Head(-6).Tail(30);

    /// <summary>Elbows on the ground and rump in the air.</summary>
    private static Pose Bow(Pose p) => p.Low(2, 100).Arch(-24).Hips(0, 0, -6).ElbowsDown().Feet(4, 0, 6).Neck(-22).Head(14).Tail(45);

    private static Pose Trumpeting(Pose p) => p.Low(8, 0).Look(-30).Trunk(165).Jaw(34).EarsBack(-45).Tail(40).RightPaw(0, 14, 12, 50);

    private static Pose Gaping(Pose p) => p.Neck(-14).Head(-40).Jaw(75).EarsBack(30);

    private static Pose Eat(Pose p, Moment m)
    {
        p.Jaw((IsDown(p) || !m.Is(Style.Hoofed) ? 8 : 16) * m.Pulse(4));
        if (HasTrunk(m))
        {
            return Cycle(k => k.Look(14).Trunk(10), k => k.Look(12).Trunk(-60), k => k.Look(-10).Trunk(-290).Jaw(14),
                k => k.Look(-8).Trunk(-150))(p, m);
        }

        // Those that have hands take their food to their mouths.
        if (m.Is(Style.Hunched))
        {
            return Sit(p, m).Head(8).ToMouth(RightFore).RightPaw(3, -2 - 22 * m.Pulse(), 6 + 14 * m.Pulse(), 30);
        }

        // A giraffe browses high in a tree: twice it stretches its neck up and tips its head back to reach a twig with its tongue
        // out, and pulls the head down and aside to strip the leaves off it, chewing.
        if (IsLongNecked(m) && !m.Cue.Says("drink"))
        {
            var (reach, strip) = (m.Pulse(2), MathF.Max(0, m.Sway(2, 0.6f)));
            return Feeding(p, m).NeckUp(24 * reach).Neck(-8 * reach + 26 * strip, 18 * m.Sway()).Head(-22 * reach + 30 * strip, 16 * strip, 18 * strip)
                .Tongue(50 * reach - 40 * strip).Jaw(4 + 14 * strip).EarsBack(10 * strip);
        }

        // A grazer keeps its muzzle down in the grass and crops it in small nips, each a short tug back, stepping its head slowly
        // across the sward with the jaws working all the while; a head flung up between bites reads as a butt.
        if (m.Is(Style.Hoofed))
        {
            return Feeding(p, m).Neck(-5 * m.Pulse(4), 12 * m.Sway()).Head(-6 * m.Pulse(4), 4 * m.Sway(), 5 * m.Sway(4, 0.1f))
                .EarsBack(12 * m.Sway(2)).Tail(0, 16 * m.Sway(1, 0.3f));
        }

        // The head stays down at the food with the feet planted, three times opening the jaws on it, tugging a mouthful free with
        // a twist and a short pull of the head and neck, and biting again. A hunter lifts its head only so far, never so high that
        // the jaws working at the food read as a bark. A dog too long for its legs has no
        // room to drop its chest into the tug, and lifts its head between bites instead.
        // Lying, it works at what it holds between its paws with the head kept low and twisting, not lifted, which with the jaws
        // parted would read as a snarl.
        // The jaws chew with the lips down over the teeth: held wide at the viewer, they read as a roar. Standing, the jaws open
        // well on each bite, down where they cannot be taken for a bark, for a nose held still at the ground with the jaws all but
        // shut reads as sniffing there.
        var (tug, lift, gape) = IsDown(p) ? (4, 0, 4) : (22, 10, 28);
        return m.Is(Style.Dextrous) ? Nibble(Sit(p, m), m)
            : m.Is(Style.Feline) && !IsDown(p) ? Tearing(p, m)
            : IsLowSlung(m) ? Feeding(p, m).NeckDown(-40 * m.Pulse(2)).Neck(0, 8 * m.Sway()).Head(6 * m.Sway(2))
            : Beasts.Foraging(k => Feeding(k, m), tug, 0, gape, lift)(p, m with { Time = (3 * m.Time + 0.5f) % 1 });
    }

    /// <summary>
    /// Up on its hind legs with its eyes on something above it, it sinks, hops up off its feet with both forepaws flung high to
    /// grab at it, claps them shut on it at the top, lands hugging them to its chest with the head bent to look, and swats up once
    /// more with the near paw. Paws swaying one after the other without leaving the ground read as a dance.
    /// </summary>
    private static Pose Catching(Pose pose, Moment m) => Cycle(
        p => p.Hips(0, -6).Look(-30).LeftPaw(6, 24, 10, 60).RightPaw(6, 26, 14, 60).EarsBack(-10),
        p => p.Aloft().Rise(18).Feet(0, 10, -10, 30).Look(-40).LeftPaw(14, 20, 56, 0).RightPaw(14, 24, 60, 0).Jaw(10),
        p => p.Aloft().Rise(12).Feet(0, 8, -6, 30).Look(-34).LeftPaw(0, 26, 52, 30).RightPaw(0, 28, 54, 30).Jaw(4),
        p => p.Hips(0, -8).Look(20).LeftPaw(0, 30, -10, 90).RightPaw(0, 32, -8, 90),
        p => p.Spine(0, -12, 8).Look(-36, 14).LeftPaw(6, 24, 0, 60).RightPaw(16, 18, 72, 0).EarsBack(-10),
        p => p.Look(-24, 6).LeftPaw(6, 26, 4, 60).RightPaw(10, 28, 20, 40))(pose, m);

    /// <summary>
    /// A cat crouched over its kill keeps its muzzle down on it in every beat, each a frame of the clip: it bites in with the jaws
    /// half open, clamps them, braces back on its haunches and tears the mouthful away with a wrench of the neck, pulls it on round
    /// the other way, and chews it with the head tipped over on to its cheek. A nose lifted off the food with the jaws open reads as
    /// a snarl, and a head bobbing between two beats as a growl.
    /// </summary>
    private static Pose Tearing(Pose pose, Moment m) => Cycle(
        p => Feeding(p, m).Neck(4).Head(18).Jaw(26),
        p => Feeding(p, m).Neck(8).Head(22, 0, 6).Jaw(-2),
        p => Feeding(p, m).Hips(0, 1, -12).Tilt(-5).Neck(-24, -12).Head(12, -10, -26).Jaw(-2).EarsBack(20),
        p => Feeding(p, m).Hips(0, 1, -8).Tilt(-3).Neck(-22, 12).Head(12, 12, 28).Jaw(4).EarsBack(25),
        p => Feeding(p, m).Neck(-8, 6).Head(16, 10, 34).Jaw(16).EarsBack(10),
        p => Feeding(p, m).Neck(-4, 2).Head(20, 6, 28).Jaw(2))(pose, m);

    /// <summary>
    /// A grazer chews the cud standing: the jaw grinds from side to side with the head rocking over it, the weight shifts and the
    /// ears and tail flick. A hunter lies down to gnaw what it holds between its forepaws, the head low over them and tipped well
    /// on to its cheek to bring the back teeth to the bone, worrying at it with short twists while the jaws work: standing with the
    /// head up, its chewing reads as sniffing or barking.
    /// </summary>
    private static Pose Chew(Pose p, Moment m)
    {
        if (m.Is(Style.Hoofed) || m.Is(Style.Heavy) || HasTrunk(m) || m.Cue.Says("ruminat"))
        {
            // Three bites to the loop, so that every other frame catches the jaw dropped and swung off to one side: at six a loop
            // the frames all fall on the same beat, with the mouth shut.
            var (chomp, grind) = (m.Pulse(3), m.Sway(1, 0.25f));
            return p.NeckLevel(35).NeckDown(12).Hips(4 * m.Sway(), 0).Spine(0, 4 * m.Sway()).Look(-4 * m.Pulse(2), 10 * m.Sway(), 4 * m.Sway())
                .Head(4 + 7 * chomp, 8 * grind, 12 * grind).Jaw(6 + 34 * chomp).EarsBack(10 + 12 * chomp).Tail(0, 20 * m.Sway(2));
        }

        if (m.Is(Style.Dextrous) || m.Is(Style.Hunched))
        {
            return Nibble(Sit(p, m), m).Head(10, 0, 16).Jaw(4 + 12 * m.Pulse(6));
        }

        // Each bite is taken with the head tipped furthest and the jaws open, and the head rights itself a little as they close.
        var (bite, worry) = (m.Pulse(3), m.Sway(2));
        return (IsDown(p) ? p : Sphinx(p)).LeftPaw(-3, 0, 12).RightPaw(-4, 0, 16).NeckDown(70 - 8 * bite).Neck(6, 10 + 6 * worry)
            .Head(4 + 8 * bite, 14 + 12 * bite, 24 + 30 * bite).Jaw(4 + 26 * bite).EarsBack(25 + 10 * worry).Tail(0, 10 * m.Sway());
    }

    /// <summary>
    /// Head down at the carcass, it bites in, braces its forelegs out ahead and tears a mouthful away with a pull back of the whole
    /// body, then lifts it clear of the ground and shakes it hard from side to side, the head and neck whipping round with the
    /// jaws clamped on it. Each beat falls on a frame of its own; a head that stays down swinging from side to side reads as
    /// sniffing the ground.
    /// </summary>
    private static Pose EatShake(Pose pose, Moment m)
    {
        Key Shaking(int side) => p => Braced(p).Low(10, 20).Hips(0, 0, -16).Paws(10, 0, 26).Curve(16 * side).NeckLevel(30)
            .Neck(0, 34 * side, 12 * side).Head(-8, 36 * side, 44 * side).Jaw(6).EarsBack(50).Tail(10, 24 * side);
        return Gesture(
            p => Feeding(p, m).Jaw(34).EarsBack(20),
            p => Feeding(p, m).Low(6, 14).Hips(0, 0, -22).Paws(10, 0, 30).NeckDown(-10).Head(-20, 16, 20).Jaw(2).EarsBack(40),
            Shaking(1), Shaking(-1), Shaking(1))(pose, m);
    }

    private static Pose Feeding(Pose p, Moment m)
    {
        if (IsDown(p))
        {
            return p.NeckDown(55).Head(-8, 0, 14);
        }

        // A giraffe browses overhead, and must straddle to drink.
        if (IsLongNecked(m))
        {
            return m.Cue.Says("drink") ? p.Low(0, 42).Arch(8).NeckDown(100).Paws(42, 0, 22) : p.NeckUp(45).Head(-46).Tongue(60);
        }

        return m.Is(Style.Feline)
            ? p.Low(74, 70).Arch(30).HocksDown(85).Feet(6, 0, 0, 0, 16).Paws(4, 0, -6).NeckDown(100).Head(-12).Tail(0, 30)
            : NoseDown(p, m).Arch(8).LeftPaw(4, 0, 20).RightPaw(4, 0, -18).RightFoot(0, 0, 8);
    }

    /// <summary>A long head on a low body meets the ground at a slant.</summary>
    private static Pose NoseDown(Pose p, Moment m) =>
        p.NeckDown(100).Head(-Math.Clamp(56 * m.Figure.Head!.Length / m.Figure.Head.Position.Y - 18, m.Is(Style.Hoofed) ? 2 : 16, 36));

    /// <summary>The head comes down to meet both forepaws, which work at the muzzle.</summary>
    private static Pose Nibble(Pose p, Moment m) => p.Neck(48).Head(-8 + 5 * m.Sway(3)).ToMouth(LeftFore).ToMouth(RightFore)
        .LeftPaw(5, -6 + 3 * m.Sway(3), 2, 30).RightPaw(5, -6 - 3 * m.Sway(3), 2, 30);

    /// <summary>Each hand in turn is flung out and brought in to the breast, which lies below the mouth.</summary>
    private static Pose BeatChest(Pose p, Moment m)
    {
        var (right, left) = (m.Pulse(2), 1 - m.Pulse(2));
        return p.Arch(-14).Head(-14).Jaw(30).ToMouth(LeftFore).ToMouth(RightFore)
            .RightPaw(8 + 40 * right, -32 + 8 * right, -6 + 20 * right, 70).LeftPaw(8 + 40 * left, -32 + 8 * left, -6 + 20 * left, 70);
    }

    /// <summary>
    /// It crouches on its knuckles, heaves itself up on to its hind legs with the chest thrown out, drums on it with both hands in
    /// turn, hard and fast, and drops back down on to all fours.
    /// </summary>
    private static Pose Taunt(Pose pose, Moment m)
    {
        var up = Ease.Step(0.1f, 0.26f, m.Time) * Ease.Step(0.94f, 0.8f, m.Time);
        var crouch = Ease.Step(0, 0.1f, m.Time) * Ease.Step(0.2f, 0.12f, m.Time);
        var drumming = BeatChest(Upright(pose.Copy(), m), m with { Time = 2.5f * Ease.Step(0.22f, 0.84f, m.Time) % 1 })
            .Tilt(-6).Jaw(-18).EarsBack(20);
        return pose.Low(16 * crouch, 10 * crouch).NeckLevel(20 * crouch).Blend(drumming, up);
    }

    /// <summary>
    /// The hind foot rakes the neck behind the ear in quick strokes, and the head leans into them. A dog's long leg is swung out
    /// wide of the shoulder to reach the ear, never through it; a cat's supple one reaches it from behind.
    /// </summary>
    private static Pose Scratch(Pose p, Moment m)
    {
        var wide = m.Is(Style.Feline) ? 0 : 1;
        return Stooped(p).Low(0, 8).Neck(66, 80).Head(-66, -54, 34 + 6 * m.Sway(4, 0.1f)).ToEar(RightHind)
            .RightFoot(5 + 17 * wide, -4 + 14 * m.Sway(4), 9 * m.Sway(4, 0.2f), 20, 10 + 16 * wide).EarsBack(20).EyesShut();
    }

    /// <summary>The weight is on the left haunch, and the shoulders come down and round to meet the right hind foot.</summary>
    private static Pose Stooped(Pose p) => p.Low(0, IsDown(p) ? 0 : 34).Arch(20).Curve(36).Tilt(0, 0, -18).Spine(0, 0, 14);

    private static Pose Licking(Pose p, Moment m) => p.Head(8 * m.Sway(3)).Jaw(8 + 6 * m.Pulse(3)).Tongue(60).EyesShut();

    /// <summary>Whatever the animal does to pass the time as it sits.</summary>
    private static Pose Special(Pose p, Moment m)
    {
        if (m.Is(Style.Dextrous))
        {
            // It washes its face: both forepaws are brought up to the muzzle and scrub down over it in turn, the head bowed into
            // them and bobbing with each stroke.
            return p.Arch(-14).RightPaw(6, 44 + 22 * m.Sway(2), 22, 70).LeftPaw(6, 44 - 22 * m.Sway(2), 22, 70)
                .Head(18 + 10 * m.Pulse(4), 0, 12 * m.Sway(2)).EyesShut();
        }

        return m.Is(Style.Lumbering)
            ? p.RightPaw(24 + 12 * m.Sway(2), 112, 52, -10).Head(-8, 0, 12).Jaw(12)
            : Scratch(p, m);
    }

    /// <summary>
    /// Up on its hind legs, it sways its hips and bobs from paw to paw, one forepaw flung up and out as the other paddles in,
    /// then the other way round.
    /// </summary>
    private static Move Jig => Alternate(
        p => p.Hips(-7, 2).Tilt(0, 12, -8).Spine(0, 20, 16).RightFoot(22, 18, 22, 30).LeftFoot(8, 0, -4).RightPaw(22, 56, 26, 50)
            .LeftPaw(8, 34, -44, 90).Look(-16, 14, 20).Jaw(16).Tail(0, -30),
        p => p.Hips(0, -7).Paws(4, 48, -14, 90).Head(-8).Jaw(10));
}
