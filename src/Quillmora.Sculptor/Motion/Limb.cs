using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

public enum LimbKind
{
    /// <summary>Also the legs of whatever walks on two, and every leg of a spider.</summary>
    HindLeg,
    ForeLeg,
    Arm,
    Wing,
    Fin,
}

/// <summary>
/// A limb from the hip or shoulder outwards: thigh, shin, cannon, pastern, hoof; thigh, shin, foot, toes; upper arm, forearm, hand.
/// Its side is the side it lies on, and a leg stands on the ground below its last joint's tip.
/// </summary>
public sealed record Limb(LimbKind Kind, IReadOnlyList<Joint> Joints)
{
    /// <summary>The shoulder blade or collar bone that carries the limb.</summary>
    public Joint? Girdle { get; init; }

    /// <summary>Fingers from the thumb outwards, toes, or a wing's fingers and feathers from the leading edge back.</summary>
    public IReadOnlyList<IReadOnlyList<Joint>> Digits { get; init; } = [];

    /// <summary>1 on the figure's right, -1 on its left.</summary>
    public int Side => Joints[^1].Tip.X < 0 ? -1 : 1;
}
