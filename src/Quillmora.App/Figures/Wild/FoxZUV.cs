/*
 * Describes the fox as a jointed figure with identity, stage, bones, clips and one skin option. As
 * with the other figures, each override fills the registry it is handed, and the order of calls
 * carries meaning: initialise first, then the rows. Two clip folders come from WildlifeClips,
 * which writes into the same registry between the folders listed here. Titles is not overridden,
 * so the fox uses what FigureDefinition supplies.
 */
namespace Quillmora.App.Figures;

public sealed class FoxZUV : FigureDefinition
{
    /// <summary>
    /// The only figure here tagged as a carnivore, with "dog" as an extra tag. The second and third
    /// arguments spell the same id in two casings and should change together.
    /// </summary>
    public override FigureInfo Info { get; } = new("Fox", "foxzuv", "FoxZUV")
    {
        Tags = ["quadrupedal", "carnivore", "dog", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    /// <summary>
    /// Both halves of the stage use the Dinosaur theme. They are separate enums, so a new theme
    /// must be set in each.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Comes before the rows although the bone itself is registered later as "Spine 2" with 21
        // and 66.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // The number pairs nest: Left Hip spans 4 to 11, the knee 5 to 10, the hock 6 to 9 and the
        // toes 7 to 8. The 37 bones use 4 to 77 without a gap, two numbers apiece, which gives a
        // quick check after an edit.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 11, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 10, "Left Knee", -1, -3, 2);
        // Starts with no group label, unlike the hip above it. The chain breaks at the hock, but
        // the numbers remain inside the knee's 5 to 10.
        bones.AddBoneXYZ(Lever, Starts, "RigLBLegAnkle", 6, 9, "Left Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "RigLBLegDigit11", 7, 8, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 12, 19, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 13, 18, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigRBLegAnkle", 14, 17, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "RigRBLegDigit11", 15, 16, "Right Toes", -1, 2, 3);
        // Spans 20 to 67 and so encloses chest, both front legs, neck and head. The hind legs and
        // the tail lie outside it.
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 20, 67, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 21, 66, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 22, 65, "Chest", 2, -1, -3);
        // The clavicle has no group label; "Left Arm" begins one bone further in, at the shoulder.
        // In Giraffe9Q and Gorilla9Q the clavicle itself carries the label.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 23, 32, "Left Clavicle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "RigLFLeg1", 24, 31, "Left Shoulder", -1, -3, 2, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "RigLFLeg2", 25, 30, "Left Elbow", -1, -3, 2);
        // The second bone labelled "Left Knee" on this side; the first belongs to the hind leg.
        // The group label "Left Paw" separates them.
        bones.AddBoneXYZ(Lever, Starts, "RigLFLegAnkle", 26, 29, "Left Knee", -1, -3, 2, "Left Paw");
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit11", 27, 28, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigNeck1", 33, 54, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigNeck2", 34, 53, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigHead", 35, 52, "Head", -1, 3, -2);
        // Closes at 43 because the three tongue bones are nested inside it, so the jaw's range
        // must grow if a tongue bone is added.
        bones.AddBoneXYZ(Lever, Starts, "RigJaw1", 36, 43, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue1", 37, 42, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue2", 38, 41, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue3", 39, 40, "Tongue 3", -1, -2, -3);
        // Ears and eyelids hold nothing inside them, so each takes two neighbouring numbers: 44
        // and 45 here, then 46 and 47, up to 50 and 51. All four lie within the head's 35 to 52.
        bones.AddBoneXYZ(Free, Starts, "RigLEar1", 44, 45, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 46, 47, "Left Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar1", 48, 49, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 50, 51, "Right Eyelid", -1, -2, -3);
        // Second and third signs are the reverse of the left clavicle's, yet the leg bones below
        // it use the same triples as the left side.
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 55, 64, "Right Clavicle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "RigRFLeg1", 56, 63, "Right Shoulder", -1, -3, 2, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "RigRFLeg2", 57, 62, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "RigRFLegAnkle", 58, 61, "Right Knee", -1, -3, 2, "Right Paw");
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit11", 59, 60, "Right Toes", -1, 2, 3);
        // Opens at 68, straight after the spine closes at 67, so the tail sits beside the spine in
        // the numbering and not under it.
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 68, 77, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 69, 76, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail3", 70, 75, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail4", 71, 74, "Tail 4", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail5", 72, 73, "Tail 5", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Hands the registry to a shared helper, so clips it adds are changed there and not in
        // this class.
        WildlifeClips.AddMoveFolder(clips);

        // Needed directly after the helper call, since the rows below name no folder of their own
        // and would otherwise follow whatever folder came last.
        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lie to Sit");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lie to Stand");
        clips.AddAnimation("Trans_Run_Turn180", "Run Turn 180");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sit to Lie");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sit to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lie");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sit");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_StandAngry", "Stand to Anger");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_Stand_to_WalkSlow", "Stand to Walk Slow");
        clips.AddAnimation("Trans_StandAngry_to_Stand", "Anger to Stand");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");

        WildlifeClips.AddLookFolder(clips);

        // Opens a new folder for the same reason as "Transition": the look helper has just written
        // to this registry.
        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Laying Idle");
        clips.AddAnimation("Lying_Idle_01", "Lay Wake");
        clips.AddAnimation("Lying_Idle_02", "Lay Look Around");
        clips.AddAnimation("Sitting_Breathing_01", "Sit Idle");
        clips.AddAnimation("Sitting_Idle_01", "Sit Yawn");
        clips.AddAnimation("Sitting_Idle_02", "Sit Look Around");
        clips.AddAnimation("Stand_Breathing_01", "Stand Idle");
        clips.AddAnimation("Stand_Idle_01", "Stand Yawn");
        clips.AddAnimation("Stand_Idle_02", "Stand Look Around");
        clips.AddAnimation("Stand_Eating_01", "Stand Eat");

        clips.AddFolder("Attack");
        // The angry breathing clip is filed under "Attack", while the other breathing clips for
        // lying, sitting and standing are under "Idle".
        clips.AddAnimation("StandAngry_Breathing_01", "Threaten");
        clips.AddAnimation("Attack_Run_01_AttackF", "Jump Attack");
        clips.AddAnimation("Attack_Run_01_AttackL", "Jump Attack Left");
        clips.AddAnimation("Attack_Run_01_AttackR", "Jump Attack Right");
        clips.AddAnimation("Attack_Run_01_Turn", "Hunt Turn Around");
        clips.AddAnimation("Attack_StandAngry_01_Low", "Attack Low");
        clips.AddAnimation("Attack_StandAngry_02_High", "Attack High");

        clips.AddFolder("Hit");
        clips.AddAnimation("Hit_Lying_F01", "Hit While Laying");
        clips.AddAnimation("Hit_Sitting_R01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_R01", "Hit While Standing");

        clips.AddFolder("Faint");
        // Clips named Death are worded as fainting, the same choice as in the other figures.
        clips.AddAnimation("Death_Lying_R01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_F01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_L01", "Faint Standing");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing01", "Sit Special");
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The looks come from a ready-made set, so unlike the other figures there is no list of
        // entries to edit here.
        skins.AddOption(
            1, "Skin", "mat_foxzuv_", "img_skin_foxzuv_",
            new SkinRow("Fox", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_2)));
    }
}
