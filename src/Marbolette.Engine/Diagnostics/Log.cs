namespace Marbolette.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. It may be written from any thread; never give it a token or a secret.</summary>
public static class Log
{
    private static readonly Lock _gate = new();

    /// <summary>Raised for each line, one line at a time, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    private static void Write(LogLevel level, string message)
    {
        lock (_gate)
            Written?.Invoke(level, message);
    }
}
