namespace Quillmora.App.Figure;

/// <summary>A definition names something that its model does not have, so the figure cannot be used.</summary>
public sealed class FigureMismatchException(string slug, string missing) : Exception($"The model of \"{slug}\" has no {missing}.");
