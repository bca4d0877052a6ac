namespace Quillmora.Engine;

/// <summary>Draws a picture in its object's xy plane, unlit and from both sides.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer()
    {
        Mesh = Shapes.Quad;
        Material = new Material { Shading = Shading.Sprite, DoubleSided = true };
        CastShadows = false;
    }

    /// <summary>Without one, nothing is drawn.</summary>
    public Texture? Sprite
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The picture's size in the object's own units.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height) / PixelsPerUnit;

    public override Matrix4x4 Placement => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * base.Placement;
}
