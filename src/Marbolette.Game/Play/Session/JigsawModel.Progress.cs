namespace Marbolette.Game.Play;

// The play time and the saved progress. A picture has one saved game for each piece count and turning choice.
public sealed partial class JigsawModel
{
    private readonly OrderedDictionary<int, PieceReplayInfo> _dictReplay = [];
    private bool _needSave;
    private float _beginSec;

    /// <summary>The play time that the saved game brought with it.</summary>
    private float _lastDurSec;

    public float TotalDurationSec => _lastDurSec + (Time.RealNow - _beginSec);

    private string CurReplayKey => KeyOfThisGame(PrefsDef.REPLAY_INFO);

    public float FetchCurDurSec() => TotalDurationSec;

    /// <summary>Reads the saved progress. Entries that are out of range or repeated are left out.</summary>
    public void InitReplayCache()
    {
        _dictReplay.Clear();
        _needSave = false;
        var cache = CacheUtil.FetchInPrefsCache<PieceReplayCache>(CurReplayKey);
        _lastDurSec = cache.dur is > 0 and < float.MaxValue ? cache.dur : 0;
        foreach (var info in cache.infos)
        {
            if (info.IsValid)
                _dictReplay.TryAdd(info.idx, info);
        }
    }

    /// <summary>Some piece lies on the board.</summary>
    public bool HasPlaced => _dictReplay.Count > 0;

    /// <summary>
    /// Writes the progress if it has changed, or in any case with <paramref name="force"/>. A board with nothing on it keeps
    /// no saved game, which would only be offered to continue.
    /// </summary>
    public void SaveReplayCache(bool force)
    {
        if (!force && !_needSave)
            return;
        if (!HasPlaced)
        {
            ClearReplayCache();
            return;
        }

        var cache = new PieceReplayCache
        {
            cnt = GlobalDef.CurPieceCnt,
            isRotated = GlobalDef.LockOrent,
            dur = TotalDurationSec,
            infos = [.. _dictReplay.Values],
        };
        CacheUtil.Save2PrefsCache(CurReplayKey, cache);
        _needSave = false;
    }

    public void ClearReplayCache()
    {
        Prefs.Delete(CurReplayKey);
        _needSave = false;
    }

    /// <summary>Records a piece's cell and turn. One that lies on no cell is not recorded.</summary>
    public void Cache4Replay(int idx, int anchorIdx, ORIENT ort, GridPoint overhang = default)
    {
        if (anchorIdx == JigsawUtil.NoCell)
            return;

        _needSave = true;
        if (!_dictReplay.TryGetValue(idx, out var info))
            _dictReplay.Add(idx, info = new PieceReplayInfo { idx = idx });
        (info.anchorIdx, info.ort, info.overCol, info.overRow) = (anchorIdx, ort, overhang.Col, overhang.Row);
    }

    /// <summary>Forgets a piece that went back into a tray.</summary>
    public void ClearInReplayCache(int idx) => _needSave |= _dictReplay.Remove(idx);

    public bool HasInReplayCache(int idx) => _dictReplay.ContainsKey(idx);

    public List<PieceReplayInfo> FetchReplayInfos() => [.. _dictReplay.Values];

    /// <summary>Notes the play time of a piece's first join.</summary>
    public void MarkMatchTime(int idx)
    {
        if (_dictReplay.TryGetValue(idx, out var info) && info.matchSec <= 0)
            info.matchSec = TotalDurationSec;
    }

    public void SortByMatchSec(List<int> lstPieceIdx) => lstPieceIdx.Sort((a, b) => MatchSec(a).CompareTo(MatchSec(b)));

    /// <summary>Stores the order in which the pieces were joined.</summary>
    public void Replay2PlaybackStr() =>
        CacheUtil.SaveIdList(KeyOfThisGame(PrefsDef.PLAY_BACK_INFO), _dictReplay.Keys.OrderBy(MatchSec));

    /// <summary>Deletes every saved game of a picture, one for each piece count and turning choice, with its order of joins.</summary>
    public static void ClearSavedGames(int pictureId)
    {
        foreach (var cnt in Enum.GetValues<PIECE_CNT>())
        {
            foreach (var lockOrent in (bool[])[false, true])
            {
                Prefs.Delete(KeyOf(PrefsDef.REPLAY_INFO, pictureId, cnt, lockOrent));
                Prefs.Delete(KeyOf(PrefsDef.PLAY_BACK_INFO, pictureId, cnt, lockOrent));
            }
        }
    }

    private static string KeyOf(string pattern, int pictureId, PIECE_CNT cnt, bool lockOrent) =>
        string.Format(pattern, pictureId, cnt, lockOrent);

    private string KeyOfThisGame(string pattern) => KeyOf(pattern, strCurId, GlobalDef.CurPieceCnt, GlobalDef.LockOrent);

    private float MatchSec(int idx) => _dictReplay.TryGetValue(idx, out var info) ? info.matchSec : 0;
}
