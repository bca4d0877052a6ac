using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A house cat's: a low round skull, a wedge of cheek, a short straight nose, and small pads over a small firm chin.</summary>
/// <param name="Cheeks">How much further than a queen's the cheeks stand out: a tom has jowls.</param>
/// <param name="Forehead">How much higher the forehead is, as a kitten's is.</param>
/// <param name="Wedge">
/// How far the head narrows in straight lines from the ears to a fine muzzle, with a flat profile and no pinch behind the whisker pads,
/// as an oriental's does: 0 is round, 1 a long triangle.
/// </param>
public sealed record CatVisage(float Cheeks = 0, float Forehead = 0, float Wedge = 0) : Visage
{
    public override Vector3 Eye => new(0.15f - 0.012f * Wedge, -0.305f + 0.02f * Wedge, 0.63f - 0.03f * Wedge);

    public override Vector3 Ear => new(0.27f + 0.3f * Cheeks + 0.03f * Wedge, -0.115f + 0.6f * Forehead - 0.05f * Wedge, 0.36f);

    public override float LipAt(float x, float z) => Curves.Profile([0.5f, 0.75f, 0.88f, 1], [-0.63f, -0.618f, -0.622f, -0.61f], z)
        + 0.036f * Ease.Step(0.1f, -0.04f, x) * Ease.Step(0.7f, 0.9f, z);

    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.1f, (0.02f, -0.1f, -0.62f, 0.3f, 0.2f * Wedge),
            (0.25f, Forehead - 0.01f - 0.03f * Wedge, -0.7f, 0.375f + 0.5f * Cheeks, 0.25f * Wedge - 0.03f),
            (0.5f, Forehead - 0.05f * Wedge, -0.7f, 0.375f + 0.5f * Cheeks - 0.03f * Wedge, 0.25f * Wedge),
            (0.68f, Forehead - 0.075f - 0.07f * Wedge, -0.66f, 0.305f - 0.08f * Wedge, 0.05f + 0.15f * Wedge),
            (0.84f, 0.8f * Forehead - 0.19f - 0.075f * Wedge, -0.6f, 0.19f - 0.06f * Wedge, 0))
        .Roll(0.09f, (0.1f - 0.03f * Wedge, -0.47f, 0.74f, 0.06f - 0.015f * Wedge),
            (0.21f + 0.5f * Cheeks - 0.08f * Wedge, -0.48f, 0.58f, 0.122f - 0.05f * Wedge),
            (0.265f + Cheeks - 0.04f * Wedge, -0.47f, 0.4f, 0.17f + 0.2f * Cheeks - 0.06f * Wedge))
        .Hull(0.06f, 0.1f, (0.65f, -0.33f, -0.68f, 0.17f - 0.03f * Wedge, -0.2f), (0.96f, -0.44f, -0.66f, 0.115f - 0.03f * Wedge, -0.2f))
        .Hull(0.06f, 0.2f, (0.7f, -0.16f - 0.03f * Wedge, -0.45f, 0.075f, 0), (0.86f, -0.3f, -0.5f, 0.06f, 0),
            (0.992f, -0.405f, -0.51f, 0.058f, 0.15f))
        .Roll(0.07f, (0.07f, -0.26f, 0.77f, 0.035f), (0.14f, -0.2f, 0.71f, 0.05f), (0.23f, -0.22f, 0.6f, 0.04f));

    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.05f, (0.2f, -0.5f, -0.74f, 0.24f, 0.1f), (0.45f, -0.5f, -0.77f, 0.27f + 0.6f * Cheeks - 0.07f * Wedge, 0.25f),
            (0.72f, -0.52f, -0.735f, 0.15f - 0.03f * Wedge, 0.2f), (0.88f, -0.55f, -0.7f, 0.075f - 0.01f * Wedge, 0.1f))
        .Mass(0.03f, new(0, -0.66f, 0.84f), new Vector3(0.078f - 0.012f * Wedge, 0.07f, 0.076f), 0.1f);

    public override void ModelLip(HeadClay lip) =>
        lip.Mass(0, new(0.07f - 0.02f * Wedge, -0.555f, 0.875f), new Vector3(0.1f - 0.035f * Wedge, 0.092f - 0.02f * Wedge, 0.1f), 0.1f);

    public override void ModelNose(HeadClay nose) => nose.AddCatNose(top: -0.452f, half: 0.056f, cleft: LipAt(0, 1));
}
