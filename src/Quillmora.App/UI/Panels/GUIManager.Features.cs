/*
 * Lays out the side panel of blend-shape entries and tells the game loop how far its list is
 * scrolled. LayOutFeaturesPanel places the card among the pickers, fills it from the top down and
 * ties SlideAdjustableFeatures to the list's scrolling.
 */
namespace Quillmora.App.UI;

// The panel of blend-shape sliders.
public sealed partial class GUIManager
{
    public readonly Card pnl_AdjustableFeaturesMenu = new(nameof(pnl_AdjustableFeaturesMenu), null);
    public readonly Widget grid_AdjustableFeaturesFolder = FolderGrid(nameof(grid_AdjustableFeaturesFolder));
    public readonly ScrollRectControl pnl_AdjustableFeatures_Grid = new(nameof(pnl_AdjustableFeatures_Grid), null, Make.Rows());
    public readonly ButtonNormal btn_AdjustableFeatures_ResetAll = Make.Button(nameof(btn_AdjustableFeatures_ResetAll), null, "Reset All");
    public readonly ButtonNormal btn_AdjustableFeatures_Done = Make.Button(nameof(btn_AdjustableFeatures_Done), null, "Done");

    public Widget grid_AdjustableFeature_list => pnl_AdjustableFeatures_Grid.Content;

    /// <summary>
    /// The new entry has no parent and its ID is 0 until SetID is called.
    /// </summary>
    public SwipeAdjustableFeature prefabAdjustableFeatureButton() => new();

    private void LayOutFeaturesPanel()
    {
        var card = AtTheSide(pnl_AdjustableFeaturesMenu);
        pnl_Pickers.Holding(card);
        Make.Heading(card, "Drag a feature left or right");
        card.Holding(grid_AdjustableFeaturesFolder, pnl_AdjustableFeatures_Grid);
        Make.Grid("pnl_FeatureCommands", card, Make.Cells(80, Style.RowHeight))
            .Holding(btn_AdjustableFeatures_ResetAll, btn_AdjustableFeatures_Done);
        pnl_AdjustableFeatures_Grid.Scrolled = SlideAdjustableFeatures;
    }

    private void SlideAdjustableFeatures()
    {
        // Scrolling is stored only while the menu is open, so movement of a closed list can't
        // overwrite the position kept in the loop.
        if (Loop.adjustableFeatureMenuIsOpen)
        {
            Loop.adjustable_features_scroll_position = pnl_AdjustableFeatures_Grid.ScrollPosition;
        }
    }
}
