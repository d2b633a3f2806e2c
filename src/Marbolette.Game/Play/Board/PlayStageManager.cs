using System.Collections;

namespace Marbolette.Game.Play;

/// <summary>
/// The root of the board, at the picture's top-left corner. It has the pieces made, restores and saves the game, follows the
/// play screen's picture frame and reports the completion.
/// </summary>
public sealed class PlayStageManager(Camera mainCamera) : Behaviour
{
    private const float AutoSaveSeconds = 30;
    private const float CameraDepth = -10;

    private bool _restoring;

    /// <summary>The mask sheets this game was cut with.</summary>
    private Texture[] _masks = [];

    public Camera MainCamera { get; } = mainCamera;

    private static JigsawModel Model => JigsawModel.inst;

    private static Vector2 HalfPicture => new Vector2(GlobalDef.illuW, GlobalDef.illuH) / (2 * Sprite.PixelsPerUnit);

    private (MsgType Type, Action<object?> Listener)[] Listeners =>
    [
        (MsgType.GAME_PLAY_SIZE_CHANGE, OnPlaySizeChange),
        (MsgType.GAME_PLAY_POS_CHANGE, OnPlayPosChange),
        (MsgType.GAME_PICTURE_BACK_TO_STAGE, OnPictureBack2Stage),
        (MsgType.GAME_PIECE_MATCH, OnPieceMatched),
    ];

    protected override void OnCreated()
    {
        GlobalDef.playStage = Transform;
        _masks = TexPool.inst.arrTexMask;
        GlobalDef.ShowPreview = false;
        UIStacker.UpdateUIState(UI_STATE.GAME);
        JigsawUtil.calleeFinish = OnGameComplete;
        Model.Reset();
        Transform.Position = new Vector3(-HalfPicture.X, HalfPicture.Y, 0);
        MainCamera.HalfHeight = HalfPicture.Y;
        MainCamera.Transform.Position = new Vector3(0, 0, CameraDepth);
        foreach (var (type, listener) in Listeners)
            Message.AddListener(type, listener);
        TimeManager.Add(AutoSaveSeconds, OnAutoSave, isLoop: true);
    }

    protected override void OnStart()
    {
        JigsawPool.inst.InitPiece(GlobalDef.HCnt * GlobalDef.VCnt);
        _restoring = true;
        InitReplayPiece();
        _restoring = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            OnAutoSave();
    }

    // An unfinished game is left properly, so that it is offered to continue. A finished one was recorded as its last piece
    // landed, with the reward that the completion screens had yet to pay.
    protected override void OnQuit()
    {
        if (GlobalDef.CurPlayMode == PLAY_MODE.NORMAL && JigsawUtil.Progress < 1)
            JigsawUtil.SaveCurGameAchieve();
    }

    protected override void OnDestroyed()
    {
        TimeManager.Remove(OnAutoSave);
        foreach (var (type, listener) in Listeners)
            Message.RemoveListener(type, listener);
        JigsawUtil.calleeFinish = null;
        GlueTips.Reset();
        JigsawPool.inst.ClearPiece();
        // A game started from this one, as from its completion screen, has loaded its own picture and masks by now.
        if (TexPool.inst.arrTexMask == _masks)
            TexPool.inst.ClearAssetInPlayStage();
        GlobalDef.playStage = null;
    }

    // Each piece joins those restored before it, so the blocks form again.
    private static void InitReplayPiece()
    {
        var pieces = JigsawPool.inst.arrPiece;
        foreach (var info in Model.FetchReplayInfos())
            pieces[info.idx].InitFromCache(info);

        // Only a damaged record leaves something wholly off the board, where it might be out of reach.
        foreach (var piece in pieces)
        {
            if (piece.Overhangs && (piece.Block?.Members.All(member => member.Overhangs) ?? true))
                piece.InitAnchorPos(piece.CurAnchorIdx);
        }
    }

    // A replay takes the finished board apart, and the finish must outlast that.
    private static void OnAutoSave()
    {
        if (GlobalDef.CurPlayMode == PLAY_MODE.NORMAL && !JigsawUtil.IsFinishSaved)
            Model.SaveReplayCache(force: false);
    }

    private static void OnPictureBack2Stage(object? payload) => JigsawPool.inst.HideAll();

    private static void OnPieceMatched(object? payload)
    {
        if (payload is int idx and >= 0)
            Model.MarkMatchTime(idx);
    }

    private void OnPlaySizeChange(object? payload) => MainCamera.HalfHeight = GlobalDef.fitUISizeRatio * HalfPicture.Y;

    private void OnPlayPosChange(object? payload) => Transform.Position = new Vector3(GlobalDef.posPictureInWorld, 0);

    private void OnGameComplete()
    {
        if (_restoring)
        {
            Run(CompleteOnceTheScreenListens());
            return;
        }

        // The last piece announces its join only after this.
        foreach (var piece in JigsawPool.inst.arrPiece)
            Model.MarkMatchTime(piece.Idx);
        JigsawUtil.SaveFinish();
        Message.Send(MsgType.GAME_COMPLETE);
        Model.Replay2PlaybackStr();
    }

    private IEnumerator CompleteOnceTheScreenListens()
    {
        yield return null;
        OnGameComplete();
    }
}
