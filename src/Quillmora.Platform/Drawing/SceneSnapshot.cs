/*
 * Gathers what a frame shows into plain lists and values, so that drawing does not walk the world
 * and two frames can be compared. Take empties the snapshot and refills it from the world's
 * components: renderers become one item per visible sub-mesh, cameras are sorted by order, and
 * lights are reduced to a key, a fill and a lamp. Equality rests on the records' values, helped by
 * version numbers for what changes inside a shared object.
 */
using System.Runtime.InteropServices;

namespace Quillmora.Platform;

/// <summary>One sub-mesh with everything that decides how it looks.</summary>
internal readonly record struct DrawItem(
    MeshRenderer Renderer, Mesh Mesh, int Slot, Material Material, Matrix4x4 Placement, int Layer, bool CastsShadow, bool ReceivesShadow)
{
    /// <summary>
    /// Read when the item is made and compared with the rest of the record, so a new pose makes two
    /// snapshots differ though the renderer is the same object.
    /// </summary>
    public int PoseVersion { get; } = (Renderer as SkinnedMeshRenderer)?.Version ?? 0;

    public int TextureVersion { get; } = Material.Texture?.Version ?? 0;

    public bool IsSeeThrough => Material.Shading is Shading.Blended or Shading.Sprite or Shading.Marker;
}

internal readonly record struct CameraView(
    int Order, int LayerMask, ClearMode ClearMode, Color Background, Matrix4x4 View, Matrix4x4 Projection)
{
    /// <summary>
    /// One bit per layer: a mask of 5, binary 101, sees layers 0 and 2.
    /// </summary>
    public bool Sees(in DrawItem item) => (LayerMask & (1 << item.Layer)) != 0;
}

/// <summary>A light's colour in linear space, and the direction towards it or, for a lamp, its position and range.</summary>
internal readonly record struct LightBeam(Vector3 Color, Vector4 Place);

/// <summary>
/// A light that is absent keeps the default black, which the renderer takes as no light.
/// </summary>
internal record struct LightSet(LightBeam Key, LightBeam Fill, LightBeam Lamp, bool Shadows, Vector3 Ambient, Sky? Sky);

/// <summary>All that a frame shows of the scene, as values. Two equal snapshots draw the same picture.</summary>
internal sealed class SceneSnapshot
{
    private LightSet _lights;

    public List<DrawItem> Items { get; } = [];

    public List<CameraView> Cameras { get; } = [];

    public ref readonly LightSet Lights => ref _lights;

    public void Take(float aspect)
    {
        Items.Clear();
        Cameras.Clear();
        // Starting from a new set drops lights that have gone since the last call.
        _lights = new LightSet { Ambient = Lighting.Ambient.ToLinear().AsVector3(), Sky = Lighting.Sky };
        var (components, directionalLights) = (World.Components, 0);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { IsRunning: true } renderer:
                    Add(renderer);
                    break;
                case Camera { IsRunning: true } camera:
                    Add(camera, aspect);
                    break;
                case Light { Kind: LightKind.Directional } light:
                    // Counted even if it is not running, so switching off the first directional
                    // light does not promote the second from fill to key.
                    AddDirectional(light, isFirst: directionalLights++ == 0);
                    break;
                case Light { IsRunning: true } lamp:
                    // There is room for one lamp, so the last one running wins.
                    _lights.Lamp = Beam(lamp, new Vector4(lamp.Node.Position, lamp.Range));
                    break;
            }
        }
    }

    public bool Equals(SceneSnapshot other) =>
        _lights == other._lights
        && CollectionsMarshal.AsSpan(Cameras).SequenceEqual(CollectionsMarshal.AsSpan(other.Cameras))
        && CollectionsMarshal.AsSpan(Items).SequenceEqual(CollectionsMarshal.AsSpan(other.Items));

    /// <summary>
    /// Zero intensity gives black, the same as no light.
    /// </summary>
    private static LightBeam Beam(Light light, Vector4 place) => new(light.Color.ToLinear().AsVector3() * light.Intensity, place);

    private void AddDirectional(Light light, bool isFirst)
    {
        if (light.IsRunning && isFirst)
        {
            (_lights.Key, _lights.Shadows) = (Beam(light, new Vector4(-light.Node.Forward, 0)), light.CastShadows);
        }
        else if (light.IsRunning)
        {
            _lights.Fill = Beam(light, new Vector4(-light.Node.Forward, 0));
        }
    }

    private void Add(Camera camera, float aspect)
    {
        var place = Cameras.Count;
        // Cameras of equal order stay in the order they were met. With orders 0 and 5 present,
        // another 0 passes the 5, stops at the first 0 and goes in between.
        while (place > 0 && Cameras[place - 1].Order > camera.Order)
        {
            place--;
        }

        Cameras.Insert(
            place, new(camera.Order, camera.LayerMask, camera.ClearMode, camera.BackgroundColor, camera.View, camera.Projection(aspect)));
    }

    /// <summary>
    /// The deforming comes first because each item reads the pose version as it is made.
    /// </summary>
    private void Add(MeshRenderer renderer)
    {
        (renderer as SkinnedMeshRenderer)?.Deform();
        // A sub-mesh without a material, or a material without a sub-mesh, is left out.
        for (var slot = 0; slot < Math.Min(renderer.Materials.Length, renderer.Mesh.SubMeshes.Length); slot++)
        {
            if (renderer.Materials[slot] is { Shading: not Shading.Invisible } material && !renderer.Mesh.CoversNothing(slot))
            {
                var casts = renderer.CastShadows
                    && material.Shading is (Shading.Lit or Shading.Unlit or Shading.Toon or Shading.Silhouette);
                Items.Add(new(
                    renderer, renderer.Mesh, slot, material, renderer.Placement, renderer.Node.Layer, casts, renderer.ReceiveShadows));
            }
        }
    }
}
