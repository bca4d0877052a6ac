using Quillmora.Engine;

namespace Quillmora.Testing;

/// <summary>The real disk, except for the operations that a test makes fail. A failing write leaves half of its bytes behind.</summary>
public sealed class FlakyFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>Asked before each operation, with the operation's name and path.</summary>
    public Func<string, string, bool>? Fails { get; set; }

    public int Failures { get; private set; }

    /// <summary>Fails one operation: the nth from now, counting from 0.</summary>
    public void FailOperation(int n) => (Failures, Fails) = (0, (_, _) => n-- == 0);

    public bool Exists(string path) => _disk.Exists(path);

    public Stream OpenRead(string path) => Checked(nameof(OpenRead), path).OpenRead(path);

    public void Write(string path, Action<Stream> write) => _disk.Write(path, stream =>
    {
        write(stream);
        Checked(nameof(Write), path, () => stream.SetLength(stream.Length / 2));
    });

    public void Move(string from, string to, bool overwrite) => Checked(nameof(Move), to).Move(from, to, overwrite);

    public void Delete(string path) => Checked(nameof(Delete), path).Delete(path);

    public void CreateFolder(string path) => Checked(nameof(CreateFolder), path).CreateFolder(path);

    public string[] List(string folder) => Checked(nameof(List), folder).List(folder);

    private DiskFileSystem Checked(string operation, string path, Action? damage = null)
    {
        if (Fails?.Invoke(operation, path) == true)
        {
            Failures++;
            damage?.Invoke();
            throw new IOException($"{operation} was made to fail on {path}.");
        }

        return _disk;
    }
}
