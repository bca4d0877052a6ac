/*
 * Shapes a horse's head from two settings that act on different regions. Bridge moves the profile
 * between brow and muzzle, and Muzzle scales breadth towards the front, while the eye and ear
 * depend on neither. In the nose, Muzzle spreads the nostrils apart without enlarging them,
 * because it scales their x but not their radii. There the mound and rim are laid before the hole
 * is cut, so that the opening passes through both.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A flat brow, a long nasal bone, the crest under the eye with the round jowl below it, and a soft, mobile muzzle.</summary>
/// <param name="Bridge">Positive for a Roman nose, negative for a dished face.</param>
/// <param name="Muzzle">The muzzle's breadth as a share of a saddle horse's.</param>
public sealed record HorseVisage(float Bridge = 0, float Muzzle = 1) : Visage
{
    public override Vector3 Eye => new(0.08f, -0.118f, 0.335f);

    public override Vector3 Ear => new(0.088f, -0.065f, 0.085f);

    /// <summary>
    /// The height is nearly level: the second term lowers it by up to 0.022 towards the front, and
    /// the third raises it by up to 0.012 towards the midline.
    /// </summary>
    public override float LipAt(float x, float z) => -0.236f - 0.022f * Ease.Step(0.8f, 0.98f, z) + 0.012f * Ease.Step(0.09f, 0, x);

    /// <summary>
    /// Bridge acts fully at z 0.64, by half at 0.5 and by 0.6 at 0.78, and fades out by 0.9. At
    /// 0.02 the top at 0.64 goes from -0.024 to -0.004, and the nasal roll rises with it. The Min
    /// lets only a negative Bridge touch the brow: -0.02 lifts it by 0.006, which deepens the dish.
    /// </summary>
    public override void ModelSkull(HeadClay skull) => skull
        .Hull(0, 0.25f, (0, -0.08f, -0.3f, 0.1f, 0), (0.12f, -0.015f, -0.36f, 0.135f, -0.1f), (0.24f, 0.004f, -0.37f, 0.15f, 0),
            (0.37f, -0.3f * MathF.Min(Bridge, 0), -0.36f, 0.152f, 0.05f), (0.5f, -0.01f + 0.5f * Bridge, -0.33f, 0.125f, -0.22f),
            (0.64f, -0.024f + Bridge, -0.29f, 0.094f * Muzzle, -0.3f), (0.78f, -0.04f + 0.6f * Bridge, -0.27f, 0.084f * Muzzle, -0.3f),
            (0.9f, -0.062f, -0.28f, 0.098f * Muzzle, -0.2f), (0.995f, -0.115f, -0.28f, 0.075f * Muzzle, -0.15f))
        .Roll(0.03f, (0.04f, -0.05f, 0.38f, 0.045f), (0.022f, -0.056f + Bridge, 0.62f, 0.036f), (0.008f, -0.072f, 0.86f, 0.03f))
        .Roll(0.04f, (0.1f, -0.135f, 0.14f, 0.024f), (0.132f, -0.12f, 0.24f, 0.024f), (0.132f, -0.075f, 0.305f, 0.028f),
            (0.1f, -0.06f, 0.385f, 0.028f))
        .Mass(0.04f, new(0.12f, -0.125f, 0.35f), new(0.052f, 0.066f, 0.085f))
        .Roll(0.04f, (0.13f, -0.175f, 0.26f, 0.018f), (0.135f, -0.205f, 0.42f, 0.02f), (0.098f, -0.218f, 0.58f, 0.015f))
        .Scoop(0.03f, (0.135f, -0.02f, 0.215f, 0.022f), (0.133f, -0.01f, 0.24f, 0.02f))
        .Roll(0.022f, (0.075f, -0.12f, 0.52f, 0.02f), (0.06f * Muzzle, -0.16f, 0.7f, 0.026f), (0.068f * Muzzle, -0.19f, 0.84f, 0.02f));

    /// <summary>
    /// Muzzle scales the hull only from z 0.66 forwards, so the jowl keeps its size whatever the
    /// muzzle's breadth.
    /// </summary>
    public override void ModelJaw(HeadClay jaw) => jaw
        .Hull(0, 0.2f, (0.14f, -0.22f, -0.4f, 0.085f, 0.1f), (0.3f, -0.2f, -0.48f, 0.105f, 0.15f), (0.5f, -0.2f, -0.43f, 0.09f, 0.25f),
            (0.66f, -0.18f, -0.368f, 0.074f * Muzzle, 0.3f), (0.79f, -0.18f, -0.33f, 0.068f * Muzzle, 0.25f),
            (0.96f, -0.2f, -0.32f, 0.06f * Muzzle, 0))
        .Roll(0.025f, (0.06f, -0.435f, 0.4f, 0.03f), (0.036f, -0.355f, 0.62f, 0.024f), (0.02f, -0.305f, 0.78f, 0.022f))
        .Roll(0.03f, (0.05f, -0.3f, 0.5f, 0.045f), (0.042f * Muzzle, -0.265f, 0.67f, 0.046f), (0.046f * Muzzle, -0.245f, 0.76f, 0.034f))
        .Mass(0.022f, new(0.094f, -0.32f, 0.335f), new(0.064f, 0.178f, 0.205f), 0.35f)
        .Mass(0.03f, new(0, -0.3f, 0.875f), new(0.066f * Muzzle, 0.056f, 0.066f))
        .Mass(0.02f, new(0, -0.268f, 0.895f), new(0.078f * Muzzle, 0.038f, 0.082f));

    /// <summary>
    /// Offset and half width both scale with Muzzle, so the mirrored masses still overlap at the
    /// midline when it is narrow.
    /// </summary>
    public override void ModelLip(HeadClay lip) =>
        lip.Mass(0, new(0.03f * Muzzle, -0.215f, 0.92f), new(0.066f * Muzzle, 0.064f, 0.085f));

    /// <summary>Each nostril is a comma: a firm rim curls round its inner side, and its tail runs up the face.</summary>
    public override void ModelNose(HeadClay nose) => nose
        .Mass(0, new(0.064f * Muzzle, -0.128f, 0.885f), new(0.046f, 0.052f, 0.068f))
        .Roll(0.012f, (0.066f * Muzzle, -0.085f, 0.84f, 0.01f), (0.046f * Muzzle, -0.08f, 0.9f, 0.015f),
            (0.03f * Muzzle, -0.122f, 0.952f, 0.014f), (0.054f * Muzzle, -0.172f, 0.962f, 0.012f),
            (0.096f * Muzzle, -0.16f, 0.92f, 0.012f), (0.097f * Muzzle, -0.112f, 0.87f, 0.011f))
        .Hole((0.084f * Muzzle, -0.088f, 0.875f, 0.007f), (0.073f * Muzzle, -0.106f, 0.912f, 0.022f),
            (0.064f * Muzzle, -0.134f, 0.936f, 0.026f));
}
