/*
 * Sculpts a limb from its measured joints: a jointed part hung on the trunk, clay for thigh and
 * shank, then the foot. The stations and the hinge are laid down first, because clay and digits
 * are then added to that same part. A pad foot becomes a stump with nails fixed to it and gives
 * back no digit parts; any other gets a flat foot and a jointed part for each digit. Heights are
 * absolute, with the ground at Y = 0.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The limb of a lizard, crocodile or turtle, with its elbow or knee out to the side. It has a saurian limb's stations.</summary>
public static class SprawledLimb
{
    public static (Part Limb, IReadOnlyList<Part> Digits) Sculpt(Maquette figure, Part trunk, SaurianLimb limb, bool isFore)
    {
        var joints = limb.Points();
        var (hip, knee, ankle, ball) = (joints[0], joints[1], joints[2], joints[3]);
        var (upper, lower, joint) = limb.Breadths;
        // Flattened, so that foot and digits spread level even though the ankle stands higher than
        // the ball.
        var heading = ((ball - ankle) with { Y = 0 }).Normalized();
        var tip = (ball + heading * joint) with { Y = 0 };
        // Only a foreleg gets this extra station, inwards of and above the hip point, so its later
        // stations are numbered one higher: the knee is 2 there and 1 on a hind leg.
        var blade = hip with { X = 0.45f * hip.X, Y = hip.Y + 0.6f * upper };
        var part = figure.Pair(isFore ? "foreleg" : "hindLeg", trunk, 0.35f * upper, isFore ? [blade, .. joints, tip] : [.. joints, tip]);
        // The normal of the plane in which the limb bends. The knee must be bent, since a straight
        // limb leaves no such plane.
        var hinge = Vector3.Cross(knee - hip, ankle - knee).Normalized();
        (part.Rooted, part.Hinge) = (true, hinge);

        // Crease points square to the thigh, towards the side the shank folds to.
        var (crease, across) = (Vector3.Cross(hinge, knee - hip).Normalized(), Vector3.Cross(Vector3.UnitY, heading));
        var thigh = new Tube([new(hip, 0.9f * upper), new(hip.Towards(knee, 0.4f), 0.84f * upper, 0.9f * upper), new(knee, 0.74f * lower)],
            hinge);
        var shank = new Tube([new(knee, 0.76f * lower), new(knee.Towards(ankle, 0.36f), 0.9f * lower, 0.82f * lower), new(ankle, joint)],
            hinge);
        // Square to the shank, on the side where the thigh would run on past the knee, so the two
        // lower muscles lie on opposite faces.
        var outside = Vector3.Cross(ankle - knee, hinge).Normalized();
        part.Add(thigh)
            .Add(Belly(hip - crease * 0.3f * upper, knee - crease * 0.3f * lower, 0.66f * upper), 0.12f * upper)
            .Add(Belly(hip.Towards(knee, -0.3f) + Vector3.UnitY * 0.45f * upper, hip.Towards(knee, 0.7f), 0.62f * upper), 0.12f * upper)
            .Add(shank, 0.15f * lower)
            .Add(Belly(knee + outside * 0.1f * lower, knee.Towards(ankle, 0.85f) + outside * 0.45f * lower, 0.66f * lower), 0.12f * lower)
            .Add(Belly(knee - outside * 0.5f * lower, knee.Towards(ankle, 0.75f) - outside * 0.2f * lower, 0.68f * lower), 0.12f * lower)
            .Raise(0.05f * lower, point => Creases(point, hip, knee, upper) + Creases(point, knee, ankle, lower));
        if (limb.Foot == SaurianFoot.Pad)
        {
            AddStump(part, ankle, ankle.Towards(ball, 0.3f) with { Y = 0 }, heading, limb);
            return (part, []);
        }

        // Half as high as 1.05 times the ball's height, so the underside just reaches the ground.
        part.Add(new Tube([new(ankle, joint, 0.85f * joint), new(ball + heading * 0.15f * joint, 1.42f * joint, 1.05f * ball.Y)], across),
            0.4f * joint);
        return (part, [.. Enumerable.Range(0, limb.Digits).Select(i => SculptDigit(figure, part, limb, ball, heading, i, isFore))]);
    }

    private static Ovoid Belly(Vector3 from, Vector3 to, float girth) => Ovoid.Between(from, to, girth, girth);

    /// <summary>Loose skin gathers in broken, slanting folds towards both ends of a bone.</summary>
    private static float Creases(Vector3 point, Vector3 from, Vector3 to, float girth)
    {
        // Folds are strongest from 0.06 to 0.15 along the bone and again near the far end; they
        // vanish in the middle and at the joints, so those of thigh and shank do not pile up at
        // the knee.
        var along = Curves.Nearest(from, to, point);
        // Dividing by girth keeps folds in proportion: without the noise they lie about 0.45 of a
        // girth apart (pi / 7).
        var wave = MathF.Sin(7 * along * Vector3.Distance(from, to) / girth + 3 * Grain.Smooth(0.8f * point / girth));
        return MathF.Abs(wave) * Ease.Step(0.12f, 0.35f, MathF.Abs(along - 0.5f)) * Ease.Step(0.5f, 0.44f, MathF.Abs(along - 0.5f));
    }

    private static Vector3 Fan(Vector3 heading, float degrees) => Rotations.Euler(0, degrees, 0).Rotate(heading);

    private static void AddStump(Part part, Vector3 ankle, Vector3 sole, Vector3 heading, SaurianLimb limb)
    {
        var joint = limb.Joint / 100;
        Section[] column =
            [new(ankle + Vector3.UnitY * 0.5f * joint, joint), new(sole with { Y = 0.4f * joint }, 1.2f * joint), new(sole, 1.15f * joint)];
        part.Add(new Loft(column, -Vector3.UnitY, caps: 0.3f), 0.3f * joint);
        for (var i = 0; i < limb.Digits; i++)
        {
            // Centred on the heading: five nails stand at -54, -27, 0, 27 and 54 degrees.
            var way = Fan(heading, 27 * (i - (limb.Digits - 1) / 2f));
            // One joint from the axis of a column about 1.2 wide here, so the nail's root is
            // buried.
            var root = sole + way * joint + Vector3.UnitY * 0.42f * joint;
            var nail = Piece.Spike(root, (root + way * limb.Claw / 100) with { Y = 0.03f * joint }, 0.27f * joint,
                Vector3.UnitY * 0.08f * joint);
            part.Add(nail.Coloured(0x3E362C, 0x7A6E58) with { Tag = "claw", Shade = _ => 0.75f, Anchor = root });
        }
    }

    private static Part SculptDigit(Maquette figure, Part leg, SaurianLimb limb, Vector3 ball, Vector3 heading, int index, bool isFore)
    {
        // No claw length means clinging pads, which also keeps the division by claw below from
        // meeting zero.
        var (joint, t, hasPads) = (limb.Joint / 100, index / (limb.Digits - 1f), limb.Claw == 0);
        // Five clawed digits point from -44 to 44 degrees, padded ones from -82.5 to 82.5, while
        // their roots span 150 degrees round the ball either way.
        var way = Fan(heading, (t - 0.5f) * (hasPads ? 165 : 88));
        var (length, girth) = (limb.Reach / 100 * Curves.Profile(t, 0.66f, 0.88f, 1, 1, 0.72f), limb.Toe * joint);
        var root = ball + Fan(heading, (t - 0.5f) * 150) * 0.9f * joint;
        // Heights come from the girth and not from the ball, so the digit arches at its middle and
        // comes down towards the ground at its end.
        var middle = (root + way * 0.5f * length) with { Y = (hasPads ? 1.15f : 1.55f) * girth };
        var end = (root + way * length) with { Y = (hasPads ? 0.7f : 1.05f) * girth };
        var digit = figure.Pair(isFore ? "finger" : "toe", leg, 0, root, middle, middle.Towards(end, 0.65f), end + way * girth);
        digit.Hinge = Vector3.Cross(Vector3.UnitY, way);
        // A climber's digit is broad and flat from its middle on, where the clinging scales widen into a pad beneath it.
        var pad = hasPads ? 2.2f : 0.78f;
        Section[] bones = hasPads
            ?
            [
                new(root - way * 0.7f * joint, 1.2f * girth, 0.8f * girth), new(root.Towards(middle, 0.4f), 1.05f * girth, 0.8f * girth),
                new(middle, 1.35f * girth, 0.78f * girth), new(middle.Towards(end, 0.55f), 1.8f * girth, 0.66f * girth),
                new(end, pad * girth, 0.6f * girth), new(end + way * 1.4f * girth, 0.62f * pad * girth, 0.3f * girth),
            ]
            :
            [
                new(root - way * 0.7f * joint, 1.2f * girth, 0.8f * girth), new(root.Towards(middle, 0.4f), 0.98f * girth, 0.85f * girth),
                new(middle, girth), new(middle.Towards(end, 0.55f), 0.98f * pad * girth, 0.72f * girth), new(end, pad * girth, 0.68f * girth),
                new(end + way * 0.7f * girth, 0.5f * pad * girth, 0.3f * girth),
            ];
        digit.Add(Piece.Strand(bones, digit.Hinge, 8, hasPads ? 16 : 11));
        var claw = limb.Claw / 100;
        return hasPads
            ? digit
            : digit.Add(SaurianBody.Claw(end, way, -Vector3.UnitY, claw, 0.6f * girth, 1.05f * girth / claw) with { Anchor = digit.Tip });
    }
}
