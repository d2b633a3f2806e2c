namespace Marbolette.Game.Ads;

// The small rules that scenes, groups and units share.
public static partial class ADUtil
{
    private static float _unitLoadOvertimeSec = 60;

    /// <summary>The no-ads mode. Once on, it stays on for the run.</summary>
    public static bool isBuyNoAd { get; private set; }

    internal static float LoadOvertimeSec => _unitLoadOvertimeSec;

    public static bool LimitByPurchase(ADSceneBase scene) => isBuyNoAd && !scene.ignorePurchase;

    public static void Clear4Purchase()
    {
        isBuyNoAd = true;
        ADCenter.KeepOnlyVideos();
    }

    public static void CloseAllBanner() => ADCenter.RemoveAllBanner();

    public static bool IsUnitLoadOvertime(float startSec) =>
        startSec > 0 && realtimeSinceStartup - startSec > _unitLoadOvertimeSec;

    /// <summary>The result that says more: a new request, else a cool-down, else that there was nothing to do.</summary>
    public static string GetSceneCheckResult(string newResult, string old) => (newResult, old) switch
    {
        (LoadResult.Added, _) or (_, LoadResult.Added) => LoadResult.Added,
        (LoadResult.CoolingDown, _) or (_, LoadResult.CoolingDown) => LoadResult.CoolingDown,
        _ => LoadResult.Exists,
    };

    public static int FetchDailyShowCntInScene(string sceneName, string groupName) =>
        calleeDailyShowCnt($"{sceneName}_{groupName}");

    public static void ShowOnceInScene4DailySave(string sceneName, string groupName) =>
        calleeShowOnce4DailySave($"{sceneName}_{groupName}");

    public static bool ContainBanner(AdGroupRawData group) =>
        group.units.Any(brief => ADUnitBase.FetchUnit(brief.unit) is IBanner);

    /// <summary>The record's unit; null when its network has no such kind of ad.</summary>
    public static ADUnitBase? GenUnit(AdUnitRawData info) => info.adChannel switch
    {
        AD_CHANNEL.GOOGLE => GgoAdBroker.GenUnit(info),
        AD_CHANNEL.FACEBOOK => FBAdBroker.GenUnit(info),
        AD_CHANNEL.VELTRAADS => VeltraAdBroker.GenUnit(info),
        _ => null,
    };
}
