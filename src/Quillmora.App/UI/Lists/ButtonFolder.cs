namespace Quillmora.App.UI;

/// <summary>A chip above a list that narrows it to one folder: of clips, of sliders, or of the catalogue's tags.</summary>
public sealed class ButtonFolder : ListEntry
{
    private Action? _open;

    public ButtonFolder()
        : base("btn_folder")
    {
        Colors = ButtonColors.cb_AllWhite;
        lbl_folder.FontSize = Style.SmallText;
        lbl_folder.Color = Style.DarkText;
        lbl_folder.Fill(2, 0, 2, 0);
        SelectButton(false);
    }

    public Label lbl_folder => Caption;

    public void SetFolderAnimation(ModelData figure, int id) => _open = () => figure.modelAnim.ClickedFolder(id);

    public void SetFolderAdjustableFeature(ModelData figure, int id) => _open = () => figure.modelAdjFeat.ClickedFolder(id);

    public void SetFolderTag(string slug) => _open = () => GameLoop.persistant.guiManager.pnl_AddMannequinMenu.SortPackagesByTag(slug);

    public void SelectButton(bool selected) => Color = ButtonColors.GetFolderSelected(selected);

    protected override void Choose() => _open?.Invoke();
}
