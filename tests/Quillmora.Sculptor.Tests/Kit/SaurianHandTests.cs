using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class SaurianHandTests
{
    [Fact]
    public void AFoldedHandClosesTowardsTheOtherHandRatherThanDown()
    {
        var description = FigureDescription.Of("velociraptorqx");
        var body = Velociraptor.Build.Sculpt(new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)]));
        var arm = body.Foreleg;
        var up = Vector3.Cross(arm[4] - arm[3], Vector3.UnitX).Normalized();
        foreach (var finger in body.Fingers)
        {
            // The palms face each other, so each finger curls in across the body from the way it leaves the palm, and only a little down.
            var curl = (finger.Tip - finger[2]).Normalized() - (finger[1] - finger[0]).Normalized();
            Assert.True(-MathF.Sign(finger[0].X) * curl.X > -Vector3.Dot(curl, up), $"{finger.Name} curls down more than in");
        }
    }
}
