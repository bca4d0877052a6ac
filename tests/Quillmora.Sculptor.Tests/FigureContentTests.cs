/*
 * Checks the built figures against their definitions: build failures, model format, triangle
 * count, and the clips, skins, props, bones and sliders that a definition names. BuiltContent is
 * shared by the tests of this class, so the build runs once, while each test gets a host of its
 * own. Most checks are theories that run once for each slug in BuiltContent.Slugs. The one for
 * definitions opens a Sitter and hands it to the helpers below, which pose it and compare its
 * points.
 */
using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Building;
using Quillmora.Testing;

namespace Quillmora.Sculptor.Tests;

public sealed class FigureContentTests(BuiltContent content) : IClassFixture<BuiltContent>, IDisposable
{
    /// <summary>
    /// The distance that a point must exceed to count as moved, so that rounding does not pass for
    /// movement.
    /// </summary>
    private const float VisibleMove = 5e-4f;

    private readonly TestHost _host = new();

    public static TheoryData<string> Figures => [.. BuiltContent.Slugs];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryRecipeFitsItsDefinition() => Assert.True(content.Failures.Count == 0, string.Join('\n', content.Failures));

    [Theory]
    [MemberData(nameof(Figures))]
    public void AModelPassesTheFormatsValidator(string slug)
    {
        var figure = FigureDescription.Of(slug);
        BuiltContent.Validate(BuiltContent.AssetsOf(figure).Read(figure.TemplateName + ".glb")!);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void AModelKeepsWithinItsKindsTriangleBudget(string slug)
    {
        var figure = FigureDescription.Of(slug);
        var model = ModelTemplate.Parse(BuiltContent.AssetsOf(figure).Read(figure.TemplateName + ".glb")!).Instantiate();
        // Inactive nodes count too, so hidden parts use up the budget. Nodes without a skinned
        // mesh add 0.
        var triangles = model.Descendants(includeInactive: true).Select(node => node.Get<SkinnedMeshRenderer>()?.Mesh.TriangleCount ?? 0).Sum();

        // People and dragons may have half as many again as an animal.
        string[] large = ["human", "adventure", "hand", "wings", "dragon", "werewolf"];
        // The lower bound of 1 refuses an empty model. Kinds are told by how the slug begins, so a
        // new large kind has to be added to the list above.
        Assert.InRange(triangles, 1, large.Any(slug.StartsWith) ? 45_000 : 30_000);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void AFigureHasAllThatItsDefinitionNames(string slug)
    {
        var figure = FigureDescription.Of(slug);
        var assets = BuiltContent.AssetsOf(figure);
        using var sitter = new Sitter(figure, assets);
        var clips = sitter.Root.Get<Animator>()!.Clips.Select(clip => clip.Name);

        // This looks one way only: a clip that the definition names must exist, while extra clips
        // in the model are allowed.
        Assert.Empty(figure.Clips.Select(clip => clip.State).Except(clips));
        Assert.All(figure.SkinOptions, option => CheckSkins(option, assets));
        Assert.All(figure.Props, prop => Assert.NotNull(assets.LoadTexture(prop.Picture)));
        Assert.All(ResourcePaths.OfCatalogueThumbnail(figure), path => Assert.NotNull(Resources.Source.Read(path)));
        CheckPackage(figure);
        CheckBonesAndSliders(sitter);
    }

    private static void CheckSkins(SkinOptionDescription option, AssetSource assets)
    {
        Assert.All(Enumerable.Range(0, option.Columns), column => Assert.NotNull(assets.LoadTexture(option.ThumbName(column))));
        // The skin "None" is left out, having no material to look for, and a skin used in several
        // rows is checked once.
        Assert.All(option.Rows.SelectMany(row => row.Skins).Where(skin => skin.Slug != "None").Distinct(), skin =>
        {
            var name = option.MaterialName(skin) + MaterialFile.Extension;
            // Shared materials lie in the app's own resources, the others in the figure's package.
            var bytes = skin.IsShared ? Resources.Source.Read(GlobalInfo.folderSharedMaterials + name) : assets.Read(name);
            Assert.NotNull(bytes);
            // A material without a texture passes; one that names a texture must be able to load
            // it.
            Assert.True(MaterialFile.Parse(bytes).Texture is not { } texture || assets.LoadTexture(texture) is not null);
        });
    }

    private static void CheckPackage(FigureDescription figure)
    {
        // The version is worked out from the package's bytes, so an index or manifest left over
        // from an earlier build fails here.
        var version = PackageVersion.Of(File.ReadAllBytes(BuiltContent.PackagePath(figure)));
        Assert.Equal(version, PackageIndex.Load()[figure.Package]);
        Assert.Contains($" Hash: {version.Hash}", File.ReadLines(BuiltContent.PackagePath(figure) + ".manifest"));
    }

    private static void CheckBonesAndSliders(Sitter sitter)
    {
        var figure = sitter.Figure;
        // Props are shown before the rest points are taken. Bones that move only a prop then count
        // as well, and later point lists match this one index by index.
        Assert.All(figure.Props, prop => sitter.ShowProp(prop, true));
        var rest = sitter.Points();
        Assert.All(figure.Bones, bone =>
        {
            Assert.NotNull(sitter.MarkerOf(bone).Get<Collider>());
            // The slanted axis lies along none of the main ones, so a bone whose surface is round
            // about one of them still moves it.
            sitter.BoneOf(bone).Rotate(new Vector3(1, 2, 3), 60);
            var moved = Moved();
            // Assert.All goes on to the next bone after a failure, so the pose is put back before
            // the result is asserted.
            sitter.Rest();
            Assert.True(moved, $"The bone \"{bone.Name}\" moves no surface.");
        });
        Assert.All(figure.Sliders, slider =>
        {
            // The slider goes to the end farther from its default: 80 goes to 0, and 50 to 100. A
            // missing default compares as false, so it goes to 100 and is put back to 0.
            sitter.Slide(slider, slider.DefaultValue > 50 ? 0 : 100);
            var moved = Moved();
            sitter.Slide(slider, slider.DefaultValue ?? 0);
            Assert.True(moved, $"The slider \"{slider.Label}\" moves no vertex.");
        });

        // One point moved far enough is sufficient; points are paired by their index.
        bool Moved() => sitter.Points().Zip(rest, Vector3.Distance).Any(distance => distance > VisibleMove);
    }
}
