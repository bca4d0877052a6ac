namespace Quillmora.App.Figures;

/// <summary>One switchable part; the indices are places in the model's object list.</summary>
public sealed record PropDescription(string Slug, int ObjectIndex, int ColliderIndex, string Label, string Picture, bool StartsShown);
