/*
 * Shows the name bar for the carousel's selection. UpdateInfo stores the picture in _curInfo and
 * picks the page, and the button handlers later act on that stored value. The heart is not tracked
 * here: ShowCollected reads it from GameDataUtil on each update and on LOBBY_CLT_CHANGE.
 */
namespace Marbolette.Game.Selection;

/// <summary>The selected picture's name, with the heart for a catalogue picture, or rename and delete for an own one.</summary>
public sealed class UIPictureNameCom : Component
{
    public const string URL = "ui://37b09f24PictureNameCom";

    private const string CataloguePage = "catalogue";
    private const string OwnPage = "own";
    private const string EntryPage = "entry";

    private PictureInfo? _curInfo;

    public Controller ctrlState => field ??= Controller();

    public Text lblPictureName => field ??= Child<Text>();

    public Button btnClt => field ??= Child<Button>();

    public Button btnDelete => field ??= Child<Button>();

    public Button btnEditor => field ??= Child<Button>();

    /// <param name="info">Null for the camera and gallery entries.</param>
    public void UpdateInfo(PictureInfo? info, int pictureId)
    {
        _curInfo = info;
        // Rename writes to whatever _curInfo holds when it runs, so a keyboard left open from the
        // previous picture could rename this one.
        JigsawKeyboard.Inst.CloseKeyboard();
        Visible = info is not null || VirtualPictureId.IsVirtual(pictureId);
        if (!Visible)
            return;
        lblPictureName.Value = info?.name ?? VirtualPictureId.FetchVirtualName(pictureId);
        // Past the return above, a null info can only mean a virtual entry.
        ctrlState.Page = info is null ? EntryPage : GameDataUtil.IsCustomPicture(info.id) ? OwnPage : CataloguePage;
        ShowCollected();
    }

    public override void Dispose()
    {
        JigsawKeyboard.Inst?.CloseKeyboard();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        btnClt.OnClick(OnCltClick);
        btnDelete.OnClick(OnDeleteClick);
        btnEditor.OnClick(() => JigsawKeyboard.Inst.OpenKeyboard(lblPictureName.Value, Rename));
        this.Listen(MsgType.LOBBY_CLT_CHANGE, ShowCollected);
    }

    private void ShowCollected() => btnClt.Selected = _curInfo is not null && GameDataUtil.calleeHasCltPicture(_curInfo.id);

    private void OnCltClick()
    {
        if (_curInfo is not { id: var id })
            return;
        // Neither branch sets the button's look; ShowCollected does that when LOBBY_CLT_CHANGE
        // arrives.
        if (GameDataUtil.calleeHasCltPicture(id))
        {
            GameDataUtil.calleeUnCltPicture(id);
            return;
        }
        GameDataUtil.calleeCltPicture(id);
        WinTool.FlashTip($"<img src='ui://Lobby/clt_1'/><br/><br/>{GameText.TIPS_51}");
    }

    private void OnDeleteClick()
    {
        // The id is captured now, so confirming deletes the picture that was asked about even if
        // the selection has changed meanwhile.
        if (_curInfo is { id: var id })
            WinTool.ShowAsk(GameText.TIPS_67, () => GameDataUtil.DelPictureInMine(id));
    }

    private void Rename(string name)
    {
        // An empty name is ignored and the old one stays.
        if (_curInfo is null || ctrlState.Page != OwnPage || name.Length == 0)
            return;
        // Changes the shared PictureInfo object, so other holders of it see the new name. This
        // comes before the caching call, which is given that object.
        lblPictureName.Value = _curInfo.name = name;
        GameDataUtil.calleeCachePicture(_curInfo);
    }
}
