namespace Quillmora.Engine.Widgets;

/// <summary>A clipped window on <see cref="Content"/>, scrolled by dragging, with inertia, by the wheel, or by its bar.</summary>
public class ScrollView : Image, IDraggable
{
    private const float WheelStep = 48;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 4;

    private float _offset;
    private float _speed;
    private float? _grabbedAt;

    public ScrollView(string name, Node? parent = null, bool isHorizontal = false)
        : base(name, parent)
    {
        (IsHorizontal, IsHitTarget, ClipsChildren, Color) = (isHorizontal, true, true, Color.Clear);
        Content = new Widget($"{name}_content", this) { Pivot = Anchor.TopLeft };
        _ = isHorizontal ? Content.AlongLeft(0) : Content.AlongTop(0);
    }

    public bool IsHorizontal { get; }

    /// <summary>The parent of the entries. Give it a layout that fits its content.</summary>
    public Widget Content { get; }

    /// <summary>1 at the start (the top, or the left) and 0 at the end.</summary>
    public float ScrollPosition
    {
        get => Range > 0 ? 1 - _offset / Range : 1;
        set
        {
            // The entries may have changed since the last layout.
            Arrange();
            StopMoving();
            ScrollTo((1 - value) * Range);
        }
    }

    /// <summary>Called whenever the content has moved.</summary>
    public Action? Scrolled { get; set; }

    bool IDraggable.GrabsAtOnce => false;

    bool IDraggable.CanDrag => Range > 0;

    /// <summary>The share of the content that is in view.</summary>
    internal float VisibleShare => Range > 0 ? Along(Size) / Along(Content.Size) : 1;

    private float Range => MathF.Max(Along(Content.Size - Size), 0);

    public void StopMoving() => _speed = 0;

    /// <summary>Scrolls no further than it takes to bring an entry into view.</summary>
    public void Reveal(Widget entry)
    {
        Arrange();
        var bounds = entry.ScreenRect;
        var (first, second) = (Distance(bounds.Min), Distance(bounds.Max));
        StopMoving();
        ScrollTo(_offset + MathF.Min(MathF.Min(first, second), MathF.Max(MathF.Max(first, second) - Along(Size), 0)));
    }

    void IDraggable.Grab(Vector2 point) => _grabbedAt = _offset + Distance(point);

    void IDraggable.Drag(Vector2 point)
    {
        var before = _offset;
        ScrollTo(_grabbedAt.GetValueOrDefault() - Distance(point));
        _speed = Clock.DeltaTime > 0 ? float.Lerp(_speed, (_offset - before) / Clock.DeltaTime, 0.5f) : 0;
    }

    void IDraggable.Release() => _grabbedAt = null;

    internal void TurnWheel(float notches)
    {
        StopMoving();
        ScrollTo(_offset - notches * WheelStep);
    }

    protected internal override void Tick()
    {
        if (_grabbedAt is null && MathF.Abs(_speed) > RestingSpeed)
        {
            ScrollTo(_offset + _speed * Clock.DeltaTime);
            _speed *= MathF.Pow(SpeedKeptPerSecond, Clock.DeltaTime);
        }
    }

    protected override void Arranged() => ScrollTo(_offset);

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    /// <summary>How far a screen point lies from the starting edge of the view.</summary>
    private float Distance(Vector2 screenPoint) => IsHorizontal ? FromScreen(screenPoint).X : Size.Y - FromScreen(screenPoint).Y;

    private void ScrollTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset != _offset && !float.IsNaN(offset))
        {
            _offset = offset;
            var position = Content.AnchoredPosition;
            Content.AnchoredPosition = IsHorizontal ? position with { X = -offset } : position with { Y = offset };
            Scrolled?.Invoke();
        }
    }
}
