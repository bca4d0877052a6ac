/*
 * Defines the tiger shark by overriding the members of FigureDefinition with fixed data. It has 23
 * bones, a single swimming clip and one mesh with one list of looks. The origin bone is tied to
 * its row in AddBones by name alone.
 */
namespace Quillmora.App.Figures;

public sealed class SharkTigerZX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Tiger Shark", "sharktigerzx", "SharkTigerZX")
    {
        Tags = ["quadrupedal", "carnivore", "aquatic", "wild"],
        Credit = Constants.CREDIT_ZX,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Ocean, BackgroundTheme.Ocean)
    {
        Offset = new(-0.2f, 0.8312761f, 0),
    };

    /// <summary>
    /// The pairs use each number from 4 to 49 once and nest like brackets. Chest 4-43 holds Body
    /// 5-30, the dorsal fin 31-34 and the pectoral fins 35-38 and 39-42; Head 44-49 begins after
    /// Chest ends, so it is a separate branch.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Body");

        bones.AddBoneXYZ(Free, Starts, "Chest", 4, 43, "Spine 1", 2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Body", 5, 30, "Spine 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_1", 6, 29, "Tail 1", 2, 3, -1);
        // Tail_2 still nests in Tail_1 (11-28 inside 6-29); Starts only opens the section titled
        // Tail.
        bones.AddBoneXYZ(Free, Starts, "Tail_2", 11, 28, "Tail 2", 2, 3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tail_3", 16, 27, "Tail 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Caudal_fin_1", 17, 26, "Caudal Fin", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Pelvic_fin_L", 7, 8, "Left Pelvic Fin", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Pelvic_fin_R", 9, 10, "Right Pelvic Fin", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Anal_fin", 12, 13, "Anal Fin", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Dorsal_fin_back", 14, 15, "Tail Dorsal Fin", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Caudal_fin_2", 18, 21, "Upper Caudal Fin 1", -1, 3, -2, "Upper Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "Caudal_fin_3", 19, 20, "Upper Caudal Fin 2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Caudal_fin_4", 22, 25, "Lower Caudal Fin 1", -1, 3, -2, "Lower Caudal Fin");
        bones.AddBoneXYZ(Free, Joins, "Caudal_fin_5", 23, 24, "Lower Caudal Fin 2", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Dorsal_fin_1", 31, 34, "Dorsal Fin Base", -1, 3, -2, "Dorsal Fin");
        bones.AddBoneXYZ(Free, Joins, "Dorsal_fin_2", 32, 33, "Dorsal Fin Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Pectoral_fin_1_L", 35, 38, "Left Pectoral Fin", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Pectoral_fin_2_L", 36, 37, "Left Pectoral Fin Tip", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Pectoral_fin_1_R", 39, 42, "Right Pectoral Fin", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Pectoral_fin_2_R", 40, 41, "Right Pectoral Fin Tip", -1, 2, 3);
        // The bone called Head is labelled Neck, and Snout is labelled Head, so search by bone
        // name when matching a row to the model.
        bones.AddBoneXYZ(Free, Starts, "Head", 44, 49, "Neck", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Snout", 45, 48, "Head", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 46, 47, "Jaw", -3, 2, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.1f);
        clips.AddAnimation("TShark_swimm", "Swim (Only Animation)");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Key and label are independent: "1" is shown as Shine here, while SharkGreatWhiteQV gives
        // that label to "wet".
        var looks = SkinSets.Standard(Constants.CommonToon_1, [new("0", "Coloration 1"), new("1", "Shine"), new("wet", "Wet"), "unlit"]);
        skins.AddOption(1, "Skin", "mat_sharktigerzx_", "img_skin_sharktigerzx_", new SkinRow("Group45583_001", 1, looks));
    }
}
