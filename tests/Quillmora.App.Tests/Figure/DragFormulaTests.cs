namespace Quillmora.App.Tests.Figure;

/// <summary>
/// Each drag is driven through the pointer, and what it changed is compared with its factor times the drag that the input
/// record reported on each frame, so a reversed or rescaled drag fails here.
/// </summary>
public sealed class DragFormulaTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    public void Dispose() => _app.Dispose();

    private enum Target
    {
        Joint,
        Hinge,
        Figure,
        Background,
    }

    public static TheoryData<string, string, float, float> Drags => new()
    {
        { "joint about its aligned axis", nameof(GUIManager.btn_AdjustSelectedAlignedAxis), -30, 0 },
        { "joint about its horizontal axis", nameof(GUIManager.btn_AdjustSelectedHorizontalAxis), 0, 40 },
        { "joint about its vertical axis", nameof(GUIManager.btn_AdjustSelectedVerticalAxis), 40, 0 },
        { "ball joint about the camera's up", nameof(GUIManager.btn_AdjustSelectedUniversal), -30, 0 },
        { "hinge about its own axis", nameof(GUIManager.btn_AdjustSelectedUniversal), 0, 40 },
        { "joint scale", nameof(GUIManager.btn_AdjustSelectedScale), -40, 0 },
        { "joint along its aligned axis", nameof(GUIManager.btn_AdjustSelectedMoveBoneAligned), 40, 0 },
        { "joint along its horizontal axis", nameof(GUIManager.btn_AdjustSelectedMoveBoneHorizontal), 40, 0 },
        { "joint along its vertical axis", nameof(GUIManager.btn_AdjustSelectedMoveBoneVertical), 0, 40 },
        { "figure barrel roll", nameof(GUIManager.btn_AdjustSelectedAlignedAxis), -30, 0 },
        { "figure roll forward", nameof(GUIManager.btn_AdjustSelectedHorizontalAxis), 0, 30 },
        { "figure turn on the platform", nameof(GUIManager.btn_AdjustSelectedVerticalAxis), 40, 0 },
        { "figure scale", nameof(GUIManager.btn_AdjustSelectedScale), -40, 0 },
        { "figure height", nameof(GUIManager.btn_AdjustSelectedMoveVertical), 0, 40 },
        { "background position", nameof(GUIManager.btn_ScreenMovePosition), -40, 30 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_changes_its_object_by_its_factor_in_its_direction(string drag, string button, float x, float y)
    {
        var row = Rows[drag];
        var measure = Prepare(row.Target);
        if (!World.AllNodes().OfType<Widget>().Any(widget => widget.Name == button && widget.ActiveInHierarchy))
        {
            _app.Tap(_app.Gui.btn_AdjustSelectedAdvancedOptions);
        }

        var before = measure(row);

        var (dx, dy) = DragAndRecord(TestHost.Find<Widget>(button), new Vector2(x, y));
        var expected = row.Expected(dx, dy);

        Assert.True(MathF.Abs(expected) > 1e-3f, $"The drag of {drag} was too small to tell anything.");
        Assert.Equal(expected, measure(row) - before, (MathF.Abs(expected) * row.Tolerance) + 1e-4f);
    }

    /// <param name="Tolerance">The share of the expected change by which the measured one may differ.</param>
    private sealed record Row(
        Target Target, Func<ColliderInfo?, ModelData, float> Measure, Func<float[], float[], float> Expected, float Tolerance = 0.02f);

    private static float Sum(float[] values) => values.Sum();

    /// <summary>The signed angle in degrees by which a rotation has turned about an axis since another.</summary>
    private static float TurnAbout(Quaternion from, Quaternion to, Vector3 axis)
    {
        var delta = to * Quaternion.Inverse(from);
        return float.RadiansToDegrees(2 * MathF.Atan2(Vector3.Dot(new Vector3(delta.X, delta.Y, delta.Z), Vector3.Normalize(axis)), delta.W));
    }

    // The turn of a joint is read against a fixed copy of its rotation at the press, so the measure is the turn since then.
    private Quaternion _pressRotation;

    private Dictionary<string, Row> Rows => new()
    {
        ["joint about its aligned axis"] = JointTurn(ColliderInfo.Aligned, (dx, _) => Sum(dx) * -0.4f),
        ["joint about its horizontal axis"] = JointTurn(ColliderInfo.Horizontal, (_, dy) => Sum(dy) * 0.4f * 0.4f),
        ["joint about its vertical axis"] = JointTurn(ColliderInfo.Vertical, (dx, _) => Sum(dx) * 0.4f * 0.4f),
        ["ball joint about the camera's up"] = new(
            Target.Joint, (joint, figure) => TurnAbout(_pressRotation, Bone(joint!, figure).Rotation, _app.Camera.Node.Up),
            (dx, _) => Sum(dx) * 0.3f),
        // A hinge takes only the part of the drag across its bar on screen, which an upright lever's bar nearly is.
        ["hinge about its own axis"] = new(
            Target.Hinge, (joint, figure) => MathF.Abs(TurnAbout(_pressRotation, Bone(joint!, figure).Rotation, joint!.Direction(joint.jointTypeAxis))),
            (_, dy) => MathF.Abs(Sum(dy)) * 0.3f * 0.85f,
            Tolerance: 0.18f),
        ["joint scale"] = new(Target.Joint, (joint, figure) => Bone(joint!, figure).LocalScale.X, (dx, _) => Sum(dx) / -2000),
        ["joint along its aligned axis"] = JointSlide(ColliderInfo.Aligned, (dx, _) => Sum(dx) / -800),
        ["joint along its horizontal axis"] = JointSlide(ColliderInfo.Horizontal, (dx, _) => Sum(dx) / 800),
        ["joint along its vertical axis"] = JointSlide(ColliderInfo.Vertical, (_, dy) => Sum(dy) / -800),
        ["figure barrel roll"] = new(
            Target.Figure, (_, figure) => TurnAbout(_pressRotation, figure.modelObject.Rotation, OriginDirection(figure, ColliderInfo.Aligned)),
            (dx, _) => -Sum(dx) * 0.15f),
        ["figure roll forward"] = new(
            Target.Figure,
            (_, figure) => TurnAbout(_pressRotation, figure.modelObject.Rotation, figure.modelMove.boneCollider[figure.modelMove.mannequinOriginIndex].GetForwardAxis()),
            (_, dy) => Sum(dy) * 0.15f),
        ["figure turn on the platform"] = new(
            Target.Figure, (_, figure) => TurnAbout(_pressRotation, figure.modelObject.Rotation, _app.Loop.platformControl.platformOrigin.Up),
            (dx, _) => Sum(dx) * 0.25f),
        ["figure scale"] = new(
            Target.Figure, (_, figure) => figure.modelObject.LocalScale.X,
            (dx, _) => _startScale * (dx.Aggregate(1f, (scale, step) => scale * (1 + (step / -1000))) - 1)),
        ["figure height"] = new(Target.Figure, (_, figure) => figure.modelObject.Position.Y, (_, dy) => Sum(dy) * -0.005f),
        ["background position"] = new(
            Target.Background, (_, _) => _app.Loop.backgroundControl.img_fullscreenBackgroundRectTransform.OffsetMin.X
                + 1000 * _app.Loop.backgroundControl.img_fullscreenBackgroundRectTransform.OffsetMin.Y,
            (dx, dy) => (Sum(dx) * -0.6f) + (1000 * Sum(dy) * -0.6f)),
    };

    private float _startScale;
    private ColliderInfo? _joint;

    private Row JointTurn(int role, Func<float[], float[], float> expected) => new(
        Target.Joint, (joint, figure) => TurnAbout(_pressRotation, Bone(joint!, figure).Rotation, joint!.Direction(joint.axis[role])), expected);

    private static Row JointSlide(int role, Func<float[], float[], float> expected) => new(
        Target.Joint, (joint, figure) => Vector3.Dot(Bone(joint!, figure).Position, joint!.Direction(joint.axis[role])), expected);

    private static Node Bone(ColliderInfo joint, ModelData figure) => figure.modelMove.bone[joint.colliderID];

    private static Vector3 OriginDirection(ModelData figure, int role)
    {
        var origin = figure.modelMove.boneCollider[figure.modelMove.mannequinOriginIndex];
        return origin.Direction(origin.axis[role]);
    }

    /// <summary>Selects what the row drags, and gives the measure bound to it.</summary>
    private Func<Row, float> Prepare(Target target)
    {
        GUISettings.usingBoneController = false;
        var figure = _app.Figure;
        switch (target)
        {
            case Target.Joint or Target.Hinge:
                var type = target == Target.Joint ? ModelData.Free : ModelData.Lever;
                _joint = figure.modelMove.boneCollider[_app.TapJoint(joint => joint.jointType == type)];
                _pressRotation = Bone(_joint, figure).Rotation;
                break;
            case Target.Figure:
                _app.Tap(_app.Gui.btn_ModelSelect);
                (_pressRotation, _startScale) = (figure.modelObject.Rotation, figure.modelObject.LocalScale.X);
                break;
            case Target.Background:
                _app.Tap(_app.Gui.btn_background);
                _app.Tap(_app.Loop.backgroundControl.backgroundButton[1]);
                break;
        }

        return row => row.Measure(_joint, figure);
    }

    /// <summary>A slow drag in even steps, so that the sampler's speed gain stays out of it; gives each frame's drag.</summary>
    private (float[] X, float[] Y) DragAndRecord(Widget button, Vector2 offset)
    {
        const int frames = 20;
        var (dx, dy) = (new List<float>(), new List<float>());
        _app.Press(_app.Aim(button));
        var start = Input.MousePosition;
        for (var step = 1; step <= frames; step++)
        {
            _app.Mouse.MoveTo(start + (offset * step / frames));
            _app.Run();
            dx.Add(InputControl.touchXChangePara);
            dy.Add(InputControl.touchYChangePara);
        }

        _app.Release();
        return ([.. dx], [.. dy]);
    }
}
