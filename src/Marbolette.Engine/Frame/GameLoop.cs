namespace Marbolette.Engine;

/// <summary>The frame and the application's life cycle. The host calls <see cref="RunFrame"/> until the game quits.</summary>
public static class GameLoop
{
    private static readonly Action?[] _phases = new Action?[Enum.GetValues<FramePhase>().Length];
    private static readonly List<Func<double>> _waits = [];
    private static double _wanted = double.PositiveInfinity;
    private static IHost? _host;
    private static bool _windowHasFocus = true;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, after the focus was lost for the last time.</summary>
    public static event Action? Quitting;

    /// <summary>Raised with the path of a file dropped on the window.</summary>
    public static event Action<string>? FileDropped;

    public static IHost Host => _host ?? throw new InvalidOperationException("The game loop has not been started.");

    public static bool IsStarted => _host is not null;

    /// <summary>The frames a second that the host should not exceed.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Set while something that is not the game fills its window. The game is without focus meanwhile.</summary>
    public static bool IsCovered
    {
        get;
        set
        {
            field = value;
            UpdateFocus();
        }
    }

    /// <summary>
    /// When the game next needs a frame, by the host's clock, as the last frame left it: at once while something moves or
    /// a routine runs, at the end of the nearest timer, or never while all waits on input or on work posted to
    /// <see cref="MainThread"/>. A host that has nothing to draw may sleep until then.
    /// </summary>
    public static double NextFrameDue { get; private set; } = double.NegativeInfinity;

    /// <summary>The host should stop running frames and call <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The host should start the game again once this run has ended.</summary>
    public static bool IsRestartRequested { get; private set; }

    public static void Start(IHost host)
    {
        _host = host;
        Time.Start(host.Seconds);
        Display.FollowWindow();
    }

    /// <summary>Runs <paramref name="step"/> in every frame, after the phase's earlier steps. From any thread.</summary>
    public static void On(FramePhase phase, Action step)
    {
        lock (_phases)
            _phases[(int)phase] += step;
    }

    public static void Off(FramePhase phase, Action step)
    {
        lock (_phases)
            _phases[(int)phase] -= step;
    }

    /// <summary>
    /// Asks, after every frame, how many seconds of real time from that frame's start may pass before the next is needed:
    /// 0 for the next frame, infinity for none. From any thread, as the preferences are opened on a worker.
    /// </summary>
    public static void WakeFor(Func<double> secondsUntilDue)
    {
        lock (_waits)
            _waits.Add(secondsUntilDue);
    }

    /// <summary>Asks for a frame no later than <paramref name="seconds"/> of real time after this one's start.</summary>
    public static void WantFrameIn(double seconds) => _wanted = Math.Min(_wanted, seconds);

    /// <summary>Runs one frame. A step that throws is logged and the rest go on.</summary>
    public static void RunFrame(bool draw = true)
    {
        // A host that slept as long as the last frame allowed did not stall, so the whole of that time passes.
        Time.Advance(Host.Seconds, NextFrameDue);
        _wanted = double.PositiveInfinity;
        Input.Read();
        Display.FollowWindow();
        MainThread.Drain();
        Run(FramePhase.Input);
        Run(FramePhase.Update);
        Tween.StepAll();
        Run(FramePhase.Tweens);
        Run(FramePhase.Interface);
        Routine.StepAll();
        Run(FramePhase.Routines);
        Run(FramePhase.LateUpdate);
        Run(FramePhase.Commit);
        if (draw)
            Display.Draw();
        NextFrameDue = Time.FrameStart + SecondsUntilDue();
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Ends the game after this frame, and has the host start it again.</summary>
    public static void Restart() => IsQuitRequested = IsRestartRequested = true;

    /// <summary>Loses focus, quits, and commits what either of the two saved.</summary>
    public static void Shutdown()
    {
        SetWindowFocus(false);
        Guard.Run(Quitting);
        Run(FramePhase.Commit);
    }

    internal static void SetWindowFocus(bool focused)
    {
        _windowHasFocus = focused;
        UpdateFocus();
    }

    internal static void Drop(string path) => Guard.Run(FileDropped, path);

    private static void UpdateFocus()
    {
        var focused = _windowHasFocus && !IsCovered;
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Guard.Run(FocusChanged, focused);
    }

    private static void Run(FramePhase phase) => Guard.Run(_phases[(int)phase]);

    private static double SecondsUntilDue()
    {
        var seconds = MainThread.HasWork ? 0 : _wanted;
        lock (_waits)
        {
            for (var i = 0; i < _waits.Count && seconds > 0; i++)
                seconds = Math.Min(seconds, _waits[i]());
        }
        return Math.Max(seconds, 0);
    }
}
