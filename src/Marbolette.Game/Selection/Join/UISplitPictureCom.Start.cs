/*
 * Carries a press on any start button through to the running game. The VIP and video starts do
 * their own step first and then meet in OnJoinClick, which either asks for the picture's download
 * or prepares the picture and goes on to Join. After a download, OnPictureCached runs OnJoinClick
 * again. _curPictureInfo and _joinAfterCached decide whether a start may still go on.
 */
namespace Marbolette.Game.Selection;

// The ways from a start button into the game.
public sealed partial class UISplitPictureCom
{
    private bool _joinAfterCached;

    /// <summary>The start made the picture the player's, through the VIP right.</summary>
    private bool _autoUnlock;

    public void OnCloseClick()
    {
        // A download that ends after the player has left no longer starts the game.
        _joinAfterCached = false;
        SelectedPicture.Report(PICTURE_SLT_DES.SPLIT_CLOSE, isEnough: true, fromUnlockWindow: false);
    }

    public void CollectStartData()
    {
        if (_curPictureInfo is not { id: var id })
            return;
        AnalysticsUtil.CollectStartJigsaw(
            id, (int)_pieceCnt, _needRotate, RecordModel.inst.CanContinue(id), GameSltInfo.IsJoinFromDaily,
            GameSltInfo.CurSltPackId, GameSltInfo.CurSltThemeId);
    }

    // Without a picture nothing starts, so a video or a download that ends late cannot start a second game.
    public override void Dispose()
    {
        _curPictureInfo = null;
        JigsawAssetUtil.ForgetPreparedTex();
        base.Dispose();
    }

    private void OnJoinClick()
    {
        if (_curPictureInfo is not { } info)
            return;
        // Set anew on each pass, so it is true only while a start waits for its file.
        _joinAfterCached = !GameModel.inst.HasFileLoaded(info.file);
        if (_joinAfterCached)
            calleeCachePicture?.Invoke();
        else
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + info.file, success => Join(info, success));
    }

    private void OnPictureCached(object? file)
    {
        // Downloads of other pictures are ignored, as are those that no start is waiting for.
        if (_joinAfterCached && Equals(file, _curPictureInfo?.file))
            OnJoinClick();
    }

    private void Join(PictureInfo info, bool isPrepared)
    {
        if (!isPrepared)
        {
            WinTool.ShowConfirm(GameText.TIPS_0);
            return;
        }
        var decision = _autoUnlock ? PICTURE_SLT_DES.AUTO_UNLOCK : PICTURE_SLT_DES.JOINGAME;
        SelectedPicture.Report(decision, isEnough: true, fromUnlockWindow: false);
        // Cleared before CollectStartData reads it, so a start from here is never reported as a
        // daily one.
        GameSltInfo.IsJoinFromDaily = false;
        JigsawUtil.JoinGame(info, _needRotate, _pieceCnt, isAnm: false);
        CollectStartData();
        // Comes last because the owner may close the window here, and Dispose clears the picture
        // that CollectStartData needs.
        calleeConfirm?.Invoke();
    }

    private void OnVipStartClick()
    {
        // A picture already owned skips the grant, and its start is reported as JOINGAME unless an
        // earlier press made the grant.
        if (_curPictureInfo is { } info && !GameDataUtil.HasAchievePicture(info.id))
        {
            _autoUnlock = true;
            GameModel.inst.AddPicture2Mine(info, ACHIEVE_TYPE.SUB, GameSltInfo.CurSltPackId);
        }
        OnJoinClick();
    }

    private void OnContinueClick() => JoinAfterVideo(GameText.TIPS_48, () =>
    {
        AdLabor.OnContinueVideoReward();
        AnalysticsUtil.CollectEvent("CONTINUE_140_FROM_VIDEO");
    });

    private void OnVideoStartClick() =>
        JoinAfterVideo(GameText.TIPS_74, () => AnalysticsUtil.CollectEvent("START_140_FROM_VIDEO"));

    private void JoinAfterVideo(string noVideoNotice, calleeVoid onReward)
    {
        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_CONTINUE))
        {
            // Without a ready video, one is requested for a later try and the player gets the
            // notice; nothing starts.
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_CONTINUE);
            WinTool.ShowConfirm(noVideoNotice);
            return;
        }

        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_CONTINUE, rewarded =>
        {
            // A video without its reward starts nothing and only refreshes the panel.
            if (!rewarded)
            {
                UpdateState();
                return;
            }
            onReward();
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_CONTINUE);
            // Takes the common path, so a rewarded start may still have to wait for the download.
            OnJoinClick();
        });
    }
}
