namespace Quillmora.App.Figures;

/// <summary>One cell of a skin table. A bare slug converts to a skin with the standard label.</summary>
public sealed record Skin(string Slug, string? Label = null)
{
    public string Label { get; } = Label ?? SkinRegistration.GetCommonSkinLabelName(Slug);

    /// <summary>Whether the material is one of those that all figures share.</summary>
    public bool IsShared => Slug.Contains("common_", StringComparison.Ordinal);

    public static implicit operator Skin(string slug) => new(slug);
}
