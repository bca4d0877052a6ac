/*
 * Builds the menu pages and the save confirmation under pnl_Menus, and places them on the canvas
 * with the desk picture. LayOutMenus has to run before the page properties, or the slider and
 * label shortcuts that read through them, are used. The marketing panel stands apart from the
 * pages and is opened by index.
 */
namespace Quillmora.App.UI;

// The menus that fill the window, over the desk picture.
public sealed partial class GUIManager
{
    public readonly Widget pnl_Menus = new(nameof(pnl_Menus));
    /// <summary>
    /// Opaque and a hit target, so the scene behind it is neither seen nor touched.
    /// </summary>
    public readonly Image img_DeskBackgroundScene =
        new(nameof(img_DeskBackgroundScene)) { Color = Style.Surface.WithAlpha(1), IsHitTarget = true };
    public readonly Image sprite_DeskBackgroundScene = new(nameof(sprite_DeskBackgroundScene)) { PictureFit = PictureFit.Cover };
    public readonly Image spr_SaveSuccess = Make.Picture(nameof(spr_SaveSuccess), null);
    public readonly Widget pnl_MarketingScreenshots = new(nameof(pnl_MarketingScreenshots));

    /// <summary>
    /// This and the page properties below are null until LayOutMenus runs; null! only quiets the
    /// compiler.
    /// </summary>
    public OptionButtons Menu_Options { get; private set; } = null!;

    public BatterySaverPage pnl_BatterySaver { get; private set; } = null!;

    public MenuPage pnl_SaveSuccess { get; private set; } = null!;

    public LoadSavedMenu pnl_LoadState { get; private set; } = null!;

    public CreditsMenu pnl_Credits { get; private set; } = null!;

    public Slider sli_touching_fps_slider => pnl_BatterySaver.Touching.Slider;

    public Slider sli_notouching_fps_slider => pnl_BatterySaver.Idle.Slider;

    public Label txt_fps_touching_value => pnl_BatterySaver.Touching.Value;

    public Label txt_fps_notouching_value => pnl_BatterySaver.Idle.Value;

    public void DisplayMarketingScreenshotPanel(int index)
    {
        Show(pnl_MarketingScreenshots);
        // At most one child stays shown. An index outside the range, such as -1, hides them all
        // but leaves the panel itself open.
        for (var i = 0; i < pnl_MarketingScreenshots.Children.Count; i++)
        {
            pnl_MarketingScreenshots.Children[i].SetActive(i == index);
        }
    }

    private void LayOutMenus()
    {
        // The desk goes in first so that the menus added after it lie on top.
        canvas.Holding(img_DeskBackgroundScene.Holding(sprite_DeskBackgroundScene), pnl_Menus, pnl_MarketingScreenshots);
        Hide(img_DeskBackgroundScene, pnl_MarketingScreenshots);
        Menu_Options = new OptionButtons(pnl_Menus);
        pnl_BatterySaver = new BatterySaverPage(pnl_Menus);
        pnl_LoadState = new LoadSavedMenu(pnl_Menus);
        pnl_Credits = new CreditsMenu(pnl_Menus);
        LayOutSaveConfirmation();
    }

    private void LayOutSaveConfirmation()
    {
        const float pictureSize = 160;
        const float padding = 2 * Style.Padding;
        pnl_SaveSuccess = new MenuPage(nameof(pnl_SaveSuccess), pnl_Menus, "Scene Saved", () => Loop.BackButton());
        // The card is as wide as the picture with padding on both sides: 160 plus four times
        // Style.Padding.
        var card = new Card("pnl_SavedScene", pnl_SaveSuccess.Body) { Padding = padding }.Sized(pictureSize + 2 * padding, 0);
        card.Holding(spr_SaveSuccess.Sized(pictureSize, pictureSize));
        Make.Label("lbl_SaveSuccess", card, "Your scene was saved.").Sized(0, Style.RowHeight);
        Make.Button("btn_SaveSuccess_Continue", card, "Continue", () => Loop.BackButton());
    }
}
