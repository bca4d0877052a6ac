using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A man's trunk and arms, swollen at the chest, on a wolf's legs and under a wolf's head. It is measured in centimetres.
/// </summary>
public sealed partial class WerewolfBody
{
    private const float ChestWidth = 1.38f;

    private static readonly Physique Brawn = Physique.Man with { Tone = 1.7f };
    private static readonly Frame Body = Frame.Upright(0.01f);

    private readonly Maquette _figure;

    public WerewolfBody(Maquette figure, Head head, Ears ears)
    {
        _figure = figure;
        Trunk = figure.Part("trunk", null, 0, [.. Human.Torso.Spine.Select(Body.At)]).Add(Body.Place(SculptTrunk()));
        Neck = figure.Part("neck", Trunk, 0.04f, Body.At(0, 149, -3), Body.At(0, 159, 1), Body.At(0, 168, 8));
        var nape = new Clay(Cord((0, 146, -3, 12), (0, 158, 0, 10.8f), (0, 167, 7, 9.4f)))
            .Emboss(new Box(new(-14, 138, -18), new(14, 172, 6)), point => Pelt(point, 3.2f * Ease.Step(-1, -6, point.Z)));
        Neck.Add(Body.Place(nape)).Rooted = true;
        Head = new MammalHead(figure, Neck, head, ears);
        Tail = figure.Part("tail", Trunk, 0.03f, [.. TailBones.Select(bone => Body.At(bone.X, bone.Y, bone.Z))]);
        Tail.Add(Body.Place(Cord(TailBones))).Rooted = true;
        (Arm, Hand, Fingers) = SculptArm();
        Leg = SculptLeg();
        (figure.Triangles, figure.Cell, figure.Emphasis, figure.Roles) = (40_400, 0.0085f, 2, Roles);
        figure.TextureSize = 768;
    }

    /// <summary>Its stations are a man's: the pelvis, the small of the back, the waist, the lower and the upper chest.</summary>
    public Part Trunk { get; }

    public Part Neck { get; }

    public MammalHead Head { get; }

    /// <summary>Stations 0 to 5.</summary>
    public Part Tail { get; }

    private static (float X, float Y, float Z, float Radius)[] TailBones =>
        [(0, 97, -8, 3), (0, 93, -20, 3.6f), (0, 84, -31, 5), (0, 71, -38, 5.6f), (0, 57, -43, 4.6f), (0, 45, -49, 1.8f)];

    private static Clay SculptTrunk()
    {
        var man = Human.Torso.Trunk(Brawn);
        var swollen = new Custom(man.Bounds.Grown(8), point =>
        {
            var chest = Ease.Step(106, 136, point.Y);
            var scale = new Vector3(float.Lerp(1.04f, ChestWidth, chest), 1, float.Lerp(1.08f, 1.46f, chest));
            return 1.1f * man.Distance(point / scale);
        });

        // The hump over the shoulders is what makes it stoop.
        return new Clay(swollen, symmetric: true).Add(Mass(new(0, 146, -8), new(15, 14, 10)), 4)
            .Add(Cord((4, 158, -4, 6), (13, 152, -5, 6), (23, 147, -4, 4.4f)), 3)
            .Add(Ovoid.Between(new(9, 108, -4), new(22, 143, -6), 5, 7.5f), 5)
            .Furrow(View.Front, 0.9f, 2.6f, (0, 146), (0, 124), (0, 102))
            .Furrow(View.Front, 0.9f, 2.8f, (12.5f, 125), (9.6f, 113), (7, 99))
            .Emboss(new Box(new(-30, 96, -30), new(30, 160, 2)), point =>
            {
                // A mane over the hump and shoulders that narrows down the spine, on which the locks lie.
                var mane = Ease.Step(118, 146, point.Y) * Ease.Step(0.75f * (point.Y - 112) + 2, 0.75f * (point.Y - 112) - 6, MathF.Abs(point.X));
                var ridge = Ease.Step(96, 112, point.Y) * Ease.Step(5, 2, MathF.Abs(point.X));
                return Pelt(point, (2.6f * mane + 1.1f * ridge) * Ease.Step(-2, -8, point.Z));
            });
    }

    /// <summary>
    /// A thickness of fur, combed down the body in broad locks with narrow partings between them, each split into strands.
    /// </summary>
    private static float Pelt(Vector3 point, float depth)
    {
        if (depth <= 0)
        {
            return 0;
        }

        var waver = 1.4f * Grain.Smooth(point / 9);
        var lockShare = MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * point.X / 5.5f + waver)));
        var strand = 0.5f + 0.5f * MathF.Cos(MathF.Tau * point.X / 1.8f + 2 * waver);
        return depth * (0.7f + 0.3f * (0.8f * lockShare + 0.2f * strand)) * (1 + 0.15f * Grain.Smooth(point / 4));
    }

    private Roles Roles(Skeleton skeleton) => new(BodyPlan.Person, skeleton.Joints)
    {
        Style = Style.Hunched,
        Spine = skeleton.Of(Trunk, 1),
        Neck = skeleton.Of(Neck),
        Head = skeleton.First(Head.Skull),
        Jaw = skeleton.First(Head.Jaw),
        Tail = skeleton.Of(Tail),
        Limbs =
        [
            .. skeleton.Limbs(LimbKind.HindLeg, Leg),
            .. skeleton.Limbs(LimbKind.Arm, Arm, 1, Fingers)
                .Zip(skeleton.Both(Hand), (arm, hand) => arm with { Joints = [.. arm.Joints, .. hand] }),
        ],
    };
}
