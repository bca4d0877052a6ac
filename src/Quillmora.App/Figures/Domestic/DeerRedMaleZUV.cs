/*
 * Describes the red deer figure as data, from catalogue entry and forest setting to bones, clips
 * and skin. The three overrides fill the registries they are given and hold no state of their own.
 * The skeleton is more detailed than a plain limb-and-spine rig, with a tongue chain, ears and
 * eyelids under the head. Its numbers form one nested sequence from 4 to 73, so the bone rows have
 * to be edited together. Clips come partly from rows written here and partly from the
 * WildlifeClips helpers.
 */
namespace Quillmora.App.Figures;

public sealed class DeerRedMaleZUV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Red Deer", "deerredmalezuv", "DeerRedMaleZUV")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the second spine bone, not the first; its row is added further down, so
        // the name must stay equal to the string used there.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // After the name come the opening and closing numbers of the bone's range, here 4 to 11,
        // which leaves room for (11 - 4 - 1) / 2 = 3 bones below the hip. The last three numbers
        // are axis codes: 1, 2 and 3 are each used once, in an order and with signs chosen per
        // bone.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 11, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 10, "Left Knee", -1, 2, 3);
        // The hock is numbered inside the knee's range like any child, yet is marked Starts and
        // given a group name. Starts therefore does not mean that a bone lacks a parent.
        bones.AddBoneXYZ(Lever, Starts, "RigLBLeg3", 6, 9, "Left Hock", -1, 2, 3, "Left Hoof");
        bones.AddBoneXYZ(Free, Joins, "RigLBLegAnkle", 7, 8, "Left Hoof", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 12, 19, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 13, 18, "Right Knee", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "RigRBLeg3", 14, 17, "Right Hock", -1, 2, 3, "Right Hoof");
        bones.AddBoneXYZ(Free, Joins, "RigRBLegAnkle", 15, 16, "Right Hoof", -1, 2, 3);
        // The legs behind are closed at 19, so the spine opens at 20. It closes at 69, after both
        // front legs and the whole head, and the tail follows at 70.
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 20, 69, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 21, 68, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 22, 67, "Chest", 2, -1, -3);
        // The left and right collarbones use the same axis numbers with opposite signs on the last
        // two: 2, -3, 1 here and 2, 3, -1 on the right. Copying a row from one side to the other
        // without this change would turn those axes the wrong way round.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 23, 32, "Left Clavicle", 2, -3, 1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 24, 31, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigLFLeg2", 25, 30, "Left Elbow", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "RigLFLeg3", 26, 29, "Left Knee", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "RigLFLegAnkle", 27, 28, "Left Hoof", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigNeck1", 33, 56, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigNeck2", 34, 55, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigNeck3", 35, 54, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigHead", 36, 53, "Head", -3, -1, -2);
        // The jaw's range 37 to 44 contains the three tongue bones, so the tongue belongs to the
        // jaw. The ears and eyelids start at 45, which makes them children of the head instead.
        bones.AddBoneXYZ(Lever, Starts, "RigJaw1", 37, 44, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue1", 38, 43, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue2", 39, 42, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue3", 40, 41, "Tongue 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEar1", 45, 46, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 47, 48, "Left Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar1", 49, 50, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 51, 52, "Right Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 57, 66, "Right Clavicle", 2, 3, -1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 58, 65, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigRFLeg2", 59, 64, "Right Elbow", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Starts, "RigRFLeg3", 60, 63, "Right Knee", -1, 2, 3, "Right Hoof");
        bones.AddBoneXYZ(Free, Joins, "RigRFLegAnkle", 61, 62, "Right Hoof", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 70, 73, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 71, 72, "Tail 2", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // The gaits come in threes, a straight clip and its L and R turns, and the jumps sit
        // beside the gait they belong to. The first string has to match the clip in the model; the
        // second is the label and can be reworded freely.
        clips.AddFolder("Move");
        clips.AddAnimation("Loco_Walk", "Walk");
        clips.AddAnimation("Loco_WalkL", "Walk Left");
        clips.AddAnimation("Loco_WalkR", "Walk Right");
        clips.AddAnimation("Loco_Run", "Run");
        clips.AddAnimation("Loco_RunL", "Run Left");
        clips.AddAnimation("Loco_RunR", "Run Right");
        clips.AddAnimation("JumpRun", "Run Jump");
        clips.AddAnimation("Loco_WalkSlow", "Walk Slow");
        clips.AddAnimation("Loco_WalkSlowL", "Walk Slow Left");
        clips.AddAnimation("Loco_WalkSlowR", "Walk Slow Right");
        clips.AddAnimation("Loco_Trot", "Trot");
        clips.AddAnimation("Loco_TrotL", "Trot Left");
        clips.AddAnimation("Loco_TrotR", "Trot Right");
        clips.AddAnimation("JumpTrot", "Trot Jump");
        clips.AddAnimation("Loco_Sprint", "Sprint");
        clips.AddAnimation("Loco_SprintL", "Sprint Left");
        clips.AddAnimation("Loco_SprintR", "Sprint Right");
        clips.AddAnimation("Loco_Sneak", "Sneak");
        clips.AddAnimation("Loco_SneakL", "Sneak Left");
        clips.AddAnimation("Loco_SneakR", "Sneak Right");
        clips.AddAnimation("JumpStand", "Stand Jump");

        // These helpers are called between two folders, never in the middle of one, since clips
        // follow whichever folder was opened last. The AddFolder call for Idle after them starts a
        // fresh group.
        WildlifeClips.AddGrazerTransitionFolder(clips);
        WildlifeClips.AddLookFolder(clips);

        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Lying Idle");
        clips.AddAnimation("Lying_Idle_01", "Lying Hear Noise");
        clips.AddAnimation("Lying_Idle_02", "Lying Low");
        clips.AddAnimation("Sitting_Breathing_01", "Sit Idle");
        clips.AddAnimation("Sitting_Idle_01", "Sit Look Left");
        clips.AddAnimation("Sitting_Idle_02", "Sit Look Right");
        clips.AddAnimation("Stand_Breathing_01", "Stand Idle");
        clips.AddAnimation("Stand_Idle_01", "Stand Look");
        clips.AddAnimation("Stand_Idle_02", "Stand Scratch Ground");
        clips.AddAnimation("Stand_Eating_01", "Stand Eat");

        clips.AddFolder("Hit");
        // The clip name carries a side and a number, as in L01, which the label leaves out because
        // each posture has just one hit clip here.
        clips.AddAnimation("Hit_Lying_L01", "Hit While Laying");
        clips.AddAnimation("Hit_Sitting_L01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_L01", "Hit While Standing");

        clips.AddFolder("Faint");
        clips.AddAnimation("Death_Lying_R01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_L01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_R01", "Faint Standing");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing_01", "Sit Special");
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // One row covers the whole figure, with both colorations coming from the shared skin set.
        // The two strings ending in an underscore are only the beginnings of material and image
        // names.
        skins.AddOption(
            1, "Skin", "mat_deerredmalezuv_", "img_skin_deerredmalezuv_",
            new SkinRow("CervusElaphus_Male", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_10)));
    }
}
