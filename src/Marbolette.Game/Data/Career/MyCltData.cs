namespace Marbolette.Game.Data;

/// <summary>The pictures that the player has collected, saved as they change.</summary>
public sealed class MyCltData
{
    /// <summary>The most recent is last.</summary>
    public List<PictureCltInfo> lstPictureClt = [];

    public static MyCltData FetchCache() => CacheUtil.FetchInPrefsCache<MyCltData>(PrefsDef.MY_CLT);

    /// <summary>Collects a picture; one that is collected already becomes the most recent.</summary>
    public void Collect(int pictureId) => Change(pictureId, collect: true);

    public void Uncollect(int pictureId)
    {
        if (lstPictureClt.Count > 0)
            Change(pictureId, collect: false);
    }

    public bool HasClt(int pictureId) => lstPictureClt.Exists(entry => entry.id == pictureId);

    public int FetchCltCnt() => lstPictureClt.Count;

    /// <summary>A new list of the ids, the most recent first.</summary>
    public List<int> FetchIdList() => [.. lstPictureClt.Select(entry => entry.id).Reverse()];

    public void Save() => CacheUtil.Save2PrefsCache(PrefsDef.MY_CLT, this);

    private void Change(int pictureId, bool collect)
    {
        lstPictureClt.RemoveAll(entry => entry.id == pictureId);
        if (collect)
            lstPictureClt.Add(PictureCltInfo.GenInfo(pictureId));
        AnalysticsUtil.OnCollectOp(collect, pictureId);
        Save();
        Message.Send(MsgType.LOBBY_CLT_CHANGE, pictureId);
    }
}
