using System.Collections;

namespace Marbolette.Engine;

/// <summary>What a <see cref="Routine"/> yields to wait longer than a frame.</summary>
public static class Wait
{
    /// <summary>Waits in game time.</summary>
    public static IEnumerator Seconds(float seconds) => new GameSeconds(seconds);

    public static IEnumerator RealSeconds(float seconds) => new RealTime(seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    /// <summary>A wait that knows its end, so that a host which sleeps between frames need not wake before it.</summary>
    internal abstract class Timed : IEnumerator
    {
        /// <summary>Real seconds from now until the wait ends.</summary>
        public abstract double SecondsLeft { get; }

        public object? Current => null;

        public abstract bool MoveNext();

        public void Reset() => throw new NotSupportedException();
    }

    // Steps as a loop over frames would: the first step only starts the wait, and each later one takes off the frame's time.
    private sealed class GameSeconds(float seconds) : Timed
    {
        private float _left = seconds;
        private bool _started;

        public override double SecondsLeft => Time.RealSecondsOf(Math.Max(_left, 0));

        public override bool MoveNext()
        {
            if (_started)
                _left -= Time.Delta;
            _started = true;
            return _left > 0;
        }
    }

    private sealed class RealTime(float seconds) : Timed
    {
        private float? _end;

        public override double SecondsLeft => _end is { } end ? Math.Max(end - Time.RealNow, 0) : 0;

        public override bool MoveNext()
        {
            _end ??= Time.RealNow + seconds;
            return Time.RealNow < _end;
        }
    }
}
