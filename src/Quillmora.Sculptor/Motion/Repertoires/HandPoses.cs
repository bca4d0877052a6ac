using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

/// <summary>The repertoire of a hand on its own. Left or right, it reads the pose's right hand.</summary>
internal static class HandPoses
{
    private static readonly Move Spells = Variants(
        // Drawing power in: the fingers tense into a claw as the wrist curls forwards, then the wrist is flung back with the hand
        // spread wide, and they gather again.
        Cycle(p => Wrist(p, 26).Fingers(62, 16), p => Wrist(p, -44).Fingers(-4, 30), p => Wrist(p, -36).Fingers(6, 26)),
        // A spell cast with a turn of the wrist: the fingertips gather into a closed bunch with the palm turned in, then burst
        // open, flung back and spread as wide as they go while the wrist rolls the palm out, and hold there before they gather.
        Cycle(
            p => Wrist(p, 20, -30).Fingers(0, 0).RightFingers(74, 70, 64),
            p => Wrist(p, -40, 30).Fingers(0, 36).RightFingers(-14, -16, -18),
            p => Wrist(p, -34, 36).Fingers(0, 32).RightFingers(-8, -12, -12),
            p => Wrist(p, -4, 0).Fingers(0, 12).RightFingers(36, 30, 24)),
        // A flick: the fingers bunched to their tips burst open and wide as the wrist snaps forwards, and gather again.
        Cycle(
            p => Wrist(p, -30).Fingers(0, 2).RightFingers(70, 66, 60),
            p => Wrist(p, 24).Fingers(0, 30).RightFingers(-8, -10, -12),
            p => Wrist(p, 14).Fingers(0, 26).RightFingers(0, -6, -6)),
        // Conjuring: from a loose curl the fingers fan out one after another, the forefinger first and the little finger last,
        // until the hand is spread wide with the palm tipped up, and then they draw in again together.
        Cycle(
            p => Wrist(p, -6).Fingers(0, 2).RightFingers(52, 44, 36),
            p => Wrist(p, -14).Fingers(0, 6).RightFingers(72, -6, 46),
            p => Wrist(p, -22).Fingers(0, 14).RightFingers(30, -8, 20),
            p => Wrist(p, -32).Fingers(0, 26).RightFingers(-6, -10, -8),
            p => Wrist(p, -30).Fingers(0, 28).RightFingers(-8, -10, -10)),
        // The open hand, fingers cupped and splayed round a ball of power, turns over at the wrist, palm up and then palm down,
        // and back.
        Cycle(
            p => Wrist(p, -16).Fingers(34, 16),
            p => Wrist(p, -24, 70).Fingers(40, 20),
            p => Wrist(p, -16).Fingers(34, 16),
            p => Wrist(p, -8, -70).Fingers(28, 22)));

    // At rest the fingers are a little apart, as a relaxed hand's are, so that each can be read on its own.
    public static Repertoire Repertoire { get; } = new((p, _) => p.Fingers(18, 8), [], [], new()
    {
        // The relaxed thumb stands a little open from the palm, so that it shows clear of the forefinger and not end-on over it.
        { "neutral|idle", 3, (p, m) => p.RightFingers(25 + 3 * m.Sway(), 14 + 2 * m.Sway(), -18) },
        // The hand tips forwards at the wrist to point the forefinger out ahead, and jabs with it.
        { "indicate|point", 2, Cycle(p => Wrist(p, 44).RightFingers(92, 6, 70), p => Wrist(p, 56).RightFingers(96, -4, 76)) },
        { "clench", 1.8f, Once(p => Wrist(p, -10).Fingers(4, 8), p => p.Fingers(58, 4), p => Wrist(p, -14).Fists()) },
        // The fist is held tight and squeezed tighter, the wrist firming with it.
        { "fist", 1.6f, (p, m) => Wrist(p, -8 - 22 * m.Pulse(1), 16 * m.Sway()).Fists().RightFingers(100, 100, 70 + 20 * m.Pulse(1)) },
        // The hand holds the gun all through: the first two fingers straight out as the barrel, the thumb cocked up and the last
        // two closed. The barrel squeezes a little, the wrist kicks up and back as the thumb drops like a hammer, and it eases
        // back to aim again.
        {
            "shoot", 0.8f,
            Cycle(
                p => Gun(p),
                p => Wrist(Gun(p, index: 10), 4),
                p => Wrist(Gun(p, index: 2, thumb: 34), -48),
                p => Wrist(Gun(p, index: -2, thumb: 6), -20),
                p => Gun(p))
        },
        // The hand holds an unseen pistol still: the last three fingers wrapped tight round the grip, the thumb standing up beside
        // it, and the forefinger lying straight along the frame, clear of the trigger. A forefinger that curls in and out beckons.
        { "gun", 1.4f, (p, m) => Wrist(Grip(p), -6 + 2 * m.Sway(), 3 * m.Sway(1, 0.25f)) },
        // The fingers hold the handle of something carried, easing and tightening on it as the wrist rocks with its weight.
        { "hold", 2, (p, m) => Wrist(p, -16 + 16 * m.Sway(), 10 * m.Sway(1, 0.25f)).RightFingers(62 + 8 * m.Pulse(1), 54 + 8 * m.Pulse(1), 58) },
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

    private static Pose Wrist(Pose p, float bend, float roll = 0) => p.RightHand(0, 0, 0, roll, bend: bend);

    private static Pose Grip(Pose p) => p.Fingers(0, 2).RightFingers(98, 0, -10);

    /// <summary>The barrel's two fingers are held close together, so that they read as one and not as a sign.</summary>
    private static Pose Gun(Pose p, float index = -4, float thumb = -16) => p.Fingers(96, -12).RightFingers(96, index, thumb, 100);
}
