using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SaurianBody
{
    /// <summary>A hooked claw, flattened from side to side, that curves from <paramref name="way"/> towards <paramref name="hook"/>.</summary>
    public static Piece Claw(Vector3 root, Vector3 way, Vector3 hook, float length, float radius, float curve = 0.45f)
    {
        Section[] sections =
        [
            new(root - way * 0.2f * length, 0.75f * radius, radius), new(root + way * 0.45f * length, 0.55f * radius, 0.78f * radius),
            new(root + (way + hook * curve) * length, 0),
        ];
        return Piece.Strand(sections, Vector3.Cross(way, hook).Normalized(), 6, 6).Coloured(0x4A4038, 0x1E1A18) with { Tag = "claw", Shade = _ => 0.7f };
    }

    /// <summary>Lets the bones of one digit curl its neighbours too, for a rig that has none for them.</summary>
    public void Gang(Part leader, params int[] stations)
    {
        foreach (var station in stations)
        {
            Figure.Sway(leader, station, spot => spot.Position.X < 0 || spot.Place.Part.Name != leader.Name
                ? 0
                : Ease.Step(station - 0.2f, station + 0.3f, spot.Place.Part.StationOf(spot.Position)));
        }
    }

    private static Vector3 Ahead(Vector3 from, Vector3 to) => Vector3.Cross(to - from, Vector3.UnitX).Normalized();

    private (Part Limb, IReadOnlyList<Part> Digits) SculptLimb(string name, SaurianLimb limb, bool isFore)
    {
        if (limb.Foot == SaurianFoot.Splayed)
        {
            return SprawledLimb.Sculpt(Figure, Trunk, limb, isFore);
        }

        if (limb == SaurianLimb.Absent)
        {
            return (Figure.Pair(name, Trunk, 0, Trunk[3], Trunk[4]), []);
        }

        Vector3[] joints = [.. limb.Joints.Select(joint => Saurian.Point(joint.X, joint.Y, joint.Z))];
        var (upper, lower, joint) = (limb.Upper / 100, limb.Lower / 100, limb.Joint / 100);
        var tip = limb.Foot switch
        {
            SaurianFoot.Hand or SaurianFoot.Flipper => joints[3] + (joints[3] - joints[2]).Normalized() * limb.Reach / 100,
            SaurianFoot.Pad => joints[3] with { Y = 0, Z = joints[3].Z + 1.1f * joint },
            _ => joints[3] with { Y = 0, Z = joints[3].Z + 0.7f * limb.Reach / 100 },
        };
        var blade = joints[0].Towards(Trunk.At(3.4f), 0.7f) with { X = 0.8f * joints[0].X };
        var part = Figure.Pair(name, Trunk, (isFore ? 0.45f : 0.2f) * upper, isFore ? [blade, .. joints, tip] : [.. joints, tip]);
        part.Rooted = true;
        if (limb.Foot == SaurianFoot.Flipper)
        {
            var (chord, span) = (Vector3.Cross(tip - joints[0], Vector3.UnitY).Normalized(), tip - joints[0]);
            Section[] paddle =
            [
                new(joints[0] - 0.1f * span, upper, 0.8f * upper), new(joints[1], upper, 1.3f * joint), new(joints[2], lower, joint),
                new(joints[3], 0.8f * lower, 0.75f * joint), new(tip, 0.2f * lower, 0.5f * joint),
            ];
            part.Hinge = Vector3.UnitZ;
            return (part.Add(new Loft(paddle, span, chord)), []);
        }

        AddMuscles(part, joints, upper, lower, joint, isFore);
        if (isFore)
        {
            var scapula = Trunk.Surface(blade with { X = 0 }, Vector3.UnitX) - Vector3.UnitX * 0.45f * upper;
            part.Add(Ovoid.Between(scapula, joints[0].Towards(joints[1], 0.3f), 0.55f * upper, 0.95f * upper), 0.3f * upper);
        }

        if (limb.Foot == SaurianFoot.Pad)
        {
            AddPad(part, joints[2], joints[3], joint, limb.Digits);
            return (part, []);
        }

        var isHand = limb.Foot == SaurianFoot.Hand;
        Section[] cannon = isHand
            ? [new(joints[2], 0.8f * joint, joint), new(joints[3], 0.65f * joint, 1.15f * joint)]
            : [new(joints[2], joint, 1.05f * joint), new(joints[2].Towards(joints[3], 0.5f), 0.85f * joint, 0.78f * joint), new(joints[3], 1.25f * joint, 0.95f * joint)];
        part.Add(new Tube(cannon), 0.3f * joint);
        if (!isHand)
        {
            var spur = joints[3].Towards(joints[2], 0.35f) - new Vector3(0.75f * joint, 0, 0.2f * joint);
            var way = new Vector3(-0.5f, -0.8f, 0.2f).Normalized();
            part.Add(new Tube(spur, 0.4f * joint, spur + way * 0.8f * joint, 0.3f * joint), 0.2f * joint)
                .Add(Claw(spur + way * 0.9f * joint, way, -Vector3.UnitZ, 0.9f * joint, 0.27f * joint));
        }

        return (part, [.. Enumerable.Range(0, limb.Digits).Select(i => isHand ? SculptFinger(part, limb, i) : SculptToe(part, limb, i))]);
    }

    private static void AddMuscles(Part part, Vector3[] joints, float upper, float lower, float joint, bool isFore)
    {
        var (hip, knee, ankle) = (joints[0], joints[1], joints[2]);
        var way = isFore ? -1 : 1;
        var (front, shin, side) = (way * Ahead(hip, knee), way * Ahead(knee, ankle), Vector3.UnitX);
        var (thick, crown) = (MathF.Max(0.44f * upper, 0.8f * lower), hip + (hip - knee).Normalized() * 0.72f * upper);
        Section[] thigh =
        [
            new(crown - side * 0.45f * thick, 0.45f * thick, 0.62f * upper), new(hip - side * 0.1f * thick, 0.85f * thick, upper),
            new(hip.Towards(knee, 0.45f) - front * 0.06f * upper, thick, 0.88f * upper),
            new(knee - front * 0.2f * lower, 0.74f * lower, 0.95f * lower), new(knee + (knee - hip).Normalized() * 0.55f * lower, 0.55f * lower, 0.6f * lower),
        ];
        Section[] shank =
        [
            new(knee + (knee - ankle).Normalized() * 0.5f * lower, 0.6f * lower, 0.7f * lower), new(knee.Towards(ankle, 0.25f) - shin * 0.15f * lower, 0.74f * lower, lower),
            new(knee.Towards(ankle, 0.75f), MathF.Max(0.95f * joint, 0.4f * lower), MathF.Max(1.1f * joint, 0.5f * lower)),
            new(ankle + (ankle - knee).Normalized() * 0.8f * joint, 0.95f * joint, joint),
        ];
        var extensor = Ovoid.Between(hip + front * 0.4f * upper + side * 0.25f * thick, knee + front * 0.25f * lower, 0.75f * thick, 0.45f * upper);
        var flexor = Ovoid.Between(hip - front * 0.55f * upper + side * 0.15f * thick, knee.Towards(ankle, 0.2f) - shin * 0.6f * lower, 0.7f * thick, 0.36f * upper);
        var calf = Ovoid.Between(knee + (side - shin) * 0.35f * lower, knee.Towards(ankle, 0.68f) - shin * 0.6f * joint, 0.55f * lower, 0.58f * lower);
        part.Add(new Loft(thigh, knee - hip)).Add(extensor, 0.07f * upper).Add(flexor, 0.07f * upper)
            .Add(new Loft(shank, ankle - knee), 0.22f * lower).Add(calf, 0.1f * lower)
            .Add(new Ovoid(ankle - shin * 0.2f * joint, new Vector3(1.08f * joint, joint, 1.05f * joint)), 0.3f * joint);
    }

    private static void AddPad(Part part, Vector3 ankle, Vector3 ball, float joint, int nails)
    {
        var (sole, radius) = (ball with { Y = 0 }, 1.3f * joint);
        Section[] column = [new(ankle, 0.95f * joint), new(ankle.Towards(sole, 0.45f), joint, 1.05f * joint), new(sole with { Y = 0.3f * joint }, radius), new(sole, radius)];
        part.Add(new Loft(column, -Vector3.UnitY, caps: 0.25f), 0.25f * joint);
        for (var i = 0; i < nails; i++)
        {
            var (sin, cos) = MathF.SinCos((i - (nails - 1) / 2f) * 0.62f + 0.15f);
            var way = new Vector3(sin, 0, cos);
            var (girth, toe) = (0.34f * joint, sole + way * 1.05f * radius + Vector3.UnitY * 0.36f * joint);
            Section[] nail = [new(toe, 0.95f * girth), new(toe + (way - 0.35f * Vector3.UnitY) * girth, 0.85f * girth, 0.65f * girth), new((toe + way * 1.8f * girth) with { Y = 0.2f * girth }, 0.3f * girth, 0.15f * girth)];
            part.Add(new Tube(ankle.Towards(sole, 0.5f) + way * 0.55f * joint, girth, toe, 1.05f * girth), 0.2f * joint)
                .Add(Piece.Strand(nail, Vector3.Cross(way, Vector3.UnitY), 8, 4).Coloured(0x5A5044, 0x8A7E68) with { Tag = "claw", Shade = _ => 0.75f, Anchor = toe });
        }
    }

    private Part SculptToe(Part leg, SaurianLimb limb, int index)
    {
        var (joint, spread) = (limb.Joint / 100, index - (limb.Digits - 1) / 2f);
        var isRaised = limb.Foot == SaurianFoot.Sickle && index == 0;
        var (length, girth) = (limb.Reach / 100 * (isRaised ? 0.5f : 1 - 0.17f * MathF.Abs(spread)), 0.66f * joint);
        var claw = limb.Claw / 100 * (index == 0 ? limb.InnerClaw : 1);
        var way = new Vector3(0.46f * spread + 0.06f, isRaised ? 0.9f : 0, 1).Normalized();
        var root = leg.Stations[^2] + new Vector3(0.6f * spread * joint, 0, 0.45f * joint);
        var (middle, end) = (root + way * 0.5f * length, root + way * length);
        (middle, end) = isRaised ? (middle, end) : (middle with { Y = 0.95f * girth }, end with { Y = 0.75f * girth });
        var toe = Figure.Pair("toe", leg, 0.3f * joint, root, middle, middle.Towards(end, 0.85f), end + way * claw);
        toe.Rooted = true;
        var hook = isRaised ? new Vector3(0, -0.55f, 0.8f).SquareTo(way) : -Vector3.UnitY;
        var talon = Claw(end + way * 0.4f * girth, way, hook, claw, (isRaised ? 0.95f : 0.62f) * girth, isRaised ? 0.85f : 0.7f * girth / claw);
        return toe.Add(new Tube([new(root, girth), new(middle, 0.85f * girth), new(end, 0.66f * girth)]))
            .Add(new Ovoid(middle, 0.97f * girth), 0.2f * girth).Add(new Ovoid(middle.Towards(end, 0.85f), 0.78f * girth), 0.2f * girth)
            .Add(talon with { Anchor = toe.Tip });
    }

    private Part SculptFinger(Part arm, SaurianLimb limb, int index)
    {
        var (joint, spread) = (limb.Joint / 100, (limb.Digits - 1) / 2f - index);
        var (along, up) = ((arm[4] - arm[3]).Normalized(), Ahead(arm[3], arm[4]));
        var (length, girth) = (limb.Reach / 100 * (index == 0 ? 0.68f : 1.12f - 0.12f * index), 0.52f * joint);
        var scale = index == 0 ? limb.InnerClaw : 1;
        var (way, curl) = ((along + up * 0.42f * spread).Normalized(), (-Vector3.UnitX - 0.9f * up).Normalized());
        var root = arm[4] + up * 0.7f * spread * joint + along * 0.15f * joint;
        var middle = root + way * 0.55f * length;
        var bent = (way + 0.4f * curl).Normalized();
        var end = middle + bent * 0.45f * length;
        var finger = Figure.Pair("finger", arm, 0, root, middle, end, end + bent * scale * limb.Claw / 100);
        finger.Hinge = Vector3.Cross(way, curl).Normalized();
        Section[] bones =
        [
            new(root - way * 0.7f * joint, girth), new(root.Towards(middle, 0.4f), 0.9f * girth), new(middle, girth), new(middle.Towards(end, 0.5f), 0.75f * girth),
            new(end, 0.82f * girth), new(end + bent * 0.6f * girth, 0.5f * girth),
        ];
        var talon = Claw(end, bent, curl.SquareTo(bent), scale * limb.Claw / 100, 0.75f * girth * MathF.Sqrt(scale), 0.6f);
        return finger.Add(Piece.Strand(bones, sides: 8, rings: 11)).Add(talon with { Anchor = finger.Tip });
    }
}
