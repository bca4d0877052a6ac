/*
 * Shortens calls to a skin registry, from fixed option numbers to a whole table in one call. Every
 * skin added here passes through a Skin, which fills in a missing label by way of
 * GetCommonSkinLabelName, and then through the private AddSkin, which unpacks it for the registry.
 * AddOption shows the order of calls: first the option with its size, then each renderer followed
 * by its own skins.
 */
namespace Quillmora.App.Figures;

/// <summary>The short ways to register skins.</summary>
public static class SkinRegistration
{
    public static void InitializeSkin1Creation(
        this ISkinRegistry skins, string title, string materialPrefix, string thumbPrefix, int rows, int columns) =>
        skins.InitializeSkinCreation(1, title, materialPrefix, thumbPrefix, rows, columns);

    public static void InitializeSkin2Creation(
        this ISkinRegistry skins, string title, string materialPrefix, string thumbPrefix, int rows, int columns) =>
        skins.InitializeSkinCreation(2, title, materialPrefix, thumbPrefix, rows, columns);

    public static void InitializeSkin3Creation(
        this ISkinRegistry skins, string title, string materialPrefix, string thumbPrefix, int rows, int columns) =>
        skins.InitializeSkinCreation(3, title, materialPrefix, thumbPrefix, rows, columns);

    public static void AddSkinRenderer(this ISkinRegistry skins, int option, string rendererName) =>
        skins.AddSkinRenderer(option, rendererName, IBoneRegistry.ByName);

    public static void AddSkin1(this ISkinRegistry skins, string slug, string? label = null) => skins.AddSkin(1, new Skin(slug, label));

    public static void AddSkin2(this ISkinRegistry skins, string slug, string? label = null) => skins.AddSkin(2, new Skin(slug, label));

    public static void AddSkin3(this ISkinRegistry skins, string slug, string? label = null) => skins.AddSkin(3, new Skin(slug, label));

    /// <summary>Registers a whole option, taking its size from the table.</summary>
    public static void AddOption(
        this ISkinRegistry skins, int option, string title, string materialPrefix, string thumbPrefix, params SkinRow[] rows)
    {
        // The column count comes from the first row alone, so the other rows need the same length
        // to fit the declared size. A call without rows fails here on rows[0].
        skins.InitializeSkinCreation(option, title, materialPrefix, thumbPrefix, rows.Length, rows[0].Skins.Count);
        foreach (var row in rows)
        {
            skins.AddSkinRenderer(option, row.Renderer, row.RendererIndex);
            foreach (var skin in row.Skins)
            {
                skins.AddSkin(option, skin);
            }
        }
    }

    /// <summary>
    /// Exact matches are tried before the search for common_toon, which ignores whatever follows:
    /// common_toon_3 gives Toon. Matching is case-sensitive, and any other slug gets Color, so a
    /// figure's own skins need an explicit label to be told apart.
    /// </summary>
    public static string GetCommonSkinLabelName(string slug) => slug switch
    {
        Constants.CommonSmooth => "Smooth",
        Constants.SkinMannequin => "Detailed",
        Constants.SkinMetallic => "Metallic",
        Constants.SkinGold => "Gold",
        Constants.SkinUnlit => "Unlit",
        Constants.SkinBaW => "Black & White",
        Constants.CommonSilhouette => "Silhouette",
        _ => slug.Contains("common_toon", StringComparison.Ordinal) ? "Toon" : "Color",
    };

    private static void AddSkin(this ISkinRegistry skins, int option, Skin skin) => skins.AddSkin(option, skin.Slug, skin.Label);
}
