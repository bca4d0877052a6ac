using Quillmora.App.Core;
using Quillmora.App.Figures;

namespace Quillmora.Sculptor.Building;

/// <summary>Where the editions look for a figure's files among the built-in resources.</summary>
public static class ResourcePaths
{
    private static readonly string[] BuiltIntoOtherEditions =
        ["allosauruskz", "argentinosaurusqx", "compsognathusqx", "styracosaurusqx", "triceratopskq", "triceratopsqx", "tyrannosaurusrexxk"];

    private static readonly (string Folder, Func<string, bool> Lists)[] Editions =
    [
        ("Vestrali", _ => true),
        ("Brellic", slug => slug is "adventuremanxw" or "adventurewomanqk" || FigureCatalog.Dinosaurs.Any(figure => figure.Slug == slug)),
        ("Quintabel", slug => slug is "triceratopskq" or "triceratopsqx" or "styracosaurusqx"),
        ("Farrowick", slug => slug is "compsognathusqx"),
    ];

    public static IEnumerable<string> OfCatalogueThumbnail(FigureDescription figure) => Editions
        .Where(edition => edition.Lists(figure.Slug))
        .Select(edition => $"App/{edition.Folder}/{GlobalInfo.folderAppMannequinThumbs}/{Thumbnails.CatalogueName(figure)}.png");

    /// <summary>The folder for one of a figure's files; null if every edition takes the figure from its package.</summary>
    public static string? FolderOf(FigureDescription figure, string fileName)
    {
        var kind = Path.GetExtension(fileName) == ".glb" ? GlobalInfo.folderPrefab
            : figure.SkinOptions.Any(option => fileName.StartsWith(option.ThumbPrefix, StringComparison.Ordinal)) ? GlobalInfo.folderThumbs
            : GlobalInfo.folderMaterials;
        return figure.IsBuiltIn || BuiltIntoOtherEditions.Contains(figure.Slug)
            ? $"{GlobalInfo.folderMainMannequins}/{figure.Folder}/{GlobalInfo.folderAssets}/{kind}"
            : null;
    }
}
