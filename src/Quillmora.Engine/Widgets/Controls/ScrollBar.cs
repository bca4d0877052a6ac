/*
 * Turns a scroll view's position into a handle on an upright track, and a drag of that handle back
 * into a position. It keeps no position of its own: both directions go through ScrollPosition of
 * the view, so wheel, inertia and bar agree. A drag relies on the offset that the grab before it
 * stored.
 */
using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>The upright bar of a scroll view. Its own colour is the track's; it shows only while there is something to scroll.</summary>
public class ScrollBar(string name, Node? parent, ScrollView view) : Control(name, parent), IDraggable
{
    private const float ShortestHandle = 20;
    private const float HandleWidth = 3.5f;

    private float _grabBelowTop;

    public ScrollView View { get; } = view;

    public Color HandleColor { get; set; } = Color.Grey;

    bool IDraggable.GrabsAtOnce => true;

    bool IDraggable.CanDrag => Interactable && IsHitTarget;

    /// <summary>
    /// Proportional to the share in view, but at least 20 and at most the whole bar: a 200 high bar
    /// with a share of 0.05 gets 20, not 10.
    /// </summary>
    private float HandleLength => MathF.Min(MathF.Max(Size.Y * View.VisibleShare, ShortestHandle), Size.Y);

    private float HandleTop => (1 - View.ScrollPosition) * (Size.Y - HandleLength);

    void IDraggable.Grab(Vector2 point)
    {
        // FromScreen counts up from the bottom, so it is flipped to count down like HandleTop. A
        // press beside the handle takes it by its middle, and the next drag then centres it under
        // the finger.
        var belowTop = Size.Y - FromScreen(point).Y - HandleTop;
        _grabBelowTop = belowTop >= 0 && belowTop <= HandleLength ? belowTop : HandleLength / 2;
    }

    /// <summary>
    /// Inverse of HandleTop: the handle's new top over its free travel, flipped because 1 is the
    /// start. The view clamps overshoot.
    /// </summary>
    void IDraggable.Drag(Vector2 point) =>
        View.ScrollPosition = 1 - (Size.Y - FromScreen(point).Y - _grabBelowTop) / (Size.Y - HandleLength);

    void IDraggable.Release()
    {
    }

    protected override void Fit() => IsHitTarget = View.VisibleShare < 1;

    protected internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (IsHitTarget)
        {
            var left = (size.X - HandleWidth) / 2;
            canvas.DrawBox(SKRect.Create(left, 0, HandleWidth, size.Y), HandleWidth / 2, Color);
            canvas.DrawBox(SKRect.Create(left, HandleTop, HandleWidth, HandleLength), HandleWidth / 2, HandleColor * Tint);
        }
    }

    protected internal override void Describe(ref HashCode look) =>
        look.Add(HashCode.Combine(IsHitTarget, Color, HandleColor * Tint, HandleTop, HandleLength));
}
