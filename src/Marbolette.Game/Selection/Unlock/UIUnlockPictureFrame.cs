namespace Marbolette.Game.Selection;

/// <summary>The ways to unlock a picture.</summary>
public sealed class UIUnlockPictureFrame : Component
{
    public const string URL = "ui://37b09f24UnlockPictureFrame";

    /// <summary>0: enough coins. 1: too few. 2: the picture is for VIPs only.</summary>
    public Controller ctrlState => field ??= Controller();

    /// <summary>1 for a player who had the VIP right and has it no longer.</summary>
    public Controller ctrlSub => field ??= Controller();

    public Button btnBuy => field ??= Child<Button>();

    /// <summary>The price on the buy button.</summary>
    public Text lblPrice => field ??= Child<Text>();

    /// <summary>The player's coins against the price, while they fall short.</summary>
    public UIPriceLabel comShortfall => field ??= Child<UIPriceLabel>();

    public Button btnShop => field ??= Child<Button>();

    /// <summary>Holds a quiet button, and a golden one for when the video is the way on.</summary>
    public Widget btnVideo => field ??= Child<Widget>();

    public Text lblVipTips => field ??= Child<Text>();
}
