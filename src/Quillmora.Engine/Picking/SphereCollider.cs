namespace Quillmora.Engine;

/// <summary>A ball that stays round: it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override float? Intersect(Ray ray)
    {
        var world = Node.WorldMatrix;
        var scaleSquared = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        var nearest = Vector3.Dot(world.Translation - ray.Origin, ray.Direction);
        var halfChordSquared = Radius * Radius * scaleSquared - Vector3.DistanceSquared(ray.At(nearest), world.Translation);
        var entry = nearest - MathF.Sqrt(halfChordSquared);
        return halfChordSquared > 0 && entry >= 0 ? entry : null;
    }
}
