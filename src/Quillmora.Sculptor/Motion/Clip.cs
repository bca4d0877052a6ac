using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>A finished clip: one track for each joint that leaves its rest, keyed at <paramref name="Times"/> (seconds).</summary>
public sealed record Clip(string Name, float[] Times, IReadOnlyList<Track> Tracks)
{
    public float Length => Times[^1];
}

/// <summary>
/// A joint's rotations and positions relative to its parent, one for each of the clip's times; null where it stays at rest.
/// </summary>
public sealed record Track(Joint Joint, Quaternion[]? Rotations, Vector3[]? Translations);

/// <summary>A clip that a figure offers: the name it is played by, and the label and folder that say what it shows.</summary>
public sealed record ClipRequest(string Name, string Label, string Folder = "");
