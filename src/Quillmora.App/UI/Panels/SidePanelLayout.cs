namespace Quillmora.App.UI;

/// <summary>Keeps a panel off the figure: narrow and long beside it, or, on an upright screen, broad and short above it.</summary>
public sealed class SidePanelLayout(Card panel, float narrowWidth) : ILayout
{
    private const float UprightShape = 1.4f;
    private const float BroadShare = 0.62f;
    private const float ShortHeight = 300;

    public void Arrange(Widget container)
    {
        var room = panel.ParentWidget!.Size;
        var isAbove = room.Y > UprightShape * room.X;
        var width = MathF.Max(isAbove ? BroadShare * room.X : 0, narrowWidth);
        panel.SizeDelta = panel.SizeDelta with { X = width };
        panel.MaxHeight = isAbove ? ShortHeight : float.MaxValue;
        ((ILayout)panel).Arrange(container);
    }
}
