namespace Quillmora.App.Menu;

/// <summary>The edition's content packages: which exist, where they come from, and which have been downloaded.</summary>
public sealed class FigurePackages(Edition edition, AppSettings settings)
{
    /// <summary>Stands for a package that this build does not have; no download matches it.</summary>
    private static readonly PackageVersion Missing = new(new string('0', 32), 0);

    private readonly IReadOnlyDictionary<string, PackageVersion> _index = PackageIndex.Load();

    public PackageCache Cache { get; } = new(Path.Join(edition.SaveFolder, "Packages"), Runtime.Files);

    public PackageServer Server { get; set; } =
        new(settings.ContentServer is [_, ..] server ? server : Path.Join(Runtime.Folders.Content, "packages"), settings.ContentToken);

    public bool IsAssetBundleDownloaded(string package) => Cache.Contains(package, VersionOf(package).Hash);

    /// <param name="replace">Downloads the package even when it is cached, and puts it in the place of the cached one.</param>
    public PackageRequest Request(string package, bool replace = false) => new(Server, Cache, package, VersionOf(package), replace);

    /// <summary>Takes at least a frame, and calls <paramref name="opened"/> only if the package could be had.</summary>
    public IEnumerable<Wait> Fetch(string package, Action<ContentPackage> opened)
    {
        using var request = Request(package);
        yield return Wait.Until(() => request.IsDone);
        if (request.Bytes is { } bytes)
        {
            opened(new ContentPackage(bytes));
        }
        else
        {
            Log.Warning(request.Error);
        }
    }

    /// <summary>Adds the size, hash and address of its package to the figure that was looked up last.</summary>
    internal void DescribeCurrentFigure()
    {
        var package = GlobalInfo.mannequinAssetBundleSlug;
        GlobalInfo.AssetBundleAndroid_Link(VersionOf(package).Size / 1024f / 1024f, VersionOf(package).Hash, Server.AddressOf(package));
    }

    private PackageVersion VersionOf(string package) => _index.GetValueOrDefault(package, Missing);
}
