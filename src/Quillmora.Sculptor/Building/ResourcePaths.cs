using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.App.Menu;

namespace Quillmora.Sculptor.Building;

/// <summary>Where the editions look for a figure's files among the built-in resources.</summary>
public static class ResourcePaths
{
    public static IEnumerable<string> OfCatalogueThumbnail(FigureDescription figure) => EditionsOf(figure)
        .Select(edition => edition.Folder)
        .Prepend(nameof(Vestrali))
        .Distinct()
        .Select(folder => $"App/{folder}/{GlobalInfo.folderAppMannequinThumbs}/{Thumbnails.CatalogueName(figure)}.png");

    /// <summary>The folder for one of a figure's files; null if every edition takes the figure from its package.</summary>
    public static string? FolderOf(FigureDescription figure, string fileName)
    {
        var kind = Path.GetExtension(fileName) == ".glb" ? GlobalInfo.folderPrefab
            : figure.SkinOptions.Any(option => fileName.StartsWith(option.ThumbPrefix, StringComparison.Ordinal)) ? GlobalInfo.folderThumbs
            : GlobalInfo.folderMaterials;
        return EditionsOf(figure).Any(edition => edition.IsBuiltIn(figure.Slug))
            ? $"{GlobalInfo.folderMainMannequins}/{figure.Folder}/{GlobalInfo.folderAssets}/{kind}"
            : null;
    }

    private static IEnumerable<Edition> EditionsOf(FigureDescription figure) =>
        Edition.All.Where(edition => edition.Figures.Contains(figure.Slug));
}
