/*
 * Lays out the controls for saving a picture on one card. The buttons pass their clicks to the
 * loop's screenshot taker, and the card itself decides nothing about size, folder or transparency.
 * Its labels and the folder grid are public so that other code can fill them in.
 */
namespace Quillmora.App.UI;

/// <summary>The choices for saving a picture: its transparency and, where the system lets the user choose, its size and folder.</summary>
public sealed class CapturePage : Card
{
    private const float Width = 300;

    public CapturePage(string name, bool offersFolders)
        : base(name, null)
    {
        Padding = 2 * Style.Padding;
        this.Sized(Width, 0);
        Make.Title($"{name}_title", this, "Save Screenshot").Sized(0, Style.RowHeight).Alignment = Anchor.TopLeft;

        var size = new Widget($"{name}_sizes", this).Sized(0, Style.RowHeight);
        PictureSize = Make.Label($"{name}_size", size).Fill(Style.Step, 0, Style.Step, 0);
        Smaller = Make.Button($"{name}_smaller", size, Icons.Minus, () => Taker.ButtonScreenshotSizeLess()).AlongLeft(Style.ButtonSize);
        Larger = Make.Button($"{name}_larger", size, Icons.Plus, () => Taker.ButtonScreenshotSizeMore()).AlongRight(Style.ButtonSize);

        TransparencyToggle = Make.Button($"{name}_transparency", this, "Transparent Background", () => Taker.ButtonTransparencyToggle());
        TransparencyToggle.Sized(0, Style.RowHeight).Caption.Fill(Style.Padding, 0, Style.Step, 0).Alignment = Anchor.Left;
        // Off is only the starting text. A click goes to the taker and this class doesn't touch
        // the label again, so the text has to be set from outside.
        Transparency = Make.Label($"{name}_transparency_toggle", TransparencyToggle, "Off").AlongRight(Style.Step);
        Transparency.IsBold = true;

        var heading = Make.Heading(this, "Folder");
        Locations = Make.Grid($"{name}_location_buttons", this, Make.Cells(80, Style.RowHeight));
        Location = Make.Label($"{name}_location", this, size: Style.SmallText).Sized(0, Style.RowHeight);
        (Location.Color, Location.Alignment, Location.MinFontSize) = (Style.MutedText, Anchor.Left, 4);

        var commands = Make.Grid($"{name}_commands", this, Make.Cells(120, Style.ButtonSize));
        Back = Make.Button($"{name}_back", commands, "Back", () => Taker.ButtonScreenshotBack());
        Confirm = Make.Button($"{name}_confirm", commands, "Save", () => Taker.ButtonScreenshotConfirm());
        // The size and folder widgets are made on every page and only hidden here, so the public
        // properties are never null, even on a page that doesn't offer them. Transparency, Back
        // and Save stay shown either way.
        foreach (var choice in (Widget[])[size, heading, Locations, Location])
        {
            choice.SetActive(offersFolders);
        }
    }

    public Label PictureSize { get; }

    public Button Smaller { get; }

    public Button Larger { get; }

    public ButtonNormal TransparencyToggle { get; }

    public Label Transparency { get; }

    public Widget Locations { get; }

    public Label Location { get; }

    public Button Back { get; }

    public Button Confirm { get; }

    /// <summary>
    /// Read inside the click handlers, so the page can be built before the taker exists.
    /// </summary>
    private static ScreenshotTaker Taker => GameLoop.persistant.screenshotTaker;
}
