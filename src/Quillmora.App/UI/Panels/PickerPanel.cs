/*
 * Stacks a heading over a scrolling grid of cells 54 units square; thumbnails belong in Entries,
 * the content that List scrolls, not in the card.
 */
namespace Quillmora.App.UI;

/// <summary>A card of square thumbnails, three to a row.</summary>
public sealed class PickerPanel : Card
{
    private const float CellSize = 54;

    public PickerPanel(string name, string heading)
        : base(name, null)
    {
        Make.Heading(this, heading);
        List = new ScrollRectControl($"{name}_list", this, Make.Cells(CellSize, CellSize, growTaller: true));
    }

    public ScrollRectControl List { get; }

    public Widget Entries => List.Content;
}
