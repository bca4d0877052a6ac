/*
 * Describes one tiger figure as data: identity, stage, bones, clips and skins. Nothing here calls
 * the three Add methods; they are protected overrides left to the base class, and each fills the
 * registry it is handed. For bones and clips an Initialize call comes before the first row is
 * added. The short name "tigerxv" given in Info returns inside the material and picture prefixes
 * of the skins, so the two must be changed together.
 */
namespace Quillmora.App.Figures;

public sealed class TigerXV : FigureDefinition
{
    /// <summary>
    /// Built once per instance, and, being an initializer, before the base constructor runs, so
    /// base code that reads this override already finds it filled.
    /// </summary>
    public override FigureInfo Info { get; } = new("Bengal Tiger", "tigerxv", "TigerXV")
    {
        Tags = ["quadrupedal", "carnivore", "cat", "wild"],
        Credit = Constants.CREDIT_XV,
    };

    /// <summary>
    /// Sets its own Rotation, with 90 in the second component and zero in the others.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Jungle, BackgroundTheme.Jungle)
    {
        Rotation = new(0, 90, 0),
    };

    /// <summary>
    /// Worked out again from Info.Name on each read, so the titles follow the display name and not
    /// the short name.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is given by bone name before any bone is added; the same name must appear in
        // a row below, here the "Lower Back" one.
        bones.InitializeBonesOriginIndexIs("Bip01_Spine1");

        // The two numbers of a row nest like brackets: thigh 8–18 holds knee 9–17, which holds
        // hock 10–16, down to toes 12–14. A Joins row lies inside the pair of the row just above
        // it, so the order of rows carries the chain. Labels may repeat ("Left Paw" is also on a
        // front leg); bone names do not.
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Thigh", 8, 18, "Left Thigh", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Calf", 9, 17, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_HorseLink", 10, 16, "Left Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Foot", 11, 15, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Toe0", 12, 14, "Left Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Thigh", 19, 29, "Right Thigh", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Calf", 20, 28, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_HorseLink", 21, 27, "Right Hock", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Foot", 22, 26, "Right Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Toe0", 23, 25, "Right Toes", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Spine", 30, 93, "Waist", -2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bip01_Spine1", 31, 90, "Lower Back", -2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Spine2", 32, 87, "Upper Back", -2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Neck", 33, 86, "Neck", -2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bip01_Head", 34, 59, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "Bip01_Ponytail1", 36, 41, "Jaw", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bone_Tongue_01", 38, 40, "Tongue", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bone10", 42, 43, "Left Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bone10_mirrored_", 44, 45, "Right Ear", -1, -2, -3);
        // Both clavicles, 60–72 and 73–85, lie inside the neck's 33–86 but outside the head's
        // 34–59, so they branch off beside the head and begin with Starts.
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_Clavicle", 60, 72, "Left Clavicle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_L_UpperArm", 61, 71, "Left Shoulder", -1, 3, -2, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_L_Forearm", 62, 70, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Hand", 63, 68, "Left Paw", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_L_Finger0", 64, 66, "Left Toes", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_Clavicle", 73, 85, "Right Clavicle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01_R_UpperArm", 74, 84, "Right Shoulder", -1, 3, -2, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "Bip01_R_Forearm", 75, 83, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Hand", 76, 81, "Right Paw", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Bip01_R_Finger0", 77, 79, "Right Toes", -1, 3, -2);
        // The tail begins at 94, after the waist's 30–93 has closed, so it is a chain beside the
        // spine and not part of it.
        bones.AddBoneXYZ(Free, Starts, "Bip01_Tail", 94, 102, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Bip01_Tail1", 95, 101, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Tail2", 96, 100, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01_Tail3", 97, 99, "Tail 4", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle 1");
        clips.AddAnimation("Idle 2");
        clips.AddAnimation("Roar");
        clips.AddAnimation("Run");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        Skin[] looks =
        [
            new("smooth", "Smooth"), "mannequin", new("0", "Orange"), new("1", "White"), "metallic", "gold", "common_toon_10",
            "common_silhouette",
        ];
        // One row means one material slot is dressed. The entries of looks without a label are
        // plain strings that convert to Skin.
        skins.AddOption(1, "Skin", "mat_tigerxv_", "img_skin_tigerxv_", new SkinRow("0000_Trans_Tiger_A_Skel", 1, looks));
    }
}
