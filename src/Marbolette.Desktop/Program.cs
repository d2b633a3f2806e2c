using System.Runtime.InteropServices;

namespace Marbolette.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    /// <summary>Does what the command line asks, and returns the exit code.</summary>
    /// <param name="startGame">Starts what is to run on the engine once the window is open.</param>
    /// <param name="showRefusal">
    /// Shows the player why the game cannot start, beside the terminal's line. A bad command line is not shown there: whoever
    /// typed it reads the terminal.
    /// </param>
    public static int Run(string[] arguments, Action startGame, Action<string> showRefusal)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.ShowHelp)
                Console.WriteLine(CommandLine.Help(StartCommand.Name));
            else if (options.ShowVersion)
                Console.WriteLine($"{Product.Name} {Product.Version}");
            else
                PlayAndRestartIfAsked(arguments, options, startGame);
            return Success;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return BadUsage;
        }
        catch (StartupException error)
        {
            var reason = RefusalText.Tell(error, DesktopHost.ReadLocale()).ReplaceLineEndings(" ");
            var english = error.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(reason);
            // The box may lack the glyphs of the player's language, as SDL's own box on X11 does with no dialog program
            // to ask, so the English stays below.
            showRefusal(reason == english ? reason : $"{reason}\n{english}");
            return CannotRun;
        }
    }

    [STAThread]
    private static int Main(string[] arguments)
    {
        // Before any thread of ours allocates.
        NativeHeap.ReleaseLargeBlocks();
        return Run(arguments, Wiring.StartGame, RefusalBox.Show);
    }

    private static void PlayAndRestartIfAsked(string[] arguments, LaunchOptions options, Action startGame)
    {
        Play(options, startGame);
        // Only now are the window closed and the data folder free for the next run.
        if (GameLoop.IsRestartRequested)
            Relaunch.Start(arguments);
    }

    private static void Play(LaunchOptions options, Action startGame)
    {
        // The database driver first: the window waits for it, and it takes longer than anything else before the window
        // shows. A refused start waits for it too.
        Wiring.PrepareDatabase();
        try
        {
            PlayPrepared(options, startGame);
        }
        finally
        {
            Wiring.FinishPreparing();
        }
    }

    private static void PlayPrepared(LaunchOptions options, Action startGame)
    {
        // The preferences, the theme and the fonts take about as long to read as the window takes to open, so all are
        // done at once; even starting the workers for them takes some milliseconds, which a thread of its own spends,
        // from the first moment. The preferences have a thread of their own too, so that on a machine with few cores
        // they do not queue behind the rest. The window shows only once the data is known to be good, so a refused start
        // still shows none.
        new Thread(Wiring.Prepare) { IsBackground = true }.Start();
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        Wiring.TakeDataFolder(options);
        var reading = Task.Factory.StartNew(
            () => Wiring.ReadData(options), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        using var host = OpenWindow(options, reading);
        Wiring.StartEngine(host);
        try
        {
            startGame();
            RunFrames(host);
        }
        finally
        {
            Wiring.Stop();
        }
    }

    private static DesktopHost OpenWindow(LaunchOptions options, Task reading)
    {
        try
        {
            return new DesktopHost(options, beforeShow: () => reading.GetAwaiter().GetResult());
        }
        catch
        {
            // What is wrong with the data is told before what is wrong with the display, as when the two came in turn.
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    private static void RunFrames(DesktopHost host)
    {
        // Finding the sound device can be slow, so the first picture comes before it.
        GameLoop.RunFrame();
        Speaker.Open();

        var pacer = new FramePacer(host);
        while (!GameLoop.IsQuitRequested)
        {
            pacer.WaitForNextFrame();
            GameLoop.RunFrame(draw: !host.Window.IsMinimized);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a game that does not answer the first.
        context.Cancel = !GameLoop.IsQuitRequested;
        GameLoop.Quit();
    });
}
