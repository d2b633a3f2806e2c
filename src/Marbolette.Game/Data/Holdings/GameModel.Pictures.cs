namespace Marbolette.Game.Data;

// The pictures that the player owns.
public sealed partial class GameModel
{
    private readonly Dictionary<int, MyPictureInfo> _dictMyPictures = [];
    private bool _picturesUnsaved;

    public IReadOnlyDictionary<int, MyPictureInfo> dictMyPictures => _dictMyPictures;

    /// <summary>The pictures that are free from the start, owned yet or not.</summary>
    public List<int> lstFreeInitPictures { get; private set; } = [];

    /// <summary>The owned pictures dropped as damage from the pictures file at the start: for telling the player.</summary>
    public int PicturesLostOnStart { get; private set; }

    public bool InMyPictures(int id) => _dictMyPictures.ContainsKey(id);

    public bool InFreeInit(int id) => lstFreeInitPictures.Contains(id);

    /// <summary>The pack in which a picture was obtained; 0 when it is not owned.</summary>
    public int MyPictureFrom(int id) => _dictMyPictures.GetValueOrDefault(id)?.fromPackId ?? 0;

    /// <summary>Gives the player a picture, or rewrites how they came by it.</summary>
    /// <param name="cache">Write the pictures file; false when the caller writes it once for many pictures.</param>
    public void AddPicture2Mine(
        PictureInfo info, ACHIEVE_TYPE from, int packId, bool silence = false, int spos = 0, int idxPack = -1, bool cache = true,
        FREE_PICTURE_TYPE ftype = FREE_PICTURE_TYPE.NONE, bool fromInit = false)
    {
        if (ftype != FREE_PICTURE_TYPE.NONE)
            info.sale = GameDataUtil.CvtFreeType(info.sale, ftype);
        else if (info.sale == SALE_TYPE.INIT && !fromInit)
            info.sale = SALE_TYPE.INIT_SALE;

        GameDataUtil.calleeCachePicture(info);

        // Nothing else knows an own picture's file name, so its record must be on disk before the file that lists it.
        // A bought picture is the other way round: were the game killed in between, the coins would be gone for nothing.
        // The commit first writes a pictures file that failed before, so the picture is not the player's until after it.
        if (from == ACHIEVE_TYPE.CUSTOM)
        {
            MyCareerModel.inst.SavePictureCache();
            Prefs.Commit();
        }
        _dictMyPictures[info.id] = new MyPictureInfo
        {
            id = info.id,
            fromPackId = packId,
            opUtc = fromInit ? (uint)info.sort : TimeUtils.UtcSecond,
            spos = spos,
            idx = idxPack,
            from = from,
            sale = info.sale,
        };
        if (cache)
            SaveMyPictureInfo2Cache();
        if (!silence)
            Message.Send(MsgType.LOBBY_MY_PICTURE_APPEND, info.id);
    }

    /// <summary>Gives the player a whole pack. Nothing happens unless all its pictures are known.</summary>
    public void AddPack2Mine(int packId, ACHIEVE_TYPE type)
    {
        if (GameDataUtil.HasFullPackDetails(packId))
            AddLockedPictures(_dictPackage[packId].arrPictureId, type, packId);
    }

    public void AddAllFree2Mine() => AddLockedPictures(lstFreeInitPictures, ACHIEVE_TYPE.INIT, VirtualPackId.FREE_INIT_PACK);

    /// <summary>Writes the pictures file, and with it the records of the pictures it lists. False when that failed.</summary>
    public bool SaveMyPictureInfo2Cache() =>
        _dictMyPictures.Count == 0 && !DataFolder.Exists(MyPictureInfoData.FileName) || WritePicturesFile();

    /// <summary>Notes that an owned picture is being joined. It is saved with the next write of the pictures file.</summary>
    public void UpdateMyPictureUtc(int id) => _dictMyPictures.GetValueOrDefault(id)?.opUtc = TimeUtils.UtcSecond;

    /// <summary>Keeps the ids that are owned and are not the player's own photos.</summary>
    public List<int> FilterMyCustomPicture(IEnumerable<int> list) =>
        [.. list.Where(id => _dictMyPictures.GetValueOrDefault(id) is { from: not ACHIEVE_TYPE.CUSTOM })];

    /// <summary>The owned catalogue pictures still to be finished: those to continue first, then the latest.</summary>
    public List<int> FetchGoingPictures() => [.. LatestFirst(GoingPictures()).OrderByDescending(RecordModel.inst.CanContinue)];

    public bool HasPictureInGoing() => GoingPictures().Count > 0;

    /// <summary>The player's own photos, latest first.</summary>
    public List<int> FetchMyCustomPictureList() =>
        [.. LatestFirst(_dictMyPictures.Keys.Where(id => _dictMyPictures[id].from == ACHIEVE_TYPE.CUSTOM))];

    /// <summary>
    /// The owned pictures: those to continue, then the unfinished, then the finished; within each, the latest first.
    /// </summary>
    public List<int> FetchMyPictureList(bool filterFinished)
    {
        var records = RecordModel.inst;
        var ids = _dictMyPictures.Keys.Where(id => !filterFinished || !records.HasPassed(id));
        return [.. LatestFirst(ids).OrderBy(id => records.CanContinue(id) ? 0 : records.HasPassed(id) ? 2 : 1)];
    }

    /// <summary>Not owned, or only on loan through the VIP right.</summary>
    internal bool IsLocked(int id) => _dictMyPictures.GetValueOrDefault(id) is null or { from: ACHIEVE_TYPE.SUB };

    internal bool RemoveMyPicture(int id) => _dictMyPictures.Remove(id);

    /// <summary>Writes the pictures file again if its last write failed. False while it still fails.</summary>
    internal bool RetryFailedSave() => !_picturesUnsaved || WritePicturesFile();

    private void AddLockedPictures(IEnumerable<int> ids, ACHIEVE_TYPE from, int packId)
    {
        foreach (var id in ids)
        {
            if (IsLocked(id) && FetchPictureInfo(id) is { } info)
                AddPicture2Mine(info, from, packId, silence: true, cache: false);
        }
        SaveMyPictureInfo2Cache();
        Message.Send(MsgType.LOBBY_FULL_PACK_APPEND, packId);
    }

    private bool WritePicturesFile()
    {
        MyCareerModel.inst.SavePictureCache();
        var file = new MyPictureInfoData { data = [.. _dictMyPictures.Values], lstFreeInit = lstFreeInitPictures };
        _picturesUnsaved = !file.Save();
        return !_picturesUnsaved;
    }

    private List<int> GoingPictures() =>
        RecordModel.inst.FilterMyPictruePlayed(FilterMyCustomPicture(_dictMyPictures.Keys), false);

    private IEnumerable<int> LatestFirst(IEnumerable<int> ids) => ids.OrderByDescending(id => _dictMyPictures[id].opUtc);

    private void InitMyPictures()
    {
        // The coins paid for a picture are saved only once the file that lists it is.
        Prefs.WriteFirst(RetryFailedSave);
        Prefs.FolderLost += () => _picturesUnsaved = true;

        if (MyPictureInfoData.Load() is not { } stored)
        {
            lstFreeInitPictures = BuiltInFreeInit();
            return;
        }

        foreach (var entry in stored.data)
        {
            MyPictureInfo.CvtOldData(entry);
            _dictMyPictures[entry.id] = entry;
        }
        lstFreeInitPictures = stored.lstFreeInit.Count > 0 ? stored.lstFreeInit
            : stored.FreeInitLost ? BuiltInFreeInit()
            : [.. stored.data.Where(entry => entry.sale == SALE_TYPE.INIT).Select(entry => entry.id)];
        // Even with nothing kept, so that the damaged copy is not all that stands in its place.
        if (stored.Salvaged)
            WritePicturesFile();
        PicturesLostOnStart = stored.Dropped;
    }

    private List<int> BuiltInFreeInit()
    {
        var freeSet = CfgJsw.pictures.FirstOrDefault()?.data ?? [];
        return [.. freeSet.Where(picture => picture.sale == SALE_TYPE.INIT).Select(picture => picture.id)];
    }
}
