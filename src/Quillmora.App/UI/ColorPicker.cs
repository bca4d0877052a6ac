namespace Quillmora.App.UI;

/// <summary>Turns three sliders into a colour, and remembers the colour it was opened with. The frame loop applies the colour.</summary>
public sealed class ColorPicker
{
    // At the low end of saturation or value the hue would be lost on the way through red, green and blue.
    private const float Lowest = 0.001f;
    private const float Highest = 0.999f;

    public bool isOpen;
    public Color currentColor;
    public Color previousColor;

    private readonly ColorPickerPanel _panel;
    private string _subject = "";
    private float _hue;
    private float _saturation;
    private float _value;
    private bool _isSettingSliders;

    public ColorPicker(ColorPickerPanel panel)
    {
        _panel = panel;
        panel.slider_Hue.Changed += SliderChange_Hue;
        panel.slider_Saturation.Changed += SliderChange_Saturation;
        panel.slider_Value.Changed += SliderChange_Value;
    }

    public Color currentHUE => Color.FromHsv(_hue, 1, 1);

    public void OpenColorPicker_HSV(string name, Color color)
    {
        Open(name, color, showsValue: true);
        _panel.lbl_Revert.Color = Make.TextColorOn(color);
        SetSliders(_hue, _saturation, _value);
    }

    /// <summary>A light's brightness is its intensity, so its colour keeps full value.</summary>
    public void OpenColorPicker_Light(string name, Color color)
    {
        Open(name, color, showsValue: false);
        _panel.lbl_Revert.Color = Color.Black;
        SetSliders(_hue, _saturation, 1);
        _value = 1;
    }

    public void SliderChange_Hue(float value) => Change(ref _hue, value, " Hue");

    public void SliderChange_Saturation(float value) => Change(ref _saturation, Math.Clamp(value, Lowest, Highest), " Saturation");

    public void SliderChange_Value(float value) => Change(ref _value, Math.Clamp(value, Lowest, Highest), " Darkness");

    /// <summary>Tints the sliders' tracks so that they preview the colour.</summary>
    public void UpdateColorPickerBackground() =>
        (_panel.background_Saturation.Color, _panel.background_Value.Color) = (currentHUE, Color.FromHsv(_hue, _saturation, 1));

    private void Open(string name, Color color, bool showsValue)
    {
        (_subject, isOpen, previousColor, _panel.img_Revert.Color) = (name, true, color, color);
        _panel.SetActive(true);
        _panel.btn_Revert.SetActive(true);
        _panel.btn_Value.SetActive(showsValue);
        Log.Info("Opening New Color Picker with Current Color");
        UpdateCurrentColorPickerColor(color);
        UpdateColorPickerBackground();
    }

    private void UpdateCurrentColorPickerColor(Color color)
    {
        (_hue, var saturation, var value) = color.ToHsv();
        (_saturation, _value) = (Math.Clamp(saturation, Lowest, Highest), Math.Clamp(value, Lowest, Highest));
        currentColor = Color.FromHsv(_hue, _saturation, _value);
    }

    private void UpdateColors()
    {
        currentColor = Color.FromHsv(_hue, _saturation, _value);
        GameLoop.persistant.UpdateChangeColor();
    }

    private void SetSliders(float hue, float saturation, float value)
    {
        _isSettingSliders = true;
        (_panel.slider_Value.Value, _panel.slider_Saturation.Value, _panel.slider_Hue.Value) = (value, saturation, hue);
        _isSettingSliders = false;
    }

    private void Change(ref float component, float value, string componentName)
    {
        var loop = GameLoop.persistant;
        if (!_isSettingSliders)
        {
            loop.ShowMessage(_subject + componentName);
        }

        component = value;
        UpdateColors();

        // No drag acts in this state, which keeps a drag on a slider from also turning the camera.
        loop.ChangeCurrentGameState(GameLoop.STATE_CHANGE_COLORS);
    }
}
