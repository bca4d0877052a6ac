/*
 * Decides which buttons, panels and light gizmos are on show for the thing being adjusted, and
 * which figure is adjusted. UpdateCurrentSelectionTo is the centre: it settles currentSelection,
 * closes what an earlier selection may have left open, then opens joints, base buttons or one
 * panel through OpenSelection. SetSelectedMannequin changes the figure but leaves currentSelection
 * alone, so its callers refresh the buttons where needed. Other modes pass SameSelection to
 * rebuild the present view.
 */
using static Quillmora.App.Core.Constants;

namespace Quillmora.App.Core;

// What the edit buttons act on, and which figure is the selected one.
public sealed partial class GameLoop
{
    /// <summary>Asks the selection switch to show the current selection's buttons again.</summary>
    private const int SameSelection = -1;

    /// <summary>Asking for the open selection closes it, unless it is the joints.</summary>
    public void UpdateCurrentSelectionTo(int selection)
    {
        if (selection != SameSelection)
        {
            // Asking for the first light while it is open gives SELECTEDTOADJUST_NOTHING; asking
            // for the joints again keeps them, so picking a further joint does not close the joint
            // tools.
            currentSelection = selection == currentSelection && selection != SELECTEDTOADJUST_LIMB ? SELECTEDTOADJUST_NOTHING : selection;
        }

        Log.Info($"what_is_selected: {currentSelection}");
        // Closing comes first and covers every kind of selection, so the opening methods below
        // need only turn things on.
        guiManager.CloseAllAdjustSelectedButtons();
        DeactivateAllBackgroundAndSkinPanels();
        CloseNewBackgroundButtons();
        HideLightGizmos();
        ColorPickerMinimize();
        guiManager.DeselectAllSelectableButtons();
        gameManager.ShowMannequinSpawn(false);
        ShowDeselect(currentSelection != SELECTEDTOADJUST_NOTHING);
        // Leaves before the colliders are deselected, since the joint tools act on the joints that
        // are selected.
        if (currentSelection == SELECTEDTOADJUST_LIMB)
        {
            OpenJoints();
            return;
        }

        CloseGUISettings();
        SelectedFigure?.modelMove.DeselectAllColliders();
        if (currentSelection == SELECTEDTOADJUST_NOTHING)
        {
            OpenBaseButtons();
            return;
        }

        // Joint markers would be in the way while a light, skin or background is edited, so they
        // are hidden until the selection is dropped.
        SelectedFigure?.modelMove.HideAllColliders();
        OpenSelection();
    }

    public void SetSelectedMannequin(ModelData figure)
    {
        // Stored for callers too: TrySelectingMannequin reads it afterwards. For the same figure
        // the method ends here, with no message and no button changes.
        selectedSameMannequin = figure == SelectedFigure;
        if (selectedSameMannequin)
        {
            return;
        }

        foreach (var other in modelData.Where(other => other != figure))
        {
            other.DeselectMannequin();
        }

        // The selection is kept as an index, so the figure must already be in modelData; IndexOf
        // gives -1 for one that is not.
        selectedMannequin = modelData.IndexOf(figure);
        figure.ActivateAllButtons(true);
        // The add and animation menus have their own buttons on show, so the features button is
        // left alone while either is open.
        if (!animationMenuIsOpen && !guiManager.pnl_AddMannequinMenu.menuIsOpen)
        {
            guiManager.btn_AdjustableFeatures.SetActive(figure.modelAdjFeat.usesAdjustableFeatures);
        }

        guiManager.lbl_Deselect.Text = figure.mannequinName;
        ShowMessage($"Selected {figure.mannequinName}.");
    }

    public void Deselect()
    {
        // Works from any selection and may be repeated: when nothing is selected, the toggle also
        // ends at nothing.
        UpdateCurrentSelectionTo(SELECTEDTOADJUST_NOTHING);
        tutorial.TutorialStateUpdate(Tutorial.TutorialState_limb_Deselect);
    }

    public void ShowDeselect(bool show) => guiManager.btn_Deselect.SetActive(show);

    /// <summary>
    /// An empty label stands for no selected figure.
    /// </summary>
    public void UpdateDeselectLabel() => guiManager.lbl_Deselect.Text = SelectedFigure?.modelMove.selectionLabel ?? "";

    public void UserHit_OpenSkinMenu(int selection)
    {
        // Goes through the toggle, so pressing the button of an open skin menu closes it.
        UpdateCurrentSelectionTo(selection);
        TutorialStateUpdate(Tutorial.TutorialState_appearance_skin);
    }

    /// <summary>
    /// Only turns buttons on, for features the figure has. Buttons of a figure without them must
    /// have been hidden beforehand.
    /// </summary>
    public void DisplaySelectedMannequinButtonsIfUses()
    {
        ShowFeaturesButtonIfUsed();
        DisplaySelectedMannequinUsedSkinButtons();
        if (SelectedFigure is { modelItems.usesItems: true })
        {
            guiManager.btn_ModelItems.SetActive(true);
        }
    }

    public void DisplaySelectedMannequinUsedSkinButtons()
    {
        // Skin options count from 1, as in SkinButton and the skin cases of OpenSelection. Without
        // a selected figure the pattern fails and no button shows.
        for (var option = 1; option <= 3; option++)
        {
            if (SelectedFigure?.modelSkins[option] is { IsUsed: true } skins)
            {
                SkinButton(option).SetActive(true);
                SkinButton(option).Caption.Text = skins.Title;
            }
        }
    }

    /// <summary>
    /// Covers the two directional lights and the lamp; the global light is opened without a gizmo.
    /// </summary>
    public void HideLightGizmos()
    {
        light0Control.Show(false);
        light1Control.Show(false);
        lightPoint0Control.Show(false);
    }

    /// <summary>
    /// Any number other than 1 or 2 yields the third button, so callers must keep to 1 to 3.
    /// </summary>
    private ButtonNormal SkinButton(int option) => option switch
    {
        1 => guiManager.btn_skin_option_1,
        2 => guiManager.btn_skin_option_2,
        _ => guiManager.btn_skin_option_3,
    };

    private void ShowFeaturesButtonIfUsed()
    {
        if (SelectedFigure is { modelAdjFeat.usesAdjustableFeatures: true })
        {
            guiManager.btn_AdjustableFeatures.SetActive(true);
            guiManager.lbl_AdjustableFeatures.Text = "Adjustable Features";
        }
    }

    private void OpenBaseButtons()
    {
        DisplaySelectedMannequinButtonsIfUses();
        // The button returns but its panel is closed, so platform options open only when asked
        // for.
        if (GlobalInfo.usesPlatformOptions)
        {
            guiManager.btn_platform.SetActive(true);
            guiManager.pnl_platform.SetActive(false);
        }

        guiManager.btn_light_0.SetActive(true);
        guiManager.btn_TempHideColliders.SetActive(true);
        guiManager.btn_background.SetActive(true);
    }

    private void OpenJoints()
    {
        ShowFeaturesButtonIfUsed();
        // Each opening of the joint tools starts from the basic options.
        GUISettings.showAdvancedLimbOptions = false;
        UpdateDeselectLabel();
    }

    private void OpenSelection()
    {
        // Matches on the selection and the figure together. Body, skin and item cases need a
        // figure; without one no case matches and nothing opens, though currentSelection keeps its
        // value. Joints and the empty selection never get here, as UpdateCurrentSelectionTo
        // returns earlier for both.
        switch (currentSelection, SelectedFigure)
        {
            case (SELECTEDTOADJUST_LIGHT0, _):
                OpenDirectionalLight(light0Control, "Directional Light 1");
                // The first light's button is the entry to all lights, being the only light button
                // among the base ones, so the colours of the other three are refreshed here.
                light1Control.UpdateButtonColor();
                lightPoint0Control.UpdateButtonColor();
                lightGlobalControl.UpdateButtonColor();
                break;
            case (SELECTEDTOADJUST_LIGHT1, _):
                OpenDirectionalLight(light1Control, "Directional Light 2");
                break;
            case (SELECTEDTOADJUST_LIGHT2, _):
                guiManager.DisplayAllPointLightButtons(currentSelection);
                lightPoint0Control.Show(true);
                OpenPlacedLight("Lamp Light", lightPoint0Control.GetColor());
                break;
            case (SELECTEDTOADJUST_LIGHT3, _):
                guiManager.DisplayGlobalLightButtons(currentSelection);
                OpenLight("Global Light", lightGlobalControl.lightColor);
                break;
            case (SELECTEDTOADJUST_BODY, { } figure):
                OpenBody(figure);
                break;
            case (SELECTEDTOADJUST_PLATFORM, _):
                OpenPlatform();
                break;
            case (SELECTEDTOADJUST_BACKGROUND, _):
                OpenBackground();
                break;
            case (SELECTEDTOADJUST_SKIN1, { } figure):
                OpenFigureList(figure.modelSkins[1].Title, guiManager.pnl_skin_option_1, SkinButton(1), "Skin Options");
                break;
            case (SELECTEDTOADJUST_SKIN2, { } figure):
                OpenFigureList(figure.modelSkins[2].Title, guiManager.pnl_skin_option_2, SkinButton(2), "Skin Options");
                break;
            case (SELECTEDTOADJUST_SKIN3, { } figure):
                OpenFigureList(figure.modelSkins[3].Title, guiManager.pnl_skin_option_3, SkinButton(3), "Skin Options");
                break;
            case (SELECTEDTOADJUST_ITEMS, { } figure):
                OpenFigureList(figure.modelItems.itemsLabelName, guiManager.pnl_ModelItems, guiManager.btn_ModelItems, "Items");
                break;
        }
    }

    private void OpenDirectionalLight(LightControl light, string name)
    {
        guiManager.DisplayAllDirectionalLightButtons(currentSelection);
        // HideLightGizmos has run before this, so only the chosen light's gizmo is visible.
        light.Show(true);
        OpenPlacedLight(name, light.GetColor());
    }

    private void OpenPlacedLight(string name, Color color)
    {
        // Lights with a gizmo also tint the brightness control; the global light skips this step
        // and goes straight to OpenLight.
        guiManager.img_AdjustSelectedAlignedAxis_LightBrightness.Color = color;
        OpenLight(name, color);
        TutorialStateUpdate(Tutorial.TutorialState_light_select);
    }

    private void OpenLight(string name, Color color)
    {
        ShowMessage($"Selected: {name}");
        guiManager.spr_color_change.Color = color;
        OpenLightColorChangeSliders();
    }

    private void OpenBody(ModelData figure)
    {
        ShowMessage("Selected: Body");
        guiManager.ActivateBodyAdjustButtons();
        figure.modelMove.LookAtMannequin();
        // UpdateCurrentSelectionTo hid the markers of the selected figure only; this extends it to
        // the others.
        modelData.ForEach(each => each.modelMove.HideAllColliders());
        guiManager.lbl_Deselect.Text = figure.mannequinName;
        TutorialStateUpdate(Tutorial.TutorialState_appearance_body);
    }

    private void OpenPlatform()
    {
        ShowMessage("Platform Options");
        platformControl.OpenControls();
        TutorialStateUpdate(Tutorial.TutorialState_appearance_OpenPlatformMenu);
    }

    private void OpenBackground()
    {
        ShowMessage("Background Options");
        guiManager.lbl_Deselect.Text = "Background Options";
        guiManager.btn_background.SetActive(true);
        guiManager.SelectButton(guiManager.btn_background, true);
        guiManager.btn_platform.SetActive(true);
        OpenBackgroundMenuBasedOnTypeAndID(false);
        TutorialStateUpdate(Tutorial.TutorialState_appearance_background);
    }

    /// <summary>
    /// Shared by the three skin lists and the item list. The figure's other buttons are shown as
    /// well, so the user can go from one list to another without deselecting.
    /// </summary>
    private void OpenFigureList(string title, Node panel, Button button, string deselectCaption)
    {
        ShowMessage($"{title} Options");
        panel.SetActive(true);
        guiManager.SelectButton(button, true);
        DisplaySelectedMannequinButtonsIfUses();
        guiManager.btn_background.SetActive(true);
        guiManager.btn_platform.SetActive(true);
        guiManager.lbl_Deselect.Text = deselectCaption;
    }
}
