/*
 * Reads a loaded figure's objects, renderers, materials and clips, and writes C# definition text
 * from them. Skins gives the feature and skin methods alone; Outline joins them with the
 * animations and, through BoneText, the bones. Skin lines carry a node's index in
 * allMannequinObjects, the number that ObjectIndices lists, so the text fits only a model whose
 * objects keep that order.
 */
namespace Quillmora.App.Authoring;

/// <summary>Source text for a figure definition, read off a loaded model.</summary>
internal static class DefinitionText
{
    public static IEnumerable<string> ObjectIndices(ModelData figure) =>
        figure.allMannequinObjects.Select((node, index) => $"[{index}]{node.Name}");

    public static IEnumerable<string> Skins(ModelData figure, int customSkins) =>
        [.. FeatureBlocks(figure, notes: [], after: [""]), .. SkinBlock(figure, customSkins)];

    /// <summary>A whole definition, for a model that has none yet.</summary>
    public static IEnumerable<string> Outline(ModelData figure, int customSkins) =>
    [
        $"//ExportNewModelFormatBasedOnColliders()  {Clock.Now}",
        $"//{figure.mannequinSlug}",
        "",
        .. SkinBlock(figure, customSkins),
        .. FeatureBlocks(figure, notes: ["//todo: Fill in name, and adjust order."], after: ["", ""]),
        "void LoadAnimations()",
        "{",
        "mAnims.InitializeAnimationCreation(0, 0.17f);",
        .. figure.anim?.Clips.Select(clip => $"mAnims.AddAnimation(\"{clip.Name}\", \"\");") ?? [],
        "}",
        "",
        "",
        .. BoneText.FromMarkers(figure),
    ];

    /// <summary>
    /// OfType drops the null of a node without such a renderer; the rest stay in the order of the
    /// objects.
    /// </summary>
    private static IEnumerable<SkinnedMeshRenderer> Renderers(ModelData figure) =>
        figure.allMannequinObjects.Select(node => node.Get<SkinnedMeshRenderer>()).OfType<SkinnedMeshRenderer>();

    /// <summary>
    /// A figure without blend shapes gets no block. The number written is the shape's position in
    /// the mesh; its name goes only into the trailing comment, as the first argument is left empty.
    /// </summary>
    private static IEnumerable<string> FeatureBlocks(ModelData figure, string[] notes, string[] after) =>
        Renderers(figure).Where(renderer => renderer.BlendShapeCount > 0).SelectMany(renderer => (string[])
        [
            "void LoadAdjustableFeatures()",
            "{",
            .. notes,
            $"mAdjf.InitializeAdjFeatureCreation(\"{renderer.Node.Name}\");",
            .. renderer.Mesh.BlendShapes.Select((shape, index) => $"mAdjf.AddAdjF(\"\", {index}); //{shape.Name}"),
            "}",
            .. after,
        ]);

    /// <summary>One row for each material slot of each renderer.</summary>
    private static string[] SkinBlock(ModelData figure, int customSkins)
    {
        var slug = figure.mannequinSlug;
        // A node appears once per material slot: two renderers with 2 slots and 1 slot give three
        // rows.
        var rows = Renderers(figure).SelectMany(renderer => renderer.Materials.Select(_ => renderer.Node)).ToList();
        // Six fixed skins with the custom ones after the second: customSkins 2 gives 8, and the
        // first custom one is "0", "Coloration 1".
        string[] skins =
        [
            "Constants.CommonSmooth", "Constants.SkinMannequin",
            .. Enumerable.Range(0, customSkins).Select(index => $"\"{index}\", \"Coloration {index + 1}\""),
            "Constants.SkinMetallic", "Constants.SkinGold", "Constants.CommonToon_20", "Constants.CommonSilhouette",
        ];
        // The opening call states both counts, and each row repeats the full skin list, so 3 rows
        // and 8 skins make 24 AddSkin1 calls.
        return
        [
            "void LoadSkins()",
            "{",
            $"mSkins.InitializeSkin1Creation(\"Skin\", \"mat_{slug}_\", \"img_skin_{slug}_\", {rows.Count}, {skins.Length});",
            .. rows.SelectMany(node => (string[])
            [
                "",
                $"mSkins.AddSkinRenderer(1, \"{node.Name}\", {figure.allMannequinObjects.IndexOf(node)});",
                .. skins.Select(skin => $"mSkins.AddSkin1({skin});"),
            ]),
            "}",
            "",
        ];
    }
}
