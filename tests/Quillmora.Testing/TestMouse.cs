using Quillmora.Engine;

namespace Quillmora.Testing;

/// <summary>Tells the engine what the mouse does, as a window would.</summary>
public class TestMouse
{
    public virtual void MoveTo(Vector2 point) => Input.Feed.MouseMoved(point);

    public virtual void SetButton(bool isDown) => Input.Feed.KeyChanged(Key.MouseLeft, isDown);
}
