using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>The bones of the male mannequin. Each is a shell of its own, so that none bends and none fuses with its neighbour.</summary>
public sealed class HumanSkeleton() : Recipe("humanskeletonzy")
{
    private static readonly Physique _build = Physique.Man;
    private static readonly Frame _body = _build.Frame;

    /// <summary>Degrees by which the thigh bone leans in from the upright.</summary>
    private const float KneeSlant = 3;

    /// <summary>How far below the living knee the joint between the bare thigh and shin bones lies.</summary>
    private const float KneeDrop = 3;

    /// <summary>
    /// How much longer the bare upper arm and forearm are drawn than the living arm's joints put them, so that the hanging wrist
    /// reaches the top of the thigh and the fingertips its middle. Only the shafts are drawn out; the shoulder stays where it is.
    /// </summary>
    private const float UpperArmGain = 3, ForearmGain = 1.6f;

    public override void Sculpt(Maquette figure)
    {
        (figure.Triangles, figure.Cell, figure.Fill) = (44_980, 0.004f, null);
        var pelvis = Ossify(figure.Part("pelvis", null, 0, _body.At(0, 95, -1), Column(102)), _body, AxialBones.Pelvis(), 0.4f);
        var spine = figure.Part("spine", pelvis, 0, Column(102), Column(110), Column(118.5f), Column(150.2f), Column(163.5f));
        spine.OwnCell = 0.003f;
        foreach (var vertebra in AxialBones.Vertebrae())
        {
            spine.Add(_body.Place(vertebra));
        }

        var ribs = Ossify(figure.Part("ribs", spine, 0, Column(135), _body.At(0, 135, 8 + AxialBones.Carriage(135))), _body, AxialBones.Sternum(), 0.4f);
        foreach (var rib in AxialBones.Ribs())
        {
            ribs.AddBoth(_body.Place(rib) with { Anchor = ribs[0] });
        }

        figure.Rig.Bind(spine, "Spine01", "Spine02", "Chest", "Neck");
        var (skull, jaw) = AddHead(figure, spine);
        var (arms, legs) = (AddArms(figure, ribs), AddLegs(figure, pelvis));
        figure.Roles = skeleton => new Roles(BodyPlan.Person, skeleton.Joints)
        {
            Style = Style.Square,
            Spine = skeleton.Of(spine, 0, 3),
            Neck = skeleton.Of(spine, 3),
            Head = skeleton.First(skull),
            Jaw = skeleton.First(jaw),
            Limbs = [.. legs(skeleton), .. arms(skeleton)],
        };
        // The cartilage of the ribs is paler and smoother than the bone.
        figure.Coat("0", spot => spot.Place.Is("cartilage")
            ? Color.Hex(0xE9E0C9).With(0xC9BC9C, 0.25f * Grain.Rough(spot.Position * 22))
            : Color.Hex(0xE3D7BA).With(0xB69C6E, 0.3f + 0.3f * Grain.Rough(spot.Position * 22)), smoothness: 0.35f);
    }

    private static Vector3 Column(float y) => _body.At(AxialBones.Column(y));

    private static Part Ossify(Part part, Frame frame, Form bone, float cell)
    {
        part.OwnCell = cell * frame.Unit;
        return part.Add(frame.Place(bone));
    }

    /// <summary>The bare skull is a little smaller than the head that flesh and hair make of it.</summary>
    private static (Part Skull, Part Jaw) AddHead(Maquette figure, Part spine)
    {
        var head = _body.Moved(new(0, 167.4f, 0.3f), 0.93f);
        var skull = Ossify(figure.Part("skull", spine, 0, spine.Tip, head.At(0, 10, -1)), head, AxialBones.Cranium(), 0.22f);
        var jaw = Ossify(figure.Part("jaw", skull, 0, head.At(Mouth.Hinge), head.At(0, -10.5f, 9)), head, AxialBones.Mandible(), 0.22f);
        foreach (var (upper, lower) in Mouth.Teeth(upper: true).Zip(Mouth.Teeth(upper: false)))
        {
            skull.AddBoth(head.Place(upper).Coloured(0xF1EBDC));
            jaw.AddBoth(head.Place(lower).Coloured(0xF1EBDC));
        }

        figure.Stain(head.Place(AxialBones.Sockets.Grown(0.1f).Cut(new(0, 0, 7.4f), Vector3.UnitZ)), 0x6B5A40, 0.004f, shade: 0.3f);
        figure.Rig.Bind(skull, "Head").Bind(jaw, "Jaw");
        return (skull, jaw);
    }

    private static Func<Skeleton, IEnumerable<Limb>> AddArms(Maquette figure, Part ribs)
    {
        // The shoulder girdle rides forwards with the top of the chest.
        var girdle = _body.Moved(new(0, 0, AxialBones.Carriage(Arm.Shoulder(_build).Y)));
        var arm = girdle.Moved(Arm.Shoulder(_build)).Turned(Vector3.UnitZ, Arm.Spread);
        var (elbow, wrist) = (arm.At(Stretched(Arm.Elbow)), arm.At(Stretched(Arm.Wrist)));
        var palm = new Frame(wrist, arm.Z, -arm.Y, arm.X, arm.Unit);
        var collar = Bone(figure, "Clavicle", ribs, girdle, LimbBones.Clavicle(), girdle.At(2.4f, 145.6f, 3.6f), arm.Origin);
        Bone(figure, "Scapula", collar, girdle, LimbBones.Scapula(), girdle.At(13, 145.5f, -8), girdle.At(8.6f, 130.5f, -10.4f));
        var upper = Bone(figure, "UpperArm", collar, arm, Lengthened(LimbBones.Humerus()), arm.Origin, elbow);
        var fore = Bone(figure, "Forearm", upper, arm, Lengthened(LimbBones.Ulna()), elbow, wrist);
        var radius = Bone(figure, "Radius", fore, arm, Lengthened(LimbBones.Radius()), arm.At(Stretched(new(1.1f, -36, 0.4f))),
            arm.At(Stretched(new(0.1f, -55, -1.3f))));
        var hand = Bone(figure, "Hand", fore, palm, LimbBones.Carpus(), wrist, palm.At(0, 9.5f, 0));
        (upper.Hinge, fore.Hinge, hand.Hinge) = (-arm.X, -arm.X, Vector3.Cross(palm.Y, -palm.Z));
        radius.Hinge = radius.Tip - radius[0];
        var digits = Hand.Skeleton().Select((digit, i) =>
        {
            var joints = digit.Joints[^4..];
            var part = figure.Pair("digit", hand, 0, Array.ConvertAll(joints, palm.At));
            part.Hinge = Vector3.Cross(palm.Direction(joints[2] - joints[1]), -palm.Direction(digit.Back)).Normalized();
            figure.Rig.Bind(part, Rig.Numbered($"Finger{i + 1}_#_{{L|R}}", 1, 3));
            for (var k = 0; k < 3; k++)
            {
                part.Add(palm.Place(LimbBones.Phalanx(joints[k], joints[k + 1], (i == 0 ? 0.8f : 0.66f) - 0.1f * k)));
            }

            if (i > 0)
            {
                hand.Add(palm.Place(LimbBones.Phalanx(digit.Joints[0] * new Vector3(0.85f, 0.72f, 1), joints[0], 0.7f)));
            }

            return part;
        }).ToList();
        return skeleton => Limbs(skeleton, LimbKind.Arm, upper, fore, hand).Select((limb, side) => limb with
        {
            Girdle = skeleton.Both(collar)[side][0],
            Digits = digits.ConvertAll(digit => skeleton.Both(digit)[side]),
        });
    }

    private static Func<Skeleton, IEnumerable<Limb>> AddLegs(Maquette figure, Part pelvis)
    {
        // The thigh bone slants in from the hip to the knee, so that the knees stand closer together than the hips; the shin
        // below it stands upright.
        // The bare bones show what the flesh hides: the shin bone is only four fifths as long as the thigh bone, so the knee stands
        // lower than the living leg's measurements put it, and the thigh bone is drawn out and the shin bone drawn in to meet it.
        var knee = Leg.Knee with { Y = Leg.Knee.Y - KneeDrop };
        var hip = _body.Moved(new(Leg.Stance(_build), 0, 0));
        var femur = hip.Moved(Leg.Hip).Turned(Vector3.UnitZ, -KneeSlant).Moved(-Leg.Hip);
        var leg = hip with { Origin = hip.Origin + femur.At(knee) - hip.At(knee) };
        var sole = leg.Moved(Leg.Ankle with { Y = 0 });
        var (above, below) = (Leg.Hip.Y - Leg.Knee.Y, Leg.Knee.Y - Leg.Ankle.Y);
        var thighBone = Stretched(LimbBones.Femur(), Leg.Hip.Y, 0, (above + KneeDrop) / above);
        var shinBone = Stretched(LimbBones.Shin(), Leg.Ankle.Y, Leg.Hip.Y, (below - KneeDrop) / below);
        var thigh = Bone(figure, "Thigh", pelvis, femur, thighBone, femur.At(Leg.Hip), femur.At(knee));
        var shin = Bone(figure, "Calf", thigh, leg, shinBone, thigh.Tip, leg.At(Leg.Ankle));
        var kneecap = leg.Moved(new(0, -KneeDrop, 0));
        Bone(figure, "Patella", shin, kneecap, LimbBones.Patella(), kneecap.At(0.8f, 48, 3.6f), kneecap.At(0.8f, 53.6f, 3.8f));
        var foot = Bone(figure, "Foot", shin, sole, LimbBones.Tarsus(), shin.Tip, sole.At(Foot.Ball));
        var toes = figure.Pair("toes", foot, 0, foot.Tip, sole.At(Foot.Tip));
        figure.Rig.Bind(toes, "Toe_{L|R}");
        foreach (var (root, tip, girth) in Foot.Toes)
        {
            var (ball, end) = (root - new Vector3(0, 0.5f, 0), tip - new Vector3(0, 0.3f, 0));
            foot.Add(
                sole.Place(LimbBones.Phalanx(new(0.7f * root.X, 4.1f - 0.1f * root.X * root.X * MathF.Max(MathF.Sign(root.X), 0),
                    6.2f - 0.2f * root.X), ball, 0.85f * girth)));
            toes.Add(sole.Place(LimbBones.Phalanx(ball, ball.Towards(end, 0.58f), 0.65f * girth)));
            toes.Add(sole.Place(LimbBones.Phalanx(ball.Towards(end, 0.58f), end, 0.55f * girth)));
        }

        return skeleton => Limbs(skeleton, LimbKind.HindLeg, thigh, shin, foot, toes);
    }

    // The shafts of the arm's bones, in the arm's frame: the humerus between its head and its epicondyles, and the forearm
    // between the radius's neck and the swelling of its lower end.
    private const float UpperShaftTop = -3, UpperShaftFoot = -26, ForeShaftTop = -33, ForeShaftFoot = -51;

    private static float UpperArmShare => 1 + UpperArmGain / (UpperShaftTop - UpperShaftFoot);

    private static float ForearmShare => 1 + ForearmGain / (ForeShaftTop - ForeShaftFoot);

    /// <summary>An arm bone with its shafts drawn out.</summary>
    private static Form Lengthened(Form bone) =>
        Stretched(Stretched(bone, ForeShaftTop, ForeShaftFoot, ForearmShare), UpperShaftTop, UpperShaftFoot, UpperArmShare);

    /// <summary>Where a point of the arm lies once its shafts are drawn out.</summary>
    private static Vector3 Stretched(Vector3 point) =>
        Out(Out(point, ForeShaftTop, ForeShaftFoot, ForearmShare), UpperShaftTop, UpperShaftFoot, UpperArmShare);

    /// <summary>
    /// The form drawn out along its height, by the given share, between two levels: the first stays where it is, and what lies
    /// beyond the second keeps its shape and moves with it.
    /// </summary>
    private static Form Stretched(Form form, float level, float end, float share)
    {
        var bounds = form.Bounds;
        var reach = level + (end - level) * share;
        return new Custom(new Box(Out(bounds.Min, level, end, share), Out(bounds.Max, level, end, share)),
            point => form.Distance(Out(point, level, reach, 1 / share)) * MathF.Min(share, 1));
    }

    private static Vector3 Out(Vector3 point, float level, float end, float share)
    {
        var band = Math.Clamp(point.Y, MathF.Min(level, end), MathF.Max(level, end));
        return point with { Y = level + (band - level) * share + point.Y - band };
    }

    private static Part Bone(Maquette figure, string name, Part parent, Frame frame, Form form, Vector3 joint, Vector3 tip)
    {
        var part = Ossify(figure.Pair(name, parent, 0, joint, tip), frame, form, name == "Hand" ? 0.2f : 0.36f);
        figure.Rig.Bind(part, name + "_{L|R}");
        return part;
    }

    private static IEnumerable<Limb> Limbs(Skeleton skeleton, LimbKind kind, params Part[] bones) =>
        Enumerable.Range(0, 2).Select(side => new Limb(kind, [.. bones.Select(bone => skeleton.Both(bone)[side][0])]));
}
