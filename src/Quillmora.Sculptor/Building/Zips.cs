/*
 * Packs files into a zip in memory, sorting the names and fixing the times so that neither
 * dictionary order nor the clock reaches the bytes.
 */
using System.IO.Compression;

namespace Quillmora.Sculptor.Building;

/// <summary>Zips that are the same, byte for byte, whenever their files are.</summary>
public static class Zips
{
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IReadOnlyDictionary<string, byte[]> files, CompressionLevel level)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes the zip's directory, so this block must end before the
        // bytes are read.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in files.Keys.Order(StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(name, Path.GetExtension(name) is ".png" or ".jpg" ? CompressionLevel.NoCompression : level);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(files[name]);
            }
        }

        return bytes.ToArray();
    }
}
