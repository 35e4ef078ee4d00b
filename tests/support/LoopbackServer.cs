using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brantle.Tests;

/// <summary>A real HTTP server on a free loopback port, which records its requests and answers as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        Answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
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

    async Task Listen()
    {
        while (true) _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var request = await Read(client.GetStream());
        Requests.Enqueue(request);
        if (Answer(request) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
            return;
        }
        var head = $"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }

    static async Task<Request> Read(Stream stream)
    {
        // One character to a byte, since the length of the body is given in bytes.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value]) headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public Reply(string body, int status = 200) : this(status, Encoding.UTF8.GetBytes(body)) { }
    }
}
