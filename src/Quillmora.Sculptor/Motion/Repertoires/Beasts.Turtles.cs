using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

// What a shell makes different. Flippers are fins, so their paws and feet are in degrees.
internal static partial class Beasts
{
    private const string Afloat = "swim|float";

    public static Repertoire Turtles => field ??= Repertoire with
    {
        Idioms =
        [
            ("^(crouch )?open$", "hide to $1stand"), ("^(crouch )?close$", "$1stand to hide"), ("^stand up$", "sit to stand"),
            ("swim rebirth", "swim faint to swim"), .. Idioms,
        ],
        Stances = new()
        {
            { "hide|defense", 2.5f, (p, _) => Sunk(p).Withdraw(100).NeckLevel(100).Paws(-30, 6, -4).Feet(-24, 4, 8).Tail(0, 60) },
            { "sleep", 4, (p, m) => Sunk(p).Withdraw(35).NeckLevel(100).Look(10 + m.Sway(), 14).Paws(0, 0, HasFlippers(m) ? -34 : 0) },
            { "sit|lie", 3, (p, _) => Sunk(p).Withdraw(15).Paws(10, 0, 8).Feet(10, 0, -12) },
            { "stretch", 3, (p, _) => p.Low(0, -45).Withdraw(-30).Neck(-22).Head(8) },
            { "crouch", 2.5f, (p, _) => p.Low(70, 70).Withdraw(25).NeckLevel(70) },
        },
        Gaits = new()
        {
            { Afloat, 1.6f, Row },
            { "walk", 1.4f, (p, m) => HasFlippers(m) ? Heave(p, m) : Plod(p, m) },
            { "^(crouch )?turn|step", 1.6f, Plod },
        },
        Actions = new()
        {
            { "(swim|float).*(faint|death)", 2.5f, Once(p => p.Aloft().Rise(50).Look(-25).Jaw(25), Adrift), Whole },
            { "faint|death", 2.2f, Succumb, Whole },
            // The shell is knocked back and its front tips up, as the head is snatched in.
            { "hit", 0.8f, Gesture(p => p.Hips(0, 2, -18).Tilt(-6).Withdraw(85).Jaw(22), p => p.Hips(0, 0, -8).Tilt(-2).Withdraw(50)) },
            { "ambush", 3, (p, m) => p.Withdraw(25).Head(-20).Jaw(46 + 3 * m.Sway()).Tongue(-60 * m.Pulse(4)) },
            {
                "^(?!.*claw).*(attack|bite$)", 1,
                Gesture(p => p.Withdraw(50).Jaw(14), p => Lunge(p).Head(-18).Jaw(36), p => Lunge(p).Head(4))
            },
            { "stretch|sit", 3, (p, m) => p.Look(2 * m.Sway(), 10 * m.Sway(1, 0.3f)) },
            Repertoire.Actions,
        },
    };

    private static bool HasFlippers(Moment m) => m.Figure.Limbs.Any(limb => limb.Kind == LimbKind.Fin);

    private static Pose Sunk(Pose p) => p.Low(75, 75);

    private static Pose Lunge(Pose p) => p.Hips(0, -3, 18).Withdraw(-40).NeckLevel(70);

    private static Pose Adrift(Pose p) => p.Aloft().Rise(70).Tumble(10, 0, 160).Look(-22, 10).Jaw(12).Paws(0, 30, -12).Feet(0, 20, -10);

    private static Pose Succumb(Pose pose, Moment m)
    {
        Key gasp = p => p.Withdraw(-20).Look(-28).Jaw(16);
        // The legs splay and give way, and the shell comes down flat on the ground.
        Key limp = p => p.Low(100, 100).Settle().Withdraw(-15).NeckDown(55).Look(0, 25, 20).EyesShut().Paws(26, 0, -14).Feet(22, 0, -26);
        Key upturned = p => p.Aloft().Tumble(0, 0, 170).Settle().Look(-25, 15).Jaw(14).Paws(6, 16, 6).Feet(6, 14, -12);
        return (m.Cue.Variant > 2 ? Once(gasp, p => p.Aloft().Tumble(0, 0, 80).Settle(), upturned) : Once(gasp, limp))(pose, m);
    }

    /// <summary>One foot at a time, with the shell rocking towards the side that bears it.</summary>
    private static Pose Plod(Pose p, Moment m)
    {
        // The shell is carried clear of the forearms, and the hind feet step wide and well back, for the thighs have little room
        // to swing under its rim.
        p.Hips(0, 10);
        foreach (var hind in (ReadOnlySpan<int>)[Pose.LeftHind, Pose.RightHind])
        {
            p[Channel.Foot, hind] += new Vector3(14, 0, -12);
            p[Channel.Ankle, hind].Y -= 20;
            p[Channel.Ankle, hind + 2].Y += 30;
        }

        return (Gait.Walk with { Stride = 40, Lift = 17 }).Step(p, m, 10)
            .Tilt(0, 3.5f * m.Sway(1, 0.75f), 3 * m.Sway(1, 0.05f)).Look(0, -5 * m.Sway(1, 0.75f)).Withdraw(-8 * m.Pulse(2));
    }

    /// <summary>Ashore, both fore flippers reach out together and lever the shell forwards.</summary>
    private static Pose Heave(Pose p, Moment m)
    {
        var reach = m.Sway() * (m.Cue.Says("back") ? -1 : 1);
        var lift = m.Sway(1, 0.75f);
        return p.Paws(0, lift * (lift > 0 ? 20 : 9), 38 * reach - 6).Feet(0, 6, 22 * reach).Tilt(3 * MathF.Min(lift, 0)).Look(8 * lift - 6);
    }

    /// <summary>A sea turtle flies with both flippers at once; the others paddle with diagonal feet.</summary>
    private static Pose Row(Pose p, Moment m)
    {
        var effort = m.Cue.Says("idle|float") ? 0.4f : 1;
        p.Aloft().NeckLevel(55).Withdraw(-12).Tumble(0, 0, m.Cue.Side == 0 && m.Cue.Says("bank") ? 32 : 0);
        return HasFlippers(m)
            ? p.Rise(85 - 6 * effort * m.Sway(1, 0.6f)).Paws(0, 2 + 52 * effort * m.Sway(1, 0.75f), 28 * effort * m.Sway(1, 0.7f) - 12)
                .Feet(0, 12 + 12 * m.Sway(1, 0.2f), -14).Tilt(3 * effort * m.Sway())
            : (Gait.Trot with { Duty = 0.5f, Stride = 70 }).Scaled(effort).Step(p.Rise(70).Paws(14, 32, 0).Feet(10, 28, -14), m, 70)
                .Tilt(-6, 4 * effort * m.Sway());
    }
}
