using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class People
{
    // Each routine is half a bar, danced to one side and then the other. Five of the feet and seven of the arms make 35 dances.
    private static readonly Key[][] Footwork =
    [
        [p => OnRightLeg(p, 9).LeftFoot(20, 0, 4, 40, 25), p => p.Hips(0, -13).Feet(9, 0, 0, 0, 18)],
        [p => OnRightLeg(p, 6).Tilt(0, 22).LeftFoot(-14, 0, 30, 35, 10), p => p.Hips(0, -7).Feet(3, 0, 0, 16, 10)],
        [p => OnRightLeg(p, 7).Spine(-4).LeftFoot(30, 40, 8, 60, 30), p => p.Hips(0, -12).Tilt(4).Feet(10, 0, 0, 0, 20)],
        [p => p.Hips(20, -22).Tilt(6, -14, 6).Feet(26, 0, 0, 0, 28), p => p.Hips(0, -9).Feet(26, 0, 0, 0, 22)],
        [p => OnRightLeg(p, 7).Tilt(20, -16).Spine(-26).LeftFoot(0, 30, -66, 105, 20), p => p.Hips(0, -9).LeftFoot(-4, 0, -12, 35, 25)],
    ];

    private static readonly Key[][] Armwork =
    [
        [
            p => p.RightHand(48, 84, 16).LeftHand(14, -66, 4, 40, 70, -30).RightFingers(90, 0, 60).Look(-18, 26),
            p => p.RightHand(-40, -50, 50).LeftHand(24, -56, 20).Look(14, -12),
        ],
        [
            // The point: the right hand shoots up high and out with the finger pointing at the sky and the eyes after it, the
            // left hand on the hip, and then it points down across the body to the left; one arm held out straight to the side
            // over a wide stance read as keeping the balance.
            p => p.Spine(-4, 16, -10).RightHand(40, 84, 14, 0, 0).LeftHand(34, -44, -4, 0, 90, 40).RightFingers(90, 0, 0).Look(-22, 20),
            p => p.Spine(6, -16, 6).RightHand(-30, -52, 52).LeftHand(34, -44, -4, 0, 90, 40).RightFingers(90, 0, 0).Look(12, -16),
        ],
        [
            p => p.Spine(-8, 0, -16).RightHand(-18, 86, 12, 0, 55, 30).LeftHand(84, -34, 20, 40, 0, 18).Look(0, -32),
            p => p.Hands(-10, -42, 66, -20, 45, 20),
        ],
        [
            // The twist: the hips swing one way and the shoulders the other, the elbows bent at the waist and the fists swinging
            // across, the one before the belly and the other out behind the hip, and then the other way round; with both fists
            // held up before the chest the dance read as a zombie's.
            p => p.Tilt(0, 16).Spine(-4, -42, 8).Shrug(6).RightHand(-26, -34, 52, 20, 30, 30).LeftHand(58, -30, 14, 20, 30, 30)
                .Look(-6, 24).Fists(),
            p => p.Tilt(0, -14).Spine(4, 36, -6).RightHand(56, -32, 16, 20, 30, 30).LeftHand(-24, -36, 50, 20, 30, 30).Look(2, -20)
                .Fists(),
        ],
        [
            // Shaped arms: one rounded over the head and the other curved before the chest, then both lowered and rounded before
            // the hips with the elbows soft, the wrists leading; opened wide at shoulder height, they read as a cheer.
            p => p.Spine(-6, 0, 14).RightHand(22, 72, 28, 70, 40, 30).LeftHand(-12, -6, 62, 60, 40, 30).Look(-8, 20).Fingers(10, 12),
            p => p.Spine(4, 0, -4).Hands(16, -60, 36, 80, 40, 30).Look(8, -10).Fingers(12, 8),
        ],
        [
            // The clap: the hands meet high over the head, off to one side, and then low beside the other hip on the beat between, the hips swung out to it; held
            // out wide to the sides, they read as keeping the balance.
            p => p.Spine(-8, 10, 12).Hands(-24, 70, 30, 0, 40, -70).Fingers(0, 10).Look(-20, 18),
            p => p.Hips(8, 0).Spine(8, -16, -10).RightHand(12, -48, 40, 0, 40, -70).LeftHand(-52, -48, 46, 0, 40, -70).Fingers(0, 10)
                .Look(10, -14, 6),
        ],
        [
            p => p.Spine(-12, 16).RightHand(4, 54, 8, 0, 60).LeftHand(26, -12, 92, 80, 0, -45).Look(-8, -24),
            p => p.Hands(4, -70, 4, 40, 70, -30).Shrug(9),
        ],
    ];

    private static readonly (string Name, int First)[] NamedDances = [("rumba", 16), ("salsa", 1), ("silly", 32)];

    private static Moves Dances() => new() { { "hip.?hop", 2, HipHop, Whole }, { "danc", 2, Dance, Whole } };

    private static Pose OnRightLeg(Pose p, float sway) => p.Hips(sway, -4).Tilt(0, 0, -9).Spine(0, 0, 14).RightFoot(2, 0, 0, 0, 12);

    private static Pose Dance(Pose pose, Moment m)
    {
        var number = m.Cue.Variant - 1 + NamedDances.FirstOrDefault(dance => m.Cue.Says(dance.Name)).First;
        var (feet, arms) = (Footwork[number % Footwork.Length], Armwork[number % Armwork.Length]);
        return Alternate(p => arms[0](feet[0](p)), p => arms[1](feet[1](p)))(pose, m);
    }

    /// <summary>
    /// Hip-hop rides a bounce in the knees, down on each of four beats, with the feet set wide and flat. Over it the chest pops
    /// forwards on the beat, the shoulders shrug and rock from side to side across two beats, the head nods, and the arms swing
    /// loose from the shoulders; each dance carries the arms its own way.
    /// </summary>
    private static Pose HipHop(Pose p, Moment m)
    {
        var (bounce, rock, swing) = (m.Pulse(4), m.Sway(2), m.Sway(2, 0.08f));
        p.Hips(7 * rock, -3 - 13 * bounce, 3 * bounce).Tilt(4 + 12 * bounce, 14 * rock, 6 * rock).Spine(10 * bounce, 12 * swing, -12 * rock)
            .Look(-2 - 10 * bounce, -8 * rock, 6 * rock).Shrug(6 + 6 * m.Sway(4, 0.35f)).Feet(13, 0, 0, 0, 20).Fingers(38, 6);
        p.RightFoot(13, 0, 0, 12 * MathF.Max(0, rock), 20).LeftFoot(13, 0, 0, 12 * MathF.Max(0, -rock), 20);
        return ((m.Cue.Variant - 1) % 3) switch
        {
            // Elbows bent and fists loose, the arms pump down across the body on the beat.
            1 => p.RightHand(10 - 8 * bounce, -40 - 12 * bounce + 8 * rock, 40 + 10 * swing, 20, 30, 10)
                .LeftHand(10 - 8 * bounce, -40 - 12 * bounce - 8 * rock, 40 - 10 * swing, 20, 30, 10).Fingers(70, 4),
            // One hand rides up to the brim of a cap as the other swings, turn and turn about.
            2 => p.RightHand(16, -40 + 70 * MathF.Max(0, swing), 36 + 8 * MathF.Max(0, swing), 60, 40, 20)
                .LeftHand(16, -40 + 70 * MathF.Max(0, -swing), 36 + 8 * MathF.Max(0, -swing), 60, 40, 20),
            _ => p.RightHand(18 + 6 * bounce, -74 + 10 * swing, 22 + 30 * swing, 20, 20, 10)
                .LeftHand(18 + 6 * bounce, -74 - 10 * swing, 22 - 30 * swing, 20, 20, 10),
        };
    }
}
