/*
 * Builds a bear's skull, jaw and lip as chained HeadClay calls, measured in head lengths. Dish
 * feeds Cheek, which in turn sets the ear, the main skull hull and the back of the jaw, so one
 * number moves them together. Paths are given for the right side, and HeadClay mirrors them on a
 * part that has no twin.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A bear's: a deep blunt muzzle and small close eyes in a great disc of cheek, with a loose lower lip.</summary>
/// <param name="Dish">How far the forehead rises over the muzzle: 1 on a grizzly, 0 on a polar bear, whose profile is straight.</param>
public sealed record BearVisage(float Dish) : Visage
{
    public override Vector3 Eye => new(0.115f, -0.215f - 0.025f * Dish, 0.56f);

    public override Vector3 Ear => new(Cheek - 0.085f, -0.15f + 0.045f * Dish, 0.17f);

    /// <summary>
    /// Half the width of the skull's widest slice, at z 0.2: 0.31 for a Dish of 0, 0.38 for 1.
    /// </summary>
    private float Cheek => 0.31f + 0.07f * Dish;

    public override float LipAt(float x, float z) =>
        Curves.Profile([0.4f, 0.64f, 0.8f, 0.9f, 1], [-0.6f, -0.592f, -0.562f, -0.555f, -0.53f], z)
        + 0.022f * Ease.Step(0.12f, -0.03f, x);

    /// <summary>
    /// Dish works both ways: from 0 to 1 the brow at z 0.42 rises from -0.07 to -0.01, while the
    /// bridge at z 0.5 sinks from -0.15 to -0.21.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.08f, (-0.04f, -0.1f, -0.62f, 0.8f * Cheek, 0), (0.2f, 0.05f * Dish - 0.04f, -0.72f, Cheek, -0.1f),
            (0.42f, 0.06f * Dish - 0.07f, -0.68f, 0.88f * Cheek, -0.1f), (0.56f, 0.04f * Dish - 0.125f, -0.62f, 0.66f * Cheek, -0.05f),
            (0.7f, -0.21f, -0.58f, 0.15f, 0))
        .Hull(0.07f, 0.3f, (0.5f, -0.15f - 0.06f * Dish, -0.64f, 0.18f, -0.3f), (0.72f, -0.2f - 0.055f * Dish, -0.63f, 0.14f, -0.3f),
            (0.88f, -0.262f - 0.025f * Dish, -0.62f, 0.128f, -0.22f), (0.985f, -0.315f, -0.58f, 0.11f, -0.12f))
        .Roll(0.07f, (0.065f, -0.22f, 0.63f, 0.03f), (0.1f, 0.02f * Dish - 0.185f, 0.565f, 0.055f), (0.16f, -0.19f, 0.46f, 0.05f))
        .Roll(0.1f, (0.12f, -0.4f, 0.6f, 0.04f), (0.55f * Cheek, -0.4f, 0.44f, 0.085f), (0.66f * Cheek, -0.44f, 0.22f, 0.12f))
        .Furrow(new(0, 1, 0.5f), 0.008f + 0.01f * Dish, 0.06f, new(0, -0.25f, 0.2f), new(0, -0.3f, 0.66f))
        .Furrow(new(1, 0.4f, 0.5f), 0.012f, 0.06f, new(0.02f, -0.29f, 0.62f), new(0.04f, -0.4f, 0.64f), new(0.06f, -0.53f, 0.57f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.1f, (0.08f, -0.45f, -0.76f, 0.65f * Cheek, 0.1f), (0.34f, -0.45f, -0.76f, 0.75f * Cheek, 0.25f),
            (0.62f, -0.48f, -0.69f, 0.15f, 0.2f), (0.8f, -0.48f, -0.65f, 0.108f, 0.2f), (0.945f, -0.48f, -0.62f, 0.088f, 0.2f))
        .Roll(0.03f, (0.075f, -0.59f, 0.72f, 0.04f), (0.055f, -0.58f, 0.86f, 0.04f), (0, -0.565f, 0.915f, 0.036f));

    /// <summary>
    /// In front the radius of 0.07 exceeds the offset of 0.045, so the mirrored rolls overlap at
    /// the midline.
    /// </summary>
    public override void ModelLip(HeadClay lip) =>
        lip.Roll(0, (0.045f, -0.485f, 0.9f, 0.07f), (0.07f, -0.5f, 0.82f, 0.075f), (0.09f, -0.51f, 0.68f, 0.06f));
}
