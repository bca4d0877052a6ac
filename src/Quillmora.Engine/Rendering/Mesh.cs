namespace Quillmora.Engine;

/// <summary>Triangles that never change once made, so that any number of renderers can share them.</summary>
public sealed class Mesh
{
    private Bounds? _bounds;
    private bool[]? _coversNothing;

    public string Name { get; init; } = "";

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>One index list for each material slot. For a triangle abc, (b − a) × (c − a) points outwards.</summary>
    public required int[][] SubMeshes { get; init; }

    /// <summary>Linear colours that multiply the material's.</summary>
    public Vector4[]? Colors { get; init; }

    /// <summary>Texture coordinates; (0, 0) is a picture's top left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    public SkinWeights[]? Weights { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] InverseBindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions);

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>
    /// Whether every triangle of a slot has three corners that lie together at rest and move as one, by the same bones and
    /// blend shapes, so that no pose, and no outline swelling them along their normals, gives the slot a pixel.
    /// </summary>
    public bool CoversNothing(int slot) => (_coversNothing ??= FindSlotsThatCoverNothing())[slot];

    private bool[] FindSlotsThatCoverNothing()
    {
        var slots = SubMeshes.Select(indices => indices.Chunk(3).All(corners => corners.All(corner => AtRestWith(corners[0], corner))))
            .ToArray();
        var corners = SubMeshes.Where((_, slot) => slots[slot]).SelectMany(indices => indices).ToHashSet();
        if (corners.Count == 0 || BlendShapes.Length == 0)
        {
            return slots;
        }

        // A blend shape that moves one corner of a triangle and not the others, or not as far, opens it up.
        var moves = new Dictionary<(int Shape, int Vertex), (Vector3, Vector3)>();
        foreach (var (index, shape) in BlendShapes.Index())
        {
            foreach (var (entry, vertex) in shape.Vertices.Index())
            {
                if (corners.Contains(vertex))
                {
                    moves[(index, vertex)] = (shape.Offsets[entry], shape.NormalOffsets[entry]);
                }
            }
        }

        for (var slot = 0; slot < slots.Length; slot++)
        {
            slots[slot] = slots[slot] && SubMeshes[slot].Chunk(3).All(triangle => Enumerable.Range(0, BlendShapes.Length).All(
                shape => triangle.All(corner => moves.GetValueOrDefault((shape, corner)) == moves.GetValueOrDefault((shape, triangle[0])))));
        }

        return slots;
    }

    private bool AtRestWith(int vertex, int other) =>
        Positions[vertex] == Positions[other]
        && Normals[vertex] == Normals[other]
        && (Weights is null || Weights[vertex] == Weights[other]);
}

/// <summary>The four bones that move a vertex, and the share of each.</summary>
public readonly record struct SkinWeights(ushort A, ushort B, ushort C, ushort D, Vector4 Shares);

/// <summary>How far some of a mesh's vertices and their normals move at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets, Vector3[] NormalOffsets);
