using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The stiff tubes and bristles of an arthropod's limbs. Each tube moves as a whole with the bone at its middle.</summary>
public static class Chitin
{
    /// <summary>
    /// A hard tube between two stations, with short domes at both ends that sit in the next segment so that no bend opens a gap.
    /// Its girths are spaced evenly along it; <paramref name="square"/> gives it flat sides and edges, and <paramref name="keel"/>
    /// raises ridges along its four edges. A <paramref name="grain"/> stands granules that high, for a girth of one, all over it,
    /// and a <paramref name="dome"/> under a half blunts its ends, as a rim sunk in the next. A broad segment whose outline must
    /// stay smooth can be given more <paramref name="sides"/> and <paramref name="spans"/> than its kind has by default. A
    /// <paramref name="bow"/> is how far its middle stands off the straight line between its ends, as a long femur arches.
    /// </summary>
    public static Part AddSegment(this Part part, float from, float to, float[] girths, float flat = 1, float keel = 0, float square = 0,
        float grain = 0, float dome = 0.45f, int sides = 0, int spans = 0, Vector3 bow = default)
    {
        var (start, end) = (part.At(from), part.At(to));
        var axis = (end - start).Normalized();
        var across = part.Hinge.SquareTo(axis);
        sides = sides > 0 ? sides : grain > 0 ? 36 : keel > 0 ? 16 : square > 0 ? 12 : 10;
        spans = spans > 0 ? spans : grain > 0 ? 12 : 5;
        Vector3[][] rings =
        [
            Ring(start - axis * dome * girths[0], 0.5f * girths[0], 0),
            Ring(start - axis * 0.1f * girths[0], 0.92f * girths[0], 0.6f),
            .. Enumerable.Range(0, spans).Select(i => 0.08f + 0.84f * i / (spans - 1))
                .Select(t => Ring(start.Towards(end, t) + bow * MathF.Sin(MathF.PI * t), Curves.Profile(t, girths), 1)),
            Ring(end + axis * 0.1f * girths[^1], 0.92f * girths[^1], 0.6f),
            Ring(end + axis * dome * girths[^1], 0.5f * girths[^1], 0),
        ];
        return part.Add(new Piece(rings)
        {
            Tag = "segment",
            Anchor = start.Towards(end, 0.5f),
            Shade = t => 0.88f + 0.12f * Ease.Step(0.45f, 0.3f, MathF.Abs(t - 0.5f)),
        });

        // Rounded boxes whose edges stand out as keels; the domes at the ends stay round.
        Vector3[] Ring(Vector3 centre, float girth, float hard) => [.. Enumerable.Range(0, sides).Select(i =>
        {
            var angle = MathF.Tau * i / sides;
            var (sin, cos) = MathF.SinCos(angle);
            var ridge = 1 + keel * hard * Ease.Step(0.5f, 0.95f, MathF.Abs(sin)) * Ease.Step(0.15f, 0.6f, MathF.Abs(cos));
            var rim = centre + Rim(axis, across, angle, flat, square * hard) * girth * ridge;
            return grain > 0 ? rim + (rim - centre) * grain * hard * MathF.Max(Grain.Lumps(rim / (0.32f * girths.Max())), 0) : rim;
        })];
    }

    /// <summary>
    /// The girths, for <see cref="AddSegment"/>, of one segment of a limb that tapers as a whole, with <paramref name="girth"/> the
    /// limb's girth at each station: the segment swells a little past its root and narrows into the joint at its far end, so that
    /// each joint reads as a slight waist in a steady taper rather than as a bead between pipes. A <paramref name="knuckle"/> necks
    /// the root in and swells the far end into a rounded condyle that the next segment's neck sits in, so that each joint shows
    /// as a hard knuckle.
    /// </summary>
    public static float[] Tapering(float from, float to, Func<float, float> girth, float knuckle = 0) =>
        [.. new[] { 0.95f - 0.22f * knuckle, 1.02f, 1 - 0.04f * knuckle, 0.98f - 0.05f * knuckle, 0.94f + 0.2f * knuckle }
            .Select((share, i) => share * girth(float.Lerp(from, to, i / 4f)))];

    /// <summary>
    /// A hard plate of armour laid level along a back: arched from side to side, its edges turned sharply down and its rear edge
    /// cut square, so that it laps over the front of the next. The sections give the middle of its top, its half-width and its
    /// thickness, from front to back; <paramref name="arch"/> is how far its edges fall, for a half-width of one, and
    /// <paramref name="tuck"/> how much darker its front is where it lies under the plate before it. A <paramref name="keel"/>, for a
    /// half-width of one, raises a ridge down its middle and a lower one either side, that rise from under the plate before it.
    /// </summary>
    public static Piece Shield(IReadOnlyList<Section> sections, float arch, float tuck = 0.45f, string tag = "plate", float keel = 0)
    {
        // Rings close up towards the rear edge to keep it crisp, and its corners are rounded off; across, the points crowd into
        // the turned-down edges.
        float[] along = [0, 0.05f, 0.16f, 0.32f, 0.5f, 0.68f, 0.84f, 0.94f, 0.985f, 1];
        var top = Enumerable.Range(0, 13).Select(i => MathF.Sin(MathF.PI / 2 * (i / 6f - 1))).ToArray();
        var rings = along.Select(t =>
        {
            var (centre, width, depth) = Section.Through(sections, t) is var s ? (s.At, s.Width, s.Depth) : default;
            width *= 1 - 0.07f * MathF.Pow(Ease.Step(0.8f, 1, t), 2);
            return (Vector3[])[
                .. top.Select((u, i) => Point(u, (keel * (i == 6 ? 1 : i is 3 or 9 ? 0.55f : 0) * Ease.Step(0.05f, 0.35f, t) - arch * u * u) * width)),
                Point(1.015f, -arch * width - 1.1f * depth), Point(0.88f, -arch * width * 0.77f - 1.9f * depth),
                Point(0.3f, -arch * width * 0.09f - 2 * depth), Point(-0.3f, -arch * width * 0.09f - 2 * depth),
                Point(-0.88f, -arch * width * 0.77f - 1.9f * depth), Point(-1.015f, -arch * width - 1.1f * depth),
            ];

            Vector3 Point(float u, float fall) => centre + new Vector3(u * width, fall, 0);
        });
        return new Piece([.. rings])
        {
            Tag = tag,
            Anchor = Section.Through(sections, 0.5f).At,
            Shade = t => 1 - tuck * Ease.Step(0.45f, 0.2f, t),
        };
    }

    /// <summary>
    /// Keels that run along a segment made by <see cref="AddSegment"/> with the same girths, flatness and squareness, at these
    /// angles round it from the side that its hinge points to, standing <paramref name="height"/> proud of it and fading out short
    /// of its ends.
    /// </summary>
    public static Part AddKeels(this Part part, float from, float to, float[] girths, float[] angles, float height, float flat = 1,
        float square = 0)
    {
        var (start, end) = (part.At(from), part.At(to));
        var axis = (end - start).Normalized();
        var across = part.Hinge.SquareTo(axis);
        foreach (var angle in angles)
        {
            // A broad, low ridge: a strand sunk into the surface so that only its crown stands out.
            var rim = Rim(axis, across, float.DegreesToRadians(angle), flat, square);
            Section[] keel = [.. new[] { 0.1f, 0.3f, 0.6f, 0.9f }.Select(t =>
            {
                var rise = height * Curves.Profile(t, 0.3f, 1, 1, 0.4f);
                return new Section(start.Towards(end, t) + rim * Curves.Profile(t, girths) - rim.Normalized() * 1.2f * rise, 2.2f * rise);
            })];
            part.Add(Piece.Strand(keel, sides: 4, rings: 4) with { Tag = "segment", Anchor = start.Towards(end, 0.5f) });
        }

        return part;
    }

    // The offset of a segment's surface at this angle round its axis, for a girth of one.
    private static Vector3 Rim(Vector3 axis, Vector3 across, float angle, float flat, float square)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var power = 1 / (1 + 1.6f * square);
        return across * MathF.CopySign(MathF.Pow(MathF.Abs(cos), power), cos) * flat
            + Vector3.Cross(axis, across) * MathF.CopySign(MathF.Pow(MathF.Abs(sin), power), sin);
    }

    /// <summary>
    /// Fine hairs that rise from a segment of this girth and lie back along it towards its tip; a greater <paramref name="rise"/>
    /// stands them out from it, as spines, and a greater <paramref name="stout"/> thickens them at the root, as a pile.
    /// </summary>
    public static Part AddBristles(this Part part, float from, float to, float girth, int count, float length, float rise = 0.35f,
        float stout = 0.06f)
    {
        var axis = (part.At(to) - part.At(from)).Normalized();
        for (var i = 0; i < count; i++)
        {
            var outwards = Rotations.About(axis, 137.5f * i).Rotate(part.Hinge.SquareTo(axis));
            var root = part.At(float.Lerp(from, to, (i + 0.5f) / count)) + outwards * 0.85f * girth;
            var reach = (rise * outwards + axis).Normalized() * length * (0.7f + 0.6f * Grain.Chance(i, count));
            part.Add(Bristle(root, reach, stout) with { Anchor = part.At((from + to) / 2) });
        }

        return part;
    }

    public static Piece Bristle(Vector3 root, Vector3 reach, float stout = 0.06f) =>
        Piece.Strand([new(root, stout * reach.Length()), new(root + reach, 0)], sides: 3, rings: 2) with { Tag = "bristle" };

    /// <summary>The stations of a leg that lies in one upright plane, each given by its distance from the hip and its height.</summary>
    public static Vector3[] Splayed(Vector3 hip, float bearing, float size, params (float Out, float Y)[] joints) =>
        [hip, .. joints.Select(joint => (hip + Heading(bearing) * joint.Out * size) with { Y = joint.Y })];

    /// <summary>The hinge of a leg with that bearing.</summary>
    public static Vector3 HingeOf(float bearing) => Heading(bearing + 90);

    private static Vector3 Heading(float degreesFromAhead) => Rotations.About(Vector3.UnitY, degreesFromAhead).Rotate(Vector3.UnitZ);
}
