/*
 * Checks that the editions start with their own identity and that figures survive the whole round
 * from download to a restored scene. The Figures property pairs slugs with edition names, and the
 * round trip turns a missing name into an Unlisted edition holding just that figure. Scenes are
 * stored by leaving for the menu and come back through the load-recent button, so the comparisons
 * cover saving as well as loading.
 */
namespace Quillmora.App.Tests.Menu;

public sealed class EditionTests : IDisposable
{
    private readonly MenuHost _app = new();

    /// <summary>Each figure with every edition that takes it from a different place, and the unlisted ones with none.</summary>
    public static TheoryData<string, string?> Figures
    {
        get
        {
            var rows = new TheoryData<string, string?>();
            foreach (var slug in FigureCatalog.All.Select(figure => figure.Slug).Where(FigureFilter.Includes))
            {
                var editions = Edition.All.Where(edition => edition.Figures.Contains(slug) && edition is not BrellicIOS);
                // A slug that no edition lists yields one null here, hence one row without an
                // edition. A slug listed by two editions yields two rows.
                foreach (var edition in editions.DefaultIfEmpty())
                {
                    rows.Add(slug, edition?.Name);
                }
            }

            return rows;
        }
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("Vestrali", "Quillmora", 3, 21, 75)]
    [InlineData("Brellic", "Brellic", 1, 10, 30)]
    [InlineData("BrellicIOS", "Brellic", 1, 10, 30)]
    [InlineData("Farrowick", "Farrowick", 2, 0, 1)]
    [InlineData("Quintabel", "Quintabel", 1, 0, 3)]
    public void An_edition_starts_as_itself_and_keeps_its_own_preferences(string name, string title, int theme, int tags, int figures)
    {
        // The first launch runs before an edition is named and leaves a mark in its preferences.
        // Only Vestrali finds that mark after the second launch, since it shares the same
        // preferences and data folder.
        _app.Launch();
        Prefs.SetInt("mark", 1);
        _app.Settings = new AppSettings { Edition = name };

        _app.Launch();

        Assert.Equal(title, TestHost.Find<Label>("lbl_StartMenu_Title").Text);
        Assert.Equal((theme, tags, figures), (GlobalInfo.AppTheme, _app.Catalogue.btnSortTags.Count, _app.Menu.modelPackage.Count));
        Assert.Equal(name == "Vestrali", Prefs.Has("mark"));
        Assert.Equal(name == "Vestrali", SaveLoad.Folder == _app.Folders.Data);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_is_downloaded_opened_posed_stored_and_restored(string slug, string? edition)
    {
        _app.Edition = edition is null ? new Unlisted(slug) : Edition.All.Single(each => each.Name == edition);
        _app.OpenCatalogue().Choose(slug);
        Assert.NotNull(_app.Tile(slug).Figure.GetMannequinThumbSprite());
        _app.Go();
        Assert.Equal(FigureDescription.Of(slug).Bones.Count, _app.Figure.modelMove.bone.Count);

        var atStart = Pose.InWorld(_app.Figure);
        _app.TapJoint(joint => joint.jointType == ModelData.Free);
        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-60, 40));
        var posed = Pose.InWorld(_app.Figure);
        // Makes sure that the drag changed the pose. Otherwise the comparison after loading would
        // also pass for a figure restored to its starting pose.
        Assert.False(posed.Matches(atStart));

        _app.ExitToMenu();
        _app.Tap(_app.Pages.pnl_StartMenu.btn_StartMenu_LoadRecent);
        _app.WaitForScene();

        Assert.True(posed.Matches(Pose.InWorld(_app.Figure)));
        Assert.Empty(_app.Logger.Problems);
    }

    [Fact]
    public void A_prop_switches_and_is_stored_with_the_scene()
    {
        _app.Edition = new Unlisted("humanfemalekx");
        _app.OpenCatalogue().Choose("humanfemalekx");
        _app.Go();
        var prop = FigureDescription.Of("humanfemalekx").Props[0];

        _app.Tap(_app.Gui.btn_ModelItems);
        // A prop that starts shown goes hidden, shown, hidden. The odd number of taps leaves it
        // opposite to its start, so a scene that forgot the prop would fail below.
        foreach (var shown in new[] { !prop.StartsShown, prop.StartsShown, !prop.StartsShown })
        {
            _app.Tap("btn_item_humanfemalekx_0");
            Assert.Equal(shown, _app.Figure.allMannequinObjects[prop.ObjectIndex].Active);
        }

        _app.ExitToMenu();
        _app.Tap(_app.Pages.pnl_StartMenu.btn_StartMenu_LoadRecent);
        _app.WaitForScene();

        Assert.Equal(!prop.StartsShown, _app.Figure.allMannequinObjects[prop.ObjectIndex].Active);
    }

    /// <summary>
    /// An edition of one figure. It borrows Vestrali's folder and declares nothing built in, so its
    /// figure has to be downloaded.
    /// </summary>
    private sealed class Unlisted(string slug) : PositionalEdition([slug])
    {
        public override string Folder => nameof(Vestrali);

        protected override (string, string, int) Identity => ("Unlisted", "", Constants.Vestrali);

        public override bool IsBuiltIn(string slug) => false;
    }
}
