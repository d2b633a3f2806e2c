using System.Globalization;

namespace Marbolette.Game.Services;

/// <summary>Reminds a new player to come back, with a picture that they liked but do not own.</summary>
public sealed class NotificationManager
{
    private const string PictureKey = "picture_id";
    private const string ImageKey = "image_url";

    private static readonly TimeSpan _timeOfDay = new(13, 30, 0);

    /// <summary>Each reminder's id and its day, counted from the day of the installation. The latest comes first.</summary>
    private static readonly (int Id, int Day)[] _reminders = [(4, 5), (3, 3), (2, 1)];

    private bool hasInit;

    private NotificationManager()
    {
    }

    public static NotificationManager inst { get; } = new();

    /// <summary>The player has clicked one of the reminders.</summary>
    public bool FromClick { get; private set; }

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, OnNotificationClick);
        ThirdSDK.inst.SetNotificationInitParams(willHandleReceivedNotifications: false, cleanAllWhileInit: true);
        ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_LOCAL_NOTIFY);
    }

    /// <summary>Schedules the reminders that are still to come. It is called whenever the game loses focus.</summary>
    public void PresetNotify()
    {
        if (!StoreModel.inst.subscribed)
            ResetScheduleDailyFree();
    }

    /// <summary>Reports how the game was started, once the lobby shows, and takes up what a clicked reminder offered.</summary>
    public void OnJoinMain()
    {
        AnalysticsUtil.OnAppStart(FromClick, FromClick ? GlobalDef.Picture4NtfyClick : 0);
        if (FromClick && GameDataUtil.HasPicturesInMine)
            GameUtil.OpenGuessLikePicture(true);
    }

    private static void ResetScheduleDailyFree()
    {
        var install = GameModel.inst.InstallDate;
        var days = (WallClock.Now.Date - install.Date).Days;
        if (days >= _reminders[0].Day)
            return;
        Log.Info($"installDate is {Format(install)}");
        Log.Info($"TimeSpan deltaDate {days}");

        var userData = OfferPicture();
        var text = string.Format(GameText.NOTIFY_0, "🎉");
        foreach (var (id, day) in _reminders.Where(reminder => reminder.Day > days))
        {
            var trigger = install.Date.AddDays(day) + _timeOfDay;
            ThirdSDK.inst.ScheduleNotification(id, trigger, Product.Name, text, userData);
            Log.Info($"ScheduleDailyFree Fire On INSTALL_{day + 1} {Format(trigger)}");
        }
    }

    private static Dictionary<string, string> OfferPicture()
    {
        var pictureId = MyCareerModel.inst.FetchOneLikeNotAchieve();
        var userData = new Dictionary<string, string> { [PictureKey] = pictureId.ToString(CultureInfo.InvariantCulture) };
        if (pictureId != -1 && GameModel.inst.FetchPictureInfo(pictureId) is { } picture)
            userData[ImageKey] = GamePath.PictureUrl(picture.icon);
        return userData;
    }

    private static string Format(DateTime time) => time.ToString("MM/dd/yy HH:mm:ss", CultureInfo.InvariantCulture);

    private void OnNotificationClick(object? argument)
    {
        if (argument is not NotifyData notification)
        {
            Log.Info("OnNotificationClick Fire No Data");
            return;
        }

        FromClick = true;
        Log.Info($"OnNotificationClick Fire {notification.Id}");
        if (int.TryParse(notification.Data?.GetValueOrDefault(PictureKey), CultureInfo.InvariantCulture, out var pictureId))
        {
            GlobalDef.Picture4NtfyClick = pictureId;
            Log.Info($"OnNotificationClick Fire With Content {pictureId}");
        }
    }
}
