/*
 * Builds a page with one slider for each of two frame rates and an OK button. A slider's new value
 * goes straight to the game loop, and the page keeps no copy. The OK button and the page's own way
 * out share ClickedOk, so both leave through the same loop call.
 */
namespace Quillmora.App.UI;

/// <summary>Sets the frame rates for when the screen is touched and when it is left alone. Both ways out store them.</summary>
public sealed class BatterySaverPage : MenuPage
{
    private const float Width = 340;

    public BatterySaverPage(Node parent)
        : base("pnl_BatterySaver", parent, "Battery Saver", ClickedOk)
    {
        var card = new Card("pnl_FrameRates", Body) { Padding = 2 * Style.Padding }.Sized(Width, 0);
        Make.Paragraph("lbl_BatterySaver", card, "Fewer frames a second use less power.").Color = Style.MutedText;
        Touching = new FPSSlider("touching", card, "While you work", ChangeTouchingFPS);
        Idle = new FPSSlider("notouching", card, "While left alone", ChangeNoTouchingFPS);
        btn_BatterySaver_OK = Make.Button(nameof(btn_BatterySaver_OK), card, "OK", ClickedOk);
    }

    public FPSSlider Touching { get; }

    public FPSSlider Idle { get; }

    public ButtonNormal btn_BatterySaver_OK { get; }

    private static void ChangeTouchingFPS(float value) => GameLoop.persistant.SliderChangeTouchingFPS(value);

    private static void ChangeNoTouchingFPS(float value) => GameLoop.persistant.SliderChangeNoTouchingFPS(value);

    /// <summary>
    /// Static because it is handed to the base constructor, where this instance can't be used yet.
    /// </summary>
    private static void ClickedOk() => GameLoop.persistant.ExitBatterySaverOptions();
}
