/*
 * Walks the node tree depth first from the world's roots, narrowing the allowed distance with each
 * hit so that only nearer or equal ones replace it.
 */
namespace Quillmora.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Casts rays against the enabled colliders of active objects.</summary>
public static class Rays
{
    /// <summary>The nearest hit on the layers whose bits are set in the mask.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.MaxValue, int layerMask = ~0)
    {
        // Colliders expect a unit direction; with it, distances are world units.
        ray = ray with { Direction = ray.Direction.Normalized() };
        RayHit? nearest = null;
        Search(World.Roots);
        return nearest;

        void Search(IReadOnlyList<Node> nodes)
        {
            for (var i = 0; i < nodes.Count; i++)
            {
                // An inactive node hides its whole subtree, whereas a layer outside the mask skips
                // only the node itself.
                if (nodes[i].Active)
                {
                    Test(nodes[i]);
                    Search(nodes[i].Children);
                }
            }
        }

        void Test(Node node)
        {
            // On equal distances the later node wins, because the limit is inclusive.
            if ((layerMask & (1 << node.Layer)) != 0 && node.Get<Collider>() is { Enabled: true } collider
                && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                (nearest, maxDistance) = (new RayHit(collider, ray.At(distance), distance), distance);
            }
        }
    }
}
