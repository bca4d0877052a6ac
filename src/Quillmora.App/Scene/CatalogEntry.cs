namespace Quillmora.App.Scene;

/// <summary>A background or a ground that can be picked. The slug names its resources and its credit.</summary>
public readonly record struct CatalogEntry(int Type, string Slug, string Name);
