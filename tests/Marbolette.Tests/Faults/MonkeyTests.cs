namespace Marbolette.Tests.Faults;

/// <summary>Random input across every screen. MARBOLETTE_LONG makes it a million actions for each kind of player.</summary>
public sealed class MonkeyTests
{
    private const int HomeEvery = 100;

    [Fact]
    public void NothingANewPlayerDoesLeadsToAnErrorADeadEndOrLostCoins() => Play("new", vip: false, seed: 1);

    [Fact]
    public void NothingAVipDoesLeadsToAnErrorADeadEndOrLostCoins() => Play("vip", vip: true, seed: 2);

    private static void Play(string name, bool vip, int seed)
    {
        var actions = Rounds.Of(1000, 1_000_000);
        using var device = new Device { Vip = vip, Seed = seed };
        var monkey = new Monkey(seed);
        // A change of language ends the run, and the player starts the game again.
        for (var runs = 1; monkey.Actions < actions; runs++)
        {
            device.Boot(game =>
            {
                monkey.Enter(game);
                game.JoinLobby();
                while (monkey.Actions < actions && !Monkey.HasQuit)
                {
                    monkey.Act();
                    if (Monkey.HasQuit || (monkey.Actions % HomeEvery != 0 && monkey.Actions < actions))
                        continue;

                    monkey.GoHome(name);
                    if (Monkey.HasQuit)
                        break;
                    // A reward still flying is counted when it lands.
                    game.Seconds(3);
                    monkey.CheckTheCoins();
                    Progress.Report(
                        $"monkey-{name}",
                        $"{monkey.Actions} of {actions} actions in {runs} runs, {game.Events("COMPLETE_JIGSAW").Count} pictures "
                        + $"finished and {game.Events("BUY_JIGSAW").Count} bought in this one, {GameModel.inst.coin} coins");
                }
            });
        }
    }
}
