using System.Text.Json;

namespace Quillmora.Engine;

/// <summary>Stored preferences: numbers by key, written to disk by <see cref="Save"/> and when the engine stops.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly SortedDictionary<string, double> Values = new(StringComparer.Ordinal);
    /// <summary>Null while an unreadable file could not be moved out of the way, so that it is not written over.</summary>
    private static string? _path;
    private static bool _hasChanged;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var value) ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.TryGetValue(key, out var value) ? (float)value : fallback;

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stored as 1 or 0.</summary>
    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key) => _hasChanged |= Values.Remove(key);

    /// <summary>A failure is logged and leaves the old file; the next save tries again.</summary>
    public static void Save()
    {
        try
        {
            if (_hasChanged && _path is not null)
            {
                Runtime.Files.WriteWhole(_path, WriteTo);
                _hasChanged = false;
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"The preferences could not be stored: {fault.Message}");
        }
    }

    /// <summary>
    /// Takes the preferences from this file, and stores them there from now on. A file that cannot be read is first set aside whole.
    /// </summary>
    public static void Load(string path)
    {
        (_path, _hasChanged) = (path, false);
        Values.Clear();
        if (!Runtime.Files.Exists(path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(Runtime.Files.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value.GetDouble();
                Values[entry.Name] = float.IsFinite((float)value) ? value : throw new FormatException($"{entry.Name} is out of range.");
            }
        }
        catch (Exception fault) when (fault.IsFileFault()
            || fault is JsonException or InvalidOperationException or FormatException or InvalidDataException)
        {
            Values.Clear();
            Log.Warning($"The preferences could not be read ({fault.Message}), so the defaults apply; {SetAside(path)}");
        }
    }

    private static string SetAside(string path)
    {
        try
        {
            return $"the file is kept as {Runtime.Files.SetAside(path)}.";
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            _path = null;
            return $"the file could not be moved ({fault.Message}), so nothing is stored over it.";
        }
    }

    private static void Set(string key, double value)
    {
        if (double.IsFinite(value) && !(Values.TryGetValue(key, out var stored) && stored == value))
        {
            Values[key] = value;
            _hasChanged = true;
        }
    }

    private static void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            json.WriteNumber(key, value);
        }

        json.WriteEndObject();
    }
}
