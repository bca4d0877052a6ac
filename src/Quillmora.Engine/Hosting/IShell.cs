namespace Quillmora.Engine;

/// <summary>The desktop around the app.</summary>
public interface IShell
{
    /// <summary>Hands a web address or a local file to the application that the system has for it.</summary>
    void Open(Uri address);

    /// <summary>Shows the system's file dialog for one picture. The task may complete on any thread.</summary>
    Task<PickedFile> PickPicture();
}

/// <summary>The answer of a file dialog. With neither a path nor an error, the user cancelled.</summary>
public readonly record struct PickedFile(string? Path, string? Error = null);
