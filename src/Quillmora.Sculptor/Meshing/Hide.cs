using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Meshing;

/// <summary>The whole surface of a figure at rest, in sculpting space.</summary>
internal sealed class Hide
{
    public List<Vertex> Vertices { get; } = [];

    public List<Face> Faces { get; } = [];

    /// <summary>Normals averaged from the faces, for any positions of the vertices.</summary>
    public Vector3[] Normals(IReadOnlyList<Vector3> positions)
    {
        var normals = new Vector3[positions.Count];
        foreach (var (a, b, c, _) in Faces)
        {
            var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            (normals[a], normals[b], normals[c]) = (normals[a] + cross, normals[b] + cross, normals[c] + cross);
        }

        return Array.ConvertAll(normals, normal => normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY);
    }
}

internal sealed class Vertex(Vector3 position, Place place, Influence[] influences)
{
    public Vector3 Position => position;

    public Place Place => place;

    /// <summary>At most four, the strongest first, adding up to 1.</summary>
    public Influence[] Influences => influences;

    public Vector3 Normal { get; set; }

    /// <summary>How much light reaches it, from 0 to 1.</summary>
    public float Shade { get; set; } = 1;

    /// <summary>Whether it lies on a wall of a cut, inside a mouth.</summary>
    public bool LinesCut { get; set; }

    public Spot Spot => new(Position, Normal, Place, Place, Place, Vector3.UnitX);
}

internal readonly record struct Influence(Joint Joint, float Weight);

/// <summary>A triangle and the skin row that dresses it.</summary>
internal readonly record struct Face(int A, int B, int C, int Row)
{
    public int this[int corner] => corner == 0 ? A : corner == 1 ? B : C;
}
