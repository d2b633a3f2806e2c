using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>The SQLite file behind <see cref="Prefs"/>. <see cref="PrefsValue"/> says how its values are read.</summary>
internal sealed class PrefsDatabase : IDisposable
{
    public const string FileName = "prefs.db";

    private const int SqliteError = 1, SqliteReadOnly = 8, SqliteIoError = 10, SqliteCorrupt = 11, SqliteFull = 13;
    private const int SqliteMismatch = 20, SqliteFormat = 24, SqliteNotADatabase = 26;

    /// <summary>The I/O error of a read that met the end of the file before the end of the page.</summary>
    private const int SqliteShortRead = SqliteIoError | (2 << 8);

    private readonly string _path = DataFolder.Locate(FileName)!;
    private SqliteConnection _connection;
    private bool _remade;

    private PrefsDatabase() => _connection = Connect(_path);

    /// <summary>How many rows a damaged file lost when it was last opened: 0 when it was sound or lost nothing.</summary>
    public int Lost { get; private set; }

    /// <summary>
    /// Opens the file and reads it into the table. A damaged file is set aside, and every row that can still be read of it
    /// is kept. A file that cannot be written is refused, and left as it is.
    /// </summary>
    /// <exception cref="StartupException">The file cannot be written or opened.</exception>
    public static PrefsDatabase Open(Dictionary<string, object> values)
    {
        RefuseUnwritable();
        try
        {
            try
            {
                return OpenIntact(values);
            }
            catch (SqliteException e) when (IsDamage(e))
            {
                return OpenInstead(values, e);
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteReadOnly)
        {
            // The file itself may be written, so its log beside it cannot be.
            throw new StartupException("Cannot write beside {0} in the data folder: {1} Nothing was changed.", [DataFolder.Locate(FileName)!, e.Message], e);
        }
        catch (SqliteException e)
        {
            throw new StartupException("Cannot open {0}: {1}", [DataFolder.Locate(FileName)!, e.Message], e);
        }
    }

    /// <summary>
    /// Loads the driver and runs a first query on a database in memory. The first use of the driver costs some
    /// milliseconds that need no data folder, so they may be spent on a worker while the folder is taken.
    /// </summary>
    public static void LoadDriver()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = ":memory:",
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = new SqliteCommand("SELECT 1", connection);
        using var rows = command.ExecuteReader();
        rows.Read();
    }

    /// <summary>
    /// Whether the file has been removed while it was open, as with the data folder: what is written goes to no file.
    /// </summary>
    public bool IsGone => !_remade && !File.Exists(_path);

    /// <summary>Starts an empty file where the removed one was, at the next write. The caller writes every row again.</summary>
    public void Remake()
    {
        // Closed first: closing removes the log and index beside the old file by their names, which the new one will use.
        _connection.Dispose();
        _connection = Connect(_path);
        _remade = true;
    }

    /// <summary>Stores the keys in one transaction; a key that the table lacks is deleted.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        OpenRemade();
        using var transaction = _connection.BeginTransaction();
        foreach (var key in keys)
        {
            using var command = _connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            if (values.TryGetValue(key, out var value))
            {
                command.CommandText = "INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)";
                command.Parameters.AddWithValue("$value", value);
            }
            else
            {
                command.CommandText = "DELETE FROM prefs WHERE key = $key";
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Moves the write-ahead log into the file and flushes it, after which a power cut loses nothing.</summary>
    public void Checkpoint()
    {
        OpenRemade();
        Execute("PRAGMA wal_checkpoint(TRUNCATE)");
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>Sets the damaged file aside and starts a new one with all that can be read of the old.</summary>
    private static PrefsDatabase OpenInstead(Dictionary<string, object> values, SqliteException damage)
    {
        Log.Warn($"{FileName} is damaged: {damage.Message}");
        // Opening the file made a log that holds nothing, and its index: they are no part of what is read or set aside.
        if (new FileInfo(DataFolder.Locate(FileName + "-wal")!) is { Exists: true, Length: 0 })
        {
            DataFolder.Delete(FileName + "-wal");
            DataFolder.Delete(FileName + "-shm");
        }
        var rescued = PrefsRescue.Read(DataFolder.Locate(FileName)!, values);
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            DataFolder.SetAside(FileName + suffix);

        var fresh = OpenIntact(values);
        fresh.Write(values.Keys, values);
        const int KeysNamed = 20;
        var lostKeys = rescued.LostKeys.Count switch
        {
            0 => "",
            <= KeysNamed => $" ({string.Join(", ", rescued.LostKeys)})",
            _ => $" ({string.Join(", ", rescued.LostKeys.Take(KeysNamed))} and {rescued.LostKeys.Count - KeysNamed} more)",
        };
        (rescued.Lost > 0 ? (Action<string>)Log.Warn : Log.Info)(
            $"Kept {values.Count} rows of the damaged {FileName}; lost {rescued.Lost}{lostKeys}");
        fresh.Lost = rescued.Lost;
        return fresh;
    }

    /// <summary>
    /// Refuses a file, or its log, that the system will not let us write. SQLite would open it read-only without a word and
    /// fail at the first write, which reads like damage.
    /// </summary>
    private static void RefuseUnwritable()
    {
        // SQLite would say no more than that it cannot open the file.
        if (DataFolder.Locate(FileName) is { } folder && Directory.Exists(folder))
            throw new StartupException("Cannot open {0}: it is a folder, not the preferences file. Nothing was changed.", [folder]);
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            var path = DataFolder.Locate(FileName + suffix)!;
            if (!File.Exists(path))
                continue;
            try
            {
                using var probe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (Exception e) when (Disk.IsFileError(e))
            {
                throw e is UnauthorizedAccessException
                    ? new StartupException("Cannot write to {0} (permission denied). Nothing was changed.", [path], e)
                    : new StartupException("Cannot write to {0} ({1}). Nothing was changed.", [path, Disk.Reason(e)], e);
            }
        }
    }

    /// <summary>
    /// Whether the error says that the file itself is damaged. Any other, such as a lock, a lack of memory, a refusal or a
    /// failing disk, says nothing of the file, which is then kept as it is. The statements run here are sound, so a plain
    /// error or a mismatch of kinds comes of what the file holds, such as a header that names an unknown format.
    /// </summary>
    // A file that the system lets us write is opened read-only only when its header asks for a later version. A read that
    // comes up short is damage only when the file does end inside a page: the disk may fail in other ways.
    internal static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteMismatch or SqliteFormat or SqliteNotADatabase ||
        (e.SqliteErrorCode == SqliteReadOnly && PrefsPages.AsksForLaterVersion(DataFolder.Locate(FileName)!)) ||
        (e.SqliteExtendedErrorCode == SqliteShortRead && PrefsPages.EndsInsidePage(DataFolder.Locate(FileName)!));

    private static PrefsDatabase OpenIntact(Dictionary<string, object> values)
    {
        var database = new PrefsDatabase();
        try
        {
            database.Load(values);
            return database;
        }
        catch (Exception e)
        {
            database.Dispose();
            var full = e is SqliteException sqlite && IsDiskFull(sqlite);
            if (full)
                throw new StartupException("Cannot open {0}: the disk is full.", [DataFolder.Locate(FileName)!], e);
            throw;
        }
    }

    /// <summary>
    /// Whether the error came of a full disk. SQLite says so of some writes, and of others only that they met an I/O error,
    /// so the room left beside the file is measured as well: less than a new file needs for its log is none.
    /// </summary>
    private static bool IsDiskFull(SqliteException e)
    {
        const long RoomNeeded = 1 << 20;
        if (e.SqliteErrorCode == SqliteFull)
            return true;
        try
        {
            return e.SqliteErrorCode == SqliteIoError && new DriveInfo(DataFolder.Root).AvailableFreeSpace < RoomNeeded;
        }
        catch (Exception measuring) when (Disk.IsFileError(measuring) || measuring is ArgumentException)
        {
            return false;
        }
    }

    private static SqliteConnection Connect(string path) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString());

    /// <summary>Makes the remade file, which holds nothing yet. What fails is made again, from the start, at the next try.</summary>
    private void OpenRemade()
    {
        if (!_remade)
            return;
        _connection.Close();
        Load([]);
        _remade = false;
    }

    private void Load(Dictionary<string, object> values)
    {
        _connection.Open();
        // Until the file is known to be sound, closing it must not move its log into it: the log may be another database's.
        CheckpointOnClose(false);
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        // A file that holds anything holds the table. One that holds other things has lost it, or is another database, as
        // the log of one beside it makes it.
        if (Execute("SELECT count(*) = 0 OR max(type = 'table' AND name = 'prefs') FROM sqlite_master") is not 1L)
            throw new SqliteException("It holds other things than the preferences.", SqliteCorrupt);
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

        try
        {
            ReadRows("SELECT key, value FROM prefs", values);
        }
        catch (SqliteException)
        {
            // The rows ahead of the damage have been rescued. Now for those behind it.
            ReadRows("SELECT key, value FROM prefs ORDER BY rowid DESC", values);
            throw;
        }

        if (Execute("PRAGMA integrity_check(1)") is not "ok")
            throw new SqliteException("The integrity check failed.", SqliteCorrupt);

        // A damaged header can leave the file readable but not writable.
        Execute("DELETE FROM prefs WHERE key IS NULL");
        CheckpointOnClose(true);
    }

    private void CheckpointOnClose(bool checkpoint) =>
        SQLitePCL.raw.sqlite3_db_config(_connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, checkpoint ? 0 : 1, out _);

    private void ReadRows(string sql, Dictionary<string, object> values)
    {
        using var command = new SqliteCommand(sql, _connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key)
                values[key] = PrefsValue.Read(rows, 1);
        }
    }

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }
}
