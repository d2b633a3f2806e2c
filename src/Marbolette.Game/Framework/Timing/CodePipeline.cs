namespace Marbolette.Game.Framework;

/// <summary>The main thread's work queue. It runs actions in order, as many a frame as fit a small budget of real time.</summary>
public static class CodePipeline
{
    private const float PROCESS_DUR_SEC = 0.016f;

    private static readonly Queue<Action> _lstCallee = new();
    private static bool _hasInit;

    public static void Init()
    {
        if (_hasInit)
            return;
        _hasInit = true;
        // A step of the frame rather than a routine, so that an empty queue lets an idle game sleep.
        GameLoop.On(FramePhase.Routines, ProcessPopCallee);
        GameLoop.WakeFor(static () => _lstCallee.Count > 0 ? 0 : double.PositiveInfinity);
    }

    public static void Push4Invoke(Action callee) => _lstCallee.Enqueue(callee);

    private static void ProcessPopCallee()
    {
        var start = Time.RealNow;
        while (_lstCallee.TryDequeue(out var callee))
        {
            Guard.Run(callee);
            if (Time.RealNow - start >= PROCESS_DUR_SEC)
                return;
        }
    }
}
