namespace Quillmora.Sculptor.Motion;

// "Foot" is a hind foot and "paw" a front one, whatever the animal.
internal sealed partial class Pose
{
    public const int LeftHind = 0;
    public const int RightHind = 1;
    public const int LeftFore = 2;
    public const int RightFore = 3;

    /// <summary>The first of the two slots for an eight-legged figure's third pair.</summary>
    public const int LeftMiddle = 4;

    public Pose LeftFoot(float outward, float up, float forward, float heel = 0, float knee = 0) =>
        Leg(LeftHind, new(outward, up, forward), heel, knee);

    public Pose RightFoot(float outward, float up, float forward, float heel = 0, float knee = 0) =>
        Leg(RightHind, new(outward, up, forward), heel, knee);

    public Pose Feet(float outward, float up, float forward, float heel = 0, float knee = 0) =>
        LeftFoot(outward, up, forward, heel, knee).RightFoot(outward, up, forward, heel, knee);

    public Pose LeftPaw(float outward, float up, float forward, float fold = 0) => Leg(LeftFore, new(outward, up, forward), fold, 0);

    public Pose RightPaw(float outward, float up, float forward, float fold = 0) => Leg(RightFore, new(outward, up, forward), fold, 0);

    public Pose Paws(float outward, float up, float forward, float fold = 0) =>
        LeftPaw(outward, up, forward, fold).RightPaw(outward, up, forward, fold);

    /// <summary>All eight feet, each moved outwards along its own leg.</summary>
    public Pose AllFeet(float outward, float up, float curl = 0) => Feet(outward, up, 0, curl).Paws(outward, up, 0, curl)
        .Leg(LeftMiddle, new(outward, up, 0), curl, 0).Leg(LeftMiddle + 1, new(outward, up, 0), curl, 0);

    /// <summary>The hind feet leave the ground and are placed relative to the hips.</summary>
    public Pose FeetFree() => Free(LeftHind);

    public Pose PawsFree() => Free(LeftFore);

    public Pose Aloft() => FeetFree().PawsFree().Free(LeftMiddle);

    public Pose HocksDown(float share = 100) => Both(Channel.Couch, new(share, 0, 0));

    public Pose ElbowsDown() => Stretched(LeftFore).Stretched(RightFore);

    public Pose KneesDown(float share = 100) => Tucked(LeftFore, share).Tucked(RightFore, share);

    public Pose PawsUnder() => Standing(LeftFore).Standing(RightFore);

    public Pose Stretched(int leg) => Couch(leg, new(100, 0, 0));

    public Pose Tucked(int foreleg, float share = 100) => Couch(foreleg, new(0, share, 0));

    /// <summary>The foot is placed from below its own hip or shoulder, wherever that has gone, and not from where it stood.</summary>
    public Pose Standing(int leg) => Couch(leg, new(0, 0, 100));

    /// <summary>The foot is placed from the mouth, wherever the head has gone.</summary>
    public Pose ToMouth(int leg) => Standing(leg).Add(Channel.Touch + leg, 100, 0, 0);

    public Pose ToEar(int leg) => Standing(leg).Add(Channel.Touch + leg, 0, 100, 0);

    /// <summary>
    /// Holds a lifted hind foot out clear of the flank, as a dog cocks its leg, instead of letting it drop towards the ground.
    /// </summary>
    public Pose Cocked(int leg, float share = 100) => Add(Channel.Touch + leg, 0, 0, share);

    public Pose LeftHand(float outward, float up, float forward, float palmDown = 0, float elbow = 0, float bend = 0) =>
        Arm(0, new(outward, up, forward), new(bend, palmDown, elbow));

    public Pose RightHand(float outward, float up, float forward, float palmDown = 0, float elbow = 0, float bend = 0) =>
        Arm(1, new(outward, up, forward), new(bend, palmDown, elbow));

    public Pose Hands(float outward, float up, float forward, float palmDown = 0, float elbow = 0, float bend = 0) =>
        LeftHand(outward, up, forward, palmDown, elbow, bend).RightHand(outward, up, forward, palmDown, elbow, bend);

    public Pose Fingers(float curl, float spread = 0)
    {
        this[Channel.Reach].Y = this[Channel.Reach, 1].Y = spread;
        return Both(Channel.Grip, new(curl, curl * curl / 100, curl));
    }

    public Pose Fists() => Fingers(100);

    /// <param name="paired">How far, out of 100, the middle finger follows the index finger instead of the last two.</param>
    public Pose RightFingers(float curl, float index, float thumb, float paired = 0)
    {
        this[Channel.Grip, 1] = new(curl, index, thumb);
        this[Channel.Reach, 1].Z = paired;
        return this;
    }

    public Pose Wings(float raise, float forward = 0, float fold = 0) => Both(Channel.Wing, new(raise, forward, fold));

    public Pose WingTips(float up, float forward = 0, float twist = 0) => Both(Channel.WingTip, new(up, forward, twist));

    public Pose RightWing(float raise, float forward = 0, float fold = 0)
    {
        this[Channel.Wing, 1] = new(raise, forward, fold);
        return this;
    }

    private Pose Leg(int slot, Vector3 place, float heel, float knee)
    {
        this[Channel.Foot, slot] = place;
        this[Channel.Ankle, slot] = this[Channel.Ankle, slot] with { X = heel, Y = knee };
        return this;
    }

    private Pose Couch(int slot, Vector3 manner)
    {
        this[Channel.Couch, slot] = manner;
        return this;
    }

    private Pose Arm(int slot, Vector3 place, Vector3 wrist)
    {
        this[Channel.Hand, slot] = place;
        this[Channel.Wrist, slot] = wrist;
        this[Channel.Reach, slot].X = place.Length();
        return this;
    }

    private Pose Free(int left)
    {
        this[Channel.Ankle, left].Z = this[Channel.Ankle, left + 1].Z = 100;
        return this;
    }

    private Pose Both(Channel channel, Vector3 value)
    {
        this[channel] = this[channel, 1] = value;
        return this;
    }
}
