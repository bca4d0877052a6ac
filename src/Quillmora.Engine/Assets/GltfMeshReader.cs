/*
 * Turns one glTF mesh, and the skin it is bound to if any, into the engine's left-handed mesh.
 * Read first lays the primitives' vertices end to end, giving each distinct POSITION accessor one
 * run and a start in the joined arrays. Attributes, triangle indices and blend shapes are then
 * gathered against those same starts, so they agree only while runs keep their order and lengths.
 * Positions, normals, blend shape changes, bind poses and triangle winding are mirrored together.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quillmora.Engine;

/// <summary>Joins a glTF mesh's primitives into one mesh, mirrored in x to make it left-handed.</summary>
internal static class GltfMeshReader
{
    /// <summary>
    /// Its own inverse, which the conversion of bind poses relies on.
    /// </summary>
    public static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>
    /// The glTF mode number for a plain triangle list, which is also what a primitive without a
    /// mode is.
    /// </summary>
    private const int Triangles = 4;

    /// <summary>
    /// With a null skin the mesh gets no weights and no bind poses.
    /// </summary>
    public static Mesh Read(GltfBinary file, JsonElement source, JsonElement? skin)
    {
        // Primitives that differ only in their indices share one run of vertices.
        var primitives = source.GetProperty("primitives").EnumerateArray().ToArray();
        var runs = new List<(JsonElement Primitive, JsonElement[] Targets)>();
        var starts = new Dictionary<int, int>();
        // The vertices in the runs so far, and so the start of the next run.
        var count = 0;
        foreach (var primitive in primitives)
        {
            if (primitive.TryGetProperty("mode", out var mode) && mode.GetInt32() != Triangles)
            {
                throw new InvalidDataException("A mesh is made of something other than triangles.");
            }

            // The POSITION accessor's index identifies a run. If primitives use accessors 5, 5 and
            // 8 with 100 and 40 vertices, the starts are 0, 0 and 100 and the count ends at 140.
            // The first primitive of a run supplies its other attributes and its targets.
            if (starts.TryAdd(Positions(primitive), count))
            {
                runs.Add((primitive, primitive.TryGetProperty("targets", out var targets) ? GltfBinary.Items(targets) : []));
                count += file.Count(Positions(primitive));
            }
        }

        var flip = Matrix4x4.CreateScale(Mirror);
        var names = source.TryGetProperty("extras", out var extras) && extras.TryGetProperty("targetNames", out var given)
            ? [.. given.EnumerateArray().Select(name => name.GetString() ?? "")]
            : Array.Empty<string>();
        // A skin without matrices gets one identity for each joint, so bind poses still pair up
        // with bones.
        var bindPoses = skin?.TryGetProperty("inverseBindMatrices", out var binds) == true
            ? file.Read<Matrix4x4>(binds.GetInt32())
            : [.. Enumerable.Repeat(Matrix4x4.Identity, skin?.GetProperty("joints").GetArrayLength() ?? 0)];
        // There is one submesh for each primitive, in file order and even where runs are shared,
        // because GltfReader makes one material slot for each primitive.
        return new Mesh
        {
            Name = source.TryGetProperty("name", out var name) ? name.GetString() ?? "" : "",
            Positions = Gather("POSITION", Mirrored, Vector3.Zero) ?? [],
            Normals = Gather("NORMAL", Mirrored, Vector3.UnitY) ?? throw new InvalidDataException("A mesh has no normals."),
            Colors = Gather("COLOR_0", file.Read<Vector4>, Vector4.One),
            Uvs = Gather("TEXCOORD_0", file.Read<Vector2>, Vector2.Zero),
            Weights = skin is null ? null : Gather("JOINTS_0", file.Read<Vector4>, Vector4.Zero)
                ?.Zip(Gather("WEIGHTS_0", file.Read<Vector4>, Vector4.UnitX) ?? [], ToWeights).ToArray(),
            InverseBindPoses = Array.ConvertAll(bindPoses, pose => flip * pose * flip),
            SubMeshes = Array.ConvertAll(
                primitives, primitive => TriangleOrder.ForReuse(Indices(file, primitive, starts[Positions(primitive)]), count)),
            BlendShapes = [.. Enumerable.Range(0, runs[0].Targets.Length).Select(Shape)],
        };

        // A target beyond the end of the name list gets an empty name.
        BlendShape Shape(int target) => ReadShape(file, names.ElementAtOrDefault(target) ?? "", target, runs, starts);

        Vector3[] Mirrored(int accessor) => Array.ConvertAll(file.Read<Vector3>(accessor), vector => vector * Mirror);

        // Null when no run has the attribute. Otherwise runs that lack it are filled with the
        // absent value, since leaving them out would shift the values of later runs onto the wrong
        // vertices.
        T[]? Gather<T>(string attribute, Func<int, T[]> read, T absent) =>
            runs.All(run => Attribute(run.Primitive, attribute) is null) ? null :
            [
                .. runs.SelectMany(run => Attribute(run.Primitive, attribute) is { } accessor
                    ? Checked(read(accessor), run.Primitive)
                    : Enumerable.Repeat(absent, file.Count(Positions(run.Primitive)))),
            ];

        T[] Checked<T>(T[] values, JsonElement run) => values.Length == file.Count(Positions(run))
            ? values
            : throw new InvalidDataException("A primitive has more or fewer of some attribute than it has vertices.");
    }

    private static int Positions(JsonElement primitive) => primitive.GetProperty("attributes").GetProperty("POSITION").GetInt32();

    private static int? Attribute(JsonElement primitive, string name) =>
        primitive.GetProperty("attributes").TryGetProperty(name, out var accessor) ? accessor.GetInt32() : null;

    /// <summary>
    /// Dividing by the sum makes the shares add up to one: 0.5 and 0.25 become about 0.67 and 0.33.
    /// The bone numbers index the skin's joints, not the file's nodes.
    /// </summary>
    private static SkinWeights ToWeights(Vector4 bones, Vector4 shares) =>
        new((ushort)bones.X, (ushort)bones.Y, (ushort)bones.Z, (ushort)bones.W, shares / Vector4.Sum(shares));

    /// <summary>The primitive's triangles in the run's numbering, each wound the other way round, as mirroring demands.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] Indices(GltfBinary file, JsonElement primitive, int start)
    {
        var vertexCount = file.Count(Positions(primitive));
        var corners = primitive.TryGetProperty("indices", out var accessor)
            ? file.ReadIntegers(accessor.GetInt32())
            : [.. Enumerable.Range(0, vertexCount)];
        // Rounds down to whole triangles, so 8 corners give 6 indices and the last two are
        // dropped.
        var indices = new int[corners.Length / 3 * 3];
        for (var i = 0; i < indices.Length; i += 3)
        {
            (indices[i], indices[i + 1], indices[i + 2]) = (start + corners[i], start + corners[i + 2], start + corners[i + 1]);
        }

        // Checked against this primitive's own vertices, because a corner past them could land
        // unnoticed in the next run. The empty case comes first since Max throws on an empty
        // array.
        return indices.Length == 0 || corners.Max() < vertexCount
            ? indices
            : throw new InvalidDataException("A triangle names a vertex that does not exist.");
    }

    /// <summary>The vertices of all runs that the target moves or turns, in ascending order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BlendShape ReadShape(
        GltfBinary file, string name, int target, List<(JsonElement Primitive, JsonElement[] Targets)> runs, Dictionary<int, int> starts)
    {
        var (vertices, offsets, normalOffsets) = (new List<int>(), new List<Vector3>(), new List<Vector3>());
        foreach (var (primitive, targets) in runs)
        {
            // The first run sets how many shapes are read, so a later run with fewer targets fails
            // here.
            var accessors = targets[target];
            var vertexCount = file.Count(Positions(primitive));
            var (moves, turns) = (Changes("POSITION"), Changes("NORMAL"));
            var start = starts[Positions(primitive)];
            // Merges two ascending lists, with int.MaxValue standing for one that has run out.
            // Moves at 2 and 5 and turns at 5 and 7 give places 2, 5 and 7, where 5 takes both.
            for (var (m, t) = (0, 0); m < moves.Places.Length || t < turns.Places.Length;)
            {
                var place = Math.Min(
                    m < moves.Places.Length ? moves.Places[m] : int.MaxValue, t < turns.Places.Length ? turns.Places[t] : int.MaxValue);
                var move = m < moves.Places.Length && moves.Places[m] == place ? moves.Values[m++] : Vector3.Zero;
                var turn = t < turns.Places.Length && turns.Places[t] == place ? turns.Values[t++] : Vector3.Zero;
                // Accessors that are not sparse list every vertex, so the unchanged ones are
                // dropped here.
                if (move != Vector3.Zero || turn != Vector3.Zero)
                {
                    // Stays ascending across runs because they are visited in order of their
                    // starts.
                    vertices.Add(start + place);
                    offsets.Add(move * Mirror);
                    normalOffsets.Add(turn * Mirror);
                }
            }

            (int[] Places, Vector3[] Values) Changes(string attribute)
            {
                if (!accessors.TryGetProperty(attribute, out var accessor))
                {
                    return ([], []);
                }

                // The count is that of the whole accessor, even a sparse one that stores only a
                // few changes.
                return file.Count(accessor.GetInt32()) == vertexCount
                    ? file.ReadChanges(accessor.GetInt32())
                    : throw new InvalidDataException("A blend shape has more or fewer vertices than its mesh.");
            }
        }

        return new BlendShape(name, [.. vertices], [.. offsets], [.. normalOffsets]);
    }
}
