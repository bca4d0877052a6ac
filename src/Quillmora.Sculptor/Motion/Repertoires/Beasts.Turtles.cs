using System.Runtime.CompilerServices;
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// What a shell makes different. Flippers are fins, so their paws and feet are in degrees.
internal static partial class Beasts
{
    private const string Afloat = "swim|float";

    public static Repertoire Turtles => field ??= Repertoire with
    {
        // Ashore, a sea turtle's flippers cannot hold the shell up for long, and its belly rests on the ground; crawling, it heaves
        // the shell up clear of the sand on them.
        Bearing = (p, m) => Repertoire.Bearing(p, m).Low(Ashore(m), Ashore(m)),
        Idioms =
        [
            ("^(crouch )?open$", "hide to $1stand"), ("^(crouch )?close$", "$1stand to hide"), ("^stand up$", "rise"),
            ("swim rebirth", "swim revive to swim"), ("rebirth|falling recover", "revive"),
            // Crouched, it walks the four ways without turning, so that a walk to one side is a step sideways under the rim.
            ("^crouch walk (left|right)$", "crouch strafe $1"),
            // Put down by a blow, it goes down for good until it is revived.
            ("^down$", "death"), .. Idioms,
        ],
        Stances = new()
        {
            { "hide|defense", 2.5f, Shut },
            // Asleep, the head tips down until the chin rests on the ground and the eyes close, nodding a little with each slow breath.
            {
                "sleep", 4,
                (p, m) => Sunk(p).Withdraw(35).NeckLevel(100).Look(44 + 1.5f * m.Sway(), 14).EyesShut().Paws(0, 0, HasFlippers(m) ? -34 : 0)
            },
            { "sit|lie", 3, (p, _) => Sunk(p).Withdraw(15).Paws(10, 0, 8).Feet(10, 0, -12) },
            // Held in a stretch, it stays reached out; a stretch on its own starts from standing, reaches out into it, holds it and
            // comes back, so that the reach is seen.
            { "stretch.", 3, (p, _) => Stretching(p) },
            { "crouch", 2.5f, (p, _) => p.Low(60, 60).Withdraw(25).NeckLevel(70) },
        },
        Gaits = new()
        {
            { Afloat, 1.6f, Row },
            // Backing, it takes eight strides in the clip, or a sea turtle two strokes, or its short steps would carry the shell back
            // too little to show.
            {
                "back(wards)?$(?<=walk.*)", 7.2f,
                (p, m) => HasFlippers(m) ? Gait.Twice(Heave)(p, m) : Gait.Laps(8, (k, n) => Plod(k, n))(p, m)
            },
            { "walk", 1.4f, (p, m) => HasFlippers(m) ? Heave(p, m) : Plod(p, m) },
            {
                // It turns on the spot by a quarter, or by half for "around", in short steps that the shell leaves room for.
                @"^(crouch )?turn\b", 3.2f,
                (p, m) =>
                {
                    var (degrees, cycles) = m.Cue.Says("around") ? (180f, 5) : (90f, 3);
                    // The head reaches round into the turn ahead of the shell, or the shell turning alone reads as a plod in place.
                    return Plod(p.Heading(degrees * m.Time), m with { Time = m.Time * cycles % 1 }, degrees / cycles)
                        .Look(-12, 24 * Ease.Step(0, 0.2f, m.Time));
                }
            },
            { "strafe|side ?step|(left|right) step", 3.2f, Gait.Twice(ShellSideStep) },
            { "step", 1.6f, (p, m) => Plod(p, m) },
        },
        Actions = new()
        {
            { "(swim|float).*(faint|death)", 2.5f, Once(p => p.Aloft().Rise(50).Look(-25).Jaw(25), Adrift), Whole },
            { "faint|death", 2.2f, Succumb, Whole },
            // Coming round in the water, it starts from a still, level drift, limp and unhurried, for a start belly-up would roll
            // over all at once as the strokes begin.
            { "swim revive", 2, (p, _) => Drifting(p), Whole },
            { "revive", 2.4f, Revive, Whole },
            { "^rise$", 2.4f, Rising, Whole },
            { "swim.*hit", 1, SwimJolt },
            { "hit", 0.8f, Jolt },
            { "claw", 1, Rake },
            { "ambush", 3, (p, m) => p.Withdraw(25).Head(-20).Jaw(46 + 3 * m.Sway()).Tongue(-60 * m.Pulse(4)) },
            {
                // The head is drawn back into the shell and cocked up, then shot out at full stretch with the jaws agape and the body
                // thrown on after it; the jaws slam shut once, and the head tugs back with a twist as if it tore off what it caught.
                "^(?!.*claw).*(attack|bite( down)?$)", 1.2f,
                Gesture(p => p.Withdraw(70).Hips(0, 0, -6).Neck(-24).Head(-12).Jaw(-2), p => Lunge(p).Hips(0, 0, 8).Head(-4).Jaw(54),
                    p => Lunge(p).Hips(0, 0, 8).Head(12).Jaw(-4),
                    p => Lunge(p).Hips(0, 0, -4).Withdraw(30).Head(-6, 14, 12).Jaw(-4))
            },
            {
                // The neck is held out and still, so that only the jaws work: each bite opens them wide and grinds them shut, the
                // head giving a little nod to it, and the body rests where it lies, the limbs quiet.
                "chew(?!.*down)", 2,
                (p, m) => p.Withdraw(-12).Neck(6).Head(4 * m.Pulse(3), 8 * m.Sway(1, 0.25f), 8 * m.Sway(1, 0.25f)).Jaw(4 + 28 * m.Pulse(3))
            },
            {
                // Chewing at the ground, the head reaches down and bites, tugs the mouthful away, and lifts it to chew.
                "chew", 2,
                Cycle(p => p.NeckDown(90).Withdraw(-24).Head(18).Jaw(30), p => p.NeckDown(90).Withdraw(-20).Head(22).Jaw(0),
                    p => p.NeckDown(50).Withdraw(-6).Head(4, 10, 8).Jaw(2), p => p.Withdraw(-12).Neck(6).Head(0, 8, 8).Jaw(28),
                    p => p.Withdraw(-12).Neck(6).Head(4, -4, -4).Jaw(4), p => p.Withdraw(-12).Neck(6).Head(0, -8, -8).Jaw(26))
            },
            { "eat down|graz|crop", 2.4f, Cropping },
            // Each bite shoots the head out and down at the food with the jaws agape, snaps them shut on it, and draws the head back
            // in to swallow, so that the neck is seen working and not only the jaws.
            {
                "eat", 2.4f,
                (p, m) =>
                {
                    var (reach, snap) = (m.Pulse(3), MathF.Max(0, m.Sway(3, 0.1f)));
                    return p.NeckDown(40).Withdraw(14 - 24 * reach).Head(4 * reach, 6 * m.Sway()).Jaw(6 + 18 * snap);
                }
            },
            { "^stretch$", 3.4f, Gesture(0.3f, p => Stretching(p).Look(-6, 6), p => Stretching(p).Look(-10, -6)) },
            { "stretch|sit", 3, (p, m) => p.Look(2 * m.Sway(), 10 * m.Sway(1, 0.3f)) },

            // Idling, it puts its head out and draws it back, looking slowly from one side to the other, and rocks on its feet.
            {
                "^(swim )?idle( simple)?( 1)?$", 4,
                (p, m) => p.Withdraw(8 - 18 * m.Pulse()).Look(-6 * m.Sway(2, 0.2f), 26 * m.Sway()).Tilt(0, 2 * m.Sway(), 2.5f * m.Sway(1, 0.2f))
            },
            Repertoire.Actions,
        },
    };

    private static readonly ConditionalWeakTable<Roles, StrongBox<bool>> DomedShells = [];

    /// <summary>
    /// Whether the shell stands tall for its length, as a tortoise's does, rather than lying flat like a pond turtle's. It is
    /// measured once for each figure, from its skin at rest.
    /// </summary>
    private static bool Domed(Moment m) => DomedShells.GetValue(m.Figure, figure => new(IsDomed(figure.Surface))).Value;

    private static bool IsDomed(IReadOnlyList<SkinPoint> skin)
    {
        if (skin.Count == 0)
        {
            return false;
        }

        var (low, high) = (skin.Min(point => point.Position.Y), skin.Max(point => point.Position.Y));
        var (back, front) = (skin.Min(point => point.Position.Z), skin.Max(point => point.Position.Z));
        return (high - low) / (front - back) > 0.36f;
    }

    private static bool HasFlippers(Moment m) => m.Figure.Limbs.Any(limb => limb.Kind == LimbKind.Fin);

    /// <summary>How low a sea turtle's shell sits out of the water.</summary>
    private static float Ashore(Moment m) => !HasFlippers(m) || m.Cue.Says(Afloat) ? 0 : m.HasGait ? 60 : 100;

    private static Pose Sunk(Pose p) => p.Low(75, 75);

    /// <summary>
    /// It pushes its neck out of the shell as far as it goes and up, and its legs with it, pushed out straight: the forefeet reach
    /// out wide ahead and the hind feet are pushed back, so it stands tall at the front.
    /// </summary>
    private static Pose Stretching(Pose p) => p.Low(0, -50).Withdraw(-70).Neck(-40).Head(12).Jaw(8).Paws(16, 0, 22).Feet(12, 0, -20);

    /// <summary>
    /// Shut in its shell: the plastron settles on the ground, the head is drawn right in, and the legs are folded up tight under
    /// the rim with the tail tucked round beside them, so that little but the shell is seen.
    /// </summary>
    private static Pose Shut(Pose p, Moment m) => HasFlippers(m)
        ? Sunk(p).Withdraw(100).NeckLevel(100).Paws(-10, 10, -2).Feet(30, 12, -12).Tail(0, 60)
        : p.Low(90, 90).Withdraw(125).NeckLevel(100).Paws(-16, 6, -4, 40).Feet(24, 16, -6, 0, 20).Tail(-10, 70);

    /// <summary>
    /// From a rest with its plastron on the ground, its legs tucked in against the shell and its head drawn in, it pushes up on
    /// its forelegs first, so that the front of the shell tips up, then on its hind legs, and rises clear to stand tall with its
    /// neck out; legs left splayed flat at the start would read as a walk already under way.
    /// </summary>
    private static Pose Rising(Pose pose, Moment m) => Through(
        p => p.Low(100, 100).Withdraw(60).Paws(-10, 6, -4, 40).Feet(10, 10, -6, 0, 20),
        p => p.Low(100, 100).Withdraw(50).Paws(-6, 4, -2, 30).Feet(10, 8, -6, 0, 16).Look(-4),
        p => p.Low(80, 20).Withdraw(10).Paws(8, 0, 4).Feet(12, 3, -8).Look(-8),
        p => p.Low(-24, -28).Withdraw(-24).Look(-10),
        p => p.Low(-6, -8).Withdraw(-10))(pose, m);

    /// <summary>Elbows and knees ride high, so that short, thick limbs bent under a low shell keep off the ground.</summary>
    private static Pose Lifted(Pose p)
    {
        for (var side = 0; side < 2; side++)
        {
            p[Channel.Ankle, Pose.LeftHind + side].Y -= 20;
            p[Channel.Ankle, Pose.LeftFore + side].Y += 45;
        }

        return p;
    }

    /// <summary>The forefeet reach forward with the shoulders, so that the upper arms are not left behind under the shell.</summary>
    private static Pose Lunge(Pose p)
    {
        p[Channel.Foot, Pose.LeftFore] += new Vector3(0, 0, 14);
        p[Channel.Foot, Pose.RightFore] += new Vector3(0, 0, 14);
        return p.Hips(0, -3, 22).Withdraw(-70).NeckLevel(90);
    }

    /// <summary>Afloat and level, the neck slack and the head hung, the limbs hanging loose under the shell.</summary>
    private static Pose Drifting(Pose p) => p.Aloft().Rise(50).Withdraw(15).Look(18).Jaw(0).EyesShut().Paws(0, 24, -10).Feet(0, 16, -8);

    private static Pose Adrift(Pose p) => p.Aloft().Rise(70).Tumble(10, 0, 160).Look(-22, 10).Jaw(12).Paws(0, 30, -12).Feet(0, 20, -10);

    /// <summary>
    /// The shell is knocked away from the blow and rocked up on the far side, and the head is snatched back into it with the eyes
    /// shut and the mouth clamped, jerked up and away from the blow, before it comes warily out again. Flippers are clapped back
    /// flat along the shell in the jolt, as one flung out wide or forward would read as a stroke of swimming, and a sea turtle's
    /// front is thrown up high and rocked over, for a shell left level, with the head low before flippers stretched out ahead,
    /// reads as grazing.
    /// </summary>
    private static Pose Jolt(Pose pose, Moment m) => HasFlippers(m) ? FlipperJolt(pose, m) : LegJolt(pose, m);

    private static Pose FlipperJolt(Pose pose, Moment m)
    {
        var side = m.Cue.Side != 0 ? 1 : 0;
        var front = 1 - side;
        // On the move, the blow throws the shell further up and back, and rocks it over, or the jolt is lost in the stride.
        var (heave, rock) = m.HasGait ? (1.5f, 8f) : (1f, 0f);
        return Blow(Gesture(
            p => p.Hips(-30 * side * heave, 18 * heave, -30 * front * heave).Tilt(-14 * front - rock, 8 * side, -22 * side - rock)
                .Withdraw(85).Neck(10, -24 * side).Head(14).Jaw(0).EyesShut().Tail(-6, -20 * side).LeftPaw(10, 2, -34)
                .RightPaw(8, 2, -28),
            p => p.Hips(-34 * side * heave, 10 * heave, -34 * front * heave).Tilt(-6 * front, 4 * side, -8 * side).Withdraw(70)
                .Neck(8, -16 * side).Head(10).Jaw(0).EyesShut(),
            p => p.Hips(-10 * side, 1, -10 * front).Withdraw(30).Look(4, 18).Jaw(0)))(pose, m);
    }

    /// <summary>
    /// On legs, the whole shell is jolted back from the blow and tipped up at the front, away from it, and in the same instant the
    /// legs jerk in under it, so that it drops on its plastron with the rim tipped up, while the head ducks partly into the shell,
    /// jolted back and a little aside with the chin level, the eyes squeezed shut and the mouth clamped, for a head thrown up
    /// with the mouth open reads as a roar. At once the legs push the shell back up and the head comes
    /// out again, a little way and a little aside, for a head drawn right in and left there reads as hiding, and one shot out past
    /// where it stood, or put out low, as a snap at the foe or grazing. Crouched, it keeps its
    /// head in while the shell rocks back down, for the crouch already carries it low and forward, and out at once it snaps.
    /// </summary>
    private static Pose LegJolt(Pose pose, Moment m)
    {
        var side = m.Cue.Side != 0 ? 1 : 0;
        var front = 1 - side;
        // On the move, the blow throws the shell further back and rocks it over on to one side, its stride broken, or the jolt is
        // lost in the stride and reads as a walk with the head drawn in.
        // Crouched, the shell is already so low that it rocks only half as far.
        var (heave, rock) = m.HasGait ? (1.4f, m.Cue.Says("crouch") ? 0.5f : 1) : (1, 0);
        // A flat shell lies so low over its hind legs that tipped up as far as a domed one, its rear would go into the ground, and
        // so does one crouched low or backing, its hind legs stepping in under it; that one is lifted a little higher instead.
        var low = m.Cue.Says("crouch|back") ? 1 : 0;
        var tip = (Domed(m) ? 18 : 12) * (1 - 0.25f * low);
        var crouched = m.Cue.Says("crouch") ? 1 : 0;
        return Blow(Gesture(
            p => p.Travel(-40 * side * heave, -40 * front * heave).Hips(-12 * side, 26 + 8 * low + 8 * rock, -12 * front)
                .Tilt(-tip * front * (1 + 0.4f * rock), 10 * side, -20 * side - 18 * rock)
                .Withdraw(80 + 30 * crouched).NeckLevel(100).Look(4, -14 * (1 - crouched)).ShutJaw().EyesShut()
                .Paws(-14, 6, -12, 40)
                .Tail(-10, 60 - 100 * side),
            p => p.Travel(-38 * side * heave, -38 * front * heave).Hips(-10 * side, 10 + 4 * low, -10 * front)
                .Tilt(-0.5f * tip * front, 6 * side, -10 * side - 10 * rock).Withdraw(20 + 65 * crouched).NeckLevel(60 * crouched)
                .Look(2, -8 * (1 - crouched)).ShutJaw().EyesShut().Paws(-10, 2, -8, 24),
            p => p.Hips(-10 * side, 2, -10 * front).Tilt(-0.2f * tip * front).Withdraw(20 + 40 * crouched).Look(-4, 12).ShutJaw()))(pose, m);
    }

    /// <summary>
    /// Struck in the water, the shell is thrown back and rolled away from the blow, the head snatched in and the flippers flung
    /// forward against it, before it strokes on.
    /// </summary>
    private static Pose SwimJolt(Pose pose, Moment m)
    {
        var side = m.Cue.Side != 0 ? 1 : 0;
        return Blow(Gesture(
            p => p.Hips(-34 * side, 14, -36 * (1 - side)).Tumble(-16, -10 * side, -22 * side - 8).Withdraw(90).Neck(8, -30 * side)
                .Head(12).Jaw(0).EyesShut().Paws(0, 40, 40).Feet(0, 24, 14),
            p => p.Hips(-24 * side, 10, -28 * (1 - side)).Tumble(-10, -6 * side, -14 * side - 4).Withdraw(70).Jaw(0).EyesShut()
                .Paws(0, 30, 30).Feet(0, 16, 10),
            p => p.Hips(-8 * side, 2, -8 * (1 - side)).Withdraw(20).Jaw(0).Paws(0, 10, 8)))(pose, m);
    }

    /// <summary>
    /// The claws do the work, not the jaws: the head is pulled in under the shell with the mouth shut while the near forefoot is
    /// raised high and raked down and forwards, and then the far one, before it settles. The near one goes first, where it is seen,
    /// and each pose comes a sixth of the clip apart, so that the raised foot and the rake each have their moment.
    /// </summary>
    private static Move Rake => Gesture(
        p => p.Hips(3, 8, -6).Tilt(-18).Withdraw(50).LeftPaw(20, 96, 50, 50).Jaw(0),
        p => p.Hips(0, 4, 12).Withdraw(40).LeftPaw(6, 10, 74, 0).Jaw(0),
        p => p.Hips(-3, 8, 0).Tilt(-18).Withdraw(50).LeftPaw(4, 0, 30).RightPaw(20, 96, 50, 50).Jaw(0),
        p => p.Hips(0, 4, 12).Withdraw(40).LeftPaw(4, 0, 20).RightPaw(6, 10, 74, 0).Jaw(0),
        p => p.Hips(0, 2, 6).Withdraw(20).LeftPaw(2, 0, 10).RightPaw(2, 0, 20).Jaw(0));

    private static Pose Succumb(Pose pose, Moment m)
    {
        // The head rises once, slowly and with the mouth shut, before it sags. Dying, it lifts it straight ahead, and the neck
        // then slides out of the shell and the head drops forward on to the ground and stays there as the legs go limp and splay
        // out flat, for a head turned or rolled on to its cheek reads as a look round.
        Key gasp = p => p.Withdraw(-10).Look(-24, 12).Jaw(0).EyesShut();
        // A sea turtle dying ashore heaves its head up once on a last breath with its foreflippers pressed down, then sags: the
        // head sinks back towards the shell until the chin rests on the sand, and the flippers flop out limp and flat, for a head
        // stretched out and down before the shell reads as a bite.
        if (HasFlippers(m) && m.Cue.Variant <= 2 && m.Cue.Says("death"))
        {
            return Once(p => p.Withdraw(-14).NeckLevel(30).Look(-30).Jaw(0).EyesShut().Paws(6, -8, 4).Tilt(-6),
                p => Expired(p).Withdraw(-10).NeckLevel(30).Look(-6), Expired)(pose, m);
        }

        return (m.Cue.Variant > 2 ? Once(gasp, OnRim, Capsized)
            : m.Cue.Says("death") ? Once(p => p.Withdraw(-10).Look(-20).Jaw(0).EyesShut(), p => Slumped(p).NeckDown(-24).Look(-10),
                Slumped)
            : Once(gasp, Sprawled))(pose, m);
    }

    /// <summary>
    /// Sprawled and lifeless, the head dropped forwards on to the ground just ahead of the shell with the mouth shut and the
    /// forelimbs splayed flat: a neck stretched far out with the mouth open reads as a bite.
    /// </summary>
    private static Pose Slumped(Pose p) =>
        Sprawled(p).Withdraw(-6).NeckDown(40).Look(16, -25, -20).Jaw(-4).Paws(72, 4, -10);

    /// <summary>Lifeless ashore, the shell flat on the sand, the head sunk back to it chin down, the flippers flat and limp.</summary>
    private static Pose Expired(Pose p) => p.Low(135, 135).Settle().Withdraw(12).NeckDown(18).Look(-2, 0, 16).Jaw(0).EyesShut()
        .Paws(20, 0, -22).Feet(16, 0, -10);

    /// <summary>
    /// Coming round, it rights itself by the way it fell, or lies still and sprawled with its neck out and its head lolling on the
    /// ground; it lifts its head, gathers its legs under the shell, heaves the front of it up on them and stretches its neck out
    /// tall before it settles into its stance.
    /// </summary>
    private static Pose Revive(Pose pose, Moment m) => (m.Cue.Variant > 2
        ? Through(Capsized, OnRim, Hunkered, StandingTall, p => p)
        : Through(Stirring, Stirring, p => Hunkered(p).Withdraw(-10).Look(-26, 10), p => StandingTall(p).Low(-20, -60), p => p))(pose, m);

    /// <summary>Sprawled, with the neck slid out of the shell and the head rolled over on to its cheek.</summary>
    private static Pose Lolled(Pose p) => Sprawled(p).Withdraw(-25).Look(-6, 30, 34).Jaw(0);

    /// <summary>Lolled, but with the head lying out straight before the shell, clear of the splayed forelegs on either side.</summary>
    private static Pose Stirring(Pose p) => Lolled(p).Look(0, -45);

    /// <summary>Up on straightened legs, with the neck stretched far out of the shell and the head raised.</summary>
    private static Pose StandingTall(Pose p) => p.Low(-18, -22).Withdraw(-45).Look(-20);

    /// <summary>The legs splay and give way, and the shell comes down flat on the ground.</summary>
    private static Pose Sprawled(Pose p) => Lifted(p.Low(135, 135).Settle().Withdraw(-15).NeckDown(22).Look(0, 25, 20).EyesShut()
        .Paws(60, 10, -4).Feet(50, 14, -30));

    private static Pose Hunkered(Pose p) => Lifted(Sunk(p).Withdraw(10).Paws(20, 10, 0).Feet(20, 12, -10));

    /// <summary>Tipped onto the rim of its shell, it is held up by the dome.</summary>
    private static Pose OnRim(Pose p) => p.Aloft().Tumble(0, 0, 80).Settle().Rise(22);

    /// <summary>A domed shell rocks on skin that reaches past the bones' hulls, so it is held up by that much.</summary>
    private static Pose Capsized(Pose p) => p.Aloft().Tumble(0, 0, 170).Settle().Rise(6).Look(-25, 15).Jaw(14).Paws(6, 16, 6)
        .Feet(6, 14, -12);

    /// <summary>One foot at a time, with the shell rocking towards the side that bears it.</summary>
    private static Pose Plod(Pose p, Moment m, float pivot = 0)
    {
        // The shell is carried clear of the forearms, the forefeet step wide and forward of the shoulders, and the hind feet wide
        // and well back, for the limbs have little room to swing under its rim.
        // Crouching, the legs are bent out wide at elbow and knee, so that the shell slides along just clear of the ground, and the
        // head is stretched out low before it.
        var (low, sideways, backing) = (m.Cue.Says("crouch"), m.Cue.Says("step|strafe"), m.Cue.Says("(?<!hit )back|retreat"));
        // Backing, the feet are set a little wider, for the hind legs step back under the flared rear of the rim.
        var (wide, stretch) = low ? (26, 14) : backing ? (6, 0) : (0, 0);
        p.Hips(0, 10).Low(stretch / 2, stretch / 2).Withdraw(-stretch).Neck(stretch).Head(-stretch / 2);
        p[Channel.Foot, Pose.LeftHind] += new Vector3(14 + wide, 0, -12);
        p[Channel.Foot, Pose.RightHind] += new Vector3(14 + wide, 0, -12);
        p[Channel.Foot, Pose.LeftFore] += new Vector3(8 + wide, 0, 11);
        p[Channel.Foot, Pose.RightFore] += new Vector3(8 + wide, 0, 11);

        // The forefeet, free of the rim, are lifted well clear and set down far ahead; the shell rolls onto the feet that bear it and
        // swings against the forefoot that reaches, and the head, stretched out, nods forward with every step. Crouching, the feet
        // and the shell keep low; on a curve, so do the forefoot on the inside and the swing of the shell, which is bent towards it.
        // A side step reaches out further, to show past the rim of the shell. Backing, it pushes itself off with the forefeet,
        // the shell tipped up in front as the weight sits back on the hind feet, and the head held out and up, watching ahead, for
        // a head turned to look back over a shoulder hides which way the body goes.
        // A long shell reaches further in each step, or the steps would hardly show under it, backing as well as going on, and not
        // at all turning on the spot or backing crouched, with the legs bent out low.
        (Gait.Walk with { Stride = low ? 46 : sideways ? 60 : 46, Lift = low ? 22 : 20, Pivot = pivot })
            .Reaching(m.Figure, pivot != 0 || (backing && low) ? 1 : 1.3f).Step(Lifted(p), m, 10);
        // Backing, the forefeet only shove and are slid back low, for one lifted high and far out ahead reads as a step forwards.
        p[Channel.Foot, Pose.LeftFore].Y *= backing && !low ? 0.8f : low ? 1.5f : 1.7f;
        p[Channel.Foot, Pose.RightFore].Y *= backing && !low ? 0.8f : m.Cue.Side != 0 ? 1.1f : low ? 1.5f : 1.7f;
        var (roll, nod) = ((low ? 2.5f : 5) * m.Sway(1, 0.05f), 0.5f + 0.5f * m.Sway(2, 0.35f));
        var swing = (m.Cue.Side != 0 ? 3.5f : 6) * m.Sway(1, 0.75f);
        if (backing)
        {
            return p.Hips(roll / 2, 0).Tilt(-5, swing, roll).Look(-12, -6 * m.Sway(1, 0.75f)).Withdraw(2 + 6 * nod);
        }

        return p.Hips(roll / 2, 0).Tilt(0, swing, roll).Look(0, -8 * m.Sway(1, 0.75f)).Withdraw(-14 - 10 * nod)
            .Neck(-6 * nod).Head(4 * nod);
    }

    /// <summary>
    /// Stepping to the right, the shell is carried bodily sideways over the planted feet: the right feet lift high and reach far out
    /// past the rim, and the left ones close up after them under it, the shell tipped over towards the way it goes and rolling onto
    /// the feet that bear it, for the legs' short steps hardly show under the rim. Its short legs carry it so little way in a step
    /// that it takes two in the clip.
    /// </summary>
    private static Pose ShellSideStep(Pose p, Moment m)
    {
        p.Hips(0, 10);
        p[Channel.Foot, Pose.LeftHind] += new Vector3(0, 0, -12);
        p[Channel.Foot, Pose.RightHind] += new Vector3(0, 0, -12);
        p[Channel.Foot, Pose.LeftFore] += new Vector3(0, 0, 11);
        p[Channel.Foot, Pose.RightFore] += new Vector3(0, 0, 11);
        // Crouched, the legs are bent out wider and lifted less, so that the closing one stays clear under the low shell, and they
        // reach further, for short steps under the low rim carry it too little to be seen going sideways. The head is stretched
        // out and turned to look the way it goes.
        var low = m.Cue.Says("crouch");
        Gait.SideSteps(Lifted(p), m, reach: low ? 76 : 56, spread: low ? 34 : 24, lift: low ? 30 : 38, legs: 4, behind: -1.5f);
        var step = m.Sway(2, 0.1f);
        return p.Hips(6 + 6 * step, 0).Tilt(0, 0, 7 + 3 * step).Withdraw(low ? -20 : -8).Look(-4, low ? 30 : 10);
    }

    /// <summary>
    /// Cropping, it leans its weight onto its forelegs and reaches its neck right down to the ground. Each bite gapes wide on the
    /// way down, clamps shut on the plant, and tears it away with an upward tug and a twist of the head.
    /// </summary>
    private static Pose Cropping(Pose p, Moment m)
    {
        var tug = m.Pulse(2);
        return p.Low(0, 30).NeckDown(100 - 70 * tug).Withdraw(-30 + 40 * tug).Head(16 - 40 * tug, 16 * tug * m.Sway(), 10 * tug)
            .Jaw(2 + 30 * MathF.Max(0, -m.Sway(2))).Hips(0, 0, -6 * tug);
    }

    /// <summary>
    /// Ashore, it heaves itself along with both foreflippers at once, its head held up: they are brought round low over the sand,
    /// dug in at the tips and pushed, dragging the shell on over the ground, while the hind flippers shove between the pulls.
    /// Backing, it pushes itself back the same way, the foreflippers dug in ahead and shoving forward. The shell only drags:
    /// thrown up clear of the sand with the flippers sweeping, it would read as a stroke of swimming. It is carried on, or back,
    /// by each pair of flippers in turn while they are dug in, so that they hold fast in the sand and the shell is seen to gain
    /// ground, and not to row on the spot.
    /// </summary>
    private static Pose Heave(Pose p, Moment m)
    {
        var backwards = m.Cue.Says("back") ? -1 : 1;
        for (var slot = Pose.LeftHind; slot <= Pose.RightFore; slot++)
        {
            var fore = slot >= Pose.LeftFore;
            var lag = fore ? 0 : 0.5f;
            // A flipper is lifted only as it is brought round, and is dug into the sand all the while it pushes: going on, as it is
            // drawn back from ahead, and backing, as it is shoved on from behind.
            var reach = backwards * m.Sway(1, lag);
            var lift = m.Sway(1, lag - 0.25f);
            // A foreflipper bears down on its tip as it pushes, so that it is seen as a limb dug in and hauling the body, and not
            // as a wing spread flat in a stroke.
            p[Channel.Foot, slot] += fore
                ? new Vector3(0, MathF.Max(0, lift) * 10 - 6 * MathF.Max(0, -lift), 36 * reach - 6)
                : new Vector3(0, 6 + MathF.Max(0, lift) * 6, 24 * reach);
        }

        // Each push drags the shell on, its front lifted a little off the sand, and it drops to rest while the flippers come round
        // again. The head is held up throughout, and lifts further with the effort of each push.
        var push = MathF.Sqrt(MathF.Max(0, m.Sway(1, 0.25f)));
        return p.Travel(0, backwards * Dragged(m.Time)).Hips(0, 8 * push - 2, 18 * backwards * push).Tilt(-5 * push)
            .NeckLevel(20 + 10 * push).Look(-22 - 10 * push).Tilt(0, 3 * m.Sway(1, 0.3f));
    }

    /// <summary>
    /// How far a heaving stroke has dragged the shell on at a time in it, from the middle of it: by the foreflippers' pull through
    /// its middle half, and by the hind flippers' shove on either side of it, each pair's dug-in tips held where they are.
    /// </summary>
    private static float Dragged(float time) =>
        time < 0.25f ? -60 - 24 * MathF.Sin(MathF.Tau * (time - 0.5f))
        : time <= 0.75f ? -36 * MathF.Sin(MathF.Tau * time)
        : 60 - 24 * MathF.Sin(MathF.Tau * (time - 0.5f));

    /// <summary>A sea turtle flies with both flippers at once; the others paddle with diagonal feet.</summary>
    private static Pose Row(Pose p, Moment m)
    {
        // Floating, it still paddles to hold itself up, only slower; a tortoise afloat spreads its legs out wide to the sides and
        // stretches its neck up to keep its head above the water.
        var effort = m.Cue.Says("idle") ? 0.4f : m.Cue.Says("float") ? 0.75f : 1;
        if (!HasFlippers(m) && m.Cue.Says("float"))
        {
            p.Aloft().NeckUp(25).Withdraw(-20).Look(-8);
            return Paddle(p.Rise(260).Paws(52, 30, 10).Feet(46, 28, -22), m, 0.45f);
        }

        p.Aloft().Tumble(0, 0, m.Cue.Side == 0 && m.Cue.Says("bank") ? 32 : 0);
        if (HasFlippers(m))
        {
            return p.NeckLevel(55).Withdraw(-12).Rise(85 - 6 * effort * m.Sway(1, 0.6f))
                .Paws(0, 2 + 52 * effort * m.Sway(1, 0.75f), 28 * effort * m.Sway(1, 0.7f) - 12)
                .Feet(0, 12 + 12 * m.Sway(1, 0.2f), -14).Tilt(3 * effort * m.Sway());
        }

        // A tall shell rides deep, so a tortoise stretches its neck up out of it to hold its nose clear, and rows with its legs
        // spread out flat to the sides, for legs hanging down under a domed shell read as a walk.
        var tall = Domed(m);
        return tall
            ? Paddle(p.NeckUp(30).Withdraw(-30).Look(-10).Rise(260).Paws(56, 34, 6).Feet(48, 30, -26), m, effort, swing: 0.6f)
            : Paddle(p.NeckLevel(55).Withdraw(-12).Rise(260).Paws(30, 20, 16).Feet(28, 24, -24), m, effort);
    }

    /// <summary>
    /// Without flippers it paddles with its legs in diagonal pairs, the shell held level: each foot sweeps back flat and wide
    /// through the water, then is drawn in close under the rim and brought forward for the next stroke.
    /// </summary>
    private static Pose Paddle(Pose p, Moment m, float effort, float swing = 1)
    {
        for (var slot = Pose.LeftHind; slot <= Pose.RightFore; slot++)
        {
            var (fore, lag) = (slot >= Pose.LeftFore, slot is Pose.LeftHind or Pose.RightFore ? 0 : 0.5f);
            var (reach, wide) = (effort * m.Sway(1, lag), effort * m.Sway(1, lag + 0.25f));
            p[Channel.Foot, slot] += fore
                ? new Vector3(16 + 24 * wide, 16 + 10 * wide, 56 * swing * reach)
                : new Vector3(8 + 16 * wide, 10 + 8 * wide, 38 * reach);
        }

        return p.Tilt(-2, 4 * effort * m.Sway(1, 0.1f)).Hips(0, 3 * m.Sway(2, 0.1f));
    }
}
