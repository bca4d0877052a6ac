namespace Quillmora.Engine;

/// <summary>A named motion, shared by all copies of a model.</summary>
public sealed class AnimationClip(string name, Track[] tracks)
{
    public string Name => name;

    public Track[] Tracks => tracks;

    /// <summary>In seconds.</summary>
    public float Length { get; } = tracks.Select(track => track.Times[^1]).DefaultIfEmpty().Max();
}
