/*
 * Describes another wolf figure as data: identity, stage, bones, clips and skins. Nothing here
 * calls the Add methods; they are protected overrides left to the base class, which hands each one
 * a registry to fill. Part of the content comes from shared helpers: WildlifeClips adds two
 * folders of clips, and SkinSets supplies the skin list, so a change in either reaches this figure
 * too. Titles is not overridden, so whatever FigureDefinition provides applies.
 */
namespace Quillmora.App.Figures;

public sealed class WolfZUV : FigureDefinition
{
    /// <summary>
    /// Set by an initializer, so it is ready before the base constructor runs. "wolfzuv" is also
    /// part of both skin prefixes in AddSkins and must match them.
    /// </summary>
    public override FigureInfo Info { get; } = new("Wolf", "wolfzuv", "WolfZUV")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog", "wild"],
        Credit = Constants.CREDIT_ZUV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Picks the origin by name before the bones are added; the row labelled "Spine 2" supplies
        // it.
        bones.InitializeBonesOriginIndexIs("RigSpine2");

        // The pairs in this list use each number from 3 to 82 once, opened on the way down a chain
        // and closed on the way back: hip 3–12, knee 4–11, hock 5–10, paw 6–9, toes 7–8. A bone
        // put in the middle of this scheme shifts the numbers after it.
        bones.AddBoneXYZ(Free, Starts, "RigLBLeg1", 3, 12, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigLBLeg2", 4, 11, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigLBLegAnkle", 5, 10, "Left Hock", -1, 2, 3);
        // The paw starts a chain with a group title of its own although it lies inside the hock's
        // pair, so the foot is separate from the leg. The title "Left Foot" comes back on the
        // front leg and is therefore not unique.
        bones.AddBoneXYZ(Free, Starts, "RigLBLegDigit11", 6, 9, "Left Paw", -1, -3, 2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "RigLBLegDigit12", 7, 8, "Left Toes", -1, 2, 3);
        // The right hind leg is the left with 10 added to each number. The signed triples are the
        // same on both sides.
        bones.AddBoneXYZ(Free, Starts, "RigRBLeg1", 13, 22, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "RigRBLeg2", 14, 21, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigRBLegAnkle", 15, 20, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigRBLegDigit11", 16, 19, "Right Paw", -1, -3, 2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "RigRBLegDigit12", 17, 18, "Right Toes", -1, 2, 3);
        // Spine 23–74 holds chest, front legs, neck and head. The hind legs close before it at 22
        // and the tail opens after it at 75.
        bones.AddBoneXYZ(Free, Starts, "RigSpine1", 23, 74, "Spine 1", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "RigSpine2", 24, 73, "Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigChest", 25, 72, "Chest", 2, -1, -3);
        // The left collarbone has 2, -3, 1 and the right one 2, 3, -1, so the last two signs flip
        // between the sides. From the shoulder down, both front legs use equal triples, and the
        // right leg's numbers are the left's plus 34.
        bones.AddBoneXYZ(Free, Starts, "RigLFLegCollarbone", 26, 37, "Left Clavicle", 2, -3, 1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "RigLFLeg1", 27, 36, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigLFLeg2", 28, 35, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigLFLegAnkle", 29, 34, "Left Wrist", -1, -3, 2, "Left Foot");
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit11", 30, 33, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigLFLegDigit12", 31, 32, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "RigNeck1", 38, 59, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "RigNeck2", 39, 58, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "RigHead", 40, 57, "Head", -3, -1, -2);
        // The jaw, 41–48, encloses the tongue, 42–47, so the tongue hangs from the jaw and not
        // straight from the head. The tongue still begins with Starts, under its own group title.
        bones.AddBoneXYZ(Lever, Starts, "RigJaw", 41, 48, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "RigTongue1", 42, 47, "Tongue 1", -1, -2, -3, "Tongue");
        bones.AddBoneXYZ(Lever, Joins, "RigTongue2", 43, 46, "Tongue 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "RigTongue3", 44, 45, "Tongue 3", -1, -2, -3);
        // Ears and eyelids are single bones side by side within the head's 40–57. Each pair is two
        // neighbouring numbers, such as 49–50, which leaves no room for a bone inside.
        bones.AddBoneXYZ(Free, Starts, "RigLEar1", 49, 50, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigLEyelid", 51, 52, "Left Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREar1", 53, 54, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "RigREyelid", 55, 56, "Right Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegCollarbone", 60, 71, "Right Clavicle", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "RigRFLeg1", 61, 70, "Right Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "RigRFLeg2", 62, 69, "Right Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "RigRFLegAnkle", 63, 68, "Right Wrist", -1, -3, 2, "Right Foot");
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit11", 64, 67, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "RigRFLegDigit12", 65, 66, "Right Toes", -1, 2, 3);
        // Four nested tail bones end the list, from 75–82 in to 78–79.
        bones.AddBoneXYZ(Free, Starts, "RigTail1", 75, 82, "Tail 1", 2, 1, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "RigTail2", 76, 81, "Tail 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail3", 77, 80, "Tail 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "RigTail4", 78, 79, "Tail 4", 2, 1, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Comes before the helper call as well, since AddMoveFolder already receives the registry.
        clips.InitializeAnimationCreation(0, 0.17f);

        // The helper works on the same registry, so its place among these calls sets where its
        // clips stand in the order.
        WildlifeClips.AddMoveFolder(clips);

        // Opens a folder of its own, so the clips below do not depend on what the helper left
        // open. The label drops the "Trans_" prefix and the underscores, as in "Trans_Run_Turn180"
        // to "Run Turn 180".
        clips.AddFolder("Transition");
        clips.AddAnimation("Trans_Lying_to_Sitting", "Lying to Sitting");
        clips.AddAnimation("Trans_Lying_to_Stand", "Lying to Stand");
        clips.AddAnimation("Trans_Run_Turn180", "Run Turn 180");
        clips.AddAnimation("Trans_Sitting_to_Lying", "Sitting to Lying");
        clips.AddAnimation("Trans_Sitting_to_Stand", "Sitting to Stand");
        clips.AddAnimation("Trans_Stand_to_Lying", "Stand to Lying");
        clips.AddAnimation("Trans_Stand_to_Run", "Stand to Run");
        clips.AddAnimation("Trans_Stand_to_Sitting", "Stand to Sitting");
        clips.AddAnimation("Trans_Stand_to_Sneak", "Stand to Sneak");
        clips.AddAnimation("Trans_Stand_to_Sprint", "Stand to Sprint");
        clips.AddAnimation("Trans_Stand_to_StandAngry", "Stand to Angry");
        clips.AddAnimation("Trans_Stand_to_Trot", "Stand to Trot");
        clips.AddAnimation("Trans_Stand_to_Walk", "Stand to Walk");
        clips.AddAnimation("Trans_TurnL", "Turn Left");
        clips.AddAnimation("Trans_TurnR", "Turn Right");

        WildlifeClips.AddLookFolder(clips);

        // A new folder has to be opened again after AddLookFolder, since AddAnimation carries no
        // folder and relies on the call order.
        clips.AddFolder("Idle");
        clips.AddAnimation("Lying_Breathing_01", "Lying 1");
        clips.AddAnimation("Lying_Idle_01", "Lying 2");
        // The numbered idle clips get labels that tell what is seen: of the three "_Idle_02"
        // clips, the lying one is labelled as looking around, the sitting and standing ones as
        // howling.
        clips.AddAnimation("Lying_Idle_02", "Lying Look Around");
        clips.AddAnimation("Sitting_Breathing_01", "Sitting 1");
        clips.AddAnimation("Sitting_Idle_01", "Sitting 2");
        clips.AddAnimation("Sitting_Idle_02", "Sitting Howl");
        clips.AddAnimation("Stand_Breathing_01", "Stand 1");
        clips.AddAnimation("Stand_Idle_01", "Stand 2");
        clips.AddAnimation("Stand_Idle_02", "Stand Howl");
        clips.AddAnimation("Stand_Eating_01_Deer", "Eating");

        clips.AddFolder("Attack");
        // Grouped by use and not by clip name: "StandAngry_Breathing_01" is a breathing clip but
        // is listed with the attacks as "Threaten".
        clips.AddAnimation("StandAngry_Breathing_01", "Threaten");
        clips.AddAnimation("Attack_Run_01_AttackF", "Jump Attack");
        clips.AddAnimation("Attack_Run_01_AttackL", "Jump Attack Left");
        clips.AddAnimation("Attack_Run_01_AttackR", "Jump Attack Right");
        clips.AddAnimation("Attack_Run_01_Turn", "Run Attack Turn");
        clips.AddAnimation("Attack_StandAngry_01_Low", "Attack Low");
        clips.AddAnimation("Attack_StandAngry_02_High", "Attack High");

        clips.AddFolder("Hit");
        clips.AddAnimation("Hit_Lying_R01", "Hit While Lying");
        clips.AddAnimation("Hit_Sitting_F01", "Hit While Sitting");
        clips.AddAnimation("Hit_Stand_L01", "Hit While Standing 1");
        clips.AddAnimation("Hit_Stand_R01", "Hit While Standing 2");

        clips.AddFolder("Faint");
        // Death clips are labelled as fainting; the first strings keep the clip names.
        clips.AddAnimation("Death_Lying_R01", "Lying Faint");
        clips.AddAnimation("Death_Sitting_F01", "Sitting Faint");
        clips.AddAnimation("Death_Stand_L01", "Stand Faint 1");
        clips.AddAnimation("Death_Stand_R01", "Stand Faint 2");

        clips.AddFolder("Extra");
        clips.AddAnimation("SittingSpec_Breathing01", "Sitting Special");
        clips.AddAnimation("CanonBall", "Cannonball");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // One row dresses one material slot of the mesh "Wolf". The list of skins is built by
        // SkinSets, and only the toon look is chosen here.
        skins.AddOption(
            1, "Skin", "mat_wolfzuv_", "img_skin_wolfzuv_",
            new SkinRow("Wolf", 83, SkinSets.TwoColorationsAndShine(Constants.CommonToon_3)));
    }
}
