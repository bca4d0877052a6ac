/*
 * Layers the app's settings: the defaults of a new AppSettings, then the JSON file, then
 * environment variables, with the later source winning. Read opens the file and Bind merges the
 * layers. If the file cannot be read or parsed, SetAside tries to move it away, a warning is
 * logged, and Bind runs again without it, so the variables still count.
 */
using Microsoft.Extensions.Configuration;
using Quillmora.App;
using Quillmora.Engine;

namespace Quillmora;

/// <summary><c>settings.json</c> in the data folder, overridden by <c>QUILLMORA_*</c> variables of the same names.</summary>
internal static class SettingsFile
{
    public static AppSettings Read(string dataFolder)
    {
        var path = Path.Join(dataFolder, "settings.json");
        var files = new DiskFileSystem();
        try
        {
            using var json = files.Exists(path) ? files.OpenRead(path) : new MemoryStream("{}"u8.ToArray());
            // The stream is parsed when Bind builds the configuration, so malformed JSON throws
            // inside this try and while the stream is still open.
            return Bind(new ConfigurationBuilder().AddJsonStream(json));
        }
        catch (Exception fault) when (fault.IsFileFault()
            || fault is System.Text.Json.JsonException or FormatException or InvalidDataException)
        {
            // The parser's message may quote the file, which can hold a token or a key.
            Log.Warning($"{path} could not be read, so the defaults apply; {SetAside(files, path)}");
            return Bind(new ConfigurationBuilder());
        }
    }

    private static string SetAside(IFileSystem files, string path)
    {
        try
        {
            return $"it is kept as {files.SetAside(path)}.";
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return $"it could not be moved aside: {fault.Message}";
        }
    }

    private static AppSettings Bind(IConfigurationBuilder sources)
    {
        var values = sources.AddEnvironmentVariables("QUILLMORA_").Build();
        var settings = new AppSettings();
        // Fills the writable string properties by name; other types keep their defaults.
        // QUILLMORA_Scene sets Scene, as the prefix is stripped, and a name that no source gives
        // keeps the value from the constructor.
        foreach (var property in typeof(AppSettings).GetProperties().Where(property =>
            property.PropertyType == typeof(string) && property.CanWrite))
        {
            property.SetValue(settings, values[property.Name] ?? property.GetValue(settings));
        }

        return settings;
    }
}
