/*
 * Checks two lip settings of a mammal's head by sculpting it twice and comparing the mouths. Both
 * heads start from the Dalmatian build and differ in one setting, so a difference in shape comes
 * from that setting alone.
 */
using Quillmora.App.Figures;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class MammalHeadTests
{
    [Fact]
    public void SquareFlewsHangTheLipsUnderTheNoseButLeaveTheCornerOfTheMouth()
    {
        var build = Dalmatian.Build;
        var (drawn, square) = (Head(build), Head(build with { Head = build.Head with { SquareFlews = 1 } }));
        // MouthAt runs towards 1 at the nose, so the corner lies the gape's length behind it.
        var corner = 1 - build.Head.Gape;

        Assert.Equal(drawn.MouthAt(corner), square.MouthAt(corner), 4);
        // Both samples are close to the nose, where the lips should drop.
        foreach (var z in new[] { 0.96f, 0.99f })
        {
            Assert.True(square.MouthAt(z) < drawn.MouthAt(z) - 0.01f, $"the lips at {z} should hang lower");
        }
    }

    [Fact]
    public void LooseFlewsLieCloserToTheSidesOfTheMuzzle()
    {
        var build = Dalmatian.Build with { Head = Dalmatian.Build.Head with { Flews = 2 } };
        var (full, loose) = (Head(build), Head(build with { Head = build.Head with { LooseFlews = 1 } }));
        // Both surfaces are sought sideways from this same point, which makes their x values
        // comparable.
        var inside = full.Lip.At(0.5f);

        Assert.True(loose.Lip.Surface(inside, Vector3.UnitX).X < full.Lip.Surface(inside, Vector3.UnitX).X - 0.005f);
    }

    /// <summary>
    /// The slug and bone names stay the same whatever build is passed in.
    /// </summary>
    private static MammalHead Head(Mammal build)
    {
        var description = FigureDescription.Of("dalmation9q");
        return build.Sculpt(new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)])).Head;
    }
}
