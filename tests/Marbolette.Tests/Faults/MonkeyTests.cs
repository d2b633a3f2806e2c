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
        device.Boot(game =>
        {
            var monkey = new Monkey(game, seed);
            game.JoinLobby();
            while (monkey.Actions < actions)
            {
                monkey.Act();
                if (monkey.Actions % HomeEvery != 0 && monkey.Actions < actions)
                    continue;

                monkey.GoHome(name);
                // A reward still flying is counted when it lands.
                game.Seconds(3);
                Monkey.CheckTheCoins(game);
                Progress.Report(
                    $"monkey-{name}",
                    $"{monkey.Actions} of {actions} actions, {game.Events("COMPLETE_JIGSAW").Count} pictures finished, "
                    + $"{game.Events("BUY_JIGSAW").Count} bought, {GameModel.inst.coin} coins");
            }
        });
    }
}
