using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>
/// A snake's repertoire. The yaw of its spine is how far it is coiled, and <see cref="Pose.NeckUp"/> how far it rears, in per cent.
/// </summary>
internal static class Snakes
{
    public static Repertoire Repertoire { get; } = new(
        (p, _) => p,
        new() { { "ready|idle", 3, (p, m) => Reared(p).Neck(6 * m.Sway(2), 22 * m.Sway(1, 0.2f)).Head(4 * m.Sway(2, 0.3f), -8 * m.Sway(1, 0.3f)).Tongue(100 * m.Pulse(3)) } },
        new()
        {
            {
                "slither", 2,
                (p, m) => p.Wave(Channel.SideWave, m.Cue.Variant == 1 ? 68 : 58, m.Time).NeckUp(m.Cue.Variant == 1 ? 5 : 48)
                    .Tongue(100 * m.Pulse(2))
            },
        },
        new()
        {
            // Fainting, the raised body sways one way and back with the eyes shut and the head drooping, sinks slowly, and lays
            // itself down limp with the mouth shut and the head rolled on to its cheek; a dying one jerks back with its jaws
            // agape and flops down.
            {
                "faint", 2.6f,
                (p, m) => Dizzy(Through(
                    Reared, k => Reared(k).Neck(10, -20, 20).Head(14, 10, 24).EyesShut(),
                    k => Reared(k).NeckUp(-30).Neck(12, 24, -20).Head(16, -10, -24).EyesShut(),
                    k => Slack(k.NeckUp(30)).Head(20, 0, 20).EyesShut(), k => Slack(k).Head(6, -10, 40).EyesShut())(p, m), m.Time, 0.45f, 12)
            },
            {
                "death", 2.4f,
                Through(
                    Reared, p => Reared(p).Neck(-14, 20).Head(-30).Jaw(35), p => Slack(p.NeckUp(45)).Jaw(25),
                    p => Slack(p).Head(0, -15, 25).Jaw(14).Tongue(70))
            },
            {
                "attack", 1,
                Cycle(Reared, p => Reared(p).Neck(-22).Head(-8).Jaw(20), p => Reared(p).Neck(52).Head(-14).Jaw(50),
                    p => Reared(p).Neck(34).Head(14).Jaw(8))
            },
            { "threaten", 2.4f, (p, m) => Reared(p).Neck(-10, 20 * m.Sway()).Head(-12, -12 * m.Sway()).Jaw(26 + 20 * m.Pulse(2)) },
        })
    {
        Idioms = [("down to slither", "idle to slither"), ("raise head", "slither to idle")],
    };

    private static Pose Reared(Pose p) => p.NeckUp(100).Spine(0, 100);

    private static Pose Slack(Pose p) => p.Spine(0, 55).Wave(Channel.SideWave, 35, 0.2f).Neck(0, -50);
}
