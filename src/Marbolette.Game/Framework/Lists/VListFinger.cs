/*
 * Wires a SwipeGesture to the host's scroll: InitGesture must come first, moves then drag the
 * position, and a quick vertical release inside the range starts a tween that glides on. While
 * _tEnd holds that tween, drags are ignored and the scroll's own touch handling is off.
 * EndInertia, run by a new gesture, a wheel turn or the tween's end, restores both.
 */
namespace Marbolette.Game.Framework;

/// <summary>Gives a vertical list a flick of its own: after a fast swipe it scrolls on for a fixed time, slowing down.</summary>
public sealed class VListFinger : IDisposable
{
    private const float gValue = 1.8f;
    private const float scaleValue = 0.9f;
    private const float SlowestFlick = 2;

    private SwipeGesture? _gesture;
    private ListView _lstHost = null!;
    private Tween? _tEnd;

    public bool Enable { private get; set; }

    public void InitGesture(ListView host)
    {
        Enable = true;
        _lstHost = host;
        host.Scroll.Bounces = true;
        host.Scroll.Snaps = false;
        host.Scroll.TouchEnabled = true;
        host.Wheeled += _ => EndInertia();
        _gesture = new SwipeGesture(host);
        _gesture.Began += EndInertia;
        _gesture.Moved += OnSwipeMove;
        _gesture.Ended += OnSwipeEnd;
    }

    /// <summary>Stops the flick, which would otherwise overrule a scroll that code starts.</summary>
    public void EndInertia()
    {
        _tEnd?.Stop();
        _tEnd = null;
        _lstHost.Scroll.TouchEnabled = true;
    }

    public void Dispose()
    {
        _tEnd?.Stop();
        _gesture?.Dispose();
    }

    private void OnSwipeMove(Vector2 step)
    {
        if (Enable && _tEnd is null)
            _lstHost.Scroll.Position -= step.Y;
    }

    private void OnSwipeEnd(Vector2 velocity)
    {
        var scroll = _lstHost.Scroll;
        // The rounded square root is what SlowestFlick is compared with: a velocity of 4 gives 2
        // and passes, one of 2 gives 1 and does not.
        var speed = MathF.Round(MathF.Sqrt(Math.Abs(velocity.Y)));
        var isInside = scroll.Position > 0 && scroll.Position < scroll.Max;
        if (!Enable || !isInside || Math.Abs(velocity.Y) <= Math.Abs(velocity.X) || speed < SlowestFlick)
            return;

        // A velocity of -400 gives speed 20 and a distance of 400 * 0.9 / 1.8 = 200; the sign is
        // turned as in OnSwipeMove, where the position falls as Y grows.
        var distance = -Math.Sign(velocity.Y) * speed * speed * scaleValue / gValue;
        var glide = Tween.To(scroll.Position, scroll.Position + distance, scaleValue, position => scroll.Position = position);
        _tEnd = _lstHost.Own(glide, nameof(VListFinger)).Eased(Ease.CubicOut).OnComplete(EndInertia);
        scroll.TouchEnabled = false;
    }
}
