namespace Quillmora.Engine;

public enum ClearMode
{
    Color,
    Sky,

    /// <summary>Keeps the picture of the cameras behind.</summary>
    Depth,
}

/// <summary>
/// Looks along its object's forward axis and fills the screen. Viewport points run from 0 to 1 and screen points are pixels,
/// both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = Color.Grey;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 0.01f, 179); } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 1000;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverse());

    /// <summary>Half the height of the view at a distance in front of the camera.</summary>
    public float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>From view space to clip space, where depth runs from −1 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var (y, depth) = (1 / HalfHeightAt(1), Far - Near);
        return Orthographic
            ? new Matrix4x4(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
            : new Matrix4x4(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var size = SizeAt(seen.Z);
        return new Vector3(size.Y == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / size + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Rotate(new Vector3(new Vector2(point.X - 0.5f, point.Y - 0.5f) * SizeAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Near + 10)) - origin).Normalized());
    }

    private Vector2 SizeAt(float depth) => new Vector2(Screen.Size.X / Screen.Size.Y, 1) * 2 * HalfHeightAt(depth);
}
