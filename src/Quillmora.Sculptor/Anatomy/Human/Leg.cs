/*
 * Models one leg in two passes: a smooth core for the sex of the build, then swells and furrows
 * laid over it for muscle, tendon and bone. The cores are tables of girths that Masses.Stack sorts
 * by height and averages into a loft, so narrow landmarks have to come from the second pass.
 * Joints, girths and marks are separate literals in one frame, with height as y, and nothing ties
 * them together: move one and the others must be moved by hand.
 */
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The leg and foot, measured from the ground under the hip joint; x is outwards.</summary>
internal static class Leg
{
    /// <summary>
    /// Lies at x = 0 and z = 0 because the leg is measured from beneath it; Stance gives the
    /// distance from here to the middle line.
    /// </summary>
    public static Vector3 Hip { get; } = new(0, 93.5f, 0);

    /// <summary>
    /// The same for both sexes, as are the heights of the kneecap marks in Sculpt, which sit around
    /// y = 52 at x = 0.8.
    /// </summary>
    public static Vector3 Knee { get; } = new(0.8f, 50.5f, 0.2f);

    /// <summary>
    /// Its x matches the middle of the girths at 13 and 5, for example (4.65 - 1.45) / 2 = 1.6 for
    /// a man.
    /// </summary>
    public static Vector3 Ankle { get; } = new(1.6f, 8, -2.4f);

    /// <summary>How far the hip joint is from the middle line.</summary>
    public static float Stance(Physique build) => build.Of(8.5f, 9.2f);

    public static Clay Sculpt(Physique build)
    {
        // Scales the muscle marks, while those for bone and tendon keep their depth at any tone.
        // At 1.2, brawn is 0.2 and the outer thigh gains 4 * 0.2 = 0.8; at 1 or below, the three
        // brawn swells add nothing.
        var tone = build.Tone;

        // A woman's knee is padded by fat about the kneecap, so its bony landmarks show a little less, and the pads beside the
        // tendon below it more.
        var (bone, pads) = build.Of((1f, 0f), (0.85f, 0.24f));

        // Past a lean athlete's build the thigh fills out at its outer and inner heads, and the calf with it.
        var brawn = MathF.Max(tone - 1, 0);
        // In each mark the second number of a point is its height; the first runs along x in front
        // and back views and along z in side views. A negative amount turns a swell into a hollow.
        return new Clay(build.IsFemale ? WomansCore() : MansCore())
            .Swell(View.Front, 0.9f * tone, 4.5f, (2, 95), (1.6f, 76), (1, 57))
            .Swell(View.Outer, 0.9f * tone, 6, (1, 88), (2.5f, 71), (2, 54))
            .Swell(View.Front, 1.25f * tone, 3.8f, (-2.6f, 72), (-2.8f, 60.5f), (-1.8f, 52))
            .Furrow(View.Front, 0.55f * tone, 3, (3, 98), (-2, 83), (-4.8f, 70), (-5, 60))
            .Furrow(View.Outer, 0.4f * tone, 2.6f, (-2.5f, 84), (-2.2f, 68), (-1.4f, 51))
            .Swell(View.Outer, -0.5f * tone * tone, 6, (-3.5f, 93))
            .Swell(View.Front, 0.5f * bone, 4.4f, (0.8f, 52))
            .Swell(View.Front, 0.8f * bone, 2.8f, (0.8f, 52.6f))
            .Furrow(View.Front, 0.2f * bone, 1.6f, (-2.4f, 56), (0.8f, 56.6f), (3.6f, 55.8f))
            .Swell(View.Front, 0.5f * bone, build.Of(2.3f, 1.8f), (0.8f, 52), (0.9f, 46), (1, 41))
            .Swell(View.Front, 0.35f * bone, 2.4f, (1, 42.4f))
            .Swell(View.Front, pads, 2.2f, (-1.3f, 46.8f), (-1, 45.4f))
            .Swell(View.Front, pads, 2.2f, (3, 46.8f), (2.8f, 45.4f))

            // The crest of the shin runs down from the knob below the kneecap, and the ankle bones stand out, the inner higher.
            .Swell(View.Front, 0.3f * bone, 1.4f, (1.1f, 40), (1.7f, 28), (2.1f, 16))
            .Swell(View.Inner, build.Of(0.35f, 0.5f), 1.7f, (-1.6f, 10.4f), (-1.5f, 8.8f))
            .Swell(View.Outer, build.Of(0.35f, 0.45f), 1.5f, (-2.7f, 8.8f), (-2.8f, 6.8f))
            .Swell(View.Front, -0.2f * bone, 2.8f, (-1.9f, 48))
            .Swell(View.Front, -0.22f * bone, 2.8f, (3.7f, 48.4f))
            .Swell(View.Front, -0.2f * tone, 2.8f, (3.8f, 54.5f))
            .Swell(View.Front, 0.55f * tone, 2.6f, (3.2f, 47), (3.4f, 35), (2.4f, 15))
            .Furrow(View.Inner, 0.45f * tone, 2.2f, (0.6f, 46), (-0.4f, 32), (-1.6f, 15))
            .Furrow(View.Outer, 0.3f * tone, 1.8f, (-2.4f, 46), (-3, 32), (-3.4f, 14))
            .Swell(View.Back, 0.6f * tone, 4.5f, (1, 86), (1, 72), (1, 56))
            .Swell(View.Back, 0.45f, 1.9f, (4, 64), (4.3f, 54), (4.4f, 46))
            .Swell(View.Back, 0.45f, 1.9f, (-2.4f, 64), (-2.6f, 54), (-2.2f, 46))
            .Swell(View.Back, -0.2f, 3.6f, (0.8f, 52))
            .Swell(View.Back, 1.2f * tone, 3.8f, (-1, 49), (-1.6f, 37), (-0.6f, 27))
            .Swell(View.Back, 0.8f * tone, 3.4f, (3, 50), (3.9f, 40), (3.4f, 30))
            .Swell(View.Back, 0.5f, 1.6f, (1.5f, 27), (1.6f, 14), (1.6f, 5))
            .Swell(View.Outer, 4 * brawn, 6, (1, 86), (2, 72), (2, 58))
            .Swell(View.Inner, 4 * brawn, 4.5f, (-1, 72), (-1.5f, 61), (-1, 55))
            .Swell(View.Back, 3 * brawn, 4, (-1, 47), (-1.4f, 37));
    }

    /// <summary>
    /// Inner edges are negative, since x grows outwards from under the hip: at 83 the section is
    /// centred on x = 0.4 with a half width of 8.45. Stack averages over half the mean gap either
    /// way, here 99 / 13 / 2 or about 3.8, so adding or dropping a girth changes the smoothing of
    /// the whole leg.
    /// </summary>
    private static Loft MansCore() => Stack(
        0.8f,
        Girth(104, 4, -5, -4, 3),
        Girth(98, 6.74f, -7.54f, -6.53f, 6.22f),
        Girth(91, 8.2f, -8.39f, -7.57f, 8.07f),
        Girth(83, 9.38f, -8.38f, -8.05f, 8.85f),
        Girth(74, 9.23f, -7.73f, -7.4f, 8.7f),
        Girth(65, 7.89f, -6.49f, -5.86f, 7.66f),
        Girth(57, 6.28f, -5.68f, -5.06f, 6.46f, 0, 0.1f),
        Girth(51, 5.5f, -5.7f, -5, 6.2f, -0.1f, 0.25f),
        Girth(45, 4.29f, -6.49f, -4.18f, 6.28f, -0.12f, 0.1f),
        Girth(37, 3.7f, -8.4f, -4.9f, 7.4f, -0.18f),
        Girth(29, 2.9f, -7.8f, -3.9f, 6.8f, -0.15f),
        Girth(20, 1.87f, -6.17f, -2.15f, 5.45f),
        Girth(13, 1.5f, -5.8f, -1.45f, 4.65f, 0.2f),
        Girth(5, 1.9f, -6.3f, -1.42f, 4.62f, 0.2f));

    /// <summary>
    /// Fuller at the outer thigh and slimmer above the ankle than the man's: half widths are 10.19
    /// at 84 and 2.61 at 13, against his 8.45 at 83 and 3.05. Both cores take the same chain of
    /// marks, so keep the knee and calf at matching heights.
    /// </summary>
    private static Loft WomansCore() => Stack(
        0.8f,
        Girth(105, 4.13f, -4.73f, -4, 3),
        Girth(99, 6.55f, -7.75f, -6.73f, 6.72f),
        Girth(92, 8.17f, -9.17f, -8.14f, 10.51f),
        Girth(84, 9.4f, -9.1f, -8.76f, 11.62f),
        Girth(75, 9.31f, -8.41f, -7.87f, 10.63f),
        Girth(65, 7.93f, -6.93f, -6.03f, 8.49f),
        Girth(57, 6.27f, -5.77f, -5.35f, 6.55f),
        Girth(51, 5.24f, -5.54f, -5.07f, 6.07f, -0.1f, 0.15f),
        Girth(45, 4.31f, -6.51f, -4.28f, 6.28f, -0.1f, 0.1f),
        Girth(37, 3.77f, -8.47f, -4.87f, 7.37f, -0.14f),
        Girth(29, 2.83f, -7.63f, -3.71f, 6.62f, -0.12f),
        Girth(20, 1.66f, -5.96f, -1.8f, 5.1f),
        Girth(13, 1.09f, -5.49f, -1.01f, 4.21f, 0.2f),
        Girth(5, 1.58f, -5.98f, -1.18f, 4.38f, 0.2f));
}
