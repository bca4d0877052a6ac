/*
 * Chooses a MarkerState for each registered joint and has its ColliderInfo apply it.
 * MarkSelectedLimb picks the states from the edit mode, the selection and the GUI settings, and
 * ShowMarkers applies one to the selected joints and another to the rest. The selection is the
 * list shared with the other parts of ModelMove, and some ways of hiding markers also clear it.
 */
namespace Quillmora.App.Figure;

// Which joint markers show, and in what colour.
public sealed partial class ModelMove
{
    public void MarkSelectedLimb()
    {
        if (Loop.modelEditMode && hasSelectedBone)
        {
            var others = GUISettings.showMultiSelectionJoints ? MarkerState.GroupColor : MarkerState.Hidden;
            ShowMarkers(GUISettings.showSelectedJoints ? MarkerState.Selected : MarkerState.Hidden, others);
        }
        else if (Loop.modelEditMode && GUISettings.showUnselectedJoints)
        {
            ShowMarkers(MarkerState.GroupColor, MarkerState.GroupColor);
        }
        else
        {
            // Outside the edit mode this also empties the selection, so a call made only to
            // refresh colours can deselect joints.
            HideAllColliders();
        }
    }

    /// <summary>Hides every marker and clears the selection.</summary>
    public void HideAllColliders()
    {
        selectedBoneIndexes.Clear();
        HideJointsForScreenShot();
    }

    public void DeselectAllColliders()
    {
        // Cleared first, so that MarkSelectedLimb takes one of its branches for no selection.
        selectedBoneIndexes.Clear();
        MarkSelectedLimb();
    }

    public void HideSelectedColliders() => selectedBoneIndexes.ForEach(index => boneCollider[index].SetColliderColor(MarkerState.Hidden));

    /// <summary>Hides every marker and keeps the selection.</summary>
    public void HideJointsForScreenShot() => ShowMarkers(MarkerState.Hidden, MarkerState.Hidden);

    /// <summary>Brings back the markers that a drag hid, and the undo button that it earned.</summary>
    public void ReleaseTouch()
    {
        if (GameLoop.currentGameState == GameLoop.STATE_IN_MENUS || Loop.animationMenuIsOpen || GameLoop.takingScreenshot
            || !Loop.modelEditMode)
        {
            return;
        }

        // A body drag can earn an undo step too, but only a limb drag has hidden markers to bring
        // back.
        if (Loop.currentSelection is Constants.SELECTEDTOADJUST_LIMB or Constants.SELECTEDTOADJUST_BODY)
        {
            UndoUpdateButtons();
        }

        if (Loop.currentSelection == Constants.SELECTEDTOADJUST_LIMB)
        {
            MarkSelectedLimb();
        }
    }

    private void ShowMarkers(MarkerState selected, MarkerState others)
    {
        foreach (var info in boneCollider)
        {
            info.SetColliderColor(selectedBoneIndexes.Contains(info.colliderID) ? selected : others);
        }
    }
}
