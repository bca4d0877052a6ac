/*
 * Checks the posing camera by feeding it drags, wheel notches and touches, then comparing its
 * position, rotation and field of view with those before. Each test gets a fresh app with one
 * figure in an open scene, so the field of view starts at 26.5. Pauses between inputs let any
 * glide finish before a value is read. Travel measures a drag's effect along the camera's own
 * axes.
 */
namespace Quillmora.App.Tests.Core;

public sealed class CameraTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    private Node Eye => _app.Camera.Node;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OrbitsTheSelectedJointOrElseTheFigure(bool selectsJoint)
    {
        var figure = _app.Figure;
        if (selectsJoint)
        {
            // A joint close to the figure's origin would not show which of the two the camera
            // orbits, so one more than 0.5 away is chosen.
            _app.TapJoint(info => Vector3.Distance(info.colliderObject.Position, figure.modelOrigin!.Position) > 0.5f);
        }

        var pivot = selectsJoint ? figure.modelMove.GetCameraRotateAround() : figure.modelOrigin!.Position;
        var (start, seen) = (Eye.Position, Eye.InverseTransformPoint(pivot));

        _app.Drag(_app.Gui.btn_CameraMoveAround, new Vector2(120, -30));

        Assert.True(Vector3.Distance(start, Eye.Position) > 1);
        // An orbit keeps its pivot at the same place in the camera's view, so the pivot's local
        // coordinates must not change although the camera has moved by more than 1.
        Assert.Equal(0, Vector3.Distance(seen, Eye.InverseTransformPoint(pivot)), 0.01f);
    }

    [Fact]
    public void PansDolliesRollsAndZoomsEachAlongItsOwnAxis()
    {
        var (gui, rotation) = (_app.Gui, Eye.Rotation);

        var pan = Travel(gui.btn_CameraPan, new Vector2(80, 0));
        Assert.True(pan.X > 0.1f);
        Assert.Equal(0, float.Hypot(pan.Y, pan.Z), 1e-3f);

        var dolly = Travel(gui.btn_CameraDistance, new Vector2(0, -60));
        Assert.True(dolly.Z < -1);
        Assert.Equal(0, float.Hypot(dolly.X, dolly.Y), 1e-3f);

        // Zoom changes the field of view alone: the camera must neither move nor turn.
        Assert.Equal(0, Travel(gui.btn_CameraZoom, new Vector2(80, 0)).Length(), 1e-4f);
        Assert.InRange(_app.Camera.FieldOfView, 15, 23);
        Assert.Equal(rotation, Eye.Rotation);

        var forward = Eye.Forward;
        Assert.Equal(0, Travel(gui.btn_CameraRoll, new Vector2(0, -60)).Length(), 1e-4f);
        // A roll turns the camera about its forward axis, so that axis stays put while the Z angle
        // changes.
        Assert.Equal(0, Vector3.Distance(forward, Eye.Forward), 1e-4f);
        Assert.InRange(Eye.Euler.Z, 3, 10);
    }

    [Fact]
    public void AnIdleDragLooksAroundOnlyOnceItIsMoreThanATapAndThenGlidesToAHalt()
    {
        var (position, start) = (Eye.Position, Eye.Euler.Y);
        _app.Drag(_app.Nowhere, new Vector2(40, 0));
        Assert.Equal(start, Eye.Euler.Y);

        _app.Press(_app.Nowhere);
        _app.Move(new Vector2(300, 0), frames: 5);
        var atRelease = Eye.Euler.Y;
        _app.Release();
        _app.Pause();
        var atRest = Eye.Euler.Y;
        _app.Pause();

        // Dragging to the right lowers the yaw. It keeps falling after the release, which is the
        // glide, and a further pause must leave it unchanged.
        Assert.True(atRest < atRelease && atRelease < start);
        Assert.Equal(atRest, Eye.Euler.Y);
        Assert.Equal(0, Vector3.Distance(position, Eye.Position), 1e-4f);
    }

    [Fact]
    public void TheWheelZoomsWithinTheLimitsButNotBehindAMenu()
    {
        _app.TapJoint();
        _app.Wheel(_app.Nowhere, 1);
        _app.Pause();
        // One notch multiplies the field of view by 14/15: 26.5 becomes 24.733, shown as 24.73. A
        // notch back restores 26.5.
        Assert.Equal(26.5f * 14 / 15, _app.Camera.FieldOfView, 1e-3f);
        Assert.Equal("Camera Zoom\nField of View: 24.73", _app.Message);
        Assert.True(_app.Figure.modelMove.hasSelectedBone);
        _app.Wheel(_app.Nowhere, -1);
        Assert.Equal(26.5f, _app.Camera.FieldOfView, 1e-3f);

        foreach (var (notches, limit) in new[] { (100f, 0.1f), (-100f, 120f) })
        {
            for (var i = 0; i < 30; i++)
            {
                _app.Wheel(_app.Nowhere, notches);
            }

            // Compared exactly, because the value must land on the limit itself and not merely
            // near it.
            Assert.Equal(limit, _app.Camera.FieldOfView);
        }

        _app.Tap(_app.Gui.btn_Options);
        _app.Wheel(_app.Nowhere, 1);
        // The view is still at the upper limit of 120, and a notch inwards would give 112 if the
        // menu let it through.
        Assert.Equal(120, _app.Camera.FieldOfView);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsIn()
    {
        // The first step only puts the fingers down, so four steps zoom. Each multiplies the field
        // of view by 1 - 25 * 0.05 / 30, about 0.958, which takes 26.5 to about 22.35.
        for (var step = 0; step < 5; step++)
        {
            var phase = step == 0 ? TouchPhase.Began : TouchPhase.Moved;
            Input.Feed.Finger(1, phase, _app.Nowhere - new Vector2(20 + 20 * step, 0));
            Input.Feed.Finger(2, phase, _app.Nowhere + new Vector2(20 + 20 * step, 0));
            _app.Run();
        }

        // Each step parts the fingers by 25 reference units.
        Assert.Equal(26.5f * MathF.Pow(1 - 25 * 0.05f / 30, 4), _app.Camera.FieldOfView, 1e-3f);
    }

    /// <summary>Zoom and look-around both run on each frame of a pinch; the glide waits until the fingers are lifted.</summary>
    [Fact]
    public void TwoFingersDraggedTogetherLookAroundByTheirMeanDrag()
    {
        var (start, fieldOfView, expected) = (Eye.Euler.Y, _app.Camera.FieldOfView, 0f);
        for (var step = 0; step < 6; step++)
        {
            var phase = step == 0 ? TouchPhase.Began : TouchPhase.Moved;
            Input.Feed.Finger(1, phase, _app.Nowhere + new Vector2(-40 + (10 * step), 0));
            Input.Feed.Finger(2, phase, _app.Nowhere + new Vector2(40 + (10 * step), 0));
            _app.Run();
            // Adds up each frame's turn: the mean of the two fingers' changes, scaled by the field
            // of view. The fingers stay 80 apart, so there is no zoom and the starting field of
            // view holds throughout.
            expected += (InputControl.touchXChangePara + InputControl.touchTwoXChange) / 2 * fieldOfView / 480 * 0.3f;
        }

        // Guards the next check, which would also pass if neither the input nor the camera had
        // moved.
        Assert.True(MathF.Abs(expected) > 0.1f);
        Assert.Equal(start + expected, Eye.Euler.Y, MathF.Abs(expected) * 0.02f);
        Assert.Equal(fieldOfView, _app.Camera.FieldOfView, 1e-3f);
    }

    [Fact]
    public void DragsAreWeightedBySpeedAndAFingerRestingAtTheEdgeKeepsDragging()
    {
        (((BlankDisplay)_app.Display).Width, ((BlankDisplay)_app.Display).Height) = (1600, 900);
        _app.Run(5);
        _app.Press(_app.Nowhere);
        _app.Move(new Vector2(20, 0), frames: 1);
        Assert.Equal(-25.28125f, InputControl.touchXChangePara, 1e-3f);

        // Puts the pointer 10 pixels from the right edge of the 1600-wide display. The following
        // frame has no movement, yet a horizontal drag of -9.375 is still reported.
        _app.Move(new Vector2(1590 - Input.MousePosition.X, 0));
        _app.Run();
        Assert.Equal((-9.375f, 0f), (InputControl.touchXChangePara, InputControl.touchYChangePara));
    }

    /// <summary>How far a drag moves the camera, along the axes that it had before.</summary>
    private Vector3 Travel(Widget button, Vector2 drag)
    {
        var (position, rotation) = (Eye.Position, Eye.Rotation);
        _app.Drag(button, drag);
        _app.Pause();
        // Undoing the earlier rotation turns the world displacement into camera axes, so a
        // sideways pan shows up in X whichever way the camera faced.
        return rotation.Inverse().Rotate(Eye.Position - position);
    }
}
