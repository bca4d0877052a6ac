namespace Quillmora.App.UI;

/// <summary>A ring that follows the control a lesson is about, for as long as that shows. It lets presses through.</summary>
public sealed class TutorialMarker : Image
{
    public static readonly Color Highlight = Color.Hex(0x3DF0B4);

    private const float Clearance = 4;

    public TutorialMarker(Node parent)
        : base("img_tutorial_marker", parent)
    {
        (Color, OutlineWidth, CornerRadius) = (Style.Surface, Clearance, Style.CornerRadius + Clearance);
        new Image("img_tutorial_marker_ring", this) { Color = Highlight, OutlineWidth = 2.5f, CornerRadius = CornerRadius - 1 }.Fill(1);
    }

    public Widget? Target { get; set; }

    protected override void Fit()
    {
        Opacity = 0;
        if (Target is { ActiveInHierarchy: true, VisibleRect: { IsEmpty: false } area } && ParentWidget is { } parent)
        {
            var margin = new Vector2(Clearance);
            this.Span(Vector2.Zero, Vector2.Zero, parent.FromScreen(area.Min) - margin, parent.FromScreen(area.Max) + margin).Opacity = 1;
        }
    }
}
