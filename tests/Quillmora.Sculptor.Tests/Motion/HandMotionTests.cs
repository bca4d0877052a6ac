using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Tests.Motion;

/// <summary>Measures the clips of the hands on their own.</summary>
public class HandMotionTests
{
    // However the fingers are curled as they are sculpted, a relaxed hand curls every finger further towards the palm, the side that
    // the thumb lies on, and not back over the knuckles.
    [Theory]
    [InlineData("handleftmaleql")]
    [InlineData("handrightmaleql")]
    [InlineData("handleftfemaleql")]
    [InlineData("handrightfemaleql")]
    public void ARelaxedHandCurlsItsFingersTowardsThePalm(string slug)
    {
        var figure = MammalMotionTests.Figure(slug);
        var (hand, digits) = (figure.Limbs[0].Joints[^1], figure.Limbs[0].Digits);
        var frame = ChoreographerTests.Frames(figure, "Neutral")[0];
        var palm = Vector3.Cross(digits[2][0].Tip - digits[2][0].Position, digits[^1][0].Tip - digits[1][0].Tip);
        palm *= Vector3.Dot(digits[0][^1].Tip - digits[1][0].Position, palm) < 0 ? -1 : 1;
        var unturn = Quaternion.Inverse(frame[hand.Index].Turn);
        foreach (var finger in digits.Skip(1))
        {
            var posed = Vector3.Transform(frame[finger[^1].Index].Tip - frame[hand.Index].Pivot, unturn);
            Assert.True(Vector3.Dot(posed - (finger[^1].Tip - hand.Position), palm) > 0, $"{finger[^1].Name} opens");
        }
    }
}
