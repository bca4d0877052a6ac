using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The arm, measured as if it hung from the shoulder joint with the thumb forwards.</summary>
internal static class Arm
{
    /// <summary>The degrees by which it is held out from the side while it is sculpted.</summary>
    public const float Spread = 40;

    public static Vector3 Elbow { get; } = new(0, -30, -0.7f);

    public static Vector3 Wrist { get; } = new(0, -56, 0.3f);

    /// <summary>The shoulder joint in the body's frame.</summary>
    public static Vector3 Shoulder(Physique build) => new(build.Of(18.6f, 16.8f), build.Of(143.8f, 144), -2.4f);

    public static Clay Sculpt(Physique build)
    {
        var tone = build.Tone;
        var girth = build.Of(1.04f, 0.8f);
        return new Clay(build.IsFemale ? WomansCore() : MansCore())
            // The deltoid is a broad cap over the shoulder, deeper from front to back than it stands out at the side; a man's is flatter
            // at the side still, so that it wraps the joint instead of sitting on it.
            .Add(Ovoid.Between(new(-0.2f, 5 * girth, 0), new(1.6f * girth, -14, 0.3f), build.Of(4.1f, 4.4f) * girth, 5.7f * girth),
                build.Of(1.1f, 1.6f))
            .Swell(View.Outer, 0.5f * tone, 5, (0, 4), (0, -3), (0.3f, -13))

            // The deltoid wraps the top of the arm and ends in a V between the biceps and the triceps, so its edge is a step.
            .Furrow(View.Front, 0.35f * tone, 1.8f, (-3.4f, -3), (-1.4f, -9), (0.8f, -14))
            .Furrow(View.Back, 0.35f * tone, 1.8f, (-3.4f, -1), (-1.2f, -8), (0.8f, -14))
            .Swell(View.Front, build.Of(1.9f, 0.8f) * tone, 4.2f, (-1, -9), (-0.6f, -20), (-0.4f, -29))
            .Swell(View.Back, build.Of(1.7f, 0.7f) * tone, 4.4f, (-1.2f, -5), (-0.8f, -15), (-0.6f, -26))
            .Furrow(View.Back, 0.2f * tone, 2.6f, (-0.6f, -19), (-0.4f, -24))
            .Swell(View.Outer, 0.6f * tone, 3, (-3, -7), (-2.6f, -15), (-1.6f, -23))
            .Furrow(View.Outer, 0.35f * tone, 2.2f, (1.6f, -11), (1.6f, -20), (2.6f, -28))
            .Furrow(View.Inner, 0.45f * tone, 2.4f, (0.3f, -8), (0, -19), (0, -29))
            .Swell(View.Outer, 0.3f + 0.6f * tone, 3.4f, (-0.5f, -22), (1.8f, -33), (2, -47))
            .Swell(View.Inner, 0.5f * tone, 3.8f, (-1, -28), (-0.5f, -37), (0, -49))
            .Furrow(View.Outer, 0.25f * tone, 1.8f, (-2, -28), (-0.6f, -38), (0.4f, -49))
            // The elbow's point and the inner knob of the humerus beside it, and the knob of the ulna at the wrist.
            .Swell(View.Front, -0.35f, 2.6f, (-0.7f, -30))
            .Swell(View.Back, 1.05f, 2.2f, (0, -30.4f))
            .Swell(View.Inner, 0.65f, 1.8f, (-1.4f, -29.3f))
            .Swell(View.Outer, 0.25f, 1.6f, (-1, -29.6f))
            .Furrow(View.Back, 0.25f * tone, 1.6f, (0.8f, -31), (0.5f, -42), (0.3f, -53))
            .Swell(View.Outer, 0.6f, 1.3f, (-1.4f, -54.3f));
    }

    private static Loft MansCore() => Stack(
        0.8f,
        Girth(3.5f, 4, -4, -3.6f, 3),
        Girth(-3, 5.15f, -5.55f, -5.05f, 4.25f),
        Girth(-10, 5.32f, -6.02f, -4.99f, 4.69f),
        Girth(-17, 5.52f, -5.92f, -4.98f, 4.78f),
        Girth(-24, 4.52f, -5.02f, -4.38f, 4.18f),
        Girth(-29.5f, 3.69f, -4.19f, -4.2f, 3.9f),
        Girth(-36, 5.12f, -4.62f, -4.38f, 4.28f),
        Girth(-42, 4.6f, -4, -3.65f, 3.65f),
        Girth(-49, 3.65f, -3.05f, -2.49f, 2.59f, 0, 0.15f),
        Girth(-54.5f, 3.38f, -2.78f, -2.09f, 2.14f, 0, 0.3f),
        Girth(-57.5f, 3.05f, -2.45f, -1.55f, 1.5f, 0, 0.3f));

    private static Loft WomansCore() => Stack(
        0.8f,
        Girth(3, 3.5f, -3.5f, -3.2f, 2.6f),
        Girth(-3, 4.32f, -4.64f, -4.31f, 3.57f),
        Girth(-10, 4.37f, -5.13f, -4.22f, 3.9f),
        Girth(-17, 4.23f, -4.99f, -4.08f, 3.97f),
        Girth(-24, 3.73f, -4.47f, -3.81f, 3.59f),
        Girth(-29.5f, 3.18f, -3.9f, -3.69f, 3.39f),
        Girth(-36, 4.53f, -4.42f, -4.02f, 3.93f),
        Girth(-42, 4.13f, -3.83f, -3.43f, 3.43f),
        Girth(-49, 3.38f, -2.78f, -2.38f, 2.43f, 0, 0.1f),
        Girth(-54.5f, 3.04f, -2.44f, -1.88f, 1.93f, 0, 0.25f),
        Girth(-57.5f, 2.65f, -2.05f, -1.4f, 1.3f, 0, 0.25f));
}
