namespace Quillmora.App.UI;

/// <summary>A row of buttons gathered at the right. With all of them hidden it takes no room in its column.</summary>
public sealed class ToolRow : Widget
{
    public ToolRow(string name, Node? parent)
        : base(name, parent)
    {
        Layout = new ListLayout { IsRow = true, Gap = Style.Gap, Alignment = Anchor.Right };
        this.Sized(0, Style.ButtonSize);
    }

    protected override void Tick()
    {
        var height = -Style.Gap;
        for (var i = 0; i < Children.Count; i++)
        {
            height = Children[i].Active ? Style.ButtonSize : height;
        }

        SizeDelta = SizeDelta with { Y = height };
    }
}
