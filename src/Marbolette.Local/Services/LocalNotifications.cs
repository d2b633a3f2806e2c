using System.Text.Json;

namespace Marbolette.Local;

/// <summary>Keeps the schedule of notifications in the data folder, and shows those that fall due while the game runs.</summary>
public sealed class LocalNotifications : StandIn, INotificationService
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions _json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<Notification> _pending = [];
    private string _saved = "[]";
    private bool _started;
    private bool _handOver;
    private bool _changed;

    public event Action<Notification>? Clicked;

    public event Action<IReadOnlyList<Notification>>? Received;

    /// <summary>With none, a notification passes unseen.</summary>
    public INotifier? Notifier { get; set; }

    public bool IsAllowed => Notifier is not null && !Fails;

    public IReadOnlyList<Notification> Pending => _pending;

    public void Start(bool handOver)
    {
        _handOver = handOver;
        if (_started)
            return;
        _started = true;
        Load();

        // Those that fell due while the game was closed have had their moment.
        TakeDue();
        GameLoop.On(FramePhase.Update, DeliverDue);
        GameLoop.WakeFor(SecondsUntilDue);
        GameLoop.On(FramePhase.Commit, SaveChanges);
    }

    public void Schedule(Notification notification)
    {
        Cancel(notification.Id);
        _pending.Add(notification);
        _changed = true;
    }

    public void Cancel(int id) => _changed |= _pending.RemoveAll(notification => notification.Id == id) > 0;

    public void CancelAll()
    {
        _changed |= _pending.Count > 0;
        _pending.Clear();
    }

    /// <summary>
    /// Reports that the player has clicked a notification, on any thread, and brings the game to the front as a phone
    /// does its app.
    /// </summary>
    public void Click(Notification notification)
    {
        MainThread.Post(static () => GameLoop.Host.BringToFront());
        Answer(() => Clicked?.Invoke(notification));
    }

    private void Load()
    {
        if (DataFolder.ReadText(FileName) is not { } text)
            return;
        try
        {
            _pending.AddRange((JsonSerializer.Deserialize<Notification?[]>(text, _json) ?? []).OfType<Notification>());
            _saved = text;
        }
        catch (JsonException)
        {
            DataFolder.SetAside(FileName);
        }
    }

    /// <summary>The game schedules the same again whenever it loses focus, which is not worth a write.</summary>
    private void SaveChanges()
    {
        if (!_changed)
            return;
        _changed = false;
        var text = JsonSerializer.Serialize(_pending.OrderBy(notification => notification.Id), _json);
        if (text != _saved && DataFolder.Write(FileName, text))
            _saved = text;
    }

    private void DeliverDue()
    {
        if (_pending.Count > 0 && TakeDue() is { } due && !Fails)
            Deliver(due);
    }

    private double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var notification in _pending)
            soonest = Math.Min(soonest, (notification.Trigger - WallClock.Now).TotalSeconds);
        return soonest;
    }

    private void Deliver(List<Notification> due)
    {
        if (_handOver)
            Answer(() => Received?.Invoke(due));
        else
            due.ForEach(notification => Notifier?.Show(notification.Title, notification.Text, () => Click(notification)));
    }

    /// <summary>
    /// Takes what is due off the schedule, moving those that repeat on to their next time. Null if nothing is due.
    /// </summary>
    private List<Notification>? TakeDue()
    {
        var now = WallClock.Now;
        List<Notification>? due = null;
        for (var i = 0; i < _pending.Count; i++)
        {
            var notification = _pending[i];
            if (notification.Trigger > now)
                continue;

            (due ??= []).Add(notification);
            _changed = true;
            if (notification.RepeatSeconds > 0)
            {
                var rounds = Math.Floor((now - notification.Trigger).TotalSeconds / notification.RepeatSeconds) + 1;
                var next = notification.Trigger.AddSeconds(rounds * notification.RepeatSeconds);
                _pending[i] = notification with { Trigger = next };
            }
            else
            {
                _pending.RemoveAt(i--);
            }
        }
        return due;
    }
}
