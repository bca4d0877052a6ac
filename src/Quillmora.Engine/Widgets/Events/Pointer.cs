/*
 * Decides whether a finger's press ends as a click or becomes a drag. The constructor fixes the
 * control and the draggable from the widget that was hit, Follow may start a drag and drop the
 * control, and Lift ends both. Once the control is dropped, no click can follow.
 */
namespace Quillmora.Engine.Widgets;

/// <summary>One finger on the widgets, from its press to its release.</summary>
internal sealed class Pointer
{
    /// <summary>Canvas units that a finger may wander before a press on a list becomes a drag.</summary>
    private const float DragThreshold = 6;

    private readonly Vector2 _start;
    private readonly float _thresholdPixels;
    private readonly IDraggable? _draggable;
    private Control? _control;
    private bool _isDragging;

    public Pointer(Touch touch, Widget hit)
    {
        (Id, _start) = (touch.Id, touch.Position);
        // Touch positions are pixels, so the threshold is converted: at 2 pixels per unit it is
        // 12.
        _thresholdPixels = DragThreshold * WidgetRouter.Nearest<Canvas>(hit)!.PixelsPerUnit;
        // A disabled nearest control gives null; the search does not go on to an enabled ancestor.
        _control = WidgetRouter.Nearest<Control>(hit) is { Interactable: true } control ? control : null;
        _control?.IsHeld = true;
        _draggable = WidgetRouter.Nearest<IDraggable>(hit);
    }

    public long Id { get; }

    public void Follow(Vector2 point)
    {
        // Checked on each call, because the widget may be hidden or lose its room to scroll during
        // the press.
        if (_draggable is not Widget { ActiveInHierarchy: true } || !_draggable.CanDrag)
        {
            return;
        }

        if (!_isDragging && (_draggable.GrabsAtOnce || Vector2.Distance(point, _start) > _thresholdPixels))
        {
            _isDragging = true;
            // Grabs where the finger landed, so the drag below also makes up the distance
            // travelled before the threshold.
            _draggable.Grab(_start);
            if (!_draggable.GrabsAtOnce)
            {
                _control?.IsHeld = false;
                _control = null;
            }
        }

        if (_isDragging)
        {
            _draggable.Drag(point);
        }
    }

    public void Lift(Touch touch)
    {
        _control?.IsHeld = false;
        if (_isDragging)
        {
            _draggable!.Release();
        }

        // Cancelled touches never click, and the lift must find the same button topmost.
        if (touch.Phase == TouchPhase.Ended && _control is Button { Interactable: true } button
            && WidgetRouter.ControlAt(touch.Position) == button)
        {
            button.Clicked?.Invoke();
        }
    }
}
