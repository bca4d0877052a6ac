namespace Quillmora.Engine;

/// <summary>A parsed model from which copies are made cheaply: they share its meshes and clips.</summary>
public sealed class ModelTemplate
{
    public const int MarkerLayer = 8;

    private static readonly Material MarkerMaterial = new() { Name = "Marker", Shading = Shading.Marker };

    private readonly ModelPart[] _parts;
    private readonly Dictionary<string, AnimationClip> _clipsByName;

    internal ModelTemplate(ModelPart[] parts, AnimationClip[] clips)
    {
        _parts = parts;
        _clipsByName = clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);
        Clips = clips;
        RestTracks = [.. clips.SelectMany(clip => clip.Tracks).DistinctBy(track => (track.NodeIndex, track.Target)).Select(AtRest)];
    }

    public string Name => _parts[0].Name;

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The rest value of everything that some clip moves.</summary>
    internal Track[] RestTracks { get; }

    /// <exception cref="InvalidDataException">The bytes are not a binary glTF model with one root.</exception>
    public static ModelTemplate Parse(byte[] glb) => GltfReader.Read(glb);

    public AnimationClip? FindClip(string name) => _clipsByName.GetValueOrDefault(name);

    /// <summary>
    /// Makes a copy, with an <see cref="Animator"/> on its root. An object whose name ends in "Collider" is a joint marker:
    /// a ball of diameter 1 in its own space, which rays hit and whose renderer starts switched off.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        var nodes = new Node[_parts.Length];
        foreach (var (index, part) in _parts.Index())
        {
            nodes[index] = new Node(part.Name, index == 0 ? parent : nodes[part.Parent])
            {
                LocalPosition = part.Position,
                LocalRotation = part.Rotation,
                LocalScale = part.Scale,
            };
        }

        foreach (var (node, part) in nodes.Zip(_parts))
        {
            if (part.Name.EndsWith("Collider", StringComparison.Ordinal))
            {
                node.Layer = MarkerLayer;
                node.Add(new SphereCollider());
                node.Add(new MeshRenderer { Mesh = Shapes.Sphere, Material = MarkerMaterial, CastShadows = false, Enabled = false });
            }
            else if (part.Mesh is { } mesh)
            {
                var renderer = part.Bones.Length + mesh.BlendShapes.Length == 0
                    ? new MeshRenderer()
                    : new SkinnedMeshRenderer { Bones = [.. part.Bones.Select(bone => nodes[bone])] };
                (renderer.Mesh, renderer.Materials) = (mesh, part.Materials);
                node.Add(renderer);
            }
        }

        nodes[0].Add(new Animator(this, nodes));
        return nodes[0];
    }

    private Track AtRest(Track track)
    {
        var part = _parts[track.NodeIndex];
        var value = track.Target switch
        {
            TrackTarget.Position => part.Position.AsVector4(),
            TrackTarget.Rotation => part.Rotation.AsVector4(),
            _ => part.Scale.AsVector4(),
        };
        return track with { Times = [0], Values = [value] };
    }
}

/// <summary>One object of a model. Its parent and bones are indices in depth-first order.</summary>
internal sealed record ModelPart(
    string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, Mesh? Mesh, Material[] Materials, int[] Bones);
