/*
 * Builds a row with a caption, a bold number and "fps" along the top and a slider below. The
 * slider reports its moves to the callback it is given; nothing here writes the number, so the
 * owner keeps Value's text in step.
 */
namespace Quillmora.App.UI;

/// <summary>A slider for one frame rate, under its caption and the rate it stands at.</summary>
public sealed class FPSSlider : Widget
{
    private const float UnitWidth = 22;

    public FPSSlider(string rate, Node parent, string caption, Action<float> changed)
        : base($"pnl_{rate}_fps", parent)
    {
        this.Sized(0, 56);
        var line = new Widget($"{Name}_line", this).AlongTop(18, Style.Padding);
        Make.Label($"{Name}_caption", line, caption).Fill(0, 0, 2 * Style.Step, 0).Alignment = Anchor.Left;
        Make.Label($"{Name}_unit", line, "fps").AlongRight(UnitWidth).Color = Style.MutedText;
        // The inset is the unit's 22 plus 2, which keeps the number clear of "fps".
        Value = Make.Label($"txt_fps_{rate}_value", line).AlongRight(Style.Step, UnitWidth + 2);
        (Value.Alignment, Value.IsBold) = (Anchor.Right, true);
        Slider = Make.Slider($"sli_{rate}_fps_slider", this).AlongBottom(18, Style.Padding);
        (Slider.FillColor, Slider.Changed) = (ButtonColors.baseColor_Swipe, changed);
    }

    public Slider Slider { get; }

    public Label Value { get; }
}
