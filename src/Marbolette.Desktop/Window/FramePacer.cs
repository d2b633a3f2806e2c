namespace Marbolette.Desktop;

/// <summary>Waits between frames: for the target frame rate, and for input while nothing happens on the screen.</summary>
internal sealed unsafe class FramePacer
{
    private const double SecondsUntilIdle = 1;

    // Timers and downloads are stepped by the frame, so an idle game still needs one now and then: ten a second keep the
    // home screen's fifth-of-a-second checks on time. Input ends the wait at once.
    private const int IdleWaitMilliseconds = 100;

    private readonly DesktopHost _host;
    private double _nextFrame;

    // Set while the pacer waits for input, and read by the threads that post work to the main thread.
    private int _waiting;

    public FramePacer(DesktopHost host)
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
            if (!MainThread.HasWork)
                SDL_WaitEventTimeout(null, IdleWaitMilliseconds);
            Interlocked.Exchange(ref _waiting, 0);
            _nextFrame = _host.Seconds;
        }
    }

    /// <summary>Ends a wait for input with an event that the frame passes over.</summary>
    private void WakeIfWaiting()
    {
        if (Volatile.Read(ref _waiting) == 0)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
