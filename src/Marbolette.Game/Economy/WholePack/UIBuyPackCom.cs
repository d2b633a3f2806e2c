namespace Marbolette.Game.Economy;

/// <summary>The offer to unlock the rest of a pack at once, at a discount: a seal that opens a panel with the price.</summary>
public sealed class UIBuyPackCom : Component, IBackPanel
{
    public const string URL = "ui://37b09f24BuyPackCom";

    private const int ClosedPage = 0;
    private const int OpenPage = 1;

    private PackageInfo? info;

    public Controller ctrlState => field ??= Controller();

    public UIBuyPackIcon lblOff => field ??= Child<UIBuyPackIcon>();

    public UIBuyPackPannel comOp => field ??= Child<UIBuyPackPannel>();

    public Button btnMore => field ??= Child<Button>();

    public int packId => info?.id ?? 0;

    public int lockCnt { get; private set; }

    public int totalPrice => (int)MathF.Ceiling(lockCnt * GameOutputDef.STAND_PICTURE_PRICE * GameOutputDef.BUY_PACK_OFF);

    /// <summary>The panel is open or moving.</summary>
    public bool IsOpen => ctrlState.Index == OpenPage;

    /// <summary>Closes the panel as its close button does, and leaves the pack's screen where it is.</summary>
    public void CloseByBack()
    {
        // While it moves it takes no clicks, and no key either.
        if (Touchable)
            TogglePanel();
    }

    public void setPack(PackageInfo? info)
    {
        this.info = info;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        lockCnt = GameDataUtil.LockedPictureCnt(packId);
        UpdateVisible();
        lblOff.Title = $"{MathF.Round(GameOutputDef.BUY_PACK_OFF * 100)}%";
        comOp.btnCoinBuy.Title = $"{totalPrice}";
        comOp.lblPictureLeft.Value = GameText.TIPS_54.Replace("{0}", $"{lockCnt}");
    }

    public void HideAfterUnlock() => lblOff.tlFadeOut.Play(UpdateInfo);

    protected override void OnBuilt()
    {
        Visible = false;
        lblOff.OnClick(TogglePanel);
        btnMore.OnClick(TogglePanel);
        comOp.btnCoinBuy.OnClick(Unlock);
        this.Listen(MsgType.LOBBY_MY_PICTURE_APPEND, OnPictureAppended);
        this.Listen(StoreModel.inst, StoreEvent.SUBSCRIPTION_UPDATE, UpdateVisible);
    }

    private void UpdateVisible() => Visible = info is not null
        && !StoreModel.inst.subscribed
        && !VirtualPackId.IsVirtualPack(packId)
        && GameDataUtil.HasUnlockPictures()
        && lockCnt > 1;

    private void OnPictureAppended(object? payload)
    {
        if (payload is int pictureId && info is not null && info.arrPictureId.Contains(pictureId))
            UpdateInfo();
    }

    private void TogglePanel()
    {
        if (ctrlState.Index == ClosedPage)
            MovePanel(comOp.tlFadeIn, OpenPage);
        else
            MovePanel(comOp.tlFadeOut, ClosedPage);
    }

    private void MovePanel(Transition move, int endPage)
    {
        Touchable = false;
        ctrlState.Index = OpenPage;
        move.Play(() =>
        {
            ctrlState.Index = endPage;
            Touchable = true;
        });
    }

    private void Unlock()
    {
        MovePanel(comOp.tlFadeOut, ClosedPage);

        // The seal lingers after a purchase, with the old price. That price must not be paid again.
        if (lockCnt != GameDataUtil.LockedPictureCnt(packId))
            UpdateInfo();
        else if (GameModel.inst.coin < totalPrice)
            WindowManager.Open(WindowId.BUY_COIN, false);
        else if (!GameDataUtil.HasFullPackDetails(packId))
            WinTool.FlashTip(GameText.TIPS_55);
        else
            Buy();
    }

    // The pictures come only with the coins.
    private void Buy()
    {
        if (!GameModel.inst.ConsumeCoin(totalPrice))
            return;
        AnalysticsUtil.CollectCoinOut(totalPrice, COIN_OUT.PACK);
        GameModel.inst.AddPack2Mine(packId, ACHIEVE_TYPE.PACK_COIN);
    }
}
