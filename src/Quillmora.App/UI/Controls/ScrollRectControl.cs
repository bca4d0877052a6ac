namespace Quillmora.App.UI;

/// <summary>A list of the posing scene: a press on it or on its bar scrolls the list and leaves the scene alone.</summary>
public sealed class ScrollRectControl : ScrollList
{
    public ScrollRectControl(string name, Node? parent, ILayout layout)
        : base(name, parent, layout)
    {
        Bar.Pressed = StartScrolling;
        Pressed = () =>
        {
            AdjustSceneButtons.PostEvent(this);
            StartScrolling();
        };
    }

    private static void StartScrolling() => GameLoop.persistant.ChangeCurrentGameState(GameLoop.STATE_SCROLLING);
}
