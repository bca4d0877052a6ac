using Quillmora.Sculptor.Anatomy.Human;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class HandTests
{
    [Fact]
    public void AHandOnItsOwnHasAMiddleFingerAsLongAsItsPalmAndOnABodyAShorterOne()
    {
        var (alone, worn) = (MiddleFinger(closeUp: true), MiddleFinger(closeUp: false));

        Assert.InRange(alone.Finger / alone.Palm, 1, 1.2f);
        Assert.True(worn.Finger < alone.Finger);
        Assert.Equal(alone.Palm, worn.Palm);
    }

    /// <summary>The palm from the wrist to the middle knuckle, and the finger from the knuckle to its tip.</summary>
    private static (float Palm, float Finger) MiddleFinger(bool closeUp)
    {
        var joints = Hand.Skeleton(closeUp).ElementAt(2).Joints;
        return (joints[1].Y, joints.Skip(1).Zip(joints.Skip(2), Vector3.Distance).Sum());
    }
}
