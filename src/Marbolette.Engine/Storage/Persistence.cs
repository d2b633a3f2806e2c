namespace Marbolette.Engine;

/// <summary>Opens and closes all that the game keeps on disk: the data folder, the log file and the preferences.</summary>
public static class Persistence
{
    private const string LogName = "logs/game.log";
    private const int MaxLogBytes = 1 << 20;

    private static CappedLineFile? _log;
    private static Thread? _preparing;

    /// <exception cref="StartupException">The folder cannot be written, or another game is using it.</exception>
    public static void Open(string dataFolder)
    {
        OpenFolder(dataFolder);
        OpenPrefs();
    }

    /// <summary>
    /// Gets the database driver ready on a thread of its own, before the preferences are read, and then writes a log line
    /// into nothing: the first date and level written take the runtime some milliseconds, which the first line logged on
    /// the main thread would otherwise spend. The thread pool is not used: it takes as long to start.
    /// </summary>
    public static void Prepare()
    {
        _preparing = new Thread(static () =>
        {
            PrefsDatabase.LoadDriver();
            LineOf(LogLevel.Info, "");
        })
        { IsBackground = true };
        _preparing.Start();
    }

    /// <summary>Waits for <see cref="Prepare"/>, so that a start that ends early does not end while native code loads.</summary>
    public static void FinishPreparing() => _preparing?.Join();

    /// <summary>Takes the folder and starts the log file: the first half of <see cref="Open"/>.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another game is using it.</exception>
    public static void OpenFolder(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        _log = new CappedLineFile(LogName, MaxLogBytes);
        Log.Written += WriteLog;
    }

    /// <summary>
    /// Reads the preferences: the second half of <see cref="Open"/>. It may run on another thread, as long as nothing
    /// uses them until it has returned.
    /// </summary>
    /// <exception cref="StartupException">The preferences cannot be opened.</exception>
    public static void OpenPrefs() => Prefs.Open();

    /// <summary>Saves what is still unsaved and frees the folder for another game.</summary>
    public static void Close()
    {
        Prefs.Close();
        Log.Written -= WriteLog;
        DataFolder.Close();
    }

    private static void WriteLog(LogLevel level, string message) => _log?.Append(LineOf(level, message));

    private static string LineOf(LogLevel level, string message) => $"{WallClock.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level,-7} {message}";
}
