namespace Quillmora.Engine;

/// <summary>Triangles that never change once made, so that any number of renderers can share them.</summary>
public sealed class Mesh
{
    private Bounds? _bounds;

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
}

/// <summary>The four bones that move a vertex, and the share of each.</summary>
public readonly record struct SkinWeights(ushort A, ushort B, ushort C, ushort D, Vector4 Shares);

/// <summary>How far some of a mesh's vertices and their normals move at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets, Vector3[] NormalOffsets);
