/*
 * Shapes a rodent's head between two builds, with Blunt moving the eye and ear and, through Drop,
 * the depth and breadth of the modelled parts.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A rodent's: one convex line from crown to nose, eyes on the sides, a split lip and a chin set far back.</summary>
/// <param name="Blunt">0 for a rat's wedge, 1 for a squirrel's deep round face.</param>
public sealed record RodentVisage(float Blunt) : Visage
{
    public override Vector3 Eye => new(0.07f, -0.2f - 0.04f * Blunt, 0.52f - 0.02f * Blunt);

    public override Vector3 Ear => new(0.205f - 0.015f * Blunt, -0.13f + 0.03f * Blunt, 0.17f + 0.03f * Blunt);

    /// <summary>
    /// At Blunt 1 this is 0.075, and at 0 each term built on it vanishes, leaving the rat's
    /// figures.
    /// </summary>
    private float Drop => 0.075f * Blunt;

    public override float LipAt(float x, float z) => -0.485f - Drop + 0.035f * Ease.Step(0.07f, -0.02f, x) * Ease.Step(0.75f, 0.92f, z);

    /// <summary>
    /// Undersides sink by the whole Drop, as the lip line does, while the tops shift by less, so a
    /// blunt face grows deeper: at z = 0.76 from 0.36 to 0.435.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.05f, (-0.05f, -0.05f, -0.56f - Drop, 0.25f, 0), (0.25f, 0.01f, -0.58f - Drop, 0.28f + 0.4f * Drop, -0.12f),
            (0.52f, -0.045f + 0.2f * Drop, -0.55f - Drop, 0.225f + 0.6f * Drop, -0.15f),
            (0.76f, -0.16f, -0.52f - Drop, 0.135f + 0.5f * Drop, -0.18f),
            (0.985f, -0.305f - 0.6f * Drop, -0.46f - Drop, 0.062f + 0.25f * Drop, -0.1f))
        .Mass(0.07f, new(0.13f + 0.3f * Drop, -0.41f - 0.6f * Drop, 0.42f), new(0.13f, 0.14f, 0.22f));

    public override void ModelJaw(HeadClay jaw) => jaw.Hull(0, 0, (0.1f, -0.4f, -0.64f - Drop, 0.2f, 0.1f),
        (0.42f, -0.4f, -0.62f - Drop, 0.18f, 0.2f), (0.7f, -0.42f, -0.57f - Drop, 0.1f, 0.2f),
        (0.9f, -0.42f, -0.535f - Drop, 0.055f + 0.2f * Drop, 0.2f));

    public override void ModelLip(HeadClay lip) =>
        lip.Mass(0, new(0.042f + 0.15f * Drop, -0.42f - 0.8f * Drop, 0.865f),
            new Vector3(0.068f, 0.07f, 0.105f) + new Vector3(0.2f * Drop));

    /// <summary>
    /// The cleft is set 0.02 above the lip line at the middle of the front, so the nose follows a
    /// change to LipAt.
    /// </summary>
    public override void ModelNose(HeadClay nose) =>
        nose.AddCatNose(top: -0.345f - 0.7f * Drop, half: 0.04f + 0.1f * Drop, cleft: LipAt(0, 1) + 0.02f);
}
