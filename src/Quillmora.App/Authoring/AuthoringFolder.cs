namespace Quillmora.App.Authoring;

/// <summary>Where the authoring tools keep their files, and how they write them.</summary>
public static class AuthoringFolder
{
    public static bool IsConfigured => QuillmoraApp.Settings.AuthoringFolder.Length > 0;

    public static string Root => IsConfigured ? QuillmoraApp.Settings.AuthoringFolder : Path.Join(Runtime.Folders.Data, "Authoring");

    /// <summary>The folder of the built packages and their manifests.</summary>
    public static string Packages =>
        QuillmoraApp.Settings.BuildFolder is [_, ..] folder ? folder : Path.Join(Runtime.Folders.Content, "packages");

    /// <summary>The path of a list or a generated text.</summary>
    public static string Script(params ReadOnlySpan<string> names) => Path.Join([Root, "Mannequin Scripts", .. names]);

    public static string[] ReadLines(string path)
    {
        using var reader = new StreamReader(Runtime.Files.OpenRead(path));
        return reader.ReadToEnd().ReplaceLineEndings("\n") is [_, ..] text ? text[..(text.EndsWith('\n') ? ^1 : ^0)].Split('\n') : [];
    }

    /// <summary>Replaces the file whole, and only then logs it as exported.</summary>
    public static void Export(string path, IEnumerable<string> lines)
    {
        Runtime.Files.WriteWhole(path, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))));
        Log.Info($"Exported: {path}");
    }

    public static void CreateIfMissing(string path)
    {
        if (!Runtime.Files.Exists(path))
        {
            Runtime.Files.WriteWhole(path, []);
        }
    }

    /// <summary>Runs a tool. If a file fails it, the log says which, and the scene goes on.</summary>
    public static void Guard(Action tool)
    {
        try
        {
            tool();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error(fault.Message);
        }
    }
}
