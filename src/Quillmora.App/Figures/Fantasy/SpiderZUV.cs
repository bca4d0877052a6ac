/*
 * Describes a spider figure to the app as data, through two properties fixed at construction and
 * three methods that fill the bone, clip and skin registries passed to them. The FigureDefinition
 * base governs when those methods run, and they share no state with one another. The bone table is
 * strictly regular, so its numbers can be checked by arithmetic. The clip list is built partly by
 * a shared helper, WildlifeClips, whose place among the folder calls matters.
 */
namespace Quillmora.App.Figures;

public sealed class SpiderZUV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Spider", "spiderzuv", "SpiderZUV")
    {
        Tags = ["small"],
        Credit = Constants.CREDIT_ZUV,
    };

    /// <summary>
    /// Platform and background are separate types that happen to use the same theme name, so either
    /// can be changed without the other.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// The number pairs use up 3 to 60 without a gap, and each limb is a block of its own beside
    /// the others. Adding a bone to one limb would thus shift the numbers of the limbs after it.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin bone is the last row of the table, which shows that the name may be given
        // before its row has been added.
        bones.InitializeBonesOriginIndexIs("RigTail1");

        // Each leg takes six numbers over three rows, so left leg n starts at 3 + 6 * (n - 1): leg
        // 3 starts at 15 and ends at 20. The base is Free, and the two rows that join it are
        // Lever.
        bones.AddBoneXYZ(Free, Starts, "RigLLeg11", 3, 8, "Left Leg 1 Base", -1, 2, 3, "Left Leg 1");
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg12", 4, 7, "Left Leg 1 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg1Ankle", 5, 6, "Left Leg 1 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigLLeg21", 9, 14, "Left Leg 2 Base", -1, 2, 3, "Left Leg 2");
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg22", 10, 13, "Left Leg 2 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg2Ankle", 11, 12, "Left Leg 2 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigLLeg31", 15, 20, "Left Leg 3 Base", -1, 2, 3, "Left Leg 3");
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg32", 16, 19, "Left Leg 3 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg3Ankle", 17, 18, "Left Leg 3 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigLLeg41", 21, 26, "Left Leg 4 Base", -1, 2, 3, "Left Leg 4");
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg42", 22, 25, "Left Leg 4 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigLLeg4Ankle", 23, 24, "Left Leg 4 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigLMouth1", 27, 30, "Left Mouth 1", -1, -2, -3, "Left Mouth");
        // The second mouth bones are the only rows here whose axis values do not begin with -1.
        // They read -2, 1, -3, so the usual pattern must not be pasted over them.
        bones.AddBoneXYZ(Lever, Joins, "RigLMouth2", 28, 29, "Left Mouth 2", -2, 1, -3);
        // The right side repeats the left with 28 added to each number: leg 1 goes from (3, 8) to
        // (31, 36), and the mouth from (27, 30) to (55, 58). Axis values are the same on both
        // sides, with no mirroring.
        bones.AddBoneXYZ(Free, Starts, "RigRLeg11", 31, 36, "Right Leg 1 Base", -1, 2, 3, "Right Leg 1");
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg12", 32, 35, "Right Leg 1 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg1Ankle", 33, 34, "Right Leg 1 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRLeg21", 37, 42, "Right Leg 2 Base", -1, 2, 3, "Right Leg 2");
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg22", 38, 41, "Right Leg 2 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg2Ankle", 39, 40, "Right Leg 2 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRLeg31", 43, 48, "Right Leg 3 Base", -1, 2, 3, "Right Leg 3");
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg32", 44, 47, "Right Leg 3 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg3Ankle", 45, 46, "Right Leg 3 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRLeg41", 49, 54, "Right Leg 4 Base", -1, 2, 3, "Right Leg 4");
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg42", 50, 53, "Right Leg 4 Mid", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "RigRLeg4Ankle", 51, 52, "Right Leg 4 End", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRMouth1", 55, 58, "Right Mouth 1", -1, -2, -3, "Right Mouth");
        bones.AddBoneXYZ(Lever, Joins, "RigRMouth2", 56, 57, "Right Mouth 2", -2, 1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 59, 60, "Tail", -1, -3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The first argument is the number 0 and not a clip name, so no string below has to match
        // it.
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        // An L or R at the end of a clip name marks the left or right variant of the gait listed
        // just before it, which is why these come in threes.
        clips.AddAnimation("Loco_Walk", "Walk");
        clips.AddAnimation("Loco_WalkL", "Walk Left");
        clips.AddAnimation("Loco_WalkR", "Walk Right");
        clips.AddAnimation("Loco_Run", "Run");
        clips.AddAnimation("Loco_RunL", "Run Left");
        clips.AddAnimation("Loco_RunR", "Run Right");
        clips.AddAnimation("Jump_Run", "Run Jump");
        clips.AddAnimation("Loco_WalkSlow", "Walk Slow");
        clips.AddAnimation("Loco_WalkSlowL", "Walk Slow Left");
        clips.AddAnimation("Loco_WalkSlowR", "Walk Slow Right");
        clips.AddAnimation("Loco_Trot", "Trot");
        clips.AddAnimation("Loco_TrotL", "Trot Left");
        clips.AddAnimation("Loco_TrotR", "Trot Right");
        clips.AddAnimation("Loco_Sprint", "Sprint");
        clips.AddAnimation("Loco_SprintL", "Sprint Left");
        clips.AddAnimation("Loco_SprintR", "Sprint Right");
        clips.AddAnimation("Loco_Sneak", "Sneak");
        clips.AddAnimation("Loco_SneakL", "Sneak Left");
        clips.AddAnimation("Loco_SneakR", "Sneak Right");

        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_CornerInside", "Corner Inside");
        clips.AddAnimation("Trans_CornerOutside", "Corner Outside");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lie to Sit");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lie to Stand");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sit to Lie");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sit to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lying");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sit");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_Stand_to_WalkSlow", "Stand to Walk Slow");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");

        // The helper receives the same registry, so whatever it adds lands at this point, between
        // Transition and Idle. A clip added straight after it would have no folder call of this
        // method above it except "Transition".
        WildlifeClips.AddLookFolder(clips);

        // This call has to stay directly after the helper, because it makes the clips below belong
        // to Idle and not to the folder that was open before.
        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Laying 1");
        clips.AddAnimation("Lying_Idle_01", "Lay Shuffle");
        clips.AddAnimation("Lying_Idle_02", "Lay Adjust");
        clips.AddAnimation("Sitting_Breathing_01", "Sit Idle");
        clips.AddAnimation("Sitting_Idle_01", "Sit 1");
        clips.AddAnimation("Sitting_Idle_02", "Sit 2");
        clips.AddAnimation("Stand_Breathing_01", "Stand Idle");
        clips.AddAnimation("Stand_Idle_01", "Stand 1");
        clips.AddAnimation("Stand_Idle_02", "Stand 2");
        clips.AddAnimation("Stand_Eating_01", "Stand Eat");

        clips.AddFolder("Attack");
        clips.AddAnimation("Attack_Stand_01", "Attack Low");
        clips.AddAnimation("Attack_Stand_02", "Jump Attack");
        clips.AddAnimation("Attack_Stand_03", "Jump Attack 2");

        clips.AddFolder("Hit");
        // Labels in this folder and the next name only the pose. Endings such as F01, L01 and R01
        // are part of the clip name and have to be kept there.
        clips.AddAnimation("Hit_Lying_F01", "Hit While Laying");
        clips.AddAnimation("Hit_Sitting_L01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_R01", "Hit While Standing");

        clips.AddFolder("Faint");
        clips.AddAnimation("Death_Lying_01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_01", "Faint Standing");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing_01", "Sit Special");
        // Clip name and label are spelled differently, so correct or translate the label alone.
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The skins come from a shared helper, so a change to that helper reaches this figure too.
        // The 61 in the row is one above 60, the highest number in the bone table.
        skins.AddOption(
            1, "Skin", "mat_spiderzuv_", "img_skin_spiderzuv_",
            new SkinRow("Spider", 61, SkinSets.TwoColorationsAndShine(Constants.CommonToon_1)));
    }
}
