namespace Quillmora.App.Tests.Figure;

/// <summary>
/// Each drag is driven through the pointer, and what it changed is compared with its factor times the drag that the input
/// record reported on each frame, so a reversed or rescaled drag fails here.
/// </summary>
public sealed class DragFormulaTests : IDisposable
{
    private const int Frames = 20;

    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    public void Dispose() => _app.Dispose();

    private enum Target
    {
        Joint,
        Chain,
        /// <summary>A joint chosen after a free drag on another.</summary>
        NextJoint,
        Hinge,
        Slider,
        Controller,
        /// <summary>A locked hinge, with the controller's ring of its hinge axis.</summary>
        HingeOnController,
        UnlockedHinge,
        Figure,
        Camera,
        /// <summary>The camera two units from the figure, with a field of view of 30°.</summary>
        CloseCamera,
        Light,
        Platform,
        Water,
        Background,
        Grid,
    }

    private GUIManager Gui => _app.Gui;

    private ModelData Figure => _app.Figure;

    private Node View => _app.Camera.Node;

    public static TheoryData<string, float, float> Drags => new()
    {
        { "joint about its aligned axis", -30, 0 },
        { "joint about its horizontal axis", 0, 40 },
        { "joint about its vertical axis", 40, 0 },
        { "ball joint about the camera's up", -30, 0 },
        { "ball joint tilt", 0, 40 },
        { "two joints share a turn", 0, 40 },
        { "two joints share a free drag", -30, 0 },
        { "free drag after one on another joint", -30, 0 },
        { "hinge about its own axis", 30, 40 },
        { "sliding joint along its joint axis", 0, 40 },
        { "controller roll", 30, -30 },
        { "controller roll of an unlocked hinge", 30, -30 },
        { "controller roll of a hinge about its own axis", 30, -30 },
        { "joint scale", -40, 0 },
        { "joint along its aligned axis", 40, 0 },
        { "joint along its horizontal axis", 40, 0 },
        { "joint along its vertical axis", 0, 40 },
        { "figure across the floor", 40, 0 },
        { "figure into the view", 0, 40 },
        { "figure barrel roll", -30, 0 },
        { "figure roll forward", 0, 30 },
        { "figure turn on the platform", 40, 0 },
        { "figure scale", -40, 0 },
        { "figure height", 0, 40 },
        { "camera orbit", 40, 0 },
        { "camera orbit over the top", 0, 40 },
        { "camera look around", -40, 0 },
        { "camera look up and down", 0, -40 },
        { "camera distance", 0, 40 },
        { "camera pan", 40, 0 },
        { "camera pan up and down", 0, 40 },
        { "camera pan close up and zoomed in", 40, 0 },
        { "camera pan flicked", 400, 0 },
        { "camera roll", 0, 40 },
        { "camera zoom", -40, 0 },
        { "light angle", 40, 0 },
        { "light angle up and down", 0, 40 },
        { "light angle over the top", 0, -300 },
        { "light brightness", -40, 0 },
        { "platform height", 0, 40 },
        { "platform lifts the figure on it", 0, 40 },
        { "platform turn", 40, 0 },
        { "platform tilt", 40, 0 },
        { "platform tilt sideways", 0, 40 },
        { "water rises under the figure", 0, -40 },
        { "background position", -40, 30 },
        { "grid position", 40, -30 },
        { "grid scale", 40, 0 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_changes_its_object_by_its_factor_in_its_direction(string drag, float x, float y)
    {
        Prepare(Rows()[drag].Target);
        var row = Rows()[drag];
        var handle = row.Handle();

        // A slow drag in even steps keeps the sampler's speed gain out of it; the change is read before the release, and
        // the camera's glide afterwards on its own.
        var (dx, dy) = (new float[Frames], new float[Frames]);
        _app.Press(handle);
        var controller = _app.Loop.boneController;
        _leverBar = controller.GetActiveLeverSphereLocation() - controller.GetBubbleLocation();
        _app.Move(row.Lead, frames: 10);
        var before = row.Measure();
        var start = Input.MousePosition;
        for (var step = 0; step < Frames; step++)
        {
            _app.Mouse.MoveTo(start + (new Vector2(x, y) * (step + 1) / Frames));
            _app.Run();
            (dx[step], dy[step]) = (InputControl.touchXChangePara, InputControl.touchYChangePara);
        }

        var (held, atRelease) = (row.Measure(), Rows()[drag]);
        _app.Release();
        _app.Pause();
        var expected = row.Expected(dx, dy);

        Assert.True(MathF.Abs(expected) > 1e-4f, $"The drag of {drag} was too small to tell anything.");
        Assert.Equal(expected, held - before, (MathF.Abs(expected) * row.Tolerance) + 1e-5f);

        // Only the camera goes on after the release, replaying its last frame's drag as it dies away.
        var (glideX, glideY) = row.Target is Target.Camera or Target.CloseCamera ? Glide(dx[^1], dy[^1]) : ([], []);
        var glided = atRelease.Expected(glideX, glideY);
        Assert.Equal(glided, row.Measure() - held, (MathF.Abs(glided) * row.Tolerance) + 1e-5f);
    }

    /// <summary>
    /// The drags that the camera replays after a release. Each frame divides them by 1.5 and takes off a friction that goes
    /// with the frame time and the width of the screen, shared between the axes by their size, until both are spent.
    /// </summary>
    private static (float[] X, float[] Y) Glide(float x, float y)
    {
        var friction = 200 * TestHost.FrameTime * Screen.Width / 800;
        var (xs, ys) = (new List<float>(), new List<float>());
        while (x != 0 || y != 0)
        {
            xs.Add(x);
            ys.Add(y);
            var total = MathF.Abs(x) + MathF.Abs(y);
            (x, y) = (Spend(x / 1.5f, friction * MathF.Abs(x) / total), Spend(y / 1.5f, friction * MathF.Abs(y) / total));
        }

        return ([.. xs], [.. ys]);

        static float Spend(float momentum, float share) => MathF.Sign(momentum) * MathF.Max(MathF.Abs(momentum) - share, 0);
    }

    private static float Sum(float[] values) => values.Sum();

    /// <summary>The part of a drag across a line on the screen.</summary>
    private static float Across(Vector2 line, Vector2 drag)
    {
        line = Vector2.Normalize(line);
        return (line.X * drag.Y) - (line.Y * drag.X);
    }

    /// <summary>The signed angle in degrees by which a rotation has turned about an axis since another.</summary>
    private static float TurnAbout(Quaternion from, Quaternion to, Vector3 axis)
    {
        var delta = to * Quaternion.Inverse(from);
        var along = Vector3.Dot(new Vector3(delta.X, delta.Y, delta.Z), Vector3.Normalize(axis));
        return float.RadiansToDegrees(2 * MathF.Atan2(along, delta.W));
    }

    private static Node Bone(ColliderInfo joint, ModelData figure) => figure.modelMove.bone[joint.colliderID];

    /// <summary>Whether a bone is the other or lies above it in the skeleton.</summary>
    private static bool Turns(Node bone, Node other) => other == bone || (other.Parent is { } parent && Turns(bone, parent));

    private static ColliderInfo Origin(ModelData figure) => figure.modelMove.boneCollider[figure.modelMove.mannequinOriginIndex];

    private static Vector3 OriginDirection(ModelData figure, int role) => Origin(figure).Direction(Origin(figure).axis[role]);

    /// <summary>Every row reads its object afresh when it is asked, so the rows are made after the selection.</summary>
    private Dictionary<string, Row> Rows()
    {
        var joint = _joint;
        var root = Figure.modelObject;
        var (start, startScale, startFieldOfView) = (_startRotation, root.LocalScale.X, _app.Camera.FieldOfView);
        var light = _app.Loop.light0Control;
        var (slab, water) = (_app.Loop.platformControl.platformOrigin, _app.Loop.platformControl.platformWater);
        var (background, grid) = (_app.Loop.backgroundControl.img_fullscreenBackgroundRectTransform, _app.Loop.gridControl);
        Row JointTurn(int role, Func<float[], float[], float> expected) =>
            new(Target.Joint, Button("btn_AdjustSelected" + (role switch { 0 => "Aligned", 1 => "Horizontal", _ => "Vertical" }) + "Axis"),
                () => TurnAbout(start, Bone(joint!, Figure).Rotation, joint!.Direction(joint.axis[role])), expected);
        Row JointSlide(int role, string button, Func<float[], float[], float> expected) => new(
            Target.Joint, Button(button), () => Vector3.Dot(Bone(joint!, Figure).Position, joint!.Direction(joint.axis[role])), expected);
        Vector3 BallTilt() => Vector3.Cross(joint!.Direction(joint.axis[ColliderInfo.Aligned]), View.Up);
        Row FigureTurn(string button, Func<Vector3> axis, Func<float[], float[], float> expected) =>
            new(Target.Figure, Button(button), () => TurnAbout(start, root.Rotation, axis()), expected);

        // The pan slows down near the figure and when zoomed in.
        var panDivisor = 50 + MathF.Max((4 - Vector3.Distance(View.Position, Figure.modelOrigin!.Position)) * 12, 0)
            + MathF.Max(60 - startFieldOfView, 0);
        var floorAcross = Vector3.Normalize(Vector3.Cross(View.Forward, Vector3.UnitY));
        var tiltAxis = Vector3.Normalize(Vector3.Cross(View.Right, Vector3.UnitY));
        var ahead = Vector3.Normalize(Vector3.Cross(View.Right, Vector3.UnitY));
        var (viewUp, viewRight, slabUp) = (View.Up, View.Right, slab.Up);
        var lightPitch = Vector3.Cross(light.Node.Forward, viewUp);
        var rollRole = _rollRole;
        var rollLine = BallOf(rollRole) - RingOf(rollRole);
        Row freeTurn = new(
            Target.Joint, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
            () => TurnAbout(start, Bone(joint!, Figure).Rotation, viewUp), (dx, _) => Sum(dx) * 0.3f);
        Row Roll(Target target, float factor) => new(
            target, () => RingOf(rollRole),
            () => TurnAbout(start, Bone(joint!, Figure).Rotation, joint!.Direction(joint.axis[rollRole])),
            (dx, dy) => factor * dx.Zip(dy, (x, y) => Across(rollLine, new Vector2(x, y))).Sum());
        Row pan = new(
            Target.Camera, Button(nameof(GUIManager.btn_CameraPan)), () => Vector3.Dot(View.Position, View.Right),
            (dx, _) => -Sum(dx) * 0.25f / panDivisor);
        Row lightUp = new(
            Target.Light, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
            () => TurnAbout(start, light.Node.Rotation, lightPitch), (_, dy) => Sum(dy) * 0.3f);
        return new()
        {
            ["joint about its aligned axis"] = JointTurn(ColliderInfo.Aligned, (dx, _) => Sum(dx) * -0.4f),
            ["joint about its horizontal axis"] = JointTurn(ColliderInfo.Horizontal, (_, dy) => Sum(dy) * 0.4f * 0.4f),
            ["joint about its vertical axis"] = JointTurn(ColliderInfo.Vertical, (dx, _) => Sum(dx) * 0.4f * 0.4f),
            ["ball joint about the camera's up"] = freeTurn,
            // Each free drag starts from the joints selected at its press, not from those of the one before.
            ["free drag after one on another joint"] = freeTurn with { Target = Target.NextJoint },
            // The tilt axis runs across the joint's aligned axis and the camera's up; its sign follows the controller's sides.
            ["ball joint tilt"] = new(
                Target.Joint, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
                () => TurnAbout(start, Bone(joint!, Figure).Rotation, BallTilt()),
                (_, dy) => Sum(dy) * 0.3f),

            // A turn of several joints is shared out among them, so that a chain curls as far as one joint would.
            ["two joints share a turn"] = JointTurn(ColliderInfo.Horizontal, (_, dy) => Sum(dy) * 0.4f * 0.4f / 2) with
            {
                Target = Target.Chain,
            },

            ["two joints share a free drag"] = new(
                Target.Chain, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
                () => TurnAbout(start, Bone(joint!, Figure).Rotation, viewUp), (dx, _) => Sum(dx) * 0.3f / 2),

            // A hinge takes the part of the whole drag across its bar on screen as it was at the press, and a roll the part
            // of each frame's drag across the line from the ring to its ball. Which way each turns follows the sides that
            // the controller shows its arms on; those are the same at every start of this scene, so the sign is pinned too.
            ["hinge about its own axis"] = new(
                Target.Hinge, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
                () => TurnAbout(start, Bone(joint!, Figure).Rotation, joint!.Direction(joint.jointTypeAxis)),
                (dx, dy) => 0.3f * Across(_leverBar, new Vector2(Sum(dx), Sum(dy)))),
            ["controller roll"] = Roll(Target.Controller, -0.5f),
            // A locked hinge rolls only about its hinge axis; unlocked, it rolls about any. A ring turns the other way when
            // its arm is shown pointing against the joint's axis, as the hinge axis's arm is in this scene.
            ["controller roll of an unlocked hinge"] = Roll(Target.UnlockedHinge, -0.5f),
            ["controller roll of a hinge about its own axis"] = Roll(Target.HingeOnController, 0.5f),
            ["sliding joint along its joint axis"] = new(
                Target.Slider, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)),
                () => Vector3.Dot(Bone(joint!, Figure).Position, joint!.Direction(joint.jointTypeAxis)),
                (_, dy) => Sum(dy) * 0.3f / -1000),
            ["joint scale"] = new(
                Target.Joint, Button(nameof(GUIManager.btn_AdjustSelectedScale)), () => Bone(joint!, Figure).LocalScale.X,
                (dx, _) => Sum(dx) / -2000),
            ["joint along its aligned axis"] =
                JointSlide(ColliderInfo.Aligned, nameof(GUIManager.btn_AdjustSelectedMoveBoneAligned), (dx, _) => Sum(dx) / -800),
            ["joint along its horizontal axis"] =
                JointSlide(ColliderInfo.Horizontal, nameof(GUIManager.btn_AdjustSelectedMoveBoneHorizontal), (dx, _) => Sum(dx) / 800),
            ["joint along its vertical axis"] =
                JointSlide(ColliderInfo.Vertical, nameof(GUIManager.btn_AdjustSelectedMoveBoneVertical), (_, dy) => Sum(dy) / -800),

            ["figure across the floor"] = new(
                Target.Figure, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => Vector3.Dot(root.Position, floorAcross),
                (dx, _) => Sum(dx) / 200),
            ["figure into the view"] = new(
                Target.Figure, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => Vector3.Dot(root.Position, ahead),
                (_, dy) => Sum(dy) / -200),
            ["figure barrel roll"] = FigureTurn(
                nameof(GUIManager.btn_AdjustSelectedAlignedAxis), () => OriginDirection(Figure, ColliderInfo.Aligned), (dx, _) => -Sum(dx) * 0.15f),
            ["figure roll forward"] = FigureTurn(
                nameof(GUIManager.btn_AdjustSelectedHorizontalAxis), () => Origin(Figure).GetForwardAxis(), (_, dy) => Sum(dy) * 0.15f),
            ["figure turn on the platform"] =
                FigureTurn(nameof(GUIManager.btn_AdjustSelectedVerticalAxis), () => slabUp, (dx, _) => Sum(dx) * 0.25f),
            ["figure scale"] = new(
                Target.Figure, Button(nameof(GUIManager.btn_AdjustSelectedScale)), () => root.LocalScale.X,
                (dx, _) => startScale * (dx.Aggregate(1f, (scale, step) => scale * (1 + (step / -1000))) - 1)),
            ["figure height"] = new(
                Target.Figure, Button(nameof(GUIManager.btn_AdjustSelectedMoveVertical)), () => root.Position.Y, (_, dy) => Sum(dy) * -0.005f),

            ["camera orbit"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraMoveAround)), () => TurnAbout(start, View.Rotation, Vector3.UnitY),
                (dx, _) => Sum(dx) * 0.25f),
            ["camera orbit over the top"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraMoveAround)), () => TurnAbout(start, View.Rotation, viewRight),
                (_, dy) => Sum(dy) * -0.25f),
            // A drag on the empty view only looks around once it has gone some way.
            ["camera look around"] = new(
                Target.Camera, () => _app.Nowhere, () => TurnAbout(start, View.Rotation, Vector3.UnitY),
                (dx, _) => Sum(dx) * startFieldOfView / 480 * 0.3f)
            { Lead = new Vector2(-80, 0) },
            ["camera look up and down"] = new(
                Target.Camera, () => _app.Nowhere, () => TurnAbout(start, View.Rotation, viewRight),
                (_, dy) => Sum(dy) * startFieldOfView / 480 * -0.3f)
            { Lead = new Vector2(0, -80) },
            ["camera distance"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraDistance)), () => Vector3.Dot(View.Position, View.Forward),
                (_, dy) => Sum(dy) * -0.02f),
            ["camera pan"] = pan,
            ["camera pan close up and zoomed in"] = pan with { Target = Target.CloseCamera },
            // A fast drag leaves the glide enough speed to go on for more than a frame.
            ["camera pan flicked"] = pan,
            ["camera pan up and down"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraPan)), () => Vector3.Dot(View.Position, View.Up),
                (_, dy) => -Sum(dy) * 0.25f / panDivisor),
            ["camera roll"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraRoll)), () => TurnAbout(start, View.Rotation, View.Forward),
                (_, dy) => Sum(dy) * 0.05f),
            ["camera zoom"] = new(
                Target.Camera, Button(nameof(GUIManager.btn_CameraZoom)), () => _app.Camera.FieldOfView,
                (dx, _) => startFieldOfView * (dx.Aggregate(1f, (fov, step) => fov * (1 + (step * 0.05f / 30))) - 1)),

            ["light angle"] = new(
                Target.Light, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => TurnAbout(start, light.Node.Rotation, viewUp),
                (dx, _) => Sum(dx) * 0.3f),
            // The sun sits behind the rays, so tipping them up about this axis lowers it: it follows a drag down.
            ["light angle up and down"] = lightUp,
            // This drag turns the light some 190°, over the camera's up axis; past it, the light goes on the same way, so its
            // turn about the axis it started on keeps growing.
            ["light angle over the top"] = lightUp,
            ["light brightness"] = new(
                Target.Light, Button(nameof(GUIManager.btn_AdjustSelectedAlignedAxis)), () => light.lightness.Intensity,
                (dx, _) => Sum(dx) * -0.005f),

            ["platform height"] = new(
                Target.Platform, Button(nameof(GUIManager.btn_AdjustSelectedHorizontalAxis)), () => slab.Position.Y, (_, dy) => Sum(dy) / -100),
            ["platform lifts the figure on it"] = new(
                Target.Platform, Button(nameof(GUIManager.btn_AdjustSelectedHorizontalAxis)), () => root.Position.Y, (_, dy) => Sum(dy) / -100),
            ["platform turn"] = new(
                Target.Platform, Button(nameof(GUIManager.btn_AdjustSelectedVerticalAxis)), () => TurnAbout(start, slab.Rotation, slabUp),
                (dx, _) => Sum(dx) / 5),
            ["platform tilt"] = new(
                Target.Platform, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => TurnAbout(start, slab.Rotation, tiltAxis),
                (dx, _) => Sum(dx) / 20),
            ["platform tilt sideways"] = new(
                Target.Platform, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => TurnAbout(start, slab.Rotation, floorAcross),
                (_, dy) => Sum(dy) / 20),
            // The water starts unlinked, so the figure stays where it is.
            ["water rises under the figure"] = new(
                Target.Water, Button(nameof(GUIManager.btn_AdjustSelectedUniversal)), () => water.Position.Y - root.Position.Y,
                (_, dy) => Sum(dy) / -100),

            ["background position"] = new(
                Target.Background, Button(nameof(GUIManager.btn_ScreenMovePosition)),
                () => background.OffsetMin.X + (1000 * background.OffsetMin.Y), (dx, dy) => (Sum(dx) * -0.6f) + (1000 * Sum(dy) * -0.6f)),
            ["grid position"] = new(
                Target.Grid, Button(nameof(GUIManager.btn_GridPosition)), () => grid.gridOffsetX + (1000 * grid.gridOffsetY),
                (dx, dy) => (Sum(dx) * 0.0025f) + (1000 * Sum(dy) * 0.0025f)),
            ["grid scale"] = new(
                Target.Grid, Button(nameof(GUIManager.btn_GridScale)), () => grid.gridTiling, (dx, _) => Sum(dx) * 0.005f),
        };
    }

    private Vector2 RingOf(int role) => _app.Loop.boneController.GetLocation(_app.Loop.boneController.ArmOf(role).Ring.Node);

    private Vector2 BallOf(int role) => _app.Loop.boneController.GetLocation(_app.Loop.boneController.ArmOf(role).Sphere.Node);

    /// <summary>The joints' slides and scale are among their advanced buttons.</summary>
    private Func<Vector2> Button(string name) => () =>
    {
        if (!World.AllNodes().OfType<Widget>().Any(widget => widget.Name == name && widget.ActiveInHierarchy))
        {
            _app.Tap(Gui.btn_AdjustSelectedAdvancedOptions);
        }

        return _app.Aim(TestHost.Find<Widget>(name));
    };

    private ColliderInfo? _joint;
    private int _rollRole = ColliderInfo.Aligned;
    private Quaternion _startRotation;
    private Vector2 _leverBar;

    /// <summary>Selects what the row drags and notes where it started.</summary>
    private void Prepare(Target target)
    {
        GUISettings.usingBoneController = false;
        var loop = _app.Loop;
        switch (target)
        {
            case Target.Joint or Target.Chain or Target.NextJoint or Target.Hinge or Target.Slider or Target.Controller
                or Target.HingeOnController or Target.UnlockedHinge:
                GUISettings.usingBoneController = target is Target.Controller or Target.HingeOnController or Target.UnlockedHinge;
                var type = target is Target.Hinge or Target.Slider or Target.HingeOnController or Target.UnlockedHinge
                    ? ModelData.Lever
                    : ModelData.Free;
                _joint = Figure.modelMove.boneCollider[_app.TapJoint(joint => joint.jointType == type)];
                if (target == Target.NextJoint)
                {
                    // On another limb, so that a drag that went on turning the first joint would leave this one still.
                    var first = Bone(_joint, Figure);
                    _app.Drag(Gui.btn_AdjustSelectedUniversal, new Vector2(30, 30));
                    _joint = Figure.modelMove.boneCollider[_app.TapJoint(joint =>
                        joint.jointType == type && !Turns(first, Bone(joint, Figure)) && !Turns(Bone(joint, Figure), first))];
                    Assert.Equal([_joint.colliderID], Figure.modelMove.selectedBoneIndexes);
                }

                if (target == Target.HingeOnController)
                {
                    _rollRole = _joint.GetIndexOfJointAxis();
                }

                if (target == Target.UnlockedHinge)
                {
                    _app.Tap(Gui.btn_AdjustSelectedLeverLock);
                    Assert.False(GUISettings.leverJointsLocked);
                }

                if (target == Target.Slider)
                {
                    _joint.jointType = ModelData.Distance;
                }

                _startRotation = Bone(_joint, Figure).Rotation;
                if (target == Target.Chain)
                {
                    _app.TapJoint(joint => joint.jointType == type && joint != _joint);
                    Assert.Equal(2, Figure.modelMove.selectedBoneIndexes.Count);
                }

                break;
            case Target.Figure:
                _app.Tap(Gui.btn_ModelSelect);
                _startRotation = Figure.modelObject.Rotation;
                break;
            case Target.Camera:
                _startRotation = View.Rotation;
                break;
            case Target.CloseCamera:
                _startRotation = View.Rotation;
                loop.camControl.SetDefaultPosition(Figure.modelOrigin!.Position - (View.Forward * 2), View.Rotation, 30);
                break;
            case Target.Light:
                _app.Tap(Gui.btn_light_0);
                _startRotation = loop.light0Control.Node.Rotation;
                break;
            case Target.Platform:
                _app.Tap(Gui.btn_platform);
                _app.Tap(loop.platformControl.platformButton[1]);
                _startRotation = loop.platformControl.platformOrigin.Rotation;
                break;
            case Target.Water:
                _app.Tap(Gui.btn_platform);
                _app.Tap(loop.platformControl.platformButton.First(button => button.platformType == PlatformControl.Water));
                Assert.False(loop.platformControl.linkModelToPlatform);
                break;
            case Target.Background:
                _app.Tap(Gui.btn_background);
                _app.Tap(loop.backgroundControl.backgroundButton[1]);
                break;
            case Target.Grid:
                loop.GridButton();
                _app.Tap(Gui.btn_GUISettings);
                break;
        }

        _app.Pause();
    }

    /// <param name="Tolerance">The share of the expected change by which the measured one may differ.</param>
    private sealed record Row(
        Target Target, Func<Vector2> Handle, Func<float> Measure, Func<float[], float[], float> Expected, float Tolerance = 0.02f)
    {
        /// <summary>How far the pointer goes before the drag that counts.</summary>
        public Vector2 Lead { get; init; }
    }
}
