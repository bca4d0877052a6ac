namespace Quillmora.App.Tests;

/// <summary>The whole app without a window, on the built content. The tutorial is off unless a test asks for it.</summary>
public class AppHost(IDisplay? display = null) : TestHost(display)
{
    public const string Man = "humanmaleqy";
    public const string Woman = "humanfemaleqy";

    public AppSettings Settings { get; set; } = new();

    /// <summary>Takes the place of the edition that the settings name.</summary>
    public Edition? Edition { get; set; }

    public bool ShowsTutorial { get; init; }

    public GameLoop Loop => GameLoop.persistant;

    public GUIManager Gui => Loop.guiManager;

    public ModelData Figure => Loop.SelectedFigure!;

    public Camera Camera => Loop.mainCamera;

    /// <summary>The text of the upper message line; null while it is closed.</summary>
    public string? Message => Gui.img_selection_info.Active ? Gui.lbl_selection_info.Text : null;

    /// <summary>A point with neither a widget nor, in a new scene of a few figures, a joint under it.</summary>
    public Vector2 Nowhere => Screen.Size * new Vector2(0.25f, 0.7f);

    /// <summary>Starts the app afresh, on the same folders, and runs up to the moment that its first scene has been built.</summary>
    public AppHost Launch(string scene = Constants.SCENE_MAIN, Game? game = null)
    {
        Restart();
        QuillmoraApp.Start(Settings with { Scene = scene }, Edition);
        if (!ShowsTutorial)
        {
            Prefs.SetInt(Constants.PPID_tutorial_is_on, 4);
        }

        Game.current = game;
        Run();
        return this;
    }

    /// <summary>Launches into a new scene of these figures, ready for input.</summary>
    public AppHost OpenScene(params string[] slugs) => OpenScene(Game.Of(slugs));

    public AppHost OpenScene(Game game)
    {
        Launch(Constants.SCENE_ADJUST, game).WaitForScene();
        return this;
    }

    /// <summary>Runs until the posing scene is complete and no tap would count as the second of two.</summary>
    public void WaitForScene()
    {
        RunUntil(() => World.SceneName == Constants.SCENE_ADJUST && !Loop.gameManager.IsBusy);
        Pause();
    }

    /// <summary>Lets the double-tap window pass and the camera come to rest.</summary>
    public void Pause() => RunFor(0.6f);

    /// <summary>Where a press picks a bone's marker, or null if something else is in front of it.</summary>
    public Vector2? MarkerOf(ModelData figure, int bone)
    {
        var marker = figure.modelMove.boneCollider[bone].colliderObject;
        var point = Camera.WorldToScreen(marker.Position).AsVector4().AsVector2();
        var hit = Rays.Cast(Camera.ScreenRay(point), layerMask: 1 << ModelTemplate.MarkerLayer);
        return hit?.Node == marker && WidgetRouter.HitTest(point) is null ? point : null;
    }

    /// <summary>The first bone that a press can pick and that passes a test.</summary>
    public (int Bone, Vector2 Point) FindJoint(ModelData figure, Func<ColliderInfo, bool>? suits = null)
    {
        var bone = figure.modelMove.boneCollider
            .First(info => suits?.Invoke(info) != false && MarkerOf(figure, info.colliderID) is not null);
        return (bone.colliderID, MarkerOf(figure, bone.colliderID)!.Value);
    }

    /// <summary>Selects a joint of the selected figure with a tap, and gives its bone's index.</summary>
    public int TapJoint(Func<ColliderInfo, bool>? suits = null)
    {
        var (bone, point) = FindJoint(Figure, suits);
        Tap(point);
        Pause();
        return bone;
    }

    /// <summary>Opens the options menu, unless it is open, and taps one of its buttons.</summary>
    public void TapOption(Func<OptionButtons, Widget> button)
    {
        if (!Gui.Menu_Options.Active)
        {
            Tap(Gui.btn_Options);
        }

        Tap(button(Gui.Menu_Options));
    }
}
