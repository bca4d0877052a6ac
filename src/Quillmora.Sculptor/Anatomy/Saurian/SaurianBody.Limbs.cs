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

    private static Piece Sickle(Vector3 root, Vector3 way, Vector3 hook, float length, float radius)
    {
        var sections = Enumerable.Range(0, 6).Select(i =>
        {
            var ((sin, cos), size) = (MathF.SinCos(0.42f * i), radius * Curves.Profile(i / 5f, 1, 0.9f, 0.55f, 0));
            return new Section(root + 0.62f * length * (way * sin + hook * (1 - cos)), 0.5f * size, size);
        });
        return Claw(root, way, hook, length, radius) with { Rings = Piece.Strand([.. sections], rings: 10).Rings };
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
            part.Hinge = Vector3.UnitZ;
            return (part.Add(Paddle(joints, tip, limb)), []);
        }

        AddMuscles(part, joints, limb, isFore);
        if (isFore)
        {
            var scapula = Trunk.Surface(blade with { X = 0 }, Vector3.UnitX) - Vector3.UnitX * 0.45f * upper;
            part.Add(Ovoid.Between(scapula, joints[0].Towards(joints[1], 0.3f), 0.55f * upper, 0.95f * upper), 0.3f * upper);
        }

        if (limb.Foot == SaurianFoot.Pad)
        {
            AddPad(part, joints[2], joints[3], limb);
            return (part, []);
        }

        var isHand = limb.Foot == SaurianFoot.Hand;
        Section[] cannon = isHand
            ? [new(joints[2], 0.8f * joint, joint), new(joints[3], 0.65f * joint, 1.15f * joint)]
            : [new(joints[2], joint, 1.05f * joint), new(joints[2].Towards(joints[3], 0.5f), 0.85f * joint, 0.78f * joint), new(joints[3], 1.25f * joint, 0.95f * joint)];
        part.Add(isHand ? new Tube(cannon) : new Tube(cannon).Embossed(0.07f * joint, Shields), 0.3f * joint);
        if (!isHand)
        {
            var spur = joints[3].Towards(joints[2], 0.35f) - new Vector3(0.75f * joint, 0, 0.2f * joint);
            var way = new Vector3(-0.5f, -0.8f, 0.2f).Normalized();
            part.Add(new Tube(spur, 0.4f * joint, spur + way * 0.8f * joint, 0.3f * joint), 0.2f * joint)
                .Add(Claw(spur + way * 0.9f * joint, way, -Vector3.UnitZ, 0.9f * joint, 0.27f * joint));
        }

        return (part, [.. Enumerable.Range(0, limb.Digits).Select(i => isHand ? SculptFinger(part, limb, i) : SculptToe(part, limb, i))]);

        // Broad scales overlap down the front of the foot, as on a bird's.
        float Shields(Vector3 point) =>
            Pleat(7 * Curves.Nearest(joints[2], joints[3], point))
            * Ease.Step(0, 0.6f * joint, Vector3.Dot(point - joints[2], Ahead(joints[2], joints[3])));
    }

    /// <summary>Rounded folds from -1 to 1, with a crease at each whole phase.</summary>
    private static float Pleat(float phase) => 2 * MathF.Abs(MathF.Sin(MathF.PI * phase)) - 1.2f;

    /// <summary>A blade pitched nose up, thick along its leading edge and ribbed by the five fingers inside it.</summary>
    private static Form Paddle(Vector3[] joints, Vector3 tip, SaurianLimb limb)
    {
        var (upper, lower, joint, span) = (limb.Upper / 100, limb.Lower / 100, limb.Joint / 100, tip - joints[0]);
        var chord = new Vector3(0, 0.25f, 1).SquareTo(span.Normalized());
        Section[] sections =
        [
            new(joints[0] - 0.15f * span, 1.3f * upper, upper), new(joints[1], upper, 1.7f * joint),
            new(joints[2] - 0.15f * lower * chord, lower, 1.1f * joint), new(joints[3], 0.92f * lower, 0.8f * joint),
            new(joints[3].Towards(tip, 0.65f), 0.55f * lower, 0.65f * joint), new(tip, 0.16f * lower, 0.5f * joint),
        ];
        return new Loft(sections, span, chord).Embossed(0.2f * joint, point =>
        {
            var along = Vector3.Dot(point - joints[0], span) / span.LengthSquared();
            var across = Vector3.Dot(point - Curves.Through([.. joints, tip], along), chord) / lower;
            return MathF.Cos(MathF.Tau * across / (0.25f + 0.25f * along)) * Ease.Step(0.3f, 0.55f, along) * Ease.Step(1, 0.85f, along);
        });
    }

    private void AddMuscles(Part part, Vector3[] joints, SaurianLimb limb, bool isFore)
    {
        var (upper, lower, joint) = (limb.Upper / 100, limb.Lower / 100, limb.Joint / 100);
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
        var isPillar = limb.Foot == SaurianFoot.Pad;
        var folds = (isPillar ? 0.05f : 0.022f) * lower * MathF.Min(_build.Folds, 1.2f);
        var hock = new Ovoid(ankle - shin * 0.2f * joint, new Vector3(1.08f, 1, 1.05f) * joint * (isPillar ? 0.9f : 1));
        part.Add(new Loft(thigh, knee - hip).Embossed(folds, Wrinkles)).Add(extensor, 0.05f * upper).Add(flexor, 0.05f * upper)
            .Add(new Loft(shank, ankle - knee).Embossed(folds, Wrinkles), 0.22f * lower).Add(calf.Embossed(folds, Wrinkles), 0.1f * lower)
            .Add(hock, 0.3f * joint);
        if (limb.Foot != SaurianFoot.Hand)
        {
            // The point of the knee or elbow, and the cord from the calf to the heel.
            var cap = knee + (front + shin).Normalized() * 0.42f * lower + side * 0.1f * lower;
            var heel = ankle - shin * (isPillar ? 0.55f : 0.75f) * joint;
            part.Add(new Ovoid(cap, new Vector3(0.5f, 0.55f, 0.5f) * lower), 0.2f * lower)
                .Add(new Tube(knee.Towards(ankle, 0.45f) - shin * 0.55f * lower, 0.3f * lower, heel, 0.42f * joint), 0.15f * joint);
        }

        // Slack skin gathers in rings at the joints, and sags where it leaves the bone.
        float Wrinkles(Vector3 point)
        {
            var slack = Ease.Step(1.2f * lower, 0.3f * lower, MathF.Abs(point.Y - knee.Y))
                + Ease.Step(2.2f * joint, 0.6f * joint, MathF.Abs(point.Y - ankle.Y));
            var phase = (point.Y + 0.25f * way * point.Z) / MathF.Max(0.42f * lower, 0.04f) + 0.7f * Grain.Smooth(point / (0.9f * lower));
            return MathF.Min(slack, 1) * Pleat(phase);
        }
    }

    private static void AddPad(Part part, Vector3 ankle, Vector3 ball, SaurianLimb limb)
    {
        var (sole, joint) = (ball with { Y = 0 }, limb.Joint / 100);
        Section[] column =
        [
            new(ankle + Vector3.UnitY * 0.4f * joint, 0.92f * joint), new(ankle.Towards(sole, 0.4f), joint, 1.02f * joint),
            new(sole with { Y = 0.35f * joint }, 1.22f * joint, 1.25f * joint), new(sole, 1.15f * joint),
        ];
        part.Add(new Loft(column, -Vector3.UnitY, caps: 0.25f), 0.25f * joint);
        for (var i = 0; i < limb.Digits; i++)
        {
            // The inner toes bear the weight and are the largest.
            var (sin, cos) = MathF.SinCos((i - (limb.Digits - 1) / 2f) * 0.6f + 0.25f);
            var (way, girth) = (new Vector3(sin, 0, cos), (0.43f - 0.012f * i * i) * joint);
            var toe = sole + way * (0.75f * joint + 1.3f * girth) + Vector3.UnitY * girth;
            Section[] nail =
            [
                new(toe + way * 0.1f * girth, 0.95f * girth, 0.9f * girth),
                new((toe + way * 1.05f * girth) with { Y = 0.65f * girth }, 0.85f * girth, 0.6f * girth),
                new((toe + way * 1.7f * girth) with { Y = 0.2f * girth }, 0.45f * girth, 0.18f * girth),
            ];
            Section[] bones =
            [
                new(ankle.Towards(sole, 0.25f) + way * 0.5f * joint, 0.8f * girth),
                new(toe + (Vector3.UnitY - way) * 0.8f * girth, girth), new(toe, girth),
            ];
            var hoof = Piece.Strand(nail, Vector3.Cross(way, Vector3.UnitY), 8, 5).Coloured(0x4A4238, 0x8A7E68);
            part.Add(new Tube(bones), 0.12f * joint).Add(hoof with { Tag = "claw", Shade = _ => 0.62f, Anchor = toe });
        }
    }

    private Part SculptToe(Part leg, SaurianLimb limb, int index)
    {
        var (joint, spread) = (limb.Joint / 100, index - (limb.Digits - 1) / 2f);
        var isRaised = limb.Foot == SaurianFoot.Sickle && index == 0;
        var (length, girth) = (limb.Reach / 100 * (isRaised ? 0.45f : 1 - 0.17f * MathF.Abs(spread)), 0.68f * joint);
        var claw = limb.Claw / 100 * (index == 0 ? limb.InnerClaw : 1);
        var way = new Vector3(0.46f * spread + 0.06f, isRaised ? 0.9f : 0, 1).Normalized();
        var root = leg.Stations[^2] + new Vector3(0.6f * spread * joint, 0, 0.45f * joint);
        var (middle, end) = (root + way * 0.5f * length, root + way * length);
        (middle, end) = isRaised ? (middle, end) : (middle with { Y = 0.95f * girth }, end with { Y = 0.75f * girth });
        var toe = Figure.Pair("toe", leg, 0.3f * joint, root, middle, middle.Towards(end, 0.85f), end + way * claw);
        toe.Rooted = true;
        var hook = isRaised ? new Vector3(0, -0.55f, 0.8f).SquareTo(way) : -Vector3.UnitY;
        var talon = isRaised
            ? Sickle(end, way, hook, claw, 1.15f * girth)
            : Claw(end + way * 0.4f * girth, way, hook, claw, 0.62f * girth, 0.7f * girth / claw);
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
