/*
 * Builds the catalogue page and keeps its buttons and layout current. The constructor creates the
 * widgets and hands most clicks to the MainMenuManager, which works on the page through its public
 * members. Update_PackageMenuButtons_DownloadDelete is the common refresh: it passes the figure to
 * FigurePanel, then resets Go and the remove button. A tag button leads to SortMannequins, which
 * lets the manager filter and then closes the tag list. Fit chooses between a side panel on wide
 * screens and a band above the footer on narrow ones.
 */
namespace Quillmora.App.Menu;

/// <summary>The catalogue page: the tags, the grid of figures, the selected figure, and the chosen ones beside Go.</summary>
public sealed class MenuPackage : MenuPage
{
    public readonly ScrollList pnl_Sort_Layout;
    public readonly List<ButtonSelectable> btnSortTags = [];
    public readonly ScrollList pnl_mannequin_grid;
    public readonly ChosenStrip pnl_PackageMenu_SelectionGrid;
    public readonly ButtonNormal btn_Sort;
    public readonly ButtonNormal btn_PackageMenu_RemoveMannequin;
    public readonly ButtonNormal btn_PackageMenu_Go;
    public readonly FastLoadSwitch btn_PackageMenu_FastLoad;
    public readonly Label lbl_DownloadedTotal;
    public readonly Card pnl_UpdateMessage;

    private const float TagsWidth = 112, PanelWidth = 170, FastLoadWidth = 96, FooterHeight = Style.ButtonSize + 2 * Style.Gap;

    private readonly MainMenuManager _menu;
    private readonly Widget _browser;

    public MenuPackage(Node parent, MainMenuManager menu, Action back)
        : base("pnl_PackageMenu", parent, "Choose Mannequins", back)
    {
        _menu = menu;
        Body.Fill(Style.Padding, TitleInfo.Height + Style.Padding, Style.Padding, Style.Padding);
        btn_Sort = Make.Button(nameof(btn_Sort), TitleBar, "Categories", Icons.Folder, Button_Sort);
        // Without tags in the app data the button is hidden, and the tag list below takes its
        // first state from it.
        btn_Sort.At(Anchor.Right, -Style.Padding, 0, 104, Style.ButtonSize).SetActive(AppData.appData.appContainsTags);

        _browser = new Widget("pnl_Browser", Body);
        pnl_Sort_Layout = new ScrollList(nameof(pnl_Sort_Layout), _browser, Make.Rows()).AlongLeft(TagsWidth);
        // The list starts open only where the screen is wide; on a narrow one it waits for the
        // button.
        pnl_Sort_Layout.SetActive(btn_Sort.Active && Screen.IsWide);
        CreateCategoryTagButtons();

        // The entries are kept in reverse, and an edition's first figures, which need no download, belong at the top.
        var grid = FigureTile.Grid(96);
        grid.RunsBackwards = true;
        pnl_mannequin_grid = new ScrollList(nameof(pnl_mannequin_grid), _browser, grid);
        FigurePanel = new FigurePanel(Body, menu);
        lbl_DownloadedTotal = Make.Label(nameof(lbl_DownloadedTotal), FigurePanel, size: Style.SmallText).AlongBottom(14, 4);
        lbl_DownloadedTotal.Color = Style.MutedText;

        var footer = new Image("pnl_Footer", Body) { Color = Style.Surface, CornerRadius = Style.CornerRadius }.AlongBottom(FooterHeight);
        // Leaves one gap on either side, so Go fits within the width of the figure panel above it.
        var goWidth = PanelWidth - 2 * Style.Gap;
        // The switch sits in the footer, but its note goes into the browser area and appears
        // there.
        btn_PackageMenu_FastLoad = new FastLoadSwitch(footer, _browser).AlongLeft(FastLoadWidth, Style.Gap, Style.Gap);
        pnl_PackageMenu_SelectionGrid =
            new ChosenStrip(footer).Fill(FastLoadWidth + 2 * Style.Gap, Style.Gap, PanelWidth + Style.Step, Style.Gap);
        btn_PackageMenu_RemoveMannequin = Make.Button(nameof(btn_PackageMenu_RemoveMannequin), footer, Icons.Minus, menu.RemoveMannequin);
        btn_PackageMenu_RemoveMannequin.AlongRight(Style.ButtonSize, PanelWidth, Style.Gap);
        btn_PackageMenu_Go = Make.Button(nameof(btn_PackageMenu_Go), footer, "", menu.BtnPackageMenu_Go)
            .AlongRight(goWidth, Style.Gap, Style.Gap);
        btn_PackageMenu_Go.Caption.IsBold = true;

        pnl_UpdateMessage = new Card(nameof(pnl_UpdateMessage), _browser) { BackColor = Style.Surface, RimColor = Color.White };
        pnl_UpdateMessage.At(Anchor.BottomRight, -2 * Style.Padding, Style.Padding, 220, 0).SetActive(false);
        Make.Paragraph("lbl_UpdateMessage", pnl_UpdateMessage,
            "Double-click a figure to download it, and again to add it to your scene. Then press Start.");
        Make.Button("btn_UpdateMessageOK", pnl_UpdateMessage, "OK", Button_UpdateMessageOK).Sized(0, Style.RowHeight);
    }

    /// <summary>
    /// The property has the same name as its type, so FigurePanel.Show reaches this instance while
    /// FigurePanel.ControlsHeight reads the constant of the class.
    /// </summary>
    public FigurePanel FigurePanel { get; }

    public ButtonNormal btn_PackageMenu_Download => FigurePanel.btn_PackageMenu_Download;

    /// <summary>
    /// Brings the page's buttons up to date, which also takes any refusal off Go. The very first figure shown brings a notice.
    /// </summary>
    public void Update_PackageMenuButtons_DownloadDelete(CatalogueFigure? figure)
    {
        FigurePanel.Show(figure);
        SetPlayButton(Constants.ButtonPackageMenuGo);
        // Hiding the button on an empty strip matters because RemoveSelectionFromList expects
        // something to remove.
        ShowRemoveMannequinButton(pnl_PackageMenu_SelectionGrid.addedMannequins.Count > 0);
        if (figure is not null && Prefs.GetInt(Constants.PPID_updateMessage) != 1)
        {
            // The mark is saved before the notice appears, so it counts as seen even if OK is not
            // pressed.
            Prefs.SetInt(Constants.PPID_updateMessage, 1);
            Prefs.Save();
            pnl_UpdateMessage.SetActive(true);
        }
    }

    public void SetPlayButton(string label) => btn_PackageMenu_Go.Caption.Text = label;

    public void DeselectAllSortButtons() => btnSortTags.ForEach(button => button.SelectButton(false));

    public void SortMannequins(string filter)
    {
        _menu.SortPackagesByTag(filter);
        // Closes the list on wide screens too. Fit reads this same state and gives the grid the
        // full width when the list is closed.
        pnl_Sort_Layout.SetActive(false);
        // Puts the grid at a fixed position, since the old one belonged to the list before
        // filtering.
        pnl_mannequin_grid.ScrollPosition = 1;
    }

    protected override void Fit()
    {
        // The extra 14 is the height of the download total, which shares the panel with the
        // controls.
        const float aboveFooter = FooterHeight + Style.Gap, bandHeight = FigurePanel.ControlsHeight + 2 * Style.Padding + 14;
        if (Screen.IsWide)
        {
            FigurePanel.Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-PanelWidth, aboveFooter));
            _browser.Fill(0, 0, PanelWidth + 2, aboveFooter);
        }
        else
        {
            FigurePanel.AlongBottom(bandHeight, aboveFooter);
            // The browser stops above both footer and band, with a gap between, while on a wide
            // screen it only has to clear the footer.
            _browser.Fill(0, 0, -ScrollList.Gutter, aboveFooter + bandHeight + Style.Gap);
        }

        // In the band the preview is a square of bandHeight less two paddings, with a padding on
        // each side, so the controls begin at bandHeight from the left. The total starts at the
        // same place and stays clear of the picture.
        lbl_DownloadedTotal.OffsetMin = lbl_DownloadedTotal.OffsetMin with { X = Screen.IsWide ? 0 : bandHeight };
        // Room for the tags is kept only while they show; otherwise the grid starts at the left
        // edge.
        pnl_mannequin_grid.Fill(pnl_Sort_Layout.Active ? TagsWidth + 2 : 0, 0, 0, 0);
    }

    private void CreateCategoryTagButtons()
    {
        // Zip pairs names and slugs by position and stops at the shorter list, so a name without a
        // slug gets no button.
        foreach (var (name, slug) in AppData.appData.tagNames.Zip(AppData.appData.tagSlugs))
        {
            var button = new SortButtons(pnl_Sort_Layout.Content);
            button.SetTag(this, name, slug);
            // Kept in a list as well, so DeselectAllSortButtons can clear them together.
            btnSortTags.Add(button);
        }
    }

    private void Button_Sort() => pnl_Sort_Layout.SetActive(!pnl_Sort_Layout.Active);

    private void Button_UpdateMessageOK() => pnl_UpdateMessage.SetActive(false);

    private void ShowRemoveMannequinButton(bool show) => btn_PackageMenu_RemoveMannequin.SetActive(show);
}
