/*
 * Exercises what surrounds a figure in the scene: lights, background, grid, platform and
 * screenshots. The tests start from a scene with one figure and mostly work through taps and
 * drags, then read the controls on the loop, the message shown or the files written. A control
 * usually has to be selected by its button before the shared adjust buttons act on it, so the
 * order of taps matters. The last test needs no scene and checks the arithmetic of transparent
 * captures directly.
 */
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
        // Tapping the slider where its handle would stand for 0.9 sets that value, within the
        // precision of a screen position.
        _app.Tap(_app.Gui.pnl_ColorPicker.slider_Saturation.HandleOnScreen(0.9f));
        Assert.Equal(0.9f, light.Color.ToHsv().Saturation, 0.02f);

        _app.Tap(_app.Gui.pnl_ColorPicker.btn_Revert);
        Assert.Equal(original, light.Color);

        // A drag this long to the left takes the strength down to nothing, and the light is then
        // switched off altogether.
        _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(-900, 0));
        Assert.False(light.Enabled);
    }

    [Fact]
    public void TheLampFollowsADragAcrossTheViewAndUp()
    {
        var (lamp, view) = (_app.Loop.lightPoint0Control, _app.Camera.Node);
        var (start, intensity) = (lamp.Node.Position, lamp.lightness.Intensity);
        _app.Tap(_app.Gui.btn_light_0);
        _app.Tap(_app.Gui.btn_light_2);

        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(40, 40));
        var moved = lamp.Node.Position;
        // Equal movement in both directions of the screen becomes right plus forward as the camera
        // sees it. Normalizing leaves the speed of the drag out of the check.
        Near.Equal(Vector3.Normalize(view.Right + view.Forward), Vector3.Normalize(moved - start));

        _app.Drag(_app.Gui.btn_AdjustSelectedMoveVertical, new Vector2(40, 40));
        // The drag is diagonal again, yet this button lets only its upward part count.
        Near.Equal(Vector3.UnitY, Vector3.Normalize(lamp.Node.Position - moved));

        _app.Drag(_app.Gui.btn_AdjustSelectedAlignedAxis, new Vector2(40, 0));
        Assert.True(lamp.lightness.Intensity > intensity);
    }

    [Fact]
    public void AnOrbitingLightKeepsItsAimAndDistanceAndItsButtonShowsItsStrength()
    {
        // The light stands 3 units from the origin at the same height, which is where the 3 in the
        // distance check below comes from.
        var (node, origin) = (new Node("Light") { Position = new Vector3(0, 1, -3) }, new Node("Origin") { Position = Vector3.UnitY });
        var (marker, button) = (new Node("Marker", node).Add(new SpriteRenderer()), new Image("Button", null));
        var orbit = node.Add(new LightSourceControl(node.Add(new Light { Intensity = 2 }), marker, button, _app.Camera));
        var red = new Color(1, 0, 0);

        orbit.SetOrigin(origin);
        orbit.change_light_rotation(50, 20);
        Assert.False(marker.Enabled);
        Assert.InRange(Near.Angle(Quaternion.Identity, node.Rotation), 45, 70);
        // Going 3 units forward from the light must land on the origin, which proves distance and
        // aim in one step.
        Near.Equal(origin.Position, node.Position + 3 * node.Forward);

        orbit.update_color(red);
        orbit.light_intensity(-120);
        Assert.Equal((red, red, 0.45f), (marker.Color, button.Color, marker.Node.LocalScale.X));

        // A positive amount dims, as a drag to the left does. This one puts the light out: the
        // marker turns black and the button grey and half transparent.
        orbit.light_intensity(160);
        Assert.Equal((Color.Black, new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.7f), (marker.Color, button.Color, button.LocalScale.X));
    }

    [Fact]
    public void TheBackgroundPictureIsMovedStretchedTurnedAndReset()
    {
        var picture = _app.Loop.backgroundControl.img_fullscreenBackgroundRectTransform;
        var size = picture.Size;
        _app.Tap(_app.Gui.btn_background);
        _app.Tap(_app.Loop.backgroundControl.backgroundButton[1]);

        _app.Drag(_app.Gui.btn_ScreenMovePosition, new Vector2(-40, 40));
        // The picture moves left and up with the drag, and its size must not change on the way.
        Assert.True(picture.OffsetMin is { X: < -1, Y: > 1 });
        Assert.Equal(0, Vector2.Distance(size, picture.Size), 0.01f);

        _app.Drag(_app.Gui.btn_ScreenMoveStretch, new Vector2(0, 40));
        // An upward drag narrows the picture and leaves its height alone.
        Assert.True(picture.Size.X < size.X - 1);
        Assert.Equal(size.Y, picture.Size.Y, 0.01f);

        _app.Tap(_app.Gui.btn_ScreenMoveRotate90);
        Assert.Equal((90, "Rotated 90 Degrees"), (picture.Angle, _app.Message));
        _app.Drag(_app.Gui.btn_ScreenMoveRotate, new Vector2(-40, 0));
        // The fine rotation adds to the quarter turn, and 40 pixels are worth less than five
        // degrees.
        Assert.InRange(picture.Angle, 90.1f, 95);

        _app.Tap(_app.Gui.btn_ScreenMoveReset);
        // Reset clears the angle and both offsets, so the stretch and the move are undone as well.
        Assert.Equal((0, Vector2.Zero, Vector2.Zero), (picture.Angle, picture.OffsetMin, picture.OffsetMax));
    }

    [Fact]
    public void ASkyIsRecolouredAndReverted()
    {
        var original = _app.Loop.backgroundControl.backgroundSkyColor;
        _app.Tap(_app.Gui.btn_background);
        _app.Tap(_app.Gui.btn_background_skybox_0);
        _app.Tap(_app.Gui.btn_BackgroundSkyColor);
        _app.Tap(_app.Gui.pnl_ColorPicker.slider_Saturation.HandleOnScreen(0.9f));
        Assert.Equal(0.9f, Lighting.Sky!.Tint.ToHsv().Saturation, 0.02f);

        _app.Tap(_app.Gui.pnl_ColorPicker.btn_Revert);
        // Reverting restores the tint and also closes the colour picker.
        Assert.Equal((original, false), (Lighting.Sky.Tint, _app.Gui.pnl_ColorPicker.Active));
    }

    [Fact]
    public void TheGridScalesAboutItsMiddleMovesAndIsReset()
    {
        var grid = _app.Loop.gridControl;
        _app.Tap(_app.Gui.btn_GUISettings);
        _app.Tap(_app.Gui.btn_grid);

        _app.Drag(_app.Gui.btn_GridScale, new Vector2(-100, 0));
        Assert.True(grid.gridTiling > 8.1f);
        // Scaling has to shift the offset to hold the middle at (4, 4). With a tiling of 10, for
        // example, the offset becomes -1, as -1 + 10 / 2 = 4.
        Assert.Equal(0, Vector2.Distance(new(4), Middle()), 0.001f);

        _app.Drag(_app.Gui.btn_GridPosition, new Vector2(-50, 50));
        // The middle shifts against the drag: moving left raises X and moving up lowers Y.
        Assert.True(Middle() is { X: > 4.01f, Y: < 3.99f });

        _app.Tap(_app.Gui.btn_GridReset);
        Assert.Equal((8, new Vector2(4), "Grid Reset to Default."), (grid.gridTiling, Middle(), _app.Message));

        Vector2 Middle() => new Vector2(grid.gridOffsetX, grid.gridOffsetY) + new Vector2(grid.gridTiling / 2);
    }

    [Fact]
    public void EveryBackgroundAndGroundHasArtOfItsOwn()
    {
        var (background, platform) = (_app.Loop.backgroundControl, _app.Loop.platformControl);
        _app.Tap(_app.Gui.btn_background);
        // The first entry is the user's own picture and has no art, so it is skipped. ToHashSet
        // runs the taps at once, before the platform menu opens, and folds equal names together,
        // so shared art would lower the count.
        var pictures = background.backgroundButton.Skip(1).Select(entry =>
            Choose(entry, entry.thumb, () => background.img_fullscreenBackgroundRectTransform.Picture)).ToHashSet();
        _app.Tap(_app.Gui.btn_platform);
        var grounds = platform.platformButton.Skip(1).Select(entry =>
            Choose(entry, entry.thumb, () => platform.platformMeshRenderer.Material.Texture)).ToHashSet();
        Assert.Equal((background.backgroundButton.Count - 1, 21), (pictures.Count, grounds.Count));

        // Taps the entry and returns the name of the texture that then shows, after checking that
        // the entry has a thumbnail.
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
    [InlineData("", "Didn't work.. Sorry :(")]
    [InlineData(null, "Attempting To Pick Image. \nMay Take a while to load... ")]
    public void TheUsersOwnPictureIsShownOrExplained(string? file, string message)
    {
        var background = _app.Loop.backgroundControl;
        _app.Files.WriteWhole(Path.Join(_app.Folders.Pictures, "huge.png"), new Texture(6000, 300).EncodePng());
        _app.Files.WriteWhole(Path.Join(_app.Folders.Pictures, "text.png"), [1, 2, 3]);
        // A null file means that no dialog could be shown, an empty one that the user picked
        // nothing. Other names give a path, and gone.png is never written.
        _app.Shell.Answer = file switch
        {
            null => new(null, "no dialog"),
            "" => new(null),
            _ => new(Path.Join(_app.Folders.Pictures, file)),
        };
        // A path that names no picture keeps an earlier choice from showing in the cases that must
        // end without one.
        background.pickedImagePath = "none";
        _app.Tap(_app.Gui.btn_background);
        _app.Tap(background.backgroundButton[0]);
        Assert.Equal("Pick Custom Background Image.", _app.Message);

        _app.Tap(_app.Gui.btn_ScreenMovePickImage);
        _app.Run(2);
        Assert.Equal(message, _app.Message);
        // The picture 6000 pixels wide is reduced to 1024 on loading. In the other cases nothing
        // is shown, so the width is null.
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
        // The picture is 30 by 20, a ratio of 3 to 2. At a height of 1200 it needs a width of 1800
        // to keep that ratio.
        Assert.Equal(0, Vector2.Distance(new(1800, 1200), background.img_fullscreenBackgroundRectTransform.Size), 0.1f);
        Assert.Equal("Size: 600x900", _app.Gui.lbl_ssAndroid_size.Text);
    }

    [Fact]
    public void FiguresFollowTheSlabOnlyWhileLinked()
    {
        var (slab, figure) = (_app.Loop.platformControl.platformOrigin, _app.Figure.modelObject);
        // The figure's place as seen from the slab. While the two are linked it must stay the same
        // however the slab moves or tilts.
        var footing = slab.InverseTransformPoint(figure.Position);
        _app.Tap(_app.Gui.btn_platform);
        _app.Tap(_app.Loop.platformControl.platformButton[1]);
        _app.Drag(_app.Gui.btn_AdjustSelectedHorizontalAxis, new Vector2(0, 60));
        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-60, 40));
        // Makes sure that the slab both rose and tilted, since the checks that follow would mean
        // little for a slab at rest.
        Assert.True(slab.Position.Y > 0.1f && slab.Up.Y < 0.9999f);
        Near.Equal(footing, slab.InverseTransformPoint(figure.Position));
        Near.Equal(slab.Up, figure.Up);

        var place = figure.Position;
        // This tap unlinks the figure, so the next drag must leave it exactly where it is.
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
        // 99 matches no case that the test expects, and the picture must still go to the album.
        Prefs.SetInt(Constants.PPID_ss_save_location, 99);
        // Only the move into the album is refused, so the picture can still be written elsewhere
        // first.
        _app.Files.Fails = (operation, path) => folderRefuses && operation == "Move" && path.StartsWith(album, StringComparison.Ordinal);
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        _app.Tap(page.Larger);
        _app.Tap(page.TransparencyToggle);
        _app.Tap(page.Confirm);
        _app.Pause();

        // Both folders are searched together, so a second copy left behind would fail the test.
        // When the move is refused, the one file remains in the data folder.
        var file = Assert.Single(_app.Files.List(album).Concat(_app.Files.List(_app.Folders.Data)), path => path.Contains(".png"));
        Assert.Equal(folderRefuses ? _app.Folders.Data : album, Path.GetDirectoryName(file));
        // One step up from the starting size doubles the width.
        Assert.Equal(2 * Screen.Width, Texture.Decode(File.ReadAllBytes(file)).Width);
        Assert.Equal(note, _app.Gui.lbl_information_notification.Text);
        Assert.True(_app.Gui.btn_SaveScreenshot.ActiveInHierarchy);
        // A transparent capture must not leave the camera with a white background afterwards.
        Assert.NotEqual(Color.White, _app.Camera.BackgroundColor);
    }

    [Fact]
    public void TheChosenSaveFolderIsMarkedAndStaysChosen()
    {
        // Both local functions read the buttons anew on each call, so they reflect the latest tap.
        // Inactive buttons are left out.
        Button[] Shown() => [.. _app.Gui.pnl_ssAndroid_location_buttons.Children.OfType<Button>().Where(button => button.Active)];
        string[] Marked() => [.. Shown().Where(button => button.Colors == ButtonColors.cb_NormalSelected).Select(button => button.Name)];
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        var buttons = Shown();
        Assert.True(buttons.Length >= 2);
        Assert.Equal([buttons[0].Name], Marked());
        var first = _app.Gui.lbl_ssAndroid_location.Text;

        _app.Tap(buttons[1]);
        Assert.Equal([buttons[1].Name], Marked());
        Assert.NotEqual(first, _app.Gui.lbl_ssAndroid_location.Text);

        // Leaving the page and opening it again must keep the choice and not fall back to the
        // first folder.
        _app.Tap(_app.Gui.pnl_ssAndroid.Back);
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        Assert.Equal([buttons[1].Name], Marked());
    }

    [Fact]
    public void TheVariantWithoutFoldersWritesItsPictureIntoTheDataFolder()
    {
        // The platform decides which capture page opens, so it is set before the button is tapped.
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
    public void TheAuthorsVariantSavesAtTheChosenSizeInAFolderOfItsOwn()
    {
        var (page, taker) = (_app.Gui.pnl_ssPC, _app.Loop.screenshotTaker);
        taker.currentPlatform = Constants.PlatformPC;
        // The folder is created beforehand, so that the save has somewhere to go.
        _app.Files.CreateFolder(taker.screenshotPC.RendersFolder);
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_SaveScreenshot);
        _app.Tap(page.Larger);
        // One step up and one down return to the starting size, so the file should be as wide as
        // the screen.
        _app.Tap(page.Smaller);
        _app.Tap("btn_savelocation_7");
        _app.Tap(page.Confirm);
        _app.Pause();

        var file = Assert.Single(_app.Files.List(taker.screenshotPC.RendersFolder));
        Assert.Equal(Screen.Width, Texture.Decode(File.ReadAllBytes(file)).Width);
    }

    [Fact]
    public void TheThumbnailTaskHidesTheButtonsForOneFrame()
    {
        var taker = _app.Loop.screenshotTaker;

        // StartTask runs the task up to its first wait at once, so the buttons are hidden before a
        // frame has passed. The single frame below lets it finish and show them again.
        taker.StartTask(taker.TakeThumbnailatendofframe());
        Assert.Equal((true, false), (GameLoop.takingScreenshot, _app.Gui.btn_Options.Active));

        _app.Run();
        Assert.Equal((false, true), (GameLoop.takingScreenshot, _app.Gui.btn_Options.Active));
    }

    [Fact]
    public void ALightsGizmoStaysPutWhenTheFigureHasNoOrigin()
    {
        var light = _app.Loop.light0Control;
        var place = light.Node.Position;
        // Without an origin there is nothing to place the light around, so showing it must neither
        // fail nor move it.
        _app.Figure.modelOrigin = null;

        light.Show(true);
        Assert.Equal(place, light.Node.Position);
    }

    [Fact]
    public void MattingRecoversColourAndLeavesEmptyPixelsClear()
    {
        var overBlack = new Texture(2, 1) { [0, 0] = Color.Black, [1, 0] = Color.FromBytes(102, 51, 120) };
        var overWhite = new Texture(2, 1) { [0, 0] = Color.White, [1, 0] = Color.FromBytes(255, 204, 255) };
        // The first pixel takes on both backgrounds fully, so it is empty and becomes four zeros.
        // The second differs by 153 in red, so its alpha is 255 - 153 = 102. Dividing by that
        // alpha gives red 102 * 255 / 102 = 255 and green 51 * 255 / 102 = 127.5, rounded to 128.
        // Blue would be 300 and is capped at 255.
        Assert.Equal([0, 0, 0, 0, 255, 128, 255, 102], Matting.Combine(overBlack, overWhite).Pixels);
    }
}
