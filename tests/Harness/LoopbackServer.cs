using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests.Harness;

/// <summary>A real HTTP server that takes one step at a time, when the test says so.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private TcpClient? _caller;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
    }

    public string Address { get; }

    /// <summary>Waits for the next connection.</summary>
    public Stream Accept()
    {
        Patience.Until(_listener.Pending);
        _caller?.Dispose();
        _caller = _listener.AcceptTcpClient();
        return _caller.GetStream();
    }

    /// <summary>Waits for the next request.</summary>
    /// <returns>Its path and query.</returns>
    public string Receive()
    {
        using var reader = new StreamReader(Accept(), leaveOpen: true);
        var target = reader.ReadLine()!.Split(' ')[1];
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        return target;
    }

    public void Reply(string body, int status = 200) => _caller!.GetStream().Write(
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

    public void Dispose()
    {
        _caller?.Dispose();
        _listener.Dispose();
    }
}
