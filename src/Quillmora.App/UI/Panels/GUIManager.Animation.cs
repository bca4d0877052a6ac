/*
 * Creates the animation panel's widgets without parents and puts them in place in
 * LayOutAnimationPanel. One part is a side card with the folders, the clip list and the Cancel and
 * OK buttons; the other is a row of playback buttons at the bottom right. Both hang under
 * pnl_AnimationMenu, so they are shown and hidden together.
 */
namespace Quillmora.App.UI;

// The animation panel: folders over the list of clips at the side, and the transport along the bottom.
public sealed partial class GUIManager
{
    public readonly Widget pnl_AnimationMenu = new(nameof(pnl_AnimationMenu));
    public readonly Widget grid_AnimationsFolder = FolderGrid(nameof(grid_AnimationsFolder));
    public readonly ScrollRectControl pnl_AnimationMenu_Grid = new(nameof(pnl_AnimationMenu_Grid), null, Make.Rows());

    public readonly ButtonNormal btn_AnimationMenu_LoopOnOff = new(nameof(btn_AnimationMenu_LoopOnOff));
    public readonly ButtonNormal btn_AnimationMenu_Previous = Make.Button(nameof(btn_AnimationMenu_Previous), null, Icons.Previous);
    public readonly ButtonNormal btn_AnimationMenu_PlayPause = new(nameof(btn_AnimationMenu_PlayPause));
    public readonly ButtonNormal btn_AnimationMenu_Next = Make.Button(nameof(btn_AnimationMenu_Next), null, Icons.Next);
    public readonly ButtonSwipe btn_AnimationMenu_SpeedControl = new(nameof(btn_AnimationMenu_SpeedControl), GameLoop.STATE_SPEED_CONTROL);
    public readonly ButtonNormal btn_AnimationMenu_Cancel = Make.Button(nameof(btn_AnimationMenu_Cancel), null, "Cancel");
    public readonly ButtonNormal btn_AnimationMenu_OK = Make.Button(nameof(btn_AnimationMenu_OK), null, "OK");
    /// <summary>
    /// The two loop icons go into one button, as do play and pause, so only one of each pair should
    /// be active at a time.
    /// </summary>
    public readonly Image img_AnimationMenu_LoopOn = Make.Icon(nameof(img_AnimationMenu_LoopOn), null, Icons.Loop);
    public readonly Image img_AnimationMenu_LoopOff = Make.Icon(nameof(img_AnimationMenu_LoopOff), null, Icons.LoopOff);
    public readonly Image img_AnimationMenu_Play = Make.Icon(nameof(img_AnimationMenu_Play), null, Icons.Play);
    public readonly Image img_AnimationMenu_Pause = Make.Icon(nameof(img_AnimationMenu_Pause), null, Icons.Pause);

    private readonly ToolRow _transport = new("pnl_Transport", null);

    /// <summary>
    /// Entries belong in the scroll control's content, not in the control itself.
    /// </summary>
    public Widget grid_animations_list => pnl_AnimationMenu_Grid.Content;

    public Label lbl_AnimationMenu_SpeedControl => btn_AnimationMenu_SpeedControl.Caption;

    /// <summary>
    /// Each call makes a new entry without a parent or a figure. The caller adds it to the list and
    /// calls SetID.
    /// </summary>
    public SelectAnimation prefabAnimationButton() => new();

    public ButtonFolder prefabFolder() => new();

    /// <summary>
    /// Used for the feature folders too, so both grids have the same cells. It is static because
    /// field initialisers can't call instance methods.
    /// </summary>
    private static Widget FolderGrid(string name) => Make.Grid(name, null, Make.Cells(56, 22));

    private void LayOutAnimationPanel()
    {
        // Being a child of pnl_Pickers is what makes ShowsSidePanel count this menu as open.
        pnl_Pickers.Holding(pnl_AnimationMenu);
        // The card takes the shared side place, not the whole menu, which leaves the playback row
        // free to sit at the bottom.
        var card = AtTheSide(new Card("pnl_AnimationList", pnl_AnimationMenu));
        Make.Heading(card, "Animations");
        card.Holding(grid_AnimationsFolder, pnl_AnimationMenu_Grid);
        Make.Grid("pnl_AnimationCommands", card, Make.Cells(80, Style.RowHeight)).Holding(btn_AnimationMenu_Cancel, btn_AnimationMenu_OK);

        btn_AnimationMenu_SpeedControl.WithCaption("Frame Control", 104).AddSideChevrons();
        pnl_AnimationMenu.Holding(_transport);
        _transport
            .At(Anchor.BottomRight, 0, 0, 0, Style.ButtonSize)
            .Holding(btn_AnimationMenu_LoopOnOff.Holding(img_AnimationMenu_LoopOn, img_AnimationMenu_LoopOff), btn_AnimationMenu_Previous)
            .Holding(btn_AnimationMenu_PlayPause.Holding(img_AnimationMenu_Play, img_AnimationMenu_Pause), btn_AnimationMenu_Next)
            .Holding(btn_AnimationMenu_SpeedControl);
    }
}
