namespace Quillmora.Engine;

/// <summary>The file operations that the user's data goes through, one step each, so that a test can fail any of them.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything is there: a file, or a folder, pipe or device in its place.</summary>
    bool Exists(string path);

    /// <exception cref="InvalidDataException">What is there is not a file that can be read to its end.</exception>
    Stream OpenRead(string path);

    /// <summary>Creates or empties the file, lets <paramref name="write"/> fill it, and flushes it to the disk.</summary>
    void Write(string path, Action<Stream> write);

    /// <summary>Also moves whatever stands in a file's place, when nothing is overwritten.</summary>
    void Move(string from, string to, bool overwrite);

    /// <summary>A file that is not there is not an error.</summary>
    void Delete(string path);

    /// <summary>Creates missing parents too.</summary>
    void CreateFolder(string path);

    /// <summary>The paths of the files directly in a folder; none when the folder is missing.</summary>
    string[] List(string folder);
}
