/*
 * Adds the pair of ears to the skull, as an upright funnel or as a thin curved sheet with a
 * lining. A path of four points climbs from the root, its direction set by Lean, and the part
 * takes its stations from it. Both forms take their width along the ear from Outline and their
 * facing from Opening. The skull needs its clay first, since the root is found on its surface
 * unless the visage gives one, and the helpers that follow the path need it finished.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    private Part SculptEars(Ears ears)
    {
        var (length, half) = (ears.Length * Length, ears.Width / 2 * Length);
        var apart = _head.IsCanine ? 30 + 15 * _head.Width : 14 + 30 * _head.Width;
        // The seat is measured in degrees from straight up towards the side, so splay sets the
        // root lower and droop higher. A canine head of width 0.6 with splay 20 and no droop gives
        // 39 + 8 = 47.
        var seat = float.DegreesToRadians(Math.Clamp(apart + 0.4f * ears.Splay - 0.09f * ears.Droop, 30, 75));
        var inside = At(0, -0.42f * _head.Depth, (0.42f - 0.0055f * _head.Pitch - 0.0005f * ears.Droop) * Cranium + ears.Forward);
        List<Vector3> path =
            [_head.Visage?.Ear is { } root ? At(root.X, root.Y, root.Z) : Skull.Surface(inside, Way(MathF.Sin(seat), MathF.Cos(seat), 0))];
        var upright = Rotations.Euler(0.35f * _head.Pitch, 0, 0);
        // The root sinks into the skull before the other points are chained from it, so the whole
        // ear moves down with it and stays joined.
        path[0] -= Lean(0).Rotate(Vector3.UnitY) * 0.28f * MathF.Min(length, 2 * half);
        for (var i = 0; i < 3; i++)
        {
            path.Add(path[^1] + Lean((i + 0.5f) / 3).Rotate(Vector3.UnitY) * length / 3);
        }

        var ear = _figure.Pair("ear", Skull, 0.04f * Length, path);
        ear.Rooted = true;
        // Any droop at all, a broad ear or a shallow cup goes to the sheet below.
        if (ears.Droop == 0 && ears.Width < 0.55f && ears.Cup > 0.4f)
        {
            return Pricked();
        }

        var thickness = (ears.Droop > 0 ? 0.013f : 0.008f) * ears.Flesh * Length;
        // The lining stops at 0.88 of the length and keeps 0.14 clear of either edge, which leaves
        // a bare rim.
        var lining = Piece.Sheet((u, v) => Lining(0.05f + 0.83f * u, 0.14f + 0.72f * v), thickness / 3, ears.Droop > 0 ? 13 : 7, 6);
        return ear.Add(new Ovoid(Shell(0.05f, 0.5f).Towards(path[0], 0.4f), MathF.Min(0.4f * half, 0.06f * Length)))
            .Add(Piece.Sheet(Shell, thickness, ears.Droop > 0 ? 20 : 10, 9))
            .Add(lining.Coloured(ears.Lining) with { Shade = _ => 0.65f });

        // An upright ear is a funnel of clay, thick at the root where it grows out of the skull and open from there to its tip.
        Part Pricked()
        {
            var (axis, opening) = (Lean(0).Rotate(Vector3.UnitY), Opening(0));
            var (across, wall) = (Vector3.Cross(axis, opening), MathF.Min(0.028f * Length, 0.33f * half) * (1 + 0.7f * ears.Fur));
            var outer = new Loft([.. Funnel(-0.1f, 1, 0)], axis, across);
            var hollow = new Loft([.. Funnel(0.08f, 1 - 1.3f * wall / length, wall)], axis, across);
            var mouth = (opening + 0.3f * ears.Cup * half / length * axis).Normalized();
            ear.Add(outer.Cut(ear.Tip + opening * 0.4f * wall, mouth, 0.5f * wall)).Carve(hollow, 0.5f * wall);
            // The skull's clay would otherwise still fill the foot of the hollow. The skull is one
            // part, so it needs both sides, while the ear is already a pair.
            Skull.Carve(hollow.Cut(ear.At(0.55f), -axis, wall).BothSides(), 1.5f * wall);
            _figure.Stain(hollow.BothSides().Within(outer.BothSides()), ears.Lining, 0.6f * wall, 0.8f);
            _figure.Shade(new Tube(ear.At(0.8f), 0.5f * half, ear.At(1.6f), 0.4f * half).BothSides(), 0.35f * half, 0.45f);
            var reach = Box.Around([ear.At(0.9f), ear.Tip]).Grown(0.7f * half);
            _figure.Refine(reach, 0.42f * wall);
            _figure.Refine(reach.Mirrored(), 0.42f * wall);
            return ear;

            IEnumerable<Section> Funnel(float from, float to, float inset) => Enumerable.Range(0, 9).Select(i =>
            {
                var u = float.Lerp(from, to, i / 8f);
                // The outer funnel starts below the root at -0.1, and a negative u raised to 1.6
                // in Outline would give NaN.
                var width = MathF.Max(half * Outline(MathF.Max(u, 0)), 0.55f * wall);
                var depth = MathF.Max(width * (0.25f + 0.65f * ears.Cup), 0.75f * wall);

                // The hollow narrows to a notch at the foot of the outer rim.
                var notch = inset > 0 ? Ease.Step(0.52f, 0, u) : 0;
                var shift = opening * (0.35f * inset + 0.45f * notch * depth) + across * 0.2f * notch * width;
                return new Section(path[0] + axis * length * u + shift, MathF.Max(width - 0.85f * inset, 0.1f * wall) * (1 - 0.68f * notch),
                    MathF.Max(depth - 0.7f * inset, 0.1f * wall));
            });
        }

        float Outline(float u)
        {
            var round = MathF.Sqrt(MathF.Max(1 - MathF.Pow((u - 0.42f) / 0.585f, 2), 0));
            var leaf = Curves.Profile(u, 0.68f, 0.97f, 0.95f, 0.62f, 0.06f);
            // Roundness 0 tapers to 0.07 at the tip, 0.5 is the pure leaf and 1 the pure round;
            // 0.25 is half taper, half leaf.
            return ears.Roundness < 0.5f
                ? float.Lerp(1 - 0.93f * MathF.Pow(u, 1.6f), leaf, 2 * ears.Roundness) : float.Lerp(leaf, round, 2 * ears.Roundness - 1);
        }

        // A hanging ear folds close to its root and turns its hollow to the cheek.
        Quaternion Lean(float t) => upright * Rotations.Euler(0, 0, -ears.Splay - ears.Droop * Ease.Step(0, 0.5f, t));

        // Turning about the ear's own length before leaning keeps this at right angles to that
        // length, so the cross products taken with it have unit length.
        Vector3 Opening(float t) => Lean(t).Rotate(Rotations.Euler(0, ears.Turn, 0).Rotate(Vector3.UnitZ));

        Vector3 Lining(float u, float v) =>
            Shell(u, v) + (Curves.Through(path, u) + Opening(u) * half - Shell(u, v)).Normalized() * 1.6f * thickness;

        Vector3 Shell(float u, float v)
        {
            // The arc spans 3.9 radians at the root and 2.3 at the tip, so the ear opens as it
            // rises. With no cup it lies flat.
            var (sin, cos) = MathF.SinCos((v - 0.5f) * float.Lerp(3.9f, 2.3f, u));
            var across = Vector3.Cross(Lean(u).Rotate(Vector3.UnitY), Opening(u));
            return Curves.Through(path, u) + (across * sin + Opening(u) * (0.3f - cos) * ears.Cup) * half * Outline(u);
        }
    }
}
