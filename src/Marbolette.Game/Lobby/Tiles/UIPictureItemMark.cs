/*
 * Works out which single badge a picture's tile shows, and whether the editor and story icons
 * appear beside it. Both InitInfo overloads end in RefreshInfo when the picture changes, and a
 * picture state message for the same id runs it again. StateOf ranks the possible badges, and
 * RefreshInfo turns the winner into a page and fills the badge that needs data.
 */
namespace Marbolette.Game.Lobby;

/// <summary>The marks on a picture's tile: its badge, the editor's pick and the story.</summary>
public sealed class UIPictureItemMark : Component
{
    public const string URL = "ui://37b09f24c2pfwgt";

    private PictureInfo? _info;
    private bool _ignoreNew;
    private bool _ignoreEditor;

    public Controller ctrlState => field ??= Controller();

    /// <summary>0 on a wall's tile, 1 on a large one.</summary>
    public Controller ctrlSize => field ??= Controller();

    public UINewRecordIcon comNewRecord => field ??= Child<UINewRecordIcon>();

    public UIEditorIcon iconEditor => field ??= Child<UIEditorIcon>();

    public UIContinueMark comContinue => field ??= Child<UIContinueMark>();

    public Widget imgStory => field ??= Child<Widget>();

    /// <summary>Takes effect at the next refresh.</summary>
    public void InitUIIgnore(bool ignoreNew, bool ignoreEditor) => (_ignoreNew, _ignoreEditor) = (ignoreNew, ignoreEditor);

    public void InitInfo(PictureInfo? info)
    {
        if (info == _info)
            return;
        _info = info;
        RefreshInfo();
    }

    public void InitInfo(int pictureId)
    {
        // Comparing ids first spares the lookup when the picture is already shown.
        if (_info?.id != pictureId)
            InitInfo(GameModel.inst.FetchPictureInfo(pictureId));
    }

    public void RefreshInfo()
    {
        var state = _info is null ? PictureMarkState.NONE : StateOf(_info);
        // The enum value is the page number, so RECORD selects page 2; reordering the enum would
        // show the wrong badge.
        ctrlState.Index = (int)state;
        if (_info is null)
            return;

        // Only these two badges carry data of their own, so the others need just the page.
        if (state == PictureMarkState.CONTINUE)
            comContinue.Init(_info.id);
        else if (state == PictureMarkState.RECORD)
            comNewRecord.SetRecordInfo(RecordModel.inst.FetchNewRecordInfo(_info.id));
        iconEditor.Visible = !_ignoreEditor && GameDataUtil.IsInEditorRcmdPack(_info.id);
        imgStory.Visible = _info.hasDesc;
    }

    protected override void OnBuilt() => this.Listen(MsgType.LOBBY_UPDATE_PICTURE_STATE, payload =>
    {
        if (payload is int pictureId && pictureId == _info?.id)
            RefreshInfo();
    });

    private PictureMarkState StateOf(PictureInfo info)
    {
        // For a picture that passes this test the new, free and VIP badges no longer count. A game
        // that can be continued outranks a finished one, so a picture with both shows CONTINUE.
        if (GameDataUtil.HasAchievePicture(info.id))
        {
            if (RecordModel.inst.CanContinue(info.id))
                return PictureMarkState.CONTINUE;
            return RecordModel.inst.HasPassed(info.id) ? PictureMarkState.RECORD : PictureMarkState.NONE;
        }

        // The first match wins. A new VIP picture shows NEW; with _ignoreNew set it falls through
        // to FREE if its sale type is INIT, or else to VIP.
        return info switch
        {
            { New: true } when !_ignoreNew => PictureMarkState.NEW,
            { sale: SALE_TYPE.INIT } => PictureMarkState.FREE,
            { isVip: true } => PictureMarkState.VIP,
            _ => PictureMarkState.NONE,
        };
    }
}
