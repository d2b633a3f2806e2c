using System.Collections;

namespace Marbolette.Local;

/// <summary>A service that runs inside the game's process. Like a real one, it can fail, be slow or never answer.</summary>
public abstract class StandIn
{
    [ThreadStatic]
    private static bool _isAnswering;

    /// <summary>Raised on the caller's thread when the game first asks the service to start.</summary>
    public event Action? Started;

    public bool Fails { get; set; }

    public bool IsSilent { get; set; }

    /// <summary>The seconds that each answer is held back.</summary>
    public float Delay { get; set; }

    protected void OnStarted() => Started?.Invoke();

    /// <summary>
    /// Gives an answer on a worker thread. One that is asked for within another follows on that thread, in order.
    /// </summary>
    protected void Answer(Action answer)
    {
        if (IsSilent)
            return;
        if (Delay > 0)
            MainThread.Post(() => Routine.Start(AnswerLater(answer)));
        else if (_isAnswering)
            answer();
        else
            RunOnWorker(answer);
    }

    private static void RunOnWorker(Action answer) => Jobs.Run(() =>
    {
        _isAnswering = true;
        var sound = Guard.Run(answer);
        _isAnswering = false;
        return sound;
    });

    private IEnumerator AnswerLater(Action answer)
    {
        yield return Wait.RealSeconds(Delay);
        RunOnWorker(answer);
    }
}
