namespace Marbolette.Engine;

/// <summary>
/// Stored key-value preferences, for the main thread. The changes of one frame are saved together at its end: all or none.
/// A value read as the wrong kind counts as damaged and is set aside.
/// </summary>
public static class Prefs
{
    // In real time, so that a game that sleeps between frames still tries again soon.
    private const float SecondsBetweenRetries = 2;

    private static readonly Dictionary<string, object> _values = [];
    private static readonly HashSet<string> _unsaved = [];
    private static readonly List<Func<bool>> _writtenFirst = [];
    private static PrefsDatabase? _database;
    private static float _retryAt;
    private static bool _checkpointDue, _remaking;

    /// <summary>How many stored values were lost because the file was damaged, when it was opened: for telling the player.</summary>
    public static int LostOnOpen { get; private set; }

    /// <summary>
    /// How often the file was found gone at a save, as when the data folder was removed while the game ran, and written
    /// afresh with every value: for telling the player.
    /// </summary>
    public static int Remade { get; private set; }

    /// <summary>
    /// The file was found gone at a save. Whatever else the game keeps in the folder is to be written again: the files
    /// given to <see cref="WriteFirst"/> are written before the values are.
    /// </summary>
    public static event Action? FolderLost;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        _ => Absent(key, fallback),
    };

    public static float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        double value => (float)value,
        long value => value,
        _ => Absent(key, fallback),
    };

    public static string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? Absent(key, fallback);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>Not-a-number cannot be stored and is kept as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            MarkUnsaved(key);
    }

    /// <summary>Moves a value that does not parse to "key.damaged", so that it reads as absent but is not lost.</summary>
    public static void SetAside(string key)
    {
        if (!_values.TryGetValue(key, out var value))
            return;

        var kept = DataFolder.AsideName(key, Has);
        Set(kept, value);
        Delete(key);
        Log.Warn($"The preference {key} is damaged and was set aside as {kept}");
    }

    /// <summary>
    /// Has a file written before every save of the values, for a file that what they count depends on, such as the list of
    /// the pictures that coins were paid for. <paramref name="write"/> writes what of it is still unsaved and returns
    /// false while that fails; the values then wait and are tried again with it, so that a kill never finds them without it.
    /// </summary>
    public static void WriteFirst(Func<bool> write) => _writtenFirst.Add(write);

    /// <summary>
    /// Saves now instead of at the end of the frame: for values that a file about to be written depends on. False when
    /// something is still unsaved.
    /// </summary>
    public static bool Commit()
    {
        if (_database is null)
            return true;

        if (_unsaved.Count > 0 && _database.IsGone && !Disk.TryWrite(PrefsDatabase.FileName, StartAfresh))
            return Failed();
        // Each in turn: one that fails holds back the rest, which may depend on it.
        if (!_writtenFirst.TrueForAll(static write => write()))
            return Failed();
        if (_unsaved.Count == 0)
            return true;
        if (!Disk.TryWrite(PrefsDatabase.FileName, static () => _database.Write(_unsaved, _values)))
            return Failed();

        _unsaved.Clear();
        if (_remaking)
            Remade++;
        _remaking = false;
        return true;
    }

    /// <summary>Saves at the end of this frame even while a failed save waits to be tried again: the player asked for it.</summary>
    public static void CommitThisFrame() => _retryAt = 0;

    internal static void Open()
    {
        _database = PrefsDatabase.Open(_values);
        LostOnOpen = _database.Lost;
        GameLoop.On(FramePhase.Commit, OnFrameEnd);
        GameLoop.WakeFor(static () => _unsaved.Count > 0 ? Math.Max(0, _retryAt - Time.RealNow) : double.PositiveInfinity);
        // Other listeners save on losing focus too, so the checkpoint waits for the end of the frame.
        GameLoop.FocusChanged += static focused => _checkpointDue |= !focused;
    }

    internal static void Close()
    {
        Commit();
        _database?.Dispose();
        _database = null;
    }

    private static void OnFrameEnd()
    {
        if (Time.RealNow < _retryAt && !_checkpointDue)
            return;

        Commit();
        if (_checkpointDue && _database is not null)
            Disk.TryWrite(PrefsDatabase.FileName, _database.Checkpoint);
        _checkpointDue = false;
    }

    private static bool Failed()
    {
        _retryAt = Time.RealNow + SecondsBetweenRetries;
        return false;
    }

    /// <summary>Takes the folder again and starts a new file in it, to which every value is to be written.</summary>
    private static void StartAfresh()
    {
        Log.Warn($"{PrefsDatabase.FileName} is gone from the data folder; it is written afresh with all {_values.Count} values");
        DataFolder.Retake();
        _database!.Remake();
        _unsaved.UnionWith(_values.Keys);
        _remaking = true;
        FolderLost?.Invoke();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        MarkUnsaved(key);
    }

    private static void MarkUnsaved(string key)
    {
        _unsaved.Add(key);
        _retryAt = 0;
    }

    private static T Absent<T>(string key, T fallback)
    {
        SetAside(key);
        return fallback;
    }
}
