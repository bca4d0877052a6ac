namespace Quillmora.Engine;

/// <summary>Draws a mesh where its object is, with one material for each sub-mesh.</summary>
public class MeshRenderer : Component
{
    private Material[] _materials = [Material.Default];

    public Mesh Mesh { get; set; } = Shapes.Box;

    /// <summary>The slots. Setting them keeps a copy; a single slot may be written in place.</summary>
    public Material[] Materials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    /// <summary>The first slot.</summary>
    public Material Material
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>The colour of the first slot, for this renderer alone.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material = value == Color ? Material : Material with { Color = value };
    }

    public Vector2 TextureOffset
    {
        get => Material.TextureOffset;
        set => Material = value == TextureOffset ? Material : Material with { TextureOffset = value };
    }

    public Vector2 TextureScale
    {
        get => Material.TextureScale;
        set => Material = value == TextureScale ? Material : Material with { TextureScale = value };
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>From the space of the drawn vertices to the world.</summary>
    public virtual Matrix4x4 Placement => Node.WorldMatrix;

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transform(Placement);
}
