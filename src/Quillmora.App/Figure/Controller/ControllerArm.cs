namespace Quillmora.App.Figure;

/// <summary>One axis of the bone controller: a rod with a roll ring, a sphere at its end, and a bar that shows for a hinge.</summary>
public sealed class ControllerArm
{
    private const float Length = 1;
    private const float FlipSpeed = 10;

    /// <summary>An arm within this many degrees of pointing straight away swings round to the viewer's side.</summary>
    private const float HidingAngle = 70;

    private static readonly Mesh Rod = Shapes.Cylinder(radius: 0.025f, height: Length, sides: 10);
    private static readonly Mesh Bar = Shapes.Cylinder(radius: 0.055f, height: 2.5f * Length, sides: 12);
    private static readonly Mesh RollRing = Shapes.Cylinder(radius: 0.2f, height: 0.16f, sides: 8);

    private readonly Node _node;
    private float _reach = 1;

    public ControllerArm(Node root, int localAxis)
    {
        var material = AxisArt.RoleMaterials[localAxis];
        _node = AxisArt.Arm(root, localAxis);
        AxisArt.Thread(_node, "Rod", Rod, Length / 2, AxisArt.Solid(0xE6E8EC));
        Sphere = AxisArt.Thread(_node, "Sphere", Shapes.Sphere, Length, material, scale: 0.4f);
        Ring = AxisArt.Thread(_node, "Ring", RollRing, Length / 2, material);
        Lever = AxisArt.Thread(_node, "Lever", Bar, 0.1f, AxisArt.Solid(0xF5A030)).Node;
        Sphere.Node.Add(new SphereCollider { Radius = 0.6f });
        Ring.Node.Add(new MeshCollider { Mesh = RollRing });
    }

    public MeshRenderer Sphere { get; }

    public MeshRenderer Ring { get; }

    public Node Lever { get; }

    /// <summary>The side of the centre that the arm is on, or is swinging to: 1 or −1.</summary>
    public float Side { get; private set; } = 1;

    /// <summary>Where the sphere was on the screen, and which side the arm was on, when a handle was last pressed.</summary>
    public (Vector2 SpherePoint, float Side) AtPress { get; set; } = (Vector2.Zero, 1);

    public void JumpTo(float side) => _node.LocalScale = new Vector3((Side = side) * _reach, 1, 1);

    /// <summary>Lets the arm swing out to a multiple of its length, on the positive side.</summary>
    public void StretchTo(float reach) => (Side, _reach) = (1, reach);

    public void FaceViewer(Vector3 lineOfSight)
    {
        var side = _node.LocalScale.X < 0 ? -1 : 1;
        var direction = (_node.Parent!.Rotation * _node.LocalRotation).Rotate(Vector3.UnitX * side);
        Side = Vectors.Angle(direction, lineOfSight) < HidingAngle ? -side : Side;
    }

    public void ScaleGradualChange()
    {
        var (now, step) = (_node.LocalScale.X, Clock.DeltaTime * FlipSpeed);
        _node.LocalScale = new Vector3(Math.Clamp(Side * _reach, now - step, now + step), 1, 1);
    }
}
