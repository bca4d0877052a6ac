/*
 * Moves the authoring camera, either by a jump to one of three fixed views or by HandleInput,
 * which must run once a frame because it measures the pointer's path since its last call.
 */
namespace Quillmora.App.Authoring;

/// <summary>The authoring camera: the wheel dollies, the middle button pans, the right button orbits the world's origin.</summary>
public sealed class SceneCamera(Camera camera)
{
    private Vector2 _previousPointer;

    public Camera Camera { get; } = camera;

    public void SnapCamera() => Snap(new(-41.1303f, 15.47957f, 38.16942f), new(14.8f, 132.97f, 0));

    public void SnapCamera_SideView() => Snap(new(-0.6993369f, 1.892971f, 78.18713f), new(0.55f, 179.47f, 0));

    public void SnapCamera_FrontView() => Snap(new(-57.75958f, 7.214405f, 0.5277771f), new(6.3f, 90.47f, 0));

    internal void HandleInput()
    {
        var node = Camera.Node;
        // The frame of the press counts as no movement, so a drag starts without a jump. Previous
        // minus current makes 40 pixels to the right a step of -40: a pan of -0.4, or an orbit of
        // -40 * -0.25 = 10.
        var step = Input.WasPressed(Key.MouseMiddle) || Input.WasPressed(Key.MouseRight)
            ? Vector2.Zero
            : _previousPointer - Input.MousePosition;
        _previousPointer = Input.MousePosition;
        node.Translate(new Vector3(Input.IsHeld(Key.MouseMiddle) ? step / 100 : Vector2.Zero, 5 * Input.Wheel), node);
        if (Input.IsHeld(Key.MouseRight))
        {
            node.RotateAround(Vector3.Zero, Vector3.UnitY, step.X * -0.25f);
            // Right is read after the first turn, so the tilt uses the camera's new sideways axis.
            node.RotateAround(Vector3.Zero, node.Right, step.Y * 0.25f);
        }
    }

    private void Snap(Vector3 position, Vector3 angles) => (Camera.Node.Position, Camera.Node.Euler) = (position, angles);
}
