namespace Marbolette.Game.Economy;

/// <summary>The panel of the whole-pack offer: how many pictures are left, and what they cost together.</summary>
public sealed class UIBuyPackPannel : Component
{
    public const string URL = "ui://37b09f24BuyPackPannel";

    public Text lblPictureLeft => field ??= Child<Text>();

    public Button btnCoinBuy => field ??= Child<Button>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();
}
