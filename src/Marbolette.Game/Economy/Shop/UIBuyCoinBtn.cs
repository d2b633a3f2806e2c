/*
 * Serves as one slot of the shop, with behaviour set by the type given to InitBuyItem: paid kinds
 * ignore touch, and the free one is tied to the coin video. RefreshVideo enables the free button
 * only while a video is available, and runs again on each state message and after a video closes.
 * A rewarded video ends in OnVideoClose, which passes the payout to AdLabor and closes the shop.
 */
using static Marbolette.Game.Ads.AdSceneName;

namespace Marbolette.Game.Economy;

/// <summary>A slot of the coin shop. The free one gives coins for a video; the others are only shown.</summary>
public sealed class UIBuyCoinBtn : Button, IWrapperItem
{
    public const string URL = "ui://37b09f24BuyCoinBtn";

    public Controller ctrlState => field ??= Controller();

    public EffectHolder gpEffectHolder => field ??= Child<EffectHolder>();

    public Widget imgAd => field ??= Child<Widget>();

    public UIBuyCoinBtnShing comShing => field ??= Child<UIBuyCoinBtnShing>();

    public Transition FadeIn => field ??= Transition();

    public Transition FadeOut => field ??= Transition();

    /// <summary>The coins go towards the selected picture, which is unlocked once they are enough.</summary>
    public bool CheckUnlockPicture { get; set; }

    public Widget obj => this;

    /// <summary>
    /// Shared by the slots and loaded on first use; if Load gives null, the next use tries again.
    /// </summary>
    private static EffectTemplate? TopEffect => field ??= EffectTemplate.Load("Prefabs/Coin_FX");

    public void InitBuyItem(BuyCoinType type)
    {
        // The enum value is the page index, so the order of BuyCoinType must match the pages.
        ctrlState.Index = (int)type;
        if (type == BuyCoinType.FREE)
            InitFreeVideo();
        else
            Touchable = false;
        RefreshAdMark();
    }

    /// <summary>
    /// The page index picks the transition: COIN_500 has the value 1 and plays coinStar1. A page
    /// without one plays nothing.
    /// </summary>
    public void Shing() => comShing.FindTransition($"coinStar{ctrlState.Index}")?.Play();

    public void PlayTopEffect()
    {
        gpEffectHolder.Visible = true;
        gpEffectHolder.Effect = TopEffect?.Spawn();
    }

    public void CloseTopEffect() => gpEffectHolder.Effect = null;

    public void OnAdd2Wrapper()
    {
        Position = Vector2.Zero;
        FadeIn.Play();
    }

    public void OnRemovedWrapper()
    {
        // The slot lets go of its effect before it disposes itself, so it cannot be used again
        // after leaving its cell.
        CloseTopEffect();
        Dispose();
    }

    protected override void OnBuilt() => this.Listen(MsgType.NO_AD_UPDATE, RefreshAdMark);

    private void InitFreeVideo()
    {
        OnClick(OnFreeClick);
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, RefreshVideo);
        RefreshVideo();
        // A video is requested only when none is ready; the state message then enables the button.
        if (!Enabled)
            ADTrader.inst.Load(SCN_VIDEO_COIN);
    }

    private void RefreshVideo() => Enabled = ADTrader.inst.IsAvaiable(SCN_VIDEO_COIN);

    private void RefreshAdMark() => imgAd.Visible = !StoreModel.isNoAd;

    private void OnFreeClick()
    {
        AdLabor.MayCauseGameBack();
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.COIN);
        ADTrader.inst.Show(SCN_VIDEO_COIN, OnVideoClose);
    }

    private void OnVideoClose(bool rewarded)
    {
        // The next video is requested whether or not this one was rewarded.
        ADTrader.inst.Load(SCN_VIDEO_COIN);
        RefreshVideo();
        if (!rewarded)
            return;

        // The window sets this flag once the slot is in its cell, so it is read here and not
        // during InitBuyItem.
        if (CheckUnlockPicture)
            AdLabor.OnCoinAchieve1st4Unlock(COIN_IN.COIN);
        else
            AdLabor.OnCoinAchieve1st4Normal(COIN_IN.COIN);
        WindowManager.Close(WindowId.BUY_COIN);
    }
}
