using Quillmora.App.Figures;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class MammalLegTests
{
    [Fact]
    public void ALaidBackShoulderSetsTheElbowAndFootBackButLeavesThePointOfTheShoulder()
    {
        var upright = Foreleg(Dalmatian.Build);
        var laidBack = Foreleg(Dalmatian.Build with { Legs = Dalmatian.Build.Legs with { Layback = 0.1f } });

        Assert.Equal(upright[1], laidBack[1]);
        Assert.True(laidBack[0].Z < upright[0].Z);
        foreach (var station in new[] { 2, 3, 4 })
        {
            // Elbow, wrist and foot all move back together, so the forearm stays as upright as it was.
            Assert.Equal(upright[station].Z - 0.1f * Dalmatian.Build.Torso.Depth, laidBack[station].Z, 4);
            Assert.Equal(upright[station].Y, laidBack[station].Y, 4);
        }
    }

    private static Part Foreleg(Mammal build)
    {
        var description = FigureDescription.Of("dalmation9q");
        return build.Sculpt(new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)])).Foreleg;
    }
}
