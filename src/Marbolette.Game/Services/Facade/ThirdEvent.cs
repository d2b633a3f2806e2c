namespace Marbolette.Game.Services;

/// <summary>Takes an action from any thread, and runs it later on the main thread.</summary>
public delegate void ThirdEventMainThread(Action action);

/// <summary>Carries what the outside services report, on any thread, to listeners on the main thread.</summary>
public sealed class ThirdEvent
{
    private readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>> _list = [];
    private volatile ThirdEventMainThread? _eventMainThread;

    private ThirdEvent()
    {
    }

    public static ThirdEvent inst { get; } = new();

    /// <summary>Installs the queue, unless there is one. Events raised before that are dropped.</summary>
    public void Init(ThirdEventMainThread mainThread) => _eventMainThread ??= mainThread;

    /// <summary>A listener that is added again moves to the end, and is still called once.</summary>
    public void AddListener(THIRD_EVENT_TYPE id, Action<object?> listener) =>
        _list[id] = _list.GetValueOrDefault(id) - listener + listener;

    public void RemoveListener(THIRD_EVENT_TYPE id, Action<object?> listener)
    {
        if (_list.GetValueOrDefault(id) - listener is { } rest)
            _list[id] = rest;
        else
            _list.Remove(id);
    }

    /// <summary>May be called from any thread. The listeners are looked up when the event is delivered.</summary>
    public void SendEvent(THIRD_EVENT_TYPE id, object? argument = null) =>
        _eventMainThread?.Invoke(() => Guard.Run(_list.GetValueOrDefault(id), argument));
}
