namespace Marbolette.Game.Ads;

// Rules that no flow applies: an interstitial on the way back to the lobby, and a limit on continue videos.
public static partial class AdLabor
{
    private const int GamesBeforeLobbyItst = 3;
    private const float JustAfterVideoSec = 30;
    private const float JustAfterItstSec = 10;
    private const float ContinueVideoGapSec = 60;

    public static bool BackFromAd => IsNearAd(JustAfterVideoSec, JustAfterItstSec);

    private static bool IsFirstDay => GameModel.inst.InstallDay <= 1;

    private static bool WantsLobbyItst => !IsFirstDay || DailyResetModel.inst.JoinGameCnt >= GamesBeforeLobbyItst;

    public static void GameStartCheck(int name) => AdAgent.inst.lastJoinGame = name;

    /// <summary>No native ad is placed among the tiles of an older list.</summary>
    public static void InsertNativeAd(Component holder, int numItem, int beginIdx)
    {
    }

    public static void ShowBack2MainItst()
    {
        Log.Info($"JoinGameCnt: {DailyResetModel.inst.JoinGameCnt}");
        if (!ItstInGlobalLimit && WantsLobbyItst)
            ShowAndReload(AdSceneName.SCN_INSERT_REMAIN);
    }

    public static void CheckBack2MainItst()
    {
        if (WantsLobbyItst)
            ADTrader.inst.Load(AdSceneName.SCN_INSERT_REMAIN);
    }

    public static bool ContinueVideoLimit() => IsFirstDay || IsWithin(ContinueVideoGapSec, _lastContinueCloseSec);
}
