namespace Quillmora.Engine;

/// <summary>The look of a surface. It never changes: make a variant with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new() { Name = "Default", Color = Color.Hex(0xC8C4BE) };

    public string Name { get; init; } = "";

    public Shading Shading { get; init; }

    public Color Color { get; init; } = Color.White;

    public float Metallic { get; init; }

    public float Smoothness { get; init; } = 0.3f;

    public Texture? Texture { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    public Vector2 TextureOffset { get; init; }

    /// <summary>The number of tones of a toon material.</summary>
    public int Steps { get; init; } = 3;

    /// <summary>The width of a toon material's outline in world units.</summary>
    public float Outline { get; init; }

    public bool VertexColors { get; init; } = true;

    public bool DoubleSided { get; init; }
}
