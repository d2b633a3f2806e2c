namespace Marbolette.Game.Play;

/// <summary>The reward panel of the completion screen. It pays the finish reward once, or more for a video instead.</summary>
public sealed class UISettleRwdCom : Component
{
    public const string URL = "ui://36y9pv8tf24y1v";

    private const float OfferDelay = 3;

    /// <summary>Long enough for the coins to fly in.</summary>
    private const float LeaveDelay = 2;

    private calleeVoid? calleeMore;
    private calleeBool2Void? calleeOver;
    private int _coinReward;

    /// <summary>The automatic reward has been paid.</summary>
    private bool _fired;

    private bool _hasChosen;

    public static bool CanOfferVideo => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE) && !StoreModel.inst.subscribed;

    public Text lblCoin => field ??= Child<Text>();

    public Text lblOr => field ??= Child<Text>();

    public UIBtnMoreCoin btnMore => field ??= Child<UIBtnMoreCoin>();

    public UIBtnNormalCoin btnNormalCoin => field ??= Child<UIBtnNormalCoin>();

    public UIBtnNoThanks btnNoThinks => field ??= Child<UIBtnNoThanks>();

    public Button btnExit => field ??= Child<Button>();

    /// <param name="calleeMoreRwd">Has the video offer shown.</param>
    /// <param name="calleeComplete">The reward is done; true when a button of the panel led there.</param>
    public void InitSettle(calleeVoid calleeMoreRwd, calleeBool2Void calleeComplete)
    {
        (calleeMore, calleeOver) = (calleeMoreRwd, calleeComplete);
        _coinReward = GameOutputDef.CalcCoin4Once(GlobalDef.CurPieceCnt, !GlobalDef.LockOrent);
        btnMore.Child<Text>("lblCnt").Value = $"+{GameOutputDef.SETTLE_VIDEO_OUT}";
        btnNormalCoin.Title = $"+{_coinReward}";
        lblCoin.Value = $"{_coinReward}";
        ShowChoice();
    }

    /// <summary>Pays the finish reward without asking.</summary>
    public void PlaySettleAnm()
    {
        if (_fired)
            return;
        _fired = true;
        Pay(COIN_IN.FINISH, _coinReward);
        ShowChoice();
        this.AfterGameTime(OfferDelay, OnSettleAnmOver);
    }

    /// <summary>Offers the video if there is one, and is done otherwise.</summary>
    public void OnSettleAnmOver()
    {
        if (!CanOfferVideo)
        {
            calleeOver?.Invoke(false);
            return;
        }
        calleeMore?.Invoke();
        btnMore.chuxian.Play();
        btnNormalCoin.chuxian.Play();
    }

    protected override void OnBuilt()
    {
        btnMore.OnClick(() => Choose(OnMoreClick));
        btnNormalCoin.OnClick(() => Choose(OnNormalCoinClick));
    }

    // The board recorded the finish as the last piece landed, and left its reward owed: this pays that debt.
    private static void Pay(COIN_IN source, int count) => GameUtil.CoinDirectFlyIn(source, count);

    // An offer that comes after the finish reward was paid can only be taken or turned down.
    private void ShowChoice() => (btnNormalCoin.Visible, lblOr.Visible, btnNoThinks.Visible) = (!_fired, !_fired, _fired);

    private void Choose(Action choice)
    {
        if (_hasChosen)
            return;
        _hasChosen = true;
        choice();
    }

    private void OnMoreClick()
    {
        AnalysticsUtil.CollectEvent("COMPLETE_AD_LOOK");
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.SETTLE);
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE))
            Message.Send(MsgType.GAME_CLOSE_SETTLE_NATIVE);
        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_SETTLE, OnVideoClose);
    }

    // Chosen instead of the finish reward, the video settles that debt whatever it pays.
    private void OnVideoClose(bool rewarded)
    {
        if (!_fired)
            OwedCoins.Withdraw(COIN_IN.FINISH, _coinReward);
        if (!rewarded)
        {
            Leave();
            return;
        }
        PayAndLeave(COIN_IN.SETTLE_VIDEO, GameOutputDef.SETTLE_VIDEO_OUT);
        AnalysticsUtil.CollectGameEndAd(GameOutputDef.SETTLE_VIDEO_OUT);
    }

    private void OnNormalCoinClick()
    {
        Message.Send(MsgType.GAME_CLOSE_SETTLE_NATIVE);
        PayAndLeave(COIN_IN.FINISH, _coinReward);
    }

    private void PayAndLeave(COIN_IN source, int count)
    {
        Pay(source, count);
        Visible = false;
        this.After(LeaveDelay, Leave);
    }

    private void Leave()
    {
        if (!IsDisposed)
            calleeOver?.Invoke(true);
    }
}
