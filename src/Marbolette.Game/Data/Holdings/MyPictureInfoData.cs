using System.Text.Json;

namespace Marbolette.Game.Data;

/// <summary>The file of the pictures that the player owns.</summary>
public sealed class MyPictureInfoData
{
    public const string FileName = GamePath.DATA_DIR + GamePath.NAME_MY_PICTURE_FILE;

    private const string NotWrittenOver = "it could not be read in this run, so it is not written over";

    public List<MyPictureInfo> data = [];

    /// <summary>The pictures that are free from the start.</summary>
    public List<int> lstFreeInit = [];

    /// <summary>Read from a damaged file, which has been set aside: it is to be written again as it is now.</summary>
    internal bool Salvaged { get; private set; }

    /// <summary>The damage took the list of free pictures with it.</summary>
    internal bool FreeInitLost { get; init; }

    /// <summary>The file was there but could not be read: it may well be whole, so nothing is written over it this run.</summary>
    private static bool _heldBack;

    /// <summary>The entries that the damage cost, as far as they can be told apart.</summary>
    internal int Dropped { get; private set; }

    /// <summary>
    /// Reads the file; null when there is none. A damaged one is set aside, and what is whole of it is returned, to be
    /// written again. One that cannot be read gives no pictures, and is left as it is.
    /// </summary>
    internal static MyPictureInfoData? Load()
    {
        if (DataFolder.Locate(FileName) is { } path && Directory.Exists(path))
            Log.Warn($"{path} is a folder, not the pictures file, so no picture of the player's can be read or saved");
        if (!DataFolder.Exists(FileName))
            return null;
        var bytes = DataFolder.ReadBytes(FileName);
        if (bytes is [])
            return null;
        if (bytes is null)
        {
            // The start could read it, so this is a lock or an error of the moment.
            _heldBack = true;
            Log.Warn($"{FileName} cannot be read now, so it is left as it is until the next start");
            return new MyPictureInfoData { FreeInitLost = true };
        }

        // The game writes UTF-8 alone, so any other byte is damage.
        var text = Disk.ToStrictText(bytes)?.TrimStart('\uFEFF');
        if (text is not null && (ReadWhole(text) ?? ReadWhole(GameDataUtil.FixMyErrorData(text))) is { } record)
            return record;

        var salvaged = PicturesFileSalvage.Read(bytes, out var damaged);
        if (!DataFolder.SetAside(FileName))
            return salvaged;

        (salvaged.Salvaged, salvaged.Dropped) = (true, damaged);
        var kept = salvaged.data.Count == 1 ? "1 picture" : $"{salvaged.data.Count} pictures";
        var lost = salvaged.FreeInitLost ? ", but not its list of free pictures" : "";
        var unread = damaged switch
        {
            0 => "",
            1 => "; 1 entry could not be read",
            _ => $"; {damaged} entries could not be read",
        };
        Log.Warn($"Kept {kept} of the damaged {FileName}{lost}{unread}; it is written again");
        return salvaged;
    }

    /// <summary>Writes the file; false when that failed, as it does in a run that could not read it.</summary>
    internal bool Save() => _heldBack
        ? Disk.TryWrite(FileName, static () => throw new IOException(NotWrittenOver))
        : DataFolder.Write(FileName, RecordJson.Write(this));

    /// <summary>The record, when the text is one and each of its entries holds its id.</summary>
    private static MyPictureInfoData? ReadWhole(string text)
    {
        if (RecordJson.TryRead<MyPictureInfoData>(text) is not { } record)
            return null;
        using var document = JsonDocument.Parse(text);
        return !document.RootElement.TryGetProperty("data", out var entries) || entries.ValueKind != JsonValueKind.Array ||
            entries.EnumerateArray().All(PicturesFileSalvage.HasItsId) ? record : null;
    }
}
