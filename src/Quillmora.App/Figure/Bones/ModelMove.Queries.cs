/*
 * Reads the registered facts of a bone straight from boneCollider, so an index outside that list
 * throws; the axis getters give signed axis codes, which ColliderInfo.Direction turns into world
 * directions.
 */
namespace Quillmora.App.Figure;

// What was registered for a bone, by its index.
public sealed partial class ModelMove
{
    public int GetJointType(int index) => boneCollider[index].jointType;

    public int GetJointTypeAxis(int index) => boneCollider[index].jointTypeAxis;

    public int GetBoneAlignedAxis(int index) => boneCollider[index].axis[ColliderInfo.Aligned];

    public int GetBoneHorizontalAxis(int index) => boneCollider[index].axis[ColliderInfo.Horizontal];

    public int GetBoneVerticalAxis(int index) => boneCollider[index].axis[ColliderInfo.Vertical];

    public string GetBoneName(int index) => boneCollider[index].boneName;

    public string GetBoneGroupName(int index) => boneCollider[index].selectedGroupName;

    public int GetBoneGroupID(int index) => boneCollider[index].boneSelectionGroupID;

    /// <summary>
    /// Goes by the last tap and not by selectedBoneIndexes, so the bone it names may be unselected.
    /// </summary>
    public string GetSelectedBoneName() => GetBoneName(lastSelectedBoneIndex);

    public int GetSelectedBoneLeverType() => GetJointType(lastSelectedBoneIndex);
}
