using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Timers on real time. A callback has at most one: setting it again starts the wait afresh.</summary>
public static class UITimers
{
    private static readonly List<Timer> _timers = [];

    static UITimers()
    {
        GameLoop.On(FramePhase.Interface, Step);
        GameLoop.WakeFor(SecondsUntilDue);
    }

    public static void After(float seconds, Action callback) => Every(seconds, callback, times: 1);

    /// <summary>Fires at most once a frame, <paramref name="times"/> times or for ever with 0.</summary>
    /// <param name="owner">A widget whose disposal ends the timer.</param>
    public static void Every(float seconds, Action callback, int times = 0, Widget? owner = null)
    {
        Cancel(callback);
        _timers.Add(new Timer(seconds, callback, times, owner));
    }

    public static void Cancel(Action callback) => Find(callback)?.IsLive = false;

    private static Timer? Find(Action callback)
    {
        foreach (var timer in _timers)
        {
            if (timer.IsLive && timer.Callback == callback)
                return timer;
        }
        return null;
    }

    private static void Step()
    {
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].Step();
        _timers.RemoveAll(static timer => !timer.IsLive);
    }

    private static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var timer in _timers)
        {
            if (timer.IsLive)
                soonest = Math.Min(soonest, timer.SecondsLeft);
        }
        return soonest;
    }

    private sealed class Timer(float interval, Action callback, int times, Widget? owner)
    {
        // The time that passed before it was set does not count.
        private readonly int _setInFrame = Time.FrameCount;
        private float _elapsed;

        public Action Callback => callback;

        public double SecondsLeft => Math.Max(interval - _elapsed, 0);

        public bool IsLive
        {
            get => field && owner?.IsDisposed != true;
            set;
        } = true;

        public void Step()
        {
            if (!IsLive || Time.FrameCount == _setInFrame)
                return;
            _elapsed += Time.UnscaledDelta;
            if (_elapsed < interval)
                return;
            _elapsed = interval > 0 ? _elapsed % interval : 0;
            if (times > 0 && --times == 0)
                IsLive = false;
            Guard.Run(callback);
        }
    }
}
