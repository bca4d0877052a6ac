namespace Quillmora.Engine;

/// <summary>Everything of the outside world that the engine reaches.</summary>
public sealed record Host(IDisplay Display, IShell Shell, Folders Folders)
{
    public IFileSystem Files { get; init; } = new DiskFileSystem();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether an exception from a component is logged and the frame goes on, instead of being thrown.</summary>
    public bool SurvivesFaults { get; init; }
}

/// <param name="Data">Where preferences, saved work and downloads are kept.</param>
/// <param name="Content">The bundled content, read only.</param>
public sealed record Folders(string Data, string Content, string Pictures, string Downloads, string Documents)
{
    /// <summary>Keeps everything that is written below one folder.</summary>
    public static Folders Below(string root, string content) =>
        new(Path.Join(root, "data"), content, Path.Join(root, "Pictures"), Path.Join(root, "Downloads"), Path.Join(root, "Documents"));
}
