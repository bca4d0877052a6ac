using Quillmora.Sculptor.Building;
using Quillmora.Sculptor.Review;

namespace Quillmora.Sculptor.Tests.Review;

public sealed class FigureSheetsTests
{
    /// <summary>
    /// Seen from the figure's left, a look to its right turns the face away into a profile that passes for the head at rest, so
    /// it is framed from the right; a look to the left, a clip that keeps the head ahead and one that walks away keep their views.
    /// </summary>
    [Fact]
    public void AClipIsFramedFromTheSideItsHeadTurnsToUnlessItGoesSomewhere()
    {
        using var studio = new Studio();
        var files = FigureFiles.Sculpt("tyrannosaurusrexxk");
        using var sitter = new Sitter(files.Figure, files);
        var request = new SheetRequest(SheetKind.Clips);
        var (knowing, blind) = (new FigureSheets(studio, sitter, request, files.Roles), new FigureSheets(studio, sitter, request));
        var clips = files.Figure.Clips.ToDictionary(clip => clip.Label);

        Assert.Equal(new Viewpoint(-40, 12), knowing.ViewOf(clips["Look Right"]));
        Assert.Equal(new Viewpoint(40, 12), knowing.ViewOf(clips["Look Left"]));
        Assert.All(new[] { "Look Up", "Stand", "Walk", "Walk Right", "Run" }, label =>
            Assert.Equal(blind.ViewOf(clips[label]), knowing.ViewOf(clips[label])));
    }

    /// <summary>
    /// A fast gait to one side is seen across the way it sets off, from the side it curves to, so that it crosses the picture and
    /// comes round to face the onlooker: seen across the way it goes from outside the curve, its heading swung as far towards the
    /// onlooker as away and it read as running straight on. A walk round a bend, a strafe and a straight run keep their views.
    /// </summary>
    [Theory]
    [InlineData("horsearabianzvk", "Galloping Left", 90, 12, "Walking Left,Walking Right,Galloping")]
    [InlineData("horsearabianzvk", "Trotting Right", -90, 12, "")]
    [InlineData("tyrannosaurusrexxk", "Run Right", -90, 12, "Walk Right,Run")]
    [InlineData("spiderzuv", "Sprint Left", 90, 36, "Walk Left,Sprint")]
    public void AFastGaitToOneSideIsSeenFromInsideItsCurve(string slug, string label, float yaw, float pitch, string others)
    {
        using var studio = new Studio();
        var files = FigureFiles.Sculpt(slug);
        using var sitter = new Sitter(files.Figure, files);
        var request = new SheetRequest(SheetKind.Clips);
        var (knowing, blind) = (new FigureSheets(studio, sitter, request, files.Roles), new FigureSheets(studio, sitter, request));
        var clips = files.Figure.Clips.ToDictionary(clip => clip.Label);

        Assert.Equal(new Viewpoint(yaw, pitch), knowing.ViewOf(clips[label]));
        Assert.All(others.Split(',', StringSplitOptions.RemoveEmptyEntries), other =>
            Assert.Equal(blind.ViewOf(clips[other]) with { Pitch = pitch }, knowing.ViewOf(clips[other])));
    }

    /// <summary>
    /// A strafe is seen from the front quarter on the side it steps to, whether the label names the side or only a variant: from
    /// the left, a body stepping to its right crosses the picture the way its face points and reads as a walk on a diagonal.
    /// </summary>
    [Theory]
    [InlineData("dogamstaff9q", "Strafe Left", "Strafe Right")]
    [InlineData("ankylosaurusqx", "Strafe 2", "Strafe 1")]
    public void AStrafeIsSeenFromTheSideItStepsTo(string slug, string left, string right)
    {
        using var studio = new Studio();
        var files = FigureFiles.Sculpt(slug);
        using var sitter = new Sitter(files.Figure, files);
        var sheets = new FigureSheets(studio, sitter, new SheetRequest(SheetKind.BlindClips));
        var clips = files.Figure.Clips.ToDictionary(clip => clip.Label);

        Assert.Equal(20, sheets.ViewOf(clips[left]).Yaw, 0.01f);
        Assert.Equal(-20, sheets.ViewOf(clips[right]).Yaw, 0.01f);
    }

    /// <summary>
    /// A climb up or along a wall or up or down a ladder is seen from behind, over the shoulder on the side it goes to, for from the
    /// front the body hugs nothing with its chest to the onlooker and reads as a fall, or, with the hands over the head, as a cheer;
    /// a hang and the way off the top keep the views they had.
    /// </summary>
    [Fact]
    public void AClimbOnAWallIsSeenFromBehind()
    {
        using var studio = new Studio();
        var files = FigureFiles.Sculpt("humanmaleqy");
        using var sitter = new Sitter(files.Figure, files);
        var sheets = new FigureSheets(studio, sitter, new SheetRequest(SheetKind.Clips), files.Roles);
        var clips = files.Figure.Clips.ToDictionary(clip => clip.Label);

        Assert.Equal(new Viewpoint(155, 10), sheets.ViewOf(clips["Climb Wall"]));
        Assert.Equal(new Viewpoint(155, 10), sheets.ViewOf(clips["Climb Left"]));
        Assert.Equal(new Viewpoint(-155, 10), sheets.ViewOf(clips["Climb Right"]));
        Assert.Equal(new Viewpoint(155, 10), sheets.ViewOf(clips["Climb Ladder Up"]));
        Assert.Equal(new Viewpoint(155, 10), sheets.ViewOf(clips["Climb Ladder Down"]));
        Assert.All(new[] { "Climb Ladder Finish", "Climb Hang" }, label =>
            Assert.InRange(MathF.Abs(sheets.ViewOf(clips[label]).Yaw), 0, 90));
    }

    /// <summary>
    /// Eight legs seen from near the ground cross one another, so a figure on more than four is looked down on steeply, as one
    /// sees a spider on the floor; one on four keeps the usual low view. What counts is its limbs, not what it is called.
    /// </summary>
    [Fact]
    public void AFigureOnManyLegsIsLookedDownOn()
    {
        using var studio = new Studio();
        foreach (var (slug, label, steep) in new[] { ("spiderzuv", "Stand Idle", true), ("horsearabianzvk", "Standing", false) })
        {
            var files = FigureFiles.Sculpt(slug);
            using var sitter = new Sitter(files.Figure, files);
            var (knowing, blind) = (new FigureSheets(studio, sitter, new SheetRequest(SheetKind.Clips), files.Roles),
                new FigureSheets(studio, sitter, new SheetRequest(SheetKind.Clips)));
            var stand = files.Figure.Clips.First(clip => clip.Label == label);

            Assert.Equal(12, blind.ViewOf(stand).Pitch);
            Assert.Equal(steep, knowing.ViewOf(stand).Pitch >= 30);
        }
    }
}
