using System.Runtime.InteropServices;
using System.Text.Json;

namespace Quillmora.Engine;

/// <summary>
/// Reads a binary glTF file: the objects under its scene's one root, their meshes and skins, and the clips. Materials are
/// not read; every slot starts with the default one. The format is right-handed, so everything is mirrored in x on the way in.
/// </summary>
internal sealed class GltfReader(GltfBinary file)
{
    private readonly JsonElement[] _nodes = file.List("nodes");
    private readonly JsonElement[] _meshes = file.List("meshes");
    private readonly JsonElement[] _skins = file.List("skins");

    /// <summary>The place of each node in depth-first order, and the node at each place with its parent's place.</summary>
    private readonly Dictionary<int, int> _order = [];
    private readonly List<(int Node, int Parent)> _visited = [];

    /// <summary>Clips share their key times, which are mostly one list for each clip.</summary>
    private readonly Dictionary<int, float[]> _times = [];

    public static ModelTemplate Read(byte[] glb)
    {
        try
        {
            using var file = new GltfBinary(glb);
            return new GltfReader(file).Read();
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException("The model is damaged.", error);
        }
    }

    private static Vector3 Mirrored(Vector3 position) => position * GltfMeshReader.Mirror;

    // Mirroring keeps a turn about x and reverses turns about y and z.
    private static Quaternion Mirrored(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    private static string NameOf(JsonElement element) => element.TryGetProperty("name", out var name) ? name.GetString() ?? "" : "";

    private static float[] Numbers(JsonElement element, string name, params float[] absent) =>
        element.TryGetProperty(name, out var list) ? [.. list.EnumerateArray().Select(number => number.GetSingle())] : absent;

    private ModelTemplate Read()
    {
        var scene = file.List("scenes")[file.Root.TryGetProperty("scene", out var chosen) ? chosen.GetInt32() : 0];
        Visit(scene.GetProperty("nodes").EnumerateArray().Single().GetInt32());
        var parts = Enumerable.Range(0, _visited.Count).Select(ReadPart).ToArray();
        var clips = file.List("animations").Select(ReadClip).ToArray();
        return new ModelTemplate(parts, clips);
    }

    private void Visit(int root)
    {
        var pending = new Stack<(int Node, int Parent)>([(root, -1)]);
        while (pending.TryPop(out var entry))
        {
            _order.Add(entry.Node, _visited.Count);
            _visited.Add(entry);
            if (_nodes[entry.Node].TryGetProperty("children", out var children))
            {
                foreach (var child in children.EnumerateArray().Reverse())
                {
                    pending.Push((child.GetInt32(), _order[entry.Node]));
                }
            }
        }
    }

    private ModelPart ReadPart(int place)
    {
        var (index, parent) = _visited[place];
        var node = _nodes[index];
        var (position, rotation, scale) = LocalTransform(node);
        var skin = node.TryGetProperty("skin", out var skinIndex) ? _skins[skinIndex.GetInt32()] : (JsonElement?)null;
        if (!node.TryGetProperty("mesh", out var meshIndex))
        {
            return new ModelPart(NameOf(node), parent, Mirrored(position), Mirrored(rotation), scale, null, [], []);
        }

        var mesh = _meshes[meshIndex.GetInt32()];
        var bones = skin?.GetProperty("joints").EnumerateArray().Select(joint => _order[joint.GetInt32()]) ?? [];
        return new ModelPart(
            NameOf(node),
            parent,
            Mirrored(position),
            Mirrored(rotation),
            scale,
            GltfMeshReader.Read(file, mesh, skin),
            [.. Enumerable.Repeat(Material.Default, mesh.GetProperty("primitives").GetArrayLength())],
            [.. bones]);
    }

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) LocalTransform(JsonElement node)
    {
        if (node.TryGetProperty("matrix", out _))
        {
            // The columns of glTF's matrix for column vectors are the rows of ours for row vectors.
            var matrix = MemoryMarshal.Read<Matrix4x4>(MemoryMarshal.AsBytes(Numbers(node, "matrix").AsSpan()));
            Matrix4x4.Decompose(matrix, out var scale, out var rotation, out var position);
            return (position, rotation, scale);
        }

        var turn = Numbers(node, "rotation", 0, 0, 0, 1);
        return (new Vector3(Numbers(node, "translation", 0, 0, 0)), new Quaternion(turn[0], turn[1], turn[2], turn[3]),
            new Vector3(Numbers(node, "scale", 1, 1, 1)));
    }

    private AnimationClip ReadClip(JsonElement animation)
    {
        var samplers = GltfBinary.Items(animation.GetProperty("samplers"));
        var tracks = animation.GetProperty("channels").EnumerateArray().Select(channel => ReadTrack(channel, samplers));
        return new AnimationClip(NameOf(animation), [.. tracks.OfType<Track>()]);
    }

    /// <summary>Null for a channel that moves something other than an object.</summary>
    private Track? ReadTrack(JsonElement channel, JsonElement[] samplers)
    {
        var target = channel.GetProperty("target");
        TrackTarget? kind = target.GetProperty("path").GetString() switch
        {
            "translation" => TrackTarget.Position,
            "rotation" => TrackTarget.Rotation,
            "scale" => TrackTarget.Scale,
            _ => null,
        };
        if (kind is not { } moved)
        {
            return null;
        }

        var node = _order[target.GetProperty("node").GetInt32()];
        var sampler = samplers[channel.GetProperty("sampler").GetInt32()];
        var interpolation = sampler.TryGetProperty("interpolation", out var given) ? given.GetString() : "LINEAR";
        var input = sampler.GetProperty("input").GetInt32();
        var times = _times.GetValueOrDefault(input) ?? (_times[input] = file.Read<float>(input));
        var output = sampler.GetProperty("output").GetInt32();
        var values = moved switch
        {
            TrackTarget.Position => Array.ConvertAll(file.Read<Vector3>(output), position => Mirrored(position).AsVector4()),
            TrackTarget.Rotation => Array.ConvertAll(file.Read<Quaternion>(output), rotation => Mirrored(rotation).AsVector4()),
            _ => Array.ConvertAll(file.Read<Vector3>(output), scale => scale.AsVector4()),
        };

        // A cubic spline stores each key between its incoming and outgoing tangents.
        if (interpolation == "CUBICSPLINE")
        {
            values = [.. values.Where((_, i) => i % 3 == 1)];
        }

        return values.Length == times.Length
            ? new Track(node, moved, times, values, interpolation == "STEP")
            : throw new InvalidDataException("A clip has a different number of key times and values.");
    }
}
