namespace Marbolette.Game.Lobby;

/// <summary>What a wall shows while it has nothing to show.</summary>
public sealed class UICollectEmptyTipsFrame : Component
{
    public const string URL = "ui://37b09f24CollectEmptyTipsFrame";

    public Text lblTips => field ??= Child<Text>();
}
