/*
 * Checks that a figure's bones become the joints and objects its description asks for, and that
 * staging cancels the stage's own offset and turn. Stand makes an unsculpted maquette; a test then
 * either strings its bones along a plain line, when only names and order matter, or calls Rigged,
 * which runs the slug's recipe to place them. Swing turns a rigged bone a little about its axis,
 * and the bend tests compare the way its tip moves with the way expected.
 */
using System.Text.RegularExpressions;
using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class RiggingTests
{
    [Fact]
    public void EveryDefinitionsObjectsComeAtTheirIndicesDepthFirst() => Assert.All(FigureCatalog.All, definition =>
    {
        var description = FigureDescription.Of(definition.Slug);
        var figure = Stand(description);
        var line = figure.Part("line", null, 0, Vector3.Zero, Vector3.UnitZ);
        figure.Rig.Spread(line, [.. figure.Rig.BoneNames]);
        var objects = new Skeleton(description, figure.Rig, line).Objects;
        var children = objects.ToLookup(item => item.Parent);

        Assert.Equal(objects, DepthFirst(objects[0]));
        Assert.Single(objects, item => item.Joint is { Parent: null });
        Assert.All(description.Bones.Where(bone => !bone.IsFoundByName), bone =>
        {
            Assert.Equal(bone.Name, objects[bone.ObjectIndex].Name);
            Assert.Same(objects[bone.ObjectIndex], objects[bone.ColliderIndex].Parent);
        });

        // The lookup keeps list order, so the walk matches the list only when each subtree is
        // unbroken and follows its parent.
        IEnumerable<ModelObject> DepthFirst(ModelObject item) => children[item].SelectMany(DepthFirst).Prepend(item);
    });

    [Theory]
    [InlineData("horsearabianzvk", "Horsi_ L Forearm", -1)]
    [InlineData("horsearabianzvk", "Horsi_ R Calf", -1)]
    [InlineData("horsearabianzvk", "Horsi_ L HorseLink", 1)]
    [InlineData("dalmation9q", "Dalmatian_l_FrontLeg_KneeSHJnt", 1)]
    [InlineData("dalmation9q", "Dalmatian_r_FrontLeg_AnkleSHJnt", -1)]
    public void AHingeSwingsItsBoneTheWayTheAnimalsJointDoes(string slug, string name, int forwards)
    {
        var (description, skeleton) = Rigged(slug);

        // Multiplying by the sign lets one bound serve both ways: a swing of -0.5 with forwards at
        // -1 gives 0.5.
        Assert.True(forwards * Swing(skeleton, description.Bones.Single(bone => bone.Name == name)).Z > 0.2f);
    }

    [Theory]
    [InlineData("humanmaleqy")]
    [InlineData("humanfemaleqy")]
    public void EveryJointOfAPersonBendsTheWayItsCodesSay(string slug)
    {
        // Where a positive turn takes each bone of the right side, arm hanging and thumb forwards. The first match counts.
        (string Bones, Vector3 Way)[] ways =
        [
            ("Abdomen|Chest|Neck|Head|Collar|Shoulder|Forearm", Vector3.UnitZ),
            ("Thumb|Thigh|Shin", -Vector3.UnitZ),
            ("Hand|Index|Mid|Ring|Pinky", -Vector3.UnitX),
            ("Eye|Foot|Toe", -Vector3.UnitY),
        ];
        var (description, skeleton) = Rigged(slug);

        // Assert.All passes on an empty list, so the count guards against bones going missing.
        Assert.Equal(52, description.Bones.Count);
        Assert.All(description.Bones, bone =>
        {
            var way = ways.First(entry => Regex.IsMatch(bone.Name, entry.Bones)).Way;
            // The table holds for joints at positive X. At negative X the sideways way flips, (-1,
            // 0, 0) becoming (1, 0, 0); the other rows have no X to change.
            way.X *= MathF.Sign(skeleton.JointOf(bone).Position.X);
            // A bound of 0.6 allows about 53 degrees off the expected way.
            Assert.True(Vector3.Dot(Swing(skeleton, bone), way) > 0.6f, bone.Name);
        });
    }

    [Fact]
    public void ABoneLeftUnplacedFailsNamingFigureAndBone()
    {
        var description = FigureDescription.Of("horsearabianzvk");
        var figure = Stand(description);
        var line = figure.Part("line", null, 0, Vector3.Zero, Vector3.UnitZ);
        figure.Rig.Spread(line, [.. figure.Rig.BoneNames.Where(name => name != "Horsi_Jaw")]);

        var error = Assert.Throws<MisfitException>(() => new Skeleton(description, figure.Rig, line));
        Assert.Matches("horsearabianzvk.*Horsi_Jaw", error.Message);
    }

    [Fact]
    public void StagingUndoesTheStartOffsetAndRotation()
    {
        var stage = FigureDescription.Of("lionmalexv").Stage with { Offset = new Vector3(0.5f, 0.1f, -0.2f) };
        var staging = Staging.Fit(new Box(new Vector3(-1, 0, 2), new Vector3(1, 4, 8)), 1, stage);

        // (0, 0, 5) is the middle of the box's underside, which has to land on the scene's origin.
        Assert.True(InScene(new Vector3(0, 0, 5)).Length() < 1e-4f);
        Assert.True(Vector3.Distance(InScene(new Vector3(0, 0, 8)).Normalized(), -Vector3.UnitX) < 1e-4f);

        // Replays the stage's own turn and offset, which the placing has to cancel.
        Vector3 InScene(Vector3 point) =>
            (FigureStage.Facing * Rotations.Euler(stage.Rotation)).Rotate(staging.Place(point)) + stage.Offset;
    }

    /// <summary>The way that a bone's tip starts to move about its hinge or horizontal axis. Its aligned axis must run along it.</summary>
    private static Vector3 Swing(Skeleton skeleton, BoneDescription bone)
    {
        var along = (skeleton.JointOf(bone).Tip - skeleton.JointOf(bone).Position).Normalized();
        var axis = Axis(bone.JointType == Constants.JointType_Lever ? bone.JointAxis : bone.Horizontal);

        Assert.True(Vector3.Dot(Axis(bone.Aligned), along) > 0.99f, bone.Name);
        // Taking the start direction away leaves only the tip's movement, and normalizing drops
        // its size.
        return (Rotations.About(axis, 1).Rotate(along) - along).Normalized();

        // A code's size picks the axis and its sign the direction: -2 gives (0, -1, 0) before the
        // marker's rotation. Zero names no axis.
        Vector3 Axis(int code) => skeleton.MarkerRotation(bone).Rotate(Vector3.Zero.WithElement(Math.Abs(code) - 1, Math.Sign(code)));
    }

    private static (FigureDescription Description, Skeleton Skeleton) Rigged(string slug)
    {
        var description = FigureDescription.Of(slug);
        var figure = Stand(description);
        // Sculpting comes first, as the skeleton is built from the rig and the first part.
        Recipe.BySlug[slug].Sculpt(figure);
        return (description, new Skeleton(description, figure.Rig, figure.Parts[0]));
    }

    private static Maquette Stand(FigureDescription description) => new(description.Slug, [.. description.Bones.Select(bone => bone.Name)]);
}
