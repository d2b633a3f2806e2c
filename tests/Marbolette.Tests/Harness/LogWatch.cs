namespace Marbolette.Tests.Harness;

/// <summary>
/// Keeps what a game logs, and fails the test for any error that it did not name. Every game that a test starts is
/// watched: one in the test's process from its first frame, one in a real window by its log file. A test that provokes
/// an error on purpose names it first, by a piece of its message or by the exception's type:
/// <c>game.Log.ExpectError("disk full")</c> or <c>game.Log.ExpectError&lt;IOException&gt;()</c>. Each name must then be met.
/// </summary>
public sealed class LogWatch
{
    private readonly Lock _gate = new();
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly List<string> _expected = [];

    /// <param name="listens">Whether the game runs in this process; otherwise its lines are read and handed to <see cref="Add"/>.</param>
    internal LogWatch(bool listens = true)
    {
        if (listens)
            Log.Written += Add;
    }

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

    /// <summary>From now on errors that log an exception of the type are allowed, and at least one must come.</summary>
    public void ExpectError<TException>()
        where TException : Exception => ExpectError(typeof(TException).FullName + ":");

    internal void Check()
    {
        lock (_gate)
        {
            if (Unexpected is not null)
                throw new HarnessException($"The game logged an error: {Unexpected}");
        }
    }

    internal void CheckAtEnd()
    {
        Check();
        if (_expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
            throw new HarnessException($"The game logged no error with \"{missing}\" in it.");
    }

    internal void Add(LogLevel level, string text)
    {
        lock (_gate)
        {
            _lines.Add((level, text));
            if (level == LogLevel.Error && !_expected.Exists(text.Contains))
                Unexpected ??= text;
        }
    }

    private string[] LinesOf(LogLevel level)
    {
        lock (_gate)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Text)];
    }
}
