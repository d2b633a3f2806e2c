namespace Marbolette.Game.Data;

/// <summary>The download of a whole picture for a view that waits for it.</summary>
internal static class PictureDownload
{
    /// <summary>
    /// Saves the picture's file. If the view still wants it by then, the file is announced, the download is reported and
    /// <paramref name="callee"/> gets the bytes, or null when it failed.
    /// </summary>
    public static void Start(int pictureId, string file, calleeVoid2Bool isWanted, calleeBytes2Void callee)
    {
        var start = Time.RealNow;
        JigsawAssetUtil.DownloadFile(GamePath.PictureUrl(file), (byte[]? bytes) =>
        {
            if (!isWanted())
                return;
            AnalysticsUtil.CollectDownloadInfo(
                pictureId, file, bytes?.Length ?? 0, (float)(Time.RealNow - start), bytes is not null);
            callee(bytes);
            if (bytes is not null)
                GameModel.inst.MarkFileLoaded(file);
        }, GamePath.ILLUSTRATION + file);
    }
}
