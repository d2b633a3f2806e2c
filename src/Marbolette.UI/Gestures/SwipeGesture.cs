using System.Numerics;

namespace Marbolette.UI;

/// <summary>Reports a finger's steps over a widget and its speed when it lifts, in stage units with y downward.</summary>
public sealed class SwipeGesture : IDisposable
{
    private readonly VelocityTracker _tracker = new();
    private readonly Widget _host;
    private bool _isFollowing;
    private bool _isSwiping;

    public SwipeGesture(Widget host)
    {
        _host = host;
        host.TouchBegan += OnTouchBegan;
        host.TouchMoved += OnTouchMoved;
        host.TouchEnded += OnTouchEnded;
    }

    /// <summary>The finger has come down.</summary>
    public event Action? Began;

    /// <summary>Gives each step, once the finger has gone further than <see cref="Stage.DragThreshold"/>.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>A finger that moved has lifted; gives its velocity in units a second.</summary>
    public event Action<Vector2>? Ended;

    public void Dispose()
    {
        _host.TouchBegan -= OnTouchBegan;
        _host.TouchMoved -= OnTouchMoved;
        _host.TouchEnded -= OnTouchEnded;
    }

    private void OnTouchBegan(PointerEvent e)
    {
        _isFollowing = true;
        _isSwiping = false;
        _tracker.Start(e.Position);
        Began?.Invoke();
    }

    private void OnTouchMoved(PointerEvent e)
    {
        if (!_isFollowing)
            return;
        _tracker.Add(e.Position);

        // A list inside the host that is being dragged keeps the touch to itself.
        var isTaken = ScrollView.InHand is { } view && view != _host && view.IsWithin(_host);
        _isSwiping = !isTaken && (_isSwiping || Vector2.Distance(e.Position, e.Start) > Stage.DragThreshold);
        if (_isSwiping)
            Moved?.Invoke(e.Delta);
    }

    private void OnTouchEnded(PointerEvent e)
    {
        var wasSwiping = _isSwiping;
        _isFollowing = _isSwiping = false;
        if (wasSwiping)
            Ended?.Invoke(_tracker.Velocity);
    }
}
