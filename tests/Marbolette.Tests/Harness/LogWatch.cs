namespace Marbolette.Tests.Harness;

/// <summary>Keeps what the game logs, and fails the test for any error that it did not announce.</summary>
public sealed class LogWatch
{
    private readonly Lock _gate = new();
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly List<string> _expected = [];

    internal LogWatch() => Log.Written += OnWritten;

    public IReadOnlyList<string> Errors => LinesOf(LogLevel.Error);

    public IReadOnlyList<string> Warnings => LinesOf(LogLevel.Warning);

    public IReadOnlyList<string> Infos => LinesOf(LogLevel.Info);

    /// <summary>The first error that was not expected.</summary>
    internal string? Unexpected { get; private set; }

    /// <summary>From now on errors that contain the text are allowed, and at least one must come.</summary>
    public void ExpectError(string text)
    {
        lock (_gate)
            _expected.Add(text);
    }

    internal void Check()
    {
        if (Unexpected is not null)
            throw new HarnessException($"The game logged an error: {Unexpected}");
    }

    internal void CheckAtEnd()
    {
        Check();
        if (_expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
            throw new HarnessException($"The game logged no error with \"{missing}\" in it.");
    }

    private string[] LinesOf(LogLevel level)
    {
        lock (_gate)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Text)];
    }

    private void OnWritten(LogLevel level, string text)
    {
        lock (_gate)
        {
            _lines.Add((level, text));
            if (level == LogLevel.Error && !_expected.Exists(text.Contains))
                Unexpected ??= text;
        }
    }
}
