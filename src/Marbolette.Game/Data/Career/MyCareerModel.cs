namespace Marbolette.Game.Data;

/// <summary>
/// What the player has finished, seen, tapped and collected. These change often, so most are saved by a timer,
/// and when the game loses focus.
/// </summary>
public sealed partial class MyCareerModel
{
    private const float AutoSaveSeconds = 2;

    private readonly PackIconCache _dataPackIcon = new();
    private MyCareerData _dataCache = new();
    private MyCltData _dataColt = new();
    private PictureInfoCache _dataPictureCache = new();
    private MyPackClick _dataPackClick = new();
    private bool _hasInit;
    private bool _cacheInvalid;

    private MyCareerModel()
    {
    }

    public static MyCareerModel inst { get; } = new();

    public int CompletCnt => _dataCache.completCnt;

    /// <summary>The upload date of the newest pack when the player last looked at the new packs.</summary>
    public string NewPackViewedTime => _dataCache.strLastViewNewPackTime;

    /// <summary>How many pictures the featured pack had when the player last opened it.</summary>
    public string FeaturedViewedContent => _dataCache.strLastViewFeaturedContent;

    /// <summary>Loads the records, once, and starts saving them.</summary>
    public void Init()
    {
        if (_hasInit)
            return;
        _hasInit = true;

        _dataCache = MyCareerData.FetchCache() ?? new MyCareerData();
        _dataColt = MyCltData.FetchCache();
        _dataPictureCache = PictureInfoCache.FetchCache();
        _dataPackClick = CacheUtil.FetchInPrefsCache<MyPackClick>(PrefsDef.PACK_CLICK_INFO_CACHE);
        Try2InsterNtfy();
        InitQuickAccess();
        TimeManager.Add(AutoSaveSeconds, OnAutoSave, isLoop: true);
    }

    /// <summary>Saves whatever has changed.</summary>
    public void OnAutoSave()
    {
        // Before Init the records are blanks, which must not replace the stored ones.
        if (!_hasInit)
            return;

        if (_cacheInvalid)
            MyCareerData.Save(_dataCache);
        _cacheInvalid = false;
        _dataPictureCache.Save();
        _dataPackClick.Save();
    }

    /// <summary>The last chance to save: the game is losing focus, or quitting.</summary>
    public void OnAppQuit()
    {
        OnAutoSave();
        GameModel.inst.RetryFailedSave();
    }

    public void OnCompletOnce()
    {
        _dataCache.completCnt++;
        _cacheInvalid = true;
        OnAutoSave();
    }

    public void OnPictureImpression(int pictureId)
    {
        _dataCache.lstPictureImpression.Remove(pictureId);
        _dataCache.lstPictureImpression.Add(pictureId);
        _cacheInvalid = true;
    }

    public bool HasPictureImpressioned(int pictureId) => _dataCache.lstPictureImpression.Contains(pictureId);

    /// <summary>Notes that a pack has been seen. Virtual packs do not count.</summary>
    public void OnPackageImpression(int packId)
    {
        if (packId <= 0)
            return;

        _dataCache.OnPackImpd(packId);
        _cacheInvalid = true;
    }

    public bool HasPackImpd(int packId) => _dataCache.HasPackImpd(packId);

    /// <summary>The pack was first seen more than a day ago.</summary>
    public bool HasPackNewExpired(int packId) =>
        _dataCache.FetchPackImpdUtc(packId) is { } utc && TimeUtils.SecondsSince(utc) > TimeTool.DAY_SECOND;

    public void OnNewPackClick(string uploadTime)
    {
        _dataCache.strLastViewNewPackTime = uploadTime;
        _cacheInvalid = true;
        Message.Send(MsgType.LOBBY_NEW_PACKS_VIEWED);
    }

    public void OnFeaturedClick(string strFeaturedContent)
    {
        _dataCache.strLastViewFeaturedContent = strFeaturedContent;
        _cacheInvalid = true;
        GameModel.inst.CheckVipFeaturedData();
        Message.Send(MsgType.LOBBY_FEATURED_VIEWED);
    }

    /// <summary>Collects a picture of the catalogue, and keeps its record for the next start.</summary>
    public void CltPicture(int pictureId)
    {
        if (GameModel.inst.FetchPictureInfo(pictureId) is not { } info)
            return;

        _dataColt.Collect(pictureId);
        CachePicture(info);
        SavePictureCache();
    }

    /// <summary>The collected pictures, latest first.</summary>
    public List<int> FetchMyCltPicture() => _dataColt.FetchIdList();

    /// <summary>The kept records, each with the language of its name and tags.</summary>
    public List<(PictureInfo info, string langue)> FetchPictureInfoInCache() => _dataPictureCache.FetchKept();

    /// <summary>Keeps a picture's record for the next start, in the language that the game model holds its texts in.</summary>
    private void CachePicture(PictureInfo info) => _dataPictureCache.Cache(info, GameModel.inst.TextsLangueOf(info.id));

    /// <summary>
    /// Saves the picture records without waiting for the timer, as something that refers to them is being saved.
    /// </summary>
    internal void SavePictureCache() => _dataPictureCache.Save();

    private void InitQuickAccess()
    {
        GameDataUtil.calleePictureImpression = OnPictureImpression;
        GameDataUtil.calleePictureHasImped = HasPictureImpressioned;
        GameDataUtil.calleePackageImpression = OnPackageImpression;
        GameDataUtil.calleePackageHasImped = HasPackImpd;
        GameDataUtil.calleePackageNewExpired = HasPackNewExpired;
        GameDataUtil.calleeCltPicture = CltPicture;
        GameDataUtil.calleeUnCltPicture = _dataColt.Uncollect;
        GameDataUtil.calleeHasCltPicture = _dataColt.HasClt;
        GameDataUtil.calleeCltCnt = _dataColt.FetchCltCnt;
        GameDataUtil.calleeCachePicture = CachePicture;
        GameDataUtil.calleePackClick = _dataPackClick.OnClick;
        GameDataUtil.calleePackClickTimes = _dataPackClick.FetchClickTimes;
        GameDataUtil.calleeCachePackIcon = _dataPackIcon.CacheIcon;
        GameDataUtil.calleeFetchPackIcon = _dataPackIcon.FetchIcon;
    }
}
