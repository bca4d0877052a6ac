namespace Quillmora.App.Core;

/// <summary>The one app-wide object. It outlives every scene and holds the edition, its tags and the open content packages.</summary>
public sealed class AppData(Edition edition, FigurePackages figurePackages) : Component
{
    public static AppData appData = null!;

    /// <summary>Set by the main menu at the end of its first start.</summary>
    public static bool appInitialized;

    public readonly Edition app = edition;
    public readonly FigurePackages packages = figurePackages;

    // In parallel: the open packages and their names.
    public readonly List<ContentPackage> assetBundles = [];
    public readonly List<string> assetBundleSlug = [];

    // In parallel: the catalogue's tags as they are shown and as figures name them.
    public readonly List<string> tagNames = [];
    public readonly List<string> tagSlugs = [];

    public string appTitle = "";
    public string appSubTitle = "";
    public string appSelectMannequinTitle = "";
    public bool fastLoad = true;
    public bool imagePickerEnabled_Android;

    public bool appContainsTags => tagSlugs.Count > 0;

    public static void Reset() => (appData, appInitialized) = (null!, false);

    public int GetActiveScene() => World.SceneName switch
    {
        Constants.SCENE_MAIN => Constants.SCENEINDEX_MAIN,
        Constants.SCENE_ADJUST => Constants.SCENEINDEX_ADJUST,
        _ => Constants.SCENEINDEX_TEST,
    };

    public void GetAppInfo()
    {
        Log.Info("GetAppInfo()");
        TagsInitialize();
        app.GetAppInfo();
        GlobalInfo.GetPlatformSpecificData();
    }

    public void TagsInitialize()
    {
        tagNames.Clear();
        tagSlugs.Clear();
    }

    public void AddTagButton(string tagName, string tagSlug)
    {
        tagNames.Add(tagName);
        tagSlugs.Add(tagSlug);
    }

    /// <summary>Makes a figure the current one of <see cref="GlobalInfo"/>; false when the edition does not list it.</summary>
    public bool GetMainInfo(string slug)
    {
        GlobalInfo.mannequinSlug = slug;
        return app.GetMannequinMainInfo();
    }

    /// <summary>Whether the figure looked up last is built in, or downloaded and up to date.</summary>
    public bool CurrentFigureIsReady() => CatalogueFigure.CaptureMainInfo().CheckIsReadyToGo();

    public void LoadPlayerPrefs() => fastLoad = Prefs.GetBool(Constants.PPID_fastLoad, fallback: true);

    public void UnloadAssetBundles()
    {
        assetBundles.ForEach(package => package.Dispose());
        assetBundles.Clear();
        assetBundleSlug.Clear();
    }

    protected override void OnCreate()
    {
        appData = this;
        Node.OutlivesScene = true;
        Log.Info("Set AppData Defaults");
        imagePickerEnabled_Android = true;
    }

    protected override void OnDestroy() => UnloadAssetBundles();
}
