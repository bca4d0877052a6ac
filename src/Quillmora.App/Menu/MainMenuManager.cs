namespace Quillmora.App.Menu;

/// <summary>The controller of the main menu. Each visit has a new one, with new pages.</summary>
public sealed partial class MainMenuManager : Component
{
    public const string DrawnLogLine = "Main menu drawn";

    public static MainMenuManager mmManager = null!;

    public readonly MainMenuGUIManager mmGuiManager;

    /// <summary>The catalogue's entries, in the edition's order.</summary>
    public readonly List<FigureTile> modelPackage = [];

    private const string LegacyFilesDeletedKey = "deletePrevAB";
    private const float WideCanvas = 800, TallCanvas = 480;

    private readonly Downloader _downloader;

    private MainMenuManager()
    {
        mmGuiManager = new MainMenuGUIManager(this);
        _downloader = mmGuiManager.canvas.Add(new Downloader(mmGuiManager.pnl_SuperQuote, RefreshPanel, UpdateAllPackageStatus));
    }

    public bool currentlyDownloading => _downloader.currentlyDownloading;

    public MenuPackage pnl_PackageMenu => mmGuiManager.pnl_PackageMenu;

    /// <summary>Makes the scene's objects.</summary>
    public static void Build()
    {
        AppData.appData.UnloadAssetBundles();
        AppData.appData.LoadPlayerPrefs();
        Clock.TargetFrameRate = 30;
        mmManager = new Node(nameof(MainMenuManager)).Add(new MainMenuManager());
    }

    public static void Reset() => mmManager = null!;

    protected override void OnCreate()
    {
        FitCanvas();
        foreach (var figure in AppData.appData.app.CreateMannequinList())
        {
            var tile = new FigureTile(pnl_PackageMenu.pnl_mannequin_grid.Content, modelPackage.Count, figure);
            tile.Clicked = () => SelectPackage(tile);
            modelPackage.Add(tile);
        }

        UpdateAllPackageStatus();
        mmGuiManager.pnl_StartMenu.Feature([.. modelPackage.Select(tile => tile.Figure)]);
        DeleteAllPreviousDownloads();
        AppData.appInitialized = true;
    }

    protected override void OnStart() => StartTask(ReportFirstFrame());

    protected override void OnUpdate()
    {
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

        foreach (var path in modelPackage.Select(tile => tile.Figure.mannequinAssetBundleSavePath).Where(Runtime.Files.Exists))
        {
            if (Runtime.Files.TryDelete(path))
            {
                Log.Info($"File Deleted: {path}");
            }
        }

        Prefs.SetBool(LegacyFilesDeletedKey, true);
        Prefs.Save();
    }
}
