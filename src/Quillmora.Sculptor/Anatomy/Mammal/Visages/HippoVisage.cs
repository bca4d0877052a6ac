/*
 * Lays out a hippo's head from fixed proportions in head lengths. Skull and jaw are each a hull
 * pinched near the middle, with masses added where the flesh swells beyond it. The eye and lip
 * line are given separately from the clay, so a change to one needs a matching change to the
 * other.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>An hourglass: great jowls, a waist before the turrets of the eyes, and a square muzzle swollen by its tusks' sockets.</summary>
public sealed record HippoVisage : Visage
{
    public override Vector3 Eye => new(0.13f, -0.06f, 0.345f);

    public override Vector3 Ear => new(0.15f, -0.04f, 0.14f);

    public override float LipAt(float x, float z) =>
        Curves.Profile([0.42f, 0.52f, 0.64f, 0.8f, 1], [-0.43f, -0.418f, -0.412f, -0.415f, -0.385f], z) + 0.025f * Ease.Step(0.22f, 0, x);

    /// <summary>
    /// The waist is the slice at z 0.56, 0.175 to either side against 0.235 behind and 0.22 in
    /// front. The first mass is the turret round Eye, so the two must move together.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.3f, (0, -0.06f, -0.45f, 0.2f, -0.1f), (0.18f, -0.01f, -0.5f, 0.235f, -0.2f), (0.36f, -0.03f, -0.48f, 0.225f, -0.25f),
            (0.56f, -0.095f, -0.42f, 0.175f, -0.35f), (0.72f, -0.105f, -0.45f, 0.19f, -0.3f), (0.88f, -0.1f, -0.46f, 0.22f, -0.25f),
            (1.01f, -0.17f, -0.44f, 0.19f, -0.2f))
        .Mass(0.07f, new(0.135f, -0.085f, 0.34f), new(0.075f, 0.1f, 0.095f))
        .Roll(0.07f, (0.16f, -0.17f, 0.16f, 0.04f), (0.17f, -0.19f, 0.35f, 0.04f), (0.11f, -0.22f, 0.54f, 0.03f))
        .Mass(0.06f, new(0.08f, -0.15f, 0.865f), new(0.062f, 0.062f, 0.075f))
        .Mass(0.06f, new(0.16f, -0.28f, 0.8f), new(0.085f, 0.115f, 0.115f))
        // The thick upper lip hangs over the lower jaw in a fleshy flange from the corner of the mouth to the front.
        .Roll(0.05f, (0.19f, -0.39f, 0.5f, 0.03f), (0.215f, -0.375f, 0.64f, 0.046f), (0.205f, -0.36f, 0.82f, 0.046f),
            (0.14f, -0.34f, 0.97f, 0.036f));

    /// <summary>
    /// The first mass reaches 0.17 + 0.115 = 0.285 sideways, past the hull's 0.23, and so forms the
    /// jowl.
    /// </summary>
    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.3f, (0.08f, -0.3f, -0.56f, 0.19f, 0), (0.3f, -0.25f, -0.67f, 0.23f, 0), (0.55f, -0.26f, -0.58f, 0.185f, 0.1f),
            (0.76f, -0.3f, -0.55f, 0.205f, 0.15f), (0.97f, -0.32f, -0.5f, 0.18f, 0.15f))
        .Mass(0.035f, new(0.17f, -0.44f, 0.28f), new(0.115f, 0.235f, 0.21f), 0.2f)
        .Mass(0.04f, new(0.14f, -0.45f, 0.78f), new(0.085f, 0.075f, 0.11f));

    public override void ModelLip(HeadClay lip) => lip.Mass(0, new(0.09f, -0.315f, 0.9f), new(0.15f, 0.115f, 0.118f), 0.3f);

    /// <summary>
    /// The mound comes before the hole, which is cut through it and the skull.
    /// </summary>
    public override void ModelNose(HeadClay nose) => nose
        .Mass(0, new(0.085f, -0.105f, 0.87f), new(0.05f, 0.045f, 0.055f))
        .Hole((0.06f, -0.082f, 0.905f, 0.011f), (0.092f, -0.07f, 0.878f, 0.018f), (0.118f, -0.074f, 0.845f, 0.009f));
}
