using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>The position of a scrolling view along its one axis, and how it moves: dragged, flung, bounced and snapped.</summary>
public sealed class Scroller
{
    private const float GlideSeconds = 0.4f;
    private const float WheelSeconds = 0.22f;
    private const float WheelStep = 110;

    /// <summary>A fling carries on for as far as it would go in this time at its first speed.</summary>
    private const float CoastSeconds = 0.33f;
    private const float SlowestFling = 120;
    private const float FastestFling = 7000;
    private const float LongestBounce = 48;
    private const float LongestPull = 160;

    private readonly ScrollView _view;
    private float _position;
    private float _grip;
    private float _wheelRemainder;
    private (float From, float To, float Seconds, float Elapsed)? _glide;

    internal Scroller(ScrollView view) => _view = view;

    /// <summary>The position has changed, for whatever reason.</summary>
    public event Action? Scrolled;

    /// <summary>A drag, a turn of the wheel or an animated scroll has come to rest.</summary>
    public event Action? Ended;

    /// <summary>Setting it stops any glide and keeps within the range. While a finger drags the view, the finger wins.</summary>
    public float Position
    {
        get => _position;
        set
        {
            if (!IsDragging)
                ScrollTo(value);
        }
    }

    public float ViewLength { get; private set; }

    public float ContentLength { get; private set; }

    /// <summary>The position at the far end.</summary>
    public float Max => MathF.Max(0, ContentLength - ViewLength);

    /// <summary>Whether finger and wheel move the view.</summary>
    public bool TouchEnabled { get; set; } = true;

    public bool Bounces { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Comes to rest with an item at the start of the view.</summary>
    public bool Snaps { get; set; }

    /// <summary>Snaps, and a fling goes no further than the next item.</summary>
    public bool Paged { get; set; }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || _glide != null;

    /// <summary>The content repeats without end, so the position has no limits.</summary>
    internal bool IsEndless { get; set; }

    internal bool CanScroll => IsEndless || Max > 0;

    /// <summary>Still coasting so fast that a touch is meant to stop it, not to click.</summary>
    internal bool IsCoasting => _glide is { Seconds: > GlideSeconds } glide && glide.Elapsed < glide.Seconds / 2;

    /// <summary>Where the present glide will end.</summary>
    internal float? Destination => _glide?.To;

    private bool RestsOnItems => Snaps || Paged;

    public void ScrollTo(float position, bool animated = false)
    {
        position = Clamp(position);
        if (animated && (IsMoving || position != _position))
        {
            Glide(position, GlideSeconds);
            return;
        }

        _glide = null;
        if (IsDragging)
            _grip += position - _position;
        Move(position);
    }

    internal void SetLengths(float view, float content)
    {
        ViewLength = view;
        ContentLength = content;
        if (!IsMoving)
            Move(Clamp(_position));
    }

    /// <summary>Follows content that has moved as a whole, without disturbing a drag or a glide.</summary>
    internal void Shift(float distance)
    {
        _position += distance;
        _grip += distance;
        if (_glide is { } glide)
            _glide = glide with { From = glide.From + distance, To = glide.To + distance };
    }

    internal void Redirect(float destination)
    {
        if (_glide is { } glide)
            _glide = glide with { To = Clamp(destination) };
    }

    /// <summary>A finger has come down, and later travel counts from here. True if that stopped a glide.</summary>
    internal bool Hold()
    {
        _grip = _position;
        if (_glide == null || !TouchEnabled)
            return false;
        _glide = null;
        return true;
    }

    internal void Drag(float travel)
    {
        IsDragging = true;
        _glide = null;
        var wanted = _grip - travel;
        var excess = wanted - Clamp(wanted);
        Move(Clamp(wanted) + (Bounces ? Resist(excess / 2, LongestPull) : 0));
    }

    /// <summary>Lets go at <paramref name="velocity"/>, which is positive towards the far end.</summary>
    internal void Release(float velocity)
    {
        IsDragging = false;
        var speed = MathF.Min(MathF.Abs(velocity), FastestFling);
        if (speed < SlowestFling || !(Inertia || Paged) || _position != Clamp(_position))
        {
            Glide(RestingPlace(_position), GlideSeconds);
            return;
        }

        var direction = MathF.Sign(velocity);
        var wanted = _position + direction * speed * CoastSeconds;
        var target = Paged ? Clamp(_view.NextStop(_position, direction)) : RestingPlace(wanted);
        if (Bounces && !RestsOnItems)
            target += Resist(wanted - target, LongestBounce);

        // The curve starts at three times its mean speed, so this takes over from the finger without a jolt.
        var seconds = 3 * MathF.Abs(target - _position) / speed;
        Glide(target, RestsOnItems ? Math.Clamp(seconds, WheelSeconds, Paged ? GlideSeconds : 3 * CoastSeconds) : seconds);
    }

    internal void Wheel(float notches)
    {
        var target = Destination ?? _position;
        if (RestsOnItems)
        {
            for (_wheelRemainder += notches; MathF.Abs(_wheelRemainder) >= 1; _wheelRemainder -= MathF.Sign(_wheelRemainder))
                target = _view.NextStop(target, MathF.Sign(_wheelRemainder));
        }
        else
        {
            target += notches * WheelStep;
        }

        if (Clamp(target) != (Destination ?? _position))
            Glide(Clamp(target), RestsOnItems ? GlideSeconds : WheelSeconds);
    }

    internal void Update()
    {
        if (_glide is not { } glide)
            return;
        glide.Elapsed += Time.UnscaledDelta;
        if (glide.Elapsed < glide.Seconds)
        {
            _glide = glide;
            Move(float.Lerp(glide.From, glide.To, Easing.Evaluate(Ease.CubicOut, glide.Elapsed / glide.Seconds)));
            return;
        }

        _glide = null;
        Move(glide.To);
        if (_position != Clamp(_position))
            Glide(Clamp(_position), GlideSeconds);
        else if (!IsMoving)
            Ended?.Invoke();
    }

    private static float Resist(float excess, float limit) => limit * excess / (MathF.Abs(excess) + limit);

    private float Clamp(float position) => IsEndless ? position : Math.Clamp(position, 0, Max);

    private float RestingPlace(float position)
    {
        position = Clamp(position);
        if (!RestsOnItems)
            return position;
        var after = _view.NextStop(position, 1);
        var before = Clamp(_view.NextStop(after, -1));
        after = Clamp(after);
        return after - position < position - before ? after : before;
    }

    private void Glide(float target, float seconds) => _glide = (_position, target, target == _position ? 0 : seconds, 0);

    private void Move(float position)
    {
        if (position == _position)
            return;
        _position = position;
        _view.OnScrolled();
        Scrolled?.Invoke();
    }
}
