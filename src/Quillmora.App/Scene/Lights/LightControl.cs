/*
 * Pairs a directional light with a gizmo built on the same node, so that turning the node turns
 * the light and swings the sun around the figure. Create makes the node and its light, and the
 * constructor adds the gizmo's parts. Show moves the node to the selected figure,
 * LightRotateAround turns it with the drag, and PaintGizmo shows colour and strength. The reversal
 * state of a drag is carried from one call to the next and set afresh when a press is reported.
 */
namespace Quillmora.App.Scene;

/// <summary>A directional light. Its gizmo is a small sun that circles the selected figure and points its rays at it.</summary>
public sealed class LightControl : UserLight
{
    private const float SunDistance = 1.05f;

    /// <summary>
    /// Cylinders, cones and the torus are built around the vertical axis; a quarter turn about X
    /// lays them along the light's direction.
    /// </summary>
    private static readonly Vector3 AlongForward = new(90, 0, 0);

    private readonly Camera _camera;
    private readonly MeshRenderer _sun;
    private readonly MeshRenderer _beam;
    private readonly List<MeshRenderer> _rays = [];
    private Vector3 _previousPitchAxis;
    private bool _pitchIsReversed;

    private LightControl(Light light, Camera camera, Image button)
        : base(light, button)
    {
        _camera = camera;
        // The sun sits behind the node's origin, so with the origin at the figure, the light's
        // forward direction runs from the sun to the figure.
        var sunPosition = new Vector3(0, 0, -SunDistance);
        _sun = AddGizmoPart("Sun", Shapes.Sphere, Shading.Handle, sunPosition);
        // The beam is 0.95 long and centred 0.4725 from the origin, so it runs from the figure to
        // 0.1 short of the sun's centre.
        _beam = AddGizmoPart("Beam", Shapes.Cylinder(0.008f, SunDistance - 0.1f), Shading.Marker, sunPosition * 0.45f, AlongForward);
        AddGizmoPart("Backing", Shapes.Torus(0.24f, 0.009f, 48), Shading.Handle, sunPosition, AlongForward).Color = Color.Hex(0x30343C);
        for (var ray = 0; ray < 3; ray++)
        {
            // Three rays stand 120 degrees apart around the beam, in front of the sun.
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / 3);
            var position = sunPosition + new Vector3(sin * 0.15f, cos * 0.15f, 0.33f);
            _rays.Add(AddGizmoPart("Ray", Shapes.Cone(0.028f, 0.42f), Shading.Marker, position, AlongForward));
        }
    }

    public static LightControl Create(string name, Vector3 angles, Color color, Camera camera, Image button)
    {
        var node = new Node(name) { Position = Vector3.UnitY, Euler = angles };
        return node.Add(new LightControl(node.Add(new Light { Color = color }), camera, button));
    }

    public override void Show(bool show)
    {
        // Without a selected figure the gizmo stays where it was. Moving it does not change the
        // light, which depends on direction alone.
        if (show && GameLoop.persistant.SelectedFigure?.modelOrigin is { } origin)
        {
            Node.Position = origin.Position;
        }

        base.Show(show);
    }

    public void LightRotateAround()
    {
        var view = _camera.Node;
        var yaw = InputControl.touchXChangePara * Constants.Sensitivity_LightRotateAround;
        var pitch = InputControl.touchYChangePara * Constants.Sensitivity_LightRotateAround;
        var pitchAxis = Vector3.Cross(Node.Forward, view.Up).Normalized();
        // The cross product vanishes when the light shines along the camera's up axis; the node's
        // right axis then stands in, so that the pitch still has an axis to turn about.
        if (pitchAxis == Vector3.Zero)
        {
            pitchAxis = Node.Right;
        }

        // A new drag starts from its own axis, so the jump from wherever the last drag ended is
        // not mistaken for a flip.
        if (InputControl.INPUT_PRESSED)
        {
            _previousPitchAxis = pitchAxis;
            _pitchIsReversed = Vectors.Angle(Vector3.UnitZ, Node.Position - view.Position) > 90;
        }

        // The axis flips as the light passes over the camera's up axis; reversing the drag with it keeps the light moving the same way.
        _pitchIsReversed ^= Vectors.Angle(_previousPitchAxis, pitchAxis) > 90;
        _previousPitchAxis = pitchAxis;
        Node.Rotate(pitchAxis, _pitchIsReversed ? pitch : -pitch);
        Node.Rotate(view.Up, yaw);
        GameLoop.persistant.tutorial.AddProgress(Tutorial.TutorialState_light_rotate, MathF.Abs(yaw) + MathF.Abs(pitch));
    }

    protected override void PaintGizmo()
    {
        // The sun grows with strength but keeps a size of 0.2 at zero, so it can still be seen.
        _sun.Node.LocalScale = new Vector3(0.2f + Strength * 0.25f);
        _sun.Color = _beam.Color = lightness.Color;
        foreach (var ray in _rays)
        {
            // The rays alone show that the light is off; the sun and the beam keep its colour.
            // When on, they go from an alpha of 0.7 at strength 0 to 1 at strength 1.
            ray.Color = IsOn ? lightness.Color.WithAlpha(0.7f + Strength * 0.3f) : ButtonColors.lightOff;
        }
    }
}
