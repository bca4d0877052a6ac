/*
 * Finds the widget under each touch and the mouse, and drives the tree's per-frame work.
 * RouteInput turns new touches into entries in Pointers, which later frames follow and lift by
 * touch id, and then sets Hovered and hands the wheel to a list. Settle ticks and arranges the
 * active canvases. Hit testing searches in reverse order of roots and children, so that what lies
 * on top wins.
 */
namespace Quillmora.Engine.Widgets;

/// <summary>Takes the frame's input to the widgets. It swallows no touch: the scene sees them all afterwards.</summary>
public static class WidgetRouter
{
    private static readonly List<Pointer> Pointers = [];

    internal static Control? Hovered { get; private set; }

    /// <summary>The topmost hit target at a screen point.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        for (var i = World.Roots.Count - 1; i >= 0; i--)
        {
            if (World.Roots[i] is Canvas canvas && HitTest(canvas, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static Control? ControlAt(Vector2 point) => Nearest<Control>(HitTest(point));

    /// <summary>
    /// Starts with the widget itself and climbs through its parents; null if none is a T.
    /// </summary>
    internal static T? Nearest<T>(Widget? widget)
        where T : class => widget is null ? null : widget as T ?? Nearest<T>(widget.ParentWidget);

    internal static void Reset()
    {
        Pointers.Clear();
        Hovered = null;
    }

    /// <summary>Presses first, then drags and clicks.</summary>
    internal static void RouteInput()
    {
        try
        {
            // A touch that begins is also followed in the same frame by the second loop, so a
            // slider reacts to the press at once.
            for (var i = 0; i < Input.TouchCount; i++)
            {
                Press(Input.GetTouch(i));
            }

            for (var i = 0; i < Input.TouchCount; i++)
            {
                Follow(Input.GetTouch(i));
            }

            var underMouse = HitTest(Input.MousePosition);
            // Fingers leave no hover: while any touch exists the highlight is off.
            Hovered = Input.TouchCount == 0 ? Nearest<Control>(underMouse) : null;
            if (Input.Wheel != 0 && Nearest<ScrollView>(underMouse) is { } list)
            {
                list.TurnWheel(Input.Wheel);
                // Marks the wheel as used, so that code reading it later does not scroll as well.
                Input.Wheel = 0;
            }
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
        }
    }

    /// <summary>Advances fades and inertia, and lays out every canvas.</summary>
    internal static void Settle()
    {
        try
        {
            for (var i = 0; i < World.Roots.Count; i++)
            {
                if (World.Roots[i] is Canvas { Active: true } canvas)
                {
                    // Ticks come first, so that the layout below works on content already moved by
                    // inertia.
                    Tick(canvas);

                    // A container learns its size from children that learn theirs from it; the second pass settles both.
                    canvas.Arrange();
                    canvas.Arrange();
                }
            }
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
        }
    }

    private static void Tick(Widget widget)
    {
        widget.Tick();
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true } child)
            {
                Tick(child);
            }
        }
    }

    private static void Press(Touch touch)
    {
        // A press that hits no widget gets no pointer, so its later movement and release are
        // ignored here.
        if (touch.Phase != TouchPhase.Began || HitTest(touch.Position) is not { } hit)
        {
            return;
        }

        Pointers.Add(new Pointer(touch, hit));
        // Touching a gliding list halts it, even if an entry inside takes the press.
        Nearest<ScrollView>(hit)?.StopMoving();
        var taker = hit;
        // Climbs to the first widget that takes presses. Only that one is told; with none, taker
        // ends as null and nothing is called.
        while (taker is { TakesPresses: false })
        {
            taker = taker.ParentWidget;
        }

        taker?.Pressed?.Invoke();
        // Copied to an array, so a handler may add or remove components while the loop runs.
        foreach (var handler in taker?.Components.OfType<IPressHandler>().ToArray() ?? [])
        {
            handler.OnPress();
        }
    }

    private static void Follow(Touch touch)
    {
        // Runs backwards, so removing an entry does not make the loop skip another.
        for (var i = Pointers.Count - 1; i >= 0; i--)
        {
            var pointer = Pointers[i];
            if (pointer.Id == touch.Id && touch.IsOver)
            {
                // Removed before lifting, so an exception from a click handler cannot leave the
                // finger in the list.
                Pointers.RemoveAt(i);
                pointer.Lift(touch);
            }
            else if (pointer.Id == touch.Id)
            {
                pointer.Follow(touch.Position);
            }
        }
    }

    private static Widget? HitTest(Widget widget, Vector2 pointInParent)
    {
        // A widget whose matrix has no inverse, such as one scaled to zero, cannot be hit, nor can
        // its children.
        if (!widget.Active || !Matrix3x2.Invert(widget.ToParent, out var fromParent))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, fromParent);
        var isInside = widget.LocalRect.Contains(point);
        // Children are tried before their parent. Those outside its rectangle can still be hit,
        // unless it clips them.
        for (var i = widget.Children.Count - 1; i >= 0 && (isInside || !widget.ClipsChildren); i--)
        {
            if (widget.Children[i] is Widget child && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && widget.IsHitTarget ? widget : null;
    }
}
