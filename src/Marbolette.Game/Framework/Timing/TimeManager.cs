namespace Marbolette.Game.Framework;

/// <summary>Timers in game time. A timer fires at most once a frame, and stands still while the game is paused.</summary>
public static class TimeManager
{
    private const int Endless = 0;
    private const float NextFrame = 0.001f;

    private static readonly List<TimerStruct> _timers = [];
    private static readonly List<Action> _due = [];
    private static float _playingTime;
    private static uint _timeId;

    static TimeManager() => GameLoop.WakeFor(SecondsUntilDue);

    /// <summary>Adds a timer that fires <paramref name="repeatCount"/> times, or for ever with 0, and returns its id.</summary>
    public static uint Add(float interval, Action callBack, int repeatCount, object? target = null)
    {
        _timers.Add(new TimerStruct(++_timeId, interval, callBack, target) { repeatCount = repeatCount, curTime = interval });
        return _timeId;
    }

    /// <summary>Adds a timer and returns its id. The target is only a tag for <see cref="Remove(object)"/>.</summary>
    public static uint Add(float delaySecond, Action callBack, bool isLoop = false, object? target = null) =>
        Add(delaySecond, callBack, isLoop ? Endless : 1, target);

    public static void CallLater(Action callback, object? target = null) => Add(NextFrame, callback, 1, target);

    /// <summary>Removes the callback's timers, or only the last of them, and returns how many it had.</summary>
    public static int Remove(Action callback, bool removeAll = true)
    {
        var matches = _timers.FindAll(timer => timer.callBack == callback);
        foreach (var timer in removeAll ? matches : matches.TakeLast(1))
            _timers.Remove(timer);
        return matches.Count;
    }

    public static void Remove(object? target) => _timers.RemoveAll(timer => target is not null && timer.target == target);

    public static void Remove(uint timerId) => _timers.RemoveAll(timer => timer.timerId == timerId);

    public static void ClearInvoke() => _timers.Clear();

    public static float GetPlayingTime() => _playingTime;

    public static void Update(float deltaTime)
    {
        if (deltaTime == 0)
            return;
        _playingTime += deltaTime;

        // Callbacks run only once every timer has moved, so they are free to add and remove timers.
        _due.Clear();
        for (var i = 0; i < _timers.Count; i++)
        {
            var timer = _timers[i];
            timer.curTime -= deltaTime;
            if (timer.curTime > 0)
                continue;

            _due.Add(timer.callBack);
            if (timer.repeatCount > Endless && --timer.repeatCount == 0)
                _timers.RemoveAt(i--);
            else
                timer.curTime = Math.Max(0, timer.curTime + timer.timerDelay);
        }

        foreach (var callback in _due)
        {
            if (!Guard.Run(callback))
                Remove(callback);
        }
    }

    private static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var timer in _timers)
            soonest = Math.Min(soonest, Math.Max(timer.curTime, 0));
        return Time.RealSecondsOf(soonest);
    }

    private sealed record TimerStruct(uint timerId, float timerDelay, Action callBack, object? target)
    {
        public int repeatCount;

        /// <summary>The time left until it fires.</summary>
        public float curTime;
    }
}
