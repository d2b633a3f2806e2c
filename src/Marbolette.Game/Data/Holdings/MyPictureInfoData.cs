namespace Marbolette.Game.Data;

/// <summary>The file of the pictures that the player owns.</summary>
public sealed class MyPictureInfoData
{
    internal const string FileName = GamePath.DATA_DIR + GamePath.NAME_MY_PICTURE_FILE;

    public List<MyPictureInfo> data = [];

    /// <summary>The pictures that are free from the start.</summary>
    public List<int> lstFreeInit = [];

    /// <summary>Reads the file; null when there is none. One that is beyond repair is set aside.</summary>
    internal static MyPictureInfoData? Load()
    {
        var text = DataFolder.ReadText(FileName);
        if (text is "")
            return null;

        var record = RecordJson.TryRead<MyPictureInfoData>(text)
            ?? RecordJson.TryRead<MyPictureInfoData>(GameDataUtil.FixMyErrorData(text ?? ""));
        if (record is null)
            DataFolder.SetAside(FileName);
        return record;
    }

    internal bool Save() => DataFolder.Write(FileName, RecordJson.Write(this));
}
