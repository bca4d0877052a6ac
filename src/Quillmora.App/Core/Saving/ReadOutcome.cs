namespace Quillmora.App.Core;

/// <summary>How the reading of a scene file went.</summary>
public enum ReadOutcome
{
    Read,
    Missing,

    /// <summary>Its content makes no sense.</summary>
    Damaged,

    /// <summary>It could not be opened, and may well be intact.</summary>
    Inaccessible,
}
