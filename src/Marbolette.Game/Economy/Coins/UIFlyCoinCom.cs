namespace Marbolette.Game.Economy;

/// <summary>One flying coin, which spins as it goes.</summary>
public sealed class UIFlyCoinCom : Component
{
    public const string URL = "ui://37b09f24FlyCoinCom";

    public Widget mvCoin => field ??= Child<Widget>();
}
