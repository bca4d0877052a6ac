namespace Quillmora.App.Tests.Scene;

public sealed class SurroundingsTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ALightIsColouredRevertedAndDimmedToOff()
    {
        var light = _app.Loop.light0Control.lightness;
        var original = light.Color;
        _app.Tap(_app.Gui.btn_light_0);
        _app.Tap(_app.Gui.pnl_ColorPicker.slider_Saturation.HandleOnScreen(0.9f));
        Assert.Equal(0.9f, light.Color.ToHsv().Saturation, 0.02f);

        _app.Tap(_app.Gui.pnl_ColorPicker.btn_Revert);
        Assert.Equal(original, light.Color);

        _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-900, 0));
        Assert.False(light.Enabled);
    }

    [Fact]
    public void EveryBackgroundAndGroundHasArtOfItsOwn()
    {
        var (background, platform) = (_app.Loop.backgroundControl, _app.Loop.platformControl);
        _app.Tap(_app.Gui.btn_background);
        var pictures = background.backgroundButton.Skip(1).Select(entry =>
            Choose(entry, entry.thumb, () => background.img_fullscreenBackgroundRectTransform.Picture)).ToHashSet();
        _app.Tap(_app.Gui.btn_platform);
        var grounds = platform.platformButton.Skip(1).Select(entry =>
            Choose(entry, entry.thumb, () => platform.platformMeshRenderer.Material.Texture)).ToHashSet();
        Assert.Equal((background.backgroundButton.Count - 1, 21), (pictures.Count, grounds.Count));

        string Choose(Widget entry, Image thumbnail, Func<Texture?> shown)
        {
            Assert.NotNull(thumbnail.Picture);
            _app.Tap(entry);
            return shown()!.Name;
        }
    }

    [Theory]
    [InlineData("huge.png", "Loaded Custom Image")]
    [InlineData("text.png", "Failed to load Texture.")]
    [InlineData("gone.png", "File access denied. Pick again.")]
    [InlineData(null, "Didn't work.. Sorry :(")]
    public void TheUsersOwnPictureIsShownOrExplained(string? file, string message)
    {
        var background = _app.Loop.backgroundControl;
        _app.Files.WriteWhole(Path.Join(_app.Folders.Pictures, "huge.png"), new Texture(6000, 300).EncodePng());
        _app.Files.WriteWhole(Path.Join(_app.Folders.Pictures, "text.png"), [1, 2, 3]);
        _app.Shell.Answer = file is null ? new(null, "no dialog") : new(Path.Join(_app.Folders.Pictures, file));
        background.pickedImagePath = "none";
        _app.Tap(_app.Gui.btn_background);
        _app.Tap(background.backgroundButton[0]);
        Assert.Equal("Pick Custom Background Image.", _app.Message);

        _app.Tap(_app.Gui.btn_ScreenMovePickImage);
        _app.Run(2);
        Assert.Equal(message, _app.Message);
        Assert.Equal(file == "huge.png" ? 1024 : null, background.img_fullscreenBackgroundRectTransform.Picture?.Width);
    }

    [Fact]
    public void TheUsersOwnPictureAndTheCaptureSizeFollowAResizedWindow()
    {
        var background = _app.Loop.backgroundControl;
        background.pickedImagePath = Path.Join(_app.Folders.Pictures, "wide.png");
        _app.Files.WriteWhole(background.pickedImagePath, new Texture(30, 20).EncodePng());
        background.BackgroundChange(Constants.BACKGROUND_TYPE_CUSTOMIMAGE, 0, 0, false);
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);

        var display = (BlankDisplay)_app.Display;
        (display.Width, display.Height) = (600, 900);
        _app.Pause();
        Assert.Equal(0, Vector2.Distance(new(1800, 1200), background.img_fullscreenBackgroundRectTransform.Size), 0.1f);
        Assert.Equal("Size: 600x900", _app.Gui.lbl_ssAndroid_size.Text);
    }

    [Fact]
    public void FiguresFollowTheSlabOnlyWhileLinked()
    {
        var (slab, figure) = (_app.Loop.platformControl.platformOrigin, _app.Figure.modelObject);
        var footing = slab.InverseTransformPoint(figure.Position);
        _app.Tap(_app.Gui.btn_platform);
        _app.Tap(_app.Loop.platformControl.platformButton[1]);
        _app.Drag(_app.Gui.btn_AdjustSelectedHorizontalAxis, new Vector2(0, 60));
        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-60, 40));
        Assert.True(slab.Position.Y > 0.1f && slab.Up.Y < 0.9999f);
        Near.Equal(footing, slab.InverseTransformPoint(figure.Position));
        Near.Equal(slab.Up, figure.Up);

        var place = figure.Position;
        _app.Tap(_app.Gui.btn_link_model_to_platform_on_off);
        _app.Drag(_app.Gui.btn_AdjustSelectedHorizontalAxis, new Vector2(0, 60));
        Assert.Equal(place, figure.Position);
    }

    [Theory]
    [InlineData(false, "Screenshot Saved!")]
    [InlineData(true, "Screenshot Location Failed...")]
    public void ACaptureReportsWhereItsOneFileEndedUp(bool folderRefuses, string note)
    {
        var (page, album) = (_app.Gui.pnl_ssAndroid, Path.Join(_app.Folders.Pictures, "Quillmora"));
        Prefs.SetInt(Constants.PPID_ss_save_location, 99);
        _app.Files.Fails = (operation, path) => folderRefuses && operation == "Move" && path.StartsWith(album, StringComparison.Ordinal);
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        _app.Tap(page.Larger);
        _app.Tap(page.TransparencyToggle);
        _app.Tap(page.Confirm);
        _app.Pause();

        var file = Assert.Single(_app.Files.List(album).Concat(_app.Files.List(_app.Folders.Data)), path => path.Contains(".png"));
        Assert.Equal(folderRefuses ? _app.Folders.Data : album, Path.GetDirectoryName(file));
        Assert.Equal(2 * Screen.Width, Texture.Decode(File.ReadAllBytes(file)).Width);
        Assert.Equal(note, _app.Gui.lbl_information_notification.Text);
        Assert.True(_app.Gui.btn_SaveScreenshot.ActiveInHierarchy);
        Assert.NotEqual(Color.White, _app.Camera.BackgroundColor);
    }

    [Fact]
    public void TheVariantWithoutFoldersWritesItsPictureIntoTheDataFolder()
    {
        _app.Loop.screenshotTaker.currentPlatform = Constants.PlatformIOS;
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        _app.Tap(_app.Gui.pnl_ssIOS.Confirm);
        _app.Pause();

        Assert.Single(_app.Files.List(_app.Folders.Data), path => path.Contains(".png"));
        Assert.Equal("Screenshot Saved!", _app.Gui.lbl_information_notification.Text);
    }

    [Fact]
    public void ALightsGizmoStaysPutWhenTheFigureHasNoOrigin()
    {
        var light = _app.Loop.light0Control;
        var place = light.Node.Position;
        _app.Figure.modelOrigin = null;

        light.Show(true);
        Assert.Equal(place, light.Node.Position);
    }

    [Fact]
    public void MattingRecoversColourAndLeavesEmptyPixelsClear()
    {
        var overBlack = new Texture(2, 1) { [0, 0] = Color.Black, [1, 0] = Color.FromBytes(102, 51, 120) };
        var overWhite = new Texture(2, 1) { [0, 0] = Color.White, [1, 0] = Color.FromBytes(255, 204, 255) };
        Assert.Equal([0, 0, 0, 0, 255, 128, 255, 102], Matting.Combine(overBlack, overWhite).Pixels);
    }
}
