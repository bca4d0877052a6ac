namespace Quillmora.App.Core;

/// <summary>One saved scene in a list: its thumbnail, framed while it is selected.</summary>
public sealed class ButtonLoadState : ButtonSelectable
{
    private const float Border = 3;

    public readonly Image thumbnail;

    private readonly Image _frame;

    public ButtonLoadState(Node parent, int id, Game scene)
        : base($"btn_saved_scene_{id}", parent)
    {
        (loadStateID, Scene) = (id, scene);
        thumbnail = Make.Picture($"image_saved_scene_{id}", this).Fill(Border);
        thumbnail.Picture = SceneThumbnails.Load(timeStamp);
        if (thumbnail.Picture is null)
        {
            thumbnail.Color = Style.Well;
            Make.Icon($"{Name}_icon", thumbnail, Icons.Figure);
        }

        _frame = new Image($"{Name}_frame", this) { Color = Style.Accent, CornerRadius = Style.CornerRadius, OutlineWidth = Border };
        Selected(false);
    }

    public int loadStateID { get; }

    public Game Scene { get; }

    public string timeStamp => Scene.saveTimeStamp;

    public void Selected(bool isSelected)
    {
        SelectButton(isSelected);
        _frame.SetActive(isSelected);
    }
}
