using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A horse's long hair, as whole masses that are combed into strands and part into locks only at their ends.</summary>
internal static class Horsehair
{
    public const int Row = 1;

    /// <summary>One curtain from the withers to the poll. It falls to the left of the crest, and a little to the right.</summary>
    public static void AddMane(this MammalBody body, float length, float wave)
    {
        const int strands = 141;
        var neck = body.Neck;
        var rings = new Vector3[strands][];
        for (var i = 0; i < strands; i++)
        {
            var (t, clump, within) = (i / (strands - 1f), Lock(i).Index, Lock(i).Within);
            // Each lock is full to its edges and ends bluntly, its hem running on nearly level into the next: a mane lies as one
            // heavy sheet, and only its partings show the locks.
            var fullness = MathF.Pow(MathF.Sin(MathF.PI * within), 0.25f);
            var root = Crest(t);
            var reach = length * Curves.Profile(t, 0.25f, 0.85f, 1, 1, 1, 0.9f, 0.45f);
            var gather = (Crest(t + (0.5f - within) * 9 / strands) - root) * 0.12f;
            var lift = 0.004f + 0.004f * fullness * (0.2f + Grain.Chance(clump, 1)) + 0.002f * Grain.Chance(i, 1);
            var (left, right) = (Drape(-1, 6, reach), Drape(1, 4, 0.62f * reach));
            rings[i] = [.. Enumerable.Reverse(left), root + new Vector3(0, 0.01f + 0.2f * lift, -0.008f), .. right,
                Beneath(right[^2]), root - new Vector3(0, 0.02f, 0), Beneath(left[2]), Beneath(left[^2])];

            Vector3[] Drape(int side, int steps, float fall)
            {
                fall *= 0.9f + 0.04f * fullness + 0.12f * Grain.Chance(clump, side) + 0.03f * Grain.Chance(i, 7);
                var at = root;
                return [.. Enumerable.Range(1, steps).Select(step =>
                {
                    var down = (float)step / steps;
                    var way = new Vector3(side * (step == 1 ? 1.2f : 0.1f), -1, 0.12f + 0.2f * down - 0.55f * t * t * t
                        + wave * MathF.Sin(7 * down + 9 * t + 1.5f * Grain.Chance(clump, 2)));
                    at = OnSkin(at + way.Normalized() * fall * (0.5f + down) / (steps + 0.5f), 0);
                    return OnSkin(at + gather * down * down, step == steps ? 0.003f : lift + 0.004f);
                })];
            }
        }

        // It moves with the skin it lies on: held to the neck alone, it would sink into the withers as the neck is lowered.
        neck.Add(new Piece(rings)
        {
            Tag = "hair",
            Row = Row,
            Facing = Vector3.UnitY,
            Shade = t => Streak((int)MathF.Round(t * (strands - 1))),
        });

        Vector3 Crest(float t) => OnSkin(neck.Surface(neck.At(-0.2f + 4.3f * t), new Vector3(0, 0.72f + 2 * MathF.Pow(t, 6), -0.7f)), 0);

        Vector3 Beneath(Vector3 point) => OnSkin(point, -0.004f);

        float Skin(Vector3 point) => Ease.Min(
            Ease.Min(neck.Distance(point), body.Head.Skull.Distance(point), body.Head.Skull.Blend),
            Ease.Min(body.Trunk.Distance(point), body.Foreleg.Distance(point.Folded()), body.Foreleg.Blend),
            0.7f * neck.Blend);

        Vector3 OnSkin(Vector3 point, float gap) => point + Form.Slope(Skin, point) * (gap - Skin(point));
    }

    /// <summary>Deeply fluted hair round the dock, and locks that leave it one after another and hang free.</summary>
    public static void AddTail(this Part tail, float fullness)
    {
        const int sides = 48, rings = 20, locks = 18;
        tail.Row = Row;
        var mass = Enumerable.Range(0, rings).Select(i => Enumerable.Range(0, sides).Select(side =>
        {
            var (t, clump) = (i / (rings - 1f), Lock(side).Index);
            var swell = MathF.Sin(MathF.PI * Lock(side).Within);
            var flute = 1 + Ease.Step(0, 0.5f, t) * (0.26f * swell - 0.15f) + 0.07f * (side % 2);
            return Beside(t * (7.6f + swell * (0.3f + 0.9f * Grain.Chance(clump))), (float)side / sides,
                flute * (i == 0 || i == rings - 1 ? 0.5f : 1));
        }).ToArray());
        tail.Add(new Piece([.. mass]) { Tag = "hair", Streaks = side => Streak(side) });
        for (var i = 0; i < locks; i++)
        {
            var (round, to) = (0.382f * i, 6.2f + 3.2f * i / locks);
            Vector3[] path = [.. Enumerable.Range(0, 5).Select(k =>
                Beside(to - 4.2f + 1.05f * k, round + 0.012f * k,
                    Curves.Profile(k / 4f, 0.75f, 1.02f, 1.12f, 1.3f + 0.4f * Grain.Chance(i))))];
            var across = Beside(to - 2, round + 0.02f, 1) - Beside(to - 2, round, 1);
            var tone = 0.8f + 0.15f * Grain.Chance(i, 5);
            var hair = Piece.Blade(path, across, 0.007f, 0.012f, 0.018f, 0.018f, 0.012f, 0).Waved(Grain.Chance(i, 2), 0.02f);
            tail.Add(hair with { Tag = "hair", Shade = _ => tone });
        }

        Vector3 Beside(float station, float round, float scale)
        {
            var behind = Vector3.Cross(Vector3.UnitX, tail.Chord(station, 0.5f)).Normalized();
            var (sin, cos) = MathF.SinCos(MathF.Tau * (round + 0.012f * MathF.Sin(1.3f * station)));
            var girth = fullness * Curves.Profile(station / 9, 0.024f / fullness, 0.04f, 0.054f, 0.058f, 0.047f, 0.02f);
            var centre = station > 8 ? tail.At(station) : Curves.Through(tail.Stations, station / 8);
            return centre + (0.85f * cos * Vector3.UnitX + 1.15f * sin * behind) * girth * scale;
        }
    }

    public static void AddForelock(this MammalHead head, float length)
    {
        for (var i = -3; i <= 3; i++)
        {
            var hair = Hair.Lock(head.At(0.008f * i, -0.03f, 0.04f), head.Way(0.03f * i, 0.55f, 1), head.Way(0.05f * i + 0.1f, -0.4f, 1),
                length * (1 - 0.09f * Math.Abs(i)), 0.019f, i, head.Skull);
            head.Skull.Add(hair.Waved(0.05f * i, 0.035f) with { Row = Row });
        }
    }

    /// <summary>
    /// Long silky hair, which falls from the back of the cannon over the heel and leaves the front of the hoof bare: a mass that
    /// clings to the cannon, swells over the fetlock and then hangs straight, and loose locks that part from it and fall lower.
    /// </summary>
    /// <remarks>The clearance is the height of its hem at the toe, in widths of the hoof.</remarks>
    public static void AddFeather(this Part leg, int fetlock, Legs legs, float clearance, int locks)
    {
        var (bone, hoof) = (legs.Bone, legs.FootWidth);
        const int sides = 52, rings = 7;
        var skirt = Enumerable.Range(0, rings).Select(i => Enumerable.Range(0, sides).Select(side => Hair(i, side, 1)).ToArray());
        leg.Add(new Piece([.. skirt]) { Tag = "feather", Streaks = side => 0.3f + 0.75f * Streak(side) });
        for (var k = 0; k < locks; k++)
        {
            // The locks hang round the back and sides only, the longest behind the heel: narrow, and thick enough through to read
            // as bunches of hair rather than ribbons.
            // Each starts as a thin wisp lying on the mass, so that it grows out of the feather rather than being hung on it.
            var side = (int)MathF.Round(sides * (0.18f + 0.64f * (k + 0.6f * Grain.Chance(k, 5) - 0.3f) / (locks - 1f))) % sides;
            Vector3[] path = [.. Enumerable.Range(1 + k % 2, rings - 2 - k % 2).Select(i => Hair(i, side, 1.03f))];
            path[^1] -= new Vector3(0, 0.2f * Grain.Chance(k, 6) * hoof, 0);
            var across = Hair(2, side + 1, 1) - Hair(2, side, 1);
            var lay = Piece.Blade(path, across, 0.05f * hoof, 0.02f * hoof, 0.12f * hoof, 0.15f * hoof, 0.12f * hoof, 0.06f * hoof, 0);
            leg.Add(lay.Waved(Grain.Chance(k, 3), 0.01f) with { Tag = "feather", Anchor = leg[fetlock], Shade = _ => 0.7f + 0.15f * Grain.Chance(k, 8) });
        }

        Vector3 Hair(int i, int side, float outset)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (swell, heel) = (MathF.Sin(MathF.PI * Lock(side).Within), (1 - cos) / 2);
            var t = MathF.Min(i / (rings - 2f), 1);
            // Each lock ends in a point of its own, so that the hem hangs ragged as hair does.
            var hem = hoof * (clearance - 0.45f * heel - 0.13f * swell - 0.1f * Grain.Chance(side, 4));
            // Behind, the feather grows from the back of the cannon as high as the knee or hock; in front, from the fetlock.
            var y = float.Lerp(leg.At(fetlock - 0.3f - 0.62f * MathF.Pow(heel, 1.5f)).Y, hem, t);
            // It has reached its full width by the height of the fetlock, and falls plumb from there.
            var spread = Ease.Step(1.2f * leg[fetlock].Y, 0.3f * leg[fetlock].Y, y);
            var radius = outset * float.Lerp(bone * Curves.Profile(t, 0.36f, 0.6f + 0.14f * heel, 0.72f, 0.75f), 0.4f * hoof, spread)
                * (1 + t * (0.12f * swell + 0.09f * Grain.Chance(side, 2) - 0.08f)) * (i == rings - 1 ? 0.6f : 1);
            var centre = leg[fetlock].Towards(leg[fetlock + 1], spread * (1.25f - 0.9f * heel));
            return new Vector3(centre.X + sin * radius, i == rings - 1 ? (clearance + 0.15f) * hoof : y, centre.Z + 1.14f * cos * radius);
        }
    }

    /// <summary>The lock of a strand, and how far across it the strand lies. Each seventeen strands make two unequal locks.</summary>
    private static (int Index, float Within) Lock(int strand)
    {
        var (pair, place) = Math.DivRem(strand, 17);
        var parting = 4 + (int)(9 * Grain.Chance(pair, 9));
        return place < parting ? (2 * pair, (float)place / parting) : (2 * pair + 1, (place - parting) / (17f - parting));
    }

    /// <summary>The partings between locks are dark, and each strand has a tone of its own.</summary>
    private static float Streak(int strand) => (Lock(strand).Within == 0 ? 0.62f : 0.76f) + 0.2f * Grain.Chance(strand, 3);
}
