using static Marbolette.Game.Ads.AdSceneName;

namespace Marbolette.Game.Economy;

/// <summary>The sign-in board. It pays the day's coins, or twice as many after a video; only the back key leaves them for later.</summary>
public sealed class SignWindow : WindowExtend<UISignFrame>, IWinPriority
{
    private const int VideoFactor = 2;

    private readonly GameModel model = GameModel.inst;
    private bool hasSignToday;

    public SignWindow()
    {
        UseModal(0.7f);
        closeWhenEscape = true;
    }

    /// <summary>The pages of the frame's state.</summary>
    public enum UI_STATE
    {
        UnSign,
        HasSign,
    }

    // As analytics numbers them.
    private enum Step
    {
        Shown = 1,
        Video,
        Claim,
        Close,
    }

    private int NextReward => GameOutputDef.SIGN_REWARD[model.signDay - 1];

    protected override void OnInit()
    {
        base.OnInit();
        hasSignToday = SignInUtil.HasSignToday;
        FillBoard();
        uiPanel.btnCancel.OnClick(() => Claim(Step.Claim));
        uiPanel.btnClose.OnClick(() => Claim(Step.Close));
        uiPanel.btnViewAd.OnClick(OnViewAdClick);
        StandScaleFadeIn();
        Report(Step.Shown);
    }

    protected override void OnStandFadeOut() => Close();

    private static void Report(Step step) => AnalysticsUtil.OnSignIn((int)step);

    private void FillBoard()
    {
        // Signing has already moved the cycle on, so today is then the day before.
        var today = !hasSignToday ? model.signDay : model.signDay == 1 ? GlobalDef.SIGN_MAX_DAY : model.signDay - 1;
        for (var day = 1; day <= GlobalDef.SIGN_MAX_DAY; day++)
            uiPanel.Day(day).Show(day, today, hasSignToday);

        uiPanel.ctrlState.Index = (int)(hasSignToday ? UI_STATE.HasSign : UI_STATE.UnSign);
        uiPanel.btnCancel.Title = $"+{NextReward}";
        uiPanel.btnViewAd.Title = $"+{VideoFactor * NextReward}";
    }

    private void Claim(Step step)
    {
        Report(step);
        PayAndLeave(isDouble: false);
    }

    private void OnViewAdClick()
    {
        Report(Step.Video);
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.SIGNIN);
        if (ADTrader.inst.IsAvaiable(SCN_VIDEO_LOGIN))
            ADTrader.inst.Show(SCN_VIDEO_LOGIN, OnVideoClose);
    }

    private void OnVideoClose(bool rewarded)
    {
        ADTrader.inst.Load(SCN_VIDEO_LOGIN);
        if (rewarded)
            PayAndLeave(isDouble: true);
    }

    private void PayAndLeave(bool isDouble)
    {
        if (!hasSignToday)
            ShowReward(isDouble);
        if (!IsDisposed)
            StandScaleFadeOut();
    }

    // The day and its coins are stored in one frame, so neither can survive a kill without the other.
    private void ShowReward(bool isDouble)
    {
        var amount = NextReward;
        hasSignToday = true;
        SignInUtil.SignIn();
        GameUtil.CoinDirectFlyIn(isDouble ? COIN_IN.SIGN_VIDEO : COIN_IN.SIGN, isDouble ? VideoFactor * amount : amount);
    }
}
