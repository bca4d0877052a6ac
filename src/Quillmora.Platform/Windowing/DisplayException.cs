namespace Quillmora.Platform;

/// <summary>There is nothing to draw on. The message is one line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
