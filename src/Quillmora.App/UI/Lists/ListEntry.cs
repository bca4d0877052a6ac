namespace Quillmora.App.UI;

/// <summary>An entry of a picker. A touch that lands on it is the interface's, even if it goes on to scroll the list.</summary>
public abstract class ListEntry : ButtonNormal
{
    private const float Rim = 2;

    protected ListEntry(string name)
        : base(name)
    {
        this.Sized(Style.RowHeight, Style.RowHeight);
        Pressed = () => AdjustSceneButtons.PostEvent(this);
        Clicked = HitButton;
    }

    protected abstract void HitButton();

    protected Image AddThumbnail()
    {
        var thumbnail = new Thumbnail($"{Name}_thumb", this) { PictureFit = PictureFit.Cover, CornerRadius = Style.CornerRadius - Rim };
        return thumbnail.Fill(Rim);
    }

    protected Label AddName()
    {
        (Caption.FontSize, Caption.Alignment) = (Style.SmallText, Anchor.Left);
        return Caption.Fill(Style.Padding, 0, Style.Padding, 0);
    }

    /// <summary>Without a picture it is an empty well, not a white square.</summary>
    private sealed class Thumbnail(string name, Node parent) : Image(name, parent)
    {
        protected override Color DrawnColor => Picture is null && Icon is null ? Style.Well : Color;
    }
}
