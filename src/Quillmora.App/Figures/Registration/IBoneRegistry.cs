namespace Quillmora.App.Figures;

/// <summary>Takes a figure's bones. Their order is their identity in saved scenes, so it never changes.</summary>
public interface IBoneRegistry
{
    /// <summary>In place of an object index: find the object by its name.</summary>
    const int ByName = -1;

    void InitializeBonesOriginIndexIs(string originName);

    /// <summary>
    /// A <paramref name="selectionGroupID"/> of 1 starts a group; any other joins the last. Axis codes 1, 2 and 3 are the marker's
    /// right, up and forward, negative for the opposite direction.
    /// </summary>
    void AddBone(
        int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
        int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName);
}
