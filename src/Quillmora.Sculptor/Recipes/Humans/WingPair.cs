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

        // The pair is worn by a lean man standing on a low round base, so that the wings have a body to belong to: the trunk,
        // neck, head, legs and feet are those of the life figure, brought to the height at which the wings are drawn, and the arms
        // hang relaxed at the sides, well clear of the wings, which spring from the upper back between the shoulder blades.
        var build = Physique.Man with { Tone = 0.6f };
        var up = Vector3.UnitY;
        Section Disc(float y, float radius) => new(new Vector3(0, y, Centre + 0.03f), radius, radius);
        var legs = Frame.Upright(BodyUnit).Moved(new Vector3(0, Plinth, Centre) / BodyUnit);
        var body = legs.Moved(new(0, -Growth * Leg.Hip.Y, 0), 1 + Growth);
        var legFrame = legs.Moved(new(Leg.Stance(build), 0, 0));
        var footFrame = legFrame.Moved(Leg.Ankle with { Y = 0 }, 1.03f);
        var blend = 2 * body.Unit;

        // The arm hangs relaxed at the side with the thumb forwards and a little away from the hip, so that the fingertips come
        // to the middle of the thigh.
        var armFrame = body.Moved(Anatomy.Human.Arm.Shoulder(build)).Turned(Vector3.UnitZ, 7);
        root.Add(body.Place(Torso.Trunk(build)))
            .Add(body.Place(Torso.Neck(build)), blend)
            .Add(legFrame.Place(Leg.Sculpt(build)).BothSides(), blend)
            .Add(footFrame.Place(Foot.Sculpt()).BothSides(), 1.2f * footFrame.Unit)
            .Add(footFrame.Place(Foot.Digits()).BothSides(), 0.5f * footFrame.Unit)
            .Add(armFrame.Place(new Clay(Anatomy.Human.Arm.Sculpt(build)).Add(HangingHand(), 0.8f)).BothSides(), 0.03f)
            // The base is a low disc with a rounded edge, a little broader than the stance.
            .Add(new Loft([Disc(0, 0.25f), Disc(Plinth * 0.7f, 0.248f), Disc(Plinth, 0.238f)], up, caps: 0.3f), 0.004f);
        AddHead(figure, root, body, build);

        // The fingers and toes are finer than the body's grain.
        Box[] fine = [armFrame.Place(new Box(new(-4, -78, -4), new(3, -50, 7))), footFrame.Place(new Box(new(-5, -1, 10), new(6, 6, 22)))];
        foreach (var region in fine)
        {
            figure.Refine(region, 0.3f * body.Unit);
            figure.Refine(region.Mirrored(), 0.3f * body.Unit);
        }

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

    /// <summary>
    /// A relaxed hand as it hangs, measured from the shoulder down the arm, with x outwards and z forwards: the palm turned to the
    /// thigh, the four fingers lying together and curling a little in towards it, each joint bent a little more than the one
    /// above, and the thumb standing apart in front of them on the ball at its root.
    /// </summary>
    private static Form HangingHand()
    {
        // The palm is broader across the knuckles than at the wrist, and thicker at the heel than at the knuckles.
        var hand = new Clay(new Loft([new Section(new(0, -55.5f, 0.3f), 1.8f, 2.6f), new(new(-0.1f, -59, 0.4f), 1.7f, 3.4f),
                new(new(-0.3f, -63, 0.3f), 1.35f, 3.9f), new(new(-0.5f, -65.5f, 0.2f), 1.1f, 3.8f)], across: Vector3.UnitX, caps: 0.6f))
            .Add(Ovoid.Between(new(-0.9f, -57.5f, 2.4f), new(-1.2f, -61.5f, 3.2f), 1.05f, 1.2f, Vector3.UnitX), 0.9f);

        // Each finger from the index back: where its knuckle lies across the palm, and its length.
        foreach (var (across, length, girth) in new[] { (2.65f, 8.4f, 0.98f), (0.9f, 9.2f, 1), (-0.8f, 8.7f, 0.95f), (-2.4f, 6.9f, 0.84f) })
        {
            var knuckle = new Vector3(-0.4f, across is > 0 and < 1 ? -66 : -65.6f + 0.25f * MathF.Abs(across), across);
            var middle = knuckle + new Vector3(-0.25f, -0.45f * length, -0.1f * (across - 0.2f));
            var last = middle + new Vector3(-0.9f, -0.3f * length, -0.07f * (across - 0.2f));
            var tip = last + new Vector3(-1.1f, -0.22f * length, -0.04f * (across - 0.2f));
            hand.Add(new Tube([new(knuckle, girth * 1.05f), new(middle, girth * 0.92f), new(last, girth * 0.84f), new(tip, girth * 0.72f)]),
                0.3f);
        }

        // The thumb leaves the palm high on its front edge and lies forwards of the index, its tip level with the index's middle joint.
        return hand.Add(new Tube([new(new(-0.6f, -58.5f, 3), 1.15f), new(new(-0.9f, -62.5f, 4.4f), 1),
            new(new(-1.4f, -66, 4.7f), 0.88f), new(new(-1.9f, -68.6f, 4.3f), 0.74f)]), 0.5f);
    }

    /// <summary>
    /// The head of the life figure, with its eyes modelled in the clay as a sculptor's study head has them, and its ears.
    /// </summary>
    private static void AddHead(Maquette figure, Part root, Frame body, Physique build)
    {
        var head = body.Moved(new(0, 167.8f, 0.1f), 1.06f);
        var ear = head.Moved(new(6.95f, -1.8f, 0.1f), 0.97f)
            .Turned(Vector3.UnitY, -17).Turned(Vector3.UnitX, -12).Turned(Vector3.UnitZ, -7);
        var skull = Skull.Sculpt(build).Add(new Ovoid(Eye.Centre, new Vector3(Eye.Radius)).BothSides(), 0.15f);
        root.Add(head.Place(skull), 1.4f * body.Unit).Add(ear.Place(Skull.Ear()).BothSides(), 0.3f * body.Unit);
        figure.Refine(head.Place(new Box(new(-9, -12, -3), new(9, 6, 12.5f))), 0.22f * body.Unit);
    }

    /// <summary>The life figure's measuring unit, which brings its shoulders to the height at which the wings are drawn.</summary>
    private const float BodyUnit = 0.00895f;

    /// <summary>How much longer than the legs' measurements say the body above them is.</summary>
    private const float Growth = 0.045f;

    /// <summary>The height of the base the figure stands on.</summary>
    private const float Plinth = 0.02f;

    /// <summary>How far forward of the wings' plane the figure's middle line lies.</summary>
    private const float Centre = 0.118f;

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
