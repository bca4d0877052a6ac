using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>A whole unclothed body on the stand, with its arms held out and its parts ready to be bound to a rig.</summary>
public sealed class Person
{
    /// <param name="lashRow">The skin row of the eyelashes, if they have one of their own.</param>
    public Person(Maquette figure, Physique build, int? lashRow = null)
    {
        // The trunk, arms and head are measured on a longer figure than the legs, and the whole is brought back to its height:
        // the legs then reach about half way up to the top of the thigh bone.
        var legs = Frame.Upright(build.Frame.Unit * 180 / (180 + UpperGrowth * (180 - Human.Leg.Hip.Y)));
        (Build, Body) = (build, legs.Moved(new(0, -UpperGrowth * Human.Leg.Hip.Y, 0), 1 + UpperGrowth));
        var unit = Body.Unit;

        // An adult's head goes seven and a half times into the height, and sits low enough on the neck that the chin comes to
        // within a hand's breadth of the notch between the collar bones.
        HeadFrame = Body.Moved(new(0, build.Of(167.8f, 167), build.Of(0.1f, -0.3f)), build.Of(1.06f, 1.07f));
        EarFrame = HeadFrame.Moved(new(build.Of(6.95f, 6.75f), -1.8f, 0.1f), build.Of(0.97f, 0.88f))
            .Turned(Vector3.UnitY, -17).Turned(Vector3.UnitX, -12).Turned(Vector3.UnitZ, -7);
        ArmFrame = Body.Moved(Human.Arm.Shoulder(build)).Turned(Vector3.UnitZ, Human.Arm.Spread);
        LegFrame = legs.Moved(new(Human.Leg.Stance(build), 0, 0));
        FootFrame = LegFrame.Moved(Human.Leg.Ankle with { Y = 0 }, build.Of(1.03f, 0.94f));

        Trunk = figure.Part("trunk", null, 0, [.. Torso.Spine.Select(Body.At)]).Add(Body.Place(Torso.Trunk(build)));
        Neck = figure.Part("neck", Trunk, 3 * unit, Trunk.Tip, Body.At(0, 156.5f, -2), HeadFrame.At(0, -4.5f, -1));
        Neck.Add(Body.Place(Torso.Neck(build))).Rooted = true;
        Head = figure.Part("head", Neck, 1.4f * unit, Neck.Tip, HeadFrame.At(0, 11, -1)).Add(HeadFrame.Place(Skull.Sculpt(build)));
        Jaw = figure.Part("jaw", Head, 0, HeadFrame.At(Mouth.Hinge), HeadFrame.At(0, -10.5f, 9));
        Eyes = AddEyeJoint(figure, "eye").Add(HeadFrame.Place(Eye.Ball(Color.Hex(build.Of(0x6B4E30u, 0x4F7068u)))));
        AddFeatures(figure, lashRow);

        Vector3[] arm = [Body.At(2.5f, 146, 0), ArmFrame.Origin, ArmFrame.At(Human.Arm.Elbow), ArmFrame.At(Human.Arm.Wrist)];
        Arm = figure.Pair("arm", Trunk, 2 * unit, arm).Add(ArmFrame.Place(Human.Arm.Sculpt(build)));
        Arm.Hinge = -ArmFrame.X;
        Hand = new Hand(figure.Pair, Arm, new Frame(Arm.Tip, ArmFrame.Z, -ArmFrame.Y, ArmFrame.X, unit * build.Of(1, 0.92f)), build);

        Vector3[] leg = [LegFrame.At(Human.Leg.Hip), LegFrame.At(Human.Leg.Knee), LegFrame.At(Human.Leg.Ankle)];
        Leg = figure.Pair("leg", Trunk, 2 * unit, [.. leg, FootFrame.At(Foot.Ball), FootFrame.At(Foot.Tip)]);
        Leg.Add(LegFrame.Place(Human.Leg.Sculpt(build))).Rooted = true;
        Toes = build.IsShod ? [] : Foot.Add(figure, Leg, FootFrame);

        Sway(figure);
        Refine(figure);
        figure.Roles = Roles;
    }

    /// <summary>How much longer than the legs' measurements say the body above them is.</summary>
    private const float UpperGrowth = 0.045f;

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

    /// <summary>It has no clay of its own: a bone bound to it sways the head's.</summary>
    public Part Jaw { get; }

    public Part Eyes { get; }

    /// <summary>Its stations are the collar bone, the shoulder and the elbow.</summary>
    public Part Arm { get; }

    public Hand Hand { get; }

    /// <summary>Its stations are the hip, the knee, the ankle and the ball of the foot.</summary>
    public Part Leg { get; }

    public IReadOnlyList<Part> Toes { get; }

    /// <summary>Spaces bones along each brow, from the nose outwards.</summary>
    public void BindBrows(Maquette figure, string[] bones)
    {
        foreach (var (i, bone) in bones.Index())
        {
            var x = float.Lerp(1.5f, 4.8f, i / (bones.Length - 1f));
            var centre = new Vector3(x, 1.9f, 9.8f - 0.08f * x * x);

            // The bone points forwards, which leaves it to slide up and down.
            var brow = figure.Pair("brow", Head, 0, HeadFrame.At(centre), HeadFrame.At(centre + Vector3.UnitZ));
            figure.Rig.Bind(brow, bone);
            figure.Sway(brow, 0, spot =>
                spot.A.Piece is null ? 0.85f * Ease.Bump(HeadFrame.Local(spot.Position), centre, new(2.6f, 2.2f, 2.6f)) : 0);
        }
    }

    public void BindLids(Maquette figure, string bone)
    {
        var lids = AddEyeJoint(figure, "eyelid");
        figure.Rig.Bind(lids, bone);
        figure.Sway(lids, 0, spot => spot.Position.X > 0 ? spot.On("lid") + spot.On("lashes") : 0);
    }

    /// <summary>The distance from the trunk and limbs as they would be with another build.</summary>
    internal Func<Vector3, float> Flesh(Physique build)
    {
        var trunk = Body.Place(Torso.Trunk(build));
        var (arm, leg) = (ArmFrame.Place(Human.Arm.Sculpt(build)).BothSides(), LegFrame.Place(Human.Leg.Sculpt(build)).BothSides());
        return point => Ease.Min(trunk.Distance(point), MathF.Min(arm.Distance(point), leg.Distance(point)), Leg.Blend);
    }

    private Part AddEyeJoint(Maquette figure, string name) =>
        figure.Pair(name, Head, 0, HeadFrame.At(Eye.Centre), HeadFrame.At(Eye.Centre + 2 * Vector3.UnitZ));

    private void AddFeatures(Maquette figure, int? lashRow)
    {
        figure.Pair("ear", Head, 0.3f * Body.Unit, EarFrame.Origin, EarFrame.At(0.5f, 3, -1.2f)).Add(EarFrame.Place(Skull.Ear()));
        Piece[] pairs =
        [
            Eye.Lid(Build), Eye.Lashes(Build) with { Row = lashRow }, .. Mouth.Teeth(upper: true), .. Mouth.Teeth(upper: false),
        ];
        foreach (var piece in pairs)
        {
            Head.AddBoth(HeadFrame.Place(piece));
        }

        Head.Add(HeadFrame.Place(Mouth.Tongue()));
        var inside = Mouth.Inside().Cut(new(0, 0, 9.1f), Vector3.UnitZ).Grown(0.1f);
        figure.Stain(HeadFrame.Place(inside), 0x7A3A3A, 0.1f * Body.Unit, shade: 0.45f);
    }

    /// <summary>
    /// Flesh follows more than its own bone: the shoulder blade rides with the collar bone, and the buttock with the thigh.
    /// </summary>
    private void Sway(Maquette figure)
    {
        var shoulder = Human.Arm.Shoulder(Build);
        figure.Sway(Arm, 0, spot => Body.Local(spot.Position) is { Y: < 156 } p && spot.A.Part.Name is "trunk" or "arm" or "neck"
            ? Ease.Step(2, shoulder.X - 1, p.X) * Ease.Step(122, 143, p.Y)
            : 0);
        figure.Sway(Arm, 1, spot => 0.45f * Ease.Bump(Body.Local(spot.Position), shoulder + new Vector3(1.5f, -2, 0), new(9, 11, 14)));
        figure.Sway(Leg, 0, spot =>
            0.22f * Ease.Bump(Body.Local(spot.Position), new(9, 84, -6), new(13, 18, 16)) * Ease.Step(0, 0.04f, spot.Position.X));
        Hand.SwayPalm(figure);
        figure.Sway(Jaw, 0, spot => Mouth.JawShare(spot with { Position = HeadFrame.Local(spot.Position) }));
    }

    private void Refine(Maquette figure)
    {
        var unit = Body.Unit;

        // The budget leaves room for the single triangle that each unused material slot holds.
        (figure.Triangles, figure.Cell, figure.Emphasis, figure.Fill) = (44_980, 0.65f * unit, 3, null);
        figure.Refine(HeadFrame.Place(new Box(new(-9, -12, -3), new(9, 6, 12.5f))), 0.2f * unit);
        figure.Refine(HeadFrame.Place(new Box(new(-5, -1.2f, 7), new(5, 1.2f, 9.5f))), 0.11f * unit);
        figure.Refine(HeadFrame.Place(new Box(new(-2.6f, -7, 7.5f), new(2.6f, -6.4f, 10.4f))), 0.075f * unit);
        var ear = Box.Around(EarFrame.At(0.5f, 0.8f, -1), 1.4f * unit);
        figure.Refine(ear, 0.14f * unit);
        figure.Refine(ear.Mirrored(), 0.14f * unit);
        foreach (var (digits, cell) in new[] { (Hand.Digits, 0.27f), (Toes, 0.33f) }.Where(group => group.Item1.Count > 0))
        {
            var region = Box.Around(digits.SelectMany(digit => digit.Stations)).Grown(unit);
            figure.Refine(region, cell * unit);
            figure.Refine(region.Mirrored(), cell * unit);
        }
    }

    private Roles Roles(Skeleton skeleton) => new(BodyPlan.Person, skeleton.Joints)
    {
        Spine = skeleton.Of(Trunk, 1),
        Neck = skeleton.Of(Neck),
        Head = skeleton.First(Head),
        Jaw = skeleton.First(Jaw),
        Limbs =
        [
            .. skeleton.Limbs(LimbKind.HindLeg, Leg),
            .. skeleton.Limbs(LimbKind.Arm, Arm, 1, Hand.Digits)
                .Zip(skeleton.Both(Hand.Palm), (arm, hand) => arm with { Joints = [.. arm.Joints, .. hand] }),
        ],
    };
}
