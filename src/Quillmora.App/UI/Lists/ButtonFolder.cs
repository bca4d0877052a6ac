/*
 * Keeps one action, set by whichever SetFolder method was called last, and runs it when the chip
 * is hit. Running it does not recolour the chip here; that is done through SelectButton.
 */
namespace Quillmora.App.UI;

/// <summary>A chip above a list that narrows it to one folder: of clips, of sliders, or of the catalogue's tags.</summary>
public sealed class ButtonFolder : ListEntry
{
    /// <summary>
    /// Null until a SetFolder method is called, and a hit does nothing until then.
    /// </summary>
    private Action? _open;

    public ButtonFolder()
        : base("btn_folder")
    {
        // The state colours are white because the chip shows its selection through Color, which
        // SelectButton sets.
        Colors = ButtonColors.cb_AllWhite;
        lbl_folder.FontSize = Style.SmallText;
        lbl_folder.Color = Style.DarkText;
        lbl_folder.Fill(2, 0, 2, 0);
        SelectButton(false);
    }

    public Label lbl_folder => Caption;

    public void SetFolderAnimation(ModelData figure, int id) => _open = () => ClickedAnimationFolder(figure, id);

    public void SetFolderAdjustableFeature(ModelData figure, int id) => _open = () => ClickedAdjustableFeatureFolder(figure, id);

    public void SetFolderTag(string slug) => _open = () => ClickedTagFolder(slug);

    public void SelectButton(bool selected) => Color = ButtonColors.GetFolderSelected(selected);

    protected override void HitButton() => _open?.Invoke();

    private static void ClickedAnimationFolder(ModelData figure, int id) => figure.modelAnim.ClickedFolder(id);

    private static void ClickedAdjustableFeatureFolder(ModelData figure, int id) => figure.modelAdjFeat.ClickedFolder(id);

    /// <summary>
    /// The menu is looked up at the hit, not when the chip is set up.
    /// </summary>
    private static void ClickedTagFolder(string slug) => GameLoop.persistant.guiManager.pnl_AddMannequinMenu.SortPackagesByTag(slug);
}
