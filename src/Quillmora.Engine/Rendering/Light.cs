namespace Quillmora.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis, from infinitely far away.</summary>
    Directional,
    Point,
}

/// <summary>A light. Two directional lights and one point light are drawn; the first directional one casts the shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set => field = Math.Clamp(value, 0, 8); } = 1;

    /// <summary>The distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 10;

    public bool CastShadows { get; set; } = true;
}
