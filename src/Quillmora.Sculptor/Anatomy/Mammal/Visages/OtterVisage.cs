/*
 * Shapes an otter's head from fixed measurements in head lengths, y counting down from the crown,
 * and leaves the nose to the base's empty default.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>An otter's: broad and flat, with nose, eyes and ears in one line along the top, and great cushions of whisker.</summary>
public sealed record OtterVisage : Visage
{
    public override Vector3 Eye => new(0.125f, -0.165f, 0.66f);

    public override Vector3 Ear => new(0.335f, -0.17f, 0.27f);

    /// <summary>
    /// The second term lifts the lips by up to 0.04 near the middle, but only ahead of z = 0.65.
    /// </summary>
    public override float LipAt(float x, float z) => Curves.Profile([0.5f, 0.7f, 0.86f, 1], [-0.45f, -0.455f, -0.46f, -0.44f], z)
        + 0.04f * Ease.Step(0.15f, -0.04f, x) * Ease.Step(0.65f, 0.9f, z);

    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.15f, (-0.05f, -0.03f, -0.58f, 0.33f, 0), (0.3f, 0, -0.58f, 0.375f, 0), (0.58f, -0.02f, -0.54f, 0.32f, -0.08f),
            (0.76f, -0.075f, -0.5f, 0.225f, -0.15f), (0.975f, -0.175f, -0.48f, 0.14f, -0.25f))
        .Roll(0.06f, (0.09f, -0.13f, 0.76f, 0.035f), (0.16f, -0.11f, 0.68f, 0.05f));

    /// <summary>
    /// The jaw's tops stand above the lip line, near -0.45, and the skull's undersides below it, so
    /// the two hulls overlap there.
    /// </summary>
    public override void ModelJaw(HeadClay jaw) =>
        jaw.Hull(0, 0.1f, (0.05f, -0.35f, -0.66f, 0.29f, 0.1f), (0.4f, -0.35f, -0.63f, 0.29f, 0.25f),
        (0.7f, -0.37f, -0.565f, 0.18f, 0.2f), (0.935f, -0.37f, -0.53f, 0.11f, 0.1f));

    public override void ModelLip(HeadClay lip) => lip.Mass(0, new(0.09f, -0.358f, 0.85f), new(0.13f, 0.11f, 0.135f), 0.1f);
}
