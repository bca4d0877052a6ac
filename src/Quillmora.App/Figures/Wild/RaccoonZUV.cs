/*
 * Describes the raccoon figure: its catalogue entry, its stage, its named bones, its clips and its
 * skins. The base class supplies one registry to each Add method, and the methods do not depend on
 * one another. Most of the code is the clip list, where a folder call sets the heading for the
 * clips that follow, so moving a line can move a clip to another folder. One folder comes from a
 * helper in WildlifeClips, and the skins come from a ready-made set. Titles is left to the base
 * class.
 */
namespace Quillmora.App.Figures;

public sealed class RaccoonZUV : FigureDefinition
{
    /// <summary>
    /// The second argument, "raccoonzuv", reappears inside both skin prefixes below, so the three
    /// strings change together.
    /// </summary>
    public override FigureInfo Info { get; } = new("Raccoon", "raccoonzuv", "RaccoonZUV")
    {
        Tags = ["quadrupedal", "medium", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Must name a registered bone; the row labelled Spine 2 has this key.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // The 40 rows use the numbers 4 to 83 once each, with nested bones inside their parents:
        // Left Hip 4-13, Left Knee 5-12, down to Left Toes 8-9. A new bone has to fit that
        // nesting.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 13, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 12, "Left Knee", -1, -3, 2);
        // Opens a chain in the middle of the leg, so that hock, paw and toes form the Left Foot
        // group while 6-11 still lies inside the knee's 5-12.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg3", 6, 11, "Left Hock", -1, -3, 2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "RigLBLegAnkle", 7, 10, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigLBLegDigit11", 8, 9, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 14, 23, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 15, 22, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg3", 16, 21, "Right Hock", -1, -3, 2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "RigRBLegAnkle", 17, 20, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRBLegDigit11", 18, 19, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 24, 73, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 25, 72, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 26, 71, "Chest", 2, -1, -3);
        // The clavicles are the one left and right pair whose triples differ: 2, -3, 1 here and 2,
        // 3, -1 on the right.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 27, 38, "Left Clavicle", 2, -3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 28, 37, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigLFLeg2", 29, 36, "Left Elbow", -1, -3, 2, "Elbow Knee");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg3", 30, 35, "Left Wrist", -1, -3, 2);
        // Starts without a group name: the paw begins a new chain but gives it no title.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegAnkle", 31, 34, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit11", 32, 33, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigNeck", 39, 58, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigHead", 40, 57, "Head", -3, -1, -2);
        // The jaw's 41-48 encloses the three tongue bones, whereas ears and eyelids at 49-56 are
        // its neighbours within Head's 40-57. That is why the ear below the tongue uses Starts
        // again.
        bones.AddBoneXYZ(Lever, Starts, "RigJaw", 41, 48, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue1", 42, 47, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue2", 43, 46, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue3", 44, 45, "Tongue 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEar1", 49, 50, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 51, 52, "Left Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar1", 53, 54, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 55, 56, "Right Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 59, 70, "Right Clavicle", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 60, 69, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigRFLeg2", 61, 68, "Right Elbow", -1, -3, 2, "Elbow Knee");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg3", 62, 67, "Right Wrist", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegAnkle", 63, 66, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit11", 64, 65, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 74, 83, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 75, 82, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail3", 76, 81, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail4", 77, 80, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail5", 78, 79, "Tail 5", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The first argument is an integer here, so it does not depend on any clip key in the
        // list.
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        // Gaits come in threes, with L and R added to the straight clip's key. The jumps have a
        // single clip each and a different prefix, so a pattern search for "Loco_" misses them.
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
        clips.AddAnimation("Jump_Trot", "Trot Jump");
        clips.AddAnimation("Loco_Sprint", "Sprint");
        clips.AddAnimation("Loco_SprintL", "Sprint Left");
        clips.AddAnimation("Loco_SprintR", "Sprint Right");
        clips.AddAnimation("Loco_Sneak", "Sneak");
        clips.AddAnimation("Loco_SneakL", "Sneak Left");
        clips.AddAnimation("Loco_SneakR", "Sneak Right");
        clips.AddAnimation("Loco_WalkHind", "2 Leg Walk");
        clips.AddAnimation("Loco_WalkHindL", "2 Leg Walk Left");
        clips.AddAnimation("Loco_WalkHindR", "2 Leg Walk Right");
        clips.AddAnimation("Loco_RunHind", "2 Leg Run");
        clips.AddAnimation("Loco_RunHindL", "2 Leg Run Left");
        clips.AddAnimation("Loco_RunHindR", "2 Leg Run Right");

        // The helper adds a folder of its own, placed between Move and Look by the position of
        // this call. An AddFolder has to follow before any further clips, or they would land under
        // the helper's heading.
        WildlifeClips.AddForagerTransitionFolder(clips);

        clips.AddFolder("Look");
        clips.AddAnimation("Add_Neutral", "Look Straight");
        clips.AddAnimation("Add_Look_Left", "Look Left");
        // This key does not say what it shows; the label alone marks it as the look to the right,
        // while its neighbours spell the direction out.
        clips.AddAnimation("Take 001", "Look Right");
        clips.AddAnimation("Add_Look_Up", "Look Up");
        clips.AddAnimation("Add_Look_Down", "Look Down");
        clips.AddAnimation("Add_Look_LeftUp", "Look Left Up");
        clips.AddAnimation("Add_Look_RightUp", "Look Right Up");
        clips.AddAnimation("Add_Look_LeftDown", "Look Left Down");
        clips.AddAnimation("Add_Look_RightDown", "Look Right Down");

        clips.AddFolder("Idle");
        // Four postures, lying, sitting, standing and standing on hind legs, have three clips
        // each: one Breathing and two numbered Idle. The numbers say nothing about the content, so
        // the labels describe it.
        clips.AddAnimation("Lying_Breathing_01", "Lay Idle");
        clips.AddAnimation("Lying_Idle_01", "Lay Yawn");
        clips.AddAnimation("Lying_Idle_02", "Lay Stretch");
        clips.AddAnimation("Sitting_Breathing_01", "Sit Idle");
        clips.AddAnimation("Sitting_Idle_01", "Sit Look Right");
        clips.AddAnimation("Sitting_Idle_02", "Sit Shake Head");
        clips.AddAnimation("Stand_Breathing_01", "Stand Idle");
        clips.AddAnimation("Stand_Idle_01", "Stand Shake Head");
        clips.AddAnimation("Stand_Idle_02", "Stand Sniff Air");
        clips.AddAnimation("StandHind_Breathing_01", "Stand on Hind");
        clips.AddAnimation("StandHind_Idle_01", "Stand on Hind Look");
        clips.AddAnimation("StandHind_Idle_02", "Stand on Hind Scratch");

        clips.AddFolder("Hit");
        // One clip per posture. The suffix is L01 for lying and standing but F01 for sitting and
        // on hind legs, so a key cannot be built from the posture alone.
        clips.AddAnimation("Hit_Lying_L01", "Hit While Laying");
        clips.AddAnimation("Hit_Sitting_F01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_L01", "Hit While Standing");
        clips.AddAnimation("Hit_StandHind_F01", "Hit While Standing on Hind Legs");

        clips.AddFolder("Faint");
        // Follows the same four postures and suffixes as the Hit folder; the Death keys are shown
        // to the user as fainting.
        clips.AddAnimation("Death_Lying_L01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_F01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_L01", "Faint Standing");
        clips.AddAnimation("Death_StandHind_F01", "Faint Standing on Hind Legs");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing_01", "Sit Special");
        // The key has a single n in the middle, unlike its label.
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The look list is built wholly by the helper, so changing it there affects other figures
        // that call it; a skin meant for the raccoon alone needs its own list here.
        skins.AddOption(
            1, "Skin", "mat_raccoonzuv_", "img_skin_raccoonzuv_",
            new SkinRow("Raccoon", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_2)));
    }
}
