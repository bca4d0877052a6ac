namespace Quillmora.App.Core;

/// <summary>The posing scene's load panel. It checks a scene's figures when Load is pressed.</summary>
public sealed class LoadSavedMenu(Node parent) : SavedScenesPage("pnl_LoadState", parent, () => GameLoop.persistant.BackButton())
{
    protected override void Load(Game scene)
    {
        var loop = GameLoop.persistant;
        if ((loop.gameManager.IsBusy ? Gameplay.StillLoading : ObstacleTo(scene)) is { } obstacle)
        {
            LoadButton.Caption.Text = obstacle;
            return;
        }

        Game.current = scene;
        SetSelectedLoadState(null);
        loop.DestroyEveryMannequin();
        loop.gameManager.LoadSavedState();
        loop.StartTask(ShowProgress(loop.gameManager));
    }

    /// <summary>Why a scene cannot be loaded, or null. The first figure that fails decides.</summary>
    private static string? ObstacleTo(Game scene) => scene.models
        .Select(figure => !AppData.appData.GetMainInfo(figure.mannequinSlug) ? Game.Discontinued
            : AppData.appData.CurrentFigureIsReady() ? null
            : $"Download {GlobalInfo.mannequinName} Required")
        .FirstOrDefault(obstacle => obstacle is not null);

    /// <summary>The panel covers the scene's own loading label until the last figure is there.</summary>
    private IEnumerable<Wait> ShowProgress(Gameplay controller)
    {
        LoadButton.Caption.Text = "Loading...";
        yield return Wait.Until(() => !controller.IsBusy);
        SetSelectedLoadState(null);
    }
}
