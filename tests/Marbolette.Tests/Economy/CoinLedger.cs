namespace Marbolette.Tests.Economy;

/// <summary>
/// Keeps the account that analytics gives of a player's coins over the runs of a device: what a new installation gets,
/// plus what was reported earned, minus what was reported spent. The balance must always agree with it.
/// </summary>
public sealed class CoinLedger
{
    private int _earlierRuns;

    /// <summary>What the balance should be now.</summary>
    public int Expected(GameDriver game) => ABConfig.INIT_COIN_CNT + _earlierRuns + Net(game);

    /// <summary>Spends coins behind the game's back, as a test's set-up, and keeps the account straight.</summary>
    public void TakeAway(int count)
    {
        GameModel.inst.ConsumeCoin(count);
        _earlierRuns -= count;
    }

    /// <summary>Lets every reward that is on its way land, and compares.</summary>
    public void Check(GameDriver game)
    {
        game.Until(() => WindowManager.GetWindow(WindowId.COIN_FLY_IN) is null);
        Assert.Equal(Expected(game), GameModel.inst.coin);
    }

    /// <summary>Carries this run's account over to the next; call it last in a run.</summary>
    public void EndRun(GameDriver game) => _earlierRuns += Net(game);

    private static int Net(GameDriver game) =>
        Sum(game, "COINS_OUTPUT", "output_coins") - Sum(game, "COINS_CONSUME", "consume_coins");

    private static int Sum(GameDriver game, string name, string key) => game.Events(name).Sum(line => int.Parse(line[key]!));
}
