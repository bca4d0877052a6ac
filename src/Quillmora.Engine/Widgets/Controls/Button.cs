namespace Quillmora.Engine.Widgets;

/// <summary>Its caption or icon is a child.</summary>
public class Button(string name, Node? parent = null) : Control(name, parent)
{
    /// <summary>Called when a finger lands on the button and lifts on it, without having scrolled a list in between.</summary>
    public Action? Clicked { get; set; }

    protected override Color DrawnColor => Color * Tint;
}
