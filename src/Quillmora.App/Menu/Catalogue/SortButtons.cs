namespace Quillmora.App.Menu;

/// <summary>A button that narrows the catalogue to one tag or package state.</summary>
public sealed class SortButtons(Node parent) : ButtonSelectable("btn_Sort_tag", parent)
{
    public void SetTag(MenuPackage page, string caption, string tag)
    {
        Name = $"btn_Sort_{tag}";
        this.WithCaption(caption).Sized(0, Style.RowHeight);
        Clicked = () => Sort(page, tag);
    }

    private void Sort(MenuPackage page, string tag)
    {
        page.DeselectAllSortButtons();
        SelectButton(true);
        page.btn_Sort.Caption.Text = Caption.Text;
        page.SortMannequins(tag);
    }
}
