namespace Quillmora.App.Figures;

/// <summary>Every figure definition, whether or not an edition lists it.</summary>
public static partial class FigureCatalog
{
    public static IReadOnlyList<FigureDefinition> All { get; } =
        [.. Humans, .. Wild, .. Domestic, .. Fantasy, .. ReptilesSea, .. Dinosaurs];

    /// <summary>The figures that ship inside the default edition; the others come as content packages.</summary>
    public static IReadOnlyList<string> BuiltIn { get; } = ["humanmaleqy", "humanfemaleqy", "catnormalzq", "catpuffyzq", "catthinzq"];

    private static readonly Dictionary<string, FigureDefinition> BySlug = All.ToDictionary(definition => definition.Slug);

    public static FigureDefinition? Find(string slug) => BySlug.GetValueOrDefault(slug);

    public static bool IsBuiltIn(string slug) => BuiltIn.Contains(slug);
}
