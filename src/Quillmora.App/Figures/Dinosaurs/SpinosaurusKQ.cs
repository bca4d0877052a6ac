/*
 * Describes a large two-legged dinosaur with a fin along its back as data: identity, stage,
 * titles, bones, clips and skins. It writes all of its bones and clips out in full and uses none
 * of the shared rig or clip helpers. Info is the source for Titles, while the overrides fill the
 * registries with string keys that have to match the model's own naming. Left and right limbs are
 * separate rows that mirror each other by sign, so a change to one side usually needs its
 * counterpart changed too.
 */
namespace Quillmora.App.Figures;

public sealed class SpinosaurusKQ : FigureDefinition
{
    /// <summary>
    /// The lower-case "spinosauruskq" is repeated by hand in the image prefix in AddSkins, so both
    /// have to change together.
    /// </summary>
    public override FigureInfo Info { get; } = new("Spinosaurus", "spinosauruskq", "SpinosaurusKQ")
    {
        Tags = ["bipedal", "quadrupedal", "aquatic", "carnivore"],
        Credit = Constants.CREDIT_KQ,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur)
    {
        Offset = new(0, 0, 0.2f),
    };

    /// <summary>
    /// Worked out from Info.Name on each read, here "Spinosaurus". A property initializer could not
    /// do this, because C# does not let an initializer refer to another instance member.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to the second row below by its key, before that row exists. The first row, "hip",
        // is therefore not the origin, and reordering the list does not alter which bone is named
        // here.
        bones.InitializeBonesOriginIndexIs("spine2");

        bones.AddBone(Free, Joins, "hip", "Pelvis", 1, -3, 2);
        bones.AddBone(Free, Starts, "spine2", "Spine", -1, 3, 2);
        bones.AddBone(Free, Joins, "spine3", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Starts, "neck1", "Neck Base", 2, 3, 1, "Head & Neck");
        bones.AddBone(Free, Joins, "neck2", "Neck", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 3, 1, 2);
        bones.AddBone(Lever, Starts, "jaw", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Starts, "tongue1", "Tongue Base", 2, 3, 1, "Tongue");
        bones.AddBone(Free, Joins, "tongue2", "Tongue 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "tonguet3", "Tongue 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "tongue4", "Tongue 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "tongue5", "Tongue Tip", 2, 3, 1);
        bones.AddBone(Free, Starts, "left_eye", "Left Eye", 2, 3, 1);
        bones.AddBone(Free, Starts, "right_eye", "Right Eye", -2, 3, -1);
        // The shoulders take a fourth number, 1 on the left and -1 on the right. Apart from them,
        // only the fin bones at the end of the list pass four numbers.
        bones.AddBone(Free, Starts, "left_arm", "Left Shoulder", -1, -2, 3, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "lef_forearm", "Left Elbow", -1, 2, -3);
        bones.AddBone(Free, Joins, "left_hand", "Left Wrist", -1, -2, 3);
        // The two digits in a finger key are the finger and then the segment, so "left_finger32"
        // is the second segment of the third finger. All six labels read Left Finger, which leaves
        // the key as the only distinction.
        bones.AddBone(Lever, Starts, "left_finger11", "Left Finger", -1, 2, -3, "Left Fingers");
        bones.AddBone(Lever, Joins, "left_finger12", "Left Finger", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_finger21", "Left Finger", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_finger22", "Left Finger", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_finger31", "Left Finger", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_finger32", "Left Finger", -1, 2, -3);
        // Right-side arm and leg rows reverse the first and third signs of their left counterparts
        // and keep the second. The left shoulder's (-1, -2, 3) becomes (1, -2, -3), and the left
        // elbow's (-1, 2, -3) becomes (1, 2, 3).
        bones.AddBone(Free, Starts, "right_arm", "Right Shoulder", 1, -2, -3, -1, "Right Arm");
        // This key shares its stem with the left elbow's "lef_forearm"; the space and digit at the
        // end keep the two distinct, so they must not be trimmed.
        bones.AddBone(Lever, Joins, "lef_forearm 1", "Right Elbow", 1, 2, 3);
        bones.AddBone(Free, Joins, "right_hand", "Right Wrist", 1, -2, -3);
        bones.AddBone(Lever, Starts, "right_finger11", "Right Finger", 1, 2, 3, "Right Fingers");
        bones.AddBone(Lever, Joins, "right_finger12", "Right Finger", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_finger21", "Right Finger", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_finger22", "Right Finger", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_finger31", "Right Finger", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_finger32", "Right Finger", 1, 2, 3);
        bones.AddBone(Free, Starts, "left_leg", "Left Thigh", -1, -2, 3, "Left Leg");
        bones.AddBone(Lever, Joins, "left_tibia", "Left Knee", -1, -2, 3);
        bones.AddBone(Free, Joins, "left_ankle", "Left Ankle", -1, 2, -3);
        bones.AddBone(Free, Joins, "left_feet", "Left Toes", -1, 2, -3);
        bones.AddBone(Lever, Starts, "left_feetFing11", "Toe 1", -1, 2, -3, "Left Toes");
        bones.AddBone(Lever, Joins, "left_feetFing12", "Toe 1 Tip", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_feetFing21", "Toe 2", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_feetFing22", "Toe 2 Tip", -1, 2, -3);
        // Toe 3 on this foot uses the keys ending in 41 and 23, while the right foot uses 31 and
        // 32. The left rows can therefore not be derived from the right ones by swapping the
        // prefix.
        bones.AddBone(Lever, Joins, "left_feetFing41", "Toe 3", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left_feetFing23", "Toe 3 Tip", -1, 2, -3);
        bones.AddBone(Free, Starts, "right_leg", "Right Thigh", 1, -2, -3, "Right Leg");
        bones.AddBone(Lever, Joins, "right_tibia", "Right Knee", 1, -2, -3);
        bones.AddBone(Free, Joins, "right_ankle", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "right_feet", "Right Toes", 1, 2, 3);
        bones.AddBone(Lever, Starts, "right_feetFing11", "Toe 1", 1, 2, 3, "Right Toes");
        bones.AddBone(Lever, Joins, "right_feetFing12", "Toe 1 Tip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_feetFing21", "Toe 2", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_feetFing22", "Toe 2 Tip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_feetFing31", "Toe 3", 1, 2, 3);
        bones.AddBone(Lever, Joins, "right_feetFing32", "Toe 3 Tip", 1, 2, 3);
        bones.AddBone(Free, Starts, "Tail1", "Tail Base", 2, 3, 1, "Tail");
        bones.AddBone(Free, Joins, "tail2", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "tail3", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "tail4", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "tail5", "Tail Tip", 2, 3, 1);
        // The fin bones are the only rows of the Distance kind, and all four share the same
        // numbers. Their keys skip 2 and 4, so the labels 1 to 4 belong to sail1, sail3, sail5 and
        // sail6.
        bones.AddBone(Distance, Starts, "sail1", "Spine Fin 1", 1, -2, -3, -2, "Spine Fin");
        bones.AddBone(Distance, Joins, "sail3", "Spine Fin 2", 1, -2, -3, -2);
        bones.AddBone(Distance, Joins, "sail5", "Spine Fin 3", 1, -2, -3, -2);
        bones.AddBone(Distance, Joins, "sail6", "Spine Fin 4", 1, -2, -3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Set-up comes before the first clip. The registry is used as it was passed in, without
        // Within, so the names below go to it unscoped.
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("idle", "Idle");
        clips.AddAnimation("idleLookLeft", "Idle Look Left");
        clips.AddAnimation("idleLookRight", "Idle Look Right");
        clips.AddAnimation("roar1", "Roaring 1");
        clips.AddAnimation("roar2", "Roaring 2");
        clips.AddAnimation("threatning", "Threaten");
        clips.AddAnimation("eat", "Eat");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("turnLeft", "Turn Left");
        clips.AddAnimation("turnRight", "Turn Right");
        // Labels are free text and need not echo the clip name: "headPush" is shown as Head Swipe.
        // Rewording a label leaves the clip name untouched.
        clips.AddAnimation("headPush", "Head Swipe");
        clips.AddAnimation("attackHigh1", "High Attack 1");
        clips.AddAnimation("attackHigh2", "High Attack 2");
        clips.AddAnimation("attackLow1", "Low Attack 1");
        clips.AddAnimation("attackLow2", "Low Attack 2");
        clips.AddAnimation("hitChest", "Hit Chest");
        clips.AddAnimation("hitHead", "Hit Head");
        clips.AddAnimation("stun", "Stunned");
        clips.AddAnimation("die1", "Death 1");
        clips.AddAnimation("die2", "Death 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Builds eight looks. Seven pair a short key with a label, and the last is a bare string,
        // which compiles because the element type converts implicitly from string. It therefore
        // gives no separate label of its own.
        var looks = SkinSets.Standard(Constants.CommonToon_20,
        [
            new("1", "Normal Green Blue"), new("2", "Normal Red"), new("3", "Normal Green"), new("4", "Turqoise"), new("5", "Green"),
            new("6", "Red"), new("7", "Purple"), "blackandwhite",
        ]);
        // The eight looks apply to the single row "Body", so this figure offers one skin choice
        // and has no separate row for the eyes.
        skins.AddOption(1, "Skin", "mat_spino_", "img_skin_spinosauruskq_", new SkinRow("Body", looks));
    }
}
