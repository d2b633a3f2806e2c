namespace Marbolette.Tests.Faults;

/// <summary>
/// Random input across every screen. MARBOLETTE_LONG makes it a million actions for each kind of player, shared among
/// players who act at the same time, each in processes of its own.
/// </summary>
public sealed class MonkeyTests
{
    [Fact]
    public void NothingANewPlayerDoesLeadsToAnErrorADeadEndOrLostCoins() =>
        Play(nameof(NothingANewPlayerDoesLeadsToAnErrorADeadEndOrLostCoins), "new", vip: false, seed: 1);

    [Fact]
    public void NothingAVipDoesLeadsToAnErrorADeadEndOrLostCoins() =>
        Play(nameof(NothingAVipDoesLeadsToAnErrorADeadEndOrLostCoins), "vip", vip: true, seed: 2);

    private static void Play(string test, string name, bool vip, int seed)
    {
        if (MonkeyLife.Resumed() is { } life)
        {
            life.GoOn();
            return;
        }

        var method = $"{typeof(MonkeyTests).FullName}.{test}";
        if (Rounds.AreLong)
        {
            MonkeyLife.LiveInParallel(method, name, vip, seed, actions: 1_000_000);
            return;
        }

        using var data = new TempFolder();
        MonkeyLife.Begin(name, vip, seed, actions: 1000, data.Root).Live(runs: int.MaxValue);
    }
}
