using Quillmora.Sculptor.Review;

namespace Quillmora.Sculptor.Tests.Review;

public sealed class SheetRequestTests
{
    [Theory]
    [InlineData("", "Move", "Walk Left", true)] // nothing asked for: everything
    [InlineData("^walk", "Move", "Walk Left", true)] // anchored at the start of the label
    [InlineData("left$", "Move", "Walk Left", true)]
    [InlineData("^walk$", "Move", "Walk Left", false)]
    [InlineData("^move ", "Move", "Walk Left", true)] // a whole folder
    [InlineData("^idle ", "Move", "Walk Left", false)]
    [InlineData("trot,walk", "Move", "Walk Left", true)] // any one of several
    [InlineData("trot,run", "Move", "Walk Left", false)]
    public void AClipIsWantedWhenAPatternMatchesItsLabelOrItsFolderAndLabel(string only, string folder, string label, bool wanted)
    {
        var request = new SheetRequest(SheetKind.Clips) { Labels = only.Length == 0 ? [] : only.Split(',') };

        Assert.Equal(wanted, request.Wants(folder, label));
    }
}
