namespace Quillmora.App.Core;

/// <summary>One saved scene in a list: its thumbnail, framed while it is selected.</summary>
public sealed class ButtonLoadState : ButtonSelectable
{
    private const float Border = 3;

    public readonly Image thumbnail;

    private readonly Image _frame;
    private readonly Action<ButtonLoadState> _select;

    public ButtonLoadState(Node parent, int id, Game scene, Action<ButtonLoadState> select)
        : base($"btn_saved_scene_{id}", parent)
    {
        (loadStateID, Scene, _select, Clicked) = (id, scene, select, ClickButton);
        thumbnail = Make.Picture($"image_saved_scene_{id}", this).Fill(Border);
        Convert2Sprite();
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

    private void ClickButton() => _select(this);

    /// <summary>Shows the stored thumbnail, or an icon if there is none.</summary>
    private void Convert2Sprite()
    {
        thumbnail.Picture = SceneThumbnails.Load(timeStamp);
        if (thumbnail.Picture is null)
        {
            thumbnail.Color = Style.Well;
            Make.Icon($"{Name}_icon", thumbnail, Icons.Figure);
        }
    }
}
