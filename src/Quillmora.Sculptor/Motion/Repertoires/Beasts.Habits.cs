using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Beasts
{
    /// <summary>
    /// The head swings round to one side and the other. On the move it is raised well clear of the way the gait carries it, for a
    /// head swung aside low down reads as sniffing the ground as it turns. A scan raises it so even standing, for a head swung at
    /// its resting height reads as an idle, and any other look round on the spot raises it half as far. At a run it looks to its
    /// right and holds there over two strides, swings past the front and holds to its left, with the head raised high above the
    /// bounding legs, for a head swinging low from side to side over a running stride reads as a grazer swinging its head over the
    /// grass. The gaze stays level, for a head tipped up and back over a running stride reads as one knocked back by a blow, and the
    /// jaws are shut, for a face swung round to the onlooker with the mouth open reads as a roar.
    /// </summary>
    private static Pose LookAround(Pose pose, Moment m)
    {
        if (m.HasGait && m.Cue.Says("run|gallop|sprint|charge"))
        {
            var (t, raised) = (m.Time, m.Held);
            var turn = Ease.Step(0, 0.12f, t) * Ease.Step(0.5f, 0.4f, t) - Ease.Step(0.5f, 0.6f, t) * Ease.Step(1, 0.9f, t);
            return pose.ShutJaw().NeckUp(40 * raised).Look(-8 * raised, (58 + 4 * m.Sway(4)) * turn, 14 * turn).Spine(0, 5 * turn)
                .Tail(0, -12 * turn).EarsBack(-14 * raised);
        }

        // The head is held up with the chin raised a little on either side, for a head swung round low with the brow forward reads
        // as a sweep of horns or a butt. The swings are slow and each end is held over two keys, passing the front with the head
        // raised between them, so that no still frame catches it in the middle of a snap. Standing, the neck does the turning on a
        // body that stays square over its feet, the shoulders giving only a little and the tail still, for a back and tail
        // swinging round after the head read as turning on the spot. Each side is swung well past a right angle's half, for a turn
        // away from the onlooker seen side on hardly shows unless the head is carried round nearly to the flank.
        var up = m.HasGait || m.Cue.Says("scan") ? 1 : 0.5f;
        var (back, tail) = m.HasGait ? (1, 1) : (0.4f, 0.3f);
        return Gesture(
            p => p.NeckUp(40 * up).Look(-18 - 10 * up, 70, 12).Spine(0, 9 * back).EarsBack(-12).Tail(0, -12 * tail),
            p => p.NeckUp(40 * up).Look(-16 - 10 * up, 80, 16).Spine(0, 10 * back).EarsBack(-12).Tail(0, -10 * tail),
            p => p.NeckUp(44 * up).Look(-16 - 10 * up, 0, 0).EarsBack(-16),
            p => p.NeckUp(40 * up).Look(-18 - 10 * up, -70, -12).Spine(0, -9 * back).EarsBack(-12).Tail(0, 12 * tail),
            p => p.NeckUp(40 * up).Look(-16 - 10 * up, -80, -16).Spine(0, -10 * back).EarsBack(10).Tail(0, 14 * tail))(pose, m);
    }

    /// <summary>
    /// A crouch that does nothing else sinks into it from standing, deeper than a stalk so that the lowering shows, holds it low
    /// with the head still while its eyes shift one way and the other, and rises again: a head swung wide above legs bent only a
    /// little reads as a slow walk.
    /// </summary>
    private static Pose Crouching(Pose p, Moment m)
    {
        // On four legs it sinks until its belly is near the ground, elbows and knees well bent, for a body that stands low
        // already would hardly be seen to go down at all; on two, its arms would be folded into its tail, and a dragon
        // crouching to spring into the air keeps its legs under it to leap from.
        // On four legs the head is held still as well, for a head turning from side to side over the bending legs reads
        // as a slow walk in place, and it is kept up on the neck with the eyes ahead, for a head let down with the sinking
        // shoulders reads as grazing.
        // A four-legged dinosaur carries its head low off short shoulders, so sunk with them it would be at the ground:
        // it raises the neck further and holds the head up level. A heavy one sinks its long hind legs further as well, so
        // that its back comes down level and not sloping down from high hips.
        var deep = Quadruped(m) && m.Figure.Plan != BodyPlan.Dragon ? 1 : 0;
        var raised = deep * (m.Is(Style.Counterpoised) ? 1 : 0);
        var sink = m.Is(Style.Heavy) ? 14 * raised : 0;
        var turn = 8 * (1 - deep);

        // A cat's stance is crouched already: it sinks only a little further, its legs gathered in under it to spring and
        // the belly kept just off the floor, for pressed down to it the crouch reads as lying down.
        var (low, lower) = m.Is(Style.Feline) ? (0.2f, 0.3f) : (1f, 1f);
        Pose Sunk(Pose k, float haunches, float shoulders) =>
            m.InStance(k).Low(haunches, shoulders).NeckDown(10 * (1 - deep)).NeckUp(20 * deep + 40 * raised)
                .Head(-8 * deep - 10 * raised).EarsBack(30).Tail(-10 - 6 * deep);
        return Gesture(
            k => Sunk(k, low * (30 + 40 * deep) + sink, lower * (24 + 42 * deep)).Look(6, -turn),
            k => Sunk(k, low * (32 + 42 * deep) + sink, lower * (26 + 44 * deep)).Look(4, turn))(p, m);
    }

    private static Moves Habits() => new()
    {
        { "^crouch(ing| down)?$", 2.5f, Crouching, Keys.Whole },
        {
            "call|meow|neigh|ba+h*\\b|moo", 2,
            Gesture(p => p.Look(-14).Jaw(8), p => p.NeckLevel(25).Head(-32).Jaw(32).Tail(14), p => p.NeckLevel(25).Head(-26, 8).Jaw(26))
        },
        { "yawn", 3.4f, Yawn },
        { "open", 2, (p, m) => p.Head(-12).Jaw(34 + 8 * m.Pulse()) },
        { "drink", 2, (p, m) => Feeding(p, m).Head(-12 + 3 * m.Sway(3)).Jaw(7 * m.Pulse(4)).Tongue(70 * m.Pulse(4)) },
        { "chew", 2, (p, m) => p.NeckLevel(35).Head(3 * m.Sway(4), 4 * m.Sway(2)).Jaw(15 * m.Pulse(4)).Tail(0, 14 * m.Sway()) },
        // Eating, it bites at the food on the ground, tugs the mouthful away with a pull of the neck and a twist of the head, lifts
        // it with the jaws working and swallows it with the snout tipped up, and goes down again: a head that stays low with only
        // the jaws at work reads as the animal standing idle, and one thrust out level as a snap.
        {
            "eat|graz", 2.4f,
            (p, m) => Cycle(
                k => Feeding(k, m).Head(20).Jaw(26),
                k => Feeding(k, m).Hips(0, -1, 3).Head(24, 0, 4).Jaw(-2),
                k => Feeding(k, m).Hips(0, 1, -10).Neck(-22, -14).Head(-4, -14, -28).Jaw(-2),
                k => Feeding(k, m).NeckDown(-56).Hips(0, 1, -6).Neck(-24, -4).Head(-22).Jaw(6),
                k => Feeding(k, m).NeckDown(-62).Hips(0, 0, -3).Neck(-22).Head(-28).Jaw(-2),
                k => Feeding(k, m).Head(8).Jaw(14))(p, m).Trunk(-90 * m.Pulse())
        },
        { "sniff air|^(idle |stand )sniff", 2.4f, (p, m) => p.NeckLevel(25).Head(-34 + 4 * m.Sway(4), 22 * m.Sway()).Trunk(90) },
        { "shake water|rock out", 1.2f, Rocking },
        { "shake", 1.1f, ShakeHead },
        {
            // The hind leg is cocked up and out to the side, the knee turned out and the paw hanging forwards of it, while the body
            // leans away over the other three. Swung out straight from the hip, the leg reads as a kick back.
            "pee", 2.5f,
            (p, m) => p.Hips(-6, 0).Tilt(0, 0, -18).Spine(0, 0, 16).RightFoot(30, 45, 90, 60, 90).Cocked(Pose.RightHind).Tail(45)
                .Look(0, 18 + 5 * m.Sway())
        },
        { "flap", 0.8f, (p, m) => Flap(p, m, 10).Tilt(-16).Head(14) },
        {
            "affection|enjoy|special|wag", 2.4f,
            (p, m) => p.Spine(0, 7 * m.Sway()).Look(-14, 22 * m.Sway(), 26 * m.Sway()).Jaw(10 * m.Pulse())
                .Tail(m.Is(Style.Heavy) ? 8 : 45, 32 * m.Sway(3)).Trunk(10 + 110 * m.Pulse(), 40 * m.Sway())
        },
        { "shuffle|adjust", 2, (p, m) => p.Hips(5 * m.Sway(), 8 * m.Pulse()).Tilt(0, 8 * m.Sway(2)) },
        { "look(?!.*(left|right|up|down|straight))|scan|survey|active", 4, LookAround },
        { "focus", 3, Focus },
        {
            // Alert, it gathers itself a little low over its hind legs with the head raised and thrust forwards, tense and still.
            "alert|stare|raise head", 3,
            (p, m) => p.Low(16, 4).Hips(0, 0, -6).NeckUp(40).EarsBack(-18).Head(-6, 6 * m.Sway()).Tail(14, 8 * m.Sway(2))
        },
        { "t pose|bind pose|straight|static|still pose|default|take\\b", p => p },
        { "idle|stand|still|stay|breath|look|tree", 4, Idle },
    };

    /// <summary>
    /// The head is rolled hard over from one ear to the other three times, quickly, twisting only a little as it goes, with the eyes
    /// screwed shut, the ears flung out and the neck and shoulders rolling over with it while the tail gives the other way: a head
    /// that mostly turns from side to side with the eyes open reads as a look about.
    /// </summary>
    /// <remarks>
    /// A dinosaur's head stays at its own height and rolls on its own axis, not so far over and barely turning, the body all but
    /// still: levelled out ahead, or rolled over on the neck, it swings the brow or the horns round to the front, and reads as a
    /// butt or a sweep of the horns. Its muzzle is raised a little, so that the snout and not the brow leads.
    /// </remarks>
    private static Pose ShakeHead(Pose p, Moment m)
    {
        var vigour = Vigour(m);
        var swing = Swing(m.Sway(3, 0.25f)) * vigour;
        var (raised, body, turn) = m.Is(Style.Counterpoised) ? (1f, 0.25f, 0.35f) : (0f, 1f, 1f);
        return p.Lidded(90 * vigour).NeckLevel(30 * (1 - raised) * vigour).NeckUp(12 * raised * vigour).Tilt(0, 0, 6 * body * swing)
            .Spine(0, -6 * body * swing, 14 * body * swing).Neck(-4 * vigour, 14 * turn * swing, 26 * body * swing)
            .Head((4 - 16 * raised) * vigour, 18 * turn * swing, (52 - 16 * raised) * Swing(m.Sway(3, 0.3f)) * vigour)
            .Jaw(6 * (1 - raised) * vigour).EarsBack(40 * vigour).Tail(0, -18 * body * swing);
    }

    /// <summary>The body is rocked over and back three times, the head and tail flung out after it, wide from the first moment.</summary>
    private static Pose Rocking(Pose p, Moment m)
    {
        var (rock, vigour) = (m.Sway(3, 0.25f), Vigour(m));
        return p.Low(10, 12).Tilt(0, 0, -8 * rock * vigour).Spine(0, 0, 22 * rock * vigour)
            .Look(8, 20 * rock * vigour, 40 * m.Sway(3, 0.35f) * vigour).Tail(14, 28 * m.Sway(3, 0.55f) * vigour);
    }

    /// <summary>A shake that is at full stretch almost at once, and calms only at the very end.</summary>
    private static float Vigour(Moment m) => Ease.Step(0, 0.12f, m.Time) * Ease.Step(1, 0.88f, m.Time);

    /// <summary>A swing that lingers at either end, as a shaken head does, rather than passing through the middle evenly.</summary>
    private static float Swing(float sway) => sway * (1.5f - 0.5f * sway * sway);

    /// <summary>
    /// A yawn is slow and wide, where a call is snapped: the eyes shut as the neck stretches up and the head tips back, the jaw opens
    /// far wider than for any call and stays open through the middle of the clip with the tongue curled, and then it closes slowly
    /// and the head gives a little shake. Standing on four legs, the forelegs reach out in front and the back dips as it stretches.
    /// </summary>
    private static Pose Yawn(Pose pose, Moment m)
    {
        var reach = Quadruped(m) && m.IsStanding ? 1 : 0;
        Pose Stretch(Pose k, float share) =>
            k.Hips(0, 0, -10 * share * reach).Low(6 * share * reach, 26 * share * reach).Paws(0, 0, 26 * share * reach)
                .Arch(-14 * share * reach).NeckUp(22 * share).EarsBack(45 * share).EyesShut();
        return Gesture(
            p => Stretch(p, 0.5f).Look(-18).Jaw(24),
            p => Stretch(p, 1).Look(-30, 0, 6).Jaw(70).Tongue(80),
            p => Stretch(p, 1).Look(-32, 0, -6).Jaw(78).Tongue(90),
            p => Stretch(p, 0.6f).Look(-26, 0, 4).Jaw(44).Tongue(40),
            p => p.Look(-4, 6, 18).Jaw(4).EarsBack(10))(pose, m);
    }

    private static Pose Idle(Pose p, Moment m)
    {
        // Standing easy, no two feet are level.
        if (m.IsStanding)
        {
            p.LeftFoot(0, 0, 6).RightFoot(1, 0, -9).LeftPaw(0, 0, -3).RightPaw(0, 0, 4).Hips(m.Sway(), -1);
        }

        // Looking at something, it holds the head and ears still on it: a head still drifting from side to side reads as a look
        // round about.
        var drift = m.Cue.Says("look") ? 0 : 1;
        return p.Look(2 * m.Sway(2) * drift, 9 * m.Sway() * drift).EarsBack(8 * m.Sway(2) * drift)
            .Wave(Channel.SideWave, 10 - 6 * (1 - drift), m.Time).Trunk(10, 12 * m.Sway());
    }

    /// <summary>The head comes up and forward, fixes on something ahead and follows it slowly, held there until the end.</summary>
    private static Pose Focus(Pose p, Moment m)
    {
        var intent = Ease.Step(0, 0.25f, m.Time) * Ease.Step(1, 0.88f, m.Time);
        return p.Low(16 * intent, 4 * intent).Hips(0, 0, -4 * intent).NeckUp(40 * intent).Look(-12 * intent, 18 * m.Sway() * intent)
            .EarsBack(-25 * intent).Tail(10 * intent);
    }

    private static Pose Feeding(Pose p, Moment m)
    {
        if (m.Cue.Says("lying|crouch|walk"))
        {
            return p.NeckDown(75);
        }

        return Quadruped(m)
            ? p.Low(0, m.Is(Style.Heavy) ? 14 : 30).NeckDown(100).LeftPaw(3, 0, 14).RightPaw(3, 0, -8)
            : p.Tilt(16).Low(22, 22).NeckDown(55).Head(-10).Tail(-8).RightFoot(0, 0, 14);
    }
}
