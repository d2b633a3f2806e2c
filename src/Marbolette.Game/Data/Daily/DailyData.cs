namespace Marbolette.Game.Data;

/// <summary>The counters of one calendar day. The fields are stored in this order.</summary>
public sealed class DailyData
{
    private const int VipFreeJoinsPerDay = 10;

    /// <summary>The day's number, counted from 1.</summary>
    public int LoginDay = 1;

    /// <summary>When this day's counters began.</summary>
    public uint LastLoginUtc;

    public int RoulettePlayCnt;
    public int JoinGameCnt;
    public int VipFreeCnt = VipFreeJoinsPerDay;
    public int unlockPictureCnt;
    public int AutoPopDailyFreeCnt;
    public int DailyFreePictureId = -1;
    public int HasSign;
    public List<int> lstEditorRcmd = [];

    public static DailyData? FetchCache() => CacheUtil.FetchInPrefsCache<DailyData>(PrefsDef.DAILY_RESET, forceInst: false);

    public static void Save(DailyData data) => CacheUtil.Save2PrefsCache(PrefsDef.DAILY_RESET, data);

    /// <summary>Starts a new day.</summary>
    public void Reset(int deltaDays)
    {
        LoginDay += deltaDays;
        LastLoginUtc = TimeUtils.UtcSecond;
        RoulettePlayCnt = JoinGameCnt = unlockPictureCnt = AutoPopDailyFreeCnt = HasSign = 0;
        VipFreeCnt = VipFreeJoinsPerDay;
        DailyFreePictureId = -1;
        lstEditorRcmd.Clear();
    }
}
