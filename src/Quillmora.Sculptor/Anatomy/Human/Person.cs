using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>A whole unclothed body on the stand, with its arms held out and its parts ready to be bound to a rig.</summary>
public sealed class Person
{
    public Person(Maquette figure, Physique build, int? lashRow = null)
    {
        Build = build;
        var body = Body = build.Frame;
        var unit = body.Unit;
        HeadFrame = body.Moved(new(0, build.Of(167.8f, 167.2f), build.Of(0.3f, 0)), build.Of(1.03f, 1.02f));
        ArmFrame = body.Moved(Human.Arm.Shoulder(build)).Turned(Vector3.UnitZ, Human.Arm.Spread);
        LegFrame = body.Moved(new(Human.Leg.Stance(build), 0, 0));
        FootFrame = LegFrame.Moved(Human.Leg.Ankle with { Y = 0 }, build.Of(1, 0.92f));

        Trunk = figure.Part("trunk", null, 0, body.At(0, 95, -1), body.At(0, 106, -1.5f), body.At(0, 115, -1.5f), body.At(0, 124, -2), body.At(0, 135, -3), body.At(0, 150, -3.5f))
            .Add(body.Place(Torso.Trunk(build)));
        Neck = figure.Part("neck", Trunk, 3 * unit, body.At(0, 150, -3.2f), body.At(0, 157, -2), HeadFrame.At(0, -4.5f, -1))
            .Add(body.Place(Torso.Neck(build)));
        Head = figure.Part("head", Neck, 1.4f * unit, Neck.Tip, HeadFrame.At(0, 11, -1)).Add(HeadFrame.Place(Skull.Sculpt(build)));
        EarFrame = HeadFrame.Moved(new(7.05f, -2, -0.3f), build.Of(1, 0.92f)).Turned(Vector3.UnitY, -20).Turned(Vector3.UnitX, -12).Turned(Vector3.UnitZ, -7);
        figure.Pair("ear", Head, 0.3f * unit, EarFrame.Origin, EarFrame.At(0.5f, 3, -1.2f)).Add(EarFrame.Place(Skull.Ear()));
        Eyes = figure.Pair("eye", Head, 0, HeadFrame.At(Eye.Centre), HeadFrame.At(Eye.Centre + 2 * Vector3.UnitZ))
            .Add(HeadFrame.Place(Eye.Ball(Color.Hex(build.Of(0x5B4630u, 0x4F6B66u)))));
        Head.AddBoth(HeadFrame.Place(Eye.Lid(build))).AddBoth(HeadFrame.Place(Eye.Lashes(build)) with { Row = lashRow }).Add(HeadFrame.Place(Mouth.Tongue()));
        foreach (var tooth in Mouth.Teeth(upper: true).Concat(Mouth.Teeth(upper: false)))
        {
            Head.AddBoth(HeadFrame.Place(tooth));
        }

        Arm = figure.Pair("arm", Trunk, 2 * unit, body.At(2.5f, 146, 1), ArmFrame.Origin, ArmFrame.At(Human.Arm.Elbow), ArmFrame.At(Human.Arm.Wrist))
            .Add(ArmFrame.Place(Human.Arm.Sculpt(build)));
        Arm.Hinge = -ArmFrame.X;
        Hand = new Hand(figure.Pair, Arm, new Frame(Arm.Tip, ArmFrame.Z, -ArmFrame.Y, ArmFrame.X, unit * build.Of(1, 0.92f)), build);

        Leg = figure.Pair("leg", Trunk, 2 * unit, LegFrame.At(Human.Leg.Hip), LegFrame.At(Human.Leg.Knee), LegFrame.At(Human.Leg.Ankle), FootFrame.At(Foot.Ball), FootFrame.At(Foot.Tip))
            .Add(LegFrame.Place(Human.Leg.Sculpt(build)))
            .Add(FootFrame.Place(Foot.Sculpt()), 1.2f * unit);
        Leg.Rooted = true;
        Toes = Foot.AddToes(figure, Leg, FootFrame);

        (figure.Triangles, figure.Cell, figure.Fill, figure.TextureSize) = (44_980, 0.6f * unit, null, 2048);
        figure.Emphasis = 3;
        figure.Refine(HeadFrame.Place(new Box(new(-9, -12, -3), new(9, 6, 12.5f))), 0.2f * unit);
        figure.Refine(HeadFrame.Place(new Box(new(-5, -1.2f, 7), new(5, 1.2f, 9.5f))), 0.11f * unit);
        figure.Refine(HeadFrame.Place(new Box(new(-2.8f, -7.2f, 8), new(2.8f, -6.5f, 10.6f))), 0.1f * unit);
        foreach (var (region, cell) in new[] { (Box.Around(Hand.Digits.SelectMany(digit => digit.Stations)), 0.27f), (Box.Around(Toes.SelectMany(toe => toe.Stations)), 0.33f) })
        {
            figure.Refine(region.Grown(unit), cell * unit);
            figure.Refine(region.Grown(unit).Mirrored(), cell * unit);
        }

        figure.Stain(HeadFrame.Place(Mouth.Inside().Grown(0.03f).Cut(new(0, 0, 9.3f), Vector3.UnitZ).Grown(0.1f)), 0x7A3A3A, 0.1f * unit, shade: 0.45f);
        figure.Roles = skeleton => new Roles(BodyPlan.Person, skeleton.Joints)
        {
            Spine = skeleton.Of(Trunk, 1),
            Neck = skeleton.Of(Neck),
            Head = skeleton.First(Head),
            Limbs = [.. skeleton.Limbs(LimbKind.HindLeg, Leg), .. Arms(skeleton)],
        };
    }

    public Physique Build { get; }

    public Frame Body { get; }

    public Frame HeadFrame { get; }

    public Frame EarFrame { get; }

    public Frame ArmFrame { get; }

    public Frame LegFrame { get; }

    public Frame FootFrame { get; }

    /// <summary>Its stations are the pelvis, the small of the back, the waist, the lower and the upper chest.</summary>
    public Part Trunk { get; }

    public Part Neck { get; }

    public Part Head { get; }

    public Part Eyes { get; }

    /// <summary>Its stations are the collar bone, the shoulder and the elbow.</summary>
    public Part Arm { get; }

    public Hand Hand { get; }

    /// <summary>Its stations are the hip, the knee, the ankle and the ball of the foot.</summary>
    public Part Leg { get; }

    public IReadOnlyList<Part> Toes { get; }

    /// <summary>The distance from the trunk and limbs as they would be with another build.</summary>
    internal Func<Vector3, float> Flesh(Physique build)
    {
        var (trunk, arm, leg) = (Body.Place(Torso.Trunk(build)), ArmFrame.Place(Human.Arm.Sculpt(build)), LegFrame.Place(Human.Leg.Sculpt(build)));
        var limbs = new Custom(trunk.Bounds, point => MathF.Min(arm.Distance(point), leg.Distance(point))).BothSides();
        return point => Ease.Min(trunk.Distance(point), limbs.Distance(point), Leg.Blend);
    }

    private IEnumerable<Limb> Arms(Skeleton skeleton) => skeleton.Limbs(LimbKind.Arm, Arm, 1, Hand.Digits)
        .Zip(skeleton.Both(Hand.Palm), (arm, hand) => arm with { Joints = [.. arm.Joints, .. hand] });
}
