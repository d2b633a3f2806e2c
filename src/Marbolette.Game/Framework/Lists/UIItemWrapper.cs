namespace Marbolette.Game.Framework;

/// <summary>A light list cell whose real content comes a little later, so that a list does not build it all in one frame.</summary>
public sealed class UIItemWrapper : Component
{
    public const string URL = "ui://37b09f24git5wdn";

    private IWrapperItem? _item;
    private calleeFetchItemInst? calleeFetchInst;

    public delegate IWrapperItem calleeFetchItemInst(UIItemWrapper wrapper);

    /// <summary>Called whenever content has been placed.</summary>
    public calleeVoid? onItemAdded { get; set; }

    /// <summary>The cell's place in its list.</summary>
    public int index { get; set; } = -1;

    /// <summary>Places what <paramref name="fetcher"/> gives, at once or after a delay, instead of what was still to come.</summary>
    public void DelayWrap(float delaySec, calleeFetchItemInst fetcher)
    {
        calleeFetchInst = fetcher;
        UITimers.Cancel(Wrap);
        if (delaySec > 0)
            this.After(delaySec, Wrap);
        else
            Wrap();
    }

    public T? GetItem<T>()
        where T : class =>
        _item as T;

    public void RemoveExItem()
    {
        if (_item is not { } item)
            return;
        _item = null;
        Remove(item.obj);
        item.OnRemovedWrapper();
    }

    public override void Dispose()
    {
        RemoveExItem();
        base.Dispose();
    }

    private void Wrap()
    {
        RemoveExItem();
        _item = calleeFetchInst!(this);
        Add(_item.obj);
        _item.OnAdd2Wrapper();
        onItemAdded?.Invoke();
    }
}
