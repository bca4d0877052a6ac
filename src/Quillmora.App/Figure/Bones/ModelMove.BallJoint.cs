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
        LoadOriginalSelectedBoneStates(drag);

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

        Loop.ShowHint(selectionLabel + hint);
        ReplicateWhileMoving();
        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_Sphere);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_Universal);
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
        return new BallDrag(
            SaveOriginalSelectedBoneStates(),
            GetCrossAxis(last) * GetAxisFlippedForUniformCross(last),
            LeverBar: Controller.GetActiveLeverSphereLocation() - Controller.GetBubbleLocation());
    }

    private DraggedJoint[] SaveOriginalSelectedBoneStates() =>
        [.. selectedBoneIndexes.Select(index => new DraggedJoint(boneCollider[index], bone[index].Rotation))];

    private void LoadOriginalSelectedBoneStates(BallDrag drag)
    {
        foreach (var joint in drag.Joints)
        {
            bone[joint.Info.colliderID].Rotation = joint.RotationAtPress;
        }
    }

    /// <summary>The axis that the dragged sphere lies on.</summary>
    private static Vector3 GetPreCrossAxisSphere(ColliderInfo joint) => joint.Direction(joint.axis[Controller.controllingIndex]);

    /// <summary>Runs across the sphere's axis and the camera's up axis; when those are parallel, the vertical axis stands in.</summary>
    private Vector3 GetCrossAxis(ColliderInfo joint)
    {
        var cross = Vector3.Cross(GetPreCrossAxisSphere(joint), Loop.mainCamera.Node.Up).Normalized();
        if (cross != Vector3.Zero)
        {
            return cross;
        }

        Log.Info($"Cross No Good {selectedBoneIndexes.IndexOf(joint.colliderID)}");
        return GetCrossReplacementAxis(joint);
    }

    private static Vector3 GetCrossReplacementAxis(ColliderInfo joint) => joint.Direction(joint.axis[Vertical]);

    /// <summary>The tilt reverses when the controller shows the sphere on the far side from the joint's own axis.</summary>
    private static float GetAxisFlippedForUniformCross(ColliderInfo joint) =>
        -Sign(joint.axis[Controller.controllingIndex]) * Controller.GetActiveArmSign();

    /// <summary>Moves one joint as its type allows, and gives the hint for it.</summary>
    private string Tilt(ColliderInfo joint, Vector3 tiltAxis, BallDrag drag)
    {
        var node = bone[joint.colliderID];
        if (Slides(joint))
        {
            BoneAdjustDistance(Drag.Y * Constants.Sensitivity_AdjustSphere, joint.colliderID);
            return Constants.selected_limb_distance;
        }

        if (!IsLockedHinge(joint))
        {
            node.Rotate(tiltAxis, drag.Bank.Y);
            return Constants.selected_Free;
        }

        if (!joint.GetIsSphereAlignedToLeverAxis(Controller.controllingIndex))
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
