using System.Net;

namespace Quillmora.Engine;

/// <summary>Where packages come from: a folder, or an HTTP(S) address with an optional access token.</summary>
public sealed class PackageServer(string location, string token = "")
{
    private static readonly Lazy<HttpClient> Client = new();

    /// <summary>How long the server may stay silent.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The address of a package. It never holds the token.</summary>
    public string AddressOf(string name) => $"{location.TrimEnd('/')}/{Uri.EscapeDataString(name)}";

    internal async Task<Stream> Open(string name, CancellationToken cancel)
    {
        if (!Shell.IsLink(location))
        {
            return File.OpenRead(AddressOf(name));
        }

        var query = token.Length > 0 ? $"?token={Uri.EscapeDataString(token)}" : "";
        var response = await Client.Value.GetAsync(AddressOf(name) + query, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (response.StatusCode != HttpStatusCode.OK)
        {
            response.Dispose();
            throw new InvalidDataException($"the server answered {(int)response.StatusCode}");
        }

        return await response.Content.ReadAsStreamAsync(cancel);
    }
}
