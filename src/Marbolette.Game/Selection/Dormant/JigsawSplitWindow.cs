/*
 * Lets the player pick a piece count and upright or turned pieces, then starts the selected
 * picture's game. OnShown sets defaults, wires the buttons and lets Preselect replace the defaults
 * with the picture's last record. SelectCount and SetRotated are the two ways the choice changes,
 * and each refreshes the coin reward. OnJoinClick passes the stored choice to the game and to
 * analytics.
 */
namespace Marbolette.Game.Selection.Dormant;

/// <summary>
/// An older chooser of the piece count and the turning, with the coins that a finish pays. Only the older join flow opens
/// it, and nothing reaches that: the join panel does this work.
/// </summary>
public sealed class JigsawSplitWindow : WindowExtend<UIJigsawSplitFrame>
{
    private const float ModalAlpha = 0.8f;

    private PIECE_CNT _pieceCnt;
    private bool _needRotate;

    public JigsawSplitWindow() => UseModal(ModalAlpha);

    private UIJigsawSplitFrame _frmSplit => uiPanel;

    private PictureInfo? Picture => GameSltInfo.CurSltPictureInfo;

    /// <summary>
    /// Pairs each button with the count it stands for, which the button's name does not always
    /// give: btnPiece280 means CNT_288 and btnPiece630 means CNT_550.
    /// </summary>
    private (Button Button, PIECE_CNT Count)[] CountButtons =>
    [
        (_frmSplit.btnPiece35, PIECE_CNT.CNT_35),
        (_frmSplit.btnPiece70, PIECE_CNT.CNT_70),
        (_frmSplit.btnPiece140, PIECE_CNT.CNT_140),
        (_frmSplit.btnPiece280, PIECE_CNT.CNT_288),
        (_frmSplit.btnPiece630, PIECE_CNT.CNT_550),
    ];

    protected override void OnShown()
    {
        _frmSplit.btnPiece35.PieceCnt = PIECE_CNT.CNT_35;
        _frmSplit.btnPiece70.PieceCnt = PIECE_CNT.CNT_70;
        _frmSplit.btnPiece140.PieceCnt = PIECE_CNT.CNT_140;
        _frmSplit.btnPiece280.PieceCnt = PIECE_CNT.CNT_288;
        _frmSplit.btnPiece630.PieceCnt = PIECE_CNT.CNT_550;
        SelectCount(PIECE_CNT.CNT_35);
        SetRotated(false);

        foreach (var (button, count) in CountButtons)
            button.OnClick(() => OnCountClick(count));
        _frmSplit.btnNormal.OnClick(() => SetRotated(false));
        _frmSplit.btnRotate.OnClick(() => SetRotated(true));
        _frmSplit.btnClose.OnClick(OnCloseClick);
        _frmSplit.btnJoinPuzzle.OnClick(OnJoinClick);
        // Runs after the defaults, so that a record wins over them and a picture without one keeps
        // 35 upright pieces.
        Preselect();
    }

    private void OnCountClick(PIECE_CNT count)
    {
        SoundCache.Play(SoundCache.click);
        SelectCount(count);
    }

    // Selects the button of the count, if one of them has it.
    private void SelectCount(PIECE_CNT count)
    {
        foreach (var (button, buttonCount) in CountButtons)
            button.Selected = buttonCount == count;
        // Stored even when no button matches: a record of CNT_110 leaves all five buttons
        // unselected, yet the reward and the join use CNT_110.
        _pieceCnt = count;
        ShowReward();
    }

    private void SetRotated(bool rotate)
    {
        _frmSplit.btnRotate.Selected = rotate;
        _frmSplit.btnNormal.Selected = !rotate;
        _needRotate = rotate;
        ShowReward();
    }

    /// <summary>
    /// Reads both fields, so a setter has to store its value before calling this.
    /// </summary>
    private void ShowReward() => _frmSplit.comCoin.Set2RwdCoin(GameOutputDef.CalcCoin4Once(_pieceCnt, _needRotate));

    private void Preselect()
    {
        if (Picture is null || RecordModel.inst.FetchLastRecordInfo(Picture.id) is not { } record)
            return;
        SelectCount(record.cnt);
        SetRotated(record.rotate);
    }

    private void OnCloseClick()
    {
        SelectedPicture.Report(PICTURE_SLT_DES.SPLIT_CLOSE, isEnough: true, fromUnlockWindow: false);
        Close();
    }

    private void OnJoinClick()
    {
        Close();
        // The window closes even when no picture is selected; only the start is skipped.
        if (Picture is not { } picture)
            return;
        SelectedPicture.Report(PICTURE_SLT_DES.JOINGAME, isEnough: true, fromUnlockWindow: false);
        JigsawUtil.JoinGame(picture, _needRotate, _pieceCnt, isAnm: false);
        AnalysticsUtil.CollectStartJigsaw(
            picture.id, (int)_pieceCnt, _needRotate, RecordModel.inst.CanContinue(picture.id), GameSltInfo.IsJoinFromDaily,
            GameSltInfo.CurSltPackId, GameSltInfo.CurSltThemeId);
    }
}
