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

        Assert.Equal(new Vector3(x, 0, z), figure.modelObject.Position - figure.startPosition);
        Assert.False(figure.anim!.Enabled);
        Assert.Empty(_app.Logger.Problems);
    }

    [Fact]
    public void ACopyHasItsSourcesPoseAndLookAndStandsBesideIt()
    {
        var source = _app.OpenScene(AppHost.Man).Figure;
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
        Assert.Equal(1, Vector3.Dot(copy.modelObject.Position - source.modelObject.Position, _app.Camera.Node.Right), 0.01f);
        Assert.Equal($"Copied {source.mannequinName}.", _app.Message);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void AnAddedFigureWearsTheSkinThatIsRecordedForIt(int fastLoad, int skin)
    {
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
    public void ACopyThatCannotBeCreatedLeavesTheOtherFiguresAlone()
    {
        var last = _app.OpenScene(AppHost.Man, AppHost.Woman).Loop.modelData[1];
        var before = Pose.InWorld(last);
        Resources.Source = new AssetFolder(_app.Folders.Data);

        Controller.StartTask(Controller.CopyMannequin(0));
        _app.WaitForScene();

        Assert.Equal(2, _app.Loop.modelData.Count);
        Assert.True(before.Matches(Pose.InWorld(last)));
        Assert.EndsWith("could not be loaded.", _app.Message);
    }
}
