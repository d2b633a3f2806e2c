namespace Marbolette.Game.Lobby;

/// <summary>The home screen. It opens once and stays open; other full-screen windows and games only hide it.</summary>
public sealed class MainWindow : FullScreenWindow<UIThemeFrame>
{
    // Hidden to begin with, so that its first appearance counts as coming on top.
    public MainWindow() => Visible = false;

    public override void OnOcclusUpdate(bool show)
    {
        if (show == Visible)
            return;
        Visible = UIPackIconSlider.enable = show;
        if (!show)
            return;

        UIStacker.UpdateUIState(UI_STATE.HOME);
        LobbyUtil.UpdateScreenName(0, 0, "");
        SignInUtil.CheckAutoPopUp();
        DailyFreeUtil.TryPopDailyFree();
        GameUtil.Try2PopNewPackUpdateWindow();
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitControl();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.LOBBY_MAIN_OPEN);
        if (GameSltInfo.BackFromGame)
            return;
        CodePipeline.Push4Invoke(uiPanel.Init);
        CodePipeline.Push4Invoke(NotifyInitOver);
    }

    private static void InitModel()
    {
        MyCareerModel.inst.Init();
        GameModel.inst.InitCfgInfo();
    }

    private static void NotifyInitOver() => Message.Send(MsgType.LOBBY_INITIALIZED);

    private void InitControl()
    {
        if (!GuideUtil.AllGuidePassed)
            GuideManager.inst.Init();
        this.Listen(MsgType.LOBBY_NEW_PACKS_UPDATE, GameUtil.Try2PopNewPackUpdateWindow);
    }
}
