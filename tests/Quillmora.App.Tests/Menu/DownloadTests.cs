/*
 * Drives package downloads through the menu against a LoopbackServer that misbehaves on request,
 * then checks what is left in the package folder, the preferences, the labels and the log. The
 * constructor points the app at the server and opens the catalogue, so a test starts with the
 * tiles on screen. A test sets the server's Mishap before it starts a download, because the server
 * reads that value when a connection arrives. Tests of a failed first download end in a shared
 * check that turns the mishap off and downloads again.
 */
using static Quillmora.App.Tests.Menu.MenuHost;

namespace Quillmora.App.Tests.Menu;

public sealed class DownloadTests : IDisposable
{
    private const string Token = "0b5c1f4e-8d2a-4c77-9e31-5a6b7c8d9e0f";

    private readonly LoopbackServer _server = new();
    private readonly MenuHost _app = new();

    public DownloadTests()
    {
        // The settings have to be in place before OpenCatalogue, which launches the app.
        _app.Settings = new AppSettings { ContentServer = _server.Address, ContentToken = Token };
        // The closing check searches the log for the token, so the detailed lines should be in it
        // too.
        _app.Logger.IsVerbose = true;
        _app.OpenCatalogue();
    }

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(Mishap.Refusal, "the server closed the connection")]
    [InlineData(Mishap.ErrorPage, "the server answered 403")]
    [InlineData(Mishap.CutShort, "it was cut short")]
    [InlineData(Mishap.WrongBytes, "it does not match its hash")]
    [InlineData(Mishap.Stall, "the server did not answer in time")]
    [InlineData(Mishap.Redirect, "the server redirected it to file:, which is not fetched")]
    public void A_bad_answer_leaves_nothing_behind_and_its_cause_is_logged(Mishap mishap, string cause)
    {
        var packages = AppData.appData.packages;
        var patient = packages.Server;
        // Half a second of patience lets the Stall case fail quickly instead of waiting out the
        // usual limit.
        packages.Server = new PackageServer(_server.Address, Token) { Patience = TimeSpan.FromSeconds(0.5) };
        _server.Mishap = mishap;

        _app.Download(Kitten);

        // The usual server object goes back before the closing check, whose second try should not
        // run under the short limit.
        packages.Server = patient;
        Assert.Equal($"{Kitten} could not be downloaded: {cause}", Assert.Single(_app.Logger.Problems));
        AssertNothingStayedAndTheNextTrySucceeds();
    }

    [Fact]
    public void An_update_clears_the_old_package_only_once_the_new_one_is_in_hand()
    {
        var cached = Path.Join(_app.Folders.Data, "Packages");
        var kitten = _app.Download(Kitten);
        var package = File.ReadAllBytes(Assert.Single(Directory.GetFiles(cached)));
        // Without its stored version the package on disk counts as outdated, which turns the next
        // download into an update.
        Prefs.Delete($"{Kitten}_version");
        _app.OpenCatalogue();
        _app.Select(Kitten);
        Assert.StartsWith("Update (", _app.DownloadLabel);

        _server.Mishap = Mishap.ErrorPage;
        _app.Download(Kitten);

        // The failed update must leave the same single file with the same bytes, so the figure
        // stays usable while the update is still on offer.
        Assert.Equal(package, File.ReadAllBytes(Assert.Single(Directory.GetFiles(cached))));
        Assert.Equal((true, true), (kitten.CheckIsDownloaded(), kitten.CheckIsUpdateAvailable()));
        Assert.StartsWith("Update (", _app.DownloadLabel);

        _server.Mishap = Mishap.None;
        Assert.True(_app.Download(Kitten).CheckIsReadyToGo());
        // Lines of the first download are skipped. The failed update is still in the list, so the
        // last indexes below pick out the successful one. If nothing was cleaned, its index is -1
        // and the comparison fails.
        var lines = _app.Logger.Lines.SkipWhile(line => !line.StartsWith("Updating", StringComparison.Ordinal)).ToList();
        Assert.True(lines.FindLastIndex(line => line.StartsWith("Downloading Model!", StringComparison.Ordinal))
            < lines.FindLastIndex(line => line.StartsWith("Successfully cleaned", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_full_disk_leaves_nothing_behind()
    {
        // Only writes to paths that contain the slug fail, so the rest of the app can still store
        // its data.
        _app.Files.Fails = (operation, path) => operation == nameof(IFileSystem.Write) && path.Contains(Kitten);

        _app.Download(Kitten);

        _app.Files.Fails = null;
        AssertNothingStayedAndTheNextTrySucceeds();
    }

    [Fact]
    public void During_a_download_the_menu_shows_progress_and_refuses_others_and_stopping_the_app_leaves_nothing_behind()
    {
        _server.Mishap = Mishap.Stall;
        _app.Select(Kitten);
        _app.Tap(_app.Catalogue.btn_PackageMenu_Download);
        // A stalled answer sends half of the body and then holds the connection, so the label
        // stops at 50% and the download is certain to be running during the next steps.
        _app.RunUntil(() => _app.DownloadLabel.EndsWith(" 50%"));
        _app.Tap("pnl_SuperQuote_close");

        _app.Tap(_app.Catalogue.btn_PackageMenu_Go);
        Assert.Equal("Wait for download to complete...", _app.GoLabel);
        _app.Select("catmalezk");
        _app.Tap(_app.Catalogue.btn_PackageMenu_Download);
        Assert.Equal("Wait for other download...", _app.DownloadLabel);

        // Opening the catalogue launches the app anew while the transfer still hangs, which is how
        // the running download gets stopped.
        _app.OpenCatalogue();
        AssertNothingStayedAndTheNextTrySucceeds();
    }

    [Fact]
    public void A_downloaded_figure_loads_with_the_server_off()
    {
        _app.Choose(Kitten);
        Assert.Equal($"/packages/{Kitten}?token={Token}", _server.LastRequest);

        // With the listener gone, Go can succeed only from what the download stored.
        _server.Dispose();
        _app.Go();

        Assert.Equal(Kitten, _app.Figure.mannequinSlug);
    }

    [Fact]
    public void A_download_may_outlive_the_add_menu()
    {
        _server.Mishap = Mishap.Stall;
        var menu = _app.OpenScene(AppHost.Man).Gui.pnl_AddMannequinMenu;
        _app.Tap(_app.Gui.btn_AddMannequin);
        _app.Tap(menu.addMannequinList.Single(tile => tile.Figure.mannequinSlug == Kitten));
        _app.Tap(menu.btn_AddMannequinDownload);
        _app.Type(Key.Escape);

        // Stopping the server ends the stalled answer and closes its connection, so the download
        // finishes by failing while the menu is closed.
        _server.Dispose();
        _app.RunUntil(() => !menu.currentlyDownloading);
        _app.Tap(_app.Gui.btn_AddMannequin);
        _app.Tap(menu.addMannequinList[0]);

        // The button must describe the entry tapped last and not keep text from the download that
        // ended meanwhile.
        Assert.Equal("Built In", menu.btn_AddMannequinDownload.Caption.Text);
    }

    [Fact]
    public void The_older_download_reports_a_failure_on_its_button_and_the_older_check_names_what_is_missing()
    {
        void DownloadTheOldWay()
        {
            // Starts the menu's own download task by tile index instead of tapping the button.
            _app.Menu.StartTask(_app.Menu.CoSequenceDownload(_app.Menu.modelPackage.IndexOf(_app.Tile(Kitten))));
            _app.RunUntil(() => !_app.Menu.currentlyDownloading);
        }

        var kitten = _app.Select(Kitten);
        _server.Mishap = Mishap.WrongBytes;
        DownloadTheOldWay();
        Assert.Equal("Download Failed.", _app.DownloadLabel);

        _server.Mishap = Mishap.None;
        DownloadTheOldWay();
        _app.Menu.AddMannequin();
        Assert.True(_app.Menu.ReadyToGo());

        // The figure stays on the strip when its package is deleted, so ReadyToGo has something to
        // refuse and to name.
        kitten.DeleteAssetBundle();
        Assert.False(_app.Menu.ReadyToGo());
        Assert.Equal($"{kitten.mannequinName} not downloaded", _app.GoLabel);
    }

    /// <summary>
    /// Expects a failed or stopped first download of Kitten. It selects the tile again to refresh
    /// the label, looks for leftovers, and then proves that the failure does not block a later
    /// success.
    /// </summary>
    private void AssertNothingStayedAndTheNextTrySucceeds()
    {
        Assert.False(_app.Select(Kitten).CheckIsDownloaded());
        Assert.StartsWith("Download (", _app.DownloadLabel);
        Assert.False(Prefs.Has($"{Kitten}_version"));
        Assert.Empty(_app.Files.List(Path.Join(_app.Folders.Data, "Packages")));

        _server.Mishap = Mishap.None;
        Assert.True(_app.Download(Kitten).CheckIsReadyToGo());
        Assert.DoesNotContain(_app.Logger.Lines, line => line.Contains(Token));
    }
}
