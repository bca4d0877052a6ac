using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

// Bone grown in the skin.
public sealed partial class SaurianBody
{
    /// <summary>
    /// Low bony studs scattered over a band of the hide on both sides, from one z to another (in hundredths) and between two bearings
    /// from the spine. No two are the same size or evenly spaced; <paramref name="sizes"/> gives their breadth along the band,
    /// and <paramref name="rise"/> their height as a share of it.
    /// </summary>
    public void AddOsteoderms(float from, float to, float nearDegrees, float farDegrees, int count, float[] sizes, int seed = 0, float rise = 0.55f)
    {
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.15f + 0.7f * Grain.Chance(i, seed)) / count;
            var degrees = float.Lerp(nearDegrees, farDegrees, Grain.Chance(i, seed + 1));
            var (part, at, outwards) = Skin(float.Lerp(from, to, t) / 100, degrees);
            var size = Curves.Profile(t, sizes) / 100 * (0.5f + 0.75f * Grain.Chance(i, seed + 2));
            part.AddBoth(Stud(at, outwards, size, rise * (0.8f + 0.45f * Grain.Chance(i, seed + 3))));
        }
    }

    /// <summary>A rounded boss of bone, sunk in the skin to its widest and keeled along the body.</summary>
    private static Piece Stud(Vector3 at, Vector3 outwards, float size, float height)
    {
        Section[] sections =
        [
            new(at - outwards * 0.3f * size, 0.8f * size, size), new(at + outwards * 0.2f * height * size, 0.72f * size, 0.9f * size),
            new(at + outwards * 0.65f * height * size, 0.42f * size, 0.6f * size), new(at + outwards * height * size, 0),
        ];
        return Piece.Strand(sections, Around(outwards), size > 0.03f ? 8 : 6, 5) with { Tag = "scute", Anchor = at };
    }

    /// <summary>The way round the body across a point of the skin that faces <paramref name="outwards"/>.</summary>
    private static Vector3 Around(Vector3 outwards)
    {
        var across = Vector3.Cross(outwards, Vector3.UnitZ);
        return across.LengthSquared() < 1e-6f ? Vector3.UnitX : across.Normalized();
    }

    /// <summary>
    /// Sheathes a horn or spike in keratin: every other line of its vertices sinks towards its axis by <paramref name="depth"/>, so that
    /// it is grooved from a smooth root to the tip, and the lines differ a little in tone, as the fibres of horn do.
    /// </summary>
    public static Piece Sheathed(Piece piece, float depth) => piece with
    {
        Rings = [.. piece.Rings.Select((ring, i) =>
        {
            var middle = ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
            var sink = depth * Ease.Step(0, 0.3f, i / (piece.Rings.Length - 1f));
            return ring.Select((point, j) => j % 2 == 0 ? point : middle + (point - middle) * (1 - sink)).ToArray();
        })],
        Streaks = line => (line % 2 == 0 ? 1.04f : 0.88f) - 0.1f * Grain.Chance(line, piece.Rings.Length, 5),
    };

    /// <summary>
    /// Swells the skin round the root of a plate, spike or sail, so that it grows out of the body: a mound whose half-extents are
    /// <paramref name="size"/> across, towards <paramref name="up"/> and along <paramref name="along"/>, in sculpting units. A root
    /// off the middle line is set on both sides if <paramref name="both"/>, and otherwise on the side where it is.
    /// </summary>
    public static void AddRoot(Part part, Vector3 at, Vector3 up, Vector3 along, Vector3 size, bool both = true)
    {
        var turn = Rotations.Looking(along.SquareTo(up.Normalized()), up.Normalized());
        var mound = new Ovoid(at, size, turn);
        part.Add(both ? mound.BothSides() : mound, 0.6f * MathF.Min(size.X, size.Y));
    }

    /// <summary>
    /// A ridge of thick skin along the back, from one z to another in hundredths, out of which a row of plates or spines
    /// grows; so many degrees round from the spine, it runs down both flanks. <paramref name="breadths"/> and
    /// <paramref name="heights"/> are its half-width and rise along it, in hundredths.
    /// </summary>
    public void AddKeel(float from, float to, float[] breadths, float[] heights, float degrees = 0)
    {
        var samples = (int)MathF.Ceiling(MathF.Abs(to - from) / 6) + 1;
        var ridge = Enumerable.Range(0, samples).Select(i =>
        {
            var t = i / (samples - 1f);
            var (part, at, outwards) = Skin(float.Lerp(from, to, t) / 100, degrees);
            var (breadth, rise) = (Curves.Profile(t, breadths) / 100, Curves.Profile(t, heights) / 100);
            return (Part: part, Section: new Section(at + outwards * (rise - breadth), breadth, breadth));
        }).ToList();
        foreach (var group in ridge.GroupBy(sample => sample.Part))
        {
            // Each part takes one section of its neighbour's, so that the ridge runs on unbroken over the hips.
            var (first, last) = (ridge.FindIndex(s => s.Part == group.Key), ridge.FindLastIndex(s => s.Part == group.Key));
            var sections = ridge.Skip(Math.Max(first - 1, 0)).Take(Math.Min(last + 1, ridge.Count - 1) - Math.Max(first - 1, 0) + 1)
                .Select(sample => sample.Section).ToList();
            if (sections.Count >= 2)
            {
                var tube = new Tube(sections);
                group.Key.Add(degrees == 0 ? tube : tube.BothSides(), 0.8f * sections.Max(section => section.Width));
            }
        }
    }

    /// <summary>
    /// A band of keeled plates across the body at a z, in hundredths: one on the spine if <paramref name="onSpine"/>, then pairs at the
    /// bearings given, each of its own breadth in hundredths.
    /// </summary>
    public void AddHalfRing(float z, bool onSpine, params (float Degrees, float Size)[] plates)
    {
        foreach (var (i, (degrees, size)) in plates.Index())
        {
            var (part, at, outwards) = Skin(z / 100, degrees);
            var breadth = size / 100 * (0.92f + 0.16f * Grain.Chance(i, (int)z));
            var plate = Keeled(at, outwards, breadth);
            _ = degrees == 0 && onSpine ? part.Add(plate) : part.AddBoth(plate);
            AddRoot(part, at, outwards, Vector3.UnitZ, new Vector3(1.1f, 0.3f, 1.2f) * breadth, both: degrees != 0 || !onSpine);
        }
    }

    /// <summary>
    /// A flat oval plate of bone, sunk in the skin nearly to its rim, from whose low dome a sharp keel rises along the body.
    /// </summary>
    private static Piece Keeled(Vector3 at, Vector3 outwards, float size)
    {
        Section[] sections =
        [
            new(at - outwards * 0.3f * size, 1.02f * size, 1.1f * size), new(at + outwards * 0.1f * size, 0.96f * size, 1.05f * size),
            new(at + outwards * 0.2f * size, 0.7f * size, 0.92f * size), new(at + outwards * 0.3f * size, 0.28f * size, 0.78f * size),
            new(at + outwards * 0.48f * size, 0.05f * size, 0.52f * size), new(at + outwards * 0.52f * size, 0),
        ];
        return Piece.Strand(sections, Around(outwards), 12, 6) with { Tag = "scute", Anchor = at };
    }
}
