/*
 * Builds three slider rows and two swatch buttons for choosing a colour. AddRow makes each row
 * from a function of the slider's share, which Ramp turns into a texture one pixel high for the
 * track. The saturation and darkness ramps go from opaque to clear, so the tint of the backdrop
 * comes through fully only at the far end. No handlers are attached here; the widgets are offered
 * as properties instead.
 */
namespace Quillmora.App.UI;

/// <summary>The colour picker's widgets: three sliders on tracks that preview the colour, and the old colour beside the new.</summary>
public sealed class ColorPickerPanel : Card
{
    private const float TrackThickness = 12;
    private const int RampSteps = 64;

    private readonly Label _newLabel;

    public ColorPickerPanel(string name)
        : base(name, null)
    {
        (btn_Hue, _, slider_Hue) = AddRow("hue", "Hue", share => Color.FromHsv(share, 1, 1));
        (btn_Saturation, background_Saturation, slider_Saturation) =
            AddRow("saturation", "Saturation", share => Color.White.WithAlpha(1 - share));
        (btn_Value, background_Value, slider_Value) = AddRow("value", "Darkness", share => Color.Black.WithAlpha(1 - share));

        btn_Revert.Holding(img_Revert);
        btn_color_change.Holding(spr_color_change);
        // This caption takes the right half of the swatch and the next one the left half. With
        // their alignments turned towards the middle, the two read together as "New Color".
        spr_color_change.Label.Span(Anchor.Bottom, Anchor.TopRight, new Vector2(-1, 0)).Alignment = Anchor.Left;
        _newLabel = Make.Label("lbl_color_new", spr_color_change, "New", Style.SmallText);
        _newLabel.Span(Anchor.BottomLeft, Anchor.Top, default, new Vector2(-4, 0)).Alignment = Anchor.Right;
        Make.Grid("pnl_ColorCommands", this, Make.Cells(80, Style.ButtonSize)).Holding(btn_Revert, btn_color_change);
    }

    public Widget btn_Hue { get; }

    public Widget btn_Saturation { get; }

    public Widget btn_Value { get; }

    public Slider slider_Hue { get; }

    public Slider slider_Saturation { get; }

    public Slider slider_Value { get; }

    public Image background_Saturation { get; }

    public Image background_Value { get; }

    public ButtonNormal btn_Revert { get; } = new(nameof(btn_Revert));

    public Swatch img_Revert { get; } = new(nameof(img_Revert), "Revert");

    public Label lbl_Revert => img_Revert.Label;

    public ButtonNormal btn_color_change { get; } = new(nameof(btn_color_change));

    public Swatch spr_color_change { get; } = new(nameof(spr_color_change), "Color");

    /// <summary>
    /// Both captions lie on the same swatch, so they share one text colour, worked out from the
    /// colour the swatch has at this fit.
    /// </summary>
    protected override void Fit() => _newLabel.Color = spr_color_change.Label.Color = Make.TextColorOn(spr_color_change.Color);

    private static Texture Ramp(Func<float, Color> colorAt)
    {
        var ramp = new Texture(RampSteps, 1);
        for (var x = 0; x < RampSteps; x++)
        {
            // Dividing by 63 rather than 64 makes the ramp reach its end exactly: x = 0 gives 0
            // and x = 63 gives 1. The float also keeps this from being a whole-number division,
            // which would give 0 for every step but the last.
            ramp[x, 0] = colorAt(x / (RampSteps - 1f));
        }

        return ramp;
    }

    /// <summary>The slider's own track is a ramp laid over a backdrop that the picker tints.</summary>
    private (Widget Row, Image Backdrop, Slider Slider) AddRow(string channel, string caption, Func<float, Color> ramp)
    {
        var row = new Widget($"btn_{channel}", this).Sized(0, Style.ButtonSize);
        Make.Heading(row, caption).AlongTop(14);
        // The slider below is 6 taller than its track, and the backdrop is raised by half of that,
        // 3, so that a track centred in the slider covers it.
        var backdrop = new Image($"background_{channel}", row) { CornerRadius = TrackThickness / 2 }.AlongBottom(TrackThickness, 3);
        var slider = Make.Slider($"sli_{channel}", row).AlongBottom(TrackThickness + 6);
        (slider.Picture, slider.Color, slider.TrackThickness) = (Ramp(ramp), Color.White, TrackThickness);
        return (row, backdrop, slider);
    }
}
