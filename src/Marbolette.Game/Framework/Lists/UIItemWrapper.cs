namespace Marbolette.Game.Framework;

/// <summary>A light list cell whose real content comes a little later, so that a list does not build it all in one frame.</summary>
public sealed class UIItemWrapper : Component
{
    public const string URL = "ui://37b09f24git5wdn";

    /// <summary>How long content whose turn has come waits again while it is put off.</summary>
    private const float PutOffSeconds = 0.25f;

    private IWrapperItem? _item;
    private calleeFetchItemInst? calleeFetchInst;
    private Func<bool>? _putOff;

    public delegate IWrapperItem calleeFetchItemInst(UIItemWrapper wrapper);

    /// <summary>Called whenever content has been placed.</summary>
    public calleeVoid? onItemAdded { get; set; }

    /// <summary>The cell's place in its list.</summary>
    public int index { get; set; } = -1;

    /// <summary>Places what <paramref name="fetcher"/> gives, at once or after a delay, instead of what was still to come.</summary>
    /// <param name="putOff">Asked when the delay is over: while it is true, the content waits a little longer.</param>
    public void DelayWrap(float delaySec, calleeFetchItemInst fetcher, Func<bool>? putOff = null)
    {
        (calleeFetchInst, _putOff) = (fetcher, putOff);
        UITimers.Cancel(WrapInTurn);
        if (delaySec > 0)
            this.After(delaySec, WrapInTurn);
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

    private void WrapInTurn()
    {
        if (_putOff?.Invoke() == true)
            this.After(PutOffSeconds, WrapInTurn);
        else
            Wrap();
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
