namespace Marbolette.Game.Data;

/// <summary>The file of the pictures that the player owns.</summary>
public sealed class MyPictureInfoData
{
    internal const string FileName = GamePath.DATA_DIR + GamePath.NAME_MY_PICTURE_FILE;

    public List<MyPictureInfo> data = [];

    /// <summary>The pictures that are free from the start.</summary>
    public List<int> lstFreeInit = [];

    /// <summary>Read from a damaged file, which has been set aside: it is to be written again as it is now.</summary>
    internal bool Salvaged { get; private set; }

    /// <summary>The damage took the list of free pictures with it.</summary>
    internal bool FreeInitLost { get; init; }

    /// <summary>
    /// Reads the file; null when there is none. A damaged one is set aside, and what is whole of it ahead of the damage is
    /// returned.
    /// </summary>
    internal static MyPictureInfoData? Load()
    {
        var text = DataFolder.ReadText(FileName);
        if (text is "")
            return null;

        var record = RecordJson.TryRead<MyPictureInfoData>(text)
            ?? RecordJson.TryRead<MyPictureInfoData>(GameDataUtil.FixMyErrorData(text ?? ""));
        if (record is not null)
            return record;

        var salvaged = text is null ? null : PicturesFileSalvage.Read(text);
        if (!DataFolder.SetAside(FileName) || salvaged is null)
            return salvaged;

        salvaged.Salvaged = true;
        var lost = salvaged.FreeInitLost ? ", but not its list of free pictures" : "";
        var kept = salvaged.data.Count == 1 ? "1 picture" : $"{salvaged.data.Count} pictures";
        Log.Warn($"Kept {kept} of the damaged {FileName}{lost}; it is written again");
        return salvaged;
    }

    internal bool Save() => DataFolder.Write(FileName, RecordJson.Write(this));
}
