/*
 * Defines the brown bear figure, whose bones are grouped under headings and whose clips are sorted
 * into folders. Info and Stage are fixed data; the three overrides write into the registries they
 * are given. Bone entries carry a pair of numbers that nest like brackets, so the list describes a
 * tree as well as an order. The clip list mixes folders written here with two added by
 * WildlifeClips, and a clip's folder depends on where its call stands.
 */
namespace Quillmora.App.Figures;

public sealed class BearBrownZUV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Brown Bear", "bearbrownzuv", "BearBrownZUV")
    {
        Tags = ["quadrupedal", "carnivore", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // RigSpine2 is registered further down as the tenth bone, so the origin is given by name
        // before that bone has been added.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // The number pairs nest: a bone's pair lies inside its parent's. A branch of n bones that
        // starts at f ends at f + 2n - 1, so this leg of four runs from 4 to 4 + 8 - 1 = 11.
        // Adding one bone inside a branch raises the closing number of each enclosing bone by 2,
        // and both numbers of all later bones by 2.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 4, 11, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 5, 10, "Left Knee", -1, -3, 2);
        // Starts can carry a heading as a last string, here Left Foot; the Joins entries never
        // pass one. The nesting is unaffected, since 6 to 9 still lies inside the knee's 5 to 10.
        bones.AddBoneXYZ(Free, Starts, "RigLBLegAnkle", 6, 9, "Left Ankle", -1, -3, 2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "RigLBLegDigit11", 7, 8, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 12, 19, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 13, 18, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRBLegAnkle", 14, 17, "Right Ankle", -1, -3, 2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "RigRBLegDigit11", 15, 16, "Right Toes", -1, 2, 3);
        // Encloses the chest, both arms, the neck and the head: 24 bones, so the pair closes at 20
        // + 48 - 1 = 67 and the tail starts at 68.
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 20, 67, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 21, 66, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 22, 65, "Chest", 2, -1, -3);
        // The left clavicle uses 2, -3, 1 and the right one 2, 3, -1, so the signs swap sides. The
        // rest of the arm has equal values left and right.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 23, 32, "Left Clavicle", 2, -3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 24, 31, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigLFLeg2", 25, 30, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigLFLegAnkle", 26, 29, "Left Wrist", -1, -3, 2, "Left Paw");
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit11", 27, 28, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigNeck1", 33, 54, "Neck 1", 2, -1, -3, "Neck & Head");
        bones.AddBoneXYZ(Free, Joins, "RigNeck2", 34, 53, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigHead", 35, 52, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "RigJaw", 36, 43, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigTongue_1", 37, 42, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "RigTongue_2", 38, 41, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "RigTongue_3", 39, 40, "Tongue 3", -1, -2, -3);
        // A bone with no children has two consecutive numbers, here 44 and 45. Lids and ears each
        // use Starts without a heading.
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 44, 45, "Left Eyelid", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 46, 47, "Right Eyelid", -1, -2, -3);
        // The doubled Rig is part of the identifier. The polar bear's ears are named RigLEar1 and
        // RigREar1, so these names do not carry over.
        bones.AddBoneXYZ(Free, Starts, "RigRigLEar1", 48, 49, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRigREar1", 50, 51, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 55, 64, "Right Clavicle", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 56, 63, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigRFLeg2", 57, 62, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegAnkle", 58, 61, "Right Wrist", -1, -3, 2, "Right Paw");
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit11", 59, 60, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 68, 71, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 69, 70, "Tail 2", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // Called after the initialization and before the first local folder. AddAnimation takes no
        // folder argument, so clips added straight after this would have no folder of their own
        // named here.
        WildlifeClips.AddMoveFolder(clips);

        // AddFolder opens the group for the clips that follow, up to the next folder; moving a
        // clip line past such a call moves it to another group.
        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lying to Sit");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lying to Stand");
        clips.AddAnimation("Trans_Lying_to_StandHind", "Lying to Stand on Hind");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sit to Lying");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sit to Stand");
        clips.AddAnimation("Trans_Sitting_to_StandHind", "Sit to Stand on Hind");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lying");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sit");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_StandAngry", "Stand to Stand Angry");
        clips.AddAnimation("Trans_Stand_to_StandHind", "Stand to Stand on Hind");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_Stand_to_WalkSlow", "Stand to Walk Slow");
        clips.AddAnimation("Trans_StandAngry_to_Stand", "Stand Angry to Stand");
        clips.AddAnimation("Trans_StandHind_to_Lying", "Stand on Hind to Lying");
        clips.AddAnimation("Trans_StandHind_to_Sitting", "Stand on Hind to Sit");
        clips.AddAnimation("Trans_StandHind_to_Stand", "Stand on Hind to Stand");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");

        // Adds shared clips between two local folders. The AddFolder call right after it is needed
        // so that the idle clips do not follow on from the helper's.
        WildlifeClips.AddLookFolder(clips);

        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Lying 1");
        clips.AddAnimation("Lying_Idle_01", "Lying 2");
        clips.AddAnimation("Lying_Idle_02", "Lying 3");
        clips.AddAnimation("Sitting_Breathing_01", "Sit 1");
        clips.AddAnimation("Sitting_Idle_01", "Sit 2");
        clips.AddAnimation("Sitting_Idle_02", "Sit 3");
        clips.AddAnimation("Stand_Breathing_01", "Stand Breath");
        clips.AddAnimation("Stand_Idle_01", "Stand Look");
        clips.AddAnimation("Stand_Idle_02", "Stand Sniff");
        clips.AddAnimation("Stand_Eating_01", "Stand Eat");
        clips.AddAnimation("StandHind_Breathing_01", "Stand on Hind 1");
        clips.AddAnimation("StandHind_Idle_01", "Stand on Hind 2");
        clips.AddAnimation("StandHind_Idle_02", "Stand on Hind 3");

        clips.AddFolder("Attack");
        // The two StandAngry breathing clips are filed under Attack and labelled Threaten,
        // although their identifiers follow the pattern of the idle clips.
        clips.AddAnimation("StandAngry_Breathing_01", "Threaten 1");
        clips.AddAnimation("StandAngry_Breathing_02", "Threaten 2");
        clips.AddAnimation("Attack_Run_01_AttackF", "Run Attack");
        clips.AddAnimation("Attack_Run_01_Turn", "Run Turn");
        clips.AddAnimation("Attack_StandAngry_01_Low", "Attack Low");
        clips.AddAnimation("Attack_StandAngry_02_High", "Attack High");

        clips.AddFolder("Hit");
        clips.AddAnimation("Hit_Lying_R01", "Hit Lying");
        clips.AddAnimation("Hit_Sitting_F01", "Hit Sitting");
        clips.AddAnimation("Hit_Stand_F01", "Hit Standing");
        clips.AddAnimation("Hit_StandHind_F01", "Hit Stand on Hind");
        clips.AddAnimation("Hit_Walk_L01", "Hit Walk");

        clips.AddFolder("Faint");
        // Identifiers say Death while the folder and labels say Faint. Searching the code for the
        // displayed word will not find the identifier.
        clips.AddAnimation("Death_Lying_R01", "Faint Laying");
        clips.AddAnimation("Death_Sitting_R01", "Faint Sitting");
        clips.AddAnimation("Death_Stand_R01", "Faint Standing");
        clips.AddAnimation("Death_StandHind_F01", "Faint Stand on Hind Legs");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing01", "Sit Special");
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Unlike the turtles' rows, this one passes an extra 1 and takes its looks from
        // TwoColorationsAndShine. The prefixes here do match the lower-case name in Info.
        skins.AddOption(
            1, "Skin", "mat_bearbrownzuv_", "img_skin_bearbrownzuv_",
            new SkinRow("Bear", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_5)));
    }
}
