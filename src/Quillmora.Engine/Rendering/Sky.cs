namespace Quillmora.Engine;

/// <summary>What a camera sees behind everything: an equirectangular picture, or else a gradient from two colours.</summary>
public sealed record Sky
{
    public Color Tint { get; init; } = Color.Grey;

    public Color Ground { get; init; } = Color.Hex(0x5E5957);

    public Texture? Picture { get; init; }
}
