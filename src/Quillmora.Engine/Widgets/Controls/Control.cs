namespace Quillmora.Engine.Widgets;

/// <summary>An image that takes presses and fades between the tints of its colour block.</summary>
public abstract class Control : Image
{
    private Color _tint;
    private long _lastTickFrame = -2;

    protected Control(string name, Node? parent)
        : base(name, parent) => IsHitTarget = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Plain;

    /// <summary>A disabled control still takes the press, but neither clicks nor moves.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld { get; internal set; }

    internal override bool TakesPresses => true;

    protected Color Tint => _tint * Colors.Multiplier;

    protected internal override void Tick()
    {
        var target = !Interactable
            ? Colors.Disabled
            : IsHeld ? Colors.Pressed : WidgetRouter.Hovered == this ? Colors.Highlighted : Colors.Normal;

        // A control that has just appeared has no earlier look to fade from.
        var step = _lastTickFrame == Clock.Frame - 1 && Colors.FadeSeconds > 0 ? Clock.DeltaTime / Colors.FadeSeconds : float.MaxValue;
        var distance = Vector4.Distance(_tint.ToVector(), target.ToVector());
        _tint = distance <= step * 0.5f ? target : Color.Lerp(_tint, target, step * 0.5f / distance);
        _lastTickFrame = Clock.Frame;
    }
}
