/*
 * Lists the grounds that ship with the scene, the slab a new scene starts with for a given theme,
 * and the credit owed for a surface. PlatformControl copies the list into its own catalogue, and
 * the slug then ties an entry to its material, thumbnail and credit. Slabs are numbered among
 * themselves, apart from the water, so a slab number is not a position in the list.
 */
namespace Quillmora.App.Scene;

/// <summary>The grounds on offer. Saved scenes refer to them by position, so the order must never change.</summary>
internal static class PlatformCatalog
{
    public static readonly CatalogEntry[] Typical =
    [
        new(PlatformControl.Water, "water", "Water"),
        Slab("grass", "Grass"), Slab("dirt", "Dirt"), Slab("hardwood", "Desktop"), Slab("tile", "Tile"), Slab("ferngrass", "Fern Grass"),
        Slab("crackedearth", "Cracked Earth"), Slab("rocky", "Rocky"), Slab("greyrocks", "Grey Rocks"), Slab("roots", "Roots"),
        Slab("cliff", "Cliff"), Slab("carpet", "Carpet"), Slab("sandwhite", "Sand"), Slab("mud", "Mud"), Slab("sandyellow", "Yellow Sand"),
        Slab("sandorange", "Orange Sand"), Slab("sandred", "Red Sand"), Slab("leafy", "Leafy"), Slab("deadleaves", "Dead Leaves"),
        Slab("bark", "Bark"), Slab("snow", "Snow"), Slab("ice", "ice"),
    ];

    /// <summary>
    /// Returns a slab number, which skips the water at the head of the list: 0 is grass, 2 is
    /// hardwood, 4 is ferngrass and 5, the fallback, is crackedearth. Moving a slab in the list
    /// changes what these numbers select.
    /// </summary>
    public static int StartSlab(PlatformTheme theme) => theme switch
    {
        PlatformTheme.Pet => 0,
        PlatformTheme.Jungle or PlatformTheme.Africa => 1,
        PlatformTheme.Default => 2,
        PlatformTheme.Eagle or PlatformTheme.Human => 4,
        _ => 5,
    };

    /// <summary>
    /// Null means that no credit button is made for the slug, as for hardwood, cliff or carpet.
    /// </summary>
    public static Credit? PlatformCredit(string slug) => slug switch
    {
        "water" => Credit.Described("Created by Brannoch Inc."),
        "grass" => new("Sarnwick"),
        "dirt" => new("Tressaly"),
        "tile" => new("Quennet"),
        "ferngrass" => new("Grevalis"),
        "crackedearth" or "rocky" or "greyrocks" or "mud" or "roots" => new("Morvale"),
        "sandwhite" or "sandorange" => new("Hollis Venstra Animations"),
        "snow" or "ice" => new("Fellwright"),
        "leafy" => FromPhoto("Two Green Leaves"),
        "deadleaves" => FromPhoto("Dead Leaves Texture"),
        "bark" => FromPhoto("Bark Texture"),
        _ => null,
    };

    private static Credit FromPhoto(string title) =>
        Credit.Described($"Repeating texture created from '{title}' from {Credit.PublicDomainSite}");

    private static CatalogEntry Slab(string slug, string name) => new(PlatformControl.Slab, slug, name);
}
