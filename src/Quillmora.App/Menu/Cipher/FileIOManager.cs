using System.Security.Cryptography;

namespace Quillmora.App.Menu;

/// <summary>The file operations of the cipher kit. A path without a folder lies in the current one.</summary>
public static class FileIOManager
{
    public static byte[] FileConvertToBytes(string path) => Runtime.Files.ReadAllBytes(path);

    /// <exception cref="DirectoryNotFoundException">The file's folder does not exist.</exception>
    public static void BytesConvertToFile(byte[] bytes, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        Runtime.Files.WriteWhole(
            Directory.Exists(folder) ? path : throw new DirectoryNotFoundException($"There is no folder {folder}."), bytes);
    }

    public static void BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst(byte[] bytes, string path) =>
        Runtime.Files.WriteWhole(path, bytes);

    public static bool CheckFileIsExist(string path) => Runtime.Files.Exists(path);

    public static void DeleteFile(string path)
    {
        if (CheckFileIsExist(path))
        {
            Runtime.Files.Delete(path);
        }
        else
        {
            Log.Error($"The {path} you want to delete is not exist");
        }
    }

    public static void DeleteDirectory(string path, bool recursive)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive);
        }
    }

    /// <summary>Deletes the folders above a deleted file for as long as they are empty.</summary>
    public static void IfDeletedFileCurrentDirectoryIsEmptyDeleteRecursively(string path)
    {
        var folder = Path.GetDirectoryName(path);
        while (Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Directory.Delete(folder);
            folder = Path.GetDirectoryName(folder);
        }
    }

    public static string CalculateMd5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
