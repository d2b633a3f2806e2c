namespace Marbolette.Game.Play;

/// <summary>Holds the finished picture on the screen while the lobby loads behind it, and then wipes away.</summary>
public sealed class SettleCurtainWindow : WindowExtend<UISettleCurtainFrame>
{
    private const float WipeSeconds = 1.5f;

    private Texture? _icon;

    public SettleCurtainWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal(0);
    }

    private static string IconName => GameDataUtil.IconPicker(GameSltInfo.CurSltPictureInfo, priHD: true);

    /// <summary>
    /// Has the icon decoded on a worker while the game over plays, so that the tap that opens the curtain does not wait for it.
    /// </summary>
    public static void PrepareIcon()
    {
        if (IconName is { Length: > 0 } name)
            JigsawAssetUtil.PrepareJigsawTex(GamePath.BRIEF_DIR + name);
    }

    public override void Dispose()
    {
        _icon?.Dispose();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        LoadIcon(IconName);
        uiPanel.Visible = false;
        this.Listen(MsgType.GAME_SHOW_SETTLE_CURTAIN, ShowCurtain);
        this.Listen(MsgType.GAME_CLOSE_SETTLE_CURTAIN, WipeAway);
    }

    // Decoded by now, mostly ahead: one that waits to be drawn would be missing from the very frame that stands while the
    // lobby is built.
    private void LoadIcon(string name)
    {
        if (JigsawAssetUtil.GenJigsawTexFromCache(GamePath.BRIEF_DIR + name) is { } icon)
            TakeIcon(icon);
        else if (name != "")
            JigsawAssetBroker.FetchIconTexAsync(name, TakeIcon, loadFromRemote: true);
    }

    private void TakeIcon(Texture? icon)
    {
        if (IsDisposed)
            icon?.Dispose();
        else
            uiPanel.imgIcon.Texture = _icon = icon;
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
