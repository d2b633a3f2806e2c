using System.Globalization;
using System.Text.Json;

namespace Marbolette.Game.Data;

/// <summary>
/// Reads what is whole of a pictures file that was cut short or damaged. Each entry is read alone, so one that is damaged
/// costs only itself: the reading goes on at the next entry, which begins as every entry that this game writes begins.
/// </summary>
internal static class PicturesFileSalvage
{
    private static ReadOnlySpan<byte> EntriesStart => "\"data\":["u8;
    private static ReadOnlySpan<byte> EntryStart => "{\"info\":"u8;
    private static ReadOnlySpan<byte> FreeInitStart => "\"lstFreeInit\":["u8;

    /// <summary>
    /// The whole entries, before and after the damage, and the free list when it is whole; an empty record when nothing is
    /// whole. <paramref name="damaged"/> counts the places where entries could not be read.
    /// </summary>
    public static MyPictureInfoData Read(byte[] bytes, out int damaged)
    {
        var entries = new List<MyPictureInfo>();
        damaged = 0;
        var start = bytes.AsSpan().IndexOf(EntriesStart);
        var at = start >= 0 ? start + EntriesStart.Length : NextEntry(bytes, 0);
        while (at >= 0 && at < bytes.Length && bytes[at] != ']')
        {
            var length = WholeValue(bytes, at);
            if (length == 0 || ReadEntry(bytes.AsSpan(at, length)) is not { } entry)
            {
                damaged++;
                at = NextEntry(bytes, at + 1);
                continue;
            }

            entries.Add(entry);
            at += length;
            if (at < bytes.Length && bytes[at] == ',')
                at++;
            else if (at < bytes.Length && bytes[at] != ']')
                at = NextEntry(bytes, at);
        }

        var freeInit = ReadIds(bytes);
        return new MyPictureInfoData { data = entries, lstFreeInit = freeInit ?? [], FreeInitLost = freeInit is null };
    }

    /// <summary>The entry, when it is whole: UTF-8, a record, and with its id, which is never taken to be 0 when it is lost.</summary>
    internal static MyPictureInfo? ReadEntry(ReadOnlySpan<byte> bytes)
    {
        if (Disk.ToStrictText(bytes) is not { } text)
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (!HasItsId(document.RootElement))
                return null;
        }
        catch (JsonException)
        {
            return null;
        }
        return RecordJson.TryRead<MyPictureInfo>(text);
    }

    /// <summary>Whether an entry holds its id, itself or in the picture record of an older version.</summary>
    internal static bool HasItsId(JsonElement entry) =>
        HasId(entry) || entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("info", out var info) && HasId(info);

    private static bool HasId(JsonElement record) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.Number &&
        id.TryGetInt32(out _);

    /// <summary>The length of the JSON value that begins there; 0 when it is not whole.</summary>
    private static int WholeValue(byte[] bytes, int at)
    {
        // Not the final block: a text that stops short makes the reader stop, rather than fail.
        var reader = new Utf8JsonReader(bytes.AsSpan(at), isFinalBlock: false, state: default);
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.TrySkip() ? (int)reader.BytesConsumed : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    private static int NextEntry(byte[] bytes, int from)
    {
        var found = from < bytes.Length ? bytes.AsSpan(from).IndexOf(EntryStart) : -1;
        return found < 0 ? -1 : from + found;
    }

    /// <summary>The list of free pictures, the last in the file; null when it is not whole.</summary>
    private static List<int>? ReadIds(byte[] bytes)
    {
        var start = bytes.AsSpan().LastIndexOf(FreeInitStart);
        if (start < 0)
            return null;
        var list = bytes.AsSpan(start + FreeInitStart.Length);
        var end = list.IndexOf((byte)']');
        if (end < 0 || Disk.ToStrictText(list[..end]) is not { } text)
            return null;

        var ids = new List<int>();
        foreach (var part in text.Split(','))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                return text.Length == 0 ? ids : null;
            ids.Add(id);
        }
        return ids;
    }
}
