namespace Quillmora.Engine;

/// <summary>Links, files and dialogs outside the app's window.</summary>
public static class Shell
{
    /// <summary>Only http and https addresses are links.</summary>
    public static bool IsLink(string? address) => AsLink(address) is not null;

    public static void OpenLink(string? address)
    {
        if (AsLink(address) is { } link)
        {
            Runtime.Host.Shell.Open(link);
        }
    }

    public static void OpenFile(string path) => Runtime.Host.Shell.Open(new Uri(Path.GetFullPath(path)));

    public static Task<PickedFile> PickPicture() => Runtime.Host.Shell.PickPicture();

    private static Uri? AsLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
