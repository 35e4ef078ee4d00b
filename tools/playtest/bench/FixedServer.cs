/*
 * Listens from construction on and answers from one background thread, a connection at a time, so
 * a slow client holds up the next; disposing closes the listener, which breaks a pending accept
 * and so ends the thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brantle.Playtest;

/// <summary>Answers every request on a loopback port with the same text, until it is disposed or has answered enough.</summary>
sealed class FixedServer : IDisposable
{
    const int MostRequests = 100;

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly byte[] _body;

    public FixedServer(byte[] body)
    {
        _body = body;
        _listener.Start();
        // Port 0 lets the system pick a free port, which the endpoint reports only once the
        // listener has started.
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true, Name = nameof(FixedServer) }.Start();
    }

    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    void Serve()
    {
        try
        {
            for (var served = 0; served < MostRequests; served++)
            {
                using var client = _listener.AcceptTcpClient();
                var stream = client.GetStream();
                var reader = new StreamReader(stream, Encoding.Latin1);
                // Skips the request line and headers, up to the blank line or the stream's end.
                while (reader.ReadLine() is { Length: > 0 }) { }
                var head = $"HTTP/1.1 200 OK\r\nContent-Length: {_body.Length}\r\nConnection: close\r\n\r\n";
                stream.Write([.. Encoding.ASCII.GetBytes(head), .. _body]);
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or ObjectDisposedException)
        {
            // Disposed, or the game went away.
        }
    }
}
