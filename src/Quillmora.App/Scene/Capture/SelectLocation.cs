namespace Quillmora.App.Scene;

/// <summary>Makes a button of the capture panel choose one save folder.</summary>
public sealed class SelectLocation(Button button, int locationID) : Component
{
    protected override void OnCreate()
    {
        (button.Color, button.Colors) = (ButtonColors.buttonImageColorNormal, ButtonColors.cb_Items);
        button.Clicked = () => GameLoop.persistant.screenshotTaker.ButtonScreenshotSaveLocation(locationID);
    }
}
