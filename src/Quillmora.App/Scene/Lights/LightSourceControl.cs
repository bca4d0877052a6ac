/*
 * Swings a light around an origin figure and mirrors its colour and intensity on a marker and a
 * button. SetOrigin supplies the centre of the orbit. Every change of rotation, colour or
 * intensity ends in face_camera, which renews the aim and the marker; colour and intensity get
 * there through Refresh, which also repaints the button.
 */
namespace Quillmora.App.Scene;

/// <summary>A light that orbits a figure and stays aimed at it, marked by a sprite that faces the camera.</summary>
public sealed class LightSourceControl(Light light, SpriteRenderer marker, Image button, Camera camera) : Component
{
    private Node? _origin;

    public Color Color => light.Color;

    public void SetOrigin(Node origin)
    {
        _origin = origin;
        face_camera();
        show(false);
    }

    public void show(bool visible) => marker.Enabled = visible;

    public void face_camera()
    {
        Node.LookAt((_origin ?? Node).Position);
        marker.Node.LookAt(camera.Node.Position);
        marker.Node.LocalScale = new Vector3(0.2f + light.Intensity / 32);
        marker.Color = light.Intensity == 0 ? Color.Black : light.Color;
    }

    public void change_light_rotation(float x, float y)
    {
        var centre = (_origin ?? Node).Position;
        Node.RotateAround(centre, camera.Node.Up, -x);
        // Node.Right is read after the first turn, so the second turn uses the sideways axis of
        // the light as already moved.
        Node.RotateAround(centre, Node.Right, -y);
        face_camera();
    }

    public void update_color(Color color)
    {
        light.Color = color;
        Refresh();
    }

    public void light_intensity(float x)
    {
        // A positive x dims the light: 20 takes 1 off the intensity.
        light.Intensity -= x / 20;
        Refresh();
    }

    private void Refresh()
    {
        face_camera();
        // Serves as both opacity and button scale: 0.7 at intensity 0, 0.85 at 4 and 1 at 8.
        var prominence = 0.7f + light.Intensity / 8 * 0.3f;
        button.Color = light.Intensity == 0 ? Color.Grey.WithAlpha(0.5f) : light.Color.WithAlpha(prominence);
        button.LocalScale = new Vector3(prominence);
    }
}
