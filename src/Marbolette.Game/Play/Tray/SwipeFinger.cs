namespace Marbolette.Game.Play;

/// <summary>Reads a finger over a tray: sideways it picks a piece up, up and down it scrolls, and it can flick the list.</summary>
public sealed class SwipeFinger : IDisposable
{
    /// <summary>A pull must go further sideways than this.</summary>
    private const float PickInsti = 4;

    /// <summary>A pull must point more than 25 degrees away from the vertical; this is the tangent.</summary>
    private const float PickInstiRatio = 0.46631f;

    private const float gValue = 1.8f;

    /// <summary>A factor of the flick's distance, and its seconds.</summary>
    private const float scaleValue = 0.9f;

    private const int LeastFlick = 2;

    private readonly ListView _lstHost;
    private readonly SwipeGesture _gesture;
    private Tween? _tEnd;

    /// <summary>The steps that are too small to be judged yet. A slow mouse never moves far in one frame.</summary>
    private Vector2 _pull;

    public SwipeFinger(ListView host)
    {
        _lstHost = host;
        _gesture = new SwipeGesture(host);
        _gesture.Began += OnSwipeBegin;
        _gesture.Moved += OnSwipeMove;
        _gesture.Ended += OnSwipeEnd;
        host.Wheeled += _ => StopFlick();
    }

    /// <summary>The slot that the touch went down on.</summary>
    public static UIPieceHolder? CurTouchHolder { get; private set; }

    public bool Enable { get; set; } = true;

    public static void OnHolderIn(UIPieceHolder holder) => CurTouchHolder = holder;

    public static void OnHolderOut(UIPieceHolder holder)
    {
        if (CurTouchHolder == holder)
            CurTouchHolder = null;
    }

    /// <summary>Stops a flick where it is, and gives the list its own scrolling back.</summary>
    public void StopFlick()
    {
        _tEnd?.Stop();
        _tEnd = null;
        _lstHost.Scroll.TouchEnabled = !JigsawFinger.Dragging;
    }

    public void Dispose()
    {
        _tEnd?.Stop();
        _gesture.Dispose();
    }

    private void OnSwipeBegin()
    {
        _pull = default;
        StopFlick();
    }

    private void OnSwipeMove(Vector2 step)
    {
        if (!Enable || _tEnd is not null)
            return;

        _pull += step;
        var (sideways, upright) = (Math.Abs(_pull.X), Math.Abs(_pull.Y));
        if (sideways > PickInsti && sideways > PickInstiRatio * upright && CurTouchHolder is { } slot)
        {
            JigsawFinger.PickUpItemOnUI(slot.jigsawPiece);
            return;
        }

        if (PickInstiRatio * upright > PickInsti)
            _pull = default;
        _lstHost.Scroll.Position -= step.Y;

        // Only a finger that has gone above or below its slot has left it. To leave it sideways is to pull.
        if (CurTouchHolder is { } marked && marked.StageToLocal(Stage.Pointer).Y is < 0 or > GlobalDef.PieceHolderSize)
            OnHolderOut(marked);
    }

    private void OnSwipeEnd(Vector2 velocity)
    {
        var scroll = _lstHost.Scroll;
        if (!Enable || scroll.Position <= 0 || scroll.Position >= scroll.Max || Math.Abs(velocity.Y) <= Math.Abs(velocity.X))
            return;
        var v = MathF.Round(MathF.Sqrt(Math.Abs(velocity.Y)));
        if (v < LeastFlick)
            return;

        StopFlick();
        scroll.TouchEnabled = false;
        var distance = -Math.Sign(velocity.Y) * v * v * scaleValue / gValue;
        _tEnd = Tween.To(scroll.Position, scroll.Position + distance, scaleValue, position => scroll.Position = position)
            .Eased(Ease.CubicOut)
            .OnComplete(StopFlick);
    }
}
