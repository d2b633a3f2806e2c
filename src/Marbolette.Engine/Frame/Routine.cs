using System.Collections;

namespace Marbolette.Engine;

/// <summary>
/// Work spread over frames. Its steps yield null to wait a frame, or other steps (see <see cref="Wait"/>) to run them first.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> _running = [];

    private readonly Stack<IEnumerator> _steps = new();
    private readonly object? _owner;
    private int _steppedInFrame;

    static Routine() => GameLoop.WakeFor(SecondsUntilDue);

    private Routine(IEnumerator steps, object? owner)
    {
        _steps.Push(steps);
        _owner = owner;
    }

    /// <summary>It has run to its end, thrown, or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and then once a frame.</summary>
    public static Routine Start(IEnumerator steps, object? owner = null)
    {
        var routine = new Routine(steps, owner);
        _running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(object owner)
    {
        foreach (var routine in _running)
        {
            if (routine._owner == owner)
                routine.Stop();
        }
    }

    public void Stop() => IsDone = true;

    internal static void StepAll()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i]._steppedInFrame != Time.FrameCount)
                _running[i].Step();
        }
        _running.RemoveAll(static routine => routine.IsDone);
    }

    // A routine that waits a frame at a time wants every frame; one that waits out a time, only the frame at its end.
    private static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in _running)
        {
            if (!routine.IsDone && routine._steps.TryPeek(out var top))
                soonest = Math.Min(soonest, top is Wait.Timed timed ? timed.SecondsLeft : 0);
        }
        return soonest;
    }

    private void Step()
    {
        _steppedInFrame = Time.FrameCount;
        try
        {
            while (!IsDone)
            {
                var top = _steps.Peek();
                if (!top.MoveNext())
                    Finish();
                else if (top.Current is IEnumerator nested)
                    _steps.Push(nested);
                else
                    return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
            Stop();
        }
    }

    private void Finish()
    {
        _steps.Pop();
        if (_steps.Count == 0)
            Stop();
    }
}
