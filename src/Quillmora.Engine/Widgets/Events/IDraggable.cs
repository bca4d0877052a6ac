namespace Quillmora.Engine.Widgets;

/// <summary>A widget that follows a finger which landed on it or in it. Points are screen pixels.</summary>
internal interface IDraggable
{
    /// <summary>Whether it follows from the press on, or only once the finger has travelled, which cancels a click.</summary>
    bool GrabsAtOnce { get; }

    bool CanDrag { get; }

    void Grab(Vector2 point);

    void Drag(Vector2 point);

    void Release();
}
