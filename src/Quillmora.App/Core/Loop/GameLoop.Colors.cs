/*
 * Carries colours between the picker and whatever is selected. For a light, the selection picks
 * the target; for the background, its current type and ID decide which of three stored colours is
 * meant. Changes to the background are stored in backgroundControl first, then shown on the
 * swatches and applied. Opening the background menu hides the controls of every type and shows
 * those of the current one. The picker's isOpen and backgroundIDWeOpenedWith together tell whether
 * a press opens the picker, moves it to the other sky colour or closes it.
 */
namespace Quillmora.App.Core;

// Connects the colour picker to the lights and the background.
public sealed partial class GameLoop
{
    /// <summary>
    /// Background IDs within the two-colour sky type; other IDs of that type have no colour to edit
    /// here.
    /// </summary>
    private const int SkyID = 0;
    private const int GroundID = 1;
    /// <summary>
    /// The ID, within the solid type, whose colour the user picks.
    /// </summary>
    private const int CustomColorID = 3;
    private const string SolidCaption = "Color";
    private const string SkyCaption = "Sky Color";
    private const string GroundCaption = "Ground Color";

    /// <summary>
    /// Null when something other than a light is selected, such as the background, and callers rely
    /// on that to tell the cases apart.
    /// </summary>
    private IColoredLight? SelectedColoredLight => currentSelection switch
    {
        Constants.SELECTEDTOADJUST_LIGHT0 => light0Control,
        Constants.SELECTEDTOADJUST_LIGHT1 => light1Control,
        Constants.SELECTEDTOADJUST_LIGHT2 => lightPoint0Control,
        Constants.SELECTEDTOADJUST_LIGHT3 => lightGlobalControl,
        _ => null,
    };

    /// <summary>
    /// With the picker already open, the button gives the selected light the picker's current
    /// colour instead of opening it again. A UserLight is titled with its node's name, and another
    /// kind of light gets the plain HSV picker.
    /// </summary>
    public void OpenLightColorChangeSliders()
    {
        if (colorPicker.isOpen)
        {
            ColorSelectedLight(colorPicker.currentColor);
            guiManager.btn_color_change.SetActive(true);
        }
        else if (SelectedColoredLight is UserLight light)
        {
            ShowMessage(light.Node.Name + " Color Options");
            colorPicker.OpenColorPicker_Light(light.Node.Name, light.GetColor());
        }
        else if (SelectedColoredLight is { } ambient)
        {
            ShowMessage("Global Light Options");
            colorPicker.OpenColorPicker_HSV("Global Light", ambient.GetColor());
        }

        guiManager.lbl_color_change.Text = "Color";
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_light_color);
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_light_new_or_revert);
    }

    /// <summary>
    /// The background is tested first, as it has no coloured light. The picker's own backdrop is
    /// refreshed even when nothing was recoloured.
    /// </summary>
    public void UpdateChangeColor()
    {
        if (currentSelection == Constants.SELECTEDTOADJUST_BACKGROUND)
        {
            ApplyColorToCurrentSelection(colorPicker.currentColor);
        }
        else if (SelectedColoredLight is not null)
        {
            ColorSelectedLight(colorPicker.currentColor);
            guiManager.img_AdjustSelectedAlignedAxis_LightBrightness.Color = colorPicker.currentColor;
        }

        colorPicker.UpdateColorPickerBackground();
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_light_sliders);
    }

    /// <summary>Recolours a solid background, or the part of a two-colour sky that is being edited.</summary>
    public void ApplyColorToCurrentSelection(Color color)
    {
        // The ID matters only for the two-colour sky. Other types, such as an image, return before
        // anything is repainted.
        switch (backgroundControl.currentBackgroundType, backgroundControl.currentBackgroundID)
        {
            case (Constants.BACKGROUND_TYPE_SOLIDCOLOR, _):
                backgroundControl.backgroundSolidColor = color;
                break;
            case (Constants.BACKGROUND_TYPE_SKYCOLOR, SkyID):
                backgroundControl.backgroundSkyColor = color;
                break;
            case (Constants.BACKGROUND_TYPE_SKYCOLOR, GroundID):
                backgroundControl.backgroundGroundColor = color;
                break;
            default:
                return;
        }

        // Reads the stored colours, so it must come after the assignment above.
        PaintBackgroundSwatches();
        backgroundControl.ApplyBackgroundSettings();
    }

    /// <summary>
    /// For the background, the old colour is put back, the picker closed and the menu rebuilt with
    /// false, which keeps it from opening the picker again. For a light, the picker is left as it
    /// is.
    /// </summary>
    public void SwitchToPreviousColor()
    {
        Log.Info("Testing Revert Button");
        if (currentSelection == Constants.SELECTEDTOADJUST_BACKGROUND)
        {
            ApplyColorToCurrentSelection(colorPicker.previousColor);
            CloseColorPicker();
            OpenBackgroundMenuBasedOnTypeAndID(false);
            return;
        }

        ColorSelectedLight(colorPicker.previousColor);
        guiManager.btn_color_change.SetActive(true);
        guiManager.lbl_color_change.Text = "Color";
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_light_new_or_revert);
    }

    /// <summary>
    /// A call that is not from the user leaves the background alone and only rebuilds the menu.
    /// </summary>
    public void SelectBackground(int type, int id, int nameID, bool userPressed)
    {
        if (userPressed)
        {
            backgroundControl.BackgroundChange(type, id, nameID, true);
        }

        OpenBackgroundMenuBasedOnTypeAndID(true);
    }

    public void OpenBackgroundMenuBasedOnTypeAndID(bool showColorPicker)
    {
        var id = backgroundControl.currentBackgroundID;
        // The cases below only switch controls on, so what an earlier type left showing has to be
        // hidden first.
        CloseNewBackgroundButtons();
        guiManager.pnl_background.SetActive(true);
        PaintBackgroundSwatches();
        switch (backgroundControl.currentBackgroundType)
        {
            case Constants.BACKGROUND_TYPE_SOLIDCOLOR:
                guiManager.btn_backgroundColor.SetActive(true);
                // Preset solid colours have no picker; for the custom one, a press while the
                // picker is open closes it.
                if (showColorPicker && id == CustomColorID)
                {
                    ToggleBackgroundColorPicker(colorPicker.isOpen, "Background", backgroundControl.backgroundSolidColor);
                }

                break;
            case Constants.BACKGROUND_TYPE_SKYCOLOR when showColorPicker:
                // Must be worked out before the ID is stored below, or an open picker would always
                // seem to belong to this ID. With the picker open for the sky (0), pressing ground
                // (1) gives false and moves the picker to the ground; pressing ground again gives
                // true and closes it.
                var wasOpen = colorPicker.isOpen && backgroundIDWeOpenedWith == id;
                var color = id == SkyID ? backgroundControl.backgroundSkyColor : backgroundControl.backgroundGroundColor;
                OpenCustomSkyColorMenu();
                // Comes before the toggle, which resets it to -1 when it closes the picker.
                backgroundIDWeOpenedWith = id;
                ToggleBackgroundColorPicker(wasOpen, id == SkyID ? "Sky" : "Ground", color);
                break;
            case Constants.BACKGROUND_TYPE_SKYCOLOR:
            // The condition belongs to the skybox label alone. Skyboxes 0 to 2 get the sky and
            // ground buttons; from 3 on, no case matches and those buttons stay hidden.
            case Constants.BACKGROUND_TYPE_SKYBOX when id < 3:
                OpenCustomSkyColorMenu();
                // Matches no ID, so the next press on either colour opens the picker.
                backgroundIDWeOpenedWith = -1;
                break;
            case Constants.BACKGROUND_TYPE_IMAGE:
                guiManager.OpenBackgroundSizeMenu();
                break;
            case Constants.BACKGROUND_TYPE_CUSTOMIMAGE:
                guiManager.OpenBackgroundSizeMenu();
                guiManager.btn_ScreenMovePickImage.SetActive(true);
                break;
        }
    }

    public void OpenCustomSkyColorMenu()
    {
        guiManager.btn_BackgroundSkyColor.SetActive(true);
        guiManager.btn_BackgroundGroundColor.SetActive(true);
        PaintBackgroundSwatches();
    }

    public void CloseNewBackgroundButtons()
    {
        gridControl.gridMenuIsOpen = false;
        guiManager.CloseScreenMoveMenu();
        guiManager.btn_backgroundColor.SetActive(false);
        guiManager.btn_BackgroundSkyColor.SetActive(false);
        guiManager.btn_BackgroundGroundColor.SetActive(false);
        guiManager.btn_AdjustSelectedUniversal.SetActive(false);
        guiManager.btn_AdjustSelectedAlignedAxis.SetActive(false);
    }

    public void ColorPickerMenuActivate() => guiManager.pnl_ColorPicker.SetActive(true);

    /// <summary>
    /// Takes the colour the camera is clearing with, not the stored solid colour that
    /// PaintBackgroundSwatches uses.
    /// </summary>
    public void SetBackgroundSolidColorButton() =>
        Paint(guiManager.spr_background_color, guiManager.lbl_background_color, SolidCaption, mainCamera.BackgroundColor);

    /// <summary>
    /// Paints the swatch only; the caption's contrast is left to UpdateColorAdjustingButtonColor.
    /// </summary>
    public void SetBackgroundColorColor() => guiManager.spr_background_color.Color = colorPicker.currentColor;

    /// <summary>Makes the caption of the swatch being edited legible against the picker's colour.</summary>
    public void UpdateColorAdjustingButtonColor()
    {
        // Uses the same pairs of type and ID as ApplyColorToCurrentSelection, so a new editable
        // colour has to be added to both. Without a match the label is null and nothing is
        // changed.
        var (label, caption) = (backgroundControl.currentBackgroundType, backgroundControl.currentBackgroundID) switch
        {
            (Constants.BACKGROUND_TYPE_SOLIDCOLOR, _) => (guiManager.lbl_background_color, SolidCaption),
            (Constants.BACKGROUND_TYPE_SKYCOLOR, SkyID) => (guiManager.lbl_BackgroundSkyColor, SkyCaption),
            (Constants.BACKGROUND_TYPE_SKYCOLOR, GroundID) => (guiManager.lbl_BackgroundGroundColor, GroundCaption),
            _ => (null, ""),
        };
        if (label is not null)
        {
            Relabel(label, caption, colorPicker.currentColor);
        }
    }

    public void ColorPickerMinimize()
    {
        CloseColorPicker();
        guiManager.btn_color_change.SetActive(false);
    }

    /// <summary>
    /// The remembered ID is kept, but with isOpen false the next press counts as opening.
    /// </summary>
    public void DeactivateAllBackgroundAndSkinPanels()
    {
        colorPicker.isOpen = false;
        guiManager.MinimizeAllSelectableButtonsAndPanels();
    }

    /// <summary>
    /// With no light selected, the swatch is still painted.
    /// </summary>
    private void ColorSelectedLight(Color color)
    {
        SelectedColoredLight?.SetColor(color);
        guiManager.spr_color_change.Color = color;
    }

    /// <summary>The picker takes the place of the list of backgrounds, and a second press of its button brings the list back.</summary>
    private void ToggleBackgroundColorPicker(bool wasOpen, string subject, Color color)
    {
        // Overrides the menu, which has just shown the list: list and picker are never left on
        // together by this step.
        guiManager.pnl_background.SetActive(wasOpen);
        if (wasOpen)
        {
            CloseColorPicker();
        }
        else
        {
            colorPicker.OpenColorPicker_HSV(subject, color);
        }
    }

    /// <summary>
    /// Resets both halves of the state that a press is judged by, so the next one opens the picker.
    /// </summary>
    private void CloseColorPicker()
    {
        (colorPicker.isOpen, backgroundIDWeOpenedWith) = (false, -1);
        guiManager.pnl_ColorPicker.SetActive(false);
    }

    /// <summary>
    /// Paints hidden swatches as well, so they are right when their buttons are shown later.
    /// </summary>
    private void PaintBackgroundSwatches()
    {
        var (gui, background) = (guiManager, backgroundControl);
        Paint(gui.spr_background_color, gui.lbl_background_color, SolidCaption, background.backgroundSolidColor);
        Paint(gui.spr_BackgroundSkyColor, gui.lbl_BackgroundSkyColor, SkyCaption, background.backgroundSkyColor);
        Paint(gui.spr_BackgroundGroundColor, gui.lbl_BackgroundGroundColor, GroundCaption, background.backgroundGroundColor);
    }

    private void Paint(Image swatch, Label label, string caption, Color color)
    {
        swatch.Color = color;
        Relabel(label, caption, color);
    }

    /// <summary>
    /// Needs the colour behind the text, because the text colour is chosen from it.
    /// </summary>
    private void Relabel(Label label, string caption, Color behind)
    {
        label.Text = caption;
        guiManager.SetTextColorBasedOnBackground(label, behind);
    }
}
