namespace Marbolette.Game.Framework;

/// <summary>What the coin counters share: the count from one number to another, and the way into the shop.</summary>
public abstract class CoinCounter : Button
{
    private static readonly List<CoinCounter> _onStage = [];

    /// <summary>The counter of the balance that the player can see, at which flying coins aim.</summary>
    public static CoinCounter? Frontmost => _onStage.FindLast(counter => counter.ShowsBalance && counter.IsShownOnStage);

    public Widget imgCoin => field ??= Child<Widget>();

    protected abstract Text Amount { get; }

    protected abstract bool ShowsBalance { get; }

    protected static void OpenShop()
    {
        Message.Send(MsgType.GAME_CLOSE_SETTLE_NATIVE);
        WindowManager.Open(WindowId.BUY_COIN, false);
    }

    protected override void OnAddedToStage() => _onStage.Add(this);

    protected override void OnRemovedFromStage() => _onStage.Remove(this);

    protected Tween Count(int from, int to, float seconds) =>
        Own(Tween.To(from, to, seconds, shown => Amount.Value = $"{(int)shown}"), nameof(Amount));
}
