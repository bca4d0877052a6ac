namespace Quillmora.App.Menu;

/// <summary>The posing scene's way to the content packages.</summary>
public static class FigurePackages
{
    public static bool IsCached(string url, string hash) => Runtime.Files.Exists(PathOf(url));

    /// <summary>Takes at least a frame, and calls <paramref name="opened"/> only if the package could be had.</summary>
    public static IEnumerable<Wait> Fetch(string url, string hash, Action<ContentPackage> opened)
    {
        yield return Wait.Frame;
        if (IsCached(url, hash))
        {
            opened(ContentPackage.Open(PathOf(url)));
        }
    }

    private static string PathOf(string url) => Path.Join(Runtime.Folders.Content, "packages", url);
}
