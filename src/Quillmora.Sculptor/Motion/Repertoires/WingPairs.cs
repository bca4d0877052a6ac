using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of a pair of wings, sculpted spread behind an upright wearer.</summary>
internal static class WingPairs
{
    public static Repertoire Repertoire { get; } = new((p, _) => p, [], [], new()
    {
        {
            "flap", 1.3f,
            (p, m) => p.Wings(8 + 26 * m.Sway(1, 0.75f), -8 + 34 * m.Sway(1, 0.15f), 22 * m.Pulse())
                .WingTips(16 * m.Sway(1, 0.9f), 30 * m.Sway(1, 0.3f))
        },
        { "idle", 3, (p, m) => p.Wings(6 + 3 * m.Sway(), -2 + 4 * m.Sway(1, 0.1f), 20).WingTips(0, 6 * m.Sway(1, 0.25f)) },
        // Opened high, they are spread to their full span and raised steeply above the shoulders, the tips lifted with them; opened
        // low, they are lowered below the shoulders with the tips drooping, and in the middle they stand out level.
        {
            "open", 2,
            (p, m) => Set(p, m, -6, m.Cue.Climb > 0 ? -8 : 0, 4)
                .WingTips(18 * MathF.Max(0, m.Cue.Climb) - 20 * MathF.Max(0, -m.Cue.Climb), 4 + 5 * m.Sway(1, 0.3f))
        },
        { "close", 2, (p, m) => Set(p, m, -32, 88, 0) },
        { "dash", 1.2f, Dash },
        {
            // Folded in from the wrap without opening on the way: the wings swing back with their tips drawn in, and lie closed.
            "retract", 1.5f,
            Through(p => p.Wings(0, 52, 32).WingTips(0, 122), p => p.Wings(-4, 22, 92).WingTips(0, 96),
                p => p.Wings(-6, -32, 96).WingTips(0, 16))
        },
        {
            "spread", 1.5f,
            Through(p => p.Wings(6, 34, 20).WingTips(0, 84), p => p.Wings(18, 10, 10).WingTips(0, 50), p => p.Wings(12, -12))
        },
        {
            // Both wings sweep forward round the body and wrap it, their tips crossing before it, and hold there.
            "shield", 2, (p, m) => Once(k => Set(k, m, 58, 34, 128), k => Set(k, m, 52, 32, 122))(p, m)
        },
    });

    /// <summary>
    /// One hard stroke: both wings are raised high and then driven down and back, which pitches the wearer over and throws it
    /// forwards, or down and forwards to throw it back; they stay swept back, still spread, as it shoots away. A dash down forwards
    /// is a dive, a sudden burst with no wind-up: at once the wings are swept hard back and half folded along the body, held a
    /// little raised so they do not hang, and the body pitches far over, head down.
    /// </summary>
    private static Pose Dash(Pose p, Moment m)
    {
        var dive = m.Cue.Climb < 0 ? 1 : 0;
        var (lift, back) = (24 * MathF.Max(0, m.Cue.Climb) + 30 * dive, m.Cue.Says("back") || m.Cue.Folder.Contains("back") ? -1 : 1);
        if (dive > 0 && back > 0)
        {
            return Once(
                k => k.Wings(12, -34, 20).WingTips(-8, -24).Tumble(24),
                k => k.Wings(8, -64, 42).WingTips(-4, -42).Tumble(50),
                k => k.Wings(6, -68, 46).WingTips(-2, -46).Tumble(58),
                k => k.Wings(6, -68, 46).WingTips(-2, -46).Tumble(60))(p, m);
        }

        var sweep = 1 + 0.4f * dive;
        return Once(
            k => k.Wings(44 + lift - 20 * dive, 26 * back, 4).WingTips(22, 16 * back),
            k => k.Wings(-34 + lift, -40 * back * sweep, 6).WingTips(-18 + 20 * dive, -20 * back * sweep).Tumble(20 * back + 16 * dive),
            k => k.Wings(-20 + lift, -50 * back * sweep, 8).WingTips(-8 + 16 * dive, -14 * back * sweep).Tumble(30 * back + 24 * dive),
            k => k.Wings(-18 + lift, -52 * back * sweep, 10).WingTips(-6 + 16 * dive, -12 * back * sweep).Tumble(32 * back + 26 * dive))
            (p, m);
    }

    private static Pose Set(Pose p, Moment m, float forward, float fold, float wrap) =>
        p.Wings(m.Cue.Climb * (28 - fold * 0.16f) + 2 * m.Sway(), forward + 3 * m.Sway(1, 0.1f), fold)
            .WingTips(0, wrap + 5 * m.Sway(1, 0.3f));
}
