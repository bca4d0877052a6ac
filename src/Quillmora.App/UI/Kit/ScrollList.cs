namespace Quillmora.App.UI;

/// <summary>An upright scroll view with a themed bar in a gutter at its right.</summary>
public class ScrollList : ScrollView
{
    public const float Gutter = Style.Padding;

    public ScrollList(string name, Node? parent, ILayout layout)
        : base(name, parent)
    {
        Content.Layout = layout;
        Content.OffsetMax = new Vector2(-Gutter, 0);
        Bar = new ScrollBar($"{name}_scrollbar", this, this)
        {
            Color = ButtonColors.buttonImageScrollBack,
            HandleColor = ButtonColors.baseColor_Swipe,
            Colors = ButtonColors.cb_AllWhite,
        }.AlongRight(Gutter);
    }

    public ScrollBar Bar { get; }
}
