using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Selvanto.Tests;

/// <summary>A real HTTP server on a free local port, which can misbehave to order. Unknown paths get a 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_closing = new();
    private readonly ConcurrentDictionary<string, Reply> m_replies = new();
    private readonly ConcurrentQueue<string> m_requests = new();

    public LoopbackServer()
    {
        m_listener.Start();
        Address = $"http://{m_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>An address that refuses every connection: nothing listens on the first port.</summary>
    public static string RefusingAddress => "http://127.0.0.1:1";

    /// <summary>The base address, with no slash at its end.</summary>
    public string Address { get; }

    /// <summary>An address at which connecting never completes: this server ignores a secure handshake.</summary>
    public string UnansweringAddress => Address.Replace("http:", "https:");

    /// <summary>The path and query of every request so far, as they were sent.</summary>
    public IReadOnlyList<string> Requests => [.. m_requests];

    public LoopbackServer Serve(string path, string text) => Serve(path, new Reply(text));

    public LoopbackServer Serve(string path, byte[] body) => Serve(path, new Reply(body));

    public LoopbackServer Serve(string path, Reply reply)
    {
        m_replies[path] = reply;
        return this;
    }

    public void Dispose()
    {
        m_closing.Cancel();
        m_listener.Dispose();
    }

    // A client that hangs up, and the server's own closing, end these tasks with faults that nobody needs.
    private async Task AcceptAll()
    {
        while (true)
        {
            _ = Answer(await m_listener.AcceptTcpClientAsync(m_closing.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var path = await ReadRequest(stream);
        m_requests.Enqueue(path);

        var reply = m_replies.GetValueOrDefault(path, new Reply("Not found") { Status = 404 });
        var length = reply.AnnouncesLength ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        var head = $"HTTP/1.1 {reply.Status} Reply\r\nConnection: close\r\n{length}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.CutAfter ?? reply.StallAfter ?? reply.Body.Length));
        if (reply.StallAfter is not null)
        {
            await Task.Delay(Timeout.Infinite, m_closing.Token);
        }
    }

    private async Task<string> ReadRequest(Stream stream)
    {
        var head = "";
        var buffer = new byte[1024];
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            var count = await stream.ReadAtLeastAsync(buffer, 1, cancellationToken: m_closing.Token);
            head += Encoding.Latin1.GetString(buffer, 0, count);
        }

        return head.Split(' ')[1];
    }
}
