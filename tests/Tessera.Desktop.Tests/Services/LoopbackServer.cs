/*
 * Listens on a loopback port and serves connections on background tasks, so a test can call it
 * from the same process. The accept loop hands a connection to Answer without waiting for it, so
 * one that hangs does not block the next. Dispose stops the listener, which also ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessera.Desktop.Tests;

/// <summary>A real HTTP server on this machine that gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Neither is an HTTP status: Hang reads the request and never answers, Refuse closes the port
    /// before anyone connects.
    /// </summary>
    public const int Hang = 0;
    public const int Refuse = -1;

    /// <summary>
    /// Port 0 lets the system pick a free one, known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body)
    {
        listener.Start();
        Host = $"http://{listener.LocalEndpoint}";
        if (status == Refuse)
            listener.Stop();
        else
            _ = Task.Run(() => Serve(status, body));
    }

    public string Host { get; }
    public ConcurrentQueue<string> Paths { get; } = [];

    public void Dispose() => listener.Stop();

    async Task Serve(int status, string body)
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(), status, Encoding.UTF8.GetBytes(body));
    }

    async Task Answer(TcpClient client, int status, byte[] body)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // The second word of a request line such as "GET /a?q=1 HTTP/1.1" is the path with its
        // query.
        Paths.Enqueue((await reader.ReadLineAsync())!.Split(' ')[1]);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        if (status == Hang)
        {
            // Returns only when the client gives up and closes its side.
            await reader.ReadToEndAsync();
            return;
        }
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        await stream.WriteAsync(body);
    }
}
