using Quillmora.Engine;
using Quillmora.Platform;

namespace Quillmora.Sculptor.Building;

/// <summary>Photographs figures with the app's renderer. It runs the engine, so there is one at a time, on one thread.</summary>
public sealed class Studio : IDisposable, IShell
{
    /// <summary>The yaw of a camera that looks a staged figure in the face.</summary>
    private const float FaceOn = 90;

    private readonly OffscreenDisplay _display = new(16, 16);
    private readonly Camera _camera;
    private readonly Node _key;
    private readonly Node _backlight;
    private readonly Node _floor;

    public Studio()
    {
        Runtime.Start(new Host(_display, this, Folders.Below(Path.Join(Path.GetTempPath(), Path.GetRandomFileName()), ".")));
        Lighting.Ambient = new Color(0.5f, 0.5f, 0.52f);
        _camera = new Node("Camera").Add(new Camera { FieldOfView = 20 });
        _key = new Node("Key light").Add(new Light { Color = Color.Hex(0xFFF8EE), Intensity = 1.1f }).Node;
        _backlight = new Node("Back light").Add(new Light { Color = Color.Hex(0xDDE8FF), Intensity = 0.4f }).Node;
        _floor = new Node("Floor");
        var slate = new Material { Color = Color.Hex(0x7C8590) };
        _floor.Add(new MeshRenderer { Mesh = Engine.Shapes.Cylinder(1, 0, 64), Material = slate, CastShadows = false });
    }

    /// <summary>A picture against a backdrop, with a floor at height 0, that just holds the given points.</summary>
    public Texture Photograph(List<Vector3> subject, Viewpoint view, int width, int height)
    {
        var bounds = Bounds.Around([.. subject]);
        _floor.SetActive(true);
        _floor.Position = bounds.Center with { Y = 0 };
        _floor.LocalScale = new Vector3(bounds.Size.Length() * 0.6f);
        Aim(subject, view, width, height, Color.Hex(0x59616C));
        return _display.Capture(1);
    }

    /// <summary>A square picture of the figure alone, see-through around it.</summary>
    public Texture Cutout(List<Vector3> subject, Viewpoint view, int size)
    {
        _floor.SetActive(false);
        Aim(subject, view, size, size, Color.Clear);
        return _display.CaptureCutout();
    }

    public void Dispose() => _display.Dispose();

    void IShell.Open(Uri address) => throw new NotSupportedException();

    Task<PickedFile> IShell.PickPicture() => throw new NotSupportedException();

    private void Aim(List<Vector3> subject, Viewpoint view, int width, int height, Color background)
    {
        (_display.Width, _display.Height, _camera.BackgroundColor) = (width, height, background);
        var yaw = FaceOn - view.Yaw;
        var rotation = Rotations.Euler(view.Pitch, yaw, 0);
        _key.Euler = new Vector3(42, yaw + 36, 0);
        _backlight.Euler = new Vector3(20, yaw - 125, 0);

        // The edges of the view are planes x − kz = c. Pushing each against the subject and intersecting opposite pairs
        // gives the nearest place from which all of it shows.
        var slope = new Vector2(width / (float)height, 1) * _camera.HalfHeightAt(1) * 0.92f;
        var (high, low) = (new Vector2(float.MinValue), new Vector2(float.MinValue));
        foreach (var point in subject)
        {
            var seen = rotation.Inverse().Rotate(point);
            high = Vector2.Max(high, new Vector2(seen.X, seen.Y) - slope * seen.Z);
            low = Vector2.Max(low, -new Vector2(seen.X, seen.Y) - slope * seen.Z);
        }

        var back = (high + low) / (2 * slope);
        _camera.Node.Rotation = rotation;
        _camera.Node.Position = rotation.Rotate(new Vector3((high - low) / 2, -MathF.Max(back.X, back.Y)));
        var distance = Vector3.Distance(_camera.Node.Position, subject[0]);
        (_camera.Near, _camera.Far) = (distance / 20, distance * 40);
    }
}
