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
        { "idle", 3, (p, m) => p.Wings(6 + 3 * m.Sway(), -14 + 4 * m.Sway(1, 0.1f), 20).WingTips(0, 6 * m.Sway(1, 0.25f)) },
        { "open", 2, (p, m) => Set(p, m, -6, 0, 4) },
        { "close", 2, (p, m) => Set(p, m, -32, 88, 0) },
        { "dash", 1.2f, (p, m) => m.Cue.Says("back") || m.Cue.Folder.Contains("back") ? Set(p, m, 38, 12, 24) : Set(p, m, -58, 22, -16) },
        {
            "retract", 1.5f,
            Through(p => p.Wings(0, 42, 30).WingTips(0, 105), p => p.Wings(10, 10, 45).WingTips(0, 40), p => p.Wings(0, -30, 80))
        },
        {
            "spread", 1.5f,
            Through(p => p.Wings(0, 42, 30).WingTips(0, 105), p => p.Wings(18, 10, 10).WingTips(0, 50), p => p.Wings(12, -12))
        },
        { "shield", 2, (p, m) => Set(p, m, 42, 30, 105) },
    });

    private static Pose Set(Pose p, Moment m, float forward, float fold, float wrap) =>
        p.Wings(m.Cue.Climb * (28 - fold * 0.16f) + 2 * m.Sway(), forward + 3 * m.Sway(1, 0.1f), fold)
            .WingTips(0, wrap + 5 * m.Sway(1, 0.3f));
}
