namespace Quillmora.App.Figures;

/// <summary>Rows of skins that many figures have in common. The toon look differs with the size of the figure.</summary>
internal static class SkinSets
{
    /// <summary>A figure's own colourings, between the looks that nearly every figure has.</summary>
    public static Skin[] Standard(string toon, Skin[] colourings) =>
    [
        Constants.CommonSmooth, Constants.SkinMannequin, .. colourings,
        Constants.SkinMetallic, Constants.SkinGold, toon, Constants.CommonSilhouette,
    ];

    public static Skin[] Colorations(int count) => [.. Enumerable.Range(0, count).Select(i => new Skin($"{i}", $"Coloration {i + 1}"))];

    /// <summary>For a material slot that looks the same under every skin.</summary>
    public static Skin[] Always(string slug, int columns) => [.. Enumerable.Repeat(new Skin(slug), columns)];
}
