/*
 * Builds and sizes the block of list tiles. InitEnters works out which kinds apply and sets the
 * list's count, OnEnterRender hands each tile its kind, and UpdateWrapperSize fits the parent to
 * the number of tiles. Messages about new pictures, packs, picture states and the subscription
 * lead to Rebuild, which repeats the first and last of these steps. There is one shared instance,
 * made on first use, which shows while it sits in a wrapper.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Game.Lobby;

/// <summary>The home wall's block of the player's own lists. What it holds follows what the player owns and has done.</summary>
public sealed class UIMineDetailItem : WallBlock
{
    public const string URL = "ui://37b09f24MineDetailItem";

    private const int MostEntries = 2 * TilesPerLine;
    private const float GuideDelay = 1;

    private List<MINE_THEME_ITEM> _lstEnters = [];
    private bool _isVip;

    public static UIMineDetailItem inst => field ??= UIMineDetailItem.CreateInstance();

    public Text lblThemeName => field ??= Child<Text>();

    public ListView lstEnters => field ??= Child<ListView>();

    public void InitEnters()
    {
        _lstEnters = [];
        if (GameModel.inst.HasPictureInGoing())
            _lstEnters.Add(GOING);
        // With a game in progress this gives CUSTOM, GOING, LIKE; the kinds added below follow in
        // order.
        if (GameDataUtil.HasPicturesInMine)
            _lstEnters = [CUSTOM, .. _lstEnters, LIKE];
        if (!GameDataUtil.IsFreeAllAchieved())
            _lstEnters.Add(FREE);
        _lstEnters.AddRange(NEW, FEATURED);
        if (RecordModel.inst.HasPassedDataWithoutCustom)
            _lstEnters.Add(FINISHED);

        // The VIP entry only fills a gap in the second line.
        _isVip = StoreModel.inst.subscribed;
        // VIP goes in only below the limit, so it can fill the last place but never causes the
        // removal that follows.
        if (_isVip && _lstEnters.Count is > TilesPerLine and < MostEntries)
            _lstEnters.Add(VIP);
        if (_lstEnters.Count > MostEntries)
            _lstEnters.Remove(FEATURED);
        lstEnters.Count = _lstEnters.Count;
    }

    /// <summary>
    /// Does nothing without a parent, so a rebuild outside a wrapper gets its size from
    /// OnAdd2Wrapper later.
    /// </summary>
    public void UpdateWrapperSize() => Parent?.Height = HeightFor(_lstEnters.Count);

    public void InitGuide()
    {
        if (GuideUtil.NeedGuidePack)
            this.After(GuideDelay, OnDelayGuide);
    }

    public override void OnAdd2Wrapper()
    {
        base.OnAdd2Wrapper();
        UpdateWrapperSize();
        Visible = true;
    }

    public override void OnRemovedWrapper() => Visible = false;

    protected override void OnBuilt()
    {
        lstEnters.Renderer = OnEnterRender;
        tlFadeIn.Play(delay: UIAnmCfg.mineItemAnmDelay);
        this.Listen(MsgType.LOBBY_MY_PICTURE_APPEND, () => RebuildIf(!_lstEnters.Contains(GOING)));
        // The free pack forces a rebuild, since InitEnters decides afresh whether FREE belongs;
        // other packs matter only while GOING is not listed.
        this.Listen(MsgType.LOBBY_FULL_PACK_APPEND, id =>
            RebuildIf(id is VirtualPackId.FREE_INIT_PACK || !_lstEnters.Contains(GOING)));
        this.Listen(MsgType.LOBBY_UPDATE_PICTURE_STATE, Rebuild);
        this.Listen(StoreModel.inst, StoreEvent.SUBSCRIPTION_UPDATE, () => RebuildIf(_isVip != StoreModel.inst.subscribed));
        InitEnters();
        InitGuide();
    }

    private void OnDelayGuide()
    {
        // The need is tested again because it may have passed during the delay. Without a FREE
        // tile no guide is shown.
        var entry = lstEnters.Children.OfType<IGuideTgt>().FirstOrDefault(entry => entry.guideType == GUIDE_TYPE.FREE_PACK_CLICK);
        if (entry is not null && GuideUtil.NeedGuidePack)
            Message.Send(MsgType.LOBBY_SHOW_GUIDE, entry);
    }

    private void RebuildIf(bool isStale)
    {
        if (isStale)
            Rebuild();
    }

    private void Rebuild()
    {
        InitEnters();
        UpdateWrapperSize();
    }

    private void OnEnterRender(int index, Widget cell)
    {
        var entry = (UIMineItem)cell;
        entry.idx = index;
        entry.type = _lstEnters[index];
        entry.RefreshInfo();
    }
}
