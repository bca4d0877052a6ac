namespace Quillmora.App.Scene;

/// <summary>Makes a button of the capture panel choose one save folder, and shows whether it is the chosen one.</summary>
public sealed class SelectLocation(Button button, int locationID) : Component
{
    private bool _isSelected;

    public void Selected(bool isSelected)
    {
        _isSelected = isSelected;
        button.Colors = isSelected ? ButtonColors.cb_NormalSelected : ButtonColors.cb_Items;
    }

    protected override void OnCreate()
    {
        button.Color = ButtonColors.buttonImageColorNormal;
        Selected(_isSelected);
        button.Clicked = () => GameLoop.persistant.screenshotTaker.ButtonScreenshotSaveLocation(locationID);
    }
}
