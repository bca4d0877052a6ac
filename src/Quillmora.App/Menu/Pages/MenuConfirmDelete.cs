/*
 * Builds one reusable card for confirming a deletion: UpdateConfirmDeleteMenu fills in the figure,
 * its picture and the question before the page is shown, and the delete button then hands that
 * figure to the menu manager.
 */
namespace Quillmora.App.Menu;

/// <summary>Asks before a figure's package is deleted.</summary>
public sealed class MenuConfirmDelete : MenuPage
{
    public readonly Label lbl_ConfirmDelete_AreYouSure;
    public readonly ButtonNormal btn_ConfirmDelete_Delete;

    private const float PictureSize = 180, Padding = 2 * Style.Padding;

    private readonly Image _picture;
    private CatalogueFigure? _figure;

    public MenuConfirmDelete(Node parent, MainMenuManager menu, Action back)
        : base("pnl_MenuConfirmDelete", parent, "Delete Download", back)
    {
        var card = new Card("pnl_ConfirmDelete", Body) { Padding = Padding }.Sized(PictureSize + 2 * Padding, 0);
        _picture = new Portrait("img_ConfirmDelete_Mannequin", card).Sized(0, PictureSize);
        lbl_ConfirmDelete_AreYouSure = Make.Label(nameof(lbl_ConfirmDelete_AreYouSure), card).Sized(0, Style.Step);
        // The handler reads _figure when pressed, not when built, so this one button serves
        // whichever figure was set last. Until UpdateConfirmDeleteMenu has run, the field is null
        // and the manager would receive null.
        btn_ConfirmDelete_Delete = Make.Button(nameof(btn_ConfirmDelete_Delete), card, Constants.DELETE, () =>
            menu.Button_ConfirmDelete(_figure!));
        Make.Button("btn_ConfirmDelete_Return", card, "Return", back);
    }

    public void UpdateConfirmDeleteMenu(CatalogueFigure figure)
    {
        (_figure, _picture.Picture) = (figure, figure.GetMannequinThumbSprite());
        lbl_ConfirmDelete_AreYouSure.Text = $"{Constants.ConfirmDelete_AreYouSure}{figure.mannequinName}?";
    }
}
