/*
 * Poses one Sitter, has the Studio photograph it and stores the pictures as PNGs among the
 * figure's files: one for the catalogue, one per skin column and one per prop. The sitter is
 * shared by all of them, so each loop puts back the coats or prop it changed. Save reads the view
 * at the moment of the call, so assigning it again turns the camera for the props alone.
 */
using Quillmora.App.Figures;
using Quillmora.Engine;

namespace Quillmora.Sculptor.Building;

/// <summary>The pictures by which figures, skins and props are chosen.</summary>
public static class Thumbnails
{
    private const int CatalogueSize = 384;
    private const int ListSize = 160;

    public static string CatalogueName(FigureDescription figure) => $"img_{figure.Slug}";

    /// <summary>Adds the figure's thumbnails to its files.</summary>
    public static void Add(FigureFiles files, Studio studio)
    {
        var figure = files.Figure;
        using var sitter = new Sitter(figure, files);
        sitter.PoseForStart();
        sitter.WearColors();
        var whole = sitter.Points();
        var size = Bounds.Around([.. whole]).Size;
        // A figure 1.8 high, 0.5 wide and 0.4 deep is upright, since 1.8 > 2 × 0.5.
        var upright = size.Y > 2 * MathF.Max(size.X, size.Z);
        var flat = size.Y < 0.25f * MathF.Max(size.X, size.Z);
        var view = upright ? new Viewpoint(24, 5) : new Viewpoint(52, flat ? 28 : 11);
        Save(CatalogueName(figure), whole, CatalogueSize);

        // A standing person would be a sliver in a small square, so lists show the upper half.
        var middle = whole.Max(point => point.Y) - size.Y * 0.45f;
        var sample = upright ? whole.FindAll(point => point.Y > middle) : whole;
        foreach (var option in figure.SkinOptions)
        {
            for (var column = 0; column < option.Columns; column++)
            {
                sitter.Wear(option, column);
                Save(option.ThumbName(column), sample, ListSize);
            }

            sitter.WearColors();
        }

        view = new Viewpoint(110, 8);
        foreach (var prop in figure.Props)
        {
            sitter.ShowProp(prop, true);
            // Without a matching bone FindBone gives null, and Points then returns the whole
            // figure to frame.
            Save(prop.Picture, sitter.Points(sitter.FindBone("Head")), ListSize);
            sitter.ShowProp(prop, prop.StartsShown);
        }

        void Save(string name, List<Vector3> subject, int side) =>
            files.Files[name + ".png"] = studio.Cutout(subject, view, side).EncodePng();
    }
}
