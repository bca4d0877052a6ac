/*
 * Drives saving, listing, loading and deleting of scenes through the app's own buttons, then
 * compares the files on disk with what the user is shown. Most tests lay down files with the
 * SceneFiles helpers, tap through the menu and read the files back. The two failure tests make one
 * file operation fail per round, a later one each time, until a round passes without a failure.
 * The file keeps scenes in the order they were saved, while the list shows them in reverse.
 */
using static Quillmora.App.Tests.Core.SceneFiles;

namespace Quillmora.App.Tests.Core;

public sealed class SceneStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's scene or failures.
    /// </summary>
    private readonly AppHost _app = new AppHost().OpenScene();

    private LoadSavedMenu List => _app.Gui.pnl_LoadState;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void WhicheverOperationOfASaveFailsTheFilesAreWholeAndTheUserIsToldAndStays()
    {
        // The loop has no bound of its own: it ends with the first round whose number lies beyond
        // the last operation of a save.
        for (var operation = 0; ; operation++)
        {
            // Lifted first, so that laying down the files below cannot run into the failure set in
            // the round before.
            _app.Files.Fails = null;
            Store(Sample("old"));
            Runtime.Files.WriteWhole(SaveLoad.RecentPath, Bytes(Sample("old")));
            _app.Files.FailOperation(operation);

            // The main menu's own file operations are no part of the save.
            var fails = _app.Files.Fails!;
            // The hook is taken into a local first, since a lambda that read Fails again would
            // call itself. Outside the scene the && keeps it from being asked at all.
            _app.Files.Fails = (name, path) => World.SceneName == Constants.SCENE_ADJUST && fails(name, path);

            _app.TapOption(options => options.btn_SaveAndExit);

            var stamp = Game.current!.saveTimeStamp;
            // The failure may fall before or after this file is written, so either stamp will do,
            // but the file must be readable.
            Assert.Contains(Recent().saveTimeStamp, new[] { "old", stamp });
            Assert.Empty(Directory.GetFiles(SaveLoad.Folder, "*.tmp", SearchOption.AllDirectories));
            if (_app.Files.Failures == 0)
            {
                Assert.Equal(["old", stamp], StoredStamps());
                Assert.Equal(Constants.SCENE_MAIN, World.SceneName);
                // Guards against a hollow pass: if the hook no longer reached the save, the first
                // round would already end the loop.
                Assert.True(operation > 10);
                break;
            }

            // A failure can also come after the scene has been stored. The message must then say
            // so, and the file must hold both scenes.
            var claimsSaved = _app.Message!.StartsWith("The scene is saved", StringComparison.Ordinal);
            Assert.Equal(claimsSaved ? ["old", stamp] : ["old"], StoredStamps());
            Assert.Contains("could not", _app.Message);
            Assert.True(_app.Gui.btn_CameraPan.ActiveInHierarchy);
        }
    }

    [Fact]
    public void WhicheverOperationOfADeleteFailsTheListShowsWhatTheFileHolds()
    {
        _app.TapOption(options => options.btn_LoadSavedState);
        // No failure has been counted before the first round, so that one runs regardless.
        for (var operation = 0; operation == 0 || _app.Files.Failures > 0; operation++)
        {
            _app.Files.Fails = null;
            Store(Sample("kept"), Sample("doomed"));
            SceneThumbnails.Store("doomed", new Texture(4, 4));
            // The file was changed behind the list's back, so the entries are rebuilt; the first
            // is then the last one stored, "doomed".
            List.CreateLoadStateButtons();
            _app.Tap(List.savedState[0]);
            _app.Files.FailOperation(operation);

            _app.Tap(List.DeleteButton);

            var failed = List.Notice.Text == "The scene could not be deleted.";
            Assert.Equal(failed ? ["kept", "doomed"] : ["kept"], StoredStamps());
            Assert.Equal(StoredStamps().Reverse(), List.savedState.Select(entry => entry.timeStamp));
            // The picture outlives any failure, even one that comes after its scene is gone. A
            // picture left over is accepted; a scene that lost its picture is not.
            Assert.Equal(_app.Files.Failures > 0, File.Exists(Path.Join(SceneThumbnails.Folder, "doomed.jpg")));
        }
    }

    [Fact]
    public void ADamagedFileIsReportedAndKeptAsideByTheNextSave()
    {
        // Cut off after 200 bytes, the file starts properly but has no end.
        var damaged = Bytes(new List<Game> { Sample("old") })[..200];
        Runtime.Files.WriteWhole(SaveLoad.SavedStatesPath, damaged);

        _app.TapOption(options => options.btn_LoadSavedState);
        Assert.Contains("damaged", List.Notice.Text);
        _app.Tap(List.Back);
        _app.TapOption(options => options.btn_SaveState);

        Assert.Single(Stored());
        // The bytes set aside must be the damaged ones unchanged, while the new file starts over
        // with the new scene alone.
        Assert.Equal(damaged, File.ReadAllBytes(SaveLoad.SavedStatesPath + ".damaged-1"));
    }

    [Fact]
    public void SavesWithinOneSecondNeverShareAStamp()
    {
        // Twelve saves take the counter to two digits. Sorted as text, 10 and 11 would come before
        // 2, so this also pins the order of saving.
        for (var i = 0; i < 12; i++)
        {
            _app.Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDCONTINUE);
        }

        Assert.Equal(Enumerable.Range(0, 12).Select(counter => $"Save_2026-03-05_03-07-09-{counter}"), StoredStamps());
    }

    [Fact]
    public void TheListRunsNewestFirstAndADeleteSparesOtherWindowsScenesAndFilesOutsideItsFolder()
    {
        var outside = Path.Join(SaveLoad.Folder, "precious.jpg");
        // The middle stamp climbs out of a folder when used as a file name, so a picture path
        // simply built from it would leave the thumbnail folder.
        Store(Sample("oldest"), Sample("../precious"), Sample("newest"));
        Runtime.Files.WriteWhole(outside, new Texture(4, 4).EncodeJpeg());
        Runtime.Files.WriteWhole(Path.Join(SceneThumbnails.Folder, "oldest.jpg"), [1, 2, 3]);
        SceneThumbnails.Store("newest", new Texture(4, 4));

        _app.TapOption(options => options.btn_LoadSavedState);
        // Newest first: a proper picture, a stamp that must not fetch one from elsewhere, and
        // three bytes that are no JPEG.
        Assert.Equal([true, false, false], List.savedState.Select(entry => entry.thumbnail.Picture is not null));
        Assert.False(List.LoadButton.Interactable || List.DeleteButton.Interactable);

        // Added after the list was built, so the delete must work on the file as it is now;
        // writing back the scenes listed earlier would lose this one.
        Store([.. Stored(), Sample("from another window")]);
        _app.Tap(List.savedState[1]);
        _app.Tap(List.DeleteButton);

        Assert.Equal(["oldest", "newest", "from another window"], StoredStamps());
        Assert.True(File.Exists(outside));
    }

    [Theory]
    [InlineData("withdrawn", "Discontinued Mannequin", "Discontinued Mannequin")]
    [InlineData("cowxq", "Download Cow Required", "Download Required Mannequin To Load")]
    public void ASceneWithAFigureThatIsNotToHandSaysSo(string slug, string inScene, string inMainMenu)
    {
        Store(Sample("scene", AppHost.Man, slug));
        _app.TapOption(options => options.btn_LoadSavedState);
        _app.Tap(List.savedState[0]);
        _app.Tap(List.LoadButton);
        Assert.Equal(inScene, List.LoadButton.Caption.Text);
        // The scene also holds a figure that the app has, so an empty list shows that nothing is
        // loaded in part.
        Assert.Empty(_app.Loop.modelData);

        _app.Launch().Tap("btn_StartMenu_LoadSaved");
        // Twice the transition time lets the page finish coming in before it is tapped.
        _app.RunFor(2 * Constants.TimeTransition);
        var page = MainMenuManager.mmManager.mmGuiManager.pnl_LoadSavedMenu;
        _app.Tap(page.savedState[0]);
        // Here choosing the entry is enough to change the caption and disable the button; inside
        // the scene the caption is checked after a tap on Load.
        Assert.Equal((inMainMenu, false), (page.LoadButton.Caption.Text, page.LoadButton.Interactable));
    }
}
