/*
 * Moves, scales, turns and mirrors the whole figure through its root node. Each drag method first
 * has BeginFigureDrag record the channels for undo, then applies the current Drag to Root. The
 * three rotations share TurnFigure and differ in axis and sensitivity.
 */
namespace Quillmora.App.Figure;

// One frame of a drag on the whole figure.
public sealed partial class ModelMove
{
    private static Node PlatformOrigin => Loop.platformControl.platformOrigin;

    private Node Root => modelData.modelObject;

    public void ModelMoveHorizontally()
    {
        BeginFigureDrag(Aspect.Rotation, Aspect.Position);
        Root.Translate(GroundDrag.Offset(Loop.mainCamera.Node, Drag), PlatformOrigin);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_body_position);
        LookAtMannequin();
    }

    public void ModelAdjustHeight()
    {
        BeginFigureDrag(Aspect.Position);
        Root.Translate(Vector3.UnitY * Drag.Y * -Constants.Sensitivity_BodyHeight);
        LookAtMannequin();
    }

    public void ModelAdjustScale()
    {
        BeginFigureDrag(Aspect.Scale);
        // A Drag.X of 100 multiplies the scale by 0.9, and successive calls compound because each
        // starts from the current scale.
        Root.LocalScale *= 1 + Drag.X / -1000;
        Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_body_scale);
    }

    public void ModelRotateOnAlignedAxis()
    {
        var origin = boneCollider[mannequinOriginIndex];
        TurnFigure(origin.Direction(origin.axis[ColliderInfo.Aligned]), -Drag.X * Constants.Sensitivity_BodyBarrelRoll);
    }

    public void ModelRotateOnHorizontalAxis()
    {
        var degrees = Drag.Y * Constants.Sensitivity_BodyAngle;
        Log.Info($"{GetBoneVerticalAxis(mannequinOriginIndex)} {degrees}");
        TurnFigure(boneCollider[mannequinOriginIndex].GetForwardAxis(), degrees);
        LookAtMannequin();
    }

    public void ModelRotateOnPlatform()
    {
        TurnFigure(PlatformOrigin.Up, Drag.X * Constants.Sensitivity_RotateBodyOnPlatform);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_body_rotate);
        LookAtMannequin();
    }

    /// <summary>Leaves no undo state: a second flip undoes it.</summary>
    public void FlipModel()
    {
        Loop.ShowMessage("Flip Mannequin");

        // A model that its start rotation gives a quarter turn has its flanks along z.
        var across = Vector3.Abs(Vector3.Round(modelData.startRotation.Inverse().Rotate(Vector3.UnitX)));
        // With no start rotation, across is (1, 0, 0) and the factor (-1, 1, 1); after a quarter
        // turn about y it is (1, 1, -1).
        Root.LocalScale *= Vector3.One - 2 * across;
        modelData.AdjustedMannequin();
    }

    /// <summary>Keeps the spawn marker on the figure.</summary>
    public void LookAtMannequin() => Loop.gameManager.MannequinSpawnSet();

    private void TurnFigure(Vector3 axis, float degrees)
    {
        // The pivot is the origin bone's marker, so a turn can shift Root as well, and undo needs
        // both channels.
        BeginFigureDrag(Aspect.Rotation, Aspect.Position);
        Root.RotateAround(GetOrigin().Position, axis, degrees);
    }

    private void BeginFigureDrag(params Aspect[] aspects)
    {
        // Calls without the press flag record nothing, so their movement joins the edit already
        // open and one undo takes it all back.
        if (InputControl.INPUT_PRESSED)
        {
            UndoStateAdd(aspects.Select(aspect => new Channel(Root, aspect)));
        }
    }
}
