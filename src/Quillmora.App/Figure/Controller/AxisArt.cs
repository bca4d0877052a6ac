namespace Quillmora.App.Figure;

/// <summary>What the bone controller and the axis arrows are both made of.</summary>
public static class AxisArt
{
    /// <summary>Red, green and blue for the aligned, horizontal and vertical roles.</summary>
    public static readonly Material[] RoleMaterials = [Solid(0xE8504A), Solid(0x52BE5A), Solid(0x4688F0)];

    /// <summary>Lays a shape that stands along y down along x.</summary>
    private static readonly Quaternion AlongX = Rotations.Between(Vector3.UnitY, Vector3.UnitX);

    public static Material Solid(uint rgb) => new() { Shading = Shading.Handle, Color = Color.Hex(rgb) };

    /// <summary>A camera that moves with another and draws one layer over its picture.</summary>
    public static Camera Overlay(string name, Camera main, int layer, int above) => new Node(name, main.Node).Add(
        new Camera { Order = main.Order + above, LayerMask = 1 << layer, ClearMode = ClearMode.Depth });

    /// <summary>A child whose x axis lies along the parent's local axis 0, 1 or 2.</summary>
    public static Node Arm(Node parent, int localAxis) => new($"Arm{"XYZ"[localAxis]}", parent)
    {
        Layer = parent.Layer,
        LocalRotation = Rotations.Between(Vector3.UnitX, Vector3.Zero.WithElement(localAxis, 1)),
    };

    /// <summary>Threads a shape on an arm, with its centre <paramref name="distance"/> from the arm's root.</summary>
    public static MeshRenderer Thread(Node arm, string name, Mesh mesh, float distance, Material material, float scale = 1)
    {
        var node = new Node(name, arm)
        {
            Layer = arm.Layer,
            LocalPosition = Vector3.UnitX * distance,
            LocalRotation = AlongX,
            LocalScale = new Vector3(scale),
        };
        return node.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = false });
    }
}
