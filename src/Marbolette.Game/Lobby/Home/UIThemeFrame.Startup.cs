namespace Marbolette.Game.Lobby;

// The lobby's start-up, spread over ten seconds so that the first screen is not held up by what can wait.
// The fetches need no callbacks: the models keep the answers and announce them.
public sealed partial class UIThemeFrame
{
    private const float WallDelay = 0.5f;
    private const float WallDelayWithBillboards = 1;
    private const float NewPacksDelay = 2;
    private const float LikesDelay = 3;
    private const float AdsDelay = 4;
    private const float FeaturedDelay = 6;
    private const float SlidesDelay = 10;

    /// <summary>Starts the home content, as soon as the themes are known.</summary>
    public void Init()
    {
        comThemeList.Width = comPacksWall.X;
        CLog.Log($"Init Call at {Time.RealNow}s");
        if (GameModel.inst.HasCacheThemesBriefInfo)
            OnBirefCached();
        else
            AsyncGameDataUtil.AsyncCacheThemesBrief(_ => OnBirefCached());
    }

    private static void InitBillboard4Vip()
    {
        if (StoreModel.inst.subscribed)
            AsyncGameDataUtil.AsyncCacheBillboardDetail(null);
    }

    private static void OnDelayReqNewPackInfo() => AsyncGameDataUtil.AsyncCacheNewPacksInfo(null);

    private static void OnDelayReqLike()
    {
        if (!MyCareerModel.inst.NeedUpdateLikeInfo)
            return;
        GlobalDef.strLikeTags = GameDataUtil.FetchLikeTags();
        AsyncGameDataUtil.AsyncCacheLikeInfo(GlobalDef.strLikeTags, null);
    }

    private static void OnThirdComplete() => AdAgent.inst.InitAd();

    private static void OnDelayReqVipFeaturedInfo() =>
        AsyncGameDataUtil.AsyncCacheVitrualPackDetail(VirtualPackId.VIP_FEATURED, null);

    private static void OnDelayLoadRmtSlider() => AsyncGameDataUtil.AsyncFetchOpenPageData(null);

    // Also when the themes could not be had: the player then gets what the game model holds.
    private void OnBirefCached()
    {
        comTitleBar.adaptTitle.lblSltTitle.Value = GameText.TIPS_3;
        comThemeList.InitThemes();
        DailyFreeUtil.UpdatePicture4Today();
        DailyFreeUtil.TryPopDailyFree();
        InitBillboard4Vip();
        this.After(RmtCfg.inst.UseBillboard ? WallDelayWithBillboards : WallDelay, OnDelayInitWall);
        this.After(NewPacksDelay, OnDelayReqNewPackInfo);
        this.After(LikesDelay, OnDelayReqLike);
        this.After(AdsDelay, OnDelayLoadAd);
        this.After(FeaturedDelay, OnDelayReqVipFeaturedInfo);
        this.After(SlidesDelay, OnDelayLoadRmtSlider);
    }

    private void OnDelayInitWall()
    {
        CLog.Log($"OnDelayInitWall Call at {Time.RealNow}s");
        comPacksWall.Init();
        GameUtil.Try2OpenEditorFromShare();
        NotificationManager.inst.OnJoinMain();
    }

    private void OnDelayLoadAd()
    {
        if (ThirdInit.inst.hasComplete)
            OnThirdComplete();
        else
            this.Listen(MsgType.LOBBY_THIRD_INIT_COMPLETE, OnThirdComplete);
    }
}
