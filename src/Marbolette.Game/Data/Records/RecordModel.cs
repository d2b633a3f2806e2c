namespace Marbolette.Game.Data;

/// <summary>The outcome of every game that the player has left: for each picture, its last game and its best finish.</summary>
public sealed class RecordModel
{
    private readonly Dictionary<int, GamePlayRecordInfo> _dictLastPlay = [];
    private readonly Dictionary<int, GamePlayRecordInfo> _dictHeighRecord = [];
    private readonly Dictionary<int, GameContinueInfo> _dictContinueInfo = [];
    private List<string> _lstFinished = [];

    private RecordModel()
    {
    }

    public static RecordModel inst { get; } = new();

    /// <summary>A new list of the finished pictures, in the order they were first finished.</summary>
    public List<int> LstPassedPicture => [.. _dictHeighRecord.Keys];

    public bool HasPassedData => _dictHeighRecord.Count > 0;

    public bool HasPassedDataWithoutCustom => GameModel.inst.FilterMyCustomPicture(_dictHeighRecord.Keys).Count > 0;

    /// <summary>Some picture has been left unfinished, at any time.</summary>
    public bool HasContinueInfo => _dictContinueInfo.Count > 0;

    public static string FetchPassKey(int id, PIECE_CNT cnt, bool rotated) => $"{id}_{cnt}_{rotated}";

    public void InitRecord()
    {
        var stored = CacheUtil.FetchInPrefsCache<RecordCaches>(PrefsDef.GAME_RECORD);
        Load(_dictLastPlay, stored.lastPlay);
        Load(_dictHeighRecord, stored.hightRecord);
        foreach (var info in stored.arrContinue)
            _dictContinueInfo[info.id] = info;
        _lstFinished = stored.lstPass;
        GameDataUtil.calleeHasPassed = HasPassed;
    }

    /// <summary>Records a game that is being left; a progress of 1 is a finish.</summary>
    public void SaveLastPlayRecord(int id, PIECE_CNT cnt, bool rotated, float progress)
    {
        var play = new GamePlayRecordInfo { id = id, cnt = cnt, rotate = rotated, progress = progress };
        play.lastSaveUtc = TimeUtils.UtcSecond;
        _dictLastPlay[id] = play;
        if (progress >= 1)
        {
            RecordFinish(play);
        }
        else
        {
            _dictContinueInfo.TryAdd(id, new GameContinueInfo { id = id });
            GameContinueInfo.Save(_dictContinueInfo[id], cnt, rotated, progress);
        }
        SaveRecord();
        Message.Send(MsgType.LOBBY_UPDATE_PICTURE_STATE, id);
    }

    /// <summary>
    /// Empties every slot of a picture's continue state, as a finish empties its own, once its saved games are gone. The
    /// state itself stays, as do the picture's plays and finishes.
    /// </summary>
    public void CleanContinueInfo(int id)
    {
        if (_dictContinueInfo.GetValueOrDefault(id) is not { } info)
            return;

        foreach (var cnt in Enum.GetValues<PIECE_CNT>())
        {
            GameContinueInfo.Clean(info, cnt, rotate: false);
            GameContinueInfo.Clean(info, cnt, rotate: true);
        }
        SaveRecord();
    }

    /// <summary>
    /// Forgets that a game was left unfinished, once its saved game is gone without a finish: left with nothing placed, or
    /// found damaged. The picture's finishes stay.
    /// </summary>
    public void ForgetUnfinished(int id, PIECE_CNT cnt, bool rotated)
    {
        if (FetchLastRecordInfo(id) is { progress: < 1 } last && last.cnt == cnt && last.rotate == rotated)
            _dictLastPlay.Remove(id);
        GameContinueInfo.Clean(_dictContinueInfo.GetValueOrDefault(id), cnt, rotated);
        SaveRecord();
        Message.Send(MsgType.LOBBY_UPDATE_PICTURE_STATE, id);
    }

    public void SaveRecord()
    {
        if (_dictLastPlay.Count + _dictHeighRecord.Count + _dictContinueInfo.Count == 0 && !Prefs.Has(PrefsDef.GAME_RECORD))
            return;

        CacheUtil.Save2PrefsCache(PrefsDef.GAME_RECORD, new RecordCaches
        {
            lstPass = _lstFinished,
            hightRecord = [.. _dictHeighRecord.Values],
            lastPlay = [.. _dictLastPlay.Values],
            arrContinue = [.. _dictContinueInfo.Values],
        });
    }

    /// <summary>The picture's best finish.</summary>
    public GamePlayRecordInfo? FetchNewRecordInfo(int id) => _dictHeighRecord.GetValueOrDefault(id);

    public GamePlayRecordInfo? FetchLastRecordInfo(int id) => _dictLastPlay.GetValueOrDefault(id);

    /// <summary>The finished pictures, the latest best finish first.</summary>
    public List<int> FetchPassList() =>
        [.. _dictHeighRecord.Values.OrderByDescending(best => best.lastSaveUtc).Select(best => best.id)];

    public float GetLastPlayPg(int id) => FetchLastRecordInfo(id)?.progress ?? 0;

    public bool HasPassed(int id) => _dictHeighRecord.ContainsKey(id);

    public bool HasPassed(int id, PIECE_CNT cnt, bool rotated) => _lstFinished.Contains(FetchPassKey(id, cnt, rotated));

    /// <summary>The picture's last game was left unfinished.</summary>
    public bool CanContinue(int id) => FetchLastRecordInfo(id)?.progress < 1;

    /// <summary>Leaves out the finished pictures; one that is being played again stays, unless the flag is set.</summary>
    public List<int> FilterMyPictruePlayed(List<int> lstRaw, bool filterCanContinue) =>
        lstRaw.FindAll(id => !HasPassed(id) || (!filterCanContinue && CanContinue(id)));

    private static void Load(Dictionary<int, GamePlayRecordInfo> table, GamePlayRecordInfo[] stored)
    {
        foreach (var record in stored)
        {
            record.cnt = Enum.IsDefined(record.cnt) ? PieceCntUtil.OldDateCvt(record.cnt) : PieceCntUtil.defCnt;
            table[record.id] = record;
        }
    }

    private void RecordFinish(GamePlayRecordInfo play)
    {
        if (!HasPassed(play.id, play.cnt, play.rotate))
            _lstFinished.Add(FetchPassKey(play.id, play.cnt, play.rotate));
        if (FetchNewRecordInfo(play.id) is not { } best || GamePlayRecordInfo.IsNewRecord(best, play))
            _dictHeighRecord[play.id] = GamePlayRecordInfo.Clone(play);
        GameContinueInfo.Clean(_dictContinueInfo.GetValueOrDefault(play.id), play.cnt, play.rotate);
    }
}
