namespace Marbolette.Game.Framework;

/// <summary>Listeners by event id. A send calls those that were listening when it began, in the order they were added.</summary>
internal sealed class EventTable<TId>
    where TId : notnull
{
    private readonly Dictionary<TId, Action<object?>?> _chains = [];

    public void Add(TId id, Action<object?> listener) => _chains[id] = _chains.GetValueOrDefault(id) + listener;

    public void Remove(TId id, Action<object?> listener) => _chains[id] = _chains.GetValueOrDefault(id) - listener;

    public void Send(TId id, object? param) => _chains.GetValueOrDefault(id)?.Invoke(param);

    public void Clear() => _chains.Clear();
}
