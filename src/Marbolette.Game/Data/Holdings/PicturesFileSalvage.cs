using System.Text;
using System.Text.Json;

namespace Marbolette.Game.Data;

/// <summary>Reads what is whole of a pictures file that was cut short or damaged part of the way through.</summary>
internal static class PicturesFileSalvage
{
    /// <summary>The entries ahead of the damage, and the free list when it is whole; null when nothing is whole.</summary>
    public static MyPictureInfoData? Read(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // Not the final block: a text that stops short makes the reader stop, rather than fail.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        var (entries, freeInit) = (new List<MyPictureInfo>(), (List<int>?)null);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString();
                if (!reader.Read())
                    break;
                if (key == "data" && reader.TokenType == JsonTokenType.StartArray)
                {
                    if (!ReadEntries(ref reader, bytes, entries))
                        break;
                }
                else if (key == "lstFreeInit" && reader.TokenType == JsonTokenType.StartArray)
                {
                    if ((freeInit = ReadIds(ref reader)) is null)
                        break;
                }
                else if (!reader.TrySkip())
                {
                    break;
                }
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // What was read ahead of the damage is kept.
        }

        if (entries.Count == 0 && freeInit is null)
            return null;
        return new MyPictureInfoData { data = entries, lstFreeInit = freeInit ?? [], FreeInitLost = freeInit is null };
    }

    /// <summary>Adds each whole entry of the array; false when the array does not end.</summary>
    private static bool ReadEntries(ref Utf8JsonReader reader, byte[] bytes, List<MyPictureInfo> entries)
    {
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndArray)
                return true;

            var start = (int)reader.TokenStartIndex;
            if (!reader.TrySkip())
                return false;
            var entryText = Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start);
            if (RecordJson.TryRead<MyPictureInfo>(entryText) is { } entry)
                entries.Add(entry);
        }
        return false;
    }

    /// <summary>The whole array of ids; null when it does not end.</summary>
    private static List<int>? ReadIds(ref Utf8JsonReader reader)
    {
        var ids = new List<int>();
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndArray)
                return ids;
            ids.Add(reader.GetInt32());
        }
        return null;
    }
}
