using Marbolette.Desktop;

namespace Marbolette.Tests.Harness;

/// <summary>How a run of the game ends.</summary>
public enum Ending
{
    /// <summary>The window is closed: the game loses focus, quits and saves.</summary>
    Quit,

    /// <summary>The process dies: only what is already on the disk remains.</summary>
    Kill,
}

/// <summary>
/// A player's machine, with a data folder and a clock of its own. Each run starts the game afresh in a private copy of
/// its assemblies, so a test uses the game's statics freely, and a second run is a restart.
/// </summary>
public sealed class Device : IDisposable
{
    private TempFolder? _data;

    /// <summary>The data folder: a new one unless another is given.</summary>
    public TempFolder Data
    {
        get => _data ??= new();
        init => _data = value;
    }

    public SKSizeI Size { get; set; } = new(1136, 640);

    public string Locale { get; set; } = "en-US";

    /// <summary>The wall clock at the next start. A run leaves it where the game's clock ended.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public int Seed { get; set; } = 1;

    public bool Vip { get; set; }

    public bool NoAds { get; set; }

    /// <summary>The text of the settings file.</summary>
    public string SettingsJson
    {
        set => Data.Write(Settings.FileName, value);
    }

    /// <summary>Runs the test with the data folder, the engine and the UI toolkit started, but none of the game.</summary>
    public void Run(Action<GameDriver> test, Ending ending = Ending.Quit) => GameContext.Call(() => RunHere(test, ending));

    /// <summary>Runs the test with the whole game wired as on the desktop, before its first frame.</summary>
    public void Boot(Action<GameDriver> test, Ending ending = Ending.Quit) => Run(
        game =>
        {
            Wiring.StartGame();
            test(game);
        },
        ending);

    /// <summary>Runs the test on the statics of the calling code, which can be done only once.</summary>
    public void RunHere(Action<GameDriver> test, Ending ending = Ending.Quit)
    {
        using var host = new HeadlessHost { WindowSize = Size, Locale = Locale, UtcNow = Now, TimeZone = TimeZone };
        var game = new GameDriver(host);
        Rng.Seed(Seed);
        try
        {
            Wiring.OpenData(new LaunchOptions { DataDir = Data.Root, Vip = Vip, NoAds = NoAds });
            Wiring.StartEngine(host);
            game.InstallServices();
            test(game);
        }
        catch (Exception failure) when (failure is not HarnessException && game.Log.Unexpected is { } error)
        {
            throw new HarnessException($"The test failed after the game logged an error: {error}", failure);
        }
        finally
        {
            Now = host.UtcNow;
            End(game, ending);
        }
        game.Log.CheckAtEnd();
    }

    public void Dispose() => _data?.Dispose();

    private static void End(GameDriver game, Ending ending)
    {
        game.FinishJobs();
        // The files must be closed properly even for a kill, so whatever that saves is undone afterwards.
        var atDeath = ending == Ending.Kill ? new FolderSnapshot(DataFolder.Root) : null;
        Wiring.Stop();
        game.FinishJobs();
        atDeath?.Restore();
    }
}
