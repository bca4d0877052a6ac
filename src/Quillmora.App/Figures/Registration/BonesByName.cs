namespace Quillmora.App.Figures;

/// <summary>Passes bones on without their object indices, so that they are looked up by name.</summary>
internal sealed class BonesByName(IBoneRegistry target) : IBoneRegistry
{
    public void InitializeBonesOriginIndexIs(string originName) => target.InitializeBonesOriginIndexIs(originName);

    public void AddBone(
        int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
        int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName) =>
        target.AddBone(
            jointType, selectionGroupID, slug, IBoneRegistry.ByName, IBoneRegistry.ByName, name,
            alignedAxis, horizontalAxis, verticalAxis, jointAxis, selectionGroupName);
}
