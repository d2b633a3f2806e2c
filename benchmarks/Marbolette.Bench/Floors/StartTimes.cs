namespace Marbolette.Bench;

/// <summary>From the start of a process to its first frame on the screen, for the bare window and for the game.</summary>
internal sealed class StartTimes(VirtualScreen screen, SKSizeI size)
{
    private static string Benchmark => Path.Join(AppContext.BaseDirectory, "Marbolette.Bench.dll");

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
