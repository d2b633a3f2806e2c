namespace Marbolette.Game.Economy;

/// <summary>The small wheel on the play screen. A flower of the vine brings it up, and a click on it opens the prize wheel.</summary>
public sealed class UIRouletteEnterCom : Button
{
    public const string URL = "ui://36y9pv8tRouletteEnterCom";

    private const int MostPlaysToday = 10;
    private const int MostCoins = 250;
    private const float HidingSeconds = 1;
    private const float RecheckSeconds = 30;

    /// <summary>The entry of the play screen that is up.</summary>
    public static UIRouletteEnterCom? inst { get; private set; }

    public UIRouletteSmallHolder btnSpin => field ??= Child<UIRouletteSmallHolder>();

    /// <summary>Brings it up.</summary>
    public Transition t4 => field ??= Transition();

    /// <summary>Takes it away.</summary>
    public Transition t2 => field ??= Transition();

    /// <summary>Sends a flower from a point of the stage to the entry, if the wheel is on offer.</summary>
    public static void CheckFlow2Spin(Vector2 beginPos, bool finalOne)
    {
        if (inst is null || !inst.CanShow() || GlobalDef.IgnoreGameSpin)
            return;
        inst.Visible = false;
        WindowManager.Open(WindowId.FLOWER_FLY, beginPos, finalOne);
    }

    public bool CanShow() =>
        !StoreModel.inst.subscribed
        && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_ROULETTE)
        && DailyResetModel.inst.RoulettePlayCnt <= MostPlaysToday
        && GameModel.inst.coin <= MostCoins;

    /// <summary>Where on the stage a flower lands.</summary>
    public Vector2 posGlobal() => Parent is null ? Vector2.Zero : LocalToStage(Size / 2);

    /// <summary>Shows the entry whenever it may, without waiting for a flower. Nothing calls it.</summary>
    public void OnStartCheck()
    {
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_ROULETTE);
        if (!Visible)
            ShowUp();
        this.AfterGameTime(RecheckSeconds, OnStartCheck);
    }

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        inst = this;
        Visible = false;
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_ROULETTE);
        this.Listen(MsgType.GAME_FLOWER_SHOW_SPIN, ShowUp);
        this.Listen(MsgType.GAME_COMPLETE, Vanish);
        OnClick(() =>
        {
            WindowManager.Open(WindowId.ROULETTE);
            OnAutoHide();
        });
    }

    private void ShowUp()
    {
        if (!CanShow())
            return;
        SoundTool.inst.PlaySoundEffect("Sound/zhuanpan_chuxian");
        Visible = Touchable = true;
        btnSpin.iconSpin.t0.Loop();
        t2.Stop();
        t4.Play();
        TimeManager.Remove(Vanish);
        TimeManager.Remove(OnAutoHide);
        this.AfterGameTime(RouletteDefine.ENTRANCE_MAX_SHOW_TIME, OnAutoHide);
        AnalysticsUtil.CollectSpinTG(true, GlobalDef.CurPieceCnt);
    }

    private void OnAutoHide()
    {
        Touchable = false;
        t2.Play();
        btnSpin.iconSpin.t0.Stop();
        RouletteModel.inst.OnPlayed();
        TimeManager.Remove(OnAutoHide);
        this.AfterGameTime(HidingSeconds, Vanish);
    }

    private void Vanish() => Visible = false;
}
