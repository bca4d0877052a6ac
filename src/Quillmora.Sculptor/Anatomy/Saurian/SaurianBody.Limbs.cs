using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SaurianBody
{
    /// <summary>
    /// A hooked claw, flattened from side to side, that curves from <paramref name="way"/> towards <paramref name="hook"/>.
    /// </summary>
    public static Piece Claw(Vector3 root, Vector3 way, Vector3 hook, float length, float radius, float curve = 0.45f)
    {
        Section[] sections =
        [
            new(root - way * 0.2f * length, 0.75f * radius, radius), new(root + way * 0.45f * length, 0.55f * radius, 0.78f * radius),
            new(root + (way + hook * curve) * length, 0),
        ];
        return Piece.Strand(sections, Vector3.Cross(way, hook).Normalized(), 6, 6)
            .Coloured(0x4A4038, 0x1E1A18) with
        { Tag = "claw", Shade = _ => 0.7f };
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

        var joints = limb.Points();
        var (upper, lower, joint) = limb.Breadths;
        var tip = limb.Foot switch
        {
            SaurianFoot.Hand or SaurianFoot.Flipper => joints[3] + (joints[3] - joints[2]).Normalized() * limb.Reach / 100,
            SaurianFoot.Pad => joints[3] with { Y = 0, Z = joints[3].Z + 1.1f * joint },
            _ => joints[3] with { Y = 0, Z = joints[3].Z + 0.7f * limb.Reach / 100 },
        };
        var blade = joints[0].Towards(Trunk.At(3.4f), 0.7f) with { X = 0.8f * joints[0].X };
        // A strider's thigh is sunk in the flank under a sheet of skin, so that it has no edge where it leaves the body.
        // A sauropod's arm is a pillar whose shoulder blade lies flat on the ribs, so that it rises out of the chest without a seam;
        // a sheathed thigh is wrapped in the flank in the same way, and so is the upper arm of a sheathed walker.
        var isColumn = isFore && IsSauropod;
        var melt = limb.Foot == SaurianFoot.Flipper ? 0.8f
            : isColumn ? 0.6f + 0.3f * _build.Sheath
            : isFore ? 0.3f
            : IsStrider ? 0.55f
            : _build.IsDinosaur ? 0.3f + 0.3f * _build.Sheath : 0.1f;
        var part = Figure.Pair(name, Trunk, melt * upper, isFore ? [blade, .. joints, tip] : [.. joints, tip]);
        HipMelt = isFore ? HipMelt : melt * upper;
        part.Rooted = true;
        if (limb.Foot == SaurianFoot.Flipper)
        {
            part.Hinge = Vector3.UnitZ;
            var root = Trunk.Surface(joints[0] with { X = 0 }, new(1, 0.2f, 0)) - Vector3.UnitX * 0.5f * upper;
            var swell = Ovoid.Between(root + new Vector3(0, 0.8f, 2.6f) * upper, root - new Vector3(0, 0.4f, 2.2f) * upper, upper,
                1.7f * upper);
            Trunk.Add(swell.BothSides(), 0.5f * upper);

            // Finer cells over the blade of the paddle, so that its thin trailing edge runs smooth.
            var hand = Box.Around([joints[2], joints[3], tip]).Grown(1.2f * lower);
            Figure.Refine(hand, 0.2f * joint);
            Figure.Refine(hand.Mirrored(), 0.2f * joint);
            return (part.Add(Paddle(joints, tip, limb)), []);
        }

        part.Add(Muscles(joints, limb, isFore));
        AddGirdle(joints[0], limb, isFore);
        if (isFore)
        {
            var scapula = Trunk.Surface(blade with { X = 0 }, Vector3.UnitX) - Vector3.UnitX * 0.45f * upper;
            part.Add(Ovoid.Between(scapula, joints[0].Towards(joints[1], 0.3f), 0.55f * upper, 0.95f * upper), 0.3f * upper);
            if (limb.Foot == SaurianFoot.Pad)
            {
                // A weight-bearing shoulder blade lies far back over the ribs, and the triceps fills the angle below it. The flatter
                // the blade, the deeper it is sunk in the flank, so that the shoulder rises out of the chest without a step.
                var (z, flat) = (joints[0].Z - 1.5f * upper, _build.Blade);
                var top = Flank(z, 0.8f) - Vector3.UnitX * (0.36f + 0.5f * (1 - flat)) * upper;
                part.Add(Ovoid.Between(top, joints[0] + new Vector3(0.2f, -0.5f, 0.5f) * upper, 0.5f * flat * upper, 0.85f * flat * upper),
                        0.35f * upper)
                    .Add(Ovoid.Between(top.Towards(joints[0], 0.3f), joints[1], 0.55f * upper, 0.7f * upper), 0.2f * upper);
            }
        }

        if (isColumn)
        {
            AddColumn(part, joints[2], joints[3], limb);
            return (part, []);
        }

        if (limb.Foot == SaurianFoot.Pad)
        {
            AddPad(part, joints[2], joints[3], limb, isFore);
            return (part, []);
        }

        var isHand = limb.Foot == SaurianFoot.Hand;
        Section[] cannon = isHand
            ? [new(joints[2], 0.8f * joint, joint), new(joints[3], 0.65f * joint, 1.15f * joint)]
            : [new(joints[2], joint, 1.05f * joint), new(joints[2].Towards(joints[3], 0.5f), 0.85f * joint, 0.78f * joint),
                new(joints[3], 1.25f * joint, 0.95f * joint)];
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
            Grain.Pleat(7 * Curves.Nearest(joints[2], joints[3], point))
            * Ease.Step(0, 0.6f * joint, Vector3.Dot(point - joints[2], Ahead(joints[2], joints[3])));
    }

    /// <summary>
    /// A hydrofoil pitched nose up: flat, broadest across the hand and drawn to a rounded point, its leading edge thick and its
    /// trailing edge thin, and ribbed by the five fingers inside it.
    /// </summary>
    private static Form Paddle(Vector3[] joints, Vector3 tip, SaurianLimb limb)
    {
        var ((upper, lower, joint), span) = (limb.Breadths, tip - joints[0]);
        var chord = new Vector3(0, -0.3f, 1).SquareTo(span.Normalized());

        // Each section is given as its thickness and then its chord, so that its egg can swell the leading edge, which lies
        // against the depth axis of the loft.
        Section[] sections =
        [
            new(joints[0] - 0.15f * span, upper, upper, -0.1f), new(joints[1], 1.3f * joint, 0.95f * upper, -0.3f),
            new(joints[2] - 0.15f * lower * chord, 0.85f * joint, 0.95f * lower, -0.45f),
            new(joints[3], 0.7f * joint, 1.1f * lower, -0.5f), new(joints[3].Towards(tip, 0.35f), 0.62f * joint, 1.1f * lower, -0.5f),
            new(joints[3].Towards(tip, 0.65f), 0.54f * joint, 0.8f * lower, -0.45f),
            new(joints[3].Towards(tip, 0.88f), 0.48f * joint, 0.42f * lower, -0.35f), new(tip, 0.45f * joint, 0.12f * lower, -0.2f),
        ];
        return new Loft(sections, span, Vector3.Cross(span, chord)).Embossed(0.11f * joint, point =>
        {
            var along = Vector3.Dot(point - joints[0], span) / span.LengthSquared();
            var across = Vector3.Dot(point - Curves.Through([.. joints, tip], along), chord) / lower;
            return MathF.Cos(MathF.Tau * across / (0.25f + 0.25f * along)) * Ease.Step(0.3f, 0.55f, along) * Ease.Step(1, 0.85f, along)
                * Ease.Step(0.85f, 0.5f, MathF.Abs(across));
        });
    }
}
