namespace Quillmora.Engine;

/// <summary>Gets a package on another thread: from the cache, or else from the server into the cache. Disposing abandons it.</summary>
public sealed class PackageRequest : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Task _work;

    /// <param name="replace">
    /// Downloads even a version that is cached, and puts it in the place of every cached version once it has been checked.
    /// </param>
    public PackageRequest(PackageServer server, PackageCache cache, string name, PackageVersion version, bool replace = false) =>
        _work = Task.Run(async () =>
        {
            try
            {
                if ((replace ? null : cache.Read(name, version.Hash)) is not { } bytes)
                {
                    bytes = await Download(server, name, version);
                    HasClearedOthers = cache.Store(name, version.Hash, bytes);
                }

                Bytes = bytes;
            }
            catch (Exception fault) when (fault is InvalidDataException or HttpRequestException or OperationCanceledException
                || fault.IsFileFault())
            {
                Error = $"{name} could not be downloaded: {Explain(fault)}";
            }
        });

    public bool IsDone => _work.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The package, once it has been had.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Whether every other cached version went when the download was stored.</summary>
    public bool HasClearedOthers { get; private set; }

    public string Error { get; private set; } = "The package could not be downloaded.";

    /// <summary>Waits for a write to the cache that has begun, so that none outlives its request.</summary>
    public void Dispose()
    {
        _cancel.Cancel();
        Task.WaitAny(_work);
    }

    /// <summary>What a server says may echo the request, token and all, so none of it is passed on.</summary>
    private static string Explain(Exception fault) => fault switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "the server could not be reached",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "the server's name is not known",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => "the secure connection failed",
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => "the server closed the connection",
        HttpRequestException http => $"the request failed ({http.HttpRequestError})",
        HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded } => "it was cut short",
        HttpIOException http => $"the answer broke off ({http.HttpRequestError})",
        OperationCanceledException => "the server did not answer in time",
        _ => fault.Message,
    };

    /// <summary>Reads no more than the size that the package is known to have.</summary>
    private async Task<byte[]> Download(PackageServer server, string name, PackageVersion version)
    {
        _cancel.CancelAfter(server.Patience);
        await using var body = await server.Open(name, _cancel.Token);
        var bytes = new byte[version.Size];
        for (var received = 0; received < bytes.Length; Progress = (float)received / bytes.Length)
        {
            _cancel.CancelAfter(server.Patience);
            var count = await body.ReadAsync(bytes.AsMemory(received), _cancel.Token);
            received += count > 0 ? count : throw new InvalidDataException("it was cut short");
        }

        return PackageVersion.Of(bytes) == version ? bytes : throw new InvalidDataException("it does not match its hash");
    }
}
