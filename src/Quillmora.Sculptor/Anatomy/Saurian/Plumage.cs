using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Feathers for a saurian. Lengths are in its hundredths, and a row names the skin row that dresses them.</summary>
public static class Plumage
{
    /// <summary>
    /// A coat of short body feathers over neck, trunk, tail and thighs: a layer that fills out the body, a ruff of longer ones round
    /// the neck and over the shoulders, and over it all narrow, pointed vanes that lie back along the body with their tips lifted
    /// at random, so that the outline is soft and shaggy, not a scaled shell. Pieces are left for the long feathers of crest, wings
    /// and tail.
    /// </summary>
    public static void AddCoat(SaurianBody body)
    {
        var depth = body.Back(0) - body.Belly(0);
        var thickness = 0.05f * depth;
        foreach (var part in new[] { body.Neck, body.Trunk, body.Tail })
        {
            var hull = part.Strokes[0].Form;
            var coat = new Custom(hull.Bounds.Grown(thickness), point => hull.Distance(point) - thickness * Thins(part, point));
            part.Add(coat.Embossed(0.5f * thickness, point => Tiers(point, depth)), 0.5f * thickness);
        }

        // Short feathers cap the back of the skull and thin out before they reach the eyes, leaving the snout scaled.
        var head = body.Head;
        var skull = head.Skull.Strokes[0].Form;
        var (cap, eye) = (2.2f * head.Unit, head.Local(head.Eye[0]).Z);
        head.Skull.Add(new Custom(skull.Bounds.Grown(cap), point => skull.Distance(point) - cap * Ease.Step(eye - 6, eye - 20, head.Local(point).Z))
            .Embossed(0.3f * cap, point => Tiers(point, depth)), cap);

        // The feathered thigh is a long drumstick: rooted high in the flank and run back into the tail's base, where the muscles
        // that swing the leg start, deepest a third of the way down and drawn in gradually to a knee set well forward, so that it
        // tapers into the shin, whose calf stays thick under the knee. Its feathers end in a fringe over the knee.
        var leg = body.HindLeg;
        var (hip, knee, ankle) = (leg[0], leg[1], leg[2]);
        var (ahead, onward) = (Vector3.Cross(knee - hip, Vector3.UnitX).Normalized(), Vector3.Cross(ankle - knee, Vector3.UnitX).Normalized());
        Section[] thigh =
        [
            new(hip + new Vector3(-0.03f, 0.16f, -0.04f) * depth, 0.1f * depth, 0.2f * depth),
            new(hip + new Vector3(0, 0.02f, 0) * depth - ahead * 0.06f * depth, 0.16f * depth, 0.23f * depth),
            new(hip.Towards(knee, 0.4f) - ahead * 0.05f * depth, 0.15f * depth, 0.19f * depth),
            new(hip.Towards(knee, 0.75f), 0.1f * depth, 0.13f * depth), new(knee - ahead * 0.01f * depth, 0.065f * depth, 0.075f * depth),
        ];
        var retractor = Ovoid.Between(hip + new Vector3(0, 0.05f, -0.05f) * depth, hip + new Vector3(0, 0.12f, -0.5f) * depth,
            0.1f * depth, 0.17f * depth);
        var calf = Ovoid.Between(knee - onward * 0.04f * depth, knee.Towards(ankle, 0.55f) - onward * 0.05f * depth, 0.07f * depth,
            0.1f * depth);
        leg.Add(new Tube(thigh), 0.12f * depth).Add(retractor, 0.12f * depth).Add(calf, 0.06f * depth)
            .Raise(0.4f * thickness, point => Tiers(point, depth) * Ease.Step(knee.Y - 0.02f * depth, knee.Y + 0.1f * depth, point.Y));

        // Each row runs from the head backwards, so that the vanes point to the tail and each covers the root of the one behind;
        // they lie close, lifting only at the tips, so that they read as one soft coat over the body and not as flakes on its skin.
        var feathers = new Feathers(0.5f * thickness, body.Neck, body.Trunk, body.Tail);
        Shag(feathers, body.Neck, 7.6f, 0.3f, 8, 8, 0.32f * depth, 0.04f * depth, 0.16f);
        Shag(feathers, body.Trunk, 4.6f, 2.6f, 3, 11, 0.5f * depth, 0.065f * depth, 0.14f);
        Shag(feathers, body.Trunk, 3.2f, -0.4f, 8, 11, 0.46f * depth, 0.06f * depth, 0.1f);
        Shag(feathers, body.Tail, 0.4f, 4.6f, 6, 8, 0.45f * depth, 0.06f * depth, 0.08f);
        Shag(new Feathers(body.HipMelt, body.Trunk, leg), leg, 0.05f, 0.9f, 5, 12, 0.27f * depth, 0.055f * depth, 0.05f);
        body.IsFeathered = true;

        // The coat lies close on the tail's tip, where the frond takes over, on the throat and under the belly.
        float Thins(Part part, Vector3 point) => part == body.Tail
            ? Ease.Step(body.Tail.Tip.Z, body.Tail.At(5).Z, point.Z)
            : part == body.Neck ? 0.7f : float.Lerp(0.4f, 1, Ease.Step(body.Belly(point.Z), body.Middle(point.Z).Y, point.Y));
    }

    /// <summary>
    /// The coat between the loose feathers, in tiers of short ones drawn out along the body: each swells towards the tail and ends
    /// in a step where its tip lies over the one behind, and neighbours are staggered, so that they overlap as a bird's do.
    /// </summary>
    public static float Tiers(Vector3 point, float depth)
    {
        var cell = 0.05f * depth;
        var (nearest, next, chance) = Grain.Cells(point * new Vector3(1, 1, 0.3f) / cell);
        var along = chance - point.Z / (2.6f * cell);
        return Ease.Step(0.02f, 0.4f, next - nearest) * (0.3f + 0.7f * (along - MathF.Floor(along)));
    }

    /// <summary>
    /// Staggered rows of narrow, pointed body feathers round a part, each pointing the way the stations run and turned a little
    /// aside, with its tip lifted off the coat by up to <paramref name="lift"/> of its length.
    /// </summary>
    private static void Shag(Feathers feathers, Part part, float from, float to, int rows, int around, float length, float width, float lift)
    {
        var (step, arc) = ((to - from) / (rows - 1), part.Twin is null ? MathF.PI : MathF.Tau);
        for (var i = 0; i < rows * around; i++)
        {
            var station = from + step * (i / around + 0.6f * Grain.Chance(i, rows) - 0.3f);
            var flow = part.Tangent(station, step);
            var (sin, cos) = MathF.SinCos(arc * (i % around + 0.25f + 0.5f * (i / around % 2) + 0.3f * Grain.Chance(i, 5)) / around);
            var side = Vector3.UnitX.SquareTo(flow);
            var outwards = side * sin + Vector3.Cross(side, flow) * cos;
            var root = part.Surface(part.At(station), outwards);
            var aside = Vector3.Cross(flow, outwards) * 0.15f * (Grain.Chance(i, 7) - 0.5f);
            var reach = length * (0.85f + 0.3f * Grain.Chance(i, around, 1));
            // Those under the belly lie close, where the legs swing up against them.
            var loft = lift * float.Lerp(0.25f, 1, Ease.Step(-0.7f, 0, outwards.Y));
            var feather = feathers.Lay(root, (flow + aside).Normalized(), Plume, reach, width * (0.65f + 0.25f * Grain.Chance(i, 3)),
                -0.15f * width, loft * reach * (0.3f + 0.7f * Grain.Chance(i, 11))) with
            { Shade = Lapped };
            _ = part.Twin is null ? part.AddBoth(feather) : part.Add(feather);
        }
    }

    /// <summary>
    /// A body feather is shaded only a little at its root, where the one before it overlaps, so that the rows read as one coat and not
    /// as dark flakes on the skin.
    /// </summary>
    private static float Lapped(float along) => 0.9f + 0.1f * Ease.Step(0.1f, 0.6f, along);

    /// <summary>A body feather of a ground bird: slender, widest a third of the way along, and drawn to a point.</summary>
    private static readonly Vane Plume = new(0.35f, 1, 0.7f, 0.02f);

    public static void AddCrest(SaurianBody body, float length, float width, int? row = null)
    {
        var head = body.Head;
        for (var i = 0; i < 9; i++)
        {
            var (part, inside, way) = i < 4
                ? (head.Skull, head.At(0, 5, 28 - 8 * i), head.Way(0.15f + 0.2f * (i % 2), 1, 0))
                : (body.Neck, body.Neck.At(11.3f - i), Vector3.Cross(body.Neck.Chord(11.3f - i, 0.3f), new(1, -0.2f, 0)).Normalized());
            var root = part.Surface(inside, way) - way * 0.005f;
            // They lie back along the nape as a mane, lifted only a little off it.
            var tip = root + (0.22f * way + Vector3.Cross(way, Vector3.UnitX))
                .Normalized() * length / 100 * Curves.Profile(i / 8f, 0.7f, 1, 0.8f, 0.5f);
            part.AddBoth(Feather(root, tip, Vector3.UnitX, width / 100, way * 0.012f) with { Row = row, Anchor = root });
        }
    }

    /// <summary>
    /// Flight feathers along the back edge of the arm, folded as a bird folds its wing: the secondaries from the forearm and the
    /// longest, the primaries, from the hand and the second finger, all slanting back and down from it, towards the elbow and past
    /// it, so that their narrow vanes open into a sheet below the arm with each tip showing.
    /// </summary>
    public static void AddWings(SaurianBody body, float length, int? row = null)
    {
        var (arm, finger) = (body.Foreleg, body.Fingers.Count > 1 ? body.Fingers[1] : null);
        var hand = (arm[4] - arm[3]).Normalized();
        var back = ((arm[2] - arm[3]).Normalized() + new Vector3(0.08f, -0.5f, -0.1f)).Normalized();
        // Long quills that lie nearly parallel and overlap, each half covered by a shorter covert; neighbours differ a little in length.
        for (var i = 0; i < 32; i++)
        {
            var (t, isCovert) = (i / 2 / 15f, i % 2 == 1);
            var onFinger = finger is not null && t > 0.8f;
            var (part, root) = onFinger
                ? (finger!, finger!.At(float.Lerp(0, 1.1f, (t - 0.8f) / 0.2f)))
                : (arm, arm.At(float.Lerp(2.25f, 4, MathF.Min(t / 0.8f, 1))));
            root += Vector3.UnitX * (isCovert ? 0.016f : 0.007f);
            var way = Vector3.Lerp(back, (hand + 3 * back).Normalized(), 0.5f * Ease.Step(0.4f, 1, t)).Normalized();
            var reach = length / 100 * float.Lerp(0.6f, 1, t * t) * (0.9f + 0.2f * Grain.Chance(i, 13)) * (isCovert ? 0.45f : 1);
            var feather = Feather(root, root + way * reach, Vector3.Cross(way, new(1, 0, 0.3f)), 0.095f * length / 100,
                way.SquareTo(Vector3.UnitX) * 0.015f * reach, 5, isCovert ? null : Quill);
            part.Add(feather with { Row = row, Anchor = root, Tag = isCovert ? "feather" : "display" });
        }
    }

    /// <summary>
    /// Long feathers from both edges of the tail, from a station to its tip, spread in a shallow V so that the tail ends in a frond that
    /// broadens towards its end, the feathers lengthening and swept further back as they near it.
    /// </summary>
    public static void AddFrond(SaurianBody body, float from, float length, int? row = null)
    {
        var count = (int)((8 - from) * 4);
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var root = body.Tail.Surface(body.Tail.At(float.Lerp(from, 7.9f, t)), Vector3.UnitX) - Vector3.UnitX * 0.004f;
            var way = (Droop * Curves.Profile(t, 0.9f, 1, 0.8f, 0.1f) - Vector3.UnitZ).Normalized();
            var tip = root + way * length / 100 * Curves.Profile(t, 0.45f, 0.8f, 1);
            var face = new Vector3(-Droop.Y, Droop.X, 0);
            body.Tail.AddBoth(Feather(root, tip, Vector3.Cross(face, way).Normalized(), 0.11f * length / 100,
                face * 0.01f * length / 100) with
            { Row = row, Anchor = root });
        }
    }

    /// <summary>Outwards and a little down, the way the frond's feathers spread from the tail.</summary>
    private static readonly Vector3 Droop = new Vector3(0.95f, -0.16f, 0).Normalized();

    private static readonly float[] Leaf = [0.4f, 0.95f, 1, 0.75f, 0.08f];

    /// <summary>A flight feather: narrow at the quill, even along the vane and drawn to a rounded point.</summary>
    private static readonly float[] Quill = [0.3f, 0.72f, 0.95f, 1, 0.88f, 0.58f, 0.06f];

    private static Piece Feather(Vector3 root, Vector3 tip, Vector3 across, float width, Vector3 bow, int rings = 5, float[]? outline = null)
    {
        var shape = outline ?? Leaf;
        Vector3[] path = [root, root.Towards(tip, 0.5f) + bow, tip];
        Section[] sections = [.. shape.Select((share, i) =>
            new Section(Curves.Through(path, MathF.Pow(i / (shape.Length - 1f), 0.8f)), share * width, 0.003f * share))];
        return Piece.Strand(sections, across, 4, Math.Max(rings, shape.Length)) with { Tag = "display" };
    }
}
