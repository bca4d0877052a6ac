using static Quillmora.App.Figure.ColliderInfo;

namespace Quillmora.App.Figure;

// The free drag. Every frame rebuilds the joints from their state at the press, so the pose depends only on the total drag:
// its x turns them about the camera's up axis, its y tilts them about one axis that they share.
public sealed partial class ModelMove
{
    private BallDrag? _ballDrag;

    public void AdjustSphereAxisUniformCross()
    {
        if (!hasSelectedBone)
        {
            return;
        }

        BeginJointDrag(null);
        if (InputControl.INPUT_PRESSED || _ballDrag is null)
        {
            _ballDrag = StartBallDrag();
        }

        var drag = _ballDrag;
        drag.Bank += Drag * Constants.Sensitivity_AdjustSphere / drag.Joints.Length;
        foreach (var joint in drag.Joints)
        {
            bone[joint.Info.colliderID].Rotation = joint.RotationAtPress;
        }

        // A joint's tilt axis is turned once for each turned joint up to it, which keeps it attached to the chain above.
        var (up, tiltAxis) = (Loop.mainCamera.Node.Up, drag.TiltAxis);
        foreach (ref var joint in drag.Joints.AsSpan())
        {
            if (!IsLockedHinge(joint.Info) && !Slides(joint.Info))
            {
                bone[joint.Info.colliderID].Rotate(up, drag.Bank.X);
                tiltAxis = Rotations.About(up, drag.Bank.X).Rotate(tiltAxis);
            }

            joint.TiltAxis = tiltAxis;
        }

        var hint = "";
        foreach (var joint in drag.Joints)
        {
            hint = Tilt(joint.Info, joint.TiltAxis, drag);
        }

        Hint(selectionLabel + hint);
        ReplicateWhileMoving();
        Loop.TutorialStateUpdate(200);
        Loop.TutorialStateUpdate(9);
    }

    private static bool Slides(ColliderInfo joint) => GUISettings.leverJointsLocked && joint.jointType == ModelData.Distance;

    private BallDrag StartBallDrag()
    {
        if (!GUISettings.usingBoneController)
        {
            Controller.SimulateSphereRed();
        }

        ReplicateWhileMoving();
        var last = GetForemostBoneSelection();
        var code = last.axis[Controller.controllingIndex];
        var tiltAxis = Vector3.Cross(last.Direction(code), Loop.mainCamera.Node.Up).Normalized();
        if (tiltAxis == Vector3.Zero)
        {
            Log.Info($"Cross No Good {selectedBoneIndexes.Count - 1}");
            tiltAxis = last.Direction(last.axis[Vertical]);
        }

        return new BallDrag(
            [.. selectedBoneIndexes.Select(index => new DraggedJoint(boneCollider[index], bone[index].Rotation))],
            tiltAxis * -Sign(code) * Controller.GetActiveArmSign(),
            LeverBar: Controller.GetActiveLeverSphereLocation() - Controller.GetBubbleLocation());
    }

    /// <summary>Moves one joint as its type allows, and gives the hint for it.</summary>
    private string Tilt(ColliderInfo joint, Vector3 tiltAxis, BallDrag drag)
    {
        var node = bone[joint.colliderID];
        if (Slides(joint))
        {
            node.Translate(joint.Direction(joint.jointTypeAxis) * Drag.Y * Constants.Sensitivity_AdjustSphere / -1000);
            return Constants.selected_limb_distance;
        }

        if (!IsLockedHinge(joint))
        {
            node.Rotate(tiltAxis, drag.Bank.Y);
            return Constants.selected_Free;
        }

        if (!joint.HingesAbout(Controller.controllingIndex))
        {
            var role = joint.GetIndexOfJointAxis();
            var agreement = Sign(drag.Joints[^1].Info.axis[role]) * Controller.GetActiveLeverAxisSign();
            node.Rotate(
                joint.Direction(Math.Abs(joint.axis[role])), Across(drag.LeverBar, drag.Bank) * agreement * Sign(joint.jointTypeAxis));
        }

        return " Lever" + Constants.selected_limb_lever;
    }

    private record struct DraggedJoint(ColliderInfo Info, Quaternion RotationAtPress, Vector3 TiltAxis = default);

    /// <param name="LeverBar">The lever bar on the screen at the press; a hinge turns by the drag across it.</param>
    private sealed record BallDrag(DraggedJoint[] Joints, Vector3 TiltAxis, Vector2 LeverBar)
    {
        /// <summary>The drag so far, in degrees for each joint.</summary>
        public Vector2 Bank { get; set; }
    }
}
