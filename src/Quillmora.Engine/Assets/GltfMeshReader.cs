using SharpGLTF.Schema2;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Quillmora.Engine;

/// <summary>Joins a glTF mesh's primitives into one mesh, mirrored in x to make it left-handed.</summary>
internal static class GltfMeshReader
{
    public static readonly Vector3 Mirror = new(-1, 1, 1);

    public static Mesh Read(GltfMesh source, Skin? skin)
    {
        // Primitives that differ only in their indices share one run of vertices.
        var runs = new List<MeshPrimitive>();
        var starts = new Dictionary<Accessor, int>();
        var count = 0;
        foreach (var primitive in source.Primitives)
        {
            if (starts.TryAdd(Positions(primitive), count))
            {
                runs.Add(primitive);
                count += Positions(primitive).Count;
            }
        }

        var flip = Matrix4x4.CreateScale(Mirror);
        var names = source.Extras?["targetNames"]?.AsArray().Select(name => name?.ToString()).ToArray();
        return new Mesh
        {
            Name = source.Name ?? "",
            Positions = Gather("POSITION", Mirrored, Vector3.Zero) ?? [],
            Normals = Gather("NORMAL", Mirrored, Vector3.UnitY) ?? throw new InvalidDataException("A mesh has no normals."),
            Colors = Gather("COLOR_0", accessor => accessor.AsColorArray(), Vector4.One),
            Uvs = Gather("TEXCOORD_0", accessor => accessor.AsVector2Array(), Vector2.Zero),
            Weights = skin is null ? null : Gather("JOINTS_0", accessor => accessor.AsVector4Array(), Vector4.Zero)
                ?.Zip(Gather("WEIGHTS_0", accessor => accessor.AsVector4Array(), Vector4.UnitX) ?? [], ToWeights).ToArray(),
            InverseBindPoses =
                [.. Enumerable.Range(0, skin?.JointsCount ?? 0).Select(i => flip * skin!.GetJoint(i).InverseBindMatrix * flip)],
            SubMeshes = [.. source.Primitives.Select(primitive => Indices(primitive, starts[Positions(primitive)]))],
            BlendShapes =
            [
                .. ParallelEnumerable.Range(0, runs[0].MorphTargetsCount).AsOrdered()
                    .Select(i => ReadShape(names?.ElementAtOrDefault(i) ?? "", i, runs, starts)),
            ],
        };

        T[]? Gather<T>(string attribute, Func<Accessor, IEnumerable<T>> read, T absent) =>
            runs.All(run => run.GetVertexAccessor(attribute) is null) ? null :
            [
                .. runs.SelectMany(run =>
                    run.GetVertexAccessor(attribute) is { } accessor ? read(accessor) : Enumerable.Repeat(absent, Positions(run).Count)),
            ];
    }

    private static Accessor Positions(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION");

    private static IEnumerable<Vector3> Mirrored(Accessor accessor) => accessor.AsVector3Array().Select(vector => vector * Mirror);

    private static SkinWeights ToWeights(Vector4 bones, Vector4 shares) =>
        new((ushort)bones.X, (ushort)bones.Y, (ushort)bones.Z, (ushort)bones.W, shares / Vector4.Sum(shares));

    private static int[] Indices(MeshPrimitive primitive, int start)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            indices.AddRange(start + a, start + c, start + b);
        }

        return indices.Count == 0 || indices.Max() < start + Positions(primitive).Count
            ? [.. indices]
            : throw new InvalidDataException("A triangle names a vertex that does not exist.");
    }

    private static BlendShape ReadShape(string name, int target, List<MeshPrimitive> runs, Dictionary<Accessor, int> starts)
    {
        var (vertices, offsets, normalOffsets) = (new List<int>(), new List<Vector3>(), new List<Vector3>());
        foreach (var run in runs)
        {
            var accessors = run.GetMorphTargetAccessors(target);
            var moves = accessors.GetValueOrDefault("POSITION")?.AsVector3Array();
            var turns = accessors.GetValueOrDefault("NORMAL")?.AsVector3Array();
            var start = starts[Positions(run)];
            for (var i = 0; i < (moves?.Count ?? 0); i++)
            {
                var (move, turn) = (moves![i], turns?[i] ?? Vector3.Zero);
                if (move != Vector3.Zero || turn != Vector3.Zero)
                {
                    vertices.Add(start + i);
                    offsets.Add(move * Mirror);
                    normalOffsets.Add(turn * Mirror);
                }
            }
        }

        return new BlendShape(name, [.. vertices], [.. offsets], [.. normalOffsets]);
    }
}
