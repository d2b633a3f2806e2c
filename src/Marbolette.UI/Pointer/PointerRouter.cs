/*
 * Finds the widget under the pointer and raises events on the chain from it up to the root. Route
 * refreshes _event and _under, then raises the roll events, handles the touch through Begin, Move
 * and End, and sends the wheel last. _pressed keeps the widgets that heard the touch begin, so
 * they go on hearing it wherever the pointer goes. CancelClick clears _mayClick, and End then
 * raises no click.
 */
using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Turns each frame's input into the widgets' pointer events.</summary>
internal sealed class PointerRouter
{
    // A press that ends further away than this was a stroke, not a click.
    private const float ClickReach = 48;

    private readonly PointerEvent _event = new();
    private readonly WidgetDrag _drag = new();

    // Each chain runs from a widget up to the root.
    private readonly List<Widget> _under = [];
    /// <summary>
    /// The chain of the previous frame, until Roll replaces it with _under.
    /// </summary>
    private readonly List<Widget> _hovered = [];
    private readonly List<Widget> _pressed = [];
    private readonly List<Widget> _bubbling = [];
    private bool _mayClick;

    public Vector2 Position => _event.Position;

    public bool IsTouching { get; private set; }

    public Widget? Target { get; private set; }

    public void Route()
    {
        var touch = Input.Touch;
        // Without a touch or a hovering pointer this is null, and the last position is kept.
        var pixel = touch.Phase == TouchPhase.None ? Input.Hover : touch.Position;
        _event.Position = pixel / Stage.Scale ?? Position;
        _event.Delta = touch.Delta / Stage.Scale;
        _event.Wheel = Input.Wheel;

        // A drag that leaves the window stays on whatever lies along that edge.
        Target = pixel is null ? null : Stage.HitTest(Vector2.Clamp(Position, default, Stage.Size - new Vector2(0.01f)));
        // With nothing hit the chain starts at the root, because Roll and Bubble read its first
        // widget.
        ListChain(Target ?? Stage.Root, _under);
        Roll();

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin();
                break;
            case TouchPhase.Moved:
                Move();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                End(touch.Phase == TouchPhase.Canceled);
                break;
        }
        if (_event.Wheel != default)
            Bubble(PointerEventKind.Wheeled, _under);
    }

    /// <summary>Clicks a widget as the pointer would, at its middle, without moving the pointer.</summary>
    public void ClickOn(Widget widget)
    {
        // Has its own event and chain, so a call from inside a handler leaves the event in
        // progress as it was.
        var click = new PointerEvent();
        click.Position = click.Start = widget.LocalToStage(widget.Size / 2);
        var chain = new List<Widget>();
        ListChain(widget, chain);
        Bubble(PointerEventKind.Clicked, chain, click);
    }

    public void CancelClick()
    {
        if (!_mayClick)
            return;
        // Cleared first, so that a handler which cancels again returns at once and each press is
        // canceled only once.
        _mayClick = false;
        // This can run in the middle of another handler, so Current is put back after the others
        // have been told.
        var current = _event.Current;
        foreach (var widget in _pressed)
            widget.Raise(PointerEventKind.ClickCanceled, _event);
        _event.Current = current;
    }

    private static void ListChain(Widget? widget, List<Widget> chain)
    {
        chain.Clear();
        for (; widget is not null; widget = widget.Parent)
            chain.Add(widget);
    }

    /// <summary>
    /// Widgets in both chains hear nothing. Moving between two buttons of one panel raises events
    /// on the buttons but not on the panel.
    /// </summary>
    private void Roll()
    {
        _event.Target = _under[0];
        RaiseOnOthers(PointerEventKind.RolledOut, _hovered, except: _under);
        RaiseOnOthers(PointerEventKind.RolledOver, _under, except: _hovered);
        _hovered.Clear();
        _hovered.AddRange(_under);
    }

    private void Begin()
    {
        IsTouching = _mayClick = true;
        _event.Start = Position;
        _pressed.Clear();
        // Holds the whole chain while the event bubbles, so a click canceled by a handler is
        // reported to all of it. Afterwards only those who heard the touch stay: if the second of
        // four stops it, two are left, and the others can't be dragged either.
        _pressed.AddRange(_under);
        var heard = Bubble(PointerEventKind.TouchBegan, _under);
        _pressed.RemoveRange(heard, _pressed.Count - heard);
        _drag.Begin(_pressed, _event);
    }

    private void Move()
    {
        if (!IsTouching)
            return;
        // Moves the dragged widget first, so TouchMoved handlers find it at its new place.
        _drag.Move(_event);
        Bubble(PointerEventKind.TouchMoved, _pressed);
    }

    private void End(bool canceled)
    {
        if (!IsTouching)
            return;
        // Only the distance between the two ends counts, not the path. ClickCanceled is heard
        // before TouchEnded.
        if (canceled || Vector2.Distance(_event.Start, Position) > ClickReach)
            CancelClick();
        IsTouching = false;
        _drag.End(_event);

        _event.Target = _under[0];
        // Widgets under the release hear the end even if they missed the beginning. Neither call
        // bubbles, so Stop holds nobody back.
        RaiseOnOthers(PointerEventKind.TouchEnded, _under, except: _pressed);
        RaiseOnOthers(PointerEventKind.TouchEnded, _pressed, except: null);
        // Read after the handlers above, which may still have canceled the click.
        if (_mayClick)
            Click();
        _mayClick = false;
        _pressed.Clear();
    }

    // The click goes to the innermost widget that was under both the press and the release.
    private void Click()
    {
        foreach (var widget in _pressed)
        {
            // A TouchEnded handler may have taken the widget off the stage.
            if (!widget.OnStage || !_under.Contains(widget))
                continue;
            // Built afresh from the parents, so ancestors dropped from _pressed can hear the click
            // too.
            ListChain(widget, _bubbling);
            Bubble(PointerEventKind.Clicked, _bubbling);
            return;
        }
    }

    /// <summary>Returns how many widgets heard it.</summary>
    private int Bubble(PointerEventKind kind, List<Widget> chain) => Bubble(kind, chain, _event);

    private static int Bubble(PointerEventKind kind, List<Widget> chain, PointerEvent e)
    {
        e.Target = chain[0];
        e.IsStopped = false;
        var heard = 0;
        // The widget that stops the event is counted as having heard it.
        while (heard < chain.Count && !e.IsStopped)
            chain[heard++].Raise(kind, e);
        return heard;
    }

    private void RaiseOnOthers(PointerEventKind kind, List<Widget> chain, List<Widget>? except)
    {
        foreach (var widget in chain)
        {
            if (except?.Contains(widget) != true)
                widget.Raise(kind, _event);
        }
    }
}
