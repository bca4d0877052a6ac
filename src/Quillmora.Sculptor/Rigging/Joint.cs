namespace Quillmora.Sculptor.Rigging;

/// <summary>
/// One bone of a figure at rest, in sculpting space: x to the figure's right, y up from the ground, z the way it faces.
/// Joints rest unrotated, so every joint's local axes are the sculpting axes; only the markers are turned.
/// </summary>
public sealed class Joint(int index, string name, Joint? parent, Vector3 position, Vector3 tip)
{
    /// <summary>The place in the skeleton's joint list, where a parent precedes its children.</summary>
    public int Index { get; } = index;

    public string Name { get; } = name;

    /// <summary>The joint that carries this one in the finished model; null for the root.</summary>
    public Joint? Parent { get; } = parent;

    /// <summary>The pivot.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>The far end of the bone.</summary>
    public Vector3 Tip { get; } = tip;

    public float Length => Vector3.Distance(Position, Tip);

    public override string ToString() => Name;
}
