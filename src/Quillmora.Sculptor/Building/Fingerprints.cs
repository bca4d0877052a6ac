using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quillmora.App.Figures;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Building;

/// <summary>
/// Digests of what each piece of content is made from. The sources are embedded in this assembly when it is compiled, so a
/// fingerprint always describes the code that is running.
/// </summary>
public static class Fingerprints
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static readonly Source[] Sources =
        [.. typeof(Fingerprints).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal).Select(Load)];

    private static readonly HashSet<string> RecipeNames = [.. Recipe.BySlug.Values.Select(recipe => recipe.GetType().Name)];

    /// <summary>The scenery's own sources, and the one that it shares with the figures.</summary>
    public static string Scenery { get; } =
        Digest(Sources.Where(source => source.Folder == "Scenery" || source.TypeName == nameof(Ease)).Select(source => source.Text));

    /// <summary>What all figures share: everything but the recipes, the scenery and the review tools.</summary>
    public static string Kit { get; } = Digest(Sources
        .Where(source => source.Folder is not ("Scenery" or "Review") && !RecipeNames.Contains(source.TypeName))
        .Select(source => source.Text));

    /// <summary>What a figure's surface and its weights are made from, which its motions and their review are not.</summary>
    public static string OfShape(string slug) => Digest(
    [
        .. Sources.Where(source => source.Folder is not ("Scenery" or "Review" or "Motion" or "Building")
            && !RecipeNames.Contains(source.TypeName)).Select(source => source.Text),
        JsonSerializer.Serialize(FigureDescription.Of(slug), WithFields), .. RecipeTexts(Recipe.BySlug[slug].GetType().Name, []),
    ]);

    public static string Of(string slug) => Digest(
        [Kit, JsonSerializer.Serialize(FigureDescription.Of(slug), WithFields), .. RecipeTexts(Recipe.BySlug[slug].GetType().Name, [])]);

    public static string Digest(IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 16);

    /// <summary>A recipe's own files, and those of the recipes that it names and so may borrow from.</summary>
    private static List<string> RecipeTexts(string recipe, HashSet<string> seen)
    {
        var texts = seen.Add(recipe) ? Sources.Where(source => source.TypeName == recipe).Select(source => source.Text).ToList() : [];
        var named = RecipeNames.Order(StringComparer.Ordinal).Where(other => texts.Exists(text => Uses(text, other))).ToList();
        return [.. texts, .. named.SelectMany(other => RecipeTexts(other, seen))];

        static bool Uses(string text, string type) =>
            text.Contains($"{type}.", StringComparison.Ordinal) || text.Contains($": {type}", StringComparison.Ordinal);
    }

    private static Source Load(string resource)
    {
        using var reader = new StreamReader(typeof(Fingerprints).Assembly.GetManifestResourceStream(resource)!);
        var path = resource.Split('/', '\\');
        return new Source(path[0], path[^1].Split('.')[0], reader.ReadToEnd());
    }

    private sealed record Source(string Folder, string TypeName, string Text);
}
