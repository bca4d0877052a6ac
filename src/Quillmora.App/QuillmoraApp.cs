/*
 * Prepares global state for a chosen edition, registers the scenes and requests the first one.
 * Start does all the work, and its order matters: preferences and static state come first, then
 * the links and folders, then the AppData node and the saves, and the scenes last.
 */
namespace Quillmora.App;

/// <summary>The app's entry point, the same for a window and for a test.</summary>
public static class QuillmoraApp
{
    public const string Title = "Quillmora";

    /// <summary>
    /// Holds the methods that build the scenes, not built scenes. Each name listed here is
    /// registered by Start.
    /// </summary>
    private static readonly Dictionary<string, Action> Scenes = new()
    {
        [Constants.SCENE_MAIN] = MainMenuManager.Build,
        [Constants.SCENE_ADJUST] = AdjustScene.Build,
        [Constants.SCENE_TEST] = TestSceneMain.Build,
    };

    public static AppSettings Settings { get; private set; } = new();

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    public static IEnumerable<string> EditionNames => Edition.All.Select(edition => edition.Name);

    /// <summary>Call it on a freshly started engine. The first scene opens at the end of the next frame.</summary>
    /// <param name="edition">Takes the place of the edition that the settings name.</param>
    public static void Start(AppSettings settings, Edition? edition = null)
    {
        // Single throws if the name in the settings matches no edition or more than one.
        edition ??= Edition.All.Single(each => each.Name == settings.Edition);
        // An edition with a save folder of its own also has its own preferences there. They are
        // loaded before LoadPlayerPrefs is called below.
        if (edition.SaveFolder != Runtime.Folders.Data)
        {
            Prefs.Load(Path.Join(edition.SaveFolder, Prefs.FileName));
        }

        Settings = settings;
        // Runs before the GlobalInfo fields are assigned and AppData is created, so that the reset
        // cannot undo this start's values.
        ResetStaticState();
        GlobalInfo.appStorePage = settings.StoreLink;
        GlobalInfo.appNewsletter = settings.NewsletterLink;
        GlobalInfo.appContact = settings.ContactLink;
        GlobalInfo.appPrivacyPolicy = settings.PrivacyPolicyLink;
        GlobalInfo.appCreatorWebsite = settings.AuthorLink;
        GlobalInfo.save_location_mydocuments = Runtime.Folders.Documents;
        GlobalInfo.save_location_mypictures = Runtime.Folders.Pictures;
        var packages = new FigurePackages(edition, settings);
        packages.Cache.RemoveDrafts();
        var app = new Node(nameof(AppData)).Add(new AppData(edition, packages));
        app.GetAppInfo();
        app.LoadPlayerPrefs();
        SaveLoad.Open(app.app.SaveFolder);
        foreach (var (name, build) in Scenes)
        {
            World.AddScene(name, build);
        }

        // Comes after the loop, so the requested name is already registered.
        World.LoadScene(settings.Scene);
    }

    private static void ResetStaticState()
    {
        GlobalInfo.Reset();
        AppData.Reset();
        MainMenuManager.Reset();
        GameLoop.Reset();
        InputControl.Reset();
        GUISettings.Reset();
        Tutorial.Reset();
    }
}
