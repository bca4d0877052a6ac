namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// How one species is sculpted. Every recipe in this assembly is found by its slugs; each lives in a file of its own name, and that
/// file's content decides when its figures are built again.
/// </summary>
public abstract class Recipe(params string[] slugs)
{
    public static IReadOnlyDictionary<string, Recipe> BySlug { get; } = typeof(Recipe).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract)
        .Select(type => (Recipe)Activator.CreateInstance(type)!)
        .SelectMany(recipe => recipe.Slugs, (recipe, slug) => (slug, recipe))
        .ToDictionary();

    public IReadOnlyList<string> Slugs { get; } = slugs;

    /// <summary>Figures are sculpted side by side on one recipe, so it keeps nothing in fields.</summary>
    public abstract void Sculpt(Maquette figure);
}

/// <summary>A recipe does not fit its figure's definition.</summary>
public sealed class MisfitException(string slug, string problem) : Exception($"{slug}: {problem}");
