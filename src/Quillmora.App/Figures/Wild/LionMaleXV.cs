/*
 * Describes the male lion figure: its catalogue entry, its stage, its named bones, its clips and
 * its skins. Each Add method fills one registry supplied by the base class, without relying on the
 * other two. The bone table is complete within its span, so adding or removing a row means
 * checking the neighbouring ranges. Unlike the female lion, this figure writes out its whole skin
 * list instead of building it through SkinSets.
 */
namespace Quillmora.App.Figures;

public sealed class LionMaleXV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Male Lion", "lionmalexv", "LionMaleXV")
    {
        Tags = ["quadrupedal", "carnivore", "cat", "wild"],
        Credit = Constants.CREDIT_XV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa)
    {
        Rotation = new(0, 90, 0),
    };

    /// <summary>
    /// An expression body is needed because an initializer could not read Info, which is an
    /// instance property.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Has to match a registered bone; the row labelled Mid Section uses this key.
        bones.InitializeBonesOriginIndexIs("Bip01_Spine1");

        // The 29 rows use every number from 6 to 63 exactly once, two per row. A clash or a hole
        // after an edit is therefore a sign that a range was mistyped.
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Thigh", 6, 15, "Left Thigh", -1, -3, 2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Calf", 7, 14, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_HorseLink", 8, 13, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Foot", 9, 12, "Left Paw", -1, -3, 2);
        // Toes take the innermost range, 10-11, inside the paw's 9-12, and turn to the triple -1,
        // 2, 3 where the rest of the leg has -1, -3, 2.
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Toe0", 10, 11, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Thigh", 16, 25, "Right Thigh", -1, -3, 2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Calf", 17, 24, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_HorseLink", 18, 23, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Foot", 19, 22, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Toe0", 20, 21, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Spine1", 26, 55, "Mid Section", 2, -1, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bip01_Neck", 27, 54, "Shoulder Girdle", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Clavicle", 28, 37, "Left Clavicle", -2, 3, 1, "Left Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_UpperArm", 29, 36, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Forearm", 30, 35, "Left Elbow", -1, 3, -2);
        // Left paw and toes use -1, -3, 2 while the right ones use -1, 3, -2, although shoulder
        // and elbow are equal on both sides; the clavicles differ too.
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Hand", 31, 34, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Finger0", 32, 33, "Left Toes", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Neck1", 38, 43, "Neck", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Bip01_Head", 39, 42, "Head", -1, 3, -2);
        // Starts keeps the jaw out of the neck and head chain, even though its 40-41 lies within
        // Head's 39-42.
        bones.AddBoneXYZ(Lever, Starts, "BN_Mouth_01", 40, 41, "Jaw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Clavicle", 44, 53, "Right Clavicle", -2, -3, -1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_UpperArm", 45, 52, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Forearm", 46, 51, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Hand", 47, 50, "Right Paw", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Finger0", 48, 49, "Right Toes", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "BN_Tail_01", 56, 63, "Tail 1", 2, -1, -3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_02", 57, 62, "Tail 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_03", 58, 61, "Tail 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "BN_Tail_04", 59, 60, "Tail 4", 2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Passes an integer where other figures pass a clip key, so no string here has to match a
        // clip below.
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");

        clips.AddFolder("Move");
        clips.AddAnimation("Attack1", "Claw Down Attack");
        clips.AddAnimation("Attack2", "Pounce Attack");
        clips.AddAnimation("Attack3", "Pounce Bite Attack");
        clips.AddAnimation("Attack4", "Double Swipe Attack");
        clips.AddAnimation("Passout", "Dazed");
        clips.AddAnimation("FallToSide", "Fall to Side");
        clips.AddAnimation("GetUp", "Get Up");
        clips.AddAnimation("Die", "Faint");

        clips.AddFolder("Idle");
        clips.AddAnimation("Idle1", "Idle");
        clips.AddAnimation("Idle2", "Idle Growl");
        clips.AddAnimation("Roar");
        clips.AddAnimation("FallDownIdle", "Sleep");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Plain strings and two-argument entries can be mixed because Skin converts implicitly
        // from string; the longer form adds a label to the id. Since the list is literal, a change
        // to SkinSets.Standard does not reach this figure.
        Skin[] looks =
        [
            new("smooth", "Smooth"), "mannequin", new("0", "Coloration 1"), "metallic", "gold", "common_toon_5", "common_silhouette",
        ];
        skins.AddOption(1, "Skin", "mat_lionmalexv_", "img_skin_lionmalexv_", new SkinRow("AN_NPC_MOB_Lion_SK_TOM", 1, looks));
    }
}
