using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A lion's or tiger's: a flat forehead, a broad straight bridge, wide cheekbones, full whisker pads and a deep, heavy chin.</summary>
/// <param name="Cheeks">How much further than a lioness's the cheeks stand out.</param>
/// <param name="EarRise">How much higher than a lioness's, and so further in towards the top corners of the skull, the ears are set.</param>
/// <param name="Breadth">
/// How much broader than a lioness's, in head lengths either side, the front of the muzzle is: its bridge, nose leather, whisker pads
/// and chin, so that a male lion's face stays nearly as wide at the muzzle as between the eyes.
/// </param>
/// <param name="Flat">
/// How far, in head lengths, the crown is lowered: a lioness's skull runs back from the brow nearly level, with no dome behind it.
/// </param>
public sealed record BigCatVisage(float Cheeks = 0, float EarRise = 0, float Breadth = 0, float Flat = 0) : Visage
{
    public override Vector3 Eye => new(0.158f, -0.2f, 0.58f);

    public override Vector3 Ear => new(0.285f + 0.6f * Cheeks - 0.65f * EarRise, -0.17f + EarRise, 0.21f);

    public override float LipAt(float x, float z) =>
        Curves.Profile([0.4f, 0.6f, 0.7f, 0.82f, 1], [-0.57f, -0.572f, -0.548f, -0.562f, -0.535f], z)
        + 0.052f * Ease.Step(0.15f + Breadth, -0.05f, x) * Ease.Step(0.6f, 0.85f, z);

    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.12f, (0, -0.1f - 0.5f * Flat, -0.55f, 0.23f, 0), (0.2f, -0.02f - Flat, -0.64f, 0.315f + Cheeks, -0.03f),
            (0.42f, 0.005f - Flat, -0.64f, 0.305f + Cheeks, -0.03f), (0.58f, -0.04f - 0.4f * Flat, -0.6f, 0.24f + 0.4f * Cheeks, 0),
            (0.73f, -0.17f, -0.56f, 0.15f, -0.1f))

        // The square muzzle, and the broad flat bridge that lies along it like a plank.
        .Hull(0.06f, 0.3f, (0.5f, -0.2f, -0.62f, 0.215f + 0.4f * Breadth, -0.2f),
            (0.75f, -0.21f, -0.62f - Breadth, 0.195f + Breadth, -0.3f), (0.96f, -0.29f, -0.6f - Breadth, 0.16f + Breadth, -0.2f))
        .Hull(0.045f, 0.6f, (0.5f, -0.05f, -0.3f, 0.12f + 0.3f * Breadth, 0), (0.68f, -0.12f, -0.34f, 0.112f + 0.6f * Breadth, 0),
            (0.85f, -0.2f, -0.38f, 0.118f + 0.8f * Breadth, 0.05f), (0.98f, -0.258f, -0.37f, 0.125f + Breadth, 0.2f))

        // The brow, and the arch of the cheekbone from under the eye to the ear.
        .Roll(0.06f, (0.075f, -0.15f, 0.63f, 0.036f), (0.12f, -0.12f, 0.575f, 0.052f), (0.17f, -0.15f, 0.46f, 0.04f))
        .Roll(0.09f, (0.1f, -0.31f, 0.66f, 0.03f), (0.19f + 0.5f * Cheeks, -0.32f, 0.52f, 0.06f),
            (0.245f + Cheeks, -0.33f, 0.36f, 0.07f), (0.22f + Cheeks, -0.32f, 0.18f, 0.05f))
        .Furrow(new(0, 1, 0.3f), 0.014f, 0.05f, new(0, -0.2f, 0.2f), new(0, -0.2f, 0.66f))
        .Furrow(new(1, 0.3f, 0.5f), 0.009f, 0.05f, new(0.02f, -0.24f, 0.66f), new(0.05f, -0.36f, 0.67f), new(0.08f, -0.52f, 0.56f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.15f, (0.12f, -0.4f, -0.66f, 0.19f, 0.1f), (0.38f, -0.4f, -0.715f, 0.24f + Cheeks, 0.2f),
            (0.62f, -0.45f, -0.69f - 0.4f * Breadth, 0.175f + 0.5f * Breadth, 0.15f),
            (0.9f, -0.45f, -0.655f - 0.4f * Breadth, 0.12f + Breadth, 0.1f))
        .Mass(0.04f, new(0, -0.595f - 0.2f * Breadth, 0.81f), new(0.12f + Breadth, 0.1f + 0.2f * Breadth, 0.105f), 0.25f)
        .Mass(0.08f, new(0.17f + Cheeks, -0.48f, 0.34f), new(0.115f, 0.17f, 0.18f));

    public override void ModelLip(HeadClay lip) => lip
        .Mass(0, new(0.085f + 0.6f * Breadth, -0.47f, 0.85f), new(0.122f + 0.4f * Breadth, 0.115f + 0.5f * Breadth, 0.12f), 0.2f)
        .Roll(0.03f, (0.115f + Breadth, -0.49f, 0.8f, 0.065f), (0.125f + Breadth, -0.5f, 0.66f, 0.05f));

    public override void ModelNose(HeadClay nose) =>
        nose.AddCatNose(top: -0.305f, half: 0.126f + 0.8f * Breadth, cleft: LipAt(0, 1), flush: true);
}
