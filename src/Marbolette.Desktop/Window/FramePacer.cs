namespace Marbolette.Desktop;

/// <summary>
/// Waits between frames: for the target frame rate, and, while nothing happens on the screen, for input, for work posted
/// to the main thread or for the time that the game says its next frame is due, whichever comes first.
/// </summary>
internal sealed unsafe class FramePacer
{
    // A second of frames at the full rate after the last input or drawing serves whatever still looks for a change in
    // each frame without asking for one.
    private const double SecondsUntilIdle = 1;

    private readonly IPacedHost _host;
    private double _nextFrame;

    // Set while the pacer waits for input, and read by the threads that post work to the main thread.
    private int _waiting;

    public FramePacer(IPacedHost host)
    {
        _host = host;
        MainThread.Posted = WakeIfWaiting;
    }

    public void WaitForNextFrame()
    {
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for.
        _nextFrame = Math.Max(_nextFrame + 1.0 / GameLoop.TargetFrameRate, _host.Seconds);
        var wait = _nextFrame - _host.Seconds;
        if (wait > 0)
            SDL_DelayNS((ulong)(wait * SDL_NS_PER_SECOND));

        if (_host.Seconds - _host.LastActive > SecondsUntilIdle)
        {
            // Marked before the queue is looked at, so that work posted meanwhile either is seen or wakes the wait.
            Interlocked.Exchange(ref _waiting, 1);
            if (!MainThread.HasWork && IdleWait(GameLoop.NextFrameDue - _host.Seconds) is var milliseconds and not 0)
                SDL_WaitEventTimeout(null, milliseconds);
            Interlocked.Exchange(ref _waiting, 0);
            _nextFrame = _host.Seconds;
        }
    }

    /// <summary>The milliseconds to wait for a frame due so many seconds from now, rounded up; -1 for ever.</summary>
    private static int IdleWait(double secondsUntilDue) => secondsUntilDue switch
    {
        <= 0 or double.NaN => 0,
        >= int.MaxValue / 1000.0 => -1,
        _ => (int)Math.Ceiling(secondsUntilDue * 1000),
    };

    /// <summary>Ends a wait for input with an event that the frame passes over.</summary>
    private void WakeIfWaiting()
    {
        if (Volatile.Read(ref _waiting) == 0)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
