/*
 * Shows how a locked picture can be had and passes the player's choice to the owner through
 * callbacks. Setting Cost picks the page: a free unlock comes first, and otherwise the coin
 * balance decides between buying and getting coins. The block itself takes no coins and unlocks
 * nothing; _calleeConfirmBuy does that. Coin messages can later move it to the buy page or confirm
 * the unlock directly.
 */
using Marbolette.Game.Lobby.Dormant;

namespace Marbolette.Game.Selection.Dormant;

/// <summary>The older unlock block of <see cref="PictureOpInfoWindow"/>: the way to a picture for coins, or for free.</summary>
public sealed class UIUnlockPictureCom : Component
{
    public const string URL = "ui://37b09f24UnlockPictureCom";

    /// <summary>
    /// Only fills the text of the VIP page; no limit is enforced with it here.
    /// </summary>
    private const int VipFreeJoinsADay = 10;
    private const int VideoCoins = 25;

    private int _cost;

    /// <summary>The pages of <see cref="ctrlState"/> that the block uses.</summary>
    private enum Page
    {
        /// <summary>
        /// The values are page indexes of ctrlState, cast directly, so they must follow the order
        /// of its pages.
        /// </summary>
        Buy = 3,
        Guess = 4,
        VipFree = 5,
        TooFewCoins = 6,
    }

    public Controller ctrlState => field ??= Controller();

    public UIVipFreeJoinBtn txtVipFreeTips => field ??= Child<UIVipFreeJoinBtn>();

    public Button btnFree => field ??= Child<Button>();

    public Button btnBuy => field ??= Child<Button>();

    public Button btnWatch => field ??= Child<Button>();

    public Button btnOtherWay => field ??= Child<Button>();

    public Text txtVIPFreeCount => field ??= Child<Text>();

    public Text txtVIPTip => field ??= Child<Text>();

    public Text txtTitle => field ??= Child<Text>();

    public Component comNativeAd => field ??= Child<Component>();

    public Button btnBuyCoin => field ??= Child<Button>();

    /// <summary>Asked to unlock; true when the coins came from a video.</summary>
    public calleeBool2Void? _calleeConfirmBuy { get; set; }

    public calleeVoid? _calleeCloseHolder { get; set; }

    public int Cost
    {
        get => _cost;
        set
        {
            // Stored before Refresh, which compares the balance with it and prints it.
            _cost = value;
            Refresh();
        }
    }

    /// <summary>The owned state shows no ad in the block.</summary>
    public void DropNativeAd() => comNativeAd.Visible = false;

    /// <summary>Tells analytics that the player left the block.</summary>
    public void OnCloseClick() =>
        SelectedPicture.Report(PICTURE_SLT_DES.CLOSE, isEnough: GameModel.inst.coin > _cost, fromUnlockWindow: false);

    protected override void OnBuilt()
    {
        // Buying and the free unlock send the same answer; the owner works out from the free type
        // whether coins are due.
        btnBuy.OnClick(() => _calleeConfirmBuy?.Invoke(false));
        btnFree.OnClick(() => _calleeConfirmBuy?.Invoke(false));
        btnBuyCoin.OnClick(OnBuyCoinClick);
        btnOtherWay.OnClick(OnOtherWayClick);
        this.Listen(MsgType.COIN_CHANGE, OnCoinChange);
        this.Listen(MsgType.LOBBY_UNLOCK_COIN_FLY_IN, OnUnlockCoinFlyIn);
    }

    private void Refresh()
    {
        switch (GameSltInfo.CurFreeType)
        {
            case FREE_PICTURE_TYPE.SUB:
                ctrlState.Index = (int)Page.VipFree;
                txtVIPFreeCount.Value = string.Format(GameText.TIPS_18, DailyResetModel.inst.VIPFreeCnt, VipFreeJoinsADay);
                break;
            case FREE_PICTURE_TYPE.GUESS:
                ctrlState.Index = (int)Page.Guess;
                break;
            default:
                // A balance equal to the cost is enough: at a cost of 100, 99 coins lead to
                // TooFewCoins and 100 to Buy.
                if (GameModel.inst.coin < _cost)
                {
                    ctrlState.Index = (int)Page.TooFewCoins;
                    btnBuyCoin.Title = $"{_cost}";
                    // Requests the coin video as soon as the shortage shows, ahead of any wish to
                    // watch it.
                    ADTrader.inst.Load(AdSceneName.SCN_VIDEO_COIN);
                }
                else
                {
                    ctrlState.Index = (int)Page.Buy;
                    btnBuy.Title = $"{_cost}";
                }
                break;
        }
    }

    private void OnBuyCoinClick()
    {
        Message.Send(MsgType.GAME_CLOSE_SETTLE_NATIVE);
        WindowManager.Open(WindowId.BUY_COIN, true);
    }

    private void OnOtherWayClick()
    {
        _calleeCloseHolder?.Invoke();
        LobbyUtil.SwitchLobbyState(LOBBY_STATE.LOBBY);
    }

    private void OnCoinChange()
    {
        // Moves only from TooFewCoins to Buy, so the free pages stay as they are and a falling
        // balance does not turn Buy back.
        if (ctrlState.Index == (int)Page.TooFewCoins && GameModel.inst.coin >= _cost)
        {
            ctrlState.Index = (int)Page.Buy;
            btnBuy.Title = $"{_cost}";
        }
    }

    private void OnUnlockCoinFlyIn()
    {
        // Adds the video's 25 coins to the current balance before comparing: with a cost of 100, a
        // balance of 75 confirms the unlock and 74 does nothing.
        if (GameModel.inst.coin + VideoCoins >= _cost)
            _calleeConfirmBuy?.Invoke(true);
    }
}
