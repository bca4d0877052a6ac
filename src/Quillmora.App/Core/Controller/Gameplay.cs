namespace Quillmora.App.Core;

/// <summary>Sets the posing scene up from <see cref="Game.current"/>, adds and copies figures, and saves the scene.</summary>
public sealed partial class Gameplay(GameLoop loop, Node spawnMarker) : Component
{
    public const string StillLoading = "Please wait, still loading.";

    /// <summary>Where a figure added in the running scene will stand.</summary>
    public readonly Node mannequinSpawn = spawnMarker;

    /// <summary>The scene's first load is running.</summary>
    public bool startingScene;

    /// <summary>The number of figures that the scene's record asks for.</summary>
    public int mannequinLoadNumber;

    private bool _isLoadingScene = true;

    /// <summary>Holds the models parsed ahead until the scene's first load has used them.</summary>
    private Task<ModelTemplate?[]>? _parsing;

    /// <summary>The scene is incomplete, so it may be neither stored nor replaced.</summary>
    public bool IsBusy => _isLoadingScene || isCopying || !loadedMannequin;

    public Label lbl_LoadingMannequins => loop.guiManager.lbl_LoadingMannequins;

    /// <summary>Loads <see cref="Game.current"/> into the running scene, whose figures the caller has deleted.</summary>
    public void LoadSavedState()
    {
        Log.Info("Reloading Scene and Loading saved");
        (startingScene, loop.animationMenuIsOpen) = (false, false);
        StartTask(LoadScene(Game.current!));
    }

    protected override void OnCreate()
    {
        Runtime.CloseHandler = CloseWindow;
        _parsing = Game.current is { } game ? ParseBuiltInModels(game) : null;
    }

    protected override void OnStart() => StartTask(SetUp());

    protected override void OnDestroy() => Runtime.CloseHandler = null;

    private IEnumerable<Wait> SetUp()
    {
        loop.guiManager.SetButtonIDs();
        loop.guiManager.DeactivateAllButtons();
        loop.backgroundControl.SetBackgroundDefaultGrey();
        loop.gridControl.SetDefaults();
        loop.OpenInitialButtons();
        loop.HideLightGizmos();
        ShowMannequinSpawn(false);
        lbl_LoadingMannequins.SetActive(true);

        // Reading a figure holds up the frame, so the empty stage and the label are drawn first.
        yield return Wait.Frame;
        startingScene = true;
        StartTask(LoadScene(Game.current!));
    }

    private IEnumerable<Wait> LoadScene(Game game)
    {
        (_isLoadingScene, _totalCreatedMannequins, mannequinLoadNumber) = (true, 0, game.models.Count);
        CameraLoadOrSetDefault(game);
        var figures = new List<(ModelData Figure, Character Record)>();
        var complaint = game.WasRepaired ? "Part of this scene was damaged and has been reset." : null;
        foreach (var (index, record) in game.models.Index())
        {
            var (position, rotation) = game.hasBeenSaved
                ? (LoadCharPosition(record), LoadCharRotation(record))
                : (GetDefaultPosition(index), GetDefaultRotation());
            AddNewMannequin(record.mannequinSlug, position, rotation);
            yield return Wait.Until(() => loadedMannequin);
            Log.Info($"loaded mannequin: {index}");
            if (loadSuccess)
            {
                figures.Add((loop.modelData[^1], record));
            }
            else
            {
                complaint = _lastFailure;
            }
        }

        if (startingScene)
        {
            loop.platformControl.CreatePlatformButtons();
            loop.backgroundControl.CreateBackgroundButtons();
            loop.SetStartingValues();
        }

        Log.Info("LoadSavedOrSetDefault();");
        LoadSavedOrLoadDefault(game, figures);
        startingScene = false;
        if (complaint is not null)
        {
            loop.ShowMessage(complaint);
        }

        foreach (var wait in LoadAllModelAnimationThenBoneRotations(game, figures))
        {
            yield return wait;
        }

        (_isLoadingScene, _parsing) = (false, null);
    }
}
