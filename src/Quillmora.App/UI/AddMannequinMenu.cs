/*
 * Keeps a panel with a Copy button, and flips its visibility together with menuIsOpen on each call
 * of OpenOrCloseAddMannequinMenu.
 */
namespace Quillmora.App.UI;

/// <summary>The panel that adds, copies and removes figures.</summary>
public sealed class AddMannequinMenu : Widget
{
    public AddMannequinMenu(Node parent)
        : base("pnl_AddMannequinMenu", parent) => btn_RemoveMannequinCopy = Make.Button(nameof(btn_RemoveMannequinCopy), this, "Copy");

    public bool menuIsOpen { get; private set; }

    public ButtonNormal btn_RemoveMannequinCopy { get; }

    public void OpenOrCloseAddMannequinMenu() => SetActive(menuIsOpen = !menuIsOpen);

    /// <summary>
    /// Hides the panel but leaves menuIsOpen as it was, so the flag does not tell whether the panel
    /// is visible.
    /// </summary>
    public void DeactivateAllButtons() => SetActive(false);

    public void SelectedCurrentMannequin(bool foremost)
    {
    }

    public void SortPackagesByTag(string tag)
    {
    }

    public void CreateMannequinAdd()
    {
    }
}
