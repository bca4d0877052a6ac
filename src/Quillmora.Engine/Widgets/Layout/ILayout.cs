namespace Quillmora.Engine.Widgets;

/// <summary>Places the children of a widget. It runs on every frame, so it must not allocate.</summary>
public interface ILayout
{
    void Arrange(Widget container);
}
