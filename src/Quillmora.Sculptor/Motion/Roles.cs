using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Motion;

/// <summary>
/// What each joint of a figure is, anatomically. Every part is optional and every chain runs from the body outwards. The model's own
/// hierarchy may differ: a joint with no role simply follows its parent.
/// </summary>
public sealed record Roles(BodyPlan Plan, IReadOnlyList<Joint> Joints)
{
    public Style Style { get; init; }

    /// <summary>Whatever goes on four legs and is neither a lizard nor a dinosaur.</summary>
    public bool IsMammal => Plan == BodyPlan.Quadruped && (Style & (Style.Sprawling | Style.Counterpoised)) == 0;

    /// <summary>Whether the tail is carried over the back even at rest, as a squirrel's is. A cat lets hers down.</summary>
    public bool HasCurledTail =>
        Tail.Count > 0 && Tail[^1].Tip.Y > 1.25f * Tail[0].Position.Y && !Style.HasFlag(Style.Feline);

    /// <summary>Whether the neck runs level from the shoulders, as a bison's or a pig's does, so that the head is low already.</summary>
    public bool CarriesHeadLow => (Style & (Style.Hoofed | Style.Heavy)) != 0 && Neck is [var root, ..] && Head is not null
        && Vector3.Normalize(Head.Position - root.Position).Y < 0.17f;

    /// <summary>The joint at the hips, from which spine, hind legs and tail start; the first joint if none is named.</summary>
    public Joint? Pelvis { get; init; }

    /// <summary>From the hips to the chest, which is the last.</summary>
    public IReadOnlyList<Joint> Spine { get; init; } = [];

    public IReadOnlyList<Joint> Neck { get; init; } = [];

    public Joint? Head { get; init; }

    public Joint? Jaw { get; init; }

    public IReadOnlyList<Joint> Tongue { get; init; } = [];

    public IReadOnlyList<Joint> Trunk { get; init; } = [];

    public IReadOnlyList<IReadOnlyList<Joint>> Ears { get; init; } = [];

    /// <summary>The lids that shut, each with the axis it turns about and the degrees about it that bring it down over the eye.</summary>
    public IReadOnlyList<(Joint Joint, Vector3 Hinge, float Shut)> Eyelids { get; init; } = [];

    public IReadOnlyList<Joint> Tail { get; init; } = [];

    /// <summary>Legs, arms, wings and fins of both sides, in any order.</summary>
    public IReadOnlyList<Limb> Limbs { get; init; } = [];

    /// <summary>
    /// Points of the skin at rest, each with the joint that moves it most. They keep a lying figure on top of the ground.
    /// </summary>
    public IReadOnlyList<SkinPoint> Surface { get; init; } = [];
}

public readonly record struct SkinPoint(Vector3 Position, Joint Joint);
