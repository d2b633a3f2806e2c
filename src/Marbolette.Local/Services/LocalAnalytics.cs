using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marbolette.Local;

/// <summary>Analytics that go no further than a file in the data folder, a line of JSON for each event.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "logs/analytics.jsonl";

    /// <summary>The names of the lines that tell of something other than an event of the game.</summary>
    public const string ScreenLine = "screen", UserLine = "user";

    private const long MaxBytes = 2 << 20;

    private static readonly JsonSerializerOptions _json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly CappedLineFile _file = new(FileName, MaxBytes);
    private volatile bool _collects;

    /// <summary>Raised with each line, on the thread that wrote it.</summary>
    public event Action<string>? Written;

    public bool Fails { get; set; }

    public void EnableCollection() => _collects = true;

    public void Report(string name, IReadOnlyDictionary<string, object>? values)
    {
        if (Fails)
            throw new InvalidOperationException("The analytics service is out of order.");
        if (_collects)
            Write(name, values);
    }

    public void SetScreen(string screenName, string screenClass) =>
        Write(ScreenLine, new Dictionary<string, string> { ["name"] = screenName, ["class"] = screenClass });

    public void SetUser(string userId) => SetUserProperty("id", userId);

    public void SetUserProperty(string name, string value) => Write(UserLine, new Dictionary<string, string> { [name] = value });

    internal void Write<T>(string name, IReadOnlyDictionary<string, T>? values)
    {
        values ??= new Dictionary<string, T>();
        var line = JsonSerializer.Serialize(new { time = WallClock.UtcNow, name, @params = values }, _json);
        _file.Append(line);
        Written?.Invoke(line);
    }
}
