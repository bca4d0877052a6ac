using static Quillmora.Sculptor.Motion.Keys;

namespace Quillmora.Sculptor.Motion;

internal static partial class People
{
    /// <summary>
    /// A faint is no fall: the body goes limp and folds down through its own knees, where a death goes over stiff. One that names
    /// its way forwards pitches on to the hands as it sinks.
    /// </summary>
    private static Moves Faints() => new()
    {
        { "faint back", 2.8f, SwoonBack, Whole },
        { "faint(?!.*(forward|crouch))|swoon", 2.6f, Variants(Swoon(woozy: Drooping), Swoon(woozy: SwayingHandOut)), Whole },
        { "faint.*crouch", 2.6f, SwoonFromCrouch, Whole },
    };

    /// <summary>
    /// Crouched with the hands on the knees, it sways one way and the other with the eyes closing and the head lolling round; the
    /// hands slip off the knees and hang, it sinks on to its knees all at once and tips over on to its right side, slack.
    /// </summary>
    private static Move SwoonFromCrouch => Once(
        p => Crouched(p).Look(-6),
        p => Crouched(p).Hips(6, -4).Tilt(2, 0, 12).Spine(4, 0, 10).Look(44, 18, 28).EyesShut(),
        p => Crouched(p).Hips(-6, -10).Tilt(4, 0, -12).Spine(8, 0, -8).Look(60, -18, -30).EyesShut()
            .RightHand(20, -84, 22, 0, 10).LeftHand(16, -80, 30, 0, 10).Fingers(20),
        p => Knees(p).Hips(12, -4, -2).Tilt(22, 0, 32).Spine(38, 0, 16).Look(54, 0, 40).EyesShut()
            .RightHand(34, -86, 20, 0, 20).LeftHand(16, -80, 36, 0, 20).Fingers(20),
        p => Crumpled(p).Tumble(0, 0, 24).Spine(8).Look(10, 0, 20),
        p => Crumpled(p).Tumble(0, 0, 24));

    /// <summary>
    /// It sways with the eyes closing and the right hand drifting loosely out from the side, groping for something to hold, the
    /// knees give way and it sinks straight down on to them, the hand dropping again, slumping there a moment with the head
    /// dropping (rolled over to the side more than bowed, for the bent chest is already bowed) and the arms hanging, then the
    /// weight rolls off over the right hip and it folds down on to its side, curled, with the knees bent.
    /// </summary>
    private static Move Swoon(Key woozy) => Once(
        // A hand brought up before the chest reads as clutching at the heart, and one at the brow as a blow to the head: it only
        // floats out low from the hip, the fingers slack, on the side it does not sway to.
        p => woozy(p).Look(10, 0, 8),
        p => p.Hips(6, -30, -2).Tilt(6, 0, 12).Spine(16, 0, 10).Look(26, 8, 22).Feet(6, 0, 4, 10).EyesShut()
            .RightHand(30, -66, 22, -30, 20, 10).LeftHand(20, -80, 14, 0, 20).Fingers(20),
        p => Knees(p).Hips(10, 0, -4).Tilt(14, 0, 26).Spine(28, 0, 14).Look(16, 0, 20).EyesShut()
            .RightHand(30, -86, 20, 0, 20).LeftHand(14, -80, 36, 0, 20).Fingers(20),
        p => Knees(p).Hips(12, -6, -2).Tilt(20, 0, 30).Spine(32, 0, 16).Look(18, 0, 22).EyesShut()
            .RightHand(36, -86, 24, 0, 20).LeftHand(18, -80, 40, 0, 20).Fingers(20),
        p => Curled(p).Spine(8).Look(10, 0, 10),
        Curled);

    /// <summary>
    /// Fallen on the right side with the knees bent and drawn forwards, the upper arm draped before the body and the head resting
    /// on the ground: a faint ends in a soft heap, where a body struck down lies stretched out straight.
    /// </summary>
    private static Pose Curled(Pose p) => Unbent(p).FeetFree().Tumble(8, 0, 84).Settle().LeftFoot(-12, 30, 46, 30, 50)
        .RightFoot(0, 24, 26, 30, 40).LeftHand(-6, -50, 70, 30, 20).RightHand(0, 50, 70, 0, 20).Look(16, 0, 24).Fingers(24)
        .EyesShut();

    /// <summary>
    /// The knees give first, folding forwards under it as the head lolls and the arms hang slack; it sinks down on to its haunches,
    /// the weight rolls back on to the seat, and the slack body lies back along the ground, the head fallen to one side.
    /// </summary>
    private static Move SwoonBack => Once(
        Swaying,
        p => Swaying(p).Hips(0, -26, -6).Feet(6, 0, 4, 0, 14).Spine(8).Look(46, 6, 30),
        p => Squatting(p).Spine(12, 0, -8).Look(50, 10, 36).EyesShut().Hands(22, -84, 20, 0, 20).Fingers(20),
        p => Seated(p).Tilt(-30).Spine(10, 0, -10).Look(46, 20, 34).EyesShut().Hands(26, -80, -10, 0, 20).Fingers(20),
        p => Lying(p).Look(20, 40, 20).EyesShut().Fingers(20),
        p => Lying(p).Look(10, 52, 24).EyesShut().Hands(44, -88, -4, -30).LeftFoot(6, 0, 2, 30, 40).Fingers(20));

    /// <summary>
    /// Slumped in a heap, half over on the right side, the knees bent and the near one drawn up high, the arms loose and the head
    /// lolled on to the ground: a limp heap, nothing like the straight sprawl of a body struck down.
    /// </summary>
    private static Pose Crumpled(Pose p) => Prone(p).Tumble(6, 0, 40).Look(14, 0, 18).LeftFoot(4, 2, 4, 40, 20)
        .RightFoot(20, 24, 6, 60, 60).RightHand(24, 70, -12, 60, 20).EyesShut();

    /// <summary>
    /// The eyes roll up and shut, the head drops forwards on to the chest and the shoulders sag, the arms hanging limp and the knees
    /// softening: a hand raised to the head, with the head tipped back, read as a blow to it.
    /// </summary>
    private static Pose Drooping(Pose p) => p.Hips(2, -8, -2).Tilt(6, 0, 4).Spine(16, 0, 6).Shrug(-8).Look(46, 6, 12).EyesShut().Jaw(10)
        .Hands(14, -92, 12, 0, 10).RightHand(50, -46, 48, -50, 12, 10).Fingers(20);

    /// <summary>The eyes roll shut and the whole body sways loose, the head lolling and the arms hanging.</summary>
    private static Pose Swaying(Pose p) => p.Hips(-5, -6).Tilt(2, 0, -8).Spine(10, 0, -10).Look(30, -10, -26).EyesShut()
        .Hands(18, -90, 8, 0, 10).Fingers(20);

    /// <summary>Swaying, with the drifting hand floated out on the side away from the sway.</summary>
    private static Pose SwayingHandOut(Pose p) => Swaying(p).LeftHand(50, -46, 48, -50, 12, 10);
}
