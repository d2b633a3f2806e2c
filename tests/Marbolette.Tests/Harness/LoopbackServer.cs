using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marbolette.Tests.Harness;

/// <summary>A real HTTP server on this machine that answers as badly as it is told to. Make it inside the sandbox.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener;

    /// <param name="port">A port of an earlier server, so that a restarted game finds the same address.</param>
    public LoopbackServer(int port = 0)
    {
        _listener = new(IPAddress.Loopback, port);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public ConcurrentQueue<Request> Requests { get; } = new();

    public Func<Request, Reply> Answer { get; set; } = _ => Reply.Ok("{}");

    /// <summary>The settings of a game that takes all its content from here.</summary>
    public ContentSettings Content => new() { ApiUrl = Url, PictureUrl = $"{Url}/pictures", StoryUrl = $"{Url}/stories" };

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAsync()
    {
        while (true)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync());
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var request = new Request((await reader.ReadLineAsync())!.Split(' ')[1], []);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            request.Headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 2)..];
        Requests.Enqueue(request);

        var reply = Answer(request);
        var length = reply.HidesLength ? "" : $"Content-Length: {reply.Body.Length + reply.MissingBytes}\r\n";
        var head = $"HTTP/1.1 {reply.Status} -\r\n{length}Connection: close\r\n\r\n";
        await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await reader.BaseStream.WriteAsync(reply.Body);
        if (reply.Stalls)
            await reader.ReadToEndAsync();
    }

    /// <param name="Target">The path and the query, as they were sent.</param>
    public sealed record Request(string Target, Dictionary<string, string> Headers);

    public sealed record Reply(int Status, byte[] Body)
    {
        /// <summary>Bytes that the header promises and that never come.</summary>
        public int MissingBytes { get; init; }

        /// <summary>The connection stays open, and silent, after the body.</summary>
        public bool Stalls { get; init; }

        public bool HidesLength { get; init; }

        public static Reply Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));
    }
}
