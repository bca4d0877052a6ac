/*
 * Builds a point light with a draggable gizmo and moves it in step with the camera's view. Create
 * makes the node and its light, and the constructor hangs the gizmo parts on them through the base
 * class. Showing or dragging the lamp first turns its node to match the camera, while colour and
 * intensity changes made in the base class come back here through PaintGizmo.
 */
namespace Quillmora.App.Scene;

/// <summary>The lamp. Its gizmo is a glowing bulb on three bars that show the directions in which it can be dragged.</summary>
public sealed class LightPointControl : UserLight
{
    /// <summary>
    /// A drag of 200 moves the lamp by one unit, and the minus sign reverses it: a touchXChangePara
    /// of 100 gives -0.5 on the camera's x axis.
    /// </summary>
    private const float DragPerUnit = -200;

    private readonly Camera _camera;
    private readonly MeshRenderer _bulb;
    private readonly MeshRenderer _glow;
    private readonly MeshRenderer[] _bars;

    private LightPointControl(Light light, Camera camera, Image button)
        : base(light, button)
    {
        _camera = camera;
        _bulb = AddGizmoPart("Bulb", Shapes.Sphere, Shading.Unlit);
        _glow = AddGizmoPart("Glow", Shapes.Torus(0.2f, 0.014f, 48), Shading.Marker, euler: new Vector3(90, 0, 0));
        _bars =
        [
            AddGizmoPart("Upright Bar", Shapes.Cylinder(0.006f, 4), Shading.Handle),
            AddGizmoPart("Cross Bar", Shapes.Cylinder(0.006f, 1), Shading.Handle, euler: new Vector3(0, 0, 90)),
            AddGizmoPart("Depth Bar", Shapes.Cylinder(0.006f, 1), Shading.Handle, euler: new Vector3(90, 0, 0)),
        ];
    }

    public static LightPointControl Create(string name, Color color, Camera camera, Image button)
    {
        var node = new Node(name);
        return node.Add(new LightPointControl(node.Add(new Light { Kind = LightKind.Point, Color = color }), camera, button));
    }

    public override void Show(bool show)
    {
        FaceViewer();
        base.Show(show);
    }

    public void LightAdjustPosition()
    {
        FaceViewer();
        Node.Translate(new Vector3(InputControl.touchXChangePara, 0, InputControl.touchYChangePara) / DragPerUnit, _camera.Node);
    }

    public void LightAdjustVerticalPosition(float yChange)
    {
        FaceViewer();
        Node.Translate(Vector3.UnitY * yChange / DragPerUnit);
    }

    protected override void PaintGizmo()
    {
        // Intensity 0 still gives a scale of 0.15, so the bulb never shrinks to nothing; 4.6 gives
        // 0.25.
        _bulb.Node.LocalScale = new Vector3(lightness.Intensity / 46 + 0.15f);
        // The opacity follows Strength from 0.3 up to 1; an intensity of 4 gives 0.65.
        _bulb.Color = _glow.Color = IsOn ? lightness.Color.WithAlpha(0.3f + Strength * 0.7f) : ButtonColors.lightOff;
        foreach (var bar in _bars)
        {
            bar.Color = lightness.Color;
        }
    }

    private void FaceViewer()
    {
        Node.Rotation = _camera.Node.Rotation;
        // Set after the node's rotation, which would otherwise tilt this bar along with the
        // camera.
        _bars[0].Node.Euler = Vector3.UnitY;
    }
}
