namespace Marbolette.Game.Ads;

// What follows a video that pays coins.
public static partial class AdLabor
{
    private const int EnoughCoins = 50;
    private const float OneMoreTimeDelaySec = 2.5f;

    private static bool _OneMoreTime2Unlock;

    /// <summary>Pays a video that was watched to unlock the selected picture, or offers one more if it is not enough.</summary>
    public static void OnCoinAchieve1st4Unlock(COIN_IN type)
    {
        if (CoversPrice(GameOutputDef.VIDEO_OUT))
            GameUtil.CoinDirectFlyIn(type, GameOutputDef.VIDEO_OUT, true);
        else
            WindowManager.Open(WindowId.VIDEO_ONE_MORE_TIME, GameOutputDef.VIDEO_OUT, true, type);
    }

    /// <summary>Pays any other coin video, or offers one more to a player who is still short of coins.</summary>
    public static void OnCoinAchieve1st4Normal(COIN_IN type)
    {
        if (GameModel.inst.coin >= EnoughCoins - GameOutputDef.VIDEO_OUT)
            WindowManager.Open(WindowId.COIN_ACHIEVE, GameOutputDef.VIDEO_OUT, type);
        else
            WindowManager.Open(WindowId.VIDEO_ONE_MORE_TIME, GameOutputDef.VIDEO_OUT, false, type);
    }

    /// <summary>Plays the second video, once the coins of the first have flown in.</summary>
    public static void OnOneMoreTimePlay(bool fromUnlock)
    {
        _OneMoreTime2Unlock = fromUnlock;
        TimeManager.Remove(PlayOneMoreTimeVideo);
        TimeManager.Add(OneMoreTimeDelaySec, PlayOneMoreTimeVideo);
    }

    public static void TryPopAutoVideoCoinOnShopClose(bool fromUnlock)
    {
        if (GameModel.inst.coin <= EnoughCoins && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN))
            WindowManager.Open(WindowId.AUTO_POP_VIDEO_COIN, fromUnlock);
    }

    private static void PlayOneMoreTimeVideo() => ADTrader.inst.Show(AdSceneName.SCN_VIDEO_COIN, OnOneMoreTimeClose);

    private static void OnOneMoreTimeClose(bool canReward)
    {
        if (canReward)
            PayOneMoreTime();

        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_COIN);
    }

    private static void PayOneMoreTime()
    {
        if (_OneMoreTime2Unlock && CoversPrice(GameOutputDef.VIDEO_ONE_MORE_TIME))
            GameUtil.CoinDirectFlyIn(COIN_IN.ONE_MORE_TIME, GameOutputDef.VIDEO_ONE_MORE_TIME, true);
        else
            WindowManager.Open(WindowId.COIN_ACHIEVE, GameOutputDef.VIDEO_ONE_MORE_TIME, COIN_IN.ONE_MORE_TIME);
    }

    private static bool CoversPrice(int reward) =>
        GameModel.inst.coin >= (GameSltInfo.CurSltPictureInfo?.coin ?? GameOutputDef.STAND_PICTURE_PRICE) - reward;
}
