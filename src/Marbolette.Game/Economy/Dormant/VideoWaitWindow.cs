namespace Marbolette.Game.Economy.Dormant;

/// <summary>What the two dormant video offers share: they open without a video, and wait a while for one.</summary>
public abstract class VideoWaitWindow<TFrame> : WindowExtend<TFrame>
    where TFrame : VideoWaitFrame
{
    private const float WaitSeconds = 10;

    private readonly string _scene;
    private readonly VIDEO_BTN_CLICK _button;

    protected VideoWaitWindow(string scene, VIDEO_BTN_CLICK button)
    {
        (_scene, _button) = (scene, button);
        UseModal();
    }

    /// <summary>The video was watched to its end. The window has closed by now.</summary>
    protected abstract void OnReward();

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
        uiPanel.btnConfirm.OnClick(OnConfirmClick);
        if (ADTrader.inst.IsAvaiable(_scene))
            return;

        uiPanel.ctrlState.Page = "loading";
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
        this.After(WaitSeconds, GiveUp);
        ADTrader.inst.Load(_scene);
    }

    private void OnVideoStateChange()
    {
        if (!ADTrader.inst.IsAvaiable(_scene))
            return;
        UITimers.Cancel(GiveUp);
        uiPanel.ctrlState.Page = "ready";
    }

    private void GiveUp() => uiPanel.ctrlState.Page = "none";

    private void OnConfirmClick()
    {
        AnalysticsUtil.OnVideoBtnClick(_button);
        ADTrader.inst.Show(_scene, rewarded =>
        {
            Close();
            ADTrader.inst.Load(_scene);
            if (rewarded)
                OnReward();
        });
    }
}
