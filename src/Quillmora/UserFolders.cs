using Quillmora.App;
using Quillmora.Engine;
using static System.Environment;

namespace Quillmora;

/// <summary>Where this user's files are, and where the content is.</summary>
internal static class UserFolders
{
    public static string DefaultData => Path.Join(Special(SpecialFolder.LocalApplicationData), QuillmoraApp.Title);

    public static Folders Find(string data) =>
        new(data, FindContent(), InHome("Pictures", SpecialFolder.MyPictures), InHome("Downloads"),
            InHome("Documents", SpecialFolder.MyDocuments));

    /// <summary>Beside a published executable; in a checkout, beside the folder that all build output goes to.</summary>
    private static string FindContent()
    {
        var published = Path.Join(AppContext.BaseDirectory, "content");
        return Directory.Exists(published) ? published : Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../content"));
    }

    private static string InHome(string name, SpecialFolder? known = null) =>
        known is { } folder && Special(folder) is { Length: > 0 } path ? path : Path.Join(Special(SpecialFolder.UserProfile), name);

    private static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
