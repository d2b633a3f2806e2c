/*
 * Shows a coin amount in one of two modes. Set2RwdCoin writes a fixed sum; Set2CurCoin writes the
 * player's balance and listens for COIN_CHANGE, after which a message counts the label from the
 * last known amount to the new one. The mode in _currentState also decides, through ShowsBalance,
 * whether a click may open the shop.
 */
namespace Marbolette.Game.Framework;

public enum CoinComState
{
    /// <summary>A fixed reward.</summary>
    COIN,
    ACHIEVE,

    /// <summary>The player's coins, live.</summary>
    CURRENT_COIN,
}

/// <summary>The coin counter. It shows a reward, or follows the player's coins and leads to the shop.</summary>
public sealed class UICoinCom : CoinCounter
{
    public const string URL = "ui://qkml7bqku68os";

    private const float CountSeconds = 0.25f;

    private CoinComState _currentState;
    /// <summary>
    /// The amount last set, and so the starting point of the next count.
    /// </summary>
    private int _curCoin;

    public Controller ctrlType => field ??= Controller();

    public Text lblCnt => field ??= Child<Text>();

    protected override Text Amount => lblCnt;

    protected override bool ShowsBalance => _currentState == CoinComState.CURRENT_COIN;

    public void Set2CurCoin()
    {
        _currentState = CoinComState.CURRENT_COIN;
        _curCoin = GameModel.inst.coin;
        lblCnt.Value = $"{_curCoin}";
        this.Listen(MsgType.COIN_CHANGE, OnCoinChange);
    }

    public void Set2RwdCoin(int value)
    {
        _currentState = CoinComState.COIN;
        _curCoin = value;
        lblCnt.Value = $"x{value}";
    }

    protected override void OnBuilt() => Clicked += _ => OnClick();

    private void OnCoinChange()
    {
        // Read before the field is overwritten: when 100 coins become 120, the count must start at
        // 100.
        var from = _curCoin;
        _curCoin = GameModel.inst.coin;
        Count(from, _curCoin, CountSeconds).Eased(Ease.Linear);
    }

    private void OnClick()
    {
        if (NetworkUtil.IsNetworkAvaiable(tipsOnFail: true) && ShowsBalance)
            OpenShop();
    }
}
