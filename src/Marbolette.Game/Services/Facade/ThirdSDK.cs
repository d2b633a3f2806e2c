namespace Marbolette.Game.Services;

/// <summary>
/// The only door from the game to the outside services. A service that has not started skips its share of a call.
/// </summary>
public sealed partial class ThirdSDK
{
    private ThirdSDK()
    {
    }

    public static ThirdSDK inst { get; } = new();

    public void InitEvent(ThirdEventMainThread mainThread) => ThirdEvent.inst.Init(mainThread);

    public void AddListener(THIRD_EVENT_TYPE id, Action<object?> listener) => ThirdEvent.inst.AddListener(id, listener);

    public void InitSdk(THIRD_SDK_TYPE kind)
    {
        switch (kind)
        {
            case THIRD_SDK_TYPE.TST_SOCIAL:
                SocialSDK.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_CLOUD:
                CloudSDK.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_LOCAL_NOTIFY:
                LocalNotifyManager.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_REGION_ANALYTICS:
                RegionAnalyticsManager.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_ATTRIBUTION:
                AttributionManager.inst.Init();
                break;
        }
    }

    /// <summary>The player has come back to the game.</summary>
    public void OnActive() => SocialSDK.inst.OnActive();

    public void SetRegionAnalyticsConfig(string? appKey, string? channelId) =>
        RegionAnalyticsManager.inst.SetRegionAnalyticsConfig(appKey, channelId);

    public void SetAttributionConfig(string? key, string? appId) => AttributionManager.inst.SetAttributionConfig(key, appId);

    public void SetAttributionCheckEventCallback(CheckSendAnalyticsEventCallback? filter) =>
        AttributionManager.inst.SetAttributionCheckEventCallback(filter);

    /// <summary>Each service copies what it needs, so the caller may reuse the dictionary at once.</summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? values)
    {
        RegionAnalyticsManager.inst.SendAnalyticsEvent(name, values);
        CloudSDK.inst.SendAnalyticsEvent(name, values);
        AttributionManager.inst.SendAnalyticsEvent(name, values);
    }

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass) =>
        CloudSDK.inst.SetAnalyticsCurrentScreen(screenName, screenClass);

    public void SetUserProperty(string name, string value) => CloudSDK.inst.SetUserProperty(name, value);

    public bool IsCloudAvailable() => CloudSDK.inst.IsCloudAvailable();

    public void LoginAnonymous() => CloudSDK.inst.LoginAnonymous();

    /// <summary>Empty while nobody is signed in.</summary>
    public string GetUserId() => CloudSDK.inst.GetUserId();

    /// <summary>Empty until the first token has arrived. It must never be logged.</summary>
    public string GetUserToken() => CloudSDK.inst.GetUserToken();

    public void SetRemoteConfig(Dictionary<string, object> defaults) => CloudSDK.inst.SetRemoteConfig(defaults);

    /// <summary>Fetches now, or as soon as the cloud service has started.</summary>
    public void FetchRemoteConfig() => CloudSDK.inst.FetchRemoteConfig();

    public bool HasRemoteConfig(string key) => CloudSDK.inst.HasRemoteConfig(key);

    /// <inheritdoc cref="RemoteConfig.GetRemoteConfigValue"/>
    public T? GetRemoteConfigValue<T>(string key) => CloudSDK.inst.GetRemoteConfigValue<T>(key);

    /// <summary>The options take effect when the notification service starts.</summary>
    public void SetNotificationInitParams(bool willHandleReceivedNotifications, bool cleanAllWhileInit)
    {
        LocalNotifyManager.inst.WillHandleReceivedNotifications = willHandleReceivedNotifications;
        LocalNotifyManager.inst.CleanAllWhileInit = cleanAllWhileInit;
    }

    /// <summary>Schedules a notification for a local time, in place of any with the same id.</summary>
    public void ScheduleNotification(
        int id, DateTime trigger, string title, string text, IReadOnlyDictionary<string, string>? userData) =>
        LocalNotifyManager.inst.ScheduleNotification(id, trigger, title, text, userData);

    /// <inheritdoc cref="LocalUtil.CurCountryCode"/>
    public string GetCurCountryCode() => LocalUtil.CurCountryCode;

    /// <inheritdoc cref="LocalUtil.CurFixedCountryCode"/>
    public string GetCurFixedCountryCode() => LocalUtil.CurFixedCountryCode;
}
