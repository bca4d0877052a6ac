namespace Quillmora.App.Core;

/// <summary>
/// One file of scene records. It is replaced whole or not at all, and is never overwritten while it cannot be read. Every read goes
/// to the disk, since another window may have written there, but bytes that were met last time are not decoded again.
/// </summary>
internal sealed class SceneFile<T>(string path)
    where T : class
{
    private const int RoomForAScene = 1 << 18;

    private (byte[] Bytes, Task<T> Content)? _known;

    public string Path => path;

    /// <summary>Starts decoding on another thread, so that a large file is ready by the time it is wanted.</summary>
    public void Preload() => Attempt(() => Decode(Runtime.Files.ReadAllBytes(path)));

    public ReadOutcome Read(out T? content)
    {
        T? read = null;
        var outcome = Attempt(() => read = Decode(Runtime.Files.ReadAllBytes(path)).GetAwaiter().GetResult());
        content = read;
        return outcome;
    }

    /// <param name="existing">What came of reading the file just now.</param>
    public bool Replace(T content, ReadOutcome existing)
    {
        if (existing == ReadOutcome.Inaccessible)
        {
            return false;
        }

        try
        {
            if (existing == ReadOutcome.Damaged)
            {
                SetAside();
            }

            using var stream = new MemoryStream((_known?.Bytes.Length ?? 0) + RoomForAScene);
            NrbfWriter.Write(stream, content);
            var bytes = stream.ToArray();
            Runtime.Files.WriteWhole(path, bytes);
            _known = (bytes, Task.FromResult(content));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{path} could not be written: {fault.Message}");
            return false;
        }
    }

    private Task<T> Decode(byte[] bytes)
    {
        if (_known is not { } known || !known.Bytes.AsSpan().SequenceEqual(bytes))
        {
            _known = known = (bytes, Task.Run(() => NrbfReader.Read<T>(bytes)));
        }

        return known.Content;
    }

    private ReadOutcome Attempt(Action read)
    {
        if (!Runtime.Files.Exists(path))
        {
            return ReadOutcome.Missing;
        }

        try
        {
            read();
            return ReadOutcome.Read;
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            Log.Warning($"{path} could not be read: {fault.Message}");
            return fault is InvalidDataException ? ReadOutcome.Damaged : ReadOutcome.Inaccessible;
        }
    }

    private void SetAside() => Log.Warning($"The damaged file is kept as {Runtime.Files.SetAside(path)}.");
}
