using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SaurianBody
{
    /// <summary>
    /// A sauropod's hand: five upright bones bound into a horseshoe, with a claw on the thumb alone. The column flares evenly from
    /// the wrist to the ground, without a step where it leaves the forearm.
    /// </summary>
    private static void AddColumn(Part part, Vector3 wrist, Vector3 ball, SaurianLimb limb)
    {
        var joint = limb.Joint / 100;
        var sole = ball with { Y = 0 };
        Section[] column =
        [
            new(wrist + Vector3.UnitY * 0.5f * joint, 0.92f * joint), new(wrist.Towards(sole, 0.45f), 0.96f * joint, 0.92f * joint),
            new(sole with { Y = 0.3f * joint }, 1.08f * joint, 0.95f * joint), new(sole, joint, 0.9f * joint),
        ];
        part.Add(new Loft(column, -Vector3.UnitY, caps: 0.25f), 0.25f * joint);
        for (var i = -2; i <= 2; i++)
        {
            var way = new Vector3(MathF.Sin(0.72f * i), 0, MathF.Cos(0.72f * i)) * joint;
            var knuckle = sole + 0.82f * way + Vector3.UnitY * 0.42f * joint;
            part.Add(new Tube(wrist.Towards(sole, 0.3f) + 0.5f * way, 0.3f * joint, knuckle, 0.42f * joint), 0.1f * joint);
        }

        // The pad under the horseshoe of bones bulges out a little where it takes the weight; a tall one rounds the column into the
        // ground without a rim.
        var pad = limb.Mound ? (0.42f, new Vector3(1.04f, 0.5f, 0.98f)) : (0.28f, new Vector3(1.14f, 0.32f, 1.05f));
        part.Add(new Ovoid(sole with { Y = pad.Item1 * joint }, pad.Item2 * joint), 0.25f * joint);
        // A titanosaur's hand has lost even the thumb claw.
        if (limb.InnerClaw == 0)
        {
            return;
        }

        var inwards = new Vector3(-1, -0.35f, 0.4f).Normalized();
        var (thumb, claw) = (sole + new Vector3(-0.92f, 0.6f, 0.3f) * joint, limb.InnerClaw);
        part.Add(new Tube(thumb - inwards * 0.45f * joint, 0.36f * joint, thumb, 0.3f * joint), 0.12f * joint)
            .Add(Claw(thumb, inwards, -Vector3.UnitY, 0.9f * claw * joint, 0.4f * MathF.Sqrt(claw) * joint, 0.6f) with { Anchor = thumb });
    }

    /// <summary>
    /// A foot that stands on a fleshy pad: a broad instep from the ankle to the ball, a heel cushion behind it and short toes fanned
    /// out in front, each jointed and ending in a hoof-like nail. A sauropod's hind foot is an elephant's, whose inner toes carry
    /// great claws turned outwards.
    /// </summary>
    private void AddPad(Part part, Vector3 ankle, Vector3 ball, SaurianLimb limb, bool isFore)
    {
        var (sole, joint) = (ball with { Y = 0 }, limb.Joint / 100);
        var foot = limb.Sole * joint;
        var isElephantine = !isFore && IsSauropod;
        var heel = sole - Vector3.UnitZ * (isElephantine ? 0.25f : 0.5f) * foot;
        // On a tall cushion the foot is a column that widens all the way down to its sole, not a disc under a post.
        var isTall = isElephantine && limb.Mound;
        var flare = isTall ? 0.7f : 0.4f;
        Section[] instep =
        [
            new(ankle + Vector3.UnitY * 0.4f * joint, 0.84f * joint, 0.86f * joint),
            new(ankle.Towards(sole, 0.4f), float.Lerp(joint, foot, flare) * 0.9f, float.Lerp(joint, foot, flare - 0.1f) * 0.84f),
            new(sole with { Y = 0.45f * joint }, 1.2f * foot, 0.95f * foot),
            new(sole with { Y = 0.12f * joint }, 1.14f * foot, 0.88f * foot),
        ];
        part.Add(new Loft(instep, -Vector3.UnitY, caps: 0.25f), 0.22f * joint);

        // Finer cells over a foot of hoofed toes, so that they stay apart.
        if (!isElephantine)
        {
            var region = new Box(sole - new Vector3(1.5f, 0, 1.3f) * foot, (sole + new Vector3(1.5f, 0.9f, 2.1f) * foot) with { Y = ankle.Y });
            Figure.Refine(region, 0.12f * joint);
            Figure.Refine(region.Mirrored(), 0.12f * joint);
        }

        // The ends of the shin bones stand out on either side of the ankle, over the narrower top of the foot.
        foreach (var side in new[] { -1, 1 })
        {
            part.Add(new Ovoid(ankle + new Vector3(0.72f * side, -0.05f, -0.05f) * joint, new Vector3(0.3f, 0.42f, 0.38f) * joint), 0.12f * joint);
        }

        // A foot that runs on long toes stands on a smaller heel cushion.
        // A tall cushion is a mound that carries the column down to the ground.
        var cushion = isTall ? new Vector3(1.16f, 0.72f, 1.12f)
            : isElephantine ? new Vector3(1.22f, 0.42f, 1.18f) : new Vector3(0.88f, 0.34f, 0.8f) / MathF.Sqrt(limb.Toes);
        part.Add(new Ovoid(heel with { Y = (isTall ? 0.7f : 0.36f) * joint }, cushion * foot), 0.3f * joint);
        for (var i = 0; i < limb.Digits; i++)
        {
            // The inner toes bear the weight and are the largest; the fan turns a little outwards. Each toe stands apart from its
            // neighbours past the ball, swells at its knuckle, draws in at the crease behind it and ends in a broad, blunt hoof.
            // The hand of an upright walker is a mitten, its middle fingers bound together in one sheath of flesh.
            var spread = i - (limb.Digits - 1) / 2f;
            var isSlender = !isElephantine && !limb.StoutToes;
            var fan = isElephantine ? 0.3f : isFore && IsUpright ? 0.24f : isFore ? (isSlender ? 0.4f : 0.5f) : isSlender ? 0.36f : 0.42f;
            var (sin, cos) = MathF.SinCos(spread * fan + 0.12f);
            var way = new Vector3(sin, 0, cos);
            var girth = (isElephantine ? 0.42f : isSlender ? 0.31f : 0.36f) * (1 - 0.07f * i) * (0.75f + 0.25f * limb.Toes) * foot;
            var reach = (isElephantine ? 0.6f : (1.05f - 0.14f * MathF.Abs(spread)) * limb.Toes) * joint;
            // Slender toes are flatter, and their tips lift a little off the ground under the hooves.
            var (flat, lift) = isSlender ? (0.86f, 0.08f) : (1f, 0);
            var root = sole + way * (isElephantine ? 0.5f : 0.7f) * joint + Vector3.UnitY * 1.1f * flat * girth;
            var end = (root + way * reach) with { Y = (0.72f * flat + lift) * girth };
            var knuckle = root.Towards(end, 0.45f) with { Y = (1.05f * flat + lift) * girth };
            Section[] bones =
            [
                new(ankle.Towards(sole, 0.4f) + way * 0.4f * joint, 0.8f * girth), new(root, 1.05f * girth, 1.1f * flat * girth),
                new(knuckle, 1.06f * girth, 0.98f * flat * girth), new(knuckle.Towards(end, 0.55f), 0.8f * girth, 0.74f * flat * girth),
                new(end, 0.86f * girth, 0.72f * flat * girth),
            ];
            part.Add(new Tube(bones), (isElephantine ? 0.16f : 0.08f) * foot);
            if (isElephantine && i < 3)
            {
                // Each claw leaves the toe almost level, turned outwards, and hooks down so that its point just meets the ground.
                var outwards = (way + new Vector3(0.6f, 0.12f, 0)).Normalized();
                var length = (1.3f - 0.25f * i) * joint;
                var curve = (end.Y + outwards.Y * length) / length;
                part.Add(Claw(end, outwards, -Vector3.UnitY, length, 0.75f * girth, curve) with { Anchor = end });
                continue;
            }

            // The outer fingers of a hand are small nubs without hooves; slender ones end in a blunt round tip.
            if (isFore && i >= 3)
            {
                if (isSlender)
                {
                    part.Add(new Ovoid(end, new Vector3(0.92f, 0.68f, 0.86f) * girth), 0.12f * girth);
                }

                continue;
            }

            // The hoof is a spade that caps the end of the toe: its rim stands clear of the skin all round, it broadens and flattens
            // forwards to a rounded edge and its tip is lifted a little off the ground.
            Section[] hoof =
            [
                new(end - way * 0.3f * girth, 0.8f * girth, 0.64f * girth),
                new(end + way * 0.1f * girth, 1.08f * girth, end.Y, Square: 0.35f),
                new((end + way * 0.6f * girth) with { Y = 0.44f * girth }, 1.2f * girth, 0.4f * girth, Square: 0.5f),
                new((end + way * 1.02f * girth) with { Y = 0.3f * girth }, 1f * girth, 0.18f * girth, Square: 0.5f),
                new((end + way * 1.22f * girth) with { Y = 0.27f * girth }, 0.55f * girth, 0.07f * girth),
            ];
            var piece = Piece.Strand(hoof, Vector3.Cross(way, Vector3.UnitY), 12, 8).Coloured(0x4A4238, 0x8A7E68);
            part.Add(piece with { Tag = "claw", Shade = _ => 0.75f, Anchor = end });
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
        // The palm faces inwards, so the fingers fan out one above another, the first highest, and, half closed, curl towards the
        // other hand. The wrist cannot bend them down: they carry on from the palm, lifted a little to the level of the forearm.
        // A folded hand keeps them close together in the palm's plane, bending down and back like the tips of a folded wing.
        var (way, curl) = limb.Folded
            ? ((along + up * (0.05f + 0.16f * spread)).Normalized(),
                (-(1 - limb.Clasp) * up - 0.2f * along - (0.12f + limb.Clasp) * Vector3.UnitX).Normalized())
            : ((along + up * (0.12f + 0.3f * spread)).Normalized(), (-Vector3.UnitX - 0.35f * up).Normalized());
        var root = arm[4] + up * 0.7f * spread * joint + along * 0.15f * joint;
        var middle = root + way * 0.55f * length;
        var bent = (way + 0.6f * curl).Normalized();
        var end = middle + bent * 0.45f * length;
        var finger = Figure.Pair("finger", arm, 0, root, middle, end, end + bent * scale * limb.Claw / 100);
        finger.Hinge = Vector3.Cross(way, curl).Normalized();
        Section[] bones =
        [
            new(root - way * 0.7f * joint, girth), new(root.Towards(middle, 0.4f), 0.9f * girth), new(middle, girth),
            new(middle.Towards(end, 0.5f), 0.75f * girth),
            new(end, 0.82f * girth), new(end + bent * 0.6f * girth, 0.5f * girth),
        ];
        var talon = Claw(end, bent, curl.SquareTo(bent), scale * limb.Claw / 100, 0.75f * girth * MathF.Sqrt(scale), 0.6f);
        return finger.Add(Piece.Strand(bones, sides: 8, rings: 11)).Add(talon with { Anchor = finger.Tip });
    }
}
