using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Hair as a sculptor blocks it in: one mass combed back from the hairline, with grooves between its locks.</summary>
public static class Hairstyle
{
    /// <param name="tight">Whether it is drawn back tight to the head, as it is for a ponytail, instead of lying full.</param>
    public static Part Add(Maquette figure, Person person, bool tight = false)
    {
        var (head, build) = (person.HeadFrame, person.Build);
        var full = build.IsFemale && !tight;
        var scalp = Skull.Sculpt(build);
        var bounds = new Box(new(-10, -8, -12.5f), new(10, 14.5f, 11.5f));
        var mass = new Custom(bounds, point =>
        {
            var above = Skull.AboveHairline(point);
            var crown = Ease.Step(0, 9, point.Y);

            // A woman's hair left loose is fuller and stands higher over the crown, and its locks part more deeply; at the hairline
            // it starts as a clear edge rather than thinning out over the brow, though it lies thinner there than over the crown.
            // A man's is cut short at the sides and thins out down the nape instead of ending in a shelf.
            var depth = !build.IsFemale
                ? (0.2f + crown * (1.1f + 1.5f * Ease.Bump(point, new(-1.5f, 9, 6), new(9, 7, 9)))) * Ease.Step(-7.5f, -2.5f, point.Y)
                : full ? (0.7f + crown * (1.35f + 0.8f * Ease.Bump(point, new(0, 8, 3), new(8, 6, 8)))) * Ease.Step(-9, -4, point.Y)
                : 0.75f + crown * (0.8f + 0.5f * Ease.Bump(point, new(0, 8, 3), new(8, 6, 8)));
            var edge = full ? Ease.Step(-0.9f, 1.5f, above) : build.IsFemale ? Ease.Step(-1.2f, 1.8f, above) : Ease.Step(-1.4f, 2.8f, above);
            var combed = depth * (1 + (full ? 0.42f : 0.4f) * Locks(point)) * edge;
            return Ease.Max(scalp.Distance(point) - combed, MathF.Max(-0.6f * above, -7 - point.Y), 0.1f);
        });
        figure.Refine(head.Place(bounds), 0.3f * head.Unit);
        return figure.Part("hair", person.Head, 0.1f * head.Unit, person.Head.Stations).Add(head.Place(mass));
    }

    /// <summary>A tail tied high on the back of the head, in locks of its own so that it can be taken off.</summary>
    public static Part AddPonytail(Maquette figure, Person person, uint colour, float shade = 1)
    {
        Vector3[] path =
        [
            new(0, 4.5f, -8.5f), new(0, 5.6f, -11.6f), new(0, 3, -15), new(0, -4, -16), new(0, -11, -15), new(0, -18, -15.6f),
        ];
        float[] girths = [1.3f, 0.7f, 1.7f, 2, 1.4f, 0.5f];
        var head = person.HeadFrame;
        var tail = figure.Part("ponytail", person.Head, 0, head.At(path[1]), head.At(path[^1]));
        for (var i = 0; i < 7; i++)
        {
            var sections = path.Select((point, k) =>
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * i / 7 + 0.3f * k);
                var square = Vector3.Cross(Vector3.Normalize(path[Math.Min(k + 1, 5)] - path[Math.Max(k - 1, 0)]), Vector3.UnitX);
                var end = k == 5 ? new Vector3(0, 4 * Grain.Chance(i), 0) : default;
                return new Section(point + end + (Vector3.UnitX * cosine + square * sine) * girths[k], k == 5
                    ? 0
                    : 0.3f + 0.55f * girths[k]);
            });
            tail.Add(head.Place(Piece.Strand([.. sections], rings: 14).Coloured(colour) with { Shade = _ => shade }));
        }

        // A band ties the locks where they are gathered.
        var (tie, along) = (path[1], Vector3.Normalize(path[2] - path[0]));
        Section[] band = [new(tie - along * 0.7f, 1.45f, 1.35f), new(tie, 1.6f, 1.5f), new(tie + along * 0.7f, 1.45f, 1.35f)];
        tail.Add(head.Place(Piece.Strand(band, Vector3.UnitX, sides: 10, rings: 3).Coloured(0x2A2422)));
        return tail;
    }

    /// <summary>
    /// From -1 in a groove to 1 on a lock. The hair is combed from the brow to the back of the crown in a few broad locks, each
    /// rounded and parted from the next by a narrow groove, and each split again into shallower strands; all of them waver a little.
    /// </summary>
    internal static float Locks(Vector3 point)
    {
        var bearing = MathF.Atan2(point.X, point.Y - 2.5f + 0.2f * point.Z);
        var waver = 1.3f * Grain.Smooth(point / 4);
        var lockShare = MathF.Sqrt(MathF.Abs(MathF.Sin(4.5f * bearing + waver)));
        var strand = 0.5f + 0.5f * MathF.Cos(2 * (14 * bearing + 1.7f * waver));
        var wave = 2 * (0.8f * lockShare + 0.2f * strand) - 1;
        return wave * Ease.Step(1, 4, new Vector2(point.X, point.Y - 2.5f + 0.2f * point.Z).Length());
    }
}
