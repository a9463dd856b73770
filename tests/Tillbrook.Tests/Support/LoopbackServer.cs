using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tillbrook.Tests.Support;

/// <summary>An answer of a <see cref="LoopbackServer"/>. It has no header but those given here, not even a date.</summary>
public sealed record Reply(int Status = 200, string Body = "", string? Date = null);

/// <summary>A web server on this machine. Where its function gives null, the client is left waiting.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    /// <param name="answer">Given the path and query of each request, on the server's thread.</param>
    public LoopbackServer(Func<string, Reply?> answer)
    {
        _listener.Start();
        Host = _listener.LocalEndpoint.ToString()!;
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    /// <summary>The address and port.</summary>
    public string Host { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public string Url(string path) => $"http://{Host}{path}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private static void Send(TcpClient client, Reply reply)
    {
        string date = reply.Date == null ? "" : $"Date: {reply.Date}\r\n";
        string head = $"HTTP/1.1 {reply.Status} Reply\r\n{date}Content-Length: {Encoding.UTF8.GetByteCount(reply.Body)}\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes($"{head}Connection: close\r\n\r\n{reply.Body}"));
        client.Close();
    }

    private void Serve(Func<string, Reply?> answer)
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                var reader = new StreamReader(client.GetStream());
                string path = reader.ReadLine()?.Split(' ').ElementAtOrDefault(1) ?? "";
                while (reader.ReadLine() is { Length: > 0 })
                {
                }

                Requests.Enqueue(path);
                if (answer(path) is { } reply)
                    Send(client, reply);
            }
        }
        catch (Exception closed) when (closed is SocketException or IOException or InvalidOperationException)
        {
            // The server was disposed.
        }
    }
}
