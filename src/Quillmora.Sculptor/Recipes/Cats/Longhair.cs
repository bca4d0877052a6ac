using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A long-haired cat's coat: soft masses of fur at the ruff, the breeches and the plume, which part at their edges into broad locks that
/// overlap, and fine locks over all of it down to the paws.
/// </summary>
internal static class Longhair
{
    public static Pelage Grow(MammalBody body)
    {
        AddRuff(body);
        AddEarTufts(body.Head);
        AddFringes(body);
        AddPlume(body.Tail);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.8f, Ruff: 1, Back: 0.55f, Flanks: 0.7f, Belly: 0.9f, Tail: 0.6f)
        {
            Crown = 0.35f,
            Ears = 0.7f,
            Legs = 0.6f,
            Feathers = 0.8f,
            Breeches = 1,
            Fall = 0.2f,
        });
        pelage.Grow(length: 0.3f, width: 0.05f, relief: 0.45f, wave: 0.18f);
        return pelage;
    }

    /// <summary>
    /// A lock that sets out one way and has drooped by its tip: flattened against the fur it lies on, as broad as a thumb, and rounded at
    /// its end, so that neighbours blend into one mass with a scalloped edge.
    /// </summary>
    private static Tube Lock(Vector3 root, Vector3 reach, Vector3 droop, Vector3 outwards, float width)
    {
        var across = Vector3.Cross(outwards, reach).Normalized();
        return new(
        [
            new(root, 0.85f * width, 0.45f * width), new(root + 0.35f * reach + 0.1f * droop, width, 0.5f * width),
            new(root + 0.7f * reach + 0.45f * droop, 0.72f * width, 0.36f * width), new(root + reach + droop, 0.2f * width),
        ], across);
    }

    /// <summary>
    /// Short fur sweeps back from the cheeks into the collar that rings the neck, melting into the cheek with no edge where it starts,
    /// and the bib falls from under it to a point between the forelegs.
    /// </summary>
    private static void AddRuff(MammalBody body)
    {
        var (head, neck) = (body.Head, body.Neck);
        for (var i = 0; i < 6; i++)
        {
            var t = i / 5f;
            var root = head.At(0.3f - 0.08f * t * t, -0.3f - 0.33f * t, 0.4f + 0.05f * t);
            var reach = head.Way(0.1f + 0.1f * t - 0.12f * t * t, -0.06f - 0.12f * t, -0.3f) * 0.6f * head.Length;
            var outwards = head.Way(1, -0.3f * t, 0).Normalized();
            head.Skull.Add(Lock(root, reach, new(0, -0.01f, -0.02f), outwards, 0.05f).BothSides(), 0.11f);
        }

        body.AddApron(0.05f);
        neck.Add(new Ovoid(neck.At(1.7f) + new Vector3(0, -0.06f, 0.03f), new Vector3(0.28f, 0.26f, 0.23f)), 0.12f);
        // Behind the collar the hair lies back over the shoulders and the blades, so that the ruff runs into the coat of the body in one
        // slope and leaves no ledge where the collar meets the shoulder.
        body.Trunk.Add(Ovoid.Between(neck.At(1.1f) + new Vector3(0, -0.07f, 0), neck.At(0.1f) + new Vector3(0, -0.1f, -0.05f), 0.27f, 0.2f),
            0.1f);
        foreach (var (row, part) in new[] { neck, neck, body.Trunk }.Index())
        {
            var centre = neck.At(2.3f).Towards(new(0, 0.6f, body.Z(0.95f)), row / 2.6f);
            for (var angle = row % 2 == 0 ? 0f : 14; angle < 140 - 30 * row; angle += 28)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                var outwards = new Vector3(sin, 0, cos);
                // The locks of the bib hang longest, and those at the sides of the neck lie back towards the shoulder with their tips
                // down on the coat, so that the collar feathers into the shoulder instead of ending in a rim.
                var length = 0.1f - 0.02f * row + 0.06f * cos + 0.04f * Grain.Chance(row, (int)angle);
                var root = part.Surface(centre, outwards) - 0.035f * outwards;
                var reach = (0.05f - 0.015f * row - 0.03f * (2 - row) * sin) * outwards
                    + new Vector3(0, -(0.3f + 0.45f * cos) * length, -0.55f * sin * length);
                part.Add(Lock(root, reach, new(-0.02f * sin, -0.25f * length, -0.04f), outwards, 0.075f).BothSides(), 0.055f);
            }
        }
    }

    /// <summary>A short lynx tip of softer hair carries each ear's point on a little way upwards.</summary>
    private static void AddEarTufts(MammalHead head)
    {
        var ear = head.Ear;
        var (length, way) = (Vector3.Distance(ear[0], ear.Tip), (ear.Tip - ear[0]).Normalized());
        ear.Add(new Tube(ear.Tip - 0.25f * length * way, 0.07f * length, ear.Tip + 0.15f * length * way, 0.012f * length), 0.05f * length);
    }

    /// <summary>Under the belly, behind the forearms, and the breeches down to the hocks.</summary>
    private static void AddFringes(MammalBody body)
    {
        var (trunk, fore, hind) = (body.Trunk, body.Foreleg, body.HindLeg);
        body.AddSkirt(0.05f);
        // The belly's locks are broad, short and overlap, so that the fringe hangs in soft scallops rather than points.
        for (var i = 0; i < 9; i++)
        {
            var outwards = new Vector3(i % 2 == 0 ? 0.7f : 0.45f, -0.8f, 0).Normalized();
            var root = trunk.Surface(new(0, 0.72f, body.Z(0.36f + 0.05f * i)), outwards) + new Vector3(-0.015f, 0.06f, 0);
            var fall = 0.05f + 0.02f * Grain.Chance(i, 2);
            trunk.Add(Lock(root, new(0, -fall, -0.06f), new(-0.01f, -0.01f, -0.04f), outwards, 0.1f).BothSides(), 0.04f);
        }

        // Furry trousers down to just above the points of the hocks, full sleeves down the forearms, and tufts that round out the paws.
        hind.Add(Ovoid.Between(hind.At(0.3f), hind.At(1.8f), 0.11f, 0.15f), 0.04f);
        fore.Add(Ovoid.Between(fore.At(2.05f), fore.At(3.1f), 0.052f, 0.064f), 0.04f);
        foreach (var (leg, ball) in new[] { (fore, 4), (hind, 3) })
        {
            leg.Add(new Ovoid(leg.At(ball - 0.45f), new Vector3(0.044f, 0.052f, 0.05f)), 0.03f);
        }

        // The britches: the long hair behind the thighs lies back along the leg in two rows, an outer and a hinder, and only its ends
        // come free of it, in a ragged fringe down to the point of the hock. Behind the forearms the hair grows out in a shorter
        // feathering that stops above the wrist.
        for (var i = 0; i < 6; i++)
        {
            var chance = Grain.Chance(i, 5);
            Trail(hind, 0.15f + 0.3f * i, (0.19f - 0.012f * i) * (0.85f + 0.3f * chance), 0.055f - 0.004f * i, -Vector3.UnitZ);
        }

        // Tufts of hair stand out between the toes and round the front of each paw.
        foreach (var toes in new[] { body.ForeToes, body.HindToes })
        {
            for (var i = 0; i < toes.Count - 1; i++)
            {
                var (root, tip) = (Vector3.Lerp(toes[i][1], toes[i + 1][1], 0.5f), Vector3.Lerp(toes[i].Tip, toes[i + 1].Tip, 0.5f));
                var length = Vector3.Distance(toes[i][0], toes[i].Tip);
                toes[i].Add(new Tube(root, 0.24f * length, tip + new Vector3(0, 0.05f * length, 0.3f * length), 0.05f * length),
                    0.2f * length);
            }
        }

        static void Trail(Part leg, float station, float length, float radius, Vector3 outwards) => leg.Add(
            Lock(leg.Surface(leg.At(station), outwards) + new Vector3(0.015f, 0.03f, 0) - radius * outwards,
                new Vector3(0.3f * outwards.X, -0.8f, -0.3f) * length, new(0, -0.3f * length, 0), outwards, 1.4f * radius), 0.04f);
    }

    /// <summary>
    /// The hair stands out all round the tail in a full, round plume, a little longer on the underside, fullest along its first half
    /// and drawing in to the tip.
    /// </summary>
    private static void AddPlume(Part tail)
    {
        tail.Add(new Tube([.. Enumerable.Range(1, 8).Select(i => new Section(Middle(i), 0.95f * Spread(i), Spread(i)))], Vector3.UnitX),
            0.03f);
        for (var i = 0; i < 9; i++)
        {
            var station = 1 + 0.72f * i;
            for (var angle = i % 2 == 0 ? 0 : 30; angle <= 180; angle += 60)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                var end = station + 1.9f + 0.5f * Grain.Chance(i, angle);
                var (root, tip) = (OnPlume(station, -0.04f), OnPlume(end, 0.006f * cos));
                var outwards = (0.95f * sin * Vector3.UnitX + cos * Under(station)).Normalized();
                tail.Add(Lock(root, tip - root, Vector3.Zero, outwards, 0.05f).BothSides(), 0.035f);

                Vector3 OnPlume(float at, float proud) =>
                    Middle(at) + (0.95f * sin * Vector3.UnitX + cos * Under(at)) * (Spread(at) + proud);
            }
        }

        Vector3 Under(float station) => Vector3.Cross(tail.Tangent(MathF.Min(station, 7.5f), 0.5f), Vector3.UnitX);

        Vector3 Middle(float station) =>
            tail.At(MathF.Min(station, 8)) + MathF.Max(station - 8, 0) * (tail.Tip - tail[7])
            + 0.2f * (Spread(station) - 0.06f) * Under(station);

        static float Spread(float station) => Curves.Profile(MathF.Min(station / 9.5f, 1), 0.06f, 0.115f, 0.14f, 0.13f, 0.085f, 0);
    }
}
