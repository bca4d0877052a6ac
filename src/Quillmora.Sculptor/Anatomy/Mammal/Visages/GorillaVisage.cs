using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A silverback's: a towering crest, one shelf of brow over sunken eyes, a flat heart-shaped nose and jutting jaws.</summary>
public sealed record GorillaVisage : Visage
{
    public override Vector3 Eye => new(0.112f, -0.315f, 0.55f);

    public override Vector3 Ear => new(0.385f, -0.36f, 0.26f);

    public override float LipAt(float x, float z) => Curves.Profile([0.5f, 0.72f, 0.86f, 1], [-0.82f, -0.8f, -0.758f, -0.745f], z);

    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.1f, (-0.2f, 0.12f, -0.7f, 0.32f, -0.2f), (0.16f, 0.17f, -0.82f, 0.375f, -0.22f), (0.38f, 0.08f, -0.84f, 0.375f, -0.2f),
            (0.58f, -0.09f, -0.82f, 0.32f, -0.05f), (0.75f, -0.17f, -0.8f, 0.24f, 0))
        .Hull(0.06f, 0.15f, (0.5f, -0.38f, -0.9f, 0.27f, -0.3f), (0.8f, -0.46f, -0.9f, 0.24f, -0.25f), (1, -0.58f, -0.88f, 0.2f, -0.1f))

        // Bone rings each eye: the shelf above, then down the side of the face into the cheekbone.
        .Roll(0.07f, (0, -0.245f, 0.715f, 0.048f), (0.11f, -0.225f, 0.7f, 0.055f), (0.205f, -0.25f, 0.645f, 0.048f),
            (0.24f, -0.35f, 0.6f, 0.04f))
        .Roll(0.07f, (0.13f, -0.46f, 0.7f, 0.04f), (0.23f, -0.45f, 0.62f, 0.06f), (0.3f, -0.44f, 0.42f, 0.06f))
        .Roll(0.06f, (0.01f, -0.3f, 0.7f, 0.03f), (0.02f, -0.41f, 0.745f, 0.042f), (0.03f, -0.51f, 0.83f, 0.055f))
        .Furrow(new(0.3f, 0.2f, 1), 0.008f, 0.018f, new(0.03f, -0.37f, 0.6f), new(0.1f, -0.42f, 0.6f), new(0.19f, -0.39f, 0.55f))
        .Furrow(new(0.7f, 0.3f, 0.7f), 0.014f, 0.03f, new(0.02f, -0.47f, 0.68f), new(0.1f, -0.58f, 0.66f), new(0.13f, -0.76f, 0.6f))
        .Mass(0.015f, Ear, new(0.04f, 0.085f, 0.058f)).Scoop(0.012f, (0.425f, -0.335f, 0.27f, 0.03f), (0.42f, -0.39f, 0.28f, 0.022f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.15f, (0.1f, -0.55f, -0.93f, 0.3f, 0.1f), (0.42f, -0.45f, -1, 0.3f, 0.2f), (0.72f, -0.62f, -0.99f, 0.235f, 0.2f),
            (0.96f, -0.62f, -0.92f, 0.18f, 0.2f))
        .Roll(0.04f, (0.17f, -0.81f, 0.75f, 0.04f), (0.115f, -0.79f, 0.885f, 0.045f), (0, -0.785f, 0.94f, 0.048f));

    public override void ModelLip(HeadClay lip) => lip.Roll(0, (0.03f, -0.715f, 0.945f, 0.045f), (0.12f, -0.725f, 0.885f, 0.045f));

    public override void ModelNose(HeadClay nose)
    {
        // Each wing curls up from the septum, over its nostril and down to the lip.
        nose.Roll(0.02f, (0, -0.585f, 0.935f, 0.026f), (0.028f, -0.505f, 0.895f, 0.034f), (0.095f, -0.485f, 0.845f, 0.04f),
            (0.148f, -0.55f, 0.84f, 0.036f), (0.11f, -0.61f, 0.885f, 0.022f));
        nose.Hole((0.048f, -0.578f, 0.925f, 0.025f), (0.088f, -0.55f, 0.885f, 0.037f));
    }
}
