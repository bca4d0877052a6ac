/*
 * Drives the posing tools of a running app through simulated taps, drags and presses, and checks
 * the bones, messages and buttons that result. xUnit builds a new instance for each test case, so
 * a case starts from its own AppHost with a scene already open and disposes it at the end. Most
 * tests select a joint through Select or the whole figure through its button, record the state,
 * make a gesture and compare. AssertTurnsAbout holds the shared check for a pure rotation. The
 * selection has to come before the gesture, because the adjust buttons act on whatever is
 * selected.
 */
namespace Quillmora.App.Tests.Figure;

public sealed class PosingTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    /// <summary>
    /// Evaluated at each use rather than stored, so a test that opens another scene works on the
    /// figure of that scene.
    /// </summary>
    private ModelMove Bones => _app.Figure.modelMove;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("btn_AdjustSelectedAlignedAxis", ColliderInfo.Aligned)]
    [InlineData("btn_AdjustSelectedHorizontalAxis", ColliderInfo.Horizontal)]
    [InlineData("btn_AdjustSelectedVerticalAxis", ColliderInfo.Vertical)]
    public void An_axis_button_turns_the_joint_about_that_axis_alone(string button, int role)
    {
        // The role indexes joint.axis, whose entry is an axis code that Direction turns into a
        // vector. The drag is diagonal because one gesture serves all three rows: elsewhere in
        // this class the aligned button is dragged sideways and the horizontal one vertically.
        var joint = Select(ModelData.Free, withController: false);

        AssertTurnsAbout(joint, joint.axis[role], () => _app.Drag(TestHost.Find<Widget>(button), new Vector2(-50, 50)));
    }

    [Theory]
    [InlineData("btn_AdjustSelectedMoveBoneAligned", ColliderInfo.Aligned)]
    [InlineData("btn_AdjustSelectedMoveBoneHorizontal", ColliderInfo.Horizontal)]
    [InlineData("btn_AdjustSelectedMoveBoneVertical", ColliderInfo.Vertical)]
    [InlineData("btn_AdjustSelectedScale", null)]
    public void An_advanced_button_only_slides_the_joint_along_its_axis_or_only_enlarges_it_and_can_be_undone(string button, int? role)
    {
        var joint = Select(ModelData.Free, withController: false);
        var bone = Bones.bone[joint.colliderID];
        // Position and rotation are taken as values before the drag, while bone stays a live
        // reference that shows the result afterwards.
        var (pose, position, rotation) = (Pose.InWorld(_app.Figure), bone.Position, bone.Rotation);
        _app.Tap(_app.Gui.btn_AdjustSelectedAdvancedOptions);

        _app.Drag(TestHost.Find<Widget>(button), new Vector2(50, 50));
        var moved = bone.Position - position;
        // A row with a role expects (true, false): the bone moved and did not grow. The scale row,
        // with a null role, expects (false, true).
        Assert.Equal((role is not null, role is null), (moved.Length() > 0.01f, bone.LocalScale.X > 1.01f));
        // The cross product of parallel vectors is zero, so a slide may go either way along the
        // axis. Normalizing is possible because the line above has shown that the bone moved; a
        // zero vector would give NaN. For the scale row the movement itself must be zero.
        Near.Equal(Vector3.Zero, role is null ? moved : Vector3.Cross(Vector3.Normalize(moved), joint.Direction(joint.axis[role.Value])));
        Assert.InRange(Near.Angle(rotation, bone.Rotation), 0, 0.1f);

        _app.Tap(_app.Gui.btn_UndoBackwards);
        Assert.True(pose.Matches(Pose.InWorld(_app.Figure)));
    }

    [Fact]
    public void A_locked_hinge_only_hinges()
    {
        var joint = Select(ModelData.Lever, withController: false);
        var before = Pose.InWorld(_app.Figure);

        // While the lever is locked this drag is refused: the pose stays as it was and a message
        // tells the user why. The universal button below still works, but turns the joint about
        // jointTypeAxis.
        _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-50, 0));
        Assert.True(before.Matches(Pose.InWorld(_app.Figure)));
        Assert.Equal("Unlock lever joints if you want to adjust in this way!", _app.Message);

        AssertTurnsAbout(joint, joint.jointTypeAxis, () => _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-20, 90)));
    }

    [Fact]
    public void A_joint_that_lies_along_the_cameras_up_axis_tilts_about_its_vertical_axis()
    {
        var joint = Select(ModelData.Free, withController: false);
        var (bone, view) = (Bones.bone[joint.colliderID], _app.Camera.Node);
        var aligned = joint.Direction(joint.axis[ColliderInfo.Aligned]);
        // Brings the aligned axis onto the camera's up axis by turning the bone about their common
        // perpendicular, through the angle between them. With the two at right angles the dot
        // product is 0 and the turn is 90 degrees. Acos needs unit vectors, and the axes must not
        // be parallel beforehand, or the perpendicular would be zero.
        bone.Rotate(Vector3.Normalize(Vector3.Cross(aligned, view.Up)), float.RadiansToDegrees(MathF.Acos(Vector3.Dot(aligned, view.Up))));

        AssertTurnsAbout(
            joint, joint.axis[ColliderInfo.Vertical], () => _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(0, 50)));
    }

    [Fact]
    public void An_unlocked_hinge_turns_like_a_ball_joint()
    {
        var joint = Select(ModelData.Lever, withController: false);
        // Releases the lock, so the sideways drag that A_locked_hinge_only_hinges sees refused now
        // turns the joint about its aligned axis.
        _app.Tap(_app.Gui.btn_AdjustSelectedLeverLock);

        AssertTurnsAbout(
            joint, joint.axis[ColliderInfo.Aligned], () => _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-50, 0)));
    }

    [Fact]
    public void A_free_drag_can_be_undone()
    {
        Select(ModelData.Free, withController: false);
        var before = Pose.InWorld(_app.Figure);

        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-30, 40));
        // Shows that the drag had an effect; without this the check after the undo would also pass
        // if neither gesture did anything.
        Assert.False(before.Matches(Pose.InWorld(_app.Figure)));

        _app.Tap(_app.Gui.btn_UndoBackwards);
        Assert.True(before.Matches(Pose.InWorld(_app.Figure)));
    }

    [Fact]
    public void A_sliding_joint_only_slides_and_can_be_undone()
    {
        var joint = Select(ModelData.Lever, withController: false);
        // Set after Select, which finds the joint by its type and so needs it to be a lever still.
        // The lever's jointTypeAxis then serves as the direction of the slide.
        joint.jointType = ModelData.Distance;
        var bone = Bones.bone[joint.colliderID];
        var (position, rotation) = (bone.Position, bone.Rotation);

        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-20, 90));
        // Compares the direction with its sign, so this drag has to push the bone towards the
        // positive end of the axis.
        Near.Equal(joint.Direction(joint.jointTypeAxis), Vector3.Normalize(bone.Position - position));
        Assert.InRange(Near.Angle(rotation, bone.Rotation), 0, 0.1f);

        _app.Tap(_app.Gui.btn_UndoBackwards);
        Near.Equal(position, bone.Position);
    }

    [Fact]
    public void A_sphere_of_the_controller_follows_the_mouse_and_a_ring_rolls_about_its_arm()
    {
        var joint = Select(ModelData.Free, withController: true);
        var controller = _app.Loop.boneController;
        var sphere = controller.ArmOf(ColliderInfo.Vertical).Sphere.Node;
        var start = controller.GetLocation(sphere);

        _app.Drag(start, new Vector2(0, 25));
        Assert.True(controller.GetLocation(sphere).Y > start.Y + 5);

        _app.Pause();
        // Located after the first drag, which moved the controller's sphere, so that the second
        // drag starts where the ring is now.
        var ring = controller.GetLocation(controller.ArmOf(ColliderInfo.Aligned).Ring.Node);
        AssertTurnsAbout(joint, joint.axis[ColliderInfo.Aligned], () => _app.Drag(ring, new Vector2(-40, 15)));
    }

    [Fact]
    public void Holding_a_handle_of_the_controller_keeps_the_joint_selected()
    {
        Select(ModelData.Free, withController: true);
        var controller = _app.Loop.boneController;

        // The press is not released, so the handle is held down while the app runs on.
        _app.Press(controller.GetLocation(controller.ArmOf(ColliderInfo.Vertical).Sphere.Node));
        _app.RunFor(1);
        Assert.True(Bones.hasSelectedBone);
    }

    [Fact]
    public void Scaling_the_controller_stretches_its_arms()
    {
        Select(ModelData.Free, withController: true);
        var controller = _app.Loop.boneController;
        var before = Reach(controller.arm[0]);

        controller.SetControllerScale(1.5f);
        _app.Pause();
        // The reach of arm 0 before scaling is the measure for all arms, so this also requires the
        // arms to be equally long.
        Assert.All(controller.arm, arm => Assert.Equal(1.5f * before, Reach(arm), 1e-3f));

        float Reach(ControllerArm arm) => Vector3.Distance(arm.Sphere.Node.Position, controller.boneAdjuster.Position);
    }

    [Fact]
    public void Undo_reaches_four_edits_back_and_a_new_edit_drops_the_redo()
    {
        Select(ModelData.Free, withController: false);
        // ToList makes the six drags happen here, since the LINQ query is lazy. poses[0] is the
        // figure after the first drag and poses[5] after the last; the pose before any drag is not
        // kept.
        var poses = Enumerable.Range(0, 6).Select(_ =>
        {
            _app.Drag(_app.Gui.btn_AdjustSelectedHorizontalAxis, new Vector2(0, 30));
            return Pose.InWorld(_app.Figure);
        }).ToList();

        // The figure stands at poses[5], so the first undo leads to poses[4] and reports 4 / 5,
        // and the fourth leads to poses[1]. There the undo button goes inactive, which leaves
        // poses[0] out of reach.
        for (var step = 4; step >= 1; step--)
        {
            _app.Tap(_app.Gui.btn_UndoBackwards);
            Assert.Equal($"Undo: {step} / 5", _app.Message);
            Assert.True(poses[step].Matches(Pose.InWorld(_app.Figure)));
        }

        Assert.False(_app.Gui.btn_UndoBackwards.Active);
        _app.Tap(_app.Gui.btn_UndoForwards);
        // One redo from poses[1] gives poses[2]. The drag that follows starts a new branch, so the
        // poses that could still be redone are dropped and the button goes inactive.
        Assert.True(poses[2].Matches(Pose.InWorld(_app.Figure)));
        _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-30, 0));
        Assert.False(_app.Gui.btn_UndoForwards.Active);
    }

    [Theory]
    [InlineData("btn_AdjustSelectedUniversal")]
    [InlineData("btn_AdjustSelectedAlignedAxis")]
    [InlineData("btn_AdjustSelectedHorizontalAxis")]
    [InlineData("btn_AdjustSelectedVerticalAxis")]
    [InlineData("btn_AdjustSelectedScale")]
    [InlineData("btn_AdjustSelectedMoveVertical")]
    public void A_drag_on_the_whole_figure_keeps_its_pose_and_can_be_undone(string button)
    {
        // The same pose is taken in two frames: moving, turning or scaling the whole figure must
        // change it in the world but not relative to the figure.
        var (inWorld, inFigure) = (Pose.InWorld(_app.Figure), Pose.InFigure(_app.Figure));
        _app.Tap(_app.Gui.btn_ModelSelect);

        _app.Drag(TestHost.Find<Widget>(button), new Vector2(-40, 40));
        Assert.False(inWorld.Matches(Pose.InWorld(_app.Figure)));
        Assert.True(inFigure.Matches(Pose.InFigure(_app.Figure)));

        _app.Tap(_app.Gui.btn_UndoBackwards);
        Assert.True(inWorld.Matches(Pose.InWorld(_app.Figure)));
        // The undo must also bring back the figure's own node, whose position is measured from
        // startPosition.
        Near.Equal(_app.Figure.modelObject.Position - _app.Figure.startPosition, _app.Loop.gameManager.GetDefaultPosition(0));
    }

    [Theory]
    [InlineData(AppHost.Man)]
    [InlineData("lionmalexv")]
    public void A_flip_swaps_left_and_right_and_leaves_the_figure_facing_the_same_way(string slug)
    {
        _app.OpenScene(slug);
        // Copies the positions in bone order before the flip, so that each bone is later compared
        // with its own earlier place. Left and right lie along z, so a bone at (1, 2, 3) must end
        // at (1, 2, -3).
        var before = Bones.bone.ConvertAll(bone => bone.Position);
        _app.Tap(_app.Gui.btn_ModelSelect);

        _app.Tap(_app.Gui.btn_AdjustSelectedFlip);

        // Figures face along x.
        Assert.All(Bones.bone.Zip(before), pair => Near.Equal(pair.Second * new Vector3(1, 1, -1), pair.First.Position));
    }

    [Fact]
    public void A_clip_plays_runs_on_into_the_next_and_cancel_brings_the_pose_back()
    {
        Select(ModelData.Free, withController: false);
        _app.Drag(_app.Gui.btn_AdjustSelectedHorizontalAxis, new Vector2(0, 60));
        var (posed, player) = (Pose.InWorld(_app.Figure), _app.Figure.modelAnim);
        // Picks a clip that is not the current one, so that the tap has to change it; both
        // candidates have a numbered successor to run on into.
        var clip = player.animationCurrentClip == 3 ? 4 : 3;

        _app.Tap(_app.Gui.btn_Animate);
        _app.Tap($"btn_animation_{AppHost.Man}_{clip}");
        // 1.2 lengths pass the end of the clip once, and the same clip must still be playing
        // because it loops.
        _app.RunFor(1.2f * player.animationLength);
        Assert.Equal((clip, false), (player.animationCurrentClip, posed.Matches(Pose.InWorld(_app.Figure))));

        _app.Tap(_app.Gui.btn_AnimationMenu_LoopOnOff);
        // With looping switched off, another length takes the total to 2.2, past the second end,
        // where the next clip takes over.
        _app.RunFor(player.animationLength);
        Assert.Equal(clip + 1, player.animationCurrentClip);

        _app.Tap(_app.Gui.btn_AnimationMenu_Cancel);
        _app.Pause();
        Assert.True(posed.Matches(Pose.InWorld(_app.Figure)));
    }

    [Fact]
    public void A_skin_dresses_the_body_and_a_slider_moves_only_with_a_sideways_drag()
    {
        var body = _app.Figure.modelObject.GetInChildren<SkinnedMeshRenderer>()!;
        var (plain, sliders) = (body.Material, _app.Figure.modelAdjFeat);
        _app.Tap(_app.Gui.btn_skin_option_1);
        _app.Tap($"btn_skin1_{AppHost.Man}_2");
        Assert.NotEqual(plain, body.Material);

        _app.Tap(_app.Gui.btn_AdjustableFeatures);
        var entry = TestHost.Find<Widget>($"btn_adjf_{AppHost.Man}_1");
        // Mostly vertical, so the slider must stay at 0 although the pointer also moves 4
        // sideways. The wide drag below takes it to its end, 100.
        _app.Drag(entry, new Vector2(4, -8));
        Assert.Equal(0, sliders.AdjFeat_Save()[1]);
        _app.Drag(entry, new Vector2(600, 0));
        // The slider's entry in AdjFeatID_Save is the index of the blend shape it drives, so the
        // weight is read from the mesh itself.
        Assert.Equal(100, body.GetBlendShapeWeight(sliders.AdjFeatID_Save()[1]));
    }

    /// <summary>
    /// Taps a joint of the given type and returns its collider. The controller flag is static and
    /// outlives a test, so callers state it each time, and it is set before the tap that makes the
    /// selection. TapJoint returns an index into boneCollider; the bone is found separately through
    /// colliderID.
    /// </summary>
    private ColliderInfo Select(int jointType, bool withController)
    {
        GUISettings.usingBoneController = withController;
        return Bones.boneCollider[_app.TapJoint(joint => joint.jointType == jointType)];
    }

    /// <summary>
    /// Runs the drag and requires a pure rotation of the joint's bone about the axis that code
    /// stands for. A rotation leaves its own axis in place, so an unchanged Direction(code)
    /// together with a changed rotation proves the axis. The lower bound of 2 rules out a drag that
    /// did nothing, and the position check rules out a slide.
    /// </summary>
    private void AssertTurnsAbout(ColliderInfo joint, int code, Action drag)
    {
        var bone = Bones.bone[joint.colliderID];
        var (axis, rotation, position) = (joint.Direction(code), bone.Rotation, bone.Position);

        drag();

        Assert.InRange(Near.Angle(rotation, bone.Rotation), 2, 180);
        Near.Equal(axis, joint.Direction(code));
        Near.Equal(position, bone.Position);
    }
}
