namespace Quillmora.Engine.Widgets;

/// <summary>Equal cells in as many columns as fit, filled from the top left and closing up over hidden children.</summary>
public sealed class GridLayout(float cellWidth, float cellHeight) : ILayout
{
    public Vector2 Cell { get; set; } = new(cellWidth, cellHeight);

    public float Gap { get; set; }

    public float Padding { get; set; }

    /// <summary>Whether cells widen so that the columns fill the container.</summary>
    public bool Stretches { get; set; }

    /// <summary>Whether a cell that widens grows taller by as much, as suits a square picture above a caption.</summary>
    public bool GrowsTaller { get; set; }

    /// <summary>Whether the children run backwards, so that the last one has the top left cell.</summary>
    public bool RunsBackwards { get; set; }

    /// <summary>Whether the container's height follows its rows.</summary>
    public bool FitsContent { get; set; } = true;

    public void Arrange(Widget container)
    {
        var room = container.Size.X - 2 * Padding + Gap;
        var columns = Math.Max(1, (int)((room + 0.01f) / (Cell.X + Gap)));
        var growth = Stretches ? room / columns - Gap - Cell.X : 0;
        var cell = Cell + new Vector2(growth, GrowsTaller ? growth : 0);
        var count = 0;
        for (var i = 0; i < container.Children.Count; i++)
        {
            if (container.Children[RunsBackwards ? ^(i + 1) : i] is Widget { Active: true } child)
            {
                var (row, column) = Math.DivRem(count++, columns);
                child.PlaceFromTopLeft(new Vector2(Padding) + new Vector2(column, row) * (cell + new Vector2(Gap)), cell);
            }
        }

        if (FitsContent)
        {
            var rows = (count + columns - 1) / columns;
            container.Resize(container.Size with { Y = MathF.Max(rows * (cell.Y + Gap) - Gap, 0) + 2 * Padding });
        }
    }
}
