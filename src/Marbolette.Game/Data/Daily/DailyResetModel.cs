namespace Marbolette.Game.Data;

/// <summary>The day's counters, saved as they change. The day turns only at a start, never while the game runs.</summary>
public sealed class DailyResetModel
{
    private DailyData _dataCache = new() { VipFreeCnt = 0 };

    private DailyResetModel()
    {
    }

    public static DailyResetModel inst { get; } = new();

    public int LoginDay => _dataCache.LoginDay;

    public int JoinGameCnt => _dataCache.JoinGameCnt;

    public int RoulettePlayCnt => _dataCache.RoulettePlayCnt;

    /// <summary>The free joins that a VIP has left today.</summary>
    public int VIPFreeCnt => _dataCache.VipFreeCnt;

    public int UnlockPictureCnt => _dataCache.unlockPictureCnt;

    /// <summary>How often the free picture of the day has popped up by itself today.</summary>
    public int DailyFreePopCnt => _dataCache.AutoPopDailyFreeCnt;

    /// <summary>Today's free picture; -1 until it has been chosen.</summary>
    public int DailyFreePictureId => _dataCache.DailyFreePictureId;

    public bool HasSignIn => _dataCache.HasSign > 0;

    public List<int> LstEditorRcmd => _dataCache.lstEditorRcmd;

    /// <summary>Loads the counters, and clears them if the local date has moved on since they began.</summary>
    public void Login()
    {
        if (DailyData.FetchCache() is not { } stored)
        {
            _dataCache.Reset(0);
            return;
        }

        _dataCache = stored;
        var deltaDays = (WallClock.Now.Date - TimeUtils.FromEpochSeconds(stored.LastLoginUtc).Date).Days;
        if (deltaDays > 0)
            Change(data => data.Reset(deltaDays));
    }

    public void OnJoinGameOnce() => Change(data => data.JoinGameCnt++);

    public void OnRoulettePlayOnce() => Change(data => data.RoulettePlayCnt++);

    public void OnUnlockPicture() => Change(data => data.unlockPictureCnt++);

    public void OnVipFreeUseOnce()
    {
        if (VIPFreeCnt != 0)
            Change(data => data.VipFreeCnt--);
    }

    public void OnDailyFreePopOnce() => Change(data => data.AutoPopDailyFreeCnt++);

    public void SaveDailyFreePictureId(int id) => Change(data => data.DailyFreePictureId = id);

    public void OnSignIn() => Change(data => data.HasSign = 1);

    public void SaveEditorRcmd(List<int> lst) => Change(data => data.lstEditorRcmd = lst);

    private void Change(Action<DailyData> change)
    {
        change(_dataCache);
        DailyData.Save(_dataCache);
    }
}
