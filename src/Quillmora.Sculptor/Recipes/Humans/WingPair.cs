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
        var arm = figure.Pair("arm", root, 0.03f, [new(0.05f, 1.3f, 0), new(0.11f, 1.31f, 0), .. joints]);
        arm.Hinge = Vector3.UnitZ;

        // The pair is worn on a torso cut off at the neck, the arms and the waist, as a sculptor's study of one is: the ribcage,
        // the chest with its two pectorals, the shoulder girdle broad across the top and sloping up to the neck, and the waist
        // narrowing below. Its back lies just in front of the wings, so that they grow out of it: each shoulder blade stands out
        // beside the furrow of the spine, and each wing springs from a mass of muscle that runs from over the blade into its arm,
        // with a second, flatter one fanning up into it from below the blade, so that the wing is braced on the back.
        var (across, up) = (Vector3.UnitX, Vector3.UnitY);
        root.Add(new Ovoid(new Vector3(0, 1.29f, 0.125f), new Vector3(0.155f, 0.2f, 0.115f), egg: 0, square: 0.25f))
            .Add(new Ovoid(new Vector3(0, 1.415f, 0.115f), new Vector3(0.225f, 0.075f, 0.1f), square: 0.45f)
                .Cut(new Vector3(0.2f, 0, 0), across).Cut(new Vector3(-0.2f, 0, 0), -across), 0.06f)
            .Add(new Ovoid(new Vector3(0.085f, 1.345f, 0.2f), new Vector3(0.085f, 0.065f, 0.045f)).BothSides(), 0.04f)
            .Add(new Ovoid(new Vector3(0, 1.1f, 0.125f), new Vector3(0.135f, 0.15f, 0.1f), square: 0.3f)
                .Cut(new Vector3(0, 1.02f, 0), -up), 0.07f)
            .Add(Ovoid.Between(new Vector3(0, 1.42f, 0.115f), new Vector3(0, 1.58f, 0.125f), 0.062f, 0.058f, across)
                .Cut(new Vector3(0, 1.54f, 0), up), 0.06f)
            .Carve(Ovoid.Between(new Vector3(0, 1.44f, 0.012f), new Vector3(0, 1.08f, 0.03f), 0.014f, 0.018f, across), 0.025f);
        arm.Add(new Ovoid(new Vector3(0.092f, 1.3f, 0.018f), new Vector3(0.055f, 0.085f, 0.018f), square: 0.3f), 0.025f)
            .Add(Ovoid.Between(new Vector3(0.03f, 1.36f, 0.014f), new Vector3(0.23f, 1.345f, -0.008f), 0.072f, 0.042f, up), 0.04f)
            .Add(Ovoid.Between(new Vector3(0.06f, 1.16f, 0.028f), new Vector3(0.17f, 1.33f, -0.004f), 0.05f, 0.026f, up), 0.05f);
        figure.Rig.Bind(root, "Root").Bind(arm, "Position.{L|R}", "Shoulder.{L|R}");
        (figure.Fill, figure.Cell) = (null, 0.006f);
        return arm;
    }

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
