namespace Quillmora.App.Menu;

/// <summary>A figure as the catalogue and the add-figure menu know it. Its package state is asked for afresh each time.</summary>
public sealed class CatalogueFigure
{
    public readonly string mannequinSlug = GlobalInfo.mannequinSlug;
    public readonly string mannequinName = GlobalInfo.mannequinName;
    public readonly string mannequinImage = GlobalInfo.mannequinImage;
    public readonly string[] tags = GlobalInfo.mannequinTags;
    public readonly int mannequinVersion = GlobalInfo.mannequinVersion;
    public readonly bool mannequinUsesAssetBundle = GlobalInfo.mannequinUsesAssetBundle;
    public readonly string mannequinAssetBundleSlug = GlobalInfo.mannequinAssetBundleSlug;
    public readonly float assetBundleSize = GlobalInfo.mannequinAssetBundleFileSize;
    public readonly string assetBundleSizeString = GlobalInfo.mannequinAssetBundleFileSizeString;
    public bool currentlyDownloading;

    /// <summary>From 0 to 100.</summary>
    public float downloadingProgress;

    private Texture? _thumbnail;

    private CatalogueFigure()
    {
    }

    /// <summary>Where earlier versions of the app kept the package.</summary>
    public string mannequinAssetBundleSavePath => Path.Join(SaveLoad.Folder, mannequinAssetBundleSlug + Constants.ASSETBUNDLE_POSTFIX);

    /// <summary>The caption of a download button.</summary>
    public string DownloadLabel =>
        !mannequinUsesAssetBundle ? Constants.ONFILE
        : currentlyDownloading ? $"{Sized(Constants.DOWNLOADING)} {MathF.Round(downloadingProgress, MidpointRounding.ToEven)}%"
        : Sized(CheckIsUpdateAvailable() ? Constants.UPDATE : CheckIsDownloaded() ? Constants.DOWNLOADED : Constants.DOWNLOAD);

    private static FigurePackages Packages => AppData.appData.packages;

    private string VersionKey => mannequinAssetBundleSlug + Constants.PLAYERPREFS_DOWNLOADED_VERSION_ONFILE;

    /// <summary>Copies the figure that was looked up last.</summary>
    public static CatalogueFigure CaptureMainInfo() => new();

    public Texture? GetMannequinThumbSprite() => _thumbnail ??= Resources.LoadTexture(mannequinImage);

    public bool ContainsTag(string tag) => tags.Contains(tag);

    public bool CheckIsDownloaded() => Packages.IsAssetBundleDownloaded(mannequinAssetBundleSlug);

    public bool CheckIsUpdateAvailable() => mannequinUsesAssetBundle && CheckIsDownloaded() && Prefs.GetInt(VersionKey) < mannequinVersion;

    public bool CheckIsReadyToGo() => !mannequinUsesAssetBundle || (CheckIsDownloaded() && !CheckIsUpdateAvailable());

    /// <summary>Whether a filter shows the figure. Four keys ask for a package state; any other is a tag.</summary>
    public bool Passes(string filter) => filter switch
    {
        "All" => true,
        "UpdateAvailable" => CheckIsUpdateAvailable(),
        "Downloaded" => CheckIsDownloaded(),
        "Ready" => CheckIsReadyToGo(),
        _ => ContainsTag(filter),
    };

    public string Sized(string word) => $"{word} ({assetBundleSizeString})";

    /// <summary>The package goes for every figure that shares it; its stored version stays.</summary>
    public void DeleteAssetBundle() => LogClearing(Packages.Cache.Clear(mannequinAssetBundleSlug));

    /// <summary>
    /// Downloads or updates the package, calling <paramref name="changed"/> on every frame of the way. An update clears the cached
    /// package only once the new one is in hand and matches its hash, so a failed one leaves the figure as it was.
    /// </summary>
    internal IEnumerable<Wait> Download(Action changed)
    {
        var isUpdate = CheckIsDownloaded();
        Log.Info(isUpdate
            ? $"Updating {mannequinName} to version {mannequinVersion}!"
            : $"Downloading {mannequinName} version {mannequinVersion}!");
        return Fetch(changed, Wait.Frame, replaces: isUpdate);
    }

    /// <summary>Gets the package and stores its version, calling <paramref name="changed"/> before every pause.</summary>
    /// <param name="replaces">Downloads it even though it is cached, and then clears the cached one.</param>
    internal IEnumerable<Wait> Fetch(Action changed, Wait pause, bool replaces = false)
    {
        Log.Info($"Downloading Model! {Packages.Server.AddressOf(mannequinAssetBundleSlug)}");
        using var request = Packages.Request(mannequinAssetBundleSlug, replaces);
        for (currentlyDownloading = true; !request.IsDone;)
        {
            downloadingProgress = request.Progress * 100;
            changed();
            yield return pause;
        }

        currentlyDownloading = false;
        if (request.Bytes is null)
        {
            Log.Warning(request.Error);
            yield break;
        }

        if (replaces)
        {
            LogClearing(request.HasClearedOthers);
        }

        downloadingProgress = 100;
        Prefs.SetInt(VersionKey, mannequinVersion);
        Prefs.Save();
        Log.Info("Downloading is Successful");
    }

    private void LogClearing(bool isCleared)
    {
        var outcome = isCleared ? "Successfully cleaned the cached assetbundle." : "Cache assetbundle is being used.";
        Log.Info($"{outcome} {mannequinAssetBundleSlug}");
    }
}
