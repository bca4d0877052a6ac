/*
 * Describes a human skeleton figure as tables of bones, animations and one skin row, handed to the
 * registries that the overrides receive. The bone numbers run from 4 to 121 and the skin row takes
 * 122, so the two tables have to be changed together. The animations are the same MannequinClips
 * list that HumanMaleQY uses.
 */
namespace Quillmora.App.Figures;

public sealed class HumanSkeletonZY : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Human Skeleton", "humanskeletonzy", "HumanSkeletonZY")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_ZY,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is given by bone name and need not be the first row: Spine02 is the second.
        // Renaming that bone means changing this text as well.
        bones.InitializeBonesOriginIndexIs("Spine02");

        // A bone's number pair encloses the pairs of the bones below it, and a bone with none
        // below has two adjacent numbers. Spine01 with 4 and 101 holds Spine02 with 5 and 100, and
        // the tip Finger1_3_L has 15 and 16.
        bones.AddBoneXYZ(Free, Starts, "Spine01", 4, 101, "Spine 1", 3, 1, -2, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine02", 5, 100, "Spine 2", 3, 1, -2);
        bones.AddBoneXYZ(Free, Joins, "Chest", 6, 99, "Chest", 3, 1, -2);
        // This row starts a group without a heading, and the Left Arm heading comes only with
        // UpperArm_L, although 10 and 47 lie inside the clavicle's 7 and 48.
        bones.AddBoneXYZ(Free, Starts, "Clavicle_L", 7, 48, "Left Clavicle", 3, -1, 2);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_L", 10, 47, "Left UpperArm", 3, 2, 1, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_L", 11, 46, "Left Forearm", 3, -2, -1, -2);
        bones.AddBoneXYZ(Free, Joins, "Hand_L", 12, 43, "Left Hand", 3, 1, -2);
        // Rows follow the menu, not the numbers. The scapula, 8 and 9, hangs from the clavicle but
        // is listed after the hand, and the finger rows that come next still belong to the hand,
        // because 13 to 42 lie inside its 12 and 43.
        bones.AddBoneXYZ(Free, Starts, "Scapula_L", 8, 9, "Left Scapula", 3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger1_1_L", 13, 18, "Thumb Knuckle", 3, 1, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger1_2_L", 14, 17, "Thumb Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger1_3_L", 15, 16, "Thumb Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger2_1_L", 19, 24, "Index Knuckle", 3, 1, -2, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger2_2_L", 20, 23, "Index Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger2_3_L", 21, 22, "Index Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger3_1_L", 25, 30, "Middle Knuckle", 3, 1, -2, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger3_2_L", 26, 29, "Middle Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger3_3_L", 27, 28, "Middle Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger4_1_L", 31, 36, "Ring Knuckle", 3, 1, -2, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger4_2_L", 32, 35, "Ring Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger4_3_L", 33, 34, "Ring Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger5_1_L", 37, 42, "Pinky Knuckle", 3, 1, -2, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger5_2_L", 38, 41, "Pinky Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger5_3_L", 39, 40, "Pinky Tip", 3, 1, -2);
        // The radius is a second branch of the forearm: 44 and 45 come after the hand closes at 43
        // and before the forearm closes at 46. Its extra last number repeats the first axis, 3,
        // where the forearm row repeats its second.
        bones.AddBoneXYZ(Lever, Starts, "Radius_L", 44, 45, "Left Forearm Radius", 3, 2, 1, 3);
        // Right arm numbers are the left ones plus 42, so 7 and 48 become 49 and 90. Signs flip
        // only for the upper arm, forearm and radius; the clavicle, scapula, hand and fingers keep
        // the left side's axes.
        bones.AddBoneXYZ(Free, Starts, "Clavicle_R", 49, 90, "Right Clavicle", 3, -1, 2);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_R", 52, 89, "Right UpperArm", 3, -2, -1, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_R", 53, 88, "Right Forearm", 3, 2, 1, 2);
        bones.AddBoneXYZ(Free, Joins, "Hand_R", 54, 85, "Right Hand", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Scapula_R", 50, 51, "Right Scapula", 3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger1_1_R", 55, 60, "Thumb Knuckle", 3, 1, -2, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger1_2_R", 56, 59, "Thumb Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger1_3_R", 57, 58, "Thumb Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger2_1_R", 61, 66, "Index Knuckle", 3, 1, -2, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger2_2_R", 62, 65, "Index Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger2_3_R", 63, 64, "Index Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger3_1_R", 67, 72, "Middle Knuckle", 3, 1, -2, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger3_2_R", 68, 71, "Middle Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger3_3_R", 69, 70, "Middle Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger4_1_R", 73, 78, "Ring Knuckle", 3, 1, -2, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger4_2_R", 74, 77, "Ring Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger4_3_R", 75, 76, "Ring Tip", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Finger5_1_R", 79, 84, "Pinky Knuckle", 3, 1, -2, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger5_2_R", 80, 83, "Pinky Mid", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Joins, "Finger5_3_R", 81, 82, "Pinky Tip", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Radius_R", 86, 87, "Right Forearm Radius", 3, -2, -1, 3);
        bones.AddBoneXYZ(Free, Starts, "Neck", 91, 96, "Neck", 3, 1, -2, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Head", 92, 95, "Head", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 93, 94, "Jaw", 3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "Thigh_L", 102, 111, "Left Thigh", 3, 1, -2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_L", 103, 110, "Left Knee", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Foot_L", 104, 107, "Left Ankle", 3, 1, -2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "Toe_L", 105, 106, "Left Toes", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Patella_L", 108, 109, "Left Patella", 3, 1, -2);
        // The right leg is the left with 10 added to both numbers and the axes unchanged. As with
        // the left, the patella is a branch of the calf beside the foot, not below it.
        bones.AddBoneXYZ(Free, Starts, "Thigh_R", 112, 121, "Thigh", 3, 1, -2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_R", 113, 120, "Knee", 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Foot_R", 114, 117, "Ankle", 3, 1, -2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "Toe_R", 115, 116, "Toes", 3, 1, -2);
        bones.AddBoneXYZ(Lever, Starts, "Patella_R", 118, 119, "Right Patella", 3, 1, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The registry is initialised here because MannequinClips.AddAll starts straight away with
        // a folder.
        clips.InitializeAnimationCreation(0, 0);
        MannequinClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The number 122 follows directly on the last bone number, 121, so adding or removing a
        // bone affects it too. Both prefixes repeat the id from Info as plain text.
        skins.AddOption(
            1, "Skin", "mat_humanskeletonzy_", "img_skin_humanskeletonzy_",
            new SkinRow("SkeletonSoldier_LOD0", 122, SkinSets.Standard(Constants.CommonToon_3, [new("0", "Coloration 1")])));
    }
}
