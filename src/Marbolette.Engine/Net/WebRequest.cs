using System.Net;

namespace Marbolette.Engine;

/// <summary>An HTTP GET that runs in the background. A routine waits until it <see cref="IsDone"/>; it never throws.</summary>
public sealed class WebRequest : IDisposable
{
    private const int ChunkBytes = 64 << 10;

    private static HttpMessageHandler? _handler;

    private readonly CancellationTokenSource _abort = new();
    private readonly Job<Answer> _job;
    private volatile float _progress;

    private WebRequest(string url, KeyValuePair<string, string>[] headers) =>
        _job = Jobs.RunAsync(() => FetchAsync(url, headers));

    /// <summary>What carries the requests: the network, unless something else is set.</summary>
    public static HttpMessageHandler Handler
    {
        get => LazyInitializer.EnsureInitialized(ref _handler, CreateNetworkHandler);
        set => _handler = value;
    }

    /// <summary>How long a server may stay silent.</summary>
    public static TimeSpan StallTimeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a whole request may take, however steadily it trickles.</summary>
    public static TimeSpan TotalTimeout { get; set; } = TimeSpan.FromMinutes(5);

    public static int MaxBytes { get; set; } = 64 << 20;

    public bool IsDone => _job.IsDone;

    /// <summary>The share of the body received, 0 to 1. It stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>Why the request failed, or null. It never quotes the URL, which may hold a token.</summary>
    public string? Error => _job.Result.Error;

    /// <summary>The body; null until the request is done, and when it failed.</summary>
    public byte[]? Bytes => _job.Result.Body;

    /// <summary>The body as UTF-8 text; "" when there is none.</summary>
    public string Text => Disk.ToText(Bytes) ?? "";

    public static WebRequest Get(string url, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        new(url, [.. headers ?? []]);

    public static HttpMessageHandler CreateNetworkHandler() => new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        UseCookies = false,
    };

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose() => _abort.Cancel();

    private static HttpRequestMessage CreateMessage(Uri uri, KeyValuePair<string, string>[] headers)
    {
        var message = new HttpRequestMessage(HttpMethod.Get, uri);
        foreach (var (name, value) in headers)
        {
            // Content-Type belongs to the content, so a GET needs an empty body to carry it.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }
        return message;
    }

    private async Task<Answer> FetchAsync(string url, KeyValuePair<string, string>[] headers)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new Answer(null, "Not an HTTP address");

        using var deadline = new CancellationTokenSource(TotalTimeout);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, deadline.Token);
        stall.CancelAfter(StallTimeout);
        try
        {
            using var client = new HttpMessageInvoker(Handler, disposeHandler: false);
            using var message = CreateMessage(uri, headers);
            using var response = await client.SendAsync(message, stall.Token);
            return response.IsSuccessStatusCode
                ? await ReadBodyAsync(response.Content, stall)
                : new Answer(null, $"HTTP {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new Answer(null, _abort.IsCancellationRequested ? "Abandoned" : "Timed out");
        }
        catch (Exception e)
        {
            return new Answer(null, e is HttpRequestException http ? http.HttpRequestError.ToString() : e.GetType().Name);
        }
    }

    private async Task<Answer> ReadBodyAsync(HttpContent content, CancellationTokenSource stall)
    {
        var tooLarge = new Answer(null, "The answer is too large");
        var length = content.Headers.ContentLength ?? 0;
        if (length > MaxBytes)
            return tooLarge;

        await using var stream = await content.ReadAsStreamAsync(stall.Token);
        var body = new MemoryStream((int)length);
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, stall.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxBytes)
                return tooLarge;

            body.Write(chunk, 0, count);
            _progress = length > 0 ? Math.Min(1, (float)body.Length / length) : 0;
            stall.CancelAfter(StallTimeout);
        }
        return new Answer(body.Length == body.Capacity ? body.GetBuffer() : body.ToArray(), null);
    }

    private readonly record struct Answer(byte[]? Body, string? Error);
}
