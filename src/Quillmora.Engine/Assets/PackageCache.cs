namespace Quillmora.Engine;

/// <summary>Downloaded packages, by name and version hash. A package is either there whole or not there at all.</summary>
public sealed class PackageCache(string folder, IFileSystem files)
{
    public bool Contains(string name, string hash) => files.Exists(PathOf(name, hash));

    /// <summary>Removes every version of a package, and whatever an interrupted write left behind. False if any has to stay.</summary>
    public bool Clear(string name) => FilesOf(name).Count(path => !files.TryDelete(path)) == 0;

    /// <summary>The cached bytes; null if there are none, or if they have been damaged since, in which case they go.</summary>
    internal byte[]? Read(string name, string hash)
    {
        var bytes = Contains(name, hash) ? files.ReadAllBytes(PathOf(name, hash)) : null;
        if (bytes is not null && PackageVersion.Of(bytes).Hash != hash)
        {
            files.Delete(PathOf(name, hash));
            return null;
        }

        return bytes;
    }

    internal void Store(string name, string hash, byte[] bytes)
    {
        Clear(name);
        files.WriteWhole(PathOf(name, hash), bytes);
    }

    private static string Prefix(string name) => $"{Uri.EscapeDataString(name)}@";

    private string PathOf(string name, string hash) => Path.Join(folder, Prefix(name) + Uri.EscapeDataString(hash));

    private IEnumerable<string> FilesOf(string name) =>
        files.List(folder).Where(path => Path.GetFileName(path).StartsWith(Prefix(name), StringComparison.Ordinal));
}
