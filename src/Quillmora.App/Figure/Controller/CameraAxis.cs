/*
 * Builds three arrows under one node and fits them to a joint's marker whenever ShowOn is called.
 * An overlay camera attached to the main one draws their layer. ShowOn does not activate boneAxis,
 * which starts inactive.
 */
namespace Quillmora.App.Figure;

/// <summary>Three arrows on the selected joint, along its aligned, horizontal and vertical axes, drawn over the figure.</summary>
public sealed class CameraAxis
{
    public const int Layer = 14;

    public readonly Camera cameraAxis;
    public readonly Node boneAxis = new("BoneAxis", active: false) { Layer = Layer };

    private static readonly Mesh Shaft = Shapes.Cylinder(radius: 0.045f, height: 1.5f, sides: 10);
    private static readonly Mesh Head = Shapes.Cone(radius: 0.15f, height: 0.4f, sides: 14);

    private readonly Camera _mainCamera;
    private readonly (Node Arm, MeshRenderer Shaft, MeshRenderer Head)[] _arrows;

    public CameraAxis(Camera main)
    {
        _mainCamera = main;
        cameraAxis = AxisArt.Overlay("AxisCamera", main, Layer, above: 1);
        _arrows = [MakeArrow(0), MakeArrow(1), MakeArrow(2)];
    }

    public void ShowOn(ColliderInfo joint)
    {
        var marker = joint.colliderObject;
        (boneAxis.Position, boneAxis.Rotation, boneAxis.LocalScale) = (marker.Position, marker.Rotation, new Vector3(joint.MarkerSize));
        // The overlay must share the main camera's field of view, or the arrows would drift off
        // the joint.
        cameraAxis.FieldOfView = _mainCamera.FieldOfView;
        for (var role = 0; role < 3; role++)
        {
            var (arm, shaft, head) = _arrows[ColliderInfo.LocalAxis(joint.axis[role])];
            // A negative sign mirrors the arm through its root, so the arrow points the opposite
            // way.
            arm.LocalScale = new Vector3(ColliderInfo.Sign(joint.axis[role]));
            // Colour follows the role, replacing the one MakeArrow gave by local axis.
            shaft.Material = head.Material = AxisArt.RoleMaterials[role];
        }
    }

    private (Node, MeshRenderer, MeshRenderer) MakeArrow(int localAxis)
    {
        var (arm, material) = (AxisArt.Arm(boneAxis, localAxis), AxisArt.RoleMaterials[localAxis]);
        // The shaft spans 0 to 1.5 and the head 1.45 to 1.85, overlapping slightly so no gap
        // shows.
        return (arm, AxisArt.Thread(arm, "Shaft", Shaft, 0.75f, material), AxisArt.Thread(arm, "Head", Head, 1.65f, material));
    }
}
