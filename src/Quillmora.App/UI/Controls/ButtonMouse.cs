namespace Quillmora.App.UI;

/// <summary>The on-screen pointer. Its position is its tip; dragging the pointer itself turns the camera.</summary>
public sealed class ButtonMouse : Image
{
    private const float Side = 40;

    public ButtonMouse(string name)
        : base(name)
    {
        (Icon, IsHitTarget, Pivot) = (Icons.PointerFill, true, Icons.PointerTip);
        this.Span(Anchor.Center, Anchor.Center).SizeDelta = new Vector2(Side);
        Make.Icon($"{name}_outline", this, Icons.Pointer, Side).Color = Style.DarkText;
        SetActive(false);
        Pressed = () =>
        {
            Log.Info("Mouse is swiping.");
            GameLoop.persistant.ChangeCurrentGameState(GameLoop.STATE_CAMERA_ANGLE);
        };
    }

    public void Centre() => AnchoredPosition = Vector2.Zero;
}
