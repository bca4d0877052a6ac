using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of a hand on its own. Left or right, it reads the pose's right hand.</summary>
internal static class HandPoses
{
    private static readonly Move Spells = Variants(
        Cycle(p => Wrist(p, -30).Fingers(8, 10), p => Wrist(p, -38).Fingers(30, 12)),
        // The fingers curl and splay round a ball of power held in the palm, tensing and easing as the wrist rocks.
        Cycle(p => Wrist(p, -26).Fingers(40, 18), p => Wrist(p, 8).Fingers(56, 24)),
        Cycle(p => Wrist(p, -24).Fingers(0, 9).RightFingers(12, 58, 62), p => Wrist(p, -10).Fingers(0, 7).RightFingers(24, 62, 66)),
        // The fingertips gather to a point, and the hand bursts open with every finger splayed, as if it let the spell go.
        Cycle(
            p => Wrist(p, 28).Fingers(62, 0).RightFingers(62, 58, 55),
            p => Wrist(p, -30).Fingers(0, 20),
            p => Wrist(p, -24).Fingers(4, 18)),
        Cycle(p => Wrist(p, 38).Fingers(0, 5).RightFingers(50, 8, 30), p => Wrist(p, -28).Fingers(0, 14)));

    public static Repertoire Repertoire { get; } = new((p, _) => p.Fingers(18), [], [], new()
    {
        { "neutral|idle", 3, (p, m) => p.RightFingers(25 + 3 * m.Sway(), 14 + 2 * m.Sway(), 6) },
        { "indicate|point", 2, Cycle(p => p.RightFingers(92, 6, 70), p => Wrist(p, 8).RightFingers(96, -4, 76)) },
        { "clench", 1.8f, Once(p => Wrist(p, -10).Fingers(4, 8), p => p.Fingers(58, 4), p => Wrist(p, -14).Fists()) },
        { "fist", p => Wrist(p, -10).Fists() },
        { "shoot", 0.8f, Cycle(p => p.RightFingers(78, 28, 45), p => Wrist(p, -16).RightFingers(82, 62, 50)) },
        { "gun", p => p.RightFingers(76, 18, 42) },
        { "hold", p => Wrist(p, -16).RightFingers(62, 54, 58) },
        { "catch", 1.2f, Once(p => Wrist(p, -28).Fingers(6, 12), p => Wrist(p, -34).Fingers(46, 8), p => Wrist(p, -12).Fingers(66, 3)) },
        {
            // The fingers close round the object, the wrist cocks back and whips through still gripping, and the hand springs open
            // with the fingers splayed as it lets go, following on down.
            "throw", 1.2f,
            Once(
                p => Wrist(p, -16).Fingers(76, 4),
                p => Wrist(p, -56).Fingers(80, 4),
                p => Wrist(p, 14).Fingers(74, 4),
                p => Wrist(p, 38).Fingers(0, 16),
                p => Wrist(p, 46).Fingers(6, 12))
        },
        { "magic", 2, Spells },
    });

    private static Pose Wrist(Pose p, float bend) => p.RightHand(0, 0, 0, bend: bend);
}
