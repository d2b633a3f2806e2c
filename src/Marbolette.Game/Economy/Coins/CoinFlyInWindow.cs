namespace Marbolette.Game.Economy;

/// <summary>Flies a reward into the coin counter, and credits it as it lands. Rewards that come meanwhile wait their turn.</summary>
public sealed class CoinFlyInWindow : WindowExtend<UICoinFlyInFrame>
{
    private const float FlightSeconds = 1.75f;

    private static readonly Queue<(int Count, bool TipsUnlock)> _waiting = [];

    private readonly int achieveCnt;
    private readonly bool tipsUnlock;
    private bool _credited;

    /// <param name="tipsUnlock">The coins are meant to unlock the selected picture, which goes on once they are in.</param>
    public CoinFlyInWindow(int cnt, bool tipsUnlock = false)
    {
        achieveCnt = cnt;
        this.tipsUnlock = tipsUnlock;
        fitType = FitScreen.FullScreen;
        UseModal(0);
    }

    internal static void Queue(int count, bool tipsUnlock)
    {
        _waiting.Enqueue((count, tipsUnlock));
        OpenNext();
    }

    public override void Dispose()
    {
        Credit();
        base.Dispose();
        OpenNext();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.Fly(achieveCnt);
        this.After(FlightSeconds, Credit);
        this.After(FlightSeconds + UIAnmCfg.coinChangeDur, Finish);
        SoundTool.inst.PlaySoundEffect("Sound/coin_move");
    }

    private static void OpenNext()
    {
        if (WindowManager.GetWindow(WindowId.COIN_FLY_IN) is null && _waiting.TryDequeue(out var next))
            WindowManager.Open(WindowId.COIN_FLY_IN, next.Count, next.TipsUnlock);
    }

    private void Credit()
    {
        if (_credited)
            return;
        _credited = true;
        OwedCoins.Credit(achieveCnt);
    }

    private void Finish()
    {
        Close();
        if (tipsUnlock)
            Message.Send(MsgType.LOBBY_UNLOCK_COIN_FLY_IN);
    }
}
