/*
 * Turns drags into movements of this node or changes to the field of view, and repeats the last
 * one with fading strength once input stops. Each drag method applies its change and ends in
 * Moved, which stores the kind of move and its raw amounts. OnUpdate replays that move through the
 * same method with userInput false, and then shrinks the amounts by friction. Input since the
 * previous update suspends the replay. Snapping to the pointer and setting a position bypass
 * Moved, so neither starts a glide.
 */
namespace Quillmora.App.Scene;

/// <summary>Moves the main camera by drags, and lets the last movement glide to a halt after the release.</summary>
public sealed class CamControl(Camera camera) : Component
{
    private const float Friction = 200;

    private Move _lastMove;
    private Vector2 _momentum;
    /// <summary>
    /// Kept after the release, so that a gliding orbit circles the same point as the drag did.
    /// </summary>
    private Vector3 _pivot;
    private bool _isDriven;

    private enum Move
    {
        Orbit,
        Look,
        Dolly,
        Pan,
        Roll,
        Zoom,
    }

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>The selected figure's origin or, without one, the middle of the stage.</summary>
    private static Vector3 Subject => Loop.SelectedFigure?.modelOrigin?.Position ?? Vector3.Zero;

    /// <summary>Orbits the joint tapped last, or the figure. The pivot is fixed when the drag begins.</summary>
    public void CameraMoveAround(float x, float y, bool userInput, bool initialTouch)
    {
        if (initialTouch)
        {
            Log.Info("CameraMoveAround - INITIAL Touch");
            _pivot = Loop.SelectedFigure is { modelMove: { hasSelectedBone: true } joints } ? joints.GetCameraRotateAround() : Subject;
        }

        Turn(_pivot, new Vector2(x, y) * Constants.Sensitivity_CameraMoveAround);
        Moved(Move.Orbit, new Vector2(x, y), userInput);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_camera_rotate);
    }

    /// <summary>Looks around on the spot, the more slowly the narrower the view.</summary>
    public void CameraAngle(float x, float y, bool userInput)
    {
        Turn(Node.Position, new Vector2(x, y) * (camera.FieldOfView / 480 * Constants.Sensitivity_CameraAngle));
        Moved(Move.Look, new Vector2(x, y), userInput);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_camera_angle);
    }

    public void CameraDistance(float y, bool userInput)
    {
        Node.Position -= Node.Forward * (y * Constants.Sensitivity_CameraDistance / 10);
        Moved(Move.Dolly, _momentum with { Y = y }, userInput);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_camera_distance);
    }

    /// <summary>Slows down close to the figure and when zoomed in.</summary>
    public void CameraPan(float x, float y, bool userInput)
    {
        // The divisor is 50 from four units away at a field of view of 60 or more. At distance 1
        // and 30 degrees it is 50 + 36 + 30 = 116, so the same drag moves the camera less than
        // half as far.
        var closeness = MathF.Max((4 - Vector3.Distance(Node.Position, Subject)) * 12, 0);
        var narrowness = MathF.Max(60 - camera.FieldOfView, 0);
        Node.Position -= (Node.Right * x + Node.Up * y) * (Constants.Sensitivity_CameraPan / (50 + closeness + narrowness));
        Moved(Move.Pan, new Vector2(x, y), userInput);
    }

    public void CameraRoll(float change, bool userInput)
    {
        Node.Rotate(Node.Forward, change * Constants.Sensitivity_CameraRoll);
        Moved(Move.Roll, _momentum with { X = change }, userInput);
    }

    public void CameraZoom(float change, bool userInput)
    {
        // The change is a factor, so equal drags alter narrow and wide views in equal proportion.
        // The lower bound keeps the field of view above zero, from which no factor could widen it.
        camera.FieldOfView = Math.Clamp(camera.FieldOfView * (1 + change * Constants.Sensitivity_CameraZoom / 30), 0.1f, 120);
        Moved(Move.Zoom, _momentum with { X = change }, userInput);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_camera_zoom);
    }

    public void MouseReleased() => _isDriven = false;

    public void StopGliding() => _momentum = Vector2.Zero;

    /// <summary>Aims at the on-screen pointer and puts the pointer back in the middle.</summary>
    public void Clicked_CameraSnapTo()
    {
        var pointer = Loop.guiManager.rt_mousePointer;
        var (offset, canvas) = (pointer.AnchoredPosition, Loop.canvas.Size);
        Log.Info("Camera Snap To");
        Log.Info($"xx: {2 * offset.X / canvas.Y} anchoredx: {offset.X} anchoredy: {offset.Y} height: {canvas.Y} width: {canvas.X}");
        Turn(Node.Position, offset / canvas.Y * camera.FieldOfView);
        pointer.AnchoredPosition = Vector2.Zero;
    }

    public void SetDefaultPosition(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        (Node.Position, Node.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);
        // Momentum left from an earlier drag would carry the camera off the new position.
        StopGliding();
    }

    protected override void OnUpdate()
    {
        if (Loop.modelData.Count > 0 && !_isDriven && _momentum != Vector2.Zero)
        {
            // Glide stores the same momentum again through Moved, and friction then shrinks it for
            // the next update. The test for zero above also keeps TouchSpeedFriction from dividing
            // by zero.
            Glide();
            TouchSpeedFriction();
        }

        _isDriven = false;
    }

    private void Turn(Vector3 pivot, Vector2 degrees)
    {
        Node.RotateAround(pivot, Vector3.UnitY, degrees.X);
        // Node.Right is read after the yaw, so the pitch follows the new heading; the old axis
        // would tilt the horizon.
        Node.RotateAround(pivot, Node.Right, -degrees.Y);
    }

    private void Moved(Move move, Vector2 momentum, bool userInput)
    {
        (_lastMove, _momentum) = (move, momentum);
        _isDriven |= userInput;
        Loop.boneController.ReplicateUpdate(false);
    }

    private void Glide()
    {
        switch (_lastMove)
        {
            case Move.Orbit:
                CameraMoveAround(_momentum.X, _momentum.Y, userInput: false, initialTouch: false);
                break;
            case Move.Look:
                CameraAngle(_momentum.X, _momentum.Y, userInput: false);
                break;
            case Move.Dolly:
                CameraDistance(_momentum.Y, userInput: false);
                break;
            case Move.Pan:
                CameraPan(_momentum.X, _momentum.Y, userInput: false);
                break;
            case Move.Roll:
                CameraRoll(_momentum.X, userInput: false);
                break;
            case Move.Zoom:
                CameraZoom(_momentum.X, userInput: false);
                break;
        }
    }

    /// <summary>The axes share the friction in proportion to their momentum, so both shrink by one factor and stop together.</summary>
    private void TouchSpeedFriction()
    {
        // At a width of 800 and a DeltaTime of 0.02 the friction is 4. Momentum (30, 10) sums to
        // 40 and is scaled by 0.667 − 0.1 to about (17, 5.7); a sum of 6 or less gives a factor of
        // 0 and ends the glide.
        var friction = Friction * Clock.DeltaTime * Screen.Width / 800;
        _momentum *= MathF.Max(1 / 1.5f - friction / (MathF.Abs(_momentum.X) + MathF.Abs(_momentum.Y)), 0);
    }
}
