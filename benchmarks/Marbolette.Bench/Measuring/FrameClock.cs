namespace Marbolette.Bench;

/// <summary>
/// Runs the game's frames on the headless host, drawing included, and notes what each cost: its time in milliseconds
/// and the managed bytes that it allocated on the main thread.
/// </summary>
internal sealed class FrameClock(GameDriver game)
{
    public Samples Times { get; } = [];

    public Samples Allocations { get; } = [];

    /// <summary>Runs one frame, a 60th of a second after the last, that first receives the events.</summary>
    public void Frame(params HostEvent[] events)
    {
        foreach (var hostEvent in events)
            game.Host.Send(hostEvent);
        game.Host.Advance(GameDriver.FrameSeconds);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(draw: true);
        Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Runs frames that last as long as they take, at most 60 a second, until the condition holds.</summary>
    /// <returns>The seconds that passed, as a player would have waited them.</returns>
    public double InRealTime(Func<bool> condition, double limit = 30, params HostEvent[] first)
    {
        foreach (var hostEvent in first)
            game.Host.Send(hostEvent);
        var waited = 0.0;
        var last = GameDriver.FrameSeconds;
        while (!condition())
        {
            if (waited > limit)
                throw new HarnessException($"The game did not get there within {limit} s.");
            var step = Math.Max(GameDriver.FrameSeconds, last);
            game.Host.Advance(step);
            waited += step;
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame(draw: true);
            last = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        return waited + last;
    }

    /// <summary>A pointer event at a point of the frame.</summary>
    public static HostEvent Pointer(HostEventKind kind, Vector2 point) => new(kind, point / Display.WindowToFrame);
}
