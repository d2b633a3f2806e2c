using System.Text;

namespace Marbolette.Engine;

/// <summary>
/// The folder of everything the game keeps for the player. Files are named relative to it, with "/" between folders;
/// a name that would lead out of it is refused.
/// </summary>
public static class DataFolder
{
    private const string LockName = "game.lock";

    private static string? _root;
    private static FileStream? _lock;

    /// <summary>The platform's per-user place for the folder.</summary>
    public static string DefaultPath => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marbolette");

    public static string Root => _root ?? throw new InvalidOperationException("The data folder has not been opened.");

    /// <summary>The full path of a name; null when the name is refused.</summary>
    public static string? Locate(string? name) => SafePath.Join(Root, name);

    public static bool Exists(string? name) => File.Exists(Locate(name));

    /// <summary>The whole file; null when it is missing, refused or unreadable.</summary>
    public static byte[]? ReadBytes(string? name) => Disk.Read(Locate(name));

    public static string? ReadText(string? name) => Disk.ToText(ReadBytes(name));

    /// <summary>
    /// Stops the start when one of the files is there but cannot be read. They hold what the player has and cannot have
    /// again, so such a file must not be taken for a missing or a damaged one, to be written over.
    /// </summary>
    /// <exception cref="StartupException">A file is there but cannot be read; the message names it and says why.</exception>
    public static void RefuseUnreadable(params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Locate(name) is not { } path || Disk.ReadError(path) is not { } error)
                continue;
            throw error is UnauthorizedAccessException
                ? new StartupException("Cannot read {0} (permission denied). Nothing was changed.", [path], error)
                : new StartupException("Cannot read {0} ({1}). Nothing was changed.", [path, Disk.Reason(error)], error);
        }
    }

    /// <summary>Replaces the file atomically, making its folder if need be. False when refused or failed.</summary>
    public static bool Write(string? name, byte[] content, bool ownerOnly = false) =>
        Change(name, path => Disk.Replace(path, content, ownerOnly));

    public static bool Write(string? name, string text, bool ownerOnly = false) =>
        Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void Delete(string? name)
    {
        if (Exists(name))
            Change(name, File.Delete);
    }

    /// <summary>
    /// Renames a damaged file so that it is out of the way but can still be recovered. False when it stays, as one that
    /// cannot be read does: it may well be whole.
    /// </summary>
    public static bool SetAside(string name) => !Exists(name) || IsReadable(name) && Change(name, path =>
    {
        var kept = AsideName(path, File.Exists);
        File.Move(path, kept);
        Log.Warn($"{name} is damaged and was set aside as {Path.GetFileName(kept)}");
    });

    /// <summary>The first of "name.damaged", "name.damaged-2" and so on that is not taken.</summary>
    internal static string AsideName(string name, Func<string, bool> isTaken)
    {
        var kept = $"{name}.damaged";
        for (var n = 2; isTaken(kept); n++)
            kept = $"{name}.damaged-{n}";
        return kept;
    }

    internal static void Open(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            _lock = TakeLock(root);
            _root = root;
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new StartupException("Another Marbolette is already using the data folder {0}.", [path], e);
        }
        catch (Exception e) when (Disk.IsFileError(e) || e is ArgumentException)
        {
            throw new StartupException("Cannot write to the data folder {0}: {1}", [path, e.Message], e);
        }
    }

    internal static void Close() => _lock?.Dispose();

    /// <summary>
    /// Makes the folder and its lock again, after they were removed while the game ran: the old lock holds a file that is
    /// no longer there, and would let another game take the new folder.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made, or another game has taken it.</exception>
    internal static void Retake()
    {
        Directory.CreateDirectory(Root);
        // Let go first, in case the lock file is the same one: a lock of a file that is gone guards nothing.
        _lock?.Dispose();
        _lock = null;
        try
        {
            _lock = TakeLock(Root);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new IOException($"Another Marbolette has taken the data folder {Root}.", e);
        }
    }

    private static FileStream TakeLock(string root) =>
        // The system drops this lock with the process, so a killed game leaves nothing to clean up.
        new(Path.Join(root, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static bool IsReadable(string name)
    {
        if (Disk.WhyUnreadable(Locate(name)) is not { } reason)
            return true;
        Log.Warn($"{name} cannot be read ({reason}), so it is left as it is");
        return false;
    }

    private static bool Change(string? name, Action<string> change)
    {
        if (Locate(name) is { } path)
            return Disk.TryWrite(name!, () => change(path));

        Log.Warn($"Refused the file name \"{name}\"");
        return false;
    }

    private static bool IsLockedByAnother(IOException e)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return e.HResult is Linux or MacOS or Windows;
    }
}
