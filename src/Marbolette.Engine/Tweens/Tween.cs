using System.Numerics;

namespace Marbolette.Engine;

/// <summary>
/// A value eased over game time. The rule for interruption: a tween that <see cref="Drives"/> a named channel of its owner
/// stops the tween that drove it before, where it is and without its completion.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> _running = [];

    private readonly Action<float> _apply;
    private readonly float _duration;
    private Ease _ease = Ease.QuadOut;
    private float _elapsed;
    private int _passes = 1;
    private bool _yoyo;
    private bool _unscaled;
    private object? _owner;
    private string? _channel;
    private Action? _updated;
    private Action? _completed;

    static Tween() => GameLoop.WakeFor(SecondsUntilDue);

    private Tween(float seconds, Action<float> apply)
    {
        _duration = seconds;
        _apply = apply;
        _running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public static Tween To(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(seconds, t => apply(Vector3.Lerp(from, to, t)));

    /// <summary>Stops the owner's tweens, or only the one on <paramref name="channel"/>, without completing them.</summary>
    public static void StopAll(object owner, string? channel = null)
    {
        foreach (var tween in _running)
        {
            if (tween.Matches(owner, channel))
                tween.Stop();
        }
    }

    public static bool IsDriving(object owner, string? channel = null)
    {
        foreach (var tween in _running)
        {
            if (tween.Matches(owner, channel))
                return true;
        }
        return false;
    }

    /// <summary>Sets the curve, which is <see cref="Ease.QuadOut"/> otherwise.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Leaves the value alone for the first <paramref name="seconds"/>.</summary>
    public Tween After(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs <paramref name="passes"/> times, or for ever with 0; a yoyo runs every other pass backwards.</summary>
    public Tween Repeat(int passes, bool yoyo = false)
    {
        _passes = passes;
        _yoyo = yoyo;
        return this;
    }

    /// <summary>Goes on while game time is paused.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Names the owner and, if given, takes its <paramref name="channel"/> over.</summary>
    public Tween Drives(object owner, string? channel = null)
    {
        if (channel is not null)
            StopAll(owner, channel);
        _owner = owner;
        _channel = channel;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _updated += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end and completes.</summary>
    public void Finish()
    {
        if (!IsRunning)
            return;
        Stop();
        if (Show(_yoyo && _passes % 2 == 0 ? 0 : 1))
            Guard.Run(_completed);
    }

    internal static void StepAll()
    {
        // A tween made by a callback starts in the next frame.
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].Step();
        _running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var tween in _running)
        {
            // One that waits out its delay needs no frame before the delay ends.
            if (tween.IsRunning)
                soonest = Math.Min(soonest, tween._elapsed >= 0 ? 0 : Time.RealSecondsOf(-tween._elapsed, tween._unscaled));
        }
        return soonest;
    }

    private bool Matches(object owner, string? channel) => IsRunning && _owner == owner && (channel is null || _channel == channel);

    private void Step()
    {
        if (!IsRunning)
            return;
        _elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed < 0)
            return;
        if (_duration <= 0 || (_passes > 0 && _elapsed >= _duration * _passes))
        {
            Finish();
            return;
        }

        var pass = (int)(_elapsed / _duration);
        var t = _elapsed / _duration - pass;
        if (!Show(Easing.Evaluate(_ease, _yoyo && pass % 2 == 1 ? 1 - t : t)))
            Stop();
    }

    private bool Show(float progress) => Guard.Run(_apply, progress) && Guard.Run(_updated);
}
