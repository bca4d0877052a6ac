using Quillmora.Engine;

namespace Quillmora.Sculptor.Forms;

/// <summary>
/// Something too thin or too crisp to model in clay, meshed directly as a stack of closed rings: eyes, teeth, claws, horns, hooves,
/// locks of hair, feathers and membranes.
/// </summary>
public sealed record Piece(Vector3[][] Rings)
{
    /// <summary>What coats and sliders know it by, besides its part.</summary>
    public string Tag { get; init; } = "";

    /// <summary>Its colour in every coat, from the first ring (0) to the last (1); without one the coat paints it.</summary>
    public Func<float, Color>? Tint { get; init; }

    /// <summary>How light it is in every skin, plain ones included, from the first ring to the last.</summary>
    public Func<float, float>? Shade { get; init; }

    /// <summary>A further lightness for each line of vertices that runs along it, by its number in the ring.</summary>
    public Func<int, float>? Streaks { get; init; }

    /// <summary>Moves as a whole with this point of its part, instead of bending along with the part.</summary>
    public Vector3? Anchor { get; init; }

    /// <summary>
    /// For a sheet that starts along its own part: the part along its far edge. It is stretched between the two as they move.
    /// </summary>
    public Part? SlungTo { get; init; }

    /// <summary>For a <see cref="Sheet"/> that is stretched between many parts: what pulls on it at the arguments of its surface.</summary>
    public Func<float, float, Tie[]>? Ties { get; init; }

    /// <summary>For a scale or a tuft: the way the skin under it faces, so that it is painted like that skin and moves with it.</summary>
    public Vector3? Facing { get; init; }

    /// <summary>For one of a soft mass of feathers: the way the mass faces at a point, by which it is mostly lit.</summary>
    public Func<Vector3, Vector3>? Bloom { get; init; }

    /// <summary>The skin row that dresses it, if not its part's.</summary>
    public int? Row { get; init; }

    /// <summary>Sections swept along a curve. Give the last no size for a point.</summary>
    public static Piece Strand(IReadOnlyList<Section> sections, Vector3? across = null, int sides = 6, int rings = 7)
    {
        var stack = new List<Vector3[]>();
        var side = across ?? Vector3.UnitX;
        for (var i = 0; i < rings; i++)
        {
            var t = i / (rings - 1f);
            var section = Section.Through(sections, t);
            var axis = Vector3.Normalize(Section.Through(sections, t + 0.02f).At - Section.Through(sections, t - 0.02f).At);
            side = side.SquareTo(axis);
            stack.Add(Ring(section.At, side * section.Width, Vector3.Cross(axis, side) * section.Depth, sides));
        }

        return new Piece([.. stack]);
    }

    /// <summary>A tooth, claw or spine that tapers to a point, bowed sideways by <paramref name="bow"/>.</summary>
    public static Piece Spike(Vector3 root, Vector3 tip, float radius, Vector3 bow = default, float flat = 1) => Strand(
        [new(root, radius * flat, radius), new(root.Towards(tip, 0.5f) + bow, 0.72f * radius * flat, 0.72f * radius), new(tip, 0)],
        rings: 5);

    /// <summary>A feather, leaf or lock of hair that lies flat, with its half-width along <paramref name="across"/>.</summary>
    public static Piece Blade(IReadOnlyList<Vector3> path, Vector3 across, float thickness, params float[] widths) => Strand(
        [.. Enumerable.Range(0, 7)
            .Select(i => new Section(Curves.Through(path, i / 6f), Curves.Profile(i / 6f, widths), i < 6 ? thickness : 0))],
        across,
        sides: 4);

    /// <summary>A membrane with two faces, through the points that <paramref name="surface"/> gives for arguments from 0 to 1.</summary>
    public static Piece Sheet(Func<float, float, Vector3> surface, float thickness, int along = 12, int across = 8)
    {
        return new Piece([.. Enumerable.Range(0, along).Select(i => Enumerable.Range(0, 2 * across).Select(j => At(i, j)).ToArray())]);

        Vector3 At(int i, int j)
        {
            var (u, v) = (i / (along - 1f), (j < across ? j : 2 * across - 1 - j) / (across - 1f));
            var (a, b) = (Math.Clamp(u, 0.03f, 0.95f), Math.Clamp(v, 0.03f, 0.95f));
            var normal = Vector3.Cross((surface(a + 0.02f, b) - surface(a, b)) * 100, (surface(a, b + 0.02f) - surface(a, b)) * 100)
                .Normalized();
            return surface(u, v) + normal * (j < across ? thickness : -thickness);
        }
    }

    /// <summary>
    /// A "membrane" between two spars, whose free edge is drawn in by the share <paramref name="scallop"/>. It bellies by
    /// <paramref name="billow"/> times their distance, which is given the sheet's arguments and the slack: 0 at a spar and 1 midway.
    /// </summary>
    public static Piece Web(
        Func<float, Vector3> near, Func<float, Vector3> far, float scallop, Func<float, float, float, Vector3> billow, float thickness,
        int along, int across)
    {
        return Sheet(Skin, thickness, along, across) with { Tag = "membrane" };

        Vector3 Skin(float u, float v)
        {
            var slack = 4 * v * (1 - v);
            var t = float.Lerp(0.01f, 1, u) * (1 - scallop * slack);
            return near(t).Towards(far(t), v) + billow(u, v, slack) * Vector3.Distance(near(t), far(t));
        }
    }

    /// <summary>An eyeball. The angles, in degrees from the gaze, are where pupil and iris end; a slit under 1 narrows the pupil.</summary>
    public static Piece Eye(
        Vector3 centre, float radius, Vector3 gaze, Color iris, float pupilAngle = 22, float irisAngle = 55, float slit = 1, int sides = 14)
    {
        float[] angles =
        [
            0, pupilAngle / 2, pupilAngle - 1, pupilAngle + 1, (pupilAngle + irisAngle) / 2, irisAngle - 4, irisAngle - 1, irisAngle + 2,
            (irisAngle + 115) / 2, 115, 180,
        ];
        var axis = gaze.Normalized();
        var up = Vector3.UnitY.SquareTo(axis);
        var rings = angles.Select((angle, i) =>
        {
            var reach = MathF.Sin(float.DegreesToRadians(angle));
            return Ring(default, Vector3.Cross(up, axis) * reach * (i < 4 ? slit : 1), up * reach, sides)
                .Select(p => centre + radius * (p + axis * MathF.Sqrt(MathF.Max(1 - p.LengthSquared(), 0)) * (angle > 90 ? -1 : 1)))
                .ToArray();
        });
        return new Piece([.. rings])
        {
            Tag = "eye",
            Anchor = centre,
            Tint = t => t < 0.25f ? Color.Black : t < 0.65f ? iris : Color.Hex(0xF0E9E0),
            Shade = t => t < 0.25f ? 0.01f : t < 0.55f ? 0.3f : t < 0.65f ? 0.1f : 0.95f,
        };
    }

    public static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 up, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => centre + across * MathF.Cos(MathF.Tau * i / sides) + up * MathF.Sin(MathF.Tau * i / sides))];

    public Piece Coloured(uint rgb) => this with { Tint = _ => Color.Hex(rgb) };

    public Piece Coloured(uint root, uint tip) => this with { Tint = t => Color.Lerp(Color.Hex(root), Color.Hex(tip), t) };

    public Piece Mirrored() => this with
    {
        Rings = [.. Rings.Select(ring => Array.ConvertAll(ring, point => point.Mirrored()))],
        Anchor = Anchor?.Mirrored(),
        Facing = Facing?.Mirrored(),
        Bloom = Bloom is null ? null : point => Bloom(point.Mirrored()).Mirrored(),
        SlungTo = SlungTo?.Twin ?? SlungTo,
        Ties = Ties is null ? null : (u, v) => Array.ConvertAll(Ties(u, v), tie => tie.Mirrored()),
    };
}
