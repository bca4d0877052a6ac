/*
 * Supplies the data of the werewolf figure: its identity, stage, bones, animation menu and skins.
 * The base class owns the sequence: Describe runs AddBones, AddAnimations and AddSkins in that
 * order on one record, while LoadBones, LoadAnimations and LoadSkins each run one of them on the
 * record handed over last. The three methods write only to the registry they are given and keep
 * nothing, so they can run again or on another thread. Row order matters, because a bone that
 * joins goes to the group started last.
 */
namespace Quillmora.App.Figures;

public sealed class WerewolfXQ : FigureDefinition
{
    /// <summary>
    /// The catalogue keys figures by this slug, so no other listed figure may use it. Package is
    /// not set and therefore equals the slug; Version keeps its default of 1, which GetMainInfo
    /// passes on.
    /// </summary>
    public override FigureInfo Info { get; } = new("Werewolf", "werewolfxq", "WerewolfXQ")
    {
        Tags = ["bipedal", "carnivore", "human", "legend"],
        Credit = Constants.CREDIT_XQ,
    };

    /// <summary>
    /// FollowsDinosaurTheme stays false, so Describe uses Forest for ground and background whatever
    /// the app theme. Offset and Rotation stay zero.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The Chest row below registers this same bone, so change both spellings together. The
        // space after the underscore is part of the name.
        bones.InitializeBonesOriginIndexIs("WEREWOLF_ Spine1");

        // The two numbers after the bone name nest like brackets: Thigh 4, 13 encloses Calf 5, 12,
        // and so on down to Toes 8, 9. Across the table each number from 4 to 109 occurs once, so
        // a bone inserted in the middle shifts the numbers after it if that pattern is to hold.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Thigh", 4, 13, "Thigh", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Calf", 5, 12, "Calf", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ L HorseLink", 6, 11, "Hock", -1, 2, 3);
        // Starts splits foot and toes from the leg; with Joins they would fall into the Left Leg
        // group. This group is given no name.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Foot", 7, 10, "Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ L Toe0", 8, 9, "Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Thigh", 14, 23, "Thigh", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Calf", 15, 22, "Calf", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ R HorseLink", 16, 21, "Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Foot", 17, 20, "Foot", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ R Toe0", 18, 19, "Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ Spine", 24, 99, "Abdomen", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Spine1", 25, 98, "Chest", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Clavicle", 26, 57, "Clavicle", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ L UpperArm", 27, 56, "UpperArm", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Forearm", 28, 55, "Forearm", -1, 3, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ L Hand", 29, 54, "Hand", -1, -2, -3);
        // From here on the arm group is closed. A Joins row added below would land in a finger
        // group, so further arm bones belong above this row.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Finger0", 30, 35, "Thumb 1", -1, -2, -3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger01", 31, 34, "Thumb 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger02", 32, 33, "Thumb 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Finger1", 36, 41, "Index 1", -1, -2, -3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger11", 37, 40, "Index 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger12", 38, 39, "Index 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Finger2", 42, 47, "Middle 1", -1, -2, -3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger21", 43, 46, "Middle 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger22", 44, 45, "Middle 3", -1, -2, -3);
        // Finger3 is labelled Pinky: the hand has four digits, Finger0 to Finger3, and no ring
        // finger.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ L Finger3", 48, 53, "Pinky 1", -1, -2, -3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger31", 49, 52, "Pinky 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ L Finger32", 50, 51, "Pinky 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ Neck", 58, 65, "Neck 1", -1, -2, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Neck1", 59, 64, "Neck 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Head", 60, 63, "Head", -1, -2, -3);
        // Go by the label here, as the bone name does not mention a jaw. The pair 61, 62 lies
        // inside Head 60, 63, yet Starts gives the jaw its own group.
        bones.AddBoneXYZ(Lever, Starts, "WEREWOLF_ Queue de cheval 1", 61, 62, "Jaw", -1, -2, -3);
        // Right clavicle, upper arm and forearm reverse the last two signs of their left
        // counterparts: 2, 3, -1 becomes 2, -3, 1. The forearm's extra fourth number turns from 3
        // to -3 as well, while hand and finger rows keep the left side's signs.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Clavicle", 66, 97, "Clavicle", 2, -3, 1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ R UpperArm", 67, 96, "UpperArm", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Forearm", 68, 95, "Forearm", -1, -3, 2, -3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ R Hand", 69, 94, "Hand", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Finger0", 70, 75, "Thumb 1", -1, -2, -3, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger01", 71, 74, "Thumb 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger02", 72, 73, "Thumb 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Finger1", 76, 81, "Index 1", -1, -2, -3, "Index");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger11", 77, 80, "Index 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger12", 78, 79, "Index 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Finger2", 82, 87, "Middle 1", -1, -2, -3, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger21", 83, 86, "Middle 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger22", 84, 85, "Middle 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ R Finger3", 88, 93, "Pinky 1", -1, -2, -3, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger31", 89, 92, "Pinky 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "WEREWOLF_ R Finger32", 90, 91, "Pinky 3", -1, -2, -3);
        // The tail begins at 100, after Spine 24, 99 has closed, so it stands beside the spine and
        // is not nested in it.
        bones.AddBoneXYZ(Free, Starts, "WEREWOLF_ Tail", 100, 109, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Tail1", 101, 108, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Tail2", 102, 107, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Tail3", 103, 106, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "WEREWOLF_ Tail4", 104, 105, "Tail 5", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The clip named here is also registered below, under Idle, with the label Still.
        clips.InitializeAnimationCreation("Take 001", 0.17f);

        // AddAnimation receives no folder, so only the order of calls can tie a clip to one. Keep
        // each clip below its own AddFolder call.
        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("turn90Left", "Turn Left");
        clips.AddAnimation("turn90Right", "Turn Right");
        clips.AddAnimation("run", "Run");

        clips.AddFolder("Idle");
        clips.AddAnimation("idleBreathe", "Idle");
        clips.AddAnimation("howl", "Howl");
        clips.AddAnimation("Take 001", "Still");

        clips.AddFolder("Jump Attack");
        clips.AddAnimation("jumpBiteAttack", "Jump Bite Attack");
        clips.AddAnimation("jumpClawsAttack", "Jump Claw Attack");

        clips.AddFolder("Claw Attack");
        clips.AddAnimation("clawsAttack2HitCombo", "Standing Double Claw");
        clips.AddAnimation("clawsAttack2HitComboForward", "Forward Double Claw");
        clips.AddAnimation("clawsAttackLeft", "Left Claw Attack");
        clips.AddAnimation("clawsAttackLeftForward", "Left Claw Forward");
        clips.AddAnimation("clawsAttackRight", "Right Claw Attack");
        clips.AddAnimation("clawsAttackRightForward", "Right Claw Forward");

        clips.AddFolder("Get Hit");
        clips.AddAnimation("getHit1", "Get Hit 1");
        clips.AddAnimation("getHit2", "Get Hit 2");
        // Clip name and label need not agree: death is labelled Faint.
        clips.AddAnimation("death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Position counts in this list of nine: hair_0 fills the third to fifth places, with
        // common_transparent in the two before and the four after.
        Skin[] hair =
        [
            "common_transparent", "common_transparent", "hair_0", "hair_0", "hair_0", "common_transparent", "common_transparent",
            "common_transparent", "common_transparent",
        ];
        // Both entries name WEREWOLF with the number 1, so one target receives two lists: the
        // Standard set with its colorations and unlit, and the hair list.
        skins.AddOption(
            1, "Skin", "mat_werewolfxq_", "img_skin_werewolfxq_",
            new("WEREWOLF", 1, SkinSets.Standard(Constants.CommonToon_20, [.. SkinSets.Colorations(2), "unlit"])),
            new("WEREWOLF", 1, hair));
    }
}
