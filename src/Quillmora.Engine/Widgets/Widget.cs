using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>
/// A node with a rectangle, anchored in its parent's. Lengths are canvas units and y points up. A plain widget draws nothing and
/// is not hit. Of the node's transform it honours the scale in x and y, about its pivot; <see cref="Angle"/> turns it.
/// </summary>
public class Widget(string name, Node? parent = null) : Node(name, parent)
{
    /// <summary>Where the bottom left corner is held, as a share of the parent. A new widget fills its parent.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>The point that it is placed by and that it scales and turns about, as a share of its own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Fades the widget with everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Whether a press on its rectangle lands on it. Controls are; images and labels let presses through unless this is set.
    /// </summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Children are neither seen nor hit outside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Places the active children, in place of their own anchors.</summary>
    public ILayout? Layout { get; set; }

    /// <summary>Called when a finger lands on the widget, or on a descendant with no handler of its own.</summary>
    public Action? Pressed { get; set; }

    /// <summary>How much larger it is than the span of its anchors; with the anchors together, its size.</summary>
    public Vector2 SizeDelta
    {
        get => OffsetMax - OffsetMin;
        set => SetOffsets(AnchoredPosition, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => OffsetMin + SizeDelta * Pivot;
        set => SetOffsets(value, SizeDelta);
    }

    public virtual Vector2 Size => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Size * Pivot, ToScreen);
        set => AnchoredPosition += ParentWidget is { } parent ? parent.FromScreen(value) - parent.FromScreen(ScreenPosition) : default;
    }

    /// <summary>The bounds in screen pixels.</summary>
    public Rect ScreenRect => LocalRect.Transform(ToScreen);

    /// <summary>The part of <see cref="ScreenRect"/> that no ancestor clips away.</summary>
    public Rect VisibleRect
    {
        get
        {
            var visible = ScreenRect;
            for (var ancestor = ParentWidget; ancestor is not null; ancestor = ancestor.ParentWidget)
            {
                visible = ancestor.ClipsChildren ? visible.Intersect(ancestor.ScreenRect) : visible;
            }

            return visible;
        }
    }

    public Widget? ParentWidget => Parent as Widget;

    internal Rect LocalRect => new(Vector2.Zero, Size);

    internal Matrix3x2 ToScreen => ParentWidget is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>From the widget's own space, whose origin is its bottom left corner, to its parent's.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var placement = Matrix3x2.CreateTranslation(ParentSize * AnchorMin + OffsetMin);
            if (Angle == 0 && LocalScale == Vector3.One)
            {
                return placement;
            }

            var pivot = Size * Pivot;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot);
            return Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot) * turn * placement;
        }
    }

    internal virtual bool TakesPresses => Pressed is not null || Get<IPressHandler>() is not null;

    private Vector2 ParentSize => ParentWidget?.Size ?? Vector2.Zero;

    /// <summary>A screen point in the widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Brings the layout of this widget and its active descendants up to date. The frame loop does so before drawing.</summary>
    public void Arrange()
    {
        Fit();
        Layout?.Arrange(this);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                child.Arrange();
            }
        }

        Arranged();
    }

    /// <summary>Called on every frame while the widget is active.</summary>
    protected internal virtual void Tick()
    {
    }

    /// <summary>Adjusts the widget's own rectangle before its children are placed.</summary>
    protected virtual void Fit()
    {
    }

    /// <summary>Called once the children have been placed.</summary>
    protected virtual void Arranged()
    {
    }

    /// <summary>Draws into (0, 0) to <paramref name="size"/>, y down.</summary>
    protected internal virtual void Paint(SKCanvas canvas, Vector2 size)
    {
    }

    /// <summary>Adds everything that <see cref="Paint"/> depends on, so that an unchanged interface need not be painted again.</summary>
    protected internal virtual void Describe(ref HashCode look)
    {
    }

    private void SetOffsets(Vector2 position, Vector2 size) =>
        (OffsetMin, OffsetMax) = (position - size * Pivot, position + size * (Vector2.One - Pivot));
}
