/*
 * Accepts connections on a loopback port and writes one HTTP answer to each by hand, so that it
 * can break the protocol where a library would not. The accept loop runs in the background until
 * Dispose, and hands the current Mishap to Answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmora.App.Tests.Menu;

public enum Mishap
{
    None,
    Refusal,
    ErrorPage,
    CutShort,
    WrongBytes,
    Stall,
    Redirect,
}

/// <summary>Serves the built packages over HTTP on this machine, as badly as a test asks.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address can be built only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/packages";
        Task.Run(async () =>
        {
            while (true)
            {
                // Not awaited, so a stalled answer does not hold up the next connection.
                _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token), Mishap);
            }
        });
    }

    public string Address { get; }

    public Mishap Mishap { get; set; }

    public string LastRequest { get; private set; } = "";

    public void Dispose()
    {
        // Also releases stalled answers. A second call is harmless, which tests rely on when they
        // switch the server off early.
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Answer(TcpClient client, Mishap mishap)
    {
        using var connection = client;
        if (mishap == Mishap.Refusal)
        {
            return;
        }

        var stream = client.GetStream();
        LastRequest = (await new StreamReader(stream).ReadLineAsync())!.Split(' ')[1];
        if (mishap == Mishap.Redirect)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nLocation: file:///etc/hostname{LastRequest}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }

        var body = mishap == Mishap.ErrorPage
            ? Encoding.UTF8.GetBytes($"<html>No way to {LastRequest}</html>")
            : await File.ReadAllBytesAsync(Path.Join(Repository.Content, LastRequest.Split('?')[0]));
        // Flipping one bit keeps the length right but changes the hash.
        body[^1] ^= (byte)(mishap == Mishap.WrongBytes ? 1 : 0);

        var status = mishap == Mishap.ErrorPage ? $"403 No way to {LastRequest}" : "200 OK";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        // The header promises the full length. CutShort then closes the connection, while Stall
        // keeps it open.
        await stream.WriteAsync(body.AsMemory(0, mishap is Mishap.CutShort or Mishap.Stall ? body.Length / 2 : body.Length));
        await Task.Delay(mishap == Mishap.Stall ? Timeout.Infinite : 0, _stop.Token);
    }
}
