namespace Quillmora.App.Core;

/// <summary>The posing scene's load panel. It checks a scene's figures when Load is pressed.</summary>
public sealed class LoadSavedMenu(Node parent) : SavedScenesPage("pnl_LoadState", parent, () => GameLoop.persistant.BackButton())
{
    protected override void Load(Game scene)
    {
        var loop = GameLoop.persistant;
        if ((loop.gameManager.IsBusy ? Gameplay.StillLoading : Obstacle(scene, name => $"Download {name} Required")) is { } obstacle)
        {
            LoadButton.Caption.Text = obstacle;
            return;
        }

        Game.current = scene;
        Select(null);
        loop.DestroyEveryMannequin();
        loop.gameManager.LoadSavedState();
        loop.StartTask(ShowProgress(loop.gameManager));
    }

    /// <summary>The panel covers the scene's own loading label until the last figure is there.</summary>
    private IEnumerable<Wait> ShowProgress(Gameplay controller)
    {
        LoadButton.Caption.Text = "Loading...";
        yield return Wait.Until(() => !controller.IsBusy);
        Select(null);
    }
}
