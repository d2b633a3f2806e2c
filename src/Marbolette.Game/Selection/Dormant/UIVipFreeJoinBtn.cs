namespace Marbolette.Game.Selection.Dormant;

/// <summary>The note of the older unlock block that a VIP plays a picture for free.</summary>
public sealed class UIVipFreeJoinBtn : Component
{
    public const string URL = "ui://37b09f24VipFreeJoinBtn";

    public Text txtVipFreeTips => field ??= Child<Text>();
}
