/*
 * Brings the shared state to a known start and applies operations to all figures in modelData.
 * SetStartingValues resets the game's values, SetModelReferences adds figures, and
 * UpdateAfterLoadingScene then rebuilds the posing view for them. DestroyEveryMannequin empties
 * the list again, and selectedMannequin is an index into it, so the two must be reset together.
 */
namespace Quillmora.App.Core;

// What the scene controller calls while it sets a scene up, and operations on every figure.
public sealed partial class GameLoop
{
    private const int TutorialSwitchedOff = 4;

    public void OpenInitialButtons()
    {
        // The state is set, but the selection's own buttons are not rebuilt, unlike in this
        // class's ActivateEditModeButtons.
        EnterIdlePosing();
        guiManager.ActivateEditModeButtons();
    }

    public void SetStartingValues()
    {
        Log.Info("SetStartingValues()");
        EnterIdlePosing();
        InputControl.Reset();
        selectedMannequin = 0;
        boneController.InitializeBoneController();
        LoadEditScenePlayerPrefs();
        adjustable_features_scroll_position = 1;
        animationMenuIsOpen = false;
        currentSelection = Constants.SELECTEDTOADJUST_NOTHING;
        (selectionInfoTime, information_notification_time) = (-1, -1);
        CloseGUISettings();
        platformControl.linkModelToPlatform = true;
        // Set last, when all the values above are in place.
        gameLoaded = true;
    }

    public void LoadEditScenePlayerPrefs()
    {
        LoadFrameRates();
        // The stored setting can turn the tutorial on but not off: a tutorial already on stays on,
        // even if the preference is 4.
        Tutorial.tutorial_is_on |= Prefs.GetInt(Constants.PPID_tutorial_is_on) != TutorialSwitchedOff;
        Settings.LoadValues();
    }

    public void UpdateAfterLoadingScene()
    {
        Log.Info("-------------START NEW SCENE-------------");
        EnterIdlePosing();
        (currentMenuState, userHitOptionsButton, menuIsSetUp) = (Constants.MENU_STATE_NONE, false, false);
        // Assigned directly, as ActivateEditModeButtons below rebuilds the buttons from it.
        currentSelection = Constants.SELECTEDTOADJUST_NOTHING;
        MarkFeaturesMenu(isOpen: false);

        // The new figures' animators must stay on until they have posed them, so the menu is only marked closed.
        animationMenuIsOpen = false;
        guiManager.btn_Animate.SelectButton(false);

        light0Control.UpdateButtonState();
        light1Control.UpdateButtonState();
        lightPoint0Control.UpdateButtonState();
        lightGlobalControl.UpdateButtonState();
        ActivateEditModeButtons();
        gridControl.InitializeEditScene();
        ShowSelectedMannequinInterface();
    }

    /// <summary>
    /// Does what SetSelectedMannequin skips when the figure is already the selected one, as the
    /// first figure is after a reset to index 0.
    /// </summary>
    public void ShowSelectedMannequinInterface()
    {
        Log.Info("ShowSelectedMannequinInterlface()");
        foreach (var other in modelData.Where(figure => figure != SelectedFigure))
        {
            other.DeselectMannequin();
        }

        SelectedFigure?.ActivateAllButtons(true);
    }

    public void SetModelReferences(ModelData figure) => modelData.Add(figure);

    public void DestroyEveryMannequin()
    {
        // Figures are deleted before the list lets go of them. DeleteMannequin must not change
        // modelData, because ForEach throws if the list is altered meanwhile.
        modelData.ForEach(figure => figure.DeleteMannequin());
        modelData.Clear();
        selectedMannequin = 0;
    }

    /// <summary>
    /// Each figure decides for itself whether its renderers show; the next method forces one value
    /// on all.
    /// </summary>
    public void EnableOrDisableModelRenderers() => modelData.ForEach(figure => figure.modelSkins.ModelRendererEnableOrDisable());

    public void ModelRenderersTurnOn(bool on) => modelData.ForEach(figure => figure.modelSkins.SetModelRendererOn(on));

    private void EnterIdlePosing() => (modelEditMode, currentGameState) = (true, STATE_ADJUSTING_MODEL);
}
