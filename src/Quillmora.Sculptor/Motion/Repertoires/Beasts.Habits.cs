using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class Beasts
{
    public static Move LookAround => Gesture(
        p => p.Look(-8, 55, 5).Spine(0, 6).EarsBack(-12).Tail(0, -12),
        p => p.Look(-4, 62, 8).Spine(0, 7).EarsBack(-12),
        p => p.Look(-6, -50, -5).Spine(0, -6).Tail(0, 14),
        p => p.Look(4, -58, -8).Spine(0, -7).EarsBack(10));

    private static Moves Habits() => new()
    {
        { "howl", 3, (p, m) => p.NeckUp(60).Head(-48 - 6 * m.Pulse()).Jaw(10 + 14 * m.Pulse()).EarsBack(35) },
        {
            "bark", 1,
            (p, m) => p.Hips(0, 0, 3 * m.Pulse(2)).Neck(8 * m.Pulse(2)).Head(-16 * m.Pulse(2)).Jaw(32 * m.Pulse(2)).Tail(35, 14 * m.Sway(2))
        },
        {
            "call|meow|neigh|ba+h*\\b|moo", 2,
            Gesture(p => p.Look(-14).Jaw(8), p => p.NeckLevel(25).Head(-32).Jaw(32).Tail(14), p => p.NeckLevel(25).Head(-26, 8).Jaw(26))
        },
        { "yawn", 2.6f, Gesture(p => p.Look(-14).Jaw(16), p => p.Look(-34, 8, 8).Jaw(50).Tongue(60).EarsBack(40), p => p.Look(6).Jaw(6)) },
        { "open", 2, (p, m) => p.Head(-12).Jaw(34 + 8 * m.Pulse()) },
        { "drink", 2, (p, m) => Feeding(p, m).Head(-12 + 3 * m.Sway(3)).Jaw(7 * m.Pulse(4)).Tongue(70 * m.Pulse(4)) },
        { "peck", 1.2f, (p, m) => p.Tilt(30 + 8 * m.Pulse(2)).Low(18, 18).NeckDown(42 + 24 * m.Pulse(2)).Jaw(12 * m.Pulse(2)) },
        { "chew", 2, (p, m) => p.NeckLevel(35).Head(3 * m.Sway(4), 4 * m.Sway(2)).Jaw(15 * m.Pulse(4)).Tail(0, 14 * m.Sway()) },
        {
            "eat|graz", 2.4f,
            (p, m) => Feeding(p, m).Neck(-8 * m.Pulse(), 8 * m.Sway()).Head(7 * m.Sway(2)).Jaw(20 * m.Pulse(4)).Trunk(-90 * m.Pulse())
        },
        { "sniff air|^(idle |stand )sniff", 2.4f, (p, m) => p.NeckLevel(25).Head(-34 + 4 * m.Sway(4), 22 * m.Sway()).Trunk(90) },
        { "sniff|smell|track|at ground", 2.4f, (p, m) => Feeding(p, m).Neck(-6, 16 * m.Sway()).Head(-10 + 3 * m.Sway(4)).Tail(14) },
        { "beat chest", 1, (p, m) => p.RightPaw(0, 62 + 14 * m.Sway(2), 10, 60).LeftPaw(0, 62 - 14 * m.Sway(2), 10, 60).Jaw(30) },
        { "pole", 1, (p, m) => p.RightPaw(0, 30, 36 + 18 * m.Sway(), 20).LeftPaw(0, 30, 36 - 18 * m.Sway(), 20) },
        {
            "lick back", 2.4f,
            (p, m) => p.Spine(0, 34).Neck(28, 85).Head(20 + 9 * m.Sway(3), 35).RightFoot(26, 36, 46, 30, 30).Tail(15, 55).Tongue(60).Jaw(10)
        },
        {
            "lick|clean|scratch nose|hind scratch", 1.8f,
            (p, m) => p.RightPaw(-8, 66 + 7 * m.Sway(3), 34, 100).Neck(24).Head(16 + 9 * m.Sway(3), 14, 10).Jaw(9).Tongue(60)
        },
        {
            "scratch", 1.2f,
            (p, m) => p.Hips(-5, 0).Tilt(0, 0, -8).Spine(0, 26).Neck(28, 42).Head(0, 0, 30)
                .RightFoot(20, 48 + 7 * m.Sway(4), 62 + 7 * m.Sway(4), 20, 25).EarsBack(20)
        },
        {
            "stretch", 3,
            Gesture(
                p => p.Low(0, 40).Paws(0, 0, 25),
                p => p.Low(0, 80).Spine(-16).Tilt(8).Hips(0, 0, -10).Paws(2, 0, 52, -20).Neck(-22).Tail(50),
                p => p.Hips(0, -6, 16).Spine(-12).Neck(-10).RightFoot(0, 8, -42, 70))
        },
        {
            "shake water|rock out", 1.2f,
            (p, m) => p.Low(10, 12).Tilt(0, 0, -8 * m.Sway(3)).Spine(0, 0, 22 * m.Sway(3))
                .Look(8, 20 * m.Sway(3), 40 * m.Sway(3, 0.1f)).Tail(14, 28 * m.Sway(3, 0.3f))
        },
        {
            "shake", 1.4f,
            (p, m) => p.NeckLevel(25 * m.Pulse()).Look(0, 30 * m.Sway(3) * m.Pulse(), 36 * m.Sway(3, 0.1f) * m.Pulse())
                .EarsBack(25 * m.Sway(3))
        },
        {
            "pee", 2.5f,
            (p, m) => p.Hips(-6, 0).Tilt(0, 0, -18).Spine(0, 0, 16).RightFoot(44, 52, -14, 40, 55).Tail(45).Look(0, 18 + 5 * m.Sway())
        },
        { "poop", 2.5f, (p, m) => p.Low(48, 0).Tilt(-16).Spine(34).Feet(9, 0, 28).Neck(-10).Tail(70 + 5 * m.Sway(2)).EarsBack(25) },
        { "flap", 0.8f, (p, m) => Flap(p, m, 10).Tilt(-16).Head(14) },
        {
            "dous", 3,
            Gesture(p => p.NeckDown(35).Trunk(15), p => p.Look(-12).Trunk(120), p => p.Look(-26).Trunk(250).Jaw(20).EarsBack(-25))
        },
        { "trunk (left|right)", 2.5f, (p, m) => p.Look(0, 14).Trunk(25, 80 + 20 * m.Sway()) },
        { "trunk down", 2.5f, (p, m) => p.Look(14).Trunk(-35 - 20 * m.Pulse()) },
        { "trunk", 2.5f, (p, m) => p.Look(-12).Trunk((m.Cue.Says("raise") ? 170 : 85) + 20 * m.Sway()) },
        {
            "danc|plead|pray", 1.4f,
            (p, m) => p.Hips(4 * m.Sway(), -3 * m.Pulse(2)).Spine(0, 0, -8 * m.Sway()).Paws(-4, 44 + 9 * m.Sway(2), 4, 80)
                .Head(0, 0, 12 * m.Sway())
        },
        {
            "affection|enjoy|special|wag", 2.4f,
            (p, m) => p.Spine(0, 7 * m.Sway()).Look(-14, 22 * m.Sway(), 26 * m.Sway()).Jaw(m.Cue.Says("idle") ? 0 : 10 * m.Pulse())
                .Tail(m.Is(Style.Heavy) ? 8 : 45, 32 * m.Sway(3)).Trunk(10 + 110 * m.Pulse(), 40 * m.Sway())
        },
        { "shuffle|adjust", 2, (p, m) => p.Hips(5 * m.Sway(), 8 * m.Pulse()).Tilt(0, 8 * m.Sway(2)) },
        { "look(?!.*(left|right|up|down|straight))|scan|survey|active", 4, LookAround },
        { "alert|stare|raise head", 3, (p, m) => p.NeckUp(40).EarsBack(-18).Head(0, 6 * m.Sway()).Tail(14) },
        { "t pose|bind pose|straight|static|still pose|default|take\\b", p => p },
        { "idle|stand|still|stay|breath|look|tree", 4, Idle },
    };

    private static Pose Idle(Pose p, Moment m)
    {
        // Standing easy, no two feet are level.
        if (Repertoire.Stances.For(m.Cue) is null && Repertoire.Gaits.For(m.Cue) is null)
        {
            p.LeftFoot(0, 0, 6).RightFoot(1, 0, -9).LeftPaw(0, 0, -3).RightPaw(0, 0, 4).Hips(m.Sway(), -1);
        }

        return p.Look(2 * m.Sway(2), 9 * m.Sway()).EarsBack(8 * m.Sway(2)).Wave(Channel.SideWave, 10, m.Time).Trunk(10, 12 * m.Sway());
    }

    /// <summary>The mouth goes to the ground, unless the animal has reared up to reach its food.</summary>
    private static Pose Feeding(Pose p, Moment m)
    {
        if (m.Cue.Says("standing eat|lying|crouch|walk"))
        {
            return p.NeckDown(m.Cue.Says("standing") ? 0 : 75);
        }

        return Quadruped(m)
            ? p.Low(0, m.Is(Style.Heavy) ? 14 : 30).NeckDown(100).LeftPaw(3, 0, 14).RightPaw(3, 0, -8)
            : p.Tilt(16).Low(22, 22).NeckDown(55).Head(-10).Tail(-8).RightFoot(0, 0, 14);
    }
}
