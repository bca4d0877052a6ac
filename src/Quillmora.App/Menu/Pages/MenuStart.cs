/*
 * Lays out the start page and reopens the most recent scene from it. The constructor stacks the
 * title, an empty row for figures and the action buttons in the middle, with two rows of smaller
 * buttons along the bottom. Feature and LoadRecentImage add pictures to those finished rows later.
 * The caption of the recent button doubles as a status line: Button_LoadRecent writes progress or
 * a refusal there, and ResetRecentLabel puts the normal wording back.
 */
namespace Quillmora.App.Menu;

/// <summary>The start page: the title, three featured figures, and the ways into a scene.</summary>
public sealed class MenuStart : Widget
{
    public readonly ButtonNormal btn_StartMenu_New;
    public readonly ButtonNormal btn_StartMenu_LoadRecent;
    public readonly ButtonNormal btn_StartMenu_LoadSaved;
    public readonly ButtonNormal btn_StartMenu_WhatsNew;

    private const float FeaturedSize = 144, ActionHeight = 48, LinksHeight = Style.RowHeight, AboutWidth = 174;

    private readonly Widget _featured;

    public MenuStart(Node parent, MainMenuGUIManager pages)
        : base("pnl_StartMenu", parent)
    {
        var middle = new Widget("pnl_Welcome", this).Fill(0, 0, 0, 2 * LinksHeight);
        middle.Layout = new ListLayout { Gap = Style.Gap, FitsContent = false, Alignment = Anchor.Center };
        SetTitleInfo(middle);
        _featured = Make.Row("pnl_Featured", middle, Anchor.Center, FeaturedSize);

        var actions = Make.Row("pnl_Actions", middle, Anchor.Center, ActionHeight);
        btn_StartMenu_New = Make.Button(nameof(btn_StartMenu_New), actions, "New Scene", Icons.Figure, pages.OpenPackageMenu);
        btn_StartMenu_LoadRecent = Make.Button(nameof(btn_StartMenu_LoadRecent), actions, "", Icons.Reset, Button_LoadRecent);
        btn_StartMenu_LoadSaved =
            Make.Button(nameof(btn_StartMenu_LoadSaved), actions, "Load Saved", Icons.Folder, pages.OpenLoadSavedMenu);
        // The row may hold nothing but buttons here, or the cast throws, and each button needs
        // exactly one image, or Single throws. LoadRecentImage gives the recent button a second
        // picture, so it can only run after this loop.
        foreach (var action in actions.Children.Cast<ButtonNormal>())
        {
            action.Sized(FeaturedSize, ActionHeight).Caption.Fill(ActionHeight, 2, Style.Gap, 2).IsBold = true;
            action.Children.OfType<Image>().Single().At(Anchor.Left, 12, 0, 24, 24);
        }

        ResetRecentLabel();

        // The links row sits 2 * Style.Padding above the bottom edge, so this row adds the height
        // of that row and a gap to clear it.
        var about = Make.Row("pnl_About", this, Anchor.Center).AlongBottom(LinksHeight, LinksHeight + Style.Gap + 2 * Style.Padding);
        btn_StartMenu_WhatsNew = Make.Button(nameof(btn_StartMenu_WhatsNew), about, "", pages.OpenSayWhatsNewMenu).Sized(AboutWidth, 0);
        // MenuWhatsNew.AddUpdate names and shows the button only while it is inactive. Left active
        // here, it would keep its empty caption.
        btn_StartMenu_WhatsNew.SetActive(false);
        Make.Button("btn_StartMenu_Info", about, "Information", Button_Info).Sized(AboutWidth, 0);
        AddLinks();

        void Button_Info() => pages.OpenMenu(Constants.IDMenuInfo);
    }

    public void ResetRecentLabel() => btn_StartMenu_LoadRecent.Caption.Text = "Load Recent";

    /// <summary>
    /// Each call appends one picture. The count is read before the new portrait joins the row, so
    /// the names run from 1 upwards.
    /// </summary>
    public void Feature(CatalogueFigure figure)
    {
        var image = new Portrait($"title_featuredmannequin_{_featured.Children.Count + 1}", _featured).Sized(FeaturedSize, FeaturedSize);
        (image.Picture, image.CornerRadius) = (figure.GetMannequinThumbSprite(), Style.CornerRadius);
    }

    public void LoadRecentImage()
    {
        // The button's state is tested first, so a disabled button costs no thumbnail load.
        if (btn_StartMenu_LoadRecent.Interactable && SceneThumbnails.LoadRecent() is { } thumbnail)
        {
            // 48 - 8 gives a side of 40, which leaves 4 units free above and below, matching the
            // inset of 4 on the left.
            const float side = ActionHeight - 8;
            Make.Picture("img_StartMenu_LoadRecent", btn_StartMenu_LoadRecent).At(Anchor.Left, 4, 0, side, side).Picture = thumbnail;
        }
    }

    private static void SetTitleInfo(Widget column)
    {
        Make.Title("lbl_StartMenu_Title", column, AppData.appData.appTitle).Sized(0, 52).FontSize = 40;
        var subTitle = Make.Label("lbl_StartMenu_SubTitle", column, AppData.appData.appSubTitle).Sized(0, 32);
        (subTitle.Color, subTitle.Alignment) = (Style.MutedText, Anchor.Top);
    }

    private void AddLinks()
    {
        var links = Make.Row("pnl_Links", this, Anchor.Center).AlongBottom(LinksHeight, 2 * Style.Padding);
        LinkButton.Create("btn_StartMenu_Newsletter", links, "Newsletter", GlobalInfo.appNewsletter);
        LinkButton.Create("btn_StartMenu_Website", links, "Website", GlobalInfo.appCreatorWebsite);
        LinkButton.Create("btn_StartMenu_RateApp", links, "Rate App", GlobalInfo.appRate);
        LinkButton.Create("btn_StartMenu_PrivacyPolicy", links, "Privacy Policy", GlobalInfo.appPrivacyPolicy);
    }

    private void Button_LoadRecent()
    {
        Log.Info("Button_LoadRecent()");
        // Cleared first, so that a load that sets nothing is seen as null below and not mistaken
        // for the scene read by an earlier press.
        SaveLoad.recentGame = null;
        SaveLoad.LoadRecentState();
        var obstacle = SaveLoad.recentGame is { } scene
            ? MainMenuManager.mmManager.ObstacleTo(scene, "Download Required Mannequins to Load")
            : "Recent Scene Could Not Be Read";
        // A null obstacle means that the scene can open; otherwise its text becomes the caption
        // and the page stays.
        btn_StartMenu_LoadRecent.Caption.Text = obstacle ?? "Loading...";
        if (obstacle is null)
        {
            // The scene has to be in Game.current before the switch to the adjust scene is
            // requested.
            Game.current = SaveLoad.recentGame;
            World.LoadScene(Constants.SCENE_ADJUST);
        }
    }
}
