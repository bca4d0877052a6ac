/*
 * Shapes a raccoon's head from fixed measurements in head lengths, joining a broad cranium, a
 * separate narrow muzzle and cheek rolls, and leaves the nose to the base's empty default.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A raccoon's: a short sharp muzzle on a wide diamond of a face, whose cheeks run out to points.</summary>
public sealed record RaccoonVisage : Visage
{
    public override Vector3 Eye => new(0.115f, -0.265f, 0.56f);

    public override Vector3 Ear => new(0.255f, -0.11f, 0.24f);

    public override float LipAt(float x, float z) =>
        Curves.Profile([0.5f, 0.72f, 1], [-0.53f, -0.525f, -0.5f], z) + 0.015f * Ease.Step(0.08f, -0.02f, x);

    /// <summary>
    /// The muzzle starts at z = 0.55, inside the cranium, which runs on to 0.72, so no gap opens
    /// between them. The cheek rolls end at x = 0.35 with a radius of 0.095, reaching about 0.445,
    /// past the cranium's widest 0.35.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0, (-0.02f, -0.06f, -0.6f, 0.29f, 0), (0.26f, 0, -0.62f, 0.35f, -0.08f), (0.5f, -0.05f, -0.6f, 0.295f, -0.08f),
            (0.72f, -0.2f, -0.56f, 0.16f, 0))
        .Hull(0.08f, 0.1f, (0.55f, -0.2f, -0.58f, 0.15f, -0.25f), (0.8f, -0.3f, -0.56f, 0.098f, -0.25f),
            (0.985f, -0.355f, -0.52f, 0.068f, -0.1f))
        .Roll(0.1f, (0.13f, -0.42f, 0.56f, 0.07f), (0.24f, -0.43f, 0.36f, 0.13f), (0.35f, -0.48f, 0.2f, 0.095f));

    public override void ModelJaw(HeadClay jaw) =>
        jaw.Hull(0, 0, (0.08f, -0.42f, -0.69f, 0.25f, 0.1f), (0.38f, -0.42f, -0.67f, 0.23f, 0.25f),
        (0.68f, -0.45f, -0.595f, 0.1f, 0.2f), (0.925f, -0.45f, -0.555f, 0.052f, 0.1f));

    public override void ModelLip(HeadClay lip) => lip.Mass(0, new(0.036f, -0.46f, 0.85f), new(0.06f, 0.06f, 0.115f));
}
