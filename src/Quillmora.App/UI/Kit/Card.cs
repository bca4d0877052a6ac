namespace Quillmora.App.UI;

/// <summary>
/// A dark panel that stacks its children and is as tall as they are. When its parent is too short for that, a
/// <see cref="ScrollList"/> among them gives way; a card without one shrinks as a whole.
/// </summary>
public class Card : Image, ILayout
{
    private const float ShortestList = 2 * Style.RowHeight;

    public Card(string name, Node? parent)
        : base(name, parent) => (Color, CornerRadius, IsHitTarget, Layout) = (Style.Surface, Style.CornerRadius, true, this);

    public float Padding { get; init; } = Style.Padding;

    /// <summary>The height at which its list gives way even though the parent has room.</summary>
    public float MaxHeight { get; set; } = float.MaxValue;

    void ILayout.Arrange(Widget container)
    {
        var room = ParentWidget?.Size ?? Size;
        var fixedHeight = 2 * Padding - Style.Gap;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                fixedHeight += child is ScrollList ? Style.Gap : Extent(child.SizeDelta.Y);
            }
        }

        var listRoom = MathF.Max(MathF.Min(room.Y, MaxHeight) - fixedHeight, ShortestList);
        var top = Padding;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                var list = child as ScrollList;
                var height = list is null ? child.SizeDelta.Y : MathF.Min(list.Content.Size.Y, listRoom);
                child.AlongTop(height, top, Padding);
                child.OffsetMax += new Vector2(list is null ? 0 : ScrollList.Gutter, 0);
                top += Extent(height);
            }
        }

        var wanted = top - Style.Gap + Padding;
        if (MathF.Abs(wanted - SizeDelta.Y) > 0.01f)
        {
            SizeDelta = SizeDelta with { Y = wanted };
        }

        var scale = Math.Clamp(MathF.Min((room.X + 0.1f) / Size.X, (room.Y + 0.1f) / Size.Y), 0.1f, 1);
        LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>An empty row takes no gap either.</summary>
    private static float Extent(float height) => height > 0 ? height + Style.Gap : 0;
}
