namespace Marbolette.Game.Economy;

/// <summary>Eight coins that spring from the middle of the screen and fly into the coin counter.</summary>
public sealed class UICoinFlyInFrame : Component
{
    public const string URL = "ui://37b09f24CoinFlyInFrame";

    private const int CoinCount = 8;

    public Text txtCoinCont => field ??= Child<Text>();

    public UICoinFlyInFrameboom mvBoom => field ??= Child<UICoinFlyInFrameboom>();

    /// <summary>The whole sequence: the spring, t1, and then the flight, t2.</summary>
    public Transition t0 => field ??= Transition();

    public Transition t2 => field ??= Transition();

    public void Fly(int count)
    {
        txtCoinCont.Value = $"+{count}";
        t0.SetHook("aim", Aim);
        t0.Play();
    }

    // Not before the flight starts, since a counter may still be sliding in for the occasion.
    private void Aim()
    {
        if (CoinCounter.Frontmost?.imgCoin is { } target)
            mvBoom.Position = target.LocalTo(this, target.Size / 2) - mvBoom.Size / 2;
        for (var i = 0; i < CoinCount; i++)
            t2.SetValue($"cvs{i}_end", mvBoom.Position);
    }
}
