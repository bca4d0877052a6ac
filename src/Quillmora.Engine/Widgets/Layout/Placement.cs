namespace Quillmora.Engine.Widgets;

/// <summary>The usual ways to anchor a widget. Each returns the widget, so that it can be made and placed in one expression.</summary>
public static class Placement
{
    /// <summary>A fixed size, with its own <paramref name="anchor"/> point at the parent's plus (x, y).</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height)
        where T : Widget
    {
        widget.Pivot = anchor;
        var corner = new Vector2(x, y) - new Vector2(width, height) * anchor;
        return widget.Span(anchor, anchor, corner, corner + new Vector2(width, height));
    }

    /// <summary>A fixed size, for a child that a layout will place.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget => widget.At(Anchor.Center, 0, 0, width, height);

    public static T Fill<T>(this T widget, float margin = 0)
        where T : Widget => widget.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget => widget.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A band across the parent, <paramref name="inset"/> below its top.</summary>
    public static T AlongTop<T>(this T widget, float height, float inset = 0, float sides = 0)
        where T : Widget => widget.Span(Anchor.TopLeft, Anchor.TopRight, new Vector2(sides, -inset - height), new Vector2(-sides, -inset));

    public static T AlongBottom<T>(this T widget, float height, float inset = 0, float sides = 0)
        where T : Widget =>
            widget.Span(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(sides, inset), new Vector2(-sides, inset + height));

    public static T AlongLeft<T>(this T widget, float width, float inset = 0, float ends = 0)
        where T : Widget => widget.Span(Anchor.BottomLeft, Anchor.TopLeft, new Vector2(inset, ends), new Vector2(inset + width, -ends));

    public static T AlongRight<T>(this T widget, float width, float inset = 0, float ends = 0)
        where T : Widget => widget.Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-inset - width, ends), new Vector2(-inset, -ends));

    public static T Span<T>(this T widget, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.OffsetMin, widget.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
        return widget;
    }

    /// <summary>Gives a widget a size without moving its pivot, whatever its anchors span. Rounding noise is not a change.</summary>
    internal static void Resize(this Widget widget, Vector2 size)
    {
        if ((size - widget.Size).LengthSquared() > 1e-4f)
        {
            widget.SizeDelta += size - widget.Size;
        }
    }

    /// <summary>Sets a child's rectangle as layouts think of it: measured right and down from the parent's top left corner.</summary>
    internal static void PlaceFromTopLeft(this Widget child, Vector2 corner, Vector2 size) =>
        child.Span(Anchor.TopLeft, Anchor.TopLeft, new Vector2(corner.X, -corner.Y - size.Y), new Vector2(corner.X + size.X, -corner.Y));
}
