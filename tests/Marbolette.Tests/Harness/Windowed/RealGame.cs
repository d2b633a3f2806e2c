using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marbolette.Tests.Harness;

/// <summary>
/// The real program in a real window, in real time. The mouse and keys reach it through the X server, and functions
/// that capture nothing can be run inside it. Points are pixels of the window.
/// </summary>
public sealed class RealGame : IDisposable
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;
    private const int DragSteps = 8;

    private readonly VirtualScreen _screen;
    private readonly long _window;
    private readonly GameLogFile _log;

    private RealGame(VirtualScreen screen, TempFolder data, string[] arguments, Dictionary<string, string?> environment)
    {
        _screen = screen;
        _log = GameLogFile.Of(data);
        environment["DISPLAY"] = screen.Name;
        environment["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location;
        Process = Launch(arguments, environment);

        // The first answer comes in the first frame, when the window is open.
        Do(static () => { });
        _window = long.Parse(screen.Do("search", "--onlyvisible", "--name", "^Marbolette$"));
        screen.Do("windowmove", _window, 0, 0, "windowactivate", "--sync", _window);
    }

    public ChildProcess Process { get; }

    /// <summary>What the game logs, read from its file when this is disposed.</summary>
    public LogWatch Log => _log.Watch;

    /// <summary>The X window's id.</summary>
    public long Window => _window;

    /// <summary>Starts the whole game and waits for its window.</summary>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public static RealGame Boot(
        VirtualScreen screen, TempFolder data, string[]? options = null, Dictionary<string, string?>? environment = null) =>
        new(screen, data, ["--data-dir", data.Root, .. options ?? []],
            new(environment ?? []) { ["XDG_PICTURES_DIR"] = data.PathOf("Pictures") });

    /// <summary>Starts the engine and the UI toolkit, but none of the game.</summary>
    public static RealGame Bare(
        VirtualScreen screen, TempFolder data, string[]? options = null, Dictionary<string, string?>? environment = null) =>
        Boot(screen, data, options, new(environment ?? []) { [Probe.BareVariable] = "1" });

    /// <summary>Starts the program in English and out of the way of the user's own desktop and speakers.</summary>
    public static ChildProcess Launch(string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var variables = new Dictionary<string, string?>(environment ?? []);
        variables.TryAdd("DISPLAY", null);
        variables.TryAdd("SDL_VIDEO_DRIVER", "x11");
        variables.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        variables.TryAdd("LANG", "en_US.UTF-8");
        variables.TryAdd("LANGUAGE", null);
        // A killed runtime would leave its diagnostic sockets behind.
        variables.TryAdd("DOTNET_EnableDiagnostics", "0");
        var program = Path.Join(AppContext.BaseDirectory, "Marbolette.Desktop.dll");
        // Tests run as a background job would otherwise hand down an ignored SIGINT.
        return new ChildProcess("env", ["--default-signal=INT", "dotnet", program, .. arguments], variables);
    }

    public void Do(Action action) => Call<object>(action);

    public void Do<TArgument>(TArgument argument, Action<TArgument> action) => Call<object>(action, argument);

    /// <summary>Runs the function at the start of the game's next frame. Its result travels as JSON.</summary>
    public T Ask<T>(Func<T> question) => Call<T>(question);

    public T Ask<TArgument, T>(TArgument argument, Func<TArgument, T> question) => Call<T>(question, argument);

    /// <summary>Tests the condition here, in the test's process, once for each frame of the game until it holds.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > ChildProcess.Patience)
                throw new HarnessException($"Waited in vain for {what}");
            Frames(1);
        }
    }

    /// <summary>Waits until the game has begun at least so many more frames.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Do(static () => { });
    }

    /// <summary>Waits until the pointer can reach the widget at a path of <see cref="WidgetSearch"/>, and says where.</summary>
    public Vector2 PointOn(string path)
    {
        Vector2? point = null;
        Until(() => (point = Ask(path, static path => WidgetSearch.PointOn(path) / Display.WindowToFrame)) is not null, path);
        return point!.Value;
    }

    public void Click(string path) => Click(PointOn(path));

    public void MoveTo(Vector2 point) => Act("mousemove", "--window", _window, (int)point.X, (int)point.Y);

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Act("click", LeftButton);
    }

    /// <summary>Clicks and then asks this process nothing, since the click may end it.</summary>
    public void ClickLast(string path)
    {
        MoveTo(PointOn(path));
        _screen.Do("click", LeftButton);
    }

    public void Drag(Vector2 from, Vector2 to) => Drag([from, to]);

    /// <summary>Presses at the first point, moves through the others in even steps, and lets go at the last.</summary>
    public void Drag(params Vector2[] path)
    {
        MoveTo(path[0]);
        Act("mousedown", LeftButton);
        foreach (var (from, to) in path.Zip(path[1..]))
        {
            for (var step = 1; step <= DragSteps; step++)
                MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        }
        Act("mouseup", LeftButton);
    }

    /// <summary>Turns the wheel over a point. Positive notches scroll down.</summary>
    public void Wheel(Vector2 point, int notches)
    {
        MoveTo(point);
        Act("click", "--repeat", Math.Abs(notches), notches > 0 ? WheelDown : WheelUp);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void PressKey(string name) => Act("key", name);

    public void Type(string text) => Act("type", text);

    public void Resize(int width, int height)
    {
        Act("windowsize", _window, width, height);
        Until(() => WindowSize() == new SKSizeI(width, height));
    }

    public SKColor PixelAt(int x, int y)
    {
        using var screen = _screen.Capture(_screen.OriginOf(_window) + new SKPointI(x, y), new SKSizeI(1, 1));
        return screen.GetPixel(0, 0);
    }

    /// <summary>Writes what the X server shows of the window to artifacts/screens/.</summary>
    public void Screenshot(string name)
    {
        using var screen = _screen.Capture(_screen.OriginOf(_window), WindowSize());
        Repository.SaveScreenshot(name, screen);
    }

    /// <summary>Has the window manager close the window, as its close button does.</summary>
    public Outcome Close()
    {
        _screen.Close(_window);
        return Process.WaitForExit();
    }

    /// <summary>Sends a signal by its name, such as "TERM" or "KILL", and waits for the end.</summary>
    public Outcome Stop(string signal)
    {
        Process.Signal(signal);
        return Process.WaitForExit();
    }

    /// <summary>Ends the game if it still runs, and fails for an error in its log that the test did not name.</summary>
    public void Dispose()
    {
        Process.Dispose();
        _log.CheckAtEnd();
    }

    private SKSizeI WindowSize() => Ask(static () => GameLoop.Host.WindowSize);

    private void Act(params object[] words)
    {
        _screen.Do(words);
        // A click can take three frames: to move, to begin and to end.
        Frames(4);
    }

    private T Call<T>(Delegate function, params object?[] arguments)
    {
        Process.WriteLine(Probe.WriteCall(function, arguments));
        return Probe.ReadAnswer<T>(Process.ReadLine());
    }
}
