namespace Marbolette.Game.Custom;

/// <summary>Makes a picture one of the player's own puzzles.</summary>
public static class OwnPicture
{
    /// <summary>Writes the picture's files and registers it. False, with nothing changed, when they cannot be written.</summary>
    public static bool Add(Texture picture)
    {
        var bytes = picture.EncodeJpeg();
        var name = $"{JigsawAssetUtil.FetchMd5(bytes)}.jpg";
        if (!WriteFiles(name, bytes))
            return false;

        var info = GameDataUtil.GenCustomPicture(name, name, null);
        GameModel.inst.CachePictureInfo(info);
        GameModel.inst.AddPicture2Mine(info, ACHIEVE_TYPE.CUSTOM, VirtualPackId.CUSTOM_PACK);
        return true;
    }

    private static bool WriteFiles(string name, byte[] bytes)
    {
        // An earlier puzzle of the very same crop shares these files.
        var file = GamePath.ILLUSTRATION + name;
        var isShared = DataFolder.Exists(file);
        if (!JigsawAssetUtil.Save2Local(file, bytes))
            return false;
        if (JigsawAssetUtil.Save2Local(GamePath.BRIEF_DIR + name, bytes))
            return true;

        if (!isShared)
            JigsawAssetUtil.DelLocalFile(file);
        return false;
    }
}
