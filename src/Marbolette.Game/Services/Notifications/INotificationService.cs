namespace Marbolette.Game.Services;

/// <summary>The service that keeps and shows local notifications. Its notices may come on any thread.</summary>
public interface INotificationService
{
    event Action<Notification>? Clicked;

    event Action<IReadOnlyList<Notification>>? Received;

    bool IsAllowed { get; }

    /// <param name="handOver">Notifications that fall due are given to <see cref="Received"/> instead of being shown.</param>
    void Start(bool handOver);

    /// <summary>Replaces any notification with the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();
}
