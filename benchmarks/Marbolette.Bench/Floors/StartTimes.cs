namespace Marbolette.Bench;

/// <summary>From the start of a process to its first frame on the screen, for the bare window and for the game.</summary>
internal sealed class StartTimes(VirtualScreen screen, SKSizeI size)
{
    private static string Benchmark => Path.Join(AppContext.BaseDirectory, "Marbolette.Bench.dll");

    /// <summary>
    /// The bare window and the game started by turns, so that a change in the machine's load weighs on both alike.
    /// </summary>
    /// <returns>The ratio of each pair, and the two sides' times.</returns>
    public (Samples Ratios, Samples Bare, Samples Game) InPairs(string program, TempFolder data, int pairs)
    {
        var (ratios, bare, game) = (new Samples(), new Samples(), new Samples());
        for (var i = 0; i < pairs; i++)
        {
            // Which goes first changes each pair, lest one of them always find the other's files warm.
            double bareTime, gameTime;
            if (i % 2 == 0)
            {
                bareTime = OfBareWindow(1)[0];
                gameTime = OfGame(program, data, 1)[0];
            }
            else
            {
                gameTime = OfGame(program, data, 1)[0];
                bareTime = OfBareWindow(1)[0];
            }
            bare.Add(bareTime);
            game.Add(gameTime);
            ratios.Add(gameTime / bareTime);
        }
        return (ratios, bare, game);
    }

    public Samples OfBareWindow(int times) => Measure(times, () => new ChildProcess(
        "dotnet",
        [Benchmark, BareWindow.Option, $"{size.Width}x{size.Height}"],
        new Dictionary<string, string?> { ["DISPLAY"] = screen.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["DOTNET_EnableDiagnostics"] = "0" }));

    /// <summary>
    /// The game as published for ./run, on a data folder that it has used before, so that the first run's unpacking is
    /// not counted.
    /// </summary>
    public Samples OfGame(string program, TempFolder data, int times) => Measure(times, () => new ChildProcess(
        "dotnet",
        [program, "--data-dir", data.Root, "--size", $"{size.Width}x{size.Height}", "--renderer", "cpu"],
        new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen.Name,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["LANG"] = "en_US.UTF-8",
            ["DOTNET_EnableDiagnostics"] = "0",
            ["DOTNET_STARTUP_HOOKS"] = Benchmark,
        }));

    private static Samples Measure(int times, Func<ChildProcess> start)
    {
        var samples = new Samples();
        for (var i = 0; i < times; i++)
        {
            var clock = Stopwatch.StartNew();
            using var child = start();
            while (child.ReadLine() != BareWindow.Shown)
            {
                // Anything else that the program writes is not the signal.
            }
            samples.Add(clock.Elapsed.TotalMilliseconds);
        }
        return samples;
    }
}
