/*
 * Tests a ray against each triangle in the mesh's own space and keeps the nearest hit. Only
 * triangles facing the ray count, so a ray starting inside a closed mesh passes out unhindered.
 */
namespace Quillmora.Engine;

/// <summary>The outer faces of a small mesh.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh { get; set; } = Shapes.Box;

    public override float? Intersect(Ray ray)
    {
        // A scale of zero flattens the mesh and leaves no inverse, so it cannot be hit.
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The direction is left unnormalised, so distances along it remain world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var points = Mesh.Positions;
        float? nearest = null;
        foreach (var indices in Mesh.SubMeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                // Comparing with null is false, so the negation lets the first hit in.
                if (Intersect(local, points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]) is { } hit && !(nearest < hit))
                {
                    nearest = hit;
                }
            }
        }

        return nearest;
    }

    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var approach = Vector3.Dot(normal, ray.Direction);
        // A parallel ray divides by zero here; the test for approach < 0 then rejects the result.
        var distance = Vector3.Dot(normal, a - ray.Origin) / approach;
        var point = ray.At(distance);
        return approach < 0 && distance >= 0 && Inside(a, b) && Inside(b, c) && Inside(c, a) ? distance : null;

        // Scaling the tolerance by the squared normal makes it independent of triangle size, and
        // the slack keeps rays from slipping between triangles along a shared edge.
        bool Inside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -1e-5f * normal.LengthSquared();
    }
}
