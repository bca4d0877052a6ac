using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Building;

/// <summary>A figure's model, materials and pictures in memory, by file name.</summary>
public sealed class FigureFiles(FigureDescription figure, Dictionary<string, byte[]> files) : AssetSource
{
    private readonly Dictionary<string, byte[]> _shared = SharedMaterials(figure);

    public FigureDescription Figure => figure;

    /// <summary>The figure's own files; shared materials can be read but are not listed.</summary>
    public Dictionary<string, byte[]> Files => files;

    /// <summary>What each joint is, when the figure was sculpted here rather than read from a package.</summary>
    public Roles? Roles { get; init; }

    public static FigureFiles Sculpt(string slug)
    {
        var sculpted = SculptedFigure.Of(slug);
        var files = sculpted.Materials.ToDictionary(
            material => material.Key + MaterialFile.Extension, material => material.Value.ToBytes());
        files[sculpted.Description.TemplateName + ".glb"] = sculpted.Model;
        foreach (var (name, texture) in sculpted.Textures)
        {
            files[name + ".jpg"] = texture.EncodeJpeg(80);
        }

        return new FigureFiles(sculpted.Description, files) { Roles = sculpted.Roles };
    }

    /// <summary>The files of the shared materials that a figure names.</summary>
    public static Dictionary<string, byte[]> SharedMaterials(FigureDescription figure) => figure.SkinOptions
        .SelectMany(option => option.Rows.SelectMany(row => row.Skins), (option, skin) => (Name: option.MaterialName(skin), Skin: skin))
        .Where(entry => entry.Skin.IsShared)
        .DistinctBy(entry => entry.Name)
        .ToDictionary(
            entry => entry.Name + MaterialFile.Extension,
            entry => SharedSkins.Find(entry.Skin.Slug)?.ToBytes()
                ?? throw new MisfitException(figure.Slug, $"there is no shared skin \"{entry.Skin.Slug}\"."));

    public override byte[]? Read(string fileName) => files.GetValueOrDefault(fileName) ?? _shared.GetValueOrDefault(fileName);
}
