using static Marbolette.Game.Ads.AdSceneName;

namespace Marbolette.Game.Ads;

/// <summary>The game's own rules on ads: when an interstitial may interrupt the player, and what a coin video leads to.</summary>
public static partial class AdLabor
{
    private const float QuietAfterVideoSec = 180;
    private const float QuietAfterItstSec = 60;
    private const int GamesBeforeItst = 2;

    private static readonly string[] _firstLoads =
        [SCN_INSERT_START, SCN_INSERT_APP_BACK, SCN_VIDEO_COIN, SCN_VIDEO_SETTLE, SCN_VIDEO_UNLOCK, SCN_VIDEO_LOGIN];

    private static bool _gameOpBack;
    private static float _lastContinueCloseSec;
    private static int _cntVideoShowed;
    private static int _cntItstShowed;

    /// <summary>The ad configuration has been deployed.</summary>
    public static bool hasInit { get; internal set; }

    /// <summary>A full-screen ad is showing, or closed too recently for an interstitial to follow it.</summary>
    public static bool ItstInGlobalLimit => IsNearAd(QuietAfterVideoSec, QuietAfterItstSec);

    public static void OnAppStartCheck()
    {
        foreach (var scene in _firstLoads)
            ADTrader.inst.Load(scene);
    }

    public static void ItstJoinGame()
    {
        if (hasInit && !ItstInGlobalLimit && DailyResetModel.inst.JoinGameCnt >= GamesBeforeItst)
            TryShowItst(SCN_INSERT_START);
    }

    public static void ItstFromBack()
    {
        if (hasInit && !ItstInGlobalLimit && !TryShowItst(SCN_INSERT_APP_BACK))
            ADTrader.inst.Load(SCN_INSERT_APP_BACK);
    }

    /// <summary>Tells whether a full-screen ad has been shown since the last time this was asked.</summary>
    public static bool CheckBackFromAd()
    {
        var seen = (_cntItstShowed, _cntVideoShowed);
        (_cntItstShowed, _cntVideoShowed) = (AdMonitor.InterstitialShowedCnt, AdMonitor.VideoShowedCnt);
        return seen != (_cntItstShowed, _cntVideoShowed);
    }

    /// <summary>The game itself is about to give the focus away, so getting it back is no occasion for an interstitial.</summary>
    public static void MayCauseGameBack() => _gameOpBack = true;

    /// <summary>True once after <see cref="MayCauseGameBack"/>.</summary>
    public static bool CheckCauseGameBack() => Interlocked.Exchange(ref _gameOpBack, false);

    public static void OnContinueVideoReward() => _lastContinueCloseSec = Time.RealNow;

    public static void OnVideoStateChange(bool avaiable) => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, avaiable);

    private static bool TryShowItst(string scene)
    {
        if (!ADTrader.inst.IsAvaiable(scene))
            return false;

        ShowAndReload(scene);
        return true;
    }

    private static void ShowAndReload(string scene) => ADTrader.inst.Show(scene, () => ADTrader.inst.Load(scene));

    private static bool IsNearAd(float afterVideoSec, float afterItstSec) =>
        IsWithin(afterVideoSec, AdMonitor.LastVideoCloseSec)
        || IsWithin(afterItstSec, AdMonitor.LastItstCloseSec)
        || AdMonitor.InterstitialShowingCnt > 0
        || AdMonitor.VideoShowingCnt > 0;

    // A time of 0 stands for never.
    private static bool IsWithin(float seconds, float since) => since > 0 && Time.RealNow - since < seconds;
}
