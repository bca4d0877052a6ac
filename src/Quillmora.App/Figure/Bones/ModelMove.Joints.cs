using static Quillmora.App.Figure.ColliderInfo;

namespace Quillmora.App.Figure;

// One frame of a drag on the selected joints. A turn is shared out among them, so that a chain curls as far as one joint would.
public sealed partial class ModelMove
{
    private const string UnlockHint = "Unlock lever joints if you want to adjust in this way!";

    /// <summary>Negative when the finger moves right or up.</summary>
    private static Vector2 Drag => new(InputControl.touchXChangePara, InputControl.touchYChangePara);

    private static BoneAdjuster Controller => Loop.boneController;

    public void AdjustAxis_Aligned()
    {
        var degrees = Drag.X * -Constants.Sensitivity_AdjustSelectedAlignedAxis;
        TurnJoints(Aligned, degrees, IsLockedHinge, Constants.selected_AlignedAxis, Tutorial.TutorialState_limb_AlignedAxis);
    }

    public void AdjustAxis_Horizontal()
    {
        var degrees = Drag.Y * Constants.Sensitivity_AdjustSelectedHorizontalAxis * 0.4f;
        TurnJoints(Horizontal, degrees, _ => false, Constants.selected_HorizontalAxis, Tutorial.TutorialState_limb_HorizontalAxis);
    }

    public void AdjustAxis_Vertical()
    {
        var degrees = Drag.X * Constants.Sensitivity_AdjustSelectedVerticalAxis * 0.4f;
        TurnJoints(Vertical, degrees, IsLockedHinge, Constants.selected_VerticalAxis, Tutorial.TutorialState_limb_VerticalAxis);
    }

    /// <summary>Rolls about the controlled axis by as much as the drag runs across that axis's arm on the screen.</summary>
    public void AdjustCylinderAxis()
    {
        if (!hasSelectedBone)
        {
            return;
        }

        var role = Controller.controllingIndex;
        var agreement = Sign(GetForemostBoneSelection().axis[role]) * Controller.GetActiveArmSign();
        var degrees =
            Across(Controller.vecPointOfSphere - Controller.vecTouchPoint, Drag) * agreement * Constants.Sensitivity_AdjustCylinder;
        TurnJoints(role, degrees, Resists, " Rotate Selection \n Roll forward or backwards.", Tutorial.TutorialState_limb_Cylinder);

        static bool Resists(ColliderInfo joint) =>
            IsLockedHinge(joint) && !joint.GetIsSphereAlignedToLeverAxis(Controller.controllingIndex);
    }

    public void BoneAdjustScale(float xChange)
    {
        BeginJointDrag(Aspect.Scale);
        foreach (var index in selectedBoneIndexes)
        {
            bone[index].LocalScale += new Vector3(xChange / -2000);
        }

        Loop.ShowHint(selectionLabel + Constants.selected_bone_Scale);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_AdjustScale);
        ReplicateWhileMoving();
    }

    public void BoneMoveAligned(float xChange)
    {
        MoveJoints(Aligned, xChange / -800, Constants.selected_bone_position_AlignedAxis);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_limb_AdjustPosition);
    }

    public void BoneMoveHorizontal(float xChange) => MoveJoints(Horizontal, xChange / 800, Constants.selected_bone_position_HorizontalAxis);

    public void BoneMoveVertical(float yChange) => MoveJoints(Vertical, yChange / -800, Constants.selected_bone_position_VerticalAxis);

    /// <summary>Slides one joint along its joint axis, as part of a free drag.</summary>
    public void BoneAdjustDistance(float yChange, int boneIndex) =>
        bone[boneIndex].Translate(boneCollider[boneIndex].Direction(boneCollider[boneIndex].jointTypeAxis) * yChange / -1000);

    public void ReplicateWhileMoving()
    {
        if (hasSelectedBone)
        {
            Controller.ReplicateWhileMoving();
        }
    }

    private static bool IsLockedHinge(ColliderInfo joint) => GUISettings.leverJointsLocked && joint.jointType == ModelData.Lever;

    /// <summary>How far an offset leads to the right of a line on the screen; negative to its left.</summary>
    private static float Across(Vector2 line, Vector2 offset) =>
        Vector2.Distance(offset, GetClosestPointOnInfiniteLine(offset, line)) * IsLeft(line, offset);

    /// <summary>The line runs through the origin; without a direction, it is no more than the origin.</summary>
    private static Vector2 GetClosestPointOnInfiniteLine(Vector2 point, Vector2 line) =>
        line == Vector2.Zero ? line : line * Vector2.Dot(point, line) / line.LengthSquared();

    /// <summary>−1 for a point to the left of the line, otherwise 1.</summary>
    private static int IsLeft(Vector2 line, Vector2 point) => Vector2.Cross(line, point) > 0 ? -1 : 1;

    /// <param name="aspect">What the drag changes; without one, what each joint's type lets it change.</param>
    private void BeginJointDrag(Aspect? aspect)
    {
        if (InputControl.INPUT_PRESSED)
        {
            RecordJoints(aspect);
            HideSelectedColliders();
        }

        UserAdjustedSelected();
    }

    private void RecordJoints(Aspect? aspect) =>
        UndoStateAdd(selectedBoneIndexes.Select(index =>
            new Channel(bone[index], aspect ?? (Slides(boneCollider[index]) ? Aspect.Position : Aspect.Rotation))));

    private void TurnJoints(int role, float degrees, Predicate<ColliderInfo> resists, string hint, int lesson)
    {
        BeginJointDrag(Aspect.Rotation);
        var turnedAny = false;
        foreach (var index in selectedBoneIndexes)
        {
            if (boneCollider[index] is var joint && !resists(joint))
            {
                bone[index].Rotate(joint.Direction(joint.axis[role]), degrees / selectedBoneIndexes.Count);
                turnedAny = true;
            }
        }

        Loop.ShowHint(turnedAny ? selectionLabel + hint : UnlockHint);
        ReplicateWhileMoving();
        Loop.TutorialStateUpdate(lesson);
    }

    private void MoveJoints(int role, float distance, string hint)
    {
        BeginJointDrag(Aspect.Position);
        foreach (var index in selectedBoneIndexes)
        {
            bone[index].Translate(boneCollider[index].Direction(boneCollider[index].axis[role]) * distance);
        }

        ReplicateWhileMoving();
        Loop.ShowHint(selectionLabel + hint);
    }
}
