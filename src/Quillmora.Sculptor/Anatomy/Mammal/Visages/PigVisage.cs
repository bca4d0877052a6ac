/*
 * Shapes a pig's head from fixed measurements in head lengths, with its own snout disc as the nose
 * in place of the base's empty default.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A dished cone that ends in the disc of the snout, with fat cheeks, a heavy brow and a short, pointed lower jaw.</summary>
public sealed record PigVisage : Visage
{
    public override Vector3 Eye => new(0.1f, -0.185f, 0.4f);

    public override Vector3 Ear => new(0.19f, -0.085f, 0.19f);

    /// <summary>
    /// The line is -0.435 from z = 0.8 forwards and climbs to -0.4 by z = 0.66; the middle sits up
    /// to 0.012 higher.
    /// </summary>
    public override float LipAt(float x, float z) => -0.435f + 0.035f * Ease.Step(0.8f, 0.66f, z) + 0.012f * Ease.Step(0.12f, 0, x);

    /// <summary>
    /// The last slice lies at z = 1.06, and the scoops, centred at 1.5 with a radius of 0.51, cut
    /// back to 0.99, leaving a nearly flat front for the nose disc.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.15f, (0, -0.04f, -0.55f, 0.25f, -0.15f), (0.2f, -0.005f, -0.58f, 0.29f, -0.2f), (0.4f, -0.065f, -0.55f, 0.25f, -0.25f),
            (0.6f, -0.15f, -0.51f, 0.19f, -0.3f), (0.8f, -0.205f, -0.47f, 0.138f, -0.2f), (0.95f, -0.22f, -0.45f, 0.118f, -0.12f),
            (1.06f, -0.22f, -0.43f, 0.11f, -0.1f))
        .Roll(0.06f, (0.14f, -0.14f, 0.32f, 0.035f), (0.09f, -0.16f, 0.46f, 0.035f))
        .Mass(0.07f, new(0.13f, -0.35f, 0.42f), new(0.11f, 0.13f, 0.24f))
        .Scoop(0.01f, (0, -0.32f, 1.5f, 0.51f), (0, -0.33f, 1.5f, 0.51f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.1f, (0.1f, -0.35f, -0.68f, 0.22f, 0), (0.34f, -0.32f, -0.7f, 0.235f, 0.05f), (0.58f, -0.33f, -0.63f, 0.175f, 0.2f),
            (0.78f, -0.36f, -0.55f, 0.115f, 0.2f), (0.95f, -0.38f, -0.5f, 0.078f, 0.2f))
        .Mass(0.06f, new(0.15f, -0.5f, 0.28f), new(0.15f, 0.19f, 0.24f));

    public override void ModelLip(HeadClay lip) => lip.Mass(0, new(0.07f, -0.385f, 0.78f), new(0.072f, 0.065f, 0.13f));

    /// <summary>
    /// The holes lie on the disc's front, near z = 1.02, and must move with it.
    /// </summary>
    public override void ModelNose(HeadClay nose) => nose
        .Mass(0, new(0, -0.318f, 0.985f), new(0.13f, 0.116f, 0.042f), 0.2f)
        .Hole((0.048f, -0.315f, 1.022f, 0.024f), (0.056f, -0.338f, 1.018f, 0.026f));
}
