namespace Quillmora.Engine;

/// <summary>Downloaded packages, by name and version hash. A package is either there whole or not there at all.</summary>
public sealed class PackageCache(string folder, IFileSystem files)
{
    public bool Contains(string name, string hash) => files.Exists(PathOf(name, hash));

    /// <summary>Removes every version of a package, and whatever an interrupted write left behind. False if any has to stay.</summary>
    public bool Clear(string name) => ClearAllBut(name, null);

    /// <summary>Removes what writes that were cut off left behind.</summary>
    public void RemoveDrafts() => files.RemoveDrafts(folder);

    /// <summary>The cached bytes; null if there are none, or if they have been damaged since, in which case they go.</summary>
    internal byte[]? Read(string name, string hash)
    {
        byte[]? bytes;
        try
        {
            bytes = Contains(name, hash) ? files.ReadAllBytes(PathOf(name, hash)) : null;
        }
        catch (InvalidDataException)
        {
            bytes = [];
        }

        if (bytes is not null && PackageVersion.Of(bytes).Hash != hash)
        {
            files.Delete(PathOf(name, hash));
            return null;
        }

        return bytes;
    }

    /// <summary>
    /// Writes the version and only then removes the others, so that a write that fails leaves what was there. False if any of
    /// the others has to stay.
    /// </summary>
    internal bool Store(string name, string hash, byte[] bytes)
    {
        files.WriteWhole(PathOf(name, hash), bytes);
        return ClearAllBut(name, PathOf(name, hash));
    }

    private static string Prefix(string name) => $"{Uri.EscapeDataString(name)}@";

    private bool ClearAllBut(string name, string? kept) =>
        FilesOf(name).Where(path => path != kept).Count(path => !files.TryDelete(path)) == 0;

    private string PathOf(string name, string hash) => Path.Join(folder, Prefix(name) + Uri.EscapeDataString(hash));

    private IEnumerable<string> FilesOf(string name) =>
        files.List(folder).Where(path => Path.GetFileName(path).StartsWith(Prefix(name), StringComparison.Ordinal));
}
