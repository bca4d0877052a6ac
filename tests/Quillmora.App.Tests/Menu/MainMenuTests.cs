/*
 * Walks through the main menu as a user would: pages that slide, filters, choosing and deleting
 * figures, the recent scene and the quotations, plus the add menu inside a scene. MenuHost
 * supplies the taps and waits, and the tests read the outcome from labels, widget state and
 * preferences. A few tests build a widget of their own on the menu's canvas to try a transition or
 * button style alone. Tests launch the app themselves, because some need files or failures in
 * place beforehand.
 */
using static Quillmora.App.Tests.Menu.MenuHost;

namespace Quillmora.App.Tests.Menu;

public sealed class MainMenuTests : IDisposable
{
    private readonly MenuHost _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("btn_StartMenu_New", "pnl_PackageMenu", 1, 0)]
    [InlineData("btn_StartMenu_Info", "pnl_InfoMenu", 0, -1)]
    [InlineData("btn_StartMenu_WhatsNew", "pnl_MenuWhatsNew", 0, 1)]
    public void A_page_slides_in_from_its_side_and_escape_walks_back_and_then_quits(string button, string page, int x, int y)
    {
        _app.Launch().Tap(button);
        // Normalizing drops the distance, so the check does not depend on the canvas size.
        Near.Equal(new Vector2(x, y), TestHost.Find<Widget>(page).OffsetMin.Normalized());

        // Opening the page that is already sliding in must not disturb it: it still comes to rest
        // at zero within the usual time.
        _app.Pages.OpenMenu(_app.Pages.currentMenu);
        _app.RunFor(Constants.TimeTransition);
        Assert.Equal(Vector2.Zero, TestHost.Find<Widget>(page).OffsetMin);
        Assert.False(_app.Pages.pnl_StartMenu.Active);

        _app.Type(Key.Escape);
        Assert.Equal((0, false), (_app.Pages.currentMenu, Runtime.IsQuitting));
        _app.Type(Key.Escape);
        Assert.True(Runtime.IsQuitting);
    }

    [Fact]
    public void Insets_of_a_page_add_up()
    {
        _app.Launch();
        var page = new Widget("page", _app.Pages.canvas).Fill();

        TransitionLRTB.SetRect(page, 1, 2, 3, 4);
        TransitionLRTB.AdjustRect(page, 10, 20, 30, 40);

        // The insets come in the order left, right, top, bottom. OffsetMin is left and bottom, 1 +
        // 10 and 4 + 40. OffsetMax is right and top counted inwards, -(2 + 20) and -(3 + 30).
        Assert.Equal((new Vector2(11, 44), new Vector2(-22, -33)), (page.OffsetMin, page.OffsetMax));
    }

    [Fact]
    public void The_plain_title_page_leads_to_the_catalogue()
    {
        _app.Launch();
        Prefs.SetInt(Constants.PPID_updateMessage, 1);
        // This page is built by hand and opened directly, and it must still lead to page 1, the
        // catalogue.
        var page = new MenuTitle(_app.Pages.canvas, _app.Pages);
        page.Slide.OpenTransition(Side.Top);
        _app.RunUntil(page.Slide.GetMenuIsOpen);

        _app.TapAndSlide(page.Button_Start);

        Assert.Equal((1, true), (_app.Pages.currentMenu, _app.Catalogue.Active));
    }

    [Fact]
    public void A_download_button_loses_its_tint_and_takes_no_taps_while_switched_off()
    {
        _app.Launch();
        var taps = 0;
        // Starts black so that the white expected below can only come from the button style.
        var button = new Button("download", _app.Pages.canvas) { Color = Color.Black, Clicked = () => taps++ };
        var style = button.At(Anchor.Center, 0, 0, 100, 50).Add(new ButtonDownload(button));

        _app.Tap(button);
        style.ButtonInteractable(false);
        // Taps the place on the screen, where the button still lies. The count must stay at the 1
        // from the first tap.
        _app.Tap(button.ScreenPosition);

        Assert.Equal((Color.White, ButtonColors.cb_AllWhite, 1), (button.Color, button.Colors, taps));
    }

    [Fact]
    public void A_panel_that_slides_by_its_position_comes_to_rest_where_it_started()
    {
        _app.Launch();
        var panel = new Widget("panel", _app.Pages.canvas).At(Anchor.Left, 30, 40, 100, 50);
        var slide = panel.Add<TransitionXY>();
        // Records the resting place. It has to run before OpenTransition moves the panel away.
        slide.SetStartLocation();

        slide.OpenTransition(Side.Bottom, 0.5f);
        // Coming from the bottom keeps x at 30 and starts y half a canvas height below 40.
        Near.Equal(new Vector2(30, 40 - GlobalInfo.canvasHeight / 2), panel.AnchoredPosition);
        Assert.Equal((true, false), (slide.GetMenuIsTransitioning(), slide.GetMenuIsOpen()));

        _app.RunUntil(slide.GetMenuIsOpen);
        Near.Equal(new Vector2(30, 40), panel.AnchoredPosition);

        slide.CloseTransition(Side.InPlace);
        _app.RunUntil(slide.GetMenuIsReady);
        // Closing in place ends with the panel still active, so only GetMenuIsOpen tells that it
        // is closed.
        Assert.Equal((true, false), (panel.Active, slide.GetMenuIsOpen()));
    }

    [Fact]
    public void Filters_go_by_tag_and_by_package_state_and_thumbnails_wait_until_they_scroll_in()
    {
        _app.OpenCatalogue();
        Assert.Equal(_app.Menu.modelPackage.Count, _app.Shown.Count());
        // The grid holds its tiles in the reverse order of the list.
        Assert.Equal(_app.Menu.modelPackage, _app.Catalogue.pnl_mannequin_grid.Content.Children.Reverse());
        // The first tile is in view and has its picture, while the last lies outside the view and
        // has not loaded one.
        Assert.Equal(
            (true, false), (_app.Menu.modelPackage[0].loadedMannequinThumbImage, _app.Menu.modelPackage[^1].loadedMannequinThumbImage));

        _app.Download("catmalezk");
        _app.Filter("Downloaded");
        // One download makes two figures count as downloaded, and the total below is accordingly
        // twice the size of the selected one.
        Assert.Equal(["catmalezk", "catfemalezk"], _app.Shown);
        Assert.Equal($"Downloaded Total: {2 * _app.Menu.Selection!.assetBundleSize:0.0}MB", _app.Catalogue.lbl_DownloadedTotal.Text);

        _app.Filter("Ready");
        Assert.Equal(7, _app.Shown.Count());
        _app.Filter("horse");
        Assert.Contains("horsearabianzvk", _app.Shown);
        Assert.DoesNotContain(AppHost.Man, _app.Shown);
    }

    [Fact]
    public void Go_says_why_it_refuses_and_starts_with_up_to_fifteen_figures_in_order()
    {
        _app.OpenCatalogue().Tap(_app.Catalogue.btn_PackageMenu_Go);
        Assert.Equal("Choose Mannequin", _app.GoLabel);

        _app.Choose(Kitten);
        _app.TapAndSlide(_app.Catalogue.FigurePanel.btn_PackageMenu_Delete);
        Assert.Equal("Are you sure you want to delete Kitten?", _app.Pages.pnl_MenuConfirmDelete.lbl_ConfirmDelete_AreYouSure.Text);
        _app.TapAndSlide(_app.Pages.pnl_MenuConfirmDelete.btn_ConfirmDelete_Delete);
        // Deleting the package leaves Kitten on the strip, so Go refuses by name instead of asking
        // for a choice.
        _app.Tap(_app.Catalogue.btn_PackageMenu_Go);
        Assert.Equal("Download Kitten Required", _app.GoLabel);

        _app.Download(Kitten);
        // Kitten already has the first place, so fourteen more figures fill the strip. The surplus
        // tap on the add button is refused, and removing one figure leaves Kitten and thirteen
        // others.
        for (var taps = 0; taps < 2 * MainMenuManager.MostFigures; taps++)
        {
            _app.Tap(_app.Tile(AppHost.Man));
        }

        _app.Tap(_app.Catalogue.FigurePanel.btn_PackageMenu_AddMannequin);
        Assert.Equal("Maximum Mannequins Reached!", _app.GoLabel);

        _app.Tap(_app.Catalogue.btn_PackageMenu_RemoveMannequin);
        _app.Go();
        Assert.Equal([Kitten, .. Enumerable.Repeat(AppHost.Man, 13)], _app.Loop.modelData.Select(figure => figure.mannequinSlug));
    }

    [Fact]
    public void A_double_click_downloads_even_when_the_strip_is_full()
    {
        _app.OpenCatalogue().Select(AppHost.Man);
        for (var chosen = 0; chosen < MainMenuManager.MostFigures; chosen++)
        {
            _app.Menu.AddMannequin();
        }

        // Two selections in a row act as a double click. The full strip may refuse the figure, but
        // its package must arrive all the same.
        _app.Menu.SelectPackage(_app.Tile(Kitten));
        _app.Menu.SelectPackage(_app.Tile(Kitten));
        _app.RunUntil(() => !_app.Menu.currentlyDownloading);

        Assert.True(_app.Tile(Kitten).Figure.CheckIsReadyToGo());
    }

    [Fact]
    public void The_add_menu_shows_no_options_on_turning_from_a_chosen_entry_to_the_folders()
    {
        var menu = _app.OpenScene(AppHost.Man).Gui.pnl_AddMannequinMenu;
        (bool Folders, bool Add, bool Copy) AfterTapping(Widget button)
        {
            _app.Tap(button);
            // Add and Copy are read from the parents of their buttons, because those parents are
            // what the menu shows and hides.
            return (
                menu.pnl_AddMannequin_folderview.Active,
                menu.btn_AddMannequinAdd.Parent!.Active,
                menu.btn_RemoveMannequinCopy.Parent!.Active);
        }

        Assert.Equal((false, false, true), AfterTapping(_app.Gui.btn_AddMannequin));
        Assert.Equal((false, true, false), AfterTapping(menu.addMannequinList[0]));
        Assert.Equal((true, false, false), AfterTapping(menu.btn_AddMannequinSort));
        // Back from the folders the chosen entry is forgotten, so the options for the figure in
        // the scene return, as when the menu was first opened.
        Assert.Equal((false, false, true), AfterTapping(menu.btn_AddMannequinSort));
    }

    [Fact]
    public void An_outdated_package_is_not_ready_until_it_is_updated()
    {
        var kitten = _app.OpenCatalogue().Download(Kitten);
        // A stored version one below the catalogue's marks the package as outdated although its
        // file is untouched.
        Prefs.SetInt($"{Kitten}_version", kitten.mannequinVersion - 1);

        _app.Select(Kitten);
        Assert.StartsWith("Update (", _app.DownloadLabel);

        Assert.True(_app.Download(Kitten).CheckIsReadyToGo());
        Assert.StartsWith("Downloaded (", _app.DownloadLabel);
    }

    [Fact]
    public void Load_recent_refuses_on_its_label()
    {
        _app.OpenCatalogue().Choose(Kitten);
        _app.Go();
        _app.ExitToMenu();
        var button = _app.Pages.pnl_StartMenu.btn_StartMenu_LoadRecent;

        _app.Tile(Kitten).Figure.DeleteAssetBundle();
        _app.Tap(button);
        Assert.Equal("Download Required Mannequins to Load", button.Caption.Text);

        // The package is still missing here, so the new message also shows that an unreadable
        // scene is reported ahead of missing figures.
        File.WriteAllText(SaveLoad.RecentPath, "not a scene");
        _app.Tap(button);
        Assert.Equal(("Recent Scene Could Not Be Read", Constants.SCENE_MAIN), (button.Caption.Text, World.SceneName));
    }

    [Fact]
    public void A_legacy_file_that_cannot_be_deleted_does_not_stop_the_start()
    {
        Directory.CreateDirectory(_app.Folders.Data);
        string[] legacy = [Path.Join(_app.Folders.Data, $"{Kitten}_assetbundle"), Path.Join(_app.Folders.Data, "cowxq_assetbundle")];
        Array.ForEach(legacy, path => File.WriteAllText(path, ""));
        // Any operation on the first path fails. The second file must still be deleted, which
        // shows that one failure does not end the clean-up.
        _app.Files.Fails = (_, path) => path == legacy[0];

        _app.Launch();

        Assert.Equal([true, false], legacy.Select(File.Exists));
        Assert.True(AppData.appInitialized);
    }

    [Theory]
    [InlineData(-3, "Never say", true, 1)]
    [InlineData(3, "Everything around", false, 4)]
    [InlineData(10, "the most marvelous", true, 11)]
    [InlineData(11, "Never say", true, 1)]
    public void Quotations_take_turns(int stored, string shown, bool hasAuthor, int next)
    {
        var panel = _app.OpenCatalogue().Pages.pnl_SuperQuote;
        Prefs.SetInt("SuperQuote", stored);

        _app.Download(Kitten);

        Assert.Contains(shown, panel.lbl_SuperQuote.Text);
        Assert.Equal(hasAuthor, panel.lbl_SuperQuoteAuthor.Text.StartsWith("- "));
        Assert.Equal((next, false), (Prefs.GetInt("SuperQuote"), panel.Active));
    }

    [Fact]
    public void In_the_scene_figures_are_downloaded_added_copied_removed_and_credited()
    {
        var menu = _app.OpenScene(AppHost.Man).Gui.pnl_AddMannequinMenu;
        _app.Tap(_app.Gui.btn_AddMannequin);
        _app.Tap(menu.addMannequinList.Single(tile => tile.Figure.mannequinSlug == Kitten));
        _app.Tap(menu.btn_AddMannequinDownload);
        _app.RunUntil(() => !menu.currentlyDownloading);
        Add(menu.btn_AddMannequinAdd);
        Add(menu.btn_RemoveMannequinCopy);
        Assert.Equal([AppHost.Man, Kitten, Kitten], _app.Loop.modelData.Select(figure => figure.mannequinSlug));

        // Selects the downloaded Kitten and not its copy, so one Kitten remains for the credits.
        _app.Loop.SetSelectedMannequin(_app.Loop.modelData[1]);
        _app.Tap(menu.btn_RemoveMannequinRemove);
        _app.Tap(menu.btn_RemoveMannequinRemoveConfirm);
        // After the removal another figure must have taken over the selection, or the scene would
        // be left without one.
        Assert.Equal((2, "Removed Kitten.", true), (_app.Loop.modelData.Count, _app.Message, _app.Figure.isSelected));

        _app.Type(Key.Escape);
        _app.Tap(_app.Gui.btn_DrawEdit);
        _app.Pause();
        _app.Tap(_app.Gui.btn_ShowCredits);
        Assert.Equal(
            ["Male Mannequin", "Kitten"], _app.Gui.pnl_Credits.creditButton.Take(2).Select(entry => ((Label)entry.Children[0]).Text));

        void Add(Widget button)
        {
            // Adding or copying loads a figure, so the wait keeps the next step from running
            // before it is there.
            _app.Tap(button);
            _app.WaitForScene();
        }
    }
}
