/*
 * Sits between the game and the notification service. Init subscribes to the service's notices
 * before starting it, so that none raised during the start is missed, and then clears old
 * notifications if asked to. Both options are read during Init, so they have to be set before it.
 */
using System.Collections;

namespace Marbolette.Game.Services;

/// <summary>Starts the notification service, schedules with it, and turns its notices into events of the hub.</summary>
public sealed class LocalNotifyManager
{
    private bool _listens;

    private LocalNotifyManager()
    {
    }

    public static LocalNotifyManager inst { get; } = new();

    public bool WillHandleReceivedNotifications { get; set; } = true;

    public bool CleanAllWhileInit { get; set; } = true;

    public bool NotificationsAllowed => Service.IsAllowed;

    private static INotificationService Service => OutsideServices.Current.Notifications;

    public void Init()
    {
        // A second Init starts the service again but does not subscribe again, which would send
        // each event twice.
        if (!_listens)
        {
            _listens = true;
            Service.Clicked += clicked => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, ToData(clicked));
            // ToList converts the notifications now, on the service's thread, and not when a
            // listener walks the list later.
            Service.Received += all =>
                ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_MESSAGE, all.Select(ToData).ToList());
        }
        Service.Start(WillHandleReceivedNotifications);
        if (CleanAllWhileInit)
            Routine.Start(CleanAfterThisFrame());
    }

    /// <summary>
    /// The user data is copied, so the caller may change its dictionary afterwards; null stays
    /// null.
    /// </summary>
    public void ScheduleNotification(
        int id, DateTime trigger, string title, string text, IReadOnlyDictionary<string, string>? userData,
        int repeatSeconds = 0) =>
        Service.Schedule(new Notification(id, trigger, title, text, userData?.ToDictionary(), repeatSeconds));

    public void CancelNotification(int id) => Service.Cancel(id);

    private static NotifyData ToData(Notification notification) => new(notification.Id, notification.UserData);

    /// <summary>Waits, so that the service can still report the click that opened the game.</summary>
    private static IEnumerator CleanAfterThisFrame()
    {
        // Resumes after the current frame, so anything scheduled between Init and then is
        // cancelled too.
        yield return null;
        Service.CancelAll();
    }
}
