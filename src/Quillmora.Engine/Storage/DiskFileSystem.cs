using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmora.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public Stream OpenRead(string path)
    {
        if (Directory.Exists(path))
        {
            throw new InvalidDataException($"{path} is a folder, not a file.");
        }

        return OperatingSystem.IsLinux() ? Unix.OpenRegular(path) : Open(path);
    }

    public void Write(string path, Action<Stream> write)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (Directory.Exists(from) && !overwrite)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite);
        }
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public string[] List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    private static FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    /// <summary>
    /// A pipe would keep the opening waiting for a writer, and a device may never end, so the file is opened without waiting and
    /// refused unless it is one that can be read from anywhere, as a file on a disk can.
    /// </summary>
    private static class Unix
    {
        private const int ReadOnly = 0, DoNotWait = 0x800, CloseOnExec = 0x80000;
        private const int NoSuchDevice = 6;

        public static FileStream OpenRegular(string path)
        {
            var descriptor = OpenFile(path, ReadOnly | DoNotWait | CloseOnExec);
            if (descriptor < 0)
            {
                // Let the usual opening name the fault, unless it is a socket or the like.
                return Marshal.GetLastPInvokeError() == NoSuchDevice ? throw NotAFile(path) : Open(path);
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            FileStream stream;
            try
            {
                stream = new FileStream(handle, FileAccess.Read);
            }
            catch
            {
                handle.Dispose();
                throw;
            }

            if (!stream.CanSeek)
            {
                stream.Dispose();
                throw NotAFile(path);
            }

            return stream;
        }

        private static InvalidDataException NotAFile(string path) => new($"{path} is not a file that can be read.");

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
