using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>
/// Finds the row ids of the preferences table past pages that cannot be read. Reading only the ids keeps a damaged row
/// from ending the scan. Where the scan fails, it seeks ahead in growing steps for the next id that can be reached, then
/// reads back down from there to pick up the rows between the damage and that id.
/// </summary>
internal sealed class RowidScan(SqliteConnection connection)
{
    // Each step doubles, so this is far more than a table of any size needs.
    private const int MaxSeeks = 10_000;

    private readonly SortedSet<long> _rowids = [];

    public IReadOnlyCollection<long> Rowids => _rowids;

    /// <summary>Whether a part of the table could not be read.</summary>
    public bool HadHoles { get; private set; }

    public void Run()
    {
        var (after, seeks) = (long.MinValue, 0);
        long? resumed = null;
        while (!ReadUp(ref after))
        {
            HadHoles = true;
            // A read that fails at once where the last one resumed must not find the same place again.
            var failed = resumed is { } at && after == at - 1 ? at : after;
            if (NextReachable(failed, ref seeks) is not { } resume)
                return;

            ReadDown(resume, failed);
            if (resume == long.MaxValue)
                return;
            (after, resumed) = (resume - 1, resume);
        }
    }

    /// <summary>Reads ids in order after the given one. True when it reached the end.</summary>
    private bool ReadUp(ref long after)
    {
        try
        {
            using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid > $at ORDER BY rowid", after);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                after = rows.GetInt64(0);
                _rowids.Add(after);
            }
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Reads ids downwards from just below the given one, until the damage.</summary>
    private void ReadDown(long below, long floor)
    {
        try
        {
            using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid < $at ORDER BY rowid DESC", below);
            using var rows = command.ExecuteReader();
            while (rows.Read() && rows.GetInt64(0) is var rowid && rowid > floor)
                _rowids.Add(rowid);
        }
        catch (SqliteException)
        {
        }
    }

    /// <summary>The first place after the failed one from which the table can be read again; long.MaxValue past its end.</summary>
    private long? NextReachable(long failed, ref int seeks)
    {
        for (var step = 1L; step > 0 && failed <= long.MaxValue - step && seeks++ < MaxSeeks; step *= 2)
        {
            try
            {
                using var command = Command("SELECT rowid FROM prefs NOT INDEXED WHERE rowid >= $at ORDER BY rowid LIMIT 1", failed + step);
                using var rows = command.ExecuteReader();
                return rows.Read() ? failed + step : long.MaxValue;
            }
            catch (SqliteException)
            {
            }
        }
        return null;
    }

    private SqliteCommand Command(string sql, long at)
    {
        var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$at", at);
        return command;
    }
}
