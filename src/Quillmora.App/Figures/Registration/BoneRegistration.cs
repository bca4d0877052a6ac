namespace Quillmora.App.Figures;

/// <summary>
/// The short ways to register a bone. Without a joint axis a ball joint takes its aligned code and a lever its horizontal one; a slide
/// takes its vertical code, except through an <c>AddBone</c> that names no group, where it takes the aligned one.
/// </summary>
public static class BoneRegistration
{
    private const int ByName = IBoneRegistry.ByName;

    public static void AddBone(
        this IBoneRegistry bones, int joint, int group, string slug, string name, int aligned, int horizontal, int vertical,
        string? groupName = null) =>
        bones.AddBone(joint, group, slug, ByName, ByName, name, aligned, horizontal, vertical, groupName);

    public static void AddBone(
        this IBoneRegistry bones, int joint, int group, string slug, string name, int aligned, int horizontal, int vertical,
        int jointAxis, string groupName = "") =>
        bones.AddBone(joint, group, slug, ByName, ByName, name, aligned, horizontal, vertical, jointAxis, groupName);

    public static void AddBone(
        this IBoneRegistry bones, int joint, int group, string slug, int bone, int collider, string name,
        int aligned, int horizontal, int vertical, string? groupName = null)
    {
        int? jointAxis = joint switch
        {
            Constants.JointType_Free => aligned,
            Constants.JointType_Lever => horizontal,
            Constants.JointType_Distance => groupName is null ? aligned : vertical,
            _ => null,
        };
        if (jointAxis is { } axis)
        {
            bones.AddBone(joint, group, slug, bone, collider, name, aligned, horizontal, vertical, axis, groupName ?? "");
        }
    }

    /// <summary>Takes the vertical code before the horizontal one.</summary>
    public static void AddBoneXYZ(
        this IBoneRegistry bones, int joint, int group, string slug, int bone, int collider, string name,
        int aligned, int vertical, int horizontal, string groupName = "") =>
        bones.AddBone(joint, group, slug, bone, collider, name, aligned, horizontal, vertical, groupName);

    /// <summary>Takes the vertical code before the horizontal one.</summary>
    public static void AddBoneXYZ(
        this IBoneRegistry bones, int joint, int group, string slug, int bone, int collider, string name,
        int aligned, int vertical, int horizontal, int jointAxis, string groupName = "") =>
        bones.AddBone(joint, group, slug, bone, collider, name, aligned, horizontal, vertical, jointAxis, groupName);
}
