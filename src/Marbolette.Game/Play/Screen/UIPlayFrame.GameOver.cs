namespace Marbolette.Game.Play;

// From the last join to the end panel, and on from there to the completion screens, the gallery or a replay.
public sealed partial class UIPlayFrame
{
    private const float LightDelay = 1;
    private const float LightSeconds = 5;
    private const float TrayFadeDelay = 3;
    private const float Move2MiddleSeconds = 1;
    private const float SpinEntryDrop = 100;

    private Phase _phase;

    /// <summary>Where the prize-wheel entry stood in play, before the end panel moved it.</summary>
    private Vector2 _spinEntryInPlay;

    private enum Phase
    {
        Playing,
        GameOver,
        EndPanel,
        Settling,
    }

    private static void OnSavePictureClick()
    {
        if (NGalleryUtil.CheckPermission())
            WindowManager.Open(WindowId.SAVE_PICTURE_CONFIRM);
    }

    private void OnGameComplete()
    {
        _phase = Phase.GameOver;
        AdAgent.inst.CloseAllBanner();
        SwitchMenus(false);
        imgBorder.OnGameEnd();
        frmPieceList.Touchable = false;
        JigsawPool.inst.Shing2Annihilate();
        SettleCurtainWindow.PrepareIcon();
        this.AfterGameTime(LightDelay, PlaySettleLight);
        this.AfterGameTime(TrayFadeDelay, () => frmPieceList.tlFadeOut.Play(ShowEndPanel));
        _spinEntryInPlay = btnSpinCom.Position;
        if (GlobalDef.CurPlayMode == PLAY_MODE.NORMAL)
            btnSpinCom.Y += SpinEntryDrop;
        AdaptEndPanel();
    }

    // The end panel takes the trays' place and keeps their width: were it to take all the room right of the picture, its
    // column would stand mostly empty on a wide window.
    private void AdaptEndPanel() =>
        btnSpinCom.X = Width - (frmPieceList.Width + btnSpinCom.Width) / 2 + UIPlayOpBar.EndPanelOffset;

    private void PlaySettleLight()
    {
        imgBorder.eftSettleLit.Play("Prefabs/SettleLight_FX", null, LightSeconds, sizeStand);
        SoundCache.Play(SoundCache.fly1);
        if (GameSltInfo.CurSltPictureInfo?.name is { Length: > 0 } name)
            frmPieceList.comExist.ShowName(name);
    }

    private void ShowEndPanel()
    {
        _phase = Phase.EndPanel;
        if (GlobalDef.CurPlayMode == PLAY_MODE.NORMAL)
            frmPieceList.comProgress.PlayEnd2Spin();
        else if (GlobalDef.CurPlayMode == PLAY_MODE.PLAY_BACK)
            JigsawUtil.OnPlayBackEnd();
        frmPieceList.Switch2EndState();
        frmPieceList.Touchable = true;
        frmPieceList.tlEixstOut.Play();
    }

    private void OnSettleClick()
    {
        _phase = Phase.Settling;
        StopCelebrating();
        frmPieceList.Visible = false;
        imgBorder.Moved += UpdatePosInWorld;
        MovePicture2Middle(Move2MiddleSeconds);
        WindowManager.Open(WindowId.SETTLE_CURTAIN);
        WindowManager.Open(WindowId.SETTLE);
        btnSpinCom.Visible = false;
    }

    // A quick player moves on while sparks and the last flower are still in the air.
    private void StopCelebrating()
    {
        imgBorder.eftSettleLit.Stop(hide: true);
        frmPieceList.comProgress.CirrusFX.Stop();
        WindowManager.Close(WindowId.FLOWER_FLY);
    }

    private void MovePicture2Middle(float seconds)
    {
        var (corner, size) = PictureInMiddle.In(this);
        imgBorder.MoveTo(corner, seconds).Eased(Ease.CubicOut);
        imgBorder.ResizeTo(size, seconds).Eased(Ease.CubicOut);
    }

    private void OnPlayBack()
    {
        _phase = Phase.Playing;
        StopCelebrating();
        // Left where the end panel put it, the entry would cover the tray; the recording shows the puzzle alone.
        btnSpinCom.Position = _spinEntryInPlay;
        btnSpinCom.Visible = false;
        imgBorder.OnPlayBack();
        JigsawBlock.SplitBlocks2Pieces();
        frmPieceList.Switch2PlayState();
        SwitchMenus(false);
        frmPieceList.tlFadeOut.PlayReverse(() =>
        {
            AdapateBorder();
            JigsawPool.inst.SweepBackSinglePieceOnStage(sortByMatchSec: true);
        });
    }
}
