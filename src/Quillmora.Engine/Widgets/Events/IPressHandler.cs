namespace Quillmora.Engine.Widgets;

/// <summary>A component that is told when a finger lands on its widget, or on a descendant with no handler of its own.</summary>
public interface IPressHandler
{
    void OnPress();
}
