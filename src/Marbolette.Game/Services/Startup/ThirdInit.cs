/*
 * Queues the outside services on CodePipeline and listens for their events to learn when start-up
 * is over. OnCreated must run before Init, since it publishes inst and sets up the event delivery.
 * Success of the cloud service flushes cached links and then, like its failure or the end of
 * region analytics, goes through OnCloudCheckOver, which sets hasComplete and tells the lobby.
 * Links that arrive too early wait in the cache fields.
 */
using System.Globalization;

namespace Marbolette.Game.Services;

/// <summary>Starts the outside services once, in a fixed order, and turns their first answers into game state.</summary>
public sealed partial class ThirdInit : Behaviour
{
    private bool hasInit;

    // The last link of each kind that arrived before analytics could take it.
    private string? _deepLinkCache;
    private string? _attributionCache;

    public static ThirdInit inst { get; private set; } = null!;

    /// <summary>The cloud service has finished starting, whether it succeeded or not.</summary>
    public bool hasComplete { get; private set; }

    private static ThirdSDK Sdk => ThirdSDK.inst;

    public void Init()
    {
        if (hasInit)
            return;
        // Set before anything is queued, so a second Init cannot add the listeners twice, and
        // OnFocusChanged begins to forward focus.
        hasInit = true;

        var keys = Settings.Current.Services;
        if (GlobalDef.useAliyun && PlatformTool.isIOS)
        {
            // On this branch the social service is not queued and no deep link listener is added.
            // The end of region analytics alone is enough to set hasComplete.
            Sdk.AddListener(THIRD_EVENT_TYPE.TET_REGION_ANALYTICS_INIT_COMPLETE, _ => OnCloudCheckOver());
            Sdk.SetRegionAnalyticsConfig(keys.RegionAnalyticsKey, keys.RegionAnalyticsChannel);
            QueueStart(THIRD_SDK_TYPE.TST_REGION_ANALYTICS);
        }
        else
        {
            Sdk.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, OnSocialDeepLink);
            QueueStart(THIRD_SDK_TYPE.TST_SOCIAL);
        }

        // The listeners are in place before the cloud start is queued, so its answer cannot be
        // missed.
        Sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_INIT_COMPLETE, _ => OnCloudInitComplete());
        Sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_INIT_FAILURE, _ => OnCloudCheckOver());
        Sdk.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS, _ => OnCloudLoginSuccess());
        QueueStart(THIRD_SDK_TYPE.TST_CLOUD);

        Sdk.SetAttributionConfig(keys.AttributionKey, keys.AppId);
        QueueStart(THIRD_SDK_TYPE.TST_ATTRIBUTION);
        CodePipeline.Push4Invoke(AnalysticsUtil.Init);
        CodePipeline.Push4Invoke(() => RmtCfg.inst.InitRmtCfg(RmtCfgDef.defaultCfg));
    }

    protected override void OnCreated()
    {
        inst = this;
        Sdk.InitEvent(MainThread.Post);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && hasInit)
            Sdk.OnActive();
    }

    private static void QueueStart(THIRD_SDK_TYPE kind) => CodePipeline.Push4Invoke(() => Sdk.InitSdk(kind));

    private static void OnCloudLoginSuccess()
    {
        AnalysticsUtil.uid = Sdk.GetUserId();
        AnalysticsUtil.CollectEvent("ORVANTA_LOGIN_SUCCESS");
    }

    private void OnCloudInitComplete()
    {
        Sdk.LoginAnonymous();
        Sdk.SetUserProperty("loginDays", DailyResetModel.inst.LoginDay.ToString(CultureInfo.InvariantCulture));
        Log.Info("The outside services have started");
        AnalysticsUtil.CollectEvent("ORVANTA_INIT_COMPLETE");
        // Flushed before OnCloudCheckOver sets hasComplete, and cleared afterwards so that a link
        // is not reported again.
        if (_deepLinkCache is not null)
            AnalysticsUtil.CollectSocialDeepLink(_deepLinkCache);
        if (_attributionCache is not null)
            AnalysticsUtil.CollectAttributionDeepLink(_attributionCache);
        _deepLinkCache = _attributionCache = null;
        OnCloudCheckOver();
    }

    private void OnCloudCheckOver()
    {
        hasComplete = true;
        Message.Send(MsgType.LOBBY_THIRD_INIT_COMPLETE);
    }

    private void OnSocialDeepLink(object? argument) =>
        ReportLink(argument, ref _deepLinkCache, AnalysticsUtil.CollectSocialDeepLink);

    /// <summary>
    /// Holds one link per cache: if "a" and then "b" arrive early, only "b" is reported later. An
    /// argument that is no string, or is empty, is dropped and leaves the cache as it was. Both
    /// conditions are needed because hasComplete also becomes true when the cloud service fails.
    /// </summary>
    private void ReportLink(object? argument, ref string? cache, Action<string> report)
    {
        if (argument is not string { Length: > 0 } url)
            return;

        // The cloud service becomes available on its own thread, a moment before the main thread hears of it.
        if (hasComplete && Sdk.IsCloudAvailable())
            report(url);
        else
            cache = url;
    }
}
