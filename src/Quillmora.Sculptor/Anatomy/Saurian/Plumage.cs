using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>Feathers for a saurian. Lengths are in its hundredths, and a row names the skin row that dresses them.</summary>
public static class Plumage
{
    /// <summary>Short feathers that overlap backwards over neck, back and flanks.</summary>
    public static void AddCoat(SaurianBody body, int? row = null)
    {
        foreach (var (part, rings, first, last) in new[] { (body.Neck, 9, 1f, 7.8f), (body.Trunk, 9, 0f, 3.7f), (body.Tail, 10, -0.5f, 5) })
        {
            for (var i = 0; i < rings * 5; i++)
            {
                var station = float.Lerp(first, last, (i / 5 + 0.5f * Grain.Chance(i, rings)) / rings);
                var backwards = part.Tangent(station, 0.3f) * (part == body.Tail ? 1 : -1);
                var (sin, cos) = MathF.SinCos((i % 5 + 0.3f + 0.45f * (i / 5 % 2)) * 0.6f);
                var way = Vector3.UnitX * sin + Vector3.Cross(Vector3.UnitX, backwards) * cos;
                var (root, end) = (part.Surface(part.At(station), way), part.Surface(part.At(station) + backwards * 0.14f, way));
                end = root + (end + way * 0.016f - root).Normalized() * 0.16f;
                var feather = Feather(root - way * 0.004f, end, Vector3.Cross(way, backwards), 0.032f, way * 0.008f, 4);
                part.AddBoth(feather with { Tag = "feather", Row = row, Anchor = root });
            }
        }

        AddBreeches(body.HindLeg, row);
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
            var tip = root + (0.75f * way + Vector3.Cross(way, Vector3.UnitX))
                .Normalized() * length / 100 * Curves.Profile(i / 8f, 0.7f, 1, 0.8f, 0.5f);
            part.AddBoth(Feather(root, tip, way, width / 100, way * 0.012f) with { Row = row, Anchor = root });
        }
    }

    /// <summary>Flight feathers that trail from the forearm and the hand.</summary>
    public static void AddWings(SaurianBody body, float length, int? row = null)
    {
        for (var i = 0; i < 24; i++)
        {
            var (t, isCovert) = (i / 2 / 11f, i % 2 == 1);
            var root = body.Foreleg.At(float.Lerp(1.9f, 4, t * t * 0.3f + t * 0.7f)) + Vector3.UnitX * (isCovert ? 0.018f : 0.008f);
            var way = new Vector3(0.22f, float.Lerp(-0.3f, -0.95f, t), float.Lerp(-1, -0.55f, t)).Normalized();
            var reach = length / 100 * float.Lerp(0.65f, 1, t) * (isCovert ? 0.5f : 1);
            body.Foreleg.Add(Feather(root, root + way * reach, Vector3.Cross(way, new(1, 0, 0.3f)), 0.09f * length / 100, default)
                with
            { Row = row, Anchor = root, Tag = isCovert ? "feather" : "display" });
        }
    }

    /// <summary>Long feathers down both sides of the tail, from a station to its tip.</summary>
    public static void AddFrond(SaurianBody body, float from, float length, int? row = null)
    {
        var count = (int)((8 - from) * 4);
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var root = body.Tail.At(float.Lerp(from, 7.9f, t));
            var way = (new Vector3(0.6f, -0.42f, 0) * Curves.Profile(t, 0.8f, 1, 0.9f, 0.12f) - Vector3.UnitZ).Normalized();
            var tip = root + way * length / 100 * Curves.Profile(t, 0.6f, 0.95f, 1);
            body.Tail.AddBoth(Feather(root, tip, Vector3.Cross(way, new(0.6f, 0.8f, 0.12f)), 0.11f * length / 100,
                default) with
            { Row = row, Anchor = root });
        }
    }

    /// <summary>Feathers that hang down the thigh and half the shank.</summary>
    private static void AddBreeches(Part leg, int? row)
    {
        for (var i = 0; i < 40; i++)
        {
            var (station, turn) = (-0.3f + 0.22f * (i / 5), (i % 5 - 2.2f + 0.5f * (i / 5 % 2)) * 0.62f);
            var (from, to) = (leg.At(station), leg.At(station + 0.42f) - Vector3.UnitZ * 0.02f);
            var way = new Vector3(MathF.Cos(turn), 0, 2 * MathF.Sin(turn)).SquareTo((to - from).Normalized());
            var (root, end) = (leg.Surface(from, way), leg.Surface(to, way));
            var outwards = leg.Normal(root).Normalized();
            var feather = Feather(root - outwards * 0.003f, end + outwards * 0.012f, Vector3.Cross(outwards, to - from), 0.032f,
                outwards * 0.01f, 4);
            leg.Add(feather with { Tag = "feather", Row = row, Anchor = root });
        }
    }

    private static Piece Feather(Vector3 root, Vector3 tip, Vector3 across, float width, Vector3 bow, int rings = 5)
    {
        float[] shape = [0.4f, 0.95f, 1, 0.75f, 0.08f];
        Vector3[] path = [root, root.Towards(tip, 0.5f) + bow, tip];
        Section[] sections =
            [.. shape.Select((share, i) => new Section(Curves.Through(path, MathF.Pow(i / 4f, 0.8f)), share * width, 0.003f * share))];
        return Piece.Strand(sections, across, 4, rings) with { Tag = "display" };
    }
}
