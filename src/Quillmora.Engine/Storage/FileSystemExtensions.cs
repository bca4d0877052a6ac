using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillmora.Engine;

public static partial class FileSystemExtensions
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

    /// <summary>
    /// Moves a file that cannot be read out of the way, whole, under the first free name of the form "name.damaged-N", so that it is
    /// not written over. Returns the new name.
    /// </summary>
    public static string SetAside(this IFileSystem files, string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !files.Exists(name));
        files.Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>
    /// Removes what writes by <see cref="WriteWhole(IFileSystem, string, Action{Stream})"/> left in a folder when they were cut off:
    /// the drafts of this process and of any that has ended. Those of a process that still runs may yet be renamed, so they stay.
    /// </summary>
    public static void RemoveDrafts(this IFileSystem files, string folder)
    {
        try
        {
            foreach (var path in files.List(folder))
            {
                if (Draft().Match(Path.GetFileName(path)) is { Success: true } draft
                    && int.TryParse(draft.Groups[1].ValueSpan, out var writer) && !IsRunningElsewhere(writer))
                {
                    files.TryDelete(path);
                }
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{folder} could not be tidied: {fault.Message}");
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

    private static bool IsRunningElsewhere(int processId)
    {
        if (processId == Environment.ProcessId)
        {
            return false;
        }

        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^.+\.([0-9]{1,10})\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex Draft();
}
