namespace Quillmora.App.UI;

/// <summary>An orange button that is held and dragged. A press starts the interaction state that it carries.</summary>
public sealed class ButtonSwipe : ButtonNormal
{
    public ButtonSwipe(string name, int state, Icon? icon = null, Node? parent = null)
        : base(name, parent)
    {
        SetID(state);
        if (icon is not null)
        {
            this.WithIcon(icon);
        }

        Pressed = () =>
        {
            InputControl.usertappedabutton = true;
            GameLoop.persistant.ChangeCurrentGameState(stateID);
        };
    }

    public int stateID { get; private set; }

    public bool isDown { get; private set; }

    public void SetID(int id)
    {
        stateID = id;
        SwipeState(false);
    }

    /// <summary>Shows that a captioned button is dragged left and right.</summary>
    public void AddSideChevrons()
    {
        AddIcon($"{Name}_left", Icons.DragLeft).At(Anchor.Left, 3, 0, Style.IconSize, Style.IconSize);
        AddIcon($"{Name}_right", Icons.DragRight).At(Anchor.Right, -3, 0, Style.IconSize, Style.IconSize);
    }

    public void SwipeState(bool isActive) => (isDown, Colors) = (isActive, isActive ? ButtonColors.cb_SwipeDown : ButtonColors.cb_SwipeUp);
}
