/*
 * Lists layout faults as text, one entry per label that overflows, widget that leaves its allowed
 * area and pair of solid widgets that overlap. Widgets with an empty visible rectangle are dropped
 * first. Of is a lazy iterator, so the checks run while the caller enumerates and see the
 * interface as it is at that moment.
 */
namespace Quillmora.App.Tests.UI;

/// <summary>Finds what is wrong with the widgets that are showing.</summary>
public static class LayoutFaults
{
    /// <summary>Pixels by which neighbours may touch through rounding.</summary>
    private const float Slack = 0.5f;

    public static IEnumerable<string> Of(GUIManager gui)
    {
        var shown = gui.canvas.Descendants().OfType<Widget>().Where(widget => !widget.VisibleRect.IsEmpty).ToList();
        foreach (var label in shown.OfType<Label>().Where(label => label.Overflows))
        {
            yield return $"\"{label.Text}\" does not fit {label}";
        }

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var clearOfEdges = screen.Inflate(-Constants.BorderTouchDistance * Math.Max(Screen.Width, Screen.Height) / 800);
        var solids = shown.Where(widget => widget is Button or Slider or Card or MessageLine).ToList();
        foreach (var widget in solids)
        {
            var isDragged = widget is ButtonSwipe or SwipeAdjustableFeature;
            // A list clips its entries, so a half-scrolled one is judged by what shows; elsewhere
            // the full rectangle counts, or a widget hanging off the screen would pass.
            var area = widget.IsInList() ? widget.VisibleRect : widget.ScreenRect;
            if (!Encloses(isDragged ? clearOfEdges : screen, area))
            {
                yield return $"{widget} is too near an edge";
            }

            var family = widget.Descendants();
            // Starting at the widget itself takes each pair once. The family must therefore hold
            // the widget too, and a parent must precede its children in the list.
            foreach (var other in solids.SkipWhile(other => other != widget).Where(other => !family.Contains(other)))
            {
                if (area.Inflate(-Slack).Overlaps(other.VisibleRect))
                {
                    yield return $"{widget} overlaps {other}";
                }
            }
        }
    }

    public static bool Encloses(Rect outer, Rect inner) => outer.Inflate(Slack).Intersect(inner) == inner;

    private static bool IsInList(this Widget widget) => widget.ParentWidget is { } parent && (parent is ScrollView || parent.IsInList());
}
