namespace Quillmora.App.Authoring;

/// <summary>One platform's download links, one to a line of a text file.</summary>
/// <param name="isReleased">Whether the platform's packages have a hash, and a missing link is therefore an error.</param>
internal sealed class PackageLinks(string platform, bool isReleased)
{
    private readonly string[] _links = EditionExporter.Read(FileOf(platform));

    public static string FileOf(string platform) => $"EnterAssetBundleLinks_Vestrali_{platform}.txt";

    public static double ConvertBytesToMegabytes(long bytes) => bytes / 1024f / 1024f;

    /// <summary>The line that registers the current figure's package, or none if no link names it.</summary>
    public IEnumerable<string> WriteAssetBundleDownloadURLLocations() =>
        Lines((path, link) => $", \"{(isReleased ? WriteAssetBundleHash(path) : "")}\", \"{link}\"");

    /// <summary>The same line with the size alone.</summary>
    public IEnumerable<string> WriteAssetBundleDownloadSize() => Lines((_, _) => "");

    private IEnumerable<string> Lines(Func<string, string, string> argumentsAfterSize)
    {
        var package = GlobalInfo.mannequinAssetBundleSlug;
        if (Array.Find(_links, link => link.Contains(package, StringComparison.Ordinal)) is { } link)
        {
            var path = Path.Join(AuthoringFolder.Packages, package);
            var megabytes = ConvertBytesToMegabytes(new FileInfo(path).Length);
            return [$"GlobalInfo.AssetBundle{platform}_Link({megabytes:0.0}f{argumentsAfterSize(path, link)});"];
        }

        if (isReleased)
        {
            Log.Error($"Can't find {platform} link for: {GlobalInfo.mannequinSlug}");
        }

        return [];
    }

    private static string WriteAssetBundleHash(string package) =>
        Array.Find(AuthoringFolder.ReadLines($"{package}.manifest"), line =>
            line.Contains(" Hash: "))?.Split(" Hash: ", 2)[1].TrimStart(' ') ?? "";
}
