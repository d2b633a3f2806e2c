namespace Marbolette.Game.Play;

/// <summary>The strip with the player's coins, which drops in for a while when the prize wheel pays.</summary>
public sealed class UIInGameTitleCom : Component
{
    public const string URL = "ui://36y9pv8tsia74t";

    private const int Dropped = 0, Resting = 1;
    private const float DropSeconds = 4;

    public Controller ctrlState => field ??= Controller();

    public UICoinCom comTitle => field ??= Child<UICoinCom>();

    protected override void OnBuilt()
    {
        comTitle.Set2CurCoin();
        this.Listen(MsgType.GAME_COIN_FLY, OnCoinFly);
    }

    private void OnCoinFly()
    {
        ctrlState.Index = Dropped;
        this.AfterGameTime(DropSeconds, () => ctrlState.Index = Resting);
    }
}
