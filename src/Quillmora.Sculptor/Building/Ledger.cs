using System.Text.Json;

namespace Quillmora.Sculptor.Building;

/// <summary>Remembers what each step of the build was made from and which files it wrote, so that only stale steps run again.</summary>
public sealed class Ledger
{
    private readonly string _path;
    private readonly Dictionary<string, Entry> _entries = [];

    public Ledger(string path)
    {
        _path = path;
        try
        {
            _entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // Without a ledger everything is stale.
        }
    }

    private string Folder => Path.GetDirectoryName(_path)!;

    public bool IsFresh(string step, string fingerprint) =>
        FingerprintOf(step) == fingerprint && Find(step)!.Files.All(file => File.Exists(Path.Join(Folder, file)));

    public string? FingerprintOf(string step) => Find(step)?.Fingerprint;

    /// <summary>Writes a step's files and removes those that it wrote before but no longer does.</summary>
    public void Write(string step, string fingerprint, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var written = new List<string>();
        foreach (var (path, bytes) in files)
        {
            WriteWhole(path, bytes);
            written.Add(Path.GetRelativePath(Folder, path));
        }

        lock (_entries)
        {
            foreach (var old in Find(step)?.Files.Except(written).Select(file => Path.Join(Folder, file)).Where(File.Exists) ?? [])
            {
                File.Delete(old);
            }

            _entries[step] = new Entry(fingerprint, written);
            WriteWhole(_path, JsonSerializer.SerializeToUtf8Bytes(_entries));
        }
    }

    private static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }

    private Entry? Find(string step)
    {
        lock (_entries)
        {
            return _entries.GetValueOrDefault(step);
        }
    }

    private sealed record Entry(string Fingerprint, List<string> Files);
}
