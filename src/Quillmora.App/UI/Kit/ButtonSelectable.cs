namespace Quillmora.App.UI;

/// <summary>A button that stays dark while what it stands for is chosen.</summary>
public class ButtonSelectable(string name, Node? parent = null) : ButtonNormal(name, parent)
{
    public bool selected { get; private set; }

    public void SelectButton(bool selectIt)
    {
        selected = selectIt;
        Colors = selectIt ? ButtonColors.cb_NormalSelected : ButtonColors.cb_Normal;
    }
}
