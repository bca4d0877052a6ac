using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A short-faced dog's: a square skull, flat on top, a deep abrupt stop, and a short, deep, wide muzzle whose front is one flat upright
/// face under the nose, with large round eyes set wide apart in front and firm lips that end at the line of the jaw.
/// </summary>
/// <param name="Muzzle">How far before the stop the face ends, in head lengths: a third of the skull's length is about 0.25.</param>
public sealed record SnubDogVisage(float Muzzle = 0.25f) : Visage
{
    public override Vector3 Eye => new(0.2f, -0.255f, Stop - 0.06f);

    public override Vector3 Ear => new(0.3f, -0.07f, 0.3f);

    /// <summary>Where the forehead steps down to the bridge.</summary>
    private float Stop => 1 - Muzzle;

    public override float LipAt(float x, float z) => Curves.Profile([Stop - 0.05f, Stop + 0.1f, 1], [-0.6f, -0.592f, -0.575f], z)
        + 0.018f * Ease.Step(0.04f, -0.01f, x) * Ease.Step(0.9f, 0.97f, z);

    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.5f, (0, -0.15f, -0.5f, 0.24f, 0), (0.14f, -0.025f, -0.62f, 0.33f, 0.04f), (0.4f, 0, -0.66f, 0.37f, 0.03f),
            (0.6f, -0.012f, -0.63f, 0.35f, 0.02f), (Stop - 0.03f, -0.085f, -0.6f, 0.29f, 0))

        // The muzzle is a short square block set in under the stop; its front is cut off upright under the nose.
        .Hull(0.045f, 0.55f, (Stop - 0.1f, -0.2f, -0.6f, 0.22f, -0.1f), (Stop + 0.04f, -0.275f, -0.6f, 0.228f, -0.12f),
            (0.94f, -0.3f, -0.59f, 0.218f, -0.1f), (0.99f, -0.31f, -0.585f, 0.19f, 0))

        // The brows stand over the eyes, and the step of the stop runs down between them.
        .Roll(0.08f, (0.08f, -0.185f, Stop - 0.06f, 0.014f), (0.16f, -0.165f, Stop - 0.08f, 0.02f), (0.27f, -0.17f, Stop - 0.17f, 0.016f))
        .Roll(0.08f, (0.22f, -0.4f, Stop - 0.08f, 0.04f), (0.33f, -0.385f, 0.45f, 0.068f), (0.31f, -0.36f, 0.22f, 0.055f))
        .Furrow(new(0, 1, 0.3f), 0.012f, 0.05f, new(0, -0.09f, 0.36f), new(0, -0.14f, Stop - 0.02f), new(0, -0.24f, Stop + 0.04f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.35f, (0.15f, -0.45f, -0.62f, 0.22f, 0.1f), (0.4f, -0.5f, -0.72f, 0.3f, 0.2f),
            (Stop - 0.05f, -0.56f, -0.71f, 0.205f, 0.2f), (0.86f, -0.57f, -0.68f, 0.175f, 0.1f), (0.93f, -0.58f, -0.665f, 0.13f, 0));

    // The upper lips meet under the nose in a flat front and run straight back to the corner of the mouth.
    public override void ModelLip(HeadClay lip) => lip.Mass(0, new(0.095f, -0.5f, 0.9f), new(0.1f, 0.09f, 0.09f), 0.45f)
        .Roll(0.06f, (0.14f, -0.52f, 0.86f, 0.05f), (0.17f, -0.54f, Stop + 0.02f, 0.042f), (0.19f, -0.55f, Stop - 0.05f, 0.03f));
}
