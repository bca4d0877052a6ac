/*
 * Describes the rat figure as data: its title, tags and stage, plus three overrides that fill the
 * registry handed to them with bones, clips or skins. Those overrides return nothing and keep no
 * state, so their effect lies in the calls they make and in the order of those calls. Bone rows
 * run from the root of a branch to its tip, and a clip belongs to the folder opened before it.
 * Travel, transition and look clips come from WildlifeClips, while the clips for the rat's own
 * poses are listed here.
 */
namespace Quillmora.App.Figures;

public sealed class RatZUV : FigureDefinition
{
    /// <summary>
    /// The key "ratzuv" is repeated by hand inside both skin prefixes in AddSkins, so a change to
    /// it here has to be carried there too.
    /// </summary>
    public override FigureInfo Info { get; } = new("Rat", "ratzuv", "RatZUV")
    {
        Tags = ["quadrupedal", "small", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names a bone that one of the rows below registers as "Spine 2"; if that bone string
        // changes, both places must change.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // The two numbers of a row enclose those of the bones beneath it: hip 4 to 11 holds knee 5
        // to 10, hock 6 to 9 and paw 7 to 8. The closing three numbers use 1, 2 and 3 once each,
        // with a sign per number. A Joins row sits directly inside the row above it, so moving one
        // breaks its chain.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 11, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 10, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigLBLegAnkle", 6, 9, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigLBLegDigit11", 7, 8, "Left Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 12, 19, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 13, 18, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRBLegAnkle", 14, 17, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRBLegDigit11", 15, 16, "Right Paw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 20, 65, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 21, 64, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 22, 63, "Chest", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 23, 32, "Left Clavicle", 2, -3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 24, 31, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigLFLeg2", 25, 30, "Left Forearm", -1, -3, 2);
        // "Left Paw" also labels a hind leg bone, so a label alone does not identify a bone; the
        // bone string does.
        bones.AddBoneXYZ(Free, Joins, "RigLFLegAnkle", 26, 29, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigLFLegDigit11", 27, 28, "Left Toes", -1, 2, 3);
        // The neck opens at 33, just after the left arm closes at 32, and both stay inside the
        // chest's 22 to 63. It uses Starts because the row above belongs to another branch.
        bones.AddBoneXYZ(Free, Starts, "RigNeck", 33, 52, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigHead", 34, 51, "Head", -3, -1, -2);
        // The jaw is a Free row here, unlike the knees and forearms, and its pair 35 to 42
        // encloses the three tongue bones.
        bones.AddBoneXYZ(Free, Starts, "RigJaw", 35, 42, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue1", 36, 41, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue2", 37, 40, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue3", 38, 39, "Tongue 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEar", 43, 44, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 45, 46, "Left Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar", 47, 48, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 49, 50, "Right Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 53, 62, "Right Clavicle", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 54, 61, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigRFLeg2", 55, 60, "Right Forearm", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRFLegAnkle", 56, 59, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegDigit11", 57, 58, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 66, 81, "Tail 1", 2, 1, 3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 67, 80, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail3", 68, 79, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail4", 69, 78, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail5", 70, 77, "Tail 5", 2, 1, 3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "RigTail6", 71, 76, "Tail 6", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail7", 72, 75, "Tail 7", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail8", 73, 74, "Tail 8", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Each helper opens its own folder, so these three calls also fix the order Move,
        // Transition, Look. The forager set is the one that fits, because it has the moves to and
        // from the hind-leg stance used by the clips below.
        WildlifeClips.AddMoveFolder(clips);
        WildlifeClips.AddForagerTransitionFolder(clips);
        WildlifeClips.AddLookFolder(clips);

        // Without a new folder here, the clips that follow would come after the Look folder opened
        // by the last helper.
        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Lay Idle");
        clips.AddAnimation("Lying_Idle_01", "Lay Wake Up");
        clips.AddAnimation("Lying_Idle_02", "Lay Scratch");
        clips.AddAnimation("Sitting_Breathing_01", "Sit Idle");
        clips.AddAnimation("Sitting_Idle_01", "Sit Clean Face");
        clips.AddAnimation("Sitting_Idle_02", "Sit Look Around");
        clips.AddAnimation("Stand_Breathing_01", "Stand Idle");
        clips.AddAnimation("Stand_Idle_01", "Stand Look Around");
        clips.AddAnimation("Stand_Idle_02", "Stand Shake Head");
        clips.AddAnimation("StandHind_Breathing_01", "Stand on Hind");
        clips.AddAnimation("StandHind_Idle_01", "Stand on Hind Look Left");
        clips.AddAnimation("StandHind_Idle_02", "Stand on Hind Look Right");

        // One hit clip for each of the four resting poses: lying, sitting, standing and on hind
        // legs. The first two end in L01 and the others in 01, so the strings cannot be built from
        // the pose name alone.
        clips.AddFolder("Hit");
        clips.AddAnimation("Hit_Lying_L01", "Hit While Laying");
        clips.AddAnimation("Hit_Sitting_L01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_01", "Hit While Standing");
        clips.AddAnimation("Hit_StandHind_01", "Hit While Standing on Hind Legs");

        // Covers the same four poses as the Hit folder; clips named Death are labelled "Faint".
        clips.AddFolder("Faint");
        clips.AddAnimation("Death_Lying_L01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_L01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_01", "Faint Standing");
        clips.AddAnimation("Death_StandHind_01", "Faint Standing on Hind Legs");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing01", "Sit Special");
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_ratzuv_", "img_skin_ratzuv_",
            new SkinRow("Rat", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_1)));
    }
}
