namespace Quillmora.App.Figures;

/// <summary>
/// One posable bone. <c>Name</c> is its object in the model and <c>Label</c> what the user reads. The object and collider indices are
/// places in the model's object list, or -1 where the bone is found by name. Axis codes 1, 2 and 3 are the marker's right, up and
/// forward, negative for the opposite direction.
/// </summary>
public sealed record BoneDescription(
    int Index, string Name, int ObjectIndex, int ColliderIndex, string Label, int JointType,
    int Aligned, int Horizontal, int Vertical, int JointAxis, int Group, string GroupName)
{
    public bool IsFoundByName => ObjectIndex < 0;

    public string ColliderName => Name + "Collider";
}
