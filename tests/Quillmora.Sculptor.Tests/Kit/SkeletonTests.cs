/*
 * Checks the shape of the modelled ribs by reducing the end rings of each bone and cartilage to
 * their centres and comparing the heights of these.
 */
using Quillmora.Sculptor.Anatomy.Human;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class SkeletonTests
{
    [Fact]
    public void EachRibSweepsDownFromTheSpineTheLowerOnesMoreAndItsCartilageTurnsUpToTheFront()
    {
        var ribs = AxialBones.Ribs().ToList();
        var bones = ribs.Where(rib => rib.Tag != "cartilage").ToList();
        var cartilages = ribs.Where(rib => rib.Tag == "cartilage").ToList();
        Assert.Equal((12, 10), (bones.Count, cartilages.Count));

        var drops = bones.Take(10).Select(bone => Centre(bone.Rings[0]).Y - Centre(bone.Rings[^1]).Y).ToList();
        Assert.All(drops, drop => Assert.True(drop > 4, $"a rib falls only {drop} to its front"));
        Assert.True(drops[6] > drops[0] + 4);
        // Zip pairs by position and stops at the shorter list, so the last two of the twelve
        // bones, which have no cartilage, are left out.
        Assert.All(bones.Zip(cartilages), pair =>
        {
            var (bone, cartilage) = pair;
            Assert.Equal(Centre(bone.Rings[^1]), Centre(cartilage.Rings[0]));
            Assert.True(Centre(cartilage.Rings[^1]).Y >= Centre(cartilage.Rings[0]).Y);
        });
    }

    private static Vector3 Centre(Vector3[] ring) => ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
}
