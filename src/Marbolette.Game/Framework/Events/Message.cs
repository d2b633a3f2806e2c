namespace Marbolette.Game.Framework;

/// <summary>The game's event bus. Every listener has run by the time <see cref="Send"/> returns; nothing is caught.</summary>
public static class Message
{
    private static readonly EventTable<MsgType> _list = new();

    /// <summary>A listener added twice runs twice.</summary>
    public static void AddListener(MsgType type, Action<object?> listener) => _list.Add(type, listener);

    public static void RemoveListener(MsgType type, Action<object?> listener) => _list.Remove(type, listener);

    public static void Send(MsgType type, object? param = null) => _list.Send(type, param);
}
