using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brantle.Tests;

/// <summary>
/// A real HTTP server on a free loopback port, which records its requests and answers as a test tells it to. It serves on
/// threads of its own, so that a busy thread pool slows a test down without ever making it fail.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// The "timeoutSeconds" for a game that talks to this server. The shipped timeout is a bound on a slow host, not a
    /// measure of this one: on a loaded machine an answer from here can take longer than that, and must still arrive.
    /// </summary>
    public const int Patience = 600;

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        Answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Start(Listen);
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Where this gives null, the client is kept waiting for as long as the server runs.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    static void Start(ThreadStart work) => new Thread(work) { IsBackground = true, Name = nameof(LoopbackServer) }.Start();

    void Listen()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                Start(() => Serve(client));
            }
        }
        catch (Exception) when (_closing.IsCancellationRequested)
        {
            // Disposed, which the listener reports in more ways than one.
        }
    }

    void Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var request = Read(client.GetStream());
            Requests.Enqueue(request);
            if (Reply.To(request, Answer) is not { } reply)
            {
                _closing.Token.WaitHandle.WaitOne();
                return;
            }
            var head = $"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
        }
        catch (Exception exception) when (exception is IOException || _closing.IsCancellationRequested)
        {
            // The client went away, as one that has timed out does, or the server was disposed.
        }
    }

    static Request Read(Stream stream)
    {
        // One character to a byte, since the length of the body is given in bytes.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (reader.ReadLine() ?? throw new IOException("The client sent nothing.")).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value]) headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0) reader.ReadBlock(body);
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public Reply(string body, int status = 200) : this(status, Encoding.UTF8.GetBytes(body)) { }

        // A failed assertion in an answer would end the whole test run from this thread; the client hears of it instead.
        internal static Reply? To(Request request, Func<Request, Reply?> answer)
        {
            try
            {
                return answer(request);
            }
            catch (Exception exception)
            {
                return new($"{exception}", 500);
            }
        }
    }
}
