namespace Marbolette.Game.Play;

/// <summary>Holds the finished picture on the screen while the lobby loads behind it, and then wipes away.</summary>
public sealed class SettleCurtainWindow : WindowExtend<UISettleCurtainFrame>
{
    private const float WipeSeconds = 1.5f;

    public SettleCurtainWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal(0);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.imgIcon.icon = GameDataUtil.IconPicker(GameSltInfo.CurSltPictureInfo, priHD: true);
        uiPanel.Visible = false;
        this.Listen(MsgType.GAME_SHOW_SETTLE_CURTAIN, ShowCurtain);
        this.Listen(MsgType.GAME_CLOSE_SETTLE_CURTAIN, WipeAway);
    }

    private void ShowCurtain()
    {
        // The lobby's windows open later, and must stay behind it.
        SortOrder = 1;
        uiPanel.Visible = true;
        (uiPanel.imgIcon.Position, uiPanel.imgIcon.Size) = PictureInMiddle.In(uiPanel);
    }

    private void WipeAway()
    {
        uiPanel.tlMaskOut.SetValue("endValue", new Vector2(Size.Length()));
        uiPanel.tlMaskOut.Play();
        this.After(WipeSeconds, Close);
    }
}
