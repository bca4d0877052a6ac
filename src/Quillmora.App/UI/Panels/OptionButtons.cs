/*
 * Lays out the options page as one card with three headed grids and passes its clicks on to
 * GameLoop. The constructor makes the card first, because AddGroup hangs each heading and grid in
 * it, then fills the groups from top to bottom. The click handlers are static and keep no state:
 * they look up GameLoop.persistant when clicked and call it or its gameManager. Web links get
 * their address from GlobalInfo and need no handler here.
 */
namespace Quillmora.App.UI;

/// <summary>The options menu: saving, loading and leaving, the app's other pages, and its web links.</summary>
public sealed class OptionButtons : MenuPage
{
    /// <summary>
    /// With twice the usual padding on both sides, 400 - 4 * Style.Padding is left for the grids.
    /// Two cells of 170 need 340 plus one gap, and four link cells of 84 need 336 plus three gaps,
    /// so a wider cell or larger padding can change the number of columns.
    /// </summary>
    private const float Width = 400;

    private readonly Card _card;

    /// <summary>
    /// The back handler has to be static, since an instance method cannot be passed to the base
    /// constructor.
    /// </summary>
    public OptionButtons(Node parent)
        : base("Menu_Options", parent, "Options", Clicked_OptionsMenuBack)
    {
        _card = new Card("pnl_Options", Body) { Padding = 2 * Style.Padding }.Sized(Width, 0);
        var scene = AddGroup("Scene", 170, Style.ButtonSize);
        btn_SaveState = Make.Button(nameof(btn_SaveState), scene, "Save Scene", Icons.Save, Clicked_SaveState);
        btn_LoadSavedState = Make.Button(nameof(btn_LoadSavedState), scene, "Load Scene", Icons.Folder, Clicked_LoadSavedState);
        btn_SaveAndExit = Make.Button(nameof(btn_SaveAndExit), scene, "Save and Exit", Icons.Check, Clicked_SaveAndExit);
        btn_ExitToMainMenu = Make.Button(nameof(btn_ExitToMainMenu), scene, "Exit to Main Menu", Icons.Exit, Clicked_ExitToMainMenu);

        var app = AddGroup("App", 170, Style.ButtonSize);
        // The caption is a starting text that does not look at Tutorial.tutorial_is_on; later
        // changes go through lbl_OptionsTutorial.
        btn_Tutorial = Make.Button(nameof(btn_Tutorial), app, "Tutorial: On", Icons.Lesson, Clicked_Tutorial);
        btn_BatterySaver = Make.Button(nameof(btn_BatterySaver), app, "Battery Saver", Icons.Battery, Clicked_BatterySaverOptions);
        btn_Credits = Make.Button(nameof(btn_Credits), app, "Credits", Icons.Info, Clicked_Credits);
        // Sits inside the battery button, so it must be made after it, and starts without text.
        lbl_OptionsBatterySaverStats = Make.Label(nameof(lbl_OptionsBatterySaverStats), btn_BatterySaver, size: Style.SmallText);
        lbl_OptionsBatterySaverStats.AlongRight(Style.Step, Style.Padding).Alignment = Anchor.Right;

        var web = AddGroup("On the web", 84, Style.RowHeight);
        // The link buttons have no property, hence the written names where the others use nameof.
        AddLink(web, "btn_Newsletter", "Newsletter", GlobalInfo.appNewsletter);
        AddLink(web, "btn_ContactSupport", "Support", GlobalInfo.appContact);
        AddLink(web, "btn_RateApp", "Rate the App", GlobalInfo.appRate);
        AddLink(web, "btn_PrivacyPolicy", "Privacy Policy", GlobalInfo.appPrivacyPolicy);
    }

    public ButtonNormal btn_SaveState { get; }

    public ButtonNormal btn_LoadSavedState { get; }

    public ButtonNormal btn_SaveAndExit { get; }

    public ButtonNormal btn_ExitToMainMenu { get; }

    public ButtonNormal btn_Tutorial { get; }

    public ButtonNormal btn_BatterySaver { get; }

    public ButtonNormal btn_Credits { get; }

    public Label lbl_OptionsTutorial => btn_Tutorial.Caption;

    public Label lbl_OptionsBatterySaverStats { get; }

    /// <summary>
    /// Read at each click and not stored, so the constructor does not need a running GameLoop.
    /// </summary>
    private static GameLoop Loop => GameLoop.persistant;

    private static void Clicked_SaveState() => Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDCONTINUE);

    /// <summary>
    /// Differs from Clicked_SaveState in the argument alone; whether the app leaves the scene
    /// afterwards is up to SaveScene.
    /// </summary>
    private static void Clicked_SaveAndExit() => Loop.gameManager.SaveScene(Constants.SAVE_THUMB_FOR_SAVEANDEXIT);

    private static void Clicked_ExitToMainMenu() => Loop.gameManager.GoBackToMainMenu();

    private static void Clicked_LoadSavedState() => Loop.OpenMenu(Constants.MENU_STATE_LOAD);

    private static void Clicked_BatterySaverOptions() => Loop.OpenBatterySaverMenu();

    private static void Clicked_Credits() => Loop.UserHit_Credits();

    private static void Clicked_OptionsMenuBack() => Loop.BackButton();

    private static void Clicked_Tutorial()
    {
        // The flag must be switched before the label is updated, or the label would be refreshed
        // from the old state.
        Tutorial.Switch(!Tutorial.tutorial_is_on);
        Loop.UpdateTutorialButtonLabel();
    }

    private static void AddLink(Widget group, string name, string caption, string address) =>
        LinkButton.Create(name, group, caption, address).Caption.FontSize = Style.SmallText;

    /// <summary>
    /// The heading serves as the title and as the name of the grid, so rewording one renames the
    /// other.
    /// </summary>
    private Widget AddGroup(string heading, float cellWidth, float cellHeight)
    {
        Make.Heading(_card, heading).Sized(0, 18).Alignment = Anchor.BottomLeft;
        return Make.Grid(heading, _card, new GridLayout(cellWidth, cellHeight) { Gap = Style.Gap, Stretches = true });
    }
}
