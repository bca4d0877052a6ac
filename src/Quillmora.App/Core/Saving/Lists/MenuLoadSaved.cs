namespace Quillmora.App.Core;

/// <summary>The main menu's page of saved scenes. It checks a scene's figures as soon as it is selected.</summary>
public sealed class MenuLoadSaved(Node parent, Action back) : SavedScenesPage("pnl_LoadSavedMenu", parent, back)
{
    /// <summary>The list is built once for each visit to the main menu.</summary>
    public bool createdLoadSavedButtons;

    protected override void SetSelectedLoadState(ButtonLoadState? entry)
    {
        base.SetSelectedLoadState(entry);
        if (entry is not null && MainMenuManager.mmManager.ObstacleTo(entry.Scene, "Download Required Mannequin To Load") is { } obstacle)
        {
            (LoadButton.Caption.Text, LoadButton.Interactable) = (obstacle, false);
        }
    }

    protected override void ButtonDelete()
    {
        Log.Info("Button_DeleteSaved()");
        base.ButtonDelete();
    }

    protected override void Load(Game scene)
    {
        Log.Info($"Button_LoadSaved()... Loading Scene: {Selection?.loadStateID}");
        Game.current = scene;
        LoadButton.Caption.Text = "Loading...";
        World.LoadScene(Constants.SCENE_ADJUST);
    }
}
