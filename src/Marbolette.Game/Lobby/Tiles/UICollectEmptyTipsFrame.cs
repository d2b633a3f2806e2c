namespace Marbolette.Game.Lobby;

/// <summary>What a wall shows while it has nothing to show.</summary>
public sealed class UICollectEmptyTipsFrame : Component
{
    public const string URL = "ui://37b09f24CollectEmptyTipsFrame";

    /// <summary>Whether it stands for the collection or for any other list.</summary>
    public Controller ctrlKind => field ??= Controller();

    public Text lblTips => field ??= Child<Text>();
}
