/*
 * Builds the skin lists that figures pass to AddOption through a SkinRow. The position in a list
 * is the column, so lists used together in one option must have equal lengths. Standard puts two
 * looks before the colourings and four after them, which makes its length that of the colourings
 * plus six.
 */
namespace Quillmora.App.Figures;

/// <summary>Rows of skins that many figures have in common. Each figure picks its own toon look.</summary>
internal static class SkinSets
{
    /// <summary>A figure's own colourings, between the looks that nearly every figure has.</summary>
    public static Skin[] Standard(string toon, Skin[] colourings) =>
    [
        Constants.CommonSmooth, Constants.SkinMannequin, .. colourings,
        Constants.SkinMetallic, Constants.SkinGold, toon, Constants.CommonSilhouette,
    ];

    /// <summary>
    /// Slugs count from 0 and labels from 1: a count of 2 gives slug 0 as Coloration 1 and slug 1
    /// as Coloration 2. Zero gives an empty list, and a negative count throws.
    /// </summary>
    public static Skin[] Colorations(int count) => [.. Enumerable.Range(0, count).Select(i => new Skin($"{i}", $"Coloration {i + 1}"))];

    /// <summary>For a material slot that looks the same under every skin.</summary>
    public static Skin[] Always(string slug, int columns) => [.. Enumerable.Repeat(new Skin(slug), columns)];

    /// <summary>
    /// Slug 2 carries on from the two colorations, 0 and 1. The list has nine skins.
    /// </summary>
    public static Skin[] TwoColorationsAndShine(string toon) => Standard(toon, [.. Colorations(2), new("2", "Shine")]);

    public static Skin[] NormalWetAndFlat(string toon) =>
    [
        "common_smooth", "mannequin", new("normal", "Normal"), new("wet", "Wet"), new("albedo", "Color Only"), new("toon", "Toon"), "unlit",
        "gold", toon, "common_silhouette",
    ];

    /// <summary>
    /// The numbered slugs carry explicit labels because toon1, for example, does not contain
    /// common_toon and would not be labelled Toon.
    /// </summary>
    public static Skin[] DogCoat(string toon) =>
    [
        "common_smooth", "mannequin", new("normal1", "Normal"), new("wet1", "Wet"), new("toon1", "Toon"), new("unlit1", "Unlit"),
        "blackandwhite", "gold", toon, "common_silhouette",
    ];

    public static Skin[] DogInTwoCoats(string toon) =>
    [
        "common_smooth", "mannequin", new("normal1", "Normal"), new("wet1", "Wet"), new("toon1", "Toon"), new("unlit1", "Unlit"),
        new("normal2", "Normal 2"), new("wet2", "Wet 2"), new("toon2", "Toon 2"), new("unlit2", "Unlit 2"), "blackandwhite", "gold", toon,
        "common_silhouette",
    ];

    public static Skin[] PlainDogCoat(string toon) =>
    [
        "common_smooth", "mannequin", new("normal", "Normal"), new("wet", "Wet"), new("toon", "Toon"), "unlit", "blackandwhite", "gold",
        toon, "common_silhouette",
    ];

    public static Skin[] NormalAndWet(string toon) => Standard(toon, [new("normal", "Normal"), new("wet", "Wet"), "unlit"]);

    public static Skin[] RoughAndShiny(string toon) => Standard(toon,
    [
        new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("4", "Shiny A"), new("5", "Shiny B"), new("6", "Shiny C"),
    ]);

    /// <summary>
    /// Twelve columns, as in RoughAndShiny: the six eyes entries stand where that list has its six
    /// colourings.
    /// </summary>
    public static Skin[] DinosaurEyes(string toon) =>
    [
        "common_smooth", "common_smooth", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "common_metallic", "common_gold", toon,
        "common_silhouette",
    ];
}
