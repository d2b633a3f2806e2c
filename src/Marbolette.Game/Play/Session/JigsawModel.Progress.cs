using System.Text.Json;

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

    private string CurReplayKey => ReplayKey(strCurId, GlobalDef.CurPieceCnt, GlobalDef.LockOrent);

    /// <summary>The preference key of a saved game.</summary>
    public static string ReplayKey(int pictureId, PIECE_CNT cnt, bool lockOrent) => $"Replay_{pictureId}_{cnt}_{lockOrent}";

    public float FetchCurDurSec() => TotalDurationSec;

    /// <summary>Reads the saved progress. Entries that are out of range or repeated are left out.</summary>
    public void InitReplayCache()
    {
        _dictReplay.Clear();
        _needSave = false;
        var cache = ReadReplayCache();
        _lastDurSec = cache is { dur: > 0 and < float.MaxValue } ? cache.dur : 0;
        foreach (var info in cache?.infos ?? [])
        {
            if (info is { IsValid: true })
                _dictReplay.TryAdd(info.idx, info);
        }
    }

    /// <summary>Writes the progress if it has changed, or in any case with <paramref name="force"/>.</summary>
    public void SaveReplayCache(bool force)
    {
        if (!force && !_needSave)
            return;

        var cache = new PieceReplayCache
        {
            cnt = GlobalDef.CurPieceCnt,
            isRotated = GlobalDef.LockOrent,
            dur = TotalDurationSec,
            infos = [.. _dictReplay.Values],
        };
        Prefs.SetString(CurReplayKey, JsonSerializer.Serialize(cache));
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
    public void Replay2PlaybackStr()
    {
        var order = _dictReplay.Keys.OrderBy(MatchSec);
        Prefs.SetString($"playback_{strCurId}_{GlobalDef.CurPieceCnt}_{GlobalDef.LockOrent}", string.Join(',', order));
    }

    private float MatchSec(int idx) => _dictReplay.TryGetValue(idx, out var info) ? info.matchSec : 0;

    private PieceReplayCache? ReadReplayCache()
    {
        var json = Prefs.GetString(CurReplayKey, "");
        try
        {
            return json.Length == 0 ? null : JsonSerializer.Deserialize<PieceReplayCache>(json);
        }
        catch (JsonException)
        {
            Prefs.SetAside(CurReplayKey);
            return null;
        }
    }
}
