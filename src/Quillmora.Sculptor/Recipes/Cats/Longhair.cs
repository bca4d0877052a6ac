using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long-haired cat's coat: pointed tufts that break its outline, and fine locks over them down to the paws.</summary>
internal static class Longhair
{
    public static Pelage Grow(MammalBody body)
    {
        AddRuff(body);
        AddFringes(body);
        AddPlume(body.Tail);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.8f, Ruff: 1, Back: 0.55f, Flanks: 0.7f, Belly: 0.9f, Tail: 0.6f)
        {
            Crown = 0.2f,
            Legs = 0.6f,
            Feathers = 0.8f,
            Breeches = 1,
            Fall = 0.2f,
        });
        pelage.Grow(length: 0.3f, width: 0.042f, relief: 0.7f, wave: 0.18f);
        AddWisps(body);
        return pelage;
    }

    /// <summary>Hair too fine for clay, which frays the outline of the plume, the ruff and the cheeks.</summary>
    private static void AddWisps(MammalBody body)
    {
        var (head, tail, down, back) = (body.Head, body.Tail, -Vector3.UnitY, -Vector3.UnitZ);
        Scatter(tail, 1.2f, 8, 280, 0.2f, 0.17f, station => tail.Tangent(MathF.Min(station + 0.5f, 7.5f), 0.5f), _ => true);
        Scatter(body.Neck, 1, 3.2f, 190, 0.17f, 0.24f, _ => down + 0.35f * back, way => way.Y < 0.45f);
        for (var i = 0; i < 27; i++)
        {
            var round = 1.2f + 1.2f * i / 26;
            var way = head.Way(MathF.Sin(round), MathF.Cos(round), 0);
            var root = head.Skull.Surface(head.At(0, -0.35f, 0.36f - 0.09f * (i % 3)), way);
            head.Skull.AddBoth(Wisp(root, way, head.Way(0, -0.55f, -1), 0.12f, 0.36f, i));
        }

        static void Scatter(
            Part part, float from, float to, int count, float length, float lift, Func<float, Vector3> flow, Func<Vector3, bool> grows)
        {
            for (var i = 0; i < count; i++)
            {
                var station = float.Lerp(from, to, (i + 0.5f) / count);
                var (root, outwards) = Hair.Root(part, station, i);
                if (root.X > 0 && grows(outwards))
                {
                    part.AddBoth(Wisp(root, outwards, flow(station), length, lift, i));
                }
            }
        }
    }

    /// <summary>It is lit like the coat under it, so that it shows only against the background and by its shadow.</summary>
    private static Piece Wisp(Vector3 root, Vector3 outwards, Vector3 flow, float length, float lift, int seed)
    {
        length *= 0.75f + 0.5f * Grain.Chance(seed, 2);
        var way = Rotations.About(outwards, 24 * (Grain.Chance(seed, 1) - 0.5f)).Rotate(flow.SquareTo(outwards));
        Section[] sections =
        [
            new(root - 0.25f * length * way - 0.02f * outwards, 0.02f, 0.01f),
            new(root + length * (0.35f * way + 0.45f * lift * outwards), 0.017f, 0.009f), new(root + length * (way + lift * outwards), 0),
        ];
        return Piece.Strand(sections, Vector3.Cross(outwards, way), sides: 3, rings: 4) with { Facing = outwards, Bloom = _ => outwards };
    }

    /// <summary>A tuft that sets out one way, and has drooped by its tip.</summary>
    private static Tube Tuft(Vector3 root, Vector3 reach, Vector3 droop, float radius) => new(
    [
        new(root, 0.9f * radius), new(root + 0.35f * reach + 0.1f * droop, radius),
        new(root + 0.7f * reach + 0.45f * droop, 0.62f * radius), new(root + reach + droop, 0.007f),
    ]);

    /// <summary>Fur sweeps back from the cheeks, and the bib falls from under them to a point between the forelegs.</summary>
    private static void AddRuff(MammalBody body)
    {
        var (head, neck) = (body.Head, body.Neck);
        for (var i = 0; i < 7; i++)
        {
            var t = i / 6f;
            var root = head.At(0.33f - 0.1f * t * t, -0.3f - 0.33f * t, 0.4f + 0.06f * t);
            var reach = head.Way(0.2f + 0.3f * t - 0.36f * t * t, -0.08f - 0.2f * t, -0.3f) * head.Length;
            head.Skull.Add(Tuft(root, reach, new(0, -0.04f, -0.02f), 0.036f).BothSides(), 0.022f);
        }

        body.AddApron(0.05f);
        neck.Add(new Ovoid(neck.At(1.7f) + new Vector3(0, -0.06f, 0.03f), new Vector3(0.255f, 0.25f, 0.22f)), 0.05f);
        foreach (var (row, part) in new[] { neck, neck, body.Trunk, body.Trunk }.Index())
        {
            var centre = neck.At(2.2f).Towards(new(0, 0.58f, body.Z(0.95f)), row / 3f);
            for (var angle = row % 2 == 0 ? 10f : 0; angle < 135 - 30 * row; angle += 20)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                var outwards = new Vector3(sin, 0, cos);
                var length = 0.17f + 0.05f * Grain.Chance(row, (int)angle);
                var root = part.Surface(centre, outwards) - 0.032f * outwards;
                var reach = (0.045f - 0.015f * row) * outwards + new Vector3(0, -0.7f * length, -0.05f * sin);
                part.Add(Tuft(root, reach, new(-0.02f * sin, -0.3f * length, -0.04f), 0.04f).BothSides(), 0.02f);
            }
        }
    }

    /// <summary>Under the belly, behind the forearms, and the breeches down to the hocks.</summary>
    private static void AddFringes(MammalBody body)
    {
        var (trunk, fore, hind) = (body.Trunk, body.Foreleg, body.HindLeg);
        body.AddSkirt(0.05f);
        for (var i = 0; i < 11; i++)
        {
            var outwards = new Vector3(i % 2 == 0 ? 0.7f : 0.45f, -0.8f, 0).Normalized();
            var root = trunk.Surface(new(0, 0.72f, body.Z(0.36f + 0.04f * i)), outwards) + new Vector3(-0.015f, 0.06f, 0);
            var fall = 0.1f + 0.03f * Grain.Chance(i, 2);
            trunk.Add(Tuft(root, new(0, -fall, -0.06f), new(-0.015f, -0.02f, -0.06f), 0.04f).BothSides(), 0.025f);
        }

        hind.Add(Ovoid.Between(hind.At(0.3f), hind.At(2.1f), 0.095f, 0.13f), 0.04f);
        for (var i = 0; i < 5; i++)
        {
            Trail(fore, 1.95f + 0.16f * i, 0.15f - 0.012f * i, 0.04f - 0.003f * i);
            Trail(hind, 0.2f + 0.36f * i, 0.19f - 0.01f * i, 0.05f - 0.003f * i);
        }

        static void Trail(Part leg, float station, float length, float radius) => leg.Add(
            Tuft(leg.Surface(leg.At(station), -Vector3.UnitZ) + new Vector3(0.015f, 0.03f, radius), new Vector3(0, -0.7f, -0.42f) * length,
                new(0, -0.3f * length, 0), radius), 0.025f);
    }

    /// <summary>The hair fans out from the tail like the vane of a feather, longest on the underside.</summary>
    private static void AddPlume(Part tail)
    {
        tail.Add(new Tube([.. Enumerable.Range(1, 8).Select(i => new Section(Middle(i), 0.8f * Spread(i), Spread(i)))], Vector3.UnitX),
            0.03f);
        for (var i = 0; i < 14; i++)
        {
            var station = 1 + 0.46f * i;
            for (var angle = i % 2 == 0 ? 0 : 25; angle <= 180; angle += 50)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                var end = station + 1.9f + 0.5f * Grain.Chance(i, angle);
                var (root, belly, tip) =
                    (OnPlume(station, -0.035f), OnPlume((station + end) / 2, -0.014f), OnPlume(end, 0.022f + 0.02f * cos));
                tail.Add(new Tube([new(root, 0.025f), new(belly, 0.034f), new(tip, 0.007f)]).BothSides(), 0.012f);

                Vector3 OnPlume(float at, float proud) =>
                    Middle(at) + (0.8f * sin * Vector3.UnitX + cos * Under(at)) * (Spread(at) + proud);
            }
        }

        Vector3 Under(float station) => Vector3.Cross(tail.Tangent(MathF.Min(station, 7.5f), 0.5f), Vector3.UnitX);

        Vector3 Middle(float station) =>
            tail.At(MathF.Min(station, 8)) + MathF.Max(station - 8, 0) * (tail.Tip - tail[7])
            + 0.45f * (Spread(station) - 0.06f) * Under(station);

        static float Spread(float station) => Curves.Profile(MathF.Min(station / 9.5f, 1), 0.05f, 0.1f, 0.16f, 0.17f, 0.11f, 0);
    }
}
