using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>
/// Reads what is left of a damaged preferences file, from a copy that is mended first: cut short, it is padded to the size
/// its header states; with its first page gone, it gets a new first page that names the table where this game's files keep
/// it. The table is then scanned without its index, past unreadable pages, and read row by row past unreadable rows. When
/// the table cannot be found with the file's log, it is read from the file alone.
/// </summary>
internal static class PrefsRescue
{
    /// <summary>
    /// What was read. Lost counts the rows that were seen, or named by the index, but could not be read; it is at least 1
    /// when part of the table could not be read, even if nothing tells how many rows that part held.
    /// </summary>
    public sealed record Outcome(int Lost, IReadOnlyList<string> LostKeys);

    public static Outcome Read(string path, Dictionary<string, object> values)
    {
        DirectoryInfo? folder = null;
        try
        {
            folder = Directory.CreateTempSubdirectory("marbolette-rescue-");
            var hasLog = File.Exists(path + "-wal");
            if (hasLog && ReadCopy(path, Path.Join(folder.FullName, "with-log"), values, withLog: true) is { } outcome)
                return outcome;
            // A log that hides the table may be another database's: then the file's own pages are all there is, and what
            // the log held instead is lost.
            return ReadCopy(path, Path.Join(folder.FullName, "alone"), values, withLog: false) is { } alone
                ? alone with { Lost = hasLog ? Math.Max(1, alone.Lost) : alone.Lost }
                : new Outcome(1, []);
        }
        catch (Exception e) when (Disk.IsFileError(e) || e is SqliteException)
        {
            Log.Warn($"Could not read a copy of {PrefsDatabase.FileName}: {e.Message}");
            return new Outcome(1, []);
        }
        finally
        {
            try
            {
                folder?.Delete(recursive: true);
            }
            catch (Exception e) when (Disk.IsFileError(e))
            {
                Log.Warn($"Could not remove {folder!.FullName}: {e.Message}");
            }
        }
    }

    /// <summary>Reads a copy of the file, with its log or without, made in the folder. Null when the copy has no table.</summary>
    private static Outcome? ReadCopy(string path, string folder, Dictionary<string, object> values, bool withLog)
    {
        Directory.CreateDirectory(folder);
        // The second copy is padded with a pattern, to tell the values that reach into the padding of the first.
        var (copy, marked) = (Path.Join(folder, PrefsDatabase.FileName), Path.Join(folder, "marked.db"));
        foreach (var target in (string[])[copy, marked])
        {
            File.Copy(path, target);
            if (withLog)
                File.Copy(path + "-wal", target + "-wal");
        }

        var pageSize = PrefsPages.Pad(copy);
        PrefsPages.Pad(marked, marked: true);
        var padded = new FileInfo(path).Length < new FileInfo(copy).Length;
        if (!HasTable(copy))
        {
            // A log that gives the file a sound schema without the table is another database's. Opened, the copy has taken
            // it in, so the file is read again without it.
            if (withLog && ReadsSchema(copy))
                return null;
            var firstPage = PrefsPages.MakeFirstPage(Path.Join(folder, "blank.db"), pageSize, withLog);
            PrefsPages.ReplaceFirstPage(copy, firstPage);
            PrefsPages.ReplaceFirstPage(marked, firstPage);
        }
        if (!HasTable(copy))
            return null;

        using var connection = Connect(copy);
        using var check = padded ? Connect(marked) : null;
        return ReadRows(connection, check, values, new FileInfo(copy).Length / pageSize);
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static bool HasTable(string path)
    {
        try
        {
            using var connection = Connect(path);
            using var command = new SqliteCommand("SELECT rowid, key, value FROM prefs NOT INDEXED LIMIT 0", connection);
            using var rows = command.ExecuteReader();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static bool ReadsSchema(string path)
    {
        try
        {
            using var connection = Connect(path);
            using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master", connection);
            command.ExecuteScalar();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <param name="check">The copy with marked padding, when there is padding: a row read otherwise from it is lost.</param>
    private static Outcome ReadRows(SqliteConnection connection, SqliteConnection? check, Dictionary<string, object> values, long pages)
    {
        var scan = new RowidScan(connection, pages);
        scan.Run();
        // The index holds the row id of every key, and finds rows that the scan could not reach.
        var index = IndexedKeys(connection);
        var rowids = scan.Rowids.Union(index.Select(entry => entry.Rowid)).Order().ToList();

        var (bad, made) = (0, new List<string>());
        foreach (var id in rowids)
        {
            try
            {
                // A damaged index may name rows that are not there. A row without a text for its key is skipped, as in a
                // sound file.
                if (ReadRow(connection, id) is not var (key, value))
                    continue;
                if (check is null || ReadsAlike(check, id, key, value))
                {
                    values[key] = value;
                    continue;
                }
                // Made up of the padding: it may have been read so from the damaged file itself.
                values.Remove(key);
                made.Add(key);
            }
            catch (SqliteException)
            {
            }
            bad++;
        }

        // A scan that met no damage has seen every row, whatever the index says.
        if (!scan.HadHoles && bad == 0)
            return new Outcome(0, []);

        // The index names every key, so it tells which rows were lost even when their page was.
        var lostKeys = index.Select(entry => entry.Key).Where(key => !values.ContainsKey(key)).Union(made).Distinct()
            .Order(StringComparer.Ordinal).ToList();
        return new Outcome(Math.Max(1, Math.Max(bad, lostKeys.Count)), lostKeys);
    }

    /// <summary>The key and value of a row; null when there is no such row, or its key is not a text.</summary>
    private static (string Key, object Value)? ReadRow(SqliteConnection connection, long rowid)
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs NOT INDEXED WHERE rowid = $rowid", connection);
        command.Parameters.AddWithValue("$rowid", rowid);
        using var rows = command.ExecuteReader();
        return rows.Read() && rows.GetValue(0) is string key ? (key, PrefsValue.Read(rows, 1)) : null;
    }

    private static bool ReadsAlike(SqliteConnection connection, long rowid, string key, object value)
    {
        try
        {
            return ReadRow(connection, rowid) is var (otherKey, other) && otherKey == key &&
                (value is byte[] bytes && other is byte[] otherBytes ? bytes.SequenceEqual(otherBytes) : value.Equals(other));
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static List<(string Key, long Rowid)> IndexedKeys(SqliteConnection connection)
    {
        var keys = new List<(string, long)>();
        try
        {
            using var command = new SqliteCommand("SELECT key, rowid FROM prefs INDEXED BY sqlite_autoindex_prefs_1 ORDER BY key", connection);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && rows.GetValue(1) is long rowid)
                    keys.Add((key, rowid));
            }
        }
        catch (SqliteException)
        {
            // What was read before the damage still counts.
        }
        return keys;
    }
}
