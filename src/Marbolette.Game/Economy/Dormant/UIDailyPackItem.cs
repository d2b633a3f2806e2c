/*
 * Shows one daily pack as locked, unlockable or owned, and lets that state decide what a click
 * does. InitPackInfo has to come first: it stores the pack and its picture, which the click and
 * the message handlers read, and sets the controller page that State reads back. An unlock message
 * with this pack's id runs InitPackInfo again, which brings the tile up to date. A click on an
 * owned pack joins its picture, with Download as the callback.
 */
using Marbolette.Game.Lobby.Dormant;

namespace Marbolette.Game.Economy.Dormant;

/// <summary>The tile of one old daily pack. No screen shows it.</summary>
public sealed class UIDailyPackItem : Button
{
    public const string URL = "ui://37b09f24DailyPackItem";

    private PackageInfo? _pack;
    private PictureInfo? _picture;

    public Controller ctrlState => field ??= Controller();

    public UIAsyncIconCom imgTheme => field ??= Child<UIAsyncIconCom>();

    public Text lblTheme => field ??= Child<Text>();

    public UIPictureLoadingCom comLoading => field ??= Child<UIPictureLoadingCom>();

    /// <summary>Marks an owned pack whose picture has yet to be downloaded.</summary>
    public Widget imgNotExist => field ??= Child<Widget>();

    public DailyPackState State => (DailyPackState)ctrlState.Index;

    public void InitPackInfo(PackageInfo pack)
    {
        _pack = pack;
        // Only the first picture id counts. A null or empty list leaves no picture, and an owned
        // tile then shows no mark and its click merely selects the pack.
        _picture = pack.arrPictureId is [var first, ..] ? GameModel.inst.FetchPictureInfo(first) : null;
        imgTheme.icon = pack.icon;
        lblTheme.Value = pack.name;

        // Ownership is asked before the date, so a pack owned ahead of its day still opens. A sort
        // equal to today's date already gives UNLOCK, as only a later one locks.
        var state = DailyPackageUtil.HasAchieve(pack.id) ? DailyPackState.ACHIEVE
            : DailyPackageUtil.IsPackLockByDate(pack) ? DailyPackState.LOCK
            : DailyPackState.UNLOCK;
        // The enum's order has to match the controller's pages, since State casts the index
        // straight back.
        ctrlState.Index = (int)state;
        imgNotExist.Visible = state == DailyPackState.ACHIEVE && _picture is not null && !GameModel.inst.HasFileLoaded(_picture.file);
    }

    protected override void OnBuilt()
    {
        OnClick(OnTileClick);
        this.Listen(MsgType.LOBBY_PACTURE_CACHED, file =>
        {
            if (_picture?.file == file as string)
                imgNotExist.Visible = false;
        });
        this.Listen(MsgType.LOBBY_UNLOCK_ONE_DAILY, packId =>
        {
            if (_pack is not null && _pack.id == packId as int?)
                InitPackInfo(_pack);
        });
    }

    private void OnTileClick()
    {
        if (_pack is null || State == DailyPackState.LOCK)
        {
            WinTool.FlashTip(GameText.TIPS_17);
            return;
        }

        GameSltInfo.CurSltPackId = _pack.id;
        if (State == DailyPackState.UNLOCK)
            WindowManager.Open(WindowId.DAILY_PACK_UNLOCK, _pack.id);
        else if (_picture is { } picture)
            LobbyUtil.JoinPicture(picture, () => Download(picture), isDaily: true);
    }

    private void Download(PictureInfo picture)
    {
        // Set before the load starts, because TryJoinAfterCached compares this picture's file with
        // the one that has arrived.
        GameSltInfo.LastInfoTry2JoinButNoCached = picture;
        comLoading.Load(picture.file, picture.id, force: false);
    }
}
