using Quillmora.Sculptor.Anatomy.Human;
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

        // The pair is worn by a plain figure like a drawing mannequin's, so that the wings have a body to belong to: the chest
        // and back as one smooth mass, broad across the shoulders, narrowing to the waist and widening again over the hips, with
        // the thighs running on to their middle, where the figure stands on a turned post and base. A plain head sits on the neck,
        // and the arms hang relaxed at the sides from rounded shoulder caps. The collar bones, the slabs of the chest and the flanks
        // of the ribcage below them mark its front; the trapezius slopes from the neck to the shoulders, and the shoulder blades and
        // the furrow of the spine mark its back. The wings stand above and behind the shoulders: each springs from a mass of muscle
        // that runs from over the shoulder blade into its arm, with a second, flatter one fanning up into it from below the blade,
        // so that the wing is braced on the upper back.
        var (across, up) = (Vector3.UnitX, Vector3.UnitY);
        Section Slice(float y, float width, float depth) => new(new Vector3(0, y, 0.118f), width, depth, 0, 0.35f);
        var armHole = new Vector3(0.236f, 0, 0);
        root.Add(new Loft([Slice(0.8f, 0.07f, 0.05f), Slice(0.86f, 0.15f, 0.095f),
                Slice(0.92f, 0.156f, 0.094f), Slice(0.98f, 0.13f, 0.086f), Slice(1.05f, 0.118f, 0.082f), Slice(1.17f, 0.138f, 0.094f),
                Slice(1.26f, 0.172f, 0.108f), Slice(1.32f, 0.194f, 0.104f), Slice(1.365f, 0.2f, 0.09f), Slice(1.405f, 0.13f, 0.07f),
                Slice(1.435f, 0.064f, 0.056f), Slice(1.48f, 0.056f, 0.054f), Slice(1.52f, 0.052f, 0.05f),
                Slice(1.58f, 0.03f, 0.03f)], up, caps: 0.12f)
                .Cut(armHole, across).BothSides())
            // The body stands on a slender turned post, which carries it up from a broad foot on the floor.
            .Add(new Loft([Slice(0, 0.16f, 0.16f), Slice(0.03f, 0.155f, 0.155f), Slice(0.05f, 0.06f, 0.06f), Slice(0.09f, 0.034f, 0.034f),
                Slice(0.12f, 0.03f, 0.03f)], up, caps: 0.1f), 0.012f)
            .Add(new Tube(new Vector3(0, 0.1f, 0.118f), 0.03f, new Vector3(0, 0.72f, 0.118f), 0.03f), 0.012f)
            // The buttocks round out the back of the hips, and the thighs run down from them, close together, to below the
            // fingertips, where they round off; the trunk closes inside their tops and the post inside the fork between them, so
            // that the end of neither shows.
            .Add(new Ovoid(new Vector3(0.07f, 0.84f, 0.06f), new Vector3(0.07f, 0.075f, 0.05f)).BothSides(), 0.04f)
            .Add(new Tube([new Section(new Vector3(0.085f, 0.9f, 0.118f), 0.082f, 0.092f), new(new Vector3(0.08f, 0.76f, 0.125f), 0.072f, 0.08f),
                new(new Vector3(0.074f, 0.62f, 0.129f), 0.062f, 0.068f), new(new Vector3(0.07f, 0.52f, 0.13f), 0.052f, 0.056f)])
                .BothSides(), 0.03f)
            // The deltoid caps the shoulder and wraps the head of the arm, thickest in front and behind, and runs down into it in
            // a point on its outer side.
            .Add(new Ovoid(new Vector3(0.2f, 1.335f, 0.118f), new Vector3(0.066f, 0.074f, 0.08f)).BothSides(), 0.04f)
            .Add(Ovoid.Between(new Vector3(0.232f, 1.36f, 0.118f), new Vector3(0.252f, 1.2f, 0.122f), 0.05f, 0.058f, across)
                .BothSides(), 0.03f)
            .Add(HangingArm().BothSides(), 0.03f)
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
        AddHead(root);
        figure.Rig.Bind(root, "Root").Bind(arm, "Position.{L|R}", "Shoulder.{L|R}");
        (figure.Fill, figure.Cell) = (null, 0.006f);
        return arm;
    }

    /// <summary>
    /// The wearer's arm, hanging relaxed at the side with the thumb forwards and a little away from the hip, so that the
    /// fingertips come to the middle of the thigh; the hand is a plain mitten of palm, fingers and thumb.
    /// </summary>
    private static Form HangingArm()
    {
        var frame = Frame.Upright(0.0095f).Moved(new Vector3(0.205f / 0.0095f, 1.325f / 0.0095f, 0.118f / 0.0095f)).Turned(Vector3.UnitZ, 7);
        var hand = new Clay(new Loft([new Section(new(0, -55.5f, 0.3f), 1.8f, 2.7f), new(new(0, -60, 0.5f), 1.6f, 4), new(new(-0.3f, -65.5f, 0.8f), 1.3f, 4),
                new(new(-0.7f, -70.5f, 0.7f), 1.05f, 3.5f), new(new(-1.1f, -74.5f, 0.3f), 0.75f, 2.6f)], across: Vector3.UnitX, caps: 0.6f))
            .Add(Ovoid.Between(new(-0.4f, -58, 2.6f), new(-1.3f, -65.5f, 4), 1, 1.1f, Vector3.UnitX), 1);
        return frame.Place(new Clay(Anatomy.Human.Arm.Sculpt(Physique.Man with { Tone = 0.6f })).Add(hand, 0.8f));
    }

    /// <summary>
    /// A plain head as a drawing mannequin has: one egg, tilted so that the narrow end comes forward as the face and the broad end
    /// swells behind as the back of the skull, with a broad block of jaw whose underside parts it from the neck, the ledge of the
    /// brow, shallow sockets under it and a ridge of a nose to show where it looks. It sits forward on the neck.
    /// </summary>
    private static void AddHead(Part root) =>
        root.Add(new Ovoid(new Vector3(0, 1.602f, 0.126f), new Vector3(0.076f, 0.112f, 0.098f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-12)), egg: 0.22f, square: 0.1f), 0.02f)
            .Add(new Ovoid(new Vector3(0, 1.512f, 0.15f), new Vector3(0.054f, 0.026f, 0.056f), square: 0.3f), 0.025f)
            .Add(Ovoid.Between(new Vector3(0.05f, 1.622f, 0.19f), new Vector3(0, 1.628f, 0.206f), 0.013f, 0.01f, Vector3.UnitY).BothSides(),
                0.015f)
            .Carve(new Ovoid(new Vector3(0.03f, 1.603f, 0.212f), new Vector3(0.019f, 0.011f, 0.014f)).BothSides(), 0.012f)
            .Add(Ovoid.Between(new Vector3(0, 1.612f, 0.205f), new Vector3(0, 1.562f, 0.224f), 0.009f, 0.011f, Vector3.UnitX), 0.012f);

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
