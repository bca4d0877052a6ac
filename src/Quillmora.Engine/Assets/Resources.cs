/*
 * Passes lookups to one shared source, which is null until set; Runtime.Start replaces it with the
 * host's content folder each time.
 */
namespace Quillmora.Engine;

/// <summary>The built-in assets, by path without extension.</summary>
public static class Resources
{
    public static AssetSource Source { get; set; } = null!;

    public static ModelTemplate? LoadModel(string path) => Source.LoadModel(path);

    public static Material? LoadMaterial(string path) => Source.LoadMaterial(path);

    public static Texture? LoadTexture(string path) => Source.LoadTexture(path);
}
