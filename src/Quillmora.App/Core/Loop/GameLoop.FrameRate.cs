/*
 * Sets Clock.TargetFrameRate from two rates and lets the user change them. FPSController picks the
 * rate from recent contact or a running animation. OpenBatterySaverMenu loads the stored rates
 * into the two fields and the sliders, the slider methods change the fields at once, and
 * ExitBatterySaverOptions stores them.
 */
namespace Quillmora.App.Core;

// The battery saver: the scene runs at one rate while it is used and at another when it is left alone.
public sealed partial class GameLoop
{
    private const int FullFrameRate = 30;
    private const float SecondsUntilIdle = 2;

    public int touchingFPS = FullFrameRate;
    public int noTouchingFPS = FullFrameRate;

    public void FPSController()
    {
        // Contact 1.9 seconds ago counts as busy, exactly 2 does not. A running animation counts
        // only while the animation menu is open.
        var isBusy = InputControl.timeSinceLastContact < SecondsUntilIdle
            || (animationMenuIsOpen && SelectedFigure is { modelAnim.animationIsRunning: true });
        Clock.TargetFrameRate = isBusy ? touchingFPS : noTouchingFPS;
    }

    public void OpenBatterySaverMenu()
    {
        OpenMenu(Constants.MENU_STATE_BATTERYSAVER);
        LoadFrameRates();
        guiManager.txt_fps_touching_value.Text = $"{touchingFPS}";
        guiManager.txt_fps_notouching_value.Text = $"{noTouchingFPS}";
        // The cast prevents integer division, which would turn 15 / 30 into 0 instead of 0.5.
        guiManager.sli_touching_fps_slider.Value = (float)touchingFPS / FullFrameRate;
        guiManager.sli_notouching_fps_slider.Value = (float)noTouchingFPS / FullFrameRate;
    }

    public void SliderChangeTouchingFPS(float value)
    {
        touchingFPS = RateAt(value);
        guiManager.txt_fps_touching_value.Text = $"{touchingFPS}";
    }

    public void SliderChangeNoTouchingFPS(float value)
    {
        noTouchingFPS = RateAt(value);
        guiManager.txt_fps_notouching_value.Text = $"{noTouchingFPS}";
    }

    public void ExitBatterySaverOptions()
    {
        ShowFrameRatesInOptions();
        Prefs.SetInt(Constants.PPID_fpsTouching, touchingFPS);
        Prefs.SetInt(Constants.PPID_fpsNoTouching, noTouchingFPS);
        Prefs.Save();
        BackButton();
    }

    /// <summary>
    /// Slider 0.5 gives 15 and 0.75 gives 22, since 22.5 rounds to the even number. A result of 0
    /// is raised to 1, so the rate does not reach zero.
    /// </summary>
    private static int RateAt(float slider) => Math.Max((int)MathF.Round(slider * FullFrameRate, MidpointRounding.ToEven), 1);

    private void LoadFrameRates()
    {
        touchingFPS = Math.Max(Prefs.GetInt(Constants.PPID_fpsTouching, FullFrameRate), 1);
        noTouchingFPS = Math.Max(Prefs.GetInt(Constants.PPID_fpsNoTouching, FullFrameRate), 1);
    }

    private void ShowFrameRatesInOptions() => guiManager.Menu_Options.lbl_OptionsBatterySaverStats.Text = $"{touchingFPS},{noTouchingFPS}";
}
