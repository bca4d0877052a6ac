namespace Quillmora.Engine;

/// <summary>How a material answers to light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit in a few flat steps, with an outline.</summary>
    Toon,

    /// <summary>One flat colour, whatever the texture and vertex colours.</summary>
    Silhouette,

    /// <summary>Lit, and see-through by its alpha.</summary>
    Blended,

    /// <summary>Unlit and see-through by its alpha.</summary>
    Sprite,

    /// <summary>Neither drawn nor casting a shadow.</summary>
    Invisible,

    /// <summary>Shaded from the viewer's side, blended, and drawn through everything else.</summary>
    Marker,

    /// <summary>Solid and shaded from the viewer's side, so that it looks the same under any lights.</summary>
    Handle,
}
