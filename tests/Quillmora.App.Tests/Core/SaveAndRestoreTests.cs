/*
 * Saves scenes, reopens them from the load panel or from the recent file, and compares the result
 * with what was measured before. It also feeds in hand-made records, with odd numbers, an old
 * version or a lost picture, and checks what leaving writes to disk. SceneFiles builds and reads
 * the files, Posing.Rework and RearrangeSurroundings move the scene away from its defaults, and
 * PictureOfTheScene compares what is drawn. Measurements have to be taken before the save and the
 * reopening, because the running scene is replaced.
 */
using Quillmora.Platform;
using static Quillmora.App.Tests.Core.SceneFiles;

namespace Quillmora.App.Tests.Core;

public sealed class SaveAndRestoreTests : IDisposable
{
    /// <summary>
    /// The comparison of pictures needs real pixels, so the host gets a display that draws off
    /// screen.
    /// </summary>
    private readonly AppHost _app = new(new OffscreenDisplay(1280, 720));

    private GUIManager Gui => _app.Gui;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASavedSceneComesBackTheSameAfterARestart(bool fromTheLoadPanel)
    {
        Prefs.SetBool(Constants.PPID_fastLoad, false);
        _app.OpenScene(AppHost.Man, AppHost.Woman);
        Posing.Rework(_app);
        _app.Figure.modelSkins.AttemptToChangeSkin(1, 3, userPressed: false);
        RearrangeSurroundings();
        var (poses, surroundings) = (_app.Loop.modelData.ConvertAll(Pose.InWorld), Surroundings(_app.Loop));
        var sliders = _app.Figure.modelAdjFeat.AdjFeat_Save();
        var picture = PictureOfTheScene();
        _app.TapOption(options => options.btn_SaveState);

        if (fromTheLoadPanel)
        {
            // A scene with another cast comes between, so nothing that matches later can be left
            // over from the saved one.
            _app.OpenScene(AppHost.Woman).TapOption(options => options.btn_LoadSavedState);
            _app.Tap(Gui.pnl_LoadState.savedState[0]);
            _app.Tap(Gui.pnl_LoadState.LoadButton);
            _app.WaitForScene();
        }
        else
        {
            _app.OpenScene(Recent());
        }

        Assert.Equal([true, true], poses.Zip(_app.Loop.modelData, (pose, figure) => pose.Matches(Pose.InWorld(figure))));
        Assert.Equal(surroundings, Surroundings(_app.Loop));
        Assert.Equal(sliders, _app.Figure.modelAdjFeat.AdjFeat_Save());
        Assert.Equal(3, _app.Figure.modelSkins.currentSkin1ID);
        // Single bytes are compared, not whole pixels: up to 100 of them may differ by more than
        // 12.
        Assert.InRange(picture.Zip(PictureOfTheScene()).Count(pair => Math.Abs(pair.First - pair.Second) > 12), 0, 100);

        // Nothing of the menu that led here is left over to swallow the next Back.
        _app.Type(Key.Escape);
        Assert.True(Gui.Menu_Options.Active);
    }

    [Fact]
    public void EachRecordGoesToItsOwnFigureHoweverOddTheScene()
    {
        // The first slug has no figure, so the man's record is number 1 but his figure number 0;
        // pairing by index would give him the wrong record.
        var game = Sample("odd", "withdrawn", AppHost.Man, AppHost.Woman);
        (game.backgroundType, game.backgroundID, game.platformID, game.platformIsOn, game.gridTiling) = (3, 9999, -7, true, 0);
        // The clips, skins and array sizes fit no figure: 999 rows of rotations, and scales with
        // one column instead of three. Loading has to get past them, and the X of 1 or 2 shows
        // whose record was used.
        var (man, woman) = (game.models[1], game.models[2]);
        (man.characterPos, man.animationCurrentClip, man.skin1ID, man.characterBoneRotations) = ([1, 0, 0], 9999, -4, new float[999, 3]);
        (woman.characterPos, woman.animationCurrentClip, woman.skin1ID, woman.characterBoneScales) = ([2, 0, 0], -1, 9999, new float[5, 1]);
        Prefs.SetBool(Constants.PPID_fastLoad, false);

        _app.OpenScene(game);

        Assert.Equal(
            [(AppHost.Man, 1f), (AppHost.Woman, 2f)],
            _app.Loop.modelData.Select(each => (each.mannequinSlug, each.modelObject.Position.X)));
        Assert.Equal("withdrawn could not be loaded.", _app.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestoredSceneWhosePictureHasGoneAsksForAnother(bool fromTheLoadPanel)
    {
        var game = Sample("gone", AppHost.Man);
        // No file is ever written at this path.
        var picture = Path.Join(_app.Folders.Pictures, "gone.png");
        (game.backgroundType, game.backgroundCustomImageURL) = (Constants.BACKGROUND_TYPE_CUSTOMIMAGE, picture);
        if (fromTheLoadPanel)
        {
            _app.OpenScene(AppHost.Woman);
            // Stored before the load panel opens, so that the game is there as its first entry.
            Store(game);
            _app.TapOption(options => options.btn_LoadSavedState);
            _app.Tap(Gui.pnl_LoadState.savedState[0]);
            _app.Tap(Gui.pnl_LoadState.LoadButton);
            _app.WaitForScene();
        }
        else
        {
            _app.OpenScene(game);
        }

        Assert.Equal("File access denied. Pick again.", _app.Message);
        Assert.Null(_app.Loop.backgroundControl.img_fullscreenBackgroundRectTransform.Picture);
        Assert.Single(_app.Logger.Problems, line => line.Contains(picture));
    }

    [Fact]
    public void AnOldRecordRestoresOnlyPlaceAndBones()
    {
        var game = Sample("old", AppHost.Man);
        // For version 2 the figure's scale of 3 and the slider value of 77 are passed over, while
        // the position and the bone scale of 2 are taken.
        game.versionNumber = 2;
        var record = game.models[0];
        (record.characterPos, record.characterScale, record.adjustableFeatureValues) = ([0, 0, 2], [3, 3, 3], [77]);
        record.characterBoneScales = new float[,] { { 2, 2, 2 } };

        var figure = _app.OpenScene(game).Figure;

        Assert.Equal(new Vector3(0, 0, 2) + figure.startPosition, figure.modelObject.Position);
        Assert.Equal(new Vector3(2), figure.modelMove.bone[0].LocalScale);
        Assert.NotEqual(new Vector3(3), figure.modelObject.LocalScale);
        Assert.NotEqual(77, figure.modelAdjFeat.AdjFeat_Save()[0]);
        // Sample sets this flag to true, so the false comes from opening the old record.
        Assert.False(Game.current!.hasBeenSaved);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingKeepsTheSceneAsTheRecentOneButNeverAHalfLoadedOne(bool closesWindow)
    {
        // Leaving is only asked for here; the frame that follows carries it out.
        void Leave()
        {
            (closesWindow ? Runtime.RequestClose : (Action)_app.Loop.gameManager.GoBackToMainMenu)();
            _app.Run();
        }

        _app.OpenScene(AppHost.Woman);
        Leave();
        Assert.True(closesWindow ? Runtime.IsQuitting : World.SceneName == Constants.SCENE_MAIN);
        Assert.NotNull(SceneThumbnails.LoadRecent());

        _app.Launch(Constants.SCENE_ADJUST, Game.Of(AppHost.Man, AppHost.Man, AppHost.Man));
        // Stops when one of the three men is in, which is the half-loaded state; neither the
        // explicit save nor the leaving may now replace the woman's recent file.
        _app.RunUntil(() => _app.Loop.modelData.Count == 1);
        _app.Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDEXIT);
        Leave();

        Assert.Equal(AppHost.Woman, Assert.Single(Recent().models).mannequinSlug);
        Assert.False(File.Exists(SaveLoad.SavedStatesPath));
        Assert.Equal(closesWindow, Runtime.IsQuitting);
    }

    [Fact]
    public void ExitWarnsOnceWhenTheSceneCannotBeKeptAndThenLeaves()
    {
        // Only writes fail, so the scene runs on as usual until it has to be kept.
        _app.OpenScene().Files.Fails = (operation, _) => operation == nameof(IFileSystem.Write);

        _app.TapOption(options => options.btn_ExitToMainMenu);
        Assert.Contains("Exit again", _app.Message);

        // The second request leaves although the scene still cannot be written.
        _app.TapOption(options => options.btn_ExitToMainMenu);
        Assert.Equal(Constants.SCENE_MAIN, World.SceneName);
    }

    /// <summary>The pixels, without the buttons and the joint markers.</summary>
    private byte[] PictureOfTheScene()
    {
        // The mask loses just the marker bit, and mask and canvas are put back after the capture,
        // because the test goes on using the same scene.
        var layers = _app.Camera.LayerMask;
        _app.Camera.LayerMask &= ~(1 << ModelTemplate.MarkerLayer);
        _app.Loop.canvas.SetActive(false);
        var picture = Screen.Capture();
        _app.Loop.canvas.SetActive(true);
        _app.Camera.LayerMask = layers;
        return picture.Pixels;
    }

    /// <summary>
    /// Lights, background, platform, grid and camera each leave their defaults; otherwise a scene
    /// that restored nothing could still compare as equal.
    /// </summary>
    private void RearrangeSurroundings()
    {
        var loop = _app.Loop;
        _app.Tap(Gui.btn_light_0);
        _app.Drag(Gui.btn_AdjustSelectedUniversal, new Vector2(-60, 20));
        _app.Drag(Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-30, 0));
        loop.light0Control.SetColor(Color.FromHsv(0.1f, 0.5f, 1));
        _app.Tap(Gui.btn_Deselect);
        loop.lightGlobalControl.SetColor(Color.FromHsv(0.6f, 0.3f, 0.5f));
        _app.Tap(Gui.btn_background);
        _app.Tap(Gui.btn_background_skybox_1);
        _app.Tap(Gui.btn_Deselect);
        loop.platformControl.SetPlatformPosition(new Vector3(0, -0.3f, 0));
        loop.GridButton();
        loop.gridControl.GridPosition(40, 20);
        _app.Drag(Gui.btn_CameraMoveAround, new Vector2(40, -10));
        _app.Wheel(_app.Nowhere, 2);
        _app.Pause();
    }
}
