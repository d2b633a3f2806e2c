namespace Marbolette.Game.Economy;

/// <summary>The coin shop's seven cells under a title bar.</summary>
public sealed class UIBuyCoinFrame : Component
{
    public const string URL = "ui://37b09f24BuyCoinFrame";

    public UIGameTitleBar comTitleBar => field ??= Child<UIGameTitleBar>();

    public Transition FadeIn => field ??= Transition();

    public Transition FadeOut => field ??= Transition();

    /// <summary>The cell for a kind of slot.</summary>
    public UIItemWrapper Cell(BuyCoinType type) =>
        Child<UIItemWrapper>(type == BuyCoinType.FREE ? "btnFreeCoin" : $"btnCoin{(int)type}");
}
