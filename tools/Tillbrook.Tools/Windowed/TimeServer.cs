using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tillbrook.Tools.Windowed;

/// <summary>An internet time on this machine, whose clock can be put forward: so a real game can be away for hours in seconds.</summary>
public sealed class TimeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public TimeServer()
    {
        _listener.Start();
        Host = _listener.LocalEndpoint.ToString()!;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>The address and port, as the settings name a time host.</summary>
    public string Host { get; }

    /// <summary>How far its clock is ahead of this machine's.</summary>
    public TimeSpan Ahead { get; set; }

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // Disposed.
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                using var stream = client.GetStream();
                var reader = new StreamReader(stream, Encoding.ASCII);
                while (reader.ReadLine() is { Length: > 0 })
                {
                }

                string date = (DateTime.UtcNow + Ahead).ToString("r", System.Globalization.CultureInfo.InvariantCulture);
                stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {date}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            }
            catch (IOException)
            {
                // The game gave up on this answer.
            }
        }
    }
}
