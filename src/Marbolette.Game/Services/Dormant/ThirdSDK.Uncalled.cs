/*
 * Adds calls to the facade that forward to the managers behind it and keep no state of their own.
 * Social login, sharing and inviting go to the social side, the signed-in user and signing out to
 * the cloud, and levels to the region analytics. The schedules reduce to a trigger time and, if
 * they repeat, an interval in seconds.
 */
namespace Marbolette.Game.Services;

// What the services offer beyond the game's needs: social accounts, signing out, levels and other schedules. Nothing calls these.
public sealed partial class ThirdSDK
{
    /// <summary>Starts every service at once.</summary>
    public void Init()
    {
        InitSdk(THIRD_SDK_TYPE.TST_CLOUD);
        InitSdk(THIRD_SDK_TYPE.TST_SOCIAL);
        InitSdk(THIRD_SDK_TYPE.TST_LOCAL_NOTIFY);
        InitSdk(THIRD_SDK_TYPE.TST_REGION_ANALYTICS);
        InitSdk(THIRD_SDK_TYPE.TST_ATTRIBUTION);
    }

    public void RemoveListener(THIRD_EVENT_TYPE id, Action<object?> listener) => ThirdEvent.inst.RemoveListener(id, listener);

    public bool IsLoggedIn() => CloudSDK.inst.User is not null;

    /// <summary>
    /// Empty while nobody is signed in, as well as for a user who has no display name.
    /// </summary>
    public string GetDisplayName() => CloudSDK.inst.User?.DisplayName ?? "";

    /// <param name="force">Also leaves the social service.</param>
    public void SignOut(bool force) => CloudSDK.inst.SignOut(force);

    public void AddRemoteConfig(string key, object value) => CloudSDK.inst.AddRemoteConfig(key, value);

    public void LoginSocial() => SocialSDK.inst.Login();

    public void Share(string link, string title, string description, string pictureUrl) =>
        SocialSDK.inst.Share(link, title, description, pictureUrl);

    public void Invite(string message) => SocialSDK.inst.Invite(message);

    public void StartLevel(string level) => RegionAnalyticsManager.inst.ReportLevel(level, finished: false);

    public void FinishLevel(string level) => RegionAnalyticsManager.inst.ReportLevel(level, finished: true);

    /// <summary>
    /// The delay counts from the wall clock at the moment of the call: 90 seconds at 12:00:00 give
    /// a trigger at 12:01:30.
    /// </summary>
    public void ScheduleNotificationAfter(
        int id, int seconds, string title, string text, IReadOnlyDictionary<string, string>? userData) =>
        ScheduleNotification(id, WallClock.Now.AddSeconds(seconds), title, text, userData);

    /// <summary>
    /// Goes to the manager directly, because the facade's own ScheduleNotification takes no
    /// interval and would schedule a single showing.
    /// </summary>
    public void ScheduleRepeatingNotification(
        int id, DateTime first, int seconds, string title, string text, IReadOnlyDictionary<string, string>? userData) =>
        LocalNotifyManager.inst.ScheduleNotification(id, first, title, text, userData, seconds);

    /// <summary>
    /// The repeat interval is 86,400 seconds, a constant of type long, hence the cast.
    /// </summary>
    public void ScheduleDailyNotification(
        int id, DateTime first, string title, string text, IReadOnlyDictionary<string, string>? userData) =>
        ScheduleRepeatingNotification(id, first, (int)TimeSpan.SecondsPerDay, title, text, userData);

    public void CancelNotification(int id) => LocalNotifyManager.inst.CancelNotification(id);

    public bool NotificationsAllowed() => LocalNotifyManager.inst.NotificationsAllowed;
}
