namespace Marbolette.Game.Economy;

/// <summary>The plain reward window: both of its buttons collect the coins.</summary>
public sealed class CoinAchieveWindow(int count, COIN_IN ch, calleeVoid? closeCallback = null)
    : RewardWindow<UIAchieveCoinFrame>(count, ch)
{
    public override void Close()
    {
        base.Close();
        closeCallback?.Invoke();
    }
}
