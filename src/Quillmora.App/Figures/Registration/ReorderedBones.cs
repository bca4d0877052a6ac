namespace Quillmora.App.Figures;

/// <summary>Collects a figure's bones, to register them again with their limbs in another order.</summary>
internal sealed class ReorderedBones : IBoneRegistry
{
    private readonly List<(string Slug, Action<IBoneRegistry, bool> Register)> _bones = [];
    private string _origin = "";

    public void InitializeBonesOriginIndexIs(string originName) => _origin = originName;

    public void AddBone(
        int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
        int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName) =>
        _bones.Add((slug, (target, alone) => target.AddBone(
            jointType, alone ? FigureDefinition.Starts : selectionGroupID, slug, boneIndex, colliderIndex, name,
            alignedAxis, horizontalAxis, verticalAxis, jointAxis, alone ? "" : selectionGroupName)));

    /// <param name="limbs">The first bone of each limb, in the new order. A limb runs up to the first bone of another.</param>
    /// <param name="alone">Bones that leave their group for one of their own.</param>
    public void RegisterWith(IBoneRegistry target, string[] limbs, string[] alone)
    {
        target.InitializeBonesOriginIndexIs(_origin);
        foreach (var first in limbs)
        {
            var limb = _bones.SkipWhile(bone => bone.Slug != first).TakeWhile(bone => bone.Slug == first || !limbs.Contains(bone.Slug));
            foreach (var (slug, register) in limb)
            {
                register(target, alone.Contains(slug));
            }
        }
    }
}
