namespace Quillmora.Testing;

/// <summary>The tests over all figures can be narrowed to the slugs in the variable QUILLMORA_FIGURES.</summary>
public static class FigureFilter
{
    private static readonly string[] Slugs =
        Environment.GetEnvironmentVariable("QUILLMORA_FIGURES")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static bool Includes(string slug) => Slugs.Length == 0 || Slugs.Contains(slug);
}
