/*
 * Registers a figure's bones and saves, loads and colours them by list index. The origin name has
 * to be set before the AddBone calls, which match it against each bone and build bone and
 * boneCollider in step. BoneDataLoaded comes after the last bone, because the group colours depend
 * on the final group count. The pose arrays that are read and loaded here follow the same
 * registration order.
 */
namespace Quillmora.App.Figure;

/// <summary>A figure's bones, in registration order, with the joint selection and everything that poses them.</summary>
public sealed partial class ModelMove(ModelData figure) : IBoneRegistry
{
    public readonly ModelData modelData = figure;
    public readonly List<Node> bone = [];
    public readonly List<ColliderInfo> boneCollider = [];
    public string mannequinOriginName = "";
    public int mannequinOriginIndex;
    public int selectionGroupCount;

    private BoneFinder? _finder;
    private (Vector3 Scale, Quaternion Rotation, Vector3 Position)[] _savedBones = [];

    private static GameLoop Loop => GameLoop.persistant;

    public void InitializeBonesOriginIndexIs(string originName) => mannequinOriginName = originName;

    /// <exception cref="FigureMismatchException">The model lacks the bone or its marker.</exception>
    public void AddBone(
        int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
        int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName)
    {
        // The finder is made for the first bone sought by name and kept for the later ones; other
        // bones come straight from their two indices.
        var (boneObject, marker) = boneIndex == IBoneRegistry.ByName
            ? (_finder ??= new BoneFinder(modelData.allMannequinObjects)).Take(slug)
            : (modelData.ObjectAt(boneIndex), modelData.ObjectAt(colliderIndex));
        // Checked before the group count and lists change, so a bone that fails is not half
        // registered.
        if (boneObject is null || marker is null)
        {
            throw modelData.Mismatch($"bone \"{slug}\" with a marker");
        }

        // An ID of 1 opens a new group and any other ID joins the current one: IDs 1, 2, 3, 1 give
        // groups 1, 1, 1, 2. Joining bones copy the group name from the bone before them.
        var startsGroup = selectionGroupID == 1;
        selectionGroupCount += startsGroup ? 1 : 0;
        var ownGroupName = selectionGroupName.Length > 0 ? selectionGroupName : name;
        var info = new ColliderInfo(marker)
        {
            colliderID = bone.Count,
            boneName = name.Length > 0 ? name : $"{modelData.mannequinName} {bone.Count}",
            jointType = jointType,
            jointTypeAxis = jointAxis,
            axis = [alignedAxis, horizontalAxis, verticalAxis],
            boneSelectionGroupID = selectionGroupCount,
            selectedGroupName = startsGroup || selectionGroupCount == 0 ? ownGroupName : boneCollider[^1].selectedGroupName,
        };
        if (boneObject.Name == mannequinOriginName)
        {
            (mannequinOriginIndex, modelData.modelOrigin) = (bone.Count, marker);
            Log.Info($"Found origin {mannequinOriginName} at {bone.Count}");
        }

        // Both lists grow together, so colliderID is the bone's index in either.
        bone.Add(boneObject);
        boneCollider.Add(info);
    }

    public void BoneDataLoaded()
    {
        // A missing origin is only logged, and loading goes on to the colours.
        if (modelData.modelOrigin is null)
        {
            Log.Error("Warning - origin bone was not found!");
        }

        SetSelectionGroupColors();
    }

    public Node GetOrigin() => boneCollider[mannequinOriginIndex].colliderObject;

    public int GetNumberOfBones() => bone.Count;

    public Vector3[] GetBonePositions() => [.. bone.Select(node => node.Position)];

    public Vector3[] GetBoneRotations() => [.. bone.Select(node => node.Euler)];

    public Vector3[] GetBoneScales() => [.. bone.Select(node => node.LocalScale)];

    public void LoadBonePositions(float[,] positions) => LoadRows(positions, (node, value) => node.Position = value);

    public void LoadBoneRotations(float[,] rotations) => LoadRows(rotations, (node, value) => node.Euler = value);

    public void LoadBoneScales(float[,] scales) => LoadRows(scales, (node, value) => node.LocalScale = value);

    /// <summary>
    /// Positions and rotations are world values, restored in list order, so a bone listed after its
    /// own child would move that child again.
    /// </summary>
    public void TempSaveBones() => _savedBones = [.. bone.Select(node => (node.LocalScale, node.Rotation, node.Position))];

    public void TempLoadBones()
    {
        // Zip stops at the shorter list, so nothing happens before the first save.
        foreach (var (node, saved) in bone.Zip(_savedBones))
        {
            (node.LocalScale, node.Rotation, node.Position) = saved;
        }
    }

    /// <summary>Rows beyond the last bone, and rows that are no finite vector, are skipped.</summary>
    private void LoadRows(float[,] rows, Action<Node, Vector3> apply)
    {
        for (var i = 0; i < Math.Min(rows.GetLength(0), bone.Count) && rows.GetLength(1) >= 3; i++)
        {
            var value = new Vector3(rows[i, 0], rows[i, 1], rows[i, 2]);
            // One test covers all three numbers, as NaN or infinity carries into the sum; finite
            // values near 1e20 also fail, because their squares overflow.
            if (float.IsFinite(value.LengthSquared()))
            {
                apply(bone[i], value);
            }
        }
    }

    /// <summary>Hues run from green to violet; each group jumps a quarter of the range on, so that neighbours differ.</summary>
    private void SetSelectionGroupColors()
    {
        float total = selectionGroupCount;
        foreach (var (turn, group) in boneCollider.GroupBy(info => info.boneSelectionGroupID).Index())
        {
            // With 8 groups, groups 1 to 4 land on 1, 4, 7 and 10; the last wraps to 2, giving
            // shares 0.125, 0.5, 0.875 and 0.25.
            var place = group.Key + turn % 4 * 0.25f * total;
            // Without any group the total is 0, and the fixed middle share avoids dividing by it.
            var share = total == 0 ? 0.5f : (place > total ? place - total : place) / total;
            foreach (var info in group)
            {
                info.boneSelectionGroupColor = Color.FromHsv(0.25f + share * 0.5f, 0.8f, 0.8f).WithAlpha(0.4f);
            }
        }
    }
}
