using System.Net;
using System.Text.RegularExpressions;

namespace Quillmora.Engine;

/// <summary>Where packages come from: a folder, or an HTTP(S) address with an optional access token.</summary>
public sealed partial class PackageServer(string location, string token = "")
{
    private const int MostRedirections = 5;

    /// <summary>Redirections are followed here, so that one to an address that is not fetched can be told apart.</summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new HttpClientHandler { AllowAutoRedirect = false }));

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
        var address = new Uri(AddressOf(name) + query);
        for (var redirections = 0; ; redirections++)
        {
            var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
            if (response.StatusCode == HttpStatusCode.OK)
            {
                return await response.Content.ReadAsStreamAsync(cancel);
            }

            var status = (int)response.StatusCode;
            var onward = response.Headers.TryGetValues("Location", out var values) ? values.FirstOrDefault() : null;
            response.Dispose();
            if (status is not (301 or 302 or 303 or 307 or 308) || onward is null || redirections == MostRedirections)
            {
                throw new InvalidDataException($"the server answered {status}");
            }

            address = Onward(address, onward);
        }
    }

    /// <summary>
    /// Where a redirection leads, if it is to HTTPS, or from HTTP to HTTP. The address itself may carry a token, so only its scheme is
    /// ever repeated.
    /// </summary>
    private static Uri Onward(Uri from, string to)
    {
        var isFetched = Uri.TryCreate(from, to, out var next)
            && (next.Scheme == Uri.UriSchemeHttps || (next.Scheme == Uri.UriSchemeHttp && from.Scheme == Uri.UriSchemeHttp));
        if (!isFetched)
        {
            var scheme = Scheme().Match(to) is { Success: true } match ? $"{match.Groups[1].Value.ToLowerInvariant()}:" : "an address";
            throw new InvalidDataException($"the server redirected it to {scheme}, which is not fetched");
        }

        return next!;
    }

    [GeneratedRegex("^([A-Za-z][A-Za-z0-9+.-]{0,15}):")]
    private static partial Regex Scheme();
}
