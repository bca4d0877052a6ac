namespace Quillmora.App.UI;

/// <summary>Buttons down one side from a top corner. Those that do not fit go on in further columns, towards the middle.</summary>
public sealed class SideColumn : Widget, ILayout
{
    private readonly Vector2 _corner;

    public SideColumn(string name, Vector2 corner)
        : base(name) => (_corner, Layout) = (corner, this);

    /// <summary>How much of the parent's height, at the bottom, belongs to something else.</summary>
    public float Footroom { get; set; }

    /// <summary>What it takes of the parent's width, with the gap to its neighbour.</summary>
    public float Breadth { get; private set; }

    void ILayout.Arrange(Widget container)
    {
        var rows = Math.Max((int)((ParentWidget!.Size.Y - Footroom + Style.Gap) / Style.Step), 1);
        var (placed, inset) = (0, 0f);
        Breadth = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } button)
            {
                var (row, width) = (placed++ % rows, button.SizeDelta.X);
                inset = row == 0 ? Breadth : inset;
                button.At(_corner, _corner.X == 0 ? inset : -inset, -row * Style.Step, width, Style.ButtonSize);
                Breadth = MathF.Max(Breadth, inset + width + Style.Gap);
            }
        }
    }
}
