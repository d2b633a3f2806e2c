using System.Diagnostics;
using System.Text.Json;

namespace Marbolette.Tests.Faults;

/// <summary>
/// A monkey player's life: its data folder, its clock and what it has done. A long life goes on in one process after
/// another, since each restart of the game keeps a copy of its assemblies loaded until the process ends.
/// </summary>
internal sealed class MonkeyLife
{
    private const string Variable = "MARBOLETTE_MONKEY_LIFE";

    private const int HomeEvery = 100;

    // About a gigabyte of finished games in each process.
    private const int RunsInAProcess = 15;

    public required string Name { get; init; }

    public required bool Vip { get; init; }

    public required int Seed { get; init; }

    /// <summary>The actions to take in the whole life.</summary>
    public required int Target { get; init; }

    public required string Folder { get; init; }

    public DateTimeOffset Now { get; set; }

    public int Actions { get; set; }

    public int Earned { get; set; }

    public int Spent { get; set; }

    public int Runs { get; set; }

    public int Processes { get; set; }

    public static MonkeyLife Begin(string name, bool vip, int seed, int actions, string folder) =>
        new() { Name = name, Vip = vip, Seed = seed, Target = actions, Folder = folder, Now = new Device().Now };

    /// <summary>The life that this process was started to go on with, if any.</summary>
    public static MonkeyLife? Resumed() =>
        Environment.GetEnvironmentVariable(Variable) is { } path ? JsonSerializer.Deserialize<MonkeyLife>(File.ReadAllText(path)) : null;

    /// <summary>Shares the actions among players who live at the same time, and fails with the first who fails.</summary>
    public static void LiveInParallel(string method, string name, bool vip, int seed, int actions)
    {
        var players = Math.Max(1, Environment.ProcessorCount / 2);
        var done = new int[players];
        using var failed = new CancellationTokenSource();
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = players }, player =>
        {
            using var data = new TempFolder();
            var share = actions / players + (player < actions % players ? 1 : 0);
            var life = Begin($"{name}-{player + 1}", vip, seed * 100 + player, share, data.Root);
            var path = data.Root + ".life.json";
            try
            {
                while (life.Actions < life.Target && !failed.IsCancellationRequested)
                {
                    life = life.InAnotherProcess(method, path);
                    done[player] = life.Actions;
                    Progress.Report($"monkey-{name}", $"{done.Sum()} of {actions} actions by {players} players");
                }
            }
            catch
            {
                failed.Cancel();
                throw;
            }
            finally
            {
                File.Delete(path);
            }
        });
    }

    /// <summary>Lives on here for as many runs of the game as a process holds, and writes down how far it got.</summary>
    public void GoOn()
    {
        Live(RunsInAProcess);
        File.WriteAllText(Environment.GetEnvironmentVariable(Variable)!, JsonSerializer.Serialize(this));
    }

    /// <summary>Lives on here for at most this many runs of the game.</summary>
    public void Live(int runs)
    {
        var device = new Device { Data = new TempFolder(Folder), Vip = Vip, Seed = Seed, Now = Now };
        var monkey = new Monkey(Seed * 1000 + Processes, Actions, (Earned, Spent));
        // A change of language ends a run, and the player starts the game again.
        for (var run = 0; run < runs && monkey.Actions < Target; run++, Runs++)
            device.Boot(game => Play(game, monkey));
        (Now, Actions, Earned, Spent, Processes) = (device.Now, monkey.Actions, monkey.Coins.Earned, monkey.Coins.Spent, Processes + 1);
    }

    private void Play(GameDriver game, Monkey monkey)
    {
        monkey.Enter(game);
        game.JoinLobby();
        while (monkey.Actions < Target && !Monkey.HasQuit)
        {
            monkey.Act();
            if (Monkey.HasQuit || (monkey.Actions % HomeEvery != 0 && monkey.Actions < Target))
                continue;

            monkey.GoHome(Name);
            if (Monkey.HasQuit)
                break;
            // A reward still flying is counted when it lands.
            game.Seconds(3);
            monkey.CheckTheCoins();
            Progress.Report(
                $"monkey-{Name}",
                $"{monkey.Actions} of {Target} actions in {Runs + 1} runs, {game.Events("COMPLETE_JIGSAW").Count} pictures "
                + $"finished and {game.Events("BUY_JIGSAW").Count} bought in this one, {GameModel.inst.coin} coins");
        }
        monkey.Leave();
    }

    private MonkeyLife InAnotherProcess(string method, string path)
    {
        File.WriteAllText(path, JsonSerializer.Serialize(this));
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run by the dotnet host, the tests name their assembly; run by their own launcher, they need not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(MonkeyLife).Assembly.Location);
        foreach (var argument in new[] { "-noLogo", "-noColor", "-method", method })
            start.ArgumentList.Add(argument);
        start.Environment[Variable] = path;

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new HarnessException($"{Name} failed in its process {Processes + 1}:\n{output.Result}{errors.Result}");
        var after = JsonSerializer.Deserialize<MonkeyLife>(File.ReadAllText(path))!;
        return after.Processes > Processes ? after : throw new HarnessException($"{Name}'s process ran no test:\n{output.Result}");
    }
}
