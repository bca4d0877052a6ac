namespace Quillmora.Engine;

/// <summary>The assets under a folder, named by their paths with forward slashes. No name reaches outside it.</summary>
public sealed class AssetFolder(string root) : AssetSource
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public override byte[]? Read(string fileName)
    {
        var path = Path.GetFullPath(fileName, _root);
        return path.StartsWith(_root, StringComparison.Ordinal) && File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
