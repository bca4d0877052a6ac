namespace Quillmora.App.Menu;

/// <summary>A plain title page with one way on, to the catalogue. It has no page number: <see cref="MenuStart"/> took its place.</summary>
public sealed class MenuTitle : Widget
{
    public MenuTitle(Node parent, MainMenuGUIManager pages)
        : base("pnl_TitleMenu", parent)
    {
        Make.Title("lbl_TitleMenu_Title", this, AppData.appData.appTitle).At(Anchor.Center, 0, Style.Step, 400, Style.ButtonSize);
        Button_Start = Make.Button("btn_TitleMenu_Start", this, Constants.ButtonPackageMenuGo, pages.OpenPackageMenu);
        Button_Start.At(Anchor.Center, 0, -Style.Step, 144, Style.ButtonSize);
        Slide = Add(new TransitionLRTB());
    }

    public ButtonNormal Button_Start { get; }

    /// <summary>Opens, closes and sets aside the page.</summary>
    public Transition Slide { get; }
}
