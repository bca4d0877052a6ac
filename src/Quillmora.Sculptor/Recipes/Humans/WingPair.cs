using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>
/// What the pairs of wings share: they are spread upright, at the height of a wearer's shoulder blades, each in a mesh of its own.
/// </summary>
internal static class WingPair
{
    /// <summary>The right wing's arm. Its stations are the positioner, the collar bone and then the given joints.</summary>
    public static Part AddArm(Maquette figure, params Vector3[] joints)
    {
        var root = figure.Part("root", null, 0, new Vector3(0, 1.3f, 0), new Vector3(0, 1.45f, 0));
        // The joints are given as if the wing grew from the top of the shoulder; it is set down and back from there, so that its root
        // lies on the upper back, between the shoulder blade and the spine and below the base of the neck.
        var arm = figure.Pair("arm", root, 0.06f, [new(0.04f, 1.25f, 0.004f), new(0.07f, 1.265f, -0.014f), .. joints.Select(joint => joint + SetBack)]);
        arm.Hinge = Vector3.UnitZ;

        // The pair is shown on a neutral mount, a plain bust like a sculptor's: the chest and back as one smooth mass, broad across
        // the shoulders and narrowing to the waist, cut off flat at the neck and set at the waist on a short turned stem and base,
        // with the upper arms hanging from rounded shoulder caps, full down to a square cut above the elbow. The collar bones, the slabs
        // of the chest and the flanks of the ribcage below them mark its front; the trapezius slopes from the neck to the
        // shoulders, and the shoulder blades and the furrow of the spine mark its back. The wings stand above and behind the
        // shoulders: each springs from a mass of muscle that runs from over the shoulder blade into its arm, with a second, flatter
        // one fanning up into it from below the blade, so that the wing is braced on the upper back.
        var (across, up) = (Vector3.UnitX, Vector3.UnitY);
        Section Slice(float y, float width, float depth) => new(new Vector3(0, y, 0.118f), width, depth, 0, 0.35f);
        var armHole = new Vector3(0.236f, 0, 0);
        root.Add(new Loft([Slice(0.95f, 0.124f, 0.086f), Slice(1.05f, 0.118f, 0.082f), Slice(1.17f, 0.138f, 0.094f),
                Slice(1.26f, 0.172f, 0.108f), Slice(1.32f, 0.194f, 0.104f), Slice(1.365f, 0.2f, 0.09f), Slice(1.405f, 0.13f, 0.07f),
                Slice(1.435f, 0.064f, 0.056f),
                Slice(1.48f, 0.056f, 0.052f)], up, caps: 0.12f)
                .Cut(armHole, across).BothSides())
            .Add(new Loft([Slice(0.8f, 0.12f, 0.11f), Slice(0.83f, 0.118f, 0.108f), Slice(0.85f, 0.07f, 0.064f), Slice(0.9f, 0.042f, 0.04f),
                Slice(0.96f, 0.058f, 0.05f)], up, caps: 0.1f), 0.012f)
            // The base stands on a slender turned post, which carries it up from a broad foot on the floor.
            .Add(new Loft([Slice(0, 0.16f, 0.16f), Slice(0.03f, 0.155f, 0.155f), Slice(0.05f, 0.06f, 0.06f), Slice(0.09f, 0.034f, 0.034f),
                Slice(0.74f, 0.03f, 0.03f), Slice(0.79f, 0.06f, 0.06f), Slice(0.81f, 0.06f, 0.06f)], up, caps: 0.1f), 0.012f)
            // The deltoid caps the shoulder and wraps the head of the arm, thickest in front and behind, and runs down into it in
            // a point on its outer side; the arm itself is a full cylinder, a little deeper than it is broad, cut square and flat
            // well below the armpit.
            .Add(new Ovoid(new Vector3(0.2f, 1.335f, 0.118f), new Vector3(0.066f, 0.074f, 0.08f)).BothSides(), 0.04f)
            .Add(Ovoid.Between(new Vector3(0.232f, 1.36f, 0.118f), new Vector3(0.252f, 1.2f, 0.122f), 0.05f, 0.058f, across)
                .BothSides(), 0.03f)
            .Add(new Loft([new Section(new Vector3(0.214f, 1.34f, 0.118f), 0.052f, 0.058f), new(new Vector3(0.232f, 1.22f, 0.122f), 0.05f, 0.058f),
                    new(new Vector3(0.246f, 1.06f, 0.126f), 0.046f, 0.052f)], across: Vector3.UnitX, caps: 0.5f)
                .Cut(new Vector3(0, 1.1f, 0), -up).BothSides(), 0.03f)
            .Add(new Ovoid(new Vector3(0.086f, 1.285f, 0.198f), new Vector3(0.095f, 0.06f, 0.038f), square: 0.5f).BothSides(), 0.04f)
            .Add(Ovoid.Between(new Vector3(0.02f, 1.43f, 0.085f), new Vector3(0.17f, 1.375f, 0.08f), 0.034f, 0.03f, up).BothSides(), 0.04f)
            .Add(Ovoid.Between(new Vector3(0.13f, 1.2f, 0.19f), new Vector3(0.11f, 1.06f, 0.17f), 0.034f, 0.014f, across).BothSides(), 0.05f)
            .Add(Ovoid.Between(new Vector3(0.03f, 1.382f, 0.205f), new Vector3(0.17f, 1.4f, 0.16f), 0.011f, 0.011f, up).BothSides(),
                0.02f)
            // The shoulder blades lie flat on the ribs to either side of the spine.
            .Add(new Ovoid(new Vector3(0.1f, 1.245f, 0.02f), new Vector3(0.05f, 0.082f, 0.013f), square: 0.45f).BothSides(), 0.03f)
            .Carve(Ovoid.Between(new Vector3(0, 1.37f, 0.012f), new Vector3(0, 1.01f, 0.03f), 0.014f, 0.018f, across), 0.025f)
            .Carve(Ovoid.Between(new Vector3(0, 1.33f, 0.232f), new Vector3(0, 1.11f, 0.226f), 0.008f, 0.01f, across), 0.02f);
        // The masses that carry each wing stand well out from the spine, so that the back's own muscles fill a broad valley
        // between the two and the pair does not meet in a crease down the middle. Their inner ends lie sunk in the back, over the
        // blade and the spine, so that they thin out into it like the fans of muscle they are and do not end in rounded knobs.
        arm.Add(Ovoid.Between(new Vector3(0.1f, 1.335f, 0.036f), arm.At(2.3f), 0.042f, 0.026f, up), 0.05f)
            .Add(Ovoid.Between(new Vector3(0.15f, 1.15f, 0.022f), arm.At(2.2f) - new Vector3(0, 0.03f, 0), 0.032f, 0.01f, up), 0.05f)
            // The mass thickens as it leaves the back, so that the wing's arm swells out of it like a shoulder and does not stand
            // from the skin as a bare tube: a cap over the head of the humerus, and thin fans from the spine and from the lower
            // corner of the blade that meet in it.
            .Add(Ovoid.Between(new Vector3(0.1f, 1.26f, 0.04f), arm.At(2.5f), 0.05f, 0.03f, up), 0.05f)
            .Add(Ovoid.Between(new Vector3(0.062f, 1.2f, 0.028f), arm.At(2.25f) - new Vector3(0, 0.03f, 0), 0.028f, 0.008f, up), 0.06f)
            .Add(new Ovoid(arm.At(2.2f) - new Vector3(0, 0.005f, 0.004f), new Vector3(0.046f, 0.05f, 0.042f)), 0.05f);
        figure.Rig.Bind(root, "Root").Bind(arm, "Position.{L|R}", "Shoulder.{L|R}");
        (figure.Fill, figure.Cell) = (null, 0.006f);
        return arm;
    }

    /// <summary>How far the wing's joints lie below and behind where its arm is drawn.</summary>
    public static Vector3 SetBack { get; } = new(0, -0.05f, -0.045f);

    /// <param name="joints">The stations of the shoulder, the elbow and the wrist.</param>
    public static void Finish(Maquette figure, Part arm, int[] joints, IReadOnlyList<Part> digits)
    {
        foreach (var part in figure.Parts)
        {
            part.Row = part[0].X < 0 ? 0 : 1;
        }

        figure.Roles = skeleton => new Roles(BodyPlan.Wings, skeleton.Joints)
        {
            Limbs = [.. skeleton.Limbs(LimbKind.Wing, arm, 2, digits)
                .Select(wing => wing with { Joints = [.. joints.Select(i => wing.Joints[i - 2])] })],
        };
    }
}
