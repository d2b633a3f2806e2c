namespace Marbolette.Engine;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestStep = 1f / 3;

    private static double _origin;
    private static double _frameStart;
    private static double _gameSeconds;

    /// <summary>How fast game time runs: 1 is normal, 0 is paused.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's step of game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's step, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)_gameSeconds;

    /// <summary>Real time since start-up. It moves within a frame, so it can measure a budget.</summary>
    public static float RealNow => GameLoop.IsStarted ? (float)(GameLoop.Host.Seconds - _origin) : 0;

    public static int FrameCount { get; private set; }

    /// <summary>The real seconds in which <paramref name="seconds"/> of game time pass; infinity while it is paused.</summary>
    public static double RealSecondsOf(double seconds, bool unscaled = false) =>
        unscaled ? seconds : Scale > 0 ? seconds / Scale : double.PositiveInfinity;

    /// <summary>The host's clock at the start of this frame.</summary>
    internal static double FrameStart => _frameStart;

    internal static void Start(double hostSeconds) => _origin = _frameStart = hostSeconds;

    /// <param name="plannedUntil">When the last frame said the next was due; a step up to then is no stall.</param>
    internal static void Advance(double hostSeconds, double plannedUntil)
    {
        var longest = Math.Max(LongestStep, plannedUntil - _frameStart);
        UnscaledDelta = (float)Math.Min(hostSeconds - _frameStart, longest);
        Delta = UnscaledDelta * Scale;
        _frameStart = hostSeconds;
        _gameSeconds += Delta;
        FrameCount++;
    }
}
