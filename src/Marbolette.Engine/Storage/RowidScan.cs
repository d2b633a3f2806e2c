using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>
/// Finds the row ids of the preferences table past pages that cannot be read. Reading only the ids keeps a damaged row
/// from ending the scan. Where the scan fails, it seeks ahead in growing steps for an id that can be reached, reads on up
/// and back down from there, and does the same in the gaps that are left on either side.
/// </summary>
/// <param name="pages">How many pages the file has. Each page that can be read takes at most 64 seeks to find, as each
/// step doubles, so the search ends after that many seeks for each page, even in a table damaged all over.</param>
internal sealed class RowidScan(SqliteConnection connection, long pages)
{
    private readonly long _maxSeeks = 64 * (pages + 1);

    private readonly SortedSet<long> _rowids = [];
    private int _seeks;

    public IReadOnlyCollection<long> Rowids => _rowids;

    /// <summary>Whether a part of the table could not be read.</summary>
    public bool HadHoles { get; private set; }

    public void Run()
    {
        // Each gap is the ids between two places, the lower one of which could not be read past. Rows are numbered from 1
        // up, so the lowest gaps are searched first, and what the search may not reach is the empty space above the rows.
        var gaps = new PriorityQueue<(long After, long Before), long>();
        // SQLite numbers rows from 1, so the steps start from 0 when the very first row cannot be reached.
        if (!ReadUp(long.MinValue + 1, long.MaxValue, out var last))
            gaps.Enqueue((Math.Max(last, 0), long.MaxValue), last);

        var failed = new List<long>();
        while (gaps.TryDequeue(out var gap, out _) && _seeks < _maxSeeks)
        {
            HadHoles = true;
            var from = Reachable(gap.After, gap.Before, failed);
            var bottom = gap.Before;
            if (from is not null)
            {
                // Past the place found, even when the read fails at once there.
                if (!ReadUp(from.Value, gap.Before, out var top))
                    gaps.Enqueue((Math.Max(top, from.Value), gap.Before), top);
                bottom = ReadDown(from.Value, gap.After, out var lowest) ? gap.After : lowest;
            }

            // A readable page may lie between two steps that failed, so the spans between them are searched in turn.
            for (var i = 0; i < failed.Count; i++)
            {
                var end = i + 1 < failed.Count ? failed[i + 1] : bottom;
                if (end - failed[i] > 1)
                    gaps.Enqueue((failed[i], end), failed[i]);
            }
        }
    }

    /// <summary>
    /// Reads ids in order from the first up to the second, and gives the last one read. False when it met damage. The
    /// lower bound is the first id itself: SQLite seeks to the bound, and an id below the one found may be on a damaged page.
    /// </summary>
    private bool ReadUp(long from, long before, out long last)
    {
        last = from - 1;
        return TryRead("SELECT rowid FROM prefs NOT INDEXED WHERE rowid >= $after AND rowid < $before ORDER BY rowid", from, before, ref last);
    }

    /// <summary>Reads ids downwards between the two, and gives the last one read. False when it met damage.</summary>
    private bool ReadDown(long before, long after, out long last)
    {
        last = before;
        return TryRead("SELECT rowid FROM prefs NOT INDEXED WHERE rowid > $after AND rowid < $before ORDER BY rowid DESC", after, before, ref last);
    }

    /// <summary>Keeps the ids that the query reads, the last of them in <paramref name="last"/>. False when it met damage.</summary>
    private bool TryRead(string sql, long after, long before, ref long last)
    {
        try
        {
            using var command = Command(sql, after, before);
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
    /// The first place after the failed one from which the table can be read, trying steps that double; null when none is
    /// found. The places tried that failed are listed, the first one included.
    /// </summary>
    private long? Reachable(long failed, long before, List<long> tried)
    {
        tried.Clear();
        tried.Add(failed);
        for (var step = 1L; step > 0 && failed < before - step && _seeks++ < _maxSeeks; step *= 2)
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
                tried.Add(failed + step);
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
