using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Feathers for a saurian. Lengths are in its hundredths, and a row names the skin row that dresses them.</summary>
public static class Plumage
{
    /// <summary>
    /// A coat of short body feathers over neck, trunk, tail and thighs, worked into the clay as one soft layer: it fills out the body,
    /// and its surface is laid in even rows of overlapping feather tips that point back and down. Pieces are left for the long
    /// feathers of crest, wings and tail. The thigh's <paramref name="brawn"/>, from 0 to 1, is how far its muscle swells out behind
    /// the bone, for a figure whose arms hang close in front of it to take less.
    /// </summary>
    public static void AddCoat(SaurianBody body, float brawn = 1)
    {
        var depth = body.Back(0) - body.Belly(0);
        var (thickness, tiers) = (0.05f * depth, Tiers(body));
        foreach (var part in new[] { body.Neck, body.Trunk, body.Tail })
        {
            var hull = part.Strokes[0].Form;
            var coat = new Custom(hull.Bounds.Grown(thickness), point => hull.Distance(point) - thickness * Thins(part, point));
            part.Add(coat.Embossed(0.25f * thickness, point => tiers(point) * Thins(part, point)), 0.5f * thickness);
        }

        // Short feathers cap the back of the skull and thin out before they reach the eyes, leaving the snout scaled.
        var head = body.Head;
        var skull = head.Skull.Strokes[0].Form;
        var (cap, eye) = (2.2f * head.Unit, head.Local(head.Eye[0]).Z);
        head.Skull.Add(new Custom(skull.Bounds.Grown(cap), point => skull.Distance(point) - cap * Ease.Step(eye - 6, eye - 20, head.Local(point).Z))
            .Embossed(0.3f * cap, tiers), cap);

        // The feathered thigh is a long drumstick: rooted high in the flank and run back into the tail's base, where the muscles
        // that swing the leg start, deepest a third of the way down and drawn in gradually to a knee set well forward, so that it
        // still stands broad below the belly and tapers into the shin, whose calf stays thick under the knee. Its feathers end in a
        // fringe over the knee.
        var leg = body.HindLeg;
        var (hip, knee, ankle) = (leg[0], leg[1], leg[2]);
        var (ahead, onward) = (Vector3.Cross(knee - hip, Vector3.UnitX).Normalized(), Vector3.Cross(ankle - knee, Vector3.UnitX).Normalized());
        Section[] thigh =
        [
            new(hip + new Vector3(-0.03f, 0.16f, -0.04f) * depth, 0.1f * depth, 0.2f * depth),
            new(hip + new Vector3(0, 0.02f, 0) * depth - ahead * (0.06f + 0.02f * brawn) * depth, 0.16f * depth, (0.23f + 0.02f * brawn) * depth),
            new(hip.Towards(knee, 0.4f) - ahead * (0.05f + 0.02f * brawn) * depth, 0.15f * depth, (0.19f + 0.03f * brawn) * depth),
            new(hip.Towards(knee, 0.75f), 0.1f * depth, 0.13f * depth),
            new(knee - ahead * 0.01f * depth, 0.065f * depth, 0.075f * depth),
        ];
        var retractor = Ovoid.Between(hip + new Vector3(0, 0.05f, -0.05f) * depth, hip + new Vector3(0, 0.12f, -0.5f) * depth,
            0.1f * depth, 0.17f * depth);
        var calf = Ovoid.Between(knee - onward * 0.04f * depth, knee.Towards(ankle, 0.55f) - onward * 0.05f * depth, 0.07f * depth,
            0.1f * depth);
        leg.Add(new Tube(thigh), 0.12f * depth).Add(retractor, 0.12f * depth).Add(calf, 0.06f * depth)
            .Raise(0.3f * thickness, point => tiers(point) * Ease.Step(knee.Y + 0.02f * depth, knee.Y + 0.15f * depth, point.Y));
        body.IsFeathered = true;

        // The coat lies close on the tail's tip, where the frond takes over, on the throat and under the belly.
        float Thins(Part part, Vector3 point) => part == body.Tail
            ? Ease.Step(body.Tail.Tip.Z, body.Tail.At(5).Z, point.Z)
            : part == body.Neck ? 0.7f : float.Lerp(0.4f, 1, Ease.Step(body.Belly(point.Z), body.Middle(point.Z).Y, point.Y));
    }

    /// <summary>
    /// The surface of the body coat, from 0 to 1: staggered rows of short feathers that point back and a little down, each rising
    /// towards its rounded tip, which lies over the root of the one behind and ends in a soft step. They are smallest on the neck and
    /// the head and down the thighs.
    /// </summary>
    public static Func<Vector3, float> Tiers(SaurianBody body)
    {
        var depth = body.Back(0) - body.Belly(0);
        var (neck, belly) = (body.Trunk.Tip.Z, body.Belly(0));
        return point =>
        {
            var lengthwise = 0.13f * depth * float.Lerp(1, 0.55f, Ease.Step(neck - 0.2f * depth, neck + 0.6f * depth, point.Z));
            var across = 0.11f * depth * float.Lerp(1, 0.7f, Ease.Step(belly, belly - 0.4f * depth, point.Y));
            // Back along the body, and round it from the top of the back down the flank.
            var (back, round) = ((neck - point.Z) / lengthwise, (point.Y - MathF.Abs(point.X) - belly) / across);
            var row = back * 0.94f - round * 0.34f;
            var rank = MathF.Floor(row);
            var file = back * 0.34f + round * 0.94f + 0.5f * rank;
            var (column, aside) = (MathF.Floor(file), file - MathF.Floor(file) - 0.5f);
            var chance = Grain.Chance((int)rank, (int)column, 3);
            var (along, tip) = (row - rank, (0.9f + 0.15f * chance) * (1 - 2.2f * aside * aside));
            var on = (0.2f + 0.8f * MathF.Pow(Math.Clamp(along / tip, 0, 1), 1.4f)) * (0.85f + 0.15f * chance);
            var under = 0.2f * Math.Clamp((along - tip) / MathF.Max(1 - tip, 0.05f), 0, 1);
            return float.Lerp(under, on, Ease.Step(tip + 0.05f, tip - 0.05f, along));
        };
    }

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
    /// it, so that their narrow vanes open into a sheet below the arm with each tip showing. Each feather has so
    /// many <paramref name="rings"/> down its length, enough to round its tip.
    /// </summary>
    public static void AddWings(SaurianBody body, float length, int? row = null, int rings = 9)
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
                way.SquareTo(Vector3.UnitX) * 0.015f * reach, rings, isCovert ? null : Quill);
            part.Add(feather with { Row = row, Anchor = root, Tag = isCovert ? "feather" : "display" });
        }
    }

    /// <summary>
    /// Long feathers from both edges of the tail, from a station to its tip, spread in a shallow V so that the tail ends in a frond that
    /// broadens towards its end, the feathers lengthening and swept further back as they near it. Ahead of that station, from the
    /// tail's root, or from <paramref name="root"/> where the legs swing close behind the hips, the body's feathers already lengthen
    /// along its edges, lying close, so that the coat grows into the frond.
    /// </summary>
    public static void AddFrond(SaurianBody body, float from, float length, int? row = null, float root = 1.2f)
    {
        var count = (int)((8 - root) * 4);
        for (var i = 0; i < count; i++)
        {
            var station = float.Lerp(root, 7.9f, i / (count - 1f));
            var (t, grown) = (Math.Max(station - from, 0) / (7.9f - from), station < from ? Ease.Step(root, from, station) : 1);
            var start = body.Tail.Surface(body.Tail.At(station), Vector3.UnitX) - Vector3.UnitX * 0.004f;
            var way = (Droop * Curves.Profile(t, 0.9f, 1, 0.8f, 0.1f) * float.Lerp(0.35f, 1, grown) - Vector3.UnitZ).Normalized();
            var reach = (station < from ? float.Lerp(0.2f, 0.45f, grown) : Curves.Profile(t, 0.45f, 0.8f, 1)) * length / 100;
            // The shorter ones are the body's own feathers, and wear its colour.
            var (face, tag) = (new Vector3(-Droop.Y, Droop.X, 0), station < from ? "feather" : "display");
            body.Tail.AddBoth(Feather(start, start + way * reach, Vector3.Cross(face, way).Normalized(),
                float.Lerp(0.5f, 1, grown) * 0.11f * length / 100, face * 0.01f * length / 100) with
            { Row = row, Anchor = start, Tag = tag });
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
        // Each vane is turned a little about its shaft, so that a row of them laps like louvres, every edge standing proud of the
        // next, and not as one flat sheet.
        var shaft = (tip - root).Normalized();
        across = across.SquareTo(shaft) * 0.96f + Vector3.Cross(shaft, across.SquareTo(shaft)) * 0.28f;
        Section[] sections = [.. shape.Select((share, i) =>
            new Section(Curves.Through(path, MathF.Pow(i / (shape.Length - 1f), 0.8f)), share * width, 0.003f * share))];
        return Piece.Strand(sections, across, 4, Math.Max(rings, shape.Length)) with { Tag = "display" };
    }
}
