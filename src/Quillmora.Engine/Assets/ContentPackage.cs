using System.IO.Compression;

namespace Quillmora.Engine;

/// <summary>An opened zip of assets. Nothing is ever unpacked to disk, so an entry's name is only a key.</summary>
public sealed class ContentPackage : AssetSource, IDisposable
{
    private const long LargestEntry = 256L << 20;

    private readonly ZipArchive _archive;

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    public ContentPackage(byte[] bytes)
    {
        _archive = new ZipArchive(new MemoryStream(bytes));
        FileNames = [.. _archive.Entries.Select(entry => entry.FullName)];
    }

    public IReadOnlyList<string> FileNames { get; }

    public static ContentPackage Open(string path) => new(File.ReadAllBytes(path));

    public override byte[]? Read(string fileName)
    {
        if (_archive.GetEntry(fileName) is not { } entry)
        {
            return null;
        }

        if (entry.Length > LargestEntry)
        {
            throw new InvalidDataException($"\"{fileName}\" is too large.");
        }

        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void Dispose() => _archive.Dispose();
}
