/*
 * Builds the panel's widget tree in the constructor and leaves it hidden. The list card holds the
 * folder view and the grid of tiles; a clear column holds the cards for the chosen entry, the
 * selected figure and the placement of new ones. Other methods of the class later show, hide and
 * fill these widgets, and AdjustSceneButtons attaches the commands to the buttons. The downloader
 * and the press handlers come last because they need widgets made before them.
 */
namespace Quillmora.App.UI;

// The catalogue at the left, and at the right what can be done with the chosen entry or the selected figure.
public sealed partial class AddMannequinMenu : Widget
{
    public readonly ButtonNormal btn_AddMannequinSort;
    public readonly ScrollRectControl pnl_AddMannequin_folderview;
    public readonly ScrollRectControl pnl_AddMannequin_grid;
    public readonly Image img_AddMannequinSelection;
    public readonly Label lbl_AddMannequinSelection;
    public readonly ButtonNormal btn_AddMannequinAdd;
    public readonly ButtonNormal btn_AddMannequinDownload;
    public readonly ButtonNormal btn_RemoveMannequinCopy;
    public readonly ButtonNormal btn_RemoveMannequinAddNew;
    public readonly ButtonNormal btn_RemoveMannequinRemove;
    /// <summary>
    /// Takes the place of the Remove button after that has been clicked once; _clickedRemove
    /// decides which of the two is shown.
    /// </summary>
    public readonly ButtonNormal btn_RemoveMannequinRemoveConfirm;
    public readonly ButtonSwipe btn_AddMannequinPosition;
    public readonly ButtonSwipe btn_AddMannequinRotation;
    public readonly ButtonSwipe btn_AddMannequinVertical;
    public readonly SuperQuote pnl_AddMannequinSuperQuote;

    /// <summary>
    /// OptionsWidth counts three steps for the three placement buttons, drops one gap, and adds the
    /// padding of both sides.
    /// </summary>
    private const float ListWidth = GUIManager.PanelWidth + Style.Step, OptionsWidth = 3 * Style.Step - Style.Gap + 2 * Style.Padding;

    /// <summary>The column of cards at the bottom right, which grows upwards as commands are added.</summary>
    public readonly Card pnl_AddMannequin_options;

    /// <summary>
    /// Visible only while an entry is chosen, see ShowAddMannequinOptions.
    /// </summary>
    private readonly Card _addOptions;
    /// <summary>
    /// Visible only while the scene has a selected figure, see ShowCurrentMannequinOptions.
    /// </summary>
    private readonly Card _currentOptions;

    public AddMannequinMenu(Node parent)
        : base("pnl_AddMannequinMenu", parent)
    {
        // Matches menuIsOpen, which starts as false; Open shows the panel.
        SetActive(false);
        var list = new Card("pnl_AddMannequin_list", this).At(Anchor.TopLeft, 0, 0, ListWidth, 0);
        list.Layout = new SidePanelLayout(list, ListWidth);
        // Widget names are taken from the fields with nameof, so renaming a field renames its
        // widget as well.
        btn_AddMannequinSort = Make.Button(nameof(btn_AddMannequinSort), list, "Categories", Icons.Folder);
        pnl_AddMannequin_folderview = new ScrollRectControl(nameof(pnl_AddMannequin_folderview), list, Make.Cells(90, Style.RowHeight));
        pnl_AddMannequin_grid = new ScrollRectControl(nameof(pnl_AddMannequin_grid), list, FigureTile.Grid(66));

        // The column only stacks its cards. As it is no hit target, the loop at the end passes
        // over it and gives it no press handler.
        var options = pnl_AddMannequin_options =
            new Card(nameof(pnl_AddMannequin_options), this) { Color = Color.Clear, Padding = 0, IsHitTarget = false };
        options.At(Anchor.BottomRight, 0, 0, OptionsWidth, 0);
        _addOptions = new Card("pnl_AddMannequin_chosen", options);
        // The height equals the card's inner width, OptionsWidth less the padding of both sides.
        img_AddMannequinSelection = new Portrait(nameof(img_AddMannequinSelection), _addOptions).Sized(0, OptionsWidth - 2 * Style.Padding);
        lbl_AddMannequinSelection = Make.Label(nameof(lbl_AddMannequinSelection), _addOptions).Sized(0, 18);
        btn_AddMannequinDownload = Make.Button(nameof(btn_AddMannequinDownload), _addOptions, Constants.DOWNLOAD);
        btn_AddMannequinAdd = Make.Button(nameof(btn_AddMannequinAdd), _addOptions, "Add", Icons.Plus);

        _currentOptions = new Card("pnl_AddMannequin_current", options);
        Make.Heading(_currentOptions, "Selected Mannequin");
        btn_RemoveMannequinCopy = Make.Button(nameof(btn_RemoveMannequinCopy), _currentOptions, "Copy", Icons.Copy);
        btn_RemoveMannequinAddNew = Make.Button(nameof(btn_RemoveMannequinAddNew), _currentOptions, "Add New", Icons.Plus);
        btn_RemoveMannequinRemove = Make.Button(nameof(btn_RemoveMannequinRemove), _currentOptions, "Remove", Icons.Bin);
        btn_RemoveMannequinRemoveConfirm =
            Make.Button(nameof(btn_RemoveMannequinRemoveConfirm), _currentOptions, "Confirm Remove", Icons.Bin);

        var spawn = new Card("pnl_AddMannequin_spawn", options);
        Make.Heading(spawn, "Placement");
        var drags = Make.Row("pnl_AddMannequin_drags", spawn, Anchor.Center);
        // The swipe buttons are given a GameLoop state instead of a click command, which is why
        // WireAddMenu does not mention them.
        btn_AddMannequinPosition = new(nameof(btn_AddMannequinPosition), GameLoop.STATE_ADDMANNEQUIN_POSITION, Icons.Position, drags);
        btn_AddMannequinRotation = new(nameof(btn_AddMannequinRotation), GameLoop.STATE_ADDMANNEQUIN_ROTATION, Icons.FigureTurn, drags);
        btn_AddMannequinVertical = new(nameof(btn_AddMannequinVertical), GameLoop.STATE_ADDMANNEQUIN_VERTICAL, Icons.Height, drags);

        pnl_AddMannequinSuperQuote = new SuperQuote(nameof(pnl_AddMannequinSuperQuote), this);
        // Takes the quote panel made just above, so the order matters. Of its two callbacks, the
        // first refreshes the options of the chosen entry and the second refreshes the tiles too.
        _downloader = this.Add(new Downloader(pnl_AddMannequinSuperQuote, ShowAddMannequinOptions, DownloadFinished));
        // Runs last, over the finished tree. Inactive widgets must be included, since the panel
        // was switched off at the top. Tiles are made later, when the menu opens, and MannequinAdd
        // gives them a press handler of their own.
        foreach (var widget in Descendants(includeInactive: true).OfType<Widget>().Where(widget => widget.IsHitTarget))
        {
            AdjustSceneButtons.AddOnPointerDownTo(widget);
        }
    }
}
