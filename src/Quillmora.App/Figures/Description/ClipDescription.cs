namespace Quillmora.App.Figures;

/// <summary>One entry of the animation list. The folder is empty for an entry outside any.</summary>
public sealed record ClipDescription(string State, string Label, string Folder);
