/*
 * Describes the female lion figure: its catalogue entry, its stage, its named bones, its clips and
 * its skin. The three Add methods fill registries received from the base class and do not call one
 * another. Its skeleton uses many of the same bone keys as LionMaleXV, but the ranges part ways
 * from the spine onwards and some triples differ, so rows cannot be copied between the two without
 * checking both.
 */
namespace Quillmora.App.Figures;

public sealed class LionFemaleXV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Female Lion", "lionfemalexv", "LionFemaleXV")
    {
        Tags = ["quadrupedal", "carnivore", "cat", "wild"],
        Credit = Constants.CREDIT_XV,
    };

    /// <summary>
    /// Only the middle component of Rotation is non-zero, and it matches the value used for the
    /// male lion.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa)
    {
        Rotation = new(0, 90, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The key reappears below on the row labelled Lower Back, and the two must stay equal.
        bones.InitializeBonesOriginIndexIs("Bip01_Spine1");

        // Each range encloses those of the bones beneath it: Left Thigh 6-15 contains Left Knee
        // 7-14, which contains Left Hock 8-13 and then Left Paw 9-12.
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Thigh", 6, 15, "Left Thigh", -1, -3, 2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Calf", 7, 14, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_HorseLink", 8, 13, "Left Hock", -1, -3, 2);
        // The leg ends at the paw, so 10 and 11 inside its 9-12 range have no row; on the right,
        // 20 and 21 are passed over in the same way.
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Foot", 9, 12, "Left Paw", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Thigh", 16, 25, "Right Thigh", -1, -3, 2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Calf", 17, 24, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_HorseLink", 18, 23, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Foot", 19, 22, "Right Paw", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Spine1", 26, 74, "Lower Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Spine2", 27, 73, "Mid Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Neck", 28, 72, "Neck", 2, -1, -3);
        // Left and right triples are not interchangeable in the front legs: this clavicle has 2,
        // 3, -1 and the right one 2, -3, 1, and the wrists and paws also differ by side.
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Clavicle", 29, 39, "Left Clavicle", 2, 3, -1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_UpperArm", 30, 38, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Forearm", 31, 37, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Hand", 32, 36, "Left Wrist", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Finger0", 33, 35, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Neck1", 40, 60, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Bip01_Head", 41, 59, "Head", -1, 3, -2);
        // Ears, eyelids and jaw lie side by side within Head's 41-59, so they use Starts; Joins
        // would chain an ear to the head and then the other ear to the first.
        bones.AddBoneXYZ(Free, Starts, "BN_Ear_L_01", 45, 46, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "BN_Ear_R_01", 47, 48, "Right Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "BN_Eye_L_01", 49, 50, "Left Eyelid", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "BN_Eye_R_01", 51, 52, "Right Eyelid", -2, -1, 3);
        bones.AddBoneXYZ(Lever, Starts, "BN_Mouth_01", 53, 58, "Jaw", -1, 2, 3);
        // Nested in the jaw's 53-58, yet opened as its own chain so that it can carry the group
        // name Tongue.
        bones.AddBoneXYZ(Free, Starts, "BN_Tongue_01", 54, 57, "Tongue Base", -1, 2, 3, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "BN_Tongue_02", 55, 56, "Tongue Tip", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Clavicle", 61, 71, "Right Clavicle", 2, -3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_UpperArm", 62, 70, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Forearm", 63, 69, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Hand", 64, 68, "Right Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Finger0", 65, 67, "Right Paw", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "BN_Tail_01", 75, 82, "Tail 1", -1, -2, -3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_02", 76, 81, "Tail 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_03", 77, 80, "Tail 3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_04", 78, 79, "Tail 4", -1, -2, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The key given here is also added to the Idle folder, under the label Still Pose.
        clips.InitializeAnimationCreation("FallToLand", 0.98f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");

        clips.AddFolder("Idle");
        clips.AddAnimation("FallToLand", "Still Pose");
        clips.AddAnimation("Idle2", "Lay on belly");
        clips.AddAnimation("LayDownIdle", "Laying Down");

        clips.AddFolder("Combat");
        clips.AddAnimation("Idle3", "Threaten");
        clips.AddAnimation("Roar");
        clips.AddAnimation("Attack1", "Claw Down Attack");
        clips.AddAnimation("DoubleClawAttack", "Double Claw Attack");
        clips.AddAnimation("Attack2", "Bite Attack");
        clips.AddAnimation("FallToSide", "Fall To Side");
        clips.AddAnimation("GetUpFromLayDown", "Get up");
        // Key as spelled in the clip; the second string is what carries the corrected word.
        clips.AddAnimation("Daized", "Dazed");
        clips.AddAnimation("Die", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The id counts from "0" while its label counts from 1.
        skins.AddOption(
            1, "Skin", "mat_lionfemalexv_", "img_skin_lionfemalexv_",
            new SkinRow("AN_NPC_MOB_LionF_SK_YNG", 1, SkinSets.Standard(Constants.CommonToon_3, [new("0", "Coloration 1")])));
    }
}
