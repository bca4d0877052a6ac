using Quillmora.Engine;

namespace Quillmora.Sculptor.Coats;

/// <summary>The materials that any figure may wear, and that need no texture.</summary>
public static class SharedSkins
{
    /// <summary>The material of a shared skin such as "common_toon_3", or null if there is none.</summary>
    public static MaterialFile? Find(string slug) => slug switch
    {
        "common_smooth" => new() { Color = Color.Hex(0xCFC8BE), Smoothness = 0.3f },
        "common_metallic" => Metal(0xB4BAC4, 0.75f),
        "common_gold" => Metal(0xF0C257, 0.75f),
        "common_silhouette" => new() { Shading = Shading.Silhouette, Color = Color.Hex(0x141416) },
        "common_transparent" => new() { Shading = Shading.Invisible },
        _ when slug.StartsWith("common_toon", StringComparison.Ordinal) => Toon(slug),
        _ => null,
    };

    internal static MaterialFile Metal(uint rgb, float smoothness) =>
        new() { Color = Color.Hex(rgb), Metallic = 1, Smoothness = smoothness };

    /// <summary>The number that ends a toon skin's name chooses the weight of its line and its count of tones.</summary>
    private static MaterialFile Toon(string slug)
    {
        var number = int.TryParse(slug.Split('_')[^1], out var parsed) ? parsed : 4;
        var line = 0.004f + 0.001f * MathF.Log2(1 + number);
        return new() { Shading = Shading.Toon, Color = Color.Hex(0xF2EEE8), Steps = 3 - number % 2, Outline = line };
    }
}
