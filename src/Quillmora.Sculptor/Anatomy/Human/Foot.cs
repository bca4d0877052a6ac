/*
 * Models the foot in its own ground-based frame, then places it on the figure through a Frame,
 * which scales lengths by its Unit. The sole is cut at the ground plane, y = 0. Add first blends
 * the toeless foot into the leg, then hangs each toe from that leg as a separate paired part.
 * Digits instead merges the same toe table into one form, still in local units.
 */
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using static Quillmora.Sculptor.Anatomy.Human.Masses;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The foot, measured from the ground under the ankle; x is outwards.</summary>
internal static class Foot
{
    /// <summary>
    /// Ordered from the big toe outwards; AddToes relies on index 0 being the big one.
    /// </summary>
    public static IReadOnlyList<(Vector3 Root, Vector3 Tip, float Radius)> Toes { get; } =
    [
        (new(-2.7f, 1.9f, 13.6f), new(-2.7f, 1.2f, 19), 1.4f),
        (new(-0.3f, 1.7f, 14.2f), new(-0.2f, 0.82f, 19.2f), 0.9f),
        (new(1.3f, 1.55f, 13.8f), new(1.6f, 0.78f, 18.4f), 0.85f),
        (new(2.7f, 1.4f, 13), new(3.3f, 0.75f, 17.3f), 0.8f),
        (new(3.9f, 1.2f, 11.9f), new(4.75f, 0.72f, 15.8f), 0.74f),
    ];

    public static Vector3 Ball { get; } = new(0, 1.8f, 13.4f);

    /// <summary>
    /// Matches the big toe's end: its tip at z = 19 plus its radius of 1.4 gives 20.4.
    /// </summary>
    public static Vector3 Tip { get; } = new(0, 1.2f, 20.4f);

    /// <returns>The toes from the big one outwards.</returns>
    public static Part[] Add(Maquette figure, Part leg, Frame frame)
    {
        // The blend is applied on the figure, not in the foot's frame, so it needs scaling by
        // Unit.
        leg.Add(frame.Place(Sculpt()), 1.2f * frame.Unit);
        return AddToes(figure, leg, frame);
    }

    /// <summary>The foot without its toes.</summary>
    internal static Form Sculpt() => new Clay(new Loft(
            [
                Slice(-6.2f, 5.2f, -0.1f, -2.6f, 2.8f, -0.25f), Slice(-2.5f, 8, -0.4f, -2.8f, 3.1f, -0.3f),
                Slice(2, 9, -0.4f, -3, 3.4f, -0.25f),
                Slice(6, 6.9f, -0.4f, -3.3f, 4.2f, -0.35f), Slice(10, 5, -0.4f, -3.8f, 4.9f, -0.3f),
                Slice(13, 3.8f, -0.3f, -4.2f, 4.9f, -0.15f),
                Slice(16.4f, 2.8f, 0.1f, -3.8f, 3, 0),
            ],
            Vector3.UnitZ))
        .Add(Cord((-0.6f, 6.4f, 2.5f, 2), (-1.7f, 3.8f, 8.5f, 1.7f), (-2.6f, 1.8f, 13.2f, 1.75f)), 1.2f)
        .Carve(Mass(new(-4, -0.6f, 5), new(4, 2.4f, 5.5f)), 1.5f)
        .Add(Mass(new(-2.1f, 8.4f, 0.5f), new(1.2f, 1.6f, 1.4f)), 1.2f)
        .Add(Mass(new(2.2f, 7.2f, -0.6f), new(1.15f, 1.7f, 1.25f)), 1)
        .Cut(Vector3.Zero, -Vector3.UnitY, 0.6f);

    /// <summary>The toes as clay of the foot's own, for a figure whose toes do not move.</summary>
    internal static Form Digits()
    {
        var toes = Toes.Select(toe => (Form)new Tube([new(toe.Root, toe.Radius),
            new(toe.Root.Towards(toe.Tip, 0.55f), toe.Radius * 0.93f, toe.Radius * 0.88f), new(toe.Tip, toe.Radius, toe.Radius * 0.85f)]));
        // With no seed, the first toe starts the merge, so the table must not be empty.
        return toes.Aggregate((all, toe) => new Clay(all).Add(toe, 0.15f));
    }

    private static Part[] AddToes(Maquette figure, Part leg, Frame frame) => [.. Toes.Select((toe, i) =>
    {
        var (root, tip, radius) = toe;
        // The smaller toes arch at the joint: the second would pass at y = 1.216 and is lifted to
        // 1.466.
        var middle = root.Towards(tip, 0.55f) + new Vector3(0, i == 0 ? 0 : 0.25f, 0);
        var clay = new Clay(new Tube([new(root, radius), new(middle, radius * 0.93f, radius * 0.88f), new(tip, radius, radius * 0.85f)]));
        // The last station lies one radius past the tip, which is only the centre of the end
        // section.
        var part = figure.Pair("toe", leg, 0.7f * frame.Unit, frame.At(root), frame.At(middle), frame.At(tip + Vector3.UnitZ * radius));
        part.Rooted = true;
        // The nail is fitted against the unplaced clay, so both share local units until each is
        // placed.
        return part.Add(frame.Place(clay))
            .Add(frame.Place(
                Hand.Nail(clay, tip - Vector3.UnitZ * radius * 0.55f, tip + Vector3.UnitZ * radius * 0.55f, Vector3.UnitY, radius, 4)));
    })];

    /// <summary>
    /// Turns edges into a centre and half-sizes: top 9 and bottom -0.4 give centre 4.3 and
    /// half-height 4.7.
    /// </summary>
    private static Section Slice(float z, float top, float bottom, float inner, float outer, float egg) =>
        new(new Vector3((inner + outer) / 2, (top + bottom) / 2, z), (outer - inner) / 2, (top - bottom) / 2, egg, 0.25f);
}
