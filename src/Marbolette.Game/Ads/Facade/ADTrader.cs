namespace Marbolette.Game.Ads;

/// <summary>The way to every ad, by placement name. A name that no scene has does nothing and calls nothing back.</summary>
public sealed class ADTrader
{
    private AdCfg _cfgAd = new();
    private string _strCacheTest = "";

    private ADTrader()
    {
    }

    public static ADTrader inst { get; } = new();

    public bool hasInit { get; set; }

    public void InitAd() => hasInit = true;

    /// <summary>Deploys a configuration step by step on the code pipeline, and calls back once its scenes exist.</summary>
    public void DeployAsync(string cfgJson, calleeVoid2Void calleeClose)
    {
        _strCacheTest = cfgJson;
        ADUtil.calleePipleInvoke(ParseCfg);
        ADUtil.calleePipleInvoke(InitMobs);
        ADUtil.calleePipleInvoke(() => ADCenter.DeployAd(_cfgAd));
        ADUtil.calleePipleInvoke(calleeClose);
    }

    public void Deploy(string cfgJson)
    {
        _strCacheTest = cfgJson;
        ParseCfg();
        InitMobs();
        ADCenter.DeployAd(_cfgAd);
    }

    /// <summary>The scene has an ad ready to show. The no-ads mode counts only with <paramref name="checkBuyNoAd"/>.</summary>
    public bool IsAvaiable(string name, bool checkBuyNoAd = false) =>
        ADSceneBase.FetchScene(name) is { isAvaiable: true } scene && !(checkBuyNoAd && ADUtil.LimitByPurchase(scene));

    public void Load(string sceneName)
    {
        if (ADSceneBase.FetchScene(sceneName) is not { } scene)
            return;

        if (ADUtil.LimitByPurchase(scene))
            ADUtil.Report(AD_UNIT_EVT.CHECK, reason: LoadResult.Purchase, scene: sceneName);
        else
            scene.Load();
    }

    public void Show(string sceneName) => FetchUnblocked(sceneName)?.Show();

    /// <summary>Shows an interstitial. The callback runs after it has closed, and never when there was none to show.</summary>
    public void Show(string sceneName, calleeVoid2Void calleeClose)
    {
        var scene = FetchUnblocked(sceneName);
        scene?.calleeClose = calleeClose;
        scene?.Show();
    }

    /// <summary>Shows a video, and tells whether its reward was earned: false at once when none is ready.</summary>
    public void Show(string sceneName, calleeBool2Void calleeVideoClose)
    {
        var scene = FetchUnblocked(sceneName);
        scene?.calleeVideoClose = calleeVideoClose;
        scene?.Show();
    }

    /// <summary>Hands out a native ad, or null. The receiver owns it, and disposes it when its view goes.</summary>
    public void ShowNative(string sceneName, calleeFetchNative2Show calleeShowNative)
    {
        if (ADSceneBase.FetchScene(sceneName) is not { } scene)
            return;

        if (ADUtil.LimitByPurchase(scene))
            calleeShowNative(null);
        else
            scene.ShowNative(calleeShowNative);
    }

    public void HideBanner(string sceneName) => ADSceneBase.FetchScene(sceneName)?.ForEachUnit(unit => unit.HideBanner());

    public void ShowBanner(string sceneName) => ADSceneBase.FetchScene(sceneName)?.ForEachUnit(unit => unit.ShowBanner());

    private static ADSceneBase? FetchUnblocked(string name) =>
        ADSceneBase.FetchScene(name) is { } scene && !ADUtil.LimitByPurchase(scene) ? scene : null;

    private void ParseCfg()
    {
        _cfgAd = AdCfgReader.Read(_strCacheTest, RmtCfgDef.AdCfgDefault);
        ADUtil.FormatAdCfg(_cfgAd);
    }

    private void InitMobs()
    {
        GgoAdBroker.InitMob(_cfgAd.admobApp);
        FBAdBroker.InitMob(_cfgAd.fbBannerAutoRefreshSec);
        VeltraAdBroker.InitMob(_cfgAd);
    }
}
