namespace Quillmora.App.Figures;

/// <summary>What the catalogue knows of a figure without loading it.</summary>
public sealed record FigureInfo(string Name, string Slug, string Folder)
{
    /// <summary>The content package, which variants of one figure may share.</summary>
    public string Package { get; init; } = Slug;

    public IReadOnlyList<string> Tags { get; init; } = [];

    public string Credit { get; init; } = "";

    /// <summary>The package version; null keeps the edition's.</summary>
    public int? Version { get; init; } = 1;
}
