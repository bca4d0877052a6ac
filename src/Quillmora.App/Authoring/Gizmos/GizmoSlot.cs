/*
 * Builds and redraws the clickable parts that a BoneOrientation keeps along one local axis. The
 * constructor makes three arms, so the arrow, the hinge sign and the slide sign can be hidden or
 * reversed apart from each other. BoneOrientation asks IsArrow and IsJointSign what was hit, and
 * calls the Draw methods after a change.
 */
namespace Quillmora.App.Authoring;

/// <summary>The parts of a gizmo along one of its local axes: an arrow, and the signs of a hinge and of a slide.</summary>
internal sealed class GizmoSlot
{
    private static readonly Mesh Shaft = Shapes.Cylinder(radius: 0.014f, height: 0.26f, sides: 8);
    private static readonly Mesh Head = Shapes.Cone(radius: 0.04f, height: 0.1f, sides: 10);
    private static readonly Mesh Hinge = Shapes.Torus(radius: 0.075f, tubeRadius: 0.016f, sides: 16);
    private static readonly Mesh Slide = Shapes.Cone(radius: 0.055f, height: 0.08f, sides: 4);

    private readonly Node _arrow;
    private readonly MeshRenderer[] _arrowParts;
    private readonly Node _lever;
    private readonly Node _distance;

    public GizmoSlot(Node gizmo, int localAxis)
    {
        var sign = AxisArt.Solid(0xF5A030);
        _arrow = AxisArt.Arm(gizmo, localAxis);
        _arrowParts = [Clickable(_arrow, "axis", Shaft, 0.13f), Clickable(_arrow, "tip", Head, 0.3f)];
        _lever = Clickable(AxisArt.Arm(gizmo, localAxis), "lever", Hinge, 0.12f).Node;
        _distance = Clickable(AxisArt.Arm(gizmo, localAxis), "distance", Slide, 0.18f).Node;

        MeshRenderer Clickable(Node arm, string name, Mesh mesh, float distance)
        {
            // Local axis 1 gives "axis1", "tip1", "lever1" and "distance1". The names never follow
            // the role, so they still match after a swap.
            var part = AxisArt.Thread(arm, $"{name}{localAxis}", mesh, distance, sign);
            part.Node.Add(new MeshCollider { Mesh = mesh });
            return part;
        }
    }

    public bool IsArrow(string part) => _arrowParts.Any(each => each.Node.Name == part);

    public bool IsJointSign(string part) => part == _lever.Name || part == _distance.Name;

    public void ShowArrow(bool show) => _arrow.SetActive(show);

    public void DrawArrow(int role, int code)
    {
        // The sign scales the whole arm, so a negative code mirrors the arrow to the opposite
        // side.
        _arrow.LocalScale = new Vector3(ColliderInfo.Sign(code));
        Array.ForEach(_arrowParts, part => part.Material = AxisArt.RoleMaterials[role]);
    }

    public void DrawJoint(int jointType, int code)
    {
        // Any type other than these two, such as Free, hides both signs.
        _lever.SetActive(jointType == ModelData.Lever);
        _distance.SetActive(jointType == ModelData.Distance);
        _lever.Parent!.LocalScale = _distance.Parent!.LocalScale = new Vector3(ColliderInfo.Sign(code));
    }
}
