/*
 * Shows one prop as a thumbnail with a tick over its corner, and passes a click to the figure
 * given by SetID; before that call the click is ignored.
 */
namespace Quillmora.App.UI;

/// <summary>A prop in a figure's prop list, with the mark that shows it is on.</summary>
public sealed class SelectItem : ListEntry
{
    private const float MarkSize = 15;

    private ModelData? _figure;

    public SelectItem()
        : base("btn_item")
    {
        Colors = ButtonColors.cb_Items;
        spr_ItemImage = AddThumbnail();
        img_ItemCheck = new Image("img_ItemCheck", this) { Icon = Icons.Tick, Color = Style.DarkText, BackColor = Style.Accent };
        // Half the size as the radius makes the mark round: 15 across, 7.5 at the corners.
        img_ItemCheck.At(Anchor.TopRight, -4, -4, MarkSize, MarkSize).CornerRadius = MarkSize / 2;
    }

    public Image spr_ItemImage { get; }

    public Image img_ItemCheck { get; }

    public int itemID { get; private set; }

    public void SetID(ModelData figure, int id) => (_figure, itemID) = (figure, id);

    protected override void HitButton() => _figure?.modelItems.UserHitItem(itemID);
}
