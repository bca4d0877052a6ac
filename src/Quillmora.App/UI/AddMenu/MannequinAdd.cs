namespace Quillmora.App.UI;

/// <summary>An entry of the add-figure menu's list, for the figure that was looked up last.</summary>
public sealed class MannequinAdd : FigureTile
{
    public MannequinAdd(Node parent, int id, AddMannequinMenu menu)
        : base(parent, id, CatalogueFigure.CaptureMainInfo())
    {
        Pressed = () => AdjustSceneButtons.PostEvent(this);
        Clicked = () => menu.SelectedAddMannequin(Figure);
    }
}
