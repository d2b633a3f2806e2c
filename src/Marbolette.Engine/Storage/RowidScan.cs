using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>
/// Finds the row ids of the preferences table past pages that cannot be read. Reading only the ids keeps a damaged row
/// from ending the scan. Where the scan fails, it seeks ahead in growing steps for an id that can be reached, reads on up
/// and back down from there, and does the same in the gaps that are left on either side.
/// </summary>
internal sealed class RowidScan(SqliteConnection connection)
{
    // Each step doubles, so a gap takes at most 64 seeks; this bounds a table that is damaged all over.
    private const int MaxSeeks = 10_000;

    private readonly SortedSet<long> _rowids = [];
    private int _seeks;

    public IReadOnlyCollection<long> Rowids => _rowids;

    /// <summary>Whether a part of the table could not be read.</summary>
    public bool HadHoles { get; private set; }

    public void Run()
    {
        // Each gap is the ids between two places, the lower one of which could not be read past.
        var gaps = new Queue<(long After, long Before)>();
        // SQLite numbers rows from 1, so the steps start from 0 when the very first row cannot be reached.
        if (!ReadUp(long.MinValue, long.MaxValue, out var last))
            gaps.Enqueue((Math.Max(last, 0), long.MaxValue));

        while (gaps.TryDequeue(out var gap) && _seeks < MaxSeeks)
        {
            HadHoles = true;
            if (Reachable(gap.After, gap.Before, out var lastFailed) is not { } from)
                continue;

            // Past the place found, even when the read fails at once there.
            if (!ReadUp(from - 1, gap.Before, out var top))
                gaps.Enqueue((Math.Max(top, from), gap.Before));
            // Below, the steps already tried up to the last one that failed; smaller ones start from there.
            if (!ReadDown(from, gap.After, out var bottom) && bottom - lastFailed > 1)
                gaps.Enqueue((lastFailed, bottom));
        }
    }

    /// <summary>Reads ids in order between the two, and gives the last one read. False when it met damage.</summary>
    private bool ReadUp(long after, long before, out long last)
    {
        last = after;
        try
        {
            using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid > $after AND rowid < $before ORDER BY rowid", after, before);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                last = rows.GetInt64(0);
                _rowids.Add(last);
            }
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Reads ids downwards between the two, and gives the last one read. False when it met damage.</summary>
    private bool ReadDown(long before, long after, out long last)
    {
        last = before;
        try
        {
            using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid > $after AND rowid < $before ORDER BY rowid DESC", after, before);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                last = rows.GetInt64(0);
                _rowids.Add(last);
            }
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// The first place after the failed one from which the table can be read, and the last place tried before it; null
    /// when none is found.
    /// </summary>
    private long? Reachable(long failed, long before, out long lastFailed)
    {
        lastFailed = failed;
        for (var step = 1L; step > 0 && failed < before - step && _seeks++ < MaxSeeks; lastFailed = failed + step, step *= 2)
        {
            try
            {
                using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid >= $after LIMIT 1", failed + step, 0);
                using var rows = command.ExecuteReader();
                rows.Read();
                return failed + step;
            }
            catch (SqliteException)
            {
            }
        }
        return null;
    }

    private SqliteCommand Command(string sql, long after, long before)
    {
        var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$after", after);
        command.Parameters.AddWithValue("$before", before);
        return command;
    }
}
