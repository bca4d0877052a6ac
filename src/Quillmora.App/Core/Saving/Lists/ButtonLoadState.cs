namespace Quillmora.App.Core;

/// <summary>One saved scene in a list: its thumbnail, framed while it is selected.</summary>
public sealed class ButtonLoadState : ButtonSelectable
{
    private const float Border = 3;

    public readonly Image thumbnail;

    private readonly Action<ButtonLoadState> _select;

    /// <summary>Made when the entry is first selected: a long list has one or two selected, and thousands of entries.</summary>
    private Image? _frame;

    /// <param name="thumbnails">The names in the thumbnail folder, if known, so that a missing thumbnail is not looked for.</param>
    public ButtonLoadState(Node parent, int id, Game scene, Action<ButtonLoadState> select, ISet<string>? thumbnails = null)
        : base($"btn_saved_scene_{id}", parent)
    {
        (loadStateID, Scene, _select, Clicked) = (id, scene, select, ClickButton);
        thumbnail = Make.Picture($"image_saved_scene_{id}", this).Fill(Border);
        Convert2Sprite(thumbnails);
        Selected(false);
    }

    public int loadStateID { get; }

    public Game Scene { get; }

    public string timeStamp => Scene.saveTimeStamp;

    public void Selected(bool isSelected)
    {
        SelectButton(isSelected);
        if (isSelected)
        {
            _frame ??= new Image($"{Name}_frame", this) { Color = Style.Accent, CornerRadius = Style.CornerRadius, OutlineWidth = Border };
        }

        _frame?.SetActive(isSelected);
    }

    private void ClickButton() => _select(this);

    /// <summary>Shows the stored thumbnail, or an icon if there is none.</summary>
    private void Convert2Sprite(ISet<string>? thumbnails)
    {
        thumbnail.Picture = SceneThumbnails.Load(timeStamp, thumbnails);
        if (thumbnail.Picture is null)
        {
            thumbnail.Color = Style.Well;
            Make.Icon($"{Name}_icon", thumbnail, Icons.Figure);
        }
    }
}
