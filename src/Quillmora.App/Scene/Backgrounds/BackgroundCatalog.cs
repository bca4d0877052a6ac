/*
 * Lists the built-in backgrounds for each kind of figure, with the credits owed for them. For
 * supplies the entries that BackgroundControl.LoadTheme merges into the scene's catalogue, and
 * BackgroundCredit is looked up later by slug. Images and sky boxes are numbered separately, each
 * by its order among entries of its own type, so inserting an entry shifts the ids of later ones
 * of that type.
 */
namespace Quillmora.App.Scene;

/// <summary>The backgrounds on offer. Saved scenes refer to them by position, so the order must never change.</summary>
internal static class BackgroundCatalog
{
    /// <summary>
    /// The three sky boxes must stay in front, because BackgroundControl skips that many entries
    /// when it matches credits to picker buttons. Image ids count pictures only: cloudysky is 0,
    /// space 1 and spotlight 2, although cloudysky is fifth in the array.
    /// </summary>
    private static readonly CatalogEntry[] Typical =
    [
        Skybox("basic_blue", "Water & Sky"), Skybox("basic_grass", "Grass & Sky"), Skybox("basic_sand", "Sand & Sky"),
        new(Constants.BACKGROUND_TYPE_CUSTOMIMAGE, "custom", "Custom Image"),
        Picture("cloudysky", "Cloudy Sky"), Picture("space", "Space"), Picture("spotlight", "Spotlight"), Picture("pfeiss", "Pfeiss"),
        Picture("redwoods", "Redwoods"), Picture("mountainforest", "Mountain Forest"), Picture("sunsetlake", "Sunset Lake"),
        Picture("rockyriver", "Rocky River"), Picture("pond", "Pond"), Picture("parktree", "Park Tree"), Picture("biketrail", "Trail"),
        Picture("lakedock", "Lake Dock"), Picture("panama", "Panama"), Picture("africa", "Africa"), Picture("jungle", "Jungle"),
        Picture("savanah", "Savanna"), Picture("texas", "Texas"), Picture("utah", "Utah"), Picture("farm", "Farm"),
        Picture("arolla_pine_mountain", "Arolla Pine Mountain"), Picture("wolfsklamm_forest", "Forest"),
        Picture("desertblue", "Desert Oasis"), Picture("pyramids", "Pyramids"), Picture("desertstorm", "Desert Storm"),
        Picture("shallowcoral", "Shallow Coral"), Picture("pacific", "Pacific"), Picture("ocean", "Ocean"),
    ];

    /// <summary>The spotlight, or else the mountains.</summary>
    public static int StartImage(BackgroundTheme theme) => theme == BackgroundTheme.Default ? 2 : 3;

    /// <summary>
    /// Extra pictures go after the shared ones, whose ids 0 to 26 therefore hold for each theme. An
    /// extra's id depends on what was registered before it: leafybranch is 27 if Gecko is loaded
    /// first, but 28 once Human has added beach. The default case returns the shared array itself,
    /// so callers must not write to it.
    /// </summary>
    public static CatalogEntry[] For(BackgroundTheme theme) => theme switch
    {
        BackgroundTheme.Human => [.. Typical, Picture("beach", "Beach")],
        BackgroundTheme.Gecko => [.. Typical, Picture("leafybranch", "Leafy Branch"), Picture("leafybrown", "Fall Leaves")],
        BackgroundTheme.Turtle or BackgroundTheme.Tortoise => [.. Typical, Picture("3dbeach", "Beach")],
        _ => Typical,
    };

    /// <summary>
    /// Keyed by slug, not by display name, so a renamed slug loses its credit. Null means that
    /// there is no credit to list.
    /// </summary>
    public static Credit? BackgroundCredit(string slug) => slug switch
    {
        "cloudysky" or "jungle" => new("Kindelmoor"),
        "space" => new("Edvin Petch"),
        "pfeiss" or "mountainforest" or "arolla_pine_mountain" or "wolfsklamm_forest" => new("Wenmarrow"),
        "sunsetlake" => new("Tamsel"),
        "rockyriver" => Stock("Rocky River \n\nImage by Oskar Pembly from "),
        "parktree" => Stock("Park \n\nby Tindleworth from "),
        "lakedock" => Stock("Lake with Dock \n\nby Corravin from "),
        "biketrail" => Stock("Forest Trail \n\nby Vellumark from "),
        "pond" => Stock("Pond \n\nImage from "),
        "desertstorm" => Stock("Sandy Desert \n\nImage from "),
        "pyramids" => Stock("Pyramids \n\nby Rurik Ballantyne from "),
        "desertblue" => Stock("Desert with Blue Sky \n\nby Mira Coltane from "),
        "leafybrown" =>
            Credit.Described("Leafy Brown Leaves \n\nBackground created from 'Leaves Starting to Turn' from " + Credit.PublicDomainSite),
        "leafybranch" => Credit.Described("Leafy Branch \n\nBackground is 'Spring Aspen Leaves' from " + Credit.PublicDomainSite),
        _ => null,
    };

    /// <summary>
    /// The site's name is appended directly, which is why the descriptions passed in end with "from
    /// " and a space.
    /// </summary>
    private static Credit Stock(string description) => Credit.Described(description + Credit.StockSite);

    private static CatalogEntry Picture(string slug, string name) => new(Constants.BACKGROUND_TYPE_IMAGE, slug, name);

    private static CatalogEntry Skybox(string slug, string name) => new(Constants.BACKGROUND_TYPE_SKYBOX, slug, name);
}
