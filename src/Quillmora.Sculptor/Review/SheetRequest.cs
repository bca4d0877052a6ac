using System.Text.RegularExpressions;
using Quillmora.Sculptor.Building;

namespace Quillmora.Sculptor.Review;

public enum SheetKind
{
    /// <summary>The standard review picture.</summary>
    Review,

    /// <summary>One large picture for each viewpoint.</summary>
    View,
    Skins,
    Clips,
    Sliders,

    /// <summary>Unlabelled pictures under neutral names, and a key.</summary>
    Blind,

    /// <summary>Frames of clips drawn at random over the figures, each under a neutral name with its label masked, and a key.</summary>
    BlindClips,
}

/// <summary>What to photograph. Clips, sliders and the bone in focus are chosen by parts of their labels.</summary>
public sealed record SheetRequest(SheetKind Kind)
{
    public IReadOnlyList<Viewpoint> Views { get; init; } = [];

    public string? Focus { get; init; }

    public int? Skin { get; init; }

    public IReadOnlyList<string> Labels { get; init; } = [];

    public int Frames { get; init; } = 6;

    /// <summary>The moment of the chosen clip in a large view.</summary>
    public float Time { get; init; }

    public bool AtRest { get; init; }

    public bool Markers { get; init; }

    public float Bend { get; init; }

    /// <summary>For blind clips: where the draw starts, and how many clips it draws.</summary>
    public int Seed { get; init; }

    public int Count { get; init; } = 48;

    /// <summary>
    /// Whether a clip or slider is asked for: a pattern matches its label alone, so that "^walk" finds "Walk Left", or its label
    /// after its folder, so that "^move " finds every clip in the folder Move.
    /// </summary>
    public bool Wants(string folder, string label) => Labels.Count == 0
        || Labels.Any(part => Regex.IsMatch(label, part, RegexOptions.IgnoreCase)
            || Regex.IsMatch($"{folder} {label}", part, RegexOptions.IgnoreCase));
}
