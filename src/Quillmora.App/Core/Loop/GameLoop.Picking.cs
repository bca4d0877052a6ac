/*
 * Turns a press into a selection by casting a ray from a camera through a screen position.
 * PickUnderPress offers the press to the bone controller first, then to a joint or to a whole
 * figure; GetIsAbleToSelectBone and GetIsAbleToSelectMannequin cannot both be true, so the two
 * kinds of picking do not compete. OwnerOf leads from the marker that was hit to its figure, and a
 * miss in TrySelectingCollider may deselect instead.
 */
namespace Quillmora.App.Core;

public sealed partial class GameLoop
{
    private const int BoneControllerLayer = 15;

    private bool MenuCoversJoints => AddMenu.menuIsOpen || colorPicker.isOpen || adjustableFeatureMenuIsOpen || animationMenuIsOpen;

    /// <summary>
    /// With the body selected, or the add or animation menu open, taps pick whole figures instead,
    /// as the next check shows.
    /// </summary>
    public bool GetIsAbleToSelectBone() =>
        HasFigures() && ableToSelectWithMouse && !MenuCoversJoints && currentSelection != Constants.SELECTEDTOADJUST_BODY;

    public bool GetIsAbleToSelectMannequin() =>
        HasFigures() && (AddMenu.menuIsOpen || animationMenuIsOpen || currentSelection == Constants.SELECTEDTOADJUST_BODY);

    public Vector2 GetTouchPosition() => new(InputControl.touchX, InputControl.touchY);

    /// <summary>Picks the joint under the finger, or else the one under the on-screen pointer.</summary>
    public void TrySelectingCollider(bool usedTouch)
    {
        Log.Info("TrySelectingCollider...");
        if (MarkerAt(usedTouch ? GetTouchPosition() : guiManager.rt_mousePointer.ScreenPosition) is { } marker)
        {
            UserTappedCollider(marker);
            return;
        }

        // Two misses in quick succession deselect. For the pointer, pressHoldEventPossible must
        // still be set, which UseOnScreenMouse clears after a long drag, so moving the pointer
        // twice does not count as a double click.
        if (InputControl.doubleClickCountDown < InputControl.doubleClickTimeLimit && (usedTouch || InputControl.pressHoldEventPossible))
        {
            ShowMessage(usedTouch ? "Double-tap Deselect." : "Mouse Double-Click Deselect.");
            Deselect();
        }

        if (usedTouch && InputControl.INPUT_PRESSHOLD)
        {
            ShowMessage("Press-hold nothing Deselect.");
            Deselect();
        }

        // Restarts the count at this miss, so the next one can be recognised as the second of a
        // pair.
        InputControl.doubleClickCountDown = 0;
    }

    public void UserTappedCollider(Node? hitCollider)
    {
        if (hitCollider is null || OwnerOf(hitCollider) is not { } figure)
        {
            return;
        }

        RestartHold();
        // A hit on another figure selects that figure and stops there; the joint is not passed to
        // HitColliderOnThisMannequin.
        if (figure != SelectedFigure)
        {
            Log.Info("Hit Unselected Mannequin Bone");
            SetSelectedMannequin(figure);
            figure.modelMove.MarkSelectedLimb();
            DropButtonsOfFormerFigure(figure);
            return;
        }

        Log.Info("Hit Selected Mannequin Bone");

        // A finger has already picked the joint when it landed; the pointer picks only now.
        if (!InputControl.INPUT_PRESSHOLD || GUISettings.usingOnScreenMouse)
        {
            figure.modelMove.HitColliderOnThisMannequin(hitCollider);
        }

        if (InputControl.INPUT_PRESSHOLD)
        {
            figure.modelMove.PressHold();
        }
    }

    public void TryPressingBoneController()
    {
        // The pattern also rejects a missing figure. Waiting out the double-click limit keeps a
        // quick second tap from grabbing the controller.
        if (!GUISettings.usingBoneController || SelectedFigure is not { modelMove.hasSelectedBone: true }
            || InputControl.timeSinceLastClick <= InputControl.doubleClickTimeLimit)
        {
            return;
        }

        Log.Info("Attempting to select Bone Controller...");
        // The controller is seen by its own camera, and the mask 1 << 15 limits the ray to its
        // layer.
        if (Rays.Cast(boneController.boneCamera.ScreenRay(GetTouchPosition()), 100, 1 << BoneControllerLayer) is { } hit)
        {
            Log.Info($"HIT {hit.Node.Name}");
            boneController.UserPressedBoneControllerWith(hit.Node);
        }
    }

    public void TrySelectingMannequin()
    {
        Log.Info("TrySelectingMannequin...");
        if (MarkerAt(GetTouchPosition()) is not { } marker || OwnerOf(marker) is not { } figure)
        {
            return;
        }

        // Also sets selectedSameMannequin, which the last branch reads, so this must run first. In
        // the animation menu, a tap on the figure already selected changes nothing there.
        SetSelectedMannequin(figure);
        gameManager.MannequinSpawnSet();
        if (AddMenu.menuIsOpen)
        {
            AddMenu.SelectedCurrentMannequin(false);
        }
        else if (!animationMenuIsOpen)
        {
            figure.modelMove.LookAtMannequin();
        }
        else if (!selectedSameMannequin)
        {
            AnimationNewSelection();
        }
    }

    private void PickUnderPress()
    {
        TryPressingBoneController();
        // With the on-screen pointer in use, a finger moves the pointer and joints wait for
        // ReleasePointer; whole figures can still be picked by touch.
        var fingerPicks = !GUISettings.usingOnScreenMouse;
        if (InputControl.usertappedabutton || (fingerPicks && currentGameState != STATE_ADJUSTING_MODEL))
        {
            return;
        }

        if (fingerPicks && GetIsAbleToSelectBone())
        {
            TrySelectingCollider(usedTouch: true);
        }
        else if (GetIsAbleToSelectMannequin())
        {
            TrySelectingMannequin();
        }
    }

    /// <summary>The joint tools, the axis arrows and the skin and prop buttons on show were those of the figure selected before.</summary>
    private void DropButtonsOfFormerFigure(ModelData figure)
    {
        if (currentSelection == Constants.SELECTEDTOADJUST_LIMB)
        {
            figure.modelMove.UpdateAdjustButtonsBasedOnJointTypesSelected();
        }
        else if (currentSelection == Constants.SELECTEDTOADJUST_NOTHING)
        {
            // Rebuilds the base buttons, since features, skins and items differ between figures.
            UpdateCurrentSelectionTo(SameSelection);
        }
    }

    private Node? MarkerAt(Vector2 pixel) => Rays.Cast(mainCamera.ScreenRay(pixel), 1000, 1 << ModelTemplate.MarkerLayer)?.Node;

    /// <summary>
    /// Climbs to the topmost node and compares that one alone, so a figure is found only while its
    /// modelObject has no parent. Other nodes give null.
    /// </summary>
    private ModelData? OwnerOf(Node part) =>
        part.Parent is { } parent ? OwnerOf(parent) : modelData.Find(figure => figure.modelObject == part);

    private bool HasFigures()
    {
        if (modelData.Count == 0)
        {
            Log.Info("modelData.Count < 1");
        }

        return modelData.Count > 0;
    }
}
