namespace Quillmora.Engine.Widgets;

/// <summary>A column, or a row, that closes up over hidden children. Each keeps its own length along the list.</summary>
public sealed class ListLayout : ILayout
{
    public bool IsRow { get; set; }

    public float Gap { get; set; }

    public float Padding { get; set; }

    /// <summary>Whether children take the full breadth of the list, or keep their own.</summary>
    public bool Stretches { get; set; } = true;

    /// <summary>Whether the container's length follows its children.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    public void Arrange(Widget container)
    {
        var along = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var length = -Gap;
        for (var i = 0; i < container.Children.Count; i++)
        {
            length += container.Children[i] is Widget { Active: true } child ? Vector2.Dot(child.SizeDelta, along) + Gap : 0;
        }

        length = MathF.Max(length, 0);
        if (FitsContent)
        {
            container.Resize(container.Size * across + (length + 2 * Padding) * along);
        }

        var room = container.Size - new Vector2(2 * Padding);
        var bias = new Vector2(Alignment.X, 1 - Alignment.Y);
        var cursor = new Vector2(Padding) + (room - new Vector2(length)) * bias * along;
        for (var i = 0; i < container.Children.Count; i++)
        {
            if (container.Children[i] is Widget { Active: true } child)
            {
                var size = child.SizeDelta * along + (Stretches ? room : child.SizeDelta) * across;
                child.PlaceFromTopLeft(cursor + (room - size) * bias * across, size);
                cursor += (size + new Vector2(Gap)) * along;
            }
        }
    }
}
