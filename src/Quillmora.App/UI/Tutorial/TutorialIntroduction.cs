/*
 * Builds a card with two sample buttons and switches it between a dragging step and a tapping
 * step. Tutorial calls Show with false for the first and true for the second, and
 * ShowPressed(true) once the blue button is pressed. Each button carries two pictures in the same
 * spot, a hint and a check, of which one is active at a time. Fit only moves the card sideways, as
 * panels take up room.
 */
namespace Quillmora.App.UI;

/// <summary>
/// The first two lessons, with a button of each colour to try: orange is dragged, blue is tapped. It sits in the middle of the
/// scene, or in the middle of what is left of it while a panel is open beside the camera buttons.
/// </summary>
public sealed class TutorialIntroduction : Card
{
    private const float Width = 300;
    private const float TileHeight = 96;
    /// <summary>
    /// Dims the button whose turn it is not; nothing here stops that button from being used.
    /// </summary>
    private const float WaitingOpacity = 0.35f;

    private readonly GUIManager _gui;
    private readonly Label _instruction;
    private readonly Image _arrows;
    private readonly Image _swipeCheck;
    private readonly Image _circle;
    private readonly Image _pressCheck;

    public TutorialIntroduction(Node parent, GUIManager gui)
        : base("pnl_tutorial_NutShell", parent)
    {
        _gui = gui;
        Padding = 2 * Style.Padding;
        this.At(Anchor.Center, 0, Style.Step / 2, Width, 0);
        Make.Title("lbl_NutShell_Title", this, "Two kinds of button").Sized(0, Style.RowHeight);
        _instruction = Make.Label("lbl_NutShell", this).Sized(0, Style.ButtonSize);
        _instruction.Color = Style.MutedText;

        var tiles = Make.Grid("pnl_NutShell_Tiles", this, new GridLayout(120, TileHeight) { Gap = Style.Gap, Stretches = true });
        btn_NutShell_Swipe = new ButtonSwipe(nameof(btn_NutShell_Swipe), GameLoop.STATE_TUTORIALSWIPE, parent: tiles);
        btn_NutShell_Press = new ButtonNormal(nameof(btn_NutShell_Press), tiles);
        // Each AddPicture call also writes the button's caption, so both calls for one button must
        // pass the same text, or the later one wins.
        _arrows = AddPicture(btn_NutShell_Swipe, "img_NutShellArrows", Icons.DragAnyWay, "Hold and drag");
        _swipeCheck = AddPicture(btn_NutShell_Swipe, "img_NutShell_SwipeCheck", Icons.Check, "Hold and drag");
        _circle = AddPicture(btn_NutShell_Press, "img_NutShellCircle", Icons.Tap, "Tap");
        _pressCheck = AddPicture(btn_NutShell_Press, "img_NutShell_PressCheck", Icons.Check, "Tap");

        var commands = Make.Grid("pnl_NutShell_Commands", this, new GridLayout(120, Style.RowHeight) { Gap = Style.Gap, Stretches = true });
        btn_NutShell_Close = Make.Button(nameof(btn_NutShell_Close), commands, "Close Tutorial");
        btn_NutShell_Next = Make.Button(nameof(btn_NutShell_Next), commands, "Next");
    }

    public ButtonSwipe btn_NutShell_Swipe { get; }

    public ButtonNormal btn_NutShell_Press { get; }

    public ButtonNormal btn_NutShell_Close { get; }

    public ButtonNormal btn_NutShell_Next { get; }

    /// <summary>
    /// Sets each picture, opacity and text for the step, so it can be called from any earlier
    /// state, also when the tour is started again.
    /// </summary>
    public void Show(bool hasSwiped)
    {
        SetActive(true);
        _arrows.SetActive(!hasSwiped);
        _swipeCheck.SetActive(hasSwiped);
        // Clears a check left by an earlier press, so the tapping step begins with the hint
        // showing.
        ShowPressed(false);
        (btn_NutShell_Swipe.Opacity, btn_NutShell_Press.Opacity) = hasSwiped ? (WaitingOpacity, 1f) : (1f, WaitingOpacity);
        _instruction.Text = hasSwiped
            ? "Blue buttons are tapped.\nTap the blue one now."
            : "Orange buttons are held and dragged.\nDrag the orange one in any direction.";
    }

    /// <summary>
    /// Only swaps the pictures; Tutorial counts the press towards the lesson itself.
    /// </summary>
    public void ShowPressed(bool pressed)
    {
        _circle.SetActive(!pressed);
        _pressCheck.SetActive(pressed);
    }

    protected override void Fit()
    {
        if (!_gui.ShowsSidePanel)
        {
            // With a centre anchor, X = 0 is the middle of the scene. This undoes a shift made
            // while a panel was open and leaves the vertical offset from the constructor alone.
            if (AnchoredPosition.X != 0)
            {
                AnchoredPosition = AnchoredPosition with { X = 0 };
            }

            return;
        }

        // Between the open panel and whatever stands at the right: the add menu's commands or the selection column.
        var room = _gui.pnl_BetweenColumns;
        // Screen pixels for one layout unit: a column 600 units wide that covers 1200 pixels gives
        // 2. Widths and gaps below are in units and must be multiplied by it before joining
        // ScreenRect values. The lower bound of 1 avoids dividing by zero before the column has a
        // size.
        var pixels = room.ScreenRect.Width / MathF.Max(room.Size.X, 1);
        var left = room.ScreenRect.Min.X + (GUIManager.PanelWidth + Style.Gap) * pixels;
        var options = _gui.pnl_AddMannequinMenu.pnl_AddMannequin_options;
        // The add menu's commands can only narrow the room, never widen it, because the smaller of
        // the two edges is taken.
        var right = options.ActiveInHierarchy
            ? MathF.Min(room.ScreenRect.Max.X, options.ScreenRect.Min.X - Style.Gap * pixels)
            : room.ScreenRect.Max.X;
        // Moves only for a difference above half a pixel, so rounding does not shift the card
        // again and again. With edges at 400 and 1000 the middle is 700: a card at 700.3 stays,
        // one at 690 moves.
        if (MathF.Abs((left + right) / 2 - ScreenPosition.X) > 0.5f)
        {
            ScreenPosition = ScreenPosition with { X = (left + right) / 2 };
        }
    }

    /// <summary>
    /// Takes a ButtonNormal, yet is also given the swipe button, so it relies only on what both
    /// kinds share: a caption and added icons.
    /// </summary>
    private static Image AddPicture(ButtonNormal tile, string name, Icon icon, string caption)
    {
        tile.Caption.AlongBottom(Style.RowHeight, 2).Text = caption;
        return tile.AddIcon(name, icon).At(Anchor.Top, 0, -14, 50, 50);
    }
}
