using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class ShellTests
{
    private static readonly Shell Tortoise = new(0.37f, 0.08f, 0.18f, 0.52f) { Square = 0.45f, Growth = 0.01f, Margin = 0.88f };

    [Fact]
    public void ABrimLeansTheMarginalsOutToTheirLowerEdgeAndTheShellTurnsInUnderIt()
    {
        var brimmed = Tortoise with { Brim = 0.02f };
        var drop = Tortoise.Rim - Tortoise.Floor;

        // Down the flank at the middle of the shell's length: at the rim the brim has barely begun, near the marginals' lower edge
        // it stands out, and under that edge the wall is where it was. Towards the ends it flares further than along the bridge.
        float Lean(float below, float z = 0) =>
            Flank(brimmed, Tortoise.Rim - below * drop, z) - Flank(Tortoise, Tortoise.Rim - below * drop, z);
        Assert.True(Lean(0.38f) > 0.008f, $"{Lean(0.38f)}");
        Assert.True(Lean(0) < Lean(0.38f) / 2, $"{Lean(0)}");
        Assert.Equal(0, Lean(0.75f), 0.002f);
        Assert.True(Lean(0.2f, 0.24f) > 1.3f * Lean(0.2f), $"{Lean(0.2f, 0.24f)} {Lean(0.2f)}");
    }

    [Fact]
    public void AFlankCarriesTheMarginalsDownBetweenTheLegsOverAnUprightBridge()
    {
        var brimmed = Tortoise with { Brim = 0.02f };
        var flanked = brimmed with { Flank = 0.85f };
        var low = Tortoise.Rim - 0.75f * (Tortoise.Rim - Tortoise.Floor);

        // Low on the flank along the bridge the wall stands out about as far as at the rim, where without one it has turned in.
        Assert.True(Flank(flanked, low) > 0.95f * Flank(flanked, Tortoise.Rim), $"{Flank(flanked, low)}");
        Assert.True(Flank(flanked, low) - Flank(brimmed, low) > 0.03f, $"{Flank(flanked, low)} {Flank(brimmed, low)}");
    }

    [Fact]
    public void HardMarginalsStandProudOfTheirSeamsWhereSoftOnesSwellGently()
    {
        var soft = Tortoise with { Brim = 0.02f, Boss = 0.01f };
        var hard = soft with { HardMarginals = true };

        // Along the flank, just under the rim, each marginal's face rises from the seams either side of it: a hard plate rises to
        // its full height close to them, so that its face stands further out on average than a soft one's.
        float Mean(Shell shell) => Enumerable.Range(0, 31).Average(i => Flank(shell, shell.Rim - 0.02f, -0.15f + 0.01f * i));
        Assert.True(Mean(hard) - Mean(soft) > 0.001f, $"{Mean(hard)} {Mean(soft)}");
    }

    [Fact]
    public void GrowthRingsRoundTheCornersOfTheLargePlatesButFollowTheirStraightSeams()
    {
        var (rounded, straight) = (0, 0);
        for (var x = -0.3f; x <= 0.3f; x += 0.01f)
        {
            for (var z = -0.4f; z <= 0.4f; z += 0.01f)
            {
                var scute = Tortoise.ScuteAt(new(x, Tortoise.Top + 0.1f - MathF.Abs(x) - 0.4f * MathF.Abs(z), z));
                if (scute.Kind is ScuteKind.Costal or ScuteKind.Vertebral)
                {
                    Assert.True(scute.Round <= scute.Inset + 1e-5f);
                    (rounded, straight) = (rounded + (scute.Inset - scute.Round > 0.004f ? 1 : 0),
                        straight + (scute.Inset - scute.Round < 1e-4f ? 1 : 0));
                }
            }
        }

        Assert.True(rounded > 0 && straight > 0, $"{rounded} {straight}");
    }

    /// <summary>How far out from the middle the outer face of the shell's wall lies at this height, by default at the middle of its length.</summary>
    private static float Flank(Shell shell, float y, float z = 0)
    {
        var x = shell.Width + 0.15f;
        while (x > 0 && shell.Form.Distance(new(x, y, z)) > 0)
        {
            x -= 0.0005f;
        }

        return x;
    }
}
