namespace Marbolette.Desktop;

/// <summary>Waits between frames: for the target frame rate, and for input while nothing happens on the screen.</summary>
internal sealed unsafe class FramePacer(DesktopHost host)
{
    private const double SecondsUntilIdle = 1;

    // Timers and downloads are stepped by the frame, so an idle game still needs one now and then.
    private const int IdleWaitMilliseconds = 30;

    private double _nextFrame;

    public void WaitForNextFrame()
    {
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for.
        _nextFrame = Math.Max(_nextFrame + 1.0 / GameLoop.TargetFrameRate, host.Seconds);
        var wait = _nextFrame - host.Seconds;
        if (wait > 0)
            SDL_DelayNS((ulong)(wait * SDL_NS_PER_SECOND));

        if (host.Seconds - host.LastActive > SecondsUntilIdle)
        {
            SDL_WaitEventTimeout(null, IdleWaitMilliseconds);
            _nextFrame = host.Seconds;
        }
    }
}
