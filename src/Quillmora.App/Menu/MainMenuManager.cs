/*
 * Sets up the menu scene and then drives it frame by frame. Build readies the shared app data and
 * attaches a new instance to a node; OnCreate then publishes it as mmManager, opens the title page
 * and has the catalogue made. The steps after that read modelPackage, so they must follow
 * CreateMannequinPackages: tile order, package states, featured figures and the clearing of old
 * files. From then on OnUpdate advances the double-click timer, refits the canvas and passes on
 * the Escape key.
 */
namespace Quillmora.App.Menu;

/// <summary>The controller of the main menu. Each visit has a new one, with new pages.</summary>
public sealed partial class MainMenuManager : Component
{
    public const string DrawnLogLine = "Main menu drawn";

    public static MainMenuManager mmManager = null!;

    public readonly MainMenuGUIManager mmGuiManager;

    /// <summary>The catalogue's entries, in the edition's order.</summary>
    public readonly List<PackageTemplate> modelPackage = [];

    private const string LegacyFilesDeletedKey = "deletePrevAB";
    private const int FeaturedCount = 3;
    private const float WideCanvas = 800, TallCanvas = 480;

    private readonly Downloader _downloader;

    private MainMenuManager()
    {
        // Pages receive this manager while mmGuiManager and _downloader are still null, so their
        // constructors can keep the reference but not reach the menu through it. The downloader
        // comes second because it needs the canvas and the quotation.
        mmGuiManager = new MainMenuGUIManager(this);
        _downloader = mmGuiManager.canvas.Add(
            new Downloader(mmGuiManager.pnl_SuperQuote, UpdatePackageButtonsIfSelected, UpdateAllPackageStatus));
    }

    public bool currentlyDownloading => _downloader.currentlyDownloading;

    public MenuPackage pnl_PackageMenu => mmGuiManager.pnl_PackageMenu;

    /// <summary>Makes the scene's objects.</summary>
    public static void Build()
    {
        AppData.appData.UnloadAssetBundles();
        AppData.appData.LoadPlayerPrefs();
        Clock.TargetFrameRate = 30;
        new Node(nameof(MainMenuManager)).Add(new MainMenuManager());
    }

    public static void Reset() => mmManager = null!;

    /// <summary>Makes the catalogue's entry for the figure that was looked up last.</summary>
    public void AddMannequinPackage() =>
        modelPackage.Add(new PackageTemplate(pnl_PackageMenu.pnl_mannequin_grid.Content, modelPackage.Count, this));

    protected override void OnCreate()
    {
        mmManager = this;
        FitCanvas();
        AppData.appData.app.GetWhatsNew(this);
        mmGuiManager.OpenStartPanel();
        CreateMannequinPackages();
        ReversePackageOrder();
        UpdateAllPackageStatus();
        RandomlyChooseTitleScreenImages();
        DeleteAllPreviousDownloads();
        AppData.appInitialized = true;
    }

    protected override void OnStart() => StartTask(ReportFirstFrame());

    protected override void OnUpdate()
    {
        // SelectPackage compares this with half a second: a second click on the same tile 0.3
        // seconds after the first counts as a double click, one after 0.6 seconds does not.
        _doubleClickTimer += Clock.DeltaTime;
        FitCanvas();
        if (Input.WasPressed(Key.Escape))
        {
            mmGuiManager.Escape();
        }
    }

    private static IEnumerable<Wait> ReportFirstFrame()
    {
        yield return Wait.EndOfFrame;
        Log.Info(DrawnLogLine);
    }

    private static bool AllUnique(int[] numbers) => numbers.Distinct().Count() == numbers.Length;

    private void CreateMannequinPackages()
    {
        // Tiles are numbered by the list's count as they are added, so emptying it first makes
        // each number match its index.
        modelPackage.Clear();
        AppData.appData.app.CreateMannequinList();
    }

    /// <summary>Only the grid's children change places; <see cref="modelPackage"/> keeps the edition's order.</summary>
    private void ReversePackageOrder() => modelPackage.ForEach(tile => tile.SiblingIndex = 0);

    /// <summary>Features three different figures, or the first alone if there are fewer.</summary>
    private void RandomlyChooseTitleScreenImages()
    {
        // An empty catalogue gives no slots, one or two figures give the single index 0, and three
        // or more give 0, 0, 0.
        var chosen = new int[modelPackage.Count < FeaturedCount ? Math.Min(modelPackage.Count, 1) : FeaturedCount];
        // Three zeros are not unique, so a full set is always drawn at least once, and redrawn
        // until distinct. With exactly three figures a draw succeeds 6 times in 27; with two it
        // never could, hence the smaller array above.
        while (!AllUnique(chosen))
        {
            chosen = Array.ConvertAll(chosen, _ => Random.Shared.Next(modelPackage.Count));
        }

        foreach (var index in chosen)
        {
            mmGuiManager.pnl_StartMenu.Feature(modelPackage[index].Figure);
        }
    }

    /// <summary>
    /// Runs every frame, so a change of screen shape is followed. The reference width is set before
    /// the size is copied to GlobalInfo.
    /// </summary>
    private void FitCanvas()
    {
        var canvas = mmGuiManager.canvas;
        (canvas.ReferenceWidth, canvas.MinimumSize) = Screen.IsWide ? (WideCanvas, new Vector2(1, 440)) : (TallCanvas, new Vector2(1, 640));
        (GlobalInfo.canvasWidth, GlobalInfo.canvasHeight) = (canvas.Size.X, canvas.Size.Y);
    }

    /// <summary>Removes the package files of earlier versions of the app, once for each installation.</summary>
    private void DeleteAllPreviousDownloads()
    {
        if (Prefs.GetBool(LegacyFilesDeletedKey))
        {
            return;
        }

        // The query is lazy, so each path is checked just before its turn. Where two figures share
        // a package, the second is skipped once the file is gone.
        foreach (var path in modelPackage.Select(tile => tile.Figure.mannequinAssetBundleSavePath).Where(Runtime.Files.Exists))
        {
            if (Runtime.Files.TryDelete(path))
            {
                Log.Info($"File Deleted: {path}");
            }
        }

        // Stored only after the loop, so a sweep cut short by an exception runs again on the next
        // visit.
        Prefs.SetBool(LegacyFilesDeletedKey, true);
        Prefs.Save();
    }
}
