using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfNode = SharpGLTF.Schema2.Node;

namespace Quillmora.Engine;

/// <summary>Reads a binary glTF file. The format is right-handed, so everything is mirrored in x on the way in.</summary>
internal sealed class GltfReader
{
    private readonly Dictionary<GltfNode, int> _order = [];
    private readonly Dictionary<GltfMaterial, Material> _materials = [];

    public static ModelTemplate Read(byte[] glb)
    {
        try
        {
            return new GltfReader().Read(ModelRoot.ParseGLB(glb, new ReadSettings { Validation = ValidationMode.Skip }));
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException("The model is damaged.", error);
        }
    }

    private static Vector3 Mirrored(Vector3 position) => position * GltfMeshReader.Mirror;

    // Mirroring keeps a turn about x and reverses turns about y and z.
    private static Quaternion Mirrored(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    private static Track ReadTrack<T>(int node, TrackTarget target, IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        var keys = sampler.InterpolationMode == AnimationInterpolationMode.CUBICSPLINE
            ? sampler.GetCubicKeys().Select(key => (key.Key, key.Value.Value)).ToArray()
            : sampler.GetLinearKeys().ToArray();
        var stepped = sampler.InterpolationMode == AnimationInterpolationMode.STEP;
        return new Track(node, target, Array.ConvertAll(keys, key => key.Key), Array.ConvertAll(keys, key => convert(key.Value)), stepped);
    }

    private ModelTemplate Read(ModelRoot model)
    {
        Visit(model.DefaultScene.VisualChildren.Single());
        // The clips are most of the work, and each reads only its own channels.
        var clips = Task.Run(() => model.LogicalAnimations.AsParallel().AsOrdered().Select(ReadClip).ToArray());
        return new ModelTemplate([.. _order.Keys.Select(ReadPart)], clips.Result);
    }

    private void Visit(GltfNode node)
    {
        _order.Add(node, _order.Count);
        foreach (var child in node.VisualChildren)
        {
            Visit(child);
        }
    }

    private ModelPart ReadPart(GltfNode node)
    {
        var local = node.LocalTransform.GetDecomposed();
        return new ModelPart(
            node.Name ?? "",
            node.VisualParent is null ? -1 : _order[node.VisualParent],
            Mirrored(local.Translation),
            Mirrored(local.Rotation),
            local.Scale,
            node.Mesh is null ? null : GltfMeshReader.Read(node.Mesh, node.Skin),
            [.. node.Mesh?.Primitives.Select(primitive => ReadMaterial(primitive.Material)) ?? []],
            [.. node.Skin?.Joints.Select(joint => _order[joint]) ?? []]);
    }

    private Material ReadMaterial(GltfMaterial? source)
    {
        if (source?.FindChannel("BaseColor") is not { } baseColor)
        {
            return Material.Default;
        }

        var finish = source.FindChannel("MetallicRoughness");
        var linear = baseColor.Color;
        return _materials.GetValueOrDefault(source) ?? (_materials[source] = new Material
        {
            Name = source.Name ?? "",
            Shading = source.Alpha == AlphaMode.BLEND ? Shading.Blended : Shading.Lit,
            Color = new Color(MathF.Pow(linear.X, 1 / 2.2f), MathF.Pow(linear.Y, 1 / 2.2f), MathF.Pow(linear.Z, 1 / 2.2f), linear.W),
            Metallic = finish?.GetFactor("MetallicFactor") ?? 0,
            Smoothness = 1 - finish?.GetFactor("RoughnessFactor") ?? 0,
            Texture = baseColor.Texture is { } texture ? Texture.Decode(texture.PrimaryImage.Content.Content.ToArray()) : null,
            DoubleSided = source.DoubleSided,
        });
    }

    private AnimationClip ReadClip(Animation animation) =>
        new(animation.Name ?? "", [.. animation.Channels.Select(ReadTrack).OfType<Track>()]);

    private Track? ReadTrack(AnimationChannel channel) => channel.TargetNodePath switch
    {
        PropertyPath.translation => ReadTrack(
            _order[channel.TargetNode], TrackTarget.Position, channel.GetTranslationSampler(), v => Mirrored(v).AsVector4()),
        PropertyPath.rotation => ReadTrack(
            _order[channel.TargetNode], TrackTarget.Rotation, channel.GetRotationSampler(), q => Mirrored(q).AsVector4()),
        PropertyPath.scale => ReadTrack(_order[channel.TargetNode], TrackTarget.Scale, channel.GetScaleSampler(), v => v.AsVector4()),
        _ => null,
    };
}
