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
        var arm = figure.Pair("arm", root, 0, [new(0.05f, 1.3f, 0), new(0.11f, 1.31f, 0), .. joints]);
        arm.Hinge = Vector3.UnitZ;

        // The pair is worn on a slab of the upper back, cut off flat where the chest would begin: broad across the shoulders,
        // narrowing to the waist, with the root of the neck and the slope of the trapezius above. On it each shoulder blade stands
        // out beside the spine, and each wing grows out of a mass of muscle that runs from over the blade into the wing's arm.
        // Every form runs on past the middle before it is cut there, so that the two halves meet at their full thickness.
        var (middle, chest) = (-Vector3.UnitX, new Vector3(0, 0, 0.04f));
        root.Add(new Ovoid(new Vector3(0, 1.34f, 0.06f), new Vector3(0.235f, 0.13f, 0.1f), square: 0.5f).Cut(chest, Vector3.UnitZ))
            .Add(new Ovoid(new Vector3(0, 1.19f, 0.065f), new Vector3(0.165f, 0.17f, 0.095f), square: 0.4f).Cut(chest, Vector3.UnitZ), 0.07f)
            .Add(Ovoid.Between(new Vector3(0, 1.42f, 0.06f), new Vector3(0, 1.53f, 0.075f), 0.062f, 0.055f, Vector3.UnitX)
                .Cut(new Vector3(0, 1.5f, 0), Vector3.UnitY).Cut(chest, Vector3.UnitZ), 0.06f);
        arm.Add(new Ovoid(new Vector3(0.095f, 1.3f, -0.036f), new Vector3(0.055f, 0.085f, 0.018f), square: 0.3f), 0.025f)
            .Add(Ovoid.Between(new Vector3(-0.12f, 1.33f, -0.03f), new Vector3(0.23f, 1.345f, -0.012f), 0.06f, 0.035f, Vector3.UnitY)
                .Cut(Vector3.Zero, middle), 0.04f);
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
