/*
 * Leads from the offer to the picture. The video button shows the ad, whose callback calls Take
 * when the video was rewarded; Take adds the picture, reports it and fades out to the picture
 * list. Declining uses the same fade but then only closes.
 */
namespace Marbolette.Game.Economy;

/// <summary>Offers the free picture of the day for one video, and then leads to it.</summary>
public sealed class DailyFreeWindow : WindowExtend<UIDailyFreeFrame>, IWinPriority
{
    private const float ModalAlpha = 0.65f;
    private const float LeaveSeconds = 0.5f;

    private readonly PictureInfo info;

    public DailyFreeWindow(PictureInfo info)
    {
        this.info = info;
        UseModal(ModalAlpha);
        Report(Step.Shown);
    }

    /// <summary>
    /// Analytics receives these as numbers, 1 to 3, so their order must stay.
    /// </summary>
    private enum Step
    {
        Shown = 1,
        Taken,
        Closed,
    }

    protected override void OnInit()
    {
        base.OnInit();
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        uiPanel.comIcon.icon = GameDataUtil.IconPicker(info, priHD: true);
        uiPanel.btnVideoGet.OnClick(ShowVideo);
        uiPanel.btnConfirm.OnClick(Take);
        uiPanel.btnClose.OnClick(Decline);
    }

    protected override void OnShown() => uiPanel.tlFadeIn.Play();

    private void ShowVideo()
    {
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_DAILY))
            ADTrader.inst.Show(AdSceneName.SCN_VIDEO_DAILY, OnVideoClosed);
    }

    private void OnVideoClosed(bool isRewarded)
    {
        // Asks for the next video before looking at the result, so an unrewarded one is replaced
        // too.
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_DAILY);
        if (isRewarded)
            Take();
    }

    // The picture has been earned even if the window went while the video ran.
    private void Take()
    {
        GameModel.inst.AddPicture2Mine(info, ACHIEVE_TYPE.DAILY, VirtualPackId.DAILY_FREE_PACK);
        Report(Step.Taken);
        // A window that has gone has nothing left to fade, so only the picture and the report
        // remain.
        if (!IsDisposed)
            Leave(ShowPicture);
    }

    private void Decline()
    {
        Report(Step.Closed);
        Leave(Close);
    }

    private void Leave(Action then)
    {
        // Touch goes off first, so no second click can take or decline again during the half
        // second before the next step runs.
        uiPanel.Touchable = false;
        uiPanel.tlFadeIn.Finish();
        uiPanel.tlFadeOut.Play();
        this.After(LeaveSeconds, then);
    }

    private void ShowPicture()
    {
        GameSltInfo.CurSltThemeInfo = null;
        GameUtil.OpenPictures(GameModel.inst.FetchGoingPictures(), info.id, GameText.TIPS_25);
        Close();
    }

    private void Report(Step step) => AnalysticsUtil.OnDailyFreePicture(info.id, (int)step);
}
