namespace Marbolette.Game.Economy;

/// <summary>Chooses the free picture of the day, and decides when it is offered.</summary>
public static class DailyFreeUtil
{
    private const int NoPicture = -1;
    private const int MostPopsADay = 3;
    private const float SecondsBetweenPops = 300;

    /// <summary>The real time of the last offer in this run; 0 before the first.</summary>
    public static float lastOpenTime { get; private set; }

    private static DailyResetModel Today => DailyResetModel.inst;

    private static bool IsDue => Today.DailyFreePopCnt < MostPopsADay
        && (lastOpenTime == 0 || Time.RealNow - lastOpenTime >= SecondsBetweenPops)
        && Today.DailyFreePictureId != NoPicture
        && !GameDataUtil.HasAchievePicture(Today.DailyFreePictureId)
        && UIStacker.CanWinOpen(WindowId.DAILY_FREE);

    /// <summary>Picks one of the candidates that the player does not own, unless today has its picture already.</summary>
    public static void UpdatePicture4Today()
    {
        if (Today.DailyFreePictureId != NoPicture || GameModel.inst.arrDailyFreeId is not { } candidates)
            return;
        if (GameDataUtil.FilterMyAchieve(candidates) is [_, ..] unowned)
            Today.SaveDailyFreePictureId(unowned[Rng.Range(0, unowned.Length)]);
    }

    /// <summary>Offers the picture if that is due. A video or a record that is missing is asked for, for the next try.</summary>
    public static void TryPopDailyFree()
    {
        // A slow catalogue can arrive during a game, and the offer would bring the lobby up over the board.
        if (UIStacker.InGameUI || !NetworkUtil.IsNetworkAvaiable(tipsOnFail: true) || !IsDue)
            return;

        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_DAILY))
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_DAILY);
        else if (GameModel.inst.FetchPictureInfo(Today.DailyFreePictureId) is { } info)
            Pop(info);
        else
            AsyncGameDataUtil.AsyncCachePictureInfo(Today.DailyFreePictureId, callee: null);
    }

    private static void Pop(PictureInfo info)
    {
        lastOpenTime = (float)Time.RealNow;
        Today.OnDailyFreePopOnce();
        WindowManager.Open(WindowId.DAILY_FREE, info);
    }
}
