namespace Marbolette.Game.Framework;

/// <summary>A model with events of its own, named by its own enumeration.</summary>
public abstract class ModelBase
{
    private readonly EventTable<Enum> _list = new();

    /// <summary>A listener is held once: adding it again moves it to the end.</summary>
    public void AddListener(Enum modelEvent, Action<object?> listener)
    {
        _list.Remove(modelEvent, listener);
        _list.Add(modelEvent, listener);
    }

    public void RemoveListener(Enum modelEvent, Action<object?> listener) => _list.Remove(modelEvent, listener);

    public void SendEvent(Enum modelEvent, object? param = null) => _list.Send(modelEvent, param);

    public void ClearAllEventListener() => _list.Clear();

    public virtual void Dispose() => ClearAllEventListener();
}
