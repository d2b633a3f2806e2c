using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>
/// Reads what is left of a damaged preferences file, from a copy that is mended first: cut short, it is padded to the size
/// its header states; with its first page gone, it gets a new first page that names the table where this game's files keep
/// it. The table is then scanned without its index, past unreadable pages, and read row by row past unreadable rows.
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
            var copy = Path.Join(folder.FullName, PrefsDatabase.FileName);
            File.Copy(path, copy);
            var hasLog = File.Exists(path + "-wal");
            if (hasLog)
                File.Copy(path + "-wal", copy + "-wal");

            var pageSize = PrefsPages.Pad(copy);
            if (!HasTable(copy))
                PrefsPages.ReplaceFirstPage(copy, PrefsPages.MakeFirstPage(Path.Join(folder.FullName, "blank.db"), pageSize, hasLog));
            if (!HasTable(copy))
                return new Outcome(1, []);

            using var connection = Connect(copy);
            return ReadRows(connection, values, new FileInfo(copy).Length / pageSize);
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

    private static Outcome ReadRows(SqliteConnection connection, Dictionary<string, object> values, long pages)
    {
        var scan = new RowidScan(connection, pages);
        scan.Run();
        // The index holds the row id of every key, and finds rows that the scan could not reach.
        var index = IndexedKeys(connection);
        var rowids = scan.Rowids.Union(index.Select(entry => entry.Rowid)).Order().ToList();

        var bad = 0;
        using var command = new SqliteCommand("SELECT key, value FROM prefs NOT INDEXED WHERE rowid = $rowid", connection);
        var rowid = command.Parameters.Add("$rowid", SqliteType.Integer);
        foreach (var id in rowids)
        {
            rowid.Value = id;
            try
            {
                // A damaged index may name rows that are not there. A row of other kinds is skipped, as in a sound file.
                using var rows = command.ExecuteReader();
                if (rows.Read() && rows.GetValue(0) is string key && rows.GetValue(1) is (long or double or string or byte[]) and var value)
                    values[key] = value;
                continue;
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
        var lostKeys = index.Select(entry => entry.Key).Where(key => !values.ContainsKey(key)).Distinct().Order(StringComparer.Ordinal).ToList();
        return new Outcome(Math.Max(1, Math.Max(bad, lostKeys.Count)), lostKeys);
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
