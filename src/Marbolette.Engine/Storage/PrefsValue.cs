using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>How a stored value is read into the table of <see cref="Prefs"/>.</summary>
internal static class PrefsValue
{
    /// <summary>
    /// The value of the column: a long, a double or a text, as the game stores them. What the game never stores is kept as
    /// it was found, so that it reads as the wrong kind and is set aside: a text that is not UTF-8 as its bytes, a NULL as
    /// <see cref="DBNull"/>.
    /// </summary>
    public static object Read(SqliteDataReader rows, int column)
    {
        var value = rows.GetValue(column);
        if (value is not string)
            return value;

        var bytes = rows.GetFieldValue<byte[]>(column);
        return Disk.ToStrictText(bytes) ?? (object)bytes;
    }
}
