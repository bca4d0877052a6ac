/*
 * Turns taps on joint markers into changes of selectedBoneIndexes, the list that the drags work
 * on. HitColliderOnThisMannequin toggles the tapped bone, refreshes everything that depends on the
 * selection, and then checks for a double tap, which adds or removes the bone's whole group.
 * PressHold does the same for a group after a long press, starting from the bone tapped last. Each
 * of these paths ends its changes with SelectionChanged, which restores the ascending order that
 * GetForemostBoneSelection needs. CountDownDoubleTap has to run once a frame, or the double tap
 * window never closes.
 */
namespace Quillmora.App.Figure;

// What taps, double taps and holds on the markers do to the joint selection.
public sealed partial class ModelMove
{
    private const float DoubleTapSeconds = 0.5f;
    /// <summary>In ascending order.</summary>
    public readonly List<int> selectedBoneIndexes = [];

    /// <summary>The bone tapped last, even if that tap took it out of the selection.</summary>
    public int lastSelectedBoneIndex;

    public string selectedBoneName = "None";
    public string selectionLabel = "";

    private int _clickedIndex;
    /// <summary>
    /// Counts the taps after the first in a run on one bone: 0 for a first tap, 1 for a second, 2
    /// for a third.
    /// </summary>
    private int _repeatedTaps;
    private float _doubleClickTimer;
    /// <summary>
    /// Set by a drag and cleared when a tap starts a fresh selection.
    /// </summary>
    private bool _adjustedSelection;
    private int _removalsSinceAdjusted;

    public bool hasSelectedBone => selectedBoneIndexes.Count > 0;

    private string CountLabel => $"{selectedBoneIndexes.Count} Joints";

    /// <summary>The name of the group that the selection is exactly, if it is one.</summary>
    private string? WholeGroupName => hasSelectedBone && GroupOf(selectedBoneIndexes[0]).SequenceEqual(selectedBoneIndexes.Order())
        ? boneCollider[selectedBoneIndexes[0]].selectedGroupName
        : null;

    public void HitColliderOnThisMannequin(Node hitCollider)
    {
        // A node that is no registered marker gives -1, which Math.Max turns into bone 0.
        var index = Math.Max(boneCollider.FindIndex(info => info.colliderObject == hitCollider), 0);
        Loop.SetSelectedMannequin(modelData);
        lastSelectedBoneIndex = index;
        if (selectedBoneIndexes.Contains(index))
        {
            TapOff(index);
        }
        else
        {
            TapOn(index);
        }

        // Comes before the double tap check, because TapOn appends its bone at the end and
        // removing a group reads the last entry as the highest index.
        SelectionChanged();
        CheckDoubleClickTimer(index);
    }

    public void PressHold()
    {
        // If the tap left the bone selected, or left nothing selected, the whole group is added;
        // if it took the bone out while others stayed, the group is removed. Holding on the only
        // selected joint therefore selects its group.
        HoldAddOrRemoveBoneGroupFromSelection(lastSelectedBoneIndex);
        SelectionChanged();
    }

    /// <summary>
    /// Runs on each frame of a joint drag, so removals are counted from the end of the latest one.
    /// </summary>
    public void UserAdjustedSelected() => (_removalsSinceAdjusted, _adjustedSelection) = (0, true);

    /// <summary>The selected joint with the highest bone index.</summary>
    public ColliderInfo GetForemostBoneSelection() => boneCollider[selectedBoneIndexes[^1]];

    public Vector3 GetCameraRotateAround() => bone[lastSelectedBoneIndex].Position;

    public void SetSelectionLabel(string label)
    {
        selectionLabel = label;
        Loop.UpdateDeselectLabel();
    }

    public void DisplaySingleSelectedBone() => Loop.ShowMessage($"Selected: {selectedBoneName}");

    public void UpdateAdjustButtonsBasedOnJointTypesSelected()
    {
        if (!hasSelectedBone)
        {
            Loop.guiManager.CloseAllAdjustSelectedButtons();
            return;
        }

        // A lookup gives an empty sequence for a joint type that is not selected, so the loop over
        // hinges needs no check.
        var joints = selectedBoneIndexes.Select(index => boneCollider[index]).ToLookup(info => info.jointType);
        // All levers go off before those of the selected hinges come on, so none stays from the
        // previous selection.
        Controller.ReplicateTurnOffLevers();
        Controller.Replicate(GetForemostBoneSelection());
        foreach (var hinge in joints[ModelData.Lever])
        {
            Controller.ReplicateTurnOnLever(hinge);
        }

        Loop.guiManager.DisplayAdjustButtonsForLimbs(
            joints.Contains(ModelData.Free), joints.Contains(ModelData.Lever), joints.Contains(ModelData.Distance));
    }

    internal void CountDownDoubleTap() => _doubleClickTimer = MathF.Max(_doubleClickTimer - Clock.DeltaTime, 0);

    /// <summary>A group's bones were registered one after another.</summary>
    private List<int> GroupOf(int index) =>
        [.. boneCollider.Skip(GetFirstOccuranceOfSelectionGroup(index))
            .Select(info => info.colliderID).TakeWhile(other => SharesGroup(other, index))];

    private bool SharesGroup(int first, int second) => GetBoneGroupID(first) == GetBoneGroupID(second);

    private int GetFirstOccuranceOfSelectionGroup(int index)
    {
        // Compares group ids, so for a registered bone it finds at least the bone itself.
        var first = boneCollider.FindIndex(info => SharesGroup(info.colliderID, index));
        Log.Info($"First Occurance of Selection Group: {first}");
        return first;
    }

    private void TapOn(int index)
    {
        // Once joints have been posed a tap starts afresh, unless the user is plainly editing the selection.
        if (_adjustedSelection && _removalsSinceAdjusted <= 1)
        {
            // After a drag, taking one joint off (count 1) and tapping another still clears the
            // rest. After taking two off (count 2) the tap adds to the selection, and so do later
            // ones until the next drag sets the count to 0.
            selectedBoneIndexes.Clear();
            _adjustedSelection = false;
        }

        selectedBoneIndexes.Add(index);
        selectedBoneName = boneCollider[index].boneName;
        UpdateSelectionGUI(selectedBoneName, selectedBoneIndexes.Count == 1 ? selectedBoneName : WholeGroupName);
        Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_LIMB);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_OnScreenMouse_Select);
    }

    private void TapOff(int index)
    {
        _removalsSinceAdjusted += _adjustedSelection ? 1 : 0;
        // Tested before the removal, so taking off the only joint shows no such message.
        if (selectedBoneIndexes.Count > 1)
        {
            Loop.ShowMessage($"Removed {boneCollider[index].boneName} from Selection");
        }

        RemoveIndexFromSelection(index);
        if (selectedBoneIndexes.Count == 1)
        {
            // RemoveIndexFromSelection has just set the name to that of the joint that remains:
            // with 3 and 7 selected, tapping 3 leaves the label of 7.
            SetSelectionLabel(selectedBoneName);
        }
        else
        {
            CheckIfGroupSelectedAfterRemovingSelection();
        }
    }

    /// <summary>
    /// Expects the list in ascending order, since the name passes to the highest joint left. When
    /// none is left, the old name stays.
    /// </summary>
    private void RemoveIndexFromSelection(int index)
    {
        selectedBoneIndexes.Remove(index);
        selectedBoneName = hasSelectedBone ? GetForemostBoneSelection().boneName : selectedBoneName;
        Loop.UpdateCurrentSelectionTo(hasSelectedBone ? Constants.SELECTEDTOADJUST_LIMB : Constants.SELECTEDTOADJUST_NOTHING);
    }

    /// <param name="wholeName">What the whole selection is called, if it has a name.</param>
    private void UpdateSelectionGUI(string added, string? wholeName)
    {
        Loop.ShowMessage(wholeName is null ? $"Added {added} to Selection" : $"Selected {wholeName}");
        SetSelectionLabel(wholeName ?? CountLabel);
    }

    /// <summary>Only the second tap of a run acts.</summary>
    private void CheckDoubleClickTimer(int index)
    {
        // Uses the timer and the bone of the previous tap, so it must run before both are
        // overwritten. Each tap restarts the half second, and a tap on another bone sets the count
        // back to 0.
        _repeatedTaps = index == _clickedIndex && _doubleClickTimer > 0 ? _repeatedTaps + 1 : 0;
        (_doubleClickTimer, _clickedIndex) = (DoubleTapSeconds, index);
        if (_repeatedTaps == 1)
        {
            Log.Info("Double Clicked - Select or Deselect Group");
            DoubleClickAddOrRemoveBoneGroupFromSelection(index);
            Loop.TutorialStateUpdate(Tutorial.TutorialState_DoubleTapSelect);
            SelectionChanged();
        }
    }

    /// <summary>Two taps leave the bone as it was, so a group that was selected whole before them goes.</summary>
    private void DoubleClickAddOrRemoveBoneGroupFromSelection(int index) =>
        SetGroupSelected(index, !GroupOf(index).TrueForAll(selectedBoneIndexes.Contains));

    /// <summary>The tap that began the press has already toggled the bone; its group follows it.</summary>
    private void HoldAddOrRemoveBoneGroupFromSelection(int index) =>
        SetGroupSelected(index, !hasSelectedBone || selectedBoneIndexes.Contains(index));

    private void SetGroupSelected(int index, bool selected)
    {
        if (selected)
        {
            AddBoneGroupToSelection(index);
        }
        else
        {
            RemoveBoneGroupFromSelection(index);
        }

        Loop.TutorialStateUpdate(Tutorial.TutorialState_OnScreenMouse_Hold_DoubleClick);
    }

    private void AddBoneGroupToSelection(int index)
    {
        var (group, name) = (GroupOf(index), GetBoneGroupName(index));
        // Except passes over members that are already selected; a joint listed twice would be
        // turned twice in a drag.
        foreach (var member in group.Except(selectedBoneIndexes).ToList())
        {
            selectedBoneIndexes.Add(member);
            selectedBoneName = boneCollider[member].boneName;
            Loop.UpdateCurrentSelectionTo(Constants.SELECTEDTOADJUST_LIMB);
        }

        // With the whole group now selected, equal counts mean that nothing else is. A group of 4
        // plus one other joint gives 5, so the label becomes "5 Joints" and not the group's name.
        UpdateSelectionGUI(name, selectedBoneIndexes.Count == group.Count ? name : null);
    }

    private void RemoveBoneGroupFromSelection(int index)
    {
        // FindAll makes a separate list, so the removals do not disturb the loop that runs them.
        GroupOf(index).FindAll(selectedBoneIndexes.Contains).ForEach(RemoveIndexFromSelection);
        Loop.ShowMessage($"Removed {GetBoneGroupName(index)} from Selection");
        CheckIfGroupSelectedAfterRemovingSelection();
    }

    private void CheckIfGroupSelectedAfterRemovingSelection()
    {
        if (hasSelectedBone)
        {
            SetSelectionLabel(WholeGroupName ?? CountLabel);
        }
    }

    private void OrganizeSelectedIndexes()
    {
        // The free drag also depends on this order, as it carries the tilt axis from one selected
        // joint to the next.
        selectedBoneIndexes.Sort();
        Log.Info("Origanized Indexes");
    }

    /// <summary>
    /// Sorting comes first because the controller is then set up for the last joint in the list.
    /// The buttons come after MarkSelectedLimb, which can empty the selection, so that they match
    /// what is left.
    /// </summary>
    private void SelectionChanged()
    {
        OrganizeSelectedIndexes();
        MarkSelectedLimb();
        UndoUpdateButtons();
        UpdateAdjustButtonsBasedOnJointTypesSelected();
    }
}
