namespace Quillmora.App.Figures;

/// <summary>One blend-shape slider. The folder is empty for a slider outside any.</summary>
public sealed record SliderDescription(string Label, int BlendShapeIndex, string Folder, int? DefaultValue);
