namespace Quillmora.Engine;

/// <summary>A shape that rays can hit, whether or not it is drawn.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along a ray of unit direction the shape is entered, or null where it is missed.</summary>
    public abstract float? Intersect(Ray ray);
}
