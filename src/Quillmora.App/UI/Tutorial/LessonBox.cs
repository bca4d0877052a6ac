namespace Quillmora.App.UI;

/// <summary>A lesson's text. It sits beside the camera buttons, or across from them while a panel is open there.</summary>
public sealed class LessonBox : Card
{
    private const float Width = 180;

    private readonly GUIManager _gui;

    public LessonBox(Node parent, GUIManager gui)
        : base("img_tutorial_lesson_background", parent)
    {
        _gui = gui;
        this.At(Anchor.TopLeft, Style.Step, 0, Width, 0);
        Make.Heading(this, "Tutorial").Color = TutorialMarker.Highlight;
        lbl_tutorial_lesson = Make.Paragraph(nameof(lbl_tutorial_lesson), this);
        img_DoubleClickorHold = Make.Icon(nameof(img_DoubleClickorHold), this, Icons.DoubleTap, Style.ButtonSize);
        var commands = Make.Grid("pnl_tutorial_commands", this, Make.Cells(70, Style.RowHeight));
        btn_tutorial_close = Make.Button(nameof(btn_tutorial_close), commands, "Close");
        btn_tutorial_next = Make.Button(nameof(btn_tutorial_next), commands, "Next");
    }

    public Label lbl_tutorial_lesson { get; }

    public Image img_DoubleClickorHold { get; }

    public ButtonNormal btn_tutorial_close { get; }

    public ButtonNormal btn_tutorial_next { get; }

    /// <summary>1 is beside the camera buttons, 2 across from them and 3 at the bottom; until one is asked for, the box chooses.</summary>
    public int? Place { get; set; }

    public void Show(string text, bool isLast)
    {
        SetActive(true);
        (lbl_tutorial_lesson.Text, Place) = (text, null);
        btn_tutorial_next.Caption.Text = isLast ? "Done" : "Next";
    }

    protected override void Fit()
    {
        var room = _gui.pnl_BetweenColumns;
        var (corner, x, y) = (Place ?? (_gui.ShowsSidePanel ? 2 : 1)) switch
        {
            1 => (Anchor.TopLeft, MathF.Max(room.OffsetMin.X, Style.Step), 0f),
            2 => (Anchor.TopRight, MathF.Min(MathF.Min(room.OffsetMax.X, -Make.CaptionWidth - Style.Gap), BesideAddOptions()), 0f),
            _ => (Anchor.Bottom, 0f, Style.Step),
        };
        this.At(corner, x, y, Width, SizeDelta.Y);
    }

    /// <summary>The add menu's commands grow upwards from the bottom right; once they reach the box, it stands to their left.</summary>
    private float BesideAddOptions()
    {
        var options = _gui.pnl_AddMannequinMenu.pnl_AddMannequin_options;
        var pixels = options.ScreenRect.Width / MathF.Max(options.Size.X, 1);
        var meets = options.ActiveInHierarchy && options.ScreenRect.Max.Y > ScreenRect.Min.Y - Style.Gap * pixels;
        return meets ? -(options.Size.X * options.LocalScale.X + Style.Gap) : 0;
    }
}
