/*
 * Builds a short-faced skull by adding overlapping solids to the Skull part, which must exist
 * first; proportions are in head lengths, and radii given directly to a shape are scaled by
 * Length.
 */
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalHead
{
    /// <summary>A ball of a cranium and a wedge of cheek, from which only the bridge of the nose and a small muzzle stand out.</summary>
    private void SculptRoundSkull()
    {
        // The lips are measured once, at the corner of the mouth, for the cheek and both muzzle
        // slices.
        var (depth, lips) = (_head.Depth, MouthAt(1 - _head.Gape));
        var cranium = Mass(new(0, -0.47f * depth, 0.52f * Cranium), new(0.86f * Cheek, 0.47f * depth, 0.52f * Cranium), square: 0.1f);
        // A Dome of 0 puts the forehead's top at -0.14 of the depth and 1 at -0.06, both below the
        // cranium's top at 0.
        var forehead = Mass(new(0, (0.08f * _head.Dome - 0.44f) * depth, 0.7f * Cranium), new(0.7f * Cheek, 0.3f * depth, 0.32f * Cranium));
        var cheek = Ovoid.Between(
            At(0.14f * Cheek, lips + 0.07f, Cranium + 0.05f), At(0.76f * Cheek, lips + 0.12f, 0.22f * Cranium),
            0.42f * Cheek * Length, 0.29f * depth * Length);
        var bridge = new Tube(
        [
            new(At(0, -_head.Stop, Cranium - 0.05f), 0.5f * Snout * Length, 0.08f * Length),
            new(At(0, NoseTop - 0.045f, 0.925f), 1.1f * _head.NoseWidth * Snout * Length, 0.055f * Length),
        ]);
        var under = lips - 0.3f * _head.MuzzleDepth;
        Section[] muzzle =
        [
            Slice(Cranium - 0.15f, -_head.Stop - 0.06f, under, 1.1f * Snout, -0.3f),
            Slice(0.985f - 0.02f * _head.Flews, NoseTop - 0.02f, under, 0.92f * Snout, -0.3f, 0.1f),
        ];
        // The cranium is the base, into which the later masses are blended.
        Skull.Add(cranium).Add(forehead, 0.08f * Length).Add(cheek.BothSides(), 0.08f * Length)
            .Add(new Loft(muzzle, Way(0, 0, 1)), 0.05f * Length).Add(bridge, 0.06f * Length);
    }
}
