/*
 * Loads figures into a scene in three ways, by opening it, by copying a figure and by adding a new
 * one, and checks place, pose, skin and the message shown. Loading goes on over several frames, so
 * after asking the controller for a figure a test calls WaitForScene before it reads modelData. A
 * new figure is appended, which is why index 1 is the copy or addition in a scene that opened with
 * one. The failure tests swap Resources.Source once the scene is open, so that just the later load
 * meets the bad source.
 */
namespace Quillmora.App.Tests.Core;

public sealed class FigureLoadingTests : IDisposable
{
    private readonly AppHost _app = new();

    private Gameplay Controller => _app.Loop.gameManager;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(3, 0, 0, -1.5f)]
    [InlineData(11, 4, 1, 3)]
    [InlineData(11, 6, -1, -0.75f)]
    [InlineData(11, 10, -3, -3)]
    public void ANewScenesFiguresStandInRows(int count, int index, float x, float z)
    {
        var figure = _app.OpenScene([.. Enumerable.Repeat(AppHost.Man, count)]).Loop.modelData[index];

        // Taking startPosition off leaves the place in the rows, whatever offset the model itself
        // has.
        Assert.Equal(new Vector3(x, 0, z), figure.modelObject.Position - figure.startPosition);
        Assert.False(figure.anim!.Enabled);
        Assert.Empty(_app.Logger.Problems);
    }

    [Fact]
    public void ACopyHasItsSourcesPoseAndLookAndStandsBesideIt()
    {
        var source = _app.OpenScene(AppHost.Man).Figure;
        // The source gets a pose that no fresh figure has, so a match below has to come from
        // copying.
        Posing.Rework(_app);
        source.modelSkins.AttemptToChangeSkin(1, 3, userPressed: false);
        Controller.MannequinSpawnSet();
        Controller.MakeSureNoMannequinSpawnsInSamePlace();

        Controller.StartTask(Controller.CopyMannequin(0));
        _app.WaitForScene();

        var copy = _app.Loop.modelData[1];
        Assert.True(Pose.InFigure(source).Matches(Pose.InFigure(copy)));
        Assert.Equal(source.modelObject.LocalScale, copy.modelObject.LocalScale);
        Assert.Equal(3, copy.modelSkins.currentSkin1ID);
        Assert.Equal(source.modelAdjFeat.AdjFeat_Save(), copy.modelAdjFeat.AdjFeat_Save());
        // The dot product measures the step along the camera's right: the copy stands 1 unit to
        // that side, whichever way the camera looks.
        Assert.Equal(1, Vector3.Dot(copy.modelObject.Position - source.modelObject.Position, _app.Camera.Node.Right), 0.01f);
        Assert.Equal($"Copied {source.mannequinName}.", _app.Message);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void AnAddedFigureWearsTheSkinThatIsRecordedForIt(int fastLoad, int skin)
    {
        // With fast loading off the added figure reports skin 2, with it on skin 0, and in both
        // cases its materials have to equal those of the first figure.
        Prefs.SetInt(Constants.PPID_fastLoad, fastLoad);
        Prefs.Save();
        var first = _app.OpenScene(AppHost.Man).Figure;

        Controller.AddNewMannequin(AppHost.Man, Vector3.UnitZ, Quaternion.Identity);
        _app.WaitForScene();

        var added = _app.Loop.modelData[1];
        Assert.Equal(skin, added.modelSkins.currentSkin1ID);
        Assert.Equal(Materials(first), Materials(added));

        static IEnumerable<string> Materials(ModelData figure) =>
            figure.allMannequinObjects.SelectMany(node => node.Get<SkinnedMeshRenderer>()?.Materials ?? [])
                .Select(material => material.Name);
    }

    [Fact]
    public void AddNewGivesAnUnposedFigureOfTheSelectedKind()
    {
        var source = _app.OpenScene(AppHost.Woman).Figure;
        // Taken before the bone is doubled, so the added figure must match the unposed state and
        // not its source's present one.
        var fresh = Pose.InFigure(source);
        source.modelMove.bone[0].LocalScale *= 2;

        _app.Tap(_app.Gui.btn_AddMannequin);
        _app.Tap("btn_RemoveMannequinAddNew");
        _app.WaitForScene();

        Assert.Same(_app.Loop.modelData[1], _app.Figure);
        Assert.True(fresh.Matches(Pose.InFigure(_app.Figure)));
        Assert.Equal($"Added New {source.mannequinName}.", _app.Message);
    }

    [Fact]
    public void AModelThatLacksItsDefinitionsBonesIsRefusedAndLeavesNothingBehind()
    {
        _app.OpenScene(AppHost.Man);
        var renderers = World.FindAll<SkinnedMeshRenderer>().Count();
        var (hers, cats) = (PathOfModel(AppHost.Woman), PathOfModel("catthinzq"));
        // The cat's model is filed under the woman's path, which gives the loader a readable model
        // whose bones do not fit her definition.
        _app.Files.WriteWhole(Path.Join(_app.Folders.Data, Path.GetRelativePath(_app.Folders.Content, hers)), File.ReadAllBytes(cats));
        Resources.Source = new AssetFolder(Path.Join(_app.Folders.Data, "resources"));

        Controller.AddNewMannequin(AppHost.Woman, Vector3.UnitZ, Quaternion.Identity);
        _app.WaitForScene();

        Assert.Single(_app.Loop.modelData);
        // An unchanged renderer count shows that the refused model's nodes have left the world
        // too, not just the list.
        Assert.Equal(renderers, World.FindAll<SkinnedMeshRenderer>().Count());
        Assert.Contains(_app.Logger.Problems, line => line.Contains($"The model of \"{AppHost.Woman}\" has no "));

        string PathOfModel(string slug) => Directory.GetFiles(_app.Folders.Content, $"*{slug}.glb", SearchOption.AllDirectories).Single();
    }

    [Fact]
    public void ACopyThatCannotBeCreatedLeavesTheOtherFiguresAlone()
    {
        var last = _app.OpenScene(AppHost.Man, AppHost.Woman).Loop.modelData[1];
        var before = Pose.InWorld(last);
        // The data folder holds no models, so the copy fails to load while the two open figures
        // stay as they are.
        Resources.Source = new AssetFolder(_app.Folders.Data);

        Controller.StartTask(Controller.CopyMannequin(0));
        _app.WaitForScene();

        Assert.Equal(2, _app.Loop.modelData.Count);
        Assert.True(before.Matches(Pose.InWorld(last)));
        Assert.EndsWith("could not be loaded.", _app.Message);
    }
}
