namespace Marbolette.Tests.Harness;

/// <summary>
/// Keeps what a game logs, and fails the test for any error that it did not name: in the test's process at each frame and
/// at the end, in a real window from its log file when its driver is disposed. A test that provokes an error on purpose
/// names it before the frame that logs it (an error of the start, at the top of the test), by a piece of its message or
/// by its exception's type: <c>game.Log.ExpectError("disk full")</c>, <c>game.Log.ExpectError&lt;IOException&gt;()</c>.
/// Each name must then be met by at least one error.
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

    /// <summary>
    /// Errors that contain the text are allowed, and at least one must come. Those logged while the game started, before
    /// the test could name them, are allowed too.
    /// </summary>
    public void ExpectError(string text)
    {
        lock (_gate)
        {
            _expected.Add(text);
            Unexpected = _lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text).FirstOrDefault(IsUnexpected);
        }
    }

    /// <summary>Errors that log an exception of the type are allowed, and at least one must come.</summary>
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
            if (level == LogLevel.Error && IsUnexpected(text))
                Unexpected ??= text;
        }
    }

    private bool IsUnexpected(string text) => !_expected.Exists(text.Contains);

    private string[] LinesOf(LogLevel level)
    {
        lock (_gate)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Text)];
    }
}
