/*
 * Keeps the scene's ambient light and its button in one colour: a new colour is stored first, then
 * UpdateLightColor passes it to Lighting.Ambient and on to the button.
 */
namespace Quillmora.App.Scene;

/// <summary>The ambient light.</summary>
public sealed class LightGlobalControl(Image button) : Component, IColoredLight
{
    public Color lightColor = Lighting.Ambient;

    public Color GetColor() => lightColor;

    public void SetColor(Color color)
    {
        lightColor = color;
        UpdateLightColor();
    }

    /// <summary>
    /// Only the field is read back here; the button keeps its old colour until an update method
    /// runs.
    /// </summary>
    public void LoadDefault() => lightColor = Lighting.Ambient;

    public void UpdateButtonState() => UpdateLightColor();

    public void UpdateLightColor()
    {
        Lighting.Ambient = lightColor;
        UpdateButtonColor();
    }

    public void UpdateButtonColor() => button.Color = lightColor;
}
