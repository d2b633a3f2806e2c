/*
 * Drives TimeManager once a frame and keeps the latest log lines. The first instance to be created
 * becomes inst, survives scene loads and records its thread; a later one destroys its own entity.
 * IsMainThread reads inst, so it works only after that first creation.
 */
namespace Marbolette.Game.Framework;

/// <summary>The object that lives for the whole run. It ticks the game's timers and hosts routines that outlast a scene.</summary>
public sealed class Core : Behaviour
{
    private const int LogLinesKept = 50;

    private readonly Queue<string> _logQueue = new(LogLinesKept);
    private int mainThreadID;

    public static Core inst { get; private set; } = null!;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == inst.mainThreadID;

    /// <summary>The most recent lines given to <see cref="HandleLog"/>.</summary>
    public string LogInfo => string.Concat(_logQueue);

    public static bool HasWriteAccessToFolder(string folder)
    {
        try
        {
            var path = Path.Join(folder, Path.GetRandomFileName());
            // CreateNew refuses to overwrite an existing file, and DeleteOnClose removes the probe
            // when it is disposed, on either way out.
            using var probe = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void HandleLog(string message, string stack, LogLevel type)
    {
        // Drops the oldest line before adding one, so the queue stays at 50: the 51st line pushes
        // out the first.
        if (_logQueue.Count == LogLinesKept)
            _logQueue.Dequeue();
        _logQueue.Enqueue($"\n [{type}] : {message}{stack}");
    }

    protected override void OnCreated()
    {
        if (inst is not null)
        {
            Entity.Destroy();
            return;
        }
        inst = this;
        Entity.SurvivesSceneLoad = true;
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    protected override void OnUpdate() => TimeManager.Update(Time.Delta);
}
