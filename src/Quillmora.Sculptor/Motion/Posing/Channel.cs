namespace Quillmora.Sculptor.Motion;

/// <summary>
/// The controls of a <see cref="Pose"/>, three numbers each. Those up to <see cref="TailTip"/> are pitch, yaw and lean; those from
/// <see cref="Foot"/> on are the first of a run of left and right slots.
/// </summary>
internal enum Channel
{
    Tumble,

    /// <summary>How far a mammal has turned on the spot. The rest of the pose is struck as if it had not.</summary>
    Heading,
    Tilt,
    Spine,
    Neck,
    Head,
    Trunk,
    Tail,
    TailTip,
    Shift,

    /// <summary>
    /// How far the whole figure has gone over the ground, to the right and forwards, in hundredths of its stride. The rest of the
    /// pose is struck as if it had not, so a loop that travels still closes.
    /// </summary>
    Travel,

    /// <summary>Haunches lowered, shoulders lowered, shoulders shrugged.</summary>
    Low,

    /// <summary>A mammal's rump seated, its back curved to the right, and its back arched. Hips and shoulders stay in line.</summary>
    Posture,

    /// <summary>How far a mammal's tail is held in a line, whatever its usual carriage, and that line's angle above the level.</summary>
    TailLine,

    /// <summary>Height gained, how far the body has come to rest on the ground, and the slope that a mammal is climbing.</summary>
    Height,

    /// <summary>Neck stretched level, lowered to the ground, and reared upright.</summary>
    Carriage,

    /// <summary>Jaw, tongue, ears.</summary>
    Face,

    /// <summary>How far the neck is drawn into a shell, or stretched out of it.</summary>
    Withdrawal,

    /// <summary>How far the eyes are shut.</summary>
    Eyelids,

    /// <summary>The cosine and sine parts of a wave travelling down the body, which blend where a phase would not.</summary>
    SideWave,
    UpWave,

    /// <summary>Outwards, up and forwards from where the foot stands.</summary>
    Foot,

    /// <summary>Heel raised, knee turned out, and how far the foot is carried by the body instead of the ground.</summary>
    Ankle = Foot + 6,

    /// <summary>The wrist's place: outwards, up and forwards from the shoulder.</summary>
    Hand = Ankle + 6,

    /// <summary>Wrist bent towards the palm, forearm turned palm down, elbow turned out.</summary>
    Wrist = Hand + 2,

    /// <summary>The curl of the last three fingers, of the index finger and of the thumb.</summary>
    Grip = Wrist + 2,

    /// <summary>
    /// The wrist's distance from the shoulder, kept apart so that hands travel in arcs; the fingers' spread; and how far the middle
    /// finger is curled with the index finger.
    /// </summary>
    Reach = Grip + 2,

    /// <summary>Raised, swept forwards, folded.</summary>
    Wing = Reach + 2,

    /// <summary>The outer wing curved up and curved forwards; the leading edge turned down.</summary>
    WingTip = Wing + 2,

    /// <summary>A mammal's leg laid flat forwards, folded back at the wrist, or standing wherever the body has gone.</summary>
    Couch = WingTip + 2,

    /// <summary>
    /// How far a mammal's foot is placed from its mouth, or from its ear, instead of from the ground; and how far a lifted hind foot
    /// is held out clear of the flank.
    /// </summary>
    Touch = Couch + 4,

    /// <summary>Degrees that a foot is carried round the body's middle: clockwise for a right one, the other way for a left.</summary>
    Orbit = Touch + 4,
    Count = Orbit + 6,
}
