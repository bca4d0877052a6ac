namespace Quillmora.Engine;

public static class FileSystemExtensions
{
    /// <summary>Whether this is one of the ways in which the file system says no.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;

    public static byte[] ReadAllBytes(this IFileSystem files, string path)
    {
        using var stream = files.OpenRead(path);
        if (stream.Length > Array.MaxLength)
        {
            throw new IOException($"{path} is too large to read.");
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static void WriteWhole(this IFileSystem files, string path, byte[] bytes) =>
        files.WriteWhole(path, stream => stream.Write(bytes));

    /// <summary>Leaves the file as it was or as it should be, never in between: it is written aside, flushed, and renamed.</summary>
    public static void WriteWhole(this IFileSystem files, string path, Action<Stream> write)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        files.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            files.Write(draft, write);
            files.Move(draft, path, overwrite: true);
        }
        catch
        {
            files.TryDelete(draft);
            throw;
        }
    }

    /// <summary>Deletes a file that may as well stay, logging why if it does.</summary>
    public static bool TryDelete(this IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"Could not delete {path}: {fault.Message}");
            return false;
        }
    }
}
